namespace Zingo.Fruits;

/// <summary>
/// The apple: the child drags it onto the board, peels it with three knife strokes from top to bottom, and cuts it twice;
/// then the camera closes in and the wedges lie on their plate.
/// </summary>
public sealed class CutAppleCtr : CutFruitsCtr
{
    public const float FirstCutAfter = 1, LineAfter = 0.6f, KeepAfter = 0.5f, ResultAfter = 0.5f;

    public PointStartEnd? m_Postutorial1;
    public List<PointStartEnd?>? m_ListPointCheckCut, m_ListPointCheckCutPeel;
    public List<Node?>? m_ListObjPeel;
    public Node? m_TransSkin, m_Cut1, m_Cut2_0, m_Cut2_1, m_ResultCut2, m_Keep, m_PosZoom;
    public ClickEvent? m_ClickEvent;

    int m_IndexCutPeel;

    public override void StartC()
    {
        CheckCutManager.ST_Instance?.SetColorDot(m_ColorDot1, m_ColorDot2);
        if (m_ClickEvent is { } click)
            (click.Up, click.Down, click.Drag) = (Up, static () => { }, static _ => { });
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
            case 0 when m_ListPointCheckCutPeel is { } peel && m_IndexCutPeel < peel.Count:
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

    public override void ResultCutFruits() => ZoomSequence(m_PosZoom, null, () =>
    {
        CompleteCutFruits();
        KeepWithResult(m_Keep);
        ZoomOut();
        if (m_ResultCutFruits is { } result)
            CameraZoomCtr.ST_Instance?.MoveCamera(new Vector2(result.Position.X, Camera.Main.Node.Position.Y), PlateSeconds, null);
    });

    void EndCutPeel()
    {
        switch (m_IndexCutPeel)
        {
            case 0 or 1:
                ActivePell(m_IndexCutPeel);
                m_IndexCutPeel++;
                SetUpKnifeCutPeel();
                break;
            case 2:
                ActivePell(2);
                m_IndexCutPeel = 3;
                WaitCallAction(FirstCutAfter, CutFruit1);
                break;
        }
    }

    void CutFruit1()
    {
        Show(m_Cut1);
        m_ListObjPeel?.ForEach(Hide);
        WaitCallAction(LineAfter, () => SetUpKnife(m_ListPointCheckCut, vertical: true));
    }

    void CutFruit1Complete()
    {
        Hide(m_Cut1);
        Hide(m_TransSkin);
        Show(m_Cut2_0);
        Show(m_Cut2_1);
        m_CountCut = 1;
        WaitCallAction(LineAfter, () => SetUpKnife(m_ListPointCheckCut, vertical: true));
    }

    void CutFruit2Complete()
    {
        Hide(m_Cut2_0);
        Show(m_ResultCut2);
        m_CountCut = 2;
        WaitCallAction(KeepAfter, () =>
        {
            Show(m_Keep);
            WaitCallAction(ResultAfter, ResultCutFruits);
        });
    }

    void SetUpKnifeCutPeel()
    {
        if (m_ListPointCheckCutPeel is { } lines && m_IndexCutPeel < lines.Count && lines[m_IndexCutPeel] is { p_TransStart: { } start, p_TransEnd: { } end })
            CheckCutManager.ST_Instance?.InitCutPeel(start, end, Spacing, m_IndexCutPeel);
    }

    void ActivePell(int index)
    {
        if (m_ListObjPeel is { } strips && index < strips.Count)
            Show(strips[index]);
    }

    void ActiveTutorial()
    {
        if (m_Postutorial1 is { } path)
            TutorialCtr.ST_Instance?.InitHand(path.Start.XY, path.End.XY);
    }
}
