namespace Zingo.Animals2;

/// <summary>The sheep's thought bubble: it starts hidden, pops in and then pulses gently, and pops out again.</summary>
public sealed class MN_Sheep_Think : Component
{
    public float m_ValueScale = 0.02f, m_SpeedAnim = 0.5f, m_SpeedActive = 0.5f, m_SpeedDeActive = 0.5f;
    public Vector3 m_SizeCurrent;
    public bool m_IsActive;

    public bool IsActive => m_IsActive;

    protected override void OnFirstFrame()
    {
        (m_IsActive, m_SizeCurrent) = (true, Node.LocalScale);
        DeActiveThink();
    }

    public void ActiveThink()
    {
        if (m_IsActive)
            return;
        m_IsActive = true;
        Node.ScaleTo(m_SizeCurrent, m_SpeedActive).Then(StartAnim);
    }

    public void DeActiveThink()
    {
        if (!m_IsActive)
            return;
        m_IsActive = false;
        Node.KillTweens();
        Node.ScaleTo(new Vector3(0, 0, m_SizeCurrent.Z), m_SpeedDeActive);
    }

    /// <summary>The pulse while it is shown.</summary>
    public void StartAnim() =>
        Node.ScaleTo(m_SizeCurrent + new Vector3(m_ValueScale), m_SpeedAnim).Linear().Forever(LoopKind.BackAndForth);

    public void SetDefaultScale() => Node.LocalScale = m_SizeCurrent;
}
