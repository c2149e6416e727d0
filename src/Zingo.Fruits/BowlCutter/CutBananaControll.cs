/*
 * Swaps the whole fruit for the peeled one when the leaf pull ends, then slices it after a single
 * swipe. ActiveCut places the line and arms the manager's swipe check; the completed swipe leads
 * to EndCut, whose knife callback shows the slices. ActiveCut has to run before EndCut, because
 * the knife goes to the position saved there.
 */
namespace Zingo.Fruits;

/// <summary>The bowl cutter's banana: on the board its peel is pulled off, one swipe and the knife slices it, and its slices go to the plate.</summary>
public sealed class CutBananaControll : LineCutFruitControll
{
    public const float Half = 80;

    public Node? m_ObjCut1, m_ObjCut2, m_ObjCut3, m_ObjComplete, m_ObjHide;

    Vector3 m_PosKnifeCut;

    public override void EndLeaveTheLeaf()
    {
        if (m_ObjCut1 is null || m_ObjCut2 is null)
            return;
        m_ObjCut1.IsActive = false;
        m_ObjCut2.IsActive = true;
        ActiveCut();
    }

    public override void ActiveCut()
    {
        if (m_LineTutorial is { } line && m_ListTransPosLine.Count > 0 && m_ListTransPosLine[0] is { } at)
        {
            m_PosKnifeCut = at.Position;
            line.Position = m_PosKnifeCut;
            line.IsActive = true;
        }
        // The manager clears this flag just before it calls EndCut, so one arming gives one cut.
        Manager?.p_IsCheckCutLine = true;
    }

    public override void EndCut()
    {
        m_Knife = Manager?.p_Knife;
        if (m_Knife?.Get<KnifeControll>() is not { } knife)
            return;
        m_Knife.IsActive = true;
        knife.ActiveKnifeVertical(m_PosKnifeCut, Half, () =>
        {
            m_ObjCut2!.IsActive = false;
            m_ObjCut3!.IsActive = true;
            m_LineTutorial!.IsActive = false;
            if (m_ObjComplete is { } pieces)
                Manager?.AddFruitsCutComplete(pieces);
            PiecesReady();
        });
    }

    /// <summary>
    /// Reached through the manager's EndCutFruit, after the step has become Step3; the finished
    /// dish then takes the place of m_ObjHide.
    /// </summary>
    public override void EndCutAllFruits()
    {
        Manager?.GetFruitsComplete()?.IsActive = true;
        m_ObjHide?.IsActive = false;
    }

    protected override void OnBoard()
    {
        m_ObjCut1?.IsActive = true;
        m_Skin?.IsActive = false;
        m_LeavesCrt?.Init();
    }
}
