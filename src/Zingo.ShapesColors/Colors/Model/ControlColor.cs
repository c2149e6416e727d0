namespace Zingo.ShapesColors.Colors;

/// <summary>
/// The colours' display values, and what the child chose on the colour menu: the colour to find and the item whose game
/// it opens. Both choices last for the whole run and are not stored.
/// </summary>
public sealed class ControlColor
{
    public const string _RED_ = "#FD1901", _ORANGE_ = "#FD7D01", _BLACK_ = "#1C1C1C", _PINK_ = "#FD01A1", _PURPLE_ = "#BF01FD",
        _BLUE_ = "#0189FD", _GREEN_ = "#01FD42", _BROWN_ = "#7C3200", _WHITE_ = "#FFFFFF", _YELLOW_ = "#FFEE01";

    public const string _RED_DARK_ = "#ED140F", _ORANGE_DARK_ = "#EA6A00", _BLACK_DARK_ = "#0F0F0F", _PINK_DARK_ = "#E500A4",
        _PURPLE_DARK_ = "#AB00EA", _BLUE_DARK_ = "#007CE2", _GREEN_DARK_ = "#00EA2C", _BROWN_DARK_ = "#6D2D01",
        _WHITE_DARK_ = "#F4F4F4", _YELLOW_DARK_ = "#F4DC00";

    public const string _RED_SHADOW_ = "#A00A0A", _ORANGE_SHADOW_ = "#9E540B", _BLACK_SHADOW_ = "#020202",
        _PINK_SHADOW_ = "#CC0D9F", _PURPLE_SHADOW_ = "#9000CC", _BLUE_SHADOW_ = "#0050C4", _GREEN_SHADOW_ = "#00C105",
        _BROWN_SHADOW_ = "#512100", _WHITE_SHADOW_ = "#C1C1C1", _YELLOW_SHADOW_ = "#E2C700";

    /// <summary>What a colour outside the enumeration logs.</summary>
    public const string WrongFormat = "Wrong format !!!!";

    /// <summary>The ten taught colours in the order of the enumeration, red first.</summary>
    public static IReadOnlyList<GAMECOLOR> Taught { get; } =
        [GAMECOLOR.RED, GAMECOLOR.BLUE, GAMECOLOR.GREEN, GAMECOLOR.ORANGE, GAMECOLOR.YELLOW, GAMECOLOR.PINK, GAMECOLOR.PURPLE,
            GAMECOLOR.BROWN, GAMECOLOR.WHITE, GAMECOLOR.BLACK];

    // Indexed by the enumeration's value; NONE shows as white.
    static readonly string[] texts =
    [
        _WHITE_, _RED_, _BLUE_, _GREEN_, _ORANGE_, _YELLOW_, _PINK_, _PURPLE_, _BROWN_, _WHITE_, _BLACK_,
        _RED_DARK_, _BLUE_DARK_, _GREEN_DARK_, _ORANGE_DARK_, _YELLOW_DARK_, _PINK_DARK_, _PURPLE_DARK_, _BROWN_DARK_, _WHITE_DARK_, _BLACK_DARK_,
        _RED_SHADOW_, _BLUE_SHADOW_, _GREEN_SHADOW_, _ORANGE_SHADOW_, _YELLOW_SHADOW_, _PINK_SHADOW_, _PURPLE_SHADOW_, _BROWN_SHADOW_,
        _WHITE_SHADOW_, _BLACK_SHADOW_,
    ];

    static readonly Slot<GAMECOLOR> currentColor = new(GAMECOLOR.NONE);
    static readonly Slot<ITEMCOLOR> currentItem = new(ITEMCOLOR.NONE);

    /// <summary>The colour the child is asked to find.</summary>
    public static GAMECOLOR m_currentColor { get => currentColor.Value; set => currentColor.Value = value; }

    /// <summary>The item whose game was chosen or last played.</summary>
    public static ITEMCOLOR m_currentItem { get => currentItem.Value; set => currentItem.Value = value; }

    /// <summary>The colour's display value, opaque; white for <see cref="GAMECOLOR.NONE"/>, black for what is no colour.</summary>
    public static Color GetColor(GAMECOLOR color) => IsKnown(color) ? Color.Hex(texts[(int)color]) : Wrong(new Color(0, 0, 0, 1));

    /// <summary>The colour's display value as "#RRGGBB"; "ffffff" for what is no colour.</summary>
    public static string GetColorString(GAMECOLOR color) => IsKnown(color) ? texts[(int)color] : Wrong("ffffff");

    /// <summary>Whether the colour is one of the ten that are taught.</summary>
    public static bool IsTaught(GAMECOLOR color) => color is >= GAMECOLOR.RED and <= GAMECOLOR.BLACK;

    static bool IsKnown(GAMECOLOR color) => (int)color is >= 0 and < 31;

    static T Wrong<T>(T fallback)
    {
        Log.Error(WrongFormat);
        return fallback;
    }
}
