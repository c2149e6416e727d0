using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The cutting board's manager: it lays out the chosen fruit's cutter, sizes the camera for the screen, shows the home
/// button and starts the music, plays the sounds that the cutter, the knife and the pieces ask for, and when the fruit is
/// done says so and opens the recipe that the kitchen chose.
/// </summary>
/// <remarks>
/// In order: the curtain opens, the fruit is read, its cutter is spawned, the camera is sized (and the zoom's default with
/// it), the home button shows, the music starts; the cutter leads from there and ends with <see cref="EndCutFruits"/>,
/// which cheers at once and fades to the recipe after the cutter's delay.
/// </remarks>
public sealed class CookingManager : Component
{
    public const int LastCombo = 10;

    static readonly Slot<CookingManager?> m_Instance = new();

    public float m_SizeScreenNotIpad = 550, m_SizeScreenIpad = 640, m_SizeScreenIpadGrape = 750;

    /// <summary>Where the fruit's cutter is laid out; the scene's root when not set.</summary>
    public Node? m_FruitHolder;

    readonly ComboClimb combo = new(LastCombo, ComboTop.Silent, name => Play(name));
    bool ended;

    public static CookingManager? ST_Instance => m_Instance.Value;

    public Fruit_Name m_Fruit { get; private set; }

    /// <summary>The sounds that the manager plays, for the scene to register.</summary>
    public static IEnumerable<string> Sounds =>
    [
        "Rise-Up", "Take", "Knife-Cut-Fruit", "Knife-Cut-One", "Knife-Cut-Apple", "Slip", "jump-01", "Jump-short", "Zoom-Out-01",
        "Time-past", "Boost-Excited", "Appear-3", "Win", "Exactly",
    ];

    /// <summary>The camera's half height for this screen and fruit.</summary>
    public float SizeFor(Fruit_Name fruit) =>
        Screen.Ratio == ScreenRatio.Tablet ? fruit == Fruit_Name.Grape ? m_SizeScreenIpadGrape : m_SizeScreenIpad : m_SizeScreenNotIpad;

    public static void LoadSceneNext() => DataCtr.FadeTo(DataCtr.GetSceneNext());

    public static void LoadMenu() => DataCtr.FadeTo(GlobalDefine.FRUITS_MENU);

    public static void LoadMenuCooking() => DataCtr.FadeTo(GlobalDefine.FRUITS_MENU_COOKING);

    public static void LoadScene() => DataCtr.FadeTo(GlobalDefine.FRUITS_TAKECARE);

    public static void LoadSceneBaking() => DataCtr.FadeTo(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Baking));

    public static void LoadSceneMake_Juice() => DataCtr.FadeTo(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Juice));

    public static void LoadScenePopsicle() => DataCtr.FadeTo(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Popsicle));

    public static void LoadSceneCake_Decor() => DataCtr.FadeTo(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake));

    public static void ResetScene() => DataCtr.FadeTo(GlobalDefine.FRUITS_COOKING);

    public static void Next()
    {
        DataCtr.ST_Instance.SaveFruitNext();
        ResetScene();
    }

    public static void Back()
    {
        DataCtr.ST_Instance.SaveFruitBack();
        ResetScene();
    }

    /// <summary>Cheers at once and opens the recipe after <paramref name="delay"/> seconds; only the first call counts.</summary>
    public void EndCutFruits(float delay)
    {
        if (ended)
            return;
        ended = true;
        PlayAudioFinal();
        WaitCallAction(delay, () =>
        {
            StopAudioEffect();
            LoadSceneNext();
        });
    }

    public void WaitCallAction(float seconds, Action? action) => After(seconds, action);

    public void PlayAudioTutorialCut() => Play("Rise-Up");

    public void StopAudioTutorialCur() => Stop("Rise-Up");

    public void PlayAudioTake() => Play("Take");

    public void PlayAudioCutFruit1() => Play("Knife-Cut-Fruit", loop: true);

    public void StopAudioCutFruit1() => Stop("Knife-Cut-Fruit");

    public void PlayAudioCutFruitVertical() => Play("Knife-Cut-One");

    public void StopAudioCutFruitVertical() => Stop("Knife-Cut-One");

    public void PlayAudioCutFruitHorizontal() => Play("Knife-Cut-Apple");

    public void StopAudioCutFruitHorizontal() => Stop("Knife-Cut-Apple");

    public void PlayAudioSlip() => Play("Slip", volume: 0.3f);

    public void PlayAudioJump() => Play("jump-01");

    public void PlayAudioJumpShort() => Play("Jump-short");

    public void PlayAudioZoom() => Play("Zoom-Out-01");

    public void PlayAudioZoomOut() => Play("Time-past");

    public void PlayAudioShowPlate() => Play("Boost-Excited");

    public void PlayAudioEffect() => Play("Appear-3");

    public void StopAudioEffect() => Stop("Appear-3");

    public void PlayAudioWin() => Play("Win");

    public void PlayAudioExactly() => Play("Exactly");

    /// <summary>"Combo-1" up to "Combo-10", one further each call, then nothing.</summary>
    public void PlayAudioCombo() => combo.Hit();

    public void PlayAudioFinal()
    {
        Log.Info("PLay");
        if (m_Fruit is Fruit_Name.Cherries or Fruit_Name.Grape)
            PlayAudioExactly();
        else
            PlayAudioWin();
    }

    public void PlayMusicBG() => AudioMNFruit.Instance.PlayMusicBGRD();

    protected override void OnCreated() => m_Instance.ClaimIfFree(this);

    protected override void OnDestroyed() => m_Instance.Release(this);

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        m_Fruit = DataCtr.GetNameFruitEnum();
        Run(DataCtr.ST_Instance.LoadGameObjCooking(m_Fruit.ToString(), template => template.Spawn(m_FruitHolder ?? Node)));
        var camera = Camera.Main;
        camera.HalfHeight = SizeFor(m_Fruit);
        if (CameraZoomCtr.ST_Instance is { } zoom)
            zoom.p_SizeDefault = camera.HalfHeight;
        if (UIControllFruits.Instance is { } ui)
        {
            ui.DeActiveAllBtn();
            ui.ActiveHome(LoadMenu);
        }
        PlayMusicBG();
    }

    static void Play(string name, bool loop = false, float volume = 1) =>
        AudioMNFruit.Instance.PlayAudioSetting(name, loop, volume);

    static void Stop(string name) => AudioMNFruit.Instance.StopAudioST(name);
}
