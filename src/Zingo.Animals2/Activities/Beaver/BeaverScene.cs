using static Zingo.Animals2.NameAnimCollection.Beaver;
using static Zingo.Animals2.NameAnimCollection.Beaver.BEAVER_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Beaver.BOT_LEU_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Beaver.BOT_TRAVEL_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Jeep.JEEP_ANIMS;
using static Zingo.Animals2.RiverActivityScene;

namespace Zingo.Animals2;

/// <summary>
/// The beaver's river. On the high bank, in three depths: at the front the bowl, the beaver and the place where the radio bot
/// dances when the jeep has brought it; behind them the big apple tree with the bot who picks its apples, and the camping
/// bot's fire; at the back the windmill, the tent and the jeep's stop, by bushes on the skyline. On the low bank: the beaver's
/// house at the water's edge with its baby inside and its dam of sticks, the sign, the tree log that the beaver carves, and
/// a stump with flowers in the foreground. Sticks drift down the water between.
/// </summary>
sealed class BeaverScene() : RiverActivityScene(ANIMAL.BEAVER)
{
    /// <summary>The names of the scene's things, for those who find them.</summary>
    public const string BeaverName = "Beaver", Tree = "Big Tree", Camp = "Camp", CampBotName = "Camp Bot", RadioBotName = "Radio Bot",
        JeepName = "Jeep", TreeBotName = "Tree Bot", House = "House", BabyName = "Baby", SignName = "Sign", LogName = "Tree Log",
        Sticks = "Sticks", AppleName = "Apple";

    /// <summary>The beaver's height, taller on the tall screen, where the three places stretch.</summary>
    static float BeaverHeight => Screen.Pick(410f, 360f, 360f);

    /// <summary>How many of the beaver's drawing units make one of the world's, at the beaver's height.</summary>
    static float Unit => BeaverHeight / 385f;

    /// <summary>How far over the point where it holds on to the big tree the shaking beaver reaches, with a margin.</summary>
    const float ClimbReach = 345;

    protected override Vector2 BowlAt => new(-HalfWidth + 330, HighY(0));

    protected override Vector2 PanelOffset => new(260, -200 * K);

    protected override RiverActivity NewController() => new BeaverActivityController();

    protected override void AddAnimal(Stage stage, RiverActivity controller)
    {
        var beaver = (BeaverActivityController)controller;
        stage.Sounds("Call-Beaver", "Chew", "Wrong", "Knock", "Whoosh", "Giggle-Cute-B", "Mouse-Gnaw", "Correct", "Slip",
            "Scream-scared-B", "Scare-High-B", "Eek-cute-B", "Laugh-Hihi-B", "Laugh-hoHo-B", "Jump-Short", "Bounce", "Snore",
            "Surprised-B", "No-no-B", "Engine-Jeep", "Horn-Jeep", BotTravel_Beaver.RadioSound);
        var bowl = stage.Find("Bowl")!;
        bowl.Find("Eat")!.LocalPosition = new(-250, 6, 0);

        AddRiverAnimal(stage, beaver, BeaverRigs.Beaver, nameof(Beaver_Idle), new(-60, HighY(15)), BeaverHeight,
            RiverPlace.HighBank, new(0, 70 * Unit), 300 * Unit);
        beaver.normalSpeed = 240;
        beaver.runSpeed = 420;
        beaver.swimSpeed = 260;
        AddCup(stage, beaver, bowl);
        AddTree(stage, beaver);
        AddCamp(stage, beaver);
        AddVisitor(stage, beaver);
        // Far back on the right, beyond the tent, where the jeep parks in front of it.
        AddWindmill(stage.Add("Mill"), HalfWidth * 0.62f, HighY(235), 0.4f, HighOrder - 20);
        AddSkyline(stage);
        AddHouse(stage);
        AddSign(stage, beaver);
        AddLog(stage, beaver);
        AddSticks(stage, beaver);
        AddForeground(stage);
    }

    static void AddCup(Stage stage, BeaverActivityController beaver, Node bowl)
    {
        var trough = bowl.Find("Trough/Picture")!.Require<SpriteView>();
        Node[] apart = [bowl.Find("Panel")!, bowl.Find("Layouts")!];
        bowl.With(new CupFood_Beaver
        {
            controller = beaver,
            sprite = trough,
            initLayer = trough.Order,
            goesWithBowl = visual => !apart.Any(visual.Node.IsAtOrBelow),
        });
    }

    // ---- the high bank

    static void AddTree(Stage stage, BeaverActivityController beaver)
    {
        var foot = new Vector2(-HalfWidth + 660, HighY(40));
        var tree = stage.Add(Tree).At(foot);
        var picture = tree.Add("Picture").Sprite("horse/apple-tree", height: 370 * K).Order(HighOrder - 6);
        beaver.bigTree = picture.Require<SpriteView>();
        var item = new ActivityObject { itemType = ITEM_TYPE.Tree, bounds = new(new(-170, 0), new(170, 370 * K)) };
        tree.With(item).With(new StopPosition { stopPos = stage.Add("Tree Stop").At(foot + new Vector2(-90, -25 * K)) });
        beaver.items.Add(item);
        // Up the trunk at the crown's right side, where the beaver behind it shows its face; low enough on the wide screens
        // that its head, shaking, stays under the top of the screen.
        var climb = Math.Min(foot.Y + 110 * K, Screen.Height / 2f - ClimbReach);
        beaver.eatTreePosition = stage.Add("Tree Climb").At(foot.X + 150 * K, climb).Turned(8);
        beaver.initItemPosition = stage.Add("Tree Drop From").At(foot + new Vector2(60, 230 * K));
        beaver.dropItemPosition = stage.Add("Tree Drop To").At(foot + new Vector2(110, -20 * K));
        beaver.animalPicture = HouseActivityScene.AddPicture(stage, ANIMAL.BEAVER);
        beaver.animalPicture.Node.Position = new(foot.X + 2, foot.Y + 92 * K, 0);
        beaver.animalPicture.Node.LocalScale = new(0.55f, 0.55f, 1);
        foreach (var visual in beaver.animalPicture.Node.AllInChildren<Visual>())
            visual.Order += HighOrder - 12;

        var apple = stage.Add(AppleName).At(beaver.initItemPosition.Position.AsVector2());
        apple.Sprite("horse/apple", height: 46).Order(HighOrder - 5);
        var appleItem = new ActivityObject { itemType = ITEM_TYPE.Food, bounds = Rect.Empty };
        apple.With(new Movement { p_speed = 700 }).With(appleItem)
            .With(new StopPosition { stopPos = stage.Add("Apple Stop").At(foot + new Vector2(200, -20 * K)) });
        beaver.movementApple = apple.Require<Movement>();
        beaver.dropItems.Add(appleItem);

        var bot = stage.Add(TreeBotName).At(beaver.initItemPosition.Position.AsVector2());
        var figure = bot.Add("Figure").Rig(BeaverRigs.TreeBot, nameof(Bot_GamCayTo), height: 150 * K, order: HighOrder - 2).CuedSounds()
            .Do(Spine);
        var botItem = new ActivityObject { itemType = ITEM_TYPE.Bot, bounds = Rect.Empty };
        bot.With(new Movement()).With(botItem);
        var runaway = stage.Add("Tree Bot Way");
        beaver.bot = bot.With(new Bot_Beaver
        {
            controller = beaver,
            movement = bot.Require<Movement>(),
            activity = botItem,
            spineAnim = figure.Require<SpineObject>(),
            meshBot = figure.Require<RigView>(),
            path = [runaway.Add("1").At(-HalfWidth - 200, HighY(40))],
        }).Require<Bot_Beaver>();
        bot.IsActive = false;
        beaver.dropItems.Add(botItem);
    }

    static void AddCamp(Stage stage, BeaverActivityController beaver)
    {
        var at = new Vector2(360, HighY(170));
        var camp = stage.Add(Camp).At(at);
        camp.Add("Tent").Sprite("kit/scenery/tent", height: 250 * K).Order(HighOrder - 8);
        var bot = camp.Add(CampBotName).At(-10, -6 * K);
        var figure = bot.Rig(BeaverRigs.CampBot, nameof(Bot_Leu_Wait), height: 175 * K, order: HighOrder - 4).CuedSounds()
            .Do(Spine);
        beaver.spineAnimBotCamp = figure.Require<SpineObject>();
        bot.With(new BotCamp_Beaver
        {
            controller = beaver,
            checkPoint = camp,
            meshRenderer = figure.Require<RigView>(),
            oldlayer = HighOrder - 4,
            newLayer = HighOrder + 10,
        });
        var fire = camp.Add("Fire").At(190, -30 * K);
        fire.Rig(BeaverRigs.Campfire, "Campfire_Burn", height: 100 * K, order: HighOrder - 3);
        beaver.campStick = fire.Add("Stick").At(0, 22 * K).Turned(12).Sprite("beaver/stick", height: 34 * K).Order(HighOrder - 2);
        var item = new ActivityObject { itemType = ITEM_TYPE.Sub_Bot, bounds = new(new(-150, -20), new(260, 230 * K)) };
        camp.With(item).With(new StopPosition { stopPos = stage.Add("Camp Stop").At(at + new Vector2(300, -40 * K)) });
        beaver.items.Add(item);
        beaver.dropWoodStickPoint = stage.Add("Stick Drop").At(at + new Vector2(-320, -80 * K));
        beaver.moveOutPosition = stage.Add("Camp Leave").At(at + new Vector2(-440, -110 * K));
        beaver.droppedStick = stage.Add("Dropped Stick").At(at + new Vector2(-350, -90 * K)).Turned(-8).Sprite("beaver/stick", height: 34 * K)
            .Order(HighOrder - 1);
        beaver.droppedStick.IsActive = false;
    }

    static void AddVisitor(Stage stage, BeaverActivityController beaver)
    {
        // The jeep parks as far in as it is long, which grows with the taller screen; its bot gets out and dances as far
        // in as on the wide screens, clear of the camp's fire.
        var stop = HalfWidth - 190 * K;
        var side = HalfWidth - 190;
        beaver.jeepController = AddJeep(stage, JeepName, HalfWidth + 320, stop, 150, new(side - 190, HighY(120)), HighOrder - 9, 320);

        var bot = stage.Add(RadioBotName).At(beaver.jeepController.jumpInCarPoint.Position.AsVector2());
        var botFigure = bot.Add("Figure").Rig(BeaverRigs.RadioBot, nameof(Bot_Radio_Drive), height: 190 * K, order: HighOrder - 10).CuedSounds()
            .Do(Spine);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bot, isReady = false, bounds = new(new(-90, -10), new(90, 170 * K)) };
        bot.With(new Movement()).With(item);
        // On the tablet, where the camp's fire stands larger, it dances a little further right, clear of the fire.
        var place = new Vector2(side - 140 + 210 * (K - 1), HighY(30));
        bot.With(new StopPosition { stopPos = stage.Add("Radio Stop").At(place - new Vector2(150, 0)) });
        beaver.items.Add(item);
        var stars = stage.Add("Scare Stars").Rig(BeaverRigs.ScareStars, BotScareEffect, height: 150, loop: false)
            .Do(Spine);
        stars.IsActive = false;
        var way = stage.Add("Radio Way");
        beaver.botTravel = bot.With(new BotTravel_Beaver
        {
            controller = beaver,
            activity = item,
            movement = bot.Require<Movement>(),
            spineAnim = botFigure.Require<SpineObject>(),
            jeepCar = beaver.jeepController,
            frontLayer = HighOrder - 1,
            path = [way.Add("1").At(place + new Vector2(-60, 60 * K)), way.Add("2").At(place)],
            effect = stars.Require<SpineObject>(),
        }).Require<BotTravel_Beaver>();
        stars.SetParent(bot);
        stars.LocalPosition = new(40, 170 * K, 0);
        // Away at first: in its seat, behind the jeep, waiting off the screen.
        bot.SetParent(beaver.jeepController.Node, keepWorldPose: true);
        beaver.animPosition = stage.Add("Scare Place").At(place - new Vector2(170, 0));
        beaver.funPosition = stage.Add("Laugh Place").At(place - new Vector2(200, 0));
    }

    /// <summary>Bushes at the back of the high bank's right end, behind the jeep's stop, so that it is not bare while the jeep is away.</summary>
    static void AddSkyline(Stage stage)
    {
        var back = stage.Add("Skyline");
        foreach (var (name, x, up, scale) in new[] { ("bush-berries", HalfWidth - 120, 250f, 0.55f), ("bush", HalfWidth - 330, 262f, 0.42f), ("bush-flowers", 90f, 262f, 0.4f) })
            back.Prop(name, x, HighY(up), scale).Order(HighOrder - 32).Sway(0.8f, 5 + scale);
    }

    // ---- the low bank

    static void AddHouse(Stage stage)
    {
        var foot = new Vector2(-HalfWidth + 300, LowEdge + 12);
        var house = stage.Add(House).At(foot);
        house.Add("Lodge").Sprite("beaver/lodge", height: 230 * K).Order(LowOrder - 20);
        var door = house.Add("Door").At(0, 2);
        var emerging = door.Add("Coming Out").Rig(BeaverRigs.Baby, nameof(Beaver_Hang), height: 95 * K, order: LowOrder - 19, loop: false)
            .CuedSounds().Do(Spine);
        house.Add("Rim").Sprite("beaver/lodge-rim", height: 40 * K).Order(LowOrder - 18);

        var baby = stage.Add(BabyName).At(foot);
        var babyFigure = baby.Add("Figure").Rig(BeaverRigs.Baby, nameof(Beaver_Swim), height: 95 * K, order: LowOrder - 19).CuedSounds()
            .Do(Spine);
        var cover = stage.Add("Baby Cover").Sprite("river/water-cover", width: 130);
        var splash = stage.Add("Baby Splash").Rig(RiverRigs.Splash, RiverActivity.SplashAnimation, height: 120, loop: false)
            .Do(Spine);
        splash.IsActive = false;
        var sorter = WaterLayer();
        sorter.mr = babyFigure.Require<RigView>();
        var swim = stage.Add("Baby Way");
        Vector2[] round = [new(-HalfWidth + 520, -60), new(-120, 20), new(260, -40), new(40, -130), new(-HalfWidth + 480, -150)];
        var babyPart = new BeaverBaby
        {
            layerController = sorter,
            movement = baby.With(new Movement { p_speed = 200 }).Require<Movement>(),
            spineAnimBeaver = babyFigure.Require<SpineObject>(),
            waterEffect = splash.Require<SpineObject>(),
            jumpOutPoint = stage.Add("Baby Jump Out").At(foot.X + 190, LowEdge + 70 * K),
            jumpInPoint = door,
            waterCoverPosition = baby.Add("Cover Place").At(0, 26 * K),
            path = [.. round.Select((point, i) => swim.Add($"{i + 1}").At(point.X, point.Y * K))],
            waterCover = cover.Require<SpriteView>(),
            jumpPower = 110,
        };
        baby.With(sorter).With(babyPart);
        var lodge = new BeaverHouse { spineAnim = emerging.Require<SpineObject>(), baby = babyPart };
        house.With(lodge).Box(280, 220 * K, y: 110 * K).OnTap(lodge.OnPointerClick);

        // The dam: sticks piled from the lodge out into the water, a stone or two among them.
        var dam = stage.Add("Dam").At(foot.X + 190, LowEdge + 18);
        foreach (var (x, y, turn, size) in new[] { (-40f, 0f, 8f, 96f), (20f, 12f, -14f, 90f), (80f, 2f, 20f, 84f), (-10f, 32f, -4f, 86f), (50f, 38f, 12f, 78f), (130f, 16f, -22f, 72f) })
            dam.Add("Stick").At(x, y * K).Turned(turn).Sprite("beaver/stick", height: size * K).Order(LowOrder - 22);
        dam.Prop("rock", 150, -8, 0.3f).Order(LowOrder - 21);
        dam.Prop("reeds", 190, 14 * K, 0.6f).Order(LowOrder - 23).Sway(3, 4.4f);
    }

    static void AddSign(Stage stage, BeaverActivityController beaver)
    {
        var foot = new Vector2(-280, LowY(40));
        var sign = stage.Add(SignName).At(foot);
        var picture = sign.Add("Picture").Rig(Rig.From("beaver/sign"), height: 440 * Unit).Order(LowOrder + 10);
        beaver.meshSignObject = picture.Require<RigView>();
        var stop = stage.Add("Sign Stop").At(foot + new Vector2(300 * Unit, 0));
        var item = new ActivityObject { itemType = ITEM_TYPE.Sign, bounds = new(new(-130, 0), new(130, 440 * Unit)) };
        sign.With(item).With(new StopPosition { stopPos = stop });
        beaver.items.Add(item);
        var figure = stage.Add("Sign Double").Rig(BeaverRigs.Sign, nameof(Beaver_BienBao), height: BeaverHeight, order: LowOrder + 10, loop: false)
            .CuedSounds();
        beaver.signDouble = new StandIn(figure, figure.Require<RigView>());
    }

    static void AddLog(Stage stage, BeaverActivityController beaver)
    {
        var at = new Vector2(200, LowY(115));
        var log = stage.Add(LogName).At(at);
        var picture = log.Add("Picture").Sprite("kit/scenery/log", height: 240 * Unit).Order(LowOrder + 10);
        beaver.meshToyObject = picture.Require<SpriteView>();
        var item = new ActivityObject { itemType = ITEM_TYPE.Toy, bounds = new(new(-170, -20), new(170, 190)) };
        // The double stands on the log's left, facing right, the log in its paws on its right.
        var stop = stage.Add("Log Stop").At(at - new Vector2(330 * Unit, 0)).Scaled(-1, 1);
        log.With(item).With(new StopPosition { stopPos = stop });
        beaver.activityTreeLog = item;
        beaver.items.Add(item);
        foreach (var statue in new[] { "statue-fish", "statue-duck", "statue-heart" })
            beaver.woodItems.Add(stage.Add(statue).At(at).Sprite("beaver/" + statue, height: 190).Order(LowOrder + 11).Require<SpriteView>());
        beaver.effectSmokePos = stage.Add("Smoke Place").At(at + new Vector2(0, 90));
        var smoke = stage.Add("Smoke").Rig(BeaverRigs.Smoke, nameof(Beaver_Effect), height: 260, order: LowOrder + 14, loop: false);
        smoke.IsActive = false;
        beaver.skeAnimEffectSmoke = smoke.Require<RigView>();
        var figure = stage.Add("Log Double").Rig(BeaverRigs.Log, nameof(Beaver_KhucCay), height: BeaverHeight, order: LowOrder + 10, loop: false)
            .CuedSounds();
        beaver.logDouble = new StandIn(figure, figure.Require<RigView>());
    }

    /// <summary>
    /// The near grass, nearest of all: a stump with mushrooms in front of the lodge, and a fern and flowers along the foot of
    /// the screen between the sign and the log, left clear of the corner with the buttons.
    /// </summary>
    static void AddForeground(Stage stage)
    {
        var near = stage.Add("Foreground");
        near.Prop("stump", -560, LowY(165), 1.1f).Order(LowOrder + 40);
        near.Prop("mushrooms", -450, LowY(195), 0.9f).Order(LowOrder + 41);
        foreach (var (name, x, down, scale) in new[] { ("fern", -150f, 205f, 0.7f), ("tulip", -350f, 215f, 0.7f), ("flower", 40f, 228f, 0.6f), ("flower", -700f, 225f, 0.5f) })
            near.Prop(name, x, LowY(down), scale).Order(LowOrder + 40).Sway(3, 3.5f + scale);
    }

    /// <summary>Sticks that drift down the water now and then; the beaver swims after one that is tapped.</summary>
    static void AddSticks(Stage stage, BeaverActivityController beaver)
    {
        // The beaver brings a stick it has caught down the river to the dam by its house.
        beaver.dropStickPosition = stage.Add("Stick Home").At(-HalfWidth + 520, LowExit + 40);
        var spawner = stage.Add(Sticks).At(HalfWidth + 120, 0);
        var sticks = new StickSpawner { spawnHeight = new(LowExit + 30, HighExit - 30), delayTime = new(4, 8), sleepTime = 2 };
        for (var i = 0; i < 3; i++)
        {
            var stick = spawner.Add($"Stick {i + 1}");
            stick.Add("Picture").Sprite("beaver/stick", height: 60).Order(0);
            var drift = new Movement { p_speed = 70, p_moveDir = Movement.DIRECTION.LEFT };
            drift.SetBound(Screen.Height, -Screen.Height, -HalfWidth - 200, HalfWidth + 400);
            var item = new ActivityObject { itemType = ITEM_TYPE.Branch, bounds = new(new(-130, -60), new(130, 70)) };
            item.shadow = stick.Add("Middle");
            var sorter = WaterLayer();
            sorter.sr = stick.Find("Picture")!.Require<SpriteView>();
            stick.With(drift).With(item).With(sorter).With(new RiverWave { scaleRatio = new(0.9f, 1.1f) });
            stick.Require<RiverWave>().layerController = sorter;
            stick.Tag = RiverActivity.DisableTag;
            sticks.pool.Add(stick.Require<RiverWave>());
            beaver.items.Add(item);
            stick.IsActive = false;
        }
        spawner.With(sticks);
    }
}
