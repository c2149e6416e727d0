/*
 * Runs the cooking menu from the stored fruit to the chosen recipe. On the first frame it reads
 * the fruit, loads and spawns its kitchen, and copies that kitchen's three dishes into the slots
 * that KitchenScene listed. A tapped Slot finds this component through ST_Instance and calls
 * Choose, which speaks the dish's name, animates the cook and leaves for the cooking scene when an
 * animation completes. Next and Back store another fruit and reload the same scene, so the first
 * frame does its work anew.
 */
using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The kitchen menu: the chosen fruit's kitchen offers three dishes that blink in turn; the one tapped shines and is named,
/// the cook jumps for joy, and then the recipe is stored and the cutting board opens.
/// </summary>
public sealed class MenuCookingCtr : Component
{
    static readonly Slot<MenuCookingCtr?> m_Instance = new();

    public List<Slot> m_ListSlotMenu = [];
    public Vector2 m_PosCamIpad = new(0, 50), m_PosCamNotIpad = new(0, 120);
    public Node? m_KitchenHolder;

    public static MenuCookingCtr? ST_Instance => m_Instance.Value;

    public Fruit_Name m_FruitName { get; private set; }

    /// <summary>
    /// Stays null until the template has spawned in OnFirstFrame, and Choose does nothing before
    /// then.
    /// </summary>
    public MenuCookingDataCtr? m_DataCtr { get; private set; }

    /// <summary>The dishes each fruit's kitchen offers, left to right; cakes are for four fruits and pies for two.</summary>
    public static (DataCtr.FRUIT_SCENE Left, DataCtr.FRUIT_SCENE Center, DataCtr.FRUIT_SCENE Right) DishesOf(Fruit_Name fruit) => fruit switch
    {
        Fruit_Name.Apple => (DataCtr.FRUIT_SCENE.PombyFruits_MNG_Baking, DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake, DataCtr.FRUIT_SCENE.PombyFruits_MNG_Juice),
        Fruit_Name.Banana => (DataCtr.FRUIT_SCENE.PombyFruits_MNG_Baking, DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake, DataCtr.FRUIT_SCENE.PombyFruits_MNG_Popsicle),
        Fruit_Name.Cherries or Fruit_Name.Strawberry =>
            (DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake, DataCtr.FRUIT_SCENE.PombyFruits_MNG_Juice, DataCtr.FRUIT_SCENE.PombyFruits_MNG_Popsicle),
        _ => (DataCtr.FRUIT_SCENE.PombyFruits_MNG_Juice, DataCtr.FRUIT_SCENE.PombyFruits_MNG_Popsicle, DataCtr.FRUIT_SCENE.PombyFruits_MNG_Juice),
    };

    public void Choose(DataCtr.FRUIT_SCENE scene)
    {
        if (m_DataCtr is null)
            return;
        PlayAudioClick(scene);
        // The jump loops so that the cook keeps moving while the scene fades. The action added
        // below still runs once, since AddAction unsubscribes at the first completed animation.
        m_DataCtr.ChangAnim(MenuCookingDataCtr.AnimName.PombyFruits_MNG_Menu_Intro, true);
        m_DataCtr.AddAction(() => ActiveScreenCooking(scene));
    }

    public void Next()
    {
        // The new fruit must be stored before the reload, because OnFirstFrame reads it back from
        // DataCtr.
        DataCtr.ST_Instance.SaveFruitNext();
        ResetScene();
    }

    public void Back()
    {
        DataCtr.ST_Instance.SaveFruitBack();
        ResetScene();
    }

    public static void LoadMenu() => DataCtr.FadeTo(GlobalDefine.FRUITS_MENU);

    public static void ResetScene() => DataCtr.FadeTo(GlobalDefine.FRUITS_MENU_COOKING);

    public static void LoadSceneCooking() => DataCtr.FadeTo(GlobalDefine.FRUITS_COOKING);

    public static void ActiveScreenCooking(DataCtr.FRUIT_SCENE scene)
    {
        // The recipe is saved before the fade starts, so it is in place when the cooking scene
        // opens.
        DataCtr.SaveSceneNext(scene);
        LoadSceneCooking();
    }

    /// <summary>The chime, then the dish's name.</summary>
    public static void PlayAudioClick(DataCtr.FRUIT_SCENE scene)
    {
        AudioManager.Instance.PlayNewSoundV1(FruitSounds.Button);
        // A scene without a voice gets the chime alone.
        if (VoiceOf(scene) is { } voice)
            AudioManager.Instance.PlayNewSoundV1(voice);
    }

    public static string? VoiceOf(DataCtr.FRUIT_SCENE scene) => scene switch
    {
        DataCtr.FRUIT_SCENE.PombyFruits_MNG_Baking => "Voice-Pie",
        DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake => "Food-Cake",
        DataCtr.FRUIT_SCENE.PombyFruits_MNG_Juice => "Voice-Juice",
        DataCtr.FRUIT_SCENE.PombyFruits_MNG_Popsicle => "Voice-Popsicle",
        _ => null,
    };

    public void WaitCallAction(float seconds, Action action) => After(seconds, action);

    protected override void OnCreated() => m_Instance.ClaimIfFree(this);

    protected override void OnDestroyed() => m_Instance.Release(this);

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        var camera = Camera.Main.Node;
        // The first position is for the tablet screen and the other two cases share the second;
        // the camera keeps its own depth.
        var at = Screen.Pick(m_PosCamIpad, m_PosCamNotIpad, m_PosCamNotIpad);
        camera.Position = new(at.X, at.Y, camera.Position.Z);
        m_FruitName = DataCtr.GetNameFruitEnum();
        Run(DataCtr.ST_Instance.LoadGameObjMenuCooking(m_FruitName.ToString(), template =>
        {
            m_DataCtr = template.Spawn(m_KitchenHolder ?? Node).Get<MenuCookingDataCtr>();
            // The fixed indices below need three slots, so with fewer the dishes are left as they
            // were built.
            if (m_DataCtr is null || m_ListSlotMenu.Count < 3)
                return;
            // Index 0 is left, 1 the middle and 2 right. The types must be set before the loop, as
            // Dress picks the picture from DishType.
            m_ListSlotMenu[0].p_DishType = m_DataCtr.p_SlotLeft;
            m_ListSlotMenu[2].p_DishType = m_DataCtr.p_SlotRight;
            m_ListSlotMenu[1].p_DishType = m_DataCtr.p_SlotCenter;
            foreach (var slot in m_ListSlotMenu)
                KitchenScene.Dress(slot);
        }));
        if (UIControllFruits.Instance is { } ui)
        {
            ui.DeActiveAllBtn();
            ui.ActiveHome(LoadMenu);
        }
        AudioMNFruit.Instance.PlayMusicBGRD();
    }
}
