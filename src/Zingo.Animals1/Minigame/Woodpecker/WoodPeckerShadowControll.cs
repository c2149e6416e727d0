namespace Zingo.Animals1;

/// <summary>The woodpecker's shadow on the forest floor: while it is on, it keeps under the bird; off, it is gone.</summary>
public sealed class WoodPeckerShadowControll : Component
{
    public Node? m_Target;
    public bool m_IsActive;
    public Vector3 m_SizeStart;

    protected override void OnEnabled() => m_SizeStart = Node.LocalScale;

    public void Active(bool active)
    {
        m_IsActive = active;
        Node.LocalScale = active ? m_SizeStart : Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        if (m_IsActive && m_Target.IsAlive())
            Node.Position = Node.Position with { X = m_Target!.Position.X };
    }
}
