namespace Zingo.Cars;

/// <summary>
/// A countdown that its owner steps with the frame's time: it counts a period down and, when it has run out, says so and
/// starts again or, unless it loops, stops for good. Paused it keeps its time.
/// </summary>
public sealed class Clock
{
    public Clock()
    {
    }

    public Clock(float val, bool loop) => (Time, Ticktack, IsLoop) = (val, val, loop);

    /// <summary>What is left of the present period, in seconds.</summary>
    public float Time { get; set; }

    /// <summary>The period.</summary>
    public float Ticktack { get; set; }

    /// <summary>All the time counted while running.</summary>
    public float Runtime { get; set; }

    public bool IsActive { get; set; } = true;

    public bool IsPause { get; set; }

    public bool IsLoop { get; set; }

    public event Action? OnTimeOut;

    public void UpdateTime(float dt)
    {
        if (!IsActive || IsPause)
            return;
        Runtime += dt;
        Time -= dt;
        // What the rounding of the frame times leaves of a period counts as nothing, so that it runs out on its last frame.
        if (Time > Engine.Time.Tolerance)
            return;
        OnTimeOut?.Invoke();
        if (IsLoop)
            Time = Ticktack;
        else
            IsActive = false;
    }

    public void Reset() => Time = Ticktack;

    public void SetTime(float seconds) => Ticktack = seconds;

    public void Pause() => IsPause = true;

    public void Resume() => IsPause = false;
}
