namespace Zingo.Hub.Dancing;

/// <summary>Swings a lamp to and fro, and keeps its beam between the lamp and a point that swings with it.</summary>
public sealed class CDancingLight : Component
{
    public LineView Line = null!;
    public Node initPoint = null!;
    public Node endPoint = null!;
    public float rotateRange;
    public float rotateSpeed;

    /// <summary>Whether it swings a quarter of a round ahead.</summary>
    public bool flipRotate;

    protected override void OnFirstFrame() => Line.Points = [initPoint.XY, endPoint.XY];

    protected override void OnUpdate()
    {
        var phase = Time.Now / MathF.PI * rotateSpeed;
        initPoint.Angle = rotateRange * (flipRotate ? MathF.Cos(phase) : MathF.Sin(phase));
        (Line.Points[0], Line.Points[1]) = (initPoint.XY, endPoint.XY);
    }
}
