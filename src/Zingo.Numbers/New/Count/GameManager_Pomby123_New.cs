namespace Zingo.Numbers;

/// <summary>
/// The counting game of the chosen number: a row of numbers around it lands, and the child drags each onto its footprint;
/// then all but the chosen number go, the black bot carries it off and the pink bots drop its two addends and the plus
/// sign, which go onto their footprints too; at last the number comes back whole, a slide sweeps over and its film opens.
/// </summary>
/// <remarks>
/// Order: counting (deal idle moves every <see cref="CountInterval"/> s and after every release; when every character
/// stands on its footprint each says its name in turn), one frame of changing, adding (the same with the three of the
/// sum), the finale. A chosen 1 has no adding: its counting end leads straight to the slide.
/// </remarks>
public sealed partial class GameManager_Pomby123_New : Component
{
    public enum GameplayState { Count, ChangingToPlus, Plus }

    public const string LandSound = "Bounce", FireOffSound = "Slide", SlideSound = "Whoosh", CelebrationSound = "Success-Cute";
    public const string PlusVoice = "Plus", EqualsVoice = "Equals";

    /// <summary>What a number says, wobbling, while a finger holds it: its own name ("7-wiggle"), the plus sign "Plus-Wiggle".</summary>
    public static string WiggleOf(int value) => value < 0 ? "Plus-Wiggle" : $"{value}-wiggle";
    public const float CountInterval = 7, PlusInterval = 5, SlideSeconds = 1.6f, EndingPitch = 1.1f;

    static readonly Slot<GameManager_Pomby123_New?> instance = new();

    /// <summary>The height the digits' pictures are measured at.</summary>
    public const float m_MAX_NUMBER_HEIGHT = 512;

    /// <summary>The pack's records the game reads: how rows are laid out and dealt, where numbers stand on their footprints, the vacuum list.</summary>
    NumberCountData m_NumberCount_Data = null!;
    MatchingPosData m_NumberMatchingPos_Data = null!;
    NumberVirusVacuumData m_NumberVirusVacuumData = null!;

    public NumberCountData NumberCount_Data => m_NumberCount_Data;

    public MatchingPosData NumberMatchingPos_Data => m_NumberMatchingPos_Data;

    public NumberVirusVacuumData NumberVirusVacuumData => m_NumberVirusVacuumData;

    readonly Timer m_StatesConfigTimer = new();
    /// <summary>The idle state the deal asks of each number of the phase in play, and of each of the sum's three.</summary>
    Dictionary<NumberController, FSMState> m_CurrentNumberStates = [], m_CurrentNumberPlusStates = [];
    float m_StateConfigInterval = CountInterval;
    bool m_IsIntroStateOver, m_IsCounEndStateOver, m_IsFinaleStarted;

    public int m_ChosenNumber;

    public int ChosenNumber => m_ChosenNumber;
    public List<int> m_RandomNumberList = [];
    public List<int> m_RandomNumberPlusList = [];

    /// <summary>The width of each number of the count and of the sum, in their order, as the rows were laid out.</summary>
    public List<float> m_RandomNumberXSizeList = [], m_RandomNumberPlusXSizeList = [];

    public List<float> RandomNumberXSizeList => m_RandomNumberXSizeList;

    public List<float> RandomNumberPlusXSizeList => m_RandomNumberPlusXSizeList;
    public List<NumberController> m_NumberControllerList = [], m_NumberControllerPlusList = [];
    public NumberController? m_PrimaryNumberController;
    public Node Ground = null!;
    public Func<NumberController, float> HeightOf = _ => 300;

    /// <summary>The manager of the loaded counting game.</summary>
    public static GameManager_Pomby123_New Instance => instance.Value ?? throw new InvalidOperationException("No counting game is loaded.");

    public GameplayState GamePlay_State { get; private set; } = GameplayState.Count;

    /// <summary>The numbers of the phase in play, and those of the sum.</summary>
    public List<NumberController> NumberControllerList => m_NumberControllerList;

    public List<NumberController> NumberControllerPlusList => m_NumberControllerPlusList;

    /// <summary>The time to the next deal of idle moves.</summary>
    public Timer StatesConfigTimer => m_StatesConfigTimer;

    public BaseStatesConfig BaseStates_Config { get; } = new();

    public int CurDraggedNumber { get; set; }

    /// <summary>The step of the praise that the next right match plays, from 1; a wrong one sets it back to 1.</summary>
    public int CorrectMatchSoundLevel { get; set; } = 1;

    /// <summary>The wrong-match sound drawn last, and how often in a row it was drawn again.</summary>
    public int SameInCorrectSoundIndex { get; set; } = -1;

    public int PlaySameIncorrectSound { get; set; }

    public bool IsCountMatchingStateOver { get; private set; }

    public bool IsPlusMatchingStateOver { get; private set; }

    public Node? WatchedNumber { get; private set; }

    protected override void OnCreated()
    {
        instance.Value ??= this;
        (m_NumberCount_Data, m_NumberMatchingPos_Data, m_NumberVirusVacuumData) = (ConfigManager_Pomby123_New.NumberCound_Data,
            ConfigManager_Pomby123_New.NumberMatchingPos_Data, ConfigManager_Pomby123_New.NumberVirusVacuum_Data);
    }

    /// <summary>Lets go of the rows, the sum's burst and the slide's figure with the scene.</summary>
    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
        (m_NumberControllerList, m_NumberControllerPlusList, m_PrimaryNumberController) = ([], [], null);
        m_CurrentNumberStates.Clear();
        m_CurrentNumberPlusStates.Clear();
        (m_PlusEndEffect, m_ChangeSceneSpine) = (null, null);
    }

    protected override void OnFirstFrame()
    {
        Input.MultiTouch = true;
        Run(WaitForCreatingNumber());
    }

    public IReadOnlyDictionary<NumberController, FSMState> CurrentNumberStates => m_CurrentNumberStates;

    public IReadOnlyDictionary<NumberController, FSMState> CurrentNumberPlusStates => m_CurrentNumberPlusStates;

    int m_RowCheckedOn = -1;
    bool m_IsRowAnimDone;

    /// <summary>Whether every number of the phase in play has played out what its state plays, as this frame first finds them.</summary>
    public bool IsRowAnimDone()
    {
        if (m_RowCheckedOn != Time.Frame)
            (m_RowCheckedOn, m_IsRowAnimDone) = (Time.Frame, m_NumberControllerList.All(n => n.State?.IsCurrentAnimDone() ?? false));
        return m_IsRowAnimDone;
    }

    public FSMState RequestOf(NumberController number) => m_CurrentNumberStates.GetValueOrDefault(number, FSMState.None);

    /// <summary>A press deals anew on the next frame after it is released.</summary>
    public void RestartDealing() => StatesConfigTimer.SetCountDown(0);

    /// <summary>
    /// The praise of a right match: the configuration's praise at the present step, softly; each right match in a row
    /// climbs a step, and at the top the last two take turns.
    /// </summary>
    public void PlayCorrectMatch()
    {
        var praise = SoundConfigData.Current.m_CorrectMatchList;
        if (praise.Length == 0)
            return;
        var level = Math.Clamp(CorrectMatchSoundLevel, 1, praise.Length);
        AudioManager.Play(praise[level - 1], volume: 0.6f);
        CorrectMatchSoundLevel = Math.Max(1, level + 1 > praise.Length ? praise.Length - 1 : level + 1);
    }

    /// <summary>
    /// The sound of a wrong match: one of the configuration's at random, never the same a third time in a row; the praise
    /// starts again from its first step.
    /// </summary>
    public void PlayIncorrectMatch()
    {
        CorrectMatchSoundLevel = 1;
        var sounds = SoundConfigData.Current.m_IncorrectMatchList;
        if (sounds.Length == 0)
            return;
        var index = Rand.Range(0, sounds.Length);
        if (index == SameInCorrectSoundIndex)
            PlaySameIncorrectSound++;
        else
            (SameInCorrectSoundIndex, PlaySameIncorrectSound) = (index, 0);
        if (PlaySameIncorrectSound >= 2)
        {
            index = Math.Clamp(index - 1 < 0 ? index + 1 : index - 1, 0, sounds.Length - 1);
            (SameInCorrectSoundIndex, PlaySameIncorrectSound) = (index, 0);
        }
        AudioManager.Play(sounds[index]);
    }

    protected override void OnUpdate()
    {
        if (!m_IsInitComplete)
            return;
        switch (GamePlay_State)
        {
            case GameplayState.Count:
                UpdateStateConfig(Time.Delta);
                CheckIntro();
                IsCountMatchingStateOver |= AllAtEnd(FSMState.Matching);
                CheckCountEnd();
                break;
            case GameplayState.ChangingToPlus:
                Run(ChangeToPlus());
                GamePlay_State = GameplayState.Plus;
                break;
            case GameplayState.Plus:
                UpdateStateConfig(Time.Delta);
                CheckIntro();
                if (!IsPlusMatchingStateOver && AllAtEnd(FSMState.Matching))
                {
                    IsPlusMatchingStateOver = true;
                    TriggerPrimaryNumber();
                }
                break;
        }
    }

    void CheckIntro()
    {
        if (m_IsIntroStateOver || m_NumberControllerList.Count == 0 || m_NumberControllerList.Any(n => n.CurrentState is FSMState.Intro or FSMState.None))
            return;
        m_IsIntroStateOver = true;
        foreach (var number in m_NumberControllerList)
            number.IsTouchEnabled = true;
    }

    bool AllAtEnd(FSMState state) =>
        m_NumberControllerList.Count > 0 && m_NumberControllerList.All(n => n.CurrentState == state && n.State!.IsEndState());

    void CheckCountEnd()
    {
        if (m_IsCounEndStateOver || !AllAtEnd(FSMState.EndingCount))
            return;
        m_IsCounEndStateOver = true;
        if (m_ChosenNumber == 1)
            Run(ShowChangeScene());
        else
            GamePlay_State = GameplayState.ChangingToPlus;
    }

    /// <summary>When the row says its names in turn, how long this one waits.</summary>
    public float EndingDelayOf(NumberController number) =>
        Math.Max(0, (number.IsPlus ? m_NumberControllerPlusList : m_NumberControllerList).IndexOf(number)) * EndingPitch;

    /// <summary>Deals idle moves: while one is held the rest watch it; else every interval some wander and some nap.</summary>
    void UpdateStateConfig(float dt)
    {
        var held = m_NumberControllerList.Where(n => n.IsDragged).ToList();
        if (held.Count > 0)
        {
            foreach (var number in m_NumberControllerList)
                m_CurrentNumberStates[number] = number.IsDragged ? FSMState.Drag : FSMState.Watch;
            WatchedNumber = held[^1].Node;
            return;
        }
        m_StatesConfigTimer.Update(dt);
        if (!m_StatesConfigTimer.IsJustDone() && !m_StatesConfigTimer.IsDone())
            return;
        m_StatesConfigTimer.SetCountDown(m_StateConfigInterval);
        WatchedNumber = null;
        var free = m_NumberControllerList.Where(n => !n.IsRemoved).OrderBy(_ => Rand.Range(0f, 1f)).ToList();
        foreach (var number in free.Take(BaseStates_Config.WanderStates))
        {
            m_CurrentNumberStates[number] = FSMState.Wander;
            if (m_NumberControllerList.Count == 2)
                WatchedNumber = number.Node;
        }
        var rest = free.Skip(BaseStates_Config.WanderStates);
        var (others, state) = m_NumberControllerList.Count >= 3 ? (BaseStates_Config.SleepStates, FSMState.Sleep)
            : m_NumberControllerList.Count == 2 ? (BaseStates_Config.WatchStates, FSMState.Watch) : (0, FSMState.None);
        foreach (var number in rest.Take(others))
            m_CurrentNumberStates[number] = state;
    }

    /// <summary>How long a child may leave the numbers alone before the hand carries one to its footprint.</summary>
    public const float IdleSeconds = 6;

    /// <summary>
    /// The move that waits for the child: once the row has landed and while nobody holds a number, a number still off its
    /// footprint, one that stands still before one that walks, carried from its middle to the middle of its footprint.
    /// </summary>
    public MoveHint? NextMove
    {
        get
        {
            if (!m_IsIntroStateOver || m_IsFinaleStarted || GamePlay_State == GameplayState.ChangingToPlus || m_NumberControllerList.Any(n => n.IsDragged))
                return null;
            var waiting = m_NumberControllerList.Where(n => !n.IsRemoved && n.IsTouchEnabled && n.CurrentState is not (FSMState.ThrowAway or FSMState.Matching)).ToList();
            if (waiting.Count == 0)
                return null;
            var number = waiting.FirstOrDefault(n => !n.IsMoving) ?? waiting[0];
            var middle = new Vector2(0, HeightOf(number) * 0.45f);
            return MoveHint.Drag(number.Node.XY + middle, number.Footprint.XY + middle);
        }
    }

}
