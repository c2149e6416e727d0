/*
 * Composes pictures from layers of sprites, listed from back to front around an origin in the
 * centre. Landscapes are spread into other pictures, so a change to Meadow also shows in Farm,
 * River, Road and FirstStories, and through them in FarmAnimals and Vehicles. Card puts a list of
 * layers into a rimmed frame, and Figure draws the letters and digits that some pictures add.
 */
using Zingo.Mechanics.Paths;
using static Zingo.Common.Collage;

namespace Zingo.Hub.Tv;

/// <summary>The pictures on the TV and on its buttons, pasted together from scenery and cast.</summary>
static class TvPictures
{
    public static readonly Vector2 ScreenSize = new(880, 500);

    /// <summary>
    /// Edge exceeds half of the screen's height, 250, so that bands running to it leave no strip
    /// bare. Floor lies 45 above the lower edge, at -250.
    /// </summary>
    const float Edge = 330, Floor = -205;

    /// <summary>
    /// The sky ends at -60 and the grass begins at -75; the mounds stand in front of the strip
    /// between them, so take care when moving them.
    /// </summary>
    public static Sprite[] Meadow =>
    [
        Band(Edge, -60, "#5cc4f7", "#dcf6ff"), Scenery("cloud", -170, 100, 170), Scenery("cloud-small", 190, 130, 110),
        Mound(-230, 0, 620, 260, "#b5e6a0"), Mound(260, -10, 640, 260, "#a3de84"), Band(-75, -Edge, "#86d65c"),
    ];

    public static Sprite[] Farm =>
        [.. Meadow, Scenery("barn", 200, -85, 230), Scenery("tree-apple", -290, -95, 200), Scenery("haystack", 40, -85, 90)];

    public static Sprite[] Home =>
    [
        Band(Edge, -80, "#ffe0b8"), Band(-80, -Edge, "#e8b478"), Scenery("window", -150, 30, 210),
        Scenery("picture", 170, 90, 130),
        Mound(0, -120, 600, 140, "#9fd2ff"),
    ];

    /// <summary>
    /// The pines are listed before the grass, whose upper edge at -75 then covers their feet at
    /// -90.
    /// </summary>
    public static Sprite[] Forest =>
    [
        Band(Edge, -80, "#8fdcc0", "#f2fbcf"), Scenery("pine", -90, -90, 150), Scenery("pine", 110, -90, 120),
        Band(-75, -Edge, "#6cc468"),
        Scenery("oak", -320, -110, 300), Scenery("oak", 330, -110, 280),
    ];

    /// <summary>
    /// The water is listed after the meadow and the tree, and covers what lies below -45, while
    /// reeds and lotus come later and stay in front.
    /// </summary>
    public static Sprite[] River =>
    [
        .. Meadow, Scenery("tree-autumn", 250, -50, 170), Band(-45, -Edge, "#7fdcf5", "#2fb0e0"),
        Scenery("reeds", -290, -110, 120),
        Scenery("lotus", 40, -110, 100),
    ];

    /// <summary>
    /// The dashes run from -3 * 150 = -450 to 450, past the screen's sides at 440, so that the line
    /// seems to go on.
    /// </summary>
    public static Sprite[] Road =>
    [
        .. Meadow, Scenery("cottage", -330, -80, 150), Scenery("tree", 320, -85, 150), Band(-95, -Edge, "#7d7fa3"),
        Band(-88, -100, "#e6e4f2"),
        .. Enumerable.Range(-3, 7).Select(i => Sprite.Box(80, 10, 5).Moved(i * 150, -178)),
    ];

    public static Sprite[] Numbers =>
    [
        .. Party("#8b6cff", "#d9c9ff"), Figure("One", -290, -10, 270, Palette.Sun), Figure("Two", -95, 30, 270, Palette.Red),
        Figure("Three", 115, 10, 270, Palette.Grass), Piece(Cast.Bot, 320, Floor, 190),
    ];

    public static Sprite[] Fruit =>
    [
        .. Party("#ffb347", "#fff0b8"), Piece(Cast.Pineapple, -90, -140, 220), Piece(Cast.Banana, 110, -140, 220),
        Piece(Cast.Apple, -290, Floor, 250), Piece(Cast.Strawberry, 300, Floor, 230),
    ];

    /// <summary>
    /// Cat and pig stand at -205 - 20 = -225, lower than the cow at -130, and are listed after it
    /// so that they overlap it.
    /// </summary>
    public static Sprite[] FarmAnimals =>
        [.. Farm, Piece(Cast.Cow, -10, -130, 280), Piece(Cast.Cat, -280, Floor - 20, 230), Piece(Cast.Pig, 285, Floor - 20, 240)];

    public static Sprite[] WildAnimals =>
        [.. Forest, Piece(Cast.Elephant, 10, -130, 330), Piece(Cast.Monkey, -290, Floor - 20, 220),
            Piece(Cast.Lion, 295, Floor - 20, 250)];

    public static Sprite[] Vehicles =>
        [.. Road, Piece(Cast.SchoolBus, 10, -125, 300), Piece(Cast.Police, -270, Floor - 25, 270),
            Piece(Cast.FireTruck, 275, Floor - 25, 290)];

    public static Sprite[] FirstStories =>
    [
        .. Meadow, Scenery("rainbow", 0, -70, 600), Piece(Cast.Star, 0, -120, 250), Piece(Cast.Circle, -270, Floor - 10, 260),
        Piece(Cast.Square, 275, Floor - 10, 260),
    ];

    /// <summary>
    /// The figures keep within 175 of the centre because this picture goes on a card 580 wide,
    /// which has 276 to each side inside its rim. Numbers spreads further, out to 320.
    /// </summary>
    public static Sprite[] Letters =>
    [
        .. Party("#2fc4b2", "#d2f7ec"), Figure("A", -165, -10, 190, Palette.Red), Figure("B", 15, 10, 190, Palette.Sun),
        Figure("C", 175, -10, 190, Palette.Violet),
    ];

    public static Sprite[] Digits =>
    [
        .. Party("#ff8fa3", "#ffe6d9"), Figure("One", -160, -10, 210, Palette.Sea), Figure("Two", -10, 10, 210, Palette.Leaf),
        Figure("Three", 155, -10, 210, Palette.Orange),
    ];

    /// <summary>A stage under bunting, in two shades of one colour.</summary>
    public static Sprite[] Party(string deep, string pale) =>
    [
        Band(Edge, -Edge, deep, pale), Mound(0, 190, 420, 420, "#ffffff38"), Mound(0, -110, 1100, 400, "#fff8f0"),
        Piece("kit/effects/star-white", -175, 120, 44), Piece("kit/effects/sparkle", 180, 130, 44),
        Piece("kit/effects/star-white", 370, 160, 50),
        Piece("kit/effects/sparkle", -380, 170, 50),
    ];

    /// <summary>A picture in a white rim over a soft shadow.</summary>
    public static Sprite Card(Vector2 size, float rounding, Sprite[] layers)
    {
        // For a size of 440 by 400 the white outline is 388 high. Moved up by 6 it meets the top
        // edge, and its shadow, moved down by 6, meets the bottom. The picture is 412 by 360,
        // which leaves a rim of 14 all round, and a rounding of 64 becomes 50 to follow the outer
        // corner.
        const float rim = 14, drop = 12;
        var outline = Sprite.Box(size.X, size.Y - drop, rounding);
        return Sprite.Stack(
            outline.Tinted(Palette.Ink.WithAlpha(0.18f)).Moved(0, -drop / 2),
            outline.Moved(0, drop / 2),
            Framed("Picture", size - new Vector2(2 * rim, 2 * rim + drop), rounding - rim, layers).Moved(0, drop / 2));
    }

    /// <summary>A letter or a digit with a white rim, around a point.</summary>
    public static Sprite Figure(string name, float x, float y, float height, Color color)
    {
        var figure = Figures.Named(name);
        // The wider body lies behind, so that just its margin shows as the rim. Scaling comes
        // before the move, which keeps x and y in the picture's own units.
        return Sprite.Stack(figure.Body(TraceFigure.StrokeWidth * 1.7f), figure.Body().Tinted(color))
            .Transformed(Matrix3x2.CreateScale(height / TraceFigure.Height * 0.85f)).Moved(x, y);
    }
}
