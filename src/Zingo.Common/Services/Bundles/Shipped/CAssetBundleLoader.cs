namespace Zingo.Common;

/// <summary>Loads a scene out of a bundle that ships with the app, and holds that bundle until the next one is opened.</summary>
public static class CAssetBundleLoader
{
    static readonly Slot<List<IReadOnlyList<object>>> m_CachedAssetBundleList = new(() => []);

    /// <summary>Loads the first scene whose name holds the given one.</summary>
    public static void LoadScene(string bundlePath, string sceneName)
    {
        if (bundlePath == "")
            return;
        UnloadCachedAssetBundles();
        Enter(Catalog.Current.Find<AssetPack>(bundlePath)?.Open(), sceneName);
    }

    /// <inheritdoc cref="LoadScene"/>
    public static IEnumerable<Wait> LoadSceneAsync(string bundlePath, string sceneName)
    {
        if (bundlePath == "")
            yield break;
        UnloadCachedAssetBundles();
        var request = AssetPack.Fetch(bundlePath);
        yield return Wait.For(request);
        Enter(request.Result, sceneName);
    }

    public static void UnloadCachedAssetBundles() => m_CachedAssetBundleList.Value.Clear();

    static void Enter(IReadOnlyList<object>? bundle, string sceneName)
    {
        if (bundle?.OfType<ListedScene>().ToList() is not [_, ..] scenes)
        {
            Log.Error(bundle is null ? "Loaded asset bundle is null!" : "Scene path assets are null or empty!");
            return;
        }
        m_CachedAssetBundleList.Value.Add(bundle);
        if (scenes.Find(scene => scene.Name.Contains(sceneName, StringComparison.Ordinal)) is { } found)
            GameUtils.LoadScene(found.Name);
    }
}
