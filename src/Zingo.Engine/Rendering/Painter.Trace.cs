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
    List<ulong> states = [];
    LastFrame? sink;
    SKRect reached;
    long lastSerial;
    ulong trace, step, state, paintKey, penKey, shadedKey;
    float penHalf;
    int baseDepth;
    bool tracing, untraced, blendsBelow;

    // The save counts at which the layers still open since the trace began were saved.
    List<int> layersOpen = [];

    enum Step : ulong
    {
        SaveLayer = 1,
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
        Part,
    }

    /// <summary>
    /// Starts to note each step drawn from now on as a part of the frame, with a fingerprint of the step and of the clips
    /// and layers that it is drawn in, and the box of pixels that it may touch.
    /// </summary>
    internal void StartTrace(LastFrame into, ulong setting)
    {
        (tracing, untraced, blendsBelow, trace) = (true, false, false, Seed);
        (sink, state, reached, baseDepth) = (into, setting, SKRect.Empty, canvas.SaveCount);
        states.Clear();
        layersOpen.Clear();
    }

    /// <summary>
    /// The fingerprint of all drawn since <see cref="StartTrace"/> and the box around the parts noted; no fingerprint if
    /// something drew on the canvas itself, where none follows it. It also tells whether anything drawn did otherwise to
    /// the pixels below than lay itself over them, as an eraser does.
    /// </summary>
    internal (ulong? Trace, SKRect Reached, bool BlendsBelow) EndTrace()
    {
        (tracing, sink) = (false, null);
        return (untraced ? null : trace, reached, blendsBelow);
    }

    /// <summary>Notes a layer opened with a blend, which reaches what lies below unless it is laid over it within another layer.</summary>
    void LayerOpened(SKBlendMode blend)
    {
        if (!tracing)
            return;
        blendsBelow |= blend != SKBlendMode.SrcOver && layersOpen.Count == 0;
        layersOpen.Add(canvas.SaveCount);
    }

    void Mix(ulong value)
    {
        step = (step ^ value) * 0x9E3779B97F4A7C15;
        step ^= step >> 29;
    }

    /// <summary>Begins the fingerprint of a step, with the space that it is drawn in.</summary>
    bool Begin(Step kind)
    {
        if (!tracing)
            return false;
        step = Seed;
        Mix((ulong)kind);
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
        return true;
    }

    /// <summary>Ends a step that draws inside a box of the present space, widened by so much for a stroke.</summary>
    void Drawn(SKRect box, float outset = 0)
    {
        if (!tracing)
            return;
        box.Inflate(outset, outset);
        var shown = canvas.TotalMatrix.MapRect(box);

        // Two pixels more for soft edges.
        shown.Inflate(2, 2);
        shown = SKRect.Intersect(shown, canvas.DeviceClipBounds);
        if (shown.IsEmpty)
            return;
        ulong key = Mixed(state, step);
        trace = Mixed(trace, key);

        // What a glow widens counts only in the glow's own fingerprint.
        if (sink is null)
            return;
        reached = reached.IsEmpty ? shown : SKRect.Union(reached, shown);
        sink!.Add(key, SKRectI.Ceiling(shown, outwards: true));
    }

    /// <summary>Ends a step that changes how all after it draw, until the next restore: a clip or a layer.</summary>
    void Changed()
    {
        if (!tracing)
            return;
        state = Mixed(state, step);
        trace = Mixed(trace, state);
    }

    void Saved()
    {
        if (tracing)
            states.Add(state);
    }

    void Restored(int depth)
    {
        while (tracing && layersOpen.Count > 0 && layersOpen[^1] >= depth)
            layersOpen.RemoveAt(layersOpen.Count - 1);
        while (tracing && states.Count > 0 && states.Count > depth - baseDepth)
        {
            state = states[^1];
            states.RemoveAt(states.Count - 1);
        }
    }

    static ulong Mixed(ulong a, ulong b) => (a ^ (b * 0x9E3779B97F4A7C15)) * 0xBF58476D1CE4E5B9 ^ (b >> 31);

    void Mix(float value) => Mix(BitConverter.SingleToUInt32Bits(value));

    void Mix(Color color)
    {
        Mix(color.R);
        Mix(color.G);
        Mix(color.B);
        Mix(color.A);
    }

    void Mix(SKRect box)
    {
        Mix(box.Left);
        Mix(box.Top);
        Mix(box.Right);
        Mix(box.Bottom);
    }

    void Mix(SKPaint used)
    {
        if (used == eraser || used == strokeEraser)
            blendsBelow |= layersOpen.Count == 0;
        Mix(used == paint ? paintKey : used == pen ? penKey : used == shaded ? shadedKey
            : used == eraser ? 1UL : used == strokeEraser ? (2UL << 32) | BitConverter.SingleToUInt32Bits(strokeEraser.StrokeWidth)
            : Untraced());
    }

    ulong Untraced()
    {
        untraced |= tracing;
        return 0;
    }

    float OutsetOf(SKPaint used) => used == pen ? penHalf : used == strokeEraser ? strokeEraser.StrokeWidth / 2 : 0;

    /// <summary>A path that may change after it is drawn, known by what it holds.</summary>
    void MixContent(SKPath path)
    {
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
