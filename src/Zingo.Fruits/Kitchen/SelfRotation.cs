namespace Zingo.Fruits;

/// <summary>Turns its node steadily clockwise while on; stopped, it stands straight and keeps the angle it had reached.</summary>
public sealed class SelfRotation : Component
{
    public float m_RotSpeed = 1;
    public bool m_active = true;

    float m_RotX;

    public void Stop()
    {
        m_active = false;
        Node.LocalEulerAngles = Vector3.Zero;
    }

    public void Resume() => m_active = true;

    protected override void OnUpdate()
    {
        if (!m_active)
            return;
        m_RotX -= m_RotSpeed * Time.Delta;
        Node.LocalEulerAngles = new(0, 0, m_RotX);
    }
}
