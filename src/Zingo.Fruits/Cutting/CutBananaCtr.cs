namespace Zingo.Fruits;

/// <summary>
/// The banana: the child pulls its skin off, drags it onto the board and cuts it three times from top to bottom; each
/// slice drops and jumps onto the plate, and the camera closes in on the plate.
/// </summary>
public sealed class CutBananaCtr : CutFruitsCtr
{
    public const float ResultAfter = 0.5f;

    public List<PointStartEnd?>? m_ListPointCheckCut, m_ListPointTutorial;
    public Node? m_Skin, m_SkinAfter, m_CutFull, m_Cut0, m_Cut1, m_Cut2, m_Cut3, m_Keep, m_PosZoom;

    /// <summary>The skin, which the child drags to peel the banana.</summary>
    public ClickEvent? m_ClickEvent;

    bool m_IsCheckRemoveShell;

    public override void StartC()
    {
        m_IsCheckRemoveShell = false;
        CheckCutManager.ST_Instance?.SetColorDot(m_ColorDot1, m_ColorDot2);
        if (m_ClickEvent is { } click)
            (click.Up, click.Down, click.Drag) = (static () => { }, static () => { }, DragSkin);
        ActiveTutorial(0);
    }

    public override void PickFruitsComplete()
    {
        Hide(m_SkinAfter);
        Show(m_CutFull);
        SetUpKnife(m_ListPointCheckCut, vertical: true);
    }

    public override void ActiveHandTutorial() => ActiveTutorial(1);

    protected override IEnumerable<PointStartEnd?> HintPaths => m_ListPointTutorial ?? [];

    public override void EndCut(string name)
    {
        switch (m_CountCut)
        {
            case 0:
                Hide(m_CutFull);
                Show(m_Cut0);
                m_Cut0?.Get<FruitPartCtr>()?.StartAnimCut(NextLine);
                Show(m_Cut1);
                Show(m_Cut2);
                Show(m_Cut3);
                m_CountCut = 1;
                break;
            case 1:
                m_Cut1?.Get<FruitPartCtr>()?.StartAnimCut(NextLine);
                m_CountCut = 2;
                break;
            case 2:
                m_Cut2?.Get<FruitPartCtr>()?.StartAnimCut(() => WaitCallAction(ResultAfter, ResultCutFruits));
                m_CountCut = 3;
                break;
        }
    }

    public override void ResultCutFruits() => PlateWithZoom(m_PosZoom, m_Keep);

    void NextLine() => SetUpKnife(m_ListPointCheckCut, vertical: true);

    void DragSkin(Vector3 at)
    {
        if (m_IsCheckRemoveShell)
            return;
        m_IsCheckRemoveShell = true;
        TutorialCtr.ST_Instance?.DeActiveHand();
        Hide(m_Skin);
        Show(m_SkinAfter);
        ActiveTutorial(1);
        CookingManager.ST_Instance?.PlayAudioSlip();
    }

    void ActiveTutorial(int index)
    {
        if (m_ListPointTutorial is { } paths && index < paths.Count && paths[index] is { } path)
            TutorialCtr.ST_Instance?.InitHand(path.Start.XY, path.End.XY);
    }
}
