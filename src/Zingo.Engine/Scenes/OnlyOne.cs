namespace Zingo.Engine;

/// <summary>The words for a component that is the game's only one of its kind, kept in a <see cref="Slot{T}"/>.</summary>
/// <example><code>
/// protected override void OnCreated()
/// {
///     if (!instance.Claim(this))
///         return;
///     ...
/// }
///
/// protected override void OnDestroyed() => instance.Release(this);
/// </code></example>
public static class OnlyOne
{
    /// <summary>
    /// Takes the slot for <paramref name="self"/>; while another, alive, holds it already, <paramref name="self"/>'s node is
    /// destroyed instead and the answer is false.
    /// </summary>
    public static bool Claim<T>(this Slot<T?> slot, T self) where T : Component
    {
        if (slot.Value is { } other && other != self)
        {
            self.Node.Destroy();
            return false;
        }
        slot.Value = self;
        return true;
    }

    /// <summary>Takes the slot for <paramref name="self"/> while none, alive, holds it; otherwise leaves it as it is.</summary>
    public static void ClaimIfFree<T>(this Slot<T?> slot, T self) where T : Component => slot.Value ??= self;

    /// <summary>The holder, or when none lives, what <paramref name="find"/> gives, which then holds the slot.</summary>
    public static T? LiveOr<T>(this Slot<T?> slot, Func<T?> find) where T : Component => slot.Value ?? (slot.Value = find());

    /// <summary>Empties the slot if <paramref name="self"/> holds it, and says whether it did.</summary>
    public static bool Release<T>(this Slot<T?> slot, T self) where T : Component
    {
        if (slot.Value != self)
            return false;
        slot.Value = null;
        return true;
    }
}
