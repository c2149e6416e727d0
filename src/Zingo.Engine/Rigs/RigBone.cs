namespace Zingo.Engine;

/// <summary>One bone of a figure on stage. What is written to it acts on top of the animation until the pose is reset.</summary>
[Runtime]
public sealed class RigBone
{
    readonly RigView view;

    internal RigBone(RigView view, string name) => (this.view, Name) = (view, name);

    public string Name { get; }

    /// <summary>Moves it, in the units of its drawing, y upward.</summary>
    public Vector2 Offset { get; set => field = Written(value); }

    /// <summary>Turns it, in degrees against the clock.</summary>
    public float Turn { get; set => field = Written(value); }

    public Vector2 Scale { get; set => field = Written(value); } = Vector2.One;

    /// <summary>
    /// How much of what is written acts over the animation: 1 wholly, 0 not at all, so that the animation alone moves the
    /// bone while the writes wait, kept, to take over again; between them, a blend of the two.
    /// </summary>
    public float Weight { get; set => field = Written(Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>
    /// Where its pivot is, in the space of the view's node. Setting it pins the bone there, whatever the animation does.
    /// </summary>
    public Vector2 LocalPosition
    {
        get => ToView.Translation;
        set => Pinned = Written(value);
    }

    /// <summary>Where its pivot is in the world. Setting it pins the bone to that place on the view's node.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set
        {
            if (Matrix3x2.Invert(view.LocalToWorld, out var inward))
                LocalPosition = Vector2.Transform(value, inward);
        }
    }

    /// <summary>How far it is turned from upright in the world, in degrees against the clock.</summary>
    public float Angle => AngleIn(null);

    /// <summary>How much larger than at rest it is.</summary>
    public Vector2 Growth
    {
        get
        {
            var (now, rest) = (ToView, view.RestScaleOf(Name));
            return new Vector2(new Vector2(now.M11, now.M12).Length(), new Vector2(now.M21, now.M22).Length()) / rest;
        }
    }

    /// <summary>The box in the world around what it shows now.</summary>
    public Rect Bounds =>
        view.JointOf(Name) is { } joint ? view.Pose!.BoundsOf(joint).Transformed(view.LocalToWorld) : Rect.Empty;

    internal Vector2? Pinned { get; private set; }

    internal bool IsWritten => Offset != Vector2.Zero || Turn != 0 || Scale != Vector2.One || Pinned is not null;

    Matrix3x2 ToWorld => ToView * view.LocalToWorld;

    Matrix3x2 ToView
    {
        get
        {
            if (view.Pose is not { } pose)
                return Matrix3x2.Identity;
            ref readonly var posed = ref pose.Posed(view.JointOf(Name) ?? pose.Skeleton.Joints[0]);
            return Matrix3x2.CreateTranslation(posed.Pivot) * posed.Frame;
        }
    }

    /// <summary>Leaves it to the animation again.</summary>
    public void Reset() => (Offset, Turn, Scale, Pinned, Weight) = (Vector2.Zero, 0, Vector2.One, null, 1);

    internal float AngleIn(Node? space)
    {
        var matrix = To(space);
        return new Vector2(matrix.M22, -matrix.M21).Angle;
    }

    /// <summary>Turns it to an angle as seen from a node; where it is mirrored, that is the other way round.</summary>
    internal void TurnTo(float degrees, Node? space) =>
        Turn += MathF.IEEERemainder(degrees - AngleIn(space), 360) * MathF.CopySign(1, To(space).GetDeterminant());

    Matrix3x2 To(Node? space) =>
        space is not null && Matrix3x2.Invert(space.FlatMatrix, out var inward) ? ToWorld * inward : ToWorld;

    T Written<T>(T value)
    {
        view.Touch();
        return value;
    }
}
