namespace Zingo.Animals1;

/// <summary>The pack's scene names, over the hub's, so that both read alike.</summary>
public abstract class GlobalDefine : Common.GlobalDefine
{
    public const string POMBYANIMAL_MENU = "PombyAnimal_Menu";
    public const string POMBYANIMAL_MENUCHOOSEGROUP = "PombyAnimal_MenuChooseGroup";
    public const string SCENE_MENU_ANIMAL1 = POMBYANIMAL_MENUCHOOSEGROUP;
    public const string POMBYANIMAL_MENUHOUSE = "PombyAnimal_MenuHouse";
    public const string SCENE_MENU_ANIMAL1_HOUSE = POMBYANIMAL_MENUHOUSE;
    public const string POMBYANIMAL_MENUFARM = "PombyAnimal_MenuFarm";
    public const string SCENE_MENU_ANIMAL1_FARM = POMBYANIMAL_MENUFARM;
    public const string POMBYANIMAL_MENUFOREST = "PombyAnimal_MenuForest";
    public const string SCENE_MENU_ANIMAL1_FOREST = POMBYANIMAL_MENUFOREST;
    public const string POMBYANIMAL_MENURIVER = "PombyAnimal_MenuRiver";
    public const string SCENE_MENU_ANIMAL1_RIVER = POMBYANIMAL_MENURIVER;
    public const string POMBYANIMAL_TEMPSCENE = "PombyAnimal_TempScene";
    public const string SCENE_STB_ANIMAL1 = "PombyAnimal_Storyboard";
    public const string SCENE_MNG_ANIMAL1_PREFIX = "PombyAnimal_MiniGame_";

    /// <summary>The screen from which storyboards are tried out one by one; the back button goes there while it is on.</summary>
    public const string TEST_STB_SCREEN = "Test_STB_Screen";

    static readonly Slot<bool> testStoryboard = new();

    protected GlobalDefine()
    {
    }

    /// <summary>Set while the storyboards are being tried out from their test screen.</summary>
    public static bool TEST_STB_ANIMAL_1 { get => testStoryboard.Value; set => testStoryboard.Value = value; }

    /// <summary>The game of a menu animal, named after its object: "Turtle" plays "PombyAnimal_MiniGame_Turtle".</summary>
    public static string MinigameOf(string animalObject) => SCENE_MNG_ANIMAL1_PREFIX + animalObject;
}
