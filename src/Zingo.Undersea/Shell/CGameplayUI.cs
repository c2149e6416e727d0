namespace Zingo.Undersea;

/// <summary>
/// The sea's overlay: the two-tap back button "BackBtn", armed by a first tap for three seconds, which leaves for the
/// character's set-up, and the go button "GoBtn", hidden unless a shop shows it and says what it does. While the set-up
/// is still to come, the back button returns to the sea's title, from which the child came.
/// </summary>
public sealed class CGameplayUI : Component
{
    public const string BackButtonName = "BackBtn", GoButtonName = "GoBtn";

    static readonly Slot<CGameplayUI?> instance = new();

    public float _inactiveBtnTime = 3;

    TwoTapButton? _backBtn;
    Node? _goBtn;
    Action? _goCallback;

    public static CGameplayUI? Instance => instance.Value;

    /// <summary>Where the back button leads: the set-up, to dress again.</summary>
    public const string BackScene = GlobalDefine.GUBBLY_CHARACTERSETUP;

    protected override void OnCreated()
    {
        instance.Value = this;
        Init();
    }

    protected override void OnDestroyed()
    {
        (_backBtn, _goBtn, _goCallback) = (null, null, null);
        if (instance.Value == this)
            instance.Value = null;
    }

    public void Init()
    {
        _backBtn = Node.FindDeep(BackButtonName)?.Get<TwoTapButton>();
        _goBtn = Node.FindDeep(GoButtonName);
        _goBtn?.Get<Button>()?.Clicked.Bind(OnClickGo);
        SetupEvent();
        EnableGoBtn(false);
    }

    public void Setup()
    {
        SetupEvent();
        EnableGoBtn(false);
    }

    public void SetupEvent()
    {
        if (_backBtn is null)
            return;
        _backBtn.ArmedSeconds = _inactiveBtnTime;
        _backBtn.IsAllowed = () => World.Find<CPlayerController>() is not { IsSteering: true };
        _backBtn.Confirmed.Forget(OnClickBackBtn);
        _backBtn.Confirmed.Bind(OnClickBackBtn);
    }

    public void OnClickBackBtn()
    {
        _backBtn?.Confirmed.Forget(OnClickBackBtn);
        LoadScene(BackScene);
    }

    /// <summary>Shows or hides the go button, a shop's one way out; the back button stands in its stead while it is hidden.</summary>
    public void EnableGoBtn(bool enable)
    {
        if (_goBtn is not null)
            _goBtn.IsActive = enable;
        _backBtn?.Node.IsActive = !enable;
    }

    /// <summary>Makes the go button do this, in place of whatever it did.</summary>
    public void SetBtnGoEvent(Action? callback) => _goCallback = callback;

    void OnClickGo() => _goCallback?.Invoke();

    public static void LoadScene(string sceneName) =>
        Utilities.LoadSceneByNameWithTransition(sceneName, SceneTransitionType.Flash);
}
