/*
 * Builds the island, its residents, and the scenery and animals around it. Residents have an idle
 * loop and an answer to a tap, named by IdleOf and TapOf; the palm follows the same scheme as
 * TREE. The chest has only its tap, and the other figures only a loop called Idle. Mascots are
 * made through Resident, which ties drawing, animations and sounds to the one name from NameOf.
 */
using static Zingo.Common.IslandArt;
using static Zingo.Common.Zingo_Base;
using static Zingo.Engine.Motion;

namespace Zingo.Common;

/// <summary>The home island, who lives on it, and what passes by.</summary>
public sealed class HomeRigs : RigSet
{
    public static readonly Rig Island = Drawn("home").Animation(Idle, Pulse("foam", 0.014f, 3), Rising("fall", -30, 0.75f));

    /// <summary>
    /// The greetings lie 1.5 s apart, from 1 to 7 s, with the bot before them at 0.3 s. As each
    /// idle lasts 10 s, loops that start together greet in turn and not in chorus.
    /// </summary>
    public static readonly Rig
        Yorv = Mascot(ZINGO_ENUM.YORV, greetsAt: 1, Moves.Cheer),
        Pirro = Mascot(ZINGO_ENUM.PIRRO, greetsAt: 2.5f, Moves.Somersault),
        Zud = Mascot(ZINGO_ENUM.ZUD, greetsAt: 4, Moves.Wiggle),
        Wendra = Mascot(ZINGO_ENUM.WENDRA, greetsAt: 5.5f, Moves.DanceTwirl.Times(1)),
        Quaf = Mascot(ZINGO_ENUM.QUAF, greetsAt: 7, Moves.Jump),
        Bot = Resident(ZINGO_ENUM.BOT, greetsAt: 0.3f, Moves.DanceJump.Times(2), "Bot-Hooray");

    /// <summary>
    /// The coconut lands with the thud at 0.9 s, bounces, rolls 90 aside and has shrunk to nothing
    /// by 1.88 s. Only then does it jump back to the crown, between 1.9 and 1.91 s, so the jump is
    /// not seen; it grows again from 1.95 s.
    /// </summary>
    public static readonly Rig Palm = Drawn("palm")
        .Animation(IdleOf(ZINGO_ENUM.TREE), Sway("body", 1.6f, 5), Rock("crown", 3.5f, 5, 0.15f))
        .Animation(TapOf(ZINGO_ENUM.TREE), Cue("AUDIO_Wiggle"), Cue(0.9f, "AUDIO_Thud"),
            Lean("body", 0, 5, -4, 3, -2, 0), Turn("crown", 0, -12, 10, -7, 4, 0),
            MoveY("coconut", (0.3, 0), (0.9, -445, Ease.InQuad), (1.1, -380, Ease.OutQuad), (1.3, -445, Ease.InQuad),
                (1.9, -445), (1.91, 0)),
            MoveX("coconut", (0.9, 0), (1.7, 90), (1.9, 90), (1.91, 0)),
            Size("coconut", (1.7, 1), (1.88, 0), (1.95, 0), (2.3, 1, Ease.OutBack)));

    /// <summary>
    /// The lid gives way at 0.25 s, together with the chime and the start of the gems' flight in
    /// Tossed; these three times must stay equal.
    /// </summary>
    public static readonly Rig Chest = Drawn("chest").Hiding("inside")
        .Animation(Zingo_Treasure.ZINGO_TREASURE_ANIM.KhoBau_Tap, Cue(0.25f, "AUDIO_Magic-Chime"),
            Squash("body", (0.2, 0.8), (0.35, 1.15), (0.55, 0.95), (0.7, 1)),
            (Hide("lid") & Reveal("inside")).After(0.25f),
            Tossed("gem_1", -24, 170), Tossed("gem_2", 20, 140), Tossed("gem_3", 0, 220));

    public static readonly Rig Sailboat = Drawn("sailboat")
        .Animation(Idle, Rock("body", 5, 4), Bob("body", 4, 2), Pulse("wash", 0.05f, 2));

    public static readonly Rig Skerry = Drawn("skerry").Actor("crab", Member(Cast.Crab), -18, 78, 130)
        .Animation(Idle, Surf, Acts("crab", 2, Moves.Wave));

    public static readonly Rig Mooring = Drawn("mooring").Actor("pelican", Member(Cast.Pelican).WithoutShadow(), -4, 134, 215)
        .Animation(Idle, Surf, Rock("ring", 6, Round / 3), Acts("pelican", 5, Moves.LookAround));

    public static readonly Rig BellBuoy = Drawn("bell_buoy")
        .Animation(Idle, Surf, Afloat, Rock("body", 6, Round / 3), Rock("chime", -14, Round / 3, 0.15f), Rock("flag", 7, 1));

    public static readonly Rig Gull = Drawn("gull")
        .Animation(Idle, Rock("wing_left", 22, 1), Rock("wing_right", -22, 1), Bob(Whole, 14, 4),
            Drift(Whole, 50, 12).OutOfStep());

    /// <summary>
    /// As t goes from 0 to 1, the dolphin crosses from 130 to -130 and turns from -60 to 70
    /// degrees. Its height starts and ends at -150 and peaks halfway at 1500 * 0.25 - 150 = 225.
    /// The leap takes 1.8 s of the loop's 5.
    /// </summary>
    public static readonly Rig Dolphin = Drawn("dive").Named(Folder + "dolphin")
        .Attach("swimmer", Member(Cast.Dolphin).Centered(), 0, 0, 190, "dolphin")
        .Animation(Idle, Pause(5), Moves.Swim.On("dolphin"),
            Curve("dolphin", Channel.X, 1.8f, t => 130 - 260 * t),
            Curve("dolphin", Channel.Y, 1.8f, t => 1500 * t * (1 - t) - 150),
            Curve("dolphin", Channel.Turn, 1.8f, t => 130 * t - 60), Fade("wash", (0, 0), (0.2, 1), (1.8, 1), (2.4, 0)));

    static Motion Tossed(string gem, float x, float height) => Arc(gem, x, 24, height, 0.9f).After(0.25f);

    static Rig Mascot(ZINGO_ENUM who, float greetsAt, Motion joy) => Resident(who, greetsAt, joy, $"{NameOf(who)}-Laugh");

    /// <summary>
    /// The name also forms the sound cues, so a new resident needs a Hello of its own as well as
    /// the sound passed for its tap.
    /// </summary>
    static Rig Resident(ZINGO_ENUM who, float greetsAt, Motion joy, string joySound) =>
        Rig.From(Cast.PathOf(NameOf(who))).Named(Folder + NameOf(who).ToLowerInvariant())
            .Animation(IdleOf(who), Pause(10), Moves.Idle, (Moves.Wave & Cue($"AUDIO_{NameOf(who)}-Hello")).After(greetsAt))
            .Animation(TapOf(who), joy, Cue($"AUDIO_{joySound}"));
}
