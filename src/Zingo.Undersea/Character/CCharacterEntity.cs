namespace Zingo.Undersea;

/// <summary>
/// The undersea character, an entity of the sea whose object in the game is named "Player". Until the dress-up keeps a
/// profile it wears its defaults: the body it is drawn with, its bag and its cap. In the sea it swims by its
/// <see cref="CPlayerController"/>, to which it hands every request of the places and the films; where it has none (the
/// menu) it stands still, its input idle and its tail nowhere.
/// </summary>
public sealed class CCharacterEntity : CEntity
{
    public const string EffectTriggerName = "EffectTrigger";

    /// <summary>Where the tail is said to be while the character cannot tell, far outside every sea.</summary>
    public static readonly Vector3 Nowhere = CPlayerController.Nowhere;

    float _animationCallbackTimer;
    Action? _animationCallback;
    CPlayerController? _controller;

    /// <summary>
    /// The reach of the character's direct child "EffectTrigger", looked up when its data is set up; what it swims through
    /// is tested against it. None when that child is missing.
    /// </summary>
    public TriggerBox? EffectTrigger { get; private set; }

    public CPlayerController? Controller => _controller;

    public override void Init()
    {
        LoadCharacterData();
        InitCharacterController();
    }

    public override void Load()
    {
        LoadCharacterController();
        _isLoaded = _controller?.IsLoaded ?? true;
    }

    public override void FixedUpdateManually() { }

    public override void UpdateManually()
    {
        if (_animationCallbackTimer > 0)
        {
            _animationCallbackTimer -= Time.Delta;
            if (_animationCallbackTimer <= 0)
            {
                var callback = _animationCallback;
                _animationCallback = null;
                callback?.Invoke();
            }
        }
        _controller?.UpdateManually();
    }

    public override void DestroyOnExit()
    {
        _controller?.DestroyOnExit();
        EffectTrigger = null;
        _animationCallback = null;
    }

    /// <summary>Dresses the character at once, for a scene that has no entities to load it.</summary>
    public void SetupCharacterManually() => LoadCharacterData();

    /// <summary>Takes the swimming controller of its own object, if it has one, and dresses again whenever it asks.</summary>
    public void InitCharacterController()
    {
        _controller = Node.Get<CPlayerController>();
        if (_controller is null)
            return;
        _controller.Init();
        _controller.onReloadCharacterData -= LoadCharacterData;
        _controller.onReloadCharacterData += LoadCharacterData;
    }

    public void LoadCharacterController() => _controller?.Load();

    void LoadCharacterData()
    {
        EffectTrigger = Node.Children.FirstOrDefault(child => child.Name == EffectTriggerName)?.Get<TriggerBox>();
        if ((Node.Get<RigView>() ?? Node.Children.FirstOrDefault(child => child.Name == CPlayerController.SkeletonName)?.Get<RigView>())
            is not { } view)
            return;
        foreach (var (slot, picture) in GubblyRigs.Wardrobe)
            view.Slot(slot).Picture = picture;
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
            _controller?.ForceUpdateMousePos(Node.Position);
    }

    /// <summary>Calls back once after the delay, counted by the character's own steps; a new call replaces the last.</summary>
    public void SetAnimationCallback(float delay, Action callback) =>
        (_animationCallbackTimer, _animationCallback) = (delay, callback);

    public void MoveToPosition(Vector3 target, Action? callback) => _controller?.MoveToPosition(target, callback);

    public void UpdateMovingToPosition(Vector3 target) => _controller?.UpdateMovingToTargetPosition(target);

    public void ChangeAnim(string animation, bool isLoop, bool isClearState = false, bool isSetToSetupPose = false) =>
        _controller?.ChangeAnim(animation, isLoop, isClearState, isSetToSetupPose);

    public void AddAnim(int track, string animation, bool isLoop, bool isClearState, bool isSetToSetupPose, float delay) =>
        _controller?.AddAnim(track, animation, isLoop, isClearState, isSetToSetupPose, delay);

    public void AddCompleteAnimCallback(Action<RigPlay> callback) => _controller?.AddCompleteAnimCallback(callback);

    public void ChangeFaceDirection(FaceDirection direction, Action? callback, bool immediately) =>
        _controller?.ChangeFaceDirection(direction, callback, immediately);

    public void FlipCharacter(FaceDirection direction) => _controller?.FlipCharacter(direction);

    public InputState GetCurrentInputState() => _controller?.Input_State ?? InputState.MouseIdle;

    public bool IsCharacterMoving() => _controller?.IsMoving() ?? false;

    public Vector3 GetCharacterTailBonePosition() => _controller?.GetTailPosition() ?? Nowhere;
}
