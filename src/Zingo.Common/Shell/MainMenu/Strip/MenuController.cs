/*
 * Sets up the strip, decides between the intro and the content screens, and then drives each
 * frame. OnCreated resets the shared services, and OnFirstFrame measures and lays out the screens
 * before it starts either the intro or the menu music. From then on OnUpdate handles the back key,
 * the first finger and the visitors' timers, in that order. Other objects can halt touches and
 * timers together through LockUpdate and UnlockUpdate.
 */
namespace Zingo.Common;

/// <summary>Runs the island: a strip of screens, the home island first, that slides under a camera which only zooms.</summary>
public sealed partial class MenuController : CGenericSingleton<MenuController>, IOpensTheCurtain
{
    const float WidePlayButtonShift = 1.31f, WidestPlayButtonShift = 2.85f;

    /// <summary>The home island, then the content screens in order.</summary>
    public List<GameObjectUtils> items = [];

    /// <summary>The islands on the horizon.</summary>
    public List<Node> bgIsland = [];

    public MenuDataManager DataManager = null!;
    public CMainMenuUI uiMenu = null!;
    public Zingo_Sound zingoSound = null!;
    public ObjectTrigger2D boundLeft = null!;
    public SoundSource backgroundMusicZingo = null!, backgroundMusicMenu = null!;

    /// <summary>The camera's half height at home, and from the first content screen on.</summary>
    public float minOrthographicSize, maxOrthographicSize;

    /// <summary>Where the home island stands at home. Its y is how far the strip lies lowered there.</summary>
    public Vector3 initPos;

    public Vector2 objectSize = new(32, 24);
    public float distanceTwoScreen = 32;

    /// <summary>
    /// A separate list without the home island, made in InitItemPosition; screens added to items
    /// afterwards do not appear in it.
    /// </summary>
    List<GameObjectUtils> subItems = [];
    Vector3 cacheScreenMainPosition, cameraPosition;
    float disableItemX, disableMainScreenX, mainScreenSizeX;
    bool blocking;

    /// <summary>Whether touches are ignored: during the intro, a glide near home, or the drag of an egg.</summary>
    public bool IsBlocking => blocking;

    Node Main => items[0].Node;

    /// <summary>
    /// Clearing onMouseDown as well drops a touch already under way. The lock is a flag, not a
    /// count, so one UnlockUpdate lifts it however many callers had set it.
    /// </summary>
    public void LockUpdate() => (onMouseDown, blocking) = (false, true);

    public void UnlockUpdate() => blocking = false;

    /// <summary>
    /// Ratios that match no known type share the widest size, 42.05, with 39:18.
    /// </summary>
    public float MainScreenSizeX() => DataManager.ScreenRatio switch
    {
        ScreenRatioType.R_4_3 => DataManager.MainObjectSizeIpad.X,
        ScreenRatioType.R_16_9 => DataManager.MainObjectSizeAndroid.X,
        _ => DataManager.MainObjectSizeIphoneX.X,
    };

    /// <summary>
    /// Valid only after InitItemPosition, since mainScreenSizeX is 0 before. A home island 32 wide
    /// at x -32 spans -48 to -16.
    /// </summary>
    public (float Left, float Right) MainItemBound() =>
        (Main.Position.X - mainScreenSizeX / 2, Main.Position.X + mainScreenSizeX / 2);

    public void SetEventTrigger(Collider other)
    {
        if (other.Node.Tag == CTagLayerData.DISABLE_TAG)
            other.Node.IsActive = false;
    }

    public static void SaveData() => UserCache.SetGameplayScreen(GameplayScene.MainMenu);

    public static void OnClickBack() => GameUtils.LoadScene(GlobalDefine.ZINGO_SCENE_TEST_MENU);

    protected override void OnCreated()
    {
        base.OnCreated();
        SaveData();
        UserCache.SetActivityName(ActivityName.None);
        UserCache.SaveStatusPlayingZingoTV(false);
        CSceneTransitionManager.Instance.CloseAllTransitions();
        CZingoUI.Instance.ResetUI();
        CContentUnlockData.ResetData();
        Scenes.Refused.Listen(OnSceneRefused);
    }

    protected override void OnFirstFrame()
    {
        cameraPosition = Camera.Main.Node.Position;
        // With the default sizes this is 32 + 32 / 2 = 48.
        disableItemX = objectSize.X + distanceTwoScreen / 2;
        // Read before InitItemPosition moves the screens, so it rests on the positions they had
        // until then; swapping the two would change the result.
        disableMainScreenX = MathF.Abs((Main.Position.X + items[^1].Node.Position.X) / 2);
        EffectTapScreenManager.Instance?.TurnOffAutoInit();
        InitTimer();
        InitItemPosition();
        InitBgIsland();
        InitButtonPlay();

        // The intro starts at the home zoom with the strip where InitItemPosition put it. It is
        // marked as played when it starts, not when it ends.
        if (UserCache.FirstTimePlayIntro())
        {
            Camera.Main.HalfHeight = minOrthographicSize;
            InitLogoIntro();
            UserCache.PlayedIntro();
        }
        else
        {
            uiMenu.ShowParentText(false);
            Camera.Main.HalfHeight = maxOrthographicSize;
            AdjustMenuPosition();
            zingoSound.Deactive();
            backgroundMusicMenu.Play();
        }
        boundLeft.TriggerEnter += SetEventTrigger;
    }

    protected override void OnUpdate()
    {
        // Asked before the lock is tested, so the back key is still answered while touches are
        // ignored.
        if (BackKey.Unanswered && OnBackKey())
            return;
        if (blocking || !CGameMasterInput.AllowMasterInput || Utilities.IsAnyPointerOverUI_Ver2())
            return;
        if (Input.Fingers is [var first, ..])
            ProcessTouch(first);
        ProcessTimer();
    }

    protected override void OnDestroyed()
    {
        Scenes.Refused.Forget(OnSceneRefused);
        base.OnDestroyed();
        Utilities.FreeMemory();
    }

    void InitItemPosition()
    {
        // Screens stand objectSize.X apart: from an initPos.X of 0 they land at 0, 32, 64 and so
        // on. With the limit of 48, the one at 32 is switched on and the one at 64 off.
        foreach (var (index, screen) in items.Index())
            screen.Node.Position = initPos.WithX(initPos.X + objectSize.X * index);
        subItems = items[1..];
        cacheScreenMainPosition = Main.Position;
        mainScreenSizeX = MainScreenSizeX();
        foreach (var screen in subItems)
        {
            if (MathF.Abs(screen.Node.Position.X) > disableItemX)
                screen.DeacttiveObject();
            else
                screen.ActiveObject();
        }
    }

    /// <summary>
    /// Hides the horizon islands that the home island would cover, measured from x 0: at a width of
    /// 32, those from -16 to 16.
    /// </summary>
    void InitBgIsland() => GameUtils.DeactiveAll(bgIsland.Where(island => MathF.Abs(island.Position.X) <= mainScreenSizeX / 2));

    /// <summary>
    /// Adds to the button's present position, so a second call would shift it again.
    /// </summary>
    void InitButtonPlay() => playButton.LocalPosition += Vector3.UnitX * DataManager.ScreenRatio switch
    {
        ScreenRatioType.R_16_9 => WidePlayButtonShift,
        ScreenRatioType.R_39_18 => WidestPlayButtonShift,
        _ => 0,
    };

    /// <summary>
    /// Skips the trip from home: the whole strip moves left by the home island's width and up to y
    /// 0. OnScroll comes last, once each screen has its new place.
    /// </summary>
    void AdjustMenuPosition()
    {
        foreach (var screen in items)
            screen.Node.Position = screen.Node.Position with { X = screen.Node.Position.X - mainScreenSizeX, Y = 0 };
        OnScroll();
    }

    /// <summary>The tapped item's scene did not open, so the camera that flew to it comes back behind the curtain.</summary>
    void OnSceneRefused(string scene)
    {
        Camera.Main.Node.Position = cameraPosition;
        Camera.Main.HalfHeight = CameraSize();
    }
}
