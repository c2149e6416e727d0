namespace Zingo.Mechanics.Minigames;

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
