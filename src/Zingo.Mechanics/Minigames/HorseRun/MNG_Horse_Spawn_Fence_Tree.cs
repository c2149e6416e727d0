namespace Zingo.Mechanics.Minigames;

/// <summary>Puts the point where fences and trees appear at an x of its own for each kind of screen.</summary>
public sealed class MNG_Horse_Spawn_Fence_Tree : PlacedPerScreen
{
    public float p_Screen_4_3_XPos, p_Screen_16_9_XPos, p_Screen_39_18_XPos;

    protected override Axis Along => Axis.Horizontal;

    protected override (float Tall, float Wide, float Widest) Places => (p_Screen_4_3_XPos, p_Screen_16_9_XPos, p_Screen_39_18_XPos);
}

/// <summary>The value for the present kind of screen, or none for a screen of no known kind.</summary>
public static class HorseRaceScreens
{
    public static float? Pick(float tall, float wide, float widest) => RatioFitter.Classify(Screen.Aspect) switch
    {
        ScreenRatioType.R_4_3 => tall,
        ScreenRatioType.R_16_9 => wide,
        ScreenRatioType.R_39_18 => widest,
        _ => null,
    };
}
