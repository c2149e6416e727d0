namespace Zingo.Animals1;

/// <summary>
/// The bear's honey game. Each tap on any hive, lifted while the bear stands ready, shakes that hive a moment later; the
/// bear reaches up for the honey, eats it, licks its lips and walks on to its next stop. At the last stop the tap stirs
/// up the bees instead: the buzzing starts, the bear reaches once more, the bees fly out at it and it runs off stung, and
/// its arrival at the run point fades to the storyboard. The hand shown from the start goes at the first tap; after it, a
/// child idle for <see cref="IdleSeconds"/> while the bear stands ready is shown the next hive, every time. A tap on a hive
/// while the bear is busy sparkles.
/// </summary>
public sealed class BearManager : AnimalManager<BearManager>
{
    public enum STATUS_BEAR
    {
        None = 0,
        Idle = 1,
        Wait = 2,
        Playing = 3,
    }

    public const float HiveDelay = 0.2f;

    /// <summary>How long the bear stands ready before the hand shows the next hive.</summary>
    public const float IdleSeconds = 5;

    /// <summary>How far below a hive's hanging point the hand taps it.</summary>
    public const float HintBelow = 120;

    public List<BearItemControll> m_ListBeeHouseClick = [];
    public BearControl? m_BearControl;

    /// <summary>The bear's stops: the first is where it stands at the start, the others it walks to in turn.</summary>
    public List<Node> m_ListTransPosActive = [];

    public Node? m_TransPosRun;
    public List<BearBeeControll> m_ListBeeControll = [];
    public Node? m_TransPosTargetBee;
    public SoundSource? m_beeSound;
    public Node? m_Hand;
    public STATUS_BEAR m_StatusBear;
    public int m_IndexPosActive;

    protected override void SetUp()
    {
        statusGame = STATUS_GAME.Start;
        m_StatusBear = STATUS_BEAR.Idle;
        m_IndexPosActive = 0;
        RegisterEvent();
        base.SetUp();
    }

    public void RegisterEvent()
    {
        foreach (var hive in m_ListBeeHouseClick)
            hive.OnClickUp += () => BearGetHoney(hive.Active);
    }

    /// <summary>Gives the hives a second handler each: the game never calls it.</summary>
    public void Init()
    {
        m_IndexPosActive = 0;
        RegisterEvent();
    }

    /// <summary>One tap on a hive, whose shake is <paramref name="hiveReaction"/>.</summary>
    public void BearGetHoney(Action? hiveReaction)
    {
        if (statusGame == STATUS_GAME.End)
            return;
        if (m_StatusBear is not (STATUS_BEAR.Idle or STATUS_BEAR.Wait))
        {
            TapHeard.AtFinger();
            return;
        }
        m_StatusBear = STATUS_BEAR.Playing;
        m_IndexPosActive++;
        m_Hand?.IsActive = false;
        WaitCallAction(HiveDelay, hiveReaction);
        if (m_IndexPosActive >= m_ListTransPosActive.Count)
        {
            m_beeSound?.Play();
            BearRun();
        }
        else
            m_BearControl?.BearGetHoney(BearMoveNextTree);
    }

    /// <summary>The hive that the hand shows, once the first hand has gone, while the bear stands ready; none otherwise.</summary>
    public MoveHint? NextMove =>
        m_Hand is { IsActive: false } && m_StatusBear is STATUS_BEAR.Idle or STATUS_BEAR.Wait && statusGame != STATUS_GAME.End
        && m_ListBeeHouseClick.Count > 0
            ? MoveHint.Tap(m_ListBeeHouseClick[Math.Min(m_IndexPosActive, m_ListBeeHouseClick.Count - 1)].Node.XY - new Vector2(0, HintBelow))
            : null;

    public void BearMoveNextTree()
    {
        if (m_IndexPosActive < m_ListTransPosActive.Count && m_ListTransPosActive[m_IndexPosActive].IsAlive())
            m_BearControl?.BearMoveNextTree(m_ListTransPosActive[m_IndexPosActive], () => m_StatusBear = STATUS_BEAR.Wait);
    }

    public void BearRun()
    {
        if (m_BearControl.IsAlive() && m_TransPosRun.IsAlive())
            m_BearControl!.BearRun(m_TransPosRun!, ActiveBee, EndGame);
    }

    public void ActiveBee()
    {
        foreach (var bee in m_ListBeeControll)
            bee.MoveStart(m_TransPosTargetBee);
    }

    public void EndGame()
    {
        statusGame = STATUS_GAME.End;
        WaitCallAction(0, LoadSceneSTB);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_ListBeeHouseClick.Clear();
        m_ListTransPosActive.Clear();
        m_ListBeeControll.Clear();
    }
}
