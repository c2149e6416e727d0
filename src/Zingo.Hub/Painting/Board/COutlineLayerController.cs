/*
 * Keeps the ink lines and canvas size last handed to it and draws the lines over that area, tinted
 * by Color; null lines draw nothing.
 */
using Zingo.Mechanics.Painting;

namespace Zingo.Hub.Painting;

/// <summary>Shows a page's lines over the paint.</summary>
public sealed class COutlineLayerController : Visual
{
    InkLayers? lines;
    Vector2 size;

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, size);

    public void SetNewSize(InkLayers? outline, Vector2 canvasSize) => (lines, size) = (outline, canvasSize);

    protected override void Draw(Painter painter)
    {
        lines?.Draw(painter, LocalBounds, Color);
    }
}
