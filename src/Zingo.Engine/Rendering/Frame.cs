using SkiaSharp;

namespace Zingo.Engine;

/// <summary>One recorded picture of the game, which can be played on the graphics card or on the processor.</summary>
public sealed class Frame(SKPicture picture, int width, int height) : IDisposable
{
    // More bands than cores would even the load, but each band pays again for every shape that crosses it.
    static readonly int Bands = Math.Clamp(Environment.ProcessorCount, 1, 8);

    public int Width => width;

    public int Height => height;

    public void Play(SKCanvas canvas) => canvas.DrawPicture(picture);

    /// <summary>Plays it into memory of four bytes a pixel, as horizontal bands in parallel.</summary>
    public void Play(nint pixels, int rowBytes, SKColorType format = SKColorType.Bgra8888) =>
        Parallel.For(0, Bands, band =>
        {
            int top = height * band / Bands, bottom = height * (band + 1) / Bands;
            if (top == bottom)
                return;
            var info = new SKImageInfo(width, bottom - top, format, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, pixels + top * rowBytes, rowBytes);
            var canvas = surface.Canvas;
            canvas.Translate(0, -top);
            canvas.DrawPicture(picture);
        });

    public Texture ToTexture()
    {
        var texture = new Texture(width, height);
        using var pixels = texture.Pixels();
        Play(pixels.GetPixels(), pixels.RowBytes, pixels.ColorType);
        return texture;
    }

    public void Dispose() => picture.Dispose();
}
