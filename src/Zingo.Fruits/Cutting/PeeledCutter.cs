namespace Zingo.Fruits;

/// <summary>
/// A cutter whose fruit is peeled before it is cut: the child drags it onto the board, draws the knife down its three peel
/// lines, each stroke leaving a strip of peel behind, and after a breath the first cut line comes. The fruit's own cutter
/// says what the first cut shows and how the cuts go on.
/// </summary>
public abstract class PeeledCutter : CutFruitsCtr
{
    public const float FirstCutAfter = 1, LineAfter = 0.6f;

    /// <summary>The peel strokes before the first cut.</summary>
    public const int PeelStrokes = 3;

    public PointStartEnd? m_Postutorial1;
    public List<PointStartEnd?>? m_ListPointCheckCut, m_ListPointCheckCutPeel;
    public List<Node?>? m_ListObjPeel;
    public Node? m_TransSkin, m_Cut1, m_ResultCut2, m_Keep, m_PosZoom;

    protected int m_IndexCutPeel;

    public override void StartC()
    {
        m_IndexCutPeel = 0;
        CheckCutManager.ST_Instance?.SetColorDot(m_ColorDot1, m_ColorDot2);
        ActiveTutorial();
    }

    public override void PickFruitsComplete()
    {
        Show(m_CutFruits);
        SetUpKnifeCutPeel();
    }

    public override void ActiveHandTutorial() => ActiveTutorial();

    protected override IEnumerable<PointStartEnd?> HintPaths => [m_Postutorial1];

    public override void EndCut(string name)
    {
        switch (m_CountCut)
        {
            case 0 when m_IndexCutPeel < PeelStrokes && m_ListPointCheckCutPeel is { } peel && m_IndexCutPeel < peel.Count:
                EndCutPeel();
                break;
            case 0:
                CutFruit1Complete();
                break;
            case 1:
                CutFruit2Complete();
                break;
        }
    }

    /// <summary>The peeled fruit shows its first cut line.</summary>
    protected abstract void CutFruit1();

    /// <summary>The first cut is made.</summary>
    protected abstract void CutFruit1Complete();

    /// <summary>The second cut is made.</summary>
    protected abstract void CutFruit2Complete();

    /// <summary>The peel stroke's strip stays; the next stroke is offered, or after the last the first cut.</summary>
    void EndCutPeel()
    {
        if (m_ListObjPeel is { } strips && m_IndexCutPeel < strips.Count)
            Show(strips[m_IndexCutPeel]);
        m_IndexCutPeel++;
        if (m_IndexCutPeel < PeelStrokes)
            SetUpKnifeCutPeel();
        else
            WaitCallAction(FirstCutAfter, CutFruit1);
    }

    protected void ActiveTutorial()
    {
        if (m_Postutorial1 is { } path)
            TutorialCtr.ST_Instance?.InitHand(path.Start.XY, path.End.XY);
    }

    void SetUpKnifeCutPeel()
    {
        if (m_ListPointCheckCutPeel is { } lines && m_IndexCutPeel < lines.Count && lines[m_IndexCutPeel] is { p_TransStart: { } start, p_TransEnd: { } end })
            CheckCutManager.ST_Instance?.InitCutPeel(start, end, Spacing, m_IndexCutPeel);
    }
}
