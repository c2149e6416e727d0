/*
 * Turns the states that a handler shows into steps on the panel, and passes progress on to the
 * fill bar. EnableDLCUI lets the base class act first and then runs the matching Handle method,
 * which subclasses override. The handler's callback reaches the bar in HandlePrepareToLoadUI and
 * is taken off again by ResetData.
 */
namespace Zingo.Common;

/// <summary>A progress panel for a download, whose fill bar fires the callback when it has visibly filled.</summary>
public abstract class CDLCBaseContentPanel : CProgressBasePanel
{
    public Color DownloadColor = Color.FromBytes(0, 107, 214);
    public Color DownloadDoneColor = Color.FromBytes(252, 58, 146);
    public Color DownloadErrorColor = Color.FromBytes(255, 44, 44);
    public CFillBarBasePanel m_FillBar = null!;

    Node? m_ObjectToFollow;

    public void SetObjectToFollow(Node? follower)
    {
        m_ObjectToFollow = follower;
        UpdateWorldPos();
    }

    /// <summary>Goes where its item is seen, whichever camera or canvas shows that.</summary>
    public void UpdateWorldPos()
    {
        // Goes through screen coordinates because the item and the panel may be drawn by different
        // cameras. With nothing to follow, the panel stays where it is.
        if (m_ObjectToFollow.OrNull() is { } item)
            Node.XY = Node.ScreenToWorld(item.WorldToScreen(item.XY));
    }

    /// <summary>The last error that the download reported, or none.</summary>
    protected ASSET_DELIVERY_ERROR_TYPE ShownError { get; private set; }

    public void UpdateDownloadProgress(float fraction, ASSET_DELIVERY_DESCRIPTION_STATUS status, ASSET_DELIVERY_ERROR_TYPE error)
    {
        // A report without an error does not clear the last one, so a subclass can still name it
        // when DOWNLOAD_ERROR is shown.
        if (error != ASSET_DELIVERY_ERROR_TYPE.NONE)
            ShownError = error;
        m_FillBar.UpdateDownloadProgress(fraction, status, error);
    }

    public override void EnableDLCUI(CONTENT_UNLOCK_STATE state)
    {
        base.EnableDLCUI(state);
        Action? handle = state switch
        {
            CONTENT_UNLOCK_STATE.CONFIM_LOADING_ICON_UI => HandleConfirmDownloadUI,
            CONTENT_UNLOCK_STATE.DISPLAY_PROGRESS_UI => HandleDisplayProgressUI,
            CONTENT_UNLOCK_STATE.PREPARE_TO_LOAD => HandlePrepareToLoadUI,
            CONTENT_UNLOCK_STATE.DOWNLOAD_ERROR => HandleDownloadErrorUI,
            CONTENT_UNLOCK_STATE.END_DOWNLOADING => HandleEndDownloadingUI,
            _ => null,
        };
        handle?.Invoke();
    }

    public override void ResetData()
    {
        base.ResetData();
        m_FillBar.HidePanel();
        m_FillBar.ResetData();
        // Dropped so that a bar used again cannot call the previous download's handler.
        m_FillBar.SetCallback(null);
    }

    protected virtual void HandleConfirmDownloadUI() => m_FillBar.HidePanel();

    protected virtual void HandleDisplayProgressUI() => m_FillBar.Node.IsActive = true;

    /// <summary>
    /// Hands over the callback as it stands now, so a handler must set its own before it shows
    /// PREPARE_TO_LOAD.
    /// </summary>
    protected virtual void HandlePrepareToLoadUI() => m_FillBar.SetCallback(Callback);

    protected virtual void HandleDownloadErrorUI() { }

    protected virtual void HandleEndDownloadingUI() { }
}
