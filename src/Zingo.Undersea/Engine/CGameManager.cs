namespace Zingo.Undersea;

/// <summary>
/// Runs the sea. It makes its eight managers one a frame (entity, environment, event, camera, cutscene, minigame, effect
/// and addressable, in that order), loads them one after another, each over as many frames as it needs, opens the curtain,
/// and then steps its own states every frame, updating the managers in a fixed order, and the one that needs it at every
/// physics step and after every frame. A kind of manager that is not built yet is passed over, as one that is absent.
/// A manager that does not finish loading within <see cref="LoadingPatienceFrames"/> sends the child back to the menu.
/// </summary>
public sealed class CGameManager : Component, IOpensTheCurtain
{
    public enum GameState
    {
        Init, LoadUI, LoadingManagers, CloseTransitions, Gameplay, Cutscene, ProcessingInit, ProcessingLoadUI,
        ProcessingLoadingManagers, ProcessingCloseTransitions, ProcessingGameplay, ProcessingCutscene,
    }

    public enum LoadingManagerState
    {
        InitEntityManager, InitEnvironmentManager, InitEventManager, InitCameraManager, InitCutsceneManager,
        InitMinigameManager, InitEffectManager, InitAddressableManager, ProcessingEntityManager,
        ProcessingEnvironmentManager, ProcessingEventManager, ProcessingCameraManager, ProcessingCutsceneManager,
        ProcessingMinigameManager, ProcessingEffectManager, ProcessingAddressableManager, Complete,
    }

    /// <summary>The managers, in the order in which they are made, loaded and destroyed.</summary>
    public enum ManagerKind { Entity, Environment, Event, Camera, Cutscene, Minigame, Effect, Addressable }

    /// <summary>Loading a manager may take this long, 20 seconds, before the sea is given up for the menu.</summary>
    public const int LoadingPatienceFrames = 1200;

    public const string DefaultTag = CMainMenu.DefaultTag;

    const int ManagerCount = 8;

    // Updated every frame in this order; the cutscene, minigame and effect managers are stepped by others.
    static readonly ManagerKind[] Updated =
        [ManagerKind.Entity, ManagerKind.Environment, ManagerKind.Event, ManagerKind.Camera, ManagerKind.Addressable];

    static readonly string[] LoadingNames = ["entity", "environment", "event", "camera", "cutscene", "minigame", "effect", "addressable"];

    static readonly Slot<CGameManager?> instance = new();

    /// <summary>How each manager is made; one whose kind is not built yet makes none.</summary>
    public Func<CBaseComponent?>[] managerMakers =
    [
        static () => new CEntityManager(), static () => new CEnvironmentManager(), static () => new CEventManager(),
        static () => new CCameraManager(), static () => new CCutsceneManager(), static () => new CMinigameManager(),
        static () => new CEffectManager(), static () => new CAddressableManager(),
    ];

    readonly CBaseComponent?[] _managers = new CBaseComponent?[ManagerCount];
    CBGMusicController? _bgMusicController;
    GameState _gameState;
    LoadingManagerState _loadingManagersState;
    int _framesOnManager;

    /// <summary>The sea's game manager, made in the scene if there is none.</summary>
    public static CGameManager Instance => instance.Value ??= World.Stage.Add("GameManager").Attach<CGameManager>();

    public GameState Game_State => _gameState;

    public LoadingManagerState LoadingState => _loadingManagersState;

    public CBaseComponent? Manager(ManagerKind kind) => _managers[(int)kind];

    /// <summary>Touches steer the character and reach the world only between films.</summary>
    public bool AllowUpdatingInput() => _gameState == GameState.ProcessingGameplay;

    /// <summary>With no event manager the camera may always follow.</summary>
    public bool AllowUpdatingCamera() => Events?.AllowUpdatingCamera() ?? true;

    /// <summary>While a place is being swum to or played; with no event manager, never.</summary>
    public bool IsCutsceneActive() => Events?.IsCutsceneActive() ?? false;

    public bool IsPlayingCutscene() => Events?.IsCutscenePlaying() ?? false;

    CEventManager? Events => Manager(ManagerKind.Event) as CEventManager;

    public bool IsLoadingManagersComplete() => _loadingManagersState == LoadingManagerState.Complete;

    public void SetGameState(GameState state) => _gameState = state;

    public void SetLoadingManagerState(LoadingManagerState state) => _loadingManagersState = state;

    public void InitializeManager(CBaseComponent? manager, LoadingManagerState next)
    {
        manager?.Init();
        _loadingManagersState = next;
    }

    public void ProcessManager(CBaseComponent? manager, LoadingManagerState next)
    {
        manager?.Load();
        if (manager is null || manager.IsLoaded)
        {
            _loadingManagersState = next;
            _framesOnManager = 0;
        }
        else if (++_framesOnManager > LoadingPatienceFrames)
        {
            GiveUp(manager);
        }
    }

    /// <summary>Finds the scene's music, if it has any.</summary>
    public void Init() => _bgMusicController = World.Find(CBGMusicController.ObjectName) is { IsActiveInScene: true } music
        ? music.Get<CBGMusicController>()
        : null;

    /// <summary>Switches the scene's music, when it has some.</summary>
    public void ChangeBGMusic(CBGMusicController.BGMusicType type) => _bgMusicController?.ChangeBGMusic(type);

    protected override void OnCreated()
    {
        if ((instance.Value ??= this) != this)
            Node.Destroy();
    }

    protected override void OnFirstFrame() =>
        (_gameState, _loadingManagersState) = (GameState.Init, LoadingManagerState.InitEntityManager);

    protected override void OnUpdate() => UpdateState();

    protected override void OnPhysicsStep() => FixedUpdateState();

    protected override void OnLateUpdate() => LateUpdateState();

    protected override void OnDestroyed()
    {
        if (instance.Value != this)
            return;
        for (int kind = 0; kind < ManagerCount; kind++)
        {
            _managers[kind]?.DestroyOnExit();
            _managers[kind] = null;
        }
        CCustomLog.DestroyOnExit();
        instance.Value = null;
        Scheduler.Kill(DefaultTag);
    }

    public void UpdateState()
    {
        switch (_gameState)
        {
            case GameState.Init:
                Info("[CGameManager-UpdateState] - Initializing..");
                Init();
                _gameState = GameState.ProcessingInit;
                break;
            case GameState.ProcessingInit:
                _gameState = GameState.LoadingManagers;
                break;
            case GameState.LoadingManagers:
                Info("[CGameManager-UpdateState] - Loading managers");
                _gameState = GameState.ProcessingLoadingManagers;
                break;
            case GameState.ProcessingLoadingManagers:
                LoadManagers();
                if (IsLoadingManagersComplete())
                    _gameState = GameState.CloseTransitions;
                break;
            case GameState.CloseTransitions:
                UpdateManagers();
                CSceneTransitionManager.Instance.CloseAllTransitions(0);
                _gameState = GameState.Gameplay;
                break;
            case GameState.Gameplay:
                Info("[CGameManager-UpdateState] - Updating gameplay");
                (Manager(ManagerKind.Environment) as CEnvironmentManager)?.SortEntitiesLayer();
                _gameState = IsCutsceneActive() ? GameState.Cutscene : GameState.ProcessingGameplay;
                break;
            case GameState.ProcessingGameplay:
                UpdateManagers();
                if (IsCutsceneActive())
                    _gameState = GameState.Cutscene;
                break;
            case GameState.Cutscene:
                UpdateManagers();
                _gameState = IsCutsceneActive() ? GameState.ProcessingCutscene : GameState.Gameplay;
                break;
            case GameState.ProcessingCutscene:
                UpdateManagers();
                if (!IsCutsceneActive())
                    _gameState = GameState.Gameplay;
                break;
            case GameState.ProcessingCloseTransitions:
                UpdateManagers();
                _gameState = GameState.Gameplay;
                break;
        }
    }

    public void LoadManagers()
    {
        var state = _loadingManagersState;
        if (state < LoadingManagerState.ProcessingEntityManager)
        {
            int kind = (int)state;
            _managers[kind] = managerMakers[kind]();
            InitializeManager(_managers[kind], state + 1);
        }
        else if (state < LoadingManagerState.Complete)
        {
            int kind = state - LoadingManagerState.ProcessingEntityManager;
            Info($"[CGameManager-LoadManagers] Info - Loading {LoadingNames[kind]} manager!");
            ProcessManager(_managers[kind], state + 1);
        }
        else
        {
            Info("[CGameManager-LoadManagers] Info - Loading is complete!");
        }
    }

    public void UpdateManagers()
    {
        Info("[CGameManager-UpdateState] - Updating managers");
        foreach (var kind in Updated)
            _managers[(int)kind]?.UpdateManually();
    }

    public void FixedUpdateState()
    {
        if (!IsStepping)
            return;
        Info("[CGameManager-UpdateState] - Fixed Updating managers");
        Manager(ManagerKind.Entity)?.FixedUpdateManually();
    }

    public void LateUpdateState()
    {
        if (!IsStepping)
            return;
        Info("[CGameManager-LateUpdateState] - LateUpdating managers");
        (Manager(ManagerKind.Camera) as IManager)?.LateUpdateManually();
    }

    bool IsStepping => _gameState is GameState.Cutscene or GameState.ProcessingGameplay or GameState.ProcessingCutscene;

    /// <summary>Rather than leave the curtain shut for ever, says which manager is stuck and goes back to the menu.</summary>
    void GiveUp(CBaseComponent manager)
    {
        Zingo.Engine.Log.Error($"[CGameManager-LoadManagers] Error - {manager.Waiting} did not finish loading, "
            + "so the sea goes back to its menu.");
        _framesOnManager = int.MinValue;
        Utilities.LoadSceneByNameWithTransition(GlobalDefine.GUBBLY_MENU, SceneTransitionType.Flash);
    }

    static void Info(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Info, CCustomLog.LogLimit.OnlyOnce, message);
}
