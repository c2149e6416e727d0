using SkiaSharp;

namespace Zingo.Hub.Painting;

/// <summary>Drawings arranged on a page, from back to front, and shown as the ink lines around their shapes.</summary>
/// <param name="ground">The group of "hub/painting/grounds" that divides the page behind them.</param>
/// <param name="pieces">What stands on it.</param>
public sealed class LineArt(string ground, params LineArt.Piece[] pieces)
{
    const float LineWidth = 7.5f;

    public static Vector2 PageSize => new(1469, 1300);

    /// <summary>The lines on a clear ground, at a share of the page's size.</summary>
    public Texture Render(float scale)
    {
        var texture = new Texture((int)(PageSize.X * scale), (int)(PageSize.Y * scale));
        var painter = texture.Paint();
        var fromTop = new Matrix3x2(scale, 0, 0, -scale, 0, texture.Height);
        painter.Place(fromTop);
        Draw(painter, Drawing.Named("hub/painting/grounds").Find(ground)!.Shapes().Select(Outlined), 1);
        foreach (var piece in pieces)
        {
            var drawing = Drawing.Named(piece.Drawing).Root;
            var box = drawing.Shapes().Where(Inking.IsSolid).Select(shape => shape.Bounds).Aggregate(SKRect.Union);
            float size = piece.Size / Math.Max(box.Width, box.Height);
            painter.Place(Matrix3x2.CreateTranslation(-box.MidX, -box.Bottom) * Matrix3x2.CreateScale(size)
                * Matrix3x2.CreateTranslation(piece.X, piece.Y) * fromTop);
            Draw(painter, Inking.Of(drawing, size), size);
        }
        return texture;

        static InkMark Outlined(DrawingShape shape) => new(shape.Path, shape.IsStroke ? InkKind.Solid : InkKind.Outline);
    }

    static void Draw(Painter painter, IEnumerable<InkMark> marks, float size)
    {
        foreach (var (path, kind) in marks)
        {
            if (kind == InkKind.Outline)
            {
                // Rubbing out the inside leaves the outer half of the line, and none where a shape overlaps itself.
                painter.Stroke(path, 2 * LineWidth / size, Palette.Ink);
                painter.Erase(path);
            }
            else
            {
                painter.Fill(path, kind == InkKind.Glint ? Color.White : Palette.Ink);
            }
        }
    }

    /// <summary>A drawing whose longer side has a size, with its foot at a point measured from the page's top left.</summary>
    public readonly record struct Piece(string Drawing, float X, float Y, float Size);
}
