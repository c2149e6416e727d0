namespace Zingo.Animals1;

/// <summary>
/// Goes to a scene: by itself with a Fade as it is made (<see cref="autoRun"/>), or at once when clicked. Its two test
/// hooks switch the storyboard test screen on and off.
/// </summary>
public sealed class ChangeScene : Component
{
    public string sceneName = GlobalDefine.POMBYANIMAL_MENUCHOOSEGROUP;
    public bool autoRun = true;

    protected override void OnCreated()
    {
        if (autoRun)
            CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(sceneName), SceneTransitionType.Fade);
    }

    public void OnClick() => Utilities.LoadSceneByName(sceneName);

    public void OnClickTestSTB() => GlobalDefine.TEST_STB_ANIMAL_1 = true;

    public void OnClickExitTest() => GlobalDefine.TEST_STB_ANIMAL_1 = false;
}
