namespace Zingo.Hub.Painting;

/// <summary>Conversions between the two colour models; a hue is a share of the full circle.</summary>
public static class CColorUtil
{
    static readonly Slot<float> lastH = new();

    /// <summary>A hue outside the circle, such as black's -1, gives black.</summary>
    public static Color HsvToRgb(float h, float s, float v) => h is >= 0 and < 1 ? Color.FromHsv(h, s, v) : Color.Black;

    /// <summary>Black has the hue -1 and every other grey 0.</summary>
    public static void RgbToHsv(float r, float g, float b, out float h, out float s, out float v)
    {
        v = Math.Max(r, Math.Max(g, b));
        float range = v - Math.Min(r, Math.Min(g, b));
        if (range == 0)
        {
            (h, s) = (v == 0 ? -1 : 0, 0);
            return;
        }
        float sixths = r == v ? (g - b) / range : g == v ? 2 + (b - r) / range : 4 + (r - g) / range;
        (h, s) = ((sixths < 0 ? sixths + 6 : sixths) / 6, range / v);
    }

    /// <summary>A bright colour whose hue is far from the last one's.</summary>
    public static Color GetRandomColor()
    {
        lastH.Value = (lastH.Value + Rand.Range(0.2f, 0.8f)) % 1;
        return HsvToRgb(lastH.Value, Rand.Range(0.8f, 1f), 1);
    }
}
