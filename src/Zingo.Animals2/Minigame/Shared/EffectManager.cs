namespace Zingo.Animals2;

/// <summary>
/// A group of particle effects started, stopped, paused, cleared or set looping together, each with the effects below it.
/// It keeps nothing of its own: every call goes through the list from first to last and passes over empty or gone entries.
/// </summary>
public sealed class EffectManager : Component
{
    /// <summary>The effects of the group, in order; it may be missing or hold gaps.</summary>
    public List<Emitter?>? p_ListEffect;

    public void StartEffect() => ForEach(static effect => effect.Play());

    /// <summary>Stops emitting; particles already out live their lives.</summary>
    public void StopEffect() => ForEach(static effect => effect.Stop());

    /// <summary>Takes every live particle away at once.</summary>
    public void ClearEffect() => ForEach(static effect => effect.Clear());

    public void SetPause() => ForEach(static effect => effect.Pause());

    /// <summary>Switching looping off lets the running cycle end and the effect fall silent by itself.</summary>
    public void SetLoop(bool loop) => ForEach(effect => effect.SetLooping(loop));

    void ForEach(Action<Emitter> action)
    {
        if (p_ListEffect is not { } effects)
            return;
        foreach (var effect in effects)
        {
            if (effect.IsAlive())
                action(effect);
        }
    }
}
