namespace Zingo.Cars;

/// <summary>
/// Plays the pack's opening film once, shows the play button when it ends, and opens the vehicle menu on play or on a
/// skip: a tap where a double tap is not asked, else a second tap within a quarter of a second.
/// </summary>
public sealed class IntroCar : Component, ITapHandler
{
    public RigView p_intro = null!;
    public Node p_btnPlay = null!;

    /// <summary>Keeps the film's last picture in view under the play button.</summary>
    public Zingo.Mechanics.Films.StoryProjector? projector;
    public bool p_skipIntro = true;
    public bool p_useDoubleClick = true;

    readonly float m_delayTime = 0.25f;
    float m_lastClickTime = float.NegativeInfinity;
    bool m_IsLoadingScene;

    protected override void OnFirstFrame()
    {
        GameManager.Instance.GameFlow = GAME_FLOW.INTRO;
        p_intro.Completed += _ =>
        {
            projector?.HoldLastFrame();
            p_btnPlay.IsActive = true;
        };
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    public void OnTap(Pointer pointer) => OnSkipIntro();

    public void OnClickPlay()
    {
        AudioManager.Play("Bonus-Item");
        if (!m_IsLoadingScene)
            LoadSceneMenu();
    }

    public void OnSkipIntro()
    {
        if (!p_skipIntro)
            return;
        if (!p_useDoubleClick)
        {
            if (!m_IsLoadingScene)
                LoadSceneMenu();
            return;
        }
        var now = Time.Now;
        if (CheckDoubleClick())
        {
            if (m_IsLoadingScene)
                return;
            LoadSceneMenu();
        }
        m_lastClickTime = now;
    }

    public bool CheckDoubleClick() => Time.Now - m_lastClickTime <= m_delayTime;

    public void LoadSceneMenu()
    {
        m_IsLoadingScene = true;
        GameManager.LoadScene(GlobalDefine.POMBYCAR_SCENE_MENU);
    }
}
