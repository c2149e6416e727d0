/*
 * Ticks a random countdown each frame unless paused; when it ends, the derived class's OnInterval
 * acts and a new interval is drawn, whether or not anything was spawned.
 */
namespace Zingo.Hub.Submarine;

/// <summary>Tries to spawn something at random intervals, and can be paused.</summary>
public abstract class TimedSpawner : Component
{
    public List<Node> templates = [];
    public Box2D_Utils? spawnZone;

    /// <summary>The shortest and the longest interval.</summary>
    public Vector2 spawmSpeed;

    public bool enableSpawning = true;

    protected Timer timer { get; } = new();

    public void PauseSpawn() => enableSpawning = false;

    public void ResumeSpawn(bool reset)
    {
        enableSpawning = true;
        if (reset)
            RestartTimer();
    }

    protected static float Draw(Vector2 range) => Rand.Range(range.X, range.Y);

    protected abstract void OnInterval();

    protected void RestartTimer() => timer.SetCountDown(Draw(spawmSpeed));

    protected override void OnUpdate()
    {
        // The pause is tested first, so a paused spawner does not tick its timer;
        // ResumeSpawn(true) also draws a new interval.
        if (!enableSpawning || !timer.Tick())
            return;
        OnInterval();
        RestartTimer();
    }
}
