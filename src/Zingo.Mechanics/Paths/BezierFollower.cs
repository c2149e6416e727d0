namespace Zingo.Mechanics.Paths;

/// <summary>
/// Carries a target along a <see cref="BezierSpline"/> over <see cref="p_Duration"/> seconds, one step a frame: the last
/// frame's fraction and this one's give two points, the target turns along them if asked, and its local position
/// becomes the newer point, so a target should hang under a node that neither moves, turns nor scales. A pass ends at
/// <see cref="EndFraction"/>: once, the completion runs and the target is let go; looping, the pass starts over; in
/// ping-pong the fraction is folded back from the end, which keeps the target trembling there.
/// </summary>
public abstract class BezierFollower : Component
{
    /// <summary>What a follower does at the end of its pass.</summary>
    public enum SplineMode
    {
        Once = 0,
        Loop = 1,
        PingPong = 2,
    }

    public BezierSpline? p_Spline;
    public Node? p_TargetTrans;
    public Action? p_OnComplete;
    public float p_Duration = 1;
    public SplineMode p_Mode;
    public bool p_LookForward;
    public bool p_IsDone;

    [Runtime] public float m_PreviousProgress;
    [Runtime] public float m_CurrentProgress;

    const float DegreesPerRadian = 57.29578f;

    float defaultDuration;

    /// <summary>The fraction of the path at which a pass ends.</summary>
    protected abstract float EndFraction { get; }

    /// <summary>Whether the follower starts out as having finished.</summary>
    protected abstract bool DoneAtStart { get; }

    /// <summary>Whether the follower holds still; only followers with a stop flag can.</summary>
    protected virtual bool Stopped => false;

    /// <summary>The duration that the scene gave.</summary>
    public float DefaultDuration => defaultDuration;

    protected override void OnFirstFrame()
    {
        p_IsDone = DoneAtStart;
        (m_PreviousProgress, m_CurrentProgress) = (0, 0);
        defaultDuration = p_Duration;
    }

    protected override void OnUpdate()
    {
        if (p_TargetTrans is not { } target || Stopped || p_Spline is not { } spline || !target.IsAlive())
            return;
        m_PreviousProgress = m_CurrentProgress;
        m_CurrentProgress += Time.Delta / p_Duration;
        if (PassEnded(m_CurrentProgress))
        {
            switch (p_Mode)
            {
                case SplineMode.Loop:
                    m_CurrentProgress -= 1;
                    break;
                case SplineMode.Once:
                    m_CurrentProgress = EndFraction;
                    p_OnComplete?.Invoke();
                    p_IsDone = true;
                    p_TargetTrans = null;
                    return;
                default:
                    m_CurrentProgress = 2 - m_CurrentProgress;
                    break;
            }
        }
        var from = spline.GetPoint(m_PreviousProgress);
        var to = spline.GetPoint(m_CurrentProgress);
        if (p_LookForward && to != from)
        {
            // The turn that brings the target's own x axis round to the way it goes.
            var heading = MathF.Atan2(to.Y - from.Y, to.X - from.X) * DegreesPerRadian;
            target.LocalAngle += Maths.DeltaAngle(target.Angle, heading);
        }
        target.LocalPosition = to;
    }

    /// <summary>Whether <paramref name="progress"/> has reached the end of a pass.</summary>
    protected virtual bool PassEnded(float progress) => progress >= EndFraction;

    /// <summary>Moves the path (not the target) so that its points are taken from <paramref name="position"/>.</summary>
    public void SetPosition(Vector3 position) => p_Spline?.Node.Position = position;

    public void SetPath(BezierSpline spline) => p_Spline = spline;

    public void SetDuration(float seconds) => p_Duration = seconds;

    /// <summary>Back to the path's start.</summary>
    public virtual void ResetVariable() => (m_PreviousProgress, m_CurrentProgress) = (0, 0);
}
