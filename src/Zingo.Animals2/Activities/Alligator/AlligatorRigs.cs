using static Zingo.Animals2.NameAnimCollection.Alligator.ALLIGATOR_ANIMS;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>The alligator of the river, the cast's alligator with the animations that its river names.</summary>
sealed class AlligatorRigs : RigSet
{
    /// <summary>The names of the parts that the alligator is drawn in: its body, then its head in front of the water.</summary>
    public static readonly string[] Parts = ["head"];

    /// <summary>The jaws snap shut: the head rears back with the mouth open, then bites down hard.</summary>
    static Motion Snap(int times) => (Turn("head", (0, 0), (0.18, 14, Ease.OutQuad), (0.3, -6, Ease.InQuad), (0.45, 0))
        & Face.Mouth("open")).Times(times);

    /// <summary>A lunge at a visitor: a wind-up, the jaws snap twice at him, and a proud laugh.</summary>
    static Motion Lunge => (Crouch((0, 0), (0.3, 0.15), (0.45, 0)) & Face.Excited.Lasting(0.45f))
        .Then(MoveX(Whole, (0, 0), (0.2, -60, Ease.OutQuad), (0.9, 0)) & Snap(2), Moves.Laugh & Face.Laughing);

    static Rig Body => Rig.From(Cast.Alligator.Name)
        .Animation(Alligator_Bot_Fishing, Lunge, Cue(0.3f, "AUDIO_Snap"), Cue(0.75f, "AUDIO_Snap"), Cue(1.0f, "AUDIO_Call-Alligator"))
        .Animation(Alligator_Bot_Travel, Lunge, Cue(0.3f, "AUDIO_Snap"), Cue(0.75f, "AUDIO_Snap"), Cue(1.0f, "AUDIO_Call-Alligator"))
        .Animation(Alligator_CaoCao, Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy.After(1.2f), Cue(0.4f, "AUDIO_Chew"))
        .Animation(Alligator_CucThit, (Snap(1) & Face.Excited).Then(Moves.Chew.Times(4) & Face.Happy, Moves.Swallow & Face.Laughing),
            Cue(0.3f, "AUDIO_Snap"), Cue(0.6f, "AUDIO_Chew"), Cue(2.0f, "AUDIO_Gulp"))
        .Animation(Alligator_Eat, Moves.LowerHead.AndBack(Moves.Chew.Times(4)).Then(Moves.Swallow & Face.Happy, Moves.Cheer.For(0.4f)),
            Cue(0.4f, "AUDIO_Chew"), Cue(1.4f, "AUDIO_Chew"))
        .Animation(Alligator_Eat_Scare, (Moves.Refuse & Face.Disgusted).Then(Moves.ShakeHead & Face.Sad), Cue(0.2f, "AUDIO_Wrong"))
        .Animation(Alligator_Idle, Moves.Idle)
        .Animation(Alligator_Jump, Moves.Jump & Face.Excited, Cue(0.02f, "AUDIO_Bounce"))
        .Animation(Alligator_KhucGo, (Crouch((0, 0), (0.3, 0.12), (0.4, 0)) & Face.Excited.Lasting(0.4f))
                .Then(Snap(3) & Face.Mouth("open"), Moves.ShakeOff & Face.Laughing),
            Cue(0.55f, "AUDIO_Snap"), Cue(1.0f, "AUDIO_Snap"), Cue(1.45f, "AUDIO_Snap"))
        .Animation(Alligator_Swim, Moves.Swim)
        .Animation(Alligator_TangDa, (Moves.LowerHead & Face.Excited).Then(Turn("head", (0, 0), (0.3, 20, Ease.OutBack), (0.6, 0)) & Face.Laughing),
            Cue(0.45f, "AUDIO_Thud"))
        .Animation(Alligator_TangDa_Loop, (Bob("head", 10, 0.8f) & Face.Happy).For(1.6f), Cue(0.4f, "AUDIO_Thud"))
        .Animation(Alligator_Tap_1, Moves.Call & Face.Happy, Cue(0.1f, "AUDIO_Call-Alligator"))
        .Animation(Alligator_Tap_2, (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Wiggle), Cue(0.1f, "AUDIO_Bounce"))
        .Animation(Alligator_Tap_3, (Snap(2) & Face.Laughing).Then(Moves.Laugh), Cue(0.2f, "AUDIO_Snap"), Cue(0.65f, "AUDIO_Snap"))
        .Animation(Alligator_Tap_4, (Moves.Surprise & Face.Surprised).Then(Moves.Roll & Face.Dizzy, Moves.ShakeOff & Face.Happy),
            Cue(0.1f, "AUDIO_Whoosh"))
        .Animation(Alligator_Wait, Moves.LookAround & Face.Happy)
        .Animation(Alligator_Walk, Moves.Walk);

    /// <summary>The alligator of the river.</summary>
    public static readonly Rig Alligator = Body.Named("animals2/alligator");
}
