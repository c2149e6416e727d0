namespace Zingo.Engine;

/// <summary>What happens to a particle in one of the ways it can stand to an emitter's trigger colliders.</summary>
public enum ParticleTouch
{
    Ignore,
    Kill,

    /// <summary>Listed for the emitter's <see cref="Emitter.Touched"/> handlers, which may end it by its age.</summary>
    Callback,
}

/// <summary>The ways in which a particle can stand to an emitter's triggers in a frame.</summary>
public enum ParticleTouchKind
{
    Inside,
    Outside,
    Enter,
    Exit,
}

/// <summary>
/// Colliders in numbered slots that an emitter's particles react to: inside any of them, outside all, just entering one or
/// just leaving. Particles are tested at their centres, after they have moved.
/// </summary>
public sealed class ParticleTriggers
{
    readonly List<Collider?> slots = [];

    public bool IsEnabled { get; set; }

    public ParticleTouch Inside { get; set; }

    public ParticleTouch Outside { get; set; }

    public ParticleTouch Enter { get; set; }

    public ParticleTouch Exit { get; set; }

    /// <summary>How many slots have been filled, empty ones between them included.</summary>
    public int SlotCount => slots.Count;

    /// <summary>The collider in a slot; writing one beyond the last slot adds empty ones up to it.</summary>
    public Collider? this[int slot]
    {
        get => slot < slots.Count ? slots[slot] : null;
        set
        {
            while (slots.Count <= slot)
                slots.Add(null);
            slots[slot] = value;
        }
    }

    internal bool Reacts => IsEnabled && slots.Count > 0 &&
        (Inside | Outside | Enter | Exit) != ParticleTouch.Ignore;

    internal bool Holds(Vector2 point)
    {
        foreach (var collider in slots)
        {
            if (collider is not null && collider.IsAlive() && collider.Contains(point))
                return true;
        }
        return false;
    }
}
