namespace Zingo.Hub.Submarine;

/// <summary>Swings a decoration to and fro.</summary>
public sealed class ItemRotate : Component
{
    public Node? rotateObject;
    public float rotateRange, rotateSpeed;

    /// <summary>Puts it a quarter of a swing ahead of the others.</summary>
    public bool flipRotate;

    protected override void OnUpdate()
    {
        float phase = Time.Now / MathF.PI * rotateSpeed;
        (rotateObject ?? Node).Angle = rotateRange * (flipRotate ? MathF.Cos(phase) : MathF.Sin(phase));
    }
}
