namespace Zingo.Undersea;

/// <summary>
/// Makes the sea's little films by their names and plays them. The films come with the places' stories; until then its
/// factory knows no film, so it loads an empty table and is ready.
/// </summary>
public sealed class CCutsceneManager : CBaseComponent, IManager
{
    public enum LoadingState { InitFactory, ProcessingFactory, Complete }

    static readonly Slot<CCutsceneManager?> instance = new();

    CCutsceneFactory? _factory;
    LoadingState _loadingState;
    public TimelineState _timelineState = TimelineState.Idle;

    public static CCutsceneManager? Instance => instance.Value;

    public override void Init()
    {
        if (instance.Value is not null)
        {
            Error("[CCutsceneManager] Error - No more than one cutscene manager!");
            return;
        }
        instance.Value = this;
        (_loadingState, _loadedFramesCount) = (LoadingState.InitFactory, -1);
    }

    public override void Load()
    {
        if (!PaceLoading())
            return;
        switch (_loadingState)
        {
            case LoadingState.InitFactory:
                _factory = new CCutsceneFactory();
                _factory.Init();
                _loadingState = LoadingState.ProcessingFactory;
                break;
            case LoadingState.ProcessingFactory:
                _factory?.Load();
                if (_factory?.IsLoaded != false)
                    _loadingState = LoadingState.Complete;
                break;
            case LoadingState.Complete:
                _isLoaded = true;
                break;
        }
    }

    public override void FixedUpdateManually() { }

    public override void UpdateManually() { }

    public void LateUpdateManually() { }

    public override void DestroyOnExit()
    {
        _factory?.DestroyOnExit();
        _factory = null;
        if (instance.Value == this)
            instance.Value = null;
    }

    static void Error(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce, message);
}

/// <summary>Makes the films by their names; it knows none yet.</summary>
public sealed class CCutsceneFactory : CFactoryBase;

/// <summary>
/// Makes the sea's shops and slot machine by their names and runs them. They come with the dress-up; until then its
/// factory knows none, so it loads an empty table and is ready.
/// </summary>
public sealed class CMinigameManager : CBaseComponent, IManager
{
    public enum LoadingState { InitFactory, ProcessingFactory, Complete }

    static readonly Slot<CMinigameManager?> instance = new();

    CMinigameFactory? _factory;
    LoadingState _loadingState;

    public static CMinigameManager? Instance => instance.Value;

    public override void Init()
    {
        if (instance.Value is not null)
        {
            Error("[CMinigameManager] Error - No more than one minigame manager!");
            return;
        }
        instance.Value = this;
        (_loadingState, _loadedFramesCount) = (LoadingState.InitFactory, -1);
    }

    public override void Load()
    {
        if (!PaceLoading())
            return;
        switch (_loadingState)
        {
            case LoadingState.InitFactory:
                _factory = new CMinigameFactory();
                _factory.Init();
                _loadingState = LoadingState.ProcessingFactory;
                break;
            case LoadingState.ProcessingFactory:
                _factory?.Load();
                if (_factory?.IsLoaded != false)
                    _loadingState = LoadingState.Complete;
                break;
            case LoadingState.Complete:
                _isLoaded = true;
                break;
        }
    }

    public override void FixedUpdateManually() { }

    public override void UpdateManually() { }

    public void LateUpdateManually() { }

    public override void DestroyOnExit()
    {
        _factory?.DestroyOnExit();
        _factory = null;
        if (instance.Value == this)
            instance.Value = null;
    }

    static void Error(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce, message);
}

/// <summary>Makes the shops and the slot machine by their names; it knows none yet.</summary>
public sealed class CMinigameFactory : CFactoryBase;
