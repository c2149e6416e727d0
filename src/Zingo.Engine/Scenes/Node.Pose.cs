namespace Zingo.Engine;

// Where a node stands. Poses are 3D: a half turn about y mirrors, and zero and negative scales are routine.
public partial class Node
{
    Vector3 localPosition;
    Vector3 localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;
    Vector3? localEulerAngles = Vector3.Zero;
    Matrix4x4 worldMatrix;
    bool isPoseStale = true;
    int poseVersion;

    // Arrival is tested with equality, so a world position is remembered as it was written until something moves the node.
    Vector3? writtenPosition;

    public Vector3 LocalPosition
    {
        get => Living.localPosition;
        set
        {
            if (Living.localPosition == value)
                return;
            localPosition = value;
            InvalidatePose(keepPosition: false);
        }
    }

    public Vector3 LocalScale
    {
        get => Living.localScale;
        set
        {
            if (Living.localScale == value)
                return;
            localScale = value;
            InvalidatePose(keepPosition: true);
        }
    }

    public Quaternion LocalRotation
    {
        get => Living.localRotation;
        set
        {
            if (Living.localRotation == value)
                return;
            (localRotation, localEulerAngles) = (value, null);
            InvalidatePose(keepPosition: true);
        }
    }

    /// <summary>The local turns about x, y and z in degrees; each reads back from 0 to 360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Living.localEulerAngles ??= localRotation.EulerAngles;
        set
        {
            LocalRotation = Quaternion.FromEuler(value);
            localEulerAngles = VectorExtensions.WrapAngles(value);
        }
    }

    /// <summary>The local turn about z in degrees, anticlockwise.</summary>
    public float LocalAngle
    {
        get => LocalEulerAngles.Z;
        set => LocalEulerAngles = LocalEulerAngles.WithZ(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Position == value)
                return;
            localPosition = Parent?.ToLocal(value) ?? value;
            InvalidatePose(keepPosition: false);
            writtenPosition = value;
        }
    }

    /// <summary>The world position seen from the front; writing it leaves z alone.</summary>
    public Vector2 XY
    {
        get => Position.XY;
        set => Position = value.WithZ(Position.Z);
    }

    public float X
    {
        get => Position.X;
        set => Position = Position.WithX(value);
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position.WithY(value);
    }

    /// <summary>The local position seen from the front; writing it leaves z alone.</summary>
    public Vector2 LocalXY
    {
        get => LocalPosition.XY;
        set => LocalPosition = value.WithZ(LocalPosition.Z);
    }

    public Quaternion Rotation
    {
        get => TurnAndScale().Turn;
        set
        {
            if (Parent is { } above)
            {
                var (turn, scale) = above.TurnAndScale();
                value = Mirrored(Quaternion.Inverse(turn) * value, scale);
            }
            LocalRotation = value;
        }
    }

    /// <summary>The world turns about x, y and z in degrees; each reads back from 0 to 360.</summary>
    public Vector3 EulerAngles
    {
        get => IsParentUpright ? LocalEulerAngles : Rotation.EulerAngles;
        set
        {
            if (IsParentUpright)
                LocalEulerAngles = value;
            else
                Rotation = Quaternion.FromEuler(value);
        }
    }

    /// <summary>The world turn about z in degrees, anticlockwise.</summary>
    public float Angle
    {
        get => EulerAngles.Z;
        set => EulerAngles = EulerAngles.WithZ(value);
    }

    /// <summary>The product of the scales from the top down. Writing it leaves alone any axis that a parent has flattened.</summary>
    public Vector3 WorldScale
    {
        get => Parent is { } above ? above.WorldScale * LocalScale : LocalScale;
        set => LocalScale = Divide(value, Parent?.WorldScale ?? Vector3.One, whereZero: LocalScale);
    }

    /// <summary>The world direction of the node's own x axis.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>The world direction of the node's own y axis.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>From the node's own space to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (Living.isPoseStale)
                ComputeWorldMatrix();
            return ref worldMatrix;
        }
    }

    /// <summary>From the node's own plane to the world as the camera sees it, depth left out.</summary>
    public Matrix3x2 FlatMatrix
    {
        get
        {
            ref readonly var m = ref WorldMatrix;
            return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>Changes whenever the world pose may have, for whoever caches something that depends on it.</summary>
    public int PoseVersion
    {
        get
        {
            _ = WorldMatrix;
            return poseVersion;
        }
    }

    Node Living => IsDestroyed ? throw new DeadObjectException(Name) : this;

    bool IsParentUpright => Parent is not { } above || (above.Rotation.IsIdentity && above.WorldScale is { X: >= 0, Y: >= 0, Z: >= 0 });

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in the node's own space; along an axis scaled to zero it is 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Divide(Vector3.Transform(offset, Quaternion.Conjugate(localRotation)), localScale, whereZero: Vector3.Zero);
    }

    /// <summary>The point of the node's own plane that is seen at a world point; infinitely far when the node is edge-on or flat.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(FlatMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : new(float.PositiveInfinity);

    static Vector3 Divide(Vector3 a, Vector3 b, Vector3 whereZero) =>
        new(b.X == 0 ? whereZero.X : a.X / b.X, b.Y == 0 ? whereZero.Y : a.Y / b.Y, b.Z == 0 ? whereZero.Z : a.Z / b.Z);

    /// <summary>
    /// The world rotation and scale, gathered in one climb: each turn is mirrored by the scale above it, and asking for that
    /// scale on its own would climb again from every node on the way.
    /// </summary>
    (Quaternion Turn, Vector3 Scale) TurnAndScale()
    {
        if (Parent is not { } above)
            return (LocalRotation, LocalScale);
        var (turn, scale) = above.TurnAndScale();
        return (turn * Mirrored(LocalRotation, scale), scale * LocalScale);
    }

    /// <summary>A rotation as it looks from outside a parent whose negative scales mirror it.</summary>
    static Quaternion Mirrored(Quaternion rotation, Vector3 scale)
    {
        var (x, y, z) = (Maths.Sign(scale.X), Maths.Sign(scale.Y), Maths.Sign(scale.Z));
        return new(rotation.X * y * z, rotation.Y * x * z, rotation.Z * x * y, rotation.W);
    }

    void ComputeWorldMatrix()
    {
        worldMatrix = Matrix4x4.CreateScale(localScale);
        if (!localRotation.IsIdentity)
            worldMatrix *= Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = localPosition;
        if (Parent is { } above)
            worldMatrix *= above.WorldMatrix;
        if (writtenPosition is { } written)
            worldMatrix.Translation = written;
        isPoseStale = false;
        poseVersion++;
    }

    void InvalidatePose(bool keepPosition)
    {
        Owner.NoteChange();
        if (!keepPosition)
            writtenPosition = null;

        // Below a stale node all is stale already, and writing a position there would have freshened this one first.
        if (isPoseStale)
            return;
        isPoseStale = true;
        foreach (var child in children)
            child.InvalidatePose(keepPosition: false);
    }
}
