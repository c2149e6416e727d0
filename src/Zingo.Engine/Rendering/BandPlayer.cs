using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// Plays pictures into memory as horizontal bands. The caller and the pool's threads each take the next band until none is
/// left, so a busy machine slows a frame but never stalls it. Nothing is allocated while the memory stays the same.
/// </summary>
sealed class BandPlayer : IThreadPoolWorkItem
{
    static readonly int Threads = Math.Clamp(Environment.ProcessorCount, 1, 8);

    // More bands even out the load, but each pays again for every shape that crosses it.
    static readonly int BandCount = Threads == 1 ? 1 : Threads * 3 / 2;

    readonly SKSurface?[] bands = new SKSurface?[BandCount];
    readonly CountdownEvent unfinished = new(0);
    readonly Lock playing = new();
    (nint Pixels, int RowBytes, SKImageInfo Info) target;
    SKPicture? picture;
    int taken = BandCount;

    public void Play(SKPicture frame, nint pixels, int rowBytes, SKImageInfo info)
    {
        lock (playing)
        {
            if (target != (pixels, rowBytes, info))
                Divide(pixels, rowBytes, info);
            picture = frame;
            unfinished.Reset(BandCount);
            Volatile.Write(ref taken, 0);
            for (int helper = 1; helper < Threads; helper++)
                ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
            Execute();
            unfinished.Wait();
        }
    }

    public void Execute()
    {
        for (int band; (band = Interlocked.Increment(ref taken) - 1) < BandCount; unfinished.Signal())
            bands[band]?.Canvas.DrawPicture(picture);
    }

    void Divide(nint pixels, int rowBytes, SKImageInfo info)
    {
        target = (pixels, rowBytes, info);
        for (int band = 0; band < BandCount; band++)
        {
            int top = info.Height * band / BandCount, bottom = info.Height * (band + 1) / BandCount;
            bands[band]?.Dispose();
            bands[band] = SKSurface.Create(info.WithSize(info.Width, bottom - top), pixels + top * rowBytes, rowBytes);
            bands[band]?.Canvas.Translate(0, -top);
        }
    }
}
