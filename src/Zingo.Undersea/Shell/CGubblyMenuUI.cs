/*
 * Ties the back button to the load of the main menu scene: Init finds the button, and SetupEvent,
 * which Setup may repeat, sets and binds it.
 */
namespace Zingo.Undersea;

/// <summary>The menu's way back to the island: the two-tap button "BackBtn", armed by a first tap for three seconds.</summary>
public sealed class CGubblyMenuUI : Component
{
    public const string BackButtonName = "BackBtn";

    public float _inactiveBtnTime = 3;

    TwoTapButton? _backBtn;

    protected override void OnCreated() => Init();

    protected override void OnDestroyed() => _backBtn = null;

    public void Init()
    {
        _backBtn = Node.Find(BackButtonName)?.Get<TwoTapButton>();
        SetupEvent();
    }

    public void Setup() => SetupEvent();

    public void SetupEvent()
    {
        if (_backBtn is null)
            return;
        _backBtn.ArmedSeconds = _inactiveBtnTime;
        // Forgetting first keeps the handler bound once however often this runs.
        _backBtn.Confirmed.Forget(OnClickBackBtn);
        _backBtn.Confirmed.Bind(OnClickBackBtn);
    }

    public void OnClickBackBtn()
    {
        // Unbound before the load, so that another confirmation during the flash does not start a
        // second one.
        _backBtn?.Confirmed.Forget(OnClickBackBtn);
        LoadScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
    }

    public static void LoadScene(string sceneName) =>
        Utilities.LoadSceneByNameWithTransition(sceneName, SceneTransitionType.Flash);
}
