namespace Zingo.Common;

/// <summary>
/// Lets a layer of props lag behind a camera that travels sideways: at 0 it is as far as the sky, at 1 underfoot. A camera
/// that climbs is lagged by <see cref="RisingNearness"/> alike; at its default of 1 the layer's height is left alone.
/// </summary>
public sealed class ParallaxLayer : Component
{
    public float Nearness = 1;

    /// <summary>How near the layer is to a camera that rises or sinks: at 0 it keeps to the camera's height, at 1 to its own.</summary>
    public float RisingNearness = 1;

    /// <summary>
    /// When above 0, the width over which the layer's props come round again: a prop that falls more than half of it behind
    /// the camera is put that far ahead, so that a long journey keeps passing them.
    /// </summary>
    public float Span;

    Vector2 resting;

    protected override void OnCreated() => resting = Node.XY;

    protected override void OnLateUpdate()
    {
        if (Camera.FindMain() is not { } camera)
            return;
        Node.X = resting.X + camera.Node.X * (1 - Nearness);
        if (RisingNearness != 1)
            Node.Y = resting.Y + camera.Node.Y * (1 - RisingNearness);
        if (Span <= 0)
            return;
        foreach (var prop in Node.Children)
        {
            var ahead = prop.X - camera.Node.X;
            prop.X -= Span * MathF.Floor((ahead + Span / 2) / Span);
        }
    }
}
