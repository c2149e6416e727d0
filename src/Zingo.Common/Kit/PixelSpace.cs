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
    public static float Unit => Camera.FindMain() is { } camera ? 2 * camera.SeenHalfHeight / Screen.Height : 1;

    protected override void OnCreated() => Fit();

    protected override void OnLateUpdate() => Fit();

    void Fit()
    {
        float inherited = Math.Abs(Node.Parent?.WorldScale.Y ?? 1);
        if (inherited > 0)
            Node.Scaled(Unit / inherited);
        if (IsCentred && Camera.FindMain() is { } camera)
            Node.XY = camera.Node.XY;
    }
}
