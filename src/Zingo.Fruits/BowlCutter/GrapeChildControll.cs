namespace Zingo.Fruits;

/// <summary>
/// One grape of the bowl cutter's bunch, which follows the finger that presses it while the bunch lies on the board: pressed,
/// it remembers where it lay and is held; let go off the board, it goes back there. Only the grape whose turn it is to be
/// picked answers, the one the bunch moves, so that one finger never moves two grapes.
/// </summary>
/// <remarks>
/// The press is read from the pointer, as the fruits of the bowl read their holds, so that the bunch below still takes the
/// press that starts its own move.
/// </remarks>
public sealed class GrapeChildControll : Component
{
    /// <summary>How near the grape's middle a press takes it.</summary>
    public float m_Reach = 50;

    public CutGrapeControll? m_Bunch;

    bool m_IsDrag;
    Vector3 m_PosStart;

    public bool p_IsDrag => m_IsDrag;

    protected override void OnUpdate()
    {
        var inStep2 = CutFruitManager.ST_Instance?.p_Step == CutFruitManager.STEP.Step2;
        var at = PointerInWorld();
        if (Input.Pressed && inStep2 && m_Bunch?.p_GrapeCActive == Node && Vector2.Distance(at.XY, Node.Position.XY) <= m_Reach)
        {
            m_IsDrag = true;
            m_PosStart = Node.Position;
        }
        if (!m_IsDrag)
            return;
        if (Input.Held)
            Node.Position = at with { Z = Node.Position.Z };
        if (!Input.Released)
            return;
        m_IsDrag = false;
        if (inStep2 && Node.IsActive && CutFruitManager.ST_Instance?.CheckInChoppingBoard(at) != true)
            Node.Position = m_PosStart;
    }

    static Vector3 PointerInWorld() => (Camera.FindMain()?.ScreenToWorld(Input.Position) ?? Vector3.Zero) with { Z = 0 };
}
