using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// Another sprite drawn into pixels at the size it is first shown, and drawn from them until it is shown larger or much
/// smaller: then at a size in steps, so that a pulse or a slow zoom does not draw it afresh each frame. Shown at one size
/// for a few steps in a row again, it is drawn into pixels of just that size, which are laid down as they are rather than
/// stretched.
/// </summary>
sealed class CachedSprite(Sprite source) : Sprite(source.Name, source.Bounds)
{
    // Densities go in steps of this factor, so that a pulse or a slow zoom does not draw the picture afresh each frame.
    const float Step = 1.5f;
    const int LongestSide = 4096;

    /// <summary>In how many steps in a row it must be shown at one size before it is drawn at just that size.</summary>
    const int StepsInARow = 3;

    /// <summary>How near two sizes must be to count as one: the same size worked out along two ways differs in its last bits.</summary>
    const float Alike = 1e-4f;

    float density;

    // The size it was last shown at, since which step, and the game's count of changes then: a step in which nothing
    // changed draws just what the step before drew.
    float shownAt = -1;
    int shownSince;
    long changesThen = -1;

    /// <summary>The pixels drawn last; frames recorded earlier keep theirs.</summary>
    internal Texture? Pixels { get; private set; }

    // The pixels of the tiles of a strip, which are stretched apart along and across, and the size last asked for, since
    // which step.
    Texture? tiles;
    (int Width, int Height) tilesAsked;
    int tilesAskedSince;

    internal override bool IsVector => source.IsVector;

    internal override bool HasOverlaps => false;

    internal override SKShader Pattern => source.Pattern;

    internal override void Paint(Painter painter, Color tint)
    {
        float wanted = painter.PixelsPerUnit;
        if (painter.Flat is not null || wanted <= 0 || Size is not { X: > 0, Y: > 0 })
        {
            source.Paint(painter, tint);
            return;
        }
        var (step, changes) = (Time.Frame, Game.Current.Changes);
        if (MathF.Abs(wanted - shownAt) > Alike * wanted)
            (shownAt, shownSince) = (wanted, step);
        bool frozen = changes == changesThen;
        changesThen = changes;
        float most = LongestSide / MathF.Max(Size.X, Size.Y);
        if (Pixels is null)
            Draw(MathF.Min(wanted, most), exactly: true);
        else if (wanted > density * (1 + Alike) || wanted * Step * Step < density)
            Draw(MathF.Min(MathF.Pow(Step, MathF.Ceiling(MathF.Log(wanted, Step))), most), exactly: false);
        else if (!frozen && density != shownAt && shownAt <= most && step - shownSince >= StepsInARow - 1)
            Draw(shownAt, exactly: true);
        painter.Draw(Pixels!, Bounds, tint);
    }

    /// <summary>
    /// Its pixels drawn at just this width and height, for the copies side by side that fill a strip; none while it grows or
    /// shrinks from the size it was first drawn at, until it has been asked for at one size for a few steps in a row.
    /// </summary>
    internal Texture? TilePixels(Painter painter, int width, int height)
    {
        if (painter.Flat is not null || Size is not { X: > 0, Y: > 0 } || width is < 1 or > LongestSide || height is < 1 or > LongestSide)
            return null;
        if (tiles is not null && tiles.Width == width && tiles.Height == height)
            return tiles;
        if (tilesAsked != (width, height))
            (tilesAsked, tilesAskedSince) = ((width, height), Time.Frame);
        if (tiles is not null && Time.Frame - tilesAskedSince < StepsInARow - 1)
            return null;
        return tiles = source.ToTexture(width, height);
    }

    /// <summary>Draws the pixels at a density: exactly, as many as it covers on the screen, else never fewer.</summary>
    void Draw(float at, bool exactly)
    {
        density = at;
        var pixels = Vector2.Max(
            Vector2.One, Vector2.Round(Size * density, exactly ? MidpointRounding.AwayFromZero : MidpointRounding.ToPositiveInfinity));
        Pixels = source.ToTexture((int)pixels.X, (int)pixels.Y);
    }

    private protected override SKPath TraceOutline() => source.Outline;
}
