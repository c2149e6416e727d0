using SkiaSharp;
using Zingo.Mechanics.Painting;
using Piece = Zingo.Mechanics.Painting.LineArt.Piece;

namespace Zingo.Animals2;

/// <summary>
/// The elephant's six colouring pictures, drawn from the cast and the scenery: the pack's forest and river animals, big, each
/// in its own place. Each comes as one picture to paint with the pot ("PictureDraw_") and as one cut into its areas, each
/// area a part of its own ("Picture_").
/// </summary>
sealed class ElephantPictures : IFamily<Template>
{
    /// <summary>The share of the page's size at which a picture has its pixels.</summary>
    public const float Scale = 0.75f;

    // Areas smaller than this are shared out among their neighbours in the pictures in parts, so no part is too small to hit.
    const int SmallestPart = 900;

    static readonly Piece Sun = new("hub/painting/sun", 1250, 330, 300), SunLeft = Sun with { X = 220 };

    static readonly LineArt[] Pages =
    [
        new("hills", Sun, Prop("cloud", 250, 240, 330), Prop("flower", 1330, 1240, 280), new("cast/elephant", 700, 1210, 1060)),
        new("hills", SunLeft, Prop("bush", 1260, 1000, 380), Prop("grass", 170, 1240, 170), new("cast/lion", 700, 1210, 1020)),
        new("hills", Sun, Prop("palm", 200, 900, 640), Prop("mushroom", 1300, 1240, 220), new("cast/monkey", 760, 1215, 960)),
        new("hills", SunLeft, Prop("pine", 1250, 840, 560), Prop("rock", 180, 1240, 220), new("cast/bear", 660, 1210, 960)),
        new("hills", Sun, Prop("oak", 260, 820, 600), Prop("mushrooms", 1280, 1240, 240), new("cast/squirrel", 780, 1210, 900)),
        new("pond", SunLeft, Prop("reeds", 1300, 900, 480), Prop("lotus", 180, 1240, 280), new("cast/hippo", 730, 1180, 1000)),
    ];

    public static string DrawPath(int index) => $"{ElephantBook.PicturesFolder}PictureDraw_{index}";

    public static string PartsPath(int index) => $"{ElephantBook.PicturesFolder}Picture_{index}";

    /// <summary>The size of a picture's texture in pixels.</summary>
    public static Vector2 PixelSize => Vector2.Round(LineArt.PageSize * Scale, MidpointRounding.ToZero);

    IEnumerable<Template> IFamily<Template>.Members =>
    [
        .. Enumerable.Range(0, Pages.Length).Select(index => new Template(DrawPath(index), root => BuildDrawn(root, index))),
        .. Enumerable.Range(0, Pages.Length).Select(index => new Template(PartsPath(index), root => BuildParts(root, index))),
    ];

    /// <summary>The clean picture to paint with the pot: exactly black lines on opaque white.</summary>
    public static Texture Clean(int index)
    {
        var picture = Pages[index].RenderForColoring(Scale);
        picture.Name = $"Elephant_Picture_{index}";
        return picture;
    }

    static void BuildDrawn(Node root, int index)
    {
        var size = PixelSize;
        root.With(new PaintedPicture { Size = size, Order = 10 });
        root.Box(size.X, size.Y);
        root.With(new Drawable2 { Index = index, m_NameTexture = $"Elephant_Picture_{index}" });
    }

    /// <summary>
    /// The picture in parts: under its lines a faint sheet that takes strokes anywhere, and over it an opaque part for each
    /// area that the lines enclose, which the brush fills whole.
    /// </summary>
    static void BuildParts(Node root, int index)
    {
        root.With<MN_Elephant_Picture>();
        var lines = Pages[index].Render(Scale);
        var map = new RegionMap(lines.Ink, SmallestPart);
        var (width, height) = ((int)lines.Size.X, (int)lines.Size.Y);
        var ink = lines.Ink.GetPixels();

        root.Add("Background").With(new PaintedPicture { Size = lines.Size, Order = 10 }).Box(width, height)
            .With(new MN_Elephant_Draw { m_ISBG = true, Blank = new(width, height), p_Reset_Colour = new SKColor(255, 255, 255, 26), Name = $"Elephant_Part_{index}_0" });

        var order = 11;
        foreach (var area in AreasOf(map).Where(area => area.Pixels > 0).OrderByDescending(area => area.Pixels))
        {
            var (left, bottom) = (area.Left, area.Bottom);
            var box = (Width: area.Right - left + 1, Height: area.Top - bottom + 1);
            var shape = new bool[box.Width * box.Height];
            for (int row = bottom; row <= area.Top; row++)
            {
                var labels = map.Row(row);
                for (int column = left; column <= area.Right; column++)
                {
                    if (labels[column] == area.Number && ink[column + row * width].Alpha < 128)
                        shape[column - left + (row - bottom) * box.Width] = true;
                }
            }
            var centre = new Vector2(left + box.Width / 2f - width / 2f, bottom + box.Height / 2f - height / 2f);
            root.Add($"Part {area.Number}").At(centre).With(new PaintedPicture { Size = new(box.Width, box.Height), Order = order++ })
                .Box(box.Width, box.Height)
                .With(new MN_Elephant_Draw { Blank = new(box.Width, box.Height, shape), p_Reset_Colour = SKColors.White, Name = $"Elephant_Part_{index}_{area.Number}" });
        }
        // The lines stay as drawn whatever the parts are painted, since they lie outside every part.
        root.Add("Lines").Sprite(lines.ToSprite()).Order(order + 1);
    }

    /// <summary>Each area of a map by number, with its count of pixels and the box that holds them, found in one pass.</summary>
    static AreaBox[] AreasOf(RegionMap map)
    {
        var areas = Enumerable.Range(1, map.Count)
            .Select(number => new AreaBox(number, 0, int.MaxValue, int.MaxValue, -1, -1)).ToArray();
        for (int row = 0; row < map.Height; row++)
        {
            var labels = map.Row(row);
            for (int column = 0; column < labels.Length; column++)
            {
                if (labels[column] is var number and > 0 && number <= areas.Length)
                {
                    ref var area = ref areas[number - 1];
                    area.Pixels++;
                    (area.Left, area.Right) = (Math.Min(area.Left, column), Math.Max(area.Right, column));
                    (area.Bottom, area.Top) = (Math.Min(area.Bottom, row), row);
                }
            }
        }
        return areas;
    }

    record struct AreaBox(int Number, int Pixels, int Left, int Bottom, int Right, int Top);

    static Piece Prop(string name, float x, float y, float size) => new($"{Props.Folder}/{name}", x, y, size);
}

/// <summary>Where a part may be painted: its pixels, row by row from the bottom, of which the true ones are its shape.</summary>
sealed record PartShape(int Width, int Height, bool[]? Shape = null)
{
    public bool Holds(int at) => Shape is null || Shape[at];
}
