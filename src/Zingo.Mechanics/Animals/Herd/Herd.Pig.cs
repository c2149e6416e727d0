using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>Where the pig comes out of the haystack, from where its double went in: forward and a little to the front.</summary>
    public static readonly Vector2 PigBurrow = new(-441.2f, -46.8f);

    /// <summary>Where in the haystack the pig hides, from where it went in.</summary>
    static readonly Vector2 PigInside = new(-230, 0);

    /// <summary>The hop from the pig's place at the seesaw onto its low end, and from the stop onto the scale.</summary>
    public static readonly Vector2 PigSeesawSeat = new(-250, 172), PigScalePlatform = new(-190, 64);

    /// <summary>How far the seesaw's plank tips, and how high that lifts or lowers its ends, in the farm's units.</summary>
    public const float PigPlankTilt = 14, PigPlankLift = 58;

    /// <summary>When the pig lands on the plank and the far end flies up.</summary>
    public const float PigSeesawLanding = 0.5f;

    /// <summary>When the double lands in the haystack, and on the scale.</summary>
    public const float PigHaystackShake = 0.85f, PigScaleLanding = 0.85f;

    /// <summary>How long the ride's every leg runs.</summary>
    public const float PigRideLeg = 0.5f;

    /// <summary>The pig hops onto the low end of the plank, rides it up and down, and hops off again.</summary>
    static Motion PigSeesawRide =>
        Crouch((0, 0), (0.15, 0.4), (0.3, 0))
        & MoveThrough(Whole, (0, 0, 0), (0.15, 0, 0), (PigSeesawLanding, PigSeesawSeat.X, PigSeesawSeat.Y + 40),
            (PigSeesawLanding + 0.05, PigSeesawSeat.X, PigSeesawSeat.Y - PigPlankLift), (1.1, PigSeesawSeat.X, PigSeesawSeat.Y + PigPlankLift),
            (1.7, PigSeesawSeat.X, PigSeesawSeat.Y - PigPlankLift), (2.3, PigSeesawSeat.X, PigSeesawSeat.Y + PigPlankLift),
            (2.9, PigSeesawSeat.X, PigSeesawSeat.Y - PigPlankLift), (3.4, PigSeesawSeat.X, PigSeesawSeat.Y), (3.65, PigSeesawSeat.X * 0.5, PigSeesawSeat.Y + 50),
            (3.9, 0, 0))
        & Stretch((PigSeesawLanding, 1), (PigSeesawLanding + 0.08, 0.86), (PigSeesawLanding + 0.25, 1), (3.9, 1), (3.98, 0.88), (4.1, 1))
        & SpreadLegs((0.15, 0), (0.35, 20), (PigSeesawLanding, 0), (3.45, 0), (3.65, 18), (3.9, 0))
        & Face.Laughing.After(0.55f).For(2.9f) & Face.Happy.After(3.45f).For(0.65f)
        & PerkEars((1.1, 20), (1.7, -10), (2.3, 20), (2.9, -10), (3.4, 0));

    /// <summary>A crouch, a leap into the haystack, a rustle inside it, and out at the far side, shaking the straw off.</summary>
    static Motion PigHaystackDive(Vector2 from) =>
        Crouch((0, 0), (0.25, 0.45), (0.4, 0)) & Face.Excited.For(0.4f)
        & MoveThrough(Whole, (0, from.X, from.Y), (0.35, from.X, from.Y), (0.6, (from.X + PigInside.X) / 2, 90), (PigHaystackShake, PigInside.X, PigInside.Y),
            (2.1, PigInside.X, PigInside.Y), (2.35, (PigInside.X + PigBurrow.X) / 2, 70), (2.6, PigBurrow.X, PigBurrow.Y))
        & Fade(Whole, (0.72, 1), (0.85, 0), (2.05, 0), (2.2, 1))
        & Stretch((2.6, 1), (2.68, 0.86), (2.8, 1))
        & Reveal("straw").After(2.1f) & (Moves.ShakeOff & Face.Laughing).After(2.8f)
        & Fade("straw", (3.2, 1), (3.5, 0)) & MoveY("straw", (3.2, 0), (3.5, -60));

    /// <summary>Up onto the scale, a look at the needle as it swings and rings, a happy wiggle, and down again.</summary>
    static Motion PigWeighing =>
        Crouch((0, 0), (0.2, 0.45), (0.35, 0))
        & MoveThrough(Whole, (0, 0, 0), (0.35, 0, 0), (0.6, PigScalePlatform.X * 0.6, PigScalePlatform.Y + 90), (PigScaleLanding, PigScalePlatform.X, PigScalePlatform.Y),
            (2.6, PigScalePlatform.X, PigScalePlatform.Y), (2.85, PigScalePlatform.X * 0.4, PigScalePlatform.Y + 70), (3.1, 0, 0))
        & Stretch((PigScaleLanding, 1), (PigScaleLanding + 0.08, 0.85), (PigScaleLanding + 0.25, 1), (3.1, 1), (3.18, 0.88), (3.3, 1))
        & (Glance((0, 0), (0.2, -1)).Held() & TiltHead((0, 0), (0.3, -10)).Held() & Face.Surprised).After(1.0f).For(0.8f)
        & (Moves.Wiggle & Face.Laughing).After(1.8f).For(0.8f);

    /// <summary>A leap into the mud, a splat, a happy roll from side to side and a shake.</summary>
    static Motion PigMudBathe =>
        Moves.Leap(0.3f, 0.42f) & Face.Excited.For(0.6f)
        & Reveal("mud").After(0.62f)
        & (Tip((0, 0), (0.3, 12), (0.6, 0), (0.9, -12), (1.2, 0)) & Face.Laughing & Moves.WagTail).After(0.8f).For(1.3f)
        & Moves.ShakeOff.After(2.1f);

    /// <summary>Head up and mouth wide open, waiting for the next mouthful.</summary>
    static Motion PigOpenWide =>
        (TiltHead(-14) & LiftHead(0.03f) & PerkEars(18)).Held() & Face.Mouth("open") & Face.Eyes("happy")
        & Bob("head", 3, 0.5f) & Moves.WagTail;

    /// <summary>Cheeks full: a long, happy chew, and a gulp.</summary>
    static Motion PigMouthful =>
        (Moves.Chew.Times(4) & Squash("head", (0, 1.06), (1.28, 1.06), (1.4, 1)).WherePossible()).Then(Moves.Swallow)
        & Moves.WagTail;

    /// <summary>A trot under the rider, bucking a little.</summary>
    static Motion PigTrot => (Moves.Run & Face.Surprised & Tip((0, 0), (0.12, -4), (0.25, 3), (0.4, 0))).For(PigRideLeg);

    /// <summary>
    /// The pig: it rides a seesaw, dives into a haystack and out at its far side, bathes in the mud, is weighed on a scale,
    /// carries a rider, eats with its mouth wide open and chews a mouthful, and eats what it is given.
    /// </summary>
    public static AnimalRig Pig => pig.Value;
    static readonly Remade<AnimalRig> pig = new(() => new AnimalRig(Rig.From(Cast.Pig.Name))
        .Role("BapBenh", PigSeesawRide, Cue(PigSeesawLanding, "AUDIO_Bounce"), Cue(0.7f, "AUDIO_Call-Pig"))
        .Role("DongRom", PigHaystackDive(Vector2.Zero), Cue(0.5f, "AUDIO_Jump-Fun"), Cue(2.4f, "AUDIO_Call-Pig"))
        .Role("DongRom_Front", PigHaystackDive(PigBurrow), Cue(0.5f, "AUDIO_Jump-Fun"), Cue(2.4f, "AUDIO_Call-Pig"))
        .Role("Eat", Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Moves.WagTail, Cue(0.3f, "AUDIO_Chew"))
        .Role("Eat_Scare", Moves.Refuse, Cue(0.2f, "AUDIO_Wrong"))
        .Role("Food_Bran", Moves.LowerHead.AndBack(Moves.Chew.Times(2)) & Face.Happy, Cue(0.3f, "AUDIO_Chew"))
        .Role("Food_Carrot", Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy & Moves.WagTail, Cue(0.3f, "AUDIO_Chew"))
        .Role("Fun", Moves.Bounce.For(1.2f) & Face.Laughing)
        .Role("Idle", Moves.Idle)
        .Role("NhayBun", PigMudBathe, Cue(0.6f, "AUDIO_Mud-Splat"), Cue(1.0f, "AUDIO_Call-Pig"))
        .Role("NhayCan", PigWeighing, Cue(PigScaleLanding, "AUDIO_Thud"), Cue(1.8f, "AUDIO_Call-Pig"))
        .Role("Sleep", Moves.FallAsleep)
        .Role("Sleep_Loop", Moves.Sleep, Cue(0.5f, "AUDIO_Snore", volume: 0.5f))
        .Role("Sleep_Up", Moves.Wake)
        .Role("Tap_1", Moves.Call, Cue(0.1f, "AUDIO_Call-Pig"))
        .Role("Tap_2", Moves.Hop.Times(2) & Face.Laughing, Cue(0.1f, "AUDIO_Giggle-Cute-B"))
        .Role("Tap_3", Moves.Laugh.Then(Moves.Wiggle), Cue(0.1f, "AUDIO_Call-Pig"))
        .Role("Wait", Moves.LookAround)
        .Role("Walk", Moves.Walk)
        .Role("Bot_Cuoi", PigTrot)
        .Role("Bot_Cuoi_Final", Moves.Hop & Face.Laughing, Cue(0.1f, "AUDIO_Call-Pig"))
        .Role("Bot_Cuoi_Tap", Moves.RearUp & Face.Excited, Cue(0.05f, "AUDIO_Call-Pig"))
        .Role("Food_HaMieng", PigOpenWide)
        .Role("Food_Nhai", PigMouthful, Cue(0.2f, "AUDIO_Chew"), Cue(1.4f, "AUDIO_Gulp")));
}
