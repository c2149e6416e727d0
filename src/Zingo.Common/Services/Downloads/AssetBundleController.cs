/*
 * Drives the download loaders from one endless routine, which updates them in dictionary order and
 * lets later ones wait until those before them are done. Adding a loader puts it both in that
 * dictionary and in the list of ends to announce. Finished loaders stay in the dictionary, so
 * their ids can still be looked up, but leave the list once handled.
 */
using static Zingo.Common.ENumCollection.ASSET_DELIVERY_DESCRIPTION_STATUS;

namespace Zingo.Common;

/// <summary>Works through the deliveries one at a time, the most urgent first, and announces a pack that has arrived.</summary>
public sealed class AssetBundleController : Component
{
    const float NoticeDelay = 2;

    readonly OrderedDictionary<string, AssetBundleLoader> m_AssetBundleLoaderDic = [];
    readonly List<AssetBundleLoader> m_TempLoaderList = [];

    /// <summary>The loaders whose end has not been announced yet.</summary>
    readonly List<AssetBundleLoader> m_ProcessLoaderList = [];

    /// <summary>
    /// Also true while no loader has been added.
    /// </summary>
    public bool IsAllDownloadDone => m_AssetBundleLoaderDic.Values.All(loader => loader.DownloadStatus == DONE);

    public static IEnumerable<Wait> ShowDoneNotification(ASSET_DELIVERY_NAME delivery, Sprite? icon, float delay)
    {
        yield return Wait.Seconds(delay);
        CZingoUI.Instance.ShowDownloadCompletePopup(Delivery.Find(delivery)?.Play, icon);
    }

    public bool IsAssetBundleLoaderCreated(string id) => m_AssetBundleLoaderDic.ContainsKey(id);

    public AssetBundleLoader? GetAssetBundleLoader(string id) => m_AssetBundleLoaderDic.GetValueOrDefault(id);

    public void AddAssetBundleLoader(string id, AssetBundleLoader loader)
    {
        // The first loader under an id stays; a second one is ignored and not listed for
        // announcing either.
        if (m_AssetBundleLoaderDic.TryAdd(id, loader))
            m_ProcessLoaderList.Add(loader);
    }

    public void ChangeBundleLoaderPriority(string id)
    {
        // With A, B, C queued, moving C gives C, A, B; an unknown id changes nothing.
        if (m_AssetBundleLoaderDic.Remove(id, out var loader))
            m_AssetBundleLoaderDic.Insert(0, id, loader);
    }

    protected override void OnFirstFrame() => Run(ProcessLoaders());

    IEnumerable<Wait> ProcessLoaders()
    {
        while (true)
        {
            // Loaders can be added or moved while this routine waits, which would break an
            // enumeration of the dictionary itself, so each pass walks a copy.
            m_TempLoaderList.Clear();
            m_TempLoaderList.AddRange(m_AssetBundleLoaderDic.Values);
            foreach (var loader in m_TempLoaderList)
            {
                // A delivery with no bundles never ends, and must not hold up the others.
                if (loader.DownloadStatus == DONE || loader.AssetBundleInfoDic.Count == 0)
                    continue;
                yield return Wait.For(loader.OnUpdate());
                // With A done, B unfinished and C queued, A is skipped, B updated, and C waits for
                // a later pass.
                if (loader.DownloadStatus != DONE)
                    break;
            }
            // Without this wait, a pass with nothing to update would loop forever within one
            // frame.
            yield return Wait.Frame;
            // Going backwards keeps RemoveAt from shifting entries not yet visited.
            for (var i = m_ProcessLoaderList.Count - 1; i >= 0; i--)
            {
                if (m_ProcessLoaderList[i] is { DownloadStatus: DONE } finished && TryAnnounce(finished))
                    m_ProcessLoaderList.RemoveAt(i);
            }
        }
    }

    /// <summary>The pack that is being opened anyway is announced only once another has been chosen.</summary>
    bool TryAnnounce(AssetBundleLoader loader)
    {
        if (loader.AssetDeliveryType != ASSET_DELIVERY_TYPE.APP)
            return true;
        if (loader.AssetDeliveryName == CContentUnlockData.AssetDeliveryName)
            return false;
        // Runs as its own routine, so fetching the icon and the delay do not hold up the
        // downloads.
        Run(Announce(loader.AssetDeliveryName));
        return true;
    }

    static IEnumerable<Wait> Announce(ASSET_DELIVERY_NAME delivery)
    {
        var folder = CConfigManager.Instance.GeneralGameConfig?.APP_ICON_RESOURCE_PATH;
        var icon = AssetPack.Fetch(Utilities.CombinePathSafely(folder, GlobalDefine.APP_ICON_PREFIX + delivery));
        yield return Wait.For(icon);
        yield return Wait.For(ShowDoneNotification(delivery, icon.Result?.OfType<Sprite>().FirstOrDefault(), NoticeDelay));
    }
}
