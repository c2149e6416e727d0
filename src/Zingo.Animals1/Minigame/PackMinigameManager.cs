namespace Zingo.Animals1;

/// <summary>
/// What every game of the pack does alike, on the pack base's manager: as it starts, home hides and back shows on the
/// pack's bar and the game's way on is handed to the bar's empty test hook; back returns to the habitat menu stored last,
/// and the end of the game fades to the storyboard, which plays the picked animal's story. Each game shows an idle child
/// what to do in its own way and at its own times. Every delayed step of a game runs on the scheduler under "CANBEKILLED"
/// (<see cref="WaitCallAction"/>), and all of them end with the manager when the scene is left.
/// </summary>
public abstract class PackMinigameManager : MinigameManager
{
    /// <summary>How long a child of a game that names its moves is idle before the hand shows the next again.</summary>
    public const float HintSeconds = 5;

    protected override string BackScene => UserCache.GetCurrentOldAnimalGroup();

    protected override string NextScene => GlobalDefine.SCENE_STB_ANIMAL1;

    protected override void SetUp() => ShowBar(ChangeScene);

    /// <summary>Home hidden and back shown on the pack's bar, and the game's way on handed to its test hook.</summary>
    internal static void ShowBar(Action changeScene)
    {
        UIControllerAnimal.Instance?.OnShowUIBtn(false, true);
        UIControllerAnimal.Instance?.ShowButtonTest(changeScene);
    }

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds, never inside this call, even for 0.</summary>
    public void WaitCallAction(float delay, Action? action) => Scheduler.Run(Delayed(delay, action), GameUtils.CanBeKilled);

    /// <summary>Waits <paramref name="delay"/> seconds, at least one frame, then calls <paramref name="action"/>.</summary>
    protected static IEnumerable<Wait> Delayed(float delay, Action? action)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }

    protected override void OnDestroyed()
    {
        Scheduler.Kill(GameUtils.CanBeKilled);
        base.OnDestroyed();
    }

    /// <summary>The way on to the storyboard, with a Fade.</summary>
    public void ChangeScene() => FinishGame(0);
}
