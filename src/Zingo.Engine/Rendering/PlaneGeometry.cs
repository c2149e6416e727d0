namespace Zingo.Engine;

/// <summary>Boxes and the flat transforms between them.</summary>
public static class PlaneGeometry
{
    /// <summary>The transform that lays one box over another.</summary>
    public static Matrix3x2 MappedTo(this Rect source, Rect target)
    {
        var scale = target.Size / source.Size;
        var shift = target.Min - source.Min * scale;
        return new(scale.X, 0, 0, scale.Y, shift.X, shift.Y);
    }

    /// <summary>The box around some points.</summary>
    public static Rect BoxAround(ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty)
            return Rect.Empty;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new(min, max);
    }
}
