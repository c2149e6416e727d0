using Zingo.Mechanics.Slingshots;

namespace Zingo.Animals2;

/// <summary>
/// The hippo's slingshot game: it keeps the queue of fruits that the bot hands to the slingshot, knows which fruit is in
/// the air, shows the drag until the child has pulled once, and at the score board's goal stops play, lets the hippo
/// celebrate and goes back to the river.
/// </summary>
public sealed class CHippoManager : MinigameManager, ISlingshotGame
{
    /// <summary>Seconds from the goal to the return to the river.</summary>
    public const float ReturnSeconds = 9;

    /// <summary>Where a fruit jumps to when it is put on the paddle.</summary>
    public Vector2 p_SlingshotPaddlePos = new(-4, -310);

    /// <summary>The lowest and the highest line at which a falling fruit meets the water.</summary>
    public Vector2 p_FruitDropRangeY = new(-536, 155);

    /// <summary>The heights between which a fruit seems to fly from near to far.</summary>
    public Vector2 p_FruitFlightRangeY = new(-328, 470);

    /// <summary>Where a finished fruit reappears, to fall into the heap.</summary>
    public Vector2 p_FruitRespawnPos = new(-3077, 179);

    public Node? p_FruitsGO;
    public CHippoSlingshotController? p_SlingshotController;
    public CHippoController? p_HippoController;
    public CScoreTable? p_ScoreTableController;

    /// <summary>The share of its size that a fruit has lost at the top of its flight.</summary>
    public float p_ScaleByDistanceOffset = 0.6f;

    /// <summary>How far above the hippo's mouth a fruit has gone past it.</summary>
    public float p_MissingFruitOffsetY = 100;

    /// <summary>A falling fruit further left than this is finished at once.</summary>
    public float p_ScreenLimitLeftPosX = -1100;

    /// <summary>Factors on the speed of a throw.</summary>
    public float p_ScreenScaleY = 1, p_ScreenScaleX = 1;

    public int p_RequiredScore = 10;

    /// <summary>The drag demonstration on the paddle.</summary>
    public CircleDragTutorial? p_Tutorial;

    readonly Queue<CHippoFruitController> m_FruitControllerQueue = [];
    CHippoFruitController[] m_FruitControllerArr = [];

    public CHippoManager() => WakeOrder = -1;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.HIPPO);

    /// <summary>The manager of the open hippo game, or none.</summary>
    public static CHippoManager? Instance => Current as CHippoManager;

    public IReadOnlyCollection<CHippoFruitController> FruitControllerQueue => m_FruitControllerQueue;

    /// <summary>The fruit last thrown, until it is finished or has struck the hippo's nose.</summary>
    public CHippoFruitController? FlyingFruit { get; set; }

    public Action? OnUpdateScore { get; set; }

    public Signal OnStopGameplay { get; } = new();

    public Signal OnFinishGame { get; } = new();

    Vector2 ISlingshotGame.LaunchScale => new(p_ScreenScaleX, p_ScreenScaleY);

    /// <summary>Set once the child has let go of the paddle after a pull; it hides the demonstration for good.</summary>
    public bool DoEndTutorial
    {
        get;
        set
        {
            field = value;
            p_Tutorial?.End();
        }
    }

    public void Init()
    {
        if (p_FruitsGO is null)
            return;
        foreach (var fruit in p_FruitsGO.Children.Select(child => child.Get<CHippoFruitController>()))
        {
            if (fruit is null || !fruit.Init())
                continue;
            fruit.OnReturnThrownFruit = OnReturnThrowFruit;
            m_FruitControllerQueue.Enqueue(fruit);
        }
        m_FruitControllerArr = [.. m_FruitControllerQueue];
        p_HippoController?.OnEatFruitCount = OnEatFruitCount;
        p_ScoreTableController?.OnFinishGame = FinishGame;
    }

    public CHippoFruitController? GetNextFruit() => m_FruitControllerQueue.TryPeek(out var fruit) ? fruit : null;

    public void PutFruitOnPaddle()
    {
        if (m_FruitControllerQueue.TryDequeue(out var fruit))
            p_SlingshotController?.AddFruitToPaddle(fruit, p_SlingshotPaddlePos);
    }

    public bool IsSlingshotFree() => p_SlingshotController?.IsSlingshotFree() ?? false;

    public void ChangeFruitsMaskInteraction(Masking masking)
    {
        foreach (var fruit in m_FruitControllerArr)
            fruit.ChangeFruitMaskInteraction(masking);
    }

    protected override float HintIdleSeconds => GlobalDefine.QUICK_HINT_IDLE_SECONDS;

    /// <summary>
    /// After the lesson, the pull of the paddle back, as the lesson shows it, whenever a fruit on it waits to be thrown and
    /// the hippo's mouth is open to catch it.
    /// </summary>
    protected override MoveHint? WaitingMove =>
        DoEndTutorial && p_SlingshotController.OrNull()?.p_PaddleController is { WaitsForAPull: true }
            ? MoveHint.Drag(HippoShotScene.FruitOnPaddle, HippoShotScene.PulledBack).When(p_HippoController is not { IsMouthOpen: false })
            : null;

    public void ShowTutorial()
    {
        if (!DoEndTutorial)
            p_Tutorial?.Show();
    }

    public void OnEatFruitCount() => OnUpdateScore?.Invoke();

    /// <summary>A finished fruit goes back: it falls onto the heap and waits at the end of the queue.</summary>
    public void OnReturnThrowFruit(CHippoFruitController? fruit)
    {
        if (fruit is null)
            return;

        // Only its own flight ends: a later fruit may still be on its way to the hippo.
        if (FlyingFruit == fruit)
            FlyingFruit = null;
        fruit.SpawnFruitWithPhysics(p_FruitRespawnPos);
        m_FruitControllerQueue.Enqueue(fruit);
    }

    /// <summary>The goal: play stops, the hippo and the bot celebrate, and a while later the river comes back.</summary>
    public void FinishGame()
    {
        if (p_IsEndGame)
            return;
        OnStopGameplay.Raise();
        OnFinishGame.Raise();
        FinishGame(ReturnSeconds);
    }

    public void LoadMenu() => BackToActivity();

    void ISlingshotGame.EndTutorial() => DoEndTutorial = true;

    void ISlingshotGame.Launched(ISlingshotFruit fruit)
    {
        FlyingFruit = (CHippoFruitController)fruit;
        fruit.Node.SetParent(p_FruitsGO);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Init();
    }
}
