namespace Zingo.Cars;

/// <summary>
/// The ground shadow of a figure that can be lifted off a road: it stays on the ground line under the figure, and the
/// higher the figure is carried the smaller it grows, to nothing at <see cref="p_PositionHightShadow"/>.
/// </summary>
public sealed class ShadowGarBage : Component
{
    public Node? p_Taget;
    public Node? p_PositionHightShadow;

    public float m_YStart, m_DistanceX, m_DistanceY, m_DisBotAndShadowStart;
    public Vector3 m_ScaleShadowStart, m_Position, m_ScaleShadow;

    protected override void OnFirstFrame()
    {
        if (p_Taget is not { } target)
            return;
        m_YStart = target.Position.Y;
        m_DistanceY = target.Position.Y - Node.Position.Y;
        m_DistanceX = target.Position.X - Node.Position.X;
        m_ScaleShadow = m_ScaleShadowStart = Node.LocalScale;
        m_DisBotAndShadowStart = (p_PositionHightShadow?.Position.Y ?? m_YStart) - target.Position.Y;
        m_Position = Node.Position;
    }

    protected override void OnUpdate()
    {
        if (p_Taget is not { } target || !target.IsAlive())
            return;
        var at = target.Position;
        if (at.Y > m_YStart)
        {
            Node.Position = new(at.X - m_DistanceX, m_YStart, m_Position.Z);
            var high = p_PositionHightShadow?.Position.Y ?? m_YStart;
            var share = at.Y <= high && m_DisBotAndShadowStart != 0 ? (high - at.Y) / m_DisBotAndShadowStart : 0;
            m_ScaleShadow = new(m_ScaleShadowStart.X * share, m_ScaleShadowStart.Y * share, m_ScaleShadowStart.Z);
            Node.LocalScale = m_ScaleShadow;
            return;
        }
        Node.Position = new(at.X - m_DistanceX, at.Y - m_DistanceY, Node.Position.Z);
    }
}
