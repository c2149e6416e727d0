namespace Zingo.Undersea;

/// <summary>
/// One of the sea's minigames: a plain object that the film of its place steps once a frame, through
/// <see cref="LogicState.Enter"/> (its set-up), <see cref="LogicState.Update"/> until it or a finger sets
/// <see cref="LogicState.Exit"/>, and then <see cref="ExitState"/> on every step while it waits to be <see cref="Reset"/> for the
/// next visit. It is made once, by its name, when the sea loads.
/// </summary>
public abstract class CMinigameBase(MinigameName minigameName) : CStateComponent
{


    public MinigameName MinigameName { get; } = minigameName;


    public override void Init() => _logicState = LogicState.Enter;

    public override void Load() { }

    /// <summary>Moves on to <see cref="LogicState.Update"/>; a minigame calls it first and then sets itself up.</summary>
    public override void EnterState() => _logicState = LogicState.Update;

    public override void UpdateState() => Log("[CMinigameBase-UpdateState] - base method not implemented yet!");

    public override void ExitState() => Log("[CMinigameBase-ExitState] - base method not implemented yet!");

    /// <summary>Makes it ready to be entered again.</summary>
    public virtual void Reset() => _logicState = LogicState.Enter;



    protected static void Log(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce, message);
}
