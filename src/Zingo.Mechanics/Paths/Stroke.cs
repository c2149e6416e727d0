namespace Zingo.Mechanics.Paths;

/// <summary>One pull of the pen in a figure: a chain of lines and bends, in the direction in which it is written.</summary>
public sealed class Stroke
{
    const float Fineness = 8;
    const float WidestArcBend = 20;
    const float CornerAngle = 20;
    const int BendsPerCurve = 6;

    readonly Bend[] bends;

    Stroke(Vector2 start, Bend[] bends) => (Start, this.bends) = (start, bends);

    public Vector2 Start { get; }

    public Vector2 End => bends.Length == 0 ? Start : bends[^1].To;

    /// <summary>Whether it ends where it began.</summary>
    public bool IsClosed => Vector2.Distance(Start, End) < 1;

    /// <summary>Whether it crosses or runs into itself, so that the nearest point can lie far along it.</summary>
    public bool MeetsItself
    {
        get
        {
            const float step = TraceFigure.StrokeWidth / 4;
            const int farAlong = 24;
            var points = Points(step);
            return points.Index().Any(
                point => points.Skip(point.Index + farAlong).Any(later => Vector2.Distance(point.Item, later) < 2 * step));
        }
    }

    /// <summary>The smooth middle line from end to end, for drawing.</summary>
    public IReadOnlyList<Vector2> Spine => field ??= Sampled(bends);

    public float Length => Spine.Length();

    /// <summary>
    /// Points at even steps in writing order, with one on every corner. A closed stroke stops one step short of its start, so
    /// that no place is in the list twice.
    /// </summary>
    /// <param name="spacing">The step, in the figure's units.</param>
    /// <param name="scale">World units to one of the figure's.</param>
    /// <param name="inGroupsOf">Corners fall on multiples of this index, for marks that stand on every so many points.</param>
    public List<Vector2> Points(float spacing, float scale = 1, int inGroupsOf = 1)
    {
        List<Vector2> points = [Start];
        for (int first = 0, next = 1; next <= bends.Length; next++)
        {
            if (next < bends.Length && Math.Abs(Maths.DeltaAngle(bends[next - 1].Arrival, bends[next].Departure)) < CornerAngle)
                continue;
            points.AddRange(Sampled(bends[first..next]).Evened(spacing, inGroupsOf).Skip(1));
            first = next;
        }
        return [.. points.SkipLast(IsClosed ? 1 : 0).Select(point => point * scale)];
    }

    public static Stroke From(float x, float y) => new(new(x, y), []);

    /// <summary>Starts with a piece of an ellipse; the angles are in degrees, and rising ones run anticlockwise.</summary>
    public static Stroke Around(float x, float y, float radiusX, float radiusY, float from, float to) =>
        new Stroke(new Vector2(x, y) + Vector2.FromAngle(from) * new Vector2(radiusX, radiusY), [])
            .Arc(x, y, radiusX, radiusY, from, to);

    /// <summary>Straight lines through the corners and back to the first.</summary>
    public static Stroke Polygon(params IReadOnlyList<Vector2> corners) =>
        corners.Skip(1).Append(corners[0]).Aggregate(new Stroke(corners[0], []), (stroke, corner) => stroke.Line(corner));

    public Stroke Line(float x, float y) => Line(new(x, y));

    /// <summary>Goes straight to the start of a piece of an ellipse, and along it.</summary>
    public Stroke Arc(float x, float y, float radiusX, float radiusY, float from, float to)
    {
        int count = (int)MathF.Ceiling(Math.Abs(to - from) / WidestArcBend);
        return Line(At(0)).Along(At, count);

        Vector2 At(float t) => new Vector2(x, y) + Vector2.FromAngle(float.Lerp(from, to, t)) * new Vector2(radiusX, radiusY);
    }

    /// <summary>A curve that sets off towards the first handle and arrives from the second.</summary>
    public Stroke Curve(float x1, float y1, float x2, float y2, float x, float y) => Along(
        t => (1 - t) * (1 - t) * ((1 - t) * End + 3 * t * new Vector2(x1, y1))
            + t * t * (3 * (1 - t) * new Vector2(x2, y2) + t * new Vector2(x, y)),
        BendsPerCurve);

    Stroke Line(Vector2 to) => Vector2.Distance(End, to) < 1 ? this : new(Start, [.. bends, new(End, (End + to) / 2, to)]);

    // Each bend passes through the curve at its ends and its middle.
    Stroke Along(Func<float, Vector2> curve, int count) => new(Start, [.. bends, .. Enumerable.Range(0, count).Select(i =>
    {
        var (from, middle, to) = (curve((float)i / count), curve((i + 0.5f) / count), curve((i + 1f) / count));
        return new Bend(from, 2 * middle - (from + to) / 2, to);
    })]);

    static List<Vector2> Sampled(Bend[] run)
    {
        List<Vector2> points = [];
        foreach (var bend in run)
            BezierCurve.Sample(bend.From, bend.Control, bend.To, Fineness, points);
        points.Add(run[^1].To);
        return points;
    }

    /// <summary>One curved piece of a stroke, between two points and through the pull of a third.</summary>
    readonly record struct Bend(Vector2 From, Vector2 Control, Vector2 To)
    {
        public float Departure => (Control - From).Angle;

        public float Arrival => (To - Control).Angle;
    }
}
