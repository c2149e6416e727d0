namespace Zingo.Mechanics.Puzzles;

/// <summary>Covers an area with a repeated picture, which its node's one tiled view draws.</summary>
public sealed class CTilingBGHandler : Component
{
    SpriteView Tiles => Require<SpriteView>();

    /// <summary>The tile picture's pixels to a world unit, which a scene's settings may give it.</summary>
    public int m_PixelPerUnit = 1;

    public int PixelPerUnit
    {
        get => m_PixelPerUnit;
        set => m_PixelPerUnit = value;
    }

    public void EnableTilingRenders(bool enable) => Tiles.IsEnabled = enable;

    public void ChangeTilingRenderData(Sprite? sprite) => Tiles.Sprite = sprite ?? Tiles.Sprite;

    public void ChangeTilingRenderData(string sortingLayer, int order) => Node.OrderAll(order, sortingLayer);
}
