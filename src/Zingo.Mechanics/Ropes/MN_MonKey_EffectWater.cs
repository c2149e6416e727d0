namespace Zingo.Mechanics.Ropes;

/// <summary>
/// Makes a thing floating on the water bob up and down and squash as it rides the ripples, each from a moment of its own so
/// that neighbours keep out of step.
/// </summary>
public sealed class MN_MonKey_EffectWater : Component
{
    /// <summary>How high it bobs, the seconds of one way, and how far down its height squashes at the top.</summary>
    public float m_ValueY = 10, m_Timer = 1, m_ValueScale = 0.9f;

    public float m_TimeStart;

    Routine? start;
    Tween? bob, squash;

    protected override void OnFirstFrame() => start = After(Rand.Range(0.1f, 1.1f), StartEffect1);

    public void StartEffect1()
    {
        bob?.Kill();
        squash?.Kill();
        bob = Node.MoveLocalYTo(Node.LocalPosition.Y + m_ValueY, m_Timer).Linear().Forever(LoopKind.BackAndForth);
        squash = Node.ScaleYTo(Node.LocalScale.Y * m_ValueScale, m_Timer).Linear().Forever(LoopKind.BackAndForth);
    }

    protected override void OnDestroyed()
    {
        start?.Stop();
        Scheduler.Kill(GameUtils.CanBeKilled);
    }
}
