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
        if (x < 0 || x >= width || y < 0 || y >= height || !TakesPaint(pixels[x + y * width]) || pixels[x + y * width] == color)
            return 0;
        var seen = new bool[pixels.Length];
        var waiting = new Stack<int>();
        waiting.Push(x + y * width);
        seen[x + y * width] = true;
        int changed = 0;
        while (waiting.TryPop(out int at))
        {
            changed++;
            pixels[at] = color;
            int column = at % width;
            if (column + 1 < width)
                Visit(pixels, at + 1);
            if (column > 0)
                Visit(pixels, at - 1);
            if (at + width < pixels.Length)
                Visit(pixels, at + width);
            if (at >= width)
                Visit(pixels, at - width);
        }
        return changed;

        void Visit(Span<SKColor> pixels, int next)
        {
            if (seen[next] || !TakesPaint(pixels[next]) || pixels[next] == color)
                return;
            seen[next] = true;
            waiting.Push(next);
        }
    }
}
