namespace Zingo.Common;

/// <summary>Opens scenes by name, for developers.</summary>
public sealed class TestMenu : Component, IOpensTheCurtain
{
    /// <summary>The island is reached through the splash, as at a start of the app.</summary>
    public void OnClick(string sceneName) => CSceneTransitionManager.Instance.DeloyTransition(
        () => GameUtils.LoadScene(sceneName == GlobalDefine.ZINGO_SCENE_MAIN_MENU ? GlobalDefine.ZINGO_SPLASH_SCREEN : sceneName),
        SceneTransitionType.Flash);

    protected override void OnCreated() => CSceneTransitionManager.Instance.CloseAllTransitions();
}
