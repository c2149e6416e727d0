using Zingo.Mechanics.OldPacks;
using Zingo.ShapesColors.Shapes.Menu;

namespace Zingo.ShapesColors.Shapes.Ui;

/// <summary>
/// The shapes pack's overlay: a panel for each phase (intro, menu, in game, end of game), the promotion panel, the
/// grown-up gate's panel and the two-tap home button. The sibling apps' store pages open only behind the gate, and only
/// at https addresses that the operator supplies.
/// </summary>
/// <remarks>
/// One panel shows at a time, switched by the pack's scenes; the intro's panel also shows the promotion. The home button's
/// first tap arms it for 3 s; a second within that time leaves, with a Fade, for the chooser of the older packs.
/// </remarks>
sealed class UIControllerShape : Component
{
    public const string HomeName = "HomeBtn", GoAbcName = "BtnGoABC", Go123Name = "BtnGo123", PlaySound = "Bonus-Item";

    /// <summary>The settings that hold the sibling alphabet and numbers apps' store pages.</summary>
    public const string AbcStoreSetting = "ABC_APP_STORE_WEB_LINK", NumbersStoreSetting = "NUMBERS_APP_STORE_WEB_LINK";

    public const float HomeArmedSeconds = 3;

    /// <summary>The gate's own close button, by which a child who has opened it gets out again.</summary>
    public const string GateCloseButton = VerifyScreen.NodeName + "/Gate/Card/CloseBtn";

    static readonly Slot<UIControllerShape?> instance = new();

    public Node? m_gUIIntro, m_gUIMenu, m_gUIInGame, m_gUIEndGame, m_gUIGamePromote, m_gUIVS, m_gHome;
    public bool ShowPromote;

    /// <summary>The scene of the shape last chosen on the menu, which the menu opens on again.</summary>
    public static string? m_CurrentScene { get => MainMenuController.CurrentScene; set => MainMenuController.CurrentScene = value; }

    public static UIControllerShape? Instance() => instance.Value is { IsDestroyed: false } live ? live : null;

    /// <summary>Adds the overlay to a scene's canvas with every panel hidden, and with the home button when the scene has one.</summary>
    public static UIControllerShape AddTo(Stage stage, bool home)
    {
        var ui = new UIControllerShape();
        var canvas = stage.Find("Canvas") ?? stage.Canvas();
        ui.m_gUIIntro = canvas.Add("UIIntro").Inactive();
        ui.m_gUIMenu = canvas.Add("UIMenu").Inactive();
        ui.m_gUIInGame = canvas.Add("UIInGame").Inactive();
        ui.m_gUIEndGame = canvas.Add("UIEndGame").Inactive();
        ui.m_gUIGamePromote = canvas.Add("UIPromote").Inactive();
        ui.m_gUIVS = canvas.Add("UIVS").Inactive();
        // For grown-ups, out of the way in the top corner: the alphabet app and the numbers app.
        ui.m_gUIIntro.RoundButton(GoAbcName, Icon.Pencil, Corner.TopRight).InCorner(Corner.TopRight, 1).OnTap(ui.ClickGoABC);
        ui.m_gUIIntro.RoundButton(Go123Name, Icon.Plus, Corner.TopRight).OnTap(ui.ClickGo123);
        if (home)
        {
            ui.m_gHome = canvas.TwoTapButton(HomeName, Icon.Home, Corner.TopLeft, ui.ClickHome);
            ui.m_gHome.Require<TwoTapButton>().ArmedSeconds = HomeArmedSeconds;
        }
        stage.Sounds([PlaySound, .. UIDialogParentGate.Sounds]);
        canvas.With(ui);
        return ui;
    }

    /// <summary>The home button is armed and waits for its second tap.</summary>
    public bool m_isClickHome => m_gHome?.Get<TwoTapButton>()?.IsArmed ?? false;

    protected override void OnCreated()
    {
        if (Instance() is { } other && other != this)
        {
            Node.Destroy();
            return;
        }
        instance.Value = this;
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    public void TurnOffAll()
    {
        foreach (var panel in new[] { m_gUIMenu, m_gUIIntro, m_gUIInGame, m_gUIEndGame, m_gUIGamePromote, m_gUIVS })
            panel?.IsActive = false;
    }

    /// <summary>The intro's panel, and with it the promotion.</summary>
    public void ShowUIIntro(bool show)
    {
        if (m_gUIIntro is not { } intro || intro.IsActive)
            return;
        TurnOffAll();
        if (!show)
            return;
        intro.IsActive = true;
        ShowAppPromote();
    }

    public void ShowUIMenu(bool show) => ShowPanel(m_gUIMenu, show);

    public void ShowUIInGame(bool show) => ShowPanel(m_gUIInGame, show);

    public void ShowUIEndGame(bool show) => ShowPanel(m_gUIEndGame, show);

    public void ShowAppPromote()
    {
        ShowPromote = true;
        m_gUIGamePromote?.IsActive = true;
    }

    /// <summary>The intro's panel in the intro, the menu's in the menu, the in-game one anywhere else.</summary>
    public void CheckSceneOnCreated()
    {
        var scene = Zingo.Engine.Scenes.ActiveName;
        if (scene == GlobalDefine.POMBYSHAPE_INTRO)
            ShowUIIntro(true);
        else if (scene == GlobalDefine.POMBYSHAPE_MENU)
            ShowUIMenu(true);
        else
            ShowUIInGame(true);
    }

    /// <summary>Runs an action for grown-ups only: behind the gate, and only once it is passed; closing it runs nothing.</summary>
    public void ShowVSCallback(Action callback)
    {
        m_gUIVS?.IsActive = true;
        VerifyScreen.Instance.ShowVerify(() =>
        {
            m_gUIVS?.IsActive = false;
            callback();
        }, ClickExitVS);
    }

    /// <summary>The gate was closed: its panel goes, and the gate itself has said so with its sound.</summary>
    public void ClickExitVS() => m_gUIVS?.IsActive = false;

    /// <summary>The home button's second tap: the voices stop and the chooser of the older packs opens with a Fade.</summary>
    public void ClickHome()
    {
        var voices = AudioManager2.Instance;
        CSceneTransitionManager.Instance.DeloyTransition(() =>
        {
            voices?.FreeMemory();
            Utilities.LoadSceneByName(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE);
        }, SceneTransitionType.Fade);
        voices?.StopAllSound();
    }

    public void ClickMenu() =>
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.POMBYSHAPE_MENU), SceneTransitionType.Fade);

    public void ClickExitApp() =>
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE), SceneTransitionType.Fade);

    /// <summary>The intro's play button: the menu opens afresh, on its first shape, with a Fade.</summary>
    public void ClickPlay()
    {
        m_CurrentScene = null;
        m_gUIGamePromote?.IsActive = false;
        AudioManager.Play(PlaySound);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.POMBYSHAPE_MENU), SceneTransitionType.Fade);
    }

    public void ClickIntro() =>
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.POMBYSHAPE_INTRO), SceneTransitionType.Fade);

    /// <summary>The alphabet app's store page, for grown-ups only.</summary>
    public void ClickGoABC() => ShowVSCallback(() => OpenStore(AbcStoreSetting));

    /// <summary>The numbers app's store page, for grown-ups only.</summary>
    public void ClickGo123() => ShowVSCallback(() => OpenStore(NumbersStoreSetting));

    /// <summary>Opens a store page that the operator supplied, and only a secure web page: nothing that could start a program.</summary>
    static void OpenStore(string setting)
    {
        var address = OperatorSettings.Get(setting);
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps)
            Game.Current.Platform.OpenAddress(uri.AbsoluteUri);
        else
            OperatorSettings.SayNotSetUp(setting, $"{setting} is not an https address, so the store page stays shut.");
    }

    void ShowPanel(Node? panel, bool show)
    {
        if (panel is null || panel.IsActive)
            return;
        TurnOffAll();
        panel.IsActive = show;
    }
}
