namespace Zingo.Mechanics.Puzzles;

/// <summary>The whole picture, on the board or behind a piece's mask: a figure on a patterned colour, or else an image.</summary>
public sealed class PuzzlePicture : Component
{
    public SpriteView Background = null!, Image = null!;
    public CTilingBGHandler Pattern = null!;
    public Visual Figure = null!;

    public void EnableRenderType(GAME_ASSET_TYPE type)
    {
        Image.Node.IsActive = type == GAME_ASSET_TYPE.Image;
        Figure.Node.IsActive = Pattern.Node.IsActive = !Image.Node.IsActive;
    }

    /// <summary>Takes the colour, the pattern and the image of another picture.</summary>
    public void CopyLook(PuzzlePicture other)
    {
        (Background.Color, Image.Sprite) = (other.Background.Color, other.Image.Sprite);
        Pattern.ChangeTilingRenderData(other.Pattern.Require<SpriteView>().Sprite);
    }

    /// <summary>Takes the orders from one below the given one to one above it.</summary>
    public void Sort(string layer, int order)
    {
        Background.Node.Order(order - 1, layer);
        Pattern.ChangeTilingRenderData(layer, order);
        Figure.Node.Order(order + 1, layer);
        Image.Node.Order(order + 1, layer);
    }
}
