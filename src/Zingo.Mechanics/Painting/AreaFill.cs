using SkiaSharp;

namespace Zingo.Mechanics.Painting;

/// <summary>
/// The paint pot on a picture of exactly black lines: it floods the opaque pixels around a point, up to the lines, up to
/// pixels that are not fully opaque and up to the picture's edges.
/// </summary>
public static class AreaFill
{
    /// <summary>The lines, which no paint covers.</summary>
    public static readonly SKColor Line = new(0, 0, 0, 255);

    /// <summary>Whether paint may lie on a pixel: it is fully opaque and no line.</summary>
    public static bool TakesPaint(SKColor pixel) => pixel.Alpha == 255 && pixel != Line;

    /// <summary>
    /// Paints the area around a pixel, given from the lower left, in pixels stored row by row from the bottom, and answers how
    /// many changed. Strokes of other colours inside the area are painted over; pixels that already have the colour stop it
    /// as a line would.
    /// </summary>
    public static int Fill(Span<SKColor> pixels, int width, int x, int y, SKColor color)
    {
        int height = width > 0 ? pixels.Length / width : 0;
        if (x < 0 || x >= width || y < 0 || y >= height || !Takes(pixels[x + y * width], color))
            return 0;

        // Painted a row's run at a time, so that a painted pixel is one already reached: nothing as large as the picture is
        // needed beside it, only a pixel of each run still to paint in the rows above and below.
        var waiting = new Stack<(int X, int Y)>();
        waiting.Push((x, y));
        int changed = 0;
        while (waiting.TryPop(out var seed))
        {
            var row = pixels.Slice(seed.Y * width, width);
            if (!Takes(row[seed.X], color))
                continue;
            int left = seed.X, right = seed.X + 1;
            while (left > 0 && Takes(row[left - 1], color))
                left--;
            while (right < width && Takes(row[right], color))
                right++;
            row[left..right].Fill(color);
            changed += right - left;
            foreach (int next in (ReadOnlySpan<int>)[seed.Y - 1, seed.Y + 1])
            {
                if (next < 0 || next >= height)
                    continue;
                var beside = pixels.Slice(next * width, width);
                for (int column = left; column < right; column++)
                {
                    if (Takes(beside[column], color) && (column == left || !Takes(beside[column - 1], color)))
                        waiting.Push((column, next));
                }
            }
        }
        return changed;
    }

    static bool Takes(SKColor pixel, SKColor color) => TakesPaint(pixel) && pixel != color;
}
