namespace Zingo.Hub.Submarine;

/// <summary>The way home from the submarine.</summary>
public sealed class CSubmarineUI : Component
{
    public void OnClickHomeBtn() =>
        Utilities.LoadSceneByNameWithTransition(GlobalDefine.ZINGO_SCENE_MAIN_MENU, SceneTransitionType.Flash);
}
