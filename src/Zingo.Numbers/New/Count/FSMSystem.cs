namespace Zingo.Numbers;

/// <summary>A state of a number character: entered, worked each frame, left; it says when its animation and itself are done.</summary>
public interface IState
{
    void Enter(IState? previousState);

    void Update(float dt);

    void Exit();

    bool IsCurrentAnimDone();

    bool IsEndState();
}

/// <summary>A state's name, and as a transition the conditions that must all hold for it to be taken.</summary>
public class StateInfo(FSMState name)
{
    public FSMState m_StateName = name;
}

/// <summary>A transition: the target state and its conditions, all of which must hold; none at all never holds.</summary>
public sealed class NextStateInfo(FSMState name, params Func<bool>[] conditions) : StateInfo(name)
{
    public IReadOnlyList<Func<bool>> Conditions { get; } = conditions;
}

/// <summary>What decides a machine's states and when its transitions hold.</summary>
public interface IFSMWorker
{
    void Enter(IState state, IState? previousState);

    void Update(IState state, float dt);

    void Exit(IState state);

    bool EvaluateFunc(StateInfo nextStateInfo);

    IReadOnlyDictionary<FSMState, List<StateInfo>> GetStateEvaluationFuncDic();

    IReadOnlyDictionary<FSMState, IState> GetNumberStateDic();
}

/// <summary>
/// A number character's state machine. Each update lets the current state work, then takes the first of its transitions
/// that holds, if any: the old state is left and the new one entered, knowing the old; the new one works from the next frame.
/// </summary>
public sealed class FSMSystem(IFSMWorker worker)
{
    IState? m_CurState, m_PreviousState;
    StateInfo? m_PreviousStateInfo;
    List<StateInfo>? m_CurNextStateInfoList;

    public IFSMWorker CurWoker => worker;

    public StateInfo? CurStateInfo { get; private set; }

    public IState? GetCurState(FSMState stateName) => m_CurState;

    public void SetDefaultState(StateInfo defaultStateInfo, List<StateInfo> nextStateInfoList)
    {
        (CurStateInfo, m_PreviousState, m_PreviousStateInfo, m_CurNextStateInfoList) = (defaultStateInfo, null, null, nextStateInfoList);
        if (worker.GetNumberStateDic().TryGetValue(defaultStateInfo.m_StateName, out var state))
            m_CurState = state;
        if (m_CurState is not null)
            worker.Enter(m_CurState, null);
    }

    public void Update(float dt)
    {
        if (m_CurState is null)
            return;
        worker.Update(m_CurState, dt);
        if (m_CurNextStateInfoList?.FirstOrDefault(worker.EvaluateFunc) is not { } next)
            return;
        worker.Exit(m_CurState);
        SetPreviousStateInfo(CurStateInfo!);
        SetNextStateInfo(next);
        worker.Enter(m_CurState, m_PreviousState);
    }

    public void SetPreviousStateInfo(StateInfo previousStateInfo)
    {
        m_PreviousStateInfo = previousStateInfo;
        if (worker.GetNumberStateDic().TryGetValue(previousStateInfo.m_StateName, out var state))
            m_PreviousState = state;
    }

    public void SetNextStateInfo(StateInfo nextStateInfo)
    {
        CurStateInfo = nextStateInfo;
        m_CurNextStateInfoList = worker.GetStateEvaluationFuncDic().GetValueOrDefault(nextStateInfo.m_StateName);
        if (worker.GetNumberStateDic().TryGetValue(nextStateInfo.m_StateName, out var state))
            m_CurState = state;
    }
}
