namespace Zingo.Common;

/// <summary>Keeps a tiled strip before the main camera and rolls its tiles by as the camera travels sideways.</summary>
public sealed class ParallaxStrip : Component
{
    public float Nearness = 1;

    protected override void OnLateUpdate()
    {
        if (Camera.FindMain() is not { } camera || Get<SpriteView>() is not { TileSize: { } tile } view)
            return;
        float travelled = camera.Node.X - Node.X;
        Node.X = camera.Node.X;
        view.TileOffset += new Vector2(travelled * Nearness / (tile.X * Node.WorldScale.X), 0);
    }
}
