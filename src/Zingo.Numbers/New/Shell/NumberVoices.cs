namespace Zingo.Numbers;

/// <summary>The names of the pack's spoken numbers.</summary>
static class NumberVoices
{
    public const int Last = 100;

    /// <summary>The number said once, "7-r"; zero to ten are the game's own words.</summary>
    public static string Number(int number) => $"{number}-r";

    public static IEnumerable<string> AllNumbers => Enumerable.Range(1, Last).Select(Number);
}
