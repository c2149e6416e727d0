using System.Collections.Concurrent;

namespace Zingo.Common;

/// <summary>What a member of the cast can show besides its feelings, its talk and its dances.</summary>
[Flags]
public enum Abilities
{
    /// <summary>On legs, or on its belly: "Walk" and "Run".</summary>
    Walks = 1,

    /// <summary>"Swim". One that also walks swims in water up to its belly; the others under water, with bubbles.</summary>
    Swims = 2,

    /// <summary>"Fly": well clear of the ground, with its shadow left on the ground below.</summary>
    Flies = 4,

    /// <summary>A machine on wheels: "Drive" in place of walking, and no meals, claps or waves.</summary>
    Drives = 8,

    /// <summary>Has hands or wings to clap with: "Clap".</summary>
    Claps = 16,
}

/// <summary>The standard animations, each named after its motion in <see cref="Moves"/>.</summary>
/// <remarks>
/// A member offers only what it can show: a cow has no "Fly", a car no "Eat" and a fish no "Walk". What a scene asks of
/// a member beyond that, it gives a rig of its own on the same drawing.
/// </remarks>
public static class Repertoire
{
    static readonly ConcurrentDictionary<Abilities, IReadOnlyList<(string Name, Motion Motion)>> Made = new();

    /// <summary>What any picture can do.</summary>
    public static IReadOnlyList<(string Name, Motion Motion)> Thing { get; } =
    [
        ("Idle", Moves.Idle), ("Tap", Moves.Tap), ("Wiggle", Moves.Wiggle), ("Hop", Moves.Hop), ("Cheer", Moves.Cheer),
        ("Dance", Moves.Dance), ("Beckon", Moves.Beckon), ("Appear", Moves.Appear), ("DropIn", Moves.DropIn),
        ("Vanish", Moves.Vanish),
    ];

    /// <summary>Every animation that a member of the cast may have, each with what it takes.</summary>
    static readonly (string Name, Motion Motion, Func<Abilities, bool> Offered)[] Everything =
    [
        ("Walk", Moves.Walk, Has(Abilities.Walks)), ("Drive", Moves.Drive, Has(Abilities.Drives)),
        ("Run", Moves.Run, Has(Abilities.Walks)), ("Swim", Moves.Swim, Has(Abilities.Swims)),
        ("Fly", Moves.Fly, Has(Abilities.Flies)), ("Jump", Moves.Jump, Always), ("Somersault", Moves.Somersault, Always),
        ("LookAround", Moves.LookAround, Always),
        ("Eat", Moves.Eat, IsAlive), ("Drink", Moves.Drink, LivesOutOfWater), ("Refuse", Moves.Refuse, IsAlive),
        ("FallAsleep", Moves.FallAsleep, Always), ("Sleep", Moves.Sleep, Always), ("Wake", Moves.Wake, Always),
        ("Talk", Moves.Talk, Always), ("Call", Moves.Call, Always), ("Laugh", Moves.Laugh, Always),
        ("Wave", Moves.Wave, IsAlive), ("Clap", Moves.Clap, Has(Abilities.Claps)),
        ("Nod", Moves.Nod, Always), ("ShakeHead", Moves.ShakeHead, Always), ("Surprise", Moves.Surprise, Always),
        ("Scared", Moves.Scared, Always), ("Sad", Moves.Sad, Always), ("Dizzy", Moves.Dizzy, Always),
        ("ShakeOff", Moves.ShakeOff, LivesOutOfWater),
        ("DanceStep", Moves.DanceStep, Always), ("DanceTwist", Moves.DanceTwist, Always),
        ("DanceJump", Moves.DanceJump, Always), ("DanceTwirl", Moves.DanceTwirl, Always),
    ];

    /// <summary>What a member with these abilities can do: <see cref="Thing"/> first, then the rest in a fixed order.</summary>
    public static IReadOnlyList<(string Name, Motion Motion)> Of(Abilities abilities) => Made.GetOrAdd(abilities, able =>
        [.. Thing, .. Everything.Where(row => row.Offered(able)).Select(row => (row.Name, row.Motion))]);

    static Func<Abilities, bool> Has(Abilities ability) => able => able.HasFlag(ability);

    static bool Always(Abilities able) => true;

    static bool IsAlive(Abilities able) => !able.HasFlag(Abilities.Drives);

    /// <summary>Fish do not drink, nor shake themselves dry, nor does a flying fish.</summary>
    static bool LivesOutOfWater(Abilities able) =>
        able.HasFlag(Abilities.Walks) || (able.HasFlag(Abilities.Flies) && !able.HasFlag(Abilities.Swims));
}
