namespace Zingo.Mechanics.Minigames;

/// <summary>The words for the count that a minigame keeps on a badge: its figures and where they stand.</summary>
public static class ScoreBadge
{
    /// <summary>The figures of a count on a badge, in the colour given and ringed in white so that they read on any picture.</summary>
    public static TextStyle Figures(float size, Color color) => new()
    {
        Size = size,
        Color = color,
        OutlineColor = Color.White,
        OutlineWidth = 0.04f,
    };

    /// <summary>Adds the badge's count, "Count", showing <paramref name="text"/> at its place on the badge, and answers its text.</summary>
    public static TextView Count(this Node badge, Vector2 at, string text, float size, Color color, int order) =>
        badge.Add("Count").At(at).Label(text, Figures(size, color)).Order(order).Require<TextView>();
}
