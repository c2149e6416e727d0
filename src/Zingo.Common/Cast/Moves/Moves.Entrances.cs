using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Common;

// Entrances and exits, and what things do.
public static partial class Moves
{
    /// <summary>Pops up out of nothing; it is hidden until then.</summary>
    public static Motion Appear => appearWord.Value;

    static readonly Lazy<Motion> appearWord = new(() =>
        Size("root", (0, 0), (0.3, 1, Ease.OutBack)) & Stretch((0.12, 1.25), (0.32, 0.86), (0.48, 1.06), (0.65, 1))
        & LiftArms((0.25, 110), (0.65, 0)) & Face.Excited);

    /// <summary>Swells and pops away, and stays hidden.</summary>
    public static Motion Vanish => vanishWord.Value;

    static readonly Lazy<Motion> vanishWord = new(() =>
        Size("root", (0, 1), (0.12, 1), (0.45, 0, Ease.InBack)) & Stretch((0.14, 0.85), (0.36, 1.3), (0.45, 1)));

    /// <summary>Falls in from above and lands with a squash; it is hidden until then.</summary>
    public static Motion DropIn => dropInWord.Value;

    static readonly Lazy<Motion> dropInWord = new(() =>
        Fade("root", (0, 0), (0.1, 1)) & Rise((0, 1.6), (0.4, 0, Ease.InQuad), (0.54, 0.1, Ease.OutQuad), (0.68, 0, Ease.InQuad))
        & Stretch((0.36, 1.15), (0.44, 0.76), (0.56, 1.06), (0.72, 0.92), (0.9, 1)) & Face.Surprised.For(0.45f));

    public static Motion FadeIn => fadeInWord.Value;

    static readonly Lazy<Motion> fadeInWord = new(() => Fade("root", (0, 0), (0.4, 1)));

    public static Motion FadeOut => fadeOutWord.Value;

    static readonly Lazy<Motion> fadeOutWord = new(() => Fade("root", (0, 1), (0.4, 0)));

    /// <summary>Strains, and its lid flies open and stays so.</summary>
    public static Motion Open => openWord.Value;

    static readonly Lazy<Motion> openWord = new(() => Stretch((0.18, 0.85), (0.34, 1.12), (0.5, 0.97), (0.65, 1)) & SwingLid.After(0.2f));

    /// <summary>From open, the lid falls shut.</summary>
    public static Motion Close => closeWord.Value;

    static readonly Lazy<Motion> closeWord = new(() => SwingLid.Reversed() & Stretch((0.25, 1.04), (0.4, 1), (0.48, 0.88), (0.62, 1.03), (0.75, 1)));

    /// <summary>A cycle that asks to be touched.</summary>
    public static Motion Beckon => beckonWord.Value;

    static readonly Lazy<Motion> beckonWord = new(() =>
        (Stretch(1, 0.92, 1.1, 0.97, 1.03, 1) & Tip(0, 0, 6, 0, -6, 0, 3, 0)).Lasting(0.9f).Then(Pause(0.7f)).Looping());

    /// <summary>The lid turns up about its hinge, on whichever side that is.</summary>
    static Motion SwingLid => swingLidWord.Value;

    static readonly Lazy<Motion> swingLidWord = new(() => Suited(figure => Turn("lid", (0.4, MathF.CopySign(70, figure.Reach("lid").X), Ease.OutBack))));
}
