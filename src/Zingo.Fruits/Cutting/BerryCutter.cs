namespace Zingo.Fruits;

/// <summary>
/// A cutter of small fruits that are picked one by one and not cut: the hand shows the way to the last one still in its
/// place, again after a while without a pick, and the last pick brings the fruit's result.
/// </summary>
public abstract class BerryCutter : CutFruitsCtr
{
    public int m_CountMax = 5;
    public float m_TimerActiveTutorial = 4;
    public List<PointStartEnd?>? m_ListPointTutorial;

    /// <summary>Where each picked berry is shown lying on the board, in order.</summary>
    public List<Node?>? m_ListPlaced;

    public Node? m_PosZoom;

    protected int m_CountComplete;
    protected readonly TutorialCountdown m_TimerCheckTutorial = new();

    public override void StartC()
    {
        m_CountComplete = 0;
        ActiveTutorial();
    }

    public override void Click()
    {
        base.Click();
        m_TimerCheckTutorial.Stop();
    }

    public override void Up() => m_TimerCheckTutorial.Start();

    public override void UpdateC()
    {
        if (m_TimerCheckTutorial.Tick(m_TimerActiveTutorial) && TutorialCtr.ST_Instance is { p_IsAcive: false })
            ActiveTutorial();
    }

    public override void ActiveHandTutorial()
    {
        if (m_CountComplete == 0)
            ActiveTutorial();
    }

    public override void PickFruitsComplete()
    {
        if (m_ListPlaced is { } placed && m_CountComplete < placed.Count)
            Show(placed[m_CountComplete]);
        m_CountComplete++;
        if (m_CountComplete == m_CountMax)
            ResultCutFruits();
    }

    /// <summary>Shows the drag of the last berry still in its place.</summary>
    protected void ActiveTutorial()
    {
        if (NextMove() is { } move)
            TutorialCtr.ST_Instance?.InitHand(move.From, move.To);
    }

    /// <summary>The drag of the last berry still in its place.</summary>
    protected override (Vector2 From, Vector2 To)? NextMove()
    {
        PointStartEnd? shown = null;
        foreach (var path in m_ListPointTutorial ?? [])
        {
            if (path is { p_TransStart.IsActiveInScene: true, p_TransEnd: not null })
                shown = path;
        }
        return shown is null ? null : (shown.Start.XY, shown.End.XY);
    }
}
