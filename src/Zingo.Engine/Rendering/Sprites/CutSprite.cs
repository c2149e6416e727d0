/*
 * Paints the source clipped to the other sprite's outline, between a save and a restore so that
 * the clip does not reach later drawing.
 */
using SkiaSharp;

namespace Zingo.Engine;

/// <summary>The part of a sprite that lies inside another's outline.</summary>
sealed class CutSprite(Sprite source, Sprite shape) : Sprite(source.Name, shape.Bounds)
{
    internal override bool IsVector => source.IsVector;

    internal override bool HasOverlaps => source.HasOverlaps;

    internal override void Paint(Painter painter, Color tint)
    {
        painter.Save();
        painter.Clip(shape.Outline);
        source.Paint(painter, tint);
        painter.Restore();
    }

    /// <summary>
    /// Op gives null when it fails, and the whole cutting outline then stands in.
    /// </summary>
    private protected override SKPath TraceOutline() => source.Outline.Op(shape.Outline, SKPathOp.Intersect) ?? shape.Outline;
}
