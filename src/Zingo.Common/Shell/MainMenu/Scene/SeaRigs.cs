/*
 * Builds the rigs of the sea: fish, shoal, turtle, wave crests, a splash and the bot that eats
 * trash. Motions used more than once or too long to read in place are properties, put together
 * when a rig is built. The bot's skins are made from the Trash table, so the table has to be
 * initialised first.
 */
using static Zingo.Common.IslandArt;
using static Zingo.Common.Menu_Item_Trash;
using static Zingo.Engine.Motion;

namespace Zingo.Common;

/// <summary>What swims and floats by, and the bot that keeps the sea clean.</summary>
public sealed class SeaRigs : RigSet
{
    /// <summary>
    /// Leap both starts and ends at Submerged, so the bot leaves and enters the water at the same
    /// depth.
    /// </summary>
    const float BotHeight = 270, Submerged = -150;

    /// <summary>
    /// Each row becomes a skin of Bot, found by its Name. Keep this above Bot: static fields are
    /// initialised from top to bottom, and Aggregate would throw on a table that is still null.
    /// </summary>
    internal static readonly (string Name, string Picture)[] Trash =
    [
        ("Can", "stock/canned-food"), ("Carton", "stock/beverage-box"), ("Cup", "stock/cup-with-straw"),
        ("Boot", "stock/hiking-boot"),
    ];

    public static readonly Rig Fish = Drawn("toys/fish")
        .Skin("Gold").Skin("Rose", "skin", Color.Hex("#e9b4d6"))
        .Animation(Idle, Rock("tail", 14, 0.6f), Jiggle("body", 0.03f, 0.6f));

    /// <summary>
    /// The last arguments, 0.3 and 0.6, keep the three fish from beating and bobbing in step.
    /// </summary>
    public static readonly Rig Shoal = Drawn("toys/shoal").Tint("skin", Color.Hex("#a9ecf2"))
        .Animation(Idle, Rock("tail", 14, 0.5f), Rock("tail_2", 14, 0.5f, 0.3f), Rock("tail_3", 14, 0.5f, 0.6f),
            Bob("fish_1", 6, 2), Bob("fish_2", 6, 2, 0.3f), Bob("fish_3", 6, 2, 0.6f));

    /// <summary>
    /// Near and far limbs turn by opposite angles, and the feet trail the fins by 0.3 of a stroke.
    /// The head takes 4 seconds, two strokes.
    /// </summary>
    public static readonly Rig Turtle = Drawn("toys/turtle")
        .Animation(Idle, Rock("fin_far", 24, 2), Rock("fin_near", -24, 2), Rock("foot_far", 14, 2, 0.3f),
            Rock("foot_near", -14, 2, 0.3f), Rock("head", 5, 4), Drift("body", 6, 2, 0.1f));

    public static readonly Rig[] Waves = [Crest("wave"), Crest("wave_pair")];

    /// <summary>
    /// One splash lasts 0.75 seconds, so the first is over before the second starts at 1.3. Only
    /// the second has the sound.
    /// </summary>
    public static readonly Rig Splash = Drawn("toys/splash").Hiding("splash", "ring")
        .Animation(SplashAnimation, Splashing, (Splashing & Cue("AUDIO_Splash")).After(1.3f));

    /// <summary>
    /// Starts from the bare film and adds one skin for each row of Trash. Every skin names its
    /// attachment "snack", so one Snack motion serves them all; the plain film has no such part,
    /// hence WherePossible.
    /// </summary>
    public static readonly Rig Bot = Trash.Aggregate(
        Rig.Film(Folder + "toys/diver").Actor("bot", Rig.From("cast/bot").WithoutShadow().Centered(), height: BotHeight)
            .Animation(BOT_TRASH_ANIM.Garbage_Eat, Dive.On("bot"), Cue(0.4f, "AUDIO_Eat-Yummy-B"))
            .Animation(BOT_TRASH_ANIM.Garbage_Eat_Fly, Leap.On("bot"), Snack.WherePossible(),
                Cue(0.05f, "AUDIO_Splash-Small"), Cue(0.7f, "AUDIO_Chew"), Cue(1.15f, "AUDIO_Gulp")),
        (film, trash) => film.Skin(trash.Name,
            plain => plain.Attach("bot/head", Rig.From(trash.Picture).Centered(), y: 250, height: 240, name: "snack")));

    /// <summary>A crown of water rises and falls, and a ring spreads.</summary>
    internal static Motion Splashing =>
        Size("splash", (0, 0.3), (0.25, 1, Ease.OutQuad), (0.6, 0.8)) & Fade("splash", (0, 0), (0.04, 1), (0.35, 1), (0.6, 0))
        & Size("ring", (0, 0.5), (0.75, 1.3, Ease.OutQuad)) & Fade("ring", (0, 0), (0.05, 1), (0.75, 0));

    /// <summary>
    /// The bot shoots up to 230 in half a second, hangs until 1.2 and falls until 1.75, turning
    /// over from 1.1 so that it goes in head first. The excited face gives way to chewing at 0.7,
    /// as Snack shrinks the trash to nothing at 0.75.
    /// </summary>
    static Motion Leap =>
        MoveY(Whole, (0, Submerged), (0.5, 230, Ease.OutCubic), (1.2, 250), (1.75, Submerged, Ease.InQuad))
        & Turn(Whole, (1.1, 0), (1.6, 180)) & Gestures.RaiseArms((0.2, 130), (0.6, 100), (1.1, 40), (1.5, 140))
        & Gestures.SpreadLegs((0.4, 25), (1.2, 10)) & Gestures.Stretch((0.1, 1.15), (0.5, 1), (0.75, 0.9), (0.9, 1.05), (1.05, 1))
        & Face.Excited.For(0.7f).Then((Face.Eyes("happy") & Face.Mouths(0.1f, "chew", "smile")).For(1));

    /// <summary>The trash is tossed up from the bot's head, and drops into its mouth.</summary>
    static Motion Snack => MoveY("snack", (0.3, 60), (0.7, -210, Ease.InQuad)) & Turn("snack", (0.7, 300))
        & Size("snack", (0.5, 1), (0.75, 0));

    static Motion Dive => Moves.Swim.For(2) & Face.Happy
        & (Turn(Whole, 170) & MoveY(Whole, -80) & Shade(Whole, Palette.Sky, Palette.Sky)).Held();

    static Rig Crest(string name) =>
        Drawn("toys/" + name).Animation(Idle, Jiggle("body", 0.16f, 2.4f), Sway("body", 8, 2.4f, 0.25f));
}
