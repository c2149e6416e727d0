namespace Zingo.Common;

/// <summary>
/// What is known of one manifest: the manifest itself once it has arrived, and what an earlier run noted of it.
/// </summary>
public sealed class AssetManifestData(string manifestName = "")
{
    public APP_MANIFEST_NAME ManifestName { get; init; }
    public string ManifestNameStr => manifestName;
    public BundleManifest? Manifest { get; set; }
    public Dictionary<string, string> AssetBundlesHashDic { get; } = [];
    public List<string> AllAssetBundlesWithVariantList { get; } = [];
    public Dictionary<string, string[]> AllDependenciesDic { get; } = [];
    public Dictionary<string, string[]> DirectDependenciesDic { get; } = [];

    /// <summary>Why the manifest did not arrive the last time it was asked for.</summary>
    internal ASSET_DELIVERY_ERROR_TYPE LastError { get; set; }
}

/// <summary>Which of one manifest's bundles are loaded, and which have failed.</summary>
public sealed class AssetBundleDownloadInfo(string manifestName)
{
    public string _ManifestName => manifestName;
    public Dictionary<string, LoadedAssetBundle> _LoadedAssetBundles { get; } = [];
    public Dictionary<string, ASSET_DELIVERY_ERROR_TYPE> _DownloadingErrors { get; } = [];
}

/// <summary>A loaded bundle, and how many have asked for it.</summary>
public sealed class LoadedAssetBundle(ContentBundle bundle)
{
    public readonly ContentBundle m_AssetBundle = bundle;
    public int m_ReferencedCount = 1;

    public event Action? unload;

    public void OnUnload()
    {
        m_AssetBundle.Unload();
        unload?.Invoke();
    }
}
