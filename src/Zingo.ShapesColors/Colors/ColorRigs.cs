using Zingo.ShapesColors.Colors.Ball;
using Zingo.ShapesColors.Colors.Menu;
using static Zingo.Engine.Motion;

namespace Zingo.ShapesColors.Colors;

/// <summary>The colours pack's figures: the menu's papers and item pictures, and each game's one figure for its ten colours.</summary>
sealed class ColorRigs : RigSet
{
    const string Folder = "shapescolors/";

    /// <summary>A sheet of paper drops onto the easel, sways and settles flat.</summary>
    public static readonly Rig Paper = Rig.From("colors/menu/paper").Named(Folder + "color-paper")
        .Animation(global::Zingo.ShapesColors.Colors.Menu.Paper.Appear,
            Size("sheet", (0, 0.2), (0.25, 1.08, Ease.OutBack), (0.45, 0.97), (0.6, 1)) & Turn("sheet", (0, -14), (0.3, 5), (0.5, -2), (0.7, 0))
            & Fade("sheet", (0, 0), (0.15, 1)));

    /// <summary>The ten items of the menu, each in the ten colours: it pops up on the paper, bounces and settles.</summary>
    public static readonly IReadOnlyList<Rig> Items = [.. ColorItems.All.Select(item => Skinned(
        Rig.From($"colors/items/{item.Picture}").Named(Folder + $"color-item-{item.Picture}").WithoutShadow()
            .Animation(ItemPaper.Appear,
                Size("item", (0, 0), (0.3, 1.15, Ease.OutBack), (0.5, 0.94), (0.7, 1.03), (0.9, 1))
                & Turn("item", (0.3, -6), (0.5, 5), (0.7, -2), (0.9, 0))
                & Squash("item", (0.5, 1), (0.6, 0.92), (0.75, 1.04), (0.9, 1)))))];

    /// <summary>
    /// The ball with a face, for the ten colours: it waits breathing and blinking, hops and laughs, and droops sadly; each
    /// colour plays the names of its own set.
    /// </summary>
    public static readonly Rig Ball = TouchBall.Sets.Aggregate(
        Rig.From("colors/ball/ball").Named(Folder + "color-ball").WithoutShadow(),
        (rig, set) => rig
            .Animation(set.Happy, (Moves.Hop & Face.Laughing).Then(Moves.Bounce & Face.Laughing))
            .Animation(set.Idle, Moves.Idle)
            .Animation(set.Sad, Moves.Sad & Face.Sad));

    /// <summary>A ball's hoop: its net sways; a small ball drops through it with a swish; its rim wobbles at a miss.</summary>
    public static readonly Rig Hoop = Rig.From("colors/ball/hoop").Named(Folder + "color-hoop")
        .Animation(nameof(BALL_HOOP_ANIM.Ball_Net_Idle), Sway("net", 3, 2.4f) & Fade("shot", (0, 0), (2.4, 0)))
        .Animation(nameof(BALL_HOOP_ANIM.Ball_Right),
            Fade("shot", (0, 1), (0.55, 1), (0.75, 0)) & MoveY("shot", (0, 110), (0.45, -150, Ease.InQuad), (0.75, -260))
            & ScaleY("net", (0.3, 1), (0.45, 1.3), (0.6, 0.9), (0.8, 1)) & Turn("rim", (0.3, 0), (0.4, 4), (0.55, -3), (0.8, 0))
            & Squash("board", (0.3, 1), (0.4, 0.97), (0.6, 1)),
            Cue(0.42f, "AUDIO_" + NetSound))
        .Animation(nameof(BALL_HOOP_ANIM.Ball_Wrong),
            Turn("rim", (0, 0), (0.15, 10), (0.3, -8), (0.45, 6), (0.6, -3), (0.8, 0)) & Turn("board", (0, 0), (0.2, 3), (0.4, -3), (0.6, 1), (0.8, 0))
            & Fade("shot", (0, 0), (0.8, 0)));

    public const string NetSound = "Net-Swish";

    public const string Burst = "Firework_Burst";

    /// <summary>A firework of the ball's party: its rays fly out and fade, again and again.</summary>
    public static readonly Rig Firework = Rig.From("colors/ball/firework").Named(Folder + "color-firework")
        .Animation(Burst, Size("rays", (0, 0.1), (0.4, 1, Ease.OutQuad), (1.2, 1.1)) & Fade("rays", (0.5, 1), (1, 0), (1.2, 0))
            & Size("sparks", (0, 0.2), (0.5, 1, Ease.OutQuad), (1.2, 1.15)) & Fade("sparks", (0, 0), (0.2, 1), (0.9, 1), (1.2, 0))
            & Size("core", (0, 0.3), (0.15, 1.2), (0.5, 0), (1.2, 0)) & Spin("sparks", 1.2f, 0.1f));

    static Rig Skinned(Rig rig) => ControlColor.Taught.Aggregate(rig, (skinned, color) =>
        skinned.Skin(ColorSound.VoiceOf(color), ObjectColor.TintGroup, ControlColor.GetColor(color)));
}
