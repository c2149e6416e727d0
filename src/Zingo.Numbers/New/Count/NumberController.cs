namespace Zingo.Numbers;

/// <summary>
/// A number character of the counting game: it lands and says its name, then wanders, naps or watches as the manager
/// asks, until a child drags it. Dropped on its own footprint it stands there and says its name again; dropped on another
/// it is thrown back. Its states are those of <see cref="FSMState"/>, run by an <see cref="FSMSystem"/> that it works.
/// </summary>
public sealed partial class NumberController : Component, IFSMWorker, IPressHandler, IDragHandler, IReleaseHandler
{
    /// <summary>How near its footprint a dropped character must stand to be taken there.</summary>
    public const float MatchDistance = 190;

    /// <summary>
    /// The child below the character whose box takes a finger that comes down this far beyond the character's own, on its
    /// edge or where it stood a moment before as the child reached for it.
    /// </summary>
    public const string ReachName = "Reach";

    public const float Reach = 60;

    public int Value;

    /// <summary>Where it belongs: its footprint's node.</summary>
    public Node Footprint = null!;

    /// <summary>The digit figures it is made of.</summary>
    public List<RigView> Figures = [];

    /// <summary>How long after the game begins it lands, so that a row lands one by one.</summary>
    public float LandDelay;

    /// <summary>Whether it belongs to the adding row.</summary>
    public bool IsPlus;

    /// <summary>Where it lands, once its landing has begun.</summary>
    public Vector2? Landing { get; set; }

    FSMSystem fsm = null!;
    Dictionary<FSMState, IState> states = [];
    Dictionary<FSMState, List<StateInfo>> transitions = [];

    public GameManager_Pomby123_New Manager => GameManager_Pomby123_New.Instance;

    public bool IsDragged { get; private set; }

    /// <summary>Set once it stands on its footprint; the manager deals it no more idling.</summary>
    public bool IsRemoved { get; set; }

    public bool IsTouchEnabled { get; set; }

    public NumberMatchingResult MatchingResult { get; private set; }

    public FSMState CurrentState => fsm.CurStateInfo?.m_StateName ?? FSMState.None;

    public IState? State => fsm.GetCurState(CurrentState);

    /// <summary>Whether it is walking to another spot of the sand just now.</summary>
    public bool IsMoving => State is { } state && Tween.AllOf(state).Count > 0;

    protected override void OnFirstFrame()
    {
        states = new()
        {
            [FSMState.Intro] = new CountIntroState(this),
            [FSMState.Wander] = new CountWanderState(this),
            [FSMState.Sleep] = new CountSleepState(this),
            [FSMState.Watch] = new CountWatchState(this),
            [FSMState.Drag] = new CountDragState(this),
            [FSMState.ThrowAway] = new CountThrowAwayState(this),
            [FSMState.Matching] = new CountMatchingState(this),
            [FSMState.EndingCount] = new CountEndingState(this),
            [FSMState.EndingPlus] = new PlusEndingState(this),
        };
        List<StateInfo> Idling() =>
        [
            new NextStateInfo(FSMState.Drag, () => IsDragged),
            new NextStateInfo(FSMState.Wander, IsAsked(FSMState.Wander), IsStateOver),
            new NextStateInfo(FSMState.Sleep, IsAsked(FSMState.Sleep), IsStateOver),
            new NextStateInfo(FSMState.Watch, IsAsked(FSMState.Watch), IsStateOver),
        ];
        transitions = new()
        {
            [FSMState.Intro] = Idling(),
            [FSMState.Wander] = Idling(),
            [FSMState.Sleep] = Idling(),
            [FSMState.Watch] = Idling(),
            [FSMState.ThrowAway] = Idling(),
            [FSMState.Drag] =
            [
                new NextStateInfo(FSMState.Matching, () => !IsDragged, () => MatchingResult == NumberMatchingResult.Correct),
                new NextStateInfo(FSMState.ThrowAway, () => !IsDragged, () => MatchingResult == NumberMatchingResult.Incorrect),
                new NextStateInfo(FSMState.Wander, () => !IsDragged, () => MatchingResult == NumberMatchingResult.None),
            ],
            [FSMState.Matching] =
            [
                new NextStateInfo(FSMState.EndingCount, () => !IsPlus, () => Manager.IsCountMatchingStateOver),
                new NextStateInfo(FSMState.EndingPlus, () => IsPlus, () => Manager.IsPlusMatchingStateOver),
            ],
            [FSMState.EndingCount] = [],
            [FSMState.EndingPlus] = [],
        };
        fsm = new FSMSystem(this);
        fsm.SetDefaultState(new StateInfo(FSMState.Intro), transitions[FSMState.Intro]);
    }

    Func<bool> IsAsked(FSMState state) => () => Manager.RequestOf(this) == state && CurrentState != state;

    bool IsStateOver() => State?.IsEndState() ?? true;

    protected override void OnUpdate() => fsm.Update(Time.Delta);

    public void Enter(IState state, IState? previousState) => state.Enter(previousState);

    public void Update(IState state, float dt) => state.Update(dt);

    public void Exit(IState state) => state.Exit();

    public bool EvaluateFunc(StateInfo nextStateInfo) =>
        nextStateInfo is NextStateInfo { Conditions.Count: > 0 } next && next.Conditions.All(holds => holds());

    public IReadOnlyDictionary<FSMState, List<StateInfo>> GetStateEvaluationFuncDic() => transitions;

    public IReadOnlyDictionary<FSMState, IState> GetNumberStateDic() => states;

    /// <summary>Plays an animation on every digit, out of step by a little.</summary>
    public void Play(string animation, bool loop = false)
    {
        foreach (var figure in Figures)
            figure.Play(animation, loop);
    }

    public bool IsPlaying => Figures.Any(figure => figure.Current is { Loop: false, IsComplete: false });

    /// <summary>Whether it is the number that the row counts to; the addends and the plus sign never are.</summary>
    public bool IsChosen => !IsPlus && Value == Manager.m_ChosenNumber;

    /// <summary>Says its name: as a count goes up ("S2-7"), or as a number reached (<paramref name="reached"/>, "7-r").</summary>
    public void Say(bool reached) =>
        AudioManager.Play(Value < 0 ? GameManager_Pomby123_New.PlusVoice : reached ? NumberVoices.Number(Value) : NumberVoices.Series(Value));

    public void OnPress(Pointer pointer)
    {
        if (!IsTouchEnabled || IsRemoved || Manager.CurDraggedNumber >= Manager.BaseStates_Config.DragStates)
            return;
        IsDragged = true;
        MatchingResult = NumberMatchingResult.None;
        Manager.CurDraggedNumber++;
        Manager.RestartDealing();
    }

    public void OnDrag(Pointer pointer)
    {
        if (IsDragged)
            Node.XY = Node.Parent!.ToLocal(Node.ScreenToWorld(pointer.Position)) - new Vector2(0, Manager.HeightOf(this) * 0.45f);
    }

    public void OnRelease(Pointer pointer)
    {
        if (!IsDragged)
            return;
        IsDragged = false;
        Manager.CurDraggedNumber--;
        var nearest = Manager.NearestFootprint(Node.XY);
        var owner = nearest is null ? null : Manager.m_NumberControllerList.Find(n => n.Footprint == nearest);
        MatchingResult = owner is null ? NumberMatchingResult.None
            : owner.Value == Value ? NumberMatchingResult.Correct : NumberMatchingResult.Incorrect;
        // The footprint of another number of the same value is as good as its own: the two swap homes.
        if (MatchingResult == NumberMatchingResult.Correct && owner != this)
            (Footprint, owner!.Footprint) = (owner!.Footprint, Footprint);
    }
}
