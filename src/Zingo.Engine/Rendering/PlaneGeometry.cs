namespace Zingo.Engine;

/// <summary>Boxes, outlines and the flat transforms between them.</summary>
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

    /// <summary>The smallest convex outline round some points, counterclockwise, without points on its straight runs.</summary>
    public static Vector2[] ConvexHull(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().Order(Comparer<Vector2>.Create((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y))).ToArray();
        if (sorted.Length < 3)
            return sorted;
        var hull = new Vector2[sorted.Length * 2];
        var count = 0;
        foreach (var point in sorted)
            Add(point, 2);
        var upperFloor = count + 1;
        for (var i = sorted.Length - 2; i >= 0; i--)
            Add(sorted[i], upperFloor);
        count--;
        return hull[..count];

        void Add(Vector2 point, int floor)
        {
            while (count >= floor && Cross(hull[count - 2], hull[count - 1], point) <= 0)
                count--;
            hull[count++] = point;
        }

        static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
    }
}
