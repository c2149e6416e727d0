namespace Zingo.Mechanics.Paths;

/// <summary>The curve sampler behind every traced path: one quadratic bend from a point to the next.</summary>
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
}
