using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// A mask of how much of each pixel of a box a figure covers, drawn onto the canvas that <see cref="Begin"/> gives and
/// ended by <see cref="End"/>, from which it gives copies widened by a disc. Its memory is kept from one figure to the next.
/// </summary>
sealed class Silhouette
{
    SKBitmap? bitmap;
    SKCanvas? canvas;
    int width, height;

    // The mask, the mask widened so far along its rows, the same one step less, and the mask widened for each rim.
    byte[] mask = [], rows = [], rowsBefore = [], widened = [], wideRim = [];

    // The rims' pixels, and for the colour and share that they were last laid in, the opacity of every pair of coverings
    // and the colour at every opacity.
    uint[] laid = [];
    readonly byte[] alphaOf = new byte[256 * 256];
    readonly uint[] colorAt = new uint[256];
    (Color, float) shades = (Color.Clear, -1);

    /// <summary>Starts a mask of this many pixels, clear, with the canvas to draw the figure on in pixels of the box.</summary>
    public SKCanvas Begin(int width, int height)
    {
        (this.width, this.height) = (width, height);
        if (bitmap is null || bitmap.Width < width || bitmap.Height < height)
        {
            int roomX = Math.Max(width, bitmap?.Width ?? 0), roomY = Math.Max(height, bitmap?.Height ?? 0);
            canvas?.Dispose();
            bitmap?.Dispose();
            bitmap = new SKBitmap(new SKImageInfo(roomX, roomY, SKColorType.Bgra8888, SKAlphaType.Premul));
            canvas = new SKCanvas(bitmap);
        }
        canvas!.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear(SKColors.Transparent);
        return canvas;
    }

    /// <summary>Ends the drawing of the figure and takes its mask.</summary>
    public void End()
    {
        canvas!.RestoreToCount(1);
        int size = width * height;
        Grow(ref mask, size);
        var pixels = bitmap!.GetPixelSpan();
        int stride = bitmap.RowBytes;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width * 4);
            var into = mask.AsSpan(y * width, width);
            for (int x = 0; x < into.Length; x++)
                into[x] = row[x * 4 + 3];
        }
    }

    /// <summary>
    /// A glow's two rims round the figure as pixels to lay over what is below it: a wide one in the glow's colour at a
    /// share of its opacity, and a narrow one over it at its full opacity, each the mask widened by a disc of its radius.
    /// </summary>
    public SKImage Rims(float wide, float narrow, Color color, float wideOpacity)
    {
        int size = width * height;
        Grow(ref wideRim, size);
        Grow(ref widened, size);
        Widen(wide, wideRim.AsSpan(0, size));
        Widen(narrow, widened.AsSpan(0, size));
        if ((color, wideOpacity) != shades)
            Shade(color, wideOpacity);
        Grow(ref laid, size);
        var (outer, inner, pixels) = (wideRim, widened, laid);
        for (int i = 0; i < size; i++)
            pixels[i] = colorAt[alphaOf[(inner[i] << 8) | outer[i]]];
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels.AsSpan(0, size)), width * 4);
    }

    /// <summary>Works out the opacity of the narrow rim over the wide one for every pair of coverings, and the colour at each opacity.</summary>
    void Shade(Color color, float wideOpacity)
    {
        shades = (color, wideOpacity);
        float full = color.A, faint = color.A * wideOpacity;
        for (int inner = 0; inner < 256; inner++)
        {
            for (int outer = 0; outer < 256; outer++)
            {
                float over = inner / 255f * full, under = outer / 255f * faint;
                alphaOf[(inner << 8) | outer] = (byte)MathF.Round((over + under * (1 - over)) * 255);
            }
        }
        var opaque = color with { A = 1 };
        for (int alpha = 0; alpha < 256; alpha++)
        {
            var shown = (opaque with { A = alpha / 255f }).ToSkia();
            float share = alpha / 255f;
            colorAt[alpha] = (uint)shown.Alpha << 24 | (uint)MathF.Round(shown.Red * share) << 16
                | (uint)MathF.Round(shown.Green * share) << 8 | (uint)MathF.Round(shown.Blue * share);
        }
    }

    /// <summary>The mask widened by a disc of this radius in pixels: each pixel as covered as the most covered one within the radius of it.</summary>
    void Widen(float radius, Span<byte> into)
    {
        int size = width * height, reach = (int)MathF.Floor(radius);
        Grow(ref rows, size);
        Grow(ref rowsBefore, size);
        Span<byte> along = rows.AsSpan(0, size), before = rowsBefore.AsSpan(0, size);
        into.Clear();
        mask.AsSpan(0, size).CopyTo(along);

        // Row by row the mask is widened one pixel more each round; the rows so far from a pixel that the disc is as wide
        // there as the widening so far reach it then.
        for (int across = 0; across <= reach; across++)
        {
            if (across > 0)
            {
                along.CopyTo(before);
                for (int y = 0; y < height; y++)
                {
                    Span<byte> row = along.Slice(y * width, width), old = before.Slice(y * width, width);
                    MaxInto(row[1..], old[..^1]);
                    MaxInto(row[..^1], old[1..]);
                }
            }
            for (int up = -reach; up <= reach; up++)
            {
                if ((int)MathF.Floor(MathF.Sqrt(radius * radius - up * up)) != across)
                    continue;
                int first = Math.Max(0, up), last = Math.Min(height, height + up);
                if (last > first)
                    MaxInto(into[(first * width)..(last * width)], along[((first - up) * width)..((last - up) * width)]);
            }
        }
    }

    static void Grow<T>(ref T[] buffer, int size)
    {
        if (buffer.Length < size)
            buffer = new T[Math.Max(size, buffer.Length * 2)];
    }

    static void MaxInto(Span<byte> into, ReadOnlySpan<byte> from)
    {
        int i = 0;
        for (; i <= into.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            Vector.Max(new Vector<byte>(into[i..]), new Vector<byte>(from[i..])).CopyTo(into[i..]);
        for (; i < into.Length; i++)
            into[i] = Math.Max(into[i], from[i]);
    }
}
