namespace Zingo.Engine;

/// <summary>A colour that changes from 0 to 1 through its keys, which are in rising order.</summary>
public sealed class ColorRamp(params (float At, Color Color)[] keys)
{
    public IReadOnlyList<(float At, Color Color)> Keys => keys;

    public Color this[float t]
    {
        get
        {
            int next = 0;
            while (next < keys.Length - 1 && keys[next].At < t)
                next++;
            var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
            return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.At, to.At, t));
        }
    }

    /// <summary>The colours at equal distances.</summary>
    public static ColorRamp Through(params IReadOnlyList<Color> colors) =>
        new([.. colors.Select((color, index) => (index / Math.Max(1f, colors.Count - 1), color))]);

    /// <summary>White that fades away from this point on.</summary>
    public static ColorRamp FadingFrom(float start) => new((start, Color.White), (1, Color.White.WithAlpha(0)));
}
