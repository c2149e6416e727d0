/*
 * Pulses a sprite in two independent ways: tweens drive its scale from the first frame, while each
 * update steps its alpha.
 */
namespace Zingo.Mechanics.Runners;

/// <summary>Makes the sprite on its node a glow that grows in, and then throbs in size and brightness.</summary>
public sealed class EffectCheese : Component
{
    const float Dimmest = 0.6f, GrowSeconds = 0.8f, Smallest = 0.8f;

    float m_Value_A;
    float m_Speed = 0.3f;
    bool m_IsLight = true;
    bool m_IsFirst;

    protected override void OnFirstFrame()
    {
        m_Value_A = Rand.Range(Dimmest, 1);
        // Read before the scale is zeroed, as both tweens need it.
        var size = Node.LocalScale.XY;
        Node.LocalScale = Vector3.Zero;
        Node.ScaleTo(size, GrowSeconds).Then(() =>
            Node.ScaleTo(size * Smallest, Rand.Range(0.5f, 0.8f)).Forever(LoopKind.BackAndForth));
    }

    protected override void OnUpdate()
    {
        // Only the bound ahead is tested, so overshooting to 1.02 turns it once.
        if (m_IsLight ? m_Value_A > 1 : m_Value_A < Dimmest)
            TurnAbout();
        else
            m_Value_A += Time.Delta * (m_IsLight ? m_Speed : -m_Speed);
        Require<SpriteView>().Alpha = Maths.Clamp01(m_Value_A);
    }

    void TurnAbout()
    {
        m_IsLight = !m_IsLight;
        // The first brightening climbs at 0.3 a second; this one draw sets every later sweep's
        // speed.
        if (!m_IsFirst)
            (m_IsFirst, m_Speed) = (true, Rand.Range(1.1f, 1.5f));
    }
}
