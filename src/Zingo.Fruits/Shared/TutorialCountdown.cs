namespace Zingo.Fruits;

/// <summary>
/// The idle time a kitchen or the orchard counts before its tutorial hand comes back: started from nothing when the child
/// lets go or a new task is ready, stopped by a press, and counted frame by frame on a <see cref="Timer"/>. <see cref="Tick"/>
/// says once that the time is up, on the frame that uses it up, and the count stops there until it is started again.
/// </summary>
public sealed class TutorialCountdown
{
    readonly Timer m_Left = new();
    bool m_FromNothing = true;

    /// <summary>Whether idle time is being counted.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Counts again from nothing.</summary>
    public void Start()
    {
        Stop();
        IsRunning = true;
    }

    /// <summary>Counts on from where the count stands (nothing, after a press).</summary>
    public void Resume() => IsRunning = true;

    /// <summary>Stops counting and forgets the time counted.</summary>
    public void Stop() => (IsRunning, m_FromNothing) = (false, true);

    /// <summary>Counts this frame; true, once, on the frame in which <paramref name="limit"/> seconds have been counted.</summary>
    public bool Tick(float limit)
    {
        if (!IsRunning)
            return false;
        if (m_FromNothing)
        {
            m_Left.SetCountDown(limit);
            m_FromNothing = false;
        }
        if (!m_Left.Tick())
            return false;
        Stop();
        return true;
    }
}
