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

    // The ten's corner of the numbers' land, as its film paints it: the same sky, lawn and water, and its first piece.
    static readonly Look[] Looks =
    [
        new(NumberLand.RosySky, "#a6e58a", 70, null, "tree-apple", -150, 0.3f),
        new(NumberLand.RosySky, "#a6e58a", 70, null, "barn", -140, 0.3f),
        new(NumberLand.RosySky, "#ffe3a3", 60, "#3fb8ea", "palm", -150, 0.3f),
        new(NumberLand.RosySky, "#8fd873", 70, null, "pine", -150, 0.3f),
        new(NumberLand.RosySky, "#9fe07f", 56, "#3fb8ea", "reeds", -160, 0.5f),
        new(NumberLand.RosySky, "#a6e58a", 64, null, "cottage", -130, 0.3f),
        new(NumberLand.EveningSky, "#9fcf78", 70, null, "barn", -140, 0.3f),
        new(NumberLand.EveningSky, "#9fd37f", 70, null, "tree-blossom", -150, 0.3f),
        new(NumberLand.EveningSky, "#f2d79e", 60, "#6d7fd6", "palm", -150, 0.3f),
        new(NumberLand.EveningSky, "#86c470", 60, "#5a8fd6", "pine", -150, 0.3f),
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
