/*
 * Tests whether shapes meet at rest, meet along a move, or are hit by a ray, all in one space. The
 * tests first settle cheap cases such as separate boxes, containment or a start in contact, then
 * compare edges through IsNear, which adds both radii into one reach. A lone corner is its own
 * successor, so it passes through the same code as an edge of no length. The corners are a
 * borrowed span, not a copy, and there must be at least one.
 */
namespace Zingo.Engine;

/// <summary>
/// A shape in the world: a closed polygon, which may be concave, grown by a radius. One corner makes a point or a
/// circle. Touching counts as overlapping.
/// </summary>
readonly ref struct Outline(ReadOnlySpan<Vector2> corners, float radius = 0)
{
    public ReadOnlySpan<Vector2> Corners { get; } = corners;

    public float Radius { get; } = radius;

    public Rect Bounds
    {
        get
        {
            var (min, max) = (Corners[0], Corners[0]);
            foreach (var corner in Corners)
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
            return Rect.Between(min - new Vector2(Radius), max + new Vector2(Radius));
        }
    }

    public bool Overlaps(Outline other)
    {
        if (AreApart(Bounds, other.Bounds))
            return false;
        // One corner of each is enough: if no edges come near each other, a shape lies wholly
        // inside or wholly outside the other.
        if (Encloses(other.Corners[0]) || other.Encloses(Corners[0]))
            return true;
        for (var i = 0; i < Corners.Length; i++)
        {
            if (other.IsNear(Corners[i], After(i), Radius))
                return true;
        }
        return false;
    }

    /// <summary>Whether this shape began clear of the other and met it, having just moved by <paramref name="travel"/>.</summary>
    public bool PassedThrough(Outline other, Vector2 travel)
    {
        Span<Vector2> before = stackalloc Vector2[Corners.Length];
        for (var i = 0; i < before.Length; i++)
            before[i] = Corners[i] - travel;
        if (new Outline(before, Radius).Overlaps(other))
            return false;

        foreach (var corner in Corners)
        {
            if (other.IsNear(corner - travel, corner, Radius))
                return true;
        }
        // Corners moving forward miss a spike of the other shape that slips between them, so its
        // corners are also run backwards, from corner + travel, against this shape where it ended.
        foreach (var corner in other.Corners)
        {
            if (IsNear(corner + travel, corner, other.Radius))
                return true;
        }
        return false;
    }

    /// <summary>How far a ray runs before it meets the shape: 0 from inside, null if it misses.</summary>
    public float? Cast(Vector2 origin, Vector2 direction)
    {
        if (Overlaps(new([origin])))
            return 0;
        if (Corners.Length == 1)
        {
            // These are distances only if direction has length 1. With the centre 10 along, 3
            // aside and a radius of 5, the ray enters at 10 - √(25 - 9) = 6.
            var along = Vector2.Dot(Corners[0] - origin, direction);
            var aside = Cross(Corners[0] - origin, direction);
            return along > 0 && Math.Abs(aside) <= Radius ? along - MathF.Sqrt(Radius * Radius - aside * aside) : null;
        }

        float? nearest = null;
        for (var i = 0; i < Corners.Length; i++)
        {
            var (offset, edge) = (Corners[i] - origin, After(i) - Corners[i]);
            // For a parallel edge this is 0, and the quotients become infinite or NaN, which the
            // range test rejects.
            var slant = Cross(direction, edge);
            var distance = Cross(offset, edge) / slant;
            if (Cross(offset, direction) / slant is >= 0 and <= 1 && distance >= 0 && !(nearest < distance))
                nearest = distance;
        }
        return nearest;
    }

    /// <summary>Whether two boxes are clearly apart: by more than the rounding that the exact tests below may make.</summary>
    static bool AreApart(Rect a, Rect b)
    {
        var size = Vector2.Max(Vector2.Max(Vector2.Abs(a.Min), Vector2.Abs(a.Max)), Vector2.Max(Vector2.Abs(b.Min), Vector2.Abs(b.Max)));
        // Grows with the coordinates as float rounding does: a largest coordinate of 979 and
        // summed sizes of 20 give 0.01.
        var slack = 1e-5f * (1 + Math.Max(size.X, size.Y) + Math.Max(a.Size.X + b.Size.X, a.Size.Y + b.Size.Y));
        return a.Max.X + slack < b.Min.X || b.Max.X + slack < a.Min.X || a.Max.Y + slack < b.Min.Y || b.Max.Y + slack < a.Min.Y;
    }

    Vector2 After(int corner) => Corners[(corner + 1) % Corners.Length];

    bool Encloses(Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < Corners.Length; i++)
        {
            var (a, b) = (Corners[i], After(i));
            // Counts edges crossed to the right of the point. Comparing with > at both ends counts
            // a shared corner once and skips level edges, which would divide by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>Whether a line of the given half width touches the rim.</summary>
    bool IsNear(Vector2 from, Vector2 to, float halfWidth)
    {
        var reach = (Radius + halfWidth) * (Radius + halfWidth);
        for (var i = 0; i < Corners.Length; i++)
        {
            var (a, b) = (Corners[i], After(i));
            // Straddles is strict, so mere touching falls to the distances; b is left out because
            // it is the next edge's a.
            if (Straddles(from, to, a, b) && Straddles(a, b, from, to)
                || DistanceSquared(from, a, b) <= reach || DistanceSquared(to, a, b) <= reach
                || DistanceSquared(a, from, to) <= reach)
                return true;
        }
        return false;
    }

    static bool Straddles(Vector2 from, Vector2 to, Vector2 a, Vector2 b) =>
        Cross(to - from, a - from) * Cross(to - from, b - from) < 0;

    static float DistanceSquared(Vector2 point, Vector2 from, Vector2 to)
    {
        var (line, offset) = (to - from, point - from);
        var along = Vector2.Dot(offset, line);
        if (along <= 0)
            return offset.LengthSquared();
        if (along >= line.LengthSquared())
            return Vector2.DistanceSquared(point, to);
        // Twice the triangle's area over the base: for (1, 3) and a line from (0, 0) to (4, 0),
        // 12² / 16 = 9.
        var aside = Cross(line, offset);
        return aside * aside / line.LengthSquared();
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
