namespace Zingo.Fruits;

/// <summary>The bowl cutter's bunch of grapes: laid on the board, its grapes are picked one by one with the hand onto the plate.</summary>
public sealed class CutGrapeControll : CutFruitsControll
{
    public const int HeldOrder = 13, RestOrder = 6, GrapeOrder = 20;

    public List<Node?> m_ListTransGrapeC = [];
    public List<Node?> m_ListGrapeCComplete = [];

    Node? m_GrapeCActive;
    Vector3 m_PosStartGrapeC, m_PosStart;
    int m_IndexGrapeC;

    public int p_IndexGrapeC => m_IndexGrapeC;

    /// <summary>The grape whose turn it is to be picked.</summary>
    public Node? p_GrapeCActive => m_GrapeCActive;

    /// <summary>How far inside the bunch the hand takes a grape that hangs at its edge, where a press still reaches the bunch.</summary>
    const float GrabInside = 30;

    /// <summary>On the board: the grape whose turn it is, to the plate, taken where a press reaches the bunch.</summary>
    public override MoveHint? WaitingMove =>
        Manager is { p_Step: CutFruitManager.STEP.Step2, p_BoxPlate: { } plate } && m_GrapeCActive is { IsActiveInScene: true } grape && m_Box is { } bunch
            ? MoveHint.Drag(bunch.Bounds.Grown(-GrabInside).Clamp(grape.XY), plate.Bounds.Center)
            : null;

    public override void Down(Vector3 at)
    {
        if (Manager?.p_Step == CutFruitManager.STEP.Step1)
        {
            SetLayer(HeldOrder);
            return;
        }
        m_GrapeCActive?.Get<Visual>()?.Order = GrapeOrder;
        Manager?.ActiveHandPickLeaves(at);
    }

    public override void Drag(Vector3 at)
    {
        if (Manager?.p_Step == CutFruitManager.STEP.Step1)
        {
            Follow(Node, at);
            return;
        }
        if (m_GrapeCActive is { } grape)
            Follow(grape, at);
        Manager?.UpdateHandPickLeaves(at);
    }

    public override void Up(Vector3 at)
    {
        switch (Manager?.p_Step)
        {
            case CutFruitManager.STEP.Step1 when CheckInChoppingBoard(at):
                ToBoard();
                break;
            case CutFruitManager.STEP.Step1:
                ComeBack();
                break;
            case CutFruitManager.STEP.Step2:
                if (CheckInPlate(at))
                    ToPlate();
                else
                    m_GrapeCActive?.Position = m_PosStartGrapeC;
                Manager.DeActiveHandPickLeaves();
                break;
        }
    }

    public override void ComeBack()
    {
        base.ComeBack();
        Node.Position = m_PosStart;
        SetLayer(RestOrder);
    }

    protected override void OnFirstFrame()
    {
        m_IndexGrapeC = 0;
        m_PosStart = Node.Position;
    }

    void ToBoard()
    {
        Manager!.p_Step = CutFruitManager.STEP.Step2;
        Node.Position = new Vector3(m_TransPosInChoppingBoard!.Position.XY, Node.Position.Z);
        m_Box?.IsEnabled = true;
        Manager.p_BoxChoppingBoard?.IsEnabled = false;
        NextGrape();
    }

    void ToPlate()
    {
        if (m_IndexGrapeC >= m_ListGrapeCComplete.Count || m_ListGrapeCComplete[m_IndexGrapeC] is not { } onPlate)
            return;
        m_GrapeCActive?.IsActive = false;
        onPlate.IsActive = true;
        m_IndexGrapeC++;
        if (m_IndexGrapeC == m_ListGrapeCComplete.Count)
            Manager?.EndCutFruit();
        else
            NextGrape();
    }

    void NextGrape()
    {
        if (m_IndexGrapeC >= m_ListTransGrapeC.Count)
            return;
        m_GrapeCActive = m_ListTransGrapeC[m_IndexGrapeC];
        m_PosStartGrapeC = m_GrapeCActive?.Position ?? Vector3.Zero;
    }
}
