namespace Zingo.Common;

/// <summary>A message box that scales in over the scene, with a text, an icon and a close button.</summary>
public abstract class CPopupBasePanel : CUIPanel
{
    const float ScaleSeconds = 0.3f;
    const float OpeningScale = 0.5f;

    public POPUP_FUNCTION_TYPE m_PopupFunctionType;

    Tween? m_PanelTweener;
    Action? m_CloseCallback;

    public POPUP_FUNCTION_TYPE PopupFunctionType => m_PopupFunctionType;
    public bool HasOpen { get; private set; }

    /// <summary>Whether its closing animation has ended.</summary>
    public bool IsDone { get; private set; }

    protected Node MainContent => Node["MainContent"];

    protected Node ParentPanel => MainContent["ParentPanel"];

    protected virtual Node IconHolder => ParentPanel;

    public bool IsShowing() => HasOpen;

    public void ShowPanel()
    {
        Node.IsActive = true;
        MainContent.Scaled(OpeningScale);
        ScaleContentTo(1);
    }

    /// <summary>Scales the popup away. Unless forced, it stays active until the manager takes it off the stack.</summary>
    public void HidePanelWithAnim(bool forced) => ScaleContentTo(0).Then(() =>
    {
        IsDone = true;
        if (forced)
            ClosePanel();
    });

    public void ClosePanel() => HidePanel();

    public void ChangeIcon(Sprite picture) => IconHolder["Icon"].Size(picture.Size).Require<Image>().Sprite = picture;

    public void SetDescription(string text) => ParentPanel["Description"].Require<TextView>().Text = text;

    public void SetCallback(Action? close) => m_CloseCallback = close;

    public void SetPopupAsLastSibling() => Node.SiblingIndex = Node.Parent!.Children.Count - 1;

    public override void ResetData()
    {
        m_PanelTweener?.Kill();
        IsDone = HasOpen = false;
    }

    public override void ClearMemAllocation() => m_CloseCallback = null;

    protected override void Init() => SetEvent();

    protected virtual void SetEvent() => ParentPanel["CloseBtn"].OnTap(() =>
    {
        m_CloseCallback?.Invoke();
        HidePanelWithAnim(forced: false);
    });

    protected override void OnEnabled() => (HasOpen, IsDone) = (true, false);

    Tween ScaleContentTo(float scale)
    {
        m_PanelTweener?.Kill();
        return m_PanelTweener = MainContent.ScaleTo(scale, ScaleSeconds).Eased(Ease.OutQuint);
    }
}

/// <summary>A popup that can only be closed.</summary>
public sealed class CPopupNoBtnPanel : CPopupBasePanel;
