/*
 * Describes the scenery of the shape game as plain data, with no drawing of its own. Each
 * Landscape ties a SHAPE_TYPE to a name, two skies and a list of Piece values, and All holds one
 * row for each of ten shapes. A sky is a single string with two hex colours split by a space, so
 * code that reads it has to split it and keep that order. Hills and Skyline are set by
 * initialisers after the constructor's arguments, because the params list of pieces must come last
 * there.
 */
namespace Zingo.Hub.ShapeUfo;

/// <summary>A piece of the kit's scenery in a landscape.</summary>
readonly record struct Piece(string Name, float X, float Y, float Scale = 1, float Sway = 0);

/// <summary>The setting of one shape: its drawing, its sky by day and by night (top, then horizon) and its props.</summary>
sealed record Landscape(SHAPE_TYPE Shape, string Name, string Day, string Night, params Piece[] Pieces)
{
    /// <summary>The colour of the far hills, before the haze of the horizon pales them.</summary>
    public string Hills { get; init; } = "#7c9ac8";

    /// <summary>A strip of the kit's scenery that stands on the far hills, if any.</summary>
    public string? Skyline { get; init; }

    /// <summary>
    /// Built once and shared by all readers. The numbers of a piece are X, Y, Scale and Sway: the
    /// apple tree stands at (-920, -200) at full size with a sway of 1, while the cottage gives
    /// only a scale of 0.6 and so does not sway. To set a sway, the scale must be written out too,
    /// as in the sunflower's 1, 3. A name may recur within a row, as the pine does four times in
    /// the snow, so it does not identify a piece. Each row sets its own Hills; rows without a
    /// Skyline keep null and have no strip on the hills.
    /// </summary>
    public static IReadOnlyList<Landscape> All { get; } =
    [
        new(SHAPE_TYPE.Square, "Farm", "#5cc4f7 #dcf6ff", "#1f1d58 #6259b8",
            new("cottage", -560, -90, 0.6f), new("barn", 600, -130, 0.9f), new("haystack", 290, -120, 0.6f),
            new("tree-apple", -920, -200, 1, 1), new("tree", 1060, -220, 0.95f, 1), new("sunflower", -930, -590, 1, 3),
            new("sunflower", -1080, -540, 1, 3), new("haystack", 1010, -600, 1.1f)) { Hills = "#5fae6e", Skyline = "treeline" },
        new(SHAPE_TYPE.Triangle, "Desert", "#6fcdf5 #fff0c4", "#2a1a5e #c8649a",
            new("palm", -40, -100, 0.25f, 2), new("rocks", 900, -590, 0.8f), new("pebbles", -700, -540),
            new("rock", -660, -170, 0.5f)) { Hills = "#d9a066" },
        new(SHAPE_TYPE.Star, "Snow", "#8fd0f7 #eefaff", "#10265e #2fa8a8",
            new("pine", -500, -105, 0.36f, 1), new("pine", 820, -130, 0.5f, 1), new("rocks", 1000, -600, 0.7f),
            new("pebbles", -860, -560, 0.9f), new("pine", -920, -585, 0.42f, 2), new("pine", 880, -600, 0.36f, 2)) { Hills = "#8fa6d8" },
        new(SHAPE_TYPE.Circle, "Beach", "#3fb8f5 #d6f8ff", "#14246a #5a8ae0",
            new("lighthouse", 560, 30, 0.65f), new("islet", -480, 40, 0.5f), new("sailboat", 200, -10, 0.5f, 4),
            new("palm", -900, -270, 1, 1.5f), new("parasol", 900, -300, 0.8f), new("sandcastle", -960, -590, 0.8f),
            new("beach-ball", 900, -560), new("starfish", 330, -540, 0.8f), new("shell", -340, -550, 0.6f)) { Hills = "#5fb39a" },
        new(SHAPE_TYPE.Oval, "Forest", "#8ccff0 #fff0cc", "#2c1c54 #a85c84",
            new("pine", -400, -110, 0.55f), new("pine", 440, -110, 0.6f), new("tree-autumn", -640, -140, 0.8f, 1),
            new("tree-autumn", 690, -150, 0.75f, 1), new("tree-autumn", -1000, -240, 1.25f, 1),
            new("tree-autumn", 1020, -240, 1.1f, 1),
            new("log", 180, -160, 0.55f), new("mushroom", -920, -580, 1.4f), new("mushrooms", 930, -570, 1.2f),
            new("stump", -200, -160, 0.5f)) { Hills = "#6a9a5c", Skyline = "treeline" },
        new(SHAPE_TYPE.Rectangle, "Town", "#6cc0f7 #e6f0ff", "#1a1c50 #7a58c4",
            new("tree-tall", -1130, -330, 0.9f, 1), new("tree-tall", 1130, -330, 0.9f, 1), new("plant", -930, -600, 0.7f),
            new("plant", 930, -600, 0.7f), new("daisy", -300, -575, 1, 4), new("daisy", 270, -565, 0.9f, 4)) { Hills = "#7f94c4", Skyline = "treeline" },
        new(SHAPE_TYPE.Arrow, "Volcano", "#62cfe0 #f0ffd8", "#241650 #c4506a",
            new("palm", 560, -120, 0.55f, 2), new("palm", 960, -230, 0.95f, 1.5f), new("palm", -1060, -220, 0.8f, 1.5f),
            new("fern", 280, -150, 0.6f, 3), new("rocks", -640, -180, 0.6f), new("leaves", -1000, -640, 0.9f, 2),
            new("leaves", 1000, -640, 0.9f, 2)) { Hills = "#5e9a78" },
        new(SHAPE_TYPE.Crecent, "Savannah", "#ffc878 #fff4cc", "#30205e #e8845c",
            new("reeds", 830, -210, 0.5f, 3), new("rocks", -960, -580), new("grass", 900, -570, 1.4f, 4),
            new("rock", 1060, -560, 0.8f)) { Hills = "#c99a5a" },
        new(SHAPE_TYPE.Heart, "Candy", "#a8d8ff #ffe6f4", "#3c1c70 #d870c0", new Piece("air-balloon", -560, 300, 0.7f, 4),
            new("bush-flowers", 1000, -580, 0.8f), new("flower", -300, -575, 1, 4), new("flower", 290, -565, 0.9f, 4)) { Hills = "#e0a0d0" },
        new(SHAPE_TYPE.Pentagon, "Castle", "#7cb8ff #f4eaff", "#1c2068 #8c78e0",
            new("tree-blossom", 560, -130, 0.7f, 1), new("tree-blossom", 960, -220, 1.05f, 1),
            new("tree-blossom", -1080, -230, 0.9f, 1),
            new("bush-flowers", 240, -130, 0.55f), new("bush-flowers", -1000, -600, 1.1f), new("tulip", 880, -570, 1, 5),
            new("bluebell", 980, -550, 1.1f, 5)) { Hills = "#8fa0e0", Skyline = "treeline" },
    ];
}
