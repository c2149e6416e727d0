namespace Zingo.Numbers;

/// <summary>
/// What the films of each ten look like in the small, for their stills: the sky, the ground, water where there is some,
/// and one thing that stands there, as the ten's setting has them.
/// </summary>
static class FilmLooks
{
    const float GroundShare = 0.3f, PropShare = 0.55f;

    /// <summary>What a ten's setting looks like in the small: sky, ground, water and one thing that stands there.</summary>
    public sealed record Look(string[] Sky, string Ground, float GroundHeight, string? Water, string Prop, float PropX, float PropScale);

    static readonly string[] Day = ["#5cc4f7", "#9cdcfb", "#dcf6ff"], Sunset = ["#8f7fe0", "#f79cb8", "#ffc48c"];

    static readonly Look[] Looks =
    [
        new(Day, "#8cd960", 70, null, "tree", -150, 0.32f),
        new(Day, "#8cd960", 70, null, "barn", -140, 0.3f),
        new(Day, "#ffe3a3", 60, "#1c98d4", "palm", -150, 0.3f),
        new(["#bdeedc", "#f2fbcf"], "#6cc468", 70, null, "pine", -150, 0.3f),
        new(Day, "#8cd960", 56, "#3fb8ea", "reeds", -160, 0.5f),
        new(["#ffe9d6", "#ffd9bd"], "#d9a877", 64, null, "window", -120, 0.35f),
        new(Sunset, "#c9b06a", 70, null, "barn", -140, 0.3f),
        new(Sunset, "#a9c46a", 70, null, "tree-blossom", -150, 0.3f),
        new(Sunset, "#f2c98e", 60, "#6d7fd6", "palm", -150, 0.3f),
        new(Sunset, "#7fa86a", 70, null, "pine", -150, 0.3f),
    ];

    public static Look Of(int number) => Looks[(number - 1) / 10];

    /// <summary>Paints a number's still on a TV's screen, a UI rectangle, under whatever the screen shows in front.</summary>
    public static void PaintOnScreen(Node screen, int number)
    {
        var look = Of(number);
        screen.Add("Sky").Stretch().Image(Sprite.Gradient(200, 164, [.. look.Sky.Select(Color.Hex)]), SpriteFill.Stretch);
        screen.Add("Ground").Span(Rect.Between(Vector2.Zero, new(1, GroundShare))).Plate(Color.Hex(look.Ground));
        if (look.Water is { } water)
            screen.Add("Water").Span(Rect.Between(new(0, GroundShare), new(1, GroundShare + 0.08f))).Plate(Color.Hex(water));
        screen.Add(look.Prop).Span(Rect.Between(new(0.02f, GroundShare - 0.04f), new(0.38f, GroundShare + PropShare))).Image($"{Props.Folder}/{look.Prop}");
    }
}
