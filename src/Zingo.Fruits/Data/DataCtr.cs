using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// What one fruit scene hands to the next: the chosen fruit, the recipe that follows the cutting and the three steps' done
/// flags, all kept in the preferences; it also steps through the nine fruits and finds each fruit's templates. It lives on
/// "DataManager", which outlives the scenes until the child goes home from the fruit menu.
/// </summary>
public sealed class DataCtr : Component
{
    /// <summary>The pack's scenes; each name is a scene's, and three are the names of the steps' flags.</summary>
    public enum FRUIT_SCENE
    {
        Logo, PombyFruits_Intro, PombyFruits_Menu, PombyFruits_MNG_Baking, PombyFruits_MNG_Cake, PombyFruits_MNG_Cooking,
        PombyFruits_MNG_Juice, PombyFruits_MNG_Popsicle, PombyFruits_Storyboard, PombyFruits_MenuCooking, PombyFruits_Takecare,
    }

    public const string NameFruit = "NameFruit", SceneLoadNext = "SceneLoadNext", NodeName = "DataManager";
    public const string PopsiclesPath = "Popsicles", BakingPath = "Baking", CakeDecorPath = "CakeDecor";
    public const string MenuCookingPath = "MenuCooking", CookingPath = "C", TreePath = "Tree";
    public const string EffectFruitJumpPath = "EffectFruitJump", STBPath = "STB", UIPath = "UI_Controll";
    const string ScenePrefix = "PombyFruits_";
    const int LastFruit = (int)Fruit_Name.Watermelon;

    static readonly Slot<DataCtr?> m_Instance = new();

    string m_NameFruit = "";

    public string p_NameFruit => m_NameFruit;

    /// <summary>The pack's controller, made on "DataManager" (found or new) when there is none alive.</summary>
    public static DataCtr ST_Instance => m_Instance.LiveOr(() => (World.Find(NodeName) ?? World.Persistent.Add(NodeName)).GetOrAttach<DataCtr>())!;

    /// <summary>Goes to a scene of the pack behind the fading curtain, as every step of the way does.</summary>
    public static void FadeTo(string scene) =>
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(scene), SceneTransitionType.Fade);

    public static string GetNameFruit() => Prefs.GetString(NameFruit, nameof(Fruit_Name.Apple));

    /// <summary>The stored fruit; a banana when none is stored, or a name that is no fruit's.</summary>
    public static Fruit_Name GetNameFruitEnum() =>
        Enum.TryParse<Fruit_Name>(Prefs.GetString(NameFruit), ignoreCase: false, out var fruit) && Enum.IsDefined(fruit)
            && Prefs.GetString(NameFruit) == fruit.ToString() ? fruit : Fruit_Name.Banana;

    public void SaveNameFruit(Fruit_Name fruit) => Prefs.Set(NameFruit, m_NameFruit = fruit.ToString());

    /// <summary>The fruit after or before the stored one, round the nine; stores nothing.</summary>
    public Fruit_Name GetNameFruitNext(bool _IsNext)
    {
        m_NameFruit = GetNameFruit();
        var index = Enum.TryParse<Fruit_Name>(m_NameFruit, out var fruit) ? (int)fruit : 0;
        return (Fruit_Name)CheckIndexFruit(index + (_IsNext ? 1 : -1));
    }

    public void SaveFruitNext() => SaveNameFruit(GetNameFruitNext(true));

    public void SaveFruitBack() => SaveNameFruit(GetNameFruitNext(false));

    public static int CheckIndexFruit(int index) => index < 0 ? LastFruit : index > LastFruit ? 0 : index;

    public static void SaveSceneNext(FRUIT_SCENE scene) => Prefs.Set(SceneLoadNext, scene.ToString());

    public static string GetSceneNext() => Prefs.GetString(SceneLoadNext, nameof(FRUIT_SCENE.PombyFruits_Menu));

    /// <summary>The scene of a name, with or without "PombyFruits_" before it, in its exact letters; else the logo.</summary>
    public static FRUIT_SCENE ConvertSceneNameEnum(string name) =>
        IsMember(name, out var scene) || IsMember(ScenePrefix + name, out scene) ? scene : FRUIT_SCENE.Logo;

    static bool IsMember(string name, out FRUIT_SCENE scene) =>
        Enum.TryParse(name, ignoreCase: false, out scene) && Enum.IsDefined(scene) && scene.ToString() == name;

    public static void SaveStatus(FRUIT_SCENE scene) => Prefs.Set(scene.ToString(), 1);

    /// <summary>
    /// The end of a step: its flag is saved and the UI layer's step group opens the step menu with what is left. Where
    /// <paramref name="savedWithoutLayer"/> is false, a scene without the layer saves nothing either.
    /// </summary>
    public static void EndStep(FRUIT_SCENE step, bool savedWithoutLayer = true)
    {
        var ui = UIControllFruits.Instance;
        if (ui is null && !savedWithoutLayer)
            return;
        SaveStatus(step);
        ui?.ActiveGroupBtnGL();
    }

    public static int GetStatus(string key) => Prefs.GetInt(key);

    public static void ResetStatus()
    {
        Prefs.Set(nameof(FRUIT_SCENE.PombyFruits_MenuCooking), 0);
        Prefs.Set(nameof(FRUIT_SCENE.PombyFruits_Takecare), 0);
        Prefs.Set(nameof(FRUIT_SCENE.PombyFruits_Storyboard), 0);
    }

    public IEnumerable<Wait> LoadGameObjPopsiclesDecor(string Name, Action<Template> callback) => Load(PopsiclesPath, "popsiclesdecor_" + Name, callback);

    public IEnumerable<Wait> LoadGameObjBaking(string Name, Action<Template> callback) => Load(BakingPath, "Baking" + Name, callback);

    public IEnumerable<Wait> LoadGameObjCakeDecor(string Name, Action<Template> callback) => Load(CakeDecorPath, "CakeDecor" + Name, callback);

    public IEnumerable<Wait> LoadGameObjMenuCooking(string Name, Action<Template> callback) => Load(MenuCookingPath, "MenuCooking" + Name, callback);

    public IEnumerable<Wait> LoadGameObjCooking(string Name, Action<Template> callback) => Load(CookingPath, "C" + Name, callback);

    public IEnumerable<Wait> LoadGameObjectTree(string Name, Action<Template> callback) => Load(TreePath, "Tree_" + Name, callback);

    public IEnumerable<Wait> LoadGameObjEffectFruitJump(Action<Template> callback) => Load(EffectFruitJumpPath, "EffectFruitJump" + GetNameFruit(), callback);

    public IEnumerable<Wait> LoadGameObjSTB(Action<Template> callback) => Load(STBPath, "STB" + GetNameFruit(), callback);

    public IEnumerable<Wait> LoadGameObjSTB(Fruit_Name fruit, Action<Template> callback) => Load(STBPath, "STB" + fruit, callback);

    /// <summary>Hands the template at the path to the callback, when both are there.</summary>
    public static void LoadAndExcute(string path, Action<Template>? callback)
    {
        if (Template.Load(path) is { } template && callback is not null)
            callback(template);
    }

    /// <summary>The UI layer is never loaded from the resources: each scene carries its own.</summary>
    public static Node? LoadGameObjUI() => null;

    /// <summary>Forgets the controller and ends its node, as the child leaves the pack.</summary>
    public void FreeMemory()
    {
        m_Instance.Release(this);
        Node.Destroy();
    }

    protected override void OnCreated()
    {
        if (!m_Instance.Claim(this))
            return;
        if (Node.Parent is not null && Node.Root != World.Persistent)
            Node.KeepAcrossScenes();
        m_NameFruit = GetNameFruit();
    }

    static IEnumerable<Wait> Load(string folder, string file, Action<Template> callback)
    {
        LoadAndExcute($"{folder}/{file}", callback);
        yield return Wait.EndOfFrame;
    }
}
