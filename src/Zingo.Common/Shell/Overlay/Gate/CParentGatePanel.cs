/*
 * Slides and fades its canvas group in when the panel is enabled, and out when the close button is
 * tapped, after which OnDisplaySettings runs. The resting place is read at creation, before a
 * slide has moved the group.
 */
namespace Zingo.Common;

/// <summary>A panel for parents that slides in, and leads on to the settings when it is closed.</summary>
public sealed class CParentGatePanel : CBaseUIPanel
{
    UiGroup? m_CanvasGroup;
    Vector2 m_DefaultCanvasAnchorPos;
    /// <summary>
    /// One slot for each tween, so that a new slide or fade kills just the one it replaces.
    /// </summary>
    Tween? m_CanvasGroupTweener, m_CanvasAlphaTweener;

    public Action? OnDisplaySettings { get; set; }

    protected override void OnCreated()
    {
        m_CanvasGroup = Node.Find("CanvasGroup")?.Get<UiGroup>();
        m_DefaultCanvasAnchorPos = m_CanvasGroup?.Node.Ui.Position ?? default;
        Node.Find("CanvasGroup/CloseBtn")?.OnTap(() => Animate(opening: false, OnDisplaySettings));
    }

    protected override void OnEnabled() => Animate(opening: true);

    protected override void OnDisabled() => HidePanel();

    void Animate(bool opening, Action? done = null)
    {
        if (m_CanvasGroup is null)
        {
            Log.Error("[CParentGatePanel] - Canvas Group or Rect Trans is not found!!!");
            return;
        }
        PerformPanelAnimation(opening, m_CanvasGroup.Node.Ui, m_DefaultCanvasAnchorPos, ref m_CanvasGroupTweener, done);
        PerformCanvasGroupAlpha(opening, m_CanvasGroup, ref m_CanvasAlphaTweener);
    }
}
