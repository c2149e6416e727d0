namespace Zingo.Engine;

/// <summary>
/// How far a figure can reach while it plays one animation, worked out once: the box around its every pose without the whole
/// figure's own move, and how far that move goes. A figure whose reach lies out of sight need not be posed.
/// </summary>
/// <remarks>
/// It holds for the animation alone: not for what the game writes to bones and pictures, nor while two animations mix.
/// </remarks>
sealed class PoseReach
{
    /// <summary>Moments sampled a second; the slack covers what moves between two of them.</summary>
    const int SamplesPerSecond = 30;

    /// <summary>Caps the work for long animations, which move smoothly between samples.</summary>
    const int MostSamples = 120;

    /// <summary>Share of the size added all round, for what moves between two samples.</summary>
    const float Slack = 0.05f;

    /// <summary>The box around every pose, in the drawing's units, before the frame and the whole figure's own move.</summary>
    readonly Rect body;

    /// <summary>The ranges of the whole figure's travel and of its scale along each axis.</summary>
    readonly Vector2 leastTravel, mostTravel, leastScale, mostScale;

    /// <summary>The greatest stretch of the whole figure, where it turns or leans; zero where it never does.</summary>
    readonly float mostStretch;

    public PoseReach(Skeleton skeleton, Clip clip)
    {
        var pose = new RigPose(skeleton);
        var root = skeleton.Joints[0];
        var samples = Math.Clamp((int)MathF.Ceiling(clip.Duration * SamplesPerSecond), 1, MostSamples);
        (leastTravel, mostTravel) = (new(float.MaxValue), new(float.MinValue));
        (leastScale, mostScale) = (leastTravel, mostTravel);
        for (var sample = 0; sample <= samples; sample++)
        {
            pose.Sample(clip, clip.Duration * sample / samples);
            Span<float> own = pose.Values.AsSpan(0, Channels.Count);
            var travel = new Vector2(own[(int)Channel.X], own[(int)Channel.Y]);
            var scale = new Vector2(own[(int)Channel.ScaleX], own[(int)Channel.ScaleY]) * own[(int)Channel.Size];
            (leastTravel, mostTravel) = (Vector2.Min(leastTravel, travel), Vector2.Max(mostTravel, travel));
            (leastScale, mostScale) = (Vector2.Min(leastScale, scale), Vector2.Max(mostScale, scale));
            var (turn, lean) = (own[(int)Channel.Turn], own[(int)Channel.Lean]);
            if (turn != 0 || lean != 0)
            {
                var shear = MathF.Tan(float.DegreesToRadians(lean)) * scale.Y;
                mostStretch = MathF.Max(mostStretch, MathF.Sqrt(scale.LengthSquared() + shear * shear));
            }

            // The rest of the figure is the same wherever the whole of it goes.
            for (var channel = Channel.X; channel <= Channel.Size; channel++)
                own[(int)channel] = channel.Rest();
            pose.Resolve(Matrix3x2.Identity, elapsed: 0);
            body = body.Union(Below(pose, root));
        }
        body = body.Grown(Slack * MathF.Max(body.Width, body.Height));
    }

    /// <summary>The box in the node's space that the figure stays inside, in a frame and about the pivot it gives.</summary>
    public Rect In(in Matrix3x2 frame, Vector2 pivot)
    {
        if (body.IsEmpty)
            return Rect.Empty;
        var shown = body.Transformed(frame);
        Rect around;
        if (mostStretch > 0)
        {
            var corners = Vector2.Max(Vector2.Abs(shown.Min - pivot), Vector2.Abs(shown.Max - pivot));
            var radius = corners.Length() * MathF.Max(mostStretch, MathF.Max(Vector2.Abs(leastScale).Length(),
                Vector2.Abs(mostScale).Length()));
            around = Rect.Around(pivot, new Vector2(2 * radius));
        }
        else
        {
            // Each axis scales on its own: the extremes lie at the ends of both ranges.
            var (low, high) = (shown.Min - pivot, shown.Max - pivot);
            var (a, b, c, d) = (low * leastScale, low * mostScale, high * leastScale, high * mostScale);
            around = new(pivot + Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
                pivot + Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
        return new(around.Min + leastTravel, around.Max + mostTravel);
    }

    /// <summary>The box around what a joint and all below it show, and all that a trailing part may swing through.</summary>
    static Rect Below(RigPose pose, Joint joint)
    {
        ref readonly var posed = ref pose.Joints[joint.Index];
        if (!posed.IsShown)
            return Rect.Empty;
        var box = joint.Art is null ? Rect.Empty : joint.ArtBounds.Transformed(posed.Matrix);
        foreach (var child in joint.Children)
            box = box.Union(Below(pose, child));
        if (joint.Trail == Vector2.Zero || box.IsEmpty)
            return box;

        // A swing turns the part about its pivot, which the part's own frame may squash into an ellipse.
        var center = Vector2.Transform(joint.Pivot, posed.Frame);
        var (across, along) = (new Vector2(posed.Frame.M11, posed.Frame.M12), new Vector2(posed.Frame.M21, posed.Frame.M22));
        var (longest, shortest) = Stretches(across, along);
        var corners = Vector2.Max(Vector2.Abs(box.Min - center), Vector2.Abs(box.Max - center));
        var radius = corners.Length() * (shortest > 0 ? longest / shortest : 1);
        return box.Union(Rect.Around(center, new Vector2(2 * radius)));
    }

    /// <summary>The longest and shortest stretch of a linear map, given by the images of the two axes.</summary>
    static (float Longest, float Shortest) Stretches(Vector2 across, Vector2 along)
    {
        var (sum, area) = (across.LengthSquared() + along.LengthSquared(), MathF.Abs(across.X * along.Y - across.Y * along.X));
        var spread = MathF.Sqrt(MathF.Max(0, sum * sum - 4 * area * area));
        return (MathF.Sqrt((sum + spread) / 2), MathF.Sqrt(MathF.Max(0, (sum - spread) / 2)));
    }
}
