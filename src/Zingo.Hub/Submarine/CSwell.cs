/*
 * The effect is started once, on the first frame, and runs until the component is destroyed.
 * Hiding is separate: a countdown set at each enabling switches the node off. Blinking is a
 * scheduled routine, while shrinking is a pair of endless tweens.
 */
namespace Zingo.Hub.Submarine;

/// <summary>Two marks that blink or shrink, and hide themselves four seconds after each time they are shown.</summary>
public sealed class CSwell : Component
{
    const float ShownSeconds = 4, BlinkSeconds = 0.7f, ShrinkSeconds = 1;

    public Node? p_SwellMask_1_GO, p_SwellMask_2_GO;
    public SwellEffectType p_SwellEffectType;

    readonly Timer m_AwayTimer = new();

    /// <summary>How the marks draw the eye.</summary>
    public enum SwellEffectType { Blinking, Incremental }

    public void LoopSwellEffect()
    {
        if (p_SwellMask_1_GO is not { } first || p_SwellMask_2_GO is not { } second)
            return;
        if (p_SwellEffectType == SwellEffectType.Blinking)
        {
            Scheduler.Run(WaitForBlinkingEffect(first, second), GameUtils.CanBeKilled);
            return;
        }
        first.ScaleYTo(0, ShrinkSeconds).Eased(Ease.InOutCubic).Forever();
        second.ScaleYTo(0, ShrinkSeconds).Eased(Ease.InOutCubic).Forever();
    }

    /// <summary>
    /// Set here and not on the first frame, so each showing gets its full time.
    /// </summary>
    protected override void OnEnabled() => m_AwayTimer.SetCountDown(ShownSeconds);

    protected override void OnFirstFrame() => LoopSwellEffect();

    protected override void OnUpdate()
    {
        if (m_AwayTimer.Tick())
            Node.IsActive = false;
    }

    /// <summary>
    /// The blinking routine has no end of its own, so it must be stopped by the tag it was started
    /// under.
    /// </summary>
    protected override void OnDestroyed() => Scheduler.Kill(GameUtils.CanBeKilled);

    static IEnumerable<Wait> WaitForBlinkingEffect(Node first, Node second)
    {
        // Each mark flips its own state, so two that start opposite take turns and two that start
        // alike blink together.
        while (true)
        {
            yield return Wait.Seconds(BlinkSeconds);
            (first.IsActive, second.IsActive) = (!first.IsActive, !second.IsActive);
        }
    }
}
