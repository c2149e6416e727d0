/*
 * Leads the watermelon through four cuts, with m_CountCut as the only record of progress. Each
 * EndCut raises the count, swaps the pictures and schedules either the next line or, after the
 * fourth cut, the result. The first three lines are vertical and the last is horizontal.
 */
namespace Zingo.Fruits;

/// <summary>The watermelon: three cuts from top to bottom open it into wedges that jump onto the plate, and one across halves the last.</summary>
public sealed class CutWatermelonCtr : CutFruitsCtr
{
    public const float LineAfter = 0.6f, JumpSeconds = 0.4f, ResultAfter = 1;
    public const string KeepName = "Pos";

    public List<PointStartEnd?>? m_ListPointCheckCut;
    public Node? m_Cut1, m_Cut2, m_Cut3, m_Cut4, m_Result, m_Keep, m_PosZoom;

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
                m_CountCut = 1;
                Hide(m_Cut1);
                Show(m_Cut2);
                WaitCallAction(LineAfter, () => SetUpKnife(m_ListPointCheckCut, vertical: true));
                break;
            case 1:
                m_CountCut = 2;
                // The child named KeepName stays where it is, and the others jump without the drop
                // that StartAnimCut adds. No callback is needed, because the jump's 0.4 s ends
                // before the next line comes at 0.6 s. m_Cut2 itself is not hidden, since each
                // piece hides itself on landing.
                foreach (var piece in m_Cut2?.Children.Where(static child => child.Name != KeepName) ?? [])
                    piece.Get<FruitPartCtr>()?.AnimFinal(JumpSeconds, null);
                Show(m_Cut3);
                WaitCallAction(LineAfter, () => SetUpKnife(m_ListPointCheckCut, vertical: true));
                break;
            case 2:
                m_CountCut = 3;
                Hide(m_Cut3);
                Show(m_Cut4);
                WaitCallAction(LineAfter, () => SetUpKnife(m_ListPointCheckCut, vertical: false));
                break;
            case 3:
                m_CountCut = 4;
                // Only the first child is hidden, so the uncut picture has to come first under
                // m_Cut4.
                if (m_Cut4 is { Children: [var uncut, ..] })
                    Hide(uncut);
                Show(m_Result);
                Show(m_Keep);
                WaitCallAction(ResultAfter, ResultCutFruits);
                break;
        }
    }

    public override void ResultCutFruits() => PlateWithZoom(m_PosZoom, m_Keep);
}
