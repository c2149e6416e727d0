using BOT = Zingo.Cars.AnimCollection.BOT;
using STEAMROLLER = Zingo.Cars.AnimCollection.STEAMROLLER;

namespace Zingo.Cars;

/// <summary>
/// "PombyCar_MG_Steamroller": a new road is being laid through the hills to a little village. In the intro a naughty bot
/// stamps on the cliff above the village and three boulders tumble onto the road; the camera pans back along the lumpy
/// gravel to its start, where the steamroller rolls in. Behind its roller the road lies smooth and new.
/// </summary>
public sealed class SteamrollerScene() : CarMinigameScene(CAR_TYPE.STEAMROLLER)
{
    public const string SteamrollerName = "Steamroller", FigureName = "Figure", IntroName = "Intro", LumpsName = "Lumps", SpillName = "Spill",
        FirstBotName = "FirstBot", FlyingBotsName = "FlyingBots", MixerName = "Mixer", FriendsName = "Friends";

    public const string TutorialSound = "Steamroller-Tutorial", CrunchSound = "Road-Crunch";

    /// <summary>The road's start, where the pan pauses, the three waypoints and where the mixer drives off to.</summary>
    public const float StartX = -4800, PanStopX = -3800, FirstX = -3300, AwayX = 1800;

    /// <summary>The second waypoint; on the tablet's larger figures, a little further back, so that the mixer stands clear of the boulders.</summary>
    public static float SecondX => Screen.Pick(-2300f, -2100f, -2100f);

    /// <summary>The third waypoint: the steamroller pulls up short of the friends at the village.</summary>
    public static float ThirdX => Screen.Pick(-250f, 100f, 100f);

    /// <summary>What the roller flattens lies on this layer, which the wheels do not meet.</summary>
    public const int RoadLayer = 12;

    const int SceneryOrder = 5, RoadOrder = 10, LumpOrder = 20, MixerOrder = 60, CarOrder = 100, BotOrder = 120, PuffOrder = 130, FrontOrder = 140;

    static float Scale => Screen.Pick(1.3f, 1f, 1f);

    /// <summary>Where the wheels meet the road.</summary>
    public static float RoadY => Screen.Pick(-440f, -300f, -300f);

    static float RoadTop => RoadY + 80 * Scale;

    static float RoadBottom => RoadY - 190 * Scale;

    static float SteamrollerHeight => 420 * Scale;

    /// <summary>The steamroller's drawing units to the world's.</summary>
    static float Drawn => SteamrollerHeight / 383;

    /// <summary>The roller at the front, and the back wheel: where they hang from the middle, and how big they are.</summary>
    static (float X, float Radius) Roller => (150 * Drawn, 78 * Drawn);

    static (float X, float Radius) BackWheel => (-140 * Drawn, 68 * Drawn);

    static float IntroX => Screen.Pick(-400f, -350f, -350f);

    protected override string Music => "Music-Steamroller";

    protected override CarMinigame BuildGame(Stage stage, Node game)
    {
        stage.Sounds([TutorialSound, CrunchSound, SteamrollerRigs.RumbleSound, "Horn-Car", "Bot-Giggle", SchoolBusScene.TakeSound, SchoolBusScene.SlipSound,
            SchoolBusScene.ScreamSound]);
        Country(game);
        var road = Road(game);
        var markers = game.Add("Markers");
        Node Marker(string name, float x) => markers.Add(name).At(x, RoadY).OnLayer(Colliders.IgnoredLayer);
        var (start, panStop) = (Marker("StopCamera1", StartX), Marker("StopCamera2", PanStopX));
        var (first, second, third) = (Marker("Position3", FirstX), Marker("Position4", SecondX), Marker("Position5", ThirdX));
        var falling = Marker("Falling", FirstX).At(FirstX, -Screen.Height / 2f - 400 * Scale);
        var away = Marker("Away", AwayX);

        // The three boulders of the intro, lying where the intro's rockfall leaves them; shown once it is over.
        var boulders = game.Add("Boulders");
        float[] sizes = [1, 1.25f, 0.9f];
        for (var i = 0; i < 3; i++)
            Lump(boulders, "steamroller/boulder", IntroX + SteamrollerRigs.RestX[i] * Scale, sizes[i] * Scale, 110);
        boulders.IsActive = false;
        var lumps = game.Add(LumpsName);
        foreach (var (x, boulder) in new[] { (-4150f, false), (-3750f, true), (-2700f, false), (-2380f, true), (-2200f, false), (-1000f, false) })
            Lump(lumps, boulder ? "steamroller/boulder" : "steamroller/lump", x, (boulder ? 0.8f : 0.9f) * Scale, boulder ? 110 : 90);
        foreach (var x in new[] { -2560f, -850f })
            lumps.Add("Manhole").At(x, RoadY - 40 * Scale).Scaled(Scale).Sprite("steamroller/manhole").Order(LumpOrder - 2)
                .Box(120, 30).OnLayer(RoadLayer).Tag = Car_Steamroller.ItemTag;

        var car = Steamroller(game, out var figure);
        var puffs = Enumerable.Range(1, 4).Select(i =>
        {
            var puff = game.Add($"Smoke{i}");
            puff.Add("Cloud").Scaled(Scale).Sprite("steamroller/puff").Order(PuffOrder);
            puff.Attach(new SteamrollerPuff());
            puff.IsActive = false;
            return puff;
        }).ToList();

        var intro = Intro(game, start);
        var friends = Friends(game);
        var firstBot = FirstBot(game, car, first, second, falling, out var spill);
        var mixer = Mixer(game, away);
        var flying = FlyingBots(game, car, second, third);

        var tutorial = stage.Add("Tutorial").Sound(TutorialSound).Require<SoundSource>();
        // One lane of new asphalt, its tile as tall as the road at the scene's scale.
        game.Add("RolledRoad").At(StartX, RoadY - 55 * Scale).Scaled(Scale).Sprite("steamroller/asphalt").Tiled(1, 270).Order(RoadOrder + 1)
            .Attach(new RolledRoad { p_Roller = car, p_StartX = StartX - 600, p_Ahead = Roller.X });
        var manager = car.Attach(new Car_Steamroller
        {
            p_SoundTut = tutorial,
            p_PositionStopCamera1 = start,
            p_PositionStopCamera2 = panStop,
            p_Position3 = first,
            p_Position4 = second,
            p_Position5 = third,
            p_STB_MG = intro,
            p_Item = boulders,
            p_AgitatorCar = mixer,
            p_Smoke1 = puffs[0],
            p_Smoke2 = puffs[1],
            p_Smoke3 = puffs[2],
            p_Smoke4 = puffs[3],
            m_SkeletonAnimation = figure,
            p_CrunchSound = CrunchSound,
            p_FirstBot = firstBot,
            p_FlyingBots = flying,
            p_Friends = friends,
        });
        return manager;
    }

    /// <summary>Something on the road for the roller to flatten, with a collider on the road's layer.</summary>
    static void Lump(Node group, string picture, float x, float scale, float height) =>
        group.Add("Lump").At(x, RoadY - 20 * Scale).Scaled(scale).Sprite(picture).Order(LumpOrder).Box(120, height * 0.6f, y: height * 0.3f).OnLayer(RoadLayer);

    /// <summary>The steamroller: a kinematic body with its figure, its roller and back wheel on wheel joints, and its trigger in front.</summary>
    static Node Steamroller(Node game, out RigView figure)
    {
        var car = game.Add(SteamrollerName).At(StartX - 600, RoadY).Body(BodyKind.Kinematic);
        car.Require<Body>().CanSleep = false;
        var drawing = car.Add(FigureName).Rig(CarRigs.Steamroller, nameof(STEAMROLLER.Idle), height: SteamrollerHeight, order: CarOrder);
        drawing.LocalScale = new Vector3(-1, 1, 1);
        figure = drawing.Require<RigView>();
        var flattens = car.Add("Roller").Box(Roller.Radius * 1.2f, 90 * Scale, x: Roller.X + Roller.Radius * 0.4f, y: 55 * Scale).AsTrigger();
        flattens.Require<Collider>().Meets = LayerMask.Of(RoadLayer);
        var joints = new List<(WheelJoint, float)>();
        foreach (var (name, bone, (x, radius)) in new[] { ("RollerWheel", "wheel_1", Roller), ("BackWheel", "wheel_2", BackWheel) })
        {
            var wheel = game.Add(name).At(car.X + x, RoadY + radius).Circle(radius).Surface(0, friction: 1).Body(gravityScale: 40);
            wheel.Require<Collider>().Meets = LayerMask.All.Without(RoadLayer, Colliders.IgnoredLayer);
            wheel.Require<Body>().CanSleep = false;
            wheel.Add("Drawn").With(new BoneFollower { View = figure, Bone = bone, Drives = true, FollowsTurn = true });
            var joint = new WheelJoint { ConnectedBody = wheel.Require<Body>(), Frequency = 6, DampingRatio = 0.9f, MaxMotorTorque = 400000 };
            car.With(joint);
            joints.Add((joint, radius));
        }
        car.Attach(new SteamrollerWheels { p_Wheels = joints });
        game.Add("Ground").At(0, RoadY - 200).Box(14000, 400).Body(BodyKind.Static).OnLayer(Colliders.IgnoredLayer);
        return car;
    }

    /// <summary>The intro: boulders tumbling from the cliff onto the road as the naughty bot on top stamps.</summary>
    static Node Intro(Node game, Node start)
    {
        var intro = game.Add(IntroName);
        var rocks = intro.Add("Rockfall").At(IntroX, RoadY - 20 * Scale)
            .Rig(SteamrollerRigs.Rockfall, SteamrollerRigs.IntroAnimation, height: 174 * Scale, order: LumpOrder + 5, loop: false);
        rocks.Attach(new STBMG_Steamroller { p_PositionStopCamera1 = start });
        intro.Add("Stamper").At(IntroX + 20 * Scale, RoadTop + 480 * Scale)
            .Rig(SteamrollerRigs.StampingBot, SteamrollerRigs.StampAnimation, height: 210 * Scale, order: SceneryOrder + 3, loop: false)
            .Require<RigView>().FigureTint = Bots_Tank.TintOf(BOT_COLOR.BLACK);
        return intro;
    }

    /// <summary>Yorv, Pirro and Zud at the village, frightened by the rockfall, then calling the steamroller on.</summary>
    static List<RigView> Friends(Node game)
    {
        var friends = game.Add(FriendsName);
        Rig[] who = [SteamrollerRigs.Yorv, SteamrollerRigs.Pirro, SteamrollerRigs.Zud];
        return [.. who.Select((rig, i) => friends.Add(rig.Name).At(Screen.Width / 2f - 560 * Scale + i * 170 * Scale, RoadY + 30 * Scale - i % 2 * 25 * Scale)
            .Rig(rig, SteamrollerRigs.FrightAnimation, height: 220 * Scale, order: BotOrder - 10 + i, loop: false).Require<RigView>())];
    }

    static Bots_Steamroller FirstBot(Node game, Node car, Node first, Node second, Node falling, out Node spill)
    {
        var x = FirstX + 520 * Scale;
        spill = game.Add(SpillName).At(x, RoadY - 25 * Scale).Scaled(Scale).Sprite("steamroller/spill").Order(LumpOrder).Box(200, 60, y: 30).OnLayer(RoadLayer);
        spill.IsActive = false;
        var bot = game.Add(FirstBotName).At(x, RoadY - 25 * Scale);
        bot.GroundShadow(120 * Scale, BotOrder - 1);
        var view = bot.Add("Figure").Rig(BotRigs.Bot, nameof(BOT.Bot_Cuoi_3), height: 190 * Scale, order: BotOrder).Require<RigView>();
        view.FigureTint = Bots_Tank.TintOf(BOT_COLOR.BLACK);
        bot.Box(140 * Scale, 190 * Scale, y: 95 * Scale);
        var naughty = bot.Attach(new Bots_Steamroller
        {
            p_Car = car,
            p_Position3 = first,
            p_Position4 = second,
            p_PositionFalling = falling,
            p_Item2 = spill,
            p_Cry = bot.Add(SchoolBusScene.ScreamSound).Sound(SchoolBusScene.ScreamSound).Require<SoundSource>(),
        });
        bot.OnTap(naughty.OnClick);
        return naughty;
    }

    static Node Mixer(Node game, Node away)
    {
        var x = SecondX + 880 * Scale;
        var mixer = game.Add(MixerName).At(x, RoadY + 35 * Scale);
        var pour = game.Add("Concrete").At(SecondX + Roller.X + 330 * Scale, RoadY - 30 * Scale).Scaled(1.1f * Scale, Scale).Sprite("steamroller/concrete")
            .Order(LumpOrder - 1).Box(360, 40).OnLayer(RoadLayer);
        pour.Tag = Car_Steamroller.ItemTag;
        pour.IsActive = false;
        var pouring = mixer.Add("Pouring").Rig(AgitatorRigs.Mixer, nameof(AnimCollection.AGITATOR.Idle), height: 330 * Scale, order: MixerOrder);
        pouring.LocalScale = new Vector3(-1, 1, 1);
        var driving = mixer.Add("Driving").Rig(AgitatorRigs.Mixer, nameof(AnimCollection.AGITATOR.Run), height: 330 * Scale, order: MixerOrder);
        driving.LocalScale = new Vector3(-1, 1, 1);
        driving.IsActive = false;
        mixer.Attach(new AgitatorCar_Steamroller
        {
            p_subAgitator = driving,
            p_PositionP6 = away,
            p_soundEngine = mixer.Add("Horn").Sound("Horn-Car").Require<SoundSource>(),
            p_Pour = pour,
            m_SkeletoneAnimationCar = pouring.Require<RigView>(),
        });
        return mixer;
    }

    static List<BotFly_steamroller> FlyingBots(Node game, Node car, Node second, Node third)
    {
        var group = game.Add(FlyingBotsName);
        var faces = new[] { BOT.Bot_Nhan_4, BOT.Bot_Cuoi_2 };
        return [.. new[] { 360f, 560f }.Select((offset, i) =>
        {
            var parent = group.Add($"Bot{i + 1}");
            var at = new Vector3(SecondX + offset * Scale, RoadY - (10 + i * 30) * Scale, 0);
            parent.Add("Shadow").At(at).GroundShadow(110 * Scale, BotOrder - 1);
            var bot = parent.Add("Bot").At(at);
            var view = bot.Add("Figure").Rig(BotRigs.Bot, faces[i].ToString(), height: 175 * Scale, order: BotOrder + i).Require<RigView>();
            view.FigureTint = Bots_Tank.TintOf(BOT_COLOR.BLACK);
            bot.Box(130 * Scale, 175 * Scale, y: 88 * Scale);
            var audio = bot.Attach(new PlayAudioCar
            {
                p_Take = bot.Add(SchoolBusScene.TakeSound).Sound(SchoolBusScene.TakeSound).Require<SoundSource>(),
                p_Slip = bot.Add(SchoolBusScene.SlipSound).Sound(SchoolBusScene.SlipSound).Require<SoundSource>(),
                Scream = bot.Add(SchoolBusScene.ScreamSound).Sound(SchoolBusScene.ScreamSound).Require<SoundSource>(),
            });
            return bot.Attach(new BotFly_steamroller { p_Car = car, p_Position4 = second, p_PositionStopCar = third, p_Parent = parent, m_PlayAudio = audio });
        })];
    }

    /// <summary>The road: lumpy gravel from end to end, the verge behind with its cones, barriers and sign, and the grass in front.</summary>
    static Node Road(Node game)
    {
        const float left = -6200, right = 2600;
        var (width, middleX) = (right - left, (left + right) / 2);
        var road = game.Add("Road");
        road.Add("Verge").At(middleX, RoadTop + 40 * Scale).Sprite(Sprite.Box(width, 80 * Scale)).Tint(Color.Hex("#b89a78")).Order(RoadOrder - 2, Backdrop.SortingLayer);
        // One row of the gravel's tile from the verge to the grass, at the scene's scale, kept in pixels under the panning camera.
        road.Add("Gravel").At(middleX, (RoadTop + RoadBottom) / 2).Scaled(Scale).Sprite("steamroller/gravel").Tiled(width / Scale, (RoadTop - RoadBottom) / Scale)
            .InPixels().Order(RoadOrder);
        road.Add("Front").At(middleX, (RoadBottom - Screen.Height / 2f) / 2 - 20).Sprite(Sprite.Box(width, RoadBottom + Screen.Height / 2f + 60)).Tint(Color.Hex("#7cc956"))
            .Order(RoadOrder - 1);
        var verge = road.Add("Works");
        for (var x = left + 300; x < right; x += 700)
        {
            verge.Add("Cone").At(x, RoadTop + 10 * Scale).Scaled(0.9f * Scale).Sprite("steamroller/cone").Order(SceneryOrder + 2);
            verge.Add("Cone").At(x + 120 * Scale, RoadTop + 4 * Scale).Scaled(0.8f * Scale).Sprite("steamroller/cone").Order(SceneryOrder + 2);
        }
        foreach (var x in new[] { -5300f, -3000f, -1650f })
            verge.Add("Barrier").At(x, RoadTop + 6 * Scale).Scaled(Scale).Sprite("steamroller/barrier").Order(SceneryOrder + 3);
        foreach (var x in new[] { -4500f, -2250f })
            verge.Add("Sign").At(x, RoadTop + 6 * Scale).Scaled(Scale).Sprite("steamroller/sign").Order(SceneryOrder + 3);
        var front = road.Add("Flowers");
        var plants = new[] { ("bush-flowers", 1.1f), ("tulip", 0.9f), ("bush", 1f), ("daisy", 0.9f), ("bush-berries", 0.9f), ("flower", 0.9f) };
        for (var (i, x) = (0, left); x < right; i++, x += 330)
            front.Prop(plants[i % plants.Length].Item1, x, -Screen.Height / 2f - 10 - i % 2 * 25, plants[i % plants.Length].Item2 * Scale).Sway(3, 3 + i % 4);
        front.OrderAll(FrontOrder);
        return road;
    }

    /// <summary>How far above the verge the mountains' foot lies, in the scene's scale.</summary>
    const float MountainsAbove = 230;

    /// <summary>The hills: sky and sun with the camera, mountains and hills lagging it, the cliff and the village near.</summary>
    static void Country(Node game)
    {
        const float width = 12000, middleX = -2000;
        var vergeY = RoadTop;
        var sky = game.Add("Sky").With(new ParallaxLayer { Nearness = 0 });
        sky.Band("Sky", Screen.Height / 2f, -Screen.Height / 2f, Color.Hex("#5cc4f7"), Color.Hex("#9cdcfb"), Color.Hex("#dcf6ff")).Scaled(1.2f, 1);
        // High in the sky, over the low mountains, and clear of the retry button.
        sky.Sun(Screen.Width / 2f - 540, Screen.Height / 2f - 150, 0.8f);
        sky.Prop("cloud", 200, Screen.Height / 2f - 190, 0.8f).Drift(8);
        sky.Prop("cloud-small", -300, Screen.Height / 2f - 330, 0.8f).Drift(6);
        sky.Prop("cloud-long", 700, Screen.Height / 2f - 300, 0.7f).Drift(5);
        sky.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);
        var far = game.Add("Mountains").With(new ParallaxLayer { Nearness = 0.15f });
        // Low along the horizon, so the sky stays open above them and the sun stands clear.
        far.Strip("mountains", vergeY + MountainsAbove * Scale, 0.9f, width: width).X = middleX;
        far.Strip("hills-far", vergeY + 270 * Scale, 0.9f, width: width).X = middleX;
        far.OrderAll(Backdrop.FarOrder + 1, Backdrop.SortingLayer);
        var hills = game.Add("Hills").With(new ParallaxLayer { Nearness = 0.5f });
        hills.Strip("hills", vergeY + 240 * Scale, width: width).X = middleX;
        foreach (var (x, name) in new[] { (-5200f, "windmill"), (-4300f, "barn"), (-3100f, "cottage"), (-2000f, "windmill"), (-1200f, "haystack"), (-300f, "barn") })
        {
            if (name == "windmill")
                hills.Windmill(x, vergeY + 250 * Scale, 0.5f * Scale);
            else
                hills.Prop(name, x, vergeY + 230 * Scale, 0.5f * Scale);
        }
        hills.OrderAll(Backdrop.MiddleOrder - 10, Backdrop.SortingLayer);
        var near = game.Add("Near");
        near.Add("Field").At(middleX, vergeY + 110 * Scale).Sprite(Sprite.Box(width, 240 * Scale)).Tint(Color.Hex("#86d65c"));
        near.Strip("grass-edge", vergeY + 220 * Scale, width: width).X = middleX;
        var trees = new[] { "tree", "pine", "tree-apple", "oak", "tree-tall", "tree-autumn" };
        for (var (i, x) = (0, -6000f); x < -900; i++, x += 560 + i % 3 * 80)
            near.Prop(trees[i % trees.Length], x, vergeY + 150 * Scale - i % 2 * 20, 0.65f * Scale).Sway(0.8f, 4 + i % 3);
        near.Add("Cliff").At(IntroX + 40 * Scale, vergeY - 10 * Scale).Scaled(0.9f * Scale).Sprite("steamroller/cliff");
        var houses = new[] { "town/house", "town/shop", "town/townhouse" };
        for (var i = 0; i < 4; i++)
            near.Add($"House{i}").At(Screen.Width / 2f - 520 * Scale + i * 260 * Scale, vergeY + 70 * Scale).Scaled(0.6f * Scale).Sprite(houses[i % houses.Length]);
        near.Add("Lamp").At(Screen.Width / 2f - 620 * Scale, vergeY + 20 * Scale).Scaled(0.9f * Scale).Sprite("town/lamp");
        near.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
    }
}
