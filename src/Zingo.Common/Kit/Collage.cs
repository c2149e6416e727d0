namespace Zingo.Common;

/// <summary>The words that paste a button's picture together from scenery and cast, around its middle with y upward.</summary>
public static class Collage
{
    // Wider than any picture.
    const float BandWidth = 1000;

    /// <summary>The layers from back to front, cut to a box with round corners.</summary>
    public static Sprite Framed(string name, Vector2 size, float rounding, params Sprite[] layers) =>
        Sprite.Stack(name, layers).CutBy(Sprite.Box(size.X, size.Y, rounding));

    /// <summary>A drawing of the given width with its foot at a point.</summary>
    public static Sprite Piece(string path, float x, float y, float width) =>
        Sprite.Named(path).Sized(width).Pivoted(0.5f, 0).Moved(x, y);

    /// <summary>A member of the cast, likewise.</summary>
    public static Sprite Piece(Rig character, float x, float y, float width) => Piece(character.Name, x, y, width);

    /// <summary>A piece of the kit's scenery, likewise.</summary>
    public static Sprite Scenery(string name, float x, float y, float width) => Piece($"{Props.Folder}/{name}", x, y, width);

    /// <summary>Sky, water or ground right across, shading from one colour at the top to another at the bottom.</summary>
    public static Sprite Band(float top, float bottom, string topColor, string? bottomColor = null) => (bottomColor is null
        ? Sprite.Box(BandWidth, top - bottom).Tinted(Color.Hex(topColor))
        : Sprite.Gradient(BandWidth, top - bottom, Color.Hex(topColor), Color.Hex(bottomColor))).Moved(0, (top + bottom) / 2);

    /// <summary>An oval with its top at a point: a hill, a pond, a patch of light.</summary>
    public static Sprite Mound(float x, float top, float width, float height, string color) =>
        Sprite.Disc(100).Sized(width, height).Tinted(Color.Hex(color)).Moved(x, top - height / 2);
}
