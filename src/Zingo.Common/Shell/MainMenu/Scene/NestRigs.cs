/*
 * Defines the drawings and animations of the nest toy: the islet, the eggs and the four kinds of
 * hatchling. Each rig is built once as a static field and shared by the nodes that show it.
 * Animations are registered under the enum values of Menu_Egg and Menu_Characters, and sounds are
 * cues inside them, so picture and sound keep time together. Motions joined with & run at the same
 * moment, while Then and InTurn put them one after another.
 */
using static Zingo.Common.IslandArt;
using static Zingo.Common.Menu_Characters;
using static Zingo.Engine.Motion;

namespace Zingo.Common;

/// <summary>The nest's islet, its eggs, and who comes out of them.</summary>
public sealed class NestRigs : RigSet
{
    /// <summary>
    /// Most periods are whole fractions of Round, so those parts are back at their start when the
    /// round ends. The butterfly's wings beat faster: its width swings between 1 and 0.4 every 0.4
    /// seconds.
    /// </summary>
    public static readonly Rig Islet = Drawn("toys/nest_islet")
        .Attach("garden", Rig.From("kit/scenery/tree-blossom"), -30, 72, 400, "tree")
        .Attach("garden", Rig.From("kit/scenery/sunflower"), -310, 90, 240, "sunflower")
        .Attach("garden", Rig.From("kit/scenery/bush-berries"), 205, 105, 150, "berries")
        .Attach("garden", Rig.From("kit/scenery/bush-flowers"), -225, 72, 165, "bush")
        .Actor("butterfly", Rig.From("kit/scenery/butterfly").Centered().Turned(-15), 240, 340, 62)
        .Animation(Idle, Surf, Sway("leaf", 4, Round / 3), Sway("tree", 1.5f, Round / 2), Sway("sunflower", 4, Round / 2, 0.3f),
            Bob("butterfly", 16, Round / 4), Drift("butterfly", 50, Round),
            Cycle("butterfly", Channel.ScaleX, 0.4f, t => 0.7f + 0.3f * MathF.Cos(MathF.Tau * t)));

    /// <summary>
    /// The times depend on each other. The egg rocks from 0.5 to 1.2, the crack shows from 0.9, the
    /// shell breaks aloud at 1.3, and at 1.35 the crack vanishes just as the top flies off. Shift
    /// one and the others must follow. The skin names are the ones AddNest asks for.
    /// </summary>
    public static readonly Rig Egg = Drawn("toys/egg").Hiding("crack")
        .Skin("Sky").Skin("Pink", "skin", Palette.Pink).Skin("Sun", "skin", Palette.Sun)
        .Animation(Menu_Egg.EGG_ANIM.Open, Cue(0.6f, "AUDIO_Wiggle", volume: 0.4f),
            Cue(1.3f, "AUDIO_Egg-Shell-Break", volume: 0.5f),
            Turn("body", (0.5, 0), (0.62, 5), (0.76, -5), (0.9, 6), (1.04, -6), (1.2, 0)),
            Fade("crack", (0, 0), (0.85, 0), (0.9, 1), (1.34, 1), (1.35, 0)),
            Squash("body", (1.15, 1), (1.3, 0.92), (1.42, 1.08), (1.6, 1)),
            (Arc("top", 40, 130, 70, 0.55f) & Turn("top", (0.55, -50))).After(1.35f));

    public static readonly Rig
        Chick = Animal("chick", "Call-Chick", "Chick-Cross", Moves.Jump),
        Bird = Animal("bird", "Call-Bird", "Bird-Cross", Moves.Flap.For(1.4f) & Gestures.Rise((0.5, 0.5), (0.9, 0.45), (1.4, 0))),
        Worm = Animal("worm", "Worm-Giggle", "Worm-Cross", Moves.Wiggle & Gestures.Stretch(1, 0.8, 1.3, 0.9, 1) & Face.Laughing);

    public static readonly Rig Bot = Rig.From("cast/bot").Named(Folder + "toys/nest_bot").WithoutShadow()
        .Animation(BOT_ANIM.Idle, Moves.Idle)
        .Animation(BOT_ANIM.Tap_1, Moves.Somersault, Cue("AUDIO_Giggle-Cute-B"))
        .Animation(BOT_ANIM.Tap_2, Moves.Wave, Cue(0.1f, "AUDIO_Bot-Hello"))
        .Animation(BOT_ANIM.Hatch, Moves.Surprise.Then(Moves.LookAround), Cue("AUDIO_Bot-Beep"));

    /// <summary>Stamps, flaps and tells its neighbour off, then sulks.</summary>
    static Motion Scold => Face.Eyes("cross") & InTurn(
        Gestures.Bend(0, 10, 3, 10, 0) & Gestures.RaiseArms(0, 90, 10, 90, 0) & Gestures.Rise(0, 0.08, 0, 0.08, 0)
            & Face.Mouths(0.125f, "open", "sad"),
        Gestures.TiltHead((0.3, -12), (1.3, -12), (1.6, 0)) & Face.Mouth("sad"));

    static Rig Animal(string name, string call, string complaint, Motion joy) => Drawn("toys/" + name)
        .Animation(ANIMAL_ANIM.Idle, Moves.Idle)
        .Animation(ANIMAL_ANIM.Tap, joy, Cue($"AUDIO_{call}"))
        .Animation(ANIMAL_ANIM.Hatch, Scold, Cue(0.1f, $"AUDIO_{complaint}"));
}
