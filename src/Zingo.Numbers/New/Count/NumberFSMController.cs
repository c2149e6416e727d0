namespace Zingo.Numbers;

public sealed partial class NumberController
{
    /// <summary>
    /// What a number's state machine works with: one object for each of its states, made once, the ordered list of what
    /// leads out of each, and the enter, update and exit of the state machine passed on to the states.
    /// </summary>
    public sealed class NumberFSMController : IFSMWorker
    {
        readonly NumberController m_NumberController;
        Dictionary<FSMState, IState> m_NumberStateDic = [];
        Dictionary<FSMState, List<StateInfo>> m_NumberStateEvaluationFuncDic = [];

        public NumberFSMController(NumberController number)
        {
            m_NumberController = number;
            RegisterNumberStateMapping();
            RegisterFuncMapping();
        }

        public IReadOnlyDictionary<FSMState, List<StateInfo>> NumberStateEvaluationFuncDic => m_NumberStateEvaluationFuncDic;

        void RegisterNumberStateMapping()
        {
            var number = m_NumberController;
            m_NumberStateDic = new()
            {
                [FSMState.Intro] = new CountIntroState(number),
                [FSMState.Wander] = new CountWanderState(number),
                [FSMState.Watch] = new CountWatchState(number),
                [FSMState.Sleep] = new CountSleepState(number),
                [FSMState.ThrowAway] = new CountThrowAwayState(number),
                [FSMState.Drag] = new CountDragState(number),
                [FSMState.Matching] = new CountMatchingState(number),
                [FSMState.EndingCount] = new CountEndingState(number),
                [FSMState.EndingPlus] = new PlusEndingState(number),
            };
        }

        /// <summary>
        /// What leads out of each state, first first: from an idle state a press to dragging, or the manager's deal once the
        /// state is done; from dragging a drop to its footprint, back, or to wandering; from standing on its footprint the
        /// end of its row's count or sum.
        /// </summary>
        void RegisterFuncMapping()
        {
            var number = m_NumberController;
            List<StateInfo> Idling() =>
            [
                new NextStateInfo(FSMState.Drag, number.DoChangeToDragState),
                new NextStateInfo(FSMState.Wander, number.DoChangeToWanderState, number.IsEndState),
                new NextStateInfo(FSMState.Sleep, number.DoChangeToSleepState, number.IsEndState),
                new NextStateInfo(FSMState.Watch, number.DoChangeToWatchState, number.IsEndState),
            ];
            m_NumberStateEvaluationFuncDic = new()
            {
                [FSMState.Intro] = Idling(),
                [FSMState.Wander] = Idling(),
                [FSMState.Sleep] = Idling(),
                [FSMState.Watch] = Idling(),
                [FSMState.ThrowAway] = Idling(),
                [FSMState.Drag] =
                [
                    new NextStateInfo(FSMState.Matching, number.DoChangeToMatchingState),
                    new NextStateInfo(FSMState.ThrowAway, number.DoChangeToThrowAwayState),
                    new NextStateInfo(FSMState.Wander, () => !number.IsDragged, () => number.NumberMatchingResult == NumberMatchingResult.None),
                ],
                [FSMState.Matching] =
                [
                    new NextStateInfo(FSMState.EndingCount, () => !number.IsPlus, number.IsAllCountMatchingStatesOver),
                    new NextStateInfo(FSMState.EndingPlus, () => number.IsPlus, number.IsAllPlusMatchingStatesOver),
                ],
                [FSMState.EndingCount] = [],
                [FSMState.EndingPlus] = [],
            };
        }

        public void Enter(IState state, IState? previousState) => state.Enter(previousState);

        public void Update(IState state, float dt) => state.Update(dt);

        public void Exit(IState state) => state.Exit();

        public bool EvaluateFunc(StateInfo nextStateInfo) =>
            nextStateInfo is NextStateInfo { Conditions.Count: > 0 } next && next.Conditions.All(holds => holds());

        public IReadOnlyDictionary<FSMState, List<StateInfo>> GetStateEvaluationFuncDic() => m_NumberStateEvaluationFuncDic;

        public IReadOnlyDictionary<FSMState, IState> GetNumberStateDic() => m_NumberStateDic;
    }
}
