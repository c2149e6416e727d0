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
/// Colliders, or trigger boxes seen from the front, in numbered slots that an emitter's particles react to: inside any of
/// them, outside all, just entering one or just leaving. Particles are tested at their centres, after they have moved.
/// </summary>
public sealed class ParticleTriggers
{
    readonly List<Component?> slots = [];

    public bool IsEnabled { get; set; }

    public ParticleTouch Inside { get; set; }

    public ParticleTouch Outside { get; set; }

    public ParticleTouch Enter { get; set; }

    public ParticleTouch Exit { get; set; }

    /// <summary>How many slots have been filled, empty ones between them included.</summary>
    public int SlotCount => slots.Count;

    /// <summary>The collider or trigger box in a slot; writing one beyond the last slot adds empty ones up to it.</summary>
    public Component? this[int slot]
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
        foreach (var slot in slots)
        {
            bool holds = slot switch
            {
                Collider collider => collider.IsAlive() && collider.Contains(point),
                TriggerBox box => box.IsAlive() && box.Bounds is var (min, max)
                    && point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y,
                _ => false,
            };
            if (holds)
                return true;
        }
        return false;
    }
}
