/*
 * Carries the inherited paint, stroke and transform down the element tree. With lays an element's
 * attributes over its parent's style and returns a new record, so siblings cannot affect one
 * another. Paints stay as text until a shape is painted. StrokeOutline later turns the stroke
 * settings into an area that is filled like any other shape.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Zingo.Engine;

/// <summary>The paint and placement that an SVG element hands down to its children.</summary>
sealed record SvgStyle
{
    // Outlines of strokes stay smooth when drawn this many times larger.
    const float StrokePrecision = 4;

    /// <summary>
    /// Leads from the element's own units to the drawing's. With puts the element's transform on
    /// the left, so it applies before those of its ancestors.
    /// </summary>
    public Matrix3x2 Transform { get; init; } = Matrix3x2.Identity;
    /// <summary>
    /// May also be "none", "currentColor" or a url reference, so a misspelt colour throws when a
    /// shape uses it, not here.
    /// </summary>
    public string Fill { get; init; } = "#000";
    public float FillOpacity { get; init; } = 1;
    public bool EvenOdd { get; init; }
    public string Stroke { get; init; } = "none";
    public float StrokeOpacity { get; init; } = 1;
    public float StrokeWidth { get; init; } = 1;
    public string CurrentColor { get; init; } = "#000";
    public bool StrokeFirst { get; init; }
    /// <summary>
    /// Null stands for the default, a butt cap, as does a value that StrokeOutline does not know;
    /// Join falls back to a miter in the same way.
    /// </summary>
    string? Cap { get; init; }
    string? Join { get; init; }
    float MiterLimit { get; init; } = 4;
    string Dashes { get; init; } = "none";
    float DashOffset { get; init; }

    /// <summary>This style with an element's own attributes over it, all but its opacity.</summary>
    public SvgStyle With(XElement element) => this with
    {
        Transform = element.Transform() * Transform,
        Fill = element.Text("fill") ?? Fill,
        FillOpacity = element.Number("fill-opacity", FillOpacity),
        EvenOdd = element.Text("fill-rule") is { } rule ? rule == "evenodd" : EvenOdd,
        Stroke = element.Text("stroke") ?? Stroke,
        StrokeOpacity = element.Number("stroke-opacity", StrokeOpacity),
        StrokeWidth = element.Number("stroke-width", StrokeWidth),
        CurrentColor = element.Text("color") ?? CurrentColor,
        StrokeFirst = element.Text("paint-order")?.StartsWith("stroke", StringComparison.Ordinal) ?? StrokeFirst,
        Cap = element.Text("stroke-linecap") ?? Cap,
        Join = element.Text("stroke-linejoin") ?? Join,
        MiterLimit = element.Number("stroke-miterlimit", MiterLimit),
        Dashes = element.Text("stroke-dasharray") ?? Dashes,
        DashOffset = element.Number("stroke-dashoffset", DashOffset),
    };

    /// <summary>The area that stroking a path in this style covers.</summary>
    public SKPath StrokeOutline(SKPath path)
    {
        float[] dashes = Dashes == "none" ? [] : SvgValues.Numbers(Dashes);
        // Skia needs an even count of lengths, and doubling the list gives one without changing
        // the pattern: 5 3 2 becomes 5 3 2 5 3 2, in which the second 5 is a gap.
        using var dashing = dashes.Length > 0 ? SKPathEffect.CreateDash([.. dashes, .. dashes], DashOffset) : null;
        using var paint = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = StrokeWidth,
            StrokeMiter = MiterLimit,
            StrokeCap = Cap switch { "round" => SKStrokeCap.Round, "square" => SKStrokeCap.Square, _ => SKStrokeCap.Butt },
            StrokeJoin = Join switch { "round" => SKStrokeJoin.Round, "bevel" => SKStrokeJoin.Bevel, _ => SKStrokeJoin.Miter },
            PathEffect = dashing,
        };
        // The outline is enlarged by the transform afterwards, so its precision must grow with the
        // scale. The root of the determinant is the mean scale: scale(2, 8) has 16, so 4, and the
        // precision is 16. A mirroring transform has a negative determinant, hence the absolute
        // value.
        return paint.GetFillPath(path, StrokePrecision * MathF.Sqrt(MathF.Abs(Transform.GetDeterminant()))) ?? new SKPath();
    }
}
