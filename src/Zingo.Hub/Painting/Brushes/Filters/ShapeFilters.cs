namespace Zingo.Hub.Painting;

/// <summary>Gives points the size that the slider shows.</summary>
public sealed class BindScaleToLineConfig : PointFilter
{
    protected override void Change(CBrushContext context, CPoint point) => point.Scale = context.LineConfig.Scale;
}

/// <summary>The scale of a swatch at a speed.</summary>
public readonly record struct VelocityScaleProp(float Scale, float Velocity);

/// <summary>Makes the line thinner the faster the finger moves.</summary>
public sealed class BindScaleToVelocity : PointFilter
{
    public VelocityScaleProp Min { get; init; } = new(1, 500);

    public VelocityScaleProp Max { get; init; } = new(0.1f, 10000);

    protected override void Change(CBrushContext context, CPoint point) => point.Scale = context.LineConfig.Scale
        * float.Lerp(Min.Scale, Max.Scale, Maths.InverseLerp(Min.Velocity, Max.Velocity, point.Velocity));
}

/// <summary>Turns each point by chance.</summary>
public sealed class RandomRotation : PointFilter
{
    public float MinAngle { get; init; }

    public float MaxAngle { get; init; } = 360;

    protected override void Change(CBrushContext context, CPoint point) => point.Rotation = Rand.Range(MinAngle, MaxAngle);
}

/// <summary>Gives each point a share of the slider's size by chance.</summary>
public sealed class RandomScale : PointFilter
{
    public float ScaleMin { get; init; } = 0.1f;

    public float ScaleMax { get; init; } = 1;

    protected override void Change(CBrushContext context, CPoint point) =>
        point.Scale = Rand.Range(ScaleMin, ScaleMax) * context.LineConfig.Scale;
}

/// <summary>Gives each point a share of the size it has by chance.</summary>
public sealed class JitterScale : PointFilter
{
    public float ScaleMin { get; init; } = 0.1f;

    public float ScaleMax { get; init; } = 1;

    protected override void Change(CBrushContext context, CPoint point) => point.Scale *= Rand.Range(ScaleMin, ScaleMax);
}

/// <summary>Sets each point off to anywhere in a disc.</summary>
public sealed class JitterPosition : PointFilter
{
    public float Offset { get; init; } = 5;

    protected override void Change(CBrushContext context, CPoint point) => point.Offset = Rand.InUnitCircle * Offset;
}

/// <summary>Sets each point further off, within a disc that may grow with the slider.</summary>
public sealed class MoveToRandomOffset : PointFilter
{
    public float Radius { get; init; } = 50;

    public bool MultiplyToBrushSize { get; init; }

    protected override void Change(CBrushContext context, CPoint point) =>
        point.Offset += Rand.InUnitCircle * Radius * (MultiplyToBrushSize ? context.LineConfig.Scale : 1);
}

/// <summary>Turns each point towards the next.</summary>
public sealed class AlignAlongPath : LineFilter
{
    public PointType PointType { get; init; } = PointType.Both;

    public float AngleAdd { get; init; }

    protected override void Change(CBrushContext context)
    {
        if (PointType.HasFlag(PointType.InterpolatedPoint))
            Align(context.Points);
        if (PointType.HasFlag(PointType.BasePoint))
            Align(context.BasePoints);
    }

    void Align(LinkedList<CPoint> list)
    {
        for (var node = list.Last; node is { Value.IsPainted: false }; node = node.Previous)
        {
            var (from, to) = node.Next is null ? (node.Previous ?? node, node) : (node, node.Next);
            node.Value.Rotation = AngleAdd + (to.Value.Position - from.Value.Position).Angle;
        }
    }
}
