using SkiaSharp;

namespace Zingo.Mechanics.Paths;

/// <summary>A letter, digit or shape as the strokes that write it, centred on the origin with y upward.</summary>
/// <param name="Name">Its member's name in the family's enumeration: "A", "Seven", "Star".</param>
public sealed record TraceFigure(TraceItemTitle Family, string Name, params IReadOnlyList<Stroke> Strokes)
{
    /// <summary>From the bottom to the top of a letter's middle line.</summary>
    public const float Height = 800;

    /// <summary>The width of the band that a finger follows.</summary>
    public const float StrokeWidth = 150;

    /// <summary>The sound that says its name.</summary>
    public string Voice => Family switch
    {
        TraceItemTitle.Tracing_Form_Alphabet => $"Letter-{Name}",
        TraceItemTitle.Tracing_Form_Shape => $"Shape-{Name}",
        _ => $"{(int)Enum.Parse<TraceItemNumber123>(Name)}-r",
    };

    /// <summary>All its strokes as one white band with round ends, pivoted at the origin. Each call draws it anew.</summary>
    public Sprite Body(float width = StrokeWidth)
    {
        using var builder = new SKPathBuilder();
        foreach (var stroke in Strokes)
            builder.AddPoly([.. stroke.Spine.Select(point => new SKPoint(point.X, point.Y))], close: false);
        using var spine = builder.Detach();
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        pen.StrokeJoin = SKStrokeJoin.Round;
        using var band = pen.GetFillPath(spine);
        return Sprite.From(band);
    }

    public override string ToString() => Name;
}
