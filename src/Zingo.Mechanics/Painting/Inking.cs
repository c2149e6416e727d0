using SkiaSharp;

namespace Zingo.Mechanics.Painting;

/// <summary>How a shape shows in line art.</summary>
enum InkKind
{
    /// <summary>A line around an area to colour, which hides what is behind it.</summary>
    Outline,

    /// <summary>Filled with ink: a pupil, a smile, a whisker.</summary>
    Solid,

    /// <summary>The white spark in a pupil.</summary>
    Glint,
}

/// <summary>One shape of a piece of line art.</summary>
readonly record struct InkMark(SKPath Path, InkKind Kind);

/// <summary>Picks the shapes of a coloured drawing that make line art of it, leaving out shadows, shading and shine.</summary>
static class Inking
{
    const int Grid = 14;

    // Distances between colours, whose channels run from 0 to 1.
    const float SameColor = 0.2f, RelatedColor = 0.5f;

    // Lengths on the page.
    const float Dot = 30, Pupil = 130, Wire = 11, ThinLine = 17;

    public static bool IsSolid(DrawingShape shape) => shape.Color.Alpha > 230;

    /// <param name="group">A drawing or one of its bones.</param>
    /// <param name="scale">How many times its own size it has on the page.</param>
    public static IEnumerable<InkMark> Of(DrawingGroup group, float scale)
    {
        List<(DrawingShape Shape, InkKind? Kind)> behind = [];
        foreach (var part in ShownParts(group))
        {
            if (part is DrawingGroup { Clip: null } bone)
            {
                foreach (var mark in Of(bone, scale))
                    yield return mark;
            }
            else if (part is DrawingShape shape && IsSolid(shape))
            {
                var kind = KindOf(shape, behind, scale);
                behind.Add((shape, kind));
                if (kind is not null)
                    yield return new(shape.Path, kind.Value);
            }
        }
    }

    /// <summary>A stroke that only rounds off the shape before it, in the same colour, becomes one with that shape.</summary>
    static List<DrawingPart> ShownParts(DrawingGroup group)
    {
        List<DrawingPart> parts = [];
        foreach (var part in group.Children.Where(part => !part.Hidden))
        {
            if (part is DrawingShape { IsStroke: true } rim && parts is [.., DrawingShape { IsStroke: false } fill]
                && rim.Color == fill.Color && rim.Bounds.Contains(fill.Bounds)
                && fill.Path.Op(rim.Path, SKPathOp.Union) is { } whole)
            {
                parts[^1] = new DrawingShape(whole, fill.Color);
            }
            else
            {
                parts.Add(part);
            }
        }
        return parts;
    }

    static InkKind? KindOf(DrawingShape shape, List<(DrawingShape Shape, InkKind? Kind)> behind, float scale)
    {
        var inside = PointsIn(shape);
        var (ground, groundKind) = behind.FindLast(other => other.Kind is not null && Covers(other.Shape, inside));
        float light = Lightness(shape), length = scale * Math.Max(shape.Bounds.Width, shape.Bounds.Height);
        float fullness = inside.Count / (float)(Grid * Grid);
        if (groundKind == InkKind.Solid)
            return light > 0.9f ? InkKind.Glint : null;

        float contrast = ground is null ? 1 : Vector3.Distance(Channels(shape), Channels(ground));
        bool isPaler = ground is not null && light > Lightness(ground);
        if (shape.IsStroke && scale * Thickness(shape, fullness) < (light > 0.75f && ground is null ? Wire : ThinLine))
            return isPaler || contrast < SameColor ? null : InkKind.Solid;
        if (light < 0.2f && length < Pupil)
            return InkKind.Solid;
        if (length < Dot)
            return light < 0.5f && !isPaler ? InkKind.Solid : null;
        if (ground is null || contrast > RelatedColor)
            return InkKind.Outline;

        float share = BoxArea(shape) / BoxArea(ground);
        bool isShading = contrast < SameColor || fullness < 0.55f || share > 0.6f || (isPaler && share < 0.08f);
        return isShading ? null : InkKind.Outline;
    }

    static List<SKPoint> PointsIn(DrawingShape shape)
    {
        var box = shape.Bounds.ToRect();
        return
        [
            .. Enumerable.Range(0, Grid * Grid)
                .Select(cell => box.PointAt(new Vector2(cell % Grid + 0.5f, cell / Grid + 0.5f) / Grid).ToSkia())
                .Where(point => shape.Path.Contains(point.X, point.Y)),
        ];
    }

    static bool Covers(DrawingShape shape, List<SKPoint> points) =>
        points.Count(point => shape.Bounds.Contains(point) && shape.Path.Contains(point.X, point.Y)) >= 0.85f * points.Count;

    static float Thickness(DrawingShape stroke, float fullness)
    {
        using var measure = new SKPathMeasure(stroke.Path);
        float around = measure.Length;
        while (measure.NextContour())
            around += measure.Length;
        return 2 * fullness * BoxArea(stroke) / around;
    }

    static float BoxArea(DrawingShape shape) => shape.Bounds.Width * shape.Bounds.Height;

    static Vector3 Channels(DrawingShape shape) => new Vector3(shape.Color.Red, shape.Color.Green, shape.Color.Blue) / 255;

    static float Lightness(DrawingShape shape) => Vector3.Dot(Channels(shape), new(0.3f, 0.59f, 0.11f));
}
