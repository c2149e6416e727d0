namespace Zingo.Undersea;

/// <summary>
/// One of the sea's minigames: a plain object that the film of its place steps once a frame, through
/// <see cref="LogicState.Enter"/> (its set-up), <see cref="LogicState.Update"/> until it or a finger sets
/// <see cref="LogicState.Exit"/>, and then <see cref="ExitState"/> on every step while it waits to be <see cref="Reset"/> for the
/// next visit. It is made once, by its name, when the sea loads.
/// </summary>
public abstract class CMinigameBase(MinigameName minigameName) : CBaseComponent
{
    public enum LogicState { Enter, Update, Exit }

    protected LogicState _logicState = LogicState.Enter;

    public MinigameName MinigameName { get; } = minigameName;

    public LogicState Logic_State => _logicState;

    public override void Init() => _logicState = LogicState.Enter;

    public override void Load() { }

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

    /// <summary>Moves on to <see cref="LogicState.Update"/>; a minigame calls it first and then sets itself up.</summary>
    public virtual void EnterState() => _logicState = LogicState.Update;

    public virtual void UpdateState() => Log("[CMinigameBase-UpdateState] - base method not implemented yet!");

    public virtual void ExitState() => Log("[CMinigameBase-ExitState] - base method not implemented yet!");

    /// <summary>Makes it ready to be entered again.</summary>
    public virtual void Reset() => _logicState = LogicState.Enter;

    public void SetLogicState(LogicState state) => _logicState = state;

    public bool IsComplete() => _logicState == LogicState.Exit;

    protected static void Log(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce, message);
}
