using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// Plays pictures into memory as horizontal bands. The caller and the pool's threads each take the next band until none is
/// left, so a busy machine slows a frame but never stalls it. Nothing is allocated while the memory stays the same.
/// </summary>
sealed class BandPlayer : IThreadPoolWorkItem, IDisposable
{
    static readonly int Threads = Math.Clamp(Environment.ProcessorCount, 1, 8);

    /// <summary>
    /// The same on every machine, however many cores it has: a change is drawn again in the bands that it reaches, so a
    /// small one costs as little on one core as on eight, and every machine draws the same pixels. More bands even out the
    /// load, but each pays again for every shape that crosses it: as many as the most threads that draw, so that four or
    /// eight cores share them out evenly, and one core sets out the figures of a busy scene a tenth faster than in twelve.
    /// </summary>
    const int BandCount = 8;

    readonly SKSurface?[] bands = new SKSurface?[BandCount];
    SKSurface? whole;
    readonly SKRectI[] clips = new SKRectI[BandCount];
    readonly CountdownEvent unfinished = new(0);
    readonly Lock playing = new();
    (nint Pixels, int RowBytes, SKImageInfo Info) target;
    SKPicture? picture, after;
    byte[]? under;
    bool isClipped;
    int taken = BandCount;

    // The image being made, if one is, where its pixels go, and the size that images are cut into bands at: the largest yet.
    (SKRectI Area, SKMatrix Shift, (SKImage Image, SKPointI At, SKRectI Box)? Over)? making;
    nint into;
    int intoRowBytes;
    SKSizeI divided;

    // The pixels kept to make images in: a band's rows for each thread, which it holds while it draws in them, and their
    // surfaces for the two heights that bands take.
    readonly (SKSurface Surface, SKPixmap Pixels)?[][] slots;
    readonly int[] slotHeld;
    nint scratch;
    int slotRowBytes, slotRows;

    /// <param name="threads">The most threads that draw the bands of an image being made at once, each in pixels of its own.</param>
    public BandPlayer(int threads = 0)
    {
        threads = threads > 0 ? Math.Min(threads, BandCount) : Threads;
        (slots, slotHeld) = (new (SKSurface, SKPixmap)?[threads][], new int[threads]);
        for (int slot = 0; slot < threads; slot++)
            slots[slot] = new (SKSurface, SKPixmap)?[2];
    }

    /// <summary>
    /// Plays a picture, and a second after it, into memory, all of it or only within a region of its pixels; given pixels of
    /// the same size to lay under them, each band drawn starts as a copy of those.
    /// </summary>
    /// <param name="asOne">
    /// Whether a picture that is drawn again in every band is drawn in one pass over the whole of it, on the calling thread: a
    /// picture in no hurry costs least so, each shape set out once and not again at every band it crosses. Its soft edges
    /// may fall a few levels apart from those of the picture drawn in bands.
    /// </param>
    public void Play(
        SKPicture frame, SKPicture? then, nint pixels, int rowBytes, SKImageInfo info, SKRegion? within = null,
        byte[]? over = null, int cores = int.MaxValue, bool asOne = false)
    {
        lock (playing)
        {
            if (target != (pixels, rowBytes, info))
                Divide(pixels, rowBytes, info);
            (picture, after, under) = (frame, then, over);
            isClipped = within is not null;
            int busy = within is null ? BandCount : Clip(within, info);
            if (busy == 0)
                return;
            if (asOne && busy == BandCount && whole is { } all)
            {
                PlayWhole(all);
                return;
            }
            unfinished.Reset(BandCount);
            Volatile.Write(ref taken, 0);
            for (int helper = 1; helper < Math.Min(Math.Min(Threads, cores), busy); helper++)
                ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
            Execute();
            unfinished.Wait();
        }
    }

    /// <summary>
    /// Draws a picture, moved by so much, into new pixels of this size, in bands, as a layer of the window is made while the
    /// frame waits for it: over an image laid at a corner and cut to a box, if one is given, and elsewhere than that box.
    /// Each band is drawn in pixels kept from one image to the next, a band's worth for each thread that draws at once, and
    /// copied out: the bands are cut from the largest size yet, so they fall alike whatever was made before.
    /// </summary>
    public SKImage Make(int width, int height, SKPicture drawn, SKPoint offset, (SKImage Image, SKPointI At, SKRectI Box)? over = null)
    {
        lock (playing)
        {
            if (width > divided.Width || height > divided.Height)
            {
                FreeScratch();
                divided = new(Math.Max(width, divided.Width), Math.Max(height, divided.Height));
                (slotRowBytes, slotRows) = (4 * divided.Width, (divided.Height + BandCount - 1) / BandCount);
                scratch = Marshal.AllocHGlobal((nint)((long)slotRowBytes * slotRows * slots.Length));
            }
            making = (SKRectI.Create(width, height), SKMatrix.CreateTranslation(offset.X, offset.Y), over);
            (picture, after, under, isClipped) = (drawn, null, null, true);
            int busy = 0;
            for (int band = 0; band < BandCount; band++)
            {
                var rows = new SKRectI(0, divided.Height * band / BandCount, divided.Width, divided.Height * (band + 1) / BandCount);
                clips[band] = SKRectI.Intersect(rows, making.Value.Area);
                busy += clips[band].IsEmpty ? 0 : 1;
            }
            // Each band is copied out as soon as it is drawn, into pixels that the image takes as they are.
            var made = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
            (into, intoRowBytes) = (made.GetPixels(), made.RowBytes);
            try
            {
                unfinished.Reset(BandCount);
                Volatile.Write(ref taken, 0);
                for (int helper = 1; helper < Math.Min(slots.Length, busy); helper++)
                    ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
                Execute();
                unfinished.Wait();
            }
            finally
            {
                (making, into) = (null, 0);
            }
            made.SetImmutable();
            var image = SKImage.FromBitmap(made);
            made.Dispose();
            return image;
        }
    }

    /// <summary>
    /// Takes a band's pixels that no other thread draws in, and draws bands of the image being made in them until none is
    /// left; a thread that finds them all taken leaves the bands to those that hold them.
    /// </summary>
    void MakeBands()
    {
        int slot = 0;
        while (Interlocked.CompareExchange(ref slotHeld[slot], 1, 0) != 0)
        {
            if (++slot == slots.Length)
                return;
        }
        try
        {
            for (int band; (band = Interlocked.Increment(ref taken) - 1) < BandCount; unfinished.Signal())
            {
                if (clips[band].IsEmpty || making is not var (area, shift, over))
                    continue;
                int top = divided.Height * band / BandCount, rows = divided.Height * (band + 1) / BandCount - top;
                var (surface, pixels) = Slot(slot, rows);
                surface.Canvas.Save();
                surface.Canvas.Translate(0, -top);
                Make(surface.Canvas, area, shift, over);
                surface.Canvas.Restore();
                var copied = clips[band];
                var part = new SKImageInfo(copied.Width, copied.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
                pixels.ReadPixels(part, into + copied.Top * intoRowBytes, intoRowBytes, 0, copied.Top - top);
            }
        }
        finally
        {
            Volatile.Write(ref slotHeld[slot], 0);
        }
    }

    /// <summary>
    /// A band's pixels to draw in, as a surface exactly as high as the band, so that its edges fall as in the whole; bands
    /// differ in height by a row at most.
    /// </summary>
    (SKSurface Surface, SKPixmap Pixels) Slot(int slot, int rows)
    {
        int shorter = slotRows - rows;
        if (slots[slot][shorter] is { } made)
            return made;
        var pixels = scratch + slot * slotRowBytes * slotRows;
        var info = new SKImageInfo(divided.Width, rows, SKColorType.Bgra8888, SKAlphaType.Premul);
        var surface = SKSurface.Create(info, pixels, slotRowBytes) ?? throw new InvalidOperationException($"No surface of {info.Size}.");
        return (slots[slot][shorter] = (surface, new SKPixmap(info, pixels, slotRowBytes))).Value;
    }

    /// <summary>Draws a band of an image being made.</summary>
    void Make(SKCanvas canvas, SKRectI area, SKMatrix shift, (SKImage Image, SKPointI At, SKRectI Box)? over)
    {
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Transparent);
        if (over is var (image, at, box))
        {
            canvas.Save();
            canvas.ClipRect(box);
            canvas.DrawImage(image, at.X, at.Y, new SKSamplingOptions(SKFilterMode.Nearest));
            canvas.Restore();
            canvas.ClipRect(box, SKClipOperation.Difference);
        }
        canvas.Concat(in shift);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    void FreeScratch()
    {
        if (scratch == 0)
            return;
        foreach (var slot in slots)
        {
            for (int shorter = 0; shorter < slot.Length; shorter++)
            {
                if (slot[shorter] is var (surface, pixels))
                {
                    surface.Dispose();
                    pixels.Dispose();
                }
                slot[shorter] = null;
            }
        }
        Marshal.FreeHGlobal(scratch);
        scratch = 0;
    }

    /// <summary>The bytes of the pixels kept for making images.</summary>
    public long KeptBytes => scratch == 0 ? 0 : (long)slotRowBytes * slotRows * slots.Length;

    /// <summary>Lets go of the pixels kept for making images.</summary>
    public void Dispose()
    {
        lock (playing)
        {
            FreeScratch();
            divided = default;
        }
    }

    public void Execute()
    {
        if (making is not null)
        {
            MakeBands();
            return;
        }
        for (int band; (band = Interlocked.Increment(ref taken) - 1) < BandCount; unfinished.Signal())
        {
            if (bands[band] is not { } surface || isClipped && clips[band].IsEmpty)
                continue;
            if (under is not null)
                Lay(band);
            var canvas = surface.Canvas;
            canvas.DrawPicture(picture);
            if (after is not null)
                canvas.DrawPicture(after);
        }
    }

    void PlayWhole(SKSurface all)
    {
        if (under is not null)
        {
            for (int band = 0; band < BandCount; band++)
                Lay(band);
        }
        var canvas = all.Canvas;
        canvas.DrawPicture(picture);
        if (after is not null)
            canvas.DrawPicture(after);
    }

    /// <summary>Copies a band's rows of the pixels to lay under it.</summary>
    void Lay(int band)
    {
        var (pixels, rowBytes, info) = target;
        int top = info.Height * band / BandCount, bottom = info.Height * (band + 1) / BandCount, row = info.Width * 4;
        if (rowBytes == row)
        {
            Marshal.Copy(under!, top * row, pixels + top * rowBytes, (bottom - top) * row);
            return;
        }
        for (int y = top; y < bottom; y++)
            Marshal.Copy(under!, y * row, pixels + y * rowBytes, row);
    }

    /// <summary>
    /// The bands that a region's pixels are drawn again in, whole: a clip of other bounds could shade the edges of some
    /// shapes and clips a little apart from the frame drawn whole, since Skia sets out edges from the clip's corner.
    /// </summary>
    public static void Cover(SKRegion region, int width, int height, Span<SKRectI> boxes)
    {
        for (int band = 0; band < BandCount; band++)
        {
            var box = new SKRectI(0, height * band / BandCount, width, height * (band + 1) / BandCount);
            boxes[band] = region.Intersects(box) ? box : SKRectI.Empty;
        }
    }

    public static int Bands => BandCount;

    /// <summary>Which bands to draw again; answers how many.</summary>
    int Clip(SKRegion within, SKImageInfo info)
    {
        Cover(within, info.Width, info.Height, clips);
        int busy = 0;
        foreach (var box in clips)
            busy += box.IsEmpty ? 0 : 1;
        return busy;
    }

    void Divide(nint pixels, int rowBytes, SKImageInfo info)
    {
        target = (pixels, rowBytes, info);
        whole?.Dispose();
        whole = SKSurface.Create(info, pixels, rowBytes);
        for (int band = 0; band < BandCount; band++)
        {
            int top = info.Height * band / BandCount, bottom = info.Height * (band + 1) / BandCount;
            bands[band]?.Dispose();
            bands[band] = SKSurface.Create(info.WithSize(info.Width, bottom - top), pixels + top * rowBytes, rowBytes);
            bands[band]?.Canvas.Translate(0, -top);
        }
    }
}
