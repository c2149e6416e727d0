using Zingo.Mechanics.Bars;

namespace Zingo.Animals1;

/// <summary>
/// The pack's bar on every scene's canvas: the back and home buttons and the scene's named panels. Home hides itself at
/// the first tap and flashes back to the island, freeing the pack; back goes from a habitat menu to the choice of
/// habitats, and from anywhere else, a menu in the middle of a feeding too, to the habitat menu stored last.
/// </summary>
public sealed class UIControllerAnimal : PanelBar
{
    static readonly Slot<UIControllerAnimal?> instance = new();

    static readonly string[] HabitatMenus =
        [GlobalDefine.POMBYANIMAL_MENUHOUSE, GlobalDefine.POMBYANIMAL_MENUFARM, GlobalDefine.POMBYANIMAL_MENUFOREST, GlobalDefine.POMBYANIMAL_MENURIVER];

    public ButtonMultiRes? backBtn;
    public Node? homeBtn;

    /// <summary>Set once the child has picked an animal in a habitat menu and its feeding has begun.</summary>
    public bool isPlayingFeeding;

    GameManagerAnimals? m_GameManagerAnimals;

    /// <summary>The bar of the open scene, or none.</summary>
    public static UIControllerAnimal? Instance => instance.Value is { } bar && bar.IsAlive() ? bar : null;

    protected override void OnCreated() => instance.Value = this;

    protected override void OnFirstFrame() => m_GameManagerAnimals = GameManagerAnimals.Instance;

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    public void OnClickBack()
    {
        if (GlobalDefine.TEST_STB_ANIMAL_1)
        {
            Utilities.LoadSceneByName(GlobalDefine.TEST_STB_SCREEN);
            return;
        }
        var scene = Utilities.GetCurActiveSceneName();
        var target = HabitatMenus.Contains(scene) && !isPlayingFeeding
            ? GlobalDefine.POMBYANIMAL_MENUCHOOSEGROUP
            : UserCache.GetCurrentOldAnimalGroup();
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(target), SceneTransitionType.Fade);
    }

    /// <summary>Home hides at once, so that a second tap finds nothing, and the pack is freed on the way to the island.</summary>
    public void OnClickHome()
    {
        homeBtn?.IsActive = false;
        var manager = m_GameManagerAnimals;
        CSceneTransitionManager.Instance.DeloyTransition(() =>
        {
            if (manager.IsAlive())
                manager!.FreeMemory();
            GameUtils.LoadScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
        }, SceneTransitionType.Flash);
    }

    public void OnClickPlay()
    {
        OnHidePanel(IntroScene.PlayPanelName);
        CSceneTransitionManager.Instance.DeloyTransition(
            () => Utilities.LoadSceneByName(GlobalDefine.POMBYANIMAL_MENUCHOOSEGROUP), SceneTransitionType.Fade);
    }

    public void OnShowUIBtn(bool showHomeBtn, bool showBackBtn)
    {
        homeBtn?.IsActive = showHomeBtn;
        backBtn?.Node.IsActive = showBackBtn;
    }

    /// <summary>A hook for a test button that the pack does not have; the games hand it their way on all the same.</summary>
    public void ShowButtonTest(Action onClick)
    {
    }
}
