namespace Zingo.Animals2;

/// <summary>Plays the pack's film and then opens its menu. Once it has been seen to its end, a tap skips it.</summary>
public sealed class IntroControllerAnimal2 : Component, ITapHandler
{
    /// <summary>The film, which plays once.</summary>
    public SpineObject spineIntro = null!;

    /// <summary>A tap skips a film that has been seen before.</summary>
    public bool p_skipIntro = true;

    /// <summary>Skipping takes two taps within <see cref="m_delayTime"/>.</summary>
    public bool p_useDoubleClick;

    readonly float m_delayTime = 0.25f;
    float m_lastClickTime;
    bool m_firstTimeIntro;

    protected override void OnCreated()
    {
        m_firstTimeIntro = UserCacherAnimal2.FIRST_TIME_INTRO;
        spineIntro.skeAnimation.Completed += _ => OnIntroComplete();
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    public void OnTap(Pointer pointer) => OnSkipIntro();

    /// <summary>The first film cannot be skipped.</summary>
    public void OnSkipIntro()
    {
        if (!p_skipIntro || m_firstTimeIntro)
            return;
        if (!p_useDoubleClick || CheckDoubleClick())
            LoadScene();
        m_lastClickTime = Time.Now;
    }

    public bool CheckDoubleClick() => Time.Now - m_lastClickTime <= m_delayTime;

    public static void LoadScene() =>
        CSceneTransitionManager.Instance.DeloyTransition(() => GameUtils.LoadScene(GlobalDefine.ANIMAL_2_MENU), SceneTransitionType.Fade);

    void OnIntroComplete()
    {
        UserCacherAnimal2.FIRST_TIME_INTRO = false;
        LoadScene();
    }
}
