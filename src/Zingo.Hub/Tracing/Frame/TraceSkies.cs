/*
 * Holds the sky colours of the themed stage; TracingScene hands All to the data manager there, and
 * AllBut gives what is left of the set.
 */
namespace Zingo.Hub.Tracing;

/// <summary>The colours that the garden's sky can take in the themed stage.</summary>
static class TraceSkies
{
    public static readonly Color Night = Color.Hex("#37307e");
    public static readonly Color Plum = Color.Hex("#7a4fc0");
    public static readonly Color Twilight = Color.Hex("#3f6fd8");
    public static readonly Color Day = Color.Hex("#52bdf5");
    public static readonly Color Lagoon = Color.Hex("#2fb8b8");
    public static readonly Color Rose = Color.Hex("#f783ac");
    public static readonly Color Peach = Color.Hex("#ffa26b");

    public static IReadOnlyList<Color> All => [Night, Plum, Twilight, Day, Lagoon, Rose, Peach];

    /// <summary>
    /// Keeps the order of All: passing Night and Plum leaves Twilight, Day, Lagoon, Rose and Peach.
    /// </summary>
    public static Color[] AllBut(params Color[] allowed) => [.. All.Except(allowed)];
}
