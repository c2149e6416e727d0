/*
 * Tilts the fruit, spins its skin off one mask at a time, then cuts it twice along lines laid
 * across. The spin is a chain of callbacks through RotateFruit, while the cuts are driven by
 * swipes that the manager passes to EndCut. m_CountCut picks the cut in both ActiveCut and EndCut,
 * and from 2 on both ignore further calls.
 */
namespace Zingo.Fruits;

/// <summary>The bowl cutter's mango: its leaf pulled, it tips over and the knife spins its skin off, and two cuts across make its cubes.</summary>
public sealed class CutMangoControll : LineCutFruitControll
{
    public const int Wiggles = 20;
    public const float Half = 300, Tilt = -45;

    public Node? m_TransPosKnife1, m_Shadow, m_ObjCut, m_ObjCut1, m_ObjCut2, m_ObjCut3, m_ObjCut4;
    public List<Node?> m_ListMask = [];

    protected override bool HasLeafOrders => true;

    public override void EndLeaveTheLeaf()
    {
        if (m_Skin is not { } skin)
            return;
        skin.LocalEulerAngles = new Vector3(0, 0, Tilt);
        ReadyKnife(m_TransPosKnife1, Wiggles, () => RotateFruit(skin, 0));
    }

    /// <summary>
    /// The mask list sets the number of turns: three masks give turns 0, 1 and 2, and an empty list
    /// ends the chain at once.
    /// </summary>
    public void RotateFruit(Node skin, int turn)
    {
        if (turn >= m_ListMask.Count)
            return;
        SpinTurn(skin, m_ListMask[turn], () => RotateFruit(skin, turn + 1));
    }

    public override void ActiveCut()
    {
        switch (m_CountCut)
        {
            case 0:
                m_Skin?.IsActive = false;
                m_Shadow?.IsActive = false;
                m_ObjCut?.IsActive = true;
                ShowLine(0);
                m_LineTutorial?.LocalEulerAngles = new Vector3(0, 0, 90);
                break;
            case 1:
                ShowLine(1);
                break;
        }
    }

    public override void EndCut()
    {
        switch (m_CountCut)
        {
            case 0:
                // Counted before the knife moves, so an EndCut during the cut cannot start it
                // twice.
                m_CountCut = 1;
                KnifeCut(0, vertical: false, Half, () =>
                {
                    Reveal(m_ObjCut1, grouped: true);
                    m_Skin?.IsActive = false;
                    HideLine();
                    ShowLine(1);
                });
                break;
            case 1:
                m_CountCut = 2;
                KnifeCut(1, vertical: false, Half, () =>
                {
                    Reveal(m_ObjCut2, grouped: true);
                    // This piece is shown but stays out of the manager's group, so it does not
                    // travel with the others when the group is moved.
                    Reveal(m_ObjCut3, grouped: false);
                    Reveal(m_ObjCut4, grouped: true);
                    HideLine();
                    m_ObjCut?.IsActive = false;
                    PiecesReady();
                });
                break;
        }
    }

    protected override void OnBoard() => m_LeavesCrt?.Init();

    static void Reveal(Node? piece, bool grouped)
    {
        if (piece is null)
            return;
        piece.IsActive = true;
        if (grouped)
            Manager?.AddFruitsCutComplete(piece);
    }
}
