namespace Zingo.Engine;

/// <summary>How many things one game holds at a moment. A count that keeps climbing over a long play is a leak.</summary>
/// <param name="Nodes">Nodes on every open stage and the persistent one, active or not; <see cref="KeptNodes"/> of them on the persistent one.</param>
/// <param name="Components">Components on those nodes.</param>
/// <param name="Routines">Routines that are still to finish, owned or not.</param>
/// <param name="Tweens">Tweens that are running.</param>
/// <param name="Sounds">Sounds that are playing or still to end.</param>
/// <param name="Slots">Values that outlive scenes in the game's slots: those that hold something.</param>
/// <param name="Pictures">Pictures that the game holds until the next load.</param>
public readonly record struct GameCensus(int Nodes, int Components, int Routines, int Tweens, int Sounds, int Slots, int Pictures)
{
    /// <summary>For each <see cref="Pool"/> on those nodes, by its node's name, the copies it has lent and not had back.</summary>
    public IReadOnlyList<(string Pool, int Count)> Lent { get; init; } = [];

    /// <summary>For each <see cref="Pool"/>, by its node's name, the copies added while one of their kind was ready.</summary>
    public IReadOnlyList<(string Pool, int Count)> Spare { get; init; } = [];

    /// <summary>
    /// Of <see cref="Nodes"/> on the open stages, those that the pools hold, ready or lent: each copy and everything below it.
    /// A pool that grows on demand holds more for a while, and its copies are weighed by what it lends and what it has spare.
    /// </summary>
    public int PooledNodes { get; init; }

    /// <summary>Of <see cref="Components"/>, those on <see cref="PooledNodes"/>.</summary>
    public int PooledComponents { get; init; }

    /// <summary>Of <see cref="Nodes"/>, those that outlive scenes on the persistent stage: the game's keepers and what they hold.</summary>
    public int KeptNodes { get; init; }

    /// <summary>Of <see cref="Components"/>, those on <see cref="KeptNodes"/>.</summary>
    public int KeptComponents { get; init; }

    /// <summary>The components on those nodes by the name of their type, most first, so that a growing count tells what grows.</summary>
    public IReadOnlyList<(string Type, int Count)> Kinds { get; init; } = [];

    /// <summary>The counts by name, in the order of the record.</summary>
    public IEnumerable<(string Name, int Count)> Counts =>
    [
        (nameof(Nodes), Nodes), (nameof(Components), Components), (nameof(Routines), Routines), (nameof(Tweens), Tweens),
        (nameof(Sounds), Sounds), (nameof(Slots), Slots), (nameof(Pictures), Pictures),
    ];
}
