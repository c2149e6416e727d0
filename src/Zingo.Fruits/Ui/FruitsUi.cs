/*
 * Assembles the node tree of the fruit scenes' buttons in code and wires it to its components. Add
 * creates the canvas, has AddStepMenu build the hidden group, and binds each button to a
 * UIControllFruits handler, which runs whatever action the scene has set. AddStepMenu fills a
 * MenuIconCtr with slots and with one AddIcon node per entry of Steps. Nodes start inactive and
 * components are attached after their fields are set, because showing the group is what makes the
 * menu choose.
 */
namespace Zingo.Fruits;

/// <summary>
/// Builds the button layer that every fruit scene carries on "UI_Controll": the two-tap home button, the hidden skip and
/// reset buttons, and the step menu's group with its three icons.
/// </summary>
static class FruitsUi
{
    public const string HomeName = KitButtons.HomeButtonName, GroupName = "GroupBtnGL", PanelName = "Panel";
    const float IconSize = 380, LightSize = 470, Spacing = 470;
    const int LayerOrder = 300;

    static readonly (float X, float Y, float Size)[] StarPlaces = [(-170, 150, 80), (175, 120, 64), (150, -170, 72), (-160, -140, 56)];

    /// <summary>Each step: its icon's name, scene, picture, disc colour and voice.</summary>
    static readonly (string Name, DataCtr.FRUIT_SCENE Scene, string Picture, Color Disc, string Voice)[] Steps =
    [
        ("Takecare", DataCtr.FRUIT_SCENE.PombyFruits_Takecare, "stock/deciduous-tree", Palette.Grass, FruitSounds.VoiceTakecare),
        ("Storyboard", DataCtr.FRUIT_SCENE.PombyFruits_Storyboard, "stock/television", Palette.Violet, FruitSounds.VoiceStory),
        ("MenuCooking", DataCtr.FRUIT_SCENE.PombyFruits_MenuCooking, "stock/cooking", Palette.Orange, FruitSounds.VoiceKitchen),
    ];

    /// <summary>The layer, with its buttons hidden until the scene shows them.</summary>
    public static UIControllFruits Add(Stage stage)
    {
        stage.Clips([.. FruitSounds.StepMenu, KitButtons.ArmedSound]);
        var canvas = stage.Canvas(DataCtr.UIPath).Order(LayerOrder);
        // Created before the buttons, whose handlers are its methods, but attached to the canvas
        // only once its fields are filled.
        var ui = new UIControllFruits { m_BtnGroupGL = AddStepMenu(canvas) };
        var home = canvas.TwoTapButton(HomeName, Icon.Home, Corner.TopLeft, ui.ClickBtnHome);
        home.Require<TwoTapButton>().ArmedSeconds = UIControllFruits.HomeWaitSeconds;
        ui.m_BtnHome = home.Inactive();
        ui.m_BtnSkip = canvas.RoundButton("SkipBtn", Icon.Next, Corner.TopRight).OnTap(ui.ClickBtnSkip).Inactive();
        ui.m_BtnReset = canvas.Add("ResetBtn").InCorner(Corner.TopRight, 1).RoundButton(Icon.Replay).OnTap(ui.ClickBtnReset).Inactive();
        canvas.With(ui);
        return ui;
    }

    static Node AddStepMenu(Node canvas)
    {
        // Must start inactive: MenuIconCtr reads its icons and slots in OnEnabled, so the group
        // may be shown only when those lists are complete.
        var group = canvas.Add(GroupName).Stretch().Inactive();
        var menu = new MenuIconCtr { m_ListColor = [Palette.Sun, Palette.Pink, Palette.Sky, Palette.Grass, Palette.Orange] };
        // SetUpGroup turns this dimming plate on for two icons, and for three only when there is
        // no ControlMenuFruits.
        menu.m_Panel = group.Add(PanelName).Stretch().Plate(Palette.Ink.WithAlpha(0.45f)).Inactive();
        var slots = group.Add("Slots").Anchor(Corner.Center, 0, 170);
        // Two slots stand at x = -275 and 275, three at -530, 0 and 530, which leaves gaps of 170
        // and 150 between icons 380 wide.
        menu.m_ListPosGroup2 = [slots.Add("Two 1").At(-Spacing / 2 - 40, 0), slots.Add("Two 2").At(Spacing / 2 + 40, 0)];
        menu.m_ListPosGroup3 = [slots.Add("Three 1").At(-Spacing - 60, 0), slots.Add("Three 2").At(0, 0), slots.Add("Three 3").At(Spacing + 60, 0)];
        // Holds the icons until SetUpGroup moves those on offer into slots.
        var store = group.Add("Icons");
        foreach (var (name, scene, picture, disc, voice) in Steps)
            menu.m_ListIcon.Add(AddIcon(store, name, scene, picture, disc, voice));
        group.With(menu);
        return group;
    }

    /// <summary>A round card with the step's picture over its glowing light, and a ring of stars for when it is chosen.</summary>
    static Node AddIcon(Node store, string name, DataCtr.FRUIT_SCENE scene, string picture, Color disc, string voice)
    {
        // The name is more than a label: when one step is left, the menu passes it to
        // DataCtr.ConvertSceneNameEnum to find the scene.
        var icon = store.Add(name).Size(IconSize, IconSize).Inactive();
        var light = icon.Add("Light").Anchor(Corner.Center).Size(LightSize, LightSize).Image("kit/effects/glow").Untouchable();
        var rays = icon.Add("LightRotate").Anchor(Corner.Center).Size(LightSize * 1.25f, LightSize * 1.25f)
            .Image("kit/scenery/sun-rays").Untouchable().Inactive();
        rays.Spin(-40);
        icon.Add("Card").Anchor(Corner.Center).Size(IconSize, IconSize).Image(ButtonPictures.Blank(disc)).Untouchable();
        icon.Add("Picture").Anchor(Corner.Center, 0, 6).Size(IconSize * 0.62f, IconSize * 0.62f).Image(picture).Untouchable();
        var stars = icon.Add("Stars").Anchor(Corner.Center).Inactive();
        foreach (var (x, y, size) in StarPlaces)
            stars.Add("Star").Anchor(Corner.Center, x, y).Size(size, size).Image("kit/effects/star").Untouchable().Spin(90);
        var click = new ClickEvent();
        // The clear box spans the whole icon and takes the press, since the pictures above it are
        // untouchable.
        icon.Image(Sprite.Box(IconSize, IconSize).Tinted(Color.Clear)).With(click);
        icon.With(new BtnLoadSceneCtr
        {
            m_NameScene = scene,
            m_ClickEvent = click,
            m_EffectLightRotate = rays,
            m_EffectStar = stars,
            m_buttonVoiceName = voice,
            m_ImageLight = light.Require<Image>(),
        });
        // Equals MenuIconCtr's off colour, so the light already looks unlit before its first
        // flash.
        light.Require<Image>().Color = new(1, 1, 1, 0.5f);
        return icon;
    }
}
