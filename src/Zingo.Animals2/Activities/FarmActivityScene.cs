namespace Zingo.Animals2;

/// <summary>
/// The farm that every farm animal's activity shares: the farm by day and by night, whose sun and moon turn the sky, the bowl
/// with its choice of foods, the carrot cart, the tractor behind the fence, and the buttons back to the planets, home, to the
/// storyboard and to the minigame. An animal's scene adds the animal, its rig and its props, and names its controller.
/// </summary>
public abstract class FarmActivityScene(ANIMAL animal) : Scene(GlobalDefine.ActivityOf(animal)), IOpensTheCurtain
{
    public const string BackButtonName = "BackBtn";

    /// <summary>Where the lawn meets the fence: what stands on the lawn is placed from here down.</summary>
    const float FenceLine = -230;

    /// <summary>The field that the animal walks on, and its front and back edges for its size.</summary>
    protected static Rect Field => Lawn(new(new(-900, -540), new(900, FenceLine)));

    protected static Vector2 BowlPlace => OnLawn(new(-700, -430));

    /// <summary>Where this farm's bowl stands; an animal whose own things stand there moves it.</summary>
    protected virtual Vector2 BowlAt => BowlPlace;

    protected static readonly Vector2 CartPlace = new(700, FenceLine);

    static Rect CarrotLanding => Lawn(new(new(-250, -500), new(450, -330)));

    /// <summary>
    /// A place on the lawn, laid out for the wide screens: the tall screen shows more lawn below the fence, so there it
    /// stands as much farther down as the lawn is deeper, and the farm fills the screen to its bottom edge.
    /// </summary>
    protected static Vector2 OnLawn(Vector2 place) =>
        new(place.X, FenceLine + (place.Y - FenceLine) * Screen.Pick(LawnDepth43 / LawnDepthWide, 1f, 1f));

    /// <summary>How much larger the animal stands on the tall screen, where the lawn is deeper.</summary>
    protected static float TallScale => Screen.Pick(1.25f, 1f, 1f);

    /// <summary>
    /// The rider who visits the farm animal, at <paramref name="node"/>: his <paramref name="figure"/> played as a cast figure,
    /// his walk and his touch target; the room adds what he does.
    /// </summary>
    protected static SpineObject StandRider(Node node, Node figure, ActivityObject item)
    {
        var spine = new SpineObject { skeAnimation = figure.Require<RigView>() };
        figure.With(spine);
        node.With(new Movement { p_speed = 320 }).With(item);
        return spine;
    }

    const float LawnDepthWide = -540 - FenceLine, LawnDepth43 = -720 - FenceLine;

    static Rect Lawn(Rect rect) => new(OnLawn(rect.Min), OnLawn(rect.Max));

    /// <summary>Back to the planets; while the message card is up, its button first puts it away.</summary>
    public override IReadOnlyList<string> Exit => [$"{DialogName}/Card/OkBtn", BackButtonName];

    /// <summary>The animal's controller, which the scene fills in.</summary>
    protected abstract FarmActivity NewController();

    /// <summary>Adds the animal, its props and its visitors, and fills in its controller's own members.</summary>
    protected abstract void AddAnimal(Stage stage, FarmActivity controller);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Music("Music-Meadow", 0.7f);
        stage.Sounds("Animal-" + GlobalDefine.NameOf(animal), "Food-Pop", "Bounce", "Chew", "Wrong", "Horn-Tractor", "Rise-Up");
        stage.TapEffects();

        var controller = NewController();
        controller.animal = animal;
        controller.SetGround(Field);
        var corner = FarmCorner.Of(animal);
        AddSky(stage, controller, corner);
        AddTractor(stage, controller);
        AddBowl(stage, controller, BowlAt);
        AddCart(stage, controller);
        AddGrass(stage, controller);
        AddAnimal(stage, controller);
        AddFarmProps(controller.skyController!, corner?.Barn ?? FarmRigs.Barn, corner?.Windmill ?? FarmRigs.Windmill);
        AddButtons(stage, controller);
        stage.Add("Activity").With(controller);
        ShadeAtNight(stage, controller.skyController!);
    }

    static void AddSky(Stage stage, AnimalActivity controller, FarmCorner? corner)
    {
        var sky = new SkyController
        {
            day = stage.Farm(),
            night = stage.Farm(time: Daytime.Night),
        };
        // The animal's corner dresses both farms before the sky's wheel is hung from where its sun stands.
        corner?.Dress(sky.day);
        corner?.Dress(sky.night);
        var sun = sky.day.FindDeep("Sun")!.Circle(150).OnTap(sky.ChangeSky);
        var moon = sky.night.FindDeep("moon")!.Circle(150, y: 100).OnTap(sky.ChangeSky);
        // The sun and the moon ride one wheel whose hub lies deep below the sun: the sun at the top, the moon a quarter
        // turn ahead, out of sight beyond the right edge.
        var top = sun.Position;
        // A corner's sun may stand further left than the farm's: the wheel then grows, so that by day the moon still waits,
        // and is touched, only beyond the right edge.
        if (corner is not null)
            sky.wheelRadius = Math.Max(sky.wheelRadius, Screen.Width / 2f + MoonClearance - top.X);
        sky.wheel = stage.Add(SkyWheelName).At(top.X, top.Y - sky.wheelRadius);
        sky.sunArm = sky.wheel.Add("Sun Arm").At(0, sky.wheelRadius);
        sky.moonArm = sky.wheel.Add("Moon Arm").At(sky.wheelRadius, 0).Turned(-90);
        foreach (var (body, arm) in new[] { (sun, sky.sunArm), (moon, sky.moonArm) })
        {
            body.SetParent(arm);
            body.LocalPosition = Vector3.Zero;
            body.LocalEulerAngles = Vector3.Zero;
        }
        var clouds = sky.day.Add("Drifting Clouds").At(1250, 0);
        var cloud = clouds.Prop("cloud-small", 0, 0, 0.8f).Order(1);
        sky.cloudController = clouds.With(new CloudSpawner { cloudPrefab = cloud, poolSize = 3 }).Require<CloudSpawner>();
        var stars = sky.night.Add("Shooting Stars");
        var star = stars.Add("Star").With(new Bolide());
        star.Add("Picture").At(100, 0).Sprite("horse/shooting-star", height: 34).Order(1);
        sky.bolideSpawner = stars.With(new BolideSpawner
        {
            prefab = star,
            spawnZoneTop = new(new(-300, 470), new(1000, 530)),
            spawnZoneRight = new(new(900, 150), new(1000, 450)),
        }).Require<BolideSpawner>();
        sky.night.OnLayer(SkyController.NightLayer);
        var dusk = stage.Add("Dusk Camera").With(new Camera { Layers = LayerMask.Of(SkyController.NightLayer), Background = null });
        sky.duskCamera = dusk.Require<Camera>();
        dusk.IsActive = false;
        var picture = stage.Add("Dusk").Sprite(Sprite.Box(1, 1));
        sky.duskPicture = picture.Require<SpriteView>();
        (sky.duskPicture.Order, sky.duskPicture.SortingLayer) = (Backdrop.NearOrder + 1, Backdrop.SortingLayer);
        picture.IsActive = false;
        stage.Add("Sky").With(sky);
        controller.skyController = sky;
    }

    const string SkyWheelName = "Sky Wheel";

    /// <summary>How far beyond the right edge the moon's middle waits by day: its touch circle and a margin.</summary>
    const float MoonClearance = 260;

    /// <summary>Everything on the farm but the farm itself, its sun and moon and the buttons is dimmed by the night.</summary>
    static void ShadeAtNight(Stage stage, SkyController sky)
    {
        Node[] apart = [sky.day, sky.night, .. stage.Children.Where(node => node.Name is "Canvas" or SkyWheelName or "Dusk")];
        sky.shaded.AddRange(stage.Children.Where(node => !apart.Contains(node))
            .SelectMany(node => node.AllInChildren<Visual>(includeInactive: true)));
    }

    /// <summary>The way behind the fence that the tractor drives, from the left edge to the right and over a little rise.</summary>
    static readonly Vector2[] TractorWay =
        [new(-1350, -160), new(-900, -150), new(-500, -136), new(-100, -148), new(300, -138), new(700, -152), new(1350, -150)];

    /// <summary>How far behind the tractor its carrot car rolls.</summary>
    const float Hitch = 250;

    static void AddTractor(Stage stage, FarmActivity controller)
    {
        stage.Sounds("Tractor-Engine");
        var drive = stage.Add("Tractor Drive");
        var way = drive.Add("Way").With(new PathCreator { LinePointList = [.. TractorWay] }).Require<PathCreator>();
        var carWay = drive.Add("Car Way").With(new PathCreator
        {
            LinePointList = [TractorWay[0] - new Vector2(Hitch, 0), .. TractorWay[1..], TractorWay[^1] + new Vector2(Hitch, 0)],
        }).Require<PathCreator>();
        var drives = new TractorController { soundEngine = "Tractor-Engine", delayLoop = 3 };

        var tractor = new Tractor();
        var node = stage.Add("Tractor").At(TractorWay[0]).Scaled(0.55f).With(tractor);
        var body = node.Add("Body");
        body.Add("Frame").Sprite("farm/tractor").Order(4);
        tractor.wheels.Add(body.Add("Wheel Back").At(-90, 76).Sprite("farm/wheel-big").Order(5));
        tractor.wheels.Add(body.Add("Wheel Front").At(110, 46).Sprite("farm/wheel-small").Order(5));
        var item = new ActivityObject { itemType = ITEM_TYPE.Special, bounds = new(new(-200, 0), new(200, 300)) };
        node.With(item);
        controller.items.Insert(0, item);
        controller.tractor = tractor;

        var car = stage.Add("Carrot Car").At(carWay.LinePointList[0]).Scaled(0.5f);
        car.Add("Picture").Sprite("farm/carrot-car").Order(4);
        drives.tractor = node.With(new PathFollower { creator = way, controller = drives, speed = 170 }).Require<PathFollower>();
        drives.cart = car.With(new PathFollower { creator = carWay, controller = drives, speed = 170 }).Require<PathFollower>();
        drive.With(drives);
    }

    /// <summary>The bowl with its choice of foods; the house animals' rooms have it too.</summary>
    internal static Node AddBowl(Stage stage, AnimalActivity controller, Vector2 place)
    {
        var bowl = NewBowl(stage, controller.animal, place);
        controller.p_FoodController = bowl.Require<GP_Food_Controll>();
        controller.items.Add(bowl.Require<ActivityObject>());
        return bowl;
    }

    /// <summary>The bowl with its choice of foods, for a scene whose animal is not run by an <see cref="AnimalActivity"/>.</summary>
    internal static Node NewBowl(Stage stage, ANIMAL animal, Vector2 place)
    {
        var bowl = FoodBowl.Add(stage, animal, place, () => CConfigManager_Animal2.Instance);
        var item = new ActivityObject { itemType = ITEM_TYPE.Food, bounds = new(new(-130, -10), new(130, 120)) };
        bowl.With(item);
        return bowl;
    }

    static void AddCart(Stage stage, FarmActivity controller)
    {
        var cart = stage.Add("Carrot Cart").At(CartPlace).Scaled(0.5f);
        cart.Add("Cart").Sprite("films/cart").Order(10);
        for (var i = 0; i < 3; i++)
            cart.Add("Load").At(-290 + i * 80, 250 + i % 2 * 20).Turned(-20 + i * 20).Sprite("films/carrot", height: 190)
                .Order(9);
        cart.Add("Spawn").At(-200, 300);
        cart.Box(750, 345, x: -105, y: 170).OnTap(controller.ClickCarrotCart);
        controller.carrotCart = cart;
        controller.spawnCarrotArea = CarrotLanding;
        for (var i = 0; i < 3; i++)
        {
            var carrot = stage.Add("Carrot").Scaled(0.5f);
            carrot.Add("Picture").At(0, 100).Sprite("films/carrot", height: 200).Order(30);
            carrot.Add("EatLeft").At(-340, 0);
            carrot.Add("EatRight").At(340, 0);
            var item = new ActivityObject { itemType = ITEM_TYPE.Seed, isReady = false, bounds = new(new(-80, -120), new(80, 120)) };
            controller.carrots.Add(carrot.With(item).Require<ActivityObject>());
            controller.items.Add(item);
        }
    }

    /// <summary>The spots where grass grows back; an animal with things of its own on the lawn gives its own.</summary>
    protected virtual Vector2[] GrassSpots => [new(-420, -500), new(-120, -300), new(380, -510), new(560, -380), new(-650, -260)];

    void AddGrass(Stage stage, AnimalActivity controller)
    {
        var grass = new GrassData();
        foreach (var spot in GrassSpots)
        {
            var tuft = stage.Add("Grass").At(OnLawn(spot));
            tuft.Prop("grass", 0, 0, 1.6f).Order(15).Sway(4, 3);
            tuft.Prop("daisy", 50, 0, 0.45f).Order(16);
            var item = new ActivityObject { itemType = ITEM_TYPE.Grass, bounds = new(new(-90, -10), new(90, 110)) };
            tuft.With(item);
            grass.tufts.Add(item);
            controller.items.Insert(0, item);
        }
        stage.Add("Grass Pool").With(grass);
    }

    /// <summary>
    /// Hangs the animal's portrait in its frame on a wall by two nails; it rises above the card that covers the farm, at
    /// the order of the interface, while the game is locked.
    /// </summary>
    protected static AnimalPicture HangPortrait(Node wall, Vector2 at, float scale, string portrait, int order)
    {
        var frame = wall.Add("AnimalPicture").At(at).Scaled(scale);
        var picture = frame.Add("Picture").Sprite(Sprite.Stack(Sprite.Box(96, 84, 12).Tinted(Color.Hex("#f2c25c")),
            Sprite.Box(78, 66, 8).Tinted(Color.Hex("#e6f7ff")))).Order(order - 1).Require<SpriteView>();
        frame.Add("Portrait").At(0, -26).Sprite(portrait, height: 56).Order(order);
        var nailLeft = frame.Add("Nail Left").At(-30, 40).Sprite(Sprite.Disc(10).Tinted(Color.Hex("#8f5530"))).Order(order);
        var nailRight = frame.Add("Nail Right").At(30, 40).Sprite(Sprite.Disc(10).Tinted(Color.Hex("#8f5530"))).Order(order);
        return frame.With(new AnimalPicture
        {
            picture = picture,
            hanger_1 = nailLeft.Require<SpriteView>(),
            hanger_2 = nailRight.Require<SpriteView>(),
            uiSortingLayer = 10,
            defaultSortingLayer = order,
        }).Require<AnimalPicture>();
    }

    /// <summary>Puts the farm's own pieces of these names away by day and by night, where the animal's props take their place.</summary>
    protected static void PutAway(SkyController sky, params string[] names)
    {
        foreach (var farm in new[] { sky.day, sky.night })
            foreach (var name in names)
                farm.FindDeep(name)?.IsActive = false;
    }

    public const string BarnName = "Barn", WindmillName = "Windmill";

    /// <summary>
    /// The farm's barn and windmill (or the corner's own), where the animal's farm keeps them, play when tapped, the windmill also now and then by
    /// itself; and its trees lean and its bushes swell a little now and then. The day's farm and the night's, while both show, play together.
    /// </summary>
    static void AddFarmProps(SkyController sky, Rig barnRig, Rig millRig)
    {
        List<Barn> barns = [];
        List<FarmField> mills = [];
        foreach (var farm in new[] { sky.day, sky.night })
        {
            var middle = farm.Find("Middle")!;
            // The hills stay behind the barn and the windmill, and what was built after those stays in front.
            foreach (var back in new[] { "mountains", "hills-far", "hills" })
                middle.Find(back)?.LocalPosition = middle.Find(back)!.LocalPosition with { Z = 0.02f };
            if (StandIn(middle, "barn", BarnName, barnRig, "Farm_House_Idle", new(300, 330, 0, 200)) is { } barn)
                barns.Add(barn.With(new SpineObject()).With(new Barn()).Require<Barn>());
            if (StandIn(middle, "windmill", WindmillName, millRig, "Farm_Windmill_Idle", new(300, 260, 0, 290)) is { } mill)
                mills.Add(mill.With(new FarmField { animName = "Farm_Windmill", numLoop = 1, delay = 9 }).Require<FarmField>());
            foreach (var tree in new[] { "tree-apple", "tree", "tree-tall" })
            {
                if (middle.Find(tree) is { IsActive: true } node)
                    node.With(new AnimateBGForest { rotateValue = 2.5f, rotateTime = 1.6f, timePerReplay = 6 + tree.Length % 3, numLoop = 1 });
            }
            foreach (var bush in farm.Descendants().Where(node => node.Name is "bush-flowers" or "bush-berries"))
            {
                var scale = bush.LocalScale;
                bush.With(new AnimateBushForest { endScaleValue = scale * new Vector3(1.04f, 1.07f, 1), scaleTime = 0.35f, timePerReplay = 5 });
            }
        }
        foreach (var barn in barns)
            barn.Node.OnTap(() => barns.FindAll(each => each.Node.IsActiveInScene).ForEach(each => each.ClickOject()));
        foreach (var mill in mills)
            mill.Node.OnTap(() => mills.FindAll(each => each.Node.IsActiveInScene).ForEach(each => each.ClickField()));
    }

    /// <summary>
    /// Puts a figure in place of a picture of the farm, drawn where the picture was among the farm's other pictures and in its
    /// light; null when this farm has put the picture away.
    /// </summary>
    static Node? StandIn(Node layer, string picture, string name, Rig rig, string still, Vector4 box)
    {
        if (layer.Find(picture) is not { IsActive: true } old)
            return null;
        old.IsActive = false;
        var look = old.Require<SpriteView>();
        var node = layer.Add(name).At(old.LocalPosition.X, old.LocalPosition.Y);
        node.LocalPosition = node.LocalPosition with { Z = 0.01f };
        node.LocalScale = old.LocalScale;
        node.Rig(rig, still).Box(box.X, box.Y, box.Z, box.W).OnLayer(old.Layer);
        node.Set<RigView>(view => (view.Order, view.SortingLayer, view.Color) = (look.Order, look.SortingLayer, look.Color));
        return node;
    }

    public const string DialogName = "DialogMessage";

    /// <summary>Back, home, storyboard and minigame, and the message card; the house animals' rooms have them too.</summary>
    internal static void AddButtons(Stage stage, AnimalActivity controller)
    {
        controller.uiController = AddButtons(stage, controller.ChangeSceneStoryboard, controller.ChangeSceneMinigame);
        controller.cornerButtons.AddRange(controller.uiController.Node.Children.Where(node => node.Name.EndsWith("Btn", StringComparison.Ordinal)));
    }

    /// <summary>The corner buttons, for a scene whose exits are not an <see cref="AnimalActivity"/>'s.</summary>
    internal static UIControllerAnimal2 AddButtons(Stage stage, Action<Node> storyboard, Action<Node> minigame)
    {
        stage.Sounds("Pop");
        var canvas = stage.Canvas();
        var ui = new UIControllerAnimal2();
        var back = canvas.Add(BackButtonName).InCorner(Corner.TopLeft).RoundButton(Icon.Back);
        back.OnTap(() => ui.OnClickBack(back));
        // Beside the arrow, the home leaves for the island on its one press, after its swell: it does not arm.
        var home = canvas.Add(KitButtons.HomeButtonName).InCorner(Corner.TopLeft, 1).RoundButton(Icon.Home);
        home.OnTap(() => ui.OnClickHome(home));
        var story = canvas.Add("StoryboardBtn").InCorner(Corner.BottomRight).RoundButton(Icon.Tv);
        story.OnTap(() => storyboard(story));
        var game = canvas.Add("MinigameBtn").InCorner(Corner.BottomRight, 1).RoundButton(Icon.Game);
        game.OnTap(() => minigame(game));
        ui.panelList.Add(AddDialog(canvas));
        canvas.With(ui);
        return ui;
    }

    /// <summary>The message over the farm: a card with the bot, a few words and a button that puts it away.</summary>
    static UIDialogNotification AddDialog(Node canvas)
    {
        var node = canvas.Add(DialogName).Stretch().Dim();
        var card = node.Add("Card").Anchor(Corner.Center).Panel(980, 640);
        card.Add("Bot").Anchor(Corner.BottomLeft, 170, 60).Rig(Cast.Bot.Dressed("hat_miner"), "Wave", height: 380);
        card.Add("Hourglass").Anchor(Corner.Top, 120, -120).Size(150, 150).Image("stock/hourglass-not-done");
        var text = card.Add("Text").Anchor(Corner.Center, 120, -20).Size(560, 200).Words("", 72);
        var dialog = new UIDialogNotification { p_txt = text.Require<TextView>() };
        card.Add("OkBtn").Anchor(Corner.Bottom, 150, 40).RoundButton(Icon.Check).OnTap(dialog.OnClickButton);
        node.With(dialog);
        return dialog;
    }
}
