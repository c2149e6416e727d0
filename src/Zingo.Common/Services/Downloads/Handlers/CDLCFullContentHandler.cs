/*
 * Takes its delivery, entity type and id from the static CContentUnlockData, which must be filled
 * before this handler's first frame. The base class runs the states, and the panel's callback
 * after LOAD_ASSET leads to PRE_DONE.
 */
using static Zingo.Common.ENumCollection.CONTENT_UNLOCK_STATE;

namespace Zingo.Common;

/// <summary>Downloads the delivery that the hand-over record names, on the full-screen panel.</summary>
public sealed class CDLCFullContentHandler : CDLCBaseHandler
{
    /// <summary>
    /// Passes over END_DOWNLOADING and LOAD_ASSET, so cached content opens without their panel
    /// steps.
    /// </summary>
    protected override CONTENT_UNLOCK_STATE AllCachedState => PRE_DONE;

    protected override void LoadDLCInfo()
    {
        (mAssetDeliveryName, mAssetDeliveryType) = (CContentUnlockData.AssetDeliveryName, CContentUnlockData.AssetDeliveryType);
        (EntityType, SerializedGUID) = (CContentUnlockData.ENTITY_CONTENT_TYPE, CContentUnlockData.SERIALIZED_GUID);
    }

    protected override CDLCBaseContentPanel? CreateUIData() =>
        CUnlockContentManagerPanel.Open(UI_MANAGER_PANEL_TYPE.DOWNLOAD_FULL_CONTENT_MANAGER_PANEL)
            .GetProgressPanel(ContentUnlockType, doCacheUIContent: false) as CDLCFullContentPanel;

    protected override void HandleEndDownloading()
    {
        base.HandleEndDownloading();
        // Needs no callback, as the step has already stored LOAD_ASSET.
        Show(END_DOWNLOADING);
    }

    protected override void HandleLoadAsset() => Show(LOAD_ASSET, then: PRE_DONE);
}
