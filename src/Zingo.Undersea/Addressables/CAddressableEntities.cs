namespace Zingo.Undersea;

/// <summary>
/// Content of the sea that is switched on only while it is near what the camera shows: its box, grown by the configured
/// margin, must overlap the camera's largest view. One entity at a time may switch its content on, through a gate that
/// every addressable entity of the game shares.
/// </summary>
public abstract class CAddressableBaseEntity : CEntity
{
    public enum LoadState { LoadData, PreloadAndUnload, Complete }

    static readonly Slot<bool> isAssetLoading = new();

    LoadState _loadState;
    Vector2 _addressableEntityHalfSize;
    CCameraManager? _cameraManagerIns;
    protected Vector2 _loadingDistanceThreshold;
    protected bool _isAssetUnloaded;

    /// <summary>Raised when the entity's asset was let go.</summary>
    public event Action? OnLoadAssetChanged;

    public bool IsAssetUnloaded => _isAssetUnloaded;

    protected static bool IsAssetLoading { get => isAssetLoading.Value; set => isAssetLoading.Value = value; }

    public override void Init() => _loadState = LoadState.LoadData;

    public override void Load()
    {
        switch (_loadState)
        {
            case LoadState.LoadData:
                LoadData();
                _loadState = LoadState.PreloadAndUnload;
                break;
            case LoadState.PreloadAndUnload:
                if (PreloadAndUnload())
                    _loadState = LoadState.Complete;
                break;
            default:
                _isLoaded = true;
                break;
        }
    }

    public override void FixedUpdateManually() { }

    public override void UpdateManually() { }

    public override void DestroyOnExit() { }

    public virtual void LoadData()
    {
        LoadMisc();
        LoadConfig();
    }

    public void LoadMisc()
    {
        if (Node.Get<HitBox>() is { } box)
            _addressableEntityHalfSize = box.Size * new Vector2(Node.WorldScale.X, Node.WorldScale.Y) / 2;
    }

    public virtual void LoadConfig()
    {
        if (CConfigManagerGubbly.Instance.GameConfig?.GameplayScene_Config is { } config)
            _loadingDistanceThreshold = config.AssetLoadingDistanceThreshold;
    }

    public virtual bool PreloadAndUnload() => true;

    /// <summary>Whether the box grown by the margin overlaps the camera's largest view; touching counts. Far without a camera.</summary>
    public bool EvaluateLoadingDistance()
    {
        if ((_cameraManagerIns ??= CCameraManager.Instance) is not { } camera)
            return false;
        var c = camera.GetCameraPosition(isLocal: false, isCutsceneCamera: true);
        var d = new Vector2(c.X - Node.X, c.Y - Node.Y);
        var r = _addressableEntityHalfSize + camera.GetMaxHalfCameraSize() + _loadingDistanceThreshold;
        return r.X * r.X >= d.X * d.X && r.Y * r.Y >= d.Y * d.Y;
    }

    protected void RaiseLoadAssetChanged() => OnLoadAssetChanged?.Invoke();

    public void SetLoadState(LoadState state) => _loadState = state;
}

/// <summary>Content whose logic alone is switched: what it holds that can rest rests while it is far.</summary>
public class CAddressableMiscEntity : CAddressableBaseEntity
{
    protected IActivationOptimization[] _activationComponents = [];

    public override void Init()
    {
        base.Init();
        InitCommon();
    }

    public virtual void InitCommon() =>
        _activationComponents = [.. Node.AllInChildren<Component>().OfType<IActivationOptimization>()];

    public override void LoadConfig()
    {
        base.LoadConfig();
        _loadingDistanceThreshold /= 2;
    }

    public override bool PreloadAndUnload() => _activationComponents.Length == 0 || UpdateAssetStatus();

    public override void UpdateManually() => UpdateAssetStatus();

    public override void DestroyOnExit() => _activationComponents = [];

    /// <summary>Switches the content on when near, through the gate, and off when far; false while the gate keeps it waiting.</summary>
    public bool UpdateAssetStatus()
    {
        if (EvaluateLoadingDistance())
        {
            if (IsAssetLoading)
                return false;
            if (!_isAssetUnloaded)
                return true;
            IsAssetLoading = true;
            Switch(true);
            _isAssetUnloaded = false;
            IsAssetLoading = false;
            return true;
        }
        if (!_isAssetUnloaded)
        {
            Switch(false);
            _isAssetUnloaded = true;
        }
        return !IsAssetLoading;
    }

    protected virtual void Switch(bool enable) => EnableActivationComponents(enable);

    public void EnableActivationComponents(bool enable)
    {
        foreach (var component in _activationComponents)
            component.ToggleActivation(enable);
    }
}

/// <summary>
/// Content with figures on children named "Spine": far from the camera they are neither posed nor drawn. Near again, only
/// the figures that distance switched off come back on, so that one its place keeps off, such as the theatre's show between
/// its films, stays off.
/// </summary>
public sealed class CAddressableSpineEntity : CAddressableMiscEntity
{
    RigView[] _skeAnims = [];
    readonly HashSet<RigView> _restedFar = [];

    public IReadOnlyList<RigView> Figures => _skeAnims;

    public override void InitCommon()
    {
        _skeAnims = [.. Node.Descendants().Where(node => node.Name == CActivityEntity.SpineName).Select(node => node.Get<RigView>()).OfType<RigView>()];
        _activationComponents = _skeAnims.Length == 0 ? [] : [.. Node.AllInChildren<Component>().OfType<IActivationOptimization>()];
    }

    public override bool PreloadAndUnload() => _skeAnims.Length == 0 || UpdateAssetStatus();

    public override void UpdateManually()
    {
        if (_skeAnims.Length > 0)
            UpdateAssetStatus();
    }

    protected override void Switch(bool enable)
    {
        foreach (var view in _skeAnims)
        {
            if (!view.IsAlive())
                continue;
            if (!enable && view.IsEnabled)
            {
                view.IsEnabled = false;
                _restedFar.Add(view);
            }
            else if (enable && _restedFar.Remove(view))
                view.IsEnabled = true;
        }
        EnableActivationComponents(enable);
    }
}

/// <summary>Gathers the sea's addressable content once the entities have loaded, and hears when an asset is let go.</summary>
public sealed class CAddressableManager : CBaseComponent, IManager
{
    public enum LoadState { LoadData, FindingEntities, SetEntitiesEvents, Complete }

    static readonly Slot<CAddressableManager?> instance = new();

    LoadState _loadState;
    CAddressableBaseEntity?[] _addressableEntities = [];
    Timer _unloadResourceTimer = new();
    readonly float _unloadResourceInterval = 6;

    public static CAddressableManager? Instance => instance.Value;

    public IReadOnlyList<CAddressableBaseEntity?> Entities => _addressableEntities;

    public override void Init()
    {
        instance.Value ??= this;
        _loadState = LoadState.LoadData;
    }

    public override void Load()
    {
        switch (_loadState)
        {
            case LoadState.LoadData:
                _unloadResourceTimer = new();
                _unloadResourceTimer.SetCountDown(-1);
                _loadState = LoadState.FindingEntities;
                break;
            case LoadState.FindingEntities:
                _addressableEntities = [.. (CEntityManager.Instance?.FindEntitiesByType(EntityType.Addressable) ?? []).Select(entity => entity as CAddressableBaseEntity)];
                _loadState = LoadState.SetEntitiesEvents;
                break;
            case LoadState.SetEntitiesEvents:
                foreach (var entity in _addressableEntities)
                {
                    if (entity is null)
                        continue;
                    entity.OnLoadAssetChanged -= OnLoadAssetChanged;
                    entity.OnLoadAssetChanged += OnLoadAssetChanged;
                }
                _loadState = LoadState.Complete;
                break;
            default:
                _isLoaded = true;
                break;
        }
    }

    public override void FixedUpdateManually() { }

    public override void UpdateManually() => _unloadResourceTimer.Update(Time.Delta);

    public void LateUpdateManually() { }

    public override void DestroyOnExit()
    {
        _addressableEntities = [];
        if (instance.Value == this)
            instance.Value = null;
    }

    /// <summary>When an asset was let go, what nothing holds any more is given back, at most once an interval.</summary>
    void OnLoadAssetChanged()
    {
        if (!_unloadResourceTimer.IsDone())
            return;
        Utilities.FreeMemory();
        _unloadResourceTimer.SetCountDown(_unloadResourceInterval);
    }

    public void SetLoadState(LoadState state) => _loadState = state;
}
