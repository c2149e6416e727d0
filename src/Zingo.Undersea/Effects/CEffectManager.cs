namespace Zingo.Undersea;

/// <summary>Something that lives in an effect pool and is told when it is handed out and when it is given back.</summary>
public interface IEffectPool
{
    EffectType Effect_Type { get; }

    void OnPoolCreate();

    void OnPoolRelease();
}

/// <summary>The base of the sea's effects that the entity manager steps; it loads nothing of its own.</summary>
public abstract class CEffectBase : CEntity
{
    public override void Init() { }

    public override void Load() { }

    public override void FixedUpdateManually() { }

    public override void UpdateManually() { }

    public override void DestroyOnExit() { }
}

/// <summary>One line of the effect file: which template fills the pool of a kind of effect, and how many copies to make first.</summary>
public sealed class CEffectInfo(EffectType effectType, string effectPrefabPath, int effectMinPoolCount)
{
    public EffectType EffectType { get; } = effectType;

    public string EffectPrefabPath { get; } = effectPrefabPath;

    public int EffectMinPoolCount { get; } = effectMinPoolCount;
}

/// <summary>The effect file, read: one slot a line, left empty for a line that breaks a rule.</summary>
public sealed class CEffectConfig
{
    public CEffectConfig(Json list) => EffectInfos = LoadData(list);

    public CEffectInfo?[] EffectInfos { get; }

    static CEffectInfo?[] LoadData(Json list) => [.. list.Items.Select(Read)];

    static CEffectInfo? Read(Json entry)
    {
        if (!entry.IsObject || entry["EffectType"].Text is not { } name || !Enum.TryParse<EffectType>(name, out var type)
            || type == EffectType.None || !Enum.IsDefined(type) || !name.All(char.IsLetter))
            return null;
        if (entry["EffectPrefabPath"].Text is not { Length: > 0 } path)
            return null;
        int count = entry["EffectMinPoolCount"].Int();
        return count == 0 ? null : new CEffectInfo(type, path, count);
    }
}

/// <summary>
/// Keeps a pool of ready copies of each kind of short-lived effect under the scene's "Effect", made while the sea loads, so
/// that play never waits for one; hands them out and takes them back. Each pool is the engine's, on its holder, so that a
/// long play sees copies handed out and never given back. It also gathers the sea's particle-clearing
/// triggers, which the bubbles and the volcano's bubbles react to.
/// </summary>
public sealed class CEffectManager : CBaseComponent, IManager
{
    public enum LoadState
    {
        FindParticleClearTriggers, LoadEffectConfig, CreateEffectPools, ProcessingLoadEffectConfig,
        ProcessingCreateEffectPools, Complete,
    }

    public const string RootName = "Effect";
    public const string ClearTriggerPrefix = "ParticleClearTrigger";

    static readonly Slot<CEffectManager?> instance = new();

    Dictionary<EffectType, Template>? _effectPrefabs;
    Dictionary<EffectType, Pool>? _effectPools;
    CEffectConfig? _effectConfig;
    Node? _rootEffectGo;
    List<Collider>? _particleClearTriggers;
    int _totalEffectsCount;
    int _loadedEffectCount;
    LoadState _loadState;
    CSeaWrap? _wrap;

    public static CEffectManager? Instance => instance.Value;

    public IReadOnlyList<Collider> ParticleClearTriggers => _particleClearTriggers ?? [];

    public LoadState Loading_State => _loadState;

    public override string Waiting => $"{nameof(CEffectManager)} ({_loadState})";

    /// <summary>Where the effect file lies: the path table's, or the sea's own when it has none.</summary>
    public Func<string?> configPath = static () =>
        CConfigManagerGubbly.Instance.GeneralPathConfig?.EffectConfigPath ?? EffectPaths.EffectConfig;

    public override void Init()
    {
        if (instance.Value is not null)
        {
            Error("[CEffectManager] Error - No more than one effect manager!");
            return;
        }
        instance.Value = this;
        (_loadState, _loadedFramesCount) = (LoadState.FindParticleClearTriggers, -1);
    }

    public override void Load()
    {
        if (!PaceLoading())
            return;
        switch (_loadState)
        {
            case LoadState.FindParticleClearTriggers:
                FindParticleClearTriggers();
                _loadState = LoadState.LoadEffectConfig;
                break;
            case LoadState.LoadEffectConfig:
                _effectConfig = Json.Load(configPath()) is { IsList: true } list ? new CEffectConfig(list) : null;
                if (_effectConfig is not { EffectInfos.Length: > 0 })
                {
                    Error("[CEffectManager-LoadEffects] Effect config or effect info is null!");
                    _loadState = LoadState.Complete;
                }
                else
                {
                    _loadState = LoadState.ProcessingLoadEffectConfig;
                }
                break;
            case LoadState.ProcessingLoadEffectConfig:
                _loadState = LoadState.CreateEffectPools;
                break;
            case LoadState.CreateEffectPools:
                CreateEffectPools();
                _loadState = LoadState.ProcessingCreateEffectPools;
                break;
            case LoadState.ProcessingCreateEffectPools:
                LoadEffectInfo(_effectConfig!.EffectInfos[_loadedEffectCount]);
                if (_loadedEffectCount >= _totalEffectsCount)
                    _loadState = LoadState.Complete;
                break;
            case LoadState.Complete:
                _isLoaded = true;
                if (CEnvironmentManager.Instance?.Wrap is { } wrap)
                    (_wrap = wrap).Shifted += CarryEffects;
                break;
        }
    }

    public override void FixedUpdateManually() { }

    public override void UpdateManually() { }

    public void LateUpdateManually() { }

    public override void DestroyOnExit()
    {
        if (_wrap is not null)
            _wrap.Shifted -= CarryEffects;
        _wrap = null;
        _effectPools?.Clear();
        _effectPrefabs?.Clear();
        (_effectPools, _effectPrefabs, _effectConfig, _rootEffectGo) = (null, null, null, null);
        _particleClearTriggers?.Clear();
        _particleClearTriggers = null;
        if (instance.Value == this)
            instance.Value = null;
    }

    public void SetLoadState(LoadState state) => _loadState = state;

    public Node? SpawnEffectAtPosition(EffectType type, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (Take(type, "SpawnEffectAtPosition") is not { } effect)
            return null;
        effect.Position = position;
        (effect.Rotation, effect.LocalScale) = (rotation, scale);
        return effect;
    }

    /// <summary>Hands out a copy where it was given back, for the caller to place.</summary>
    public Node? SpawnEffectAtPosition(EffectType type, Quaternion rotation, Vector3 scale)
    {
        if (Take(type, "SpawnEffectAtPosition") is not { } effect)
            return null;
        (effect.Rotation, effect.LocalScale) = (rotation, scale);
        return effect;
    }

    /// <summary>Hands out a copy that moves with an object from now on, standing where it stood.</summary>
    public Node? SpawnEffectFollowingObject(EffectType type, Node followed, Quaternion rotation, Vector3 scale)
    {
        if (Take(type, "SpawnEffectFollowingObject") is not { } effect)
            return null;
        effect.SetParent(followed, keepWorldPose: true);
        (effect.Rotation, effect.LocalScale) = (rotation, scale);
        return effect;
    }

    public void ReturnToPool(EffectType type, Node? effect)
    {
        if (_effectPools?.GetValueOrDefault(type) is not { } pool)
        {
            Error("[CEffectManager-ReturnToPool] Effect pools is null or effect type not exist!");
            return;
        }
        if (effect is null || effect.IsDestroyed)
        {
            Error("[CEffectManager-ReturnToPool] Returning pooled object is null!");
            return;
        }
        if (pool.Holds(effect))
            return;
        PoolMember(effect)?.OnPoolRelease();
        effect.IsActive = false;
        pool.GiveBack(effect);
    }

    public Node? GetEffectFromPool(EffectType type)
    {
        if (_effectPools?.GetValueOrDefault(type) is not { } pool)
            return null;
        if (pool.Ready == 0)
            AddEffectToPool(type, 1);
        if (pool.Lend() is not { } effect)
            return null;
        effect.IsActive = true;
        PoolMember(effect)?.OnPoolCreate();
        return effect;
    }

    /// <summary>Grows a pool by one copy, however many are asked for.</summary>
    public void AddEffectToPool(EffectType type, int numOfExtraEffects)
    {
        if (_effectPools?.GetValueOrDefault(type) is not { } pool)
        {
            Error("[CEffectManager-AddEffectToPool] Effect pools is null or effect type not exist!");
            return;
        }
        if (_effectPrefabs?.GetValueOrDefault(type) is not { } template)
            return;
        if (FindEffectTypePoolParent(type) is not { } holder)
        {
            Error($"[CEffectManager-AddEffectToPool] Effect {type} prefab does not exist!");
            return;
        }
        pool.Add(MakeCopy(template, holder));
    }

    /// <summary>
    /// When the sea goes round, everything in it moves by a span at once: the effects' bubbles go with it, and those that
    /// follow something that moved emit nothing for the jump.
    /// </summary>
    void CarryEffects(float by)
    {
        if (_rootEffectGo is { IsDestroyed: false } root)
        {
            foreach (var holder in root.Children)
            {
                foreach (var copy in holder.Children)
                    copy.X += by;
            }
            Shift(root, by);
        }
        if (World.Stage.Find(CEnvironmentManager.EnvironmentName) is { } environment)
            Shift(environment, by);
        if (Camera.FindMain() is { } camera)
            Shift(camera.Node, by);
    }

    static void Shift(Node root, float by)
    {
        foreach (var emitter in root.AllInChildren<Emitter>())
            emitter.Shift(new(by, 0));
    }

    Node? Take(EffectType type, string operation)
    {
        if (_effectPools?.ContainsKey(type) != true)
        {
            Error($"[CEffectManager-{operation}] Effect pools is null or effect type not exist!");
            return null;
        }
        if (GetEffectFromPool(type) is { } effect)
            return effect;
        Error($"[CEffectManager-{operation}] Pooled effect object is null!");
        return null;
    }

    void FindParticleClearTriggers()
    {
        _particleClearTriggers = [];
        _rootEffectGo = FindRoot();
        if (_rootEffectGo is null)
            return;
        foreach (var node in _rootEffectGo.Descendants())
        {
            if (node.Name.StartsWith(ClearTriggerPrefix, StringComparison.Ordinal) && node.Get<Collider>() is { } collider)
                _particleClearTriggers.Add(collider);
        }
    }

    void CreateEffectPools()
    {
        (_effectPrefabs, _effectPools) = ([], []);
        (_totalEffectsCount, _loadedEffectCount) = (_effectConfig!.EffectInfos.Length, 0);
        _rootEffectGo ??= FindRoot();
        if (_rootEffectGo is null)
            return;
        foreach (var info in _effectConfig.EffectInfos)
        {
            if (info is not null && FindEffectTypePoolParent(info.EffectType) is null)
                _rootEffectGo.Add(info.EffectType + "Pool").Attach<Pool>();
        }
    }

    void LoadEffectInfo(CEffectInfo? info)
    {
        _loadedEffectCount++;
        if (_rootEffectGo is null)
            Error("[CEffectManager-LoadEffectInfo] Root effect gameobject is null!");
        if (_rootEffectGo is null || info is null)
        {
            Error("[CEffectManager-CreateEffectPools] Loaded effect info is null!");
            return;
        }
        if (_effectPools!.ContainsKey(info.EffectType) || Template.Load(info.EffectPrefabPath) is not { } template)
            return;
        // A holder that something else took away leaves a pool that holds nothing and cannot grow.
        var holder = FindEffectTypePoolParent(info.EffectType);
        var pool = holder?.GetOrAttach<Pool>() ?? _rootEffectGo.Attach(new Pool());
        for (int i = 0; holder is not null && i < info.EffectMinPoolCount; i++)
            pool.Add(MakeCopy(template, holder));
        _effectPools[info.EffectType] = pool;
        _effectPrefabs![info.EffectType] = template;
    }

    Node? FindEffectTypePoolParent(EffectType type)
    {
        if (_rootEffectGo?.Find(type + "Pool") is { } holder)
            return holder;
        Error($"[CEffectManager-FindEffectTypePoolParent] Pool {type} does not exist!");
        return null;
    }

    static Node MakeCopy(Template template, Node holder)
    {
        var copy = template.Create();
        copy.IsActive = false;
        return holder.Add(copy);
    }

    static IEffectPool? PoolMember(Node effect)
    {
        var components = effect.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IEffectPool member)
                return member;
        }
        return null;
    }

    static Node? FindRoot() => World.Stage.FindDeep(RootName) is { IsActiveInScene: true } root ? root : null;

    static void Error(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce, message);
}
