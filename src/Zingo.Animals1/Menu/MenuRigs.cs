using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>
/// The 24 animals as the habitat menus show them, each the herd's animal under the pack's names: it waits on its page,
/// talks at the middle of the screen, waits eagerly for a food with its eyes on the finger, eats three, each a
/// little happier, and cheers. The turtle's
/// first two are its wake-up and its walk, which its game plays by number.
/// </summary>
sealed class MenuRigs : RigSet
{
    public const string Wait = "PombyAnimal_Menu_Wait", FeedWait = "PombyAnimal_Feed_Wait", Voice = "PombyAnimal_Menu_Voice",
        Choose = "PombyAnimal_Menu_Choose", Food1 = "PombyAnimal_Feed_Food_1", Food2 = "PombyAnimal_Feed_Food_2", Food3 = "PombyAnimal_Feed_Food_3";

    public const string TurtleWakeUp = "PombyAnimal_ATV_Turtle_WakeUp", TurtleWalk = "PombyAnimal_ATV_Turtle_Walk",
        TurtleRest = "PombyAnimal_ATV_Turtle_Rest";

    /// <summary>The bones on which the eyes are found, which the pupils of both eyes answer to.</summary>
    public const string LeftEyeBone = "MATTRAI", RightEyeBone = "MATPHAI";

    const float ChewAt = 0.3f;
    const string ChewCue = "AUDIO_Chew";

    /// <summary>A bite taken from the food in its mouth, chewed with a happy face and swallowed.</summary>
    static Motion Meal => Moves.Eat & Face.Happy;

    /// <summary>How long the animal talks at the middle: its name, and its two lines.</summary>
    const float TalkSeconds = 3.6f;

    public static Rig Cat => cat.Value;
    static readonly Remade<Rig> cat = new(() => Menu(Herd.Cat, "cat"));
    public static Rig Dog => dog.Value;
    static readonly Remade<Rig> dog = new(() => Menu(Herd.Dog, "dog"));
    public static Rig Mouse => mouse.Value;
    static readonly Remade<Rig> mouse = new(() => Menu(Herd.Mouse, "mouse"));
    public static Rig Parrot => parrot.Value;
    static readonly Remade<Rig> parrot = new(() => Menu(Herd.Parrot, "parrot"));
    public static Rig Fish => fish.Value;
    static readonly Remade<Rig> fish = new(() => Menu(Herd.Fish, "fish"));
    public static Rig Chameleon => chameleon.Value;
    static readonly Remade<Rig> chameleon = new(() => Menu(Herd.Chameleon, "chameleon"));
    public static Rig Chicken => chicken.Value;
    static readonly Remade<Rig> chicken = new(() => Menu(Herd.Hen, "chicken"));
    public static Rig Horse => horse.Value;
    static readonly Remade<Rig> horse = new(() => Menu(Herd.Horse, "horse"));
    public static Rig Sheep => sheep.Value;
    static readonly Remade<Rig> sheep = new(() => Menu(Herd.Sheep, "sheep"));
    public static Rig Rabbit => rabbit.Value;
    static readonly Remade<Rig> rabbit = new(() => Menu(Herd.Rabbit, "rabbit"));
    public static Rig Pig => pig.Value;
    static readonly Remade<Rig> pig = new(() => Menu(Herd.Pig, "pig"));
    public static Rig Cow => cow.Value;
    static readonly Remade<Rig> cow = new(() => Menu(Herd.Cow, "cow"));
    public static Rig Elephant => elephant.Value;
    static readonly Remade<Rig> elephant = new(() => Menu(Herd.Elephant, "elephant"));
    public static Rig Monkey => monkey.Value;
    static readonly Remade<Rig> monkey = new(() => Menu(Herd.Monkey, "monkey"));
    public static Rig Lion => lion.Value;
    static readonly Remade<Rig> lion = new(() => Menu(Herd.Lion, "lion"));
    public static Rig Bear => bear.Value;
    static readonly Remade<Rig> bear = new(() => Menu(Herd.Bear, "bear"));
    public static Rig Woodpecker => woodpecker.Value;
    static readonly Remade<Rig> woodpecker = new(() => Menu(Herd.Woodpecker, "woodpecker"));
    public static Rig Squirrel => squirrel.Value;
    static readonly Remade<Rig> squirrel = new(() => Menu(Herd.Squirrel, "squirrel"));
    public static Rig Frog => frog.Value;
    static readonly Remade<Rig> frog = new(() => Menu(Herd.Frog, "frog"));

    public static Rig Turtle => turtle.Value;
    static readonly Remade<Rig> turtle = new(() => Menu(Herd.Turtle, "turtle",
        (TurtleWakeUp, "Sleep_Up"), (TurtleWalk, "Walk"), (TurtleRest, "Sleep_Loop")));

    public static Rig Alligator => alligator.Value;
    static readonly Remade<Rig> alligator = new(() => Menu(Herd.Alligator, "alligator"));
    public static Rig Beaver => beaver.Value;
    static readonly Remade<Rig> beaver = new(() => Menu(Herd.Beaver, "beaver"));
    public static Rig Hippo => hippo.Value;
    static readonly Remade<Rig> hippo = new(() => Menu(Herd.Hippo, "hippo"));
    public static Rig Flamingo => flamingo.Value;
    static readonly Remade<Rig> flamingo = new(() => Menu(Herd.Flamingo, "flamingo"));

    /// <summary>Each animal's menu figure, by <see cref="ANIMAL"/>.</summary>
    public static IReadOnlyList<Rig> All => all.Value;
    static readonly Remade<IReadOnlyList<Rig>> all = new(() =>
        [
        Cat, Dog, Mouse, Parrot, Fish, Chameleon, Chicken, Horse, Sheep, Rabbit, Pig, Cow,
        Elephant, Monkey, Lion, Bear, Woodpecker, Squirrel, Frog, Turtle, Alligator, Beaver, Hippo, Flamingo,
    ]);

    /// <summary>The herd's animal under the menu's names: whatever comes first, then waiting, and the three meals.</summary>
    static Rig Menu(AnimalRig animal, string name, params (string Animation, string Role)[] first) =>
        animal.Rig($"animals1/{name}", [.. first, (Wait, "Idle")])
            .Animation(FeedWait, Moves.Idle & Face.Excited)
            .Animation(Food1, Meal, Cue(ChewAt, ChewCue))
            .Animation(Food2, Meal.Then(Moves.Nod & Face.Happy), Cue(ChewAt, ChewCue))
            .Animation(Food3, Meal.Then(Moves.Hop & Face.Laughing), Cue(ChewAt, ChewCue))
            .Animation(Voice, Moves.Talk.For(TalkSeconds))
            .Animation(Choose, Moves.Cheer & Face.Happy)
            .Alias(LeftEyeBone, "pupils").Alias(RightEyeBone, "pupils");
}
