/*
 * Paints its source under a matrix and a tint or flat colour, then puts the painter's transform
 * and flat colour back as they were.
 */
using SkiaSharp;

namespace Zingo.Engine;

/// <summary>Another sprite moved, tinted or flattened to one colour.</summary>
sealed class AlteredSprite(Sprite source, Matrix3x2 matrix, Color ownTint, Color? flat = null)
    : Sprite(source.Name, source.Bounds.Transformed(matrix))
{
    internal override bool IsVector => source.IsVector;

    internal override bool HasOverlaps => source.HasOverlaps;

    internal override void Paint(Painter painter, Color tint)
    {
        var outer = painter.Flat;
        // A flat colour already set by an enclosing sprite wins. Its alpha is 1 because the
        // opacity travels in the tint.
        painter.Flat ??= flat is { } color ? (color * tint) with { A = 1 } : null;
        painter.Save();
        painter.Transform(matrix);
        // Opacity below 1 is folded into the tint's alpha: 0.8 at opacity 0.5 draws at 0.4.
        if ((flat ?? ownTint).A is < 1 and var opacity)
            painter.Draw(source, (tint * ownTint) with { A = tint.A * opacity });
        else
            source.Paint(painter, tint * ownTint);
        painter.Restore();
        painter.Flat = outer;
    }

    private protected override SKPath TraceOutline() => United([source.Outline], matrix);
}
