namespace Zingo.Undersea;

/// <summary>
/// The undersea world's own lifecycle, which its managers and entities follow instead of the engine's: made, then
/// <see cref="Init"/>, then <see cref="Load"/> once a frame until <see cref="IsLoaded"/>, then stepped by their owner, and
/// <see cref="DestroyOnExit"/> when the sea is left.
/// </summary>
public interface IBaseComponent
{
    bool IsLoaded { get; }

    void Init();

    void Load();

    void UpdateManually();

    void DestroyOnExit();
}

/// <summary>A manager that its game manager also steps after every frame's updates.</summary>
public interface IManager
{
    void LateUpdateManually();
}

/// <summary>Something that can be loaded at once, outside the frame-stepped loader.</summary>
public interface IManualLoader
{
    void LoadManually();
}

/// <summary>Something whose per-frame logic can be switched off while it is far from the camera.</summary>
public interface IActivationOptimization
{
    void ToggleActivation(bool enable);
}

/// <summary>
/// A plain object on the undersea lifecycle. Its loading is paced: each <see cref="Load"/> counts a call, and does its
/// next step only on every <see cref="_loadingFrameInterval"/>-th; <see cref="Init"/> sets the count to -1 so that the first
/// call always steps.
/// </summary>
public abstract class CBaseComponent : IBaseComponent
{
    protected bool _isLoaded;
    protected int _loadingFrameInterval = 1;
    protected int _loadedFramesCount;

    public virtual bool IsLoaded => _isLoaded;

    /// <summary>What it still waits for while it loads, for the message of a sea that gave up on it.</summary>
    public virtual string Waiting => GetType().Name;

    public abstract void Init();

    public abstract void Load();

    public abstract void FixedUpdateManually();

    public abstract void UpdateManually();

    public abstract void DestroyOnExit();

    /// <summary>Counts a call of <see cref="Load"/>, and answers whether this one does a step.</summary>
    protected bool PaceLoading() => ++_loadedFramesCount % _loadingFrameInterval == 0;
}

/// <summary>
/// A piece on the undersea lifecycle that runs through three states while its owner steps it: <see cref="EnterState"/>
/// while it enters, <see cref="UpdateState"/> while it runs, and <see cref="ExitState"/> once it is done, until it is
/// put back to <see cref="LogicState.Enter"/>.
/// </summary>
public abstract class CStateComponent : CBaseComponent
{
    public enum LogicState { Enter, Update, Exit }

    protected LogicState _logicState;

    public LogicState Logic_State => _logicState;

    public override void FixedUpdateManually() { }

    public override void UpdateManually()
    {
        switch (_logicState)
        {
            case LogicState.Enter:
                EnterState();
                break;
            case LogicState.Update:
                UpdateState();
                break;
            case LogicState.Exit:
                ExitState();
                break;
        }
    }

    public override void DestroyOnExit() { }

    public abstract void EnterState();

    public abstract void UpdateState();

    public abstract void ExitState();

    public bool IsComplete() => _logicState == LogicState.Exit;

    public void SetLogicState(LogicState state) => _logicState = state;
}

/// <summary>The base of the factories that make the films and the minigames by their names: ready on its third load.</summary>
public class CFactoryBase : CBaseComponent
{
    public enum LoadingState { InitFactory, ProcessingInitFactory, Complete }

    protected LoadingState _loadingState;

    public override void Init() => _loadingState = LoadingState.InitFactory;

    public override void Load()
    {
        switch (_loadingState)
        {
            case LoadingState.InitFactory:
                InitFactory();
                _loadingState = LoadingState.ProcessingInitFactory;
                break;
            case LoadingState.ProcessingInitFactory:
                _loadingState = LoadingState.Complete;
                break;
            default:
                _isLoaded = true;
                break;
        }
    }

    public override void FixedUpdateManually() { }

    public override void UpdateManually() { }

    public override void DestroyOnExit() { }

    public virtual void InitFactory() { }

    public void SetLoadingState(LoadingState state) => _loadingState = state;
}
