using SkiaSharp;

namespace Zingo.Mechanics.Painting;

/// <summary>Drawings arranged on a page, from back to front, and shown as the ink lines around their shapes.</summary>
/// <param name="ground">The group of "hub/painting/grounds" that divides the page behind them.</param>
/// <param name="pieces">What stands on it.</param>
public sealed class LineArt(string ground, params LineArt.Piece[] pieces)
{
    const float LineWidth = 7.5f;

    // As dark as the areas' map counts a line.
    const byte InkedAlpha = 160;

    // A glint at least half covers its pixel.
    const byte GlintAlpha = 128;

    public static Vector2 PageSize => new(1469, 1300);

    /// <summary>The group of "hub/painting/grounds" behind the pieces.</summary>
    public string Ground => ground;

    /// <summary>What stands on the page, from back to front.</summary>
    public IReadOnlyList<Piece> Pieces => pieces;

    /// <summary>The lines on a clear ground, at a share of the page's size.</summary>
    public InkLayers Render(float scale)
    {
        // Pixels to spare around the glints for their soft edges.
        const float Edge = 2;

        var (width, height) = ((int)(PageSize.X * scale), (int)(PageSize.Y * scale));
        var fromTop = new Matrix3x2(scale, 0, 0, -scale, 0, height);
        List<(Matrix3x2 Place, float Size, InkMark Mark)> marks =
        [
            .. Drawing.Named("hub/painting/grounds").Find(ground)!.Shapes().Select(shape => (fromTop, 1f, Outlined(shape))),
        ];
        foreach (var piece in pieces)
        {
            var (drawing, placed, size) = Placed(piece, fromTop);
            marks.AddRange(Inking.Of(drawing, size).Select(mark => (placed, size, mark)));
        }

        // Glints lie only in eyes, so their layer covers no more of the page than they do.
        var page = new Rect(Vector2.Zero, new(width, height));
        var glinting = marks.Where(mark => mark.Mark.Kind == InkKind.Glint)
            .Select(mark => mark.Mark.Path.Bounds.ToRect().Transformed(mark.Place).Grown(Edge))
            .Aggregate(Rect.Empty, (all, next) => all.Union(next)).Intersection(page);
        var corner = Vector2.Round(glinting.Min, MidpointRounding.ToNegativeInfinity);
        var glintArea = new Rect(corner, Vector2.Max(Vector2.Round(glinting.Max, MidpointRounding.ToPositiveInfinity), corner + Vector2.One));
        var lines = new InkLayers(
            Texture.OfOpacity(width, height), Texture.OfOpacity((int)glintArea.Size.X, (int)glintArea.Size.Y), glintArea);
        var (ink, glints) = (lines.Ink.Paint(), lines.Glints.Paint());
        var toGlints = Matrix3x2.CreateTranslation(-glintArea.Min);
        foreach (var (place, size, mark) in marks)
        {
            ink.Place(place);
            glints.Place(place * toGlints);
            Draw(ink, glints, mark, size);
        }
        return lines;

        static InkMark Outlined(DrawingShape shape) => new(shape.Path, shape.IsStroke ? InkKind.Solid : InkKind.Outline);
    }

    /// <summary>
    /// The page to colour pixel by pixel: its lines exactly black on opaque white, the glints white, at a share of the page's
    /// size. Nothing half transparent is left, so that a paint pot stops at the lines and every area can be painted.
    /// </summary>
    public Texture RenderForColoring(float scale)
    {
        // Stamped straight onto the page's own pixels: a copy of them worked out in memory would be as large as the page.
        using var lines = Render(scale);
        var page = new Texture(lines.Ink.Width, lines.Ink.Height);
        page.Clear(Color.White);
        page.StampOpaque(lines.Ink, Vector2.Zero, InkedAlpha, Color.Black);
        page.StampOpaque(lines.Glints, lines.GlintArea.Min, GlintAlpha, Color.White);
        return page;
    }

    /// <summary>
    /// The page in its drawings' own colours at a share of the page's size, on a clear ground: the ground and every piece, or
    /// only the piece at an index, so that what it covers can be told apart.
    /// </summary>
    public Texture RenderInColour(float scale, int? onlyPiece = null)
    {
        var (width, height) = ((int)(PageSize.X * scale), (int)(PageSize.Y * scale));
        var fromTop = new Matrix3x2(scale, 0, 0, -scale, 0, height);
        var texture = new Texture(width, height);
        var painter = texture.Paint();
        if (onlyPiece is null)
        {
            painter.Place(fromTop);
            painter.Draw(Drawing.Named("hub/painting/grounds").Find(ground)!, Color.White);
        }
        foreach (var (index, piece) in pieces.Index())
        {
            if (onlyPiece is not null && onlyPiece != index)
                continue;
            var (drawing, placed, _) = Placed(piece, fromTop);
            painter.Place(placed);
            painter.Draw(drawing, Color.White);
        }
        return texture;
    }

    /// <summary>A piece's drawing, where it stands on the page and how many times its own size it has there.</summary>
    static (DrawingGroup Drawing, Matrix3x2 Place, float Size) Placed(Piece piece, Matrix3x2 fromTop)
    {
        var drawing = Drawing.Named(piece.Drawing).Root;
        var box = drawing.Shapes().Where(Inking.IsSolid).Select(shape => shape.Bounds).Aggregate(SKRect.Union);
        float size = piece.Size / Math.Max(box.Width, box.Height);
        var placed = Matrix3x2.CreateTranslation(-box.MidX, -box.Bottom) * Matrix3x2.CreateScale(size)
            * Matrix3x2.CreateTranslation(piece.X, piece.Y) * fromTop;
        return (drawing, placed, size);
    }

    /// <summary>Ink covers the glints under it, and a glint covers both layers.</summary>
    static void Draw(Painter ink, Painter glints, InkMark mark, float size)
    {
        var (path, kind) = mark;
        if (kind == InkKind.Outline)
        {
            // Rubbing out the inside leaves the outer half of the line, and none where a shape overlaps itself.
            float width = 2 * LineWidth / size;
            ink.Stroke(path, width, Color.White);
            glints.Erase(path, width);
            ink.Erase(path);
            glints.Erase(path);
        }
        else
        {
            ink.Fill(path, Color.White);
            if (kind == InkKind.Glint)
                glints.Fill(path, Color.White);
            else
                glints.Erase(path);
        }
    }

    /// <summary>A drawing whose longer side has a size, with its foot at a point measured from the page's top left.</summary>
    public readonly record struct Piece(string Drawing, float X, float Y, float Size);
}
