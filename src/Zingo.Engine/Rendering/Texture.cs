using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zingo.Engine;

/// <summary>Pixels that can be drawn into, read, shown and saved. Pixel (0, 0) is the lower left one.</summary>
public sealed class Texture : IDisposable
{
    // A damaged file can claim any size.
    const int MostPixels = 8192 * 8192;

    readonly SKSurface surface;
    readonly SKColorType kind;
    readonly long bytes;
    SKImage? image;
    SKShader? pattern;
    Painter? painter;

    /// <summary>Makes a clear one.</summary>
    public Texture(int width, int height)
        : this(width, height, SKImageInfo.PlatformColorType)
    {
    }

    Texture(int width, int height, SKColorType kind)
    {
        var info = new SKImageInfo(width, height, kind, SKAlphaType.Premul);
        surface = SKSurface.Create(info) ?? throw new ArgumentException($"A texture cannot be {width} by {height}.");
        (Width, Height, this.kind, bytes) = (width, height, kind, info.BytesSize64);
        GC.AddMemoryPressure(bytes);
    }

    /// <summary>
    /// Makes a clear one that keeps only opacity, a byte a pixel instead of four, for a picture of one colour: whatever is drawn
    /// into it leaves its coverage, and it shows in the colour of its tint.
    /// </summary>
    public static Texture OfOpacity(int width, int height) => new(width, height, SKColorType.Alpha8);

    ~Texture() => GC.RemoveMemoryPressure(bytes);

    public string Name { get; set; } = "";

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>The pixels as they are now, valid until the next change.</summary>
    public SKImage Image => image ??= Surface.Snapshot();

    /// <summary>The pixels repeating over each square unit, y upward.</summary>
    internal SKShader Pattern => pattern ??= Image.ToShader(
        SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Smooth, SKMatrix.CreateScale(1f / Width, -1f / Height));

    /// <summary>From y upward to the rows as they are stored.</summary>
    internal Matrix3x2 Upright => new(1, 0, 0, -1, 0, Height);

    SKSurface Surface => surface.Handle != 0 ? surface : throw new ObjectDisposedException(Name);

    Rect Area => new(Vector2.Zero, Size);

    /// <summary>Reads a PNG or JPEG; none if the bytes are neither.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        using var pixels = texture.Pixels();
        if (codec.GetPixels(pixels.Info, pixels.GetPixels()) == SKCodecResult.Success)
            return texture;
        texture.Dispose();
        return null;
    }

    /// <summary>
    /// Replaces all pixels by a PNG or JPEG of just this size, read straight into them without a second copy; false if the
    /// bytes are no such picture, and then the pixels may be anything.
    /// </summary>
    public bool Load(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width != Width || codec.Info.Height != Height)
            return false;
        using var pixels = Pixels();
        return codec.GetPixels(pixels.Info, pixels.GetPixels()) == SKCodecResult.Success;
    }

    /// <summary>A painter for this texture, in pixels from the lower left. What it draws stays; ask anew on each frame.</summary>
    public Painter Paint()
    {
        painter ??= new();
        painter.Begin(Edit(), Upright);
        return painter;
    }

    public void Clear(Color color) => Edit().Clear(color.ToSkia());

    /// <summary>
    /// Paints over these pixels, in an opaque colour, those pixels of an opacity texture whose opacity reaches a least value,
    /// with its lower left at a pixel of this one, and leaves the others as they are: soft edges become hard ones, at no
    /// more memory than the drawing takes.
    /// </summary>
    public void StampOpaque(Texture opacity, Vector2 lowerLeft, byte least, Color color)
    {
        var paint = color.ToSkia();
        byte[] alphas = new byte[256], reds = new byte[256], greens = new byte[256], blues = new byte[256];
        alphas.AsSpan(least).Fill(byte.MaxValue);
        reds.AsSpan().Fill(paint.Red);
        greens.AsSpan().Fill(paint.Green);
        blues.AsSpan().Fill(paint.Blue);
        using var filter = SKColorFilter.CreateTable(alphas, reds, greens, blues);
        using var brush = new SKPaint { Color = paint.WithAlpha(byte.MaxValue), ColorFilter = filter };
        var (x, y) = ((int)MathF.Round(lowerLeft.X), (int)MathF.Round(lowerLeft.Y));
        Edit().DrawImage(opacity.Image, x, Height - y - opacity.Height, new SKSamplingOptions(SKFilterMode.Nearest), brush);
    }

    /// <summary>Replaces all pixels by another texture's, stretched to fit.</summary>
    public void CopyFrom(Texture source)
    {
        Clear(default);
        Paint().Draw(source, Area, Color.White);
    }

    public Texture Resized(int width, int height)
    {
        var copy = new Texture(width, height, kind) { Name = Name };
        copy.Edit().DrawImage(
            Image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        // The halved copies that the drawing library made of the picture on the way down stay in its cache, which keeps them
        // long after the picture has gone: a third of the picture's size, 2.5 MB for a painting. Nothing else here fills that
        // cache for long, so it is emptied at once.
        SKGraphics.PurgeResourceCache();
        return copy;
    }

    /// <summary>The colour of a pixel; beyond an edge, that of the edge.</summary>
    public Color GetPixel(int x, int y)
    {
        using var pixels = Surface.PeekPixels();
        return pixels.GetPixelColor(Math.Clamp(x, 0, Width - 1), Height - 1 - Math.Clamp(y, 0, Height - 1)).ToColor();
    }

    /// <summary>The one colour of all pixels, if they are all alike; none if any differs.</summary>
    public Color? SoleColor()
    {
        using var pixels = Surface.PeekPixels();
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        if (pixels.RowBytes != 4 * Width || all.Length == 0 || all.IndexOfAnyExcept(all[0]) >= 0)
            return null;
        return pixels.GetPixelColor(0, 0).ToColor();
    }

    /// <summary>All pixels, row by row from the bottom.</summary>
    /// <remarks>They are read straight into the array and turned over there, so that no second copy of them is made.</remarks>
    public SKColor[] GetPixels()
    {
        var colors = new SKColor[Width * Height];
        var pinned = GCHandle.Alloc(colors, GCHandleType.Pinned);
        try
        {
            Surface.ReadPixels(PlainInfo, pinned.AddrOfPinnedObject(), PlainInfo.RowBytes, 0, 0);
        }
        finally
        {
            pinned.Free();
        }
        TurnOver(colors, Width);
        return colors;
    }

    /// <summary>
    /// All pixels, row by row from the bottom, as <see cref="GetPixels()"/> gives them, but in memory of the drawing library's
    /// own, which goes back to the system as soon as the caller disposes of it rather than when the collector next runs.
    /// </summary>
    public SKBitmap CopyPixels()
    {
        var copy = new SKBitmap(PlainInfo);
        Surface.ReadPixels(PlainInfo, copy.GetPixels(), copy.RowBytes, 0, 0);
        TurnOver(copy.GetPixelSpan(), copy.RowBytes);
        return copy;
    }

    /// <summary>Turns rows of pixels over in place, the first row swapped with the last and so on inwards.</summary>
    static void TurnOver<T>(Span<T> pixels, int rowLength)
    {
        var row = new T[rowLength];
        for (int low = 0, high = pixels.Length / rowLength - 1; low < high; low++, high--)
        {
            Span<T> lower = pixels.Slice(low * rowLength, rowLength), upper = pixels.Slice(high * rowLength, rowLength);
            lower.CopyTo(row);
            upper.CopyTo(lower);
            row.CopyTo(upper);
        }
    }

    /// <summary>Writes the opacity of all pixels, row by row from the top, into an array of one byte a pixel.</summary>
    internal void ReadAlphas(byte[] alphas)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(alphas.Length, Width * Height);
        var pinned = GCHandle.Alloc(alphas, GCHandleType.Pinned);
        try
        {
            Surface.ReadPixels(
                new SKImageInfo(Width, Height, SKColorType.Alpha8), pinned.AddrOfPinnedObject(), Width, 0, 0);
        }
        finally
        {
            pinned.Free();
        }
    }

    /// <summary>Replaces all pixels, row by row from the bottom.</summary>
    public void SetPixels(ReadOnlySpan<SKColor> colors)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(colors.Length, Width * Height);
        WriteRows(colors, 0, Height);
    }

    /// <summary>
    /// Replaces a band of rows, counted from the bottom, out of all pixels row by row from the bottom; much cheaper than all of
    /// them when only a stroke's rows have changed.
    /// </summary>
    public void SetPixels(ReadOnlySpan<SKColor> colors, int fromRow, int rows)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, Width * Height);
        int first = Math.Clamp(fromRow, 0, Height);
        rows = Math.Clamp(fromRow + rows, 0, Height) - first;
        if (rows > 0)
            WriteRows(colors, first, rows);
    }

    /// <summary>The picture as a PNG file, packed lightly: pictures are written as a scene closes, where time counts more than bytes.</summary>
    public byte[] ToPng()
    {
        using var pixels = Image.PeekPixels();
        if (pixels is null)
            return Encode(SKEncodedImageFormat.Png, 100);
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1));
        return data?.ToArray() ?? Encode(SKEncodedImageFormat.Png, 100);
    }

    public byte[] ToJpeg(int quality = 90) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>Frees the pixels now instead of when nothing shows them any more.</summary>
    public void Dispose()
    {
        if (surface.Handle == 0)
            return;
        Edit();
        surface.Dispose();
        GC.RemoveMemoryPressure(bytes);
        GC.SuppressFinalize(this);
    }

    // Letting go of the snapshot first spares a copy of all pixels.
    internal SKCanvas Edit()
    {
        Game.NoteChangeHere();
        pattern?.Dispose();
        image?.Dispose();
        (pattern, image) = (null, null);
        return Surface.Canvas;
    }

    /// <summary>The memory itself, to be overwritten whole.</summary>
    internal SKPixmap Pixels()
    {
        Clear(default);
        return Surface.PeekPixels();
    }

    SKImageInfo PlainInfo => new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    /// <summary>
    /// Writes rows counted from the bottom, turned over and made premultiplied a few at a time, so that a picture's worth of
    /// pixels is never copied whole on the way: for a painted page that copy would be as large as the page itself.
    /// </summary>
    /// <remarks>
    /// They are drawn onto the surface rather than written into its memory: only a drawing tells the surface that its pixels
    /// change, so that the next <see cref="Image"/> is a new picture, known by a new number, and not the last one again, which
    /// whatever keeps what it was drawn with would take to be unchanged.
    /// </remarks>
    void WriteRows(ReadOnlySpan<SKColor> colors, int first, int rows)
    {
        const int BandRows = 32;
        var canvas = Edit();
        int most = Math.Min(rows, BandRows);
        using var plain = new SKBitmap(new SKImageInfo(Width, most, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        var target = MemoryMarshal.Cast<byte, SKColor>(plain.GetPixelSpan());
        int depth = canvas.Save();
        canvas.ResetMatrix();
        for (int done = 0; done < rows; done += most)
        {
            int count = Math.Min(most, rows - done), low = first + done;
            for (int row = 0; row < count; row++)
                colors.Slice((low + row) * Width, Width).CopyTo(target[((count - 1 - row) * Width)..]);
            using var source = new SKPixmap(plain.Info with { Height = count }, plain.GetPixels(), plain.RowBytes);
            using var band = SKImage.FromPixels(source) ?? throw new InvalidOperationException("The rows cannot be drawn.");
            canvas.DrawImage(band, 0, Height - low - count, new SKSamplingOptions(SKFilterMode.Nearest), copy);
        }
        canvas.RestoreToCount(depth);
    }

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Image.Encode(format, quality);
        return data.ToArray();
    }
}
