/*
 * Puts the previous and next buttons where the layout wants them as it is created, and leaves for
 * the activity menu once the home button reports its confirmed tap.
 */
namespace Zingo.Hub.Piano;

/// <summary>The piano's buttons: home, which takes two taps, and the previous and next player.</summary>
public sealed class CPianoUI : Component
{
    public TwoTapButton m_HomeBtn = null!;
    public Button m_PreviousBtn = null!;
    public Button m_NextBtn = null!;

    public void OnClickHomeBtn() => m_HomeBtn.Tap();

    /// <summary>
    /// Each button flips from its own present state, so two calls cancel out, and whoever locks the
    /// buttons must call once more to free them.
    /// </summary>
    public void ToggleNextPreBtn()
    {
        m_PreviousBtn.IsInteractable = !m_PreviousBtn.IsInteractable;
        m_NextBtn.IsInteractable = !m_NextBtn.IsInteractable;
    }

    public void EnableUIBtns(bool enable) =>
        m_HomeBtn.Node.IsActive = m_PreviousBtn.Node.IsActive = m_NextBtn.Node.IsActive = enable;

    protected override void OnCreated()
    {
        m_HomeBtn.Confirmed.Listen(static () =>
            Utilities.LoadSceneByNameWithTransition(GlobalDefine.ZINGO_SCENE_ACTIVITY_MENU, SceneTransitionType.Flash));
        if (CPianoManager.Layout is { } layout)
            (m_PreviousBtn.Node.Ui.Position, m_NextBtn.Node.Ui.Position) = (layout.PreviousBtnPos, layout.NextBtnPos);
    }
}
