namespace Zingo.Mechanics.Paths;

/// <summary>How a joint of a <see cref="BezierSpline"/> keeps the control points on either side of it.</summary>
public enum BezierControlPointMode
{
    Free = 0,
    Aligned = 1,
    Mirrored = 2,
}

/// <summary>
/// A flight path laid in a scene: a chain of cubic Bezier segments whose control points stand in the spline node's own
/// coordinates, four to the first segment and three to each one after it, since neighbours share their joint.
/// <see cref="GetPoint"/> gives the world point at a fraction of the whole path; the editing calls keep each joint's
/// mode as the points are moved.
/// </summary>
public sealed class BezierSpline : Component
{
    /// <summary>The control points; segment k takes points 3k to 3k + 3.</summary>
    public Vector3[] points = [new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(4, 0, 0)];

    /// <summary>One mode a joint, for points 0, 3, 6 and so on.</summary>
    public BezierControlPointMode[] modes = [BezierControlPointMode.Free, BezierControlPointMode.Free];

    public bool loop;

    public int ControlPointCount => points.Length;

    public int CurveCount => (points.Length - 1) / 3;

    /// <summary>Whether the path closes on itself; closing it gives the last joint the first one's mode and points.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (value)
            {
                modes[^1] = modes[0];
                SetControlPoint(0, points[0]);
            }
        }
    }

    /// <summary>Lays a path through the given points, every joint free.</summary>
    public static BezierSpline Through(params Vector3[] points) => new()
    {
        points = [.. points],
        modes = [.. Enumerable.Repeat(BezierControlPointMode.Free, (points.Length - 1) / 3 + 1)],
    };

    public Vector3 GetControlPoint(int index) => points[index];

    /// <summary>The world point at fraction <paramref name="t"/> of the path; fractions outside 0 to 1 give its ends.</summary>
    public Vector3 GetPoint(float t)
    {
        var (first, u) = Segment(t);
        return Node.ToWorld(BezierCurve.Cubic(points[first], points[first + 1], points[first + 2], points[first + 3], u));
    }

    /// <summary>The path's velocity at <paramref name="t"/>, in the world's directions.</summary>
    public Vector3 GetVelocity(float t)
    {
        var (first, u) = Segment(t);
        var derivative = BezierCurve.CubicVelocity(points[first], points[first + 1], points[first + 2], points[first + 3], u);
        return Node.ToWorld(derivative) - Node.Position;
    }

    public Vector3 GetDirection(float t) => Vector3.Normalize(GetVelocity(t));

    (int First, float U) Segment(float t)
    {
        if (t >= 1)
            return (points.Length - 4, 1);
        var s = Math.Clamp(t, 0, 1) * CurveCount;
        var i = (int)s;
        return (i * 3, s - i);
    }

    // ---- editing: the paths are laid with these, and nothing calls them while a game runs

    /// <summary>Moves a point; a joint takes its two neighbours along, and the joint's mode is kept.</summary>
    public void SetControlPoint(int index, Vector3 point)
    {
        if (index % 3 == 0)
        {
            var delta = point - points[index];
            var last = points.Length - 1;
            if (loop && index == 0)
            {
                points[1] += delta;
                points[last - 1] += delta;
                points[last] = point;
            }
            else if (loop && index == last)
            {
                points[0] = point;
                points[1] += delta;
                points[index - 1] += delta;
            }
            else
            {
                if (index > 0)
                    points[index - 1] += delta;
                if (index + 1 < points.Length)
                    points[index + 1] += delta;
            }
        }
        points[index] = point;
        EnforceMode(index);
    }

    public BezierControlPointMode GetControlPointMode(int index) => modes[(index + 1) / 3];

    public void SetControlPointMode(int index, BezierControlPointMode mode)
    {
        var joint = (index + 1) / 3;
        modes[joint] = mode;
        if (loop)
        {
            if (joint == 0)
                modes[^1] = mode;
            else if (joint == modes.Length - 1)
                modes[0] = mode;
        }
        EnforceMode(index);
    }

    /// <summary>Adds a straight segment after the last point, whose joint takes the last joint's mode.</summary>
    public void AddCurve()
    {
        var end = points[^1];
        points = [.. points, end + Vector3.UnitX, end + 2 * Vector3.UnitX, end + 3 * Vector3.UnitX];
        modes = [.. modes, modes[^1]];
        EnforceMode(points.Length - 4);
        if (loop)
        {
            points[^1] = points[0];
            modes[^1] = modes[0];
            EnforceMode(0);
        }
    }

    public void Reset()
    {
        points = [new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(4, 0, 0)];
        modes = [BezierControlPointMode.Free, BezierControlPointMode.Free];
    }

    /// <summary>Keeps the joint's two control points in line (Aligned) or mirrored, moving the one that was not edited.</summary>
    void EnforceMode(int index)
    {
        var joint = (index + 1) / 3;
        var mode = modes[joint];
        if (mode == BezierControlPointMode.Free || (!loop && (joint == 0 || joint == modes.Length - 1)))
            return;
        var middle = joint * 3;
        int fixedIndex, enforcedIndex;
        if (index <= middle)
        {
            fixedIndex = middle - 1 < 0 ? points.Length - 2 : middle - 1;
            enforcedIndex = middle + 1 >= points.Length ? 1 : middle + 1;
        }
        else
        {
            fixedIndex = middle + 1 >= points.Length ? 1 : middle + 1;
            enforcedIndex = middle - 1 < 0 ? points.Length - 2 : middle - 1;
        }
        var tangent = points[middle] - points[fixedIndex];
        if (mode == BezierControlPointMode.Aligned)
            tangent = Vector3.Normalize(tangent) * Vector3.Distance(points[middle], points[enforcedIndex]);
        points[enforcedIndex] = points[middle] + tangent;
    }
}
