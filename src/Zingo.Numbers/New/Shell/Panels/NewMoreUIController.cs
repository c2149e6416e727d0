namespace Zingo.Numbers;

/// <summary>A figure on the pack's bar that plays its animation once, then rests three seconds before it plays it again.</summary>
/// <remarks>
/// The figure stands still from its creation; the first run starts one frame later, and each later run three seconds after
/// the one before completed.
/// </remarks>
public sealed class NewMoreUIController : Component
{
    public RigView m_SkeletonAnim = null!;
    public float m_TimerInterval = 3;

    Timer? m_Timer;

    protected override void OnFirstFrame()
    {
        m_SkeletonAnim ??= Node.Require<RigView>();
        m_SkeletonAnim.TimeScale = 0;
        m_Timer = new Timer();
        m_Timer.SetCountDown(0);
        m_SkeletonAnim.Completed += _ =>
        {
            m_SkeletonAnim.TimeScale = 0;
            m_Timer.SetCountDown(m_TimerInterval);
        };
    }

    protected override void OnUpdate()
    {
        if (m_Timer?.Tick() == true)
            m_SkeletonAnim.TimeScale = 1;
    }
}
