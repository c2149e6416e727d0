namespace Zingo.Hub.Tracing;

/// <summary>What happens to a painted stroke once the whole figure is done. It calls back when it is over.</summary>
abstract class CTraceEffect : Component
{
    Action? m_Callback;

    /// <summary>Where the theme's show is between starting and finishing, and whether it is still on its way there.</summary>
    public enum EffectState { None, Play, Complete, Process_Play, Process_Complete }

    public EffectState CurEffectState { get; private set; }

    protected CAnimatedLineRenderer Line { get; private set; } = null!;

    /// <summary>The child that holds the effect's things.</summary>
    protected Node Things => Node["Effect"];

    public void SetupData(CAnimatedLineRenderer line, Action callback) => (Line, m_Callback) = (line, callback);

    /// <summary>Starts with the next update; one that is under way starts again only if told to.</summary>
    public void Play(TraceEffectMode mode)
    {
        if (mode == TraceEffectMode.Start_Over || CurEffectState is not (EffectState.Play or EffectState.Process_Play))
            CurEffectState = EffectState.Play;
    }

    public void ResetData()
    {
        CurEffectState = EffectState.None;
        StopAllRoutines();
        ClearEffect();
    }

    protected override void OnUpdate()
    {
        if (CurEffectState == EffectState.Play)
        {
            StopAllRoutines();
            CurEffectState = EffectState.Process_Play;
            Run(PerformAndComplete());
        }
        else if (CurEffectState == EffectState.Complete)
        {
            CurEffectState = EffectState.Process_Complete;
            m_Callback?.Invoke();
        }
    }

    /// <summary>The effect from its start to its end.</summary>
    protected abstract IEnumerable<Wait> Perform();

    protected virtual void ClearEffect() { }

    /// <summary>The indices of line points that each lie at least a distance from the one before, from the first on.</summary>
    protected IEnumerable<int> SpacedPoints(float distance)
    {
        var points = Line.Points;
        for (int i = 0, last = 0; i < points.Count; i++)
        {
            if (i == 0 || Vector2.Distance(points[last], points[i]) >= distance)
                yield return last = i;
        }
    }

    IEnumerable<Wait> PerformAndComplete()
    {
        yield return Wait.For(Perform());
        CurEffectState = EffectState.Complete;
    }
}
