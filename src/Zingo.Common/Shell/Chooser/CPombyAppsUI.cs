/*
 * Fits the chooser's grid to the screen when the component is created, then closes the transitions
 * and resets the shared UI on the first frame. Each tap handler passes its own fixed scene to
 * LoadGame, which loads it with a flash. The nodes are looked up by name, so Cheek, TopicScroll
 * and Content must keep theirs for the home tap and the layout to work.
 */
namespace Zingo.Common;

/// <summary>
/// Lays out the chooser of the four old packs for this screen, and opens the one that is tapped at its first scene, its
/// logo or its intro, which leads to its menu.
/// </summary>
public sealed class CPombyAppsUI : Component, IOpensTheCurtain
{
    public void OnClickPomby123Old() => LoadGame(FennimoApps.Pomby123_Old, GlobalDefine.POMBY123_OLD_INTRO);

    public void OnClickPombyABCOld() => LoadGame(FennimoApps.PombyABC_Old, GlobalDefine.POMBYABC_OLD_INTRO);

    public void OnClickPombyColor() => LoadGame(FennimoApps.PombyColor, GlobalDefine.POMBYCOLOR_INTRO);

    public void OnClickPombyShape() => LoadGame(FennimoApps.PombyShape, GlobalDefine.POMBYSHAPE_LOGO);

    public void OnClickHomeBtn() => LoadGame(FennimoApps.None, GlobalDefine.ZINGO_SCENE_MAIN_MENU);

    public static void LoadGame(FennimoApps app, string sceneName) =>
        Utilities.LoadSceneByNameWithTransition(sceneName, SceneTransitionType.Flash);

    protected override void OnCreated()
    {
        SetupUI();
        Node.FindDeep("Cheek")?.OnTap(OnClickHomeBtn);
    }

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions();
        CZingoUI.Instance.ResetUI();
    }

    void SetupUI()
    {
        // Without the config, its layouts or the grid, the layout stays as the scene built it.
        if (CConfigManager.Instance.PombyAppSceneConfig is not { AppChoiceUIResolution: { } layouts } config
            || Node.Find("TopicScroll")?.FindDeep("Content")?.Get<GridLayout>() is not { } grid)
        {
            return;
        }
        // One index reads all the arrays below, so entry n of each must describe the same screen
        // ratio.
        var index = config.GetInfoIndexByRatio(layouts, Utilities.GetScreenRatio());
        // Fractions are dropped toward zero, so 12.7 becomes 12.
        var padding = Vector4.Truncate(layouts.PaddingArr![index]);
        Require<Canvas>().Match = layouts.CanvasScaleMatchArr![index];
        grid.Padding = new(Left: padding.X, Right: padding.Y, Top: padding.Z, Bottom: padding.W);
        grid.CellSize = layouts.CellSizeArr![index];
        grid.Spacing = layouts.CellSpacingArr![index];
        grid.Rows = layouts.FixedRowCountArr![index];
    }
}
