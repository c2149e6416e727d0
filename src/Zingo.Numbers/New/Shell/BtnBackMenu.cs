namespace Zingo.Numbers;

/// <summary>A button that leads back to the number menu: its click sound, then a fade to the menu.</summary>
public sealed class BtnBackMenu : Component
{
    public SoundSource? audioSource;

    public void OnPointerClick()
    {
        audioSource?.Play();
        ChangeScene();
    }

    public static void ChangeScene() =>
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.NUMBERS_MENU), SceneTransitionType.Fade);
}
