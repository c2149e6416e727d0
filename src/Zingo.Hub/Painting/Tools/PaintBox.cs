namespace Zingo.Hub.Painting;

/// <summary>All that there is to paint with: pencils, pots of paint, patterns and stickers.</summary>
sealed class PaintBox
{
    const int TileSide = 150, RainbowSide = 640;

    public PaintBox()
    {
        var paint = Brushes.Paint();
        Pot Plain(string color) => new(paint, Color.Hex(color));
        Pot Pattern(string name, string color) => new(paint, Color.Hex(color), Tile(name, Color.Hex(color)));
        Pot Stamps(string shape, string handle, float size, float spacing, float scatter) => new(
            Brushes.Stamp(shape, Part($"stamp-{shape}"), size, spacing, scatter), Color.Hex(handle), Sample: shape);
        Pots =
        [
            Plain("#f4504a"), Plain("#ffc83d"), Plain("#4cc764"), Plain("#33a8f2"),
            Pattern("hearts", "#ff7fa8"), Pattern("zigzags", "#ff9d2e"), Pattern("leaves", "#5cc94f"),
            Pattern("waves", "#2fa9e8"), Pattern("stars", "#8b6cff"), Pattern("dots", "#f4504a"), Pattern("flowers", "#ffb81f"),
            new(paint, Palette.Violet, Part("rainbow").ToTexture(RainbowSide, RainbowSide), "rainbow"),
            Stamps("star", "#ffc445", 125, 88, 26), Stamps("heart", "#ff5c9a", 115, 88, 26), Stamps("dot", "#45c1ff", 34, 12, 80),
            new(Brushes.Magic(), Color.Hex("#ff4d4d"), Sample: "magic"),
            Pattern("bubbles", "#22c3b6"), Pattern("paws", "#b9794a"), Pattern("clouds", "#6ec9f8"),
        ];
    }

    public static IEnumerable<Color> Pencils => new[]
    {
        "#ff9ec0", "#f0509b", "#f0443e", "#ff8f24", "#ffd12e", "#8ad94a", "#25a85a", "#57c6f7",
        "#2a78e4", "#8b5cf6", "#9a5f38", "#35304a", "#ffc9a3", "#ff7a66", "#b5233f", "#d9a441",
        "#fff08a", "#9ff0c8", "#17b5ad", "#1d6b48", "#27409e", "#cdb4ff", "#a3a7b8", "#ffffff",
    }.Select(Color.Hex);

    /// <summary>Bright, and light enough for the lines to show.</summary>
    public static IEnumerable<Color> BucketColors => new[]
    {
        "#ff6b61", "#ff9d2e", "#ffd43d", "#a4e05c", "#4cc77a", "#3fd0c9",
        "#6ccbf8", "#4a9df5", "#a488ff", "#e58cf0", "#ffa3c0", "#ffc9a3",
    }.Select(Color.Hex);

    public static IEnumerable<Sprite> Stickers => new[]
    {
        "stock/glowing-star", "stock/rainbow", "stock/sparkling-heart", "stock/butterfly", "stock/lady-beetle", "stock/honeybee",
        "stock/unicorn", "stock/rocket", "stock/balloon", "stock/crown", "stock/cupcake", "stock/soft-ice-cream",
        "stock/lollipop", "stock/sun-with-face", "stock/teddy-bear", "stock/tropical-fish", "stock/wrapped-gift",
        "stock/hibiscus", "stock/front-facing-baby-chick", "stock/sauropod",
    }.Select(Sprite.Named);

    public IReadOnlyList<Pot> Pots { get; }

    /// <summary>One part of the drawing of the tools.</summary>
    public static Sprite Part(string name) => Sprite.Named($"hub/painting/tools#{name}");

    static Texture Tile(string pattern, Color ground)
    {
        // The shared patterns are faint; three times over they stand out.
        var marks = Sprite.Named($"topics/patterns/{pattern}");
        return Sprite.Stack(Sprite.Box(marks.Size.X, marks.Size.Y).Tinted(ground), marks, marks, marks)
            .ToTexture(TileSide, TileSide);
    }

    /// <summary>A brush and what it is dipped in. One that paints in many colours names a sample for its head.</summary>
    public sealed record Pot(CBrush Brush, Color Color, Texture? Pattern = null, string? Sample = null);
}
