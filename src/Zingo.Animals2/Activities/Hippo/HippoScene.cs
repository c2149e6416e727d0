using static Zingo.Animals2.NameAnimCollection.Hippo.HIPPO_ANIMS;
using static Zingo.Animals2.RiverActivityScene;

namespace Zingo.Animals2;

/// <summary>
/// The hippo's river. On the high bank, from the left: its mud, its beach ball and the seesaw, to whose far end the bot with
/// the propeller cap comes to sit. On the low bank: the bowl and the watermelon, and the way the travelling bot comes by to
/// wait at the water. In the water, between the banks, the log that the hippo can lift into a bridge.
/// </summary>
sealed class HippoScene() : RiverActivityScene(ANIMAL.HIPPO)
{
    /// <summary>The names of the scene's things, for those who find them.</summary>
    public const string HippoName = "Hippo", Mud = "Mud", BallName = "Ball", SeesawName = "Seesaw", MelonName = "Watermelon",
        LogName = "Log", TravelBotName = "Travel Bot", FlyBotName = "Fly Bot";

    /// <summary>The hippo's height, and how much larger than its first size its props, stops and jumps are laid out.</summary>
    const float HippoHeight = 400, Big = HippoHeight / 250;

    /// <summary>The highest the hippo's feet go in the water: as far below the top of the water as its waterline rides above them.</summary>
    static float SwimTop => HighExit - 170;

    protected override Vector2 BowlAt => new(-HalfWidth + 420, LowY(120));

    protected override Vector2 PanelOffset => new(300, 260 * K);

    protected override RiverActivity NewController() => new HippoActivityController();

    protected override void AddAnimal(Stage stage, RiverActivity controller)
    {
        var hippo = (HippoActivityController)controller;
        stage.Sounds("Call-Hippo", "Chew", "Wrong", "Snore", "Surprised-B", "Giggle-Cute-B", "Eat-Yummy-B", "Bounce", "Happy-B",
            "Jump-Short", "Laugh-Hihi-B", "Laugh-HoHo-B", "Laugh-interested-B", "Scream-scared-B");
        stage.Find("Bowl")!.Find("Eat")!.LocalPosition = new(250, 6, 0);
        var node = AddRiverAnimal(stage, hippo, HippoRigs.Hippo, nameof(Hippo_Idle), new(150, LowY(110)), HippoHeight, RiverPlace.LowBank,
            new(0, 0), 380 * Big);
        hippo.normalSpeed = 260;
        hippo.holdingTreeTime = 10;
        hippo.swimSpeed = 280;
        (hippo.jumpLandPower, hippo.jumpWaterPower, hippo.jumpDistanceX) = (160 * Big, 120 * Big, 120 * Big);
        var figure = node.Find("Figure")!;
        // The cover rides the hippo's body, so that it stays on its belly as it breathes and swims.
        var bone = figure.Add("Body Bone").OnBone("body");
        hippo.hippoBodyBone = bone;
        hippo.waterCoverPosition!.SetParent(bone, keepWorldPose: false);
        hippo.waterCoverPosition.LocalPosition = new(0, -10, 0);
        hippo.waterCoverPosition.LocalScale = new(1.3f, 1.9f, 1);
        // Its waterline rides as high above its feet as the hippo is tall, higher than the river's shared routes allow for:
        // it swims, lands from the high bank and leaves for it lower down, so that the cover stays on the water.
        hippo.swimTop = SwimTop;
        foreach (var point in new[] { hippo.waterPosition1, hippo.waterPosition2 })
            point.Position = point.Position with { Y = SwimTop };
        var double_ = stage.Add("Hippo Double").Rig(HippoRigs.Double, nameof(Hippo_TraiDua), height: HippoHeight, order: LowOrder, loop: false)
            .CuedSounds();
        hippo.subHippo = new StandIn(double_, double_.Require<RigView>());

        AddMud(stage, hippo);
        AddBall(stage, hippo);
        AddSeesaw(stage, hippo);
        AddMelon(stage, hippo);
        AddLog(stage, hippo);
    }

    static ActivityObject Item(Node node, ITEM_TYPE type, Rect bounds, Node? stop = null)
    {
        var item = new ActivityObject { itemType = type, bounds = bounds };
        node.With(item);
        if (stop is not null)
            node.With(new StopPosition { stopPos = stop });
        return item;
    }

    static void AddMud(Stage stage, HippoActivityController hippo)
    {
        // Far enough from the left that the hippo asleep in it lies clear of the back and home buttons above.
        var mud = stage.Add(Mud).At(-HalfWidth + 700, HighY(110));
        mud.Add("Picture").Sprite("hippo/mud", height: 100 * Big).Order(HighOrder - 10);
        hippo.items.Add(Item(mud, ITEM_TYPE.Hole, new(new(-170 * Big, -80), new(170 * Big, 90 * Big))));
    }

    static void AddBall(Stage stage, HippoActivityController hippo)
    {
        var at = new Vector2(0.025f * HalfWidth, HighY(90));
        var ball = stage.Add(BallName).At(at);
        var picture = ball.Add("Picture").Sprite("kit/scenery/beach-ball", height: 150 * Big).Order(HighOrder - 2).Bob(4, 1.6f);
        hippo.skeAnimBall = picture.Require<SpriteView>();
        hippo.items.Add(Item(ball, ITEM_TYPE.Ball, new(new(-100 * Big, -10), new(100 * Big, 160 * Big)), stage.Add("Ball Stop").At(at + new Vector2(190 * Big, -60))));
    }

    static void AddSeesaw(Stage stage, HippoActivityController hippo)
    {
        var at = new Vector2(0.62f * HalfWidth, HighY(120));
        var seesaw = stage.Add(SeesawName).At(at);
        var figure = seesaw.Add("Figure").Rig(HippoRigs.Seesaw, "Seesaw_Rest", height: 170 * K, order: HighOrder - 4).CuedSounds().Do(Spine);
        hippo.spineAnimToy = figure.Require<SpineObject>();
        hippo.activityToy = Item(seesaw, ITEM_TYPE.Toy, new(new(-240, -10), new(240, 200)), stage.Add("Seesaw Stop").At(at + new Vector2(-190 - 140 * Big, -60)));
        hippo.items.Add(hippo.activityToy);

        var bot = stage.Add(FlyBotName).At(HalfWidth + 160, HighY(110));
        var botFigure = bot.Add("Figure").Rig(HippoRigs.FlyBot, "Bot_Wait", height: 140 * K, order: HighOrder - 3).CuedSounds().Do(Spine);
        var cover = bot.Add("Cover").At(0, 40).Sprite("river/water-cover", width: 140).Order(HighOrder);
        var splash = stage.Add("Fly Splash").Rig(RiverRigs.Splash, RiverActivity.SplashAnimation, height: 140, loop: false);
        splash.IsActive = false;
        Spine(splash);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bot, isReady = false, bounds = new(new(-70, -10), new(70, 150)) };
        bot.With(new Movement { p_speed = 200 }).With(item);
        hippo.items.Add(item);
        var way = stage.Add("Fly Bot Way");
        hippo.botFly = bot.With(new BotFly_Hippo
        {
            activity = item,
            spineAnim = botFigure.Require<SpineObject>(),
            effectWater = splash.Require<SpineObject>(),
            movement = bot.Require<Movement>(),
            toyDestination = stage.Add("Seesaw Seat").At(at + new Vector2(210, 60 * K)).Turned(HippoRigs.SeesawRestAngle),
            rightBound = stage.Add("Right Edge").At(HalfWidth + 200, 0),
            leftBound = stage.Add("Left Way Out").At(-HalfWidth - 200, 0),
            path = [way.Add("1").At(HalfWidth + 160, HighY(110)), way.Add("2").At(at.X + 400, HighY(100))],
            dropZones =
            [
                new(new(new(-HalfWidth + 500, HighY(0)), new(-500, HighY(60))), ENVIROMENT_TYPE.LAND, HEIGHT_LEVEL.MEDIUM),
                new(new(new(-200, 30 * K), new(600, HighExit - 30)), ENVIROMENT_TYPE.WATER, HEIGHT_LEVEL.HIGH),
                new(new(new(-400, LowExit + 30), new(500, -30 * K)), ENVIROMENT_TYPE.WATER, HEIGHT_LEVEL.LOW),
            ],
            waterCover = cover.Require<SpriteView>(),
            initLayer = HighOrder - 3,
            flyLayer = LowOrder + 60,
            swimLayer = WaterOrder + 200,
        }).Require<BotFly_Hippo>();
    }

    static void AddMelon(Stage stage, HippoActivityController hippo)
    {
        var at = new Vector2(Math.Min(HalfWidth - 760, 200), LowY(110));
        var melon = stage.Add(MelonName).At(at);
        var picture = melon.Add("Picture").Sprite("hippo/melon", height: 200 * HippoHeight / 372).Order(LowOrder + 8);
        hippo.skeAnimWatermelon = picture.Require<SpriteView>();
        // The double stands on the melon's right, facing left, the melon before its mouth.
        hippo.items.Add(Item(melon, ITEM_TYPE.Seed, new(new(-90, -10), new(90, 110)), stage.Add("Melon Stop").At(at + new Vector2(330 * HippoHeight / 372, 0))));
    }

    static void AddLog(Stage stage, HippoActivityController hippo)
    {
        // A long trunk laid gently across the water, its near end on the low bank and its far end on the high one.
        Vector2 low = new(-640, LowEdge - 5), high = new(250, HighEdge + 25), middle = (low + high) / 2;
        var along = high - low;
        const float Thick = 0.75f * 1.3f;
        var log = stage.Add(LogName).At(middle).Turned(MathF.Atan2(along.Y, along.X) * 180 / MathF.PI).Scaled(along.Length() / 388, Thick);
        var figure = log.Add("Figure").At(0, -40).Rig(HippoRigs.Log, "KhucCay_Float", height: 151, order: WaterOrder + 150, centered: true).Do(Spine);
        hippo.spineAnimTree = figure.Require<SpineObject>();
        hippo.meshTree = figure.Require<RigView>();
        // Short ripples lap at the floating log's waterline, upright and unstretched by the trunk's length, and go while
        // the hippo lifts it clear.
        var unstretch = new Vector3(388 / along.Length(), 1 / Thick, 1);
        float[] spots = [-0.3f, -0.1f, 0.1f, 0.3f];
        for (var i = 0; i < spots.Length; i++)
        {
            var ripple = log.Add($"Water Over {i + 1}").At(spots[i] * 388, -95).Sprite("river/wave", height: 26)
                .Order(WaterOrder + 151).Bob(3, 1.6f + 0.3f * i);
            ripple.LocalScale = unstretch;
            hippo.waterCoverTree.Add(ripple.Require<SpriteView>());
        }
        var stop = stage.Add("Log Stop").At(middle + new Vector2(-40, -90 * Big * K));
        var item = new ActivityObject { itemType = ITEM_TYPE.Tree, bounds = new(new(-200, -110), new(200, 60)) };
        log.With(item).With(new StopPosition { stopPos = stop });
        hippo.items.Add(item);
        hippo.divePosition = stage.Add("Dive").At(middle + new Vector2(-10, -60 * Big * K)).Scaled(0.9f);
        hippo.divePosition2 = stage.Add("Hold").At(middle + new Vector2(-10, -80 * Big * K));
        hippo.diveCoverPosition = stage.Add("Dive Cover").At(middle + new Vector2(-10, -40 * Big * K)).Scaled(380 * Big / 320f * 0.9f);

        var bot = stage.Add(TravelBotName).At(HalfWidth + 160, LowY(30));
        var botFigure = bot.Add("Figure").Rig(HippoRigs.TravelBot, "Bot_Walk", height: 150 * K, order: LowOrder + 5).CuedSounds().Do(Spine);
        var botItem = new ActivityObject { itemType = ITEM_TYPE.Bot, isReady = false, bounds = new(new(-70, -10), new(70, 160)) };
        bot.With(new Movement { p_speed = 260 }).With(botItem);
        hippo.items.Add(botItem);
        var way = stage.Add("Travel Way");
        hippo.botTravel = bot.With(new BotTravel_Hippo
        {
            controller = hippo,
            activityBot = botItem,
            spineAnim = botFigure.Require<SpineObject>(),
            movement = bot.Require<Movement>(),
            treePoint1 = stage.Add("Log Near End").At(low + new Vector2(30, 30)),
            treePoint2 = stage.Add("Log Far End").At(high + new Vector2(-20, 30)),
            dropPoint = stage.Add("Log Landing").At(high.X + 120, HighY(20)),
            exitPoint = stage.Add("Travel Exit").At(HalfWidth + 200, HighY(30)),
            pathIn = [way.Add("1").At(HalfWidth + 160, LowY(30)), way.Add("2").At(low.X - 110, LowY(10))],
            InitLayer = LowOrder + 5,
            spawnTime = 10,
            jumpDownlayer = HighOrder + 5,
        }).Require<BotTravel_Hippo>();
    }
}
