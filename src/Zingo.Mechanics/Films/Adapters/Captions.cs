namespace Zingo.Mechanics.Films;

/// <summary>How the word that a film teaches is written and brought in.</summary>
public static class Captions
{
    /// <summary>How wide the pill's rim is around its plate.</summary>
    public const float PillRim = 22;

    const float GrowSeconds = 0.5f, OutlineWidth = 0.1f, PaleFrom = 0.6f, PillLineHeight = 1.05f;
    static readonly Vector2 PillShadow = new(0, -16), PillMargins = new(120, 40);

    /// <summary>Letters of one colour, with an outline that sets them off from any setting.</summary>
    public static TextStyle Style(float size, Color color) => new()
    {
        Size = size,
        Color = color,
        OutlineWidth = OutlineWidth,
        OutlineColor = 0.3f * color.R + 0.6f * color.G + 0.1f * color.B > PaleFrom ? Palette.Ink : Color.White,
        Wraps = false,
    };

    /// <summary>Shows a caption, growing from nothing.</summary>
    public static void Grow(Node caption, Vector3 scale)
    {
        caption.IsActive = true;
        caption.LocalScale = Vector3.Zero;
        caption.ScaleTo(scale, GrowSeconds).Eased(Ease.InOutFlash);
    }

    /// <summary>
    /// Dresses a caption as a thick cream pill with a sun-yellow rim and a soft shadow, the storyteller's words in ink on it,
    /// in two lines where one would not fit, drawn from <paramref name="order"/> up. Its words are on its "Words" child, which
    /// it returns.
    /// </summary>
    public static TextView Pill(Node caption, string line, Vector2 size, float textSize, int order)
    {
        var (outside, round) = (size + new Vector2(2 * PillRim), size.Y / 2);
        caption.Add("Shadow").At(PillShadow.X, PillShadow.Y)
            .Sprite(KitPanels.Picture(outside.X, outside.Y, Palette.Ink.WithAlpha(0.18f), round)).Order(order - 2);
        caption.Add("Rim").Sprite(KitPanels.Picture(outside.X, outside.Y, Palette.Sun, round + PillRim)).Order(order - 1);
        caption.Add("Plate").Sprite(KitPanels.Picture(size.X, size.Y, Palette.Cream, round)).Order(order);
        return caption.Add("Words").Label(line, Style(textSize, Palette.Ink) with { Wraps = true, ShrinksToFit = true, LineHeight = PillLineHeight }, size - PillMargins)
            .Order(order + 1).Require<TextView>();
    }
}
