namespace Zingo.Common;

/// <summary>
/// Fetches remote bundles through the cache, and knows for each manifest which are loaded and which have failed.
/// </summary>
/// <remarks>At creation it fetches the manifests, and from then on advances every operation once a frame.</remarks>
public sealed partial class AssetBundleManager()
    : OnDemandSingleton<AssetBundleManager>("AssetBundleManager", OnLoadType.DO_NOT_DESTROY)
{
    readonly List<AssetBundleDownloadInfo> m_AssetBundleDownloadInfoList = [];
    readonly List<AssetBundleLoadOperation> m_InProgressOperations = [];
    readonly HashSet<string> m_DownloadingBundles = [];

    /// <summary>The version of each bundle, by manifest and name, that failed in a way that would only come again.</summary>
    readonly Dictionary<(string Manifest, string Bundle), string> m_LastingFailures = [];
    string dlcUrl = "";

    /// <summary>Asked in turn for a bundle's folder; the first answer replaces the usual one.</summary>
    public event Func<string, string?>? overrideBaseDownloadingURL;

    /// <summary>How much is logged.</summary>
    public enum LogMode { All, JustErrors }

    /// <summary>How grave a line of the log is.</summary>
    public enum LogType { Info, Warning, Error }

    public static bool HasContentAddress => IsSecure(BuildConfig.ASSET_DELIVERY_BASE_ADDRESS);
    public static NetworkHelper NetworkHelper => NetworkHelper.Instance;

    public LogMode logMode { get; set; }
    public string BaseDownloadingURL { get; set; } = "";

    /// <summary>The variants that are wanted, the best first.</summary>
    public string[] ActiveVariants { get; set; } = [];

    public AssetBundleController AssetBundle_Controller { get; private set; } = null!;

    /// <summary>Whether every manifest has been asked for once, so that a bundle can be looked up.</summary>
    public bool IsInitializationDone { get; private set; }

    /// <summary>The hashes come by the same way as the bundles, so that way must be TLS, or stay on this machine.</summary>
    public static bool IsSecure(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    /// <summary>Called as the app starts: with no content address, nothing is started at all.</summary>
    public static void StartIfAddressed()
    {
        BundleCache.Current.ClearUnfinished();
        if (HasContentAddress)
            _ = Instance;
        else if (BuildConfig.ASSET_DELIVERY_BASE_ADDRESS != "")
            Engine.Log.Error("[AssetBundleManager] The content address must begin with https://.");
    }

    public static void ClearAssetBundleCache() =>
        Engine.Log.Info(BundleCache.Current.Clear() ? "Clean cache successfully" : "Error! Clean cache unsuccessfully");

    public static void GetAllCachePath(List<string> paths)
    {
        paths.Clear();
        if (BundleCache.Current.Root is { } root)
            paths.Add(root);
    }

    public void Log(LogType type, string text)
    {
        if (type != LogType.Error && logMode != LogMode.All)
            return;
        if (type == LogType.Info)
            Engine.Log.Info($"[AssetBundleManager] {text}");
        else
            Engine.Log.Warning($"[AssetBundleManager] {text}");
    }

    public Dictionary<string, LoadedAssetBundle>? GetLoadedAssetBundlesByManifest(string manifest) =>
        InfoOf(manifest)?._LoadedAssetBundles;

    public Dictionary<string, ASSET_DELIVERY_ERROR_TYPE>? GetDownloadingErrorByManifest(string manifest) =>
        InfoOf(manifest)?._DownloadingErrors;

    /// <summary>A bundle's first error stays until it is removed.</summary>
    public void AddDownloadingError(string bundle, string manifest, ASSET_DELIVERY_ERROR_TYPE error) =>
        GetDownloadingErrorByManifest(manifest)?.TryAdd(bundle, error);

    public void RemoveDownloadingError(string bundle, string manifest) => GetDownloadingErrorByManifest(manifest)?.Remove(bundle);

    public bool IsDownloadingError(string bundle, string manifest) =>
        GetDownloadingErrorByManifest(manifest)?.ContainsKey(bundle) is true;

    public void AddDownloadingBundle(string bundle) => m_DownloadingBundles.Add(bundle);

    public void RemoveDownloadingBundle(string bundle) => m_DownloadingBundles.Remove(bundle);

    public bool IsDownloadingBundle(string bundle) => m_DownloadingBundles.Contains(bundle);

    /// <summary>Whether a bundle's version failed in a way that would only come again, so that it is not fetched again.</summary>
    public bool IsLastingFailure(string bundle, string manifest) => m_LastingFailures.ContainsKey((manifest, bundle));

    public void UpdateProgressOperations()
    {
        for (var i = 0; i < m_InProgressOperations.Count;)
        {
            if (m_InProgressOperations[i] is var operation && operation.Update())
            {
                i++;
                continue;
            }
            m_InProgressOperations.RemoveAt(i);
            ProcessFinishedOperation(operation);
        }
    }

    public void ProcessFinishedOperation(AssetBundleLoadOperation operation)
    {
        if (operation is not AssetBundleDownloadOperation { assetBundleName: var name, manifestName: var manifest } download)
            return;
        RemoveDownloadingBundle(name);
        if (download.error != ASSET_DELIVERY_ERROR_TYPE.NONE)
        {
            if (download is { isLasting: true, hash: { } hash })
                m_LastingFailures[(manifest, name)] = hash;
            AddDownloadingError(name, manifest, download.error);
            return;
        }
        RemoveDownloadingError(name, manifest);
        if (download.assetBundle is { } loaded)
            GetLoadedAssetBundlesByManifest(manifest)?.TryAdd(name, loaded);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsInstance)
            return;
        var home = World.Find("DLCController") ?? World.Persistent.Add("DLCController");
        home.KeepAcrossScenes();
        AssetBundle_Controller = home.GetOrAttach<AssetBundleController>();
        _ = NetworkHelper;
        dlcUrl = Utilities.CombinePathSafely(BuildConfig.ASSET_DELIVERY_BASE_ADDRESS, Utility.VersionFolder);
        SetupAssetbundleDownloadInfo();
        Run(WaitForInitialization());
    }

    protected override void OnUpdate() => UpdateProgressOperations();

    AssetBundleDownloadInfo? InfoOf(string manifest)
    {
        foreach (var info in m_AssetBundleDownloadInfoList)
        {
            if (info._ManifestName == manifest)
                return info;
        }
        return null;
    }

    T Track<T>(T operation) where T : AssetBundleLoadOperation
    {
        m_InProgressOperations.Add(operation);
        return operation;
    }
}
