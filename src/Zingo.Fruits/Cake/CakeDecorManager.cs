using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The cake shop: the fruit's cake is decorated step by step, cream piped with the bag and pieces of fruit put on, each
/// step with its finishing touch; then the finished cake is shown and named, and the kitchen step is done.
/// </summary>
/// <remarks>
/// The decorator lists the steps and starts the first; each step ends in its finishing touch, and 0.7 s after that the
/// next step runs; after the last the final: the decoration shows, 1 s later the camera, the tune and the name, and 7 s
/// after that the step menu. An apple decorates the banana's cake.
/// </remarks>
public sealed class CakeDecorManager : Component
{
    public const float NextStepAfter = 0.7f, FinalAfter = 1, EndAfter = 7;
    public const int LastCombo = 10;

    static readonly Slot<CakeDecorManager?> m_Instance = new();

    public PastryBagCtr? m_PastryBagCtr;
    public GetFruitsDecorCtr? m_GetFruitsDecorCtr;
    public Node? m_TransPosCamEnd, m_BgFinish, m_FruitHolder;
    public float m_SizeCamera = 620;

    List<Action>? m_ListAction;
    readonly ComboClimb combo = new(LastCombo, ComboTop.Silent, Play);
    int m_IndexAction;

    public static CakeDecorManager? ST_Instance => m_Instance.Value;

    public static IEnumerable<string> Sounds =>
        ["Ut", "Time-past", .. ComboClimb.Sounds(LastCombo), "Melody-Swells", "Appear-3", "Good-Job-B", "Food-Cake"];

    public CakeDecorCtr? m_CakeDecorCtr { get; private set; }

    /// <summary>The fruit whose cake is decorated: the apple's is the banana's.</summary>
    public static Fruit_Name DecoratedFruit(Fruit_Name fruit) => fruit == Fruit_Name.Apple ? Fruit_Name.Banana : fruit;

    public void Init()
    {
        var fruit = DecoratedFruit(DataCtr.GetNameFruitEnum());
        Run(DataCtr.ST_Instance.LoadGameObjCakeDecor(fruit.ToString(), template =>
            m_CakeDecorCtr = template.Spawn(m_FruitHolder ?? Node).Get<CakeDecorCtr>()));
    }

    public void CreateAction(List<Action>? actions)
    {
        if (actions is not null)
            m_ListAction = actions;
        m_IndexAction = 0;
    }

    public void ActiveAction()
    {
        if (m_ListAction is not { } steps)
            return;
        if (m_IndexAction < steps.Count)
            steps[m_IndexAction++]();
        else
            ActiveFinalGame();
    }

    public void ActiveDecorCream(List<Node?> cream) => m_PastryBagCtr?.Init(cream);

    public void ActiveDecorFruits(List<PointStartEnd?> points, ClickEvent? plate)
    {
        combo.Miss();
        m_GetFruitsDecorCtr?.Init(points, plate);
    }

    public void WaitClickCreateCream() => m_PastryBagCtr?.ActiveTutorialClick();

    public static void ClickCreateCream() => PastryBagCtr.DeActiveTutorial();

    public void EndCreateCream()
    {
    }

    public void FinalCreateCream() => m_CakeDecorCtr?.FinalDecorCream();

    public void WaitClickGetFruit() => m_GetFruitsDecorCtr?.StartCheckActiveTutorialDragFruits();

    public void FinalDecorFruit() => m_CakeDecorCtr?.FinalDecorFruit();

    public void EndDecorAllCream() => WaitCallAction(NextStepAfter, () =>
    {
        m_PastryBagCtr?.EndCreateAllCream();
        ActiveAction();
    });

    public void EndDecorAllFruit() => WaitCallAction(NextStepAfter, () =>
    {
        m_GetFruitsDecorCtr?.EndGetAllFruits();
        ActiveAction();
    });

    public void ActiveFinalGame()
    {
        m_CakeDecorCtr?.ActiveFinalGame();
        WaitCallAction(FinalAfter, () =>
        {
            if (m_TransPosCamEnd is { } end && CameraZoomCtr.ST_Instance is { } zoom)
                zoom.ZoomCamera(end.Position.XY, zoom.p_SizeDefault, () =>
                {
                    m_BgFinish?.IsActive = true;
                    AudioManager.Instance.PlayNewSoundV1("Food-Cake");
                });
            PlayAudioFinal();
            WaitCallAction(EndAfter, EndGame);
        });
    }

    public void EndGame() => AddUIChooseGL();

    public static void AddUIChooseGL() => DataCtr.EndStep(DataCtr.FRUIT_SCENE.PombyFruits_MenuCooking, savedWithoutLayer: false);

    public void WaitCallAction(float seconds, Action? action) => After(seconds, action);

    public static void ResetScene() => DataCtr.FadeTo(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake));

    public static void LoadMenuCooking() => DataCtr.FadeTo(GlobalDefine.FRUITS_MENU_COOKING);

    public static void LoadMenu() => DataCtr.FadeTo(GlobalDefine.FRUITS_MENU);

    public static void Next()
    {
        var data = DataCtr.ST_Instance;
        data.SaveNameFruit(DecoratedFruit(data.GetNameFruitNext(true)));
        ResetScene();
    }

    public static void Back()
    {
        var data = DataCtr.ST_Instance;
        var fruit = data.GetNameFruitNext(false);
        data.SaveNameFruit(fruit == Fruit_Name.Apple ? Fruit_Name.Watermelon : fruit);
        ResetScene();
    }

    public static void PlayAudioCream() => Play("Ut");

    public static void PlayAudioCreamEnd()
    {
        Log.Info("Play");
        Play("Time-past");
    }

    public static void StopAudioCreamEnd() => AudioMNFruit.Instance.StopAudioST("Time-past");

    /// <summary>"Combo-1" up to "Combo-10", one further each placed piece of a fruit step, then nothing.</summary>
    public void PlayAudioCombo() => combo.Hit();

    public static void PlayAudioFinal()
    {
        Play("Melody-Swells");
        Play("Appear-3");
    }

    public static void PlayAudioFinalGetFruit() => Play("Good-Job-B");

    public static void StopAllSoundST() => AudioMNFruit.Instance.StopAllAudioST();

    public static void PlayMusicBG() => AudioMNFruit.Instance.PlayMusicBGRD();

    protected override void OnCreated() => m_Instance.ClaimIfFree(this);

    protected override void OnDestroyed() => m_Instance.Release(this);

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        Camera.Main.HalfHeight = m_SizeCamera;
        if (CameraZoomCtr.ST_Instance is { } zoom)
            zoom.p_SizeDefault = m_SizeCamera;
        if (UIControllFruits.Instance is { } ui)
        {
            ui.DeActiveAllBtn();
            ui.ActiveHome(LoadMenu);
        }
        Init();
        StopAllSoundST();
    }

    static void Play(string name) => AudioMNFruit.Instance.PlayAudioSetting(name);
}
