namespace Zingo.Fruits;

/// <summary>
/// The apple: the child drags it onto the board, peels it with three knife strokes from top to bottom, and cuts it twice;
/// then the camera closes in and the wedges lie on their plate.
/// </summary>
public sealed class CutAppleCtr : PeeledCutter
{
    public const float KeepAfter = 0.5f, ResultAfter = 0.5f;

    public Node? m_Cut2_0, m_Cut2_1;
    public ClickEvent? m_ClickEvent;

    public override void StartC()
    {
        if (m_ClickEvent is { } click)
            (click.Up, click.Down, click.Drag) = (Up, static () => { }, static _ => { });
        base.StartC();
    }

    public override void ResultCutFruits() => ZoomSequence(m_PosZoom, null, () =>
    {
        CompleteCutFruits();
        KeepWithResult(m_Keep);
        ZoomOut();
        if (m_ResultCutFruits is { } result)
            CameraZoomCtr.ST_Instance?.MoveCamera(new Vector2(result.Position.X, Camera.Main.Node.Position.Y), PlateSeconds, null);
    });

    protected override void CutFruit1()
    {
        Show(m_Cut1);
        m_ListObjPeel?.ForEach(Hide);
        WaitCallAction(LineAfter, () => SetUpKnife(m_ListPointCheckCut, vertical: true));
    }

    protected override void CutFruit1Complete()
    {
        Hide(m_Cut1);
        Hide(m_TransSkin);
        Show(m_Cut2_0);
        Show(m_Cut2_1);
        m_CountCut = 1;
        WaitCallAction(LineAfter, () => SetUpKnife(m_ListPointCheckCut, vertical: true));
    }

    protected override void CutFruit2Complete()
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
}
