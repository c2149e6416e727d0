namespace Zingo.Numbers;

/// <summary>
/// Plays the chosen number's film in the pack's storyboard scene, and at its end the direction panel with the number's
/// sentence: replay, or the previous or next number's touch game.
/// </summary>
/// <remarks>
/// The end shows the panel over the film's last picture, says "STB-n" and asks the menu to open close up next time.
/// </remarks>
public sealed class StoryBoard : NumberFilmPlayer
{
    public const string PanelName = "DirectionPanel", ReplayName = "ReplayBtn", PreviousName = "PreviousBtn", NextName = "NextBtn";

    public Node PanelNumber = null!;

    public bool IsOver => IsFilmOver;

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        PanelNumber.IsActive = false;
        if (m_MainStoryBoard is { } film)
            Play(film);
    }

    protected override void OnFilmEnd()
    {
        UserCache_Pomby123_New.SetMenuZoomInStatus(true);
        PanelNumber.IsActive = true;
        AudioManager.Play(SentenceOf(m_nCurrentNumberPlayed));
    }

    public void Replay() => Open(GlobalDefine.NUMBERS_STORYBOARD, m_nCurrentNumberPlayed);

    public void Previous() => Open(GlobalDefine.NUMBERS_TOUCH, Decrease(m_nCurrentNumberPlayed));

    public void Next() => Open(GlobalDefine.NUMBERS_TOUCH, Increase(m_nCurrentNumberPlayed));

    public void Back() => Open(GlobalDefine.NUMBERS_MENU, m_nCurrentNumberPlayed);

    static void Open(string scene, int number)
    {
        AudioManager.Play(TouchCtrl.NextSound);
        UserCache_Pomby123_New.SetCurrentNumberPlayed(number);
        Scheduler.Kill(GameUtils.CanBeKilled);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(scene), SceneTransitionType.Fade);
    }
}
