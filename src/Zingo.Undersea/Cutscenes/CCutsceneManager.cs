namespace Zingo.Undersea;

/// <summary>
/// A manager that makes the sea's pieces of one kind by their names through its factory, one loading step a call: it
/// creates the factory, lets it load until it is ready, creates one piece for each name, then loads the pieces until all
/// that could be made are loaded. Only one stands at a time.
/// </summary>
public abstract class CFactoryManager<TSelf, TFactory> : CBaseComponent, IManager
    where TSelf : CFactoryManager<TSelf, TFactory>
    where TFactory : CFactoryBase, new()
{
    public enum LoadingState
    {
        InitFactory, LoadFactory, CreatePieces, LoadPiecesData, ProcessingInitFactory, ProcessingLoadFactory,
        ProcessingPiecesCreation, ProcessingLoadPiecesData, Complete,
    }

    static readonly Slot<TSelf?> instance = new();

    protected TFactory? _factory;
    LoadingState _loadingState;

    public static TSelf? Instance => instance.Value;

    /// <summary>What the manager makes, for its error lines.</summary>
    protected abstract string Kind { get; }

    public LoadingState Loading_State => _loadingState;

    public override void Init()
    {
        if (instance.Value is not null)
        {
            LogError($"[{typeof(TSelf).Name}] Error - No more than one {Kind} manager!");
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
                if (InitPieces())
                {
                    _factory = new TFactory();
                    _factory.Init();
                }
                _loadingState = LoadingState.ProcessingInitFactory;
                break;
            case LoadingState.ProcessingInitFactory:
                _loadingState = LoadingState.LoadFactory;
                break;
            case LoadingState.LoadFactory:
                if (_factory is null)
                    LogError($"[{typeof(TSelf).Name}-Load] - {Capitalised} factory not initialized!");
                _loadingState = LoadingState.ProcessingLoadFactory;
                break;
            case LoadingState.ProcessingLoadFactory:
                _factory?.Load();
                if (_factory?.IsLoaded != false)
                    _loadingState = LoadingState.CreatePieces;
                break;
            case LoadingState.CreatePieces:
                CreatePieces();
                _loadingState = LoadingState.ProcessingPiecesCreation;
                break;
            case LoadingState.ProcessingPiecesCreation:
                _loadingState = LoadingState.LoadPiecesData;
                break;
            case LoadingState.LoadPiecesData:
                ReportLoadingPieces();
                _loadingState = LoadingState.ProcessingLoadPiecesData;
                break;
            case LoadingState.ProcessingLoadPiecesData:
                if (LoadPieces())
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
        DropPieces();
        _factory?.DestroyOnExit();
        _factory = null;
        if (instance.Value == this)
            instance.Value = null;
    }

    /// <summary>Makes room for the pieces before the factory is made; false when there is nothing to make.</summary>
    protected virtual bool InitPieces() => true;

    /// <summary>Asks the factory for one piece of each name.</summary>
    protected virtual void CreatePieces() { }

    /// <summary>Tells the loading screen that the pieces load now.</summary>
    protected virtual void ReportLoadingPieces() { }

    /// <summary>Loads each piece one step; true once every piece that was made is loaded.</summary>
    protected virtual bool LoadPieces() => true;

    protected virtual void DropPieces() { }

    protected string Capitalised => char.ToUpperInvariant(Kind[0]) + Kind[1..];

    protected static void LogError(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce, message);
}
