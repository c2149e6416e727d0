namespace Zingo.Animals2;

/// <summary>The squirrel game's bots' follower: a pass runs to the path's end, and it can be held still.</summary>
public sealed class TestBezier2 : BezierFollower
{
    public bool m_DoStop;

    protected override float EndFraction => 1;

    protected override bool DoneAtStart => false;

    protected override bool Stopped => m_DoStop;

    public void Stop(bool stop) => m_DoStop = stop;

    public override void ResetVariable()
    {
        base.ResetVariable();
        m_DoStop = false;
    }

    /// <summary>Rewinds and lets go, as <see cref="ResetVariable"/> does; the flag is not kept.</summary>
    public void StopWithReset(bool stop) => ResetVariable();
}

/// <summary>The boat's follower of the turtle's river: a ride ends at seven tenths of the path.</summary>
public sealed class TestBezier : BezierFollower
{
    /// <summary>Where on its path a ride ends.</summary>
    public const float RideEnd = 0.7f;

    protected override float EndFraction => RideEnd;

    protected override bool DoneAtStart => true;

    protected override bool PassEnded(float progress) => p_Mode == SplineMode.Once ? progress >= RideEnd : progress > RideEnd;
}
