namespace Zingo.Undersea;

/// <summary>
/// Makes the sea's films while the sea loads, one for each name of the places' configuration, and plays their timelines
/// on the scene's one director, "ActivityTimeline" under "Cutscene". The director's played, paused and stopped become the
/// one timeline state that every film reads: played is <see cref="TimelineState.Playing"/>, or <see cref="TimelineState.Resumed"/>
/// after a pause; a stop first clears the director, then calls the film back, and only then shows
/// <see cref="TimelineState.Stopped"/>. A new film sees the state that the last one left until its own timeline plays.
/// </summary>
public sealed class CCutsceneManager : CFactoryManager<CCutsceneManager, CCutsceneFactory>
{
    public const string CutsceneObjectName = "Cutscene", ActivityTimelineName = "ActivityTimeline";

    CCutsceneBase?[]? _createdCutscenes;
    TimelineDirector? _timelineDirector;
    public TimelineState _timelineState = TimelineState.Idle;
    Action? _onTimelineComplete;

    public IReadOnlyList<CCutsceneBase?> CreatedCutscenes => _createdCutscenes ?? [];

    public TimelineState Timeline_State => _timelineState;

    public TimelineDirector? Director => _timelineDirector;

    protected override string Kind => "cutscene";

    public override void Init()
    {
        base.Init();
        if (Instance != this)
            return;
        InitCommon();
        SetEvents();
    }

    void InitCommon()
    {
        var timeline = World.Find(CutsceneObjectName) is { IsActiveInScene: true } cutscene
            ? cutscene.Children.FirstOrDefault(child => child.Name == ActivityTimelineName)
            : null;
        _timelineDirector = timeline?.Get<TimelineDirector>();
        if (timeline is null)
            LogError("[CCutsceneManager-InitCommon] - Cutscene object or activity timeline object not found!");
    }

    void SetEvents()
    {
        if (_timelineDirector is not { } director)
            return;
        director.Paused -= OnPlayableDirectorPaused;
        director.Paused += OnPlayableDirectorPaused;
        director.Played -= OnPlayableDirectorPlayed;
        director.Played += OnPlayableDirectorPlayed;
        director.Stopped -= OnPlayableDirectorStopped;
        director.Stopped += OnPlayableDirectorStopped;
    }

    /// <summary>The films of the places' configuration, in its order, or none.</summary>
    public static CutsceneName[]? GetCutsceneNames()
    {
        var config = ActivitiesConfigFile.Current;
        if (config is null)
            LogError("[CCutsceneManager-GetCutsceneNames] - Activities config not found!");
        return config?.CutsceneNames;
    }

    protected override bool InitPieces()
    {
        CDataManager.Instance.UpdateLoadingInfoStatus(GameLoadingInfo.InitializingCutsceneFactory);
        if (GetCutsceneNames() is not { Length: > 0 } names)
        {
            LogError("[CCutsceneManager-InitCutscenes] - Cutscene names not found!");
            return false;
        }
        _createdCutscenes = new CCutsceneBase?[names.Length];
        return true;
    }

    protected override void CreatePieces()
    {
        CDataManager.Instance.UpdateLoadingInfoStatus(GameLoadingInfo.CreatingCutscenes);
        if (GetCutsceneNames() is not { } names || _createdCutscenes is null)
        {
            LogError("[CCutsceneManager-CreateCutscenes] - Unable to get cutscene name collection!");
            return;
        }
        for (int k = 0; k < names.Length && k < _createdCutscenes.Length; k++)
        {
            if ((_createdCutscenes[k] = _factory?.CreateCutsceneByName(names[k])) is null)
                LogError($"[CCutsceneManager-CreateCutscenes] - Unable to create the {names[k]} cutscene!");
        }
    }

    protected override void ReportLoadingPieces() => CDataManager.Instance.UpdateLoadingInfoStatus(GameLoadingInfo.LoadingCutscenesData);

    protected override bool LoadPieces()
    {
        if (_createdCutscenes is null)
        {
            LogError("[CCutsceneManager-LoadCutscenesData] Created cutscenes are null!");
            return true;
        }
        foreach (var cutscene in _createdCutscenes)
            cutscene?.Load();
        return _createdCutscenes.All(cutscene => cutscene is null || cutscene.IsLoaded);
    }

    protected override void DropPieces()
    {
        _createdCutscenes = null;
        if (_timelineDirector is not { } director)
            return;
        _onTimelineComplete = null;
        director.Stopped -= OnPlayableDirectorStopped;
        director.Played -= OnPlayableDirectorPlayed;
        director.Paused -= OnPlayableDirectorPaused;
        if (director.IsAlive())
        {
            director.Stop();
            director.Asset = null;
        }
        _timelineDirector = null;
    }

    /// <summary>The made and loaded film of that name, or none.</summary>
    public CCutsceneBase? FindCutscene(CutsceneName lookupCutsceneName)
    {
        if (_createdCutscenes is not { Length: > 0 } cutscenes)
        {
            LogError("[CCutsceneManager-FindCutscene] - Cutscenes not found!");
            return null;
        }
        foreach (var cutscene in cutscenes)
        {
            if (cutscene is not { IsLoaded: true })
            {
                LogError("[CCutsceneManager-FindCutscene] - Selected cutscene is null or unloaded!");
                continue;
            }
            if (cutscene.CutsceneName == lookupCutsceneName)
                return cutscene;
        }
        return null;
    }

    /// <summary>The film of that name, made whether or not it has loaded, for its reset.</summary>
    public CCutsceneBase? KnownCutscene(CutsceneName name) =>
        _createdCutscenes?.FirstOrDefault(cutscene => cutscene?.CutsceneName == name);

    /// <summary>Whether that film is over; one that is not there counts as over, so nothing waits for it.</summary>
    public bool IsCutsceneComplete(CutsceneName lookupCutsceneName)
    {
        if (FindCutscene(lookupCutsceneName) is { } cutscene)
            return cutscene.Logic_State == CCutsceneBase.LogicState.Exit;
        LogError("[CCutsceneManager-IsCutsceneComplete] - Cutscene not found");
        return true;
    }

    /// <summary>
    /// Plays a timeline and calls back when it stops. A timeline that still plays is stopped first, and its film is not
    /// called back. The tracks are bound to the film's cast first (<see cref="FilmCrew"/>).
    /// </summary>
    public void PlayCutscene(Timeline? timelineAsset, Action? onTimelineComplete)
    {
        if (_timelineDirector is not { } director || timelineAsset is null)
            return;
        _onTimelineComplete = null;
        director.Stop();
        _onTimelineComplete = onTimelineComplete;
        director.Asset = timelineAsset;
        FilmCrew.Bind(director, CEventManager.Instance?.RunningActivity);
        director.Play();
    }

    public void PauseCutscene()
    {
        if (_timelineDirector is { Asset: not null } director && _timelineState is TimelineState.Playing or TimelineState.Resumed)
            director.Pause();
    }

    public void ResumeCutscene()
    {
        if (_timelineDirector is { Asset: not null } director && _timelineState == TimelineState.Paused)
            director.Resume();
    }

    /// <summary>Ends the timeline now, with its call back, for a film that cannot go on.</summary>
    public void StopCutscene() => _timelineDirector?.Stop();

    public void ResetTimelineState() => _timelineState = TimelineState.Idle;

    void OnPlayableDirectorPlayed(TimelineDirector director)
    {
        if (director == _timelineDirector)
            _timelineState = _timelineState == TimelineState.Paused ? TimelineState.Resumed : TimelineState.Playing;
    }

    void OnPlayableDirectorPaused(TimelineDirector director)
    {
        if (director == _timelineDirector)
            _timelineState = TimelineState.Paused;
    }

    void OnPlayableDirectorStopped(TimelineDirector director)
    {
        if (director != _timelineDirector)
            return;
        director.Asset = null;
        _onTimelineComplete?.Invoke();
        _timelineState = TimelineState.Stopped;
        _onTimelineComplete = null;
    }
}

/// <summary>Makes each film by its name: the class of the same name, of which there is one for each film but two.</summary>
public sealed class CCutsceneFactory : CNamedFactory<CutsceneName, CCutsceneBase>
{
    protected override string Kind => "cutscene";

    public CCutsceneBase? CreateCutsceneByName(CutsceneName lookupCutsceneName) => CreateByName(lookupCutsceneName);
}
