namespace Zingo.Animals1;

/// <summary>
/// The manager of the bear's and the elephant's games, on the pack's game frame: it holds the game's status and runs every
/// delayed step of its scene, the characters' too, on the scheduler under "CANBEKILLED", so that all of them end with
/// the manager when the scene is left.
/// </summary>
public abstract class AnimalManager : PackMinigameManager
{
    public enum STATUS_GAME
    {
        Start = 0,
        Playing = 1,
        End = 2,
    }

    public STATUS_GAME statusGame;

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds, never inside this call, even for 0.</summary>
    public void WaitCallAction(float delay, Action? action) => Scheduler.Run(Wait(delay, action), GameUtils.CanBeKilled);

    /// <summary>Waits <paramref name="delay"/> seconds, at least one frame, then calls <paramref name="action"/>.</summary>
    public static IEnumerable<Engine.Wait> Wait(float delay, Action? action)
    {
        yield return Engine.Wait.Seconds(delay);
        action?.Invoke();
    }

    /// <summary>Loads a scene at once, without a curtain.</summary>
    public static void LoadScene(string sceneName) => Scenes.Load(sceneName);

    protected override void OnDestroyed()
    {
        Scheduler.Kill(GameUtils.CanBeKilled);
        base.OnDestroyed();
    }
}
