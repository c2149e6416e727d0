namespace Zingo.ShapesColors.Shared;

/// <summary>A firework's bangs: every particle that its emitter sends out goes off with "bang-6" at the moment it dies.</summary>
/// <remarks>A bang waits on this object: deactivated or destroyed, it drops the bangs still to come.</remarks>
sealed class EffectSound : Component
{
    public const string Bang = "bang-6";

    public Emitter? particleMain;

    /// <summary>The remaining lifetimes of the particles that were born in the last frame, each with its bang to come.</summary>
    public List<float> m_times = [];

    int emitted;

    protected override void OnFirstFrame() => emitted = particleMain?.Emitted ?? 0;

    protected override void OnLateUpdate()
    {
        if (particleMain is null)
            return;
        var particles = particleMain.Particles;
        // Particles are kept in the order of their births, so that the newborn stand last.
        int born = Math.Min(particleMain.Emitted - emitted, particles.Length);
        emitted = particleMain.Emitted;
        m_times.Clear();
        for (int i = particles.Length - born; i < particles.Length; i++)
        {
            float left = particles[i].Lifetime - particles[i].Age;
            if (left <= 0)
                continue;
            m_times.Add(left);
            Run(BangAfter(left));
        }
    }

    static IEnumerable<Wait> BangAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        AudioManager.Play(Bang);
    }
}
