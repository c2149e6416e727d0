namespace Zingo.Fruits;

/// <summary>
/// Keeps its object at a fixed offset from a target on the axes that follow; an axis that does not follow stays where the
/// object stood at start, whatever else moves it.
/// </summary>
public sealed class FollowTarget : Component
{
    public Node? m_Target;
    public bool m_IsUpdateX, m_IsUpdateY;
    public float m_DisX, m_DisY;

    Vector3 m_Pos;

    protected override void OnFirstFrame() => m_Pos = Node.Position;

    protected override void OnLateUpdate()
    {
        if (m_Target is not { } target || !target.IsAlive())
            return;
        if (m_IsUpdateX)
            m_Pos.X = target.Position.X + m_DisX;
        if (m_IsUpdateY)
            m_Pos.Y = target.Position.Y + m_DisY;
        Node.Position = m_Pos;
    }
}
