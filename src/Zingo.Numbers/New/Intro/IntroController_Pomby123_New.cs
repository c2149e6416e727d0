namespace Zingo.Numbers;

/// <summary>
/// Plays the intro's films one after another and then opens the number menu; two taps within
/// <see cref="m_TouchPeriod"/> seconds skip the rest.
/// </summary>
/// <remarks>
/// Each frame: the film in turn is shown when it is not; once all have played, the scene change starts. A film's end hides
/// it, unless it is the last, which stays on screen until the change. The change waits one second, kills the routines that
/// may be killed and fades to the menu; asked for twice, it fades once.
/// </remarks>
public sealed class IntroController_Pomby123_New : Component
{
    const float ChangeDelay = 1;

    /// <summary>The intro's films, in playing order.</summary>
    public List<RigView> m_IntroSkeletonAnimList = [];

    public int m_IntroIndex;
    public bool m_DoChangeScene, m_TimeOut;
    public float m_TouchPeriod = 0.3f;

    readonly Timer m_Timer = new(), m_SkipTimer = new();
    bool m_SkipDropped;

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        GameUtils.DeactiveAll(m_IntroSkeletonAnimList);
        foreach (var film in m_IntroSkeletonAnimList)
            film.Completed += _ => OnAnimComplete();
        UserCache_Pomby123_New.SetMenuZoomInStatus(false);
        (m_TouchPeriod, m_TimeOut, m_DoChangeScene, m_IntroIndex) = (0.3f, false, false, 0);
        m_Timer.SetCountDown(-1);
        m_SkipTimer.SetCountDown(-1);
    }

    protected override void OnUpdate()
    {
        if (m_IntroIndex < m_IntroSkeletonAnimList.Count)
        {
            var film = m_IntroSkeletonAnimList[m_IntroIndex].Node;
            if (!film.IsActiveInScene)
                film.IsActive = true;
        }
        else if (!m_DoChangeScene)
        {
            m_DoChangeScene = true;
            Scheduler.Run(ChangeScene());
        }

        m_Timer.Update(Time.Delta);
        if (m_Timer.IsJustDone())
            m_TimeOut = true;

        if (Input.Pressed && !m_SkipDropped)
        {
            if (m_SkipTimer.IsDone())
                m_SkipTimer.SetCountDown(m_TouchPeriod);
            else
            {
                m_SkipDropped = true;
                Scheduler.Run(ChangeScene());
            }
        }
        m_SkipTimer.Update(Time.Delta);
    }

    void OnAnimComplete()
    {
        if (m_IntroIndex < m_IntroSkeletonAnimList.Count - 1)
            m_IntroSkeletonAnimList[m_IntroIndex].Node.IsActive = false;
        m_IntroIndex++;
    }

    /// <summary>Waits a second, then fades to the number menu.</summary>
    public IEnumerable<Wait> ChangeScene()
    {
        if (m_Timer.IsDone() && !m_TimeOut)
            m_Timer.SetCountDown(ChangeDelay);
        while (!m_TimeOut)
            yield return Wait.Frame;
        Scheduler.Kill(GameUtils.CanBeKilled);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.NUMBERS_MENU),
            SceneTransitionType.Fade);
    }
}
