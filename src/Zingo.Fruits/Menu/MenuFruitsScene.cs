using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The fruit menu: three market stalls in a ring, each with three fruits waiting in their crates, and arrows to turn from
/// stall to stall. Behind them lies the orchard; when a fruit is chosen the stall gives way to a sunburst in its colour.
/// </summary>
sealed class MenuFruitsScene() : Scene(GlobalDefine.FRUITS_MENU), IOpensTheCurtain
{
    public const string NextName = "BtnNext", PreviousName = "BtnPrevious", ControlsName = "ControlMenu";
    const float Distance = 2800, CrateY = -380, CrateSpacing = 640, FruitHeight = 330, CrateWidth = 520;
    const float ArrowInset = 130, ArrowRise = 220, TabletScale = 1.22f, TabletDrop = -170;
    const int StallOrder = 10, CrateOrder = 20, FruitOrder = 30, CardOrder = 600;

    static readonly string[] Stalls = ["menu/stall-red", "menu/stall-green", "menu/stall-orange"];

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        var camera = stage.FittedCamera().With<CameraZoomCtr>();
        camera.Require<CameraZoomCtr>().m_SpeedZoom = 1;
        stage.Clips([FruitSounds.Slide, FruitSounds.Button, "Boing-Fruit", .. FruitSounds.Music, .. FruitSounds.AllVoices]);
        stage.FruitSoundManager();
        var orchard = stage.Add("BGMenu");
        orchard.FruitOrchard().Without(OrchardSetting.CratesName);
        var burst = stage.Add("Background_1").Sprite(Sprite.Box(6000, 4000)).Order(-50).Inactive();
        burst.Add("Rays").Sprite("kit/scenery/sun-rays", height: 3200).Tint(Color.White.WithAlpha(0.45f)).Order(-49).Spin(6);

        var menu = new ControlMenuFruits { m_fDistance = Distance, m_BGMenu = orchard, m_backgrounds = [burst] };
        var canvas = stage.Canvas("Canvas").Order(100);
        var controls = canvas.Add(ControlsName).Stretch();
        // The arrows stand at the sides above the fruits' heads, clear of the outer fruits on every screen.
        var previous = controls.Add(PreviousName).Anchor(Corner.Left, ArrowInset, ArrowRise).RoundButton(Icon.Previous).OnTap(menu.OnClickPrevious);
        var next = controls.Add(NextName).Anchor(Corner.Right, -ArrowInset, ArrowRise).RoundButton(Icon.Next).OnTap(menu.OnClickNext);
        menu.m_buttons = [previous.Require<Button>(), next.Require<Button>()];

        var fruits = Enum.GetValues<Fruit_Name>();
        for (var page = 0; page < Stalls.Length; page++)
        {
            // On the tall tablet screen the stalls stand larger and lower, so that they fill it.
            var node = stage.Add($"Page {page + 1}").At(Distance * page, Screen.Pick(TabletDrop, 0, 0)).Scaled(Screen.Pick(TabletScale, 1, 1));
            var child = new MenuChildFruits { m_BG = node.Add("BG").At(0, 40).Sprite(Stalls[page], height: 1140).Order(StallOrder) };
            child.m_fruitBoxs = [.. Enumerable.Range(0, 3).Select(i =>
                AddBox(node, fruits[page * 3 + i], (i - 1) * CrateSpacing, controls))];
            node.With(child);
            menu.m_listScrollObj.Add(child);
        }
        FruitsUi.Add(stage);
        stage.Add("MenuManager").With(menu);
        if (Game.Current.Options.DeveloperMode)
            AddMoreApps(stage, controls, menu, previous, next);
    }

    /// <summary>The panel of more apps, which only developers open, from a button in the lower right corner.</summary>
    static void AddMoreApps(Stage stage, Node controls, ControlMenuFruits menu, Node previous, Node next)
    {
        var scroll = MoreAppsPanel.Add(stage, controls, more => more.InCorner(Corner.BottomRight).RoundButton(Icon.Game), previous, next);
        scroll.OnClose = () =>
        {
            scroll.Node.IsActive = true;
            scroll.HideScrollMore();
        };
        scroll.moreButton!.OnTap(() => menu.IsBlockTouch = true);
    }

    /// <summary>A crate with its fruit standing in it, its name card above and the camera's marks for its introduction.</summary>
    static ClickBoxEvent AddBox(Node page, Fruit_Name fruit, float x, Node controls)
    {
        var box = page.Add($"Box {fruit}").At(x, CrateY).Box(CrateWidth, 640, y: 320);
        box.Add("Crate").Sprite("menu/crate", width: CrateWidth + 40).At(0, 90).Order(CrateOrder);
        var figure = box.Add("Fruit").At(0, 205).Rig(FruitRigs.Of(fruit).Standing().Sized(FruitHeight), FruitRigs.MenuWait,
            order: FruitOrder).With<SpineControll>();
        var card = box.Add("NameCard").At(450, 560).Inactive();
        card.Add("Plate").Sprite(KitPanels.Picture(440, 170, Palette.Cream, 60)).Order(CardOrder);
        card.Add("Name").Label(fruit.ToString(), Captions.Style(96, Palette.Ink)).Order(CardOrder + 1);
        var click = new ClickBoxEvent
        {
            m_FruitsName = fruit,
            m_SpineCtr = figure.Require<SpineControll>(),
            m_PosZoomCamWaitIntro = box.Add("CamWait").At(0, 330),
            m_PosZoomCam = box.Add("CamIntro").At(280, 380),
            m_ValueMoveCamEnd = new(0, 300),
            m_TextIntro = card,
            p_uiControlMenu = controls,
            groupType = fruit == Fruit_Name.Grape ? ClickBoxEvent.GrapesGroup : 0,
        };
        box.With(click);
        return click;
    }
}
