namespace Zingo.Common;

/// <summary>Opens popups by type and stacks them: a new one hides the one below, which comes back when it closes.</summary>
public sealed class CPopupManagerPanel : CUIPanel
{
    /// <summary>The popups taken for showing; the last is the one on screen.</summary>
    readonly List<CPopupBasePanel> m_UpdatePopupStack = [];

    List<CPopupBasePanel> m_PopupPanelList = [];

    public CPopupBasePanel? ShowPopupNoBtn(POPUP_FUNCTION_TYPE type, Action? close) =>
        Take<CPopupBasePanel>(type, popup => popup.SetCallback(close));

    public CPopupOneBtnPanel? ShowPopupOneBtn(POPUP_FUNCTION_TYPE type, Action? confirm, Action? close) =>
        Take<CPopupOneBtnPanel>(type, popup => popup.SetCallback(confirm, close));

    public CPopupTwoBtnPanel? ShowPopupTwoBtn(POPUP_FUNCTION_TYPE type, Action? confirm, Action? cancel, Action? close) =>
        Take<CPopupTwoBtnPanel>(type, popup => popup.SetCallback(confirm, cancel, close));

    public bool IsShowingPopup(POPUP_FUNCTION_TYPE type)
    {
        foreach (var popup in m_PopupPanelList)
        {
            if (popup.PopupFunctionType == type && popup.IsShowing())
                return true;
        }
        return false;
    }

    /// <summary>Closes the popups of a type, those that wait under another too.</summary>
    public void HidePopup(POPUP_FUNCTION_TYPE type, bool immediately)
    {
        for (var i = m_UpdatePopupStack.Count - 1; i >= 0; i--)
        {
            if (m_UpdatePopupStack[i].PopupFunctionType == type)
                RemovePopup(m_UpdatePopupStack[i], immediately);
        }
    }

    public void AddPopupPanel(CPopupBasePanel popup)
    {
        if (!m_UpdatePopupStack.Contains(popup))
            m_UpdatePopupStack.Add(popup);
    }

    /// <summary>Takes the top popup off the stack.</summary>
    public void RemovePopup()
    {
        if (m_UpdatePopupStack.Count > 0)
            m_UpdatePopupStack.RemoveAt(m_UpdatePopupStack.Count - 1);
    }

    public void RemovePopup(CPopupBasePanel popup, bool immediately)
    {
        if (!m_UpdatePopupStack.Remove(popup))
            return;
        if (immediately || !popup.IsShowing())
            popup.ClosePanel();
        else
            popup.HidePanelWithAnim(forced: true);
    }

    /// <summary>Hides the top popup, which keeps its place on the stack.</summary>
    public void ForceLastPopupBGMode() => m_UpdatePopupStack.LastOrDefault()?.ClosePanel();

    public void GetAllPopup() => m_PopupPanelList = Node.AllInChildren<CPopupBasePanel>(includeInactive: true);

    /// <summary>Closes every popup for good, so that none comes back in the next scene with the last one's actions.</summary>
    public override void HidePanel()
    {
        m_PopupPanelList.ForEach(popup => popup.HidePanel());
        ResetData();
    }

    public override void ResetData() => m_UpdatePopupStack.Clear();

    protected override void Init() => GetAllPopup();

    protected override void OnUpdate() => UpdatePopupStack();

    void UpdatePopupStack()
    {
        if (m_UpdatePopupStack is not [.., var top])
            return;
        if (!top.HasOpen)
            top.ShowPanel();
        if (top.IsDone)
            RemovePopup(top, immediately: true);
    }

    T? Take<T>(POPUP_FUNCTION_TYPE type, Action<T> setActions) where T : CPopupBasePanel
    {
        if (m_PopupPanelList.OfType<T>().FirstOrDefault(popup => popup.PopupFunctionType == type) is not { } taken)
            return null;
        setActions(taken);
        ForceLastPopupBGMode();
        taken.ClosePanel();
        AddPopupPanel(taken);
        return taken;
    }
}
