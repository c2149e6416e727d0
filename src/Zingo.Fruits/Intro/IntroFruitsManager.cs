namespace Zingo.Fruits;

/// <summary>
/// Runs the intro: the title plays once with the music, and at its end loops its dance, says the title, pops up the
/// pack's name and shows the play button; play leads on to the fruit menu behind the fade.
/// </summary>
public sealed class IntroFruitsManager : Component
{
    public enum NameAnim { PombyFruits_Intro, PombyFruits_Intro_Loop }

    public SpineControll? m_SpineCtr;
    public Node? m_BtnPlay;
    public Node? m_Sign;

    public void ClickBtnPlay()
    {
        PlayAudioBtn();
        StopAudioBGIntro();
        DataCtr.FadeTo(GlobalDefine.FRUITS_MENU);
    }

    public void ChangeAnim(NameAnim anim, bool loop) => m_SpineCtr?.ChangeAnim(anim.ToString(), loop);

    /// <summary>Runs the action, and then the title voice, when the title next completes an animation.</summary>
    public void AddAnim(Action action)
    {
        if (m_SpineCtr is null)
            return;
        void Once(string _)
        {
            m_SpineCtr.p_Action -= Once;
            action();
            PlayAudioVoice();
        }
        m_SpineCtr.p_Action += Once;
    }

    void PopUpSign()
    {
        if (m_Sign is null)
            return;
        m_Sign.IsActive = true;
        m_Sign.LocalScale = Vector3.Zero;
        m_Sign.ScaleTo(Vector2.One, 0.5f).Eased(Ease.OutBack);
    }

    public void SetSkin(int skin) => m_SpineCtr?.ChangeSkin($"{skin}");

    public void WaitFrameCallAction(Action action) => Run(Routine.Call(Wait.EndOfFrame, action));

    public static void PlayAudioBGIntro()
    {
        AudioMN.Instance.StopMusicBG();
        AudioMN.Instance.StopAudioST(FruitSounds.IntroMusic);
        AudioMN.Instance.PlayAudioSetting(FruitSounds.IntroMusic, isLoop: true);
    }

    public static void StopAudioBGIntro() => AudioMN.Instance.StopAudioST(FruitSounds.IntroMusic);

    public static void StopAudioBGGame() => AudioMN.Instance.StopMusicBG();

    public static void PlayAudioBtn() => AudioMN.Instance.PlayAudioSetting(FruitSounds.Button);

    public static void PlayAudioVoice() => AudioMN.Instance.PlayAudioSetting(FruitSounds.TitleVoice);

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        UIControllFruits.Instance?.DeActiveAllBtn();
        ChangeAnim(NameAnim.PombyFruits_Intro, false);
        AddAnim(() =>
        {
            WaitFrameCallAction(() => ChangeAnim(NameAnim.PombyFruits_Intro_Loop, true));
            m_BtnPlay?.IsActive = true;
            PopUpSign();
        });
        PlayAudioBGIntro();
    }
}
