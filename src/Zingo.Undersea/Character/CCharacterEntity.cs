namespace Zingo.Undersea;

/// <summary>
/// The undersea character, an entity of the sea whose object in the game is named "Player" and in the menu and set-up
/// "MainCharacter". It loads a step a call: its timers, the profile, its dressing (<see cref="CCharacter"/>, which dresses it
/// from the profile) and its triggers, then its <see cref="CPlayerController"/>, to which it hands every request of the places
/// and the films; where it has none it stands still, its input idle and its tail nowhere.
/// </summary>
public class CCharacterEntity : CEntity
{
    public enum LoadingState
    {
        InitCommon, InitCharacterProfile, InitCharacterData, InitCharacterController, ProcessingCharacterProfile,
        ProcessingCharacterData, ProcessingCharacterController, Complete,
    }

    public const string EffectTriggerName = "EffectTrigger";
    public const string BodyItemTriggerName = "BodyItemTrigger", BagItemTriggerName = "BagItemTrigger",
        HatItemTriggerName = "HatItemTrigger";

    /// <summary>Where the tail is said to be while the character cannot tell, far outside every sea.</summary>
    public static readonly Vector3 Nowhere = CPlayerController.Nowhere;

    readonly Timer _colorTimer = new(0);
    readonly Timer _animationCallbackTimer = new(0);
    Action? _animationCallback;
    CPlayerController? _playerController;
    CCharacterTrailBubbleEffect? _trailEffect;
    CPlayerProfile? _playerProfile;
    CCharacter? _characterData;
    LoadingState _loadingState;

    /// <summary>The reach of the direct child "EffectTrigger", which what it swims through is tested against.</summary>
    public TriggerBox? EffectTrigger { get; private set; }

    /// <summary>Where a shop's item or the set-up's colour counts as dropped on the character.</summary>
    public Collider? BodyItemTrigger { get; private set; }

    public Collider? BagItemTrigger { get; private set; }

    public Collider? HatItemTrigger { get; private set; }

    public CPlayerController? PlayerController => _playerController;

    public CPlayerController? Controller => _playerController;

    public CCharacter? CharacterData => _characterData;

    public LoadingState Loading_State => _loadingState;

    public override void Init() => _loadingState = LoadingState.InitCommon;

    public override void Load()
    {
        switch (_loadingState)
        {
            case LoadingState.InitCommon:
                InitCommon();
                _loadingState = LoadingState.InitCharacterProfile;
                break;
            case LoadingState.InitCharacterProfile:
                InitCharacterProfile();
                _loadingState = LoadingState.ProcessingCharacterProfile;
                break;
            case LoadingState.ProcessingCharacterProfile:
                _loadingState = LoadingState.InitCharacterData;
                break;
            case LoadingState.InitCharacterData:
                InitCharacterData();
                _loadingState = LoadingState.ProcessingCharacterData;
                break;
            case LoadingState.ProcessingCharacterData:
                LoadCharacterData();
                _loadingState = LoadingState.InitCharacterController;
                break;
            case LoadingState.InitCharacterController:
                InitCharacterController();
                _loadingState = LoadingState.ProcessingCharacterController;
                break;
            case LoadingState.ProcessingCharacterController:
                LoadCharacterController();

                // A character with no controller, as in the menu, has nothing more to wait for.
                if (_playerController?.IsLoaded != false)
                    _loadingState = LoadingState.Complete;
                break;
            case LoadingState.Complete:
                _isLoaded = true;
                break;
        }
    }

    public void SetLoadingState(LoadingState state) => _loadingState = state;

    public override void FixedUpdateManually() { }

    public override void UpdateManually()
    {
        UpdateTimer();
        _playerController?.UpdateManually();
    }

    public override void DestroyOnExit()
    {
        _playerController?.DestroyOnExit();
        (_characterData, _playerProfile, _animationCallback) = (null, null, null);
    }

    /// <summary>Dresses the character at once from the profile, for a scene that has no entities to load it.</summary>
    public void SetupCharacterManually()
    {
        InitCharacterProfile();
        InitCharacterData();
        LoadCharacterData();
    }

    void InitCommon()
    {
        _trailEffect = Node.Get<CCharacterTrailBubbleEffect>();
        _colorTimer.SetCountDown(0);
        _animationCallbackTimer.SetCountDown(0);
    }

    void InitCharacterProfile() => _playerProfile = CDataManager.Instance.PlayerProfile;

    void InitCharacterData()
    {
        _characterData = new CCharacter(CConfigManagerGubbly.Instance.CharacterInfoConfig, FindSpineAnimation());
        _characterData.Init();
        EffectTrigger = Child(EffectTriggerName)?.Get<TriggerBox>();
        BodyItemTrigger = Child(BodyItemTriggerName)?.Get<Collider>();
        BagItemTrigger = Child(BagItemTriggerName)?.Get<Collider>();
        HatItemTrigger = Child(HatItemTriggerName)?.Get<Collider>();
    }

    /// <summary>The figure: on the character's own object, or on its direct child that carries it.</summary>
    protected RigView? FindSpineAnimation()
    {
        if ((Node.Get<RigView>() ?? Child(CPlayerController.SkeletonName)?.Get<RigView>()) is { } view)
            return view;
        Log("[CCharacterEntity-FindSpineAnimation] Error - Spine animation not found!");
        return null;
    }

    protected Node? Child(string name) => Node.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>Dresses the figure from the profile: the defaults, the colour, then the body, bag and hat.</summary>
    public void LoadCharacterData()
    {
        if (_characterData is null)
            return;
        _characterData.LoadCharColorIdProfile(_playerProfile);
        _characterData.LoadCharSkinPartProfile(_playerProfile);
    }

    /// <summary>Takes the swimming controller of its own object, if it has one, and dresses again whenever it asks.</summary>
    public void InitCharacterController()
    {
        _playerController = Node.Get<CPlayerController>();
        if (_playerController is null)
            return;
        _playerController.Init();
        _playerController.onReloadCharacterData -= LoadCharacterData;
        _playerController.onReloadCharacterData += LoadCharacterData;
    }

    public void LoadCharacterController() => _playerController?.Load();

    void UpdateTimer()
    {
        if (!_colorTimer.IsDone() && _colorTimer.Tick())
            _trailEffect?.ChangeEffectColor(Color.White);
        if (!_animationCallbackTimer.IsDone() && _animationCallbackTimer.Tick())
            _animationCallback?.Invoke();
    }

    /// <summary>Colours the trail of bubbles, and with a period turns it white again after that many seconds.</summary>
    public void ChangeTrailEffectColor(Color color, bool hasColorTimer, float colorPeriod)
    {
        if (_trailEffect is null)
            return;
        if (hasColorTimer)
            _colorTimer.SetCountDown(colorPeriod);
        _trailEffect.ChangeEffectColor(color);
    }

    public Vector3 GetPosition(bool local) => local ? Node.LocalPosition : Node.Position;

    /// <summary>Moves the character; with <paramref name="forceUpdateMousePosition"/> it does not swim back afterwards.</summary>
    public void SetPosition(bool local, Vector3 position, bool forceUpdateMousePosition = false)
    {
        if (local)
            Node.LocalPosition = position;
        else
            Node.Position = position;
        if (forceUpdateMousePosition)
            _playerController?.ForceUpdateMousePos(Node.Position);
    }

    /// <summary>Calls back once after the delay, counted by the character's own steps; a new call starts another count.</summary>
    public void SetAnimationCallback(float delay, Action callback)
    {
        _animationCallbackTimer.SetCountDown(delay);
        _animationCallback = callback;
    }

    public void MoveToPosition(Vector3 target, Action? callback) => _playerController?.MoveToPosition(target, callback);

    public void UpdateMovingToPosition(Vector3 target) => _playerController?.UpdateMovingToTargetPosition(target);

    public virtual void ChangeAnim(string animation, bool isLoop, bool isClearState = false, bool isSetToSetupPose = false) =>
        _playerController?.ChangeAnim(animation, isLoop, isClearState, isSetToSetupPose);

    public void AddAnim(int track, string animation, bool isLoop, bool isClearState, bool isSetToSetupPose, float delay) =>
        _playerController?.AddAnim(track, animation, isLoop, isClearState, isSetToSetupPose, delay);

    public virtual void AddCompleteAnimCallback(Action<RigPlay> callback) => _playerController?.AddCompleteAnimCallback(callback);

    public void ChangeFaceDirection(FaceDirection direction, Action? callback, bool immediately) =>
        _playerController?.ChangeFaceDirection(direction, callback, immediately);

    public void FlipCharacter(FaceDirection direction) => _playerController?.FlipCharacter(direction);

    public InputState GetCurrentInputState() => _playerController?.Input_State ?? InputState.MouseIdle;

    public bool IsCharacterMoving() => _playerController?.IsMoving() ?? false;

    public Vector3 GetCharacterTailBonePosition() => _playerController?.GetTailPosition() ?? Nowhere;

    protected static void Log(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce, message);
}
