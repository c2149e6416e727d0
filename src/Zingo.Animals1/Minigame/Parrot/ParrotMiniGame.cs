namespace Zingo.Animals1;

/// <summary>
/// The parrot's game of the house: picture boards stand by the parrot's perch, shown once the pictures are loaded. A tapped
/// board reads: the others go, the parrot reads it out, its word is heard and shown; when the parrot has finished the
/// others come back, and once as many readings have counted as there are boards, the parrot's story follows. Half a
/// second in, a hand shows a tap on a board until the first is chosen.
/// </summary>
public sealed class ParrotMiniGame : PackMinigameManager
{
    public enum ANIM_NAME { Parrot_Read = 0, Parrot_Idle = 1 }

    /// <summary>The state of the manager's animator that shows the hint, and its switch back.</summary>
    public const string TutorialState = "tutorial", BackParameter = "back";

    /// <summary>The sorting order of a shown word.</summary>
    public const int TextOrder = 5;

    const float TutorialAfter = 0.5f, RandomSoundFirst = 4, RandomSoundAgain = 3;

    public static ParrotMiniGame? Instance => Current as ParrotMiniGame;

    public Node parrot = null!;
    public List<BoardSelection> BtnSelectList = [];
    public List<Node> BoardList = [];
    public int gameProgess;

    RigView? spineAnimaiton;
    Timer tutorialTimer = null!, randomSoundTimer = null!;
    SoundSource audioSource = null!;
    Animator? tutorialAnimator;

    /// <summary>Whether a board is reading: from the tap that chose it until the parrot has finished with it.</summary>
    public bool IsReading { get; private set; }

    protected override void SetUp()
    {
        base.SetUp();
        Init();
    }

    void Init()
    {
        spineAnimaiton = parrot.Get<RigView>() ?? parrot.GetInChildren<RigView>();
        audioSource = Node.Get<SoundSource>() ?? Node.Attach(new SoundSource { PlayOnAwake = false });
        tutorialAnimator = Node.Get<Animator>();
        gameProgess = 0;
        tutorialTimer = new Timer();
        tutorialTimer.SetCountDown(TutorialAfter);
        randomSoundTimer = new Timer();
        randomSoundTimer.SetCountDown(RandomSoundFirst);
        foreach (var board in BtnSelectList)
        {
            board.onReset += OnReset;
            board.onEnableRandomSound += OnEnableRandomSound;
            board.onEnableTutorial += OnEnableTutorial;
            board.onEnableBoardSelection += EnableBoardSelection;
            board.onChangeSpineAnim += OnChangeSpineAnim;
            board.onToggleOutline += OnToggleOutline;
            board.onPlayBoardAnim += OnPlayBoardAnim;
            board.onPlaySound += OnPlaySound;
            board.onPlayText += OnPlayText;
            board.onCheckChangeScene += OnCheckChangeScene;
        }
        Run(CheckLoading());
    }

    IEnumerable<Wait> CheckLoading()
    {
        yield return Wait.Until(() => LoadingTexture.Instance is not { IsLoadingComplete: false });
        spineAnimaiton?.Play(nameof(ANIM_NAME.Parrot_Idle), loop: true);
        spineAnimaiton?.Completed += OnParrotCompleted;
        foreach (var board in BtnSelectList)
            board.Node.IsActive = true;
    }

    protected override void OnUpdate()
    {
        if (tutorialTimer.IsEnabled)
        {
            tutorialTimer.Update(Time.Delta);
            if (tutorialTimer.IsJustDone())
            {
                tutorialAnimator?.Play(TutorialState);
                if (BtnSelectList.Count > 0)
                    HintLog.NoteTapOn(BtnSelectList[0].Node);
            }
        }
        if (randomSoundTimer.IsEnabled)
        {
            randomSoundTimer.Update(Time.Delta);
            if (randomSoundTimer.IsJustDone())
                randomSoundTimer.SetCountDown(RandomSoundAgain);
        }
    }

    protected override float HintIdleSeconds => HintSeconds;

    /// <summary>Once the first board has been read, a tap on a board not read yet, whenever the parrot has finished reading.</summary>
    protected override MoveHint? WaitingMove =>
        IsReading || !BtnSelectList.Any(board => board.isSeleted)
            ? null
            : BtnSelectList.Find(board => board is { isSeleted: false, CanSelect: true } && board.Node.IsActiveInScene) is { } next ? MoveHint.Tap(next.Node) : null;

    /// <summary>Each board not chosen yet is shown or hidden.</summary>
    public void EnableBoardSelection(bool status)
    {
        foreach (var board in BtnSelectList.Where(board => !board.isSeleted))
            board.Node.IsActive = status;
    }

    /// <summary>The words of the chosen boards go; the argument is not used.</summary>
    public void EnableVoiceText(bool status)
    {
        foreach (var board in BtnSelectList.Where(board => board.isSeleted))
            board.VoiceTextMesh?.Node.IsActive = false;
    }

    public void OnReset()
    {
        IsReading = true;
        foreach (var item in BoardList)
            item.IsActive = false;
        foreach (var board in BtnSelectList)
            board.Reset();
    }

    public void OnEnableRandomSound(bool status)
    {
        randomSoundTimer.IsEnabled = status;
        if (!status)
            randomSoundTimer.SetCountDown(RandomSoundAgain);
    }

    public void OnEnableTutorial(bool status)
    {
        tutorialTimer.IsEnabled = status;
        if (tutorialAnimator is null)
            return;
        tutorialAnimator.SetBool(BackParameter, !status);
        tutorialAnimator.IsEnabled = false;
        // With its animator off, the hint's hand is put away where the animator left it.
        foreach (var child in tutorialAnimator.Node.Children)
            child.IsActive = status;
    }

    public void OnChangeSpineAnim(string animName, bool isLoop) => spineAnimaiton?.Play(animName, isLoop);

    public void OnToggleOutline(OutlineEffect? outLine, bool doErase) => outLine?.Erase = doErase;

    public void OnPlayBoardAnim(Animator? animator, string animName) => animator?.Play(animName);

    public void OnPlaySound(SoundClip? voiceClip)
    {
        if (voiceClip is null)
            return;
        audioSource.Stop();
        audioSource.Loop = false;
        audioSource.Clip = voiceClip;
        audioSource.Play();
    }

    public void OnPlayText(TextView voiceTextTemplate, ref TextView? mainVoiceText)
    {
        if (mainVoiceText is not null)
        {
            mainVoiceText.Node.IsActive = true;
            return;
        }
        var text = Node.Add(voiceTextTemplate.Node.Name);
        text.Position = Vector3.Zero;
        text.Label(voiceTextTemplate.Text, voiceTextTemplate.Style);
        mainVoiceText = text.Require<TextView>();
        mainVoiceText.Order = TextOrder;
    }

    public void OnCheckChangeScene()
    {
        gameProgess++;
        if (gameProgess == BoardList.Count)
            ChangeScene();
    }

    void OnParrotCompleted(RigPlay play)
    {
        if (spineAnimaiton?.Animation != nameof(ANIM_NAME.Parrot_Read))
            return;
        EnableBoardSelection(true);
        EnableVoiceText(true);
        IsReading = false;
        Run(IdleNextFrame());
    }

    IEnumerable<Wait> IdleNextFrame()
    {
        yield return Wait.Frame;
        spineAnimaiton?.Play(nameof(ANIM_NAME.Parrot_Idle), loop: true);
    }
}
