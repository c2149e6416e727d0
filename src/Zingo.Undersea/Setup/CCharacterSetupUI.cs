namespace Zingo.Undersea;

/// <summary>
/// The set-up's way home: the two-tap button "HomeBtn", armed by a first tap for three seconds; the second tap within them
/// saves the profile and flashes back to the undersea title.
/// </summary>
public sealed class CCharacterSetupUI : Component
{
    public const string HomeButtonName = "HomeBtn";

    public float _inactiveBtnTime = 3;

    TwoTapButton? _homeBtn;

    protected override void OnCreated() => Init();

    protected override void OnDestroyed() => _homeBtn = null;

    public void Init()
    {
        _homeBtn = Node.FindDeep(HomeButtonName)?.Get<TwoTapButton>();
        SetupEvent();
    }

    public void Setup() => SetupEvent();

    public void SetupEvent()
    {
        if (_homeBtn is null)
            return;
        _homeBtn.ArmedSeconds = _inactiveBtnTime;
        _homeBtn.Confirmed.Forget(OnClickHome);
        _homeBtn.Confirmed.Bind(OnClickHome);
    }

    public void OnClickHome()
    {
        _homeBtn?.Confirmed.Forget(OnClickHome);
        CDataManager.Instance.SavePlayerProfile();
        LoadScene(GlobalDefine.GUBBLY_MENU);
    }

    public static void LoadScene(string sceneName) =>
        Utilities.LoadSceneByNameWithTransition(sceneName, SceneTransitionType.Flash);
}
