namespace Zingo.Animals2;

/// <summary>A fishing game's countdown, as its canvas's clock hears it.</summary>
public interface IFishingClock
{
    /// <summary>Receives the remaining time at the start and in every frame of play.</summary>
    Action<float>? OnUpdateCountdown { get; set; }
}

/// <summary>
/// The frame of the two fishing games: the idle swimmers of each row wait in a pool, and a top-up check brings in as many
/// as are missing from a target, one at a time, alternating the rows; the first is the one the tutorial shows. A while
/// after the start the spotlight closes on it and everything stops until the first lift of a finger, which is itself the
/// first catch attempt. From then on a countdown falls, below zero too, and only makes new swimmers faster; the game ends
/// by its score alone.
/// </summary>
/// <remarks>
/// Order of a frame: unless the game is won the timers advance (top-up while not paused, the tutorial's also while
/// paused); then the tutorial's tap is taken; then the countdown falls if play is on.
/// </remarks>
public abstract class FishingManager<TFish> : MinigameManager, IFishingClock where TFish : FishingSwimmer
{
    /// <summary>The highest speed that the countdown's bonus may raise a swimmer to.</summary>
    public const float FastestSwim = 1100;

    /// <summary>How much faster swimmers come in once the countdown has run down to zero.</summary>
    public const float CountdownBonus = 300;

    public Node? p_HandTutorial, p_CircleTutorial, p_TutorialMask;
    public Vector3 p_TutorialScale = Vector3.One;
    public Node? p_FishGroupTrans;
    public int p_RequiredScore;

    /// <summary>The least and the most swimmers that should be in the water, both included.</summary>
    public int[] p_TotalFishToAppear = [8, 8];

    public float p_Countdown = 20;
    public float m_IdleTimeToTutorial = 1.6f;
    public float m_TotalFishInterval = 1;

    protected List<TFish> m_FishControllerTopList = [], m_FishControllerBottomList = [], m_CreatedFishList = [];
    protected int m_CreatedFishes;
    protected bool m_IsRandomTop, m_IsCreatingFish, m_AlreadyShowTutorial, m_DoEndTutorial, m_DoPause, m_DoFinishGame;
    protected float m_DefaultCountdown;
    protected Timer m_TotalFishTimer = new(), m_TutorialTimer = new();

    public List<TFish> FishControllerTopList => m_FishControllerTopList;

    public List<TFish> FishControllerBottomList => m_FishControllerBottomList;

    public IReadOnlyList<TFish> CreatedFishList => m_CreatedFishList;

    public bool IsPaused => m_DoPause;

    /// <summary>A batch of new swimmers is being brought in.</summary>
    public bool IsCreatingFish => m_IsCreatingFish;

    public bool p_DoFinishGame => m_DoFinishGame;

    /// <summary>Receives the remaining time at the start and in every frame of play.</summary>
    public Action<float>? OnUpdateCountdown { get; set; }

    /// <summary>Told of each swimmer that scores.</summary>
    public Action? OnUpdateScore { get; set; }

    /// <summary>The name of the top row's swimmer that the tutorial shows, which comes first.</summary>
    protected abstract string TutorialFishName { get; }

    /// <summary>The game's hunter, which takes the taps.</summary>
    protected abstract FishingHunter<TFish>? Hunter { get; }

    /// <summary>The game's board, which says when the score is reached.</summary>
    protected abstract FishingScoreTable? Board { get; }

    /// <summary>The swimmer that the catcher is busy with, which a pause leaves alone.</summary>
    protected TFish? HuntedFish => Hunter?.HuntedFish;

    /// <summary>How long the creation routine waits after each new swimmer.</summary>
    protected abstract float NextFishWait();

    /// <summary>Where the spotlight closes in.</summary>
    protected abstract Vector3 TutorialTarget();

    /// <summary>How many times its size the spotlight opens to at the tutorial's end.</summary>
    protected abstract float TutorialOpening { get; }

    /// <summary>The tutorial's tap has come: the catcher takes it as its first try.</summary>
    void TakeTutorialTap()
    {
        if (Hunter is not { } hunter)
            return;
        hunter.EnableInput = true;
        hunter.Strike();
    }

    /// <summary>A swimmer's strike has played out: the hunter may try again.</summary>
    public void FreeHunter()
    {
        if (Hunter is { } hunter)
            hunter.EnableInput = true;
    }

    protected override float HintIdleSeconds => GlobalDefine.QUICK_HINT_IDLE_SECONDS;

    /// <summary>Once the spotlight has opened, a tap where the tutorial's was, whenever the hunter is free to strike.</summary>
    protected override MoveHint? WaitingMove =>
        m_DoEndTutorial && !m_DoFinishGame && !m_DoPause && Hunter is { EnableInput: true } hunter && !hunter.IsBusyHunting()
            ? MoveHint.Tap(TutorialTarget().XY)
            : null;

    /// <summary>The game is won (or lost): the hunter has been told, and the game's own ending follows.</summary>
    protected abstract void OnFinish(bool result);

    /// <summary>The swimmer that the creation routine brings next, out of the current row's pool.</summary>
    protected virtual TFish? Pick(List<TFish> pool, int index) => index < pool.Count ? pool[index] : null;

    protected override void OnCreated()
    {
        base.OnCreated();
        Init();
    }

    /// <summary>
    /// The set-up: the board's finish call and, where there are swimmers below <see cref="p_FishGroupTrans"/>, the hunter's
    /// catch calls, timers, flags and the pools.
    /// </summary>
    protected virtual void Init()
    {
        Board?.OnFinishGame = FinishGame;
        if (p_FishGroupTrans is null)
            return;
        if (Hunter is { } hunter)
        {
            hunter.OnSucceedCatchingFish = UpdateScore;
            hunter.OnFailCatchingFish = UpdateLive;
        }
        m_TotalFishTimer.SetCountDown(0);
        m_TutorialTimer.SetCountDown(m_IdleTimeToTutorial);
        (m_CreatedFishes, m_IsRandomTop) = (0, true);
        (m_AlreadyShowTutorial, m_DoFinishGame, m_DoPause, m_DoEndTutorial, m_IsCreatingFish) = (false, false, false, false, false);
        m_DefaultCountdown = p_Countdown;
        if (p_FishGroupTrans is not { } group)
            return;
        foreach (var child in group.Children)
        {
            if (child.Get<TFish>() is { } fish)
                PoolOf(fish).Add(fish);
        }
    }

    protected override void SetUp() => OnUpdateCountdown?.Invoke(p_Countdown);

    protected override void OnUpdate()
    {
        if (!m_DoFinishGame)
            UpdateTimer();
        if (p_HandTutorial is { IsActiveInScene: true } && PlayTouch.Released && !Input.Pressed && !m_DoEndTutorial)
        {
            m_DoEndTutorial = true;
            TakeTutorialTap();
            DisableTutorial();
            TogglePause(false);
        }
        if (m_DoFinishGame || m_DoPause || !m_DoEndTutorial)
            return;
        p_Countdown -= Time.Delta;
        OnUpdateCountdown?.Invoke(p_Countdown);
    }

    protected override void OnDestroyed()
    {
        Scheduler.Kill(GameUtils.CanBeKilled);
        base.OnDestroyed();
    }

    void UpdateTimer()
    {
        if (!m_DoPause && m_TotalFishTimer.TickEvery(m_TotalFishInterval))
            CreateFish();
        if (m_TutorialTimer.Tick() && p_TutorialMask.IsAlive())
        {
            ShowTutorial();
            TogglePause(true);
        }
    }

    /// <summary>Starts bringing in the missing swimmers, unless a batch is under way.</summary>
    public void CreateFish()
    {
        var target = Rand.Range(p_TotalFishToAppear[0], p_TotalFishToAppear[1] + 1);
        var missing = target - m_CreatedFishes;
        if (missing <= 0 || m_IsCreatingFish)
            return;
        m_IsCreatingFish = true;
        Scheduler.Run(WaitForCreatingFish(missing), GameUtils.CanBeKilled);
    }

    /// <summary>Brings that many swimmers in, one at a time, holding still while the game is paused.</summary>
    public IEnumerable<Wait> WaitForCreatingFish(int numOfNeededFishes)
    {
        for (var i = 0; i < numOfNeededFishes; i++)
        {
            var pool = CurrentPool;
            var index = pool.Count > 0 ? Rand.Range(0, pool.Count) : 0;
            if (!m_AlreadyShowTutorial)
            {
                var shown = m_FishControllerTopList.FindIndex(fish => fish.Node.Name == TutorialFishName);
                if (shown >= 0)
                    index = shown;
                m_AlreadyShowTutorial = true;
            }
            if (pool.Count == 0)
                m_IsRandomTop = !m_IsRandomTop;
            if (m_FishControllerTopList.Count == 0 && m_FishControllerBottomList.Count == 0)
                continue;
            if (Pick(pool, index) is not { } picked)
                continue;
            m_IsRandomTop = !m_IsRandomTop;
            AddFish(picked);
            yield return Wait.Seconds(NextFishWait());
            while (m_DoPause)
                yield return Wait.Frame;
        }
        m_IsCreatingFish = false;
    }

    List<TFish> CurrentPool => m_IsRandomTop ? m_FishControllerTopList : m_FishControllerBottomList;

    List<TFish> PoolOf(TFish fish) => fish.p_PositionType == FishingSwimmer.PositionType.TOP ? m_FishControllerTopList : m_FishControllerBottomList;

    /// <summary>Into the water, a little faster the further the countdown has run.</summary>
    public void AddFish(TFish fishController)
    {
        if (!PoolOf(fishController).Remove(fishController))
            return;
        m_CreatedFishList.Add(fishController);
        fishController.InitFish();
        m_CreatedFishes++;
        var agent = fishController.Agent;
        var bonus = m_DefaultCountdown == 0 ? CountdownBonus : CountdownBonus * (1 - p_Countdown / m_DefaultCountdown);
        agent.MaxSpeed = MathF.Min(agent.DefaultMaxSpeed + bonus, FastestSwim);
        fishController.SetAnimTimescale();
    }

    /// <summary>Out of the water and back into its pool; one that is not in the water is left as it is.</summary>
    public void RemoveFish(TFish fishController)
    {
        if (!m_CreatedFishList.Remove(fishController))
            return;
        fishController.RemoveFish();
        PoolOf(fishController).Add(fishController);
        m_CreatedFishes--;
    }

    /// <summary>Stops or lets go every swimmer's steering but the hunted one's, and the top-up and the countdown.</summary>
    public void TogglePause(bool doPause)
    {
        var hunted = HuntedFish;
        foreach (var fish in m_FishControllerTopList.Concat(m_FishControllerBottomList).Concat(m_CreatedFishList))
        {
            if (fish != hunted)
                fish.Agent.IsEnabled = !doPause;
        }
        m_DoPause = doPause;
    }

    /// <summary>The spotlight closes in, and then the hand shows where to tap.</summary>
    public void ShowTutorial()
    {
        m_AlreadyShowTutorial = true;
        if (p_CircleTutorial is not { } circle)
            return;
        var target = TutorialTarget() with { Z = circle.Position.Z };
        circle.ScaleTo(p_TutorialScale, TutorialSeconds);
        circle.MoveTo(target, TutorialSeconds).Then(() =>
        {
            if (!p_TutorialMask.IsAlive())
            {
                TogglePause(false);
                return;
            }
            if (p_HandTutorial is { } hand && circle.IsActiveInScene)
            {
                hand.Position = target with { Z = hand.Position.Z };
                hand.IsActive = true;
            }
        });
    }

    /// <summary>The hand goes and the spotlight opens past the screen.</summary>
    public void DisableTutorial()
    {
        if (p_CircleTutorial is not { } circle)
            return;
        p_HandTutorial?.IsActive = false;
        circle.ScaleTo(p_TutorialScale * TutorialOpening, OpeningSeconds);
    }

    const float TutorialSeconds = 0.7f, OpeningSeconds = 0.5f;

    /// <summary>The score is reached: no more swimmers come nor is the countdown run, the hunter takes no more taps and ends
    /// its strike in its dance, and the game's own ending plays.</summary>
    public void FinishGame(bool result)
    {
        m_DoFinishGame = true;
        p_IsEndGame = true;
        if (Hunter is not { } hunter)
            return;
        hunter.EnableInput = false;
        hunter.FinishGame(result);
        OnFinish(result);
    }

    /// <summary>A catch that scores.</summary>
    public void UpdateScore() => OnUpdateScore?.Invoke();

    /// <summary>A swimmer that costs nothing: there are no lives.</summary>
    public void UpdateLive()
    {
    }
}
