using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// The areas that the lines of a picture enclose. Every pixel belongs to one: neighbours meet under the middle of the line
/// between them, so a filled area leaves no gap at its outline. A picture holds at most 254 areas, a byte a pixel; any
/// beyond are shared out among their neighbours like specks.
/// </summary>
public sealed class RegionMap
{
    const byte Inked = 160;
    const byte Unclaimed = 0;

    // While the areas are found, a pixel under a line or already looked at; so the largest number of an area is one less.
    const byte Taken = byte.MaxValue;

    readonly byte[] labels;
    readonly Dictionary<int, SKRegion> shapes = [];

    /// <param name="lines">Lines on a clear ground.</param>
    /// <param name="smallestArea">Areas of fewer pixels are shared out among their neighbours.</param>
    public RegionMap(Texture lines, int smallestArea = 1)
    {
        (Width, Height) = (lines.Width, lines.Height);

        // The map starts as the ink itself, so that the page's pixels are never held twice.
        labels = new byte[Width * Height];
        lines.ReadAlphas(labels);
        foreach (ref byte pixel in labels.AsSpan())
            pixel = pixel >= Inked ? Taken : Unclaimed;
        LabelAreas(smallestArea);
        labels.AsSpan().Replace(Taken, Unclaimed);
        SpreadUnderLines();
    }

    public int Width { get; }

    public int Height { get; }

    public int Count { get; private set; }

    /// <summary>The number, from 1, of the area at a pixel from the lower left; beyond an edge, of that at the edge.</summary>
    public int At(Vector2 pixel) =>
        labels[(Height - 1 - Math.Clamp((int)pixel.Y, 0, Height - 1)) * Width + Math.Clamp((int)pixel.X, 0, Width - 1)];

    /// <summary>The number of the area at each pixel of one row, counted from the bottom as <see cref="At"/> counts.</summary>
    public ReadOnlySpan<byte> Row(int row) => labels.AsSpan((Height - 1 - row) * Width, Width);

    /// <summary>
    /// The pixels of one area, each as its place in an array of the picture's pixels row by row from the lower left, the order of
    /// <see cref="Texture.GetPixels"/>.
    /// </summary>
    public IEnumerable<int> PixelsOf(int area)
    {
        for (int row = 0; row < Height; row++)
        {
            var line = labels.AsMemory((Height - 1 - row) * Width, Width);
            for (int column = 0; line.Span[column..].IndexOf((byte)area) is var gap and >= 0; column++)
            {
                column += gap;
                yield return row * Width + column;
            }
        }
    }

    /// <summary>Clips a painter whose units are this map's pixels to one area, as far as it lies within a box.</summary>
    public void Clip(Painter painter, int area, Rect within)
    {
        using var part = new SKRegion(SKRectI.Ceiling(within.ToSkia(), outwards: true));
        part.Op(ShapeOf(area), SKRegionOperation.Intersect);
        using var outline = part.IsEmpty ? new SKPath() : part.GetBoundaryPath();
        painter.Clip(outline);
    }

    SKRegion ShapeOf(int area)
    {
        if (shapes.TryGetValue(area, out var shape))
            return shape;
        using var runs = new SKPathBuilder();
        for (int row = 0; row < Height; row++)
        {
            var line = labels.AsSpan(row * Width, Width);
            for (int end = 0; line[end..].IndexOf((byte)area) is var gap and >= 0;)
            {
                int start = end + gap, length = line[start..].IndexOfAnyExcept((byte)area);
                end = length < 0 ? Width : start + length;
                runs.AddRect(new SKRect(start, Height - 1 - row, end, Height - row));
            }
        }
        using var path = runs.Detach();
        return shapes[area] = new SKRegion(path);
    }

    void LabelAreas(int smallestArea)
    {
        List<(int Start, int Length)> runs = [];
        for (int next = 0; labels.AsSpan(next).IndexOf(Unclaimed) is var gap and >= 0;)
        {
            next += gap;
            runs.Clear();
            if (Flood(next, runs) < smallestArea || Count == Taken - 1)
                continue;
            Count++;
            foreach (var (start, length) in runs)
                labels.AsSpan(start, length).Fill((byte)Count);
        }
    }

    /// <summary>Takes the clear area around a pixel, row by row, and answers its size.</summary>
    int Flood(int seed, List<(int Start, int Length)> runs)
    {
        int size = Take(seed);
        for (int i = 0; i < runs.Count; i++)
        {
            var (start, length) = runs[i];
            size += TakeAll(start - Width, length) + TakeAll(start + Width, length);
        }
        return size;

        int TakeAll(int start, int length)
        {
            int taken = 0;
            while (start >= 0 && start < labels.Length && labels.AsSpan(start, length).IndexOf(Unclaimed) is var clear and >= 0)
                taken += Take(start + clear);
            return taken;
        }

        int Take(int pixel)
        {
            int column = pixel % Width;
            var row = labels.AsSpan(pixel - column, Width);
            int left = row[..column].LastIndexOfAnyExcept(Unclaimed) + 1;
            int length = row[left..].IndexOfAnyExcept(Unclaimed) is var wall and >= 0 ? wall : Width - left;
            row.Slice(left, length).Fill(Taken);
            runs.Add((pixel - column + left, length));
            return length;
        }
    }

    /// <summary>Lets all areas grow a pixel at a time until they meet.</summary>
    void SpreadUnderLines()
    {
        var waiting = new int[labels.AsSpan().Count(Unclaimed)];
        for (int next = 0, count = 0; labels.AsSpan(next).IndexOf(Unclaimed) is var gap and >= 0; next += gap + 1)
            waiting[count++] = next + gap;

        // What a round reaches is claimed only after it, so that each round grows every area by one pixel.
        var (reached, reachedBy) = (new int[waiting.Length], new byte[waiting.Length]);
        var pixels = waiting.AsSpan();
        int claimed;
        do
        {
            int left = 0;
            claimed = 0;
            foreach (int pixel in pixels)
            {
                if (NeighbourOf(pixel) is var label and not Unclaimed)
                    (reached[claimed], reachedBy[claimed++]) = (pixel, label);
                else
                    pixels[left++] = pixel;
            }
            pixels = pixels[..left];
            for (int i = 0; i < claimed; i++)
                labels[reached[i]] = reachedBy[i];
        }
        while (claimed > 0);
    }

    byte NeighbourOf(int pixel)
    {
        int column = pixel % Width;
        byte beside = Math.Max(column > 0 ? labels[pixel - 1] : Unclaimed, column < Width - 1 ? labels[pixel + 1] : Unclaimed);
        byte above = pixel >= Width ? labels[pixel - Width] : Unclaimed;
        return Math.Max(beside, Math.Max(above, pixel + Width < labels.Length ? labels[pixel + Width] : Unclaimed));
    }
}
