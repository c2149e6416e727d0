using System.Runtime.CompilerServices;
using static Zingo.Common.Abilities;

namespace Zingo.Common;

/// <summary>The characters that all areas share.</summary>
/// <remarks>
/// Each declares what it can do, <see cref="Abilities"/>, and has the animations of the <see cref="Repertoire"/> that it can
/// show and no others: a cow walks and runs but does not fly, a car drives but does not eat, a fish swims and does not walk.
/// A role with animation names of its own is a new rig on the same drawing: <c>Rig.From(Cast.Cow.Name)</c>.
/// </remarks>
public sealed class Cast : RigSet
{
    /// <summary>The bot and the five mascots, whom the title shows; the rest of the cast is made when first asked for.</summary>
    public static readonly Rig
        Bot = Holding(Member(Walks | Claps), 0.5f, -0.3f), Yorv = Holding(Member(Walks | Claps), -0.55f, -0.3f),
        Pirro = Holding(Member(Walks | Flies | Claps), -0.55f, -0.3f), Zud = Holding(Member(Walks | Claps), -0.55f, -0.3f),
        Wendra = Holding(Member(Walks | Claps), 0.62f, -0.35f), Quaf = Holding(Member(Walks | Swims | Claps), 0.1f, -0.35f);

    /// <summary>The five mascots, in the order of <see cref="CHARACTER_POMBY"/>.</summary>
    public static IReadOnlyList<Rig> Mascots { get; } = [Yorv, Pirro, Zud, Wendra, Quaf];

    public static Rig Duck => Friends.Duck;
    public static Rig Owl => Friends.Owl;
    public static Rig Fox => Friends.Fox;
    public static Rig Pear => Friends.Pear;
    public static Rig Lemon => Friends.Lemon;
    public static Rig Peach => Friends.Peach;

    public static Rig Cat => LandAnimals.Cat;
    public static Rig Dog => LandAnimals.Dog;
    public static Rig Mouse => LandAnimals.Mouse;
    public static Rig Parrot => LandAnimals.Parrot;
    public static Rig Fish => LandAnimals.Fish;
    public static Rig Chameleon => LandAnimals.Chameleon;
    public static Rig Chicken => LandAnimals.Chicken;
    public static Rig Horse => LandAnimals.Horse;
    public static Rig Sheep => LandAnimals.Sheep;
    public static Rig Rabbit => LandAnimals.Rabbit;
    public static Rig Pig => LandAnimals.Pig;
    public static Rig Cow => LandAnimals.Cow;
    public static Rig Elephant => LandAnimals.Elephant;
    public static Rig Monkey => LandAnimals.Monkey;
    public static Rig Lion => LandAnimals.Lion;
    public static Rig Bear => LandAnimals.Bear;
    public static Rig Woodpecker => LandAnimals.Woodpecker;
    public static Rig Squirrel => LandAnimals.Squirrel;
    public static Rig Frog => LandAnimals.Frog;
    public static Rig Turtle => LandAnimals.Turtle;
    public static Rig Alligator => LandAnimals.Alligator;
    public static Rig Beaver => LandAnimals.Beaver;
    public static Rig Hippo => LandAnimals.Hippo;
    public static Rig Flamingo => LandAnimals.Flamingo;

    /// <summary>The 24 animals, in the order of <see cref="ANIMAL"/>.</summary>
    public static IReadOnlyList<Rig> Animals => LandAnimals.All;

    public static Rig Whale => SeaLife.Whale;
    public static Rig Shark => SeaLife.Shark;
    public static Rig Octopus => SeaLife.Octopus;
    public static Rig Crab => SeaLife.Crab;
    public static Rig Dolphin => SeaLife.Dolphin;
    public static Rig Seahorse => SeaLife.Seahorse;
    public static Rig Starfish => SeaLife.Starfish;
    public static Rig Jellyfish => SeaLife.Jellyfish;
    public static Rig Clownfish => SeaLife.Clownfish;
    public static Rig Pufferfish => SeaLife.Pufferfish;
    public static Rig Seal => SeaLife.Seal;
    public static Rig Squid => SeaLife.Squid;

    public static Rig Kangaroo => Wildlife.Kangaroo;
    public static Rig Hedgehog => Wildlife.Hedgehog;
    public static Rig Zebra => Wildlife.Zebra;
    public static Rig Giraffe => Wildlife.Giraffe;
    public static Rig Otter => Wildlife.Otter;
    public static Rig Swan => Wildlife.Swan;
    public static Rig Dragonfly => Wildlife.Dragonfly;
    public static Rig Snail => Wildlife.Snail;
    public static Rig Pelican => Wildlife.Pelican;
    public static Rig Narwhal => Wildlife.Narwhal;
    public static Rig FlyingFish => Wildlife.FlyingFish;
    public static Rig Tetra => Wildlife.Tetra;
    public static Rig HermitCrab => Wildlife.HermitCrab;
    public static Rig Dodo => Wildlife.Dodo;
    public static Rig Bat => Wildlife.Bat;

    public static Rig FoodTruck => Traffic.FoodTruck;
    public static Rig Police => Traffic.Police;
    public static Rig FireTruck => Traffic.FireTruck;
    public static Rig SchoolBus => Traffic.SchoolBus;
    public static Rig Ambulance => Traffic.Ambulance;
    public static Rig Agitator => Traffic.Agitator;
    public static Rig Tank => Traffic.Tank;
    public static Rig Crane => Traffic.Crane;
    public static Rig Steamroller => Traffic.Steamroller;
    public static Rig Excavator => Traffic.Excavator;
    public static Rig Jeep => Traffic.Jeep;
    public static Rig GarbageTruck => Traffic.GarbageTruck;

    /// <summary>The twelve vehicles.</summary>
    public static IReadOnlyList<Rig> Vehicles => Traffic.All;

    public static Rig Apple => FruitFolk.Apple;
    public static Rig Banana => FruitFolk.Banana;
    public static Rig Cherries => FruitFolk.Cherries;
    public static Rig Grape => FruitFolk.Grape;
    public static Rig Mango => FruitFolk.Mango;
    public static Rig Orange => FruitFolk.Orange;
    public static Rig Pineapple => FruitFolk.Pineapple;
    public static Rig Strawberry => FruitFolk.Strawberry;
    public static Rig Watermelon => FruitFolk.Watermelon;

    /// <summary>The nine fruits of the fruit pack.</summary>
    public static IReadOnlyList<Rig> Fruits => FruitFolk.All;

    public static Rig Arrow => ShapeFolk.Arrow;
    public static Rig Circle => ShapeFolk.Circle;
    public static Rig Crescent => ShapeFolk.Crescent;
    public static Rig Heart => ShapeFolk.Heart;
    public static Rig Oval => ShapeFolk.Oval;
    public static Rig Pentagon => ShapeFolk.Pentagon;
    public static Rig Rectangle => ShapeFolk.Rectangle;
    public static Rig Square => ShapeFolk.Square;
    public static Rig Star => ShapeFolk.Star;
    public static Rig Triangle => ShapeFolk.Triangle;

    /// <summary>The ten shapes, in the order of <see cref="TraceItemShape"/>.</summary>
    public static IReadOnlyList<Rig> Shapes => ShapeFolk.All;

    /// <summary>The character that a member of one of the game's enumerations is named after.</summary>
    public static Rig Of(Enum member) => Named(member.ToString());

    /// <summary>A character by its name in any letter case: "Cow", "School_Bus".</summary>
    public static Rig Named(string name) => Catalog.Current.Find<Rig>(PathOf(name))
        ?? throw new ArgumentException($"The cast has no \"{name}\".", nameof(name));

    /// <summary>The drawing, and the rig's name, of a character.</summary>
    public static string PathOf(string name) => "cast/" + name.Replace("_", "", StringComparison.Ordinal).ToLowerInvariant();

    /// <summary>Rocks from foot to foot as it goes, where the legs are too short to show a stride by themselves.</summary>
    static Rig Waddling(Rig member) =>
        member.Animation("Walk", Moves.Walk & Moves.Waddle).Animation("Run", (Moves.Walk & Moves.Waddle).Speed(1.8f));

    /// <summary>
    /// Brings the cup and the biscuit to this point, where its arm alone would hold them at the cheek or above the head: from
    /// the middle of the mouth, in shares of the cup's height, y upward.
    /// </summary>
    static Rig Holding(Rig member, float x, float y) => member
        .Animation("Drink", Moves.DrinkHolding(new(x, y))).Animation("Eat", Moves.EatHolding(new(x, y)));

    /// <summary>Eats and drinks from the ground, where its claws cannot reach round its shell to its mouth.</summary>
    static Rig FromTheGround(Rig member) =>
        member.Animation("Drink", Moves.DrinkFromTheGround).Animation("Eat", Moves.EatFromTheGround);

    /// <summary>
    /// A member with the animations of <see cref="Repertoire.Of"/>. One that swims and walks does so at the surface, in water;
    /// one that swims and does not walk lives under water, and bubbles rise from it. One that drinks has a puddle to drink from, and a cup if it has hands; one that eats has greens or a biscuit.
    /// </summary>
    static Rig Member(Abilities abilities, [CallerMemberName] string name = "")
    {
        var repertoire = Repertoire.Of(abilities);
        var rig = Rig.From(PathOf(name)).Animations(repertoire);
        rig = repertoire.Any(row => row.Name == "Drink") ? rig.WithPuddle().WithCup() : rig;
        rig = repertoire.Any(row => row.Name == "Eat") ? rig.WithFood() : rig;
        return !abilities.HasFlag(Swims) ? rig : abilities.HasFlag(Walks) ? rig.WithWater() : rig.WithBubbles();
    }

    /// <summary>The leads' friends.</summary>
    sealed class Friends : RigSet
    {
        public static readonly Rig
            Duck = Member(Walks | Swims | Flies), Owl = Member(Walks | Flies), Fox = Member(Walks),
            Pear = Holding(Member(Walks | Claps), -0.55f, -0.3f), Lemon = Holding(Member(Walks | Claps), -0.55f, -0.3f),
            Peach = Holding(Member(Walks | Claps), -0.55f, -0.3f);
    }

    /// <summary>The animals of the land and the air.</summary>
    sealed class LandAnimals : RigSet
    {
        public static readonly Rig
            Cat = Member(Walks), Dog = Member(Walks | Swims), Mouse = Member(Walks), Parrot = Member(Walks | Flies),
            Fish = Member(Swims), Chameleon = Member(Walks), Chicken = Member(Walks), Horse = Member(Walks),
            Sheep = Member(Walks), Rabbit = Member(Walks).Animation("Walk", Moves.Bounce), Pig = Member(Walks),
            Cow = Member(Walks), Elephant = Member(Walks | Swims), Monkey = Holding(Member(Walks | Claps), 0.62f, -0.35f),
            Lion = Member(Walks), Bear = Member(Walks | Swims), Woodpecker = Member(Walks | Flies),
            Squirrel = Member(Walks | Claps), Frog = Member(Walks | Swims), Turtle = Member(Walks | Swims),
            Alligator = Member(Walks | Swims), Beaver = Member(Walks | Swims | Claps), Hippo = Member(Walks | Swims),
            Flamingo = Member(Walks | Flies);

        public static IReadOnlyList<Rig> All { get; } =
        [
            Cat, Dog, Mouse, Parrot, Fish, Chameleon, Chicken, Horse, Sheep, Rabbit, Pig, Cow, Elephant, Monkey, Lion, Bear,
            Woodpecker, Squirrel, Frog, Turtle, Alligator, Beaver, Hippo, Flamingo,
        ];
    }

    /// <summary>Who lives in the sea.</summary>
    sealed class SeaLife : RigSet
    {
        public static readonly Rig
            Whale = Member(Swims), Shark = Member(Swims), Octopus = Member(Swims),
            Crab = FromTheGround(Waddling(Member(Walks | Claps))), Dolphin = Member(Swims), Seahorse = Member(Swims),
            Starfish = Holding(Waddling(Member(Walks | Claps)), -0.55f, -0.3f), Jellyfish = Member(Swims),
            Clownfish = Member(Swims), Pufferfish = Member(Swims), Seal = Member(Swims), Squid = Member(Swims);
    }

    /// <summary>The wild animals of the later packs.</summary>
    sealed class Wildlife : RigSet
    {
        public static readonly Rig
            Kangaroo = Holding(Member(Walks | Claps), 0.62f, -0.35f).Animation("Walk", Moves.Bounce), Hedgehog = Member(Walks),
            Zebra = Member(Walks), Giraffe = Member(Walks), Otter = Member(Walks | Swims | Claps),
            Swan = Member(Walks | Swims | Flies), Dragonfly = Member(Flies).WithShadow(260),
            Snail = Member(Walks).Animation("Walk", Moves.Creep), Pelican = Member(Walks | Swims | Flies),
            Narwhal = Member(Swims), FlyingFish = Member(Swims | Flies).WithShadow(260).Hiding("shadow"), Tetra = Member(Swims),
            HermitCrab = FromTheGround(Waddling(Member(Walks | Claps))), Dodo = Member(Walks),
            Bat = Holding(Member(Flies), -0.55f, -0.3f).WithShadow(280);
    }

    /// <summary>The vehicles.</summary>
    sealed class Traffic : RigSet
    {
        public static readonly Rig
            FoodTruck = Member(Drives), Police = Member(Drives), FireTruck = Member(Drives), SchoolBus = Member(Drives),
            Ambulance = Member(Drives), Agitator = Member(Drives), Tank = Member(Drives), Crane = Member(Drives),
            Steamroller = Member(Drives), Excavator = Member(Drives), Jeep = Member(Drives), GarbageTruck = Member(Drives);

        public static IReadOnlyList<Rig> All { get; } =
        [
            FoodTruck, Police, FireTruck, SchoolBus, Ambulance, Agitator, Tank, Crane, Steamroller, Excavator, Jeep,
            GarbageTruck,
        ];
    }

    /// <summary>The fruits.</summary>
    sealed class FruitFolk : RigSet
    {
        public static readonly Rig
            Apple = Holding(Member(Walks | Claps), -0.55f, -0.3f), Banana = Member(Walks | Claps),
            Cherries = Holding(Member(Walks | Claps), -0.55f, -0.3f), Grape = Holding(Member(Walks | Claps), -0.55f, -0.3f),
            Mango = Holding(Member(Walks | Claps), -0.55f, -0.3f), Orange = Holding(Member(Walks | Claps), -0.55f, -0.3f),
            Pineapple = Holding(Member(Walks | Claps), -0.55f, -0.3f),
            Strawberry = Holding(Member(Walks | Claps), -0.55f, -0.3f),
            Watermelon = Holding(Member(Walks | Claps), -0.55f, -0.3f);

        public static IReadOnlyList<Rig> All { get; } =
        [
            Apple, Banana, Cherries, Grape, Mango, Orange, Pineapple, Strawberry, Watermelon,
        ];
    }

    /// <summary>The shapes.</summary>
    sealed class ShapeFolk : RigSet
    {
        public static readonly Rig
            Arrow = Holding(Member(Walks | Claps), -0.55f, -0.3f), Circle = Holding(Member(Walks | Claps), -0.55f, -0.3f),
            Crescent = Holding(Member(Walks | Claps), -0.55f, -0.3f), Heart = Holding(Member(Walks | Claps), -0.55f, -0.3f),
            Oval = Holding(Member(Walks | Claps), -0.55f, -0.3f), Pentagon = Holding(Member(Walks | Claps), -0.55f, -0.3f),
            Rectangle = Holding(Member(Walks | Claps), -0.55f, -0.3f), Square = Holding(Member(Walks | Claps), -0.55f, -0.3f),
            Star = Member(Walks | Claps), Triangle = Holding(Member(Walks | Claps), -0.55f, -0.3f);

        public static IReadOnlyList<Rig> All { get; } =
        [
            Arrow, Circle, Crescent, Heart, Oval, Pentagon, Rectangle, Square, Star, Triangle,
        ];
    }
}
