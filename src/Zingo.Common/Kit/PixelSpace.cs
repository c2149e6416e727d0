namespace Zingo.Common;

/// <summary>
/// Keeps its node scaled so that one unit below it is one pixel of the virtual screen, whatever the camera's size.
/// </summary>
public class PixelSpace : Component
{
    /// <summary>Whether the node also stays in the middle of the screen.</summary>
    public bool IsCentred;

    // Cameras fit themselves to the screen as they are created.
    public PixelSpace() => WakeOrder = int.MaxValue;

    /// <summary>How many world units one pixel of the virtual screen covers through the main camera, at its zoom.</summary>
    public static float Unit => UnitThrough(Camera.FindMain());

    /// <summary>
    /// How many world units one pixel of the virtual screen covers where <paramref name="node"/> is drawn: on a canvas over
    /// the screen a unit is a pixel; on one that a camera sees, and in the world, it is that camera's.
    /// </summary>
    public static float UnitAt(Node node) => node.GetInParents<Canvas>() is { } canvas ? UnitThrough(canvas.SeenThrough) : Unit;

    static float UnitThrough(Camera? camera) => camera is not null ? 2 * camera.SeenHalfHeight / Screen.Height : 1;

    protected override void OnCreated() => Fit();

    protected override void OnLateUpdate() => Fit();

    void Fit()
    {
        float inherited = Math.Abs(Node.Parent?.WorldScale.Y ?? 1);
        if (inherited > 0)
            Node.Scaled(UnitAt(Node) / inherited);
        if (IsCentred && Camera.FindMain() is { } camera)
            Node.XY = camera.Node.XY;
    }
}
