namespace Zingo.Fruits;

/// <summary>
/// What the apple, the mango, the banana and the pineapple of the bowl cutter share: held, the fruit follows the finger and
/// lies above the rest; let go on the board it is laid there, elsewhere it goes back; its cuts are shown as dotted lines
/// and made by the knife.
/// </summary>
public abstract class LineCutFruitControll : CutFruitsControll
{
    public const int HeldOrder = 13, HeldLeavesOrder = 14, RestOrder = 6, RestLeavesOrder = 7;

    public leavesControll? m_LeavesCrt;
    public List<Node?> m_ListTransPosLine = [];
    public Node? m_Knife, m_LineTutorial;

    protected Vector3 m_PosStart;
    protected int m_CountCut;

    /// <summary>Whether the fruit's leaves take orders of their own while it is held.</summary>
    protected virtual bool HasLeafOrders => false;

    public override void Drag(Vector3 at) => Follow(Node, at);

    public override void Down(Vector3 at)
    {
        SetLayer(HeldOrder);
        if (HasLeafOrders)
            SetLayerLeaves(HeldLeavesOrder);
    }

    public override void Up(Vector3 at)
    {
        if (Manager?.p_Step != CutFruitManager.STEP.Step1)
            return;
        if (CheckInChoppingBoard(at))
            ToBoard();
        else
            ComeBack();
    }

    public override void ComeBack()
    {
        base.ComeBack();
        Node.Position = m_PosStart;
        SetLayer(RestOrder);
        if (HasLeafOrders)
            SetLayerLeaves(RestLeavesOrder);
    }

    /// <summary>
    /// On the board: its leaf to pull off, then the knife to drag onto it, then a swipe down the dotted line, and last its
    /// pieces to the plate.
    /// </summary>
    public override MoveHint? WaitingMove
    {
        get
        {
            if (Pull(m_LeavesCrt) is { } pull)
                return pull;
            if (Manager?.p_Knife?.Get<KnifeControll>() is { } knife && knife.p_BoxCheckKnife == m_Box && knife.WaitingMove is { } drag)
                return drag;
            if (Manager is { p_IsCheckCutLine: true, p_SwipeWay: { } swipe })
                return swipe;
            return Manager?.p_PiecesWay;
        }
    }

    /// <summary>The fruit is laid on the board; the fruit goes on from there.</summary>
    protected abstract void OnBoard();

    protected virtual void TakeTools() => m_LineTutorial = Manager?.p_LineTutorial;

    protected void ShowLine(int index)
    {
        if (m_LineTutorial is { } line && index < m_ListTransPosLine.Count && m_ListTransPosLine[index] is { } at)
        {
            line.Position = new Vector3(at.Position.XY, line.Position.Z);
            line.IsActive = true;
        }
        Manager?.p_IsCheckCutLine = true;
    }

    protected void HideLine() => m_LineTutorial?.IsActive = false;

    /// <summary>The knife cuts along line <paramref name="index"/> by itself; then <paramref name="then"/>.</summary>
    protected void KnifeCut(int index, bool vertical, float half, Action then)
    {
        if (m_Knife?.Get<KnifeControll>() is not { } knife || m_ListTransPosLine.Count == 0 || m_ListTransPosLine[index] is not { } line)
            return;
        m_Knife.IsActive = true;
        if (vertical)
            knife.ActiveKnifeVertical(line.Position, half, then);
        else
            knife.ActiveKnifeHorizontal(line.Position, half, then);
    }

    /// <summary>
    /// The pieces may go to the plate: the fruit itself no longer takes a press, which would otherwise fall on it and not on
    /// the pieces above it.
    /// </summary>
    protected void PiecesReady()
    {
        m_Box?.IsEnabled = false;
        Manager?.ActiveFruitsCutComplete();
    }

    /// <summary>Readies the knife to be dragged onto the fruit, which then spins.</summary>
    protected void ReadyKnife(Node? spinAt, int wiggles, Action spin)
    {
        m_Knife = Manager?.p_Knife;
        if (m_Knife?.Get<KnifeControll>() is not { } knife || spinAt is null)
            return;
        m_Knife.IsActive = true;
        m_Box?.IsEnabled = true;
        knife.p_BoxCheckKnife = m_Box;
        knife.p_OnActiveKnife = () => knife.ActiveKnifeRotate(spinAt.Position, wiggles, spin);
    }

    /// <summary>Turns the skin about its upright axis in three steps, showing <paramref name="mask"/> at the middle one.</summary>
    protected static void SpinTurn(Node skin, Node? mask, Action next)
    {
        var (y, z) = (skin.LocalEulerAngles.Y, skin.LocalEulerAngles.Z);
        skin.TurnLocalTo(new Vector3(0, y - 60, z), 0.3f, shortWay: false).Linear().Then(() =>
            skin.TurnLocalTo(new Vector3(0, y - 120, z), 0.005f, shortWay: false).Linear().Then(() =>
            {
                mask?.IsActive = true;
                skin.TurnLocalTo(new Vector3(0, y - 180, z), 0.3f, shortWay: false).Linear().Then(next);
            }));
    }

    protected override void OnFirstFrame()
    {
        m_PosStart = Node.Position;
        m_CountCut = 0;
    }

    void ToBoard()
    {
        Manager!.p_Step = CutFruitManager.STEP.Step2;
        TakeTools();
        if (m_TransPosInChoppingBoard is not { } board)
            return;
        Node.Position = new Vector3(board.Position.XY, Node.Position.Z);
        // On the board the fruit takes no press until the knife comes for it, so that its leaf and the line answer.
        m_Box?.IsEnabled = false;
        OnBoard();
    }
}
