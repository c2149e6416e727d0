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

/// <summary>Keeps its node turning about the screen's axis, by default clockwise a quarter turn a second.</summary>
public sealed class RotatePlayBtnPomby123_New : Component
{
    public float speed = -90;

    protected override void OnUpdate() => Node.LocalEulerAngles += new Vector3(0, 0, speed * Time.Delta);
}
