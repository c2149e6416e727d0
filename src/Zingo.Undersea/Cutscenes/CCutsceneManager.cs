namespace Zingo.Undersea;

/// <summary>
/// A manager that makes the sea's pieces of one kind by their names through its factory: it creates the factory on one
/// loading step, lets it load on the following ones and is loaded once the factory is. Only one stands at a time.
/// </summary>
public abstract class CFactoryManager<TSelf, TFactory> : CBaseComponent, IManager
    where TSelf : CFactoryManager<TSelf, TFactory>
    where TFactory : CFactoryBase, new()
{
    public enum LoadingState { InitFactory, ProcessingFactory, Complete }

    static readonly Slot<TSelf?> instance = new();

    TFactory? _factory;
    LoadingState _loadingState;

    public static TSelf? Instance => instance.Value;

    /// <summary>What the manager makes, for its error line.</summary>
    protected abstract string Kind { get; }

    public override void Init()
    {
        if (instance.Value is not null)
        {
            CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce,
                $"[{typeof(TSelf).Name}] Error - No more than one {Kind} manager!");
            return;
        }
        instance.Value = (TSelf)this;
        (_loadingState, _loadedFramesCount) = (LoadingState.InitFactory, -1);
    }

    public override void Load()
    {
        if (!PaceLoading())
            return;
        switch (_loadingState)
        {
            case LoadingState.InitFactory:
                _factory = new TFactory();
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
}

/// <summary>
/// Makes the sea's little films by their names and plays them. The films come with the places' stories; until then its
/// factory knows no film, so it loads an empty table and is ready.
/// </summary>
public sealed class CCutsceneManager : CFactoryManager<CCutsceneManager, CCutsceneFactory>
{
    public TimelineState _timelineState = TimelineState.Idle;

    protected override string Kind => "cutscene";
}

/// <summary>Makes the films by their names; it knows none yet.</summary>
public sealed class CCutsceneFactory : CFactoryBase;

/// <summary>
/// Makes the sea's shops and slot machine by their names and runs them. They come with the dress-up; until then its
/// factory knows none, so it loads an empty table and is ready.
/// </summary>
public sealed class CMinigameManager : CFactoryManager<CMinigameManager, CMinigameFactory>
{
    protected override string Kind => "minigame";
}

/// <summary>Makes the shops and the slot machine by their names; it knows none yet.</summary>
public sealed class CMinigameFactory : CFactoryBase;
