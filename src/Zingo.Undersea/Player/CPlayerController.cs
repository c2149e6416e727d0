namespace Zingo.Undersea;

/// <summary>
/// Steers the character by touch: it turns toward the point touched, spins about with the turn-about when the point lies
/// behind it (swimming on from half-way through the spin), swims there a share of the way each frame, never more than one
/// unit a frame, within the sea's bounds, and levels out when it arrives. Films and the places lead it by scripted moves,
/// turns and animations. The character entity steps it once a frame.
/// </summary>
public sealed class CPlayerController : Component, IBaseComponent
{
    public enum LoadingState { Setup, Complete }

    public enum PlayerState
    {
        Idle, Prepare, Move, ContinueMove, BackToIdle, ProcessIdle, ProcessPrepare, ProcessMove, ProcessContinueMove,
        ProcessBackToIdle,
    }

    /// <summary>The child that carries the character's figure.</summary>
    public const string SkeletonName = "Skeleton";

    /// <summary>Where the tail is said to be while there is no figure or no tail to tell.</summary>
    public static readonly Vector3 Nowhere = new(9999, 9999, 9999);

    public Vector2 _widthBoundary;
    public Vector2 _heightBoundary;
    public bool _enableWidthBoundary;
    public float _movementSpeed = 3.5f;
    public float _cutsceneMovementSpeed = 4.05f;
    public float _rotationSpeed = 7;
    public float _flipSpeed = 0.7f;
    public float _normalMovementEpsilon = 0.05f;
    public float _cutsceneMovementEpsilon = 0.015f;
    public string waitAnimAsset = GubblyRigs.Wait;
    public string swimAnimAsset = GubblyRigs.Swim;
    public string swimFunAnimAsset = GubblyRigs.SwimFun;
    public string xoayAnimAsset = GubblyRigs.TurnAbout;

    float _defaultSpeed = 3.5f;
    Camera? _mainCamera;
    PlayerState _playerState;
    InputState _inputState;
    bool _isOppositeDirection, _isSpinning, _isMouseDown, _isUpdatingTargetPos, _isLoaded;

    // A press that began on a button, which steers only once the finger has left it.
    bool _pressWaitsOffUI;

    /// <summary>How long after a steering finger lifts a press on a button steers on, as a child's quick taps do.</summary>
    public const float SteeringLingers = 0.8f;

    float _sinceSteering = float.MaxValue;

    // A press on a button that steers only because a steering finger lifted a moment ago: its own lift does not lengthen
    // that moment, so that a child who goes on tapping the back button is soon heard by it.
    bool _pressLingers;

    // Where the child last tapped the open water while a film held the character: it swims there once the film lets go.
    Vector3? _keptTap;
    bool _keptTapSteers;
    Vector3 _mouseDownPos, _direction;
    RigView? _playerSkeAnim;
    float _defaultScaleY = 1;
    readonly Timer _firstHalfSpinAnimTimer = new(), _secondHalfSpinAnimTimer = new();
    Action? _spineTimerAction;
    string _lastRefAnimName = "";
    LoadingState _loadingState;
    float _curMovementEpsilon;
    Action? _onChangeFaceDirectionCallback, _onMoveToTargetPosCallback;

    /// <summary>Raised when an animation change clears the figure's state or sets it to its rest pose.</summary>
    public event Action? onReloadCharacterData;

    public bool IsLoaded => _isLoaded;

    /// <summary>
    /// Whether a finger steers, or lifted from steering a moment ago: a steering finger never leaves, so the back button waits
    /// meanwhile, and a press on it steers.
    /// </summary>
    public bool IsSteering => _isMouseDown || _sinceSteering < SteeringLingers;

    public PlayerState Player_State => _playerState;

    public InputState Input_State => _inputState;

    public bool IsSpinning => _isSpinning;

    public RigView? Skeleton => _playerSkeAnim;

    Vector3 Right => Node.Right;

    public void Init()
    {
        InitCommon();
        _firstHalfSpinAnimTimer.SetCountDown(-1);
        _secondHalfSpinAnimTimer.SetCountDown(-1);
        _loadingState = LoadingState.Setup;
    }

    void InitCommon()
    {
        _mainCamera = Camera.FindMain();
        _defaultSpeed = _movementSpeed;
        _mouseDownPos = Vector3.Zero;
        _defaultScaleY = Math.Abs(Node.LocalScale.Y);
        _isOppositeDirection = false;
        _direction = Right;
        (_playerState, _inputState) = (PlayerState.Idle, InputState.MouseIdle);
        _playerSkeAnim = Node.Children.FirstOrDefault(child => child.Name == SkeletonName)?.Get<RigView>();
    }

    public void Load()
    {
        switch (_loadingState)
        {
            case LoadingState.Setup:
                if (_playerSkeAnim is not null)
                {
                    _playerSkeAnim.Started -= OnStartSpinAnimation;
                    _playerSkeAnim.Started += OnStartSpinAnimation;
                }
                _loadingState = LoadingState.Complete;
                break;
            case LoadingState.Complete:
                CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Info, CCustomLog.LogLimit.OnlyOnce,
                    "[CPlayerController-Load] - Complete!");
                _isLoaded = true;
                break;
        }
    }

    public void SetLoadingState(LoadingState state) => _loadingState = state;

    public void UpdateManually()
    {
        UpdateSpinTimers();
        if (!_isMouseDown)
            _sinceSteering += Time.Delta;
        UpdateState();
        ProceedControl();
        if (AllowToUpdateInput())
            UpdateInput();
        else
            KeepTap();
    }

    /// <summary>
    /// A tap on the water while a film holds the character is heard with the kit's sparkle and, unless the film waits for
    /// it, kept; a tap under the curtain or on a button is neither.
    /// </summary>
    void KeepTap()
    {
        if (!Input.Pressed || _mainCamera is null || IsOverUI() || World.Persistent.GetInChildren<ICurtain>() is { IsClosed: true })
            return;
        TapHeard.AtFinger();
        // The tap that a film waits for, as the one that wakes the character, is the film's; any other is kept.
        _keptTap = AFilmWaitsForTap() ? null : _mainCamera.ScreenToWorld(Input.Position);
    }

    /// <summary>Whether a film waits for the child's tap, which is then the film's.</summary>
    internal static bool AFilmWaitsForTap() => CCutsceneManager.Instance is { } films && (films.Timeline_State == TimelineState.Paused
        || films.CreatedCutscenes.Any(film => film is CStoryCutscene { Cutscene_State: CStoryCutscene.CutsceneState.WaitForInput } waiting
            && !waiting.IsComplete()));

    public void DestroyOnExit() { }

    protected override void OnDestroyed()
    {
        if (_playerSkeAnim is not null)
            _playerSkeAnim.Started -= OnStartSpinAnimation;
    }

    static bool AllowToUpdateInput() => CGameManager.Instance.AllowUpdatingInput();

    void UpdateSpinTimers()
    {
        _firstHalfSpinAnimTimer.Update(Time.Delta);
        _secondHalfSpinAnimTimer.Update(Time.Delta);
        if (_firstHalfSpinAnimTimer.IsJustDone())
        {
            var action = _spineTimerAction;
            _spineTimerAction = null;
            action?.Invoke();
        }
        if (_secondHalfSpinAnimTimer.IsJustDone())
        {
            _isSpinning = false;
            ChangeAnim(swimAnimAsset, isLoop: true, isClearState: true, isSetToSetupPose: true, raisesReload: true);
            ForceUpdatingAnim();
            UpdateRotation(immediately: true);
            UpdateFlip_Type_2(immediately: true);
            var callback = _onChangeFaceDirectionCallback;
            _onChangeFaceDirectionCallback = null;
            callback?.Invoke();
        }
    }

    void OnStartSpinAnimation(RigPlay play)
    {
        if (play.Name != xoayAnimAsset || _playerSkeAnim?.Current != play)
            return;
        float half = play.Duration / 2;
        _spineTimerAction = () =>
        {
            _playerState = PlayerState.Move;
            _secondHalfSpinAnimTimer.SetCountDown(half);
        };
        _firstHalfSpinAnimTimer.SetCountDown(half);
    }

    void UpdateState()
    {
        switch (_playerState)
        {
            case PlayerState.Idle:
                ChangeAnim(waitAnimAsset, isLoop: true);
                _isUpdatingTargetPos = false;
                _movementSpeed = _defaultSpeed;
                _curMovementEpsilon = _normalMovementEpsilon;
                if (_playerSkeAnim is not null)
                    _playerSkeAnim.TimeScale = 1;
                _playerState = PlayerState.ProcessIdle;
                break;
            case PlayerState.ProcessIdle:
                var arrived = _onMoveToTargetPosCallback;
                _onMoveToTargetPosCallback = null;
                arrived?.Invoke();
                if (_playerState == PlayerState.ProcessIdle && _inputState is InputState.MouseDown or InputState.MouseHold)
                    _playerState = PlayerState.Prepare;
                break;
            case PlayerState.Prepare:
                _playerState = PlayerState.ProcessPrepare;
                Prepare();
                break;
            case PlayerState.ProcessPrepare:
                Prepare();
                break;
            case PlayerState.Move:
                if (!UtilitiesGubbly.IsEqualVector3(_mouseDownPos, Node.Position, 0.01f) && !_isOppositeDirection)
                    ChangeAnim(swimAnimAsset, isLoop: true);
                _playerState = PlayerState.ProcessMove;
                break;
            case PlayerState.ProcessMove:
                if (_inputState == InputState.MouseHold)
                    _playerState = PlayerState.ContinueMove;
                break;
            case PlayerState.ContinueMove:
                _playerState = PlayerState.ProcessContinueMove;
                break;
            case PlayerState.ProcessContinueMove:
                if (_inputState is InputState.MouseUp or InputState.MouseIdle)
                    _playerState = PlayerState.ProcessMove;
                break;
            case PlayerState.BackToIdle:
                _direction = Vector3.Dot(Right, Vector3.UnitX) >= 0 ? Vector3.UnitX : -Vector3.UnitX;
                _playerState = PlayerState.ProcessBackToIdle;
                break;
            case PlayerState.ProcessBackToIdle:
                if (_inputState is InputState.MouseDown or InputState.MouseHold)
                    _playerState = PlayerState.ContinueMove;
                break;
        }
    }

    void Prepare()
    {
        if (!_isOppositeDirection || _isSpinning)
            return;
        ChangeAnim(xoayAnimAsset, isLoop: false);
        _isSpinning = true;
        if (_playerSkeAnim is null)
        {
            // Without a figure there is no spin to wait for: the turn is over at once.
            _isSpinning = false;
            _playerState = PlayerState.Move;
            UpdateRotation(immediately: true);
            UpdateFlip();
            var callback = _onChangeFaceDirectionCallback;
            _onChangeFaceDirectionCallback = null;
            callback?.Invoke();
        }
    }

    /// <summary>The control step: turning, the spin's turn, and the swim itself.</summary>
    public void ProceedControl()
    {
        if (!(IsPreparing && _isOppositeDirection))
        {
            if (!_isSpinning)
                UpdateRotation(immediately: false);
            UpdateFlip();
        }
        if (IsPreparing && _isOppositeDirection)
            UpdateRotationOpposite();
        if (_playerState is PlayerState.ProcessMove or PlayerState.ProcessContinueMove)
        {
            UpdateMovement();
            UpdateAnimSpeed();
        }
    }

    public void UpdateControl() => ProceedControl();

    bool IsPreparing => _playerState is PlayerState.Prepare or PlayerState.ProcessPrepare;

    void UpdateInput()
    {
        var p = Node.Position;
        if (_keptTapSteers)
        {
            // The kept tap was a tap: it lifts in the frame after it steered.
            (_keptTapSteers, _inputState) = (false, InputState.MouseUp);
            _sinceSteering = 0;
        }
        if (_keptTap is { } kept && !Input.Held && !Input.Released)
        {
            _keptTap = null;
            AimAt(kept, p);
            (_keptTapSteers, _inputState) = (true, InputState.MouseDown);
            return;
        }
        _keptTap = null;
        // A finger put down while a film held the character is taken as it stands once the child has control again.
        bool begins = Input.Pressed || Input.Held && !_isMouseDown && !_pressWaitsOffUI;
        if (begins)
        {
            var overUI = IsOverUI();
            (_pressWaitsOffUI, _pressLingers) = (overUI && !IsSteering, overUI && IsSteering);
        }
        if (begins && !_pressWaitsOffUI || Input.Held && _pressWaitsOffUI && !IsOverUI())
        {
            // A finger that lands on a button and moves on is a steering finger once it has left the button.
            _pressWaitsOffUI = false;
            Aim(p);
            _isMouseDown = true;
            _inputState = InputState.MouseDown;
        }
        else if (Input.Held && _isMouseDown)
        {
            Aim(p);
            _inputState = InputState.MouseHold;
        }
        else if (Input.Released)
        {
            if (_isMouseDown && !_pressLingers)
                _sinceSteering = 0;
            (_isMouseDown, _pressWaitsOffUI, _pressLingers) = (false, false, false);
            _inputState = InputState.MouseUp;
        }
    }

    static bool IsOverUI() => Utilities.IsAnyPointerOverUI_Ver2(CTagLayerDataGubbly.INTERACTION_LAYER_VALUE);

    void Aim(Vector3 p)
    {
        if (_mainCamera is not null)
            AimAt(_mainCamera.ScreenToWorld(Input.Position), p);
    }

    void AimAt(Vector3 w, Vector3 p)
    {
        _mouseDownPos = new(w.X, w.Y, p.Z);
        _direction = new(w.X - p.X, w.Y - p.Y, 0);
        if (w.Y > p.Y && GetCurrnetWaterState() == WaterState.Surface)
            _direction.Y = 0;
        var side = w.X < p.X ? -Vector3.UnitX : Vector3.UnitX;
        _isOppositeDirection = Vector3.Dot(side, Right) < 0;
    }

    void UpdateRotation(bool immediately)
    {
        var right = Right;
        float angle = UnsignedAngle(right, _direction);
        float sign = Vector3.Cross(right, _direction).Z >= 0 ? 1 : -1;
        float step = immediately ? angle : angle * _rotationSpeed * Time.Delta;
        TurnAboutZ(sign * step);
        if (IsPreparing && Math.Abs(step) <= 2)
            _playerState = PlayerState.Move;
        else if (_playerState is PlayerState.BackToIdle or PlayerState.ProcessBackToIdle && Math.Abs(angle) <= 3)
            _playerState = PlayerState.Idle;
    }

    void UpdateRotationOpposite()
    {
        var right = Right;
        float angle = UnsignedAngle(right, _direction);
        float s = Vector3.Cross(right, _direction).Z < 0 ? 1 : -1;
        TurnAboutZ(Time.Delta * _rotationSpeed * s * (180 - Math.Abs(angle)));
    }

    void TurnAboutZ(float degrees)
    {
        if (degrees != 0)
            Node.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180);
    }

    void UpdateFlip()
    {
        float target = Right.X < 0 ? -_defaultScaleY : _defaultScaleY;
        Node.LocalScale = Node.LocalScale with { Y = target };
    }

    void UpdateFlip_Type_2(bool immediately)
    {
        float target = Right.X < 0 ? -_defaultScaleY : _defaultScaleY;
        float y = Node.LocalScale.Y;
        if (immediately)
        {
            y = target;
        }
        else
        {
            float step = (target - y) * _flipSpeed * Time.Delta;
            y = Math.Abs(step) >= Math.Abs(target - y) ? target : y + step;
        }
        Node.LocalScale = Node.LocalScale with { Y = y };
    }

    void UpdateMovement()
    {
        var p = Node.Position;
        var t = _mouseDownPos;
        var d = new Vector3(t.X - p.X, t.Y - p.Y, 0);
        float k = _movementSpeed * Time.Delta;
        Vector3 s;
        if (_isUpdatingTargetPos)
        {
            s = d.LengthSquared() > 0 ? Vector3.Normalize(d) * k : Vector3.Zero;
        }
        else
        {
            // Eased: a share of the way left, and never more than one unit a frame.
            s = d * k;
            if (s.LengthSquared() >= 1)
                s = Vector3.Normalize(s);
        }
        if (s.LengthSquared() > d.LengthSquared())
            s = d;
        if (_enableWidthBoundary && (p.X + s.X < _widthBoundary.X || p.X + s.X > _widthBoundary.Y))
            s.X = 0;
        if (p.Y + s.Y < _heightBoundary.X || p.Y + s.Y > _heightBoundary.Y)
            s.Y = 0;
        Node.Position = p + s;
        if (UtilitiesGubbly.IsEqualVector3(Node.Position, new Vector3(t.X, t.Y, p.Z), 0.01f))
            s = Vector3.Zero;
        if (_playerState != PlayerState.ProcessMove || _isSpinning)
            return;
        float tolerance = _onMoveToTargetPosCallback is not null ? 0.015f : 0.05f;
        if (!UtilitiesGubbly.IsEqualVector3(s, Vector3.Zero, tolerance))
            return;
        if (_onMoveToTargetPosCallback is not null)
        {
            Node.Position = new(t.X, t.Y, p.Z);
            _movementSpeed = _defaultSpeed;
        }
        _playerState = PlayerState.BackToIdle;
    }

    void UpdateAnimSpeed()
    {
        if (_playerSkeAnim is null)
            return;
        float h = CCameraManager.Instance?.GetMaxHalfCameraSize().X ?? 0;
        if (h > 0)
            _playerSkeAnim.TimeScale = 1 + 1.5f * Math.Abs(Node.X - _mouseDownPos.X) / h;
    }

    /// <summary>Swims to a point by script, calling back once it stands there, level.</summary>
    public void MoveToPosition(Vector3 target, Action? callback)
    {
        var p = Node.Position;
        _mouseDownPos = new(target.X, target.Y, p.Z);
        _direction = new(target.X - p.X, target.Y - p.Y, 0);
        var side = target.X < p.X ? -Vector3.UnitX : Vector3.UnitX;
        _isOppositeDirection = Vector3.Dot(side, Right) < 0;
        _playerState = PlayerState.Prepare;
        _inputState = InputState.MouseIdle;
        _onMoveToTargetPosCallback = callback;
        _movementSpeed = _cutsceneMovementSpeed;
        _curMovementEpsilon = _cutsceneMovementEpsilon;
    }

    /// <summary>Follows a moving target at a steady speed, without starting the move again.</summary>
    public void UpdateMovingToTargetPosition(Vector3 target)
    {
        var p = Node.Position;
        _mouseDownPos = new(target.X, target.Y, p.Z);
        _direction = new(target.X - p.X, target.Y - p.Y, 0);
        _isUpdatingTargetPos = true;
        _movementSpeed = _cutsceneMovementSpeed * 4;
    }

    /// <summary>Turns to face a side, at once or by a spin; a side already faced calls back at once, and None always turns.</summary>
    public void ChangeFaceDirection(FaceDirection direction, Action? callback, bool immediately)
    {
        int facing = Vector3.Dot(Right, Vector3.UnitX) >= 0 ? 1 : 0;
        if (facing == (int)direction)
        {
            callback?.Invoke();
            return;
        }
        _isOppositeDirection = !immediately;
        _mouseDownPos = Node.Position;
        _direction = -Right;
        _playerState = PlayerState.Prepare;
        _onChangeFaceDirectionCallback = callback;
        if (!immediately)
            return;
        UpdateRotation(immediately: true);
        UpdateFlip();
        var done = _onChangeFaceDirectionCallback;
        _onChangeFaceDirectionCallback = null;
        done?.Invoke();
    }

    /// <summary>Mirrors the figure: -1 across for Left, +1 for Right and for None.</summary>
    public void FlipCharacter(FaceDirection direction)
    {
        if (_playerSkeAnim is null)
            return;
        var scale = _playerSkeAnim.Node.LocalScale;
        _playerSkeAnim.Node.LocalScale = scale with { X = direction == FaceDirection.Left ? -Math.Abs(scale.X) : Math.Abs(scale.X) };
    }

    public void ChangeAnim(string animation, bool isLoop, bool isClearState = false, bool isSetToSetupPose = false) =>
        ChangeAnim(animation, isLoop, isClearState, isSetToSetupPose, raisesReload: false);

    void ChangeAnim(string animation, bool isLoop, bool isClearState, bool isSetToSetupPose, bool raisesReload)
    {
        if (_playerSkeAnim is null || _isSpinning || (_lastRefAnimName != "" && _lastRefAnimName == animation))
            return;
        _lastRefAnimName = animation;
        if (isClearState)
            _playerSkeAnim.Clear();
        if (isSetToSetupPose)
            _playerSkeAnim.ResetPose();
        if (raisesReload && (isClearState || isSetToSetupPose))
            onReloadCharacterData?.Invoke();
        _playerSkeAnim.Play(animation, isLoop);
    }

    public void AddAnim(int track, string animation, bool isLoop, bool isClearState, bool isSetToSetupPose, float delay)
    {
        if (_playerSkeAnim is null || _isSpinning || (_lastRefAnimName != "" && _lastRefAnimName == animation))
            return;
        _lastRefAnimName = animation;
        if (isClearState)
            _playerSkeAnim.Clear();
        if (isSetToSetupPose)
            _playerSkeAnim.ResetPose();
        _playerSkeAnim.Queue(animation, isLoop, delay);
    }

    /// <summary>Hears the end of every animation, however often it is asked.</summary>
    public void AddCompleteAnimCallback(Action<RigPlay> callback)
    {
        if (_playerSkeAnim is null)
            return;
        _playerSkeAnim.Completed -= callback;
        _playerSkeAnim.Completed += callback;
    }

    /// <summary>Shows a new animation in this very frame.</summary>
    public void ForceUpdatingAnim() => _playerSkeAnim?.Seek(_playerSkeAnim.Current is { } play ? play.Time : 0);

    public Vector3 GetTailPosition() =>
        _playerSkeAnim is { } view && view.Has(GubblyRigs.TailBone)
            ? new Vector3(view.Bone(GubblyRigs.TailBone).Position, view.Node.Position.Z)
            : Nowhere;

    public bool IsMoving() => _playerState is PlayerState.ProcessMove or PlayerState.ProcessContinueMove;

    public Vector3 GetMousePos() => _mouseDownPos;

    public void ForceUpdateMousePos(Vector3 position) => _mouseDownPos = position;

    public Vector3 GetDirection() => _direction;

    public Vector3 GetPlayerPos() => Node.Position;

    public static WaterState GetCurrnetWaterState() => CEnvironmentManager.Instance?.GetCurrentWaterState() ?? WaterState.Interior;

    static float UnsignedAngle(Vector3 from, Vector3 to)
    {
        float lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (lengths < 1e-15f)
            return 0;
        return MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)) * 180 / MathF.PI;
    }
}
