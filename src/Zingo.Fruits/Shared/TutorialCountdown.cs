namespace Zingo.Fruits;

/// <summary>
/// The idle time a kitchen or the orchard counts before its tutorial hand comes back: started from nothing when the child
/// lets go or a new task is ready, stopped by a press, and counted frame by frame. <see cref="Tick"/> says once that the
/// time has passed its limit, and the count stops there until it is started again.
/// </summary>
public sealed class TutorialCountdown
{
    /// <summary>Whether idle time is being counted.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The idle time counted so far.</summary>
    public float Elapsed { get; private set; }

    /// <summary>Counts again from nothing.</summary>
    public void Start() => (Elapsed, IsRunning) = (0, true);

    /// <summary>Counts on from where the count stands (nothing, after a press).</summary>
    public void Resume() => IsRunning = true;

    /// <summary>Stops counting and forgets the time counted.</summary>
    public void Stop() => (Elapsed, IsRunning) = (0, false);

    /// <summary>Counts this frame; true, once, on the frame after the count has passed <paramref name="limit"/>.</summary>
    public bool Tick(float limit)
    {
        if (!IsRunning)
            return false;
        if (Elapsed > limit)
        {
            Stop();
            return true;
        }
        Elapsed += Time.Delta;
        return false;
    }
}
