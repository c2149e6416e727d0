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
    /// After the lesson, whenever a fruit on the paddle waits to be thrown, a pull of the paddle back that sends the fruit
    /// into the hippo's mouth: aimed where the mouth will be when the fruit gets there, thrown by a child who lets go a
    /// little over a second after the hand comes, and shown only when the mouth will then be open. The hand keeps to a pull
    /// once it shows it, for as long as a child takes to copy it.
    /// </summary>
    protected override MoveHint? WaitingMove
    {
        get
        {
            if (!DoEndTutorial || p_SlingshotController.OrNull()?.p_PaddleController is not { } paddle || p_HippoController is not { } hippo)
                return null;
            if (!paddle.WaitsForAPull)
                m_AimedPull = null;
            else if (m_AimedPull is null || p_IdleHand?.Showing is null || Time.Now - m_AimedAt > AimHeldSeconds)
                (m_AimedPull, m_AimedAt) = (Aim(paddle, hippo), Time.Now);

            // While the next fruit is brought, the pull waits for it as for the mouth: the hand may show as it lands.
            var shown = m_AimedPull ?? new Vector2(0, ShownPull);
            return MoveHint.Drag(p_SlingshotPaddlePos, p_SlingshotPaddlePos - shown).When(m_AimedPull is not null);
        }
    }

    /// <summary>The length of the pull that the hand shows: well within the screen, whatever its shape.</summary>
    public const float ShownPull = 180;

    /// <summary>Seconds from the hand's coming to show a pull, which it drags at once, to a child's letting go of the paddle.</summary>
    const float CopySeconds = 1.2f;

    /// <summary>How far a shown pull may aim beside the mouth's middle.</summary>
    const float AimTaken = 90;

    /// <summary>How long the hand shows a pull once aimed before it is aimed again; until it shows, it is aimed afresh.</summary>
    const float AimHeldSeconds = 2.5f;

    /// <summary>The widest angle from straight down of a shown pull, in degrees, and the step between those tried.</summary>
    const float WidestAim = 55, AimStep = 2.5f;

    /// <summary>How long before and after a fruit's coming the mouth must be open, for a child a little quicker or slower.</summary>
    const float OpenAround = 0.25f;

    /// <summary>Seconds after a touch that does not take the waiting fruit before the hand shows the pull.</summary>
    public const float AfterAMiss = 0.5f;

    Vector2? m_AimedPull;
    float m_AimedAt;

    Vector2? Aim(SlingshotPaddle paddle, CHippoController hippo)
    {
        (Vector2 Pull, float Miss)? best = null;
        for (var angle = -WidestAim; angle <= WidestAim; angle += AimStep)
        {
            var radians = float.DegreesToRadians(angle);
            var pull = ShownPull * new Vector2(MathF.Sin(radians), MathF.Cos(radians));
            var miss = Miss(paddle, hippo, pull);
            if (miss < (best?.Miss ?? AimTaken))
                best = (pull, miss);
        }
        return best?.Pull;
    }

    /// <summary>
    /// How far beside the middle of the hippo's mouth a fruit comes up to it, thrown a moment from now by a child who
    /// takes it on the paddle and draws it back by <paramref name="shown"/>; infinite if it does not get there or the mouth
    /// will not be open.
    /// </summary>
    float Miss(SlingshotPaddle paddle, CHippoController hippo, Vector2 shown)
    {
        var mouth = hippo.OpenMouthArea;
        if (Rise(paddle, shown, hippo.Node.Y + mouth.Bottom) is not { } rise)
            return float.PositiveInfinity;
        var coming = CopySeconds + rise.Seconds;
        if (hippo.Ahead(coming) is not { Open: true } there || hippo.Ahead(coming - OpenAround) is not { Open: true }
            || hippo.Ahead(coming + OpenAround) is not { Open: true })
            return float.PositiveInfinity;
        return Math.Abs(there.X + mouth.Center.X - rise.X);
    }

    /// <summary>
    /// When and where a fruit drawn back by <paramref name="shown"/> from where it lies comes up to a height, or none if it
    /// falls first. The pull is counted from the paddle's rest to where the finger lifts.
    /// </summary>
    (float Seconds, float X)? Rise(SlingshotPaddle paddle, Vector2 shown, float height)
    {
        var released = p_SlingshotPaddlePos - shown;
        if (SlingshotPaddle.ThrowVelocity(paddle.RestPosition - released, paddle.p_MaxStretch, new(p_ScreenScaleX, p_ScreenScaleY))
            is not { Y: > 0 } velocity || m_FruitControllerArr is not [var fruit, ..])
            return null;
        var (gravity, radius) = (Body.Gravity * fruit.Rb2D.GravityScale, fruit.CircleCol2D?.Radius ?? 0);
        var at = released;
        const float step = 1 / 60f;
        for (var seconds = step; velocity.Y > 0 && seconds < 3; seconds += step)
        {
            if (seconds > SlingshotPaddle.HoldSeconds)
                velocity.Y -= gravity * step;
            at += velocity * step;
            if (at.Y + radius >= height)
                return (seconds, at.X);
        }
        return null;
    }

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

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();

        // A pull is aimed for its moment: the hand drags it as soon as it shows.
        p_IdleHand?.DragsAtOnce = true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();

        // A touch beside the fruit that waits: the hand comes to show the pull soon after.
        if (Input.Pressed && DoEndTutorial && p_SlingshotController.OrNull()?.p_PaddleController is { WaitsForAPull: true })
            p_IdleHand?.Soon(AfterAMiss);
    }
}
