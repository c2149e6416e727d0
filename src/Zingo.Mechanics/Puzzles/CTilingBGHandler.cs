namespace Zingo.Mechanics.Puzzles;

/// <summary>Covers an area with a repeated picture, which its node's one tiled view draws.</summary>
public sealed class CTilingBGHandler : Component
{
    SpriteView Tiles => Require<SpriteView>();

    public void EnableTilingRenders(bool enable) => Tiles.IsEnabled = enable;

    public void ChangeTilingRenderData(Sprite? sprite) => Tiles.Sprite = sprite ?? Tiles.Sprite;

    public void ChangeTilingRenderData(string sortingLayer, int order) => Node.OrderAll(order, sortingLayer);
}
