/*
 * Runs a timed show of effect nodes: OnEnabled hands the StartEffectNextbyNext coroutine to the
 * scheduler, which waits between its steps, and the later groups pick effects by their position in
 * m_ListEffect.
 */
namespace Zingo.Common;

/// <summary>Plays six or more effects one after another, then the first six in two groups, then those six together.</summary>
public sealed class ControllEffectActive : Component
{
    public List<Node?> m_ListEffect = [];
    public float m_TimerNext = 0.2f, m_TimerRandom = 0.8f, m_TimerWait = 1;

    public static void StartEffect(Node? effect)
    {
        if (!effect.IsAlive())
            return;
        // Switched off first so that an effect which is already active starts over; setting true
        // alone would leave it as it is.
        effect.IsActive = false;
        effect.IsActive = true;
    }

    public IEnumerable<Wait> StartEffectNextbyNext(float timer)
    {
        m_ListEffect.ForEach(effect => effect.OrNull()?.IsActive = false);
        foreach (var effect in m_ListEffect.Where(effect => effect.IsAlive()))
        {
            StartEffect(effect);
            yield return Wait.Seconds(timer);
        }
        yield return Wait.Seconds(m_TimerRandom);
        Restart(0, 2, 4);
        yield return Wait.Seconds(m_TimerRandom);
        Restart(1, 3, 5);
        yield return Wait.Seconds(m_TimerWait);
        // With the defaults and six live effects this comes 6 × 0.2 + 0.8 + 0.8 + 1 = 3.8 seconds
        // after the start.
        Restart(0, 1, 2, 3, 4, 5);
    }

    protected override void OnEnabled() => Scheduler.Run(StartEffectNextbyNext(m_TimerNext), GameUtils.CanBeKilled);

    void Restart(params ReadOnlySpan<int> indices)
    {
        // A position past the end of the list gives null, which StartEffect ignores.
        foreach (int index in indices)
            StartEffect(m_ListEffect.ElementAtOrDefault(index));
    }
}
