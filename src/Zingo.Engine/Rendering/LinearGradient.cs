using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// Shading along a line, as one stretched column of pixels: the processor fills each row of an upright one with a single
/// colour, where a true gradient is worked out pixel by pixel at ten times the cost. Under a turn or a slant it is worked
/// out pixel by pixel again, unless its rows still run along the window's rows, as a shading from top to bottom does under
/// a sideways slant: then <see cref="AlongRows"/> gives it laid upright in the window's pixels.
/// </summary>
static class LinearGradient
{
    const int Steps = 1024;

    /// <summary>How far along the column a row of pixels may drift from one end of the shape to the other: a fraction of a step.</summary>
    const float Drift = 0.25f;

    // Each shading's column and how it lies in the space of its shape.
    static readonly ConditionalWeakTable<SKShader, Column> columns = [];

    sealed record Column(SKImage Pixels, SKMatrix Lying, SKShaderTileMode Beyond);

    /// <summary>
    /// The shading laid upright in the window's pixels, if it is the same all along each of the window's rows where it
    /// fills <paramref name="bounds"/> drawn through <paramref name="matrix"/>; the caller disposes of it.
    /// </summary>
    public static SKShader? AlongRows(SKShader shading, SKMatrix matrix, SKRect bounds)
    {
        if (!columns.TryGetValue(shading, out var column) || matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1)
            return null;
        var lying = SKMatrix.Concat(matrix, column.Lying);
        if (lying.SkewX == 0 && lying.SkewY == 0 || !lying.TryInvert(out var back) || back.ScaleY == 0)
            return null;

        // Along a row the column is read at back.SkewY more a pixel; nothing of it may show across the shape.
        float width = matrix.MapRect(bounds).Width;
        if (MathF.Abs(back.SkewY) * width > Drift)
            return null;
        var upright = new SKMatrix(1, 0, 0, 0, 1 / back.ScaleY, -back.TransY / back.ScaleY, 0, 0, 1);
        return column.Pixels.ToShader(column.Beyond, column.Beyond, Nearest, upright);
    }

    static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);

    /// <summary>Whether a shading is one of these, which an upright shape fills a row at a time.</summary>
    public static bool IsColumn(SKShader shading) => columns.TryGetValue(shading, out _);

    public static SKShader Create(
        Vector2 from, Vector2 to, SKColor[] colors, float[]? offsets, SKShaderTileMode beyond, Matrix3x2 transform)
    {
        if (from == to)
            return SKShader.CreateColor(colors[^1]);

        using var column = SKSurface.Create(new SKImageInfo(1, Steps, SKImageInfo.PlatformColorType, AlphaOf(colors)));
        using var exact = SKShader.CreateLinearGradient(default, new(0, Steps), colors, offsets, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = exact, BlendMode = SKBlendMode.Src };
        column.Canvas.DrawPaint(paint);
        var pixels = column.Snapshot();

        var way = to - from;
        var laidAlong = new Matrix3x2(way.Y, -way.X, way.X / Steps, way.Y / Steps, from.X, from.Y);
        var lying = (laidAlong * transform).ToSkia();
        var shader = pixels.ToShader(beyond, beyond, Nearest, lying);
        columns.Add(shader, new Column(pixels, lying, beyond));
        return shader;
    }

    static SKAlphaType AlphaOf(SKColor[] colors) =>
        colors.All(color => color.Alpha == byte.MaxValue) ? SKAlphaType.Opaque : SKAlphaType.Premul;
}
