using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// A colour that a whole figure is drawn in, keeping its shades and highlights: the colour that covers most of the figure
/// becomes this one, darker parts darker shades of it and lighter ones paler, up to white. Its alpha says how far the
/// figure's own colours give way to it. Its depth says how far the darker shades go: at 1 as far as the figure's own, at 0
/// none darker than the colour itself, so that a figure can be washed pale all over.
/// </summary>
public readonly record struct Wash(Color Color, float MainBrightness, float Depth = 1)
{
    /// <summary>How light a colour looks, from 0 for black to 1 for white.</summary>
    public static float Brightness(SKColor color) => (0.3f * color.Red + 0.55f * color.Green + 0.15f * color.Blue) / 255;

    /// <summary>The brightness of the colour that covers the most of these shapes, which the others are shades of.</summary>
    /// <remarks>Of colours that cover the same, the first drawn. Figures are washed before the first picture, so this is a plain loop.</remarks>
    public static float MainBrightnessOf(IEnumerable<DrawingShape> shapes)
    {
        var covered = new Dictionary<float, double>();
        foreach (var shape in shapes)
        {
            var brightness = Brightness(shape.Color);
            covered[brightness] = covered.GetValueOrDefault(brightness) + shape.Bounds.Width * shape.Bounds.Height;
        }
        var (main, most, any) = (1f, 0f, false);
        foreach (var (brightness, area) in covered)
        {
            if (!any || ((float)area).CompareTo(most) > 0)
                (main, most, any) = (brightness, (float)area, true);
        }
        return main;
    }

    /// <summary>The shade of a new main colour that a colour drawn beside the main one becomes, in its own opacity.</summary>
    public static SKColor Shade(SKColor drawn, Color main, float mainBrightness, float opacity = 1, float depth = 1)
    {
        var (own, to) = (Brightness(drawn), new Vector3(main.R, main.G, main.B));
        var shade = own == mainBrightness ? to
            : own < mainBrightness ? to * (1 - depth * (1 - own / mainBrightness))
            : Vector3.Lerp(to, Vector3.One, (own - mainBrightness) / (1 - mainBrightness));
        return (SKColor)new SKColorF(shade.X, shade.Y, shade.Z, drawn.Alpha / 255f * opacity);
    }

    /// <summary>What a colour of the figure is drawn as.</summary>
    public Color Over(SKColor drawn)
    {
        var own = drawn.ToColor();
        return Color.A <= 0 ? own : Color.Lerp(own, Shade(drawn, Color, MainBrightness, depth: Depth).ToColor(), MathF.Min(Color.A, 1));
    }
}
