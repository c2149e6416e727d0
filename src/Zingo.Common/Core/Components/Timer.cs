namespace Zingo.Common;

/// <summary>
/// A countdown that its owner advances every frame. It reports its end once and then rests at -1. It ends on the frame in
/// which its time is used up: sixty frames of a sixtieth end a second, however the frame times round.
/// </summary>
public sealed class Timer
{
    const double AtRest = -1;

    /// <summary>What is left of a countdown once the rounding of its frame times is spent, and counts as nothing.</summary>
    const double Tolerance = 1e-5;

    // Kept in double, so that the rounding of a long countdown's many steps stays far below the tolerance.
    double m_Time;
    double m_LastTime = AtRest;
    double m_TotalTime;

    /// <summary>
    /// A countdown of nothing: like a count that starts at zero, its first tick reports it done, once.
    /// <see cref="SetCountDown"/> starts it.
    /// </summary>
    public Timer()
    {
    }

    /// <summary>A countdown of <paramref name="seconds"/>, started.</summary>
    public Timer(float seconds) => SetCountDown(seconds);

    /// <summary>A flag for the owner's use; the timer never consults it.</summary>
    public bool IsEnabled { get; set; } = true;

    public void SetCountDown(float time) => m_Time = m_LastTime = m_TotalTime = time;

    /// <summary>Starts the countdown again at the length it was last given.</summary>
    public void Restart() => m_Time = m_LastTime = m_TotalTime;

    public void Update(float dt)
    {
        m_LastTime = m_Time;
        m_Time = m_Time > 0 ? m_Time - dt : AtRest;
        if (m_Time is > 0 and <= Tolerance)
            m_Time = 0;
    }

    public bool IsDone() => m_Time <= 0;

    public bool IsJustDone()
    {
        if (m_Time > 0 || (m_Time == m_LastTime && m_Time != 0))
            return false;
        m_Time = m_LastTime = AtRest;
        return true;
    }

    /// <summary>Advances by this frame's time and says whether that ended the countdown.</summary>
    public bool Tick()
    {
        Update(Time.Delta);
        return IsJustDone();
    }

    /// <summary>
    /// Advances by this frame's time and, on the frame that ends the countdown, starts it again at
    /// <paramref name="seconds"/> and says so: a beat every so many seconds.
    /// </summary>
    public bool TickEvery(float seconds)
    {
        if (!Tick())
            return false;
        SetCountDown(seconds);
        return true;
    }

    public float GetPercent() => m_TotalTime == 0 ? 1 : (float)(1 - m_Time / m_TotalTime);

    public float GetExistTime() => (float)m_Time;

    public void SetExistTime(float time) => m_Time = time;
}
