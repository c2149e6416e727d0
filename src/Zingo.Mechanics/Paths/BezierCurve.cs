namespace Zingo.Mechanics.Paths;

/// <summary>
/// The curves behind every traced path and every flight path: one quadratic bend from a point to the next, and the cubic
/// segment of which a <see cref="BezierSpline"/> is a chain.
/// </summary>
public static class BezierCurve
{
    const float FinestSpacing = 0.1f;

    /// <summary>Fills the list with points from A up to, but without, B, so that bends join without a repeated point.</summary>
    /// <param name="curveRate">How far the control point lies to the left of the straight way.</param>
    /// <param name="pointCurve">How far it lies beyond the middle; kept between the two ends.</param>
    /// <param name="smooth">The spacing, kept between a tenth of the scale and the scale, which gives just A and B.</param>
    public static void BezierQuadratic(
        Vector2 pointA, Vector2 pointB, float curveRate, ref float pointCurve, ref float smooth,
        List<Vector2> bezierPointList, float scale)
    {
        bezierPointList.Clear();
        float distance = Vector2.Distance(pointA, pointB);
        smooth = Math.Max(smooth, scale * FinestSpacing);
        pointCurve = Math.Clamp(pointCurve, -distance / 2, distance / 2);
        if (smooth >= scale || smooth <= 0)
        {
            smooth = scale;
            bezierPointList.AddRange(pointA, pointB);
            return;
        }
        var along = (pointB - pointA).Direction;
        var control = (pointA + pointB) / 2 + pointCurve * along + curveRate * new Vector2(-along.Y, along.X);
        Sample(pointA, control, pointB, smooth, bezierPointList);
    }

    /// <summary>Appends the bend's points, about a spacing apart, without its end.</summary>
    public static void Sample(Vector2 from, Vector2 control, Vector2 to, float spacing, List<Vector2> points)
    {
        int steps = (int)(Vector2.Distance(from, to) / spacing) + 1;
        for (int i = 0; i < steps; i++)
        {
            float t = (float)i / steps;
            points.Add(Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t));
        }
    }

    /// <summary>The point at <paramref name="u"/> of a cubic segment, kept between its ends.</summary>
    public static Vector3 Cubic(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float u)
    {
        u = Math.Clamp(u, 0, 1);
        var v = 1 - u;
        return v * v * v * p0 + 3 * v * v * u * p1 + 3 * v * u * u * p2 + u * u * u * p3;
    }

    /// <summary>The first derivative of a cubic segment at <paramref name="u"/>, kept between its ends.</summary>
    public static Vector3 CubicVelocity(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float u)
    {
        u = Math.Clamp(u, 0, 1);
        var v = 1 - u;
        return 3 * v * v * (p1 - p0) + 6 * v * u * (p2 - p1) + 3 * u * u * (p3 - p2);
    }
}
