namespace Zingo.Animals2;

/// <summary>The four worlds of the pack, each home to six animals of <see cref="ANIMAL"/> in a row.</summary>
public enum ENVIROMENT { HOUSE, FARM, FOREST, RIVER }

/// <summary>The pack's scene names and what each animal and world is called.</summary>
public static class Animal2Define
{
    public const string INTRO = "FennimoAnimal2_Intro";
    public const string MENU = "FennimoAnimal2_MainMenu";
    public const string TVS = "FennimoAnimal2_TVs";
    public const string STORYBOARD = "FennimoAnimal2_Storyboard";
    public const string ACTIVITY = "FennimoAnimal2_Activity_";
    public const string MINIGAME = "FennimoAnimal2_Minigame_";

    const int AnimalsPerWorld = 6;

    /// <summary>The six animals of a world, in <see cref="ANIMAL"/> order.</summary>
    public static IReadOnlyList<ANIMAL> AnimalsOf(ENVIROMENT world) =>
        [.. Enumerable.Range((int)world * AnimalsPerWorld, AnimalsPerWorld).Cast<ANIMAL>()];

    public static ENVIROMENT WorldOf(ANIMAL animal) => (ENVIROMENT)((int)animal / AnimalsPerWorld);

    /// <summary>The animal's name in scene names: "Horse", "Fish".</summary>
    public static string NameOf(ANIMAL animal) => Utilities.GetUpperCaseFirtCharInString(animal.ToString());

    public static string ActivityOf(ANIMAL animal) => ACTIVITY + NameOf(animal);

    /// <summary>The voice that says the animal's name.</summary>
    public static string VoiceOf(ANIMAL animal) => GlobalDefine.GetSoundNameAnimal(animal);
}
