namespace Zingo.Hub.Tracing;

/// <summary>The rainbow's colours roll across it; or, in the other manner, a gleam redraws it point by point.</summary>
sealed class CTraceRainbowEffect : CTraceEffect
{
    const float SecondsPerPoint = 0.02f;

    public bool m_IsTilingColorEffect = true;
    public float m_EffectDuration = 5;

    /// <summary>How many times the colours roll across.</summary>
    public float m_EffectSpeed = 3;

    public LineStripes band = null!;

    protected override IEnumerable<Wait> Perform() => m_IsTilingColorEffect ? RollColors() : Redraw();

    protected override void ClearEffect() => Things.Require<LineView>().Points.Clear();

    IEnumerable<Wait> RollColors()
    {
        yield return Tween.Value(0, m_EffectSpeed, m_EffectDuration, roll => band.Roll = roll).For(this);
    }

    IEnumerable<Wait> Redraw()
    {
        var gleam = Things.Require<LineView>();
        foreach (var point in Line.Points.ToList())
        {
            gleam.Points.Add(point);
            yield return Wait.Seconds(SecondsPerPoint);
        }
        yield return Wait.Seconds(1);
    }
}
