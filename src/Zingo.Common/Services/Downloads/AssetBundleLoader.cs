using static Zingo.Common.ENumCollection.ASSET_DELIVERY_DESCRIPTION_STATUS;

namespace Zingo.Common;

/// <summary>
/// Downloads one delivery, a bundle at a time. After a failure it pauses, with the error showing, and tries again, each
/// pause twice the last up to half a minute. A bundle that failed in a way that would only come again (its hash, a limit, its
/// archive) is given up, and the others go on; once nothing else is left to fetch, its error shows.
/// </summary>
public sealed class AssetBundleLoader(
    string id, ASSET_DELIVERY_NAME name, ASSET_DELIVERY_TYPE type, Dictionary<string, string> bundles)
{
    const int m_FrameBreakInterval = 40;

    int m_DownloadedBundleCount;
    float nextAttempt;
    float pause = GlobalDefine.RETRY_INTERNET_CONNECTION_INTERVAL;

    public string BundleLoaderID => id;
    public ASSET_DELIVERY_NAME AssetDeliveryName => name;
    public ASSET_DELIVERY_TYPE AssetDeliveryType => type;
    public ASSET_DELIVERY_DESCRIPTION_STATUS DownloadStatus { get; private set; }
    public ASSET_DELIVERY_ERROR_TYPE DownloadError { get; private set; }

    /// <summary>Each bundle's path, with the name of its manifest.</summary>
    public Dictionary<string, string> AssetbundleNameDic { get; set; } = bundles;

    public Dictionary<string, AssetBundleInfo> AssetBundleInfoDic { get; private set; } = [];

    static AssetBundleManager Manager => AssetBundleManager.Instance;

    public void OnAwake()
    {
        m_DownloadedBundleCount = 0;
        Refresh();
    }

    public void Refresh()
    {
        (DownloadStatus, DownloadError) = (QUEUEING, ASSET_DELIVERY_ERROR_TYPE.NONE);
        AssetBundleInfoDic =
            AssetbundleNameDic.ToDictionary(entry => entry.Key, entry => new AssetBundleInfo(entry.Key, entry.Value));
    }

    public void SetDownloadError(ASSET_DELIVERY_ERROR_TYPE error) => DownloadError = error;

    public float GetDownloadPercent() =>
        AssetbundleNameDic.Count == 0 ? 0 : (float)m_DownloadedBundleCount / AssetbundleNameDic.Count;

    public IEnumerable<Wait> OnUpdate()
    {
        if (DownloadStatus == DONE || !Manager.IsInitializationDone)
            yield break;
        StartDownloadingDLC();
        yield return Wait.For(CheckDownloadAssetBundleStatus());
    }

    static AssetManifestData? ManifestOf(AssetBundleInfo bundle) => Manager.GetAssetManifestData(bundle.ManifestName);

    /// <summary>Starts the first bundle that is neither done nor given up, unless it is under way.</summary>
    void StartDownloadingDLC()
    {
        if (Time.UnscaledNow < nextAttempt)
            return;
        foreach (var bundle in AssetBundleInfoDic.Values)
        {
            if (bundle.DownloadStatus is DONE or DATA_ERROR)
                continue;
            if (bundle.DownloadStatus == QUEUEING)
                DownloadAssetBundle(bundle);
            return;
        }
    }

    void DownloadAssetBundle(AssetBundleInfo bundle)
    {
        if (!Utilities.Has_No_Connection())
        {
            DownloadStatus = AssetBundleManager.NetworkHelper.IsConnected ? DOWNLOADING : CONNECTING;
            DownloadError = ASSET_DELIVERY_ERROR_TYPE.NONE;
        }
        bundle.DownloadStatus = DOWNLOADING;
        if (ManifestOf(bundle) is not { } manifest)
            return;
        var variant = Manager.RemapVariantName(bundle.Name, manifest);
        if (AssetBundleManager.GetLoadedAssetBundle(variant, bundle.ManifestName, out var error) is null
            && error != ASSET_DELIVERY_ERROR_TYPE.NONE)
        {
            Manager.Retry(variant, manifest);
        }
        else
        {
            Manager.DownloadAssetBundle(bundle.Name, manifest);
        }
    }

    /// <summary>Looks at every bundle that is still to come, some at a time, and sums up the delivery.</summary>
    /// <remarks>This runs every frame of a download, so it walks the records in place, with no queries.</remarks>
    IEnumerable<Wait> CheckDownloadAssetBundleStatus()
    {
        var (records, looked) = (AssetBundleInfoDic, 0);
        foreach (var bundle in records.Values)
        {
            if (bundle.DownloadStatus is DONE or DATA_ERROR)
                continue;
            Check(bundle);
            if (++looked % m_FrameBreakInterval == 0)
                yield return Wait.Frame;
        }
        if (records != AssetBundleInfoDic)
            yield break;
        var (done, givenUp, firstGivenUp) = (0, 0, (AssetBundleInfo?)null);
        foreach (var bundle in records.Values)
        {
            if (bundle.DownloadStatus == DONE)
                done++;
            else if (bundle.DownloadStatus == DATA_ERROR && givenUp++ == 0)
                firstGivenUp = bundle;
        }
        m_DownloadedBundleCount = done;
        if (done == records.Count)
            (DownloadStatus, DownloadError) = (DONE, ASSET_DELIVERY_ERROR_TYPE.NONE);
        else if (done + givenUp == records.Count)
            DownloadError = firstGivenUp!.DownloadError;
    }

    void Check(AssetBundleInfo bundle)
    {
        var manifest = ManifestOf(bundle);
        var loaded = AssetBundleManager.GetLoadedAssetBundle(
            Manager.RemapVariantName(bundle.Name, manifest), bundle.ManifestName, out var error);
        bundle.DownloadError = manifest is null ? ASSET_DELIVERY_ERROR_TYPE.URL_ERROR : error;
        if (loaded is not null)
        {
            if (bundle.DownloadStatus == DOWNLOADING)
                pause = GlobalDefine.RETRY_INTERNET_CONNECTION_INTERVAL;
            bundle.DownloadStatus = DONE;
        }
        else if (bundle is { DownloadStatus: DOWNLOADING, DownloadError: not ASSET_DELIVERY_ERROR_TYPE.NONE })
        {
            DownloadError = bundle.DownloadError;
            if (manifest is not null && Manager.IsLastingFailure(Manager.RemapVariantName(bundle.Name, manifest), bundle.ManifestName))
            {
                bundle.DownloadStatus = DATA_ERROR;
                return;
            }
            bundle.DownloadStatus = QUEUEING;
            nextAttempt = Time.UnscaledNow + pause;
            pause = Math.Min(2 * pause, AssetBundleManager.LongestRetryPause);
        }
    }

    /// <summary>How one bundle of the delivery stands.</summary>
    public sealed class AssetBundleInfo(string name, string manifestName)
    {
        public string Name => name;
        public string ManifestName => manifestName;
        public ASSET_DELIVERY_DESCRIPTION_STATUS DownloadStatus { get; internal set; } = QUEUEING;
        public ASSET_DELIVERY_ERROR_TYPE DownloadError { get; internal set; }
    }
}
