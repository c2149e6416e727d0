using static Zingo.Animals2.NameAnimCollection.Alligator.ALLIGATOR_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Alligator.BOT_ANIMS;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>
/// The alligator of the river, the cast's alligator with the animations that its river names, its two visitors (the
/// fisherman with his rod, the traveller with his suitcase) and its props: the lump of meat, the stone and the bitten log.
/// </summary>
sealed class AlligatorRigs : RigSet
{
    /// <summary>The names of the parts that the alligator is drawn in: its body, then its head in front of the water.</summary>
    public static readonly string[] Parts = ["head"];

    /// <summary>The prop animations: the log's bite, the stone's roll, the meat's bites.</summary>
    public const string LogBite = "Alligator_Item_KhucGo", StoneRoll = "Alligator_Item_CucDa", MeatBites = "Alli_Item_CucThit",
        StoneRest = "Alligator_Item_CucDa_Rest", MeatRest = "Alli_Item_CucThit_Rest";

    /// <summary>The jaws snap shut: the head rears back with the mouth open, then bites down hard.</summary>
    static Motion Snap(int times) => (Turn("head", (0, 0), (0.18, 14, Ease.OutQuad), (0.3, -6, Ease.InQuad), (0.45, 0))
        & Face.Mouth("open")).Times(times);

    /// <summary>A lunge at a visitor: a wind-up, the jaws snap twice at him, and a proud laugh.</summary>
    static Motion Lunge => (Crouch((0, 0), (0.3, 0.15), (0.45, 0)) & Face.Excited.Lasting(0.45f))
        .Then(MoveX(Whole, (0, 0), (0.2, -60, Ease.OutQuad), (0.9, 0)) & Snap(2), Moves.Laugh & Face.Laughing);

    /// <summary>Out of the water: the alligator rises high, snaps twice and laughs, and sinks back to its swimming depth.</summary>
    static Motion RiseAndSnap => MoveY(Whole, (0, 0), (0.3, 70, Ease.OutBack), (1.5, 70), (1.8, 0, Ease.InQuad))
        & (Snap(2) & Face.Laughing).After(0.3f).Then(Moves.Laugh);

    /// <summary>The sunglasses on its eyes while it sunbathes, and the z's over its nap.</summary>
    static Rig Body => Rig.From(Cast.Alligator.Name)
        .Attach("head", Wardrobe.Thing("glasses_sun"), x: -40, y: 100, height: 48, name: "sunglasses")
        .Attach(Whole, Rig.From("cat/zzz"), x: -60, y: 250, height: 110, name: "zzz")
        .Hiding("sunglasses", "zzz")
        .Animation(Alligator_Bot_Fishing, Lunge, Cue(0.3f, "AUDIO_Snap"), Cue(0.75f, "AUDIO_Snap"), Cue(1.0f, "AUDIO_Call-Alligator"))
        .Animation(Alligator_Bot_Travel, Lunge, Cue(0.3f, "AUDIO_Snap"), Cue(0.75f, "AUDIO_Snap"), Cue(1.0f, "AUDIO_Call-Alligator"))
        // The stone: the alligator lowers its snout to it and gives it three shoves, then grins at how it rolls.
        .Animation(Alligator_CaoCao, (Moves.LowerHead.For(0.35f) & Face.Excited)
                .Then((MoveX(Whole, (0, 0), (0.2, -40, Ease.OutQuad), (0.45, 0)) & Turn("head", (0, 0), (0.2, -8), (0.45, 0))).Times(3) & Face.Happy,
                    Moves.RaiseHead & Face.Laughing, Moves.Laugh.For(0.6f)),
            Cue(0.55f, "AUDIO_Thud"), Cue(1.0f, "AUDIO_Thud"), Cue(1.45f, "AUDIO_Thud"), Cue(1.9f, "AUDIO_Call-Alligator"))
        .Animation(Alligator_CucThit, (Snap(1) & Face.Excited).Then(Moves.Chew.Times(4) & Face.Happy, Moves.Swallow & Face.Laughing),
            Cue(0.3f, "AUDIO_Snap"), Cue(0.6f, "AUDIO_Chew"), Cue(2.0f, "AUDIO_Gulp"))
        .Animation(Alligator_Eat, Moves.LowerHead.AndBack(Moves.Chew.Times(4)).Then(Moves.Swallow & Face.Happy, Moves.Cheer.For(0.4f)),
            Cue(0.4f, "AUDIO_Chew"), Cue(1.4f, "AUDIO_Chew"), Cue(2.4f, "AUDIO_Gulp"))
        .Animation(Alligator_Eat_Scare, (Moves.Refuse & Face.Disgusted).Then(Moves.ShakeHead & Face.Sad), Cue(0.2f, "AUDIO_Wrong"))
        .Animation(Alligator_Idle, Moves.Idle)
        .Animation(Alligator_Jump, Moves.Jump & Face.Excited, Cue(0.02f, "AUDIO_Bounce"))
        .Animation(Alligator_KhucGo, (Crouch((0, 0), (0.3, 0.12), (0.4, 0)) & Face.Excited.Lasting(0.4f))
                .Then(Snap(3) & Face.Mouth("open"), Moves.ShakeOff & Face.Laughing),
            Cue(0.55f, "AUDIO_Snap"), Cue(1.0f, "AUDIO_Snap"), Cue(1.45f, "AUDIO_Snap"))
        .Animation(Alligator_Swim, Moves.Swim)
        // At the bath spot: it puts its sunglasses on, stretches out, yawns and falls asleep in the sun.
        .Animation(Alligator_TangDa, Reveal("sunglasses") & (Moves.Yawn & Face.Happy).Then(Moves.LieDown & Face.Asleep, Moves.Sleep.For(0.8f)),
            Cue(0.3f, "AUDIO_Snore"))
        .Animation(Alligator_TangDa_Loop, Reveal("sunglasses") & Reveal("zzz") & Moves.Sleep.For(2.4f)
                & Fade("zzz", (0, 0), (0.4, 1), (1.8, 1), (2.4, 0)) & MoveY("zzz", (0, 0), (2.4, 50)),
            Cue(0.5f, "AUDIO_Snore"))
        .Animation(Alligator_Tap_1, Moves.Call & Face.Happy, Cue(0.1f, "AUDIO_Call-Alligator"))
        .Animation(Alligator_Tap_2, (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Wiggle), Cue(0.1f, "AUDIO_Bounce"))
        .Animation(Alligator_Tap_3, RiseAndSnap, Cue(0.1f, "AUDIO_water-spill"), Cue(0.5f, "AUDIO_Snap"), Cue(0.95f, "AUDIO_Snap"))
        .Animation(Alligator_Tap_4, (Moves.Surprise & Face.Surprised).Then(Moves.Roll & Face.Dizzy, Moves.ShakeOff & Face.Happy),
            Cue(0.1f, "AUDIO_Whoosh"), Cue(1.0f, "AUDIO_water-spill"))
        .Animation(Alligator_Wait, Moves.LookAround & Face.Happy)
        .Animation(Alligator_Walk, Moves.Walk);

    /// <summary>The alligator of the river.</summary>
    public static readonly Rig Alligator = Body.Named("animals2/alligator");

    /// <summary>The fisherman: he walks in with his rod, casts, fishes and laughs, jumps at the alligator's snap and runs.</summary>
    public static readonly Rig Fisherman = Cast.Bot.Named("animals2/alligator-fisherman").Dressed("hat_straw", "costume_overalls")
        .Attach("hand_left", Rig.From("alligator/rod"), x: 0, y: 0, height: 260, name: "rod")
        .Animation(Bot_Fishing_1, (RaiseLeft(150) & Face.Excited).Lasting(0.5f).Then(RaiseLeft(40) & Face.Happy)
            & Turn("rod", (0, 30), (0.45, 50, Ease.OutQuad), (0.8, -10, Ease.OutBack), (1.2, 0)), Cue(0.5f, "AUDIO_Whoosh"))
        .Animation(Bot_Fishing_2_Loop, (Moves.Idle & Face.Happy & RaiseLeft(40) & Bob("rod/line", 6, 1.2f)).For(2.4f))
        .Animation(Bot_Fishing_3_Scare, (Moves.Surprise & Face.Surprised).Then(Moves.Tremble & Face.Afraid & RaiseLeft(160) & RaiseRight(160))
            & Turn("rod", (0, 0), (0.3, 60, Ease.OutBack)), Cue(0.05f, "AUDIO_Scream-scared-B"))
        .Animation(Bot_Fishing_4_Run, Moves.Run & Face.Afraid & Turn("rod", (0, 60)))
        .Animation(Bot_Fishing_Walk, Moves.Walk & Face.Happy & Turn("rod", (0, 30)))
        .Animation(Bot_Fishing_Walk_Fishing, Moves.Walk & Face.Happy & Turn("rod", (0, 30)) & Rock("rod/line", 5, 0.6f));

    /// <summary>The traveller: he walks by with his suitcase, waits beside the flowers, and runs off crying when snapped at.</summary>
    public static readonly Rig Traveller = Cast.Bot.Named("animals2/alligator-traveller").Dressed("hat_explorer")
        .Attach("hand_left", Rig.From("alligator/suitcase"), x: 0, y: -70, height: 80, name: "suitcase")
        .Animation(Bot_Walk, Moves.Walk & Face.Happy & Rock("suitcase", 6, 0.5f))
        .Animation(Bot_Wait, (Moves.LookAround & Face.Happy).Then(Moves.Wave & Face.Laughing))
        .Animation(Bot_Scare, (Moves.Surprise & Face.Surprised).Then(Moves.Tremble & Face.Afraid & RaiseRight(160)), Cue(0.05f, "AUDIO_Scream-scared-B"))
        .Animation(Bot_Scare_Run, Moves.Run & Face.Afraid & Rock("suitcase", 14, 0.3f));

    /// <summary>The stone by the water: it rests, and rolls over under the alligator's shoves and rocks back.</summary>
    public static readonly Rig Stone = Rig.From("turtle/stone").Named("animals2/alligator-stone")
        .Still(StoneRest, Turn(Whole, (0, 0)))
        .Animation(StoneRoll, MoveX(Whole, (0, 0), (0.55, 0), (0.7, -30, Ease.OutQuad), (1.0, -30), (1.15, -60, Ease.OutQuad),
                (1.45, -60), (1.6, -90, Ease.OutQuad), (2.4, 0, Ease.InOutSine))
            & Turn(Whole, (0, 0), (0.55, 0), (0.7, 25), (1.0, 20), (1.15, 50), (1.45, 45), (1.6, 75), (2.4, 0, Ease.InOutSine)));

    /// <summary>The lump of meat: it shrinks bite by bite in the alligator's jaws, and is laid out afresh.</summary>
    public static readonly Rig Meat = Rig.From("alligator/meat").Named("animals2/alligator-meat")
        .Still(MeatRest, Scale("meat", (0, 1)))
        .Animation(MeatBites, Scale("meat", (0, 1), (0.3, 1), (0.4, 0.75), (1.2, 0.6), (1.9, 0.35), (2.1, 0), (3.2, 0), (3.6, 1, Ease.OutBack))
            & Fade("meat", (0, 1), (2.0, 1), (2.15, 0), (3.2, 0), (3.5, 1)));

    /// <summary>The bitten log: its halves fly apart with a spray of chips and sink away.</summary>
    public static readonly Rig LogBitten = Rig.From("alligator/log-bite").Named("animals2/alligator-log-bite")
        .Animation(LogBite, MoveX("left", (0, 0), (0.5, -70, Ease.OutQuad)) & Turn("left", (0, 0), (0.5, 18))
            & MoveX("right", (0, 0), (0.5, 80, Ease.OutQuad)) & Turn("right", (0, 0), (0.5, -22))
            & MoveY("left", (0, 0), (0.5, 10), (1.2, -50, Ease.InQuad)) & MoveY("right", (0, 0), (0.5, 12), (1.2, -50, Ease.InQuad))
            & MoveY("chips", (0, 0), (0.4, 90, Ease.OutQuad), (1.0, 20, Ease.InQuad)) & Scale("chips", (0, 0.4), (0.3, 1.4), (1.0, 1))
            & Fade("chips", (0, 1), (0.7, 1), (1.0, 0)), Cue(0, "AUDIO_Snap"));
}
