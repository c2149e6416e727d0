using System.Runtime.CompilerServices;

namespace Zingo.Engine;

/// <summary>What would be a static field, kept once for each running game. A destroyed node or component reads as null.</summary>
/// <example><code>
/// static readonly Slot&lt;bool&gt; allowInput = new(true);
/// public static bool AllowInput { get => allowInput.Value; set => allowInput.Value = value; }
/// </code></example>
public sealed class Slot<T>(Func<T> initial)
{
    public Slot() : this(static () => default!) { }

    /// <param name="initial">Shared by every game, so never a list or anything else that changes: pass a function for those.</param>
    public Slot(T initial) : this(() => initial) { }

    public T Value
    {
        get
        {
            var value = Box.Value!;
            return !typeof(T).IsValueType && value is IMortal { IsDestroyed: true } ? default! : value;
        }
        set => Box.Value = value;
    }

    StrongBox<T> Box
    {
        get
        {
            var slots = Game.Current.Slots;
            if (!slots.TryGetValue(this, out var box))
                slots[this] = box = new StrongBox<T>(initial());
            return (StrongBox<T>)box;
        }
    }
}
