namespace Zingo.Undersea;

/// <summary>
/// Gives a pooled copy that a film spawned back to its pool once it has played out and switched itself off, since the film
/// keeps no hold on it: without this every film's bubbles would take a new copy for good, and the pool would grow with
/// every visit. Armed by each spawn, it acts once; a copy that another user takes afterwards is that user's to give back.
/// </summary>
public sealed class CSpentEffectReturn : Component
{
    EffectType? _armedFor;

    public bool IsArmed => _armedFor is not null;

    /// <summary>Gives the copy that was just spawned back to the pool of its type once it switches itself off.</summary>
    public static void Arm(Node effect, EffectType type) => effect.GetOrAttach<CSpentEffectReturn>()._armedFor = type;

    protected override void OnDisabled()
    {
        if (_armedFor is not { } type)
            return;
        _armedFor = null;
        CEffectManager.Instance?.ReturnToPool(type, Node);
    }
}
