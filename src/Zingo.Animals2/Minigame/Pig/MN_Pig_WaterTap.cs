namespace Zingo.Animals2;

/// <summary>
/// The hose's nozzle. While the water is on (<see cref="p_IsDrag"/>) it sprays in every physics step, touched or not, and
/// rinses the foam under its jet; the child drags it about, held where it was taken, inside the box of its four limits.
/// </summary>
public sealed class MN_Pig_WaterTap : MN_DragTool, IPressHandler, IDragHandler
{
    /// <summary>A drag that would jump the nozzle farther than this is not followed.</summary>
    public const float LongestJump = 400;

    public bool p_IsDrag;
    public Collider? m_BoxWater;
    public List<Collider> m_ListBoxSoap = [];
    public Node? m_PosMaxUp, m_PosMaxDown, m_PosMaxLeft, m_PosMaxRight;
    public Vector2 m_MouseCurLocation, m_Dis;

    protected override void OnPhysicsStep()
    {
        if (p_IsDrag)
            SpraySoap();
    }

    /// <summary>Every puff under the jet shrinks a step.</summary>
    public void SpraySoap()
    {
        foreach (var puff in Overlapping(m_ListBoxSoap, puff => puff, m_BoxWater))
            puff.Get<MN_Pig_foam>()?.ReduceFoam();
    }

    public void Init() => p_IsDrag = true;

    public void EndWatertap() => p_IsDrag = false;

    void IPressHandler.OnPress(Pointer pointer)
    {
        m_MouseCurLocation = Camera.Main.ScreenToWorld(pointer.Position).XY;
        m_Dis = Node.XY - m_MouseCurLocation;
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (!p_IsDrag)
            return;
        var target = Camera.Main.ScreenToWorld(pointer.Position).XY + m_Dis;
        if (m_PosMaxUp is not null && m_PosMaxDown is not null && m_PosMaxLeft is not null && m_PosMaxRight is not null)
        {
            target.Y = target.Y >= m_PosMaxUp.Y ? m_PosMaxUp.Y : target.Y <= m_PosMaxDown.Y ? m_PosMaxDown.Y : target.Y;
            target.X = target.X >= m_PosMaxRight.X ? m_PosMaxRight.X : target.X <= m_PosMaxLeft.X ? m_PosMaxLeft.X : target.X;
        }
        if (Vector2.Distance(target, Node.XY) <= LongestJump)
            Node.Position = target.WithZ(0);
    }
}
