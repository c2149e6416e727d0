namespace Zingo.Engine;

/// <summary>Where every joint of one figure stands now, and whether and in what colour it shows.</summary>
sealed partial class RigPose
{
    const int SamplesForMovement = 37;

    readonly float[] mixedFrom;
    readonly Swing[] swings;

    /// <summary>Whether every trailing part hangs still since the last <see cref="Settle"/>: only a swing on moves one.</summary>
    bool hangsStill;

    /// <summary>The joints below a hidden one, which the last <see cref="Resolve"/> left where they were.</summary>
    readonly bool[] isUnplaced;
    Matrix3x2 frame = Matrix3x2.Identity;

    public RigPose(Skeleton skeleton)
    {
        var count = skeleton.Joints.Length;
        Skeleton = skeleton;
        Values = [.. skeleton.RestPose];
        mixedFrom = [.. Values];
        swings = new Swing[count];
        isUnplaced = new bool[count];
        Joints = new PosedJoint[count];
    }

    public Skeleton Skeleton { get; }

    /// <summary>The channels of every joint, as the animation has them.</summary>
    public float[] Values { get; }

    public PosedJoint[] Joints { get; }

    /// <summary>Whether a clip ever differs from its first frame.</summary>
    public static bool Moves(Skeleton skeleton, Clip clip)
    {
        var (first, later) = (new RigPose(skeleton), new RigPose(skeleton));
        first.Sample(clip, 0);
        return Enumerable.Range(1, SamplesForMovement).Any(i =>
        {
            later.Sample(clip, clip.Duration * i / SamplesForMovement);
            return !later.Values.SequenceEqual(first.Values);
        });
    }

    public void Sample(Clip? clip, float time)
    {
        Skeleton.RestPose.CopyTo(Values, 0);
        clip?.Apply(time, Values);
    }

    /// <summary>Remembers the present pose as the one to mix away from.</summary>
    public void BeginMix() => Values.CopyTo(mixedFrom, 0);

    /// <summary>Blends the sampled pose with the remembered one.</summary>
    /// <remarks>
    /// The places of whole figures switch at once, since the game moves an object to where its last animation ended. So do size,
    /// colour and pictures: what is to appear must not show first.
    /// </remarks>
    public void Mix(float share)
    {
        var old = 1 - share * share * (3 - 2 * share);
        foreach (var joint in Skeleton.Joints)
        {
            if (joint.Mounted is not null)
                continue;
            for (var channel = Channel.X; channel.IsRelative(); channel++)
            {
                var i = joint.Index * Channels.Count + (int)channel;
                var gap = mixedFrom[i] - Values[i];
                Values[i] += old * (channel == Channel.Turn ? MathF.IEEERemainder(gap, 360) : gap);
            }
        }
    }

    /// <summary>Lets trailing parts hang still.</summary>
    public void Settle()
    {
        if (hangsStill)
            return;
        Array.Clear(swings);
        hangsStill = true;
    }

    /// <summary>Works out every joint from its channels and what the game has written.</summary>
    /// <param name="frame">Scales and shifts the figure, but not its travel.</param>
    /// <param name="elapsed">Seconds by which trailing parts swing on.</param>
    /// <remarks>
    /// What does not show is not placed: a hidden joint and all below it are only marked so, and placed when <see cref="Posed"/>
    /// asks for one of them. Their trailing parts hang still, to swing afresh once they show.
    /// </remarks>
    public void Resolve(in Matrix3x2 frame, float elapsed)
    {
        this.frame = frame;
        hangsStill &= elapsed <= 0;
        var joints = Skeleton.Joints;
        for (var i = 0; i < joints.Length;)
        {
            var joint = joints[i];
            if (Shows(joint))
            {
                Place(joint, elapsed);
                isUnplaced[i++] = false;
                continue;
            }
            for (var below = i; below < joint.End; below++)
                Joints[below].IsShown = false;
            isUnplaced.AsSpan(i, joint.End - i).Fill(true);
            swings.AsSpan(i, joint.End - i).Clear();
            i = joint.End;
        }
    }

    /// <summary>
    /// Swings the trailing parts on as <see cref="Resolve"/> would, placing only them and what they hang from, for a figure that
    /// nobody sees: they swing on just as if it were posed whole, and so show the same once it comes into sight.
    /// </summary>
    /// <remarks>
    /// It leaves the pose half made: only the channels of the joints that carry a trail are sampled, and the next pose that is
    /// read is sampled and resolved whole.
    /// </remarks>
    public void Swing(Clip clip, float time, in Matrix3x2 frame, float elapsed)
    {
        var carriers = Skeleton.TrailCarriers;
        if (carriers.Length == 0)
            return;
        var rest = Skeleton.RestPose;
        foreach (var i in carriers)
            Array.Copy(rest, i * Channels.Count, Values, i * Channels.Count, Channels.Count);
        clip.ApplyToTrails(time, Values);
        this.frame = frame;
        hangsStill &= elapsed <= 0;
        var joints = Skeleton.Joints;
        var hiddenUntil = 0;
        foreach (var i in carriers)
        {
            var joint = joints[i];
            if (i < hiddenUntil)
                continue;
            if (Shows(joint))
            {
                Place(joint, elapsed);
                continue;
            }
            for (var below = i; below < joint.End; below++)
                Joints[below].IsShown = false;
            swings.AsSpan(i, joint.End - i).Clear();
            hiddenUntil = joint.End;
        }
    }

    /// <summary>A joint as it stands now, placed even where it does not show.</summary>
    public ref readonly PosedJoint Posed(Joint joint)
    {
        if (isUnplaced[joint.Index])
        {
            if (joint.Parent is { } parent)
                Posed(parent);
            Place(joint, elapsed: 0);
            isUnplaced[joint.Index] = false;
        }
        return ref Joints[joint.Index];
    }

    /// <summary>Whether a joint shows, as its channels and its parent have it.</summary>
    bool Shows(Joint joint)
    {
        if (!(Values[joint.Index * Channels.Count + (int)Channel.Alpha] > 0))
            return false;
        if (joint.Parent is not { } parent)
            return true;
        ref readonly var above = ref Joints[parent.Index];
        return above.IsShown && (parent.Slot is null || above.Picture == joint.Index);
    }

    /// <summary>Works out one joint, whose parent stands where it should.</summary>
    void Place(Joint joint, float elapsed)
    {
        ref var posed = ref Joints[joint.Index];
        ReadOnlySpan<float> own = Values.AsSpan(joint.Index * Channels.Count, Channels.Count);
        var shade = new Color(own[(int)Channel.Red], own[(int)Channel.Green], own[(int)Channel.Blue]);
        posed.Alpha = own[(int)Channel.Alpha];
        posed.Picture = posed.SlotWrite?.PictureIndex ?? (int)own[(int)Channel.Picture];
        if (posed.Picture == Channels.AsDrawn)
            posed.Picture = joint.FirstPicture?.Index ?? Channels.Nothing;

        if (joint.Parent is not { } parent)
        {
            posed.Pivot = Vector2.Transform(joint.Pivot, frame);
            posed.Frame = Local(posed.Pivot, own, posed.BoneWrite, Matrix3x2.Identity);
            (posed.Matrix, posed.Shade, posed.IsShown) = (joint.Rest * frame * posed.Frame, shade, posed.Alpha > 0);
            posed.SlotColor = posed.SlotWrite?.WrittenColor ?? Color.White;
            posed.IsUnwashed = posed.SlotWrite?.KeepsOwnColours == true;
            return;
        }

        ref readonly var above = ref Joints[parent.Index];
        posed.Shade = shade * above.Shade;
        posed.SlotColor = posed.SlotWrite?.WrittenColor ?? above.SlotColor;
        posed.IsUnwashed = above.IsUnwashed || posed.SlotWrite?.KeepsOwnColours == true;
        posed.IsShown = above.IsShown && posed.Alpha > 0 && (parent.Slot is null || above.Picture == joint.Index);
        var local = Local(joint.Pivot, own, posed.BoneWrite, above.Matrix);
        if (joint.Trail != Vector2.Zero)
            local = Matrix3x2.CreateRotation(swings[joint.Index].Follow(joint, local * above.Matrix, elapsed),
                joint.Pivot) * local;
        (posed.Pivot, posed.Frame) = (joint.Pivot, local * above.Matrix);
        posed.Matrix = joint.Mounted is null ? posed.Frame : joint.Rest * posed.Frame;
    }

    /// <summary>The box around what a joint and all below it show, in the object's coordinates.</summary>
    public Rect BoundsOf(Joint top)
    {
        var box = Rect.Empty;
        for (var i = top.Index; i < top.End;)
        {
            var joint = Skeleton.Joints[i];
            if (!Joints[i].IsShown)
            {
                i = joint.End;
                continue;
            }
            if (joint.Art is not null)
                box = box.Union(joint.ArtBounds.Transformed(Joints[i].Matrix));
            i++;
        }
        return box;
    }

    static Matrix3x2 Local(Vector2 pivot, ReadOnlySpan<float> own, RigBone? write, in Matrix3x2 above)
    {
        var place = pivot + new Vector2(own[(int)Channel.X], own[(int)Channel.Y]);
        var scale = new Vector2(own[(int)Channel.ScaleX], own[(int)Channel.ScaleY]) * own[(int)Channel.Size];
        var (turn, lean) = (own[(int)Channel.Turn], own[(int)Channel.Lean]);
        if (write is not null)
        {
            var weight = write.Weight;
            (place, turn, scale) = (place + write.Offset * weight, turn + write.Turn * weight,
                scale * Vector2.Lerp(Vector2.One, write.Scale, weight));
            if (write.Pinned is { } pin && Matrix3x2.Invert(above, out var inward))
                place = Vector2.Lerp(place, Vector2.Transform(pin, inward), weight);
        }

        var local = Matrix3x2.CreateScale(scale);
        if (lean != 0)
            local.M21 = -MathF.Tan(float.DegreesToRadians(lean)) * scale.Y;
        if (turn != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(turn));
        local.Translation = place - Vector2.TransformNormal(pivot, local);
        return local;
    }
}

/// <summary>One joint of a pose.</summary>
struct PosedJoint
{
    /// <summary>From the coordinates of its shapes to those of the object.</summary>
    public Matrix3x2 Matrix;

    /// <summary>The same without the placing of a mounted rig: how far it has moved from rest.</summary>
    public Matrix3x2 Frame;

    /// <summary>The pivot, in the coordinates that <see cref="Frame"/> starts from.</summary>
    public Vector2 Pivot;
    public Color Shade;
    public Color SlotColor;

    /// <summary>Its own opacity, without that of the joints above it.</summary>
    public float Alpha;
    public int Picture;
    public bool IsShown;

    /// <summary>Drawn in its own colours under the figure's tint.</summary>
    public bool IsUnwashed;
    public RigBone? BoneWrite;
    public RigSlot? SlotWrite;

    /// <summary>The shapes in the colour that the game gave their tint group.</summary>
    public DrawingPart? Tinted;

    /// <summary>The layer that draws it, if the view does not.</summary>
    public RigLayer? Layer;
}
