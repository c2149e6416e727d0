using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zingo.Engine;

/// <summary>One recorded picture of the game, which can be played on the graphics card or on the processor.</summary>
public sealed class Frame : IDisposable
{
    // What is drawn first, the backdrop of a frame recorded over a last frame that keeps one, and what is drawn over it.
    readonly SKPicture? picture;
    readonly SKPicture? rest;
    readonly BandPlayer bands;

    // Where it differs from the frame before it in the same pixels, while the next is not yet recorded; none for everywhere.
    readonly SKRegion? changed;
    readonly LastFrame? last;
    readonly BackdropUse backdrop;
    readonly int split;

    internal Frame(
        SKPicture? picture, int width, int height, BandPlayer bands, SKRegion? changed = null, SKPicture? rest = null,
        LastFrame? last = null, BackdropUse backdrop = BackdropUse.None, int split = 0) =>
        (this.picture, Width, Height, this.bands, this.changed, this.rest, this.last, this.backdrop, this.split) =
        (picture, width, height, bands, changed, rest, last, backdrop, split);

    /// <summary>A frame that shows just what the last one showed, recorded as nothing.</summary>
    internal static Frame Same(int width, int height, BandPlayer bands, LastFrame last) =>
        new(null, width, height, bands, last.Nothing());

    public int Width { get; }

    internal BackdropUse Backdrop => backdrop;

    public int Height { get; }

    /// <summary>Whether anything was recorded for it: nothing is when nothing changed since the frame before.</summary>
    internal bool IsRecorded => picture is not null;

    /// <summary>How many drawing operations were recorded for it, about: what playing it costs grows with them.</summary>
    public int Operations => (picture?.ApproximateOperationCount ?? 0) + (rest?.ApproximateOperationCount ?? 0);

    /// <summary>Whether it shows just what the frame before it showed.</summary>
    public bool IsUnchanged => changed is { IsEmpty: true };

    /// <summary>The boxes of pixels that <see cref="Play(nint, int, SKColorType)"/> draws.</summary>
    public SKRectI[] ChangedAreas
    {
        get
        {
            if (changed is null)
                return [SKRectI.Create(Width, Height)];
            var boxes = new SKRectI[BandPlayer.Bands];
            BandPlayer.Cover(changed, Width, Height, boxes);
            var count = 0;
            foreach (var box in boxes)
            {
                if (!box.IsEmpty)
                    boxes[count++] = box;
            }
            return boxes.AsSpan(0, count).ToArray();
        }
    }

    public void Play(SKCanvas canvas)
    {
        if (picture is null)
            return;
        canvas.DrawPicture(picture);
        if (rest is not null)
            canvas.DrawPicture(rest);
    }

    /// <summary>
    /// Plays it into memory of four bytes a pixel, on several cores. Recorded over a <see cref="LastFrame"/>, it draws only
    /// where it differs, so the memory must still hold the frame before it.
    /// </summary>
    /// <param name="cores">The most cores that draw it; fewer take longer but spend less of the processor in all.</param>
    /// <param name="asOne">
    /// Whether, where it changes in every band, it is drawn in one pass on one core, which spends the least of the
    /// processor, as a picture in no hurry may; its soft edges may fall a few levels apart from those drawn in bands.
    /// </param>
    public void Play(nint pixels, int rowBytes, SKColorType format = SKColorType.Bgra8888, int cores = int.MaxValue, bool asOne = false)
    {
        if (IsUnchanged || picture is null)
            return;
        var info = new SKImageInfo(Width, Height, format, SKAlphaType.Premul);
        if (backdrop is BackdropUse.None || rest is null || last is null)
        {
            bands.Play(picture, rest, pixels, rowBytes, info, changed, cores: cores, asOne: asOne);
            return;
        }
        var (under, player) = last.BackdropPixels();
        if (backdrop is BackdropUse.Draw)
        {
            Array.Clear(under);
            var pinned = Marshal.UnsafeAddrOfPinnedArrayElement(under, 0);
            player.Play(picture, null, pinned, Width * 4, info, cores: cores);
            last.BackdropDrawn(split);
        }
        bands.Play(rest, null, pixels, rowBytes, info, changed, under, cores, asOne);
    }

    public Texture ToTexture()
    {
        var texture = new Texture(Width, Height);
        using var pixels = texture.Pixels();
        Play(pixels.GetPixels(), pixels.RowBytes, pixels.ColorType);
        return texture;
    }

    public void Dispose()
    {
        picture?.Dispose();
        rest?.Dispose();
    }
}
