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

    public static readonly Rig Cat = Menu(Herd.Cat, "cat");
    public static readonly Rig Dog = Menu(Herd.Dog, "dog");
    public static readonly Rig Mouse = Menu(Herd.Mouse, "mouse");
    public static readonly Rig Parrot = Menu(Herd.Parrot, "parrot");
    public static readonly Rig Fish = Menu(Herd.Fish, "fish");
    public static readonly Rig Chameleon = Menu(Herd.Chameleon, "chameleon");
    public static readonly Rig Chicken = Menu(Herd.Hen, "chicken");
    public static readonly Rig Horse = Menu(Herd.Horse, "horse");
    public static readonly Rig Sheep = Menu(Herd.Sheep, "sheep");
    public static readonly Rig Rabbit = Menu(Herd.Rabbit, "rabbit");
    public static readonly Rig Pig = Menu(Herd.Pig, "pig");
    public static readonly Rig Cow = Menu(Herd.Cow, "cow");
    public static readonly Rig Elephant = Menu(Herd.Elephant, "elephant");
    public static readonly Rig Monkey = Menu(Herd.Monkey, "monkey");
    public static readonly Rig Lion = Menu(Herd.Lion, "lion");
    public static readonly Rig Bear = Menu(Herd.Bear, "bear");
    public static readonly Rig Woodpecker = Menu(Herd.Woodpecker, "woodpecker");
    public static readonly Rig Squirrel = Menu(Herd.Squirrel, "squirrel");
    public static readonly Rig Frog = Menu(Herd.Frog, "frog");

    public static readonly Rig Turtle = Menu(Herd.Turtle, "turtle",
        (TurtleWakeUp, "Sleep_Up"), (TurtleWalk, "Walk"), (TurtleRest, "Sleep_Loop"));

    public static readonly Rig Alligator = Menu(Herd.Alligator, "alligator");
    public static readonly Rig Beaver = Menu(Herd.Beaver, "beaver");
    public static readonly Rig Hippo = Menu(Herd.Hippo, "hippo");
    public static readonly Rig Flamingo = Menu(Herd.Flamingo, "flamingo");

    /// <summary>Each animal's menu figure, by <see cref="ANIMAL"/>.</summary>
    public static IReadOnlyList<Rig> All { get; } =
    [
        Cat, Dog, Mouse, Parrot, Fish, Chameleon, Chicken, Horse, Sheep, Rabbit, Pig, Cow,
        Elephant, Monkey, Lion, Bear, Woodpecker, Squirrel, Frog, Turtle, Alligator, Beaver, Hippo, Flamingo,
    ];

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
