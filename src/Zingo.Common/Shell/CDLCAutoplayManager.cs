namespace Zingo.Common;

/// <summary>
/// Takes the child to a pack that has just been downloaded: back to the island, along the strip, and into the pack.
/// </summary>
public sealed class CDLCAutoplayManager() : OnDemandSingleton<CDLCAutoplayManager>("DLCAutoPlay", OnLoadType.DO_NOT_DESTROY)
{
    const float SettleSeconds = 1;
    const float ScrollSpeed = 40;

    public static void PlayPombyApps() => Play("Screen 3", "Menu_Whale");

    public static void PlayPomby123New() => Play("Screen 2", "Menu_App_123");

    public static void PlayPombyABCNew() => Play("Screen 2", "Menu_App_Alphabet");

    public static void PlayPombyCar() => Play("Screen 1", "Menu_App_Car");

    public static void PlayPombyAnimalOne() => Play("Screen 5", "Menu_Drum_Animal");

    public static void PlayPombyAnimalTwo() => Play("Screen 4", "Menu_App_Animals");

    public static void PlayPombyFruits() => Play("Screen 5", "Menu_Island_Fruit");

    /// <summary>
    /// Scrolls to an item of the island with input off, and taps it for the child. It outlives the change of scene.
    /// </summary>
    public static IEnumerable<Wait> ProcessPlayMenuApp(string screenName, string itemName)
    {
        yield return Wait.For(CheckScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU));
        yield return Wait.Seconds(SettleSeconds);
        if (MenuController.Instance is not { } menu || menu.GetMenuItem(screenName)?.Find(itemName) is not { } item)
            yield break;

        var hasArrived = false;
        CGameMasterInput.AllowMasterInput = false;
        menu.ScrollToItem(new((item.Find(CMenuItem.ZoomTarget) ?? item).X, 0, 0), ScrollSpeed, () => hasArrived = true);
        yield return Wait.Until(() => hasArrived || !menu.IsAlive());
        CGameMasterInput.AllowMasterInput = true;
        if (item.OrNull()?.Get<CDLCMenuHandler>() is { } download)
        {
            download.OnTouch();
            CGameMasterInput.AllowMasterInput = true;
        }
        else
        {
            // A pack that ships with the app has no download in front of it, and its figure keeps input off itself.
            item.OrNull()?.Get<IMenuItem>()?.OnTouch();
        }
    }

    /// <summary>Makes sure that a scene is the open one.</summary>
    public static IEnumerable<Wait> CheckScene(string sceneName)
    {
        if (Scenes.ActiveName == sceneName)
            yield break;
        Utilities.LoadSceneByNameWithTransition(sceneName, SceneTransitionType.Flash);
        yield return Wait.Until(() => Scenes.ActiveName == sceneName);
    }

    static void Play(string screenName, string itemName) => Scheduler.Run(ProcessPlayMenuApp(screenName, itemName));
}
