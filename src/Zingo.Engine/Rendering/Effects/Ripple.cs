using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// A pass that a camera's whole picture goes through on its way to the screen or its target (<see cref="Camera.Pass"/>).
/// </summary>
public abstract class ScreenPass
{
    /// <summary>Whether it changes the picture this frame; a pass that would not costs nothing.</summary>
    public abstract bool Shows { get; }

    /// <summary>Starts what the camera draws, over <paramref name="area"/> in the canvas's own units, y upward.</summary>
    internal abstract void Begin(SKCanvas canvas, SKRect area);

    /// <summary>Ends what <see cref="Begin"/> started.</summary>
    internal abstract void End(SKCanvas canvas, SKRect area);

    /// <summary>Known by all that decides what it does to a picture: two equal ones do the same to the same picture.</summary>
    internal abstract ulong Fingerprint { get; }

    /// <summary>
    /// After <see cref="End"/>, the boxes of <paramref name="area"/> where it may have changed the picture, in the same
    /// units: elsewhere every pixel is as the camera drew it. By default, all of it.
    /// </summary>
    internal virtual void Changes(SKRect area, List<SKRect> boxes) => boxes.Add(area);
}

/// <summary>
/// A ring wave that runs across a camera's picture from one drop, bending the picture and lighting its crests. Its shape is
/// a profile over 0..1, baked into <see cref="Gradient"/> (<see cref="GradientWidth"/> x 1) as "_GradTex"; the rest comes
/// from four named values, set every frame by whoever drives it: "_Drop" (x × aspect, y in viewport fractions from the
/// lower left, seconds since the drop, 0), "_Reflection" (the crest colour), "_Params1" (aspect, 1, 1 / wave speed, 0) and
/// "_Params2" (1, 1 / aspect, refraction, reflection strength).
/// </summary>
/// <remarks>
/// The ring is smooth, so its bend and its light are worked out on a coarse grid each frame and stretched over the
/// picture: the processor then only moves pixels, and lays the light, a small picture of the grid's corners, smoothly
/// stretched over the boxes of cells that the light or the shade reaches, leaving the rest of the picture alone. A cell
/// drawn as two shaded triangles would cost the processor about five times as much, most of it in setting out each one.
/// </remarks>
public sealed class Ripple : ScreenPass, IDisposable
{
    public const int GradientWidth = 2048;

    public const string Drop = "_Drop", Reflection = "_Reflection", Params1 = "_Params1", Params2 = "_Params2",
        GradientTexture = "_GradTex";

    /// <summary>The grid's columns; its rows follow the picture's shape.</summary>
    public const int GridWidth = 96;

    // The height difference a hundredth of the picture's height away is the slope that bends and lights it.
    const float SlopeStep = 0.01f;

    // The furthest that the picture is bent, as a share of the picture's width; more would be clipped.
    const float Reach = 0.1f;

    // So many cells at each edge of the grid bend less and less towards it.
    const int EdgeCells = 4;

    // The light comes from above and a little to the left; a slope of this steepness is fully lit or as dark as it gets.
    const float ShadeStrength = 4, ShadeDepth = 0.28f;

    static readonly Vector2 LightFrom = Vector2.Normalize(new(-0.4f, 1));

    // The shade is the deep water's blue, not grey.
    static readonly Vector3 Shadow = new(0.02f, 0.16f, 0.3f);

    readonly Dictionary<string, Vector4> values = new()
    {
        [Drop] = new(0, 0, 1000, 0),
        [Reflection] = new(0.5f, 0.5f, 0.5f, 1),
        [Params1] = new(1, 1, 0.8f, 0),
        [Params2] = new(1, 1, 0.5f, 0.7f),
    };

    readonly SKPaint layerPaint = new(), shinePaint = new();
    readonly float[] profile = new float[GradientWidth];
    SKBitmap? bend;

    // The grid is shaded in slices of so many rows, each drawn over the box of its cells that the light reaches.
    const int SliceRows = 6;

    // The light at the grid's corners, row by row from the lowest, as the colour and cover that it lays over the picture
    // (premultiplied), and the slices with the columns that it reaches in each.
    SKColor[] lights = [];
    uint[] shine = [];
    Slice[] slices = [];

    // The ring as it stands this frame, read once for the whole grid: the drop and the time a viewport unit takes.
    Vector4 drop;
    float pace;

    /// <summary>Bakes the profile from keys of (time, value) with flat tangents, as a keyed curve eases between them.</summary>
    public Ripple(params IReadOnlyList<(float At, float Value)> waveform)
    {
        Gradient = Texture.OfOpacity(GradientWidth, 1);
        var alphas = new SKColor[GradientWidth];
        for (int i = 0; i < GradientWidth; i++)
        {
            byte alpha = (byte)Math.Round(Math.Clamp(Evaluate(waveform, i / (float)GradientWidth), 0, 1) * 255);
            alphas[i] = new SKColor(0, 0, 0, alpha);
            profile[i] = alpha / 255f;
        }
        Gradient.SetPixels(alphas);
    }

    /// <summary>The baked profile, one byte of opacity a pixel.</summary>
    public Texture Gradient { get; }

    /// <summary>
    /// Whether it bends the picture as well as lighting and shading it. Bending moves every pixel of the picture, which
    /// the processor does in several times the time of the rest of a frame.
    /// </summary>
    public bool Bends
    {
        get;
        set
        {
            field = value;
            Game.NoteChangeHere();
        }
    } = true;

    /// <summary>
    /// Whether any part of the ring is still inside the picture: it is gone once even the furthest corner, a diagonal away,
    /// has seen the whole profile pass.
    /// </summary>
    public override bool Shows
    {
        get
        {
            var (drop, first) = (values[Drop], values[Params1]);
            float diagonal = MathF.Sqrt(first.X * first.X + first.Y * first.Y);
            return drop.Z > 0 && drop.Z - diagonal * first.Z < 1 && values[Params2].Z + values[Params2].W > 0;
        }
    }

    public Vector4 this[string property]
    {
        get => values.TryGetValue(property, out var value) ? value : throw Unknown(property);
        set
        {
            if (!values.ContainsKey(property))
                throw Unknown(property);
            values[property] = value;
            Game.NoteChangeHere();
        }
    }

    public void Set(string property, Vector4 value) => this[property] = value;

    public void Set(string property, Color color) => this[property] = new(color.R, color.G, color.B, color.A);

    /// <summary>The profile between its keys: a keyed curve with flat tangents eases in and out of each one.</summary>
    public static float Evaluate(IReadOnlyList<(float At, float Value)> keys, float time)
    {
        if (keys.Count == 0)
            return 0;
        if (time <= keys[0].At)
            return keys[0].Value;
        for (int next = 1; next < keys.Count; next++)
        {
            if (time > keys[next].At)
                continue;
            var (from, to) = (keys[next - 1], keys[next]);
            float share = Maths.InverseLerp(from.At, to.At, time);
            return float.Lerp(from.Value, to.Value, share * share * (3 - 2 * share));
        }
        return keys[^1].Value;
    }

    /// <summary>The ring's height at a point of the viewport scaled by "_Params1", from -1 to 1; 0 where it is not.</summary>
    public float Wave(Vector2 point)
    {
        Stand();
        return WaveHere(point);
    }

    /// <summary>Reads the ring's drop and pace for what follows.</summary>
    void Stand() => (drop, pace) = (values[Drop], values[Params1].Z);

    float WaveHere(Vector2 point)
    {
        float t = drop.Z - Vector2.Distance(point, new(drop.X, drop.Y)) * pace;
        if (t <= 0 || t >= 1)
            return 0;
        float place = t * GradientWidth - 0.5f;
        int left = Math.Clamp((int)MathF.Floor(place), 0, GradientWidth - 1), right = Math.Min(left + 1, GradientWidth - 1);
        return (float.Lerp(profile[left], profile[right], Math.Clamp(place - left, 0, 1)) - 0.5f) * 2;
    }

    internal override void Begin(SKCanvas canvas, SKRect area)
    {
        // The corners' indices must fit in 16 bits, whatever the picture's shape.
        int rows = Math.Clamp((int)MathF.Round(GridWidth * area.Height / area.Width), 2, ushort.MaxValue / (GridWidth + 1) - 1);
        if (lights.Length != (GridWidth + 1) * (rows + 1))
        {
            lights = new SKColor[(GridWidth + 1) * (rows + 1)];
            shine = new uint[lights.Length];
            slices = [.. Enumerable.Range(0, (rows + SliceRows - 1) / SliceRows)
                .Select(slice => new Slice(slice * SliceRows, Math.Min(rows, (slice + 1) * SliceRows)))];
        }
        Light(area, rows);
        if (!Bends)
            return;
        if (bend?.Height != rows)
        {
            bend?.Dispose();
            bend = new SKBitmap(new SKImageInfo(GridWidth, rows, SKColorType.Rgba8888, SKAlphaType.Premul));
        }
        Bend(area, rows);

        // The bend is read in the canvas's own units, but taken in pixels of the device.
        float toDevice = MathF.Abs(canvas.TotalMatrix.ScaleX), reach = Reach * area.Width;
        using var map = SKImage.FromBitmap(bend);
        using var stretched = SKImageFilter.CreateImage(map, SKRect.Create(GridWidth, rows), area, Smooth);
        layerPaint.ImageFilter?.Dispose();
        layerPaint.ImageFilter = SKImageFilter.CreateDisplacementMapEffect(SKColorChannel.R, SKColorChannel.G,
            reach * toDevice, stretched);
        canvas.SaveLayer(area, layerPaint);
    }

    internal override ulong Fingerprint
    {
        get
        {
            ulong key = Bends ? 1UL : 2UL;
            foreach (var name in (ReadOnlySpan<string>)[Drop, Reflection, Params1, Params2])
            {
                var value = values[name];
                foreach (float part in (ReadOnlySpan<float>)[value.X, value.Y, value.Z, value.W])
                    key = (key ^ BitConverter.SingleToUInt32Bits(part)) * 0x9E3779B97F4A7C15 ^ key >> 31;
            }
            return key;
        }
    }

    /// <summary>
    /// The cells that the ring lights or shades, and where it bends the picture, slice by slice: a box each, from the first
    /// such cell to the last. The bend is stretched smoothly over the picture from the middles of the cells, so a cell next
    /// to a bent one moves a little too.
    /// </summary>
    internal override void Changes(SKRect area, List<SKRect> boxes)
    {
        int rows = slices.Length == 0 ? 0 : slices[^1].ToRow, grown = Bends ? 1 : 0;
        var bends = Bends && bend is not null ? bend.GetPixelSpan() : default;
        foreach (var slice in slices)
        {
            int first = GridWidth, last = -1;
            for (int row = Math.Max(0, slice.FromRow - grown); row < Math.Min(rows, slice.ToRow + grown); row++)
            {
                for (int column = 0; column < GridWidth; column++)
                {
                    if (column >= first && column <= last || !Moves(bends, row, column))
                        continue;
                    first = Math.Min(first, column);
                    last = Math.Max(last, column);
                }
            }
            if (last < 0)
                continue;
            (first, last) = (Math.Max(0, first - grown), Math.Min(GridWidth - 1, last + grown));
            int bottom = Math.Max(0, slice.FromRow - grown), top = Math.Min(rows, slice.ToRow + grown);
            boxes.Add(new SKRect(
                area.Left + first * area.Width / GridWidth, area.Top + bottom * area.Height / rows,
                area.Left + (last + 1) * area.Width / GridWidth, area.Top + top * area.Height / rows));
        }
    }

    /// <summary>Whether the ring lights or shades a cell, or bends the picture at its middle.</summary>
    bool Moves(ReadOnlySpan<byte> bends, int row, int column)
    {
        int lower = row * (GridWidth + 1) + column, upper = lower + GridWidth + 1;
        if (lights[lower].Alpha > 0 || lights[lower + 1].Alpha > 0 || lights[upper].Alpha > 0 || lights[upper + 1].Alpha > 0)
            return true;
        int at = 4 * (row * GridWidth + column);
        return !bends.IsEmpty && (bends[at] != Still || bends[at + 1] != Still);
    }

    // The bend of a cell that the ring leaves where it is.
    static readonly byte Still = Byte(0.5f);

    internal override void End(SKCanvas canvas, SKRect area)
    {
        if (Bends)
            canvas.Restore();
        if (!slices.Any(slice => slice.IsLit))
            return;

        // A corner's pixel stands at the corner, so the picture reaches half a pixel beyond the grid's outer corners.
        int columns = GridWidth + 1, rows = lights.Length / columns - 1;
        using var light = SKImage.FromPixelCopy(new SKImageInfo(columns, rows + 1, SKColorType.Bgra8888, SKAlphaType.Premul),
            MemoryMarshal.AsBytes(shine.AsSpan()), columns * sizeof(uint));
        float cellWidth = area.Width / GridWidth, cellHeight = area.Height / rows;
        foreach (var slice in slices)
        {
            if (!slice.IsLit)
                continue;
            var (first, last) = (slice.FirstLit, slice.LastLit + 1);
            canvas.DrawImage(light, new SKRect(first + 0.5f, slice.FromRow + 0.5f, last + 0.5f, slice.ToRow + 0.5f),
                new SKRect(area.Left + first * cellWidth, area.Top + slice.FromRow * cellHeight, area.Left + last * cellWidth,
                    area.Top + slice.ToRow * cellHeight), Smooth, shinePaint);
        }
    }

    /// <summary>Rows of the grid from one to another, and the first and last of their columns that the light reaches.</summary>
    sealed class Slice(int fromRow, int toRow)
    {
        public readonly int FromRow = fromRow, ToRow = toRow;
        public int FirstLit, LastLit;
        public bool IsLit;
    }

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>Works out the bend at the middle of every cell of the grid; row 0 is the lowest.</summary>
    void Bend(SKRect area, int rows)
    {
        var (first, second) = (values[Params1], values[Params2]);
        float reach = Reach * area.Width;
        var scale = new Vector2(first.X, first.Y);
        var bendScale = new Vector2(second.X, second.Y) * (0.2f * second.Z) * new Vector2(area.Width, area.Height) / reach;
        var bends = bend!.GetPixelSpan();
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < GridWidth; column++)
            {
                var point = new Vector2((column + 0.5f) / GridWidth, (row + 0.5f) / rows) * scale;
                // At the picture's edge nothing is bent, so that no pixel is taken from beyond it.
                float edge = Math.Min(Math.Min(column, GridWidth - 1 - column), Math.Min(row, rows - 1 - row)) / (float)EdgeCells;
                var shift = Vector2.Clamp(new Vector2(0.5f) + Slope(point) * bendScale * Math.Min(1, edge), Vector2.Zero, Vector2.One);
                int at = 4 * (row * GridWidth + column);
                (bends[at], bends[at + 1], bends[at + 2], bends[at + 3]) = (Byte(shift.X), Byte(shift.Y), 0, 255);
            }
        }
        bend.NotifyPixelsChanged();
    }

    /// <summary>
    /// Works out the light and the shade at every corner of the grid, and which cells they reach. The crests catch the
    /// light, and the slopes facing away from it from above darken a little.
    /// </summary>
    void Light(SKRect area, int rows)
    {
        var (first, second, light) = (values[Params1], values[Params2], values[Reflection]);
        Stand();
        var scale = new Vector2(first.X, first.Y);
        var colour = new Vector3(light.X, light.Y, light.Z);
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= GridWidth; column++)
            {
                var fraction = new Vector2(column / (float)GridWidth, row / (float)rows);
                var slope = Slope(fraction * scale);
                float crest = Math.Clamp(MathF.Pow(slope.Length() * 3 * second.W, 3), 0, 1);
                float facing = Vector2.Dot(slope, LightFrom) * ShadeStrength * second.W;
                float lit = Math.Clamp(crest + Math.Max(0, facing), 0, 1) * light.W, shade = Math.Clamp(-facing, 0, 1) * ShadeDepth;
                // Where the ring has not come or has gone by, nothing is lit, though a point beside it is; nor is a corner
                // that the front has not passed by a cell, so that the cells shaded towards it stay behind it.
                float cover = Runs(fraction * scale, 1f / rows) ? lit + shade * (1 - lit) : 0;
                var seen = cover > 0 ? (colour * lit + Shadow * (shade * (1 - lit))) / cover : Vector3.Zero;
                int at = row * (GridWidth + 1) + column;
                var shown = lights[at] = new(Byte(seen.X), Byte(seen.Y), Byte(seen.Z), Byte(cover));
                shine[at] = Premultiplied(shown);
            }
        }
        foreach (var slice in slices)
        {
            (slice.FirstLit, slice.LastLit) = (GridWidth, -1);
            for (int row = slice.FromRow; row < slice.ToRow; row++)
            {
                for (int column = 0; column < GridWidth; column++)
                {
                    int lower = row * (GridWidth + 1) + column, upper = lower + GridWidth + 1;
                    if (lights[lower].Alpha == 0 && lights[lower + 1].Alpha == 0 && lights[upper].Alpha == 0 && lights[upper + 1].Alpha == 0)
                        continue;
                    slice.FirstLit = Math.Min(slice.FirstLit, column);
                    slice.LastLit = Math.Max(slice.LastLit, column);
                }
            }
            slice.IsLit = slice.LastLit >= 0;
        }
    }

    /// <summary>A colour as four bytes of premultiplied blue, green, red and cover, the order of the picture's pixels.</summary>
    static uint Premultiplied(SKColor colour)
    {
        uint cover = colour.Alpha;
        static uint Part(byte value, uint cover) => (value * cover + 127) / 255;
        return cover << 24 | Part(colour.Red, cover) << 16 | Part(colour.Green, cover) << 8 | Part(colour.Blue, cover);
    }

    /// <summary>Whether the ring is passing a point of the viewport scaled by "_Params1", its front this far beyond.</summary>
    bool Runs(Vector2 point, float behindFront)
    {
        float t = drop.Z - (Vector2.Distance(point, new(drop.X, drop.Y)) + behindFront) * pace;
        return t is > 0 and < 1;
    }

    /// <summary>How the ring's height changes a hundredth of the height to the right of a point and above it.</summary>
    Vector2 Slope(Vector2 point)
    {
        float w = WaveHere(point);
        return new(WaveHere(point + new Vector2(SlopeStep, 0)) - w, WaveHere(point + new Vector2(0, SlopeStep)) - w);
    }

    static byte Byte(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);

    public void Dispose()
    {
        layerPaint.ImageFilter?.Dispose();
        layerPaint.Dispose();
        shinePaint.Dispose();
        bend?.Dispose();
        Gradient.Dispose();
    }

    static ArgumentException Unknown(string property) =>
        new($"A ripple has no value \"{property}\": it has {Drop}, {Reflection}, {Params1} and {Params2}.", nameof(property));
}
