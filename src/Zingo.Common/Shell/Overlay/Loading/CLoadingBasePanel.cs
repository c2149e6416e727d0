namespace Zingo.Common;

/// <summary>A spinner on a backdrop, which keeps fingers off the scene while the app waits.</summary>
public abstract class CLoadingBasePanel : CUIPanel
{
    protected Node m_LoadingBGTrans = null!;
    protected Node m_LoadingIconTrans = null!;

    public void ClosePanel() => HidePanel();

    protected override void Init() => (m_LoadingBGTrans, m_LoadingIconTrans) = (Node["BG"], Node["Root"]);

    protected override void OnEnabled() => m_LoadingIconTrans.LocalAngle = 0;
}
