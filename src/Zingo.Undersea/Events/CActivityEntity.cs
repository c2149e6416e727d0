using ActivityName = Zingo.Undersea.ENumCollection.ActivityName;

namespace Zingo.Undersea;

/// <summary>A place's two entries of the places file; either may be missing.</summary>
public sealed class CActivityData(ActivityTriggerInfo? triggerInfo, ActivityResetInfo? resetInfo)
{
    public ActivityTriggerInfo? TriggerInfo => triggerInfo;

    public ActivityResetInfo? ResetInfo => resetInfo;

    public Vector3 GetLocalSignalPosition() => triggerInfo?.LocalSignalPosition ?? Vector3.Zero;

    public ActivityName GetActivityName() => triggerInfo?.ActivityName ?? ActivityName.None;

    public ActivityMode GetActivityMode() => triggerInfo?.ActivityMode ?? ActivityMode.Repeat;

    public CutscenePlayMode GetCutscenePlayMode() => triggerInfo?.PlayingCutsceneMode ?? CutscenePlayMode.Respective;

    public CutsceneName[]? GetCutscenes() => triggerInfo?.CutsceneNames;
}

/// <summary>
/// A place of the sea where a story plays: a home, a volcano, a ship, a stage. It finds its entries in the places file,
/// shows its signal while the character is near, prepares the films to play, tells whether the camera sees it, and after
/// a visit works through the conditions that make it ready again. Its figure is on its direct child "Spine"; a tap on its
/// child "TriggerArea" chooses it.
/// </summary>
public class CActivityEntity : CEntity
{
    public enum LoadingState { LoadActivityConfig, FindPostActivityMinigames, Complete }

    /// <summary>The position that stands for nowhere, for a place that knows nothing of itself.</summary>
    public static readonly Vector3 FarAway = new(1u << 31, 1u << 31, 1u << 31);

    public const string SpineName = "Spine", TriggerAreaName = "TriggerArea";

    /// <summary>Which place this is; set in the scene.</summary>
    public ActivityName _activityName;

    /// <summary>Whether the place moves of itself; set in the scene.</summary>
    public bool _isMovingEntity;

    LoadingState _loadingState;
    CutsceneName[]? _loadedCutsceneNames;
    int _curCutsceneIndex;
    RigView? _activityAnim;
    CActivityData? _activityData;
    CSignalEffect? _signalEffect;
    HitBox? _col2D;
    Queue<ActivityResetCondition>? _resetConditions;

    public ActivityName Activity_Name => _activityName;

    public bool IsMovingEntity => _isMovingEntity;

    public CActivityData? Data => _activityData;

    public RigView? Figure => _activityAnim;

    /// <summary>The world rectangle of the place's box, (min x, max x, min y, max y).</summary>
    public float[] WorldBoundary => UtilitiesGubbly.GetWorldBoundary(_col2D);

    public override void Init()
    {
        _col2D = Node.Get<HitBox>();
        _activityAnim = Node.Children.FirstOrDefault(child => child.Name == SpineName)?.Get<RigView>();
        _loadingState = LoadingState.LoadActivityConfig;
    }

    public override void Load()
    {
        switch (_loadingState)
        {
            case LoadingState.LoadActivityConfig:
                LoadActivityConfig();
                SetupResetConditions();
                _loadingState = LoadingState.Complete;
                break;
            case LoadingState.FindPostActivityMinigames:
                _loadingState = LoadingState.Complete;
                break;
            default:
                _isLoaded = true;
                break;
        }
    }

    public override void FixedUpdateManually() { }

    public override void UpdateManually() { }

    public override void DestroyOnExit()
    {
        _activityAnim = null;
        _activityData = null;
        _signalEffect = null;
        _resetConditions?.Clear();
        _resetConditions = null;
    }

    public void SetLoadingState(LoadingState state) => _loadingState = state;

    /// <summary>Reads the place's entries. A list missing or empty, or a hole met before the place's entry, leaves it without data.</summary>
    public void LoadActivityConfig() => _activityData = ReadData(_activityName, ActivitiesConfigFile.Current);

    /// <summary>The data that the configuration gives a place of that name, or none.</summary>
    public static CActivityData? ReadData(ActivityName name, CActivitiesConfig? config)
    {
        if (config is null)
            return Fail("[CActivityEntity-LoadActivityConfig] Activities config is null!");
        if (config.ActivityTriggerInfos is not { Length: > 0 } triggers)
            return Fail("[CActivityEntity-LoadActivityConfig] Activity trigger info is null or not exist!");
        if (config.ActivityResetInfos is not { Length: > 0 } resets)
            return Fail("[CActivityEntity-LoadActivityConfig] Activity reset info is null or not exist!");
        if (!TryFind(triggers, info => info.ActivityName == name, out var trigger)
            || !TryFind(resets, info => info.ActivityName == name, out var reset))
            return null;
        return new(trigger, reset);
    }

    /// <summary>The first entry that matches, or none; false when a hole comes first.</summary>
    static bool TryFind<T>(T?[] entries, Func<T, bool> matches, out T? found) where T : class
    {
        found = null;
        foreach (var entry in entries)
        {
            if (entry is null)
                return false;
            if (matches(entry))
            {
                found = entry;
                return true;
            }
        }
        return true;
    }

    static CActivityData? Fail(string message)
    {
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce, message);
        return null;
    }

    public void SetupResetConditions()
    {
        if (_activityData?.ResetInfo?.ResetConditions is not { } conditions)
            return;
        _resetConditions ??= new();
        _resetConditions.Clear();
        foreach (var condition in conditions)
            _resetConditions.Enqueue(condition);
    }

    public bool IsAvailable(bool ignoreTriggerDistance) =>
        CEventManager.Instance is not { } events || events.IsActivityAvailable(this, ignoreTriggerDistance);

    public Vector3 GetLocalSignalPosition() => _activityData is null ? FarAway : _activityData.GetLocalSignalPosition();

    public Vector3 GetWorldSignalPosition() => _activityData is null ? FarAway : WorldPosition + _activityData.GetLocalSignalPosition();

    /// <summary>Shows the place's pulsing signal at its signal point, bringing one out first when it has none.</summary>
    public void ShowEffect()
    {
        if (_signalEffect is null)
        {
            if (CEffectManager.Instance?.SpawnEffectFollowingObject(EffectType.Signal, Node, Quaternion.Identity, Vector3.Zero) is not { } spawned)
                return;
            spawned.LocalPosition = GetLocalSignalPosition();
            if ((_signalEffect = spawned.Get<CSignalEffect>()) is null)
                return;
        }
        _signalEffect.Show();
    }

    /// <summary>Lets the signal fade; the next <see cref="ShowEffect"/> brings out another.</summary>
    public void HideEffect()
    {
        if (_signalEffect is not { } effect)
            return;
        effect.Hide(() =>
        {
            if (_signalEffect == effect)
                _signalEffect = null;
        });
    }

    public void StopMovement() { }

    public void ResetDefaultSetting() { }

    /// <summary>Makes the list of films for this visit: all of them, or in turn one after another from the second.</summary>
    public void PrepareCutscenes()
    {
        if (_activityData?.TriggerInfo is not { CutsceneNames: { Length: > 0 } names } trigger)
            return;
        switch (trigger.PlayingCutsceneMode)
        {
            case CutscenePlayMode.Respective:
                _loadedCutsceneNames = [.. names];
                break;
            case CutscenePlayMode.Random:
                _curCutsceneIndex = (_curCutsceneIndex + 1) % names.Length;
                _loadedCutsceneNames = [names[_curCutsceneIndex]];
                break;
        }
    }

    public CutsceneName[]? GetCutscenes() => _activityData is null ? null : _loadedCutsceneNames;

    public CutsceneName[]? GetAllCutscenes() => _activityData?.TriggerInfo?.CutsceneNames;

    public ActivityMode GetActivityMode() => _activityData?.GetActivityMode() ?? ActivityMode.Repeat;

    /// <summary>Works through the conditions in order as far as they are met; true once none is left.</summary>
    public bool EvaluateResetConditions()
    {
        if (_activityData?.ResetInfo is null || _resetConditions is not { Count: > 0 } queue)
            return true;
        while (queue.TryPeek(out var condition))
        {
            bool met = condition switch
            {
                ActivityResetCondition.OutOfCameraView => !IsInsideCameraView(),
                ActivityResetCondition.InCameraView => IsInsideCameraView(),
                ActivityResetCondition.AddAnimations => AddResetAnimations() || true,
                ActivityResetCondition.CompleteSequentialAnimations => IsResetAnimationsComplete(),
                _ => false,
            };
            if (!met)
                return false;
            queue.Dequeue();
        }
        return true;
    }

    /// <summary>Starts the place's reset animations: one at once, or several in a row, the last looping if the file says so.</summary>
    public bool AddResetAnimations()
    {
        if (_activityData?.ResetInfo is not { AnimNames: { Length: > 0 } names } reset)
            return false;
        if (names.Length == 1)
        {
            ChangeAnim(names[0], clearState: true, setToSetupPose: true, reset.IsAnimLoop);
            ForceUpdatingAnim(true);
            return true;
        }
        for (int i = 0; i < names.Length; i++)
            AddAnim(names[i], clearState: false, setToSetupPose: false, reset.IsAnimLoop && i == names.Length - 1, delay: 0);
        return true;
    }

    public bool IsResetAnimationsComplete()
    {
        if (_activityAnim is null || _activityData?.ResetInfo is not { AnimNames: { Length: > 0 } names })
            return true;
        return names[^1] == _activityAnim.Current?.Name;
    }

    /// <summary>Once every condition is met: the place is as it was, its conditions start over.</summary>
    public void ResetContent()
    {
        ResetDefaultSetting();
        SetupResetConditions();
        ResetPostActivity();
    }

    public virtual void SetupPostActivity() { }

    public virtual void ResetPostActivity() { }

    /// <summary>Whether the place's box and what the camera shows overlap; touching edges count.</summary>
    public virtual bool IsInsideCameraView() =>
        UtilitiesGubbly.IsOverlapping(WorldBoundary, UtilitiesGubbly.GetWorldCameraBoundary());

    public bool AllowToUpdateInput() => CGameManager.Instance.AllowUpdatingInput();

    public void ChangeAnim(string? animName, bool clearState, bool setToSetupPose, bool isLoop)
    {
        if (_activityAnim is null || string.IsNullOrEmpty(animName))
            return;
        if (clearState)
            _activityAnim.Clear();
        _activityAnim.Play(animName, isLoop);
    }

    public RigPlay? AddAnim(string? animName, bool clearState, bool setToSetupPose, bool isLoop, float delay) =>
        _activityAnim is null || string.IsNullOrEmpty(animName) ? null : _activityAnim.Queue(animName, isLoop, delay);

    /// <summary>Brings the figure's pose up to date at once, so that a change shows in this frame.</summary>
    public void ForceUpdatingAnim(bool forceUpdate)
    {
        if (forceUpdate && _activityAnim is not null)
            _ = _activityAnim.LocalBounds;
    }

    public void FixLaggingAnim(RigPlay entry)
    {
        _activityAnim?.Clear();
        ForceUpdatingAnim(true);
    }

    public string GetCurrentSkinName() => _activityAnim is { Rig: not null } view ? view.Skin : "";

    /// <summary>Puts on the place's skin of that number, counting from 0 among those that are not the default.</summary>
    public void ChangeSkin(int skinIndex)
    {
        if (_activityAnim?.Rig is not { } rig || skinIndex < 0)
            return;
        var skins = rig.SkinNames.Where(skin => skin != Rig.DefaultSkin).ToList();
        if (skinIndex < skins.Count)
            _activityAnim.Skin = skins[skinIndex];
    }
}
