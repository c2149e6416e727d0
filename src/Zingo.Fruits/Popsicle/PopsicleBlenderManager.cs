using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The ice-pop recipe: the child drags the plate of cut fruit into the blender, then the milk, presses its button to mix,
/// carries its cup to the tray of moulds, which fills; taps the refrigerator open, puts the tray in, taps it shut and
/// watches it freeze; taps it open once more and the fruit's ice pop grows to the front. Then the kitchen step is done.
/// </summary>
/// <remarks>
/// Plate in → AddFruit → milk in → AddMilk → the button → Mix → cup to the tray → Casting → camera to the refrigerator →
/// tap: open → tray in, gliding → tap: shut, thermometer and frost → tap: open, the ice pop grows; 0.3 s later the light and
/// the cheer, and 8 s after that the step flag is saved and the step menu shows.
/// </remarks>
public sealed class PopsicleBlenderManager : Component
{
    public enum Skin
    {
        Apple,
        Banana,
        Cherries,
        Grape,
        Mango,
        Orange,
        Pineapple,
        Strawberry,
        Watermelon,
    }

    public const string MachineName = "Machine";
    public const float DecorGrowth = 2.4f, DecorGrowSeconds = 0.7f, FinishAfter = 0.3f, EndAfter = 8, CameraSeconds = 1;

    static readonly Slot<PopsicleBlenderManager?> m_Instance = new();

    public Node? m_Popsicle_Blender, m_Milk, m_MachineTarget, m_TransPosActiveRefri, m_BgFinish;

    /// <summary>Where the kitchen's cook walks to watch the refrigerator from, so that it stands whole on the screen there.</summary>
    public Node? m_CookByRefrigerator;
    public ShelfPopsicleCtr? m_ShelfPopsicleCtr;
    public RefrigeratorCtr? m_RefrigeratorCtr;
    public List<Node> m_ListTransPosCamera = [];
    public List<PointStartEnd?> m_ListPointTutorialDarg = [];
    public List<Node> m_ListPointTutorialClick = [];
    public float m_SizeScreenIpad = 700, m_SizeScreenNotIpad = 615;

    PopsicleBlenderCtr? m_PopsicleBlenderCtr;

    public static PopsicleBlenderManager? ST_Instance => m_Instance.Value;

    public static IEnumerable<string> Sounds => ["Take", "Fail-Roll", "Blender", "Pour", "Frost", "Idea2", "heaven", "Appear-3", "Voice-Popsicle"];

    public void SetUpScreen()
    {
        var size = Screen.Ratio == ScreenRatio.Tablet ? m_SizeScreenIpad : m_SizeScreenNotIpad;
        Camera.Main.HalfHeight = size;
        CameraZoomCtr.ST_Instance?.p_SizeDefault = size;
    }

    public void AddUI()
    {
        if (UIControllFruits.Instance is not { } ui)
            return;
        ui.DeActiveAllBtn();
        ui.ActiveHome(LoadMenu);
    }

    public void Init()
    {
        var skin = DataCtr.GetNameFruit();
        m_PopsicleBlenderCtr?.ChangeSkin(skin);
        Run(LoadData(skin));
    }

    public IEnumerable<Wait> LoadData(string skin)
    {
        m_ShelfPopsicleCtr?.ChangeSkin(skin);
        return DataCtr.ST_Instance.LoadGameObjPopsiclesDecor(skin, template =>
        {
            if (m_ShelfPopsicleCtr is { } tray)
                tray.LoadDecor(template.Spawn(tray.Node));
        });
    }

    public void PlayMusicBG() => AudioMNFruit.Instance.PlayMusicBGRD();

    public void ActiveTutorialDrag(int index)
    {
        if (m_ListPointTutorialDarg[index] is { } path)
            TutorialCtr.ST_Instance?.InitHand(path.Start.XY, path.End.XY);
    }

    public void ActiveTutorialClick(int index) => TutorialCtr.ST_Instance?.ActiveClick(m_ListPointTutorialClick[index].Position);

    /// <summary>The fruit is in: the milk may be taken, and the hand shows it to the blender.</summary>
    public void EnableMilk()
    {
        m_Milk?.Get<Collider>()?.IsEnabled = true;
        ActiveTutorialDrag(1);
        KitchenCook.Cheer();
    }

    /// <summary>The milk is in: the camera comes closer to the blender and the cook cheers.</summary>
    public void ZoomToBlender()
    {
        MoveCamera(0);
        KitchenCook.Cheer();
    }

    /// <summary>Mixed: the tray waits for the cup, which the child may now take.</summary>
    public void EndStartPopsicleBlender()
    {
        m_ShelfPopsicleCtr?.ActiveShelfPopsicle();
        m_MachineTarget?.Get<Collider>()?.IsEnabled = true;
        ActiveTutorialDrag(2);
        KitchenCook.Cheer();
    }

    /// <summary>The cup has reached the tray, which pours it itself: the blender goes.</summary>
    public void JuicePouring() => m_Popsicle_Blender?.IsActive = false;

    /// <summary>The moulds are full: the camera goes to the refrigerator, and the cook walks along the counter after it.</summary>
    public void EndJuicePouring()
    {
        MoveCamera(1);
        if (m_CookByRefrigerator is { } place && m_RefrigeratorCtr is { } fridge)
            KitchenCook.WalkTo(place.Position.X, fridge.Node.Position.X);
        ActiveTutorialClick(2);
        m_RefrigeratorCtr?.InitRefrigerator();
        KitchenCook.Cheer();
    }

    /// <summary>The refrigerator is open: the tray may be carried in.</summary>
    public void WaitPutInTheCupboard()
    {
        m_ShelfPopsicleCtr?.p_Status = ShelfPopsicleCtr.Status.DragAndClick;
        ActiveTutorialClick(1);
    }

    /// <summary>The tray, let go, glides onto the refrigerator's shelf.</summary>
    public void PutInTheCupboard()
    {
        if (m_TransPosActiveRefri is { } shelf)
            m_ShelfPopsicleCtr?.PutInTheCupboard(shelf.Position, WaitStartRefrigerator);
    }

    /// <summary>The tray stands on the shelf: the refrigerator waits to be shut.</summary>
    public void WaitStartRefrigerator()
    {
        m_RefrigeratorCtr?.p_Status = RefrigeratorCtr.Status.WaitClose;
        ActiveTutorialClick(3);
        PlayAudioTake();
        KitchenCook.Cheer();
    }

    /// <summary>Cold enough: the hand taps the door and a chime says the ice pop is ready.</summary>
    public void EndRefrigerator()
    {
        ActiveTutorialClick(2);
        AudioMNFruit.Instance.PlayAudio("Idea2");
    }

    public void FinalGame()
    {
        m_ShelfPopsicleCtr?.StartAnimDecor();
        MoveCamera(2);
        After(FinishAfter, () =>
        {
            m_BgFinish?.IsActive = true;
            Play("heaven");
            Play("Appear-3");
            After(EndAfter, EndGame);
        });
    }

    public void EndGame() => AddUIChooseGL();

    public void AddUIChooseGL() => DataCtr.EndStep(DataCtr.FRUIT_SCENE.PombyFruits_MenuCooking);

    public void PlayAudioTake() => Play("Take");

    public void PlayFailRoll() => Play("Fail-Roll");

    public static void LoadMenu() => DataCtr.FadeTo(GlobalDefine.FRUITS_MENU);

    protected override void OnCreated()
    {
        m_Instance.ClaimIfFree(this);
        m_PopsicleBlenderCtr = m_Popsicle_Blender?.Get<PopsicleBlenderCtr>();
    }

    protected override void OnDestroyed() => m_Instance.Release(this);

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        SetUpScreen();
        AddUI();
        Init();
        ActiveTutorialDrag(0);
        PlayMusicBG();
    }

    void MoveCamera(int index)
    {
        if (index < m_ListTransPosCamera.Count)
            CameraZoomCtr.ST_Instance?.MoveCamera(m_ListTransPosCamera[index].Position.XY, CameraSeconds, null);
    }

    static void Play(string name) => AudioMNFruit.Instance.PlayAudioSetting(name);
}
