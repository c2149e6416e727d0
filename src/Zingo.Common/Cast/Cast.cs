using System.Runtime.CompilerServices;

namespace Zingo.Common;

/// <summary>The characters that all areas share, each with the <see cref="Repertoire"/>.</summary>
/// <remarks>A role with animation names of its own is a new rig on the same drawing: <c>Rig.From(Cast.Cow.Name)</c>.</remarks>
public sealed class Cast : RigSet
{
    public static readonly Rig
        Bot = Member(), Duck = Member(), Owl = Member(), Fox = Member(), Pear = Member(), Lemon = Member(), Peach = Member();

    public static readonly Rig
        Yorv = Member(), Pirro = Member(), Zud = Member(), Wendra = Member(), Quaf = Member();

    public static readonly Rig
        Cat = Member(), Dog = Member(), Mouse = Member(), Parrot = Member(), Fish = Member(), Chameleon = Member(),
        Chicken = Member(), Horse = Member(), Sheep = Member(), Rabbit = Member().Animation("Walk", Moves.Bounce),
        Pig = Member(), Cow = Member(), Elephant = Member(), Monkey = Member(), Lion = Member(), Bear = Member(),
        Woodpecker = Member(), Squirrel = Member(), Frog = Member(), Turtle = Member(), Alligator = Member(),
        Beaver = Member(), Hippo = Member(), Flamingo = Member();

    public static readonly Rig
        Whale = Member(), Shark = Member(), Octopus = Member(), Crab = Member(), Dolphin = Member(), Seahorse = Member(),
        Starfish = Member(), Jellyfish = Member(), Clownfish = Member(), Pufferfish = Member();

    public static readonly Rig
        Kangaroo = Member(), Hedgehog = Member(), Zebra = Member(), Giraffe = Member(), Otter = Member(), Swan = Member(),
        Dragonfly = Member(), Snail = Member(), Pelican = Member(), Narwhal = Member(), FlyingFish = Member(), Tetra = Member(),
        HermitCrab = Member(), Dodo = Member(), Bat = Member();

    public static readonly Rig
        FoodTruck = Member(), Police = Member(), FireTruck = Member(), SchoolBus = Member(), Ambulance = Member(),
        Agitator = Member(), Tank = Member(), Crane = Member(), Steamroller = Member(), Excavator = Member(), Jeep = Member(),
        GarbageTruck = Member();

    public static readonly Rig
        Apple = Member(), Banana = Member(), Cherries = Member(), Grape = Member(), Mango = Member(), Orange = Member(),
        Pineapple = Member(), Strawberry = Member(), Watermelon = Member();

    public static readonly Rig
        Arrow = Member(), Circle = Member(), Crescent = Member(), Heart = Member(), Oval = Member(), Pentagon = Member(),
        Rectangle = Member(), Square = Member(), Star = Member(), Triangle = Member();

    /// <summary>The five mascots, in the order of <see cref="CHARACTER_POMBY"/>.</summary>
    public static IReadOnlyList<Rig> Mascots { get; } = [Yorv, Pirro, Zud, Wendra, Quaf];

    /// <summary>The 24 animals, in the order of <see cref="ANIMAL"/>.</summary>
    public static IReadOnlyList<Rig> Animals { get; } =
    [
        Cat, Dog, Mouse, Parrot, Fish, Chameleon, Chicken, Horse, Sheep, Rabbit, Pig, Cow, Elephant, Monkey, Lion, Bear,
        Woodpecker, Squirrel, Frog, Turtle, Alligator, Beaver, Hippo, Flamingo,
    ];

    /// <summary>Who lives in the sea.</summary>
    public static IReadOnlyList<Rig> SeaAnimals { get; } =
    [
        Whale, Shark, Octopus, Crab, Dolphin, Seahorse, Starfish, Jellyfish, Clownfish, Pufferfish,
    ];

    /// <summary>The twelve vehicles.</summary>
    public static IReadOnlyList<Rig> Vehicles { get; } =
    [
        FoodTruck, Police, FireTruck, SchoolBus, Ambulance, Agitator, Tank, Crane, Steamroller, Excavator, Jeep, GarbageTruck,
    ];

    /// <summary>The nine fruits of the fruit pack.</summary>
    public static IReadOnlyList<Rig> Fruits { get; } =
    [
        Apple, Banana, Cherries, Grape, Mango, Orange, Pineapple, Strawberry, Watermelon,
    ];

    /// <summary>The ten shapes, in the order of <see cref="TraceItemShape"/>.</summary>
    public static IReadOnlyList<Rig> Shapes { get; } =
    [
        Arrow, Circle, Crescent, Heart, Oval, Pentagon, Rectangle, Square, Star, Triangle,
    ];

    /// <summary>The character that a member of one of the game's enumerations is named after.</summary>
    public static Rig Of(Enum member) => Named(member.ToString());

    /// <summary>A character by its name in any letter case: "Cow", "School_Bus".</summary>
    public static Rig Named(string name) => Catalog.Current.Find<Rig>(PathOf(name))
        ?? throw new ArgumentException($"The cast has no \"{name}\".", nameof(name));

    /// <summary>The drawing, and the rig's name, of a character.</summary>
    public static string PathOf(string name) => "cast/" + name.Replace("_", "", StringComparison.Ordinal).ToLowerInvariant();

    static Rig Member([CallerMemberName] string name = "") => Rig.From(PathOf(name)).Animations(Repertoire.Character);
}
