namespace Zingo.Hub.Puzzle;

// The few pieces that wait on the tray, and the pool that refills it.
public sealed partial class CPuzzlePlaySection
{
    /// <summary>Its children are the tray's slots.</summary>
    public Node PoolPos = null!;

    readonly List<CPuzzleObjPieceController> m_ObjPieceControllerPool = [], m_DisplayPieceStack = [];

    /// <summary>The pieces on the tray, slot by slot.</summary>
    public IReadOnlyList<CPuzzleObjPieceController> WaitingPieces => m_DisplayPieceStack;

    bool IsStackFull => m_DisplayPieceStack.Count >= CPuzzleManager.PieceStackSize;

    /// <summary>Deals one random piece, if there is room for it.</summary>
    public void ProceedPlaying()
    {
        if (IsStackFull || m_ObjPieceControllerPool.Count == 0)
            return;
        var piece = Rand.Pick(m_ObjPieceControllerPool);
        m_ObjPieceControllerPool.Remove(piece);
        Deal(piece);
    }

    /// <summary>Takes a piece off the tray; those after it move up.</summary>
    public void ProceedMatching(CPuzzleObjPieceController piece)
    {
        int gap = m_DisplayPieceStack.IndexOf(piece);
        if (gap < 0)
            return;
        var following = m_DisplayPieceStack[(gap + 1)..];
        m_DisplayPieceStack.RemoveRange(gap, following.Count + 1);
        following.ForEach(Deal);
    }

    /// <summary>Takes a piece back from the board; on a full tray the last one makes way.</summary>
    public void ReplaceLastPieceStack(CPuzzleObjPieceController piece)
    {
        if (IsStackFull)
        {
            var last = m_DisplayPieceStack[^1];
            m_DisplayPieceStack.Remove(last);
            m_ObjPieceControllerPool.Add(last);
            last.SetState(ObjPieceState.Return_To_Pool);
        }
        Deal(piece);
    }

    void Deal(CPuzzleObjPieceController piece)
    {
        piece.SetPoolPos(PoolPos.Children[m_DisplayPieceStack.Count].XY);
        m_DisplayPieceStack.Add(piece);
        piece.SetState(ObjPieceState.Push_To_Stack);
        piece.Node.IsActive = true;
    }
}
