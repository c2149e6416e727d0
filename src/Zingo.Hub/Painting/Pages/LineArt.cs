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
    public InkLayers Render(float scale)
    {
        var (width, height) = ((int)(PageSize.X * scale), (int)(PageSize.Y * scale));
        var lines = new InkLayers(Texture.OfOpacity(width, height), Texture.OfOpacity(width, height));
        var (ink, glints) = (lines.Ink.Paint(), lines.Glints.Paint());
        var fromTop = new Matrix3x2(scale, 0, 0, -scale, 0, height);
        ink.Place(fromTop);
        glints.Place(fromTop);
        Draw(ink, glints, Drawing.Named("hub/painting/grounds").Find(ground)!.Shapes().Select(Outlined), 1);
        foreach (var piece in pieces)
        {
            var drawing = Drawing.Named(piece.Drawing).Root;
            var box = drawing.Shapes().Where(Inking.IsSolid).Select(shape => shape.Bounds).Aggregate(SKRect.Union);
            float size = piece.Size / Math.Max(box.Width, box.Height);
            var placed = Matrix3x2.CreateTranslation(-box.MidX, -box.Bottom) * Matrix3x2.CreateScale(size)
                * Matrix3x2.CreateTranslation(piece.X, piece.Y) * fromTop;
            ink.Place(placed);
            glints.Place(placed);
            Draw(ink, glints, Inking.Of(drawing, size), size);
        }
        return lines;

        static InkMark Outlined(DrawingShape shape) => new(shape.Path, shape.IsStroke ? InkKind.Solid : InkKind.Outline);
    }

    /// <summary>Ink covers the glints under it, and a glint covers both layers.</summary>
    static void Draw(Painter ink, Painter glints, IEnumerable<InkMark> marks, float size)
    {
        foreach (var (path, kind) in marks)
        {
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
    }

    /// <summary>A drawing whose longer side has a size, with its foot at a point measured from the page's top left.</summary>
    public readonly record struct Piece(string Drawing, float X, float Y, float Size);
}
