using SkiaSharp;
using Zingo.Mechanics.Painting;
using Piece = Zingo.Mechanics.Painting.LineArt.Piece;

namespace Zingo.ShapesColors.Colors.Board;

/// <summary>
/// A drawing board's picture: one of the colours' figures as line art on a little scene of its own. The scene around it
/// is softly coloured from the start; the figure waits in cream until it is painted, when every area that the lines
/// enclose on it takes the colour, lighter or darker as the figure is drawn, and the paint spreads from the finger.
/// </summary>
/// <remarks>
/// The figure is the page's last piece. An area belongs to it where the figure covers most of its pixels; areas that the
/// figure has white (the eyes) stay white, and those that it has nearly black keep their colour.
/// </remarks>
public sealed class ColoringPage : Visual
{
    /// <summary>The share of the page's size at which the picture has its pixels.</summary>
    public const float Scale = 0.5f;

    // Areas smaller than this are shared out among their neighbours, so that no speck keeps a colour of its own.
    const int SmallestArea = 30;

    // How much paler the props stand than drawn, as on a colouring page, and how light a ground's band is drawn.
    const float PropPaler = 0.35f, WhiteGround = 0.97f;

    static readonly Piece Sun = new("hub/painting/sun", 1250, 330, 280), SunLeft = Sun with { X = 220 };

    /// <summary>The six pages, named after their pictures.</summary>
    public static readonly IReadOnlyDictionary<string, LineArt> Pages = new Dictionary<string, LineArt>
    {
        ["Pomby"] = new("meadow", Sun, Prop("cloud", 250, 240, 320), Prop("flower", 1330, 1240, 260), new("colors/pomby/pomby", 720, 1210, 980)),
        ["Egg"] = new("hills", SunLeft, Prop("grass", 170, 1240, 170), Prop("mushroom", 1300, 1240, 220), new("colors/egg/egg", 735, 1180, 900)),
        ["Fish"] = new("pond", Sun, Prop("reeds", 1300, 900, 480), Prop("lotus", 180, 1240, 280), new("cast/fish", 735, 1050, 1000)),
        ["Spiderman"] = new("picnic", SunLeft, Prop("cloud", 1220, 220, 320), new("colors/spiderman/suit", 735, 1220, 1080)),
        ["Bus"] = new("road", Sun, Prop("cloud", 250, 240, 320), new("colors/items/bus", 735, 1110, 1200)),
        ["Pig"] = new("meadow", SunLeft, Prop("grass", 130, 1230, 150), Prop("flower", 1330, 1230, 300), new("cast/pig", 720, 1200, 960)),
    };

    // A colouring page's own soft colours for its sky and for the ground's bands, from the back to the front: the
    // grounds are drawn white for the painting corner, where the child colours them in.
    static readonly Color Sky = Color.Hex("#d4eefc");

    static readonly IReadOnlyDictionary<string, Color[]> Grounds = new Dictionary<string, Color[]>
    {
        ["meadow"] = [Color.Hex("#d3eebf"), Color.Hex("#bfe6a4"), Color.Hex("#abdd8c")],
        ["hills"] = [Color.Hex("#cfe9c0"), Color.Hex("#bde3a3"), Color.Hex("#a9da89")],
        ["pond"] = [Color.Hex("#c6e8ae"), Color.Hex("#b9e0f4"), Color.Hex("#a3d4ef")],
        ["road"] = [Color.Hex("#d3eebf"), Color.Hex("#bfe6a4"), Color.Hex("#dcd7e4"), Color.Hex("#fff8f0"), Color.Hex("#fff8f0"), Color.Hex("#fff8f0"), Color.Hex("#fff8f0")],
        ["picnic"] = [Color.Hex("#c9eab2"), Color.Hex("#ffd6dc")],
    };

    RegionMap map = null!;
    Texture? picture;
    Sprite? lines;
    InkLayers? inkLayers;
    Area[] areas = [];

    /// <summary>The page's picture, named after it.</summary>
    public string Page = "Pomby";

    /// <summary>The picture's size in the node's units.</summary>
    public Vector2 Size;

    /// <summary>
    /// The order the page's lines are drawn at, over whatever paint lies on the page, as on any colouring page; just over the
    /// picture when none is given.
    /// </summary>
    public int LinesOrder;

    /// <summary>Where the next paint spreads from, in the node's units; at once everywhere when none.</summary>
    public Vector2? SpreadFrom;

    /// <summary>The colour the figure was last painted in; the cream of <see cref="PaintObject.m_BasicColor"/> until then.</summary>
    public Color Painted { get; private set; } = PaintObject.m_BasicColor;

    readonly FillReveal reveal = new();

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>The areas of the figure, by their number in the map.</summary>
    public IEnumerable<int> FigureAreas => areas.Where(area => area.OfFigure).Select(area => area.Number);

    protected override void OnCreated()
    {
        var art = Pages[Page];
        var ink = inkLayers = art.Render(Scale);
        map = new RegionMap(ink.Ink, SmallestArea);
        using var coloured = art.RenderInColour(Scale);
        using var figure = art.RenderInColour(Scale, onlyPiece: PieceCount(Page) - 1);
        using var bands = RenderBands(art.Ground, map.Width, map.Height);
        areas = Measure(map, coloured.GetPixels(), figure.GetPixels(), bands.GetPixels(), Grounds[art.Ground]);
        picture = new Texture(map.Width, map.Height) { Name = $"Color_Board_{Page}" };
        lines = ink.ToSprite();
        Node.Add("Lines").Scaled(Size.X / map.Width).Sprite(lines).Order(LinesOrder > 0 ? LinesOrder : Order + 1);
        Fill(PaintObject.m_BasicColor);
    }

    protected override void OnDestroyed()
    {
        reveal.Dispose();
        picture?.Dispose();
        inkLayers?.Dispose();
        (picture, inkLayers) = (null, null);
    }

    /// <summary>Paints the figure in a colour; with a point in the node's units, the paint spreads from there.</summary>
    public void Paint(Color color, Vector2? from = null)
    {
        if (picture is null)
            return;
        if (from is { } origin)
            reveal.Start(this, picture, origin * (map.Width / Size.X));
        SpreadFrom = null;
        Fill(color);
    }

    /// <summary>The colour shown at a point of the page, in the node's units from its middle.</summary>
    public Color ColorAt(Vector2 point)
    {
        var pixel = (point / (Size.X / map.Width)) + new Vector2(map.Width, map.Height) / 2;
        int number = map.At(pixel);
        return number < 1 || number > areas.Length ? Color.White : areas[number - 1].Shown(Painted);
    }

    void Fill(Color color)
    {
        Painted = color;
        var pixels = new SKColor[map.Width * map.Height];
        var shown = areas.Select(area => area.Shown(color).ToSkia()).ToArray();
        for (int row = 0; row < map.Height; row++)
        {
            var labels = map.Row(row);
            for (int column = 0; column < map.Width; column++)
                pixels[row * map.Width + column] = labels[column] is var number and > 0 && number <= shown.Length ? shown[number - 1] : SKColors.White;
        }
        picture!.SetPixels(pixels);
    }

    protected override void Draw(Painter painter)
    {
        if (picture is not null)
            reveal.Draw(painter, picture, LocalBounds, Color);
    }

    /// <summary>
    /// The ground's bands as labels: each of its filled shapes in the red of its number from one, drawn back to front, so
    /// that a pixel tells the frontmost band under it and the sky has none.
    /// </summary>
    static Texture RenderBands(string ground, int width, int height)
    {
        var texture = new Texture(width, height);
        var painter = texture.Paint();
        painter.Place(new Matrix3x2(Scale, 0, 0, -Scale, 0, height));
        foreach (var (index, shape) in Drawing.Named("hub/painting/grounds").Find(ground)!.Shapes().Where(shape => !shape.IsStroke).Index())
            painter.Fill(shape.Path, new Color((index + 1) / 255f, 0, 0));
        return texture;
    }

    /// <summary>
    /// Each area's colour, and whether the figure covers it. The figure's and the props' areas are coloured as drawn, the
    /// props' a little paler; the sky and the ground's white bands take the page's soft colours.
    /// </summary>
    static Area[] Measure(RegionMap map, SKColor[] coloured, SKColor[] figure, SKColor[] bands, Color[] ground)
    {
        var sums = new (float R, float G, float B, int Seen, int Covered, int Pixels)[map.Count];
        var bandCounts = new int[map.Count, ground.Length + 1];
        var tinted = new int[map.Count];
        for (int row = 0; row < map.Height; row++)
        {
            var labels = map.Row(row);
            for (int column = 0; column < map.Width; column++)
            {
                if (labels[column] is not (var number and > 0) || number > sums.Length)
                    continue;
                ref var sum = ref sums[number - 1];
                int at = row * map.Width + column;
                sum.Pixels++;
                bandCounts[number - 1, bands[at].Alpha >= 128 ? Math.Min(bands[at].Red, ground.Length) : 0]++;
                if (figure[at].Alpha >= 128)
                    sum.Covered++;
                if (coloured[at] is { Alpha: >= 128 } seen)
                {
                    (sum.R, sum.G, sum.B, sum.Seen) = (sum.R + seen.Red, sum.G + seen.Green, sum.B + seen.Blue, sum.Seen + 1);
                    if (seen.Red + seen.Green + seen.Blue < WhiteGround * 3 * 255)
                        tinted[number - 1]++;
                }
            }
        }
        var drawn = sums.Select(sum => sum.Seen == 0 ? Color.White : new Color(sum.R / sum.Seen / 255, sum.G / sum.Seen / 255, sum.B / sum.Seen / 255)).ToArray();
        var ofFigure = sums.Select(sum => sum.Covered * 2 > sum.Pixels).ToArray();
        for (int index = 0; index < drawn.Length; index++)
        {
            if (ofFigure[index])
                continue;
            int band = Enumerable.Range(0, ground.Length + 1).MaxBy(label => bandCounts[index, label]);
            var sum = sums[index];
            // In the sky what is drawn is a prop's (a cloud, the sun); on the white ground a prop is what is mostly coloured.
            bool prop = (band == 0 ? sum.Seen : tinted[index]) * 2 > sum.Pixels;
            drawn[index] = prop ? Color.Lerp(drawn[index], Color.White, PropPaler) : band == 0 ? Sky : ground[band - 1];
        }

        // The figure's own shade is that of its largest area, and each of its areas is as much lighter or darker.
        int body = Enumerable.Range(0, sums.Length).Where(index => ofFigure[index]).DefaultIfEmpty(-1).MaxBy(index => index < 0 ? 0 : sums[index].Pixels);
        float bodyLight = body < 0 ? 0.6f : Lightness(drawn[body]);
        return [.. Enumerable.Range(0, sums.Length).Select(index => new Area(index + 1, drawn[index], ofFigure[index], Lightness(drawn[index]) - bodyLight))];
    }

    static float Lightness(Color color) => 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;

    static int PieceCount(string page) => Pages[page].Pieces.Count;

    static Piece Prop(string name, float x, float y, float size) => new($"{Props.Folder}/{name}", x, y, size);

    /// <summary>One area of the page: how it was drawn, whether it is the figure's, and how much lighter than the figure.</summary>
    readonly record struct Area(int Number, Color Drawn, bool OfFigure, float Lighter)
    {
        public Color Shown(Color paint)
        {
            if (!OfFigure)
                return Drawn;
            if (Lightness(Drawn) > 0.9f || Lightness(Drawn) < 0.15f)
                return Drawn;
            return Lighter >= 0 ? Color.Lerp(paint, Color.White, Math.Min(Lighter * 1.4f, 0.6f)) : Color.Lerp(paint, Palette.Shade(paint), Math.Min(-Lighter * 2.5f, 1));
        }
    }
}
