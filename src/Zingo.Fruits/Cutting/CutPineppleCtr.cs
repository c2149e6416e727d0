/*
 * Runs five cuts as a chain, in which each cut swaps the pictures and offers the next line after a
 * pause. EndCut goes by m_CountCut alone and ignores the name, so the cuts can only come in their
 * fixed order. The first cut differs: the piece it frees calls CutFruit2 when it has landed, and
 * that offers the second line.
 */
namespace Zingo.Fruits;

/// <summary>
/// The pineapple, lying on the board: five cuts from top to bottom take off its crown, halve it, and take the foot off the
/// half left on the board and slice it into rings.
/// </summary>
public sealed class CutPineppleCtr : CutFruitsCtr
{
    public const float SecondLineAfter = 1.2f, ThirdLineAfter = 3, LineAfter = 0.6f, ResultAfter = 1;

    public List<PointStartEnd?>? m_ListPointCheckCut;
    public Node? m_Cut1_0, m_Cut1_1, m_Cut3, m_Cut4, m_Cut5, m_ResultCut2, m_Result, m_Keep, m_PosZoom;

    public override void StartC()
    {
        CheckCutManager.ST_Instance?.SetColorDot(m_ColorDot1, m_ColorDot2);
        SetUpKnife(m_ListPointCheckCut, vertical: true);
    }

    public override void EndCut(string name)
    {
        switch (m_CountCut)
        {
            case 0:
                // The piece drops for 0.5 s and jumps for 0.4 s before CutFruit2 runs, so the
                // second line comes 0.5 + 0.4 + 1.2 = 2.1 s after the cut. Without a FruitPartCtr,
                // or without its m_ObjFinal, the callback never comes and the chain stops here.
                m_Cut1_0?.Get<FruitPartCtr>()?.StartAnimCut(CutFruit2);
                m_CountCut = 1;
                break;
            case 1:
                Hide(m_Cut1_1);
                Show(m_ResultCut2);
                m_CountCut = 2;
                WaitCallAction(ThirdLineAfter, () => SetUpKnife(m_ListPointCheckCut, vertical: true));
                break;
            case 2:
                Hide(m_Cut3);
                Show(m_Cut4);
                m_CountCut = 3;
                WaitCallAction(LineAfter, () => SetUpKnife(m_ListPointCheckCut, vertical: true));
                break;
            case 3:
                Hide(m_Cut4);
                Hide(m_ResultCut2);
                Show(m_Cut5);
                m_CountCut = 4;
                WaitCallAction(LineAfter, () => SetUpKnife(m_ListPointCheckCut, vertical: true));
                break;
            case 4:
                Hide(m_Cut5);
                Show(m_Result);
                Show(m_Keep);
                // No case matches 5, so a further EndCut while the result is awaited changes
                // nothing.
                m_CountCut = 5;
                WaitCallAction(ResultAfter, ResultCutFruits);
                break;
        }
    }

    public override void ResultCutFruits() => ZoomSequence(m_PosZoom, CompleteCutFruits, () =>
    {
        CameraZoomCtr.ST_Instance?.ResetCamera();
        CookingManager.ST_Instance?.PlayAudioZoomOut();
    });

    void CutFruit2()
    {
        // The second line depends on this piece: without it the method ends before the line is
        // scheduled.
        if (m_Cut1_1 is not { } piece)
            return;
        piece.Get<AnimCutFruitCtr>()?.Active();
        WaitCallAction(SecondLineAfter, () => SetUpKnife(m_ListPointCheckCut, vertical: true));
    }
}
