namespace Zingo.Hub.Painting;

/// <summary>
/// A page's lines as two layers of opacity at a byte a pixel: where there is ink, and the white glints that lie on it. Shown
/// one over the other they are the lines as drawn, at half the memory of one layer in colour.
/// </summary>
public sealed class InkLayers(Texture ink, Texture glints) : IDisposable
{
    /// <summary>Everything that the lines cover, glints included, so that the areas lie between them.</summary>
    public Texture Ink => ink;

    /// <summary>The white sparks in pupils, where no ink in front has covered them again.</summary>
    public Texture Glints => glints;

    public Vector2 Size => ink.Size;

    public void Draw(Painter painter, Rect area, Color tint)
    {
        painter.Draw(ink, area, tint * Palette.Ink);
        painter.Draw(glints, area, tint);
    }

    public Sprite ToSprite() => Sprite.Stack(Sprite.From(ink).Tinted(Palette.Ink), Sprite.From(glints));

    public void Dispose()
    {
        ink.Dispose();
        glints.Dispose();
    }
}
