namespace Zingo.Mechanics.Effects;

/// <summary>Destroys a burst of particles some time after its creation.</summary>
public sealed class ParticleControl : Component
{
    public float m_fTimeDestroy;

    float m_fTimeCount;

    public void SetParticle(float seconds) => m_fTimeDestroy = seconds;

    protected override void OnUpdate()
    {
        if (m_fTimeDestroy < m_fTimeCount)
            Node.Destroy();
        m_fTimeCount += Time.Delta;
    }
}
