/*
 * Draws a texture over a box centred on the origin: 64 by 32 pixels span -32 to 32 and -16 to 16.
 */
using SkiaSharp;

namespace Zingo.Engine;

/// <summary>A texture, centred, one pixel to a unit.</summary>
sealed class PixelSprite(Texture texture) : Sprite(texture.Name, Rect.Around(Vector2.Zero, texture.Size))
{
    internal override SKShader Pattern => texture.Pattern;

    internal override bool IsVector => false;

    internal override bool HasOverlaps => false;

    internal override void Paint(Painter painter, Color tint) => painter.Draw(texture, Bounds, tint);

    /// <summary>
    /// The whole box counts as covered, clear pixels included.
    /// </summary>
    private protected override SKPath TraceOutline() => BoxPath(Bounds.ToSkia());
}
