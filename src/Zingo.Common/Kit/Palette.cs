namespace Zingo.Common;

/// <summary>The app's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#2b2350");
    public static readonly Color Cream = Color.Hex("#fff8f0");
    public static readonly Color Sky = Color.Hex("#5cc4f7");
    public static readonly Color Sea = Color.Hex("#1c98d4");
    public static readonly Color Grass = Color.Hex("#86d65c");
    public static readonly Color Leaf = Color.Hex("#3fb56b");
    public static readonly Color Sun = Color.Hex("#ffc83d");
    public static readonly Color Orange = Color.Hex("#ff9d2e");
    public static readonly Color Red = Color.Hex("#f4675f");
    public static readonly Color Pink = Color.Hex("#ffa3b5");
    public static readonly Color Violet = Color.Hex("#8b6cff");
    public static readonly Color Wood = Color.Hex("#a5673f");

    /// <summary>The bright ones in rainbow order, for confetti, keys and anything else that comes in many colours.</summary>
    public static readonly IReadOnlyList<Color> Rainbow = [Red, Orange, Sun, Grass, Sky, Violet, Pink];

    /// <summary>The darker shade that lies below a colour.</summary>
    public static Color Shade(Color color)
    {
        static float Deepen(float channel) => Math.Max(0, channel * 0.98f - 0.09f);
        return new(Deepen(color.R), Deepen(color.G), Deepen(color.B), color.A);
    }
}
