namespace Zingo.Fruits;

/// <summary>
/// The one live instance of a fruits scene's manager or shared component, which the others reach through its static
/// <c>ST_Instance</c>. The first one created takes the place and holds it while it lives; a destroyed holder counts as
/// none, and one that lets go when it is destroyed frees the place at once.
/// </summary>
public sealed class SceneInstance<T>
    where T : Component
{
    readonly Slot<T?> m_Slot = new();

    /// <summary>The holder, while it is alive.</summary>
    public T? Live => m_Slot.Value is { } live && live.IsAlive() ? live : null;

    /// <summary>The holder, or when none lives, what <paramref name="find"/> gives, which then holds the place.</summary>
    public T? LiveOr(Func<T?> find) => Live ?? (m_Slot.Value = find());

    /// <summary>Takes the place when nobody holds it.</summary>
    public void Claim(T candidate) => m_Slot.Value ??= candidate;

    /// <summary>Takes the place unless a live holder has it.</summary>
    public void ClaimUnlessLive(T candidate)
    {
        if (Live is null)
            m_Slot.Value = candidate;
    }

    /// <summary>
    /// Takes the place, unless another live one holds it: then <paramref name="candidate"/>'s node is destroyed and the
    /// answer is false.
    /// </summary>
    public bool ClaimOrGiveWay(T candidate)
    {
        if (Live is { } other && other != candidate)
        {
            candidate.Node.Destroy();
            return false;
        }
        m_Slot.Value = candidate;
        return true;
    }

    /// <summary>Frees the place if <paramref name="owner"/> holds it.</summary>
    public void Release(T owner)
    {
        if (m_Slot.Value == owner)
            m_Slot.Value = null;
    }
}
