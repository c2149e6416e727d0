namespace Zingo.Common;

/// <summary>The sum that keeps children out of the parents' area. Each showing ends in at most one of its two actions.</summary>
public sealed class UIDialogVerify_Zingo : UIBase
{
    public const string RightSound = "Get-Item-1";
    public const string CloseSound = "Button-Game-Notification-Particle-Ping";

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

    List<Color>? m_DefaultAnswerBtnColorList;
    int m_NumOfIncorrectChoices;
    int m_CorrectIndex;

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
        if (index == m_CorrectIndex)
        {
            AudioManager.Play(RightSound);
            Conclude(OnSuccess);
            CloseDialog();
        }
        else if (++m_NumOfIncorrectChoices == m_MaxIncorrectChoices)
        {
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

    void Conclude(Action? outcome)
    {
        OnSuccess = OnFailure = null;
        outcome?.Invoke();
    }

    void ResetValue()
    {
        m_NumOfIncorrectChoices = 0;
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
        p_AnswerBtnList.ForEach(button => button.IsInteractable = enable);
        foreach (var (image, own) in p_AnswerBtnImgList.Zip(m_DefaultAnswerBtnColorList!))
        {
            image.KillTweens();
            image.TintTo(enable ? own : p_NotInteractableColor, TintSeconds);
        }
    }
}
