/*
 * Runs the pie-baking scene together with BakingFruitCtr, whose presses call in here and which
 * reads and sets p_Status as it hands out pieces. The first frame spawns the pie and then opens
 * the plate; after the last piece, callbacks chain the close-up, the crust and the move to the
 * oven. The oven's later steps, from OpenMachine to FinalMachine, check no status. Beside all
 * this, OnUpdate keeps a countdown that brings the dragging hand back when the child waits.
 */
using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The bakery: the child takes the fruit's pieces one by one from the plate onto the pie, each with a rising cheer, taps
/// the full pie so its crust closes, opens the oven with a stroke down and shuts it with a stroke up, and the oven bakes
/// and shows the pie; then the kitchen step is done.
/// </summary>
/// <remarks>
/// Status: None → WaitClickGetFruit → per piece None (the last: EndGetFruit) → WaitClickGetFruit … → close-up →
/// WaitClickCake → None on the tap → the crust → to the oven → WaitOpenMachine, kept to the end. Only apples and bananas
/// bake; any other fruit bakes an apple pie.
/// </remarks>
public sealed class BakingManager : Component
{
    public enum Status
    {
        None,
        WaitClickGetFruit,
        EndGetFruit,
        WaitClickCake,
        WaitOpenMachine,
        WaitCloseMachine,
        RunMachine,
        WaitOpenMachineEnd,
    }

    public const int LastCombo = 10;
    public const float EndAfter = 5, OvenMoveSeconds = 1;

    /// <summary>
    /// Claimed in OnCreated and released in OnDestroyed; BakingFruitCtr reaches the manager through
    /// it and allows for null.
    /// </summary>
    static readonly Slot<BakingManager?> m_Instance = new();

    public MachineBakingCtr? m_MachineCtr;
    public List<Node> m_ListTransPosCam = [];
    public Node? m_PosZoomCamFinal, m_BGFinish, m_PosTutorialClickCake, m_FruitHolder;
    public float m_ValueZoomCameCake = 430, m_TimerActiveTutorial = 4, m_SizeCamera = 620;
    public PointStartEnd? m_PosPointTutorialDragMachineOpen, m_PosPointTutorialDragMachineClose;

    readonly List<PointStartEnd> m_ListPointTutorialDragFruit = [];
    BakingFruitCtr? m_BakingFruitCtr;
    readonly TutorialCountdown m_TimerCheckTutorial = new();
    /// <summary>
    /// While set, each release of a finger starts the countdown to the dragging hint. It is on from
    /// InitGetFruits until the last piece lies on the pie.
    /// </summary>
    bool m_IsCheckTutorialDragFruits;
    readonly ComboClimb combo = new(LastCombo, ComboTop.Silent, Play);

    public static BakingManager? ST_Instance => m_Instance.Value;

    /// <summary>
    /// Holds the names that this class plays, which are written out again at each call, so a
    /// renamed sound must change in both places.
    /// </summary>
    public static IEnumerable<string> Sounds =>
        ["Take", .. ComboClimb.Sounds(LastCombo), "Good-Job-B", "Boost-Positive", "heaven", "Appear-3", "Voice-Pie", "Oven-Door", "Oven-Hum"];

    /// <summary>
    /// BakingFruitCtr gives out a piece only at WaitClickGetFruit and moves the status on at the
    /// press. With three pieces, the first two presses set None and the third sets EndGetFruit.
    /// </summary>
    public Status p_Status { get; set; }

    public Node? m_BakingFruit { get; private set; }

    /// <summary>The fruit whose pie is baked: apples and bananas bake their own, every other fruit an apple pie.</summary>
    public static Fruit_Name BakedFruit(Fruit_Name fruit) => (int)fruit < 2 ? fruit : Fruit_Name.Apple;

    /// <summary>
    /// Must run before InitGetFruits, which reads the pieces from the controller found here.
    /// </summary>
    public void Init()
    {
        var fruit = BakedFruit(DataCtr.GetNameFruitEnum());
        m_MachineCtr?.SetSkin(fruit.ToString());
        // The callback sets m_BakingFruit, and the next line already reads it, so the spawn has to
        // happen within Run.
        Run(DataCtr.ST_Instance.LoadGameObjBaking(fruit.ToString(), template => m_BakingFruit = template.Spawn(m_FruitHolder ?? Node)));
        m_BakingFruitCtr = m_BakingFruit?.Get<BakingFruitCtr>();
    }

    /// <summary>
    /// Pairs each piece's place on the plate with its place on the pie, as paths for the hint's
    /// hand; without a pie the list stays empty.
    /// </summary>
    public void InitGetFruits()
    {
        p_Status = Status.WaitClickGetFruit;
        m_ListPointTutorialDragFruit.Clear();
        foreach (var piece in m_BakingFruitCtr?.p_ListData ?? [])
            m_ListPointTutorialDragFruit.Add(new(piece.p_SkinStart, piece.p_SkinEnd));
        combo.Miss();
        m_IsCheckTutorialDragFruits = true;
    }

    public void AddUI()
    {
        if (UIControllFruits.Instance is not { } ui)
            return;
        ui.DeActiveAllBtn();
        ui.ActiveHome(LoadMenu);
    }

    public void PlayMusicBG() => AudioMNFruit.Instance.PlayMusicBGRD();

    /// <summary>
    /// Runs at every press on the plate, even one that yields no piece, so the hand goes away as
    /// soon as the child acts.
    /// </summary>
    public void ClickGetFruit() => StopCheckActiveTutorialDragFruits();

    /// <summary>
    /// Called when a piece has landed. Any status but EndGetFruit means that more pieces are left,
    /// so the plate opens again.
    /// </summary>
    public void EndGetFruit()
    {
        if (p_Status != Status.EndGetFruit)
        {
            p_Status = Status.WaitClickGetFruit;
            return;
        }
        m_BakingFruitCtr?.EndGetAllFruit();
        EndGetAllFruits();
        Play("Good-Job-B");
    }

    public void EndGetAllFruits()
    {
        m_IsCheckTutorialDragFruits = false;
        if (m_ListTransPosCam.Count == 0)
            return;
        // WaitClickCake is the zoom's callback, so a tap on the pie during the zoom still does
        // nothing.
        CameraZoomCtr.ST_Instance?.ZoomCamera(m_ListTransPosCam[0].Position.XY, m_ValueZoomCameCake, WaitClickCake);
    }

    public void WaitClickCake()
    {
        p_Status = Status.WaitClickCake;
        ActiveTutorialClickCake();
    }

    public void ClickBaking(Action action)
    {
        if (p_Status != Status.WaitClickCake)
            return;
        // Cleared before the action, so that a second tap cannot start the crust again.
        p_Status = Status.None;
        action();
        Play("Boost-Positive");
        DeActiveTutorial();
    }

    public void InitMachine() => MoveCameraChangeBaking(WaitOpenMachine);

    /// <summary>
    /// Uses positions 1 and 2 of the list, as 0 is the pie's close-up: first back to the default
    /// size, then across to the oven. With fewer than three positions or no camera control, done is
    /// not called.
    /// </summary>
    public void MoveCameraChangeBaking(Action done)
    {
        if (m_ListTransPosCam.Count < 3 || CameraZoomCtr.ST_Instance is not { } zoom)
            return;
        zoom.ZoomCamera(m_ListTransPosCam[1].Position.XY, zoom.p_SizeDefault, () =>
            zoom.MoveCamera(m_ListTransPosCam[2].Position.XY, OvenMoveSeconds, done));
    }

    public void WaitOpenMachine()
    {
        p_Status = Status.WaitOpenMachine;
        m_MachineCtr?.WaitOpenMachine();
        // The hand needs both ends of its stroke; without them the oven still waits, only
        // unprompted.
        if (m_PosPointTutorialDragMachineOpen is { p_TransStart: not null, p_TransEnd: not null } path)
            ActiveTutorialMachine(path);
    }

    public void OpenMachine() => DeActiveTutorial();

    public void WaitCloseMachine()
    {
        if (m_PosPointTutorialDragMachineClose is { p_TransStart: not null, p_TransEnd: not null } path)
            ActiveTutorialMachine(path);
    }

    public void CloseMachine() => DeActiveTutorial();

    public void FinalMachine()
    {
        // The voice waits for the zoom to end and is left out when there is no zoom.
        if (m_PosZoomCamFinal is { } final && CameraZoomCtr.ST_Instance is { } zoom)
            zoom.ZoomCamera(final.Position.XY, zoom.p_SizeDefault, () => AudioManager.Instance.PlayNewSoundV1("Voice-Pie"));
        m_BGFinish?.IsActive = true;
        PlayAudioFinal();
        // Counts from now, not from the end of the zoom, and so ends the step even without one.
        WaitCallAction(EndAfter, EndBaking);
    }

    public void EndBaking() => AddUIChooseGL();

    public void AddUIChooseGL() => DataCtr.EndStep(DataCtr.FRUIT_SCENE.PombyFruits_MenuCooking, savedWithoutLayer: false);

    public void StartCheckActiveTutorialDragFruits() => m_TimerCheckTutorial.Start();

    public void StopCheckActiveTutorialDragFruits()
    {
        m_TimerCheckTutorial.Stop();
        DeActiveTutorial();
    }

    public void ActiveTutorialDragFruit()
    {
        TutorialCtr.DragAlongFirst(m_ListPointTutorialDragFruit);
    }

    public void ActiveTutorialClickCake()
    {
        if (m_PosTutorialClickCake is { } at)
            TutorialCtr.ST_Instance?.ActiveClick(at.Position);
    }

    public static void ActiveTutorialMachine(PointStartEnd path) => TutorialCtr.ST_Instance?.InitHand(path.Start.XY, path.End.XY);

    public static void DeActiveTutorial()
    {
        TutorialCtr.HideHand();
    }

    public void WaitCallAction(float seconds, Action? action) => After(seconds, action);

    public static void ResetScene() => DataCtr.FadeTo(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Baking));

    public static void LoadMenuCooking() => DataCtr.FadeTo(GlobalDefine.FRUITS_MENU_COOKING);

    public static void LoadMenu() => DataCtr.FadeTo(GlobalDefine.FRUITS_MENU);

    public static void ChangeFruits()
    {
        // Saved before the reload, because Init asks DataCtr for the fruit again. Apple gives way
        // to banana, and any other fruit to apple.
        DataCtr.ST_Instance.SaveNameFruit(DataCtr.GetNameFruitEnum() == Fruit_Name.Apple ? Fruit_Name.Banana : Fruit_Name.Apple);
        ResetScene();
    }

    public void PlayAudioTake() => Play("Take");

    /// <summary>"Combo-1" up to "Combo-10", one further each placed piece, then nothing.</summary>
    public void PlayAudioCombo() => combo.Hit();

    public void PlayAudioFinal()
    {
        Play("heaven");
        Play("Appear-3");
    }

    protected override void OnCreated()
    {
        m_Instance.ClaimIfFree(this);
        p_Status = Status.None;
    }

    protected override void OnDestroyed() => m_Instance.Release(this);

    /// <summary>
    /// The order matters: Init spawns the pie, InitGetFruits lists its pieces, and only then has
    /// the hint a path to show. The default size is set here for the later zooms back from the
    /// close-up.
    /// </summary>
    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        Camera.Main.HalfHeight = m_SizeCamera;
        if (CameraZoomCtr.ST_Instance is { } zoom)
            zoom.p_SizeDefault = m_SizeCamera;
        AddUI();
        Init();
        InitGetFruits();
        ActiveTutorialDragFruit();
        PlayMusicBG();
    }

    protected override void OnUpdate()
    {
        // Tick stands first so that the countdown advances even while the hand is shown.
        if (m_TimerCheckTutorial.Tick(m_TimerActiveTutorial) && TutorialCtr.ST_Instance is { p_IsAcive: false })
            ActiveTutorialDragFruit();
        if (m_IsCheckTutorialDragFruits && Input.Released)
            StartCheckActiveTutorialDragFruits();
    }

    static void Play(string name) => AudioMNFruit.Instance.PlayAudioSetting(name);
}
