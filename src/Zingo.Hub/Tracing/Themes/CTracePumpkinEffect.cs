namespace Zingo.Hub.Tracing;

/// <summary>The pumpkins on the vine wake up and bounce.</summary>
sealed class CTracePumpkinEffect : CTraceEffect
{
    public Template m_PumpkinSpineTemplate = null!;
    public List<Vector2> m_PumpkinPosList = [];

    protected override IEnumerable<Wait> Perform()
    {
        m_PumpkinPosList.ForEach(place => m_PumpkinSpineTemplate.Spawn(Things).At(place));
        yield return Wait.Seconds(4);
    }

    protected override void ClearEffect() => Things.DestroyChildren();
}

/// <summary>A pumpkin that wakes, and then bounces with a pause of chance after each bounce.</summary>
sealed class CTracePumpkinSpine : Component
{
    /// <summary>The pumpkin's waking and its bouncing.</summary>
    public enum PumpkinEffectAnim { Pumpkin_Loop, Pumpkin_Start }

    protected override void OnEnabled() => Run(Live(Require<RigView>()));

    static IEnumerable<Wait> Live(RigView pumpkin)
    {
        pumpkin.Play(PumpkinEffectAnim.Pumpkin_Start);
        yield return Wait.Seconds(pumpkin.DurationOf(nameof(PumpkinEffectAnim.Pumpkin_Start)) + Rand.Range(0f, 1f));
        while (true)
        {
            pumpkin.Play(PumpkinEffectAnim.Pumpkin_Loop);
            yield return Wait.Seconds(pumpkin.DurationOf(nameof(PumpkinEffectAnim.Pumpkin_Loop)) + Rand.Range(0f, 2f));
        }
    }
}
