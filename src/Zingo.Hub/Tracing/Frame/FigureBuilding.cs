using Zingo.Mechanics.Paths;

namespace Zingo.Hub.Tracing;

/// <summary>What the figures of all stages share.</summary>
static class FigureBuilding
{
    /// <summary>World units to one of the stroke table's, under the small camera.</summary>
    public const float Small = (float)TraceCameraSize.SIZE_6 / (float)TraceCameraSize.SIZE_600;

    const float RimWidth = TraceFigure.StrokeWidth + 34;
    const float ShadowDrop = 18;

    /// <summary>Lays a white rim with a shadow under the figure, which lifts a body of any colour off any sky.</summary>
    public static void AddRim(this Node root, TraceFigure figure, float scale)
    {
        var rim = figure.Body(RimWidth);
        root.Add("Rim").Scaled(scale).Sprite(Sprite.Stack(rim.Tinted(Palette.Ink.WithAlpha(0.22f)).Moved(0, -ShadowDrop), rim))
            .Order(TracingOrder.Rim);
    }

    /// <summary>Swells the figure for a moment.</summary>
    public static void Swell(Node figure)
    {
        const float swelling = 1.15f, seconds = 0.2f;
        var size = figure.LocalScale;
        Tween.Sequence(figure.ScaleTo(size * swelling, seconds), figure.ScaleTo(size, seconds));
    }
}
