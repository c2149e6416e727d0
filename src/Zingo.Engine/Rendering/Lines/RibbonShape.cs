using SkiaSharp;

namespace Zingo.Engine;

/// <summary>Works out a ribbon's geometry, in buffers that it keeps from frame to frame.</summary>
sealed class RibbonShape
{
    const int CornersPerSegment = 6;

    // Long segments are divided so that widths and colours can change along them.
    const int FewestDivisions = 32;
    const float Overhang = 1.15f;
    const float LongestMitre = 2;

    readonly List<Joint> joints = [];
    readonly SKPathBuilder builder = new();
    Mesh mesh = new(0);
    float length;

    /// <summary>
    /// Whether the band runs straight from one point to another and widens or narrows evenly: it is then the smallest
    /// outline round its two end discs, and its colours run straight along it.
    /// </summary>
    public bool IsTaper { get; private set; }

    /// <summary>The first point and the last.</summary>
    public (Vector2 From, Vector2 To) Ends => (joints[0].Place, joints[^1].Place);

    public void Follow(ReadOnlySpan<Vector2> points, Ribbon ribbon)
    {
        joints.Clear();
        IsTaper = points.Length == 2 && points[0] != points[1]
            && ribbon.WidthAlong is null or { Keys: [{ At: 0 }, { At: 1 }] } && ribbon.Picture is null;
        length = 0;
        for (int i = 1; i < points.Length; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
        if (points.IsEmpty)
            return;

        bool varies = ribbon.WidthAlong is not null || ribbon.ColorAlong is not null;
        float travelled = 0;
        Add(points[0], 0);
        for (int i = 1; i < points.Length; i++)
        {
            float step = Vector2.Distance(points[i - 1], points[i]);
            int parts = step == 0 ? 0 : varies ? (int)MathF.Ceiling(step / length * FewestDivisions) : 1;
            for (float part = 1; part <= parts; part++)
                Add(Vector2.Lerp(points[i - 1], points[i], part / parts), (travelled + step * part / parts) / length);
            travelled += step;
        }

        void Add(Vector2 place, float along) =>
            joints.Add(new(place, along, ribbon.Width / 2 * (ribbon.WidthAlong?[along] ?? 1)));
    }

    /// <summary>The middle line; for a single point, a dot.</summary>
    public SKPath Spine()
    {
        if (joints.Count > 0)
            builder.MoveTo(joints[0].Place.ToSkia());
        foreach (var joint in joints)
            builder.LineTo(joint.Place.ToSkia());
        return builder.Detach();
    }

    /// <summary>The outline of a <see cref="IsTaper">taper</see>: its end discs and the two lines that touch both.</summary>
    public SKPath Taper()
    {
        var (first, last) = (joints[0], joints[^1]);
        var towards = last.Place - first.Place;
        float apart = towards.Length();
        if (apart <= MathF.Abs(first.Radius - last.Radius))
        {
            var larger = first.Radius > last.Radius ? first : last;
            builder.AddCircle(larger.Place.X, larger.Place.Y, larger.Radius);
            return builder.Detach();
        }

        // The lines touch the discs where they turn this far from the heading, on either side.
        float heading = MathF.Atan2(towards.Y, towards.X), turn = MathF.Acos((first.Radius - last.Radius) / apart);
        builder.MoveTo(At(first, heading + turn));
        builder.ArcTo(Oval(first), Degrees(heading + turn), Degrees(MathF.Tau - 2 * turn), false);
        builder.LineTo(At(last, heading - turn));
        builder.ArcTo(Oval(last), Degrees(heading - turn), Degrees(2 * turn), false);
        builder.Close();
        return builder.Detach();

        static SKPoint At(Joint joint, float angle) =>
            new(joint.Place.X + joint.Radius * MathF.Cos(angle), joint.Place.Y + joint.Radius * MathF.Sin(angle));

        static SKRect Oval(Joint joint) => Rect.Around(joint.Place, new(2 * joint.Radius)).ToSkia();

        static float Degrees(float radians) => radians * 180 / MathF.PI;
    }

    /// <summary>A disc at each joint and a bridge between neighbours, all wound one way so that they unite.</summary>
    public SKPath Outline()
    {
        for (int i = 0; i < joints.Count; i++)
        {
            var to = joints[i];
            builder.AddCircle(to.Place.X, to.Place.Y, to.Radius);
            if (i == 0)
                continue;
            var from = joints[i - 1];
            var side = Across(Heading(i - 1));
            builder.MoveTo((from.Place - side * from.Radius).ToSkia());
            builder.LineTo((to.Place - side * to.Radius).ToSkia());
            builder.LineTo((to.Place + side * to.Radius).ToSkia());
            builder.LineTo((from.Place + side * from.Radius).ToSkia());
            builder.Close();
        }
        return builder.Detach();
    }

    /// <summary>The band as triangles; with an overhang they reach past its sides and round ends.</summary>
    public Mesh Strip(Ribbon ribbon, bool overhang)
    {
        int needed = CornersPerSegment * (joints.Count + 1);
        if (mesh.Count < needed)
            mesh = new Mesh(2 * needed);
        float repeats = length / ribbon.TileLength ?? 1;
        int corner = 0, beyond = overhang ? 1 : 0;
        for (int i = -beyond; joints.Count > 1 && i < joints.Count - 1 + beyond; i++)
        {
            ReadOnlySpan<(int Joint, int Edge)> corners = [(i, 0), (i, 1), (i + 1, 0), (i + 1, 0), (i, 1), (i + 1, 1)];
            foreach (var (index, edge) in corners)
                SetCorner(index, edge);
        }
        Array.Clear(mesh.Places, corner, mesh.Count - corner);
        return mesh;

        void SetCorner(int index, int edge)
        {
            int within = Math.Clamp(index, 0, joints.Count - 1);
            var joint = joints[within];
            var offset = Mitre(within) * (2 * edge - 1) + Heading(within) * (index - within);
            var place = joint.Place + offset * joint.Radius * (overhang ? Overhang : 1);
            mesh.Set(
                corner++, place, new(joint.Along * repeats + ribbon.TileOffset, edge), ribbon.ColorAlong?[joint.Along] ?? Color.White);
        }
    }

    static Vector2 Across(Vector2 heading) => new(-heading.Y, heading.X);

    Vector2 Heading(int segment)
    {
        segment = Math.Clamp(segment, 0, joints.Count - 2);
        return (joints[segment + 1].Place - joints[segment].Place).Direction;
    }

    Vector2 Mitre(int index)
    {
        var mean = (Heading(index - 1) + Heading(index)) / 2;
        return Across(mean.Direction) * MathF.Min(1 / mean.Length(), LongestMitre);
    }

    /// <summary>A point of a ribbon, how far along it lies and how wide the ribbon is there.</summary>
    readonly record struct Joint(Vector2 Place, float Along, float Radius);
}
