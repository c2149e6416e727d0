namespace Zingo.Hub.Tracing;

/// <summary>The stars along the stroke glow red and white in turn, its two ends against each other.</summary>
sealed class CTraceSkyEffect : CTraceEffect
{
    static readonly Color Red = Color.FromBytes(248, 50, 50);

    public LinePattern stars = null!;

    /// <summary>Twinkles that fly off the stars while they glow.</summary>
    public Emitter twinkles = null!;

    protected override IEnumerable<Wait> Perform()
    {
        const float seconds = 6, twinkleSeconds = 0.1f;
        ClearEffect();
        Pulse(Red, Color.White, color => stars.Color = color);
        Pulse(Color.White, Red, color => stars.EndColor = color);
        for (int i = 0; i < seconds / twinkleSeconds; i++)
        {
            twinkles.Node.XY = Rand.Pick(Line.Points);
            twinkles.Emit(2);
            yield return Wait.Seconds(twinkleSeconds);
        }
    }

    protected override void ClearEffect() => this.KillTweens();

    void Pulse(Color first, Color second, Action<Color> write) => Tween.Value(stars.Color, first, 1, write).For(this)
        .Then(() => Tween.Value(first, second, 1, write).Forever(LoopKind.BackAndForth).For(this));
}
