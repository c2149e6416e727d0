using SkiaSharp;

namespace Zingo.Engine;

/// <summary>One recorded picture of the game, which can be played on the graphics card or on the processor.</summary>
public sealed class Frame : IDisposable
{
    readonly SKPicture picture;
    readonly BandPlayer bands;

    // Where it differs from the frame before it in the same pixels, while the next is not yet recorded; none for everywhere.
    readonly SKRegion? changed;

    internal Frame(SKPicture picture, int width, int height, BandPlayer bands, SKRegion? changed = null) =>
        (this.picture, Width, Height, this.bands, this.changed) = (picture, width, height, bands, changed);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether it shows just what the frame before it showed.</summary>
    public bool IsUnchanged => changed is { IsEmpty: true };

    /// <summary>The boxes of pixels that <see cref="Play(nint, int, SKColorType)"/> draws.</summary>
    public IReadOnlyList<SKRectI> ChangedAreas
    {
        get
        {
            if (changed is null)
                return [SKRectI.Create(Width, Height)];
            var boxes = new SKRectI[BandPlayer.Bands];
            BandPlayer.Cover(changed, Width, Height, boxes);
            return [.. boxes.Where(box => !box.IsEmpty)];
        }
    }

    public void Play(SKCanvas canvas) => canvas.DrawPicture(picture);

    /// <summary>
    /// Plays it into memory of four bytes a pixel, on several cores. Recorded over a <see cref="LastFrame"/>, it draws only
    /// where it differs, so the memory must still hold the frame before it.
    /// </summary>
    public void Play(nint pixels, int rowBytes, SKColorType format = SKColorType.Bgra8888)
    {
        if (!IsUnchanged)
            bands.Play(picture, pixels, rowBytes, new(Width, Height, format, SKAlphaType.Premul), changed);
    }

    public Texture ToTexture()
    {
        var texture = new Texture(Width, Height);
        using var pixels = texture.Pixels();
        Play(pixels.GetPixels(), pixels.RowBytes, pixels.ColorType);
        return texture;
    }

    public void Dispose() => picture.Dispose();
}
