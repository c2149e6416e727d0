namespace Zingo.Hub.Painting;

/// <summary>Gives points the tool's colour.</summary>
public sealed class BindColorToLineConfig : PointFilter
{
    protected override void Change(CBrushContext context, CPoint point) => point.PointColor.CopyFrom(context.LineConfig.Color);
}

/// <summary>Gives points the colour of the empty paper.</summary>
public sealed class BindColorToDefaultCanvasColor : PointFilter
{
    protected override void Change(CBrushContext context, CPoint point) => point.PointColor.Color = context.Canvas.DefaultBGColor;
}

/// <summary>The channels of a colour.</summary>
public enum ChangeType { Red, Green, Blue, Alpha, Hue, Saturation, Value }

/// <summary>Sets one channel of a point's colour to its scale.</summary>
public sealed class BindColorToScale : PointFilter
{
    public ChangeType ChangeType { get; init; }

    protected override void Change(CBrushContext context, CPoint point) => _ = ChangeType switch
    {
        ChangeType.Red => point.PointColor.R = point.Scale,
        ChangeType.Green => point.PointColor.G = point.Scale,
        ChangeType.Blue => point.PointColor.B = point.Scale,
        ChangeType.Alpha => point.PointColor.Alpha = point.Scale,
        ChangeType.Hue => point.PointColor.H = point.Scale,
        ChangeType.Saturation => point.PointColor.S = point.Scale,
        _ => point.PointColor.V = point.Scale,
    };
}

/// <summary>Turns the hue further the faster the finger moves.</summary>
public sealed class BindHueOffsetToVelocity : PointFilter
{
    public VelocityHueProp Min { get; init; } = new(0, 500);

    public VelocityHueProp Max { get; init; } = new(0.1f, 1000);

    protected override void Change(CBrushContext context, CPoint point)
    {
        float offset = float.Lerp(Min.Hue, Max.Hue, Maths.InverseLerp(Min.Velocity, Max.Velocity, point.Velocity));
        point.PointColor.H = CMathUtil.LoopValue(point.PointColor.H + offset, 0, 1);
    }

    /// <summary>The turn of the hue at a speed.</summary>
    public readonly record struct VelocityHueProp(float Hue, float Velocity);
}

/// <summary>Gives each point any colour at all.</summary>
public sealed class RandomColor : PointFilter
{
    protected override void Change(CBrushContext context, CPoint point) =>
        point.PointColor.Color = new(Rand.Value, Rand.Value, Rand.Value);
}

/// <summary>Gives each point any hue, as bright as it was.</summary>
public sealed class RandomHue : PointFilter
{
    protected override void Change(CBrushContext context, CPoint point) => point.PointColor.H = Rand.Value;
}

/// <summary>Gives points one opacity.</summary>
public sealed class SetFixedAlpha : PointFilter
{
    public float Alpha { get; init; }

    protected override void Change(CBrushContext context, CPoint point) => point.PointColor.Alpha = Alpha;
}
