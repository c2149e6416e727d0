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

    /// <summary>How thick the banner's sun-yellow rim is, how far its darker lip shows below it, and its shadow below that.</summary>
    public const float BannerRim = 10, BannerLip = 9;

    const float BannerShadow = 14, BannerPad = 26, BannerEnds = 60, BannerGleam = 12, BannerSlack = 12;

    /// <summary>How tall a banner stands for a line of words set at <paramref name="textSize"/>, in one line or two.</summary>
    public static float BannerHeight(float textSize, int lines) =>
        textSize * (1 + PillLineHeight * (lines - 1)) + 2 * (BannerPad + BannerRim);

    /// <summary>How wide a banner must be to write <paramref name="line"/> in one line at <paramref name="textSize"/>.</summary>
    public static float BannerWidth(string line, float textSize) =>
        new TextLayout(line, Style(textSize, Palette.Ink)).Bounds.Width + 2 * (BannerEnds + BannerRim);

    /// <summary>
    /// Dresses a caption as a banner of <paramref name="size"/>: a cream plate in a sun-yellow rim, which stands on a lip of
    /// the rim's darker shade over a soft shadow, with a gleam along its top, the words in ink on it, in two lines where one
    /// would not fit. Drawn again at another size, it keeps its parts and changes their pictures. Its words are on its
    /// "Words" child, which it returns.
    /// </summary>
    public static TextView Banner(Node caption, Vector2 size, float textSize, int order)
    {
        var round = size.Y / 2;
        var plate = size - new Vector2(2 * BannerRim);
        var gleam = new Vector2(plate.X - 2 * round, BannerGleam);
        Part(caption, "Shadow", order - 2, Sprite.Box(size.X, size.Y, round).Tinted(Palette.Ink.WithAlpha(0.16f)).Moved(0, -BannerLip - BannerShadow));
        Part(caption, "Rim", order - 1, Sprite.Stack(
            Sprite.Box(size.X, size.Y, round).Tinted(Palette.Shade(Palette.Sun)).Moved(0, -BannerLip),
            Sprite.Box(size.X, size.Y, round).Tinted(Palette.Sun)));
        Part(caption, "Plate", order, Sprite.Stack(
            Sprite.Box(plate.X, plate.Y, round - BannerRim).Tinted(Palette.Cream),
            Sprite.Box(Math.Max(gleam.X, gleam.Y), gleam.Y, gleam.Y / 2).Tinted(Color.White.WithAlpha(0.9f)).Moved(0, plate.Y / 2 - BannerGleam * 1.2f)));
        var box = new Vector2(plate.X - 2 * BannerEnds + BannerSlack, plate.Y);
        if (caption.Find("Words")?.Get<TextView>() is { } words)
        {
            words.Box = box;
            return words;
        }
        return caption.Add("Words").Label("", Style(textSize, Palette.Ink) with { Wraps = true, ShrinksToFit = true, LineHeight = PillLineHeight }, box)
            .Order(order + 1).Require<TextView>();
    }

    static void Part(Node caption, string name, int order, Sprite sprite)
    {
        if (caption.Find(name)?.Get<SpriteView>() is { } view)
            view.Sprite = sprite;
        else
            caption.Add(name).Sprite(sprite).Order(order);
    }

    /// <summary>
    /// Narrows the box of words that wrap onto two lines until the two are near one length, so that no word is left alone on
    /// the second line; words of one line, and words that would take more lines or a smaller size, keep their box.
    /// </summary>
    public static void Balance(TextView words)
    {
        var (full, box) = (words.Layout, words.Box);
        if (full.LineCount != 2)
            return;
        for (var width = full.Bounds.Width / 2; width < box.X; width += 0.02f * box.X)
        {
            var narrow = new TextLayout(words.Text, words.Style, Rect.Around(Vector2.Zero, new(width, box.Y)));
            if (narrow.LineCount == 2 && narrow.FontSize >= full.FontSize)
            {
                words.Box = new(width, box.Y);
                return;
            }
        }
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
