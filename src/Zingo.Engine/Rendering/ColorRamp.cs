namespace Zingo.Engine;

/// <summary>A colour that changes from 0 to 1 through its keys, which are in rising order.</summary>
public sealed class ColorRamp(params (float At, Color Color)[] keys) : Ramp<Color>(keys, Color.Lerp)
{
    /// <summary>The colours at equal distances.</summary>
    public static ColorRamp Through(params IReadOnlyList<Color> colors) => new(Spread(colors));

    /// <summary>The same keys at the same points, each with a new colour and its own opacity; another count changes nothing.</summary>
    public ColorRamp WithColors(IReadOnlyList<Color>? colors) => colors?.Count != Keys.Count ? this
        : new([.. Keys.Select((key, i) => (key.At, colors[i].WithAlpha(key.Value.A)))]);

    /// <summary>The same keys at the same points, each with a new opacity; another count changes nothing.</summary>
    public ColorRamp WithAlphas(IReadOnlyList<float>? alphas) => alphas?.Count != Keys.Count ? this
        : new([.. Keys.Select((key, i) => (key.At, key.Value.WithAlpha(alphas[i])))]);

    /// <summary>White that fades away from this point on.</summary>
    public static ColorRamp FadingFrom(float start) => new((start, Color.White), (1, Color.White.WithAlpha(0)));
}
