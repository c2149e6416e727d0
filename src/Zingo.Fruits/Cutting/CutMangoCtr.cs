namespace Zingo.Fruits;

/// <summary>
/// The mango: the child drags it onto the board, peels it with three knife strokes, and cuts it twice from left to right
/// into cubes; then the camera closes in on the cubes on their plate.
/// </summary>
public sealed class CutMangoCtr : CutFruitsCtr
{
    public const float FirstCutAfter = 1, LineAfter = 0.6f, PiecesAfter = 1, ResultAfter = 3;

    public PointStartEnd? m_Postutorial1;
    public List<PointStartEnd?>? m_ListPointCheckCut, m_ListPointCheckCutPeel;
    public List<Node?>? m_ListObjPeel;
    public Node? m_TransSkin, m_Mango, m_Cut1, m_Cut2, m_ResultCut2, m_Result, m_Keep, m_PosZoom;

    int m_IndexCutPeel;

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

    public override void EndCut(string name)
    {
        switch (m_CountCut)
        {
            case 0 when m_IndexCutPeel < 3 && m_ListPointCheckCutPeel is { } peel && m_IndexCutPeel < peel.Count:
                EndCutPeel();
                break;
            case 0:
                Hide(m_Cut1);
                Show(m_Cut2);
                m_CountCut = 1;
                WaitCallAction(LineAfter, () => SetUpKnife(m_ListPointCheckCut, vertical: false));
                break;
            case 1:
                Hide(m_Cut2);
                Show(m_ResultCut2);
                m_CountCut = 2;
                WaitCallAction(PiecesAfter, () =>
                {
                    Hide(m_ResultCut2);
                    Show(m_Result);
                    Show(m_Keep);
                    WaitCallAction(ResultAfter, ResultCutFruits);
                });
                break;
        }
    }

    public override void ResultCutFruits() => ZoomSequence(m_PosZoom, CompleteCutFruits, ZoomOut);

    void EndCutPeel()
    {
        if (m_ListObjPeel is { } strips && m_IndexCutPeel < strips.Count)
            Show(strips[m_IndexCutPeel]);
        m_IndexCutPeel++;
        if (m_IndexCutPeel < 3)
            SetUpKnifeCutPeel();
        else
            WaitCallAction(FirstCutAfter, CutFruit1);
    }

    void CutFruit1()
    {
        Hide(m_Mango);
        Hide(m_TransSkin);
        Show(m_Cut1);
        m_ListObjPeel?.ForEach(Hide);
        WaitCallAction(LineAfter, () => SetUpKnife(m_ListPointCheckCut, vertical: false));
    }

    void SetUpKnifeCutPeel()
    {
        if (m_ListPointCheckCutPeel is { } lines && m_IndexCutPeel < lines.Count && lines[m_IndexCutPeel] is { p_TransStart: { } start, p_TransEnd: { } end })
            CheckCutManager.ST_Instance?.InitCutPeel(start, end, Spacing, m_IndexCutPeel);
    }

    void ActiveTutorial()
    {
        if (m_Postutorial1 is { } path)
            TutorialCtr.ST_Instance?.InitHand(path.Start.XY, path.End.XY);
    }
}
