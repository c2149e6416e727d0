using SkiaSharp;

namespace Zingo.Engine;

/// <summary>One recorded picture of the game, which can be played on the graphics card or on the processor.</summary>
public sealed class Frame : IDisposable
{
    readonly SKPicture picture;
    readonly BandPlayer bands;

    internal Frame(SKPicture picture, int width, int height, BandPlayer bands) =>
        (this.picture, Width, Height, this.bands) = (picture, width, height, bands);

    public int Width { get; }

    public int Height { get; }

    public void Play(SKCanvas canvas) => canvas.DrawPicture(picture);

    /// <summary>Plays it into memory of four bytes a pixel, on several cores.</summary>
    public void Play(nint pixels, int rowBytes, SKColorType format = SKColorType.Bgra8888) =>
        bands.Play(picture, pixels, rowBytes, new(Width, Height, format, SKAlphaType.Premul));

    public Texture ToTexture()
    {
        var texture = new Texture(Width, Height);
        using var pixels = texture.Pixels();
        Play(pixels.GetPixels(), pixels.RowBytes, pixels.ColorType);
        return texture;
    }

    public void Dispose() => picture.Dispose();
}
