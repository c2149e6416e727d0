using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// Shading along a line, as one stretched column of pixels: the processor fills each row of an upright one with a single
/// colour, where a true gradient is worked out pixel by pixel at ten times the cost.
/// </summary>
static class LinearGradient
{
    const int Steps = 1024;

    public static SKShader Create(
        Vector2 from, Vector2 to, SKColor[] colors, float[]? offsets, SKShaderTileMode beyond, Matrix3x2 transform)
    {
        if (from == to)
            return SKShader.CreateColor(colors[^1]);

        using var column = SKSurface.Create(new SKImageInfo(1, Steps, SKImageInfo.PlatformColorType, AlphaOf(colors)));
        using var exact = SKShader.CreateLinearGradient(default, new(0, Steps), colors, offsets, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = exact, BlendMode = SKBlendMode.Src };
        column.Canvas.DrawPaint(paint);
        using var pixels = column.Snapshot();

        var way = to - from;
        var laidAlong = new Matrix3x2(way.Y, -way.X, way.X / Steps, way.Y / Steps, from.X, from.Y);
        return pixels.ToShader(beyond, beyond, new SKSamplingOptions(SKFilterMode.Nearest), (laidAlong * transform).ToSkia());
    }

    static SKAlphaType AlphaOf(SKColor[] colors) =>
        colors.All(color => color.Alpha == byte.MaxValue) ? SKAlphaType.Opaque : SKAlphaType.Premul;
}
