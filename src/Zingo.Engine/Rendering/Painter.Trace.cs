using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zingo.Engine;

// A running fingerprint of everything drawn, so that the renderer can tell what differs from the last frame.
public sealed partial class Painter
{
    const ulong Seed = 0x243F6A8885A308D3;

    // Pictures and shapes that never change are known by a number of their own, which no later object is given again.
    readonly ConditionalWeakTable<object, StrongBox<long>> serials = [];
    SKPoint[] points = new SKPoint[64];
    long lastSerial;
    ulong trace, paintKey, penKey, shadedKey;
    bool tracing, untraced;

    enum Step : ulong
    {
        Save = 1,
        SaveLayer,
        Restore,
        ClipRect,
        ClipRoundRect,
        ClipPath,
        RoundRect,
        Path,
        Shape,
        Image,
        Vertices,
        Text,
        Picture,
    }

    /// <summary>Starts a fingerprint of what is drawn from now on.</summary>
    internal void StartTrace()
    {
        (tracing, untraced, trace) = (true, false, Seed);
    }

    /// <summary>
    /// The fingerprint of all drawn since <see cref="StartTrace"/>; none if something drew on the canvas itself, where no
    /// fingerprint follows it.
    /// </summary>
    internal ulong? EndTrace()
    {
        tracing = false;
        return untraced ? null : trace;
    }

    void Mix(ulong value)
    {
        if (!tracing)
            return;
        trace = (trace ^ value) * 0x9E3779B97F4A7C15;
        trace ^= trace >> 29;
    }

    void Mix(float value) => Mix(BitConverter.SingleToUInt32Bits(value));

    void Mix(SKRect box)
    {
        Mix(box.Left);
        Mix(box.Top);
        Mix(box.Right);
        Mix(box.Bottom);
    }

    /// <summary>A step with the space that it is drawn in.</summary>
    void Mix(Step step)
    {
        if (!tracing)
            return;
        Mix((ulong)step);
        var matrix = canvas.TotalMatrix;
        Mix(matrix.ScaleX);
        Mix(matrix.SkewX);
        Mix(matrix.TransX);
        Mix(matrix.SkewY);
        Mix(matrix.ScaleY);
        Mix(matrix.TransY);
        Mix(matrix.Persp0);
        Mix(matrix.Persp1);
        Mix(matrix.Persp2);
    }

    void Mix(SKPaint used) => Mix(used == paint ? paintKey : used == pen ? penKey : used == shaded ? shadedKey
        : used == eraser ? 1UL : used == strokeEraser ? (2UL << 32) | BitConverter.SingleToUInt32Bits(strokeEraser.StrokeWidth)
        : Untraced());

    ulong Untraced()
    {
        untraced |= tracing;
        return 0;
    }

    /// <summary>A path that may change after it is drawn, known by what it holds.</summary>
    void MixContent(SKPath path)
    {
        if (!tracing)
            return;
        int count = path.PointCount;
        if (points.Length < count)
            points = new SKPoint[Math.Max(count, points.Length * 2)];
        path.GetPoints(points, count);
        Mix(((ulong)(uint)count << 32) | ((ulong)(uint)path.VerbCount << 2) | (ulong)path.FillType);
        foreach (var value in MemoryMarshal.Cast<SKPoint, ulong>(points.AsSpan(0, count)))
            Mix(value);
    }

    void MixContent<T>(ReadOnlySpan<T> values)
        where T : unmanaged
    {
        if (!tracing)
            return;
        Mix((ulong)values.Length);
        var bytes = MemoryMarshal.AsBytes(values);
        foreach (var value in MemoryMarshal.Cast<byte, ulong>(bytes))
            Mix(value);
        for (int rest = bytes.Length & ~7; rest < bytes.Length; rest++)
            Mix(bytes[rest] | 0x100UL);
    }

    /// <summary>A number for an object that does not change, never given to another while the painter lives.</summary>
    ulong Identity(object? thing) =>
        thing is null ? 0 : (ulong)serials.GetValue(thing, _ => new StrongBox<long>(++lastSerial)).Value;

    ulong KeyOf(SKColor color, float width, SKPaintStyle style, SKShader? shader, SKColorFilter? filter) => !tracing ? 0
        : ((ulong)(uint)color * 0xC2B2AE3D27D4EB4F) ^ ((ulong)BitConverter.SingleToUInt32Bits(width) << 7) ^ ((ulong)style << 61)
        ^ (Identity(shader) * 0x165667B19E3779F9) ^ (Identity(filter) * 0x27D4EB2F165667C5);
}
