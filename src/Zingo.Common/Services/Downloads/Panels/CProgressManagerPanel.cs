namespace Zingo.Common;

/// <summary>
/// A pool of progress panels. One that is inactive is free; a caller that keeps its panel gets a copy of its own.
/// </summary>
public sealed class CProgressManagerPanel : CUIPanel
{
    List<CProgressBasePanel> m_ProgressPanelList = [];

    public CProgressBasePanel? GetProgressPanel(CONTENT_UNLOCK_TYPE variant, bool doCacheUIContent) =>
        Take(panel => panel.ContentUnlockType == variant, doCacheUIContent);

    public CProgressBasePanel? GetProgressPanel(Type type, bool doCacheUIContent) =>
        Take(panel => panel.GetType() == type, doCacheUIContent);

    public override void HidePanel() => m_ProgressPanelList.ForEach(panel => panel.HidePanel());

    protected override void Init() => m_ProgressPanelList = Node.AllInChildren<CProgressBasePanel>(includeInactive: true);

    CProgressBasePanel? Take(Predicate<CProgressBasePanel> suits, bool isPrivate)
    {
        if (m_ProgressPanelList.FindAll(suits) is not [var first, ..] suitable)
            return null;
        var panel = isPrivate ? null : suitable.Find(panel => !panel.Node.IsActive);
        if (panel is null)
        {
            panel = first.Node.Copy(Node).Require<CProgressBasePanel>();
            if (!isPrivate)
                m_ProgressPanelList.Add(panel);
        }

        // Whatever it, or the panel that it was copied from, showed last is not this caller's.
        panel.ResetData();
        panel.Node.IsActive = true;
        return panel;
    }
}
