/*
 * Builds the shell, the clam's body and the bot as separate rigs that are meant to play together.
 * Shell and body answer to the same CLAM_ANIM names, and their keys are matched by hand, so a
 * change of timing in one needs the same change in the other. The bot is folded out of the costume
 * table: each row gives it one skin, one intro and one waiting animation. Static fields are set
 * from top to bottom, so colours, table and bot must keep that order.
 */
using static Zingo.Common.IslandArt;
using static Zingo.Common.Menu_Clam;
using static Zingo.Common.Menu_Clam.BOT_SKIN_NAME;
using static Zingo.Engine.Motion;

namespace Zingo.Common;

/// <summary>The clam, and the bot in it with all its costumes.</summary>
public sealed class ClamRigs : RigSet
{
    /// <summary>
    /// The table below reads these while the class initialises; placed under it, they would still
    /// hold their default values there.
    /// </summary>
    static readonly Color Night = Color.Hex("#6b5ca5"), Teal = Color.Hex("#2fc4b2"), Linen = Color.Hex("#e6d9bd");

    /// <summary>
    /// A row's show is used twice, at full strength in the intro and at half strength while
    /// waiting, so it has to look right at both.
    /// </summary>
    static readonly Costume[] Costumes =
    [
        new(Bot_Anna, Palette.Pink, "Costume-Flower", Moves.DanceTwirl.Times(1), "hat_flower", "costume_dress"),
        new(Bot_Batman, Palette.Orange, "Costume-Pilot", LiftOff, "hat_aviator", "back_jetpack"),
        new(Bot_Dracula, Night, "Costume-Bat", Moves.Bow, "hat_top", "back_batwings", "glasses_fangs"),
        new(Bot_Elsa, Palette.Pink, "Costume-Fairy", Hover & Moves.Wave, "hat_crown", "back_wings", "hand_wand"),
        new(Bot_Ghost, Color.Hex("#eeeaff"), "Costume-Ghost", Hover & Loom, "hat_ghost"),
        new(Bot_Hiphop, Teal, "Costume-Dancer", Moves.DanceStep.For(2), "costume_chain", "glasses_sun", "hat_cap"),
        new(Bot_Hulk, Palette.Grass, "Costume-Dino", Loom & Moves.Walk.For(1.6f), "hat_dino", "back_dinotail"),
        new(Bot_Ironman, Palette.Sky, "Costume-Space", Moves.Somersault.Lasting(2), "costume_astronaut", "hat_astronaut"),
        new(Bot_Joker, Palette.Sun, "Costume-Jester", Moves.Somersault.Then(Moves.Cheer), "costume_ruff", "hat_jester"),
        new(Bot_Jungle, Palette.Orange, "Costume-Explorer", Peer, "costume_leaves", "hat_explorer", "hand_magnifier"),
        new(Bot_Mummy, Linen, "Costume-Mummy", Moves.Dizzy.For(2), "costume_bandage", "hat_bandage"),
        new(Bot_Noface, Night, "Costume-Ninja", Moves.Somersault.Then(Moves.Bow), "costume_ninja", "hat_ninja"),
        new(Bot_Pirate_1, Palette.Violet, "Pirate-Arrr", Moves.Cheer, "costume_pirate", "hat_pirate", "hand_sword"),
        new(Bot_Pirate_2, Palette.Sky, "Pirate-Ho-1", Moves.DanceJump.For(2), "costume_pirate", "glasses_patch", "hat_bandana"),
        new(Bot_Pirate_3, Teal, "Costume-Captain", Peer, "hat_captain", "hand_spyglass"),
        new(Bot_Pirate_4, Palette.Red, "Pirate-Ho-2", Moves.Laugh.For(2), "costume_dress", "glasses_patch", "hat_pirate"),
        new(Bot_Pirate_5, Palette.Grass, "Pirate-Treasure", Moves.Jump, "costume_overalls", "hat_bandana", "hand_pickaxe"),
        new(Bot_Pirate_6, Palette.Sun, "Costume-Diver", Hover & Moves.Swim, "hat_diver", "back_airtank"),
        new(Bot_Satan, Palette.Red, "Costume-Imp", Moves.Laugh.For(2), "hat_horns", "back_imptail"),
        new(Bot_Spiderman, Palette.Violet, "Costume-Spider", Moves.Wiggle.Times(2), "hat_feelers", "back_spiderlegs"),
        new(Bot_Superman, Teal, "Costume-Hero", LiftOff, "back_cape", "glasses_star", "hat_propeller"),
        new(Bot_Thor, Palette.Wood, "Costume-Viking", Moves.DanceTwist.For(2), "hat_viking", "hand_spoon"),
    ];

    /// <summary>
    /// The open and the closed drawing take turns. On closing, the inside is pressed to half its
    /// height by 0.35 s, and at that moment the outside replaces it. On opening, the outside shakes
    /// for 0.8 s and gives way between 0.95 and 0.96 s to an inside that starts at 0.55 of its
    /// height, overshoots to 1.1 and settles at 1.4 s.
    /// </summary>
    public static readonly Rig Shell = Drawn("toys/clam_shell").Hiding("outside")
        .Animation(CLAM_ANIM.Clam_Close, ScaleY("inside", (0.12, 1.06), (0.35, 0.5, Ease.InQuad)),
            (Hide("inside") & Reveal("outside") & Squash("outside", (0, 1.15), (0.1, 0.8), (0.22, 1.06), (0.35, 1))).After(0.35f))
        .Animation(CLAM_ANIM.Clam_Open, Fade("outside", (0, 1), (0.95, 1), (0.96, 0)),
            Fade("inside", (0, 0), (0.95, 0), (0.96, 1)),
            Rock("outside", 4, 0.2f).For(0.8f), Bob("outside", 6, 0.1f).For(0.8f),
            Squash("outside", (0.7, 1), (0.85, 0.8), (0.95, 1.2)),
            ScaleY("inside", (0, 0.55), (0.95, 0.55), (1.12, 1.1), (1.27, 0.97), (1.4, 1)))
        .Animation(CLAM_ANIM.Clam_Idle, Jiggle("inside", 0.02f, Round / 2));

    /// <summary>
    /// The seat has shrunk to nothing at 0.34 s, just before the shell shuts, and grows back only
    /// from 1.05 s, once the shell is open. The closing squash repeats the shell's keys 0.35 s
    /// later: 0.1, 0.22 and 0.35 become 0.45, 0.57 and 0.7.
    /// </summary>
    public static readonly Rig Body = Drawn("toys/clam_body").Hiding("pearl_1", "pearl_2", "pearl_3", "pearl_4")
        .Animation(CLAM_ANIM.Clam_Close, Size("seat", (0.1, 1.05), (0.34, 0, Ease.InQuad)), Face.Surprised,
            Squash("body", (0.35, 1), (0.45, 0.9), (0.57, 1.03), (0.7, 1)))
        .Animation(CLAM_ANIM.Clam_Open, Size("seat", (0, 0), (1.05, 0), (1.4, 1, Ease.OutBack)),
            Rock("body", 2, 0.2f).For(0.8f), Face.Asleep.For(0.95f).Then(Face.Laughing.For(0.45f)),
            Pearl(1, -270, 150), Pearl(2, 270, 170), Pearl(3, -200, 260), Pearl(4, 190, 250))
        .Animation(CLAM_ANIM.Clam_Idle, Pause(Round), Surf, Moves.Blink, Sway("leaf", 7, Round / 2));

    /// <summary>
    /// Starts from a plain bot and adds to it row by row. Bot_Thor's voice, for one, becomes the
    /// cue AUDIO_Costume-Viking at 0.1 s of its intro; its wait repeats the twist, softened, 4 s
    /// into the round.
    /// </summary>
    public static readonly Rig Bot = Costumes.Aggregate(
        Rig.From("cast/bot").Named(Folder + "toys/clam_bot").WithoutShadow()
            .Animation(Idle, Pause(Round), Moves.Idle, Moves.Wave.After(2)),
        (bot, costume) => bot
            .Skin(costume.Name.ToString(), plain => plain.Tint("shell", costume.Shell).Dressed(costume.Things))
            .Animation(IntroOf(costume.Name), Pause(2), costume.Show, Cue(0.1f, $"AUDIO_{costume.Voice}"))
            .Animation(WaitOf(costume.Name), Pause(Round), Moves.Idle, costume.Show.Strength(0.5f).After(4)));

    static Motion Hover => Gestures.Rise((0.5, 0.16), (1, 0.1), (1.5, 0.18), (2, 0));

    /// <summary>
    /// The crouch to 0.82 ends at 0.3 s, just as the rise begins; the bot is down again at 1.7 s,
    /// and the dip to 0.88 at 1.82 s is its landing.
    /// </summary>
    static Motion LiftOff => Gestures.Stretch((0.3, 0.82), (0.5, 1.12), (0.9, 1), (1.7, 1), (1.82, 0.88), (2, 1)) & Face.Excited
        & Gestures.Rise((0.3, 0), (0.8, 0.35), (1.3, 0.3), (1.7, 0))
        & Gestures.RaiseRight((0.3, 0), (0.6, 135), (1.4, 135), (1.9, 0));

    static Motion Loom => Gestures.RaiseArms((0.3, 115), (0.7, 90), (1.1, 120), (1.5, 95), (1.9, 0)) & Face.Excited
        & Gestures.Stretch((0.12, 0.88), (0.35, 1.12), (1.5, 1.06), (1.9, 1));

    /// <summary>
    /// Glance and Bend get values without times, so Lasting(2) fits them to the arm, which is
    /// lowered by 2 s.
    /// </summary>
    static Motion Peer => Gestures.RaiseRight((0.3, 70), (1.7, 70), (2, 0)) & Gestures.Glance(0, -1, -1, 1, 1, 0).Lasting(2)
        & Gestures.Bend(0, 8, 8, -8, -8, 0).Lasting(2);

    /// <summary>
    /// The delay of 0.95 s is the moment when the shell opens. The pearl has faded out 0.45 s
    /// later, at 1.4 s, when the shell and the seat come to rest.
    /// </summary>
    static Motion Pearl(int number, float x, float height) =>
        (Arc($"pearl_{number}", x, -60, height, 0.45f) & Fade($"pearl_{number}", (0, 0), (0.05, 1), (0.35, 1), (0.45, 0)))
            .After(0.95f);

    /// <summary>What the bot wears, says and does when the clam opens.</summary>
    sealed record Costume(BOT_SKIN_NAME Name, Color Shell, string Voice, Motion Show, params string[] Things);
}
