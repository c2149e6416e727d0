using SkiaSharp;

namespace Zingo.Engine;

/// <summary>Flat transforms and the boxes that they move.</summary>
public static class PlaneGeometry
{
    /// <summary>A transform as a camera sees it, without depth.</summary>
    public static Matrix3x2 Flattened(this Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>The transform that lays one box over another.</summary>
    public static Matrix3x2 MappedTo(this Rect source, Rect target)
    {
        var scale = target.Size / source.Size;
        var shift = target.Min - source.Min * scale;
        return new(scale.X, 0, 0, scale.Y, shift.X, shift.Y);
    }

    /// <summary>The upright box around a transformed one.</summary>
    public static Rect Transformed(this Rect box, Matrix3x2 m)
    {
        var half = box.Size / 2;
        var centre = Vector2.Transform(box.Min + half, m);
        var reach = Vector2.Abs(new Vector2(m.M11, m.M12) * half.X) + Vector2.Abs(new Vector2(m.M21, m.M22) * half.Y);
        return Around(centre - reach, centre + reach);
    }

    /// <summary>The box between two corners.</summary>
    internal static Rect Around(Vector2 min, Vector2 max) => new SKRect(min.X, min.Y, max.X, max.Y).ToRect();

    /// <summary>The box around some points, with a margin.</summary>
    internal static Rect Around(ReadOnlySpan<Vector2> points, float margin = 0)
    {
        if (points.IsEmpty)
            return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return Around(min - new Vector2(margin), max + new Vector2(margin));
    }

    internal static Rect Centred(Vector2 size) => Around(-size / 2, size / 2);
}
