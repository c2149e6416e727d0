namespace Zingo.Hub.Puzzle;

// The main picture: what it shows, its wiggle while it waits, and its dance when it is whole.
public sealed partial class CPuzzleManager
{
    const float FigureSize = 700, FadeSeconds = 0.7f, RevealAfter = 1;
    const int BotOrder = 100;

    /// <summary>On "MainBG", which is the preview in one section and lies under the board in the other.</summary>
    public PuzzlePicture MainPicture = null!;

    /// <summary>The seconds between two wiggles of the preview.</summary>
    public float m_UnactiveTime = 6;

    /// <summary>The seconds for which a solved puzzle stays.</summary>
    public float waitingTime = 30;

    readonly Timer m_BoardAnimationTimer = new(), m_WaitingTimer = new() { IsEnabled = false };
    Tween? m_GameboardTweener, m_PuzzleboardTweener;
    Routine? reveal;
    int m_SavedRandomAnimIndex;

    public CTopicContentSO? ChosenPuzzleSpineContent { get; private set; }

    public CPuzzleImageSO? ChosenPuzzleImgContent { get; private set; }

    Node MainBG => MainPicture.Node;

    public void SetSpineMainAnimIndex(int index) => m_SavedRandomAnimIndex = index;

    /// <summary>Fades an item in on a figure, in the animation that was chosen last.</summary>
    public void InitSpineRender(RigView figure, CTopicContentSO content, float size)
    {
        figure.Dress(content, size, m_SavedRandomAnimIndex);
        figure.KillTweens();
        Utilities.ShowSkeAnimFadeEffect(figure, FadeSeconds, doFadeIn: true);
    }

    /// <summary>Shows an item on its own pattern and, if it has one, its own colour.</summary>
    public void ChangeMainSpineBG(CTopicContentSO content)
    {
        ChosenPuzzleSpineContent = content;
        InitSpineRender((RigView)MainPicture.Figure, content, FigureSize);
        MainPicture.Pattern.ChangeTilingRenderData(content.SpinePattern);
        if (content.Color != Color.Clear)
            MainPicture.Background.Color = content.Color;
    }

    public void ChangeMainImgBG(CPuzzleImageSO image) =>
        (ChosenPuzzleImgContent, MainPicture.Image.Sprite) = (image, image.ImageSource);

    public void StartEffectEndMatching()
    {
        EffectBotCongratulate.ShowEffect();
        EffectBotCongratulate.SetSortingOrder(BotOrder);
        reveal = After(RevealAfter, () =>
        {
            PlaySection.ShowPieces(false);
            Wobble();
        });
        if (ChosenPuzzleSpineContent is null)
            AudioManager.Play("Victory-Trumpet");
        AudioManager.Play("Cheering");
    }

    public void StopEffectEndMatching()
    {
        reveal?.Stop();
        EffectBotCongratulate.HideEffect();
        PlaySection.ShowPieces(true);
        MainBG.KillTweens();
        MainBG.Angle = 0;
        AudioManager.Instance.StopAudioWorker("Victory-Trumpet");
        AudioManager.Instance.StopAudioWorker("Cheering");
    }

    public void PlayContentVoice() => DataManager.PlaySound(ChosenPuzzleSpineContent?.VoiceClip);

    public void StartWaitingTimer()
    {
        m_WaitingTimer.IsEnabled = true;
        m_WaitingTimer.SetCountDown(waitingTime);
    }

    public void StopWaitingTimer() => m_WaitingTimer.IsEnabled = false;

    /// <summary>Starts the preview's wiggling afresh, or stops it.</summary>
    public void EnableTimer(bool enable)
    {
        m_BoardAnimationTimer.IsEnabled = enable;
        m_BoardAnimationTimer.SetCountDown(m_UnactiveTime);
    }

    public void StopRotateGameBoard()
    {
        m_GameboardTweener?.Kill(complete: true);
        m_PuzzleboardTweener?.Kill(complete: true);
    }

    void InitMainBoard()
    {
        MainPicture.EnableRenderType(DataManager.TopicAssetType);
        if (DataManager.PuzzleImgContentList is [var image, ..])
            ChangeMainImgBG(image);
        else
            ChangeMainSpineBG(DataManager.PuzzleSpineContentList[0]);
    }

    void UpdateTimers()
    {
        if (m_BoardAnimationTimer.IsEnabled && m_BoardAnimationTimer.Tick())
        {
            RotateGameBoard();
            EnableTimer(true);
        }
        if (m_WaitingTimer.IsEnabled && m_WaitingTimer.Tick())
        {
            PuzzleUI.ResetBackButton();
            ReturnToSetting();
        }
    }

    void RotateGameBoard()
    {
        static Tween Punch(Node board) => board.PunchTurn(5, seconds: 1, vibrato: 15);

        StopRotateGameBoard();
        (m_GameboardTweener, m_PuzzleboardTweener) = (Punch(MainBG), Punch(SettingSection.m_PuzzleBoardGO));
    }

    void Wobble() => Tween.Sequence(
            MainBG.ScaleTo(MainBG.LocalScale * 1.02f, 0.3f).Linear().Looped(4, LoopKind.BackAndForth),
            MainBG.TurnTo(-2, 0.1f).Linear(),
            MainBG.TurnTo(2, 0.2f).Linear().Looped(6, LoopKind.BackAndForth),
            MainBG.TurnTo(0, 0.1f).Linear())
        .For(MainBG).Then(Wobble);
}
