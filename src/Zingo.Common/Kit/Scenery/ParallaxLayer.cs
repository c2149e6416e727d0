namespace Zingo.Common;

/// <summary>Lets a layer of props lag behind a camera that travels sideways: at 0 it is as far as the sky, at 1 underfoot.</summary>
public sealed class ParallaxLayer : Component
{
    public float Nearness = 1;

    float restingX;

    protected override void OnCreated() => restingX = Node.X;

    protected override void OnLateUpdate()
    {
        if (Camera.FindMain() is { } camera)
            Node.X = restingX + camera.Node.X * (1 - Nearness);
    }
}
