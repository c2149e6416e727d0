using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// Plays pictures into memory as horizontal bands. The caller and the pool's threads each take the next band until none is
/// left, so a busy machine slows a frame but never stalls it. Nothing is allocated while the memory stays the same.
/// </summary>
sealed class BandPlayer : IThreadPoolWorkItem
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
    /// Plays a picture moved by so much into a surface of pixels in memory, over what it holds but for a box of them
    /// that it leaves as it is, if one is given: as a layer of the window is made while the frame waits for it.
    /// </summary>
    public void PlayInto(SKSurface surface, SKPicture picture, SKPoint offset, SKRectI? keep = null)
    {
        using var pixels = surface.PeekPixels();
        using var moving = new SKPictureRecorder();
        var canvas = moving.BeginRecording(SKRect.Create(pixels.Width, pixels.Height));
        if (keep is { } kept)
            canvas.ClipRect(kept, SKClipOperation.Difference);
        canvas.Translate(offset.X, offset.Y);
        canvas.DrawPicture(picture);
        using var moved = moving.EndRecording();
        Play(moved, null, pixels.GetPixels(), pixels.RowBytes, pixels.Info);
    }

    public void Execute()
    {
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
