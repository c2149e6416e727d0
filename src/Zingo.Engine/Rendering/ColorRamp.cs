namespace Zingo.Engine;

/// <summary>A colour that changes from 0 to 1 through its keys, which are in rising order.</summary>
public sealed class ColorRamp(params (float At, Color Color)[] keys) : Ramp<Color>(keys, Color.Lerp)
{
    /// <summary>The colours at equal distances.</summary>
    public static ColorRamp Through(params IReadOnlyList<Color> colors) => new(Spread(colors));

    /// <summary>White that fades away from this point on.</summary>
    public static ColorRamp FadingFrom(float start) => new((start, Color.White), (1, Color.White.WithAlpha(0)));
}
