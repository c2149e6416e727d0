/*
 * Peels the fruit and then cuts it, as a chain of callbacks: EndLeaveTheLeaf readies the knife,
 * RotateApple runs the turns, and each swipe the manager recognises arrives at EndCut. The steps
 * share m_CountCut, which names the next cut; once it is 2, ActiveCut and EndCut do nothing.
 */
namespace Zingo.Fruits;

/// <summary>The bowl cutter's apple: its leaf pulled, the knife spins its peel off in four turns, and two cuts make its pieces.</summary>
public sealed class CutAppleControll : LineCutFruitControll
{
    public const int Wiggles = 18, Turns = 4;
    public const float Half = 300;

    public Node? m_TransPosKnife1, m_ObjCut1, m_ObjCut2;
    public List<Node?> m_ListMaskApple = [];

    public override void EndLeaveTheLeaf() => ReadyKnife(m_TransPosKnife1, Wiggles, () =>
    {
        if (m_Skin is { } skin)
            RotateApple(skin, 0);
    });

    /// <summary>
    /// Each turn hands the next one to SpinTurn as its callback, so turns 0 to 3 follow in order
    /// and the call with turn 4 ends the chain.
    /// </summary>
    public void RotateApple(Node skin, int turn)
    {
        if (turn >= Turns)
            return;
        // With only two masks, turns 2 and 3 still run but pass null.
        SpinTurn(skin, turn < m_ListMaskApple.Count ? m_ListMaskApple[turn] : null, () => RotateApple(skin, turn + 1));
    }

    public override void ActiveCut()
    {
        if (m_CountCut is 0 or 1)
            ShowLine(m_CountCut);
    }

    public override void EndCut()
    {
        switch (m_CountCut)
        {
            case 0:
                // Raised before the knife starts, so another EndCut arriving before the callback
                // cannot repeat this cut.
                m_CountCut = 1;
                KnifeCut(0, vertical: true, Half, () =>
                {
                    Reveal(m_ObjCut1);
                    m_Skin?.IsActive = false;
                    HideLine();
                    ShowLine(1);
                });
                break;
            case 1:
                m_CountCut = 2;
                KnifeCut(1, vertical: true, Half, () =>
                {
                    if (m_ObjCut1?.Children is [var first, ..])
                        first.IsActive = false;
                    Reveal(m_ObjCut2);
                    m_Skin?.IsActive = false;
                    HideLine();
                    PiecesReady();
                });
                break;
        }
    }

    protected override void OnBoard() => m_LeavesCrt?.Init();

    static void Reveal(Node? piece)
    {
        if (piece is null)
            return;
        piece.IsActive = true;
        Manager?.AddFruitsCutComplete(piece);
    }
}
