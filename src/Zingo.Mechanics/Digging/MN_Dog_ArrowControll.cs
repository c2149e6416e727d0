namespace Zingo.Mechanics.Digging;

/// <summary>The pulsing arrow that shows a digger on the surface where to go down.</summary>
public sealed class MN_Dog_ArrowControll : Component
{
    const float PulseSeconds = 0.3f;

    static readonly Vector2 Swell = new(1.08f, 1.15f);

    public Vector2 m_SizeDefault = Vector2.One;
    public float m_SpeedShow = 0.8f;
    public float m_SpeedHide = 0.8f;

    Vector2 m_Size;

    bool m_Shown;

    /// <summary>Shows the arrow once the digger comes onto the land and puts it away once it goes under.</summary>
    public void FollowLand(bool onLand)
    {
        if (onLand == m_Shown)
            return;
        m_Shown = onLand;
        if (onLand)
            StartAnimAndWait();
        else
            EndAnim();
    }

    public void StartAnimAndWait() => StartAnim(m_SpeedShow, StartLoopAnimWait);

    public void StartAnim(float seconds, Action? onDone)
    {
        Node.KillTweens();
        Node.IsActive = true;
        Node.Scaled(0).ScaleTo(m_Size, seconds).Then(onDone);
    }

    public void StartLoopAnimWait()
    {
        m_Size = m_SizeDefault * Swell;
        Node.ScaleTo(m_Size, PulseSeconds).Linear().Forever(LoopKind.BackAndForth);
    }

    public void EndAnim(Action? onDone = null)
    {
        Node.KillTweens();
        // Put away, the arrow and its finger are gone rather than left standing at no size.
        Node.ScaleTo(Vector2.Zero, m_SpeedHide).Then(() =>
        {
            Node.IsActive = false;
            onDone?.Invoke();
        });
    }

    protected override void OnCreated() => m_Size = m_SizeDefault;
}
