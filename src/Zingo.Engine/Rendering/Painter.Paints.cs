using SkiaSharp;

namespace Zingo.Engine;

// The paints behind every call, reused so that a frame allocates nothing.
public sealed partial class Painter
{
    const int MostTints = 256;

    // A soft shadow on the ground is no part of the outline that glows.
    const float FaintestThatGlows = 0.5f;

    readonly SKPaint pen = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint shaded = new() { IsAntialias = true };
    readonly SKRoundRect roundRect = new();
    readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter> tints = [];

    // Whether a silhouette is being drawn, for a glow: what is faint or shaded is drawn flat by its own opacity.
    bool silhouette;

    internal SKPaint Brush(Color color)
    {
        var shown = Shown(color);
        paint.Color = shown;
        paintKey = KeyOf(shown, 0, SKPaintStyle.Fill, null, null);
        return paint;
    }

    internal SKPaint Pen(Color color, float width, SKPaintStyle style = SKPaintStyle.Stroke)
    {
        var shown = Shown(color);
        (pen.Color, pen.StrokeWidth, pen.Style) = (shown, width, style);
        (penKey, penHalf) = (KeyOf(shown, width, style, null, null), width / 2);
        return pen;
    }

    /// <summary>A paint for something with colours of its own: a gradient, pixels or a mesh.</summary>
    internal SKPaint Brush(Color tint, SKShader? shader)
    {
        if (silhouette && shader is not null)
            return Brush(tint);
        var color = Shown(tint);
        var opaque = color.WithAlpha(byte.MaxValue);
        var filter = Flat is not null ? TintFilter(opaque, SKBlendMode.SrcIn)
            : opaque != SKColors.White ? TintFilter(opaque, SKBlendMode.Modulate)
            : null;
        (shaded.Color, shaded.Shader, shaded.ColorFilter) = (SKColors.White.WithAlpha(color.Alpha), shader, filter);
        shadedKey = KeyOf(SKColors.White.WithAlpha(color.Alpha), 0, SKPaintStyle.Fill, shader, filter);
        return shaded;
    }

    SKColor Shown(Color color) => silhouette && color.A < FaintestThatGlows ? SKColors.Transparent
        : Flat is { } flat ? flat.ToSkia().Faded(color.A) : color.ToSkia();

    SKColorFilter TintFilter(SKColor color, SKBlendMode blend)
    {
        if (tints.TryGetValue((color, blend), out var filter))
            return filter;
        if (tints.Count == MostTints)
            tints.Clear();
        return tints[(color, blend)] = SKColorFilter.CreateBlendMode(color, blend);
    }
}
