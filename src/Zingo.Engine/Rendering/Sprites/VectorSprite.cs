/*
 * Paints a part of a drawing by moving the pivot to the origin and turning y upward: with pivot
 * (10, 20), the drawing's point (15, 12) lands at (5, 8). Bounds, painting and outline share that
 * one matrix, so they agree.
 */
using SkiaSharp;

namespace Zingo.Engine;

/// <summary>A box of a drawing, turned the right way up about its pivot.</summary>
sealed class VectorSprite(string name, DrawingPart part, SKRect box, Vector2 pivot)
    : Sprite(name, box.ToRect().Transformed(Upright(pivot)))
{
    /// <summary>
    /// Shapes reaching one unit or less past the box do not count, which spares them the clip.
    /// </summary>
    readonly bool overflows = !SKRect.Inflate(box, 1, 1).Contains(part.Bounds);

    internal override bool IsVector => true;

    internal override bool HasOverlaps { get; } = part.Shapes().Skip(1).Any();

    internal override void Paint(Painter painter, Color tint)
    {
        painter.Save();
        painter.Transform(Upright(pivot));
        if (overflows)
            painter.Clip(box);
        painter.Draw(part, tint);
        painter.Restore();
    }

    private protected override SKPath TraceOutline() => United(part.Shapes().Select(shape => shape.Path), Upright(pivot));

    static Matrix3x2 Upright(Vector2 pivot) => new(1, 0, 0, -1, -pivot.X, pivot.Y);
}
