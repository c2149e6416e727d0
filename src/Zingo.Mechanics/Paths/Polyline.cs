namespace Zingo.Mechanics.Paths;

/// <summary>Measures along a row of points.</summary>
public static class Polyline
{
    public static float Length(this IReadOnlyList<Vector2> points)
    {
        float length = 0;
        for (int i = 1; i < points.Count; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
        return length;
    }

    /// <summary>The box around the points.</summary>
    public static Rect Extent(this IReadOnlyList<Vector2> points)
    {
        var box = points.Count == 0 ? Rect.Empty : new(points[0], points[0]);
        for (int i = 1; i < points.Count; i++)
            box = new(Vector2.Min(box.Min, points[i]), Vector2.Max(box.Max, points[i]));
        return box;
    }

    /// <summary>The place at a distance from the first point, never beyond either end.</summary>
    public static Vector2 PointAlong(this IReadOnlyList<Vector2> points, float distance)
    {
        for (int i = 1; i < points.Count; i++)
        {
            float step = Vector2.Distance(points[i - 1], points[i]);
            if (distance < step)
                return Vector2.Lerp(points[i - 1], points[i], Maths.InverseLerp(0, step, distance));
            distance -= step;
        }
        return points[^1];
    }

    /// <summary>The way the row runs at a point: towards the next one, and at the last as it arrived.</summary>
    public static Vector2 DirectionAt(this IReadOnlyList<Vector2> points, int index)
    {
        int from = Math.Min(index, points.Count - 2);
        return from < 0 ? Vector2.Zero : (points[from + 1] - points[from]).Direction;
    }

    /// <summary>The anticlockwise turn that lays an upright thing along the row at a point; straight down is -180.</summary>
    public static float UprightAngleAt(this IReadOnlyList<Vector2> points, int index)
    {
        var direction = points.DirectionAt(index);
        float angle = direction == Vector2.Zero ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(direction.Y, -1, 1)));
        return direction.X < 0 ? angle : -angle;
    }

    /// <summary>The point nearest to a place; of equally near ones the first, unless the last is asked for.</summary>
    public static (int Index, float Distance) Nearest(this IReadOnlyList<Vector2> points, Vector2 place, bool lastOfEqual = false)
    {
        var (nearest, least) = (0, float.PositiveInfinity);
        for (int i = 0; i < points.Count; i++)
        {
            float distance = Vector2.Distance(points[i], place);
            if (distance < least || (lastOfEqual && distance == least))
                (nearest, least) = (i, distance);
        }
        return (nearest, least);
    }

    /// <summary>The same way from end to end in equal steps, as near to the spacing as fits.</summary>
    /// <param name="inGroupsOf">The number of steps is a multiple of this.</param>
    public static List<Vector2> Evened(this IReadOnlyList<Vector2> points, float spacing, int inGroupsOf = 1)
    {
        float length = points.Length();
        int steps = inGroupsOf * Math.Max(1, Maths.Round(length / spacing / inGroupsOf));
        return [.. Enumerable.Range(0, steps).Select(step => points.PointAlong(length * step / steps)), points[^1]];
    }
}
