namespace Zingo.ShapesColors.Colors;

/// <summary>One of the colours pack's ten items: its game's scene, the tag of its paint object, and its picture.</summary>
sealed record ColorItem(ITEMCOLOR Item, string Name, string Tag)
{
    /// <summary>The item's game: "PombyColor_Ball".</summary>
    public string Scene => GlobalDefine.POMBYCOLOR_SCENE + Name;

    /// <summary>The item's drawing in content/shapescolors/colors/items.</summary>
    public string Picture => Tag;
}

/// <summary>The ten items in the order of <see cref="ITEMCOLOR"/>.</summary>
static class ColorItems
{
    public static IReadOnlyList<ColorItem> All { get; } =
    [
        new(ITEMCOLOR.BALL, "Ball", "ball"), new(ITEMCOLOR.BUS, "Bus", "bus"), new(ITEMCOLOR.POMBY, "Pomby", "pomby"),
        new(ITEMCOLOR.EGG, "Egg", "egg"), new(ITEMCOLOR.FISH, "Fish", "fish"), new(ITEMCOLOR.ICECREAM, "IceCream", "icecream"),
        new(ITEMCOLOR.PENCIL, "Pencil", "pencil"), new(ITEMCOLOR.PIG, "Pig", "pig"), new(ITEMCOLOR.PLAYDOH, "PlayDoh", "playdoh"),
        new(ITEMCOLOR.SPIDERMAN, "Spiderman", "spiderman"),
    ];

    /// <summary>The item of a paint object's tag, or none.</summary>
    public static ColorItem? OfTag(string? tag) => All.FirstOrDefault(item => item.Tag == tag);

    public static ColorItem Of(ITEMCOLOR item) => All.First(each => each.Item == item);
}
