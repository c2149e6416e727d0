namespace Zingo.Fruits;

/// <summary>
/// A care item that the child drags: it jumps to the finger and follows it, tilts and sprays while held, and tells its
/// companions when it is taken and released. A release during the tilt takes nothing.
/// </summary>
public sealed class ItemTakecareCtr : Component
{
    public const float TiltSeconds = 0.5f, TiltBackSeconds = 0.2f;

    public Action? p_ActionActive, p_ActionDeActive;
    public bool m_IsUmbrella, m_IsRotateActive = true;
    public ClickEvent? m_ClickEvent;
    public Node? m_Particle;
    public float m_ValueRotateActive = 40, m_ValueRotateStart;
    public Vector3 m_Size = Vector3.One;

    public bool p_IsActive { get; private set; }

    public void ActiveItem()
    {
        Node.KillTweens();
        if (m_IsRotateActive)
            Node.TurnLocalTo(m_ValueRotateActive, TiltSeconds).Then(Taken);
        else
            Taken();
    }

    public void DeActiveItem()
    {
        Node.KillTweens();
        if (m_IsRotateActive)
            Node.TurnLocalTo(m_ValueRotateStart, TiltBackSeconds);
        m_Particle?.IsActive = false;
        p_IsActive = false;
        p_ActionDeActive?.Invoke();
        if (!m_IsUmbrella)
            ManagerTakecare.StopAudiowaterTheTree();
    }

    public void Drag(Vector3 position) => Node.Position = position with { Z = Node.Position.Z };

    public void ShowEffectPrayer()
    {
        if (m_Particle is null)
            return;
        m_Particle.IsActive = true;
        m_Particle.Get<Emitter>()?.Play();
    }

    public void Reset()
    {
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, m_ValueRotateStart * MathF.PI / 180);
        Node.LocalScale = m_Size;
    }

    protected override void OnFirstFrame()
    {
        if (m_ClickEvent is null)
            return;
        m_ClickEvent.Down += ActiveItem;
        m_ClickEvent.Up += DeActiveItem;
        m_ClickEvent.Drag += Drag;
    }

    void Taken()
    {
        ShowEffectPrayer();
        p_IsActive = true;
        p_ActionActive?.Invoke();
    }
}
