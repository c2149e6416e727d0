namespace Zingo.ShapesColors.Colors.Pencil;

/// <summary>The pencil game's animation and skin names, as its figures name them.</summary>
public static class PENCIL_GAME
{
    /// <summary>An animal head's animations.</summary>
    public enum HEAD_ANIM
    {
        MNG_Right,
        MNG_Wrong,
        MNG_Idle,
    }

    /// <summary>The pencil's animations.</summary>
    public enum PENCIL_ANIM
    {
        MNG_Right,
        MNG_Wrong,
    }

    /// <summary>The pencil's skins, one a colour; red's is "Rex".</summary>
    public enum PENCIL_SKIN_NAME
    {
        Black,
        Blue,
        Brown,
        Green,
        Orange,
        Pink,
        Purple,
        Rex,
        White,
        Yellow,
    }

    /// <summary>The pencil's skin of a colour, or none for what is not one of the ten.</summary>
    public static PENCIL_SKIN_NAME? SkinOf(GAMECOLOR color) => color switch
    {
        GAMECOLOR.RED => PENCIL_SKIN_NAME.Rex,
        GAMECOLOR.BLUE => PENCIL_SKIN_NAME.Blue,
        GAMECOLOR.GREEN => PENCIL_SKIN_NAME.Green,
        GAMECOLOR.ORANGE => PENCIL_SKIN_NAME.Orange,
        GAMECOLOR.YELLOW => PENCIL_SKIN_NAME.Yellow,
        GAMECOLOR.PINK => PENCIL_SKIN_NAME.Pink,
        GAMECOLOR.PURPLE => PENCIL_SKIN_NAME.Purple,
        GAMECOLOR.BROWN => PENCIL_SKIN_NAME.Brown,
        GAMECOLOR.WHITE => PENCIL_SKIN_NAME.White,
        GAMECOLOR.BLACK => PENCIL_SKIN_NAME.Black,
        _ => null,
    };
}
