namespace Zingo.Animals1;

/// <summary>
/// The elephant's sugarcane game. A tapped plant, lifted while the elephant stands ready, sends it to the bucket to suck
/// up water and on to the plant to spray it; a second after the spray begins the plant grows to its full height in two
/// seconds and then sways and pulses. The fourth plant grown ends the game: a second later the elephant trumpets for joy,
/// and two seconds after the growth its story follows. A hand shows the first plant if none has been tapped after
/// <see cref="m_TimerActiveHand"/> seconds; after the first tap, a child idle for <see cref="IdleSeconds"/> while the
/// elephant stands ready is shown the next plant, every time. A tap on a plant while the elephant is busy sparkles, and the
/// last plant so tapped is watered as soon as the elephant stands ready again.
/// </summary>
public sealed class ElephantManager : AnimalManager<ElephantManager>
{
    public enum STATUS_ELEPHANT
    {
        None = 0,
        Idle = 1,
        Wait = 2,
        Playing = 3,
    }

    public const int Plants = 4;

    public const float CheerAfter = 1, StoryAfter = 2;

    /// <summary>How long the elephant stands ready before the hand shows the next plant.</summary>
    public const float IdleSeconds = 5;

    /// <summary>How far above a plant's foot the hand taps it.</summary>
    const float HintAbove = 80;

    public ElephantItemControl? m_BucketClick;
    public List<ElephantItemControl> m_ListSugercaneClick = [];
    public ElephantControl? m_ElephantControl;
    public Visual? m_BucketRD;
    public Node? m_Hand;
    public Node? m_TransPosTutorialSugercane;
    public float m_TimerActiveHand = 3;
    public STATUS_ELEPHANT m_StatusElaphant;
    public int m_CountSugercaneGrow;
    public bool m_IsActiveTutorialSugercane;

    readonly KeptTap kept = new();

    protected override void SetUp()
    {
        statusGame = STATUS_GAME.Start;
        m_StatusElaphant = STATUS_ELEPHANT.Idle;
        m_CountSugercaneGrow = 0;
        RegisterEvent();
        base.SetUp();
        WaitCallAction(m_TimerActiveHand, () =>
        {
            if (!m_IsActiveTutorialSugercane)
                ShowHand();
        });
    }

    public void RegisterEvent()
    {
        foreach (var plant in m_ListSugercaneClick)
            plant.OnClickUp += () => OnPlantTapped(plant);
    }

    void OnPlantTapped(ElephantItemControl plant)
    {
        if (plant.IsGrown)
            return;
        if (m_StatusElaphant == STATUS_ELEPHANT.Playing && statusGame != STATUS_GAME.End)
            kept.Keep(() => OnPlantTapped(plant));
        else
            ElephantSugercane(plant.p_TransPosActive, plant.Grow);
    }

    /// <summary>Gives the plants a second handler each: the game never calls it.</summary>
    public void Init() => RegisterEvent();

    /// <summary>One tap on a plant: water fetched, then sprayed from <paramref name="standAt"/>, which grows it.</summary>
    public void ElephantSugercane(Node? standAt, Action? grow)
    {
        if (!m_ElephantControl.IsAlive() || statusGame == STATUS_GAME.End)
            return;
        if (m_StatusElaphant != STATUS_ELEPHANT.Idle)
        {
            TapHeard.AtFinger();
            return;
        }
        m_StatusElaphant = STATUS_ELEPHANT.Playing;
        m_ElephantControl!.ElephantWater(m_BucketClick?.p_TransPosActive, () =>
            m_ElephantControl.ElephantSugercane(standAt, grow, StandReady));
        if (!m_IsActiveTutorialSugercane)
        {
            m_IsActiveTutorialSugercane = true;
            m_Hand?.IsActive = false;
        }
    }

    /// <summary>The elephant stands ready again: a plant tapped meanwhile is watered next, in the next frame.</summary>
    void StandReady()
    {
        m_StatusElaphant = STATUS_ELEPHANT.Idle;
        if (kept.IsKept)
            Run(TakeKeptOnceReady());
    }

    IEnumerable<Engine.Wait> TakeKeptOnceReady()
    {
        yield return Engine.Wait.Frame;
        if (m_StatusElaphant == STATUS_ELEPHANT.Idle && statusGame != STATUS_GAME.End)
            kept.TakeKept();
        else
            kept.Forget();
    }

    /// <summary>A fetch of water alone, after which plant taps wait for another fetch: no code of the game calls it.</summary>
    public void ElephantWater(Node? standAt)
    {
        if (!m_ElephantControl.IsAlive() || m_StatusElaphant is not (STATUS_ELEPHANT.Idle or STATUS_ELEPHANT.Wait) || statusGame == STATUS_GAME.End)
            return;
        m_StatusElaphant = STATUS_ELEPHANT.Playing;
        m_ElephantControl!.ElephantWater(standAt, () =>
        {
            m_StatusElaphant = STATUS_ELEPHANT.Wait;
            if (!m_IsActiveTutorialSugercane)
                ShowHand();
        });
    }

    /// <summary>The first plant not grown yet, once the first hand has gone, while the elephant stands ready; none otherwise.</summary>
    public MoveHint? NextMove =>
        m_IsActiveTutorialSugercane && m_StatusElaphant == STATUS_ELEPHANT.Idle && statusGame != STATUS_GAME.End
        && m_ListSugercaneClick.FirstOrDefault(plant => !plant.IsGrown) is { } next
            ? MoveHint.Tap(next.Node.XY + new Vector2(0, HintAbove))
            : null;

    void ShowHand()
    {
        if (!m_Hand.IsAlive() || !m_TransPosTutorialSugercane.IsAlive())
            return;
        m_Hand!.Position = m_TransPosTutorialSugercane!.Position;
        m_Hand.IsActive = true;
    }

    /// <summary>Shows or hides the water in the bucket, after <paramref name="delay"/> seconds.</summary>
    public void ActiveBucket(bool shown, float delay) => WaitCallAction(delay, () => m_BucketRD?.IsEnabled = shown);

    /// <summary>Counts a grown plant: the game does not call it, since the plants count themselves.</summary>
    public void CheckSugercaneGrow()
    {
        if (++m_CountSugercaneGrow > Plants - 1)
            EndGame();
    }

    public void EndGame()
    {
        statusGame = STATUS_GAME.End;
        if (m_ElephantControl.IsAlive())
            WaitCallAction(CheerAfter, m_ElephantControl!.EndPlay);
        WaitCallAction(StoryAfter, LoadSceneSTB);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_ListSugercaneClick.Clear();
        m_ElephantControl = null;
        m_BucketRD = null;
    }
}
