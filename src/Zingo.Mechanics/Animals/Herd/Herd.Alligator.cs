using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>The jaws snap shut: the head rears back with the mouth open, then bites down hard.</summary>
    static Motion AlligatorSnap(int times) => (Turn("head", (0, 0), (0.18, 14, Ease.OutQuad), (0.3, -6, Ease.InQuad), (0.45, 0))
        & Face.Mouth("open")).Times(times);

    /// <summary>A lunge at a visitor: a wind-up, the jaws snap twice at him, and a proud laugh.</summary>
    static Motion AlligatorLunge => (Crouch((0, 0), (0.3, 0.15), (0.45, 0)) & Face.Excited.Lasting(0.45f))
        .Then(MoveX(Whole, (0, 0), (0.2, -60, Ease.OutQuad), (0.9, 0)) & AlligatorSnap(2), Moves.Laugh & Face.Laughing);

    /// <summary>Out of the water: the alligator rises high, snaps twice and laughs, and sinks back to its swimming depth.</summary>
    static Motion AlligatorRiseAndSnap => MoveY(Whole, (0, 0), (0.3, 70, Ease.OutBack), (1.5, 70), (1.8, 0, Ease.InQuad))
        & (AlligatorSnap(2) & Face.Laughing).After(0.3f).Then(Moves.Laugh);

    /// <summary>
    /// The alligator: it snaps at the visitors on the bank, shoves a stone, eats a lump of meat and bites a log in two, swims,
    /// sunbathes in its sunglasses and naps. The sunglasses and the z's are the pack's, dressed on its body.
    /// </summary>
    public static AnimalRig Alligator => alligator.Value;
    static readonly Remade<AnimalRig> alligator = new(() => new AnimalRig(Rig.From(Cast.Alligator.Name))
        .Role("Bot_Fishing", AlligatorLunge, Cue(0.3f, "AUDIO_Snap"), Cue(0.75f, "AUDIO_Snap"), Cue(1.0f, "AUDIO_Call-Alligator"))
        .Role("Bot_Travel", AlligatorLunge, Cue(0.3f, "AUDIO_Snap"), Cue(0.75f, "AUDIO_Snap"), Cue(1.0f, "AUDIO_Call-Alligator"))
        // The stone: the alligator lowers its snout to it and gives it three shoves, then grins at how it rolls.
        .Role("CaoCao", (Moves.LowerHead.For(0.35f) & Face.Excited)
                .Then((MoveX(Whole, (0, 0), (0.2, -40, Ease.OutQuad), (0.45, 0)) & Turn("head", (0, 0), (0.2, -8), (0.45, 0))).Times(3) & Face.Happy,
                    Moves.RaiseHead & Face.Laughing, Moves.Laugh.For(0.6f)),
            Cue(0.55f, "AUDIO_Thud"), Cue(1.0f, "AUDIO_Thud"), Cue(1.45f, "AUDIO_Thud"), Cue(1.9f, "AUDIO_Call-Alligator"))
        .Role("CucThit", (AlligatorSnap(1) & Face.Excited).Then(Moves.Chew.Times(4) & Face.Happy, Moves.Swallow & Face.Laughing),
            Cue(0.3f, "AUDIO_Snap"), Cue(0.6f, "AUDIO_Chew"), Cue(2.0f, "AUDIO_Gulp"))
        .Role("Eat", Moves.LowerHead.AndBack(Moves.Chew.Times(4)).Then(Moves.Swallow & Face.Happy, Moves.Cheer.For(0.4f)),
            Cue(0.4f, "AUDIO_Chew"), Cue(1.4f, "AUDIO_Chew"), Cue(2.4f, "AUDIO_Gulp"))
        .Role("Eat_Scare", (Moves.Refuse & Face.Disgusted).Then(Moves.ShakeHead & Face.Sad), Cue(0.2f, "AUDIO_Wrong"))
        .Role("Idle", Moves.Idle)
        .Role("Jump", Moves.Jump & Face.Excited, Cue(0.02f, "AUDIO_Bounce"))
        .Role("KhucGo", (Crouch((0, 0), (0.3, 0.12), (0.4, 0)) & Face.Excited.Lasting(0.4f))
                .Then(AlligatorSnap(3) & Face.Mouth("open"), Moves.ShakeOff & Face.Laughing),
            Cue(0.55f, "AUDIO_Snap"), Cue(1.0f, "AUDIO_Snap"), Cue(1.45f, "AUDIO_Snap"))
        .Role("Swim", Moves.Swim)
        // At the bath spot: it puts its sunglasses on, stretches out, yawns and falls asleep in the sun.
        .Role("TangDa", Reveal("sunglasses") & (Moves.Yawn & Face.Happy).Then(Moves.LieDown & Face.Asleep, Moves.Sleep.For(0.8f)),
            Cue(0.3f, "AUDIO_Snore"))
        .Role("TangDa_Loop", Reveal("sunglasses") & Reveal("zzz") & Moves.Sleep.For(2.4f)
                & Fade("zzz", (0, 0), (0.4, 1), (1.8, 1), (2.4, 0)) & MoveY("zzz", (0, 0), (2.4, 50)),
            Cue(0.5f, "AUDIO_Snore"))
        .Role("Tap_1", Moves.Call & Face.Happy, Cue(0.1f, "AUDIO_Call-Alligator"))
        .Role("Tap_2", (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Wiggle), Cue(0.1f, "AUDIO_Bounce"))
        .Role("Tap_3", AlligatorRiseAndSnap, Cue(0.1f, "AUDIO_water-spill"), Cue(0.5f, "AUDIO_Snap"), Cue(0.95f, "AUDIO_Snap"))
        .Role("Tap_4", (Moves.Surprise & Face.Surprised).Then(Moves.Roll & Face.Dizzy, Moves.ShakeOff & Face.Happy),
            Cue(0.1f, "AUDIO_Whoosh"), Cue(1.0f, "AUDIO_water-spill"))
        .Role("Wait", Moves.LookAround & Face.Happy)
        .Role("Walk", Moves.Walk));
}
