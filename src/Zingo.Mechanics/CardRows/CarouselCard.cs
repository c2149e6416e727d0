using Zingo.Mechanics.Films;

namespace Zingo.Mechanics.CardRows;

/// <summary>
/// A card of a <see cref="CardCarousel"/>: a rounded plate in the card's colour with a shine along its top, a picture above
/// its name, and a shade that deepens as the card turns away, on a face that keeps the card from standing edge-on.
/// </summary>
public static class CarouselCard
{
    public const string FaceName = "Face", PictureName = "Picture", LabelName = "Name";
    const float Corner = 60, PictureRise = 0.1f, LabelDrop = 0.325f, LabelShare = 0.18f;

    /// <summary>
    /// Adds the card named <paramref name="name"/> at <paramref name="x"/> on <paramref name="row"/>, with a box the size of
    /// its plate; <paramref name="picture"/> draws on the node where the picture goes, which is half the card high.
    /// </summary>
    public static Node Add(Node row, string name, float x, Vector2 size, Color color, int order, Action<Node, float> picture, string label)
    {
        var card = row.Add(name).At(x, 0).Box(size.X, size.Y);
        var face = card.Add(FaceName);
        face.Add("Plate").Sprite(KitPanels.Picture(size.X, size.Y, color, Corner)).Order(order);
        face.Add("Shine").At(0, size.Y * 0.43f).Sprite(KitPanels.Picture(size.X - 120, 24, Color.White.WithAlpha(0.35f), 20)).Order(order);
        picture(face.Add(PictureName).At(0, size.Y * PictureRise), size.Y * 0.5f);
        face.Add(LabelName).At(0, -size.Y * LabelDrop).Label(label, Captions.Style(size.Y * LabelShare, Palette.Ink)).Order(order);
        var shade = face.Add("Shade").Sprite(KitPanels.Picture(size.X, size.Y, Palette.Ink, Corner)).Faded(0).Order(order + 1);
        face.With(new CardFace { m_Shade = shade.Require<SpriteView>() });
        return card;
    }
}
