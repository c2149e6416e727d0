/*
 * Keeps a shape's caption hidden until the rig's current animation has run to a set time. The
 * first frame looks the shape up in CaptionOf, stores its time and prepares the text's colour,
 * size and bounce; each update then compares the animation's clock with that time.
 */
namespace Zingo.Mechanics.Films;

/// <summary>Shows a shape film's caption, in the shape's own style, when the film reaches its moment.</summary>
public sealed class ScreenTV_PombyShape_Old : Component
{
    const float TintSeconds = 0.1f;

    public Node? canvas;
    public TextView? shapeTextbox;
    public SHAPE_TYPE shapeName;
    public RigView? skeAnim;

    /// <summary>
    /// Infinity is never reached by the clock, so a shape without a caption, or a film without a
    /// text box, keeps its canvas hidden.
    /// </summary>
    float timeShowText = float.PositiveInfinity;

    /// <summary>When and how a shape's name appears; never, for no shape.</summary>
    public static Caption? CaptionOf(SHAPE_TYPE shape) => shape switch
    {
        SHAPE_TYPE.Arrow => new(6, "#EF4545", BounceSpeed: 1.3f),
        SHAPE_TYPE.Circle => new(9.8f, "#009444", BounceSpeed: 0.9f),
        SHAPE_TYPE.Crecent => new(4.3333f, "#EF4545", BounceSpeed: 1.3f),
        SHAPE_TYPE.Heart => new(5.8f, "#F06791"),
        SHAPE_TYPE.Oval => new(6.8333f, "#EF4545", BounceSpeed: 1.2f),
        SHAPE_TYPE.Pentagon => new(11.1667f, "#EF4545", BounceSpeed: 1.2f),
        SHAPE_TYPE.Rectangle => new(9.5f, "#A86214", BounceSpeed: 1.2f, FontSize: 100),
        SHAPE_TYPE.Square => new(8.5f, "#8845D6"),
        SHAPE_TYPE.Star => new(8.3f, "#F5EDDC"),
        SHAPE_TYPE.Triangle => new(12.5f, "#EF4545", BounceSpeed: 1.3f),
        _ => null,
    };

    protected override void OnFirstFrame()
    {
        skeAnim ??= Get<RigView>();
        // Hidden ahead of the early return, so that it also holds for shapes without a caption.
        canvas?.IsActive = false;
        if (CaptionOf(shapeName) is not { } caption || shapeTextbox is not { } text)
            return;
        timeShowText = caption.Seconds;
        text.Get<Animator>()?.Speed = caption.BounceSpeed;
        Tween.Value(text.Style.Color, Color.Hex(caption.Color), TintSeconds, tint =>
            text.Style = Captions.Style(caption.FontSize, tint))
            .For(text).Unscaled();
    }

    protected override void OnUpdate()
    {
        // With no view or no current animation the left side is null and the comparison false.
        // Once shown, the canvas stays on even if the animation starts over.
        if (skeAnim?.Current?.AnimationTime >= timeShowText)
            canvas?.IsActive = true;
    }

    /// <summary>The moment and the style of a shape's name.</summary>
    public sealed record Caption(float Seconds, string Color, float BounceSpeed = 1, float FontSize = 110);
}
