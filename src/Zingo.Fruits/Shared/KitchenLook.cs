using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>A picture on the kitchen's wall: a piece of the kitchen ("stove") or a stock picture ("stock/bread").</summary>
/// <param name="X">Where its middle is, from the kitchen's middle.</param>
/// <param name="Sway">How far it sways to and fro, in degrees; 0 for still.</param>
/// <param name="Front">Drawn over the other pictures, as a thing standing on a shelf.</param>
public readonly record struct KitchenProp(string Picture, float X, float Y, float Height, float Sway = 0, bool Front = false)
{
    /// <summary>Whether it stands on the counter's top, drawn over the counter and under what the child works with.</summary>
    public bool OnCounter { get; init; }

    /// <summary>How wide it is drawn, stretched from its own proportions; null keeps them.</summary>
    public float? Width { get; init; }

    /// <summary>Whether it throws a shadow on the wall: the window, the oven and the freezer draw their own, and nothing on the counter reaches the wall.</summary>
    public bool CastsShadow => !OnCounter && Picture is not ("window" or "wall-oven" or "freezer");
}

/// <summary>
/// One corner of the fruits' kitchen: the paint of its wall and of its tiles, what stands and hangs on its wall, where the
/// window's sill is (the bird hops there), where the pot's steam rises, if a stove is there, and what the cook holds. The wall
/// behind the cook is kept clear; what hangs there hangs above its head. What the child works with stands on the counter in
/// front, so the wall keeps clear of the screen's edges: what a 4:3 or a 16:9 screen shows of it is whole.
/// </summary>
public sealed record KitchenLook(Color Paint, Color Tiles, Vector2 Sill, IReadOnlyList<KitchenProp> Props, Vector2? Steam = null)
{
    /// <summary>Whether a window lets the light in; if not, it falls in beams from one beyond the screen.</summary>
    public bool HasWindow => Props.Any(prop => prop.Picture == "window");

    /// <summary>The tool the cook holds here, as its skins number them; 0 for the one its fruit holds at the menu.</summary>
    public int Tool { get; init; }

    /// <summary>The wall's pattern, under its paint: the striped paper, the bakery's bricks or the cake shop's dots.</summary>
    public string Wallpaper { get; init; } = "wall";

    /// <summary>
    /// The tool the fruit holds here: the corner's, or else its own but for the frying pan, which, dark and round beside its
    /// head, reads as a hole in the picture; the spoon takes its place.
    /// </summary>
    public int ToolOf(Fruit_Name fruit) => Tool > 0 ? Tool : 1 + (int)fruit % 5 is var own && own == Pan ? Spoon : own;

    /// <summary>The awning runs from wall to wall across the widest screen's view of the juice bar.</summary>
    const float AwningWidth = 3000;

    // The bakery's warm bricks, and the cream tiles under them.
    static Color BakeryPaint => Color.Hex("#ffd3a6");

    static Color BakeryTiles => Color.Hex("#fff4dc");

    // The pieces' own sizes, as drawn.
    const float UtensilsHeight = 240, WindowHeight = 690, StoveHeight = 1082, ClockSize = 200, ShelfWidth = 710, ShelfHeight = 118, SignHeight = 170,
        SignWidth = SignHeight * 560 / 170;
    // The cook's tools, as its skins number them: the spoon, the pan, the knife, the teapot and the bowl.
    const int Spoon = 1, Pan = 2, Bowl = 5;
    // The stove stands on the counter with its chimney up through the ceiling; its pot's lid is this far below its middle.
    const float StoveY = 409, PotBelow = 369;

    /// <summary>The kitchen that the menu and the bowl cutter stand in: the stove, the orchard's window and the shelf of jars.</summary>
    public static KitchenLook Plain { get; } = Build(Color.Hex("#ffe3c2"), Color.Hex("#dff2fb"), stoveX: -760, windowX: 0, windowScale: 0.9f,
        [Clock(720, 470), .. Shelf(760, 200, 0.7f, "jars")]);

    /// <summary>
    /// The cutting board's corner: the stove with its steaming pot, a small window with pans on a shelf above it, a sunny
    /// yellow wall, and the clock over the cook.
    /// </summary>
    public static KitchenLook Stove { get; } = Build(Color.Hex("#fff0bd"), Color.Hex("#def5e4"), stoveX: -560, windowX: -60, windowScale: 0.5f,
        [Clock(690, 420), .. Shelf(-60, 360, 0.5f, "stock/steaming-bowl", "stock/pot-of-food", "stock/honey-pot")]);

    /// <summary>
    /// The bakery's table: a wall of warm, whitewashed bricks with the oven in the middle, its door glowing on a pie, a small
    /// window and the clock at the left, the rolling pin, the whisk and the wooden spoon hung on a rail beside the oven over
    /// a sack of flour, and a shelf of loaves high over the cook, who holds a spoon.
    /// </summary>
    public static KitchenLook Bakery { get; } = Build(BakeryPaint, BakeryTiles, stoveX: null, windowX: -560, windowScale: 0.5f,
        [Standing("wall-oven", -60, 620), Clock(-560, 420), new("utensils", 268, 390, UtensilsHeight), Standing("flour-sack", 252, 160),
            .. Shelf(560, 420, 0.5f, "stock/bread", "stock/croissant", "stock/bread"), WidePlant(965, 210)],
        tool: Spoon, wallpaper: "wall-brick");

    /// <summary>
    /// The bakery's oven end, further along the counter, on the same bricks: the clock over the oven, a shelf of bread beside
    /// it and one of pies above the cook.
    /// </summary>
    public static KitchenLook Oven { get; } = Build(BakeryPaint, BakeryTiles, stoveX: null, windowX: null, windowScale: 0,
        [Clock(-300, 460), .. Shelf(-760, 200, 0.6f, "stock/bread", "stock/croissant", "stock/bread"), .. Shelf(320, 330, 0.55f, "stock/pie", "stock/cookie", "stock/pie")],
        tool: Spoon, wallpaper: "wall-brick");

    /// <summary>
    /// The cake shop: a pink wall papered with dots and hearts under bunting, the shop's sign with its cakes between the cook
    /// and the oven, high over the cake where the pastry bag never reaches, a cake under a glass dome on its stand behind the
    /// cook, and the oven glowing beside the cake; the cook holds a bowl of cream.
    /// </summary>
    public static KitchenLook CakeShop { get; } = Build(Color.Hex("#ffd6e6"), Color.Hex("#f1e8ff"), stoveX: null, windowX: null, windowScale: 0,
        [new("bunting", 0, 470, 260), .. Sign(112, 332, "stock/cupcake", "stock/birthday-cake", "stock/shortcake"), Standing("cake-stand", -730, 280),
            Standing("wall-oven", 610, 460), WidePlant(965, 210)], tool: Bowl, wallpaper: "wall-dots");

    /// <summary>
    /// The juice bar: a mint wall under a striped awning, crates of oranges, lemons and apples at the back of the counter with
    /// the bar's menu board of fruits over them, the clock over the juicer, glasses of juice on a shelf over the cook (a
    /// shelf over the crates would stand cut in the close view of the glass), and a bowl of fruit at the counter's front end.
    /// </summary>
    public static KitchenLook JuiceBar { get; } = Build(Color.Hex("#d8f3cf"), Color.Hex("#fff5c4"), stoveX: null, windowX: null, windowScale: 0,
        [new("awning", 0, 530, 180) { Width = AwningWidth }, Standing("fruit-crates", -480, 380), .. Sign(-480, 290, "stock/tangerine", "stock/strawberry", "stock/pineapple", "stock/watermelon"),
            Clock(-20, 350) with { Height = 150 }, .. Shelf(440, 330, 0.55f, "stock/tropical-drink", "stock/cup-with-straw", "stock/beverage-box"), WidePlant(965, 210),
            new("fruit-bowl", 690, -330, 150) { OnCounter = true }],
        tool: Spoon);

    /// <summary>
    /// The ice-pop corner: a cool blue wall, a big sunny window, the freezer of ice pops at the left and ice creams on a shelf
    /// over the cook, who holds a bowl.
    /// </summary>
    public static KitchenLook IcePops { get; } = Build(Color.Hex("#d5ecff"), Color.Hex("#ffffff"), stoveX: null, windowX: -100, windowScale: 0.9f,
        [Standing("freezer", -720, 640), new("stock/sun-with-face", -450, 460, 170, Sway: 4, Front: true),
            .. Shelf(560, 430, 0.55f, "stock/soft-ice-cream", "stock/ice-cream", "stock/shaved-ice")], tool: Bowl);

    /// <summary>The ice-pop corner's far end by the refrigerator: ice creams on a shelf under the clock, no window.</summary>
    public static KitchenLook Freezer { get; } = Build(Color.Hex("#d5ecff"), Color.Hex("#ffffff"), stoveX: null, windowX: null, windowScale: 0,
        [.. Shelf(-450, 170, 0.6f, "stock/ice-cream", "stock/soft-ice-cream", "stock/shaved-ice"), Clock(-450, 440)], tool: Bowl);

    static KitchenLook Build(Color paint, Color tiles, float? stoveX, float? windowX, float windowScale, IEnumerable<KitchenProp> more, int tool = 0,
        string wallpaper = "wall")
    {
        List<KitchenProp> props = [];
        Vector2 sill = new(0, -1000);
        if (windowX is { } wx)
        {
            // The window's light falls on the tiles down to the counter's edge.
            var y = KitchenSetting.CounterTop + WindowHeight * windowScale / 2;
            props.Add(new("window", wx, y, WindowHeight * windowScale));
            sill = new(wx - 150 * windowScale, y - 103 * windowScale);
        }
        Vector2? steam = null;
        if (stoveX is { } sx)
        {
            props.Add(new("stove", sx, StoveY, StoveHeight));
            steam = new(sx, StoveY - PotBelow);
        }
        props.AddRange(more);
        return new(paint, tiles, sill, props, steam) { Tool = tool, Wallpaper = wallpaper };
    }

    static KitchenProp Clock(float x, float y) => new("clock", x, y, ClockSize * 0.9f);

    /// <summary>A shelf on its brackets, and on it things of the same size side by side (the jars fill it alone).</summary>
    static IEnumerable<KitchenProp> Shelf(float x, float y, float scale, params string[] things)
    {
        yield return new("shelf", x, y, ShelfHeight * scale);
        var top = y + ShelfHeight * scale / 2;
        if (things is ["jars"])
        {
            yield return new("jars", x - 75 * scale, top + 98 * scale, 196 * scale, Front: true);
            yield return new("fruit-bowl", x + 265 * scale, top + 64 * scale, 128 * scale, Front: true);
            yield break;
        }
        var height = 240 * scale;
        var step = ShelfWidth * scale / things.Length;
        foreach (var (i, thing) in things.Index())
            yield return new(thing, x + (i - (things.Length - 1) / 2f) * step, top + height / 2 - 4, height, Front: true);
    }

    /// <summary>A shop's sign board on the wall, and on it its cakes side by side, drawn over the board.</summary>
    static IEnumerable<KitchenProp> Sign(float x, float y, params string[] cakes)
    {
        yield return new("sign", x, y, SignHeight);
        var step = SignWidth * 0.78f / cakes.Length;
        foreach (var (i, cake) in cakes.Index())
            yield return new(cake, x + (i - (cakes.Length - 1) / 2f) * step, y - SignHeight * 0.04f, SignHeight * 0.56f, Front: true);
    }

    /// <summary>
    /// A potted plant at the back of the counter, beyond what a 4:3 screen shows of the wall, so that a wider one has no bare
    /// wall at its side.
    /// </summary>
    static KitchenProp WidePlant(float x, float height) => Standing("stock/potted-plant", x, height) with { Sway = 2, Front = true };

    /// <summary>A big piece standing at the back of the counter, its foot on the counter's top.</summary>
    static KitchenProp Standing(string picture, float x, float height) => new(picture, x, KitchenSetting.CounterTop + height / 2, height);
}
