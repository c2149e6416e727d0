/*
 * Holds fixed tables of traceable figures, each a named list of pen strokes in figure units around
 * the origin, with y upward. A table entry starts each stroke with From, Around or Polygon, which
 * the static import makes callable by bare name, and extends it with Line, Arc or Curve, each
 * continuing from where the stroke ends so far. The private helpers build recurring parts such as
 * stems, bars and bowls, then wrap the strokes with their family and name. The tables are built
 * once, in textual order, during type initialisation, and callers then pick figures by family, by
 * name or by letter. Strokes are listed in writing order, so reordering arguments or swapping a
 * stroke's ends changes how the figure is traced.
 */
using static Zingo.Mechanics.Paths.Stroke;

namespace Zingo.Mechanics.Paths;

/// <summary>The stroke table: every figure that can be traced, in the stroke order and direction that schools teach.</summary>
public static class Figures
{
    /// <summary>
    /// Half of 800, so 400. It bounds the middle line, not the paint: a band 150 wide reaches
    /// another 75 beyond it, to 475.
    /// </summary>
    const float Top = TraceFigure.Height / 2;
    /// <summary>
    /// Mirrors Top at -400, which centres a full-height figure on the origin. Small letters use
    /// Baseline and Descender instead, and the latter lies lower than this.
    /// </summary>
    const float Base = -Top;

    /// <summary>
    /// Strokes that should touch rely on matching coordinates, since nothing snaps them together.
    /// In "A" the bar is at y = -150, which is 550 of the 800 units down a leg that spreads 330, so
    /// the leg is at 330 * 550 / 800 = 227 there, the x at which the bar ends. Moving a leg means
    /// working out the bar again.
    /// </summary>
    public static IReadOnlyList<TraceFigure> Letters { get; } =
    [
        Letter("A", From(0, Top).Line(-330, Base), From(0, Top).Line(330, Base), From(-227, -150).Line(227, -150)),
        Letter("B", Stem(-250), Bowl(-250, 30, 185, Top, 20), Bowl(-250, 50, 210, 20, Base)),
        Letter("C", Around(50, 0, 370, Top, 45, 315)),
        Letter("D", Stem(-290), Bowl(-290, -70, 370, Top, Base)),
        Letter("E", Stem(-230), Bar(-230, 250, Top), Bar(-230, 190, 0), Bar(-230, 250, Base)),
        Letter("F", Stem(-230), Bar(-230, 250, Top), Bar(-230, 180, 0)),
        Letter("G", Around(20, 0, 370, Top, 50, 270).Curve(230, Base, 360, -260, 360, -30).Line(70, -30)),
        Letter("H", Stem(-280), Stem(280), Bar(-280, 280, 0)),
        Letter("I", Stem(0), Bar(-210, 210, Top), Bar(-210, 210, Base)),
        Letter("J", From(120, Top).Arc(-80, -180, 200, 220, 0, -170), Bar(-80, 300, Top)),
        Letter("K", Stem(-250), From(250, Top).Line(-200, 0).Line(280, Base)),
        Letter("L", From(-220, Top).Line(-220, Base).Line(250, Base)),
        Letter("M", Stem(-380), From(-380, Top).Line(0, -230).Line(380, Top).Line(380, Base)),
        Letter("N", Stem(-290), From(-290, Top).Line(290, Base).Line(290, Top)),
        Letter("O", Ring(360, Top)),
        Letter("P", Stem(-240), Bowl(-240, 30, 230, Top, -60)),
        Letter("Q", Ring(360, Top), From(80, -130).Line(380, Base)),
        Letter("R", Stem(-250), Bowl(-250, 30, 220, Top, -30), From(0, -30).Line(270, Base)),
        Letter("S", From(235, 305).Curve(180, 370, 100, Top, 0, Top).Curve(-140, Top, -240, 325, -240, 210)
            .Curve(-240, 85, -125, 45, 0, 10).Curve(135, -28, 255, -70, 255, -200).Curve(255, -325, 145, Base, 0, Base)
            .Curve(-115, Base, -205, -360, -260, -285)),
        Letter("T", Stem(0), Bar(-310, 310, Top)),
        Letter("U", From(-285, Top).Arc(0, -115, 285, 285, 180, 360).Line(285, Top)),
        Letter("V", From(-330, Top).Line(0, Base).Line(330, Top)),
        Letter("W", From(-500, Top).Line(-260, Base).Line(0, 280).Line(260, Base).Line(500, Top)),
        Letter("X", From(-290, Top).Line(290, Base), From(290, Top).Line(-290, Base)),
        Letter("Y", From(-300, Top).Line(0, -20), From(300, Top).Line(0, -20).Line(0, Base)),
        Letter("Z", From(-270, Top).Line(270, Top).Line(-280, Base).Line(280, Base)),
    ];

    // The small letters stand on a baseline below the middle, with their bowls up to the x-height and ascenders to the top.
    const float XHeight = 150, Baseline = -250, Descender = -460, BowlY = -50;

    /// <summary>The 26 small letters, single-storey a and g, each in the same box as the capitals.</summary>
    public static IReadOnlyList<TraceFigure> LowerLetters { get; } =
    [
        Letter("a", Bowl(30, 390), From(190, XHeight).Line(190, Baseline)),
        Letter("b", From(-190, Top).Line(-190, Baseline), Bowl(180, -180)),
        Letter("c", Bowl(45, 315)),
        Letter("d", Bowl(30, 390), From(190, Top).Line(190, Baseline)),
        Letter("e", From(-190, BowlY).Line(190, BowlY).Arc(0, BowlY, 190, 200, 0, 315)),
        Letter("f", From(150, 330).Arc(40, 290, 110, 110, 20, 180).Line(-70, Baseline), From(-200, XHeight).Line(120, XHeight)),
        Letter("g", Bowl(30, 390), From(190, XHeight).Line(190, -380).Arc(0, -380, 190, 80, 0, -170)),
        Letter("h", From(-180, Top).Line(-180, Baseline), From(-180, -20).Arc(0, -20, 180, 170, 180, 0).Line(180, Baseline)),
        Letter("i", From(0, XHeight).Line(0, Baseline), From(0, 330).Line(0, 270)),
        Letter("j", From(60, XHeight).Line(60, -380).Arc(-60, -380, 120, 80, 0, -180), From(60, 330).Line(60, 270)),
        Letter("k", From(-170, Top).Line(-170, Baseline), From(170, XHeight).Line(-150, -100).Line(190, Baseline)),
        Letter("l", From(0, Top).Line(0, Baseline)),
        Letter("m", From(-280, XHeight).Line(-280, Baseline), From(-280, -10).Arc(-140, -10, 140, 160, 180, 0).Line(0, Baseline),
            From(0, -10).Arc(140, -10, 140, 160, 180, 0).Line(280, Baseline)),
        Letter("n", From(-180, XHeight).Line(-180, Baseline), From(-180, -20).Arc(0, -20, 180, 170, 180, 0).Line(180, Baseline)),
        Letter("o", Bowl(90, 450)),
        Letter("p", From(-190, XHeight).Line(-190, Descender), Bowl(180, -180)),
        Letter("q", Bowl(30, 390), From(190, XHeight).Line(190, Descender)),
        Letter("r", From(-120, XHeight).Line(-120, Baseline), From(-120, -40).Arc(60, -40, 180, 170, 180, 45)),
        Letter("s", From(146, 102).Curve(112, 135, 62, XHeight, 0, XHeight).Curve(-87, XHeight, -149, 112, -149, 55)
            .Curve(-149, -7, -78, -27, 0, -45).Curve(84, -64, 158, -85, 158, -150).Curve(158, -212, 90, Baseline, 0, Baseline)
            .Curve(-71, Baseline, -127, -230, -161, -192)),
        Letter("t", From(0, 330).Line(0, Baseline), From(-160, XHeight).Line(160, XHeight)),
        Letter("u", From(-180, XHeight).Line(-180, -80).Arc(0, -80, 180, 170, 180, 360).Line(180, XHeight),
            From(180, XHeight).Line(180, Baseline)),
        Letter("v", From(-200, XHeight).Line(0, Baseline).Line(200, XHeight)),
        Letter("w", From(-320, XHeight).Line(-160, Baseline).Line(0, 80).Line(160, Baseline).Line(320, XHeight)),
        Letter("x", From(-190, XHeight).Line(190, Baseline), From(190, XHeight).Line(-190, Baseline)),
        Letter("y", From(-190, XHeight).Line(0, Baseline), From(190, XHeight).Line(-80, Descender)),
        Letter("z", From(-180, XHeight).Line(180, XHeight).Line(-180, Baseline).Line(180, Baseline)),
    ];

    /// <summary>A letter in either case: "A" or "a".</summary>
    public static TraceFigure LetterOf(string letter) =>
        (char.IsLower(letter[0]) ? LowerLetters : Letters).First(figure => figure.Name == letter);

    /// <summary>
    /// Arc first draws a straight line to its own start, unless the pen is already within one unit
    /// of it. "Three" uses this: the upper arc ends at (-10, 20), the line goes back to (-50, 20),
    /// and the lower arc, starting at (-10, 210 - 190 = 20 from its centre at -190 plus 210),
    /// returns over that notch. "Six" needs no such line, because its curve ends at (-255, -150),
    /// just where the arc begins at 180 degrees.
    /// </summary>
    public static IReadOnlyList<TraceFigure> Digits { get; } =
    [
        Digit("Zero", Ring(270, Top)),
        Digit("One", From(-160, 230).Line(70, Top).Line(70, Base)),
        Digit("Two", Around(0, 180, 235, 220, 165, -30).Curve(150, -20, -100, -240, -245, Base).Line(260, Base)),
        Digit("Three", Around(-10, 210, 235, 190, 155, -90).Line(-50, 20).Arc(-10, -190, 260, 210, 90, -155)),
        Digit("Four", From(-170, Top).Line(-300, -130).Line(310, -130), Stem(140)),
        Digit("Five", From(-170, Top).Line(-205, 30).Curve(-140, 80, -80, 100, 0, 100).Arc(0, -150, 255, 250, 90, -148),
            Bar(-170, 220, Top)),
        Digit("Six", From(160, Top).Curve(-110, Top, -255, 160, -255, -150).Arc(0, -150, 255, 250, 180, 520)),
        Digit("Seven", From(-260, Top).Line(260, Top).Line(-90, Base)),
        Digit("Eight", From(0, Top).Curve(-125, Top, -210, 325, -210, 225).Curve(-210, 120, -110, 75, 0, 25)
            .Curve(125, -32, 245, -80, 245, -200).Curve(245, -320, 140, Base, 0, Base).Curve(-140, Base, -245, -320, -245, -200)
            .Curve(-245, -80, -125, -32, 0, 25).Curve(110, 75, 210, 120, 210, 225).Curve(210, 325, 125, Top, 0, Top)),
        Digit("Nine", Around(0, 160, 245, 240, 0, 360), From(245, 160).Curve(245, -170, 130, Base, -150, Base)),
    ];

    /// <summary>
    /// Outlines made of two strokes close only because their ends agree. The outer arc of
    /// "Crescent" starts at 60 degrees, at (60 + 420 * 0.5, 410 * 0.866) = (270, 355), and ends at
    /// (270, -355), the same two points that its inner curve joins. "Pentagon" passes equal radii
    /// to Spokes, so its corners lie on one circle, while "Star" alternates between 455 and 225.
    /// </summary>
    public static IReadOnlyList<TraceFigure> Shapes { get; } =
    [
        Shape("Arrow", Polygon(
            new(-460, 160), new(40, 160), new(40, Top), new(480, 0), new(40, Base), new(40, -160), new(-460, -160))),
        Shape("Circle", Ring(Top, Top)),
        Shape("Crescent", Around(60, 0, 420, 410, 60, 300), From(270, 355).Curve(-110, 250, -110, -250, 270, -355)),
        Shape("Heart", HeartHalf(-1), HeartHalf(1)),
        Shape("Oval", Ring(500, 330)),
        Shape("Pentagon", Spokes(5, 440, 440)),
        Shape("Rectangle", Box(500, 290)),
        Shape("Square", Box(380, 380)),
        Shape("Star", Spokes(10, 455, 225)),
        Shape("Triangle", Polygon(new(0, Top), new(-450, -380), new(450, -380))),
    ];

    /// <summary>
    /// Must stay below the three lists it copies, because static initialisers run from top to
    /// bottom and a list declared later would still be null here. LowerLetters is left out, so
    /// small letters are reached through LetterOf.
    /// </summary>
    public static IReadOnlyList<TraceFigure> All { get; } = [.. Letters, .. Digits, .. Shapes];

    /// <summary>A family's figures, in the order of its enumeration.</summary>
    public static IReadOnlyList<TraceFigure> Of(TraceItemTitle family) => family switch
    {
        TraceItemTitle.Tracing_Form_Shape => Shapes,
        TraceItemTitle.Tracing_Form_Number123 => Digits,
        _ => Letters,
    };

    /// <summary>
    /// The match is exact and case-sensitive: "A" finds the capital, while "a" or an unknown name
    /// makes First throw. Names are unique across the three families, so the search needs no
    /// family; a duplicate would be hidden by the earlier entry.
    /// </summary>
    public static TraceFigure Named(string name) => All.First(figure => figure.Name == name);

    /// <summary>
    /// Serves both cases, so capitals and small letters share one family and only the case of the
    /// name tells them apart.
    /// </summary>
    static TraceFigure Letter(string name, params Stroke[] strokes) => new(TraceItemTitle.Tracing_Form_Alphabet, name, strokes);

    /// <summary>
    /// The name must be a member of TraceItemNumber123, since Voice parses it to get the number. A
    /// misspelt one builds without complaint and throws only when Voice is read.
    /// </summary>
    static TraceFigure Digit(string name, params Stroke[] strokes) => new(TraceItemTitle.Tracing_Form_Number123, name, strokes);

    /// <summary>
    /// The name goes unchanged into Voice, so "Star" yields "Shape-Star".
    /// </summary>
    static TraceFigure Shape(string name, params Stroke[] strokes) => new(TraceItemTitle.Tracing_Form_Shape, name, strokes);

    // A small letter's round bowl, from one angle to another.
    static Stroke Bowl(float from, float to) => Around(0, BowlY, 190, 200, from, to);

    /// <summary>
    /// Runs downward over the full 800 units, so it suits capitals and digits; small letters spell
    /// out their shorter stems.
    /// </summary>
    static Stroke Stem(float x) => From(x, Top).Line(x, Base);

    /// <summary>
    /// The pen moves from the first x to the second. The two must be at least one unit apart, or
    /// Line adds nothing and the stroke has no bend to sample.
    /// </summary>
    static Stroke Bar(float left, float right, float y) => From(left, y).Line(right, y);

    /// <summary>
    /// Starts at the top and turns a full 360 degrees anticlockwise. Ending on its start makes the
    /// stroke closed, so Points drops the repeated last point.
    /// </summary>
    static Stroke Ring(float radiusX, float radiusY) => Around(0, 0, radiusX, radiusY, 90, 450);

    // Out from a stem, round to the right and back to the stem.
    static Stroke Bowl(float stem, float turn, float reach, float top, float bottom) =>
        From(stem, top).Arc(turn, (top + bottom) / 2, reach, (top - bottom) / 2, 90, -90).Line(stem, bottom);

    /// <summary>
    /// Takes half the width and half the height: 500 and 290 give a box of 1000 by 580. It starts
    /// at the top left and goes down first, anticlockwise, and Polygon adds the closing side.
    /// </summary>
    static Stroke Box(float x, float y) => Polygon(new(-x, y), new(-x, -y), new(x, -y), new(x, y));

    /// <summary>
    /// The side, -1 or 1, multiplies each x, so the halves mirror each other and meet at the notch
    /// (0, 200) and the tip (0, -400). At (side * 440, 150) the handles before and after share that
    /// x, so both curves run straight down there and join without a corner.
    /// </summary>
    static Stroke HeartHalf(float side) => From(0, 200)
        .Curve(side * 90, 460, side * 440, 440, side * 440, 150).Curve(side * 440, -70, side * 190, -240, 0, Base);

    // Corners around the middle from the top, every other one at the inner radius. Five points stand lower than they reach.
    static Stroke Spokes(int corners, float outer, float inner) => Polygon([.. Enumerable.Range(0, corners).Select(
        i => Vector2.FromAngle(90 + 360f * i / corners) * (i % 2 == 0 ? outer : inner) - new Vector2(0, outer / 10))]);
}
