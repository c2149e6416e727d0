namespace Zingo.Animals1;

/// <summary>
/// What every game of the pack does alike, on the pack base's manager: as it starts, home hides and back shows on the
/// pack's bar and the game's way on is handed to the bar's empty test hook; back returns to the habitat menu stored last,
/// and the end of the game fades to the storyboard, which plays the picked animal's story. While the child leaves the
/// screen alone for <see cref="PulseAfter"/> seconds, what the game wants touched next (<see cref="NextTouch"/>) pulses,
/// started only from rest, until a finger comes down, the game moves on to another or the game ends; the game's own hand
/// comes on top of it at its own times. Every delayed step of a game runs on the scheduler under "CANBEKILLED"
/// (<see cref="WaitCallAction"/>), and all of them end with the manager when the scene is left.
/// </summary>
public abstract class PackMinigameManager : MinigameManager
{
    protected override string BackScene => UserCache.GetCurrentOldAnimalGroup();

    protected override string NextScene => GlobalDefine.SCENE_STB_ANIMAL1;

    /// <summary>Seconds of a child's waiting before the next thing to touch pulses, and how strongly and quickly.</summary>
    public const float PulseAfter = 3, PulseRate = 0.15f, PulseSpeed = 3;

    readonly Timer waited = new(PulseAfter);
    ElasticObject? pulsing;

    /// <summary>What the child should touch next, pulsing while the child waits; none while nothing waits for a touch.</summary>
    protected virtual ElasticObject? NextTouch => null;

    /// <summary>The cue that pulses now, if any.</summary>
    public ElasticObject? Pulsing => pulsing is { IsElastic: true } ? pulsing : null;

    protected override void SetUp() => ShowBar(ChangeScene);

    protected override void OnLateUpdate()
    {
        if (Input.Pressed)
            waited.SetCountDown(PulseAfter);
        else
            waited.Update(Time.Delta);
        var next = p_IsEndGame || !waited.IsDone() ? null : NextTouch;
        if (pulsing is not null && pulsing != next)
        {
            if (pulsing.Node.IsAlive())
                pulsing.StopElastic();
            pulsing = null;
        }
        if (next is null || pulsing == next)
            return;
        pulsing = next;
        next.StartElastic(PulseRate, PulseSpeed);
    }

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
