using Zingo.Mechanics.OldPacks;
using Zingo.Mechanics.ShapeParts;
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
sealed class UIControllerShape : OldPackOverlay
{
    public const string HomeName = "HomeBtn", GoAbcName = "BtnGoABC", Go123Name = "BtnGo123", PlaySound = "Bonus-Item";

    /// <summary>The banner of another app and the button that leads to more apps, on the promotion panel.</summary>
    public const string BannerName = "PromoteBanner", MoreName = "MoreBtn";

    /// <summary>The settings that hold the sibling alphabet and numbers apps' store pages.</summary>
    public const string AbcStoreSetting = "ABC_APP_STORE_WEB_LINK", NumbersStoreSetting = "NUMBERS_APP_STORE_WEB_LINK";

    /// <summary>The gate's own close button, by which a child who has opened it gets out again.</summary>
    public const string GateCloseButton = VerifyScreen.NodeName + "/Gate/Card/CloseBtn";

    static readonly Slot<UIControllerShape?> instance = new();

    /// <summary>The scene of the shape last chosen on the menu, which the menu opens on again.</summary>
    public static string? m_CurrentScene { get => MainMenuController.CurrentScene; set => MainMenuController.CurrentScene = value; }

    public static UIControllerShape? Instance() => instance.Value is { IsDestroyed: false } live ? live : null;

    /// <summary>Adds the overlay to a scene's canvas with every panel hidden, and with the home button when the scene has one.</summary>
    public static UIControllerShape AddTo(Stage stage, bool home)
    {
        var ui = new UIControllerShape();
        var canvas = AddPanels(stage, ui);
        // For grown-ups, out of the way in the top corner: the numbers app and the alphabet app, each where its page is set
        // up, side by side from the corner, and the maker's other apps beside them.
        var (numbers, alphabet) = (OperatorSettings.IsPage(NumbersStoreSetting), OperatorSettings.IsPage(AbcStoreSetting));
        ui.m_gUIIntro!.RoundButton(Go123Name, Icon.Plus, Corner.TopRight).OnTap(ui.ClickGo123).IsActive = numbers;
        ui.m_gUIIntro!.RoundButton(GoAbcName, Icon.Pencil, Corner.TopRight).InCorner(Corner.TopRight, numbers ? 1 : 0).OnTap(ui.ClickGoABC)
            .IsActive = alphabet;
        if (home)
            ui.AddHome(canvas, HomeName);
        AddPromotion(ui.m_gUIGamePromote!, (numbers ? 1 : 0) + (alphabet ? 1 : 0));
        stage.Sounds([PlaySound, .. UIDialogParentGate.Sounds]);
        canvas.With(ui);
        return ui;
    }

    /// <summary>
    /// The promotion: another app's picture once it has arrived, and a star that waves every few seconds and leads a
    /// grown-up, past the gate, to the maker's page of apps.
    /// </summary>
    static void AddPromotion(Node panel, int place)
    {
        var banner = panel.Add(BannerName).Anchor(Corner.BottomRight, -40, 40).Inactive();
        var picture = banner.Add(AppPromote.PictureName).Anchor(Corner.BottomRight);
        panel.Add("AppPromote").Attach(new AppPromote
        {
            CanvasPromote = banner,
            Img = picture,
            Gate = action => Instance()?.ShowVSCallback(action),
        });
        // Beside the other apps' buttons that show, at this place in the top right corner, clear of the home button.
        var more = panel.RoundButton(MoreName, Icon.Game, Corner.TopRight).InCorner(Corner.TopRight, place)
            .OnTap(() => Instance()?.ShowVSCallback(() => OldPackLinks.Open(OldPackLinks.Maker)));
        var star = ShapeButtons.All.Index().First(entry => entry.Item.Name == "Star");
        more.Add("Star").Anchor(Corner.Bottom, 0, -40).Rig(ShapeRigs.Menu[star.Index], star.Item.Name + ShapeRigs.MenuChoice, 120, 5);
        more.Attach<MoreBtnController>();
        more.IsActive = OperatorSettings.IsPage(OldPackLinks.Maker);
    }

    protected override void OnCreated() => instance.Claim(this);

    protected override void OnDestroyed() => instance.Release(this);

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

    /// <summary>The home button's second tap: the voices stop and the chooser of the older packs opens with a Fade.</summary>
    public override void ClickHome()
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
    public void ClickGoABC() => ShowVSCallback(() => OldPackLinks.Open(AbcStoreSetting));

    /// <summary>The numbers app's store page, for grown-ups only.</summary>
    public void ClickGo123() => ShowVSCallback(() => OldPackLinks.Open(NumbersStoreSetting));
}
