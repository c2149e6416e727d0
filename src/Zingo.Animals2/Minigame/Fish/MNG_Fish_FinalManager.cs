/*
 * Hides the listed nodes on the first frame, then switches them on in list order from a scheduled
 * routine, which is killed by its key on destruction.
 */
namespace Zingo.Animals2;

/// <summary>The win's fountains: shown one after another, half a second apart, and then all started over once.</summary>
public sealed class MNG_Fish_FinalManager : Component
{
    const float Between = 0.5f, BeforeRestart = 1;

    public List<Node?> m_ListEffectWarer = [];

    protected override void OnFirstFrame()
    {
        foreach (var effect in m_ListEffectWarer)
            effect?.IsActive = false;
        Scheduler.Run(ShowOneByOne(), GameUtils.CanBeKilled);
    }

    protected override void OnDestroyed() => Scheduler.Kill(GameUtils.CanBeKilled);

    IEnumerable<Wait> ShowOneByOne()
    {
        foreach (var effect in m_ListEffectWarer)
        {
            if (effect is null)
                continue;
            // The wait comes first, so three fountains appear at 0.5, 1 and 1.5 seconds, and the
            // restart follows at 2.5.
            yield return Wait.Seconds(Between);
            // A node lost during the wait ends the whole routine, restart included.
            if (!effect.IsAlive())
                yield break;
            effect.IsActive = true;
        }
        yield return Wait.Seconds(BeforeRestart);
        foreach (var effect in m_ListEffectWarer)
        {
            if (effect is null || !effect.IsAlive())
                continue;
            effect.IsActive = false;
            effect.IsActive = true;
        }
    }
}
