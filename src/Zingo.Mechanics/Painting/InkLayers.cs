namespace Zingo.Mechanics.Painting;

/// <summary>
/// A page's lines as two layers of opacity at a byte a pixel: where there is ink, and the white glints that lie on it, which
/// covers only the part of the page that has glints. Shown one over the other they are the lines as drawn.
/// </summary>
/// <param name="glintArea">Where the glints' layer lies on the ink's, in its pixels from the lower left.</param>
public sealed class InkLayers(Texture ink, Texture glints, Rect glintArea) : IDisposable
{
    /// <summary>Everything that the lines cover, glints included, so that the areas lie between them.</summary>
    public Texture Ink => ink;

    /// <summary>The white sparks in pupils, where no ink in front has covered them again.</summary>
    public Texture Glints => glints;

    public Vector2 Size => ink.Size;

    public Rect GlintArea => glintArea;

    public void Draw(Painter painter, Rect area, Color tint)
    {
        var scale = area.Size / ink.Size;
        painter.Draw(ink, area, tint * Palette.Ink);
        painter.Draw(glints, new(area.Min + glintArea.Min * scale, area.Min + glintArea.Max * scale), tint);
    }

    public Sprite ToSprite()
    {
        var offset = glintArea.Center - ink.Size / 2;
        return Sprite.Stack(Sprite.From(ink).Tinted(Palette.Ink), Sprite.From(glints).Moved(offset.X, offset.Y));
    }

    public void Dispose()
    {
        ink.Dispose();
        glints.Dispose();
    }
}
