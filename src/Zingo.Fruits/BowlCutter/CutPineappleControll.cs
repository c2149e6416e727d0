/*
 * Runs five cuts in a row, with the first line shown as soon as the fruit lies on the board. Each
 * swipe reaches EndCut, which starts the knife and counts the cut; AfterCut then swaps the nodes
 * for that stage and shows the next line. After the fifth cut the rings join the manager's group
 * and PiecesReady is called.
 */
namespace Zingo.Fruits;

/// <summary>The bowl cutter's pineapple: laid on the board it is cut at once, five times, off with its crown, its skin and into rings.</summary>
public sealed class CutPineappleControll : LineCutFruitControll
{
    public const int Cuts = 5;
    public const float Half = 300;

    public Node? m_Shadow, m_ObjCut, m_ObjCut1, m_ObjCut2, m_ObjCut3, m_ObjCut4, m_ObjCut5, m_Pell1, m_Pell2, m_LeaveTheLeaf1, m_LeaveTheLeaf2;

    protected override bool HasLeafOrders => true;

    public override void ActiveCut()
    {
        Log.Info("Ac");
        ShowLine(0);
    }

    public override void EndCut()
    {
        if (m_CountCut >= Cuts)
            return;
        if (m_CountCut == 0)
            Log.Info("CutFruit1Complete");
        // The callback needs the number of this cut, but the field is raised below. For the first
        // cut the copy stays 0 and AfterCut gets 1; reading the field later would give 2.
        var cut = m_CountCut;
        KnifeCut(cut, vertical: true, Half, () => AfterCut(cut + 1));
        m_CountCut++;
    }

    protected override void TakeTools()
    {
        base.TakeTools();
        m_Knife = Manager?.p_Knife;
    }

    protected override void OnBoard()
    {
        m_Skin?.LocalEulerAngles = Vector3.Zero;
        ActiveCut();
    }

    void AfterCut(int done)
    {
        HideLine();
        switch (done)
        {
            case 1:
                m_Skin?.IsActive = false;
                Show(false, m_ObjCut, m_Shadow);
                Show(true, m_ObjCut1, m_LeaveTheLeaf1);
                break;
            case 2:
                Show(true, m_ObjCut2);
                Show(false, m_ObjCut1);
                break;
            case 3:
                Show(true, m_Pell1);
                break;
            case 4:
                Show(true, m_Pell2, m_ObjCut3);
                Show(false, m_ObjCut2);
                break;
            // Reached with done at 5. Only m_ObjCut5 joins the group, and the return keeps a sixth
            // line from being shown.
            default:
                Show(false, m_Pell1, m_Pell2, m_ObjCut3);
                Show(true, m_ObjCut4, m_LeaveTheLeaf2, m_ObjCut5);
                if (m_ObjCut5 is { } rings)
                    Manager?.AddFruitsCutComplete(rings);
                PiecesReady();
                return;
        }
        if (m_ListTransPosLine.Count >= 2)
            ShowLine(done);
    }

    static void Show(bool on, params Node?[] nodes)
    {
        foreach (var node in nodes)
            node?.IsActive = on;
    }
}
