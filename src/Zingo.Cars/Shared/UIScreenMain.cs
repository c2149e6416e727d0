namespace Zingo.Cars;

/// <summary>
/// The pack's bar: on the left the home button, which leaves the pack on a second tap within 2.5 s of the first, and the
/// back button to the wheel of vehicles; on the right the next button and the button that plays a game again, whose taps do
/// what the scene gives them. Each side shows one of its buttons at a time, and those on the left stand in a row from the
/// corner, so that back takes the corner when home is hidden. On its first frame the bar registers with the
/// scene's <see cref="UIManager"/>, in place of one the manager made, and offers the retry button if it is to.
/// </summary>
public sealed class UIScreenMain : Component
{
    public const string BackButtonName = "BackBtn", NextButtonName = "NextBtn", RetryButtonName = "RetryBtn";

    /// <summary>How long after the first tap on home a second one leaves the pack.</summary>
    public const float HomeWindowSeconds = 2.5f;

    /// <summary>How far from the left a story's words keep: clear of the button in the corner, with room to spare.</summary>
    public static float CaptionLeft => KitButtons.CornerReach(1) + 24;

    public static IReadOnlyList<string> Sounds { get; } = ["Pop", "Back-car", KitButtons.ArmedSound];

    public UIManager.SCREEN p_screen = UIManager.SCREEN.MAIN;
    public List<UIButton> p_groupButtons = [];
    public bool p_showRetryButton;

    /// <summary>The bar's button of each function, by the function's name, from the first frame on.</summary>
    public Dictionary<string, UIButton> Cache { get; } = [];

    /// <summary>Adds a bar under a UI node, with the buttons of <paramref name="shown"/> showing and the others hidden.</summary>
    public static Node Make(Node parent, IReadOnlyCollection<BUTTON_FUNTION> shown, bool showRetryButton = false)
    {
        var bar = parent.Add(UIManager.ScreenMainName);
        Build(bar, shown, showRetryButton);
        return bar;
    }

    internal static void Build(Node bar, IReadOnlyCollection<BUTTON_FUNTION> shown, bool showRetryButton)
    {
        bar.Stretch().Sounds(Sounds);
        var screen = new UIScreenMain { p_showRetryButton = showRetryButton };
        foreach (var (function, side, make) in Buttons)
        {
            var node = make(bar);
            node.IsActive = shown.Contains(function);
            screen.p_groupButtons.Add(node.Attach(new UIButton { p_screenMain = screen, p_buttonName = function, p_group = side }));
        }
        bar.Attach(screen);
    }

    static readonly (BUTTON_FUNTION, GROUP_TYPE, Func<Node, Node>)[] Buttons =
    [
        (BUTTON_FUNTION.HOME, GROUP_TYPE.LEFT, bar => bar.TwoTapButton(KitButtons.HomeButtonName, Icon.Home, Corner.TopLeft)),
        (BUTTON_FUNTION.BACK, GROUP_TYPE.LEFT, bar => bar.Add(BackButtonName).InCorner(Corner.TopLeft, 1).RoundButton(Icon.Back)),
        (BUTTON_FUNTION.NEXT, GROUP_TYPE.RIGHT, bar => bar.Add(NextButtonName).InCorner(Corner.BottomRight).RoundButton(Icon.Next)),
        (BUTTON_FUNTION.RETRY, GROUP_TYPE.RIGHT, bar => bar.Add(RetryButtonName).InCorner(Corner.TopRight).RoundButton(Icon.Replay)),
    ];

    protected override void OnFirstFrame()
    {
        Arrange();
        foreach (var function in Enum.GetValues<BUTTON_FUNTION>())
        {
            foreach (var button in p_groupButtons.Where(button => button.p_buttonName == function))
                Cache[function.ToString()] = button;
        }
        if (UIManager.Instance is not { } manager)
            return;
        manager.CachUI(p_screen.ToString(), Node);
        if (p_showRetryButton)
            ShowButton(BUTTON_FUNTION.RETRY, manager.OnClickRetry);
    }

    /// <summary>Shows the button of that function, hiding the other of its side, and makes a tap on it do <paramref name="onClick"/>.</summary>
    public void ShowButton(BUTTON_FUNTION function, Action? onClick)
    {
        foreach (var button in p_groupButtons.Where(button => button.p_buttonName == function))
        {
            button.Show();
            button.OnClickEvent = onClick;
        }
    }

    public void HideButton(BUTTON_FUNTION function) => Hide(button => button.p_buttonName == function);

    public void HideGroupButton(GROUP_TYPE side) => Hide(button => button.p_group == side);

    public void HideAll() => Hide(_ => true);

    public void ShowHome(Action? onClick) => ShowKept(BUTTON_FUNTION.HOME, onClick);

    public void ShowNext(Action? onClick) => ShowKept(BUTTON_FUNTION.NEXT, onClick);

    public void ShowRetry(Action? onClick) => ShowKept(BUTTON_FUNTION.RETRY, onClick);

    public void ShowBack(Action? onClick) => ShowKept(BUTTON_FUNTION.BACK, onClick);

    public void ShowBasicButtons()
    {
        ShowHome(null);
        ShowNext(null);
    }

    /// <summary>Shows a button that the bar holds as it is, keeping what its tap does; one it does not hold yet as asked.</summary>
    void ShowKept(BUTTON_FUNTION function, Action? onClick)
    {
        if (Cache.TryGetValue(function.ToString(), out var button))
            button.Show();
        else
            ShowButton(function, onClick);
    }

    void Hide(Func<UIButton, bool> which)
    {
        foreach (var button in p_groupButtons.Where(which))
            button.Node.IsActive = false;
        Arrange();
    }

    /// <summary>Stands the left's buttons that show in a row from the top left corner.</summary>
    internal void Arrange()
    {
        var place = 0;
        foreach (var button in p_groupButtons.Where(button => button.p_group == GROUP_TYPE.LEFT && button.Node.IsActive))
            button.Node.InCorner(Corner.TopLeft, place++);
    }
}

/// <summary>The bar that a scene's <see cref="UIManager"/> makes when the scene has none: every button hidden until asked for.</summary>
sealed class UIScreenMainTemplate() : Template(UIManager.ScreenPath + UIManager.ScreenMainName)
{
    protected override void Build(Node root) => UIScreenMain.Build(root, [], showRetryButton: false);
}

/// <summary>
/// One button of the pack's bar, which a tap makes do what its function does: home leaves the pack on a second tap within
/// <see cref="UIScreenMain.HomeWindowSeconds"/> of the first, behind the flash, and ends the pack's state; back fades to the
/// wheel of vehicles; next and retry do what the bar gave them. Every tap sounds ("Pop" for home, "Back-car" for the others).
/// </summary>
/// <remarks>
/// The home button's two looks are those of the kit's <see cref="TwoTapButton"/>, resting and armed; the window for the second
/// tap is a clock of the <see cref="TimeWatcher"/>, opened by the first tap and not by later ones, whose end puts the resting
/// look back.
/// </remarks>
public sealed class UIButton : Component
{
    public UIScreenMain p_screenMain = null!;
    public BUTTON_FUNTION p_buttonName;
    public GROUP_TYPE p_group;
    public Action? OnClickEvent;

    List<UIButton>? m_sameGroup;
    TwoTapButton? m_home;
    Clock? m_clock;
    bool m_isReturnHome;
    GameManager? m_gameManager;

    /// <summary>Whether a second tap on the home button now leaves the pack.</summary>
    public bool IsReturnHome => m_isReturnHome;

    protected override void OnCreated()
    {
        if (p_buttonName == BUTTON_FUNTION.HOME && Get<TwoTapButton>() is { } twoTap)
        {
            (m_home, twoTap.ArmedSeconds) = (twoTap, float.PositiveInfinity);
            twoTap.Tapped.Listen(OnClick);
        }
        else
        {
            Require<Button>().Clicked.Listen(OnClick);
        }
    }

    protected override void OnFirstFrame() => m_gameManager = GameManager.Existing;

    /// <summary>Shows this button and hides the others of its side.</summary>
    public void Show()
    {
        m_sameGroup ??= [.. p_screenMain.p_groupButtons.Where(button => button.p_group == p_group)];
        Node.IsActive = true;
        foreach (var other in m_sameGroup.Where(other => other.p_buttonName != p_buttonName))
            other.Node.IsActive = false;
        p_screenMain.Arrange();
    }

    /// <summary>What a tap on the button does.</summary>
    public void OnClick()
    {
        switch (p_buttonName)
        {
            case BUTTON_FUNTION.HOME:
                AudioManager.Play("Pop");
                if (m_isReturnHome)
                    LeavePack();
                else
                    OpenHomeWindow();
                break;
            case BUTTON_FUNTION.BACK:
                AudioManager.Play("Back-car");
                GameManager.LoadScene(GlobalDefine.POMBYCAR_SCENE_MENU);
                break;
            default:
                AudioManager.Play("Back-car");
                OnClickEvent?.Invoke();
                break;
        }
    }

    /// <summary>Lets the album's vehicle be chosen afresh on the wheel: the wheel no longer plays it by itself.</summary>
    public void ResetChooseCarAlbum() => GameManager.Existing?.p_IsPlayGameAlbum = false;

    void OpenHomeWindow()
    {
        m_isReturnHome = true;
        m_clock = TimeWatcher.CreateClock(UIScreenMain.HomeWindowSeconds, loop: false, queue: false);
        m_clock.OnTimeOut += () =>
        {
            (m_clock, m_isReturnHome) = (null, false);
            if (!m_home.IsAlive())
                return;
            m_home.Disarm();
            m_home.Get<AnimationUIButton>()?.ProcessAnim();
        };
    }

    void LeavePack() => CSceneTransitionManager.Instance.DeloyTransition(() =>
    {
        (m_gameManager ?? GameManager.Existing)?.FreeMemory();
        Utilities.LoadSceneByName(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
    }, SceneTransitionType.Flash);
}
