namespace Zingo.Numbers;

/// <summary>
/// The pack's TV screen: it plays the film of the number that the TV wall chose, dims the screen while the number's
/// sentence is said, shows the card of the next number for two seconds and goes on to its film; replay plays the film
/// again, back says "Next-Pre" and returns to the wall.
/// </summary>
/// <remarks>
/// The order: at the first frame the film of <see cref="MenuTvManagerPomby123_New.CurrentPlayingStbNumber"/> starts; its end
/// says "STB-n" under the dim display; then the waiting screen moves the number on and, when its time is up or next is
/// tapped, the next film replaces this one. A replay, next or previous asked while one is being carried out is ignored.
/// </remarks>
public sealed class PlayStoryboardManager : NumberFilmPlayer
{
    public const float WaitingSeconds = 2, ReloadPause = 0.1f;

    public WaitingScreen waitingScreen = null!;
    public Node dimDisplay = null!;

    /// <summary>Where the films stand, behind the screen's buttons.</summary>
    public Node filmHolder = null!;

    AudioWorker? m_SentenceVoiceSource;
    bool m_isProccessingReplay, m_isLeaving;

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        waitingScreen.HideScreen();
        dimDisplay.IsActive = false;
        InitStb(MenuTvManagerPomby123_New.CurrentPlayingStbNumber, filmHolder);
    }

    protected override void OnFilmEnd()
    {
        m_SentenceVoiceSource = AudioManager.Play(SentenceOf(m_nCurrentNumberPlayed));
        Run(DimScreen(m_SentenceVoiceSource?.Clip?.Length ?? 0, WaitingSeconds));
    }

    IEnumerable<Wait> DimScreen(float seconds, float waitingSeconds)
    {
        dimDisplay.IsActive = true;
        yield return Wait.Seconds(seconds);
        dimDisplay.IsActive = false;
        waitingScreen.ShowScreen(waitingSeconds);
    }

    /// <summary>Takes the film off and plays the film of the shared number; the waiting screen's loading, and replay's.</summary>
    /// <remarks>
    /// The film's last picture stays, still and silent, until the new film's first figure comes into sight, at most
    /// <see cref="WaitingScreen.LongestBareField"/> seconds: a film opens on its bare field while its number walks in.
    /// </remarks>
    public IEnumerable<Wait> LoadShared()
    {
        var last = HoldLastPicture();
        yield return Wait.Seconds(ReloadPause);
        InitStb(MenuTvManagerPomby123_New.CurrentPlayingStbNumber, filmHolder);
        dimDisplay.IsActive = false;
        var shown = Time.Now + WaitingScreen.LongestBareField;
        // Its figures stand in their first pose from the second frame after it starts.
        yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.Until(() => ShowsAFigure || Time.Now >= shown);
        last?.Destroy();
        m_isProccessingReplay = false;
    }

    /// <summary>Stops the film where it stands and lets it go from the player; the film, to be taken off later.</summary>
    Node? HoldLastPicture()
    {
        var last = m_MainStoryBoard;
        m_SkelAnim?.TimeScale = 0;
        m_AudioController?.StopAll();
        m_MainStoryBoard = null;
        DestroyFilm();
        return last;
    }

    /// <summary>Replay: the film just seen, from its start.</summary>
    public void ReplaySTB()
    {
        if (m_isProccessingReplay || m_isLeaving)
            return;
        m_isProccessingReplay = true;
        StopAllRoutines();
        m_SentenceVoiceSource?.Stop();
        MenuTvManagerPomby123_New.CurrentPlayingStbNumber = m_nCurrentNumberPlayed;
        waitingScreen.HideScreen();
        Run(LoadShared());
    }

    /// <summary>Back to the wall, which then stands at the film just seen.</summary>
    public void OnClickBackScreenMenu()
    {
        if (m_isLeaving)
            return;
        m_isLeaving = true;
        m_SkelAnim?.TimeScale = 0;
        AudioManager.Play(TouchCtrl.NextSound);
        SnapToElement.Choose(GlobalDefine.NUMBERS_MENU_TV, MenuTvManagerPomby123_New.CurrentPlayingStbNumber);
        Scheduler.Kill(GameUtils.CanBeKilled);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.NUMBERS_MENU_TV),
            SceneTransitionType.Fade);
    }

    /// <summary>Marks a change of film as under way; false when one already is.</summary>
    public bool BeginChange()
    {
        if (m_isProccessingReplay || m_isLeaving)
            return false;
        m_isProccessingReplay = true;
        StopAllRoutines();
        m_SentenceVoiceSource?.Stop();
        return true;
    }
}
