namespace Zingo.Common;

// Loading scenes behind a curtain, and those of content packs. A request made while another waits for its curtain loads nothing.
public static partial class Utilities
{
    public static void LoadSceneByNameWithTransition(
        string sceneName, SceneTransitionType type, SceneMode mode = SceneMode.Replace) =>
        CSceneTransitionManager.Instance.DeloyTransition(() => LoadSceneByName(sceneName, mode), type);

    /// <summary>Goes back to the island behind the flash, as every way out of an activity does.</summary>
    public static void ReturnToIsland() => LoadSceneByNameWithTransition(GlobalDefine.ZINGO_SCENE_MAIN_MENU, SceneTransitionType.Flash);

    /// <summary>
    /// Loads gradually once the screen is covered; also if the host is gone by then, or the screen would stay so.
    /// </summary>
    public static void LoadSceneAsyncByNameWithTransition(
        Component host, string sceneName, SceneTransitionType type, SceneMode mode = SceneMode.Replace)
    {
        void Load()
        {
            if (host.IsAttached && host.Node.IsActiveInScene)
                host.Run(LoadSceneAsyncByName(sceneName, mode));
            else
                Scheduler.Run(LoadSceneAsyncByName(sceneName, mode));
        }
        CSceneTransitionManager.Instance.DeloyTransition(Load, type);
    }

    /// <summary>Loads a scene out of a content pack's scene bundle, with no curtain.</summary>
    public static void LoadAppScene(Component host, FennimoApps app, string assetName)
    {
        if (CConfigManager.Instance is not { Asset_Delivery_Config: not null, PombyAppSceneConfig: { } config })
            return;
        var bundle = config.GetFullBundleAppPath(isDLC: false, app.ToString(), assetName);
        host.Run(CAssetBundleLoader.LoadSceneAsync(bundle, assetName));
    }

    /// <summary>Opens a scene of a content pack by its name alone: every pack ships with the app.</summary>
    public static void LoadAppSceneWithTransition(Component host, FennimoApps app, string assetName, SceneTransitionType type)
    {
        void Load()
        {
            if (CConfigManager.Instance.PombyAppSceneConfig is not null)
                LoadSceneByName(assetName);
            else
                CSceneTransitionManager.Instance.CloseAllTransitions();
        }
        CSceneTransitionManager.Instance.DeloyTransition(Load, type);
    }
}
