/*
 * Carries one fruit through two drags, bowl to board and board to plate, with the leaf pull
 * between them. m_StatusFruits decides what a release means, while the manager's step and count
 * decide whether the bowl may give another. ToBoard turns the box off and EndLeaveTheLeaf turns it
 * on again, so the second drag waits for the leaves.
 */
namespace Zingo.Fruits;

/// <summary>
/// One of the bowl cutter's strawberries: taken to the board, its leaves pulled off, then itself carried to the plate; the
/// bowl then gives the next, and after the last the dish is shown.
/// </summary>
public sealed class CutStrawberryControll : CutFruitsControll
{
    public const int HeldOrder = 13, HeldLeavesOrder = 14, RestOrder = 5, RestLeavesOrder = 6;

    public leavesControll? m_LeavesCrt;

    Vector3 m_PosStart;
    /// <summary>
    /// Remembered at the start because ToPlate moves the node under the plate; the old parent is
    /// hidden after the last fruit.
    /// </summary>
    Node? m_Parent;

    /// <summary>On the board: its leaves to pull off, then itself to the plate.</summary>
    public override MoveHint? WaitingMove =>
        m_StatusFruits != STATUS_FRUITS.InChoppingBoard ? null
        : Pull(m_LeavesCrt) ?? (m_Box is { IsEnabled: true } && Manager?.p_BoxPlate is { } plate ? MoveHint.Drag(Node.XY, plate.Bounds.Center) : null);

    public override void Drag(Vector3 at) => Follow(Node, at);

    public override void Down(Vector3 at)
    {
        if (m_StatusFruits != STATUS_FRUITS.InBowl)
            return;
        SetLayer(HeldOrder);
        SetLayerLeaves(HeldLeavesOrder);
    }

    public override void Up(Vector3 at)
    {
        switch (m_StatusFruits)
        {
            case STATUS_FRUITS.InBowl when CheckInChoppingBoard(at):
                ToBoard();
                break;
            case STATUS_FRUITS.InChoppingBoard when CheckInPlate(at):
                ToPlate();
                break;
            // Catches a release whose place check failed above. A fruit already InPlate matches no
            // case and stays where it is.
            case STATUS_FRUITS.InBowl or STATUS_FRUITS.InChoppingBoard:
                ComeBack();
                break;
        }
    }

    public override void ComeBack()
    {
        base.ComeBack();
        Node.Position = m_PosStart;
        if (m_StatusFruits != STATUS_FRUITS.InBowl)
            return;
        SetLayer(RestOrder);
        SetLayerLeaves(RestLeavesOrder);
    }

    public override void EndLeaveTheLeaf() => m_Box?.IsEnabled = true;

    protected override void OnFirstFrame()
    {
        m_PosStart = Node.Position;
        m_Parent = Node.Parent;
    }

    void ToBoard()
    {
        m_StatusFruits = STATUS_FRUITS.InChoppingBoard;
        Manager!.p_Step = CutFruitManager.STEP.Step2;
        if (m_TransPosInChoppingBoard is not { } board)
            return;
        Node.Position = new Vector3(board.Position.XY, Node.Position.Z);
        // From here a missed drop returns the fruit to the board instead of the bowl.
        m_PosStart = Node.Position;
        m_Box?.IsEnabled = false;
        m_LeavesCrt?.Init();
    }

    void ToPlate()
    {
        m_StatusFruits = STATUS_FRUITS.InPlate;
        if (m_TransPosInPlate is not { } plate || Manager is not { } manager)
            return;
        Node.Position = new Vector3(plate.Position.XY, Node.Position.Z);
        m_Box?.IsEnabled = false;
        Node.SetParent(plate, keepWorldPose: true);
        // Step1 lets the bowl answer a tap again. After the last fruit, EndCutFruit below replaces
        // it with Step3.
        manager.p_Step = CutFruitManager.STEP.Step1;
        manager.p_CountFruits++;
        // With three fruits, counts 1 and 2 return here, and 3 equals the list's length and goes
        // on to the dish.
        if (!manager.CheckAllCompleteFruits())
            return;
        manager.GetFruitsComplete()?.IsActive = true;
        m_Parent?.IsActive = false;
        manager.EndCutFruit();
    }
}
