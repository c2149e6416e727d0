using static Zingo.Animals2.NameAnimCollection.Pig.BOT_ANIMS;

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
    public static readonly Vector2 Burrow = Herd.PigBurrow;

    /// <summary>The hop from the pig's place at the seesaw onto its low end, and from the stop onto the scale.</summary>
    public static readonly Vector2 SeesawSeat = Herd.PigSeesawSeat, ScalePlatform = Herd.PigScalePlatform;

    /// <summary>How far the seesaw's plank tips, and how high that lifts or lowers its ends, in the farm's units.</summary>
    public const float PlankTilt = Herd.PigPlankTilt, PlankLift = Herd.PigPlankLift;

    /// <summary>When the pig lands on the plank and the far end flies up.</summary>
    public const float SeesawLanding = Herd.PigSeesawLanding;

    /// <summary>When the double lands in the haystack, and on the scale.</summary>
    public const float HaystackShake = Herd.PigHaystackShake, ScaleLanding = Herd.PigScaleLanding;

    /// <summary>How long the ride's every leg runs.</summary>
    public const float RideLeg = Herd.PigRideLeg;

    /// <summary>The plank's swings with a pig on its low end: down, up, down, up, down and level again, as (seconds, degrees).</summary>
    static readonly (double Seconds, double Degrees)[] Swings =
        [(0, 0), (0.4, 0), (SeesawLanding + 0.05, PlankTilt), (1.1, -PlankTilt), (1.7, PlankTilt), (2.3, -PlankTilt), (2.9, PlankTilt),
            (3.4, 0)];

    /// <summary>The plank under a pig: level while it hops on, then up and down with it, and level again.</summary>
    static Motion Plank => Turn("plank", [.. Swings.Select(s => (MotionKey)(s.Seconds, s.Degrees))]) & Turn("seat_left", 0).Held();

    /// <summary>The pig, with the mud and the straw that it comes out of its bath and the haystack with, and its muddy look.</summary>
    public static Rig Pig => pigMade.Value;
    static readonly Remade<Rig> pigMade = new(() => Herd.Pig.Dressed(pig => pig
        .Attach("body", Rig.From("pig/mud"), x: -10, y: 40, height: 70, name: "mud")
        .Attach("head", Rig.From("pig/straw-tuft"), x: -10, y: 95, height: 60, name: "straw")
        .Hiding("mud", "straw")
        .Skin(Muddy, pig => pig.Attach("body", Rig.From("pig/mud"), x: -10, y: 40, height: 80, name: "coat")
            .Attach("head", Rig.From("pig/mud"), x: 30, y: 70, height: 34, name: "smudge"))).Rig("animals2/pig", "Pig_"));

    /// <summary>The pig's look after its mud bath, until it is clean again.</summary>
    public const string Muddy = "Muddy";

    /// <summary>The bot who rides the pig: a jester's cap, and a laugh all the way.</summary>
    public static Rig Rider => rider.Value;
    static readonly Remade<Rig> rider = new(() => Cast.Bot.Named("animals2/pig-rider").Dressed("hat_jester")
        .Animation(Bot_Cuoi_Walk, Moves.Walk)
        .Animation(Bot_Cuoi_Fun, (Moves.Cheer & Face.Laughing).Looping())
        .Animation(Bot_Cuoi_Tap_Fail, Moves.Dizzy & Face.Dizzy, Cue(0.05f, "AUDIO_Fail-Fall")));

    /// <summary>The bot who plays on the seesaw, in a party hat, and comes down in the mud.</summary>
    public static Rig SeesawBot => seesawBot.Value;
    static readonly Remade<Rig> seesawBot = new(() => Cast.Bot.Named("animals2/seesaw-bot").Dressed("hat_party")
        .Attach("body", Rig.From("pig/mud"), x: 0, y: 30, height: 60, name: "mud")
        .Hiding("mud")
        .Animation(Bot_BB_Walk, Moves.Walk)
        .Animation(Bot_BB_Wait, (Moves.Bounce & Face.Happy & RaiseArms((0, 40), (0.25, 70), (0.5, 40))).Looping())
        .Animation(Bot_BB_Fly, (RaiseArms((0, 0), (0.1, 150)).Held() & Face.Afraid & SpreadLegs((0, 0), (0.2, 30)).Held()
            & Rock("arm_left", 20, 0.2f) & Rock("arm_right", 20, 0.2f, lag: 0.1f)).For(0.8f))
        .Animation(Bot_BB_Jump_Fail, Squash(Whole, (0, 0.7), (0.15, 1.1), (0.3, 1)) & Reveal("mud") & Moves.Dizzy.After(0.3f)
            & Face.Dizzy, Cue(0.02f, "AUDIO_Mud-Splat"))
        .Animation(Bot_BB_Walk_Fail, Moves.Walk.Speed(0.7f) & Face.Sad & Reveal("mud") & TiltHead(10).Held()));

    /// <summary>The seesaw: level at rest, and up and down under the pig.</summary>
    public static Rig Seesaw => seesaw.Value;
    static readonly Remade<Rig> seesaw = new(() => Rig.From("pig/seesaw").Named("animals2/seesaw")
        .Still("Seesaw_Idle")
        .Animation("Pig_Item_BapBenh", Plank, Cue(1.1f, "AUDIO_Wood-Door", volume: 0.4f), Cue(2.3f, "AUDIO_Wood-Door", volume: 0.4f)));

    /// <summary>The haystack: its tuft sways in the breeze, and the whole stack rustles while a pig is inside.</summary>
    public static Rig Haystack => haystack.Value;
    static readonly Remade<Rig> haystack = new(() => Rig.From("pig/haystack").Named("animals2/haystack")
        .Animation("Haystack_Idle", Sway("tuft", 4, 2.6f))
        .Animation("Haystack_Shake", (Rock("body", 3, 0.25f) & Jiggle("body", 0.04f, 0.2f) & Rock("tuft", 14, 0.2f)).For(1.2f)
            .Then(Squash("body", (0, 1), (0.1, 1.08), (0.25, 0.96), (0.4, 1))), Cue(0.05f, "AUDIO_Grass-Short")));

    /// <summary>A bubble of the mud: it swells up out of the mud, bulges and pops, and after a while another comes.</summary>
    static Motion Bubble(string bone, float seconds, float lag) =>
        Scale(bone, (0, 0), (lag, 0), (lag + seconds * 0.7, 1), (lag + seconds * 0.85, 1.35), (lag + seconds * 0.9, 0), (2 * seconds + 0.6, 0))
            .Looping();

    /// <summary>The mud bath, bubbling, each bubble in a rhythm of its own.</summary>
    public static Rig MudBath => mudBath.Value;
    static readonly Remade<Rig> mudBath = new(() => Rig.From("pig/mud-bath").Named("animals2/mud-bath")
        .Animation("Mud_Idle", Bubble("bubble_1", 1.4f, 0) & Bubble("bubble_2", 1.1f, 0.8f) & Bubble("bubble_3", 1.7f, 0.3f)
            & Bubble("bubble_4", 1.2f, 1.5f)));

    /// <summary>The scale: its needle swings round when the pig lands on it, wobbles and settles, its bell rings, and back.</summary>
    public static Rig WeighingScale => weighingScale.Value;
    static readonly Remade<Rig> weighingScale = new(() => Rig.From("pig/weighing-scale").Named("animals2/weighing-scale")
        .Still("Can_Idle")
        .Animation("Can_Weigh", Turn("needle", (0, 0), (0.35, -150, Ease.OutBack), (0.6, -118), (0.8, -140), (1.0, -128), (1.2, -134),
                (1.8, -132), (2.2, 0, Ease.InOutSine))
            & Squash("body", (0, 1), (0.08, 0.94), (0.2, 1)) & Rock("bell", 16, 0.18f).After(0.9f).For(0.7f)
            & Pulse("dial", 0.06f, 0.4f).After(0.9f).For(0.8f),
            Cue(0.95f, "AUDIO_Machine-Ding")));
}
