namespace Zingo.Mechanics.Minigames;

/// <summary>Puts the point where fences and trees appear at an x of its own for each kind of screen.</summary>
public sealed class MNG_Horse_Spawn_Fence_Tree : PlacedPerScreen
{
    public float p_Screen_4_3_XPos, p_Screen_16_9_XPos, p_Screen_39_18_XPos;

    protected override Axis Along => Axis.Horizontal;

    protected override (float Tall, float Wide, float Widest) Places => (p_Screen_4_3_XPos, p_Screen_16_9_XPos, p_Screen_39_18_XPos);
}

/// <summary>
/// Moves its node once it is made, along one axis, to the place that it is given for the present kind of screen (the 4:3
/// tablet, the 16:9 screen or the 39:18 phone); on a screen of no known kind it stays where it is.
/// </summary>
public abstract class PlacedPerScreen : Component
{
    public CCameraMultipleResolution? p_CameraMultipleResolution;

    protected abstract Axis Along { get; }

    /// <summary>The places for the tall, the wide and the widest screen.</summary>
    protected abstract (float Tall, float Wide, float Widest) Places { get; }

    protected override void OnCreated()
    {
        var (tall, wide, widest) = Places;
        if (HorseRaceScreens.Pick(tall, wide, widest) is not { } place)
            return;
        Node.LocalPosition = Along == Axis.Horizontal ? Node.LocalPosition.WithX(place) : Node.LocalPosition.WithY(place);
    }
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
