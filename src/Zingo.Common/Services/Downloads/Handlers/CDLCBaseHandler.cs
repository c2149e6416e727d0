/*
 * Runs a download as a chain of states, one handler step at a time. The usual path is
 * CONFIM_LOADING_ICON_UI, DISPLAY_PROGRESS_UI, PREPARE_TO_LOAD, LOADING_FROM_CACHE, DOWNLOADING,
 * END_DOWNLOADING, LOAD_ASSET, PRE_DONE and DONE, with a side loop for errors. Show passes a state
 * to the panel, whose callback moves the chain on where it has to wait, while BundleInfo supplies
 * progress and errors. Subclasses choose the panel, the state that follows a full cache, and the
 * work after the download.
 */
using static Zingo.Common.ENumCollection.CONTENT_UNLOCK_STATE;

namespace Zingo.Common;

/// <summary>
/// Guards content that must be downloaded: asks once, queues its delivery, and follows it on a panel to the end.
/// </summary>
public abstract class CDLCBaseHandler : CContentUnlockBaseHandler
{
    public ASSET_DELIVERY_TYPE mAssetDeliveryType;
    public ASSET_DELIVERY_NAME mAssetDeliveryName;

    /// <summary>
    /// Keyed by bundle name; CDLCSinglePaintHandler stores the manifest name as the value.
    /// </summary>
    protected Dictionary<string, string> m_DLCBundleNameDic = [];

    Dictionary<string, string>? m_CachedBundleNameDic;
    ASSET_DELIVERY_DESCRIPTION_STATUS m_DescriptionStatus;
    ASSET_DELIVERY_ERROR_TYPE m_DownloadErrorStatus;
    bool m_DoUpdateNewDLC;

    public string SerializedGUID { get; protected set; } = "";
    public AssetBundleInfo BundleInfo { get; private set; } = null!;

    protected CDLCBaseContentPanel? Panel { get; private set; }

    /// <summary>The name under which the family's yes to this download is remembered.</summary>
    protected virtual string ConfirmName => $"{mAssetDeliveryName}";

    /// <summary>What follows when every bundle is in the cache already.</summary>
    protected abstract CONTENT_UNLOCK_STATE AllCachedState { get; }

    public void UpdateNewDLC() => m_DoUpdateNewDLC = true;

    public bool DoUpdateNewDLC() => m_DoUpdateNewDLC;

    protected override void OnFirstFrame()
    {
        // The order matters: the base call runs LoadDLCInfo, which may set the delivery name that
        // LoadBundleConfig looks up, and CreateDLCInfo then hands the finished dictionary to the
        // bundle info.
        base.OnFirstFrame();
        LoadBundleConfig();
        CreateDLCInfo();
    }

    protected override void OnDestroyed()
    {
        // A handler that goes before DONE has no further step in which to close its panel, so it
        // is hidden here.
        if (m_ContentUnlockState != DONE)
            Panel.OrNull()?.HidePanel();
    }

    protected override void SetupData()
    {
        // Comes first because it may set EntityType, which the base call and the test below both
        // read.
        LoadDLCInfo();
        base.SetupData();
        if (EntityType == ENTITY_CONTENT_TYPE.FREE_AND_DOWNLOADABLE)
            Process_Free_And_Downloadable();
    }

    protected virtual void LoadDLCInfo() => SerializedGUID = Get<CSerializedGUID>()?.UniqueGUID ?? "";

    /// <summary>A delivery that the configuration does not describe is empty, and so counts as cached.</summary>
    protected virtual void LoadBundleConfig() => m_DLCBundleNameDic = Utilities.GetDLCBundleNames($"{mAssetDeliveryName}") ?? [];

    /// <summary>Takes the handler's panel out of the overlay.</summary>
    protected abstract CDLCBaseContentPanel? CreateUIData();

    protected override void UpdateState()
    {
        // The base deals with NONE, LOAD_ASSET, PRE_DONE and DONE, and the chain below with the
        // other states. LOAD_ASSET, stored at the end of a download, is therefore acted on in the
        // next frame.
        base.UpdateState();
        if (Step(CONFIM_LOADING_ICON_UI, PROCESSING))
            HandleDownloadConfirm();
        else if (Step(DISPLAY_PROGRESS_UI, PREPARE_TO_LOAD))
            HandleDownloadProgress();
        else if (Step(PREPARE_TO_LOAD, LOADING_FROM_CACHE))
            Show(PREPARE_TO_LOAD, then: END_DOWNLOADING);
        else if (Step(LOADING_FROM_CACHE, LOADING_FROM_CACHE))
            UpdateLoadingFromCache();
        else if (Step(DOWNLOADING, DOWNLOADING) || Step(DOWNLOAD_ERROR, DOWNLOAD_ERROR))
            UpdateDLCStatus();
        else if (Step(PREPARE_TO_SHOW_DOWNLOAD_ERROR, DOWNLOAD_ERROR))
            Show(DOWNLOAD_ERROR);
        else if (Step(END_DOWNLOADING, LOAD_ASSET))
            HandleEndDownloading();
    }

    /// <summary>
    /// Overrides must call this, or the flag set by UpdateNewDLC stays up after the download.
    /// </summary>
    protected virtual void HandleEndDownloading() => m_DoUpdateNewDLC = false;

    protected override void HandlePreDone() => Show(PRE_DONE, () =>
    {
        m_ContentUnlockState = DONE;
        InvokeDoneCallback();
    });

    protected void Show(CONTENT_UNLOCK_STATE state, CONTENT_UNLOCK_STATE then) => Show(state, () => m_ContentUnlockState = then);

    /// <summary>Has the panel show a state. With no panel, the steps after the download pass by themselves.</summary>
    protected void Show(CONTENT_UNLOCK_STATE state, Action? callback = null)
    {
        Panel ??= CreateUIData();
        // Relies on the order in which the states are declared. The callback of an earlier state
        // is not run without a panel; UpdateDownloadUI ends the download in that case.
        if (Panel is null && state >= END_DOWNLOADING)
            callback?.Invoke();
        // Set before the state is shown, because a panel may call it from inside EnableDLCUI, as
        // CDLCFullContentPanel does for PRE_DONE. Without a new callback the panel's last one is
        // left alone, so showing an error does not replace the one that ends the download.
        if (callback is not null)
            Panel?.SetCallback(callback);
        Panel?.EnableDLCUI(state);
    }

    void Process_Free_And_Downloadable()
    {
        // A yes given before skips the question. The comparison keeps a handler whose last step
        // was at this state or beyond from being sent back.
        var first = UserCache.GetConfirmDownloadDLC(ConfirmName) ? DISPLAY_PROGRESS_UI : CONFIM_LOADING_ICON_UI;
        if (m_StatePriority < (int)first)
            m_ContentUnlockState = first;
    }

    void CreateDLCInfo()
    {
        // The bundle info's loader needs an id, so one is taken from the node when LoadDLCInfo
        // found none.
        if (SerializedGUID == "")
            SerializedGUID = Node.GetOrAttach<CSerializedGUID>().UniqueGUID;
        BundleInfo = Node.Attach(new AssetBundleInfo
        {
            m_AssetBundleLoaderID = SerializedGUID,
            m_AssetBundleNameDic = m_DLCBundleNameDic,
        });
    }

    void HandleDownloadConfirm() => Show(CONFIM_LOADING_ICON_UI, () =>
    {
        // Runs only when the panel reports the yes; until then the handler rests in PROCESSING.
        m_ContentUnlockState = DISPLAY_PROGRESS_UI;
        UserCache.SetConfirmDownloadDLC(ConfirmName, true);
    });

    void HandleDownloadProgress()
    {
        Show(DISPLAY_PROGRESS_UI);
        BundleInfo.CreateLoader(mAssetDeliveryName, mAssetDeliveryType);
        AssetBundleInfo.ChangeLoaderPriority(SerializedGUID);
    }

    /// <summary>
    /// Waits for the bundles that are already cached before it shows real download progress. With 5
    /// bundles and 2 cached, it stays here until those 2 are loaded; with none cached it goes
    /// straight to DOWNLOADING, and with 5 of 5, or 0 of 0, to AllCachedState. The error is reset,
    /// so one that still stands counts as new once DOWNLOADING reads it.
    /// </summary>
    void UpdateLoadingFromCache()
    {
        (m_DescriptionStatus, m_DownloadErrorStatus) =
            (ASSET_DELIVERY_DESCRIPTION_STATUS.LOADING, ASSET_DELIVERY_ERROR_TYPE.NONE);
        // Looked up once and kept, so bundles that arrive during the wait do not lengthen it.
        var cached = m_CachedBundleNameDic ??= Utilities.GetCachedBundleNames(m_DLCBundleNameDic)!;

        // An error ends the wait too: a cached bundle may stand in line behind one that keeps failing.
        if (cached.Count == m_DLCBundleNameDic.Count)
            m_ContentUnlockState = AllCachedState;
        else if (cached.Count == 0 || BundleInfo.DownloadError != ASSET_DELIVERY_ERROR_TYPE.NONE
            || Utilities.IsDLCDoneLoading(cached))
            m_ContentUnlockState = DOWNLOADING;
        UpdateDownloadUI();
    }

    void UpdateDLCStatus()
    {
        var lastError = m_DownloadErrorStatus;
        (m_DescriptionStatus, m_DownloadErrorStatus) = (BundleInfo.DownloadStatus, BundleInfo.DownloadError);
        var hasError = m_DownloadErrorStatus != ASSET_DELIVERY_ERROR_TYPE.NONE;
        // Only a change of error leads to the panel, or the same error would be shown again each
        // frame. Once the error clears, the handler returns to PREPARE_TO_LOAD to set the panel up
        // afresh, or to DOWNLOADING if everything has arrived.
        if (hasError && m_DownloadErrorStatus != lastError)
            m_ContentUnlockState = PREPARE_TO_SHOW_DOWNLOAD_ERROR;
        else if (m_ContentUnlockState == DOWNLOAD_ERROR && m_DescriptionStatus == ASSET_DELIVERY_DESCRIPTION_STATUS.DONE)
            m_ContentUnlockState = DOWNLOADING;
        else if (m_ContentUnlockState == DOWNLOAD_ERROR && !hasError)
            m_ContentUnlockState = PREPARE_TO_LOAD;
        UpdateDownloadUI();
        UpdateConnectionStatus(POPUP_FUNCTION_TYPE.DLC_NO_INTERNET_CONNECTION_V1);
    }

    void UpdateDownloadUI()
    {
        // With a panel, the end comes from the fill bar's callback, so that the bar is seen to
        // fill. Without one, the status DONE ends it; UpdateLoadingFromCache sets LOADING and so
        // cannot end it here.
        if (Panel is not null)
            Panel.UpdateDownloadProgress(BundleInfo.GetDownloadPercent(), m_DescriptionStatus, m_DownloadErrorStatus);
        else if (m_DescriptionStatus == ASSET_DELIVERY_DESCRIPTION_STATUS.DONE)
            m_ContentUnlockState = END_DOWNLOADING;
    }
}
