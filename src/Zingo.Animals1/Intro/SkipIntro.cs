namespace Zingo.Animals1;

/// <summary>
/// The full-screen panel behind the play button: two taps within <see cref="m_Interval"/> skip to the choice of habitats,
/// unless the pack has never been played far enough.
/// </summary>
public sealed class SkipIntro : Component
{
    public float m_Interval = 0.7f;

    readonly Timer m_Timer = new();

    protected override void OnCreated() => m_Timer.SetCountDown(-1);

    protected override void OnUpdate() => m_Timer.Update(Time.Delta);

    public void Skip()
    {
        if (UserCache.GetFirstTimePlayingStatus())
            return;
        if (m_Timer.IsDone())
        {
            m_Timer.SetCountDown(m_Interval);
            return;
        }
        UIControllerAnimal.Instance?.OnHidePanel(IntroScene.PlayPanelName);
        CSceneTransitionManager.Instance.DeloyTransition(
            () => Utilities.LoadSceneByName(GlobalDefine.POMBYANIMAL_MENUCHOOSEGROUP), SceneTransitionType.Fade);
    }
}
