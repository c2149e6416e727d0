using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>The pack's tables of fruit figures: one rig for each of the nine fruits.</summary>
static class FruitFigures
{
    /// <summary>A rig for each fruit, in <see cref="Fruit_Name"/> order.</summary>
    public static IReadOnlyList<Rig> Each(Func<Fruit_Name, Rig> make) => [.. Enum.GetValues<Fruit_Name>().Select(make)];
}
