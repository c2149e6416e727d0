using BundleMap = System.Collections.Generic.Dictionary<string, string>;

namespace Zingo.Common;

// Which bundles a delivery has, as a map from each one's path to its manifest, and whether they are cached or loaded.
public static partial class Utilities
{
    public static bool ParseDLCConfig(
        string delivery, out string[]? contents, out string[]? manifests, out ASSET_DELIVERY_TYPE type)
    {
        var unit = CConfigManager.Instance.Asset_Delivery_Config?.GetAssetDeliveryByName(delivery);
        (contents, manifests) = (unit?.Asset_Delivery_ContentArr, unit?.Asset_Delivery_Manifest_Name_Arr);
        type = unit?.AssetDeliveryType ?? ASSET_DELIVERY_TYPE.NONE;
        return unit is { IsComplete: true };
    }

    /// <summary>Null for a delivery that the configuration lacks, or describes only in part.</summary>
    public static BundleMap? GetDLCBundleNames(string delivery, string topic = "")
    {
        if (!ParseDLCConfig(delivery, out var contents, out var manifests, out var type))
            return null;
        BundleMap bundles = [];
        foreach (var (app, manifest) in contents!.Zip(manifests!).Where(pair => Enum.IsDefined(typeof(FennimoApps), pair.First)))
        {
            AddDLCBundleName(bundles, type switch
            {
                ASSET_DELIVERY_TYPE.APP => GetAppBundleNameList(app),
                ASSET_DELIVERY_TYPE.ASSET => GetAppRuntimeAssetBundleNames(isDLC: true, app, topic),
                ASSET_DELIVERY_TYPE.STB => GetSTBRuntimeAssetBundleNames(isDLC: true, app, topic),
                _ => null,
            }, manifest);
        }
        return bundles;
    }

    public static List<string> GetAppBundleNameList(string app) =>
    [
        .. GetAppSceneBundleNames(isDLC: true, app) ?? [],
        .. GetAppRuntimeAssetBundleNames(isDLC: true, app, "") ?? [],
        .. GetSTBRuntimeAssetBundleNames(isDLC: true, app, "") ?? [],
    ];

    public static void AddDLCBundleName(BundleMap bundles, List<string>? paths, string manifest) =>
        paths?.ForEach(path => bundles.TryAdd(path, manifest));

    public static List<string>? GetAppSceneBundleNames(bool isDLC, string app) =>
        CConfigManager.Instance.PombyAppSceneConfig is { } config
            ? config.GetBundleAppInfoByName(app)?.BundleNameArr?.Select(name => config.GetFullBundleAppPath(isDLC, app, name))
                .ToList()
            : null;

    public static List<string>? GetAppRuntimeAssetBundleNames(bool isDLC, string app, string topic) =>
        CConfigManager.Instance.PombyAppRuntimeAssetConfig?.GetAppRuntimeAssetBundleNames(isDLC, app, topic);

    public static List<string>? GetSTBRuntimeAssetBundleNames(bool isDLC, string app, string topic) =>
        CConfigManager.Instance.StoryboardRuntimeAssetConfig?.GetSTBRuntimeAssetBundleNames(isDLC, app, topic);

    /// <summary>The entries of which some version is in the cache, in a map that is the caller's to keep.</summary>
    public static BundleMap? GetCachedBundleNames(BundleMap? bundles) =>
        bundles?.Where(entry => IsCached(entry.Key)).ToDictionary();

    public static BundleMap GetCachedBundleName(string path, string manifest) =>
        GetCachedBundleNames(new() { [path] = manifest })!;

    public static bool IsDLCCached(BundleMap? bundles) => bundles is { Count: > 0 } && bundles.Keys.All(IsCached);

    public static bool IsDLCCached(string? path, string? manifest) =>
        !string.IsNullOrEmpty(path) && !string.IsNullOrEmpty(manifest) && IsCached(path);

    public static bool IsDLCDoneLoading(BundleMap? bundles) => bundles is { Count: > 0 }
        && bundles.All(entry => AssetBundleManager.GetLoadedAssetBundle(entry.Key, entry.Value, out _) is not null);

    /// <summary>What follows the last separator; the whole path if nothing does.</summary>
    public static string GetOriginNameFromPath(string path, char indicator) =>
        path.EndsWith(indicator) ? path : path[(path.LastIndexOf(indicator) + 1)..];

    public static string GetDLCBuildFormatVersion(string version) => version.Replace('.', '_');

    /// <summary>Either way, what has been loaded from a bundle lasts for as long as something shows it.</summary>
    public static void UnloadAllAssetBundles(bool unloadAllObjects) => AssetBundleManager.Existing?.UnloadEverything();

    internal static bool IsCached(string path) =>
        BundleCache.Current.VersionsOf(path).Length > 0
            || BundleCache.Current.VersionsOf(GetOriginNameFromPath(path, '/')).Length > 0;
}
