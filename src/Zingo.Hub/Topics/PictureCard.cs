namespace Zingo.Hub.Topics;

/// <summary>The white frame in which the choice screens show a picture.</summary>
static class PictureCard
{
    public const float Rim = 16, PictureRounding = 50;

    const float ShadowDrop = 12;

    /// <summary>Makes a UI node a card and answers its child "Board", the image inside the frame.</summary>
    public static Image Card(this Node node, float width, float height, Sprite? picture = null)
    {
        node.Size(width, height).Touchable();
        node.Add("Shadow").Stretch(new(0, ShadowDrop, 0, -ShadowDrop)).Plate(Palette.Ink.WithAlpha(0.18f), PictureRounding + Rim);
        node.Add("Frame").Stretch().Plate(Color.White, PictureRounding + Rim);
        return node.Add("Board").Stretch(Rim).Image(picture).Require<Image>();
    }
}
