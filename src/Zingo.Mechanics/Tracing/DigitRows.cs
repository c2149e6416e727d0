/*
 * Pairs each digit with what a tracing scene needs, as a fixed table that holds recipes more than
 * finished objects. The game parts, the collider and the setting are given as lambdas, so nothing
 * of a scene exists until a caller invokes them, and each call to a row's first two makes new
 * objects. Colours, figure, animation name and sound names are plain values, shared by whoever
 * reads the row.
 */
using Zingo.Mechanics.DigitTracing;
using Zingo.Mechanics.Strokes;

namespace Zingo.Mechanics.Tracing;

/// <summary>
/// The ten digits as their scenes trace them, 0 to 9: each one's game, character, marks, look and sounds. An area that
/// traces the digits builds its scenes on these rows and changes only what is its own, such as the setting.
/// </summary>
public static class DigitRows
{
    /// <summary>
    /// Built once, when the type is initialised, and the same list is handed to each reader. The
    /// order is part of the contract: the entry at index n is the digit n, so All[4] is "Four".
    /// That row alone presets its collider, with m_fAngleRotate at -100, and "Zero" alone gives a
    /// Spot colour. Four, Five and Six pass null where the others name a movement animation. Nine's
    /// range starts at 1 and takes 8, giving "Star-1" to "Star-8".
    /// </summary>
    public static IReadOnlyList<DigitRow> All { get; } =
    [
        new("Zero", () => (new DrawZero(), new PlayerZero()), () => new ColliderZero(),
            new(stage => stage.Farm(), "Music-Meadow", Band: "#a5673f", Traced: "#ff7a9c", Spot: "#5cc4f7"),
            Cast.Rabbit, 260, "Walk", ["carrot"], ["Star"]),
        new("One", () => (new DrawOne(), new PlayerOne()), () => new ColliderOne(),
            new(stage => stage.Meadow(time: Daytime.Night), "Music-Lullaby", Band: "#453f8f", Traced: "#8b6cff"),
            Cast.Owl, 230, "Fly", ["bulb"], ["Star-1", "Star-3", "Star-5", "Star-8"]),
        new("Two", () => (new DrawTwo(), new PlayerTwo()), () => new ColliderTwo(),
            new(stage => stage.RiverBank(), "Music-Stroll", Band: "#c9f1ff", Traced: "#1c98d4"),
            StrokeRigs.MotherDuck, 250, "Swim", ["lily", "lotus"], ["Call-Duck", "Call-Chick"]),
        new("Three", () => (new DrawThree(), new PlayerThree()), () => new ColliderThree(),
            new(stage => stage.Beach(), "Music-Island", Band: "#1c98d4", Traced: "#35d6c4"),
            Cast.Crab, 190, "Walk", ["clam"], ["Bubble-pop"]),
        new("Four", () => (new DrawFour(), new PlayerFour()), () => new ColliderFour { m_fAngleRotate = -100 },
            new(stage => stage.Farm(time: Daytime.Sunset), "Music-Parade", Band: "#6b6588", Traced: "#4cc0f5"),
            Cast.Jeep, 190, null, ["cone"], ["Bounce"]),
        new("Five", () => (new DrawFive(), new PlayerFive()), () => new ColliderFive(),
            new(stage => stage.Meadow(), "Music-Meadow", Band: "#b9824f", Traced: "#2fa35d"),
            StrokeRigs.Gardener, 220, null, ["daisy", "poppy", "buttercup"], ["Water-Spray"]),
        new("Six", () => (new DrawSix(), new PlayerSix()), () => new ColliderSix(),
            new(stage => stage.Room(), "Music-Playtime", Band: "#dcd0ff", Traced: "#8b6cff"),
            Cast.Dog, 230, null, ["paw"], ["Pop"]),
        new("Seven", () => (new DrawSeven(), new PlayerSeven()), () => new ColliderSeven(),
            new(stage => stage.Underwater(), "Music-Underwater", Band: "#17639f", Traced: "#35d6c4"),
            Cast.Clownfish, 170, "Swim", ["bubble"], ["Underwater-Bubbles", "Call-Fish"]),
        new("Eight", () => (new DrawEight(), new PlayerEight()), () => new ColliderEight(),
            new(stage => stage.Forest(), "Music-Tiptoe", Band: "#ffe2a0", Traced: "#4cc0f5"),
            Cast.Squirrel, 220, "Walk", ["acorn"], ["Call-Squirrel", "Chew"]),
        new("Nine", () => (new DrawNine(), new PlayerNine()), () => new ColliderNine(),
            new(stage => stage.Sky(), "Music-Carousel", Band: "#ffe9a8", Traced: "#8b6cff"),
            StrokeRigs.Songbird, 240, "Fly", ["note", "notes"], [.. Enumerable.Range(1, 8).Select(note => $"Star-{note}")]),
    ];
}
