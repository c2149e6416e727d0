namespace Zingo.Hub.Painting;

/// <summary>How far a point has come on its way to the canvas.</summary>
[Flags]
public enum PointStatus
{
    NotSet = 0,
    PositionSet = 2,

    /// <summary>Shown for this frame only: the end of a line that may still bend.</summary>
    Temporary = 4,
    ReadyToApply = 8,
    NotCopiedToCanvas = PositionSet | Temporary | ReadyToApply,
    CopiedToCanvas = 16,
}

/// <summary>The lists of a line that a filter works on.</summary>
[Flags]
public enum PointType { BasePoint = 1, InterpolatedPoint = 2, Both = BasePoint | InterpolatedPoint }

/// <summary>A position of the finger, or one swatch of the line through such positions.</summary>
public sealed class CPoint
{
    public Vector2 Position, Size, Offset;
    public float Velocity, Rotation, Time;
    public float Scale = 1;
    public PointStatus Status;
    public SwatchMaterial? Material;
    public int basePointId;
    public bool IsBasePoint;

    public CPointColor PointColor { get; } = CPointColor.White;

    public int BasePointId => IsBasePoint ? basePointId : -1;

    public bool IsFirstBasePointFromInput => BasePointId == 0;

    public bool IsPainted => Status.HasFlag(PointStatus.CopiedToCanvas);

    public void Reset()
    {
        Position = Size = Offset = Vector2.Zero;
        Velocity = Rotation = Time = 0;
        (Scale, Status, Material, basePointId, IsBasePoint) = (1, PointStatus.NotSet, null, 0, false);
        PointColor.SetSelfWhite();
    }

    public void CopyFrom(CPoint point)
    {
        Position = point.Position;
        CopyAllExceptPosition(point);
    }

    public void CopyAllExceptPosition(CPoint point)
    {
        (Size, Offset, Velocity, Rotation) = (point.Size, point.Offset, point.Velocity, point.Rotation);
        (Time, Scale, Status, Material) = (point.Time, point.Scale, point.Status, point.Material);
        (basePointId, IsBasePoint) = (point.basePointId, point.IsBasePoint);
        PointColor.CopyFrom(point.PointColor);
    }

    /// <summary>Takes all its measures as the weighted sum of four points'.</summary>
    public void Blend(CPoint a, CPoint b, CPoint c, CPoint d, Vector4 weights)
    {
        Position = weights.X * a.Position + weights.Y * b.Position + weights.Z * c.Position + weights.W * d.Position;
        Size = weights.X * a.Size + weights.Y * b.Size + weights.Z * c.Size + weights.W * d.Size;
        Offset = weights.X * a.Offset + weights.Y * b.Offset + weights.Z * c.Offset + weights.W * d.Offset;
        Time = Vector4.Dot(weights, new(a.Time, b.Time, c.Time, d.Time));
        Velocity = Vector4.Dot(weights, new(a.Velocity, b.Velocity, c.Velocity, d.Velocity));
        Scale = Vector4.Dot(weights, new(a.Scale, b.Scale, c.Scale, d.Scale));
        Rotation = Vector4.Dot(weights, new(a.Rotation, b.Rotation, c.Rotation, d.Rotation));
    }

    public override string ToString() =>
        $"[Point: Pos={Position}, Sz={Size}, Vlcty={Velocity}, Rot={Rotation}, Scale={Scale}, Time={Time}, Status={Status}, "
        + $"basePointId={basePointId}, IsBasePoint={IsBasePoint}, BasePointId={BasePointId}, "
        + $"IsFirstBasePointFromInput={IsFirstBasePointFromInput}, Offset={Offset}]";
}
