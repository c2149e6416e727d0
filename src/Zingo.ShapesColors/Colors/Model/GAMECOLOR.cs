namespace Zingo.ShapesColors.Colors;

/// <summary>The colours of the colours pack: the ten that are taught, then their darker shades, then their shadows.</summary>
public enum GAMECOLOR
{
    NONE,
    RED,
    BLUE,
    GREEN,
    ORANGE,
    YELLOW,
    PINK,
    PURPLE,
    BROWN,
    WHITE,
    BLACK,
    RED_DARK,
    BLUE_DARK,
    GREEN_DARK,
    ORANGE_DARK,
    YELLOW_DARK,
    PINK_DARK,
    PURPLE_DARK,
    BROWN_DARK,
    WHITE_DARK,
    BLACK_DARK,
    RED_SHADOW,
    BLUE_SHADOW,
    GREEN_SHADOW,
    ORANGE_SHADOW,
    YELLOW_SHADOW,
    PINK_SHADOW,
    PURPLE_SHADOW,
    BROWN_SHADOW,
    WHITE_SHADOW,
    BLACK_SHADOW,
}

/// <summary>The colours pack's items, one for each colouring game.</summary>
public enum ITEMCOLOR
{
    NONE,
    BALL,
    BUS,
    POMBY,
    EGG,
    FISH,
    ICECREAM,
    PENCIL,
    PIG,
    PLAYDOH,
    SPIDERMAN,
    COLORFUL,
}
