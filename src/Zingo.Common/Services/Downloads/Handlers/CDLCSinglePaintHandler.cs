/*
 * Narrows the single-item download to one bundle. SetDLCInfo must run before the first frame, when
 * the base class reads the delivery name, the confirm name and the bundle.
 */
namespace Zingo.Common;

/// <summary>Downloads the one bundle of a painting page, which its owner names before the first frame.</summary>
public sealed class CDLCSinglePaintHandler : CDLCSingleContentHandler
{
    string m_FullDLCName = "";

    public string BundleName { get; private set; } = "";
    public string ManifestName { get; private set; } = "";

    protected override string ConfirmName => m_FullDLCName;
    protected override Type PanelType => typeof(CDLCPaintContentPanel);
    protected override bool EnablesContent => false;

    public void SetDLCInfo(
        ASSET_DELIVERY_NAME name, ASSET_DELIVERY_TYPE type, ENTITY_CONTENT_TYPE entityType, string bundle, string manifest)
    {
        (mAssetDeliveryName, mAssetDeliveryType, EntityType, BundleName, ManifestName) =
            (name, type, entityType, bundle, manifest);
        // Bundle b with manifest m under ZINGO_PAINT gives ZINGO_PAINT_b_m, so a yes to one page
        // does not count for another.
        m_FullDLCName = $"{name}_{bundle}_{manifest}";
    }

    protected override void LoadBundleConfig()
    {
        // If nothing is added, the base class finds 0 of 0 bundles and treats the page as cached.
        if (BundleName != "")
            m_DLCBundleNameDic[BundleName] = ManifestName;
    }
}
