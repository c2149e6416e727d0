namespace Zingo.Animals2;

/// <summary>Puts a line of the race at a height of its own for each kind of screen.</summary>
public sealed class MNG_Horse_Line : Component
{
    public CCameraMultipleResolution? p_CameraMultipleResolution;
    public float p_Screen_4_3_Line_YPos, p_Screen_16_9_Line_YPos, p_Screen_39_18_Line_YPos;

    protected override void OnCreated()
    {
        if (HorseRaceScreens.Pick(p_Screen_4_3_Line_YPos, p_Screen_16_9_Line_YPos, p_Screen_39_18_Line_YPos) is { } y)
            Node.LocalPosition = Node.LocalPosition.WithY(y);
    }
}

/// <summary>The value for the present kind of screen, or none for a screen of no known kind.</summary>
static class HorseRaceScreens
{
    public static float? Pick(float tall, float wide, float widest) => RatioFitter.Classify(Screen.Aspect) switch
    {
        ScreenRatioType.R_4_3 => tall,
        ScreenRatioType.R_16_9 => wide,
        ScreenRatioType.R_39_18 => widest,
        _ => null,
    };
}
