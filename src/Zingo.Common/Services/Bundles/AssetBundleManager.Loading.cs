/*
 * Loads bundles by name, counts how often each is asked for, and unloads them when the count runs
 * out. A request is first mapped to the best variant, then either counts up a loaded bundle, joins
 * a running transfer, notes an error or starts a transfer, and only a new transfer asks for the
 * bundle's dependencies. Callers get tracked operations, while GetLoadedAssetBundle tells whether
 * a bundle and its dependencies are ready. Names must be remapped before they reach the tables,
 * which hold variant names.
 */
namespace Zingo.Common;

// Asking for bundles with their variants and dependencies, and letting them go.
public sealed partial class AssetBundleManager
{
    /// <summary>
    /// Maps a bundle to all that it needs, both by remapped name. LoadDependencies fills it;
    /// readiness, unloading and retrying read it.
    /// </summary>
    readonly Dictionary<string, string[]> m_Dependencies = [];

    /// <summary>A bundle, once it and all that it needs are loaded. The error is its own or a dependency's.</summary>
    public static LoadedAssetBundle? GetLoadedAssetBundle(string bundle, string manifest, out ASSET_DELIVERY_ERROR_TYPE error)
    {
        error = ASSET_DELIVERY_ERROR_TYPE.NONE;
        if (Existing is not { } manager || manager.InfoOf(manifest) is not { } info
            || info._DownloadingErrors.TryGetValue(bundle, out error)
            || !info._LoadedAssetBundles.TryGetValue(bundle, out var loaded))
        {
            return null;
        }
        // A loaded bundle is held back until each dependency is loaded too, and a dependency's
        // error is reported as the reason.
        foreach (var needed in manager.DependenciesOf(bundle))
        {
            if (info._DownloadingErrors.TryGetValue(needed, out error) || !info._LoadedAssetBundles.ContainsKey(needed))
                return null;
        }
        return loaded;
    }

    /// <summary>Deletes every other version of a bundle from the cache.</summary>
    public static void PatchNewDLCVersion(string bundle, string hash)
    {
        if (hash.All(digit => digit == '0'))
            return;
        BundleCache.Current.KeepOnly(bundle, hash);
        BundleCache.Current.KeepOnly(Utilities.GetOriginNameFromPath(bundle, '/'), hash);
    }

    public void DownloadAssetBundle(string bundle, AssetManifestData? record) => Request(bundle, record);

    /// <summary>
    /// Takes the name as it stands, so a caller with a plain name goes through Request. A null
    /// record starts nothing, and a manifest never asks for dependencies.
    /// </summary>
    public void LoadAssetBundle(string bundle, AssetManifestData? record, bool isLoadingAssetBundleManifest = false)
    {
        if (record is not null && !LoadAssetBundleInternal(bundle, record, isLoadingAssetBundleManifest)
            && !isLoadingAssetBundleManifest)
        {
            LoadDependencies(bundle, record);
        }
    }

    public AssetBundleLoadAssetOperation DownloadAndLoadAssetAsync(
        string bundle, AssetManifestData? record, string asset, Type type) =>
        Track(new AssetBundleLoadAssetOperationFull(Request(bundle, record), record?.ManifestNameStr ?? "", asset, type));

    public AssetBundleLoadOperation DownloadAndLoadLevelAsync(
        string bundle, AssetManifestData? record, string scene, bool isAdditive = false) =>
        Track(new AssetBundleLoadLevelOperation(Request(bundle, record), record?.ManifestNameStr ?? "", scene, isAdditive));

    public AssetBundleLoadBundleOperation LoadBundleOnly(string bundle, AssetManifestData? record) =>
        Track(new AssetBundleLoadBundleOnlyOperationFull(Request(bundle, record), record?.ManifestNameStr ?? ""));

    public void UnloadAssetBundle(string bundle, AssetManifestData? record)
    {
        if (record is null)
            return;
        bundle = RemapVariantName(bundle, record);
        // The bundle goes before those it needs: GetLoadedAssetBundle answers null once a
        // dependency is gone, so in the other order the bundle itself would not be found and would
        // stay loaded.
        foreach (var name in DependenciesOf(bundle).Prepend(bundle))
        {
            if (GetLoadedAssetBundle(name, record.ManifestNameStr, out _) is not { } loaded || --loaded.m_ReferencedCount > 0)
                continue;
            loaded.OnUnload();
            GetLoadedAssetBundlesByManifest(record.ManifestNameStr)!.Remove(name);
        }
        m_Dependencies.Remove(bundle);
    }

    /// <summary>The most wanted variant of a bundle, or the name itself if it has none; of two as wanted, the first listed.</summary>
    /// <remarks>A download asks this of each bundle every frame, so it reads the names in place and makes nothing.</remarks>
    public string RemapVariantName(string bundle, AssetManifestData? record)
    {
        // The fetched manifest's list comes first, then the one noted by an earlier run.
        IReadOnlyList<string> candidates = record?.Manifest?.BundlesWithVariant ?? record?.AllAssetBundlesWithVariantList ?? [];
        var stem = BaseOf(bundle);
        var (best, bestRank) = ((string?)null, int.MaxValue);
        for (var i = 0; i < candidates.Count; i++)
        {
            var candidate = candidates[i];
            if (!BaseOf(candidate).SequenceEqual(stem))
                continue;
            // With active variants "hd" and "sd", asking for "ui.sd" where "ui.sd" and "ui.hd" are
            // listed gives ranks 1 and 0, so "ui.hd" wins. The null test lets a candidate of
            // unlisted variant win when there is no better.
            var rank = RankOf(VariantOf(candidate));
            if (best is null || rank < bestRank)
                (best, bestRank) = (candidate, rank);
        }
        return best ?? bundle;

        static ReadOnlySpan<char> BaseOf(string name) => name.AsSpan()[..(name.IndexOf('.') is >= 0 and var dot ? dot : name.Length)];

        // All after the first dot, or the whole name if it has none.
        static ReadOnlySpan<char> VariantOf(string name) => name.AsSpan()[(name.IndexOf('.') + 1)..];
    }

    /// <summary>
    /// The variant's place among the active ones, lower being more wanted; an unlisted one comes
    /// last.
    /// </summary>
    int RankOf(ReadOnlySpan<char> variant)
    {
        for (var rank = 0; rank < ActiveVariants.Length; rank++)
        {
            if (variant.SequenceEqual(ActiveVariants[rank]))
                return rank;
        }
        return int.MaxValue;
    }

    public void SetSourceAssetBundleURL(string absolutePath, AssetManifestData? record)
    {
        if (absolutePath != "" && record is not null)
            BaseDownloadingURL = Utilities.CombinePathSafely(absolutePath, Utility.FolderOf(record.ManifestNameStr)) + "/";
    }

    public string GetAssetBundleBaseDownloadingURL(string bundle)
    {
        // Each handler is asked in turn and the first address given wins; calling the delegate as
        // a whole would yield only the last handler's answer.
        foreach (var ask in Delegate.EnumerateInvocationList(overrideBaseDownloadingURL))
        {
            if (ask(bundle) is { } address)
                return address;
        }
        return BaseDownloadingURL;
    }

    /// <summary>Forgets what went wrong with a bundle and with those it needs, and asks for them all again.</summary>
    internal void Retry(string bundle, AssetManifestData record)
    {
        foreach (var name in DependenciesOf(bundle).Prepend(bundle))
        {
            // Only names with a noted error are asked for again, so that loaded ones are not
            // counted twice. Dependencies need their own turn here, since LoadDependencies skips a
            // bundle already in its table.
            if (GetDownloadingErrorByManifest(record.ManifestNameStr)!.Remove(name))
                LoadAssetBundle(name, record);
        }
    }

    /// <summary>
    /// Unloads whatever the reference counts say, for every manifest.
    /// </summary>
    internal void UnloadEverything()
    {
        foreach (var loaded in m_AssetBundleDownloadInfoList.Select(info => info._LoadedAssetBundles))
        {
            loaded.Values.ToList().ForEach(bundle => bundle.OnUnload());
            loaded.Clear();
        }
        m_Dependencies.Clear();
    }

    string[] DependenciesOf(string bundle) => m_Dependencies.GetValueOrDefault(bundle, []);

    /// <summary>Starts loading a bundle's best variant, and answers that one's name.</summary>
    string Request(string bundle, AssetManifestData? record)
    {
        bundle = RemapVariantName(bundle, record);
        LoadAssetBundle(bundle, record);
        return bundle;
    }

    /// <returns>False when a transfer has been started.</returns>
    bool LoadAssetBundleInternal(string bundle, AssetManifestData record, bool isManifest)
    {
        var manifest = record.ManifestNameStr;
        // Looks in the table itself, so a bundle still waiting for its dependencies counts as
        // loaded here.
        if (GetLoadedAssetBundlesByManifest(manifest)?.GetValueOrDefault(bundle) is { } loaded)
        {
            loaded.m_ReferencedCount++;
            return true;
        }
        if (IsDownloadingBundle(bundle))
            return true;

        // Without a fetched manifest, the hash noted by an earlier run stands in.
        var hash = record.Manifest is { } fresh ? fresh.HashOf(bundle) : record.AssetBundlesHashDic.GetValueOrDefault(bundle);
        if (!isManifest && hash is null)
        {
            // The record's own error, such as a lack of connection, explains a missing hash better
            // than a bad address does.
            var isExplained = record.LastError != ASSET_DELIVERY_ERROR_TYPE.NONE;
            AddDownloadingError(bundle, manifest, isExplained ? record.LastError : ASSET_DELIVERY_ERROR_TYPE.URL_ERROR);
            return true;
        }
        // A failure is remembered with its hash: the same version fails again at once without a
        // transfer, while a new hash clears the memory and is tried.
        if (!isManifest && m_LastingFailures.TryGetValue((manifest, bundle), out var failed))
        {
            if (failed == hash)
            {
                AddDownloadingError(bundle, manifest, ASSET_DELIVERY_ERROR_TYPE.DATA_ERROR);
                return true;
            }
            m_LastingFailures.Remove((manifest, bundle));
        }
        // Only a fetched manifest may clear other versions from the cache; a noted hash deletes
        // nothing.
        if (hash is not null && record.Manifest is not null)
            PatchNewDLCVersion(bundle, hash);

        // The base address is shared by all manifests, so it is set anew just before this address
        // is built.
        SetSourceAssetBundleURL(dlcUrl, record);
        // Escapes each part by itself to keep the slashes: "ui/my pack" becomes "ui/my%20pack".
        var path = string.Join('/', bundle.Split('/').Select(Uri.EscapeDataString));
        var address = Utilities.CombinePathSafely(GetAssetBundleBaseDownloadingURL(bundle), path);
        Track(new AssetBundleDownloadFromWebOperation(bundle, manifest,
            isManifest
                ? BundleTransfer.OfManifest(address)
                : BundleTransfer.OfBundle(address, bundle, hash!, BundleCache.Current)));
        AddDownloadingBundle(bundle);
        return false;
    }

    void LoadDependencies(string bundle, AssetManifestData record)
    {
        string[] needed = [.. (record.Manifest?.AllDependenciesOf(bundle) ?? []).Select(name => RemapVariantName(name, record))];
        // TryAdd fails for a bundle already listed, so its dependencies are not requested and
        // counted again.
        if (needed.Length > 0 && m_Dependencies.TryAdd(bundle, needed))
            Array.ForEach(needed, name => LoadAssetBundle(name, record));
    }
}
