namespace Zingo.Undersea;

/// <summary>
/// A film's settings: where the character starts and ends, relative to the place, where the camera starts and ends,
/// which way the character faces at each end, and whether it stays mirrored as the film left it.
/// </summary>
public sealed class CActivityCutsceneSO
{
    public CutsceneName CutsceneName { get; init; }

    public Vector3 CharacterStartPosition { get; init; }

    public Vector3 CharacterEndPosition { get; init; }

    public Vector3 CameraStartPosition { get; init; }

    public Vector3 CameraEndPosition { get; init; }

    public FaceDirection CharacterStartFaceDirection { get; init; } = FaceDirection.None;

    public FaceDirection CharacterEndFaceDirection { get; init; } = FaceDirection.None;

    public bool IsSpineFlipXAtComplete { get; init; }

    /// <summary>The film's main timeline, by its name.</summary>
    public string? MainTimelineAsset { get; init; }

    /// <summary>The settings file at the path, or none when it is missing or no object.</summary>
    public static CActivityCutsceneSO? Load(string path)
    {
        var root = Json.Load(path);
        if (!root.IsObject)
            return null;
        return new()
        {
            CutsceneName = CActivitiesConfig.TryName(root["CutsceneName"], out CutsceneName name) ? name : default,
            CharacterStartPosition = CActivitiesConfig.ReadVector(root["CharacterStartPosition"].Text),
            CharacterEndPosition = CActivitiesConfig.ReadVector(root["CharacterEndPosition"].Text),
            CameraStartPosition = CActivitiesConfig.ReadVector(root["CameraStartPosition"].Text),
            CameraEndPosition = CActivitiesConfig.ReadVector(root["CameraEndPosition"].Text),
            CharacterStartFaceDirection = root["CharacterStartFaceDirection"].Enum(FaceDirection.None),
            CharacterEndFaceDirection = root["CharacterEndFaceDirection"].Enum(FaceDirection.None),
            IsSpineFlipXAtComplete = root["IsSpineFlipXAtComplete"].Bool(),
            MainTimelineAsset = root["MainTimelineAsset"].Text,
        };
    }
}

/// <summary>
/// The base of every film that a place plays. It loads its settings in three steps, then, stepped once a frame by the
/// event manager, enters (taking the place and its position), updates until the film says it is done, and is reset
/// for the next visit. It places and turns the character and hands the camera back to the game.
/// </summary>
public abstract class CCutsceneBase : CStateComponent
{
    public enum LoadingState { LoadSettings, ProcessingLoadSettings, Complete }


    public enum TimelineFlow { Main, Sub, End }

    protected LoadingState _loadingState;
    protected TimelineFlow _timelineFlow;

    protected CCutsceneBase(CutsceneName cutsceneName)
    {
        _loadingFrameInterval = 1;
        CutsceneName = cutsceneName;
    }

    public CutsceneName CutsceneName { get; }

    public CActivityCutsceneSO? CutsceneSetting { get; set; }

    public CEntity? RunningActivity { get; set; }

    public Vector3 BaseCutscenePosition { get; set; }


    /// <summary>Where the films' settings lie, each in a file named after its film.</summary>
    public static string SettingsPath(CutsceneName name) => $"{GubblyPaths.BaseActivityCutscenesSettingsPath}/{name}";

    public override void Init()
    {
        _loadingState = LoadingState.LoadSettings;
        _logicState = LogicState.Enter;
        _timelineFlow = TimelineFlow.Main;
    }

    public override void Load()
    {
        switch (_loadingState)
        {
            case LoadingState.LoadSettings:
                LoadCutsceneSettings();
                _loadingState = LoadingState.ProcessingLoadSettings;
                break;
            case LoadingState.ProcessingLoadSettings:
                _loadingState = LoadingState.Complete;
                break;
            case LoadingState.Complete:
                CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Info, CCustomLog.LogLimit.OnlyOnce,
                    "[CCutsceneBase-Load] - " + CutsceneName + " is complete!");
                _isLoaded = true;
                break;
        }
    }

    public void LoadCutsceneSettings() => CutsceneSetting = CActivityCutsceneSO.Load(SettingsPath(CutsceneName));

    public override void EnterState()
    {
        RunningActivity = CEventManager.Instance?.RunningActivity;
        BaseCutscenePosition = RunningActivity?.WorldPosition ?? Vector3.Zero;
        _logicState = LogicState.Update;
    }

    public override void UpdateState() { }

    public override void ExitState() { }

    static CCharacterEntity? Character =>
        CEntityManager.Instance?.FindEntity(EntityType.Character, CEventManager.PlayerName, caseSensitive: true) as CCharacterEntity;

    public virtual void SetCharacterPosition(bool isLocal, Vector3 newPos, bool forceUpdateMousePos) =>
        Character?.SetPosition(isLocal, newPos, forceUpdateMousePos);

    public virtual void FixCameraPosition() => ArrivalSetup.CameraBackToGameplay();

    /// <summary>Turns the character; the callback runs when it has turned, or at once when there is nothing to turn.</summary>
    public virtual void ChangeCharFaceDirection(FaceDirection faceDirection, Action? onFaceDirectionDone, bool immediately)
    {
        if (Character is { } character && faceDirection != FaceDirection.None)
            character.ChangeFaceDirection(faceDirection, onFaceDirectionDone, immediately);
        else
            onFaceDirectionDone?.Invoke();
    }

    public virtual void FlipCharacter(FaceDirection faceDirection)
    {
        if (Character is { } character)
            character.FlipCharacter(faceDirection);
    }

    public virtual void PlayCutscene(Timeline? timelineAsset, Action? onCutsceneDone) =>
        CCutsceneManager.Instance?.PlayCutscene(timelineAsset, onCutsceneDone);

    public virtual void PauseCutscene() => CCutsceneManager.Instance?.PauseCutscene();

    public virtual void ResumeCutscene() => CCutsceneManager.Instance?.ResumeCutscene();

    /// <summary>Leaves the character where the film ends, facing as the settings say, and facing right unless it stays mirrored.</summary>
    public virtual void OnCutsceneDone()
    {
        var setting = CutsceneSetting;
        SetCharacterPosition(false, BaseCutscenePosition + (setting?.CharacterEndPosition ?? Vector3.Zero), true);
        ChangeCharFaceDirection(setting?.CharacterEndFaceDirection ?? FaceDirection.None, null, immediately: true);
        if (setting is not { IsSpineFlipXAtComplete: true })
            FlipCharacter(FaceDirection.Right);
        Character?.ChangeAnim(GubblyRigs.Wait, isLoop: true);
    }

    public virtual void Reset()
    {
        ArrivalSetup.TimelineState = TimelineState.Idle;
        _logicState = LogicState.Enter;
        _timelineFlow = TimelineFlow.Main;
    }


    public bool IsTimelineIdle() => ArrivalSetup.TimelineState == TimelineState.Idle;

    public bool IsTimelinePaused() => ArrivalSetup.TimelineState == TimelineState.Paused;

    public bool IsTimelineResumed() => ArrivalSetup.TimelineState == TimelineState.Resumed;

    public bool IsTimelineStopped() => ArrivalSetup.TimelineState == TimelineState.Stopped;


    public void SetLoadingState(LoadingState state) => _loadingState = state;

    public void SetTimelineFlow(TimelineFlow flow) => _timelineFlow = flow;
}
