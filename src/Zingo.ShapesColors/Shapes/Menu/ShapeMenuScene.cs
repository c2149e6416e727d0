using Zingo.Mechanics.ShapeParts;
using Zingo.ShapesColors.Shapes.Ui;

namespace Zingo.ShapesColors.Shapes.Menu;

/// <summary>
/// The shapes menu: the ten shapes stand on round buttons on a conveyor across a meadow, under a winged friend who hovers
/// in the sky; the child slides the row, the one in the middle slot is chosen by a tap, says its name and leaps, the friend
/// turns head over heels, and the shape's scene opens.
/// </summary>
sealed class ShapeMenuScene() : Scene(GlobalDefine.POMBYSHAPE_MENU)
{
    public const string HomeButton = UIControllerShape.HomeName, RowName = "Buttons", ChoiceSound = "Bonus-Item",
        ScrollingName = "ShapeScrolling", AppearSound = "Appear-2", GreetingSound = "Giggle-Cute-B", TongsSound = "Snap";

    /// <summary>
    /// How far the camera pans from the conveyor to the chosen shape: the meadow's width, so that the meadow beyond, its
    /// mirror image, meets it edge to edge.
    /// </summary>
    public static float ScrollDistance => Props.StripWidth;

    /// <summary>The name of a shape in the scrolling view, which holds its scene's.</summary>
    public static string ScrollingShape(ShapeButton button) => "Greeting " + button.Scene;

    const float GreeterHeight = 560, FigureX = -330, FigureHeight = 230;

    /// <summary>How much longer than the camera the menu's figure takes to fly over the meadow, so that it trails it.</summary>
    const float FigureLag = 0.4f;

    /// <summary>The menu's figure, who hovers in the sky over the conveyor.</summary>
    public const string FigureName = "Menu Figure";

    static float FrameWidth => Screen.Width + 812;

    /// <summary>
    /// From one button to the next: wide enough that the buttons beside the middle one stand wholly on the screen and the
    /// ones beyond them wholly off it, so that no button at rest is cut by an edge.
    /// </summary>
    public static int Spacing => Screen.Pick(685, 685, 800);

    const float ShapeHeight = 350, FigureY = 28, PedestalWidth = 330, BeltY = -382, BeltHeight = 110, FrameY = -478, FrameHeight = 118;
    const int BeltOrder = 1, FrameOrder = 2, SlotOrder = 3, PedestalOrder = 4, ShapeOrder = 6;

    /// <summary>The tints of the buttons, one for each shape in order, soft enough that the shapes stand out on them.</summary>
    static readonly string[] Tints = ["#ffd0d6", "#cfe6ff", "#d8f5c8", "#fff0b3", "#ffdcc2", "#e6dcff", "#ffe3ef", "#c9f2ec", "#f0e0ff", "#dff7d4"];

    const string Art = "shapes/menu/carousel";

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Meadow();
        stage.Music(MainMenuController.Music, volume: 0.7f);
        stage.Sounds([ChoiceSound, AppearSound, GreetingSound, TongsSound, .. ShapeButtons.All.Select(button => button.Type.Voice)]);
        var menu = stage.Add("MainMenuController").Attach<MainMenuController>();
        menu.m_Skeleton = stage.Add(FigureName).At(FigureX, Screen.Height / 2f - Screen.Pick(430f, 330f, 330f))
            .Rig(ShapeRigs.MenuFigure, height: FigureHeight, order: ShapeOrder).Require<RigView>();

        // The platform reaches past both edges however far a drag stretches it.
        var belt = AddConveyor(stage, Screen.Width + 2 * ButtonController.PlatformSlack + 400);
        var marker = stage.Add("Centerpoint").At(-ButtonController.BesideMarker, ButtonController.RowY);
        var choice = menu.p_MenuChoiceGO = stage.Add("MenuChoice");
        choice.Add("Slot").At(0, ButtonController.RowY - 8).Sprite($"{Art}#slot", 420).Order(SlotOrder).Pulse(0.04f, 1.6f);

        var row = stage.Add(RowName);
        var controller = row.Attach(new ButtonController
        {
            _distance_number_ = Spacing,
            _connected_anchor_ = Spacing,
            ButtonHalf = Spacing / 2f - 60,
            m_Centerpoint = marker,
            p_PlatformRenderer = belt.Require<SpriteView>(),
            p_MainMenuController = menu,
            m_Tongs = AddTongs(stage),
        });
        controller.Buttons.AddRange(ShapeButtons.All.Select((button, i) => AddButton(row, button, i)));
        controller.Build(stage, (node, index) => node.Attach(new ButtonNumber
        {
            m_Controller = controller,
            shape = ShapeButtons.All[index].Type,
            m_Animation = node.Find("Shape")!.Require<RigView>(),
            p_ChoiceAnimName = ShapeButtons.All[index].Name + ShapeRigs.MenuChoice,
            p_Voice = ShapeButtons.All[index].Type.Voice,
        }));
        controller.InitButton(ButtonController.StartNumber(), true);
        menu.ShapeScrolling = AddScrolling(stage, controller);

        UIControllerShape.AddTo(stage, home: true);
        stage.Add("MenuController2").Attach(new MenuController2 { m_gMenu = row });
    }

    /// <summary>The conveyor's belt, of a width, on its frame across the screen; answers the belt.</summary>
    public static Node AddConveyor(Node stage, float width)
    {
        var belt = stage.Add("Platform").At(0, BeltY).Sprite($"{Art}#belt", height: BeltHeight).Tiled(width, BeltHeight).Order(BeltOrder);
        stage.Add("Frame").At(0, FrameY).Sprite($"{Art}#frame", height: FrameHeight).Tiled(FrameWidth, FrameHeight).Order(FrameOrder);
        return belt;
    }

    /// <summary>A shape standing on its round button; the button's name is its scene's.</summary>
    public static Node AddButton(Node row, ShapeButton button, int index)
    {
        var node = row.Add(button.Scene).At(0, ButtonController.RowY);
        node.Add("Pedestal").Sprite($"{Art}#pedestal", PedestalWidth).Tint(Color.Hex(Tints[index])).Order(PedestalOrder);
        node.Add("Shape").At(0, FigureY).Rig(ShapeRigs.Menu[index], button.Name + ShapeRigs.MenuIdle, ShapeHeight, ShapeOrder);
        node.Box(Spacing - 120, ShapeHeight + 80, y: ShapeHeight / 2);
        node.Attach<ButtonEvent>();
        return node;
    }

    /// <summary>
    /// The meadow goes on beyond the conveyor, the other way about, and there the view of the chosen shape waits: each shape,
    /// hidden, big, on the grass, until the camera has come.
    /// </summary>
    static Node AddScrolling(Stage stage, ButtonController row)
    {
        var beyond = stage.Add("Beyond").At(ScrollDistance, 0);
        // Drawn where it stands, not before the camera as a backdrop usually is: its sky, hills and grass go on from the
        // menu's, and its own things stand on them.
        // Only its sky, hills and grass go on, turned about so that they meet the menu's edge to edge; the mountains end
        // there, at the foot of their last peak, and every cloud, tuft and flower on it is its own.
        var land = beyond.Add("Land").Mirrored().Meadow().Set<Backdrop>(land => land.IsCentred = false);
        foreach (var repeated in new[] { "Above/" + Props.SunName, "Near", "Middle/mountains", "Middle/windmill", "Middle/cottage",
            "Middle/tree-tall", "Middle/tree", "Middle/tree-blossom", "Middle/bush-berries", "Middle/rocks", "Middle/butterfly" })
            land.Find(repeated)?.Inactive();
        foreach (var layer in new[] { "Above", "Middle" })
        {
            foreach (var child in land.Find(layer)!.Children.Where(child =>
                child.Name is "cloud" or "cloud-long" or "cloud-small" or "grass" or "daisy" or "tulip" or "flower"))
                child.Inactive();
        }
        // Its sky and ground reach a little over the menu's, so that no hairline shows where they meet.
        foreach (var band in new[] { "Far/Zenith", "Far/Sky", "Middle/Ground" })
            land.Find(band)?.Scaled(1.01f, 1);
        var ground = -Screen.Height / 2f + 120;
        AddFarLand(land.Find("Far")!);
        AddStretch(beyond, ground);

        var view = stage.Add(ScrollingName).At(ScrollDistance, 0).Inactive();
        var destination = view.Add("Destination");
        AddFlowerRing(view, ground);
        var shapes = ShapeButtons.All.Select((button, i) => view.Add(ScrollingShape(button)).At(0, ground)
            .Rig(ShapeRigs.Greeters[i], button.Name + ShapeRigs.MenuIdle, GreeterHeight, ShapeOrder).Inactive()).ToList();
        stage.StarGreeting(1.2f);
        view.Attach(new SoundSource());
        view.Attach(new CMenuScene
        {
            p_Camera = stage.Find("Main Camera"),
            p_DesPosTrans = destination,
            p_ShapeGOList = shapes,
            // The buttons that stand past the end of the conveyor's frame are not seen on the way, nor the belt past it. The
            // menu's figure flies along over the meadow, a little behind the camera, and hovers by the shape that greets.
            Panning = () =>
            {
                row.Buttons.Where(button => Math.Abs(button.Position.X) + PedestalWidth / 2 > FrameWidth / 2).ToList()
                    .ForEach(button => button.IsActive = false);
                row.p_PlatformRenderer?.Width = FrameWidth - 60;
                stage.Find(FigureName)?.MoveBy(new Vector2(ScrollDistance, 0), CMenuScene.PanSeconds + FigureLag).Eased(Ease.InOutSine);
            },
            m_Sound_1 = SoundClip.Named(AppearSound),
            m_Sound_2 = SoundClip.Named(GreetingSound),
            Appeared = shape =>
            {
                shape.Scaled(0.2f).ScaleTo(Vector2.One, 0.35f).Eased(Ease.OutBack);
                EffectStarGreeting.ShowEffect(shape.Position + new Vector3(0, 60, 0));
            },
            Greeted = shape => shape.Require<RigView>().Play(GreeterAnimation(shape, ShapeRigs.MenuChoice), GreeterAnimation(shape, ShapeRigs.MenuIdle)),
        });
        return view;
    }

    /// <summary>
    /// What lies far off beyond the conveyor, where the menu has its mountains: a rainbow rising behind the hills over
    /// where the shape will stand.
    /// </summary>
    static void AddFarLand(Node far)
    {
        var land = far.Add("Far Land");
        land.Prop("rainbow", 0, -40, 1.25f).Tint(new Color(1, 1, 1, 0.8f));
        land.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);
    }

    /// <summary>
    /// The meadow's own stretch between the conveyor and the greeting: a fence with a haystack, a pond with reeds, an oak,
    /// an apple tree and sunflowers, and a balloon in the sky; nothing that the menu's meadow shows.
    /// </summary>
    static void AddStretch(Node beyond, float ground)
    {
        const float Horizon = -110;
        var stretch = beyond.Add("Stretch");
        stretch.Prop("oak", -1300, Horizon - 60, 0.55f).Sway(0.8f, 4);
        var fence = stretch.Strip("fence", Horizon - 40, 0.7f, width: 900);
        fence.LocalPosition = fence.LocalPosition with { X = -700 };
        stretch.Prop("haystack", -560, Horizon - 60, 0.75f);
        var pond = stretch.Add("Pond").At(-1000, ground + 40);
        pond.Add("Rim").Sprite(Sprite.Disc(100), 620, 150).Tint(Color.Hex("#7fcf6a"));
        pond.Add("Water").At(0, 6).Sprite(Sprite.Disc(100), 560, 120).Tint(Color.Hex("#7fd3f0"));
        pond.Add("Shine").At(-80, 22).Sprite(Sprite.Disc(100), 200, 26).Tint(Color.Hex("#c9f0ff"));
        pond.Prop("lilypad", 90, -10, 0.5f);
        pond.Prop("reeds", -250, 10, 0.7f).Sway(3, 4);
        pond.Prop("reeds", 260, 0, 0.6f).Mirrored().Sway(3, 5);
        stretch.Prop("tree-apple", 640, Horizon - 120, 0.95f).Sway(0.9f, 4.5f);
        stretch.Prop("pine", -300, Horizon + 10, 0.5f).Sway(0.5f, 5);
        foreach (var (x, scale) in new[] { (-1500f, 0.9f), (-700f, 0.8f), (-380f, 0.85f), (820f, 0.9f) })
            stretch.Prop("sunflower", x, ground + 30, scale).Sway(4, 3 + scale);
        stretch.Prop("bush", 870, ground + 10, 1.1f);
        stretch.Prop("air-balloon", 420, Screen.Height / 2f - 300, 0.6f).Bob(30, 5);
        var sky = Screen.Height / 2f;
        stretch.Prop("cloud", -1450, sky - 230, 0.55f).Drift(6);
        stretch.Prop("cloud", -620, sky - 150, 0.7f).Drift(9);
        stretch.Prop("cloud-small", 180, sky - 120, 0.75f).Drift(7);
        stretch.Prop("cloud-long", 900, sky - 260, 0.65f).Drift(8);
        // Its own tufts and flowers, none where the menu's stand.
        foreach (var (name, x, y, scale) in new[] { ("grass", -1750f, -200f, 0.8f), ("grass", -1180f, -300f, 1), ("grass", -560f, -520f, 1.1f),
            ("grass", -140f, -180f, 0.7f), ("grass", 330f, -560f, 1.1f), ("grass", 560f, -250f, 0.9f), ("grass", 1100f, -420f, 1),
            ("bluebell", -1620f, -330f, 0.55f), ("tulip", -1540f, -350f, 0.5f), ("bluebell", -240f, -230f, 0.5f), ("tulip", 300f, -215f, 0.45f),
            ("bluebell", 1080f, -240f, 0.5f), ("daisy", 1150f, -255f, 0.45f) })
            stretch.Prop(name, x, Horizon + y + 110, scale).Sway(5, 3 + scale);
        // A little farm up on the far hills behind the fence: a barn with a tree beside it, large enough to read as one.
        stretch.Prop("barn", -970, Horizon + 124, 0.52f).Tint(Color.Hex("#f6f2f6"));
        stretch.Prop("tree", -800, Horizon + 130, 0.5f).Tint(Color.Hex("#eaf5ea")).Sway(0.6f, 5);
        stretch.Prop("mushrooms", -1190, Horizon - 80, 0.5f);
        stretch.Prop("stump", -1700, Horizon - 90, 0.55f);
        stretch.Prop("log", -820, ground + 10, 0.7f);
        stretch.Butterfly(-880, Horizon + 60);
        stretch.Butterfly(260, Horizon - 20, 0.45f);
        stretch.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
    }

    /// <summary>The ring of flowers that the chosen shape lands in; those before it are drawn in front of it.</summary>
    static void AddFlowerRing(Node view, float ground)
    {
        var ring = view.Add("Flower Ring").At(0, ground);
        ring.Add("Grass").Sprite(Sprite.Disc(100), 700, 140).Tint(Color.Hex("#b6ec84")).Order(ShapeOrder - 2);
        string[] kinds = ["daisy", "tulip", "flower", "bluebell"];
        const int Count = 14;
        for (var i = 0; i < Count; i++)
        {
            var turn = i * MathF.Tau / Count;
            var (x, y) = (MathF.Cos(turn) * 330, MathF.Sin(turn) * 62);
            ring.Prop(kinds[i % kinds.Length], x, y - 10, 0.85f).Order(y < 0 ? ShapeOrder + 1 : ShapeOrder - 1).Sway(5, 2.5f + i % 3);
        }
    }

    static string GreeterAnimation(Node shape, string suffix) =>
        ShapeButtons.All.First(button => shape.Name == ScrollingShape(button)).Name + suffix;

    /// <summary>
    /// The tongs wait out of sight above the middle of the row, for a button that they may be sent for: they come down,
    /// close on it and take it up with them.
    /// </summary>
    public static Node AddTongs(Node stage)
    {
        var tongs = stage.Add("Tongs").At(0, ButtonController.RowY + ShapeRigs.TongsDrop)
            .Rig(ShapeRigs.Tongs, order: ShapeOrder + 2, loop: false);
        var figure = tongs.Require<RigView>();
        figure.IsEnabled = false;
        var controler = tongs.Attach(new TongsControler { m_Animator = figure, m_DragPoint = tongs.Add("Grip").OnBone("tongs", figure) });
        controler.IsEnabled = false;
        return tongs;
    }
}
