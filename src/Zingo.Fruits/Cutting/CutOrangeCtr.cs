/*
 * Takes the orange through its stages by counting events. PickFruitsComplete counts two batches of
 * picks, the leaves and then the loose peel, and calls EndCut itself when the second batch is
 * done. EndCut serves both finger strokes and the knife: until both sides have two strokes it
 * strips peel, and after that m_CountCut chooses the step of the cut. ActiveTutorial moves the
 * hint hand on as the stages change.
 */
namespace Zingo.Fruits;

/// <summary>
/// The orange: the child picks its two leaves off, strips its peel with two finger strokes on each side, picks the four
/// loose pieces of peel away, and cuts it once from top to bottom into slices for the plate.
/// </summary>
public sealed class CutOrangeCtr : CutFruitsCtr
{
    public const string FirstSide = "CheckCut0";
    public const float LineAfter = 0.6f, ResultAfter = 1;

    /// <summary>
    /// The picks that end the current batch: 2 for the leaves, then 4 from PickFruitsComplete on,
    /// which has to match the number of nodes in m_ListLoose for the cut to follow the last piece.
    /// </summary>
    public int m_CountMaxPick = 2;
    public List<PointStartEnd?>? m_ListPointCheckCut, m_ListPointTutorial;
    public Node? m_Skin, m_SkinOrange2, m_CheckCut0, m_CheckCut0_1, m_CheckCut1, m_CheckCut1_1;
    public Node? m_Cut0_1, m_Cut0_2, m_Cut1_1, m_Cut1_2, m_Shell0, m_Shell1, m_Cut2, m_Result, m_Keep, m_PosZoom;

    /// <summary>The peeled orange under the peel, which the cut's own picture takes over.</summary>
    public Node? m_Peeled;

    /// <summary>The loose pieces of peel, which show once both sides are stripped.</summary>
    public List<Node?>? m_ListLoose;

    /// <summary>
    /// m_CountPick starts again at 0 for the second batch; the other two count the strokes on each
    /// side, and a side is bare at exactly 2.
    /// </summary>
    int m_CountPick, m_CountCut0, m_CountCut1;
    bool m_IsActiveLeaves;

    public override void StartC()
    {
        (m_CountCut1, m_CountPick, m_IsActiveLeaves) = (0, 0, true);
        CheckCutManager.ST_Instance?.SetColorDot(m_ColorDot1, m_ColorDot2);
        ActiveTutorial(0);
    }

    public override void PickFruitsComplete()
    {
        m_CountPick++;
        if (m_CountPick < m_CountMaxPick)
            return;
        if (!m_IsActiveLeaves)
        {
            // The loose pieces show only once both sides stand at 2, so this call passes over the
            // stripping branch and lands in case 0 of the switch, where the name is not read.
            EndCut("");
            return;
        }
        m_IsActiveLeaves = false;
        Show(m_CheckCut0);
        Show(m_CheckCut1);
        (m_CountMaxPick, m_CountPick) = (4, 0);
        ActiveTutorial(1);
    }

    public override void EndCut(string name)
    {
        // The sides may be stripped in any order, even by turns, and any name but FirstSide counts
        // for the second. With counts of 2 and 1, a stroke on the second side makes 2 and 2 and
        // shows the loose pieces.
        if (m_CountCut == 0 && !(m_CountCut0 == 2 && m_CountCut1 == 2))
        {
            CookingManager.ST_Instance?.PlayAudioSlip();
            if (name == FirstSide)
            {
                if (m_CountCut0 == 0)
                {
                    Hide(m_Skin);
                    Hide(m_CheckCut0);
                    Show(m_Cut0_1);
                    Show(m_Shell0);
                    Show(m_CheckCut0_1);
                }
                else
                {
                    Show(m_Cut0_2);
                    Hide(m_Shell0);
                    Hide(m_CheckCut0_1);
                    TutorialCtr.ST_Instance?.DeActiveHand();
                    ActiveTutorial(2);
                }
                m_CountCut0++;
            }
            else
            {
                if (m_CountCut1 == 0)
                {
                    Hide(m_SkinOrange2);
                    Hide(m_CheckCut1);
                    Show(m_Cut1_1);
                    Show(m_Shell1);
                    Show(m_CheckCut1_1);
                }
                else
                {
                    Show(m_Cut1_2);
                    Hide(m_Shell1);
                    Hide(m_CheckCut1_1);
                }
                m_CountCut1++;
            }
            if (m_CountCut0 == 2 && m_CountCut1 == 2)
                m_ListLoose?.ForEach(Show);
            // Returns even when this stroke finished the stripping, so that the cut waits for the
            // loose pieces to be picked away.
            return;
        }
        switch (m_CountCut)
        {
            case 0:
                Hide(m_Cut0_1);
                Hide(m_Cut1_1);
                Hide(m_Peeled);
                Show(m_Cut2);
                m_CountCut = 1;
                // The board gives a single cut line while m_CountCut is already 1 here, so the
                // index is stated.
                WaitCallAction(LineAfter, () => SetUpKnife(m_ListPointCheckCut, vertical: true, index: 0));
                break;
            case 1:
                // The first child has to be the whole orange, as it is the one that gives way to
                // the slices.
                if (m_Cut2 is { Children: [var uncut, ..] })
                    Hide(uncut);
                Show(m_Result);
                Show(m_Keep);
                m_CountCut = 2;
                WaitCallAction(ResultAfter, ResultCutFruits);
                break;
        }
    }

    public override void ResultCutFruits() => PlateWithZoom(m_PosZoom, m_Keep);

    protected override IEnumerable<PointStartEnd?> HintPaths => m_ListPointTutorial ?? [];

    void ActiveTutorial(int index)
    {
        // A missing list, an index past its end or an empty entry leaves the hand as it is.
        if (m_ListPointTutorial is { } paths && index < paths.Count && paths[index] is { } path)
            TutorialCtr.ST_Instance?.InitHand(path.Start.XY, path.End.XY);
    }
}
