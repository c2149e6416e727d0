using static Zingo.Animals2.NameAnimCollection.Pig.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Pig.PIG_ANIMS;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>
/// The pig of the farm and its double, its two visiting bots, and the seesaw, the haystack, the mud bath and the scale.
/// </summary>
/// <remarks>
/// Shows that carry the pig somewhere (onto the seesaw, into the haystack, onto the scale) move the whole figure in the units
/// of the node that it stands in, forward being to the left, as the pig is drawn; those that must end elsewhere end at
/// <see cref="Burrow"/>.
/// </remarks>
sealed class PigRigs : RigSet
{
    /// <summary>Where the pig comes out of the haystack, from where its double went in: forward and a little to the front.</summary>
    public static readonly Vector2 Burrow = new(-441.2f, -46.8f);

    /// <summary>Where in the haystack the pig hides, from where it went in.</summary>
    static readonly Vector2 Inside = new(-230, 0);

    /// <summary>The hop from the pig's place at the seesaw onto its low end, and from the stop onto the scale.</summary>
    public static readonly Vector2 SeesawSeat = new(-250, 172), ScalePlatform = new(-190, 64);

    /// <summary>How far the seesaw's plank tips, and how high that lifts or lowers its ends, in the farm's units.</summary>
    public const float PlankTilt = 14, PlankLift = 58;

    /// <summary>When the pig lands on the plank and the far end flies up.</summary>
    public const float SeesawLanding = 0.5f;

    /// <summary>When the double lands in the haystack, and on the scale.</summary>
    public const float HaystackShake = 0.85f, ScaleLanding = 0.85f;

    /// <summary>How long the ride's every leg runs.</summary>
    public const float RideLeg = 0.5f;

    /// <summary>The plank's swings with a pig on its low end: down, up, down, up, down and level again, as (seconds, degrees).</summary>
    static readonly (double Seconds, double Degrees)[] Swings =
        [(0, 0), (0.4, 0), (SeesawLanding + 0.05, PlankTilt), (1.1, -PlankTilt), (1.7, PlankTilt), (2.3, -PlankTilt), (2.9, PlankTilt),
            (3.4, 0)];

    /// <summary>The pig hops onto the low end of the plank, rides it up and down, and hops off again.</summary>
    static Motion SeesawRide =>
        Crouch((0, 0), (0.15, 0.4), (0.3, 0))
        & MoveThrough(Whole, (0, 0, 0), (0.15, 0, 0), (SeesawLanding, SeesawSeat.X, SeesawSeat.Y + 40),
            (SeesawLanding + 0.05, SeesawSeat.X, SeesawSeat.Y - PlankLift), (1.1, SeesawSeat.X, SeesawSeat.Y + PlankLift),
            (1.7, SeesawSeat.X, SeesawSeat.Y - PlankLift), (2.3, SeesawSeat.X, SeesawSeat.Y + PlankLift),
            (2.9, SeesawSeat.X, SeesawSeat.Y - PlankLift), (3.4, SeesawSeat.X, SeesawSeat.Y), (3.65, SeesawSeat.X * 0.5, SeesawSeat.Y + 50),
            (3.9, 0, 0))
        & Stretch((SeesawLanding, 1), (SeesawLanding + 0.08, 0.86), (SeesawLanding + 0.25, 1), (3.9, 1), (3.98, 0.88), (4.1, 1))
        & SpreadLegs((0.15, 0), (0.35, 20), (SeesawLanding, 0), (3.45, 0), (3.65, 18), (3.9, 0))
        & Face.Laughing.After(0.55f).For(2.9f) & Face.Happy.After(3.45f).For(0.65f)
        & PerkEars((1.1, 20), (1.7, -10), (2.3, 20), (2.9, -10), (3.4, 0));

    /// <summary>The plank under a pig: level while it hops on, then up and down with it, and level again.</summary>
    static Motion Plank => Turn("plank", [.. Swings.Select(s => (MotionKey)(s.Seconds, s.Degrees))]) & Turn("seat_left", 0).Held();

    /// <summary>A crouch, a leap into the haystack, a rustle inside it, and out at the far side, shaking the straw off.</summary>
    static Motion HaystackDive(Vector2 from) =>
        Crouch((0, 0), (0.25, 0.45), (0.4, 0)) & Face.Excited.For(0.4f)
        & MoveThrough(Whole, (0, from.X, from.Y), (0.35, from.X, from.Y), (0.6, (from.X + Inside.X) / 2, 90), (HaystackShake, Inside.X, Inside.Y),
            (2.1, Inside.X, Inside.Y), (2.35, (Inside.X + Burrow.X) / 2, 70), (2.6, Burrow.X, Burrow.Y))
        & Fade(Whole, (0.72, 1), (0.85, 0), (2.05, 0), (2.2, 1))
        & Stretch((2.6, 1), (2.68, 0.86), (2.8, 1))
        & Reveal("straw").After(2.1f) & (Moves.ShakeOff & Face.Laughing).After(2.8f)
        & Fade("straw", (3.2, 1), (3.5, 0)) & MoveY("straw", (3.2, 0), (3.5, -60));

    /// <summary>Up onto the scale, a look at the needle as it swings and rings, a happy wiggle, and down again.</summary>
    static Motion Weighing =>
        Crouch((0, 0), (0.2, 0.45), (0.35, 0))
        & MoveThrough(Whole, (0, 0, 0), (0.35, 0, 0), (0.6, ScalePlatform.X * 0.6, ScalePlatform.Y + 90), (ScaleLanding, ScalePlatform.X, ScalePlatform.Y),
            (2.6, ScalePlatform.X, ScalePlatform.Y), (2.85, ScalePlatform.X * 0.4, ScalePlatform.Y + 70), (3.1, 0, 0))
        & Stretch((ScaleLanding, 1), (ScaleLanding + 0.08, 0.85), (ScaleLanding + 0.25, 1), (3.1, 1), (3.18, 0.88), (3.3, 1))
        & (Glance((0, 0), (0.2, -1)).Held() & TiltHead((0, 0), (0.3, -10)).Held() & Face.Surprised).After(1.0f).For(0.8f)
        & (Moves.Wiggle & Face.Laughing).After(1.8f).For(0.8f);

    /// <summary>A leap into the mud, a splat, a happy roll from side to side and a shake.</summary>
    static Motion MudBathe =>
        Moves.Leap(0.3f, 0.42f) & Face.Excited.For(0.6f)
        & Reveal("mud").After(0.62f)
        & (Tip((0, 0), (0.3, 12), (0.6, 0), (0.9, -12), (1.2, 0)) & Face.Laughing & Moves.WagTail).After(0.8f).For(1.3f)
        & Moves.ShakeOff.After(2.1f);

    /// <summary>Head up and mouth wide open, waiting for the next mouthful.</summary>
    static Motion OpenWide =>
        (TiltHead(-14) & LiftHead(0.03f) & PerkEars(18)).Held() & Face.Mouth("open") & Face.Eyes("happy")
        & Bob("head", 3, 0.5f) & Moves.WagTail;

    /// <summary>Cheeks full: a long, happy chew, and a gulp.</summary>
    static Motion Mouthful =>
        (Moves.Chew.Times(4) & Squash("head", (0, 1.06), (1.28, 1.06), (1.4, 1)).WherePossible()).Then(Moves.Swallow)
        & Moves.WagTail;

    /// <summary>A trot under the rider, bucking a little.</summary>
    static Motion Trot => (Moves.Run & Face.Surprised & Tip((0, 0), (0.12, -4), (0.25, 3), (0.4, 0))).For(RideLeg);

    public static readonly Rig Pig = Rig.From(Cast.Pig.Name).Named("animals2/pig")
        .Attach("body", Rig.From("pig/mud"), x: -10, y: 40, height: 70, name: "mud")
        .Attach("head", Rig.From("pig/straw-tuft"), x: -10, y: 95, height: 60, name: "straw")
        .Hiding("mud", "straw")
        .Animation(Pig_BapBenh, SeesawRide, Cue(SeesawLanding, "AUDIO_Bounce"), Cue(0.7f, "AUDIO_Call-Pig"))
        .Animation(Pig_DongRom, HaystackDive(Vector2.Zero), Cue(0.5f, "AUDIO_Jump-Fun"), Cue(2.4f, "AUDIO_Call-Pig"))
        .Animation(Pig_DongRom_Front, HaystackDive(Burrow), Cue(0.5f, "AUDIO_Jump-Fun"), Cue(2.4f, "AUDIO_Call-Pig"))
        .Animation(Pig_Eat, Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Moves.WagTail, Cue(0.3f, "AUDIO_Chew"))
        .Animation(Pig_Eat_Scare, Moves.Refuse, Cue(0.2f, "AUDIO_Wrong"))
        .Animation(Pig_Food_Bran, Moves.LowerHead.AndBack(Moves.Chew.Times(2)) & Face.Happy, Cue(0.3f, "AUDIO_Chew"))
        .Animation(Pig_Food_Carrot, Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy & Moves.WagTail, Cue(0.3f, "AUDIO_Chew"))
        .Animation(Pig_Fun, Moves.Bounce.For(1.2f) & Face.Laughing)
        .Animation(Pig_Idle, Moves.Idle)
        .Animation(Pig_NhayBun, MudBathe, Cue(0.6f, "AUDIO_Mud-Splat"), Cue(1.0f, "AUDIO_Call-Pig"))
        .Animation(Pig_NhayCan, Weighing, Cue(ScaleLanding, "AUDIO_Thud"), Cue(1.8f, "AUDIO_Call-Pig"))
        .Animation(Pig_Sleep, Moves.FallAsleep)
        .Animation(Pig_Sleep_Loop, Moves.Sleep, Cue(0.5f, "AUDIO_Snore", volume: 0.5f))
        .Animation(Pig_Sleep_Up, Moves.Wake)
        .Animation(Pig_Tap_1, Moves.Call, Cue(0.1f, "AUDIO_Call-Pig"))
        .Animation(Pig_Tap_2, Moves.Hop.Times(2) & Face.Laughing, Cue(0.1f, "AUDIO_Giggle-Cute-B"))
        .Animation(Pig_Tap_3, Moves.Laugh.Then(Moves.Wiggle), Cue(0.1f, "AUDIO_Call-Pig"))
        .Animation(Pig_Wait, Moves.LookAround)
        .Animation(Pig_Walk, Moves.Walk)
        .Animation(Pig_Bot_Cuoi, Trot)
        .Animation(Pig_Bot_Cuoi_Final, Moves.Hop & Face.Laughing, Cue(0.1f, "AUDIO_Call-Pig"))
        .Animation(Pig_Bot_Cuoi_Tap, Moves.RearUp & Face.Excited, Cue(0.05f, "AUDIO_Call-Pig"))
        .Animation(Pig_Food_HaMieng, OpenWide)
        .Animation(Pig_Food_Nhai, Mouthful, Cue(0.2f, "AUDIO_Chew"), Cue(1.4f, "AUDIO_Gulp"))
        .Skin(Muddy, pig => pig.Attach("body", Rig.From("pig/mud"), x: -10, y: 40, height: 80, name: "coat")
            .Attach("head", Rig.From("pig/mud"), x: 30, y: 70, height: 34, name: "smudge"));

    /// <summary>The pig's look after its mud bath, until it is clean again.</summary>
    public const string Muddy = "Muddy";

    /// <summary>The bot who rides the pig: a jester's cap, and a laugh all the way.</summary>
    public static readonly Rig Rider = Cast.Bot.Named("animals2/pig-rider").Dressed("hat_jester")
        .Animation(Bot_Cuoi_Walk, Moves.Walk)
        .Animation(Bot_Cuoi_Fun, (Moves.Cheer & Face.Laughing).Looping())
        .Animation(Bot_Cuoi_Tap_Fail, Moves.Dizzy & Face.Dizzy, Cue(0.05f, "AUDIO_Fail-Fall"));

    /// <summary>The bot who plays on the seesaw, in a party hat, and comes down in the mud.</summary>
    public static readonly Rig SeesawBot = Cast.Bot.Named("animals2/seesaw-bot").Dressed("hat_party")
        .Attach("body", Rig.From("pig/mud"), x: 0, y: 30, height: 60, name: "mud")
        .Hiding("mud")
        .Animation(Bot_BB_Walk, Moves.Walk)
        .Animation(Bot_BB_Wait, (Moves.Bounce & Face.Happy & RaiseArms((0, 40), (0.25, 70), (0.5, 40))).Looping())
        .Animation(Bot_BB_Fly, (RaiseArms((0, 0), (0.1, 150)).Held() & Face.Afraid & SpreadLegs((0, 0), (0.2, 30)).Held()
            & Rock("arm_left", 20, 0.2f) & Rock("arm_right", 20, 0.2f, lag: 0.1f)).For(0.8f))
        .Animation(Bot_BB_Jump_Fail, Squash(Whole, (0, 0.7), (0.15, 1.1), (0.3, 1)) & Reveal("mud") & Moves.Dizzy.After(0.3f)
            & Face.Dizzy, Cue(0.02f, "AUDIO_Mud-Splat"))
        .Animation(Bot_BB_Walk_Fail, Moves.Walk.Speed(0.7f) & Face.Sad & Reveal("mud") & TiltHead(10).Held());

    /// <summary>The seesaw: level at rest, and up and down under the pig.</summary>
    public static readonly Rig Seesaw = Rig.From("pig/seesaw").Named("animals2/seesaw")
        .Still("Seesaw_Idle")
        .Animation("Pig_Item_BapBenh", Plank, Cue(1.1f, "AUDIO_Wood-Door", volume: 0.4f), Cue(2.3f, "AUDIO_Wood-Door", volume: 0.4f));

    /// <summary>The haystack: its tuft sways in the breeze, and the whole stack rustles while a pig is inside.</summary>
    public static readonly Rig Haystack = Rig.From("pig/haystack").Named("animals2/haystack")
        .Animation("Haystack_Idle", Sway("tuft", 4, 2.6f))
        .Animation("Haystack_Shake", (Rock("body", 3, 0.25f) & Jiggle("body", 0.04f, 0.2f) & Rock("tuft", 14, 0.2f)).For(1.2f)
            .Then(Squash("body", (0, 1), (0.1, 1.08), (0.25, 0.96), (0.4, 1))), Cue(0.05f, "AUDIO_Grass-Short"));

    /// <summary>A bubble of the mud: it swells up out of the mud, bulges and pops, and after a while another comes.</summary>
    static Motion Bubble(string bone, float seconds, float lag) =>
        Scale(bone, (0, 0), (lag, 0), (lag + seconds * 0.7, 1), (lag + seconds * 0.85, 1.35), (lag + seconds * 0.9, 0), (2 * seconds + 0.6, 0))
            .Looping();

    /// <summary>The mud bath, bubbling, each bubble in a rhythm of its own.</summary>
    public static readonly Rig MudBath = Rig.From("pig/mud-bath").Named("animals2/mud-bath")
        .Animation("Mud_Idle", Bubble("bubble_1", 1.4f, 0) & Bubble("bubble_2", 1.1f, 0.8f) & Bubble("bubble_3", 1.7f, 0.3f)
            & Bubble("bubble_4", 1.2f, 1.5f));

    /// <summary>The scale: its needle swings round when the pig lands on it, wobbles and settles, its bell rings, and back.</summary>
    public static readonly Rig WeighingScale = Rig.From("pig/weighing-scale").Named("animals2/weighing-scale")
        .Still("Can_Idle")
        .Animation("Can_Weigh", Turn("needle", (0, 0), (0.35, -150, Ease.OutBack), (0.6, -118), (0.8, -140), (1.0, -128), (1.2, -134),
                (1.8, -132), (2.2, 0, Ease.InOutSine))
            & Squash("body", (0, 1), (0.08, 0.94), (0.2, 1)) & Rock("bell", 16, 0.18f).After(0.9f).For(0.7f)
            & Pulse("dial", 0.06f, 0.4f).After(0.9f).For(0.8f),
            Cue(0.95f, "AUDIO_Machine-Ding"));
}
