namespace Zingo.Numbers;

/// <summary>
/// A number character of the counting game: it lands and says its name, then wanders, naps or watches as the manager
/// asks, until a child drags it. Dropped on its own footprint it stands there and says its name again; dropped on another
/// it is thrown back. Its states are those of <see cref="FSMState"/>, run by an <see cref="FSMSystem"/> that its
/// <see cref="NumberFSMController"/> works.
/// </summary>
public sealed partial class NumberController : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    /// <summary>
    /// The child below the character whose box takes a finger that comes down this far beyond the character's own, on its
    /// edge or where it stood a moment before as the child reached for it.
    /// </summary>
    public const string ReachName = "Reach";

    public const float Reach = 60;

    int m_NumberValue;

    /// <summary>The number it shows; negative for the plus sign of the sum.</summary>
    public int NumberValue { get => m_NumberValue; set => m_NumberValue = value; }

    /// <summary>Where it belongs: its footprint's node.</summary>
    public Node Footprint { get => p_NumberStructure.p_Footprint; set => p_NumberStructure.p_Footprint = value; }

    /// <summary>Its parts: the figures it is drawn and animated in, its footprint and the body a finger moves.</summary>
    public NumberStructure p_NumberStructure = new();

    /// <summary>The burst shown as it stands on its footprint, scaled by the row's layout; none when it has none.</summary>
    public Node? p_MatchEffect;

    /// <summary>Whether its parts have been gathered already, as the touch game's characters have.</summary>
    public bool p_IsAlreadyInitialized;

    /// <summary>How far its body stands from the middle of its footprint once it is on it.</summary>
    public Vector3 MatchingPos { get => m_MatchingPos; set => m_MatchingPos = value; }
    Vector3 m_MatchingPos;

    /// <summary>The digit figures it is made of, which play its animations.</summary>
    public List<RigView> Figures { get => m_Animator; init => m_Animator = value; }
    readonly List<RigView> m_Animator = [];

    /// <summary>What plays its animations: its digit figures, together.</summary>
    public IReadOnlyList<RigView> Animator => m_Animator;

    Dictionary<string, float> m_AnimDelay = [];
    NumberDigit m_NumberDigit;

    /// <summary>How many digits its number has.</summary>
    public NumberDigit NumberDigit { get => m_NumberDigit; set => m_NumberDigit = value; }
    Vector3 m_StartingPos;
    bool m_IsNumberOnTheLeft;

    /// <summary>How long it waits before an animation, by the animation's name: its landing's, so that a row lands one by one.</summary>
    public Dictionary<string, float> AnimDelay { get => m_AnimDelay; set => m_AnimDelay = value; }

    /// <summary>Where it stands as its row is dealt, before it drops in.</summary>
    public Vector3 StartingPos { get => m_StartingPos; set => m_StartingPos = value; }

    /// <summary>Whether it is the sum's left addend.</summary>
    public bool IsNumberOnTheLeft { get => m_IsNumberOnTheLeft; set => m_IsNumberOnTheLeft = value; }

    /// <summary>Whether it belongs to the adding row.</summary>
    public bool IsPlus => m_NumberGamePlayState == GameManager_Pomby123_New.GameplayState.Plus;

    /// <summary>Where it lands, once its landing has begun.</summary>
    public Vector2? Landing { get; set; }

    FSMSystem m_FSMSystem = null!;
    FSMState m_DefaultFSMStateName;
    bool m_IsDragged;
    bool m_IsRemoved;
    bool m_IsTouchEnabled;
    NumberMatchingResult m_NumberMatchingResult;
    NumberController? m_CollidedNumberController;
    Vector3 m_TempV3;
    HitBox? m_NumberCollider2D;
    Vector3 m_NumberColliderOriginalSize;
    GameManager_Pomby123_New.GameplayState m_NumberGamePlayState = GameManager_Pomby123_New.GameplayState.Count;

    /// <summary>The names of its spoken clips: "7-r" as a number is reached, "S2-7" as a count goes up.</summary>
    public const string m_RisingSoundAssetName = "-r", m_SeriesSoundAssetName = "S2-";

    /// <summary>What the plus sign says, what a landing sounds like and what the sum's equals sign says.</summary>
    public const string m_PlusSoundName = GameManager_Pomby123_New.PlusVoice, m_CountLandingSoundName = GameManager_Pomby123_New.LandSound,
        m_PlusEndEqualSoundName = GameManager_Pomby123_New.EqualsVoice;
    NumberFSMController m_NumberFSMController = null!;

    public GameManager_Pomby123_New Manager => GameManager_Pomby123_New.Instance;

    public bool IsDragged { get => m_IsDragged; private set => m_IsDragged = value; }

    /// <summary>Set once it stands on its footprint; the manager deals it no more idling.</summary>
    public bool IsRemoved { get => m_IsRemoved; set => m_IsRemoved = value; }

    public bool IsTouchEnabled { get => m_IsTouchEnabled; set => m_IsTouchEnabled = value; }

    public NumberMatchingResult NumberMatchingResult { get => m_NumberMatchingResult; private set => m_NumberMatchingResult = value; }

    /// <summary>The number on whose footprint it was let go last, itself if its own.</summary>
    public NumberController? CollidedNumberController { get => m_CollidedNumberController; private set => m_CollidedNumberController = value; }

    /// <summary>Whether it belongs to the counting row or to the sum.</summary>
    public GameManager_Pomby123_New.GameplayState NumberGamePlayState { get => m_NumberGamePlayState; set => m_NumberGamePlayState = value; }

    public FSMSystem FSM_System => m_FSMSystem;

    /// <summary>The box of its body, which a drop tests against the footprints; it shrinks while a finger holds it.</summary>
    public HitBox? NumberCollider => m_NumberCollider2D;

    /// <summary>The box of its footprint, where a number dropped on it is taken.</summary>
    public HitBox? FootprintCollider => m_FootprintCollider2D;

    /// <summary>Its footprint's box, which goes with the footprint when two numbers of one value trade homes.</summary>
    HitBox? m_FootprintCollider2D => p_NumberStructure.m_Footprint2DCollider;

    /// <summary>The state it is in and what leads out of it; none before its first frame.</summary>
    public StateInfo? CurrentStateInfo => m_FSMSystem?.CurStateInfo;

    public FSMState CurrentState => CurrentStateInfo?.m_StateName ?? FSMState.None;

    public IState? State => m_FSMSystem.GetCurState(CurrentState);

    /// <summary>Whether it is walking to another spot of the sand just now.</summary>
    public bool IsMoving => State is { } state && Tween.AllOf(state).Count > 0;

    protected override void OnFirstFrame()
    {
        m_NumberFSMController = new NumberFSMController(this);
        m_FSMSystem = new FSMSystem(m_NumberFSMController);
        (IsTouchEnabled, IsRemoved, NumberMatchingResult) = (false, false, NumberMatchingResult.None);
        if (!p_IsAlreadyInitialized)
            p_NumberStructure.Initialize(m_NumberDigit);
        m_NumberCollider2D = p_NumberStructure.m_Controller2DCollider;
        m_NumberColliderOriginalSize = m_NumberCollider2D is { Size: var size } ? new(size, 0) : default;
        m_DefaultFSMStateName = FSMState.Intro;
        SetDefaultFSMState(m_DefaultFSMStateName);
    }

    /// <summary>Enters the given state, with what leads out of it.</summary>
    public void SetDefaultFSMState(FSMState state) =>
        m_FSMSystem.SetDefaultState(new StateInfo(state), m_NumberFSMController.NumberStateEvaluationFuncDic[state]);

    bool IsAsked(FSMState state) => Manager.RequestOf(this) == state && CurrentState != state;

    /// <summary>
    /// Whether every number of the phase in play but the one excepted, this one too unless excepted, has played out what
    /// its state plays just now, so that a state can move on with the rest of the row.
    /// </summary>
    /// <remarks>The whole row is asked once a frame, as the frame finds it first, so that all of it moves on together.</remarks>
    public bool IsChangingInternalStateByAnim(NumberController? exception) =>
        exception is null ? Manager.IsRowAnimDone()
        : Manager.NumberControllerList is not { } row || row.Where(n => n != exception).All(n => n.State?.IsCurrentAnimDone() ?? false);

    /// <summary>The same, with every such number's state having done what it does.</summary>
    public bool IsChangingInternalStateByEndState(NumberController? exception) =>
        Manager.NumberControllerList is not { } row || row.Where(n => n != exception).All(n => n.State?.IsEndState() ?? false);

    /// <summary>Whether the state it is in has done what it does, so that another may follow.</summary>
    public bool IsEndState() => State?.IsEndState() ?? true;

    public bool DoChangeToWanderState() => IsAsked(FSMState.Wander);

    public bool DoChangeToSleepState() => IsAsked(FSMState.Sleep);

    public bool DoChangeToWatchState() => IsAsked(FSMState.Watch);

    public bool DoChangeToDragState() => IsDragged;

    public bool DoChangeToThrowAwayState() => !IsDragged && NumberMatchingResult == NumberMatchingResult.Incorrect;

    public bool DoChangeToMatchingState() => !IsDragged && NumberMatchingResult == NumberMatchingResult.Correct;

    public bool IsAllCountMatchingStatesOver() => Manager.IsCountMatchingStateOver;

    public bool IsAllPlusMatchingStatesOver() => Manager.IsPlusMatchingStateOver;

    /// <summary>In the sum, as the first, second or third of it, it calls down the pink bot that carries it in.</summary>
    public void TriggerPinkBot_LeftDrop() => TriggerPinkBot(0, Manager.TriggerPinkbot_LeftDrop);

    public void TriggerPinkBot_CenterDrop() => TriggerPinkBot(1, Manager.TriggerPinkbot_CenterDrop);

    public void TriggerPinkBot_RightDrop() => TriggerPinkBot(2, Manager.TriggerPinkbot_RightDrop);

    void TriggerPinkBot(int piece, Func<NumberController, IEnumerable<Wait>> drop)
    {
        if (Manager.NumberControllerPlusList is { } sum && sum.Count > piece && sum[piece].NumberValue == NumberValue)
            Run(drop(this));
    }

    /// <summary>The ground it roams.</summary>
    public GameManager_Pomby123_New.RectBoundary GetWanderBoundary() => Manager.WanderBoundary;

    /// <summary>The inner ground, clear of the screen's edges by half a number, and the smaller one inside it.</summary>
    public GameManager_Pomby123_New.RectBoundary GetLargeInnerBoundary() => Manager.LargeInnerBoundary;

    public GameManager_Pomby123_New.RectBoundary GetSmallInnerBoundary() => Manager.SmallInnerBoundary;

    /// <summary>
    /// The footprint it was let go on, if any, and the number whose footprint that is: the first of the row, itself
    /// included, whose footprint's box its body's box overlaps.
    /// </summary>
    public Node? GetCollidedFootprint(out NumberController? number)
    {
        number = m_NumberCollider2D is { } body
            ? Manager.NumberControllerList.Find(n => n.FootprintCollider is { } footprint && body.Overlaps(footprint))
            : null;
        return number?.Footprint;
    }

    /// <summary>Puts it in a pose, by the parts it shows: face, shut, watching or glittering eyes, its wandering or dragged figures.</summary>
    public void SetupNumberStructure(bool defaultNumber, bool eyeShut, bool eyeOpenWatch, bool eyeGlitter, bool wannderSpine, bool dragSpine) =>
        p_NumberStructure?.SetupNumberStructure(defaultNumber, eyeShut, eyeOpenWatch, eyeGlitter, wannderSpine, dragSpine);

    /// <summary>The pose of a number that is carried or slides: its figures as they move, with the face their animation gives.</summary>
    public void TriggerDragSpine() => SetupNumberStructure(false, false, false, false, false, true);

    /// <summary>How fast glittering eyes fly to a vacuum, and how near it they count as there.</summary>
    public const float VacuumSpeed = 800, VacuumReach = 5;

    /// <summary>
    /// Pulls glittering eyes into a vacuum point: each flies to it at a steady speed until it is there, when it leaves the
    /// figure it belonged to, its own animation is told the vacuum has it and it rests on the point. Ends on the frame after
    /// the one in which all of them are there.
    /// </summary>
    public static IEnumerable<Wait> WaitForMovingToVacuumCenter(IReadOnlyList<Node> eyes, Vector3 destination, NumberCount_Anim_Condition condition)
    {
        var arrived = new bool[eyes.Count];
        var target = new Vector2(destination.X, destination.Y);
        for (var done = false; !done;)
        {
            done = true;
            foreach (var (i, eye) in eyes.Index())
            {
                if (Vector2.Distance(eye.XY, target) > VacuumReach)
                {
                    eye.XY = Vector2.Lerp(eye.XY, target, Math.Min(1, VacuumSpeed * Time.Delta / Vector2.Distance(eye.XY, target)));
                    done = false;
                    continue;
                }
                if (!arrived[i])
                {
                    eye.SetParent(World.Stage, keepWorldPose: true);
                    if (eye.Get<Animator>() is { } animator)
                    {
                        animator.IsEnabled = true;
                        animator.SetBool(condition.ToString(), true);
                    }
                    arrived[i] = true;
                }
                eye.XY = target;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>Its body's box gets back the size it had when it was made.</summary>
    public void ResetControllerCollider()
    {
        if (m_NumberCollider2D is { } body)
            body.Size = new(m_NumberColliderOriginalSize.X, m_NumberColliderOriginalSize.Y);
    }

    protected override void OnUpdate() => m_FSMSystem.Update(Time.Delta);


    /// <summary>Plays an animation on every digit, out of step by a little.</summary>
    public void Play(string animation, bool loop = false)
    {
        foreach (var figure in m_Animator)
            figure.Play(animation, loop);
    }

    public bool IsPlaying => m_Animator.Any(figure => figure.Current is { Loop: false, IsComplete: false });

    /// <summary>Whether it is the number that the row counts to; the addends and the plus sign never are.</summary>
    public bool IsChosen => !IsPlus && NumberValue == Manager.ChosenNumber;

    /// <summary>
    /// Plays what goes with one of its animations: the landing's thud, or its name said as a count goes up ("S2-7") or
    /// as a number reached ("7-r"); the plus sign says "plus" where a number says its name, and the sum's pipe "equals".
    /// </summary>
    public void PlayNumberSound(NumberCount_Anim anim)
    {
        var sound = anim switch
        {
            NumberCount_Anim.Intro_Land => m_CountLandingSoundName,
            NumberCount_Anim.Intro_Pronounce or NumberCount_Anim.Matching_Succeed when NumberValue < 0 => m_PlusSoundName,
            NumberCount_Anim.Intro_Pronounce or NumberCount_Anim.MatchEnd_Pronounce_Rotate_Left or NumberCount_Anim.MatchEnd_Pronounce_Rotate_Right =>
                IsChosen ? NumberVoices.Number(NumberValue) : NumberVoices.Series(NumberValue),
            NumberCount_Anim.Matching_Succeed => NumberVoices.Series(NumberValue),
            NumberCount_Anim.MatchingEnd_Pronounce_2 or NumberCount_Anim.PlusEnd_PrimaryNumber => NumberVoices.Number(NumberValue),
            NumberCount_Anim.PlusEnd_Pipe => m_PlusEndEqualSoundName,
            _ => null,
        };
        if (sound is not null)
            AudioManager.Play(sound);
    }

    public void OnPress(Pointer pointer)
    {
        if (!IsTouchEnabled || IsRemoved || IsDragged || Manager.CurDraggedNumber >= Manager.BaseStates_Config.DragStates)
            return;
        m_TempV3 = new(Node.ScreenToWorld(pointer.Position), 0);
        // Held, its body tests the footprints by a smaller box, so that a number let go between two is taken by the one
        // it mostly covers. The finger keeps the larger reach that took it, which is what a small finger needs.
        if (NumberValue > 0 && m_NumberCollider2D is { } body)
            body.Size = new Vector2(m_NumberColliderOriginalSize.X, m_NumberColliderOriginalSize.Y) / 1.25f;
        IsDragged = true;
        NumberMatchingResult = NumberMatchingResult.None;
        Manager.CurDraggedNumber++;
        Manager.RestartDealing();
    }

    public void OnDrag(Pointer pointer)
    {
        if (!IsDragged)
            return;
        // It moves as far as the finger does, so that it stays under the finger where it was taken.
        var point = Node.ScreenToWorld(pointer.Position);
        Node.XY += point - new Vector2(m_TempV3.X, m_TempV3.Y);
        m_TempV3 = new(point, 0);
    }

    public void OnRelease(Pointer pointer)
    {
        if (!IsDragged)
            return;
        IsDragged = false;
        Manager.CurDraggedNumber--;
        GetCollidedFootprint(out var owner);
        NumberMatchingResult = owner is null ? NumberMatchingResult.None
            : owner.NumberValue == NumberValue ? NumberMatchingResult.Correct : NumberMatchingResult.Incorrect;
        CollidedNumberController = NumberMatchingResult == NumberMatchingResult.Correct ? owner : null;
        // The footprint of another number of the same value is as good as its own: the two swap homes.
        if (NumberMatchingResult == NumberMatchingResult.Correct && owner != this)
            p_NumberStructure.SwapFootprint(owner!.p_NumberStructure);
    }
}
