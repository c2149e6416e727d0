namespace Zingo.Fruits;

/// <summary>
/// A care item that the child drags: it jumps to the finger and follows it, tilts and sprays while held, and tells its
/// companions when it is taken and released. A release during the tilt takes nothing. An item that sprays from a nozzle
/// slides, as it tilts, to where its spray falls on the point under the finger, so that the child sprays what it points at.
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

    /// <summary>How far above the point that it falls on a nozzle's spray leaves it.</summary>
    public const float MistAbove = 120;

    Vector3? m_Finger;

    /// <summary>
    /// Where the item stands from the finger once tilted: its nozzle <see cref="MistAbove"/> above the finger, so that the
    /// spray falls there; none for an item with no nozzle.
    /// </summary>
    public Vector3 Grip => Node.Find("Nozzle") is { } nozzle ? GripOf(nozzle.LocalPosition * Node.LocalScale, m_ValueRotateActive) : Vector3.Zero;

    /// <summary>Where the item stands while a finger holds it at <paramref name="finger"/>, fully tilted.</summary>
    public Vector3 HeldAt(Vector3 finger) => (finger + Grip) with { Z = Node.Position.Z };

    static Vector3 GripOf(Vector3 nozzle, float degrees)
    {
        var turn = degrees * MathF.PI / 180;
        var (cos, sin) = (MathF.Cos(turn), MathF.Sin(turn));
        return new Vector3(-(nozzle.X * cos - nozzle.Y * sin), MistAbove - (nozzle.X * sin + nozzle.Y * cos), 0);
    }

    /// <summary>How much of its tilt the item has made, from 0 as it stands to 1 as it sprays.</summary>
    float Tilted => !m_IsRotateActive || m_ValueRotateActive == m_ValueRotateStart ? 1
        : Math.Clamp((Node.LocalAngle - m_ValueRotateStart) / (m_ValueRotateActive - m_ValueRotateStart), 0, 1);

    public void ActiveItem()
    {
        Node.KillTweens();
        m_Finger = m_ClickEvent?.p_Pos;
        if (m_IsRotateActive)
            Node.TurnLocalTo(m_ValueRotateActive, TiltSeconds).Then(Taken);
        else
            Taken();
    }

    public void DeActiveItem()
    {
        Node.KillTweens();
        m_Finger = null;
        if (m_IsRotateActive)
            Node.TurnLocalTo(m_ValueRotateStart, TiltBackSeconds);
        m_Particle?.IsActive = false;
        p_IsActive = false;
        p_ActionDeActive?.Invoke();
        if (!m_IsUmbrella)
            ManagerTakecare.StopAudiowaterTheTree();
    }

    public void Drag(Vector3 position)
    {
        m_Finger = position;
        Follow(position);
    }

    void Follow(Vector3 finger) => Node.Position = (finger + Grip * Tilted) with { Z = Node.Position.Z };

    /// <summary>Put away while held, the item is no longer the finger's.</summary>
    protected override void OnDisabled() => m_Finger = null;

    protected override void OnUpdate()
    {
        // A finger held still as the item tilts sees it slide on to where its spray falls under the finger.
        if (m_Finger is { } finger && Grip != Vector3.Zero)
            Follow(finger);
    }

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
