namespace Zingo.Animals2;

/// <summary>The pack's scene names, and what its animals and worlds are called in them.</summary>
public abstract class GlobalDefine : Common.GlobalDefine
{
    public const string ANIMAL_2_MENU = "FennimoAnimal2_MainMenu";
    public const string ANIMAL_2_SCENE_TV = "FennimoAnimal2_TVs";
    public const string ANIMAL_2_STORYBOARD = "FennimoAnimal2_Storyboard";
    public const string ANIMAL_2_ACTIVITY_SCENE = "FennimoAnimal2_Activity_";
    public const string ANIMAL_2_MINIGAME_SCENE = "FennimoAnimal2_Minigame_";

    /// <summary>How long a child of a game is idle before the hand shows the next move again.</summary>
    public const float HINT_IDLE_SECONDS = 5;

    /// <summary>The same in a game of quick taps, where a tap is the whole move: the tap is shown again soon after the child stops.</summary>
    public const float QUICK_HINT_IDLE_SECONDS = 1.5f;

    const int AnimalsPerWorld = 6;

    protected GlobalDefine()
    {
    }

    /// <summary>The six animals of a world, in <see cref="ANIMAL"/> order.</summary>
    public static IReadOnlyList<ANIMAL> AnimalsOf(ENVIROMENT world) =>
        [.. Enumerable.Range((int)world * AnimalsPerWorld, AnimalsPerWorld).Cast<ANIMAL>()];

    public static ENVIROMENT WorldOf(ANIMAL animal) => (ENVIROMENT)((int)animal / AnimalsPerWorld);

    /// <summary>The animal's name in scene names: "Horse", "Fish".</summary>
    public static string NameOf(ANIMAL animal) => Utilities.GetUpperCaseFirtCharInString(animal.ToString());

    public static string ActivityOf(ANIMAL animal) => ANIMAL_2_ACTIVITY_SCENE + NameOf(animal);

    public static string MinigameOf(ANIMAL animal) => ANIMAL_2_MINIGAME_SCENE + NameOf(animal);
}
