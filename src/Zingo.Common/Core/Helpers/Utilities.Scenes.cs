namespace Zingo.Common;

// Loading and unloading scenes. Unless it is told otherwise, a load replaces every open scene.
public static partial class Utilities
{
    const float HeldLoadReady = 0.9f;

    public static void LoadSceneByName(string sceneName) => Scenes.Load(sceneName);

    public static Stage? LoadSceneByName(string sceneName, SceneMode mode) => Scenes.Load(sceneName, mode);

    public static string GetCurActiveSceneName() => Scenes.ActiveName;

    /// <summary>The stage of the loaded scene of that name, if it is loaded.</summary>
    public static Stage? GetSceneByName(string sceneName) => World.Stages.FirstOrDefault(stage => stage.Name == sceneName);

    /// <summary>Loads a scene held back, and ends as it lets the scene in.</summary>
    public static IEnumerable<Wait> LoadSceneAsync(string sceneName) =>
        ReleaseWhenReady(sceneName, SceneMode.Replace, waitUntilLoaded: false);

    /// <summary>Loads a scene held back, and ends once it is in.</summary>
    public static IEnumerable<Wait> LoadSceneAsyncByName(string sceneName, SceneMode mode = SceneMode.Replace) =>
        ReleaseWhenReady(sceneName, mode, waitUntilLoaded: true);

    public static IEnumerable<Wait> LoadSceneByNameAsync(string sceneName, SceneMode mode = SceneMode.Replace)
    {
        var stage = Scenes.Load(sceneName, mode);
        while (stage is { IsLoaded: false, IsDestroyed: false })
            yield return Wait.Frame;
    }

    public static IEnumerable<Wait> UnloadSceneAsync(Stage scene)
    {
        Scenes.Unload(scene);
        yield return Wait.Frame;
    }

    public static IEnumerable<Wait> UnloadSceneByNameAsync(string sceneName) =>
        GetSceneByName(sceneName) is { } scene ? UnloadSceneAsync(scene) : [];

    /// <summary>Fetches an asset pack of scenes and loads one out of it.</summary>
    /// <param name="onFailure">Told why, after it is logged, when the pack or the scene cannot be had.</param>
    public static IEnumerable<Wait> Load_Scene_Asset_Delivery_Googleplay_Async(
        Component host, string packName, string sceneName, Action<string>? onFailure = null)
    {
        var request = AssetPack.Fetch(packName);
        yield return Wait.For(request);
        if (request.Result?.OfType<ListedScene>().Any(scene => scene.Name == sceneName) is true)
        {
            yield return host.Run(LoadSceneAsync(sceneName));
            yield break;
        }
        var reason = request.Error ?? $"The asset pack \"{packName}\" has no scene \"{sceneName}\".";
        Log.Error($"[Utilities] - {reason}");
        onFailure?.Invoke(reason);
    }

    static IEnumerable<Wait> ReleaseWhenReady(string sceneName, SceneMode mode, bool waitUntilLoaded)
    {
        var load = Scenes.LoadGradually(sceneName, held: true, mode);
        while (load.Progress < HeldLoadReady)
            yield return Wait.Frame;
        load.IsHeld = false;
        if (waitUntilLoaded)
            yield return Wait.For(load);
    }
}
