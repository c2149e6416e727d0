/*
 * Drives a menu item's badge from stored answers and from the item's own bundle info. OnCreated
 * picks the starting state, OnUpdate moves it on, and the badge's callbacks set the states that
 * depend on what it has shown. A touch records a finished download as seen and fills the static
 * CContentUnlockData, from which CAppThumbnailManager and CDLCFullContentHandler then work.
 */
using static Zingo.Common.ENumCollection.CONTENT_UNLOCK_STATE;

namespace Zingo.Common;

/// <summary>
/// A menu item for downloadable content, with a badge over its child "DLC_UI" that shows how the download stands.
/// </summary>
/// <remarks>A download that was confirmed goes on by itself. Its tick shows until the child has touched the item.</remarks>
public class CDLCMenuHandler : CMenuItem
{
    public ASSET_DELIVERY_NAME MAssetDeliveryName = ASSET_DELIVERY_NAME.NONE;
    public ASSET_DELIVERY_TYPE MAssetDeliveryType;
    public FennimoApps m_AppNameToLoad = FennimoApps.None;
    public string m_AssetNameToLoad = "";

    CDLCBaseContentPanel? m_DownloadProgressPanel;
    AssetBundleInfo m_BundleInfo = null!;

    public CONTENT_UNLOCK_STATE DLC_State { get; private set; }
    public ENTITY_CONTENT_TYPE EntityType { get; set; }

    string DeliveryName => $"{MAssetDeliveryName}";
    /// <summary>
    /// Serves as the loader's id here and, through SavedDLCSettings, in the full-screen handler, so
    /// both refer to the download by the same id.
    /// </summary>
    string Identifier => Node.GetOrAttach<CSerializedGUID>().UniqueGUID;

    public static void UpdateConnectionStatus()
    {
        // With no monitor the stored status stays as it was.
        if (NetworkHelper.Existing is { } monitor)
            UserCache.SetInternetConnectionStatus(monitor.IsConnected);
    }

    public override void OnTouch()
    {
        base.OnTouch();
        if (DLC_State is DONE or END_DOWNLOADING)
            UserCache.SetConfirmDoneDLC(DeliveryName, true);
        SavedDLCSettings();
    }

    /// <summary>
    /// Takes back the done mark in the cache only. The running state does not change; OnCreated
    /// reads the mark when the item is next made.
    /// </summary>
    public void UpdateNewDLC() => UserCache.SetConfirmDoneDLC(DeliveryName, false);

    public void CreateLoader() => m_BundleInfo.CreateLoader(MAssetDeliveryName, MAssetDeliveryType);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Done is tested first, because the yes to the download may still be stored beside it.
        // DONE has no case in OnUpdate, so such an item never asks for a badge.
        DLC_State = UserCache.GetConfimDoneDLC(DeliveryName) ? DONE
            : UserCache.GetConfirmDownloadDLC(DeliveryName) ? DISPLAY_PROGRESS_UI
            : NONE;
    }

    protected override void OnFirstFrame() => m_BundleInfo = Node.Attach(new AssetBundleInfo
    {
        m_AssetBundleLoaderID = Identifier,
        m_AssetBundleNameDic = Utilities.GetDLCBundleNames(DeliveryName) ?? [],
    });

    protected override void OnUpdate()
    {
        var hasError = m_BundleInfo.DownloadError != ASSET_DELIVERY_ERROR_TYPE.NONE;
        switch (DLC_State)
        {
            case NONE:
                Show(NONE, next: PROCESSING);
                break;
            case DISPLAY_PROGRESS_UI:
                // The badge calls back at once for this state, so PREPARE_TO_LOAD is already set
                // when the loader is made, and its step runs in the next frame.
                Show(DISPLAY_PROGRESS_UI, next: PROCESSING, then: PREPARE_TO_LOAD);
                CreateLoader();
                break;
            case PREPARE_TO_LOAD:
                // The fill bar holds this callback and sets END_DOWNLOADING once it has filled,
                // during the DOWNLOADING steps that feed it.
                Show(PREPARE_TO_LOAD, next: DOWNLOADING, then: END_DOWNLOADING);
                break;
            case DOWNLOADING when hasError:
                // The error goes to the panel before DOWNLOAD_ERROR is shown, because the badge
                // takes its text from the last error reported.
                m_DownloadProgressPanel?.UpdateDownloadProgress(
                    m_BundleInfo.GetDownloadPercent(), default, m_BundleInfo.DownloadError);
                Show(DOWNLOAD_ERROR, next: DOWNLOAD_ERROR);
                break;
            case DOWNLOADING:
                m_DownloadProgressPanel?.UpdateDownloadProgress(m_BundleInfo.GetDownloadPercent(), default, default);
                break;
            case DOWNLOAD_ERROR when !hasError:
                // Goes back a step so that the ring replaces the error mark and the callback is
                // set again. While the error lasts no case matches, and the badge stays as it is.
                DLC_State = PREPARE_TO_LOAD;
                break;
            case END_DOWNLOADING:
                Show(DONE, next: PRE_DONE);
                break;
            case PRE_DONE:
                // This is the step that brings up the tick; the item then rests in DONE.
                Show(PRE_DONE, next: DONE);
                break;
        }
    }

    /// <summary>The badge is this item's own copy, which would otherwise stay on the overlay for good.</summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_DownloadProgressPanel.OrNull()?.Node.Inactive().Destroy();
    }

    /// <summary>Moves on to the next state and has the badge show one; the badge's callback leads to a third.</summary>
    void Show(CONTENT_UNLOCK_STATE shown, CONTENT_UNLOCK_STATE next, CONTENT_UNLOCK_STATE? then = null)
    {
        // Must come before the panel is called. For DISPLAY_PROGRESS_UI the callback runs inside
        // EnableDLCUI and replaces PROCESSING with PREPARE_TO_LOAD; stored afterwards, PROCESSING
        // would overwrite that and the item would stop there.
        DLC_State = next;
        m_DownloadProgressPanel ??= CUnlockContentManagerPanel.PanelFor(
            Get<IContentHandler>(), typeof(CDLCSingleContentPanel), Node.Find("DLC_UI"), isPrivate: true);
        if (then is { } later)
            m_DownloadProgressPanel?.SetCallback(Callback(later));
        m_DownloadProgressPanel?.EnableDLCUI(shown);
    }

    Action Callback(CONTENT_UNLOCK_STATE state) => () => DLC_State = state;

    void SavedDLCSettings()
    {
        // The record is shared by all items, so the last one touched wins. ASSET_NAME becomes the
        // scene to open, and ENTITY_CONTENT_TYPE decides whether a download comes first.
        CContentUnlockData.ROOT_SCENE_NAME = Scenes.ActiveName;
        CContentUnlockData.AssetDeliveryName = MAssetDeliveryName;
        CContentUnlockData.AssetDeliveryType = MAssetDeliveryType;
        CContentUnlockData.APP_NAME_TO_LOAD = m_AppNameToLoad;
        CContentUnlockData.ASSET_NAME = m_AssetNameToLoad;
        CContentUnlockData.ENTITY_CONTENT_TYPE = EntityType;
        CContentUnlockData.SERIALIZED_GUID = Identifier;
    }
}
