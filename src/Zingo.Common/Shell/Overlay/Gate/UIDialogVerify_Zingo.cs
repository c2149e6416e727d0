namespace Zingo.Common;

/// <summary>
/// The sum that keeps children out of the parents' area. Each showing ends in at most one of its two actions. An answer is
/// given by holding its button until the ring round it has filled, so that a child's random taps give none; wrong answers
/// count across showings, and the third in a row closes the gate and keeps its answers off for a minute, shown or not.
/// </summary>
public sealed class UIDialogVerify_Zingo : UIBase
{
    public const string RightSound = "Get-Item-1";
    public const string CloseSound = "Button-Game-Notification-Particle-Ping";

    /// <summary>How long an answer is held before it counts: a grown-up's press, never a small child's tap.</summary>
    public const float HoldSeconds = 1.2f;

    /// <summary>How long the gate's answers stay off after the third wrong answer in a row.</summary>
    public const float LockSeconds = 60;

    const int OperandLimit = 10, AnswerLimit = 100;
    const float TintSeconds = 0.5f, DropSeconds = 1.5f, ShakeSeconds = 0.75f, LeaveSeconds = 0.5f;
    const float BelowScreen = -1200;

    static readonly Vector3 Drop = new(0, -500, 0), Shake = new(-75, 0, 0);

    public UIEnum.PANEL_NAME namePanel = UIEnum.PANEL_NAME.DIALOG_VERIFY;
    public Color p_NotInteractableColor = Color.Hex("#d2d2d2");
    public TextView p_QuestionTM = null!;
    public List<TextView> p_AnswerTMList = [];
    public List<Button> p_AnswerBtnList = [];
    public List<Image> p_AnswerBtnImgList = [];
    public Node p_DialogPanel = null!;
    public bool p_hideOnStart;
    public int m_MaxIncorrectChoices = 3;

    /// <summary>The ring round each answer button, which fills while it is held.</summary>
    public List<Image> p_AnswerRingList = [];

    List<Color>? m_DefaultAnswerBtnColorList;
    int m_NumOfIncorrectChoices;
    int m_CorrectIndex;

    /// <summary>How long each answer has been held, in seconds.</summary>
    float[] m_Held = [];

    /// <summary>The answers still held down since their hold was spent or cut short, which count again only once let go.</summary>
    bool[] m_Spent = [];

    /// <summary>Until when, in game time, the answers stay off after a failed gate.</summary>
    double m_LockedUntil = double.MinValue;

    /// <summary>Whether the answers are off only for the lock, and come on when it ends.</summary>
    bool m_WaitsForLock;

    /// <summary>Whether the gate's answers stay off after its third wrong answer in a row.</summary>
    public bool IsLocked => Time.UnscaledNow < m_LockedUntil;

    public Action? OnSuccess { get; set; }
    public Action? OnFailure { get; set; }
    public Action? OnShow { get; set; }
    public Action? OnClose { get; set; }

    public override UIEnum.PANEL_NAME Name => namePanel;

    public override Node GetPanelObject() => Node;

    public void ShowVerify(Action? success, Action? failure)
    {
        // A dialog that is still sliding away starts afresh too.
        Node.IsActive = false;
        Node.IsActive = true;
        OnShow?.Invoke();
        (OnSuccess, OnFailure) = (success, failure);
    }

    public void VerifyAnswer(int index)
    {
        if (IsLocked)
            return;
        if (index == m_CorrectIndex)
        {
            m_NumOfIncorrectChoices = 0;
            AudioManager.Play(RightSound);
            Conclude(OnSuccess);
            CloseDialog();
        }
        else if (++m_NumOfIncorrectChoices >= m_MaxIncorrectChoices)
        {
            // Opening it again at once gives no new tries: the gate stays shut for a while, and then counts afresh.
            m_NumOfIncorrectChoices = 0;
            m_LockedUntil = Time.UnscaledNow + LockSeconds;
            HandleClickClose();
        }
        else
        {
            Punch(Shake, ShakeSeconds, vibrato: 12, then: GenerateQuestion);
        }
    }

    public void OnClickClose()
    {
        AudioManager.Play(CloseSound);
        CloseDialog();
    }

    /// <summary>Gives up: the failure action, then the slide.</summary>
    public void HandleClickClose()
    {
        if (!Node.IsActive)
            return;
        Disappear();
        Conclude(OnFailure);
    }

    public void CloseDialog()
    {
        Conclude(OnClose);
        Node.IsActive = false;
    }

    protected override void OnEnabled()
    {
        ResetValue();
        GenerateQuestion();
        Appear();
    }

    protected override void OnFirstFrame()
    {
        if (p_hideOnStart)
            Node.IsActive = false;
    }

    /// <summary>Fills the ring of each answer held down while the answers are on, and takes the answer once it is full.</summary>
    protected override void OnUpdate()
    {
        if (m_WaitsForLock && !IsLocked)
            EnableAnswerBtns(true);
        Fit();
        for (var index = 0; index < m_Held.Length; index++)
        {
            var button = p_AnswerBtnList[index];
            m_Spent[index] &= button.IsPressed;
            m_Held[index] = button.IsPressed && button.IsInteractable && !m_Spent[index] ? m_Held[index] + Time.UnscaledDelta : 0;
            if (index < p_AnswerRingList.Count)
                p_AnswerRingList[index].Amount = Math.Min(1, m_Held[index] / HoldSeconds);
        }
        for (var index = 0; index < m_Held.Length; index++)
        {
            if (m_Held[index] < HoldSeconds)
                continue;
            LetGoOfAnswers();
            VerifyAnswer(index);
            return;
        }
    }

    /// <summary>Empties every ring, so that a finger still down must press again.</summary>
    void LetGoOfAnswers()
    {
        Fit();
        Array.Clear(m_Held);
        for (var index = 0; index < m_Spent.Length; index++)
            m_Spent[index] = p_AnswerBtnList[index].IsPressed;
        p_AnswerRingList.ForEach(ring => ring.Amount = 0);
    }

    void Fit()
    {
        if (m_Held.Length != p_AnswerBtnList.Count)
            (m_Held, m_Spent) = (new float[p_AnswerBtnList.Count], new bool[p_AnswerBtnList.Count]);
    }

    void Conclude(Action? outcome)
    {
        OnSuccess = OnFailure = null;
        outcome?.Invoke();
    }

    void ResetValue()
    {
        LetGoOfAnswers();
        m_DefaultAnswerBtnColorList ??= p_AnswerBtnImgList.ConvertAll(image => image.Color);
        p_DialogPanel.KillTweens();
        p_DialogPanel.LocalXY = Vector2.Zero;
    }

    void GenerateQuestion()
    {
        var (adds, a, b) = (Rand.Value > 0.5f, Rand.Range(0, OperandLimit), Rand.Range(0, OperandLimit));
        var answer = adds ? a + b : a * b;
        p_QuestionTM.Text = adds ? $"{a} + {b} = ?" : $"{a} x {b} = ?";
        m_CorrectIndex = Rand.Range(0, p_AnswerTMList.Count);

        List<int> others = [.. Enumerable.Range(0, AnswerLimit).Where(number => number != answer)];
        Rand.Shuffle(others);
        foreach (var (index, label) in p_AnswerTMList.Index())
            label.Text = $"{(index == m_CorrectIndex ? answer : others[index])}";
    }

    void Appear() => Punch(Drop, DropSeconds, vibrato: 2);

    void Disappear()
    {
        EnableAnswerBtns(false);
        p_DialogPanel.KillTweens();
        p_DialogPanel.MoveLocalYTo(BelowScreen, LeaveSeconds).Eased(Ease.InOutFlash).Then(() => Node.IsActive = false);
    }

    /// <summary>Springs the dialog out and back; the answers are off meanwhile.</summary>
    void Punch(Vector3 push, float seconds, int vibrato, Action? then = null)
    {
        EnableAnswerBtns(false);
        p_DialogPanel.PunchPosition(push, seconds, vibrato).Then(then + (() => EnableAnswerBtns(true)));
    }

    void EnableAnswerBtns(bool enable)
    {
        // A gate shown while it is shut keeps its answers off until the lock ends.
        m_WaitsForLock = enable && IsLocked;
        enable &= !IsLocked;
        if (!enable)
            LetGoOfAnswers();
        p_AnswerBtnList.ForEach(button => button.IsInteractable = enable);
        foreach (var (image, own) in p_AnswerBtnImgList.Zip(m_DefaultAnswerBtnColorList!))
        {
            image.KillTweens();
            image.TintTo(enable ? own : p_NotInteractableColor, TintSeconds);
        }
    }
}
