namespace Zingo.Engine;

/// <summary>Work that takes some frames and that a routine can wait for.</summary>
public interface IPending
{
    bool IsDone { get; }
}

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double seconds = 0, object? subject = null) => (Kind, Length, Subject) = (kind, seconds, subject);

    public static Wait Frame => default;

    /// <summary>Until the next physics step has run.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal double Length { get; }
    internal object? Subject { get; }

    /// <summary>Seconds of game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Until a condition holds; it is first asked in the next frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Until another routine, a tween or a request is over; no time at all if it is over already.</summary>
    public static Wait For(IPending work) => new(WaitKind.Work, subject: work);

    /// <summary>Runs the given steps as a part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);

    public static implicit operator Wait(Routine routine) => For(routine);
}

/// <summary>What a routine's wait waits for.</summary>
enum WaitKind
{
    Seconds,
    RealSeconds,
    PhysicsStep,
    EndOfFrame,
    Condition,
    Work,
    Steps,
}
