using static Zingo.Engine.Motion;
using static Zingo.ShapesColors.Colors.Pencil.PENCIL_GAME;

namespace Zingo.ShapesColors.Colors;

// The pencil game's figures.
sealed partial class ColorRigs
{
    /// <summary>
    /// A bear cub's head: it breathes, blinks and twitches its ears while it waits, shakes itself sadly at a wrong touch,
    /// and laughs and bobs as it draws at a right one.
    /// </summary>
    public static Rig Head => head.Value;
    static readonly Remade<Rig> head = new(() => Rig.From("colors/pencil/head").Named(Folder + "color-head")
        .Animation(nameof(HEAD_ANIM.MNG_Idle), Moves.Idle & Sway("ear_left", 6, 2.2f) & Sway("ear_right", -6, 2.6f))
        .Animation(nameof(HEAD_ANIM.MNG_Wrong), (Moves.ShakeHead & Face.Sad).Then(Moves.Sad & Face.Sad)
            & Turn("ear_left", (0, 0), (0.3, 14), (0.6, -6), (1, 0)) & Turn("ear_right", (0, 0), (0.3, -14), (0.6, 6), (1, 0)))
        .Animation(nameof(HEAD_ANIM.MNG_Right), (Moves.Nod & Face.Laughing).Then(Moves.Cheer & Face.Laughing)
            & Turn("ear_left", (0, 0), (0.4, 12), (0.8, 0), (1.2, 12), (1.6, 0)) & Turn("ear_right", (0, 0), (0.4, -12), (0.8, 0), (1.2, -12), (1.6, 0))));

    /// <summary>
    /// A coloured pencil in the ten skins (red's is "Rex"): at a wrong touch it pops up, scribbles in the air and tumbles
    /// down; at a right one it scribbles a wavy line of its colour.
    /// </summary>
    public static Rig ColorPencil => colorPencil.Value;
    static readonly Remade<Rig> colorPencil = new(() => Enum.GetValues<PENCIL_SKIN_NAME>().Aggregate(
        Rig.From("colors/pencil/pencil").Named(Folder + "color-pencil")
            .Animation(nameof(PENCIL_ANIM.MNG_Wrong),
                Size("pencil", (0, 0), (0.3, 1.15, Ease.OutBack), (0.45, 1)) & Fade("scribble", (0, 0), (3, 0))
                & Turn("pencil", (0.45, 0), (0.8, -20), (1, 20), (1.2, -20), (1.4, 20), (1.6, -20), (1.8, 20), (2.1, 0), (2.95, 200, Ease.InQuad))
                & MoveY("pencil", (0, 0), (2.15, 0), (2.35, 60, Ease.OutQuad), (2.95, -700, Ease.InQuad))
                & Fade("pencil", (2.6, 1), (2.95, 0)))
            .Animation(nameof(PENCIL_ANIM.MNG_Right),
                Size("pencil", (0, 0), (0.25, 1.1, Ease.OutBack), (0.4, 1))
                & Turn("pencil", (0.4, 0), (0.55, -25), (0.7, 10), (0.85, -25), (1, 10), (1.15, -25), (1.3, 0))
                & MoveX("pencil", (0.4, 0), (1.3, 120)) & MoveY("pencil", (0.4, 0), (0.55, -20), (0.7, 0), (0.85, -20), (1, 0), (1.15, -20), (1.3, 0))
                & ScaleX("scribble", (0, 0), (0.4, 0), (1.3, 1)) & Fade("scribble", (0, 0), (0.4, 0), (0.45, 1), (1.6, 1))),
        (rig, skin) => rig.Skin(skin.ToString(), ObjectColor.TintGroup, ControlColor.GetColor(ColorOfSkin(skin)))));

    static GAMECOLOR ColorOfSkin(PENCIL_SKIN_NAME skin) => ControlColor.Taught.First(color => SkinOf(color) == skin);

    public const string PencilStory = "Pencil_Story";

    /// <summary>
    /// The pencil's story: the cub with its pencil of the asked colour comes to a sheet with a flower drawn on it, scribbles
    /// over the flower, which fills with its colour petal by petal, and laughs and bounces when it is done.
    /// </summary>
    public static IReadOnlyList<Rig> PencilStories => pencilStories.Value;
    static readonly Remade<IReadOnlyList<Rig>> pencilStories = new(() => [.. ControlColor.Taught.Select(color => Rig.Film($"colors/pencil/story-{Lower(color)}")
        .Actor("paper", Rig.From("colors/pencil/drawing").Tint(ObjectColor.TintGroup, ControlColor.GetColor(color)), x: 120, y: 20, height: 560)
        .Actor("head", Head.Tint(ObjectColor.TintGroup, ControlColor.GetColor(color)), x: -520, y: 0, height: 340)
        .Actor("pencil", ColorPencil.Wearing(SkinOf(color)!.Value.ToString()), x: -120, y: 200, height: 260)
        .Animation(PencilStory,
            MoveY("paper", (0, 900), (0.6, 0, Ease.OutBack), (6, 0)) & Fade("fill", (0, 0), (1, 0), (3.4, 1), (6, 1)).On("paper")
            & Size("fill", (0, 0.92), (1, 0.92), (3.4, 1), (3.7, 1.06), (4, 1)).On("paper")
            & MoveX("pencil", (0, -120), (0.8, -120), (1.2, 60), (1.6, 220), (2, 80), (2.4, 240), (2.8, 100), (3.2, 220), (3.6, 330), (6, 330))
            & MoveY("pencil", (0, 700), (0.8, 200, Ease.OutBack), (1.2, 300), (1.6, 120), (2, 60), (2.4, 280), (2.8, 160), (3.2, 0), (3.6, 420), (6, 420))
            & Turn("pencil", (0, 0), (0.8, -20), (1.2, 10), (1.6, -20), (2, 10), (2.4, -20), (2.8, 10), (3.2, -20), (3.6, 0))
            & (Moves.Idle.For(0.8f).Then(Face.Surprised.For(0.4f)).Then(Moves.Nod.For(2.2f) & Face.Happy).Then(Moves.Cheer & Face.Laughing)
                .Then(Moves.Cheer & Face.Laughing)).On("head"),
            Cue(1f, "AUDIO_" + ScribbleSound), Cue(2.2f, "AUDIO_" + ScribbleSound), Cue(3.5f, "AUDIO_" + SparkleSound)))]);

    public const string ScribbleSound = "Pencil-Scribble", SparkleSound = "Magic-Chime";
}
