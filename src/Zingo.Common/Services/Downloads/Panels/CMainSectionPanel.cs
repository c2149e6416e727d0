/*
 * Shows a coloured disc with at most one icon, scales it in or out, and passes taps on to a
 * callback that stays set until ResetData. ShowPanel changes only the scale, so the caller has to
 * activate the node itself.
 */
namespace Zingo.Common;

/// <summary>The coloured disc in the middle of a download panel, with one icon on it: download, done or error.</summary>
public sealed class CMainSectionPanel : Component
{
    const float GrowSeconds = 1.5f;

    public Image m_BGImg = null!;
    public Node m_DownloadIconGO = null!, m_DoneIconGO = null!, m_ErrorIconGO = null!;

    Tween? m_RootScaleTweener;
    Action? m_Callback;

    public void SetCallback(Action? callback) => m_Callback = callback;

    public void OnClickDownload() => m_Callback?.Invoke();

    public void SetBGColor(Color color) => m_BGImg.Color = color;

    public void ShowPanel(bool enable)
    {
        // Two tweens would fight over the scale; the new one starts from a fixed 0 or 1, wherever
        // the old one stopped.
        m_RootScaleTweener?.Kill();
        m_RootScaleTweener =
            Node.Scaled(enable ? 0 : 1).ScaleTo(enable ? Vector3.One : Vector3.Zero, GrowSeconds).Eased(Ease.OutQuint);
    }

    public void EnableIcon(ASSET_DELIVERY_UI_ICON_TYPE icon)
    {
        m_DownloadIconGO.IsActive = icon == ASSET_DELIVERY_UI_ICON_TYPE.DOWNLOAD;
        m_DoneIconGO.IsActive = icon == ASSET_DELIVERY_UI_ICON_TYPE.DONE;
        m_ErrorIconGO.IsActive = icon == ASSET_DELIVERY_UI_ICON_TYPE.ERROR;
    }

    public void ResetData()
    {
        m_RootScaleTweener?.Kill();
        m_Callback = null;
        EnableIcon(ASSET_DELIVERY_UI_ICON_TYPE.NONE);
        // A killed tween may have left the disc half grown.
        Node.Scaled(1).Inactive();
    }
}
