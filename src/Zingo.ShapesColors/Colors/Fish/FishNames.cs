namespace Zingo.ShapesColors.Colors.Fish;

/// <summary>The fish game's animation names, as its figures name them.</summary>
public static class FISH_GAME
{
    /// <summary>A jar of fish food's animations.</summary>
    public enum FISH_FOOD_ANIM
    {
        MNG_Fish_Food_Feeding,
        MNG_Fish_Food_Wait,
        MNG_Fish_Food_Wrong,
    }

    /// <summary>A fish's animations.</summary>
    public enum FISH_ANIM
    {
        MNG_ChangeColor,
        MNG_Swim,
        MNG_Eating,
    }
}

/// <summary>The fish's ten palettes, one a colour in the order of their index, each its body, fins and belly.</summary>
public static class FishPalettes
{
    /// <summary>The painted parts of a fish and the entry of the colour list each one takes.</summary>
    public static IReadOnlyList<string> Parts { get; } = ["body", "fins", "belly"];

    public static int[] Indices => [1, 2, 3];

    /// <summary>The colours in the order of the palettes.</summary>
    public static IReadOnlyList<GAMECOLOR> Order { get; } =
        [GAMECOLOR.RED, GAMECOLOR.ORANGE, GAMECOLOR.BLACK, GAMECOLOR.PINK, GAMECOLOR.PURPLE, GAMECOLOR.BLUE, GAMECOLOR.GREEN,
            GAMECOLOR.BROWN, GAMECOLOR.WHITE, GAMECOLOR.YELLOW];

    static readonly string[][] colors =
    [
        ["fd1901", "ff7a5c", "ffd0c2"],
        ["fd7d01", "ffb347", "ffe2b0"],
        ["2e2e3a", "55556a", "9a9ab0"],
        ["fd01a1", "ff7ccf", "ffd1ee"],
        ["bf01fd", "d97dff", "f0d1ff"],
        ["0189fd", "5cc4f7", "cdeeff"],
        ["01d93a", "7ef59b", "d6ffe0"],
        ["8a3f0c", "c27a45", "efd2b5"],
        ["f4f4f4", "dce6f0", "ffffff"],
        ["ffe601", "fff27a", "fffbd0"],
    ];

    /// <summary>The palettes, their index that of the colour in <see cref="Order"/>.</summary>
    public static List<DictionaryColorValue> All => [.. colors.Select(palette => new DictionaryColorValue { color = [.. palette] })];

    /// <summary>The palette of a colour, or -1 for what is not one of the ten.</summary>
    public static int IndexOf(GAMECOLOR color) => color switch
    {
        GAMECOLOR.RED => 0,
        GAMECOLOR.ORANGE => 1,
        GAMECOLOR.BLACK => 2,
        GAMECOLOR.PINK => 3,
        GAMECOLOR.PURPLE => 4,
        GAMECOLOR.BLUE => 5,
        GAMECOLOR.GREEN => 6,
        GAMECOLOR.BROWN => 7,
        GAMECOLOR.WHITE => 8,
        GAMECOLOR.YELLOW => 9,
        _ => -1,
    };

    /// <summary>The colour list a fish of that colour starts with.</summary>
    public static List<string> ListOf(GAMECOLOR color) => ["ffffff", .. colors[IndexOf(color)]];
}
