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

    // The image being made, if one is, and the pixels kept to make images in.
    (SKRectI Area, SKMatrix Shift, (SKImage Image, SKPointI At, SKRectI Box)? Over)? making;
    SKPixmap? drawnInto;
    nint scratch, into;
    int intoRowBytes;
    SKSizeI scratchSize;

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
    /// The bands are drawn in pixels kept from one image to the next, as large as the largest yet, and copied out.
    /// </summary>
    public SKImage Make(int width, int height, SKPicture drawn, SKPoint offset, (SKImage Image, SKPointI At, SKRectI Box)? over = null)
    {
        lock (playing)
        {
            if (width > scratchSize.Width || height > scratchSize.Height)
            {
                FreeScratch();
                scratchSize = new(Math.Max(width, scratchSize.Width), Math.Max(height, scratchSize.Height));
                scratch = Marshal.AllocHGlobal((nint)(4L * scratchSize.Width * scratchSize.Height));
            }
            var info = new SKImageInfo(scratchSize.Width, scratchSize.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            if (target != (scratch, info.RowBytes, info))
                Divide(scratch, info.RowBytes, info);
            making = (SKRectI.Create(width, height), SKMatrix.CreateTranslation(offset.X, offset.Y), over);
            (picture, after, under, isClipped) = (drawn, null, null, true);
            int busy = 0;
            for (int band = 0; band < BandCount; band++)
            {
                var rows = new SKRectI(0, info.Height * band / BandCount, info.Width, info.Height * (band + 1) / BandCount);
                clips[band] = SKRectI.Intersect(rows, making.Value.Area);
                busy += clips[band].IsEmpty ? 0 : 1;
            }
            // Each band is copied out as soon as it is drawn, into pixels that the image takes as they are.
            var made = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
            (into, intoRowBytes) = (made.GetPixels(), made.RowBytes);
            using var scratchPixels = drawnInto = new SKPixmap(info, scratch, info.RowBytes);
            try
            {
                unfinished.Reset(BandCount);
                Volatile.Write(ref taken, 0);
                for (int helper = 1; helper < Math.Min(Threads, busy); helper++)
                    ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
                Execute();
                unfinished.Wait();
            }
            finally
            {
                (making, into, drawnInto) = (null, 0, null);
            }
            made.SetImmutable();
            var image = SKImage.FromBitmap(made);
            made.Dispose();
            return image;
        }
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
        if (target.Pixels == scratch)
        {
            whole?.Dispose();
            foreach (var band in bands)
                band?.Dispose();
            (whole, target) = (null, default);
            Array.Clear(bands);
        }
        Marshal.FreeHGlobal(scratch);
        scratch = 0;
    }

    /// <summary>Lets go of the pixels kept for making images.</summary>
    public void Dispose()
    {
        lock (playing)
        {
            FreeScratch();
            scratchSize = default;
        }
    }

    public void Execute()
    {
        for (int band; (band = Interlocked.Increment(ref taken) - 1) < BandCount; unfinished.Signal())
        {
            if (bands[band] is not { } surface || isClipped && clips[band].IsEmpty)
                continue;
            if (making is var (area, shift, over))
            {
                Make(surface.Canvas, area, shift, over);
                var rows = clips[band];
                var part = new SKImageInfo(rows.Width, rows.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
                drawnInto!.ReadPixels(part, into + rows.Top * intoRowBytes, intoRowBytes, 0, rows.Top);
                continue;
            }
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
