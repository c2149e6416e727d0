using Zingo.Mechanics.Minigames;
using ActivityName = Zingo.Undersea.ENumCollection.ActivityName;

namespace Zingo.Undersea;

/// <summary>
/// Leads the character to the sea's places. At the start it places the character and the camera and plays the start
/// place; then, every frame, it shows the signals of the places near the character and takes the character to a place
/// that it has swum up to or that the child has tapped, with the camera following at three times its speed, plays the
/// place's films in order, and keeps the places that were played busy until their rules make them ready again.
/// </summary>
public sealed class CEventManager : CBaseComponent, IManager
{
    public enum LoadingState { SetEvent, Complete }

    public enum UpdatingState
    {
        EnterGame, FindActivityToPlay, MoveToActivitySignal, PrepareActivityCutscenes, PlayActivity, CompleteActivity,
        ProcessingEnterGame, ProcessingFindActivityToPlay, ProcessingMoveToActivitySignal, ProcessingPrepareActivityCutscenes,
        ProcessingPlayActivity, ProcessingCompleteActivity,
    }

    /// <summary>How many frames the walk waits for the character, and then for the camera, before it goes on without them.</summary>
    public const int WalkPatienceFrames = 5000;

    /// <summary>The camera follows an arrival so many times faster than it follows a swim.</summary>
    public const float ArrivalCameraSpeedFactor = 3;

    /// <summary>The only layer on which a tap chooses a place: "Interaction".</summary>
    public const int InteractionLayer = 24;

    public const string PlayerName = "Player";

    static readonly Slot<CEventManager?> _instance = new();

    CCharacterEntity? _cachedCharEntity;
    CActivityEntity?[]? _cachedActivityEntities;
    List<CActivityEntity>? _busyActivities;
    CActivityEntity? _runningActivity;
    CActivityEntity? _lastActivityInTriggerDistance;
    LoadingState _loadingState;
    UpdatingState _updatingState;
    Routine? _moveToTargetMEC;
    Timer _mouseHoldTimer = new();
    readonly float _mouseHoldThreshold = 1.0f;
    bool _lookingForActivity;

    public static CEventManager? Instance => _instance.Value;

    public CActivityEntity? RunningActivity => _runningActivity;

    public CActivityEntity? LastActivity => _lastActivityInTriggerDistance;

    public UpdatingState Updating_State => _updatingState;

    public IReadOnlyList<CActivityEntity> BusyActivities => _busyActivities ?? [];

    public override void Init()
    {
        if (_instance.Value is not null)
        {
            Error("[CEventManager] Error - No more than one event manager!");
            return;
        }
        _instance.Value = this;
        _loadedFramesCount = -1;
        _mouseHoldTimer = new();
        _mouseHoldTimer.SetCountDown(-1);
        _loadingState = LoadingState.SetEvent;
        _updatingState = UpdatingState.EnterGame;
    }

    public override void Load()
    {
        if (!PaceLoading())
            return;
        switch (_loadingState)
        {
            case LoadingState.SetEvent:
                _loadingState = LoadingState.Complete;
                break;
            case LoadingState.Complete:
                Info("[CEventManager-Load] - Complete!");
                _isLoaded = true;
                break;
        }
    }

    public override void FixedUpdateManually() { }

    public void LateUpdateManually() { }

    public override void UpdateManually()
    {
        UpdateState();
        if (CGameManager.Instance.AllowUpdatingInput())
            UpdateInteractionInput();
        else
            KeepInteractionInput();
        UpdateTimer();
    }

    public override void DestroyOnExit()
    {
        _moveToTargetMEC?.Stop();
        _moveToTargetMEC = null;
        _busyActivities?.Clear();
        _busyActivities = null;
        _runningActivity = null;
        _lastActivityInTriggerDistance = null;
        _keptActivity = null;
        if (_instance.Value == this)
            _instance.Value = null;
    }

    public bool IsCutsceneActive() => _updatingState is UpdatingState.EnterGame or UpdatingState.MoveToActivitySignal
        or UpdatingState.PlayActivity or UpdatingState.ProcessingMoveToActivitySignal;

    public bool IsCutscenePlaying() => _updatingState is UpdatingState.PlayActivity or UpdatingState.ProcessingPlayActivity;

    public bool AllowUpdatingCamera() => _updatingState != UpdatingState.PlayActivity;

    /// <summary>What a place that a tap chooses answers with.</summary>
    public const string PlaceTapSound = CAudioNameCache.bubblePop;

    /// <summary>How long a child may float about idle, the sea theirs, before the hand shows a place to tap.</summary>
    public const float HintSeconds = 1.5f;

    /// <summary>How far inside the screen's edges, in pixels, a place must show for the hand to point at it.</summary>
    const float HintInset = 80;

    /// <summary>
    /// The move that waits for a child whose sea it is: a tap on the place nearest the character that may start and shows
    /// well inside the screen, where nothing else takes the finger, the place just played only when no other shows; with
    /// none in sight, a tap in the water on the way to the nearest. None while a place is swum to or played.
    /// </summary>
    public MoveHint? NextMove()
    {
        if (_updatingState != UpdatingState.FindActivityToPlay || _runningActivity is not null || !CGameManager.Instance.AllowUpdatingInput()
            || Camera.FindMain() is not { } camera || FindActivityEntities() is not { } activities)
            return null;
        var character = GetWorldCharacterPosition().XY;
        (bool Last, float Distance, Vector2 At)? best = null;
        foreach (var activity in activities)
        {
            if (activity is null || !activity.IsAvailable(ignoreTriggerDistance: true) || TapPoint(activity, camera) is not { } at)
                continue;
            var candidate = (activity == _lastActivityInTriggerDistance, Vector2.DistanceSquared(at, character), at);
            if (best is not { } sofar || (candidate.Item1, candidate.Item2).CompareTo((sofar.Last, sofar.Distance)) < 0)
                best = candidate;
        }
        if (best is { At: var point })
            return MoveHint.Tap(point);
        return WayTo(activities, character, camera) is { } way ? MoveHint.Tap(way) : null;
    }

    /// <summary>
    /// With no place in sight, a point of the open water toward the nearest place that may start, well inside the screen and
    /// below the buttons of its top: a tap there sets the character swimming on the way, until the place shows.
    /// </summary>
    Vector2? WayTo(CActivityEntity?[] activities, Vector2 character, Camera camera)
    {
        var nearest = activities.Where(activity => activity is { Data: not null } && activity.Activity_Name != ActivityName.StartGame
                && activity.IsAvailable(ignoreTriggerDistance: true) && activity != _lastActivityInTriggerDistance)
            .MinBy(activity => Vector2.DistanceSquared(activity!.GetWorldSignalPosition().XY, character));
        if (nearest is null)
            return null;
        var toward = Vector2.Clamp(camera.WorldToScreen(nearest.GetWorldSignalPosition().WithZ(0)), new(HintInset),
            new(Screen.Width - HintInset, Screen.Height * WaterTop));
        return PointerEvents.TopAt(toward) is null ? camera.ScreenToWorld(toward).XY : null;
    }

    /// <summary>How high up the screen, as a share of its height, the open water that the hand points to reaches.</summary>
    const float WaterTop = 0.7f;

    /// <summary>
    /// The middle of what shows of a place's trigger area well inside the screen, where it shows enough to point at and a
    /// finger there reaches the place.
    /// </summary>
    static Vector2? TapPoint(CActivityEntity activity, Camera camera)
    {
        if (activity.Node.Children.FirstOrDefault(child => child.Name == CActivityEntity.TriggerAreaName) is not { IsActiveInScene: true } area
            || area.Get<Collider>() is not { Bounds.IsEmpty: false } box)
            return null;
        var seen = Rect.Between(camera.WorldToScreen(box.Bounds.Min.WithZ(0)), camera.WorldToScreen(box.Bounds.Max.WithZ(0)))
            .Intersection(Rect.Between(new(HintInset), Screen.Size - new Vector2(HintInset)));
        if (seen.Width < ShownEnough || seen.Height < ShownEnough || PointerEvents.TopAt(seen.Center) != area)
            return null;
        return camera.ScreenToWorld(seen.Center).XY;
    }

    /// <summary>How much of a place, in pixels across and high, must show for the hand to point at it.</summary>
    const float ShownEnough = 120;

    public void SetRunningActivity(CActivityEntity? activity) => _runningActivity = activity;

    public void SetLastActivityInTriggerDistance(CActivityEntity? activity) => _lastActivityInTriggerDistance = activity;

    public void SetLoadingState(LoadingState state) => _loadingState = state;

    public void SetUpdateState(UpdatingState state) => _updatingState = state;

    public void SetupPostActivity() => _runningActivity?.SetupPostActivity();

    public void UpdateInput() => UpdateInteractionInput();

    public void AddBusyActivity(CActivityEntity? activity)
    {
        _busyActivities ??= [];
        if (activity is not null && !_busyActivities.Contains(activity))
            _busyActivities.Add(activity);
    }

    public void RemoveBusyActivity(CActivityEntity? activity)
    {
        _busyActivities ??= [];
        if (activity is not null)
            _busyActivities.Remove(activity);
    }

    /// <summary>
    /// Whether a place may start now: not while busy, and by nearness not the place last chosen until the character has
    /// swum away from it; a tap ignores the second rule.
    /// </summary>
    public bool IsActivityAvailable(CActivityEntity activity, bool ignoreTriggerDistance)
    {
        if (_busyActivities is null)
            return true;
        if (_busyActivities.Contains(activity))
            return false;
        return ignoreTriggerDistance || _lastActivityInTriggerDistance is not { } last || last.Activity_Name != activity.Activity_Name;
    }

    public CActivitiesConfig? GetActivitiesConfig()
    {
        var config = ActivitiesConfigFile.Current;
        if (config is null)
            Error("[CEventManager-GetActivitiesConfig] - Activities config not found!");
        return config;
    }

    public CCharacterEntity? GetCharacterEntity() => _cachedCharEntity is { } cached && cached.IsAlive()
        ? cached
        : _cachedCharEntity = CEntityManager.Instance?.FindEntity(EntityType.Character, PlayerName, caseSensitive: true) as CCharacterEntity;

    public Vector3 GetWorldCharacterPosition() => GetCharacterEntity() is { } character ? character.GetPosition(local: false) : CActivityEntity.FarAway;

    /// <summary>The squared distance in x and y between the character and the place's signal point.</summary>
    public float MeasureSqrSignalDistanceToCharacter(CActivityEntity activity)
    {
        var d = GetWorldCharacterPosition() - activity.GetWorldSignalPosition();
        return d.X * d.X + d.Y * d.Y;
    }

    public InputState GetCurrentUserInput() => GetCharacterEntity()?.GetCurrentInputState() ?? InputState.MouseIdle;

    public void UpdateState()
    {
        switch (_updatingState)
        {
            case UpdatingState.EnterGame:
                EnterGame();
                break;
            case UpdatingState.FindActivityToPlay:
                FindActivityToPlay();
                break;
            case UpdatingState.MoveToActivitySignal:
                MoveToActivitySignal();
                break;
            case UpdatingState.PrepareActivityCutscenes:
                _runningActivity?.PrepareCutscenes();
                _updatingState = UpdatingState.PlayActivity;
                break;
            case UpdatingState.PlayActivity:
                if (!PlayActivity())
                    _updatingState = UpdatingState.CompleteActivity;
                break;
            case UpdatingState.CompleteActivity:
                CompleteActivity();
                break;
        }
    }

    void EnterGame()
    {
        _updatingState = SetupCharacter() ? UpdatingState.PlayActivity : UpdatingState.CompleteActivity;
        SetupCamera();
        SetupEnterActivity();
    }

    bool SetupCharacter()
    {
        if (GetCharacterEntity() is not { } character)
        {
            Error("[CEventManager-SetupCharacter] - Character entity not found!");
            return false;
        }
        if (ArrivalSetup.CharacterStartPosition() is { } start)
            character.SetPosition(local: false, start, forceUpdateMousePosition: true);
        else
            Error("[CEventManager-SetupCharacter] - Game config or gameplay config is null!");
        return true;
    }

    static void SetupCamera()
    {
        if (!ArrivalSetup.PlaceCameraAtStart())
            Error("[CEventManager-SetupCamera] - Game config or gameplay config is null!");
    }

    void SetupEnterActivity()
    {
        _runningActivity = CEntityManager.Instance?.FindEntity(EntityType.InteractionActivity, nameof(ActivityName.StartGame), caseSensitive: true)
            as CActivityEntity ?? FindActivityEntities()?.FirstOrDefault(activity => activity?.Activity_Name == ActivityName.StartGame);
        _runningActivity?.PrepareCutscenes();
    }

    CActivityEntity?[]? FindActivityEntities()
    {
        if (_cachedActivityEntities is { Length: > 0 })
            return _cachedActivityEntities;
        var entities = CEntityManager.Instance?.FindEntitiesByType(EntityType.InteractionActivity);
        if (entities is not { Length: > 0 })
        {
            Error("[CEventManager-FindActivityEntities] - Entities not found!");
            return null;
        }
        return _cachedActivityEntities = [.. entities.Select(entity => entity as CActivityEntity)];
    }

    void FindActivityToPlay()
    {
        if (FindActivityEntities() is not { } activities)
            return;
        var config = GetActivitiesConfig();
        if (config is not null)
            ShowSignalEffect(activities, config);
        if (_runningActivity is null)
            TakeKeptActivity();
        if (_runningActivity is null)
            EvaluateActivityTrigger(activities, config);
        EvaluateBusyActivities();
        ReleaseActivityOutOfTriggerDistance(config);
        if (_runningActivity is not null)
            _updatingState = UpdatingState.MoveToActivitySignal;
    }

    void ShowSignalEffect(CActivityEntity?[] activities, CActivitiesConfig config)
    {
        float reach = config.SignalDistance * config.SignalDistance;
        foreach (var activity in activities)
        {
            if (activity is null || !activity.IsAvailable(ignoreTriggerDistance: false))
                continue;
            if (MeasureSqrSignalDistanceToCharacter(activity) <= reach)
                activity.ShowEffect();
            else
                activity.HideEffect();
        }
    }

    void EvaluateActivityTrigger(CActivityEntity?[] activities, CActivitiesConfig? config)
    {
        if (FindNearestActivityInTriggerDistance(activities, config) is not { } nearest)
            return;
        if (nearest.IsAvailable(ignoreTriggerDistance: false) && GetCurrentUserInput() != InputState.MouseHold)
            _runningActivity = _lastActivityInTriggerDistance = nearest;
    }

    /// <summary>The nearest place within the trigger distance; of two as near, the later.</summary>
    public CActivityEntity? FindNearestActivityInTriggerDistance(CActivityEntity?[] activities, CActivitiesConfig? config)
    {
        if (config is null)
            return null;
        float reach = config.TriggerDistance * config.TriggerDistance, nearestSoFar = float.MaxValue;
        CActivityEntity? nearest = null;
        foreach (var activity in activities)
        {
            if (activity is null)
                continue;
            float distance = MeasureSqrSignalDistanceToCharacter(activity);
            if (distance <= nearestSoFar && distance <= reach)
                (nearest, nearestSoFar) = (activity, distance);
        }
        return nearest;
    }

    void EvaluateBusyActivities()
    {
        if (_busyActivities is null)
            return;
        for (int i = _busyActivities.Count - 1; i >= 0; i--)
        {
            var activity = _busyActivities[i];
            switch (activity.GetActivityMode())
            {
                case ActivityMode.ResetWithConditions when activity.EvaluateResetConditions():
                    activity.ResetContent();
                    _busyActivities.RemoveAt(i);
                    break;
                case ActivityMode.Repeat:
                    _busyActivities.RemoveAt(i);
                    break;
            }
        }
    }

    void ReleaseActivityOutOfTriggerDistance(CActivitiesConfig? config)
    {
        if (_lastActivityInTriggerDistance is { } last && config is not null
            && MeasureSqrSignalDistanceToCharacter(last) > config.SignalDistance * config.SignalDistance)
            _lastActivityInTriggerDistance = null;
    }

    /// <summary>A place tapped while a film held the character or it swam to another, kept for once it is free.</summary>
    CActivityEntity? _keptActivity;

    /// <summary>
    /// While a film holds the character, or it swims to a place, a tap on another place is kept, as the character keeps a
    /// tap on the water, so that the place is visited once the child has control again rather than only swum to; the tap
    /// that a film waits for is the film's.
    /// </summary>
    void KeepInteractionInput()
    {
        if (Input.Pressed)
        {
            _mouseHoldTimer.SetCountDown(_mouseHoldThreshold);
            _lookingForActivity = !CPlayerController.AFilmWaitsForTap();
        }
        else if (Input.Held)
        {
            if (_mouseHoldTimer.IsJustDone())
                _lookingForActivity = false;
        }
        else if (Input.Released && _lookingForActivity)
        {
            _lookingForActivity = false;
            if (FindSelectedActivity() is { } tapped && tapped != _runningActivity)
                _keptActivity = tapped;
        }
    }

    /// <summary>The place kept from a tap while the character was held, if it may start now, answered as a tap on it is.</summary>
    void TakeKeptActivity()
    {
        var kept = _keptActivity;
        _keptActivity = null;
        if (kept is null || !kept.IsAvailable(ignoreTriggerDistance: true))
            return;
        _runningActivity = kept;
        AudioManager.Instance.PlayNewSoundV2(PlaceTapSound);
    }

    void UpdateInteractionInput()
    {
        if (Input.Pressed)
        {
            _keptActivity = null;
            _mouseHoldTimer.SetCountDown(_mouseHoldThreshold);
            _lookingForActivity = true;
        }
        else if (Input.Held)
        {
            if (_mouseHoldTimer.IsJustDone())
                _lookingForActivity = false;
        }
        else if (Input.Released && _lookingForActivity)
        {
            _lookingForActivity = false;
            if (FindSelectedActivity() is { } tapped && tapped.IsAvailable(ignoreTriggerDistance: true))
            {
                _runningActivity = tapped;
                // The place answers the finger at once, before the character has swum up to it.
                TapHeard.AtFinger();
                AudioManager.Instance.PlayNewSoundV2(PlaceTapSound);
            }
        }
    }

    void UpdateTimer() => _mouseHoldTimer.Update(Time.Delta);

    /// <summary>The place whose "TriggerArea" on the interaction layer is under the finger.</summary>
    public static CActivityEntity? FindSelectedActivity()
    {
        if (Camera.FindMain() is not { } camera)
            return null;
        var point = camera.ScreenToWorld(Input.Position);
        var area = Colliders.At(point, LayerMask.Of(InteractionLayer));
        return area is { Node: { Name: CActivityEntity.TriggerAreaName, Parent: { } parent } } ? parent.Get<CActivityEntity>() : null;
    }

    void MoveToActivitySignal()
    {
        _updatingState = UpdatingState.ProcessingMoveToActivitySignal;
        _lastActivityInTriggerDistance = _runningActivity;
        ReleaseEffect();
        AddBusyActivity(_runningActivity);
        Trace("[CEventManager-MoveToActivitySignal] - Visiting " + _runningActivity?.Activity_Name);
        _moveToTargetMEC?.Stop();
        _moveToTargetMEC = Scheduler.Run(MoveToSignalPos(), CGameManager.DefaultTag);
    }

    void ReleaseEffect()
    {
        foreach (var activity in FindActivityEntities() ?? [])
            activity?.HideEffect();
    }

    /// <summary>
    /// Swims the character to the chosen place's signal point, the camera following three times as fast, and then moves on
    /// to the place's films. Whatever goes wrong on the way, the camera gets its own speed back and the visit goes on, so
    /// that the child is never left without control.
    /// </summary>
    IEnumerable<Wait> MoveToSignalPos()
    {
        if (GetCharacterEntity() is not { } character || _runningActivity is not { } activity)
        {
            Error("[CEventManager-MoveToActivitySpot] - Character entity not found!");
            _updatingState = UpdatingState.CompleteActivity;
            yield break;
        }
        bool arrived = false;
        character.MoveToPosition(activity.GetWorldSignalPosition(), () =>
        {
            activity.StopMovement();
            arrived = true;
        });

        var camera = CCameraManager.Instance;
        if (camera is null)
            Error("[CEventManager-MoveToSignalPos] - Camera manager not found!");
        float defaultSpeed = camera?.CameraController?.DefaultMovementSpeed ?? 0;
        camera?.SetCameraSpeed(defaultSpeed * ArrivalCameraSpeedFactor);

        for (int frames = 0; !arrived && frames < WalkPatienceFrames; frames++)
            yield return Wait.Frame;
        if (!arrived)
            Error("[CEventManager-MoveToSignalPos] - The character did not arrive!");
        bool cameraDone = camera is null;
        for (int frames = 0; !cameraDone && frames < WalkPatienceFrames; frames++)
        {
            cameraDone = camera!.IsMovementComplete();
            yield return Wait.Frame;
        }
        camera?.SetCameraSpeed(defaultSpeed);
        _updatingState = UpdatingState.PrepareActivityCutscenes;
    }

    /// <summary>
    /// Steps the first film of the visit that is loaded and not done; false once none is left to play, the last being
    /// done, missing or never loaded, so that a visit always ends.
    /// </summary>
    public bool PlayActivity()
    {
        if (_runningActivity is null)
        {
            _updatingState = UpdatingState.CompleteActivity;
            return false;
        }
        if (_runningActivity.GetCutscenes() is not { } names)
            return false;
        foreach (var name in names)
        {
            if (ArrivalSetup.FindCutscene(name) is not { } cutscene)
                continue;
            if (!cutscene.IsComplete())
            {
                cutscene.UpdateManually();
                return true;
            }
        }
        return false;
    }

    void CompleteActivity()
    {
        if (_runningActivity is { } activity)
        {
            Trace("[CEventManager-CompleteActivity] - Visited " + activity.Activity_Name);
            activity.SetupPostActivity();
            foreach (var name in activity.GetAllCutscenes() ?? [])
            {
                if (ArrivalSetup.KnownCutscene(name) is { } cutscene)
                    cutscene.Reset();
                else
                    Error("[CEventManager-IsPlayingActivityComplete] - Cutscene not found");
            }
        }
        _runningActivity = null;
        _updatingState = UpdatingState.FindActivityToPlay;
    }

    static void Error(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce, message);

    /// <summary>A line for every visit, each time it happens, so that a developer can follow the child round the sea.</summary>
    static void Trace(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Info, CCustomLog.LogLimit.NoLimit, message);

    static void Info(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Info, CCustomLog.LogLimit.OnlyOnce, message);
}
