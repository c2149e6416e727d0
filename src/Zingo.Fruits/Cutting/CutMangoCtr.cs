namespace Zingo.Fruits;

/// <summary>
/// The mango: the child drags it onto the board, peels it with three knife strokes, and cuts it twice from left to right
/// into cubes, which the halves melt into; then the camera closes in on the cubes on their plate.
/// </summary>
public sealed class CutMangoCtr : PeeledCutter
{
    public const float PiecesAfter = 1, ResultAfter = 3, MeltSeconds = 0.8f;

    /// <summary>The picture of the whole peeled mango inside <see cref="PeeledCutter.m_Cut1"/>, which the first cut parts.</summary>
    public const string WholeName = "Whole";

    public Node? m_Mango, m_Cut2, m_Result;

    public override void ResultCutFruits() => ZoomSequence(m_PosZoom, CompleteCutFruits, ZoomOut);

    protected override void CutFruit1()
    {
        Hide(m_Mango);
        Hide(m_TransSkin);
        Show(m_Cut1);
        m_ListObjPeel?.ForEach(Hide);
        WaitCallAction(LineAfter, () => SetUpKnife(m_ListPointCheckCut, vertical: false));
    }

    protected override void CutFruit1Complete()
    {
        Hide(m_Cut1?.Find(WholeName));
        Show(m_Cut2);
        m_CountCut = 1;
        WaitCallAction(LineAfter, () => SetUpKnife(m_ListPointCheckCut, vertical: false));
    }

    protected override void CutFruit2Complete()
    {
        Hide(m_Cut2);
        Show(m_ResultCut2);
        m_CountCut = 2;
        WaitCallAction(PiecesAfter, () =>
        {
            m_Cut1?.GetInChildren<SetColorAlphaSpriteRD>()?.Hide();
            Show(m_Result);
            Show(m_Keep);
            WaitCallAction(ResultAfter, ResultCutFruits);
        });
    }
}
