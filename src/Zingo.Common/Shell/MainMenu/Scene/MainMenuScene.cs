namespace Zingo.Common;

/// <summary>
/// The island: home with the logo and the mascots, then five screens of sea with a figure for everything to play.
/// </summary>
public sealed partial class MainMenuScene() : Scene(GlobalDefine.ZINGO_SCENE_MAIN_MENU)
{
    /// <summary>The camera's half height over the sea.</summary>
    const float SeaView = 12;

    const float HomeView = 9, HomeSink = 4, ScreenWidth = 32, Horizon = 5, CameraDepth = -10;
    const int ScreenCount = 5;

    /// <summary>Sorting orders on the default layer.</summary>
    const int BackRow = 10, FrontRow = 30, NearWaves = 60;

    /// <summary>The first visit after a start of the app, and any later one.</summary>
    public override IReadOnlyList<string> Entries => ["Intro", "Return"];

    /// <summary>A child comes back here between all else, and reading the island's drawings again would take a fifth of a second.</summary>
    public override bool KeepsPictures => true;

    public override IReadOnlyList<string> DrawingFolders => ["shell/island", "shell/transitions"];

    public override void Prepare(string? entry)
    {
        if (entry == "Return")
            UserCache.PlayedIntro();
    }

    protected override void Build(Stage stage)
    {
        stage.Camera(SeaView, Palette.Sea).With(new Raycaster { Layers = LayerMask.Of(PointerLayer) });
        stage.Sounds("Water-Oar", "Bonus-Item", "Ocean-Wave-Small", "Get-Item-1", "Button-Game-Notification-Particle-Ping");
        stage.TapEffects();

        var menu = AddController(stage);
        menu.items.Add(AddHome(stage.Add("Main Screen"), menu));
        for (var number = 1; number <= ScreenCount; number++)
            menu.items.Add(stage.Add($"Screen {number}").At(number * ScreenWidth, 0).Attach<GameObjectUtils>());

        AddFigures(menu);
        AddScenery(stage.Add("Scenery"), menu);
        AddSeamarks(menu);
        AddToys(stage, menu);
        AddVisitors(stage, menu);
        menu.uiMenu = AddCanvas(stage);
        ParentPanels.AddTo(stage, menu.uiMenu);
    }

    static MenuController AddController(Stage stage)
    {
        var node = stage.Add("Menu Controller");
        return node.Attach(new MenuController
        {
            initPos = new(0, -HomeSink, 0),
            minOrthographicSize = HomeView,
            maxOrthographicSize = SeaView,
            scrollSpeed = 32,
            firstScrollSpeed = 32,
            scrollBackSpeed = 32,
            // A fling goes on at about the finger's pace, and never past more than one screen.
            scaleTime = 45,
            maxVelocity = 2,
            DataManager = node.Add("Data Manager").Attach<MenuDataManager>(),
            backgroundMusicZingo = node.Add("BG_Music_Zingo").Sound("Logo-Fanfare").Require<SoundSource>(),
            backgroundMusicMenu = node.Add("BG_Music_Menu_1").Sound("Music-Island", loop: true).Require<SoundSource>(),
            boundLeft = node.Add("Bound Left").At(-2 * ScreenWidth, 0).OnLayer(Colliders.IgnoredLayer)
                .Box(1, 4 * SeaView).AsTrigger().Body(BodyKind.Kinematic).Attach<ObjectTrigger2D>(),
        });
    }

    static CMainMenuUI AddCanvas(Stage stage)
    {
        var canvas = stage.CameraCanvas("MainMenuCanvas").Order(0, "UI");
        var button = canvas.Add("ParentGateButtonCanvas").Stretch()
            .Add("ParentGateButton").Anchor(Corner.TopRight, -96, -96).RoundButton(Icon.Parent, diameter: 128);
        // The words belong to the button: a tap on them opens the gate as a tap on the circle does.
        var hint = button.Add("Parent Text").Anchor(Corner.Center, -208, 0).Size(260, 56).Plate(Palette.Violet, 28);
        hint.Add("Words").Stretch().Words("", 36, color: Color.White).Localized("island.parents");
        canvas.Add("ContentUnlockCanvas").Stretch().Add("ContentUnlockPlacement").Anchor(Corner.Center);
        return canvas.Attach(new CMainMenuUI { m_ParentGateBtn = button.Require<Button>(), m_ParentText = hint });
    }

    /// <summary>Adds a child that, with all below it, is measured in the units of the drawings.</summary>
    static Node Piece(Node parent, string name, float x, float y, float size = 1) =>
        parent.Add(name).At(x, y).Scaled(size * IslandArt.Scale);

    static Sprite Picture(string name) => Sprite.Named(IslandArt.Folder + name);
}
