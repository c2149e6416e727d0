/*
 * Connects a scene's component to a loader in the controller's queue, found by id. The id and the
 * bundle map must be set before CreateLoader, which uses both. Until then the status and error
 * read as their enums' defaults, and progress as 0.
 */
namespace Zingo.Common;

/// <summary>A handler's view of its delivery's loader, which belongs to the controller and outlives the scene.</summary>
public sealed class AssetBundleInfo : Component
{
    public string m_AssetBundleLoaderID = "";
    public Dictionary<string, string> m_AssetBundleNameDic = [];

    AssetBundleLoader? m_BundleLoader;

    public ASSET_DELIVERY_DESCRIPTION_STATUS DownloadStatus => m_BundleLoader?.DownloadStatus ?? default;
    public ASSET_DELIVERY_ERROR_TYPE DownloadError => m_BundleLoader?.DownloadError ?? default;

    static AssetBundleController Controller => AssetBundleManager.Instance.AssetBundle_Controller;

    public static void ChangeLoaderPriority(string id) => Controller.ChangeBundleLoaderPriority(id);

    public void SetAssetBundleNameList(Dictionary<string, string> bundles) => m_AssetBundleNameDic = bundles;

    public void SetUniqueGUID(string id) => m_AssetBundleLoaderID = id;

    /// <summary>Queues the delivery, or starts over the loader that this item already has.</summary>
    public void CreateLoader(ASSET_DELIVERY_NAME name, ASSET_DELIVERY_TYPE type)
    {
        m_BundleLoader = Controller.GetAssetBundleLoader(m_AssetBundleLoaderID);
        if (m_BundleLoader is not null)
        {
            // Refresh rebuilds the bundle records from this map, so the new map has to be in place
            // first.
            m_BundleLoader.AssetbundleNameDic = m_AssetBundleNameDic;
            m_BundleLoader.Refresh();
            return;
        }
        m_BundleLoader = new(m_AssetBundleLoaderID, name, type, m_AssetBundleNameDic);
        // Fills the bundle records before queueing; the controller skips a loader that has none.
        m_BundleLoader.OnAwake();
        Controller.AddAssetBundleLoader(m_AssetBundleLoaderID, m_BundleLoader);
    }

    /// <summary>
    /// A fraction, not a percentage: 3 of 12 bundles give 0.25.
    /// </summary>
    public float GetDownloadPercent() => m_BundleLoader?.GetDownloadPercent() ?? 0;
}
