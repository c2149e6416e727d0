namespace Zingo.Undersea;

/// <summary>The camera as a visit needs it: its own following speed, which an arrival triples, and whether it has caught up.</summary>
public interface IArrivalCamera
{
    float DefaultSpeed { get; }

    bool IsMovementComplete { get; }

    void SetSpeed(float speed);
}

/// <summary>
/// What the event manager asks of the sea's other managers and its configuration: where the character and the camera
/// start, the camera that follows an arrival, and the films of the places. Each answers none while its manager is absent.
/// </summary>
static class ArrivalSetup
{
    public static Vector3? CharacterStartPosition() => null;

    public static bool PlaceCameraAtStart() => false;

    public static IArrivalCamera? Camera() => null;

    /// <summary>Swims the character to the point, calling back on arrival; without a swimming controller it never arrives.</summary>
    public static void MoveCharacter(CCharacterEntity character, Vector3 target, Action onArrived) { }

    /// <summary>The film of that name once it is loaded.</summary>
    public static CCutsceneBase? FindCutscene(CutsceneName name) => null;

    /// <summary>The film of that name, loaded or not.</summary>
    public static CCutsceneBase? KnownCutscene(CutsceneName name) => null;

    static readonly Slot<TimelineState> timelineState = new(TimelineState.Idle);

    /// <summary>The state of the films' one timeline player, which every film reads.</summary>
    public static TimelineState TimelineState { get => timelineState.Value; set => timelineState.Value = value; }

    public static void CameraBackToGameplay() { }

    public static void TurnCharacter(CCharacterEntity character, FaceDirection direction, Action? onTurned, bool immediately) => onTurned?.Invoke();

    public static void FlipCharacter(CCharacterEntity character, FaceDirection direction) { }

    /// <summary>Plays a film's timeline; while there is no player, the film ends at once.</summary>
    public static void PlayTimeline(string? timeline, Action? onDone)
    {
        if (timeline is null)
            return;
        TimelineState = TimelineState.Stopped;
        onDone?.Invoke();
    }

    public static void PauseTimeline() { }

    public static void ResumeTimeline() { }
}
