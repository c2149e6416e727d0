namespace Zingo.ShapesColors.Shapes.Ui;

/// <summary>
/// The button that leads to more apps: its figure plays its animation, stands still for <see cref="m_TimerInterval"/>
/// seconds where the loop wraps, and plays again, for as long as it is shown.
/// </summary>
sealed class MoreBtnController : Component
{
    public float m_TimerInterval = 3;

    RigView? m_SkeAnimComponent;
    readonly Timer m_Timer = new();

    public RigView? Figure => m_SkeAnimComponent;

    protected override void OnFirstFrame()
    {
        m_Timer.SetCountDown(-1);
        m_SkeAnimComponent = Node.GetInChildren<RigView>();
        if (m_SkeAnimComponent is not { Animation: not null } figure)
            return;
        figure.Loop = true;
        figure.Completed += _ =>
        {
            figure.TimeScale = 0;
            m_Timer.SetCountDown(m_TimerInterval);
        };
    }

    protected override void OnUpdate()
    {
        m_Timer.Update(Time.Delta);
        if (m_Timer.IsJustDone())
            ChangeAnim();
    }

    /// <summary>The figure moves again.</summary>
    public void ChangeAnim() => m_SkeAnimComponent?.TimeScale = 1;
}
