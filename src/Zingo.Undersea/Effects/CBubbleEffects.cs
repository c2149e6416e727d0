/*
 * Makes the sea's bubbles in three ways: a row of timed bursts along the bottom of the view, a
 * stream behind the character and a burst at a tap. All three take copies from CEffectManager's
 * WaterBurstBubble pool and write a loaded CParticleEffectSettingSO over the copy's emitter. The
 * row is a component: after Create, Init must run to spawn the copies, and OnUpdate then moves and
 * times them. The other two are entities that need Init, then Load until _isLoaded is set, then
 * UpdateManually. Only the tap effect gives copies back.
 */
namespace Zingo.Undersea;

/// <summary>
/// A row of bubble bursts that keep rising from the bottom edge of the view, one at the left edge and one at each equal
/// step across it, following the camera's moves and zoom. Its copies are kept for the whole scene.
/// </summary>
public sealed class CBurstBubbleCameraEffect : Component
{
    public const string ObjectName = "BurstBubbleEffect";

    /// <summary>One place of the row: its bubble copy and the pause before its next burst.</summary>
    public sealed class BurstEffectInfo
    {
        /// <summary>
        /// Least pause in X, most in Y. Field initialisers run before the constructor body, so the
        /// range is already set when Init draws the first pause.
        /// </summary>
        public Vector2 _intervalRange = new(0.1f, 0.2f);

        readonly Node? _effectTrans;
        readonly Emitter? _effectParticleSystem;
        readonly Timer _effectTimer = new();
        WaterBubbleSettingType _effectSettingType;
        CParticleEffectSettingSO? _loadedEffectSetting;

        public BurstEffectInfo(Node effect)
        {
            (_effectTrans, _effectParticleSystem) = (effect, effect.Get<Emitter>());
            Init();
        }

        public void Init() => SetTimerCountdown(GetRandomCountdown());

        public void SetData(WaterBubbleSettingType type) => _effectSettingType = type;

        public void LoadData()
        {
            // Must come first, because LoadParticleData writes whatever _loadedEffectSetting holds
            // at that moment.
            LoadEffectSetting();
            LoadParticleData();
        }

        public void LoadEffectSetting() => _loadedEffectSetting = CParticleEffectSettingSO.Load(_effectSettingType);

        public void LoadParticleData() => UtilitiesGubbly.SetupParticleSetting(_effectParticleSystem, _loadedEffectSetting);

        /// <summary>
        /// The pause is the gap after a burst, not the period: with a pause of 0.15 and a copy that
        /// stays active for 2 seconds, bursts start about 2.15 seconds apart.
        /// </summary>
        public void Update()
        {
            _effectTimer.Update(Time.Delta);
            if (_effectTimer.IsJustDone())
            {
                // Switched on before the check below, which would otherwise find the copy inactive
                // and start a new pause at once.
                EnableEffect(true);
                PlayEffect();
            }
            // Nothing in this method switches the copy off, so the next pause waits until the copy
            // goes inactive, as a look with stop action 1 (disable) asks for.
            if (_effectTimer.IsDone() && !IsEffectActive())
                SetTimerCountdown(GetRandomCountdown());
        }

        public bool IsEffectActive() => _effectTrans is { IsDestroyed: false, IsActive: true };

        public void EnableEffect(bool enable)
        {
            if (_effectTrans is { IsDestroyed: false } effect && effect.IsActive != enable)
                effect.IsActive = enable;
        }

        public void PlayEffect() => _effectParticleSystem?.Play();

        public void SetPosition(bool local, Vector3 position)
        {
            if (_effectTrans is not { IsDestroyed: false } effect)
                return;
            if (local)
                effect.LocalPosition = position;
            else
                effect.Position = position;
        }

        /// <summary>
        /// Zero stands for a destroyed node. UpdateBurstEffects passes its Z back to SetPosition,
        /// which ignores such a node.
        /// </summary>
        public Vector3 GetPosition(bool local) => _effectTrans is { IsDestroyed: false } effect
            ? local ? effect.LocalPosition : effect.Position
            : Vector3.Zero;

        public float GetRandomCountdown() => Rand.Range(_intervalRange.X, _intervalRange.Y);

        public void SetTimerCountdown(float seconds) => _effectTimer.SetCountDown(seconds);
    }

    /// <summary>
    /// Null until InitCommon runs. A slot stays null when no copy could be had for its place, so
    /// readers must skip it.
    /// </summary>
    BurstEffectInfo?[]? _burstEffectInfos;
    /// <summary>
    /// Init sizes the slots from this, while the spacing reads it each time: a change after Init
    /// alters the step at once, but the number of places only at the next Init.
    /// </summary>
    public int _numOfBurst = 4;

    /// <summary>The view's edges (left, right, bottom, top) in the world; the camera manager's when it is loaded.</summary>
    public Func<Vector4?> boundary = static () => Camera.FindMain() is { } camera
        ? new Vector4(camera.View.Left, camera.View.Right, camera.View.Bottom, camera.View.Top)
        : null;

    public IReadOnlyList<BurstEffectInfo?> Bursts => _burstEffectInfos ?? [];

    /// <summary>Puts the row, not yet set up, under the camera's object, as its manager does in its first update.</summary>
    public static CBurstBubbleCameraEffect Create(Node cameraObject, int numOfBurst = 4)
    {
        var row = cameraObject.Add(ObjectName);
        row.Position = new Vector3(0, 0, 10);
        var effect = row.Attach<CBurstBubbleCameraEffect>();
        effect.SetData(numOfBurst);
        return effect;
    }

    public void SetData(int numOfBurst) => _numOfBurst = numOfBurst;

    public void Init()
    {
        InitCommon();
        Setup();
    }

    /// <summary>
    /// A negative count gives an empty row, where a negative array length would throw.
    /// </summary>
    public void InitCommon() => _burstEffectInfos = new BurstEffectInfo?[Math.Max(0, _numOfBurst)];

    public void Setup()
    {
        // Without a view or an effect manager the slots stay null and updates do not retry, so
        // Init has to run once both exist.
        if (_numOfBurst < 1 || boundary() is not { } edges || CEffectManager.Instance is not { } effects)
            return;
        float step = FindEffectDistance(edges);
        for (int i = 0; i < _numOfBurst; i++)
        {
            if (effects.SpawnEffectFollowingObject(EffectType.WaterBurstBubble, Node, Quaternion.Identity, Vector3.One) is not { } copy)
                continue;
            // The pool hands copies out active; this one must stay off until its first pause ends.
            copy.IsActive = false;
            copy.Position = new(edges.X + step * i, edges.Z, copy.Position.Z);
            var info = new BurstEffectInfo(copy);
            info.SetData(WaterBubbleSettingType.BurstBubbleEnvironmentEffectSetting);
            info.LoadData();
            _burstEffectInfos![i] = info;
        }
    }

    /// <summary>
    /// X is the left edge and Y the right. From -8 to 8 with four bursts the step is 4, so they
    /// stand at -8, -4, 0 and 4, and none at the right edge.
    /// </summary>
    public float FindEffectDistance(Vector4 edges) => (edges.Y - edges.X) / _numOfBurst;

    public void UpdateBurstEffects()
    {
        if (_burstEffectInfos is null || boundary() is not { } edges)
            return;
        // Worked out at each update because zoom changes the width: four places across 24 units
        // instead of 16 stand 6 apart instead of 4.
        float step = FindEffectDistance(edges);
        for (int i = 0; i < _burstEffectInfos.Length; i++)
        {
            if (_burstEffectInfos[i] is not { } info)
                continue;
            // Placed before Update, so a burst that starts now plays at the present edge; the
            // depth stays the copy's own.
            info.SetPosition(false, new(edges.X + step * i, edges.Z, info.GetPosition(false).Z));
            info.Update();
        }
    }

    protected override void OnUpdate() => UpdateBurstEffects();
}

/// <summary>
/// A stream of bubbles from the tail of the child's character, paused while a film plays, in a colour that the character
/// can change.
/// </summary>
public sealed class CCharacterTrailBubbleEffect : CEffectBase
{
    public enum LoadState { Data, Complete }

    CParticleEffectSettingSO? _loadedEffectSetting;
    CCharacterEntity? _charEntity;
    WaterBubbleSettingType _effectSettingType;
    LoadState _loadState;
    Node? _createdEffectGo;
    Emitter? _createdEffectParticleSystem;

    public Node? Trail => _createdEffectGo;

    public override void Init() => (_effectSettingType, _loadState) = (WaterBubbleSettingType.BurstBubbleTrailEffectSetting, LoadState.Data);

    /// <summary>
    /// Takes two calls after Init: the first loads and moves the state to Complete, the second sets
    /// _isLoaded.
    /// </summary>
    public override void Load()
    {
        if (_loadState == LoadState.Complete)
        {
            _isLoaded = true;
            return;
        }
        LoadData();
        _loadState = LoadState.Complete;
    }

    public void LoadData()
    {
        _charEntity = EffectCharacter.Find();
        _loadedEffectSetting = CParticleEffectSettingSO.Load(_effectSettingType);
    }

    public void SetLoadState(LoadState state) => _loadState = state;

    public static void SetTimerCountdown(Timer? timer, float seconds) => timer?.SetCountDown(seconds);

    public override void UpdateManually()
    {
        if (_charEntity is not { IsAttached: true } character)
            return;
        var tail = character.GetCharacterTailBonePosition();
        // True at the first update and after the trail was destroyed; when the pool gives nothing,
        // the next update tries again.
        if (_createdEffectGo is not { IsDestroyed: false })
            Create(tail);
        if (_createdEffectParticleSystem is { } emitter)
        {
            // IsEmitting is compared as well, so Stop and Play are called on a change and not at
            // each update.
            bool filming = CGameManager.Instance.IsPlayingCutscene();
            if (filming && emitter.IsEmitting)
                emitter.Stop();
            else if (!filming && !emitter.IsEmitting)
                emitter.Play();
        }
        if (_createdEffectGo is { IsDestroyed: false } trail)
            trail.Position = new(tail.X, tail.Y, trail.Position.Z);
    }

    /// <summary>Recolours every colour key of the trail's colours over its life, keeping their times and opacities.</summary>
    public void ChangeEffectColor(Color color)
    {
        // Acts on the present emitter only: a colour given before the trail exists is dropped, not
        // kept for later.
        if (_createdEffectParticleSystem is not { Style.ColorOverLife: { } ramp } emitter)
            return;
        emitter.Style = emitter.Style with { ColorOverLife = ramp.WithColors([.. ramp.Keys.Select(_ => color)]) };
    }

    void Create(Vector3 tail)
    {
        _createdEffectGo = CEffectManager.Instance?.SpawnEffectAtPosition(EffectType.WaterBurstBubble, Quaternion.Identity, Vector3.One);
        if (_createdEffectGo is null)
            return;
        // This spawn leaves the copy where it was last given back, so it has to be moved to the
        // tail here.
        _createdEffectGo.Position = new(tail.X, tail.Y, _createdEffectGo.Position.Z);
        _createdEffectParticleSystem = _createdEffectGo.Get<Emitter>();
        if (_createdEffectParticleSystem is not null && _loadedEffectSetting is not null)
            UtilitiesGubbly.SetupParticleSetting(_createdEffectParticleSystem, _loadedEffectSetting);
    }
}

/// <summary>A burst of bubbles wherever the child taps inside the play area: one each tenth of a second at most, nine alive at most.</summary>
public sealed class CTapBubbleEffect : CEffectBase
{
    public enum LoadState { Data, Complete }

    /// <summary>
    /// Both limits are inclusive, least in X and most in Y; the defaults let through any finite
    /// point.
    /// </summary>
    public Vector2 _widthBoundary = new(float.MinValue, float.MaxValue);
    public Vector2 _heightBoundary = new(float.MinValue, float.MaxValue);
    public bool _enableWidthBoundary;
    public float _effectCreationInterval = 0.1f;
    public int _limitEffectCreation = 9;
    public bool _allowToCreateEffect = true;

    List<Node>? _createdEffects;
    Timer _effectCreationTimer = new();
    CParticleEffectSettingSO? _loadedEffectSetting;
    Camera? _mainCamera;
    WaterBubbleSettingType _effectSettingType;
    LoadState _loadState;

    public IReadOnlyList<Node> CreatedEffects => _createdEffects ?? [];

    public override void Init()
    {
        _effectCreationTimer = new();
        _effectCreationTimer.SetCountDown(-1);
        _effectSettingType = WaterBubbleSettingType.BurstBubbleTapEffectSetting;
        _createdEffects = [];
        _mainCamera = Camera.FindMain();
        _loadState = LoadState.Data;
    }

    public override void Load()
    {
        if (_loadState == LoadState.Complete)
        {
            _isLoaded = true;
            return;
        }
        LoadData();
        _loadState = LoadState.Complete;
    }

    public void LoadData() => _loadedEffectSetting = CParticleEffectSettingSO.Load(_effectSettingType);

    public void SetLoadState(LoadState state) => _loadState = state;

    public static void SetTimerCountdown(Timer? timer, float seconds) => timer?.SetCountDown(seconds);

    /// <summary>
    /// Equality is enough for taps, since UpdateInput adds at most one copy after each check and so
    /// meets the limit before passing it.
    /// </summary>
    public bool IsReachingEffectCreationLimit() => _createdEffects is { } effects && effects.Count == _limitEffectCreation;

    public bool IsValidSpawnPosition(Vector3 point) =>
        point.Y >= _heightBoundary.X && point.Y <= _heightBoundary.Y
        && (!_enableWidthBoundary || point.X >= _widthBoundary.X && point.X <= _widthBoundary.Y);

    public void AddCreatedEffect(Node effect)
    {
        _createdEffects ??= [];
        // A copy listed twice would take two of the limited places.
        if (!_createdEffects.Contains(effect))
            _createdEffects.Add(effect);
    }

    public void RemoveCreatedEffect(Node effect)
    {
        _createdEffects ??= [];
        _createdEffects.Remove(effect);
    }

    public override void UpdateManually()
    {
        // Input comes first, so it sees the permission and count left by the last update: a place
        // freed by CleanUp, or a wait that ends now, serves the next update's tap.
        UpdateInput();
        _effectCreationTimer.Update(Time.Delta);
        if (_effectCreationTimer.IsJustDone())
            _allowToCreateEffect = true;
        CleanUp();
    }

    void UpdateInput()
    {
        if (!CGameManager.Instance.AllowUpdatingInput() || !Input.Pressed)
            return;
        // A tap refused here or by the position check is dropped, not queued, and starts no wait.
        if (IsReachingEffectCreationLimit() || !_allowToCreateEffect || (_mainCamera ??= Camera.FindMain()) is not { } camera)
            return;
        var point = camera.ScreenToWorld(Input.Position);
        if (!IsValidSpawnPosition(point))
            return;
        if (CEffectManager.Instance?.SpawnEffectAtPosition(EffectType.WaterBurstBubble, Quaternion.Identity, Vector3.One) is { } copy)
        {
            copy.Position = new(point.X, point.Y, copy.Position.Z);
            var emitter = copy.Get<Emitter>();
            UtilitiesGubbly.SetupParticleSetting(emitter, _loadedEffectSetting);
            AddCreatedEffect(copy);
            emitter?.Play();
        }
        // Stands outside the spawn check, so a tap that got no copy starts the wait too.
        _allowToCreateEffect = false;
        _effectCreationTimer.SetCountDown(_effectCreationInterval);
    }

    void CleanUp()
    {
        if (_createdEffects is null)
            return;
        // Runs backwards because RemoveAt moves later items down: going forwards, removing item 2
        // would put item 3 in its place and skip it.
        for (int i = _createdEffects.Count - 1; i >= 0; i--)
        {
            var effect = _createdEffects[i];
            if (effect is { IsDestroyed: false, IsActive: true })
                continue;
            CEffectManager.Instance?.ReturnToPool(EffectType.WaterBurstBubble, effect);
            // Removed even when the manager is gone or refuses a destroyed node, so a dead effect
            // does not hold a place.
            _createdEffects.RemoveAt(i);
        }
    }
}
