namespace Zingo.Fruits;

/// <summary>
/// The storyboard scene's manager: it puts the chosen fruit's story on, and when the story has ended marks the step done
/// and shows the step menu.
/// </summary>
public sealed class STBManagerMain : Component
{
    static readonly Slot<STBManagerMain?> m_Instance = new();

    public static STBManagerMain? ST_Instance => m_Instance.Value;

    /// <summary>The story on the screen, once loaded.</summary>
    public STBManager? Story { get; private set; }

    public static void LoadMenu() => DataCtr.FadeTo(GlobalDefine.FRUITS_MENU);

    public static void LoadMenuCooking() => DataCtr.FadeTo(GlobalDefine.FRUITS_MENU_COOKING);

    public static void LoadTakecare() => DataCtr.FadeTo(GlobalDefine.FRUITS_TAKECARE);

    /// <summary>Where the story leads when the pack cooks and cares for trees both: to the kitchen.</summary>
    public static void LoadNextScene() => LoadMenuCooking();

    public static void ResetScene() => GameUtils.LoadScene(GlobalDefine.FRUITS_STORYBOARD);

    public static void LoadNextSceneSTB()
    {
        DataCtr.ST_Instance.SaveFruitNext();
        ResetScene();
    }

    /// <summary>The story's end: the step is done, and the step menu offers what is left.</summary>
    public void AddUIChooseGL() => DataCtr.EndStep(DataCtr.FRUIT_SCENE.PombyFruits_Storyboard);

    public void Init() => Run(DataCtr.ST_Instance.LoadGameObjSTB(template => Story = Node.Add(template.Create()).Get<STBManager>()));

    protected override void OnCreated() => m_Instance.ClaimIfFree(this);

    protected override void OnFirstFrame()
    {
        if (UIControllFruits.Instance is { } ui)
        {
            ui.DeActiveAllBtn();
            ui.ActiveHome(LoadMenu);
        }
        Init();
        AudioMNFruit.Instance.StopMusicBG();
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    protected override void OnDestroyed() => m_Instance.Release(this);
}
