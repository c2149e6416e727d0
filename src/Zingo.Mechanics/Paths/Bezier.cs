namespace Zingo.Mechanics.Paths;

/// <summary>
/// Points and first derivatives of quadratic and cubic Bezier curves. Points and the cubic derivative keep t between the
/// ends; the quadratic derivative does not, and goes on along its line beyond them.
/// </summary>
public static class Bezier
{
    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var u = 1 - t;
        return u * u * p0 + 2 * u * t * p1 + t * t * p2;
    }

    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, float t) => 2 * (1 - t) * (p1 - p0) + 2 * t * (p2 - p1);

    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) => BezierCurve.Cubic(p0, p1, p2, p3, t);

    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        BezierCurve.CubicVelocity(p0, p1, p2, p3, t);
}

/// <summary>One cubic curve of four points in its node's own space, answering points, velocities and directions in the world.</summary>
public sealed class BezierCurveInfo : Component
{
    public Vector3[] points = [];

    protected override void OnCreated()
    {
        if (points.Length < 4)
            Reset();
    }

    /// <summary>The straight curve from (1, 0, 0) to (4, 0, 0).</summary>
    public void Reset() => points = [new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(4, 0, 0)];

    public Vector3 GetPoint(float t) => Node.ToWorld(Bezier.GetPoint(points[0], points[1], points[2], points[3], t));

    /// <summary>The derivative carried through the node's turn and scale, without its place.</summary>
    public Vector3 GetVelocity(float t) =>
        Node.ToWorld(Bezier.GetFirstDerivative(points[0], points[1], points[2], points[3], t)) - Node.Position;

    public Vector3 GetDirection(float t) => GetVelocity(t) is var velocity && velocity == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(velocity);
}
