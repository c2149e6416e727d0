using System.Text.Json.Nodes;

namespace Zingo.Common;

// Fetching the manifests, and the note of each that lets cached bundles be used without the server.
public sealed partial class AssetBundleManager
{
    public const string baseAssetBundlesHashFileName = "assetBundlesManifestInfo", baseDLCInfoFileName = "DLC_INFO";

    const string HashesKey = "BundlesName-Hash128", VariantsKey = "AllAssetBundlesWithVariant";
    const string AllDependenciesKey = "AllDependencies", DirectDependenciesKey = "DirectDependencies";

    /// <summary>The longest pause between two tries of a manifest or a bundle; each failure in a row doubles it until then.</summary>
    public const float LongestRetryPause = 30;

    readonly Dictionary<APP_MANIFEST_NAME, AssetManifestData> m_AssetManifestDataDic = [];

    /// <summary>Notes a manifest in its file, one name a frame.</summary>
    public static IEnumerable<Wait> SaveAssetBundlesManifestInfo(AssetManifestData record)
    {
        static JsonArray List(IEnumerable<string> names) => [.. names];
        static JsonObject? Table<T>(Dictionary<string, T> entries, Func<T, JsonNode?> write) =>
            entries.Count == 0 ? null : new(entries.Select(entry => KeyValuePair.Create(entry.Key, write(entry.Value))));

        if (record.Manifest is not { } manifest)
            yield break;
        foreach (var name in manifest.BundlesWithVariant)
        {
            record.AllAssetBundlesWithVariantList.Add(name);
            yield return Wait.Frame;
        }
        foreach (var name in manifest.Bundles)
        {
            record.AssetBundlesHashDic[name] = manifest.HashOf(name)!;
            record.AllDependenciesDic[name] = manifest.AllDependenciesOf(name);
            record.DirectDependenciesDic[name] = manifest.DirectDependenciesOf(name);
            yield return Wait.Frame;
        }
        Utilities.WriteDataToFile(NoteOf(record), new JsonObject
        {
            [HashesKey] = Table(record.AssetBundlesHashDic, hash => hash),
            [VariantsKey] = record.AllAssetBundlesWithVariantList is [_, ..] variants ? List(variants) : null,
            [AllDependenciesKey] = Table(record.AllDependenciesDic, List),
            [DirectDependenciesKey] = Table(record.DirectDependenciesDic, List),
        }.ToJsonString());
    }

    /// <summary>
    /// The most that a manifest's note may measure. It lists what the manifest lists, which measures a megabyte at most, so
    /// anything past this is not ours, and reading it would cost its size many times over in memory at every start.
    /// </summary>
    public const long MostNoteBytes = 4L * BundleManifest.MostBytes;

    /// <summary>
    /// Reads what an earlier run noted of a manifest, and says whether there was such a note; one larger than any of ours is
    /// set aside unread, as if there were none.
    /// </summary>
    public static bool LoadAssetBundlesManifestInfo(AssetManifestData record)
    {
        var note = Json.Parse(Utilities.ReadDataFromFile(NoteOf(record), MostNoteBytes));
        if (!note.Has(HashesKey))
            return false;
        foreach (var (name, hash) in note[HashesKey].Entries)
        {
            if (ContentBundle.IsSafeName(name) && ContentBundle.IsHash(hash.Text))
                record.AssetBundlesHashDic[name] = hash.Text!;
        }
        record.AllAssetBundlesWithVariantList.AddRange(note[VariantsKey].Texts ?? []);
        foreach (var (name, needed) in note[AllDependenciesKey].Entries)
            record.AllDependenciesDic[name] = needed.Texts ?? [];
        foreach (var (name, needed) in note[DirectDependenciesKey].Entries)
            record.DirectDependenciesDic[name] = needed.Texts ?? [];
        return true;
    }

    /// <summary>A download asks this of each bundle every frame, so it looks through the records without a query.</summary>
    public AssetManifestData? GetAssetManifestData(string manifest)
    {
        foreach (var record in m_AssetManifestDataDic.Values)
        {
            if (record.ManifestNameStr == manifest)
                return record;
        }
        return null;
    }

    public AssetBundleLoadManifestOperation Initialize(string baseName) =>
        InitializeManifest(baseName == "" ? Utility.GetPlatformName() : Utility.FolderOf(baseName), baseName);

    public AssetBundleLoadManifestOperation InitializeManifest(string fullName, string baseName)
    {
        RemoveDownloadingError(fullName, baseName);
        LoadAssetBundle(fullName, new(baseName), isLoadingAssetBundleManifest: true);
        return Track(new AssetBundleLoadManifestOperation(fullName, baseName, BundleManifest.AssetName, typeof(BundleManifest)));
    }

    public IEnumerable<Wait> InitSpecificDLCManifestData(AssetManifestData record)
    {
        var request = Initialize(record.ManifestNameStr);
        yield return Wait.For(request);
        m_InProgressOperations.Remove(request);
        (record.Manifest, record.LastError) = (request.GetManifest(), request.Error);
    }

    static string NoteOf(AssetManifestData record) => $"{baseAssetBundlesHashFileName}_{record.ManifestNameStr}.txt";

    void SetupAssetbundleDownloadInfo()
    {
        foreach (var name in Enum.GetValues<APP_MANIFEST_NAME>())
        {
            m_AssetBundleDownloadInfoList.Add(new($"{name}"));
            m_AssetManifestDataDic[name] = new($"{name}") { ManifestName = name };
        }
    }

    IEnumerable<Wait> WaitForInitialization()
    {
        yield return Wait.Frame;
        yield return Wait.For(InitDLCManifestData());

        // Each on its own, so that a manifest which the server lacks holds up no other.
        foreach (var record in m_AssetManifestDataDic.Values)
            Run(LoadBundleManifestInfo(record));
        IsInitializationDone = true;
    }

    IEnumerable<Wait> InitDLCManifestData()
    {
        if (!HasContentAddress)
        {
            foreach (var record in m_AssetManifestDataDic.Values)
                record.LastError = ASSET_DELIVERY_ERROR_TYPE.NO_CONNECTION;
            yield break;
        }
        foreach (var request in m_AssetManifestDataDic.Values.Select(record => Run(InitSpecificDLCManifestData(record))).ToList())
            yield return request;
    }

    IEnumerable<Wait> LoadBundleManifestInfo(AssetManifestData record)
    {
        if (record.Manifest is null && (LoadAssetBundlesManifestInfo(record) || !HasContentAddress))
            yield break;
        if (record.Manifest is null)
            Log(LogType.Error, $"The manifest {record.ManifestNameStr} could not be fetched: {record.LastError}.");
        for (var pause = GlobalDefine.RETRY_INTERNET_CONNECTION_INTERVAL; record.Manifest is null;)
        {
            yield return Wait.RealSeconds(pause);
            yield return Wait.For(InitSpecificDLCManifestData(record));
            pause = Math.Min(2 * pause, LongestRetryPause);
        }
        yield return Wait.For(SaveAssetBundlesManifestInfo(record));
    }
}
