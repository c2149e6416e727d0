namespace Zingo.Common;

/// <summary>Hands a game one asset, or all, of a bundle that ships with a content pack.</summary>
/// <remarks>
/// The bundle is the <see cref="AssetPack"/> at the name's path below the pack's base folder, or else the one of that very name.
/// The callback always comes, with null when there is no such thing; the plain forms answer in their first step.
/// </remarks>
public static class CRuntimeAssetBundleLoader
{
    public static AppRuntimeAssetInfo? LoadAppRuntimeAssetInfo(FennimoApps app) =>
        CConfigManager.Instance.PombyAppRuntimeAssetConfig?.AppRuntimeAssetInfoList.FindLast(info => info.AppName == $"{app}");

    public static IEnumerable<Wait> LoadSingleDataAsync(
        Component host, FennimoApps app, string bundleName, Type type, Action<object?> loaded) =>
        LoadBundleDataAsync(host, app, bundleName, type, assets => loaded(assets is [var first, ..] ? first : null));

    public static IEnumerable<Wait> LoadSingleData(
        Component host, FennimoApps app, string bundleName, Type type, Action<object?> loaded) =>
        LoadBundleData(host, app, bundleName, type, assets => loaded(assets is [var first, ..] ? first : null));

    public static IEnumerable<Wait> LoadBundleDataAsync(
        Component host, FennimoApps app, string bundleName, Type type, Action<IReadOnlyList<object>?> loaded)
    {
        var request = AssetPack.Fetch(PackName(app, bundleName));
        yield return Wait.For(request);
        Deliver(host, request.Result, type, loaded);
    }

    public static IEnumerable<Wait> LoadBundleData(
        Component host, FennimoApps app, string bundleName, Type type, Action<IReadOnlyList<object>?> loaded)
    {
        Deliver(host, Catalog.Current.Find<AssetPack>(PackName(app, bundleName))?.Open(), type, loaded);
        yield break;
    }

    static string PackName(FennimoApps app, string bundleName) =>
        Catalog.Current.Find<AssetPack>(BundlePath.Of(isDLC: false, LoadAppRuntimeAssetInfo(app)?.BaseBundlePath, bundleName))
            ?.Name
        ?? bundleName;

    static void Deliver(Component host, IReadOnlyList<object>? assets, Type type, Action<IReadOnlyList<object>?> loaded)
    {
        if (host.IsAlive())
            loaded(assets?.Where(type.IsInstanceOfType).ToList());
    }
}
