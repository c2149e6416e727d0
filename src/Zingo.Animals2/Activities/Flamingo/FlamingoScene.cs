using static Zingo.Animals2.NameAnimCollection.Flamingo.BOT_RAFT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Flamingo.BOT_THIEF_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Flamingo.BOT_TRAVEL_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Flamingo.FLAMINGO_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Jeep.JEEP_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The flamingo's river. On the high bank, from the left: the bush where the egg thief hides, the nest, the bath, and the
/// place where the photographer's jeep parks. Down the wide river drift logs and lily pads, and a bot paddles its raft
/// across. On the low bank: the bowl, a pond behind a gate of reeds, and a tree whose branch leans out over the water.
/// </summary>
sealed class FlamingoScene() : RiverActivityScene(ANIMAL.FLAMINGO)
{
    /// <summary>The names of the scene's things, for those who find them.</summary>
    public const string FlamingoName = "Flamingo", BathName = "Bath", NestName = "Nest", JeepName = "Jeep", PhotographerName = "Photographer",
        RaftName = "Raft", ThiefName = "Thief", CryingThiefName = "Crying Thief", BabyName = "Baby", EggName = "Egg", LogsName = "River Things",
        PhotoName = "Photo", BranchName = "Branch";

    const float TreeHeight = 500;

    /// <summary>
    /// The flamingo's height at the front of the water, larger on the squarer screen, which has room above the bank for it.
    /// </summary>
    static float Height => Screen.Pick(560f, 470f, 470f);

    /// <summary>
    /// How large it stands on the high bank: on the wide screens a little smaller than the other river animals, so that its
    /// long neck, raised in a fright or a cheer, stays under the top of the screen at the nest and the photo.
    /// </summary>
    static float BankScale => Screen.Pick(FarScale, 0.66f, 0.66f);

    /// <summary>The thief stands as tall as the pack's other visitors to the river.</summary>
    static float ThiefHeight => 210 * K;

    static float PondLeft => -180;

    /// <summary>
    /// The pond: its gate at the river's edge, and wide and deep enough to wade in, yet with its bank of sand clear of the
    /// foot of the screen and of the game and film buttons on every screen.
    /// </summary>
    static Rect Pond => new(new(PondLeft + 40, LowEdge - 180 * K), new(PondLeft + 620, LowEdge - 30 * K));

    protected override Vector2 BowlAt => new(-HalfWidth + 300, LowY(70));

    protected override Vector2 PanelOffset => new(440, 60 * K);

    protected override RiverActivity NewController() => new FlamingoActivityController();

    protected override void AddAnimal(Stage stage, RiverActivity controller)
    {
        var flamingo = (FlamingoActivityController)controller;
        stage.Sounds("Animal-Flamingo", "Laugh-Hihi-B", "Laugh-HoHo-B", "Happy-B", "Sad-Cute-B", "Laugh-Hihih-Dark-B", "Jump-Short",
            "Engine-Jeep", "Horn-Jeep", "Camera-Shutter", "Scream-scared-B", "Splash", "Pop", "Surprised-B", "Giggle-Cute-B", "Cry-Moan-B",
            NameAnimCollection.Flamingo.SwanMusic);
        var node = AddRiverAnimal(stage, flamingo, FlamingoRigs.Flamingo, nameof(Flam_Idle), new(150, HighY(10)), Height, RiverPlace.HighBank,
            new(0, 40), 300, BankScale);
        flamingo.land = HighBank;
        flamingo.subWater = Rect.Empty;
        flamingo.specialWater = Pond;
        flamingo.landSortingOrder = HighOrder;
        flamingo.lowSortingOrder = LowOrder + 30;
        flamingo.flySortingOrder = LowOrder + 100;
        flamingo.pondSortingOrder = LowOrder + 10;
        flamingo.normalSpeed = 320;
        // Hops low enough that the bird stays in the picture as it jumps up onto the bank's nest or down into the water.
        flamingo.flamingoJumpPower = 50;
        flamingo.spawnBotTravelTime = 12;
        flamingo.flamingoBone = node.Add("Bone").At(0, 10);
        AddDouble(stage, flamingo);
        AddPond(stage, flamingo);
        AddBranch(stage, flamingo);
        AddBath(stage, flamingo);
        AddNest(stage, flamingo);
        AddJeep(stage, flamingo);
        AddRiverThings(stage, flamingo, node);
        AddRaft(stage, flamingo);
        var edge = stage.Add("Right Edge").At(HalfWidth + 300, 0).Box(40, Screen.Height * 2).AsTrigger();
        flamingo.RightBound = edge.Attach<ObjectTrigger2D>();
        flamingo.RightBound.TriggerEnter = flamingo.DisableObject;
        flamingo.enableBoundLeft = stage.Add("Back In Left").At(-HalfWidth + 300, HighY(60));
        flamingo.enableBoundRight = stage.Add("Back In Right").At(HalfWidth - 300, HighY(60));
        flamingo.moveOutNestPosition = stage.Add("Step Away").At(150, HighY(0));
        // The flamingo is hit last, so that a tap on it finds it in front of its perch or a prop behind it.
        flamingo.items.Remove(flamingo.activityAnimal);
        flamingo.items.Add(flamingo.activityAnimal);
    }

    static void AddDouble(Stage stage, FlamingoActivityController flamingo)
    {
        var root = stage.Add("Bath Double");
        var figure = root.Add("Figure").Rig(FlamingoRigs.Flamingo, nameof(Flam_TamHo_Out), height: Height, order: HighOrder, loop: false).CuedSounds();
        flamingo.subFlamingo = new StandIn(root, figure.Require<RigView>());
    }

    static void AddPond(Stage stage, FlamingoActivityController flamingo)
    {
        var pond = stage.Add("Pond").At(Pond.Center);
        // A pond sunk in the grass: a shaded bank of sand round it, water deep in the middle and shallow at its rim, ripples,
        // pads and a lotus on it, and stones and reeds about its edge.
        var (width, height) = (Pond.Width, Pond.Height);
        void Ring(string name, float grow, float drop, float high, string color, int order) =>
            pond.Add(name).At(0, -drop).Sprite(Sprite.Disc(100), width + grow, height + high).Tint(Color.Hex(color)).Order(LowOrder + order);
        Ring("Shade", 90, 18, 60, "#74c94a", 1);
        Ring("Rim", 64, 6, 46, "#e8c677", 1);
        Ring("Rim Light", 50, -4, 30, "#f6dc94", 1);
        Ring("Water", 0, 0, 0, "#6ccdf2", 2);
        Ring("Shallows", -36, -4, -24, "#45b1e4", 2);
        Ring("Deep", -150, -8, -84, "#2e94cf", 2);
        pond.Add("Shine").At(-width * 0.18f, height * 0.2f).Sprite(Sprite.Disc(100), width * 0.32f, height * 0.14f)
            .Tint(Color.Hex("#bff0ff").WithAlpha(0.8f)).Order(LowOrder + 3);
        pond.Prop("ripples", 30, -height * 0.1f, width / 1100).Tint(Color.White.WithAlpha(0.8f)).Order(LowOrder + 3);
        pond.Add("Lily").At(width * 0.3f, -height * 0.12f).Sprite("kit/scenery/lilypad", height: 62).Order(LowOrder + 3).Bob(3);
        pond.Add("Lily 2").At(width * 0.16f, -height * 0.3f).Sprite("kit/scenery/lilypad", height: 44).Order(LowOrder + 3).Bob(2.5f, 3.4f);
        pond.Add("Lotus").At(-width * 0.3f, -height * 0.08f).Sprite("kit/scenery/lotus", height: 86).Order(LowOrder + 4).Bob(2);
        pond.Prop("reeds", width * 0.42f, height * 0.22f, 0.62f).Order(LowOrder + 1).Sway(3, 4.2f);
        pond.Prop("reeds", width * 0.5f, height * 0.05f, 0.5f).Order(LowOrder + 4).Sway(3, 3.6f);
        pond.Prop("rocks", width * 0.47f, -height * 0.38f, 0.4f).Order(LowOrder + 4);
        pond.Prop("pebbles", -width * 0.2f, -height * 0.56f, 0.9f).Order(LowOrder + 4);
        pond.Prop("rock", -width * 0.5f, -height * 0.3f, 0.32f).Order(LowOrder + 4);
        flamingo.riverGate = stage.Add("RiverGate").At(PondLeft + 60, LowEdge - 20);
        stage.Add("Gate Reeds").At(PondLeft, LowEdge - 30).Sprite("kit/scenery/reeds", height: 220).Order(LowOrder + 20).Sway(3, 4);
        var mini = stage.Add("Pond Cover").Sprite("turtle/water-cover", width: 300).Order(LowOrder + 5);
        flamingo.waterCoverMini = mini.Require<SpriteView>();
    }

    /// <summary>
    /// A tree at the low bank's right end leans its branch out over the river: the flamingo's perch. Its crown stands back
    /// over the trunk, at the edge of the picture, clear of the river's right end, where the logs and pads drift in.
    /// </summary>
    static void AddBranch(Stage stage, FlamingoActivityController flamingo)
    {
        var foot = new Vector2(HalfWidth - 110, LowEdge - 60);
        var tree = stage.Add(BranchName).At(foot);
        tree.Add("Picture").Sprite("flamingo/tree", height: TreeHeight).Order(LowOrder + 10).Sway(0.6f, 6);
        var k = TreeHeight / 620;
        var branch = new ActivityObject { itemType = ITEM_TYPE.Branch, bounds = new(new(-470 * k, 250 * k), new(120 * k, TreeHeight)) };
        tree.With(branch);
        flamingo.items.Add(branch);
        var perch = stage.Add("Perch").At(foot + new Vector2(-330 * k, 290 * k));
        tree.With(new StopPosition { stopPos = perch });
        flamingo.perchSortingOrder = LowOrder + 12;
    }

    static void AddBath(Stage stage, FlamingoActivityController flamingo)
    {
        // Near the front of the bank, where the bird that hops in and shakes itself stays under the top of the screen.
        var at = new Vector2(-120, HighY(30));
        var bath = stage.Add(BathName).At(at);
        bath.Add("Tub").Sprite("flamingo/bath", height: 200 * K).Order(HighOrder - 6);
        bath.Add("Front").Sprite("flamingo/bath-front", height: 200 * K).Order(HighOrder - 3);
        foreach (var (x, y, size) in new[] { (-110f, 150f, 26f), (90f, 170f, 20f), (10f, 190f, 16f) })
            bath.Add("Bubble").At(x, y * K).Sprite("kit/effects/bubble", height: size).Order(HighOrder - 2).Bob(6);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bath, bounds = new(new(-170, 0), new(170, 200 * K)) };
        bath.With(item).With(new StopPosition { stopPos = stage.Add("Bath Stop").At(at + new Vector2(0, 25 * K)) });
        flamingo.items.Add(item);
        flamingo.bathLayer = HighOrder - 4;
    }

    static void AddNest(Stage stage, FlamingoActivityController flamingo)
    {
        // At the front of the bank, where the bird that sits on it and cheers keeps its head under the top of the screen.
        var at = new Vector2(-500, HighY(5));
        var nest = stage.Add(NestName).At(at);
        nest.Add("Back").Sprite("flamingo/nest", width: 300).Order(HighOrder - 6);
        nest.Add("Front").Sprite("flamingo/nest-front", width: 300).Order(HighOrder - 1);
        var item = new ActivityObject { itemType = ITEM_TYPE.Hole, bounds = new(new(-160, -10), new(160, 140)) };
        nest.With(item).With(new StopPosition { stopPos = stage.Add("Nest Spot").At(at + new Vector2(0, 15 * K)) });
        flamingo.items.Add(item);
        flamingo.inNestSortingOrder = HighOrder - 2;
        flamingo.egg = stage.Add(EggName).At(at + new Vector2(-20, 36 * K)).Sprite("flamingo/egg", height: 70).Order(HighOrder - 4);
        flamingo.waitPosition = stage.Add("Nest Wait").At(at + new Vector2(230, -25 * K));

        // The thief hides behind a bush at the back of the bank, and leaps out of it and back in.
        var bushAt = new Vector2(-820, HighY(90));
        stage.Add("Thief Bush").At(bushAt).Sprite("kit/scenery/bush-berries", height: 190 * K).Order(HighOrder - 20).Sway(1, 5);
        flamingo.initBotPosition = stage.Add("Behind Bush").At(bushAt + new Vector2(20, 10 * K));
        flamingo.jumpOutPosition = stage.Add("Into Bush").At(bushAt + new Vector2(-10, 20 * K));
        flamingo.thiefPosition = stage.Add("By The Nest").At(at + new Vector2(-190, 0));
        flamingo.jumpInPosition = stage.Add("Out Of Bush").At(bushAt + new Vector2(170, -70 * K));
        var away = stage.Add("Chase Way");
        List<Node> Way() => [away.Add("1").At(-200, HighY(10)), away.Add("2").At(HalfWidth + 250, HighY(10))];
        var thief = AddWalker<BotThief_Flamingo>(stage, ThiefName, FlamingoRigs.Thief, nameof(Walk), ThiefHeight, flamingo.initBotPosition, Way());
        flamingo.botThief = thief;
        flamingo.botThiefRun = AddWalker<BotThief_Flamingo>(stage, CryingThiefName, FlamingoRigs.Thief, nameof(Run_Cry), ThiefHeight, flamingo.initBotPosition, Way());
        flamingo.botThiefRun.movement.p_speed = 420;
        flamingo.babyFlamingo = AddWalker<BabyFlamingo>(stage, BabyName, FlamingoRigs.Baby, nameof(Flam_Run_Bot), 190 * K, flamingo.initBotPosition, Way());
        flamingo.babyFlamingo.movement.p_speed = 440;
    }

    static T AddWalker<T>(Stage stage, string name, Rig rig, string animation, float height, Node at, List<Node> path) where T : NestWalker, new()
    {
        var node = stage.Add(name).At(at.Position.AsVector2());
        var figure = node.Add("Figure").Rig(rig, animation, height: height, order: HighOrder - 30).CuedSounds().Do(Spine);
        var walker = node.With(new Movement { p_speed = 300 }).With(new T
        {
            movement = node.Require<Movement>(),
            spineAnim = figure.Require<SpineObject>(),
            path = path,
            showLayer = HighOrder + 2,
            hideLayer = HighOrder - 30,
        }).Require<T>();
        node.IsActive = false;
        return walker;
    }

    static void AddJeep(Stage stage, FlamingoActivityController flamingo)
    {
        // As far in as the jeep is long, which grows with the taller screen.
        var park = HalfWidth - 190 * K;
        flamingo.jeepController = AddJeep(stage, JeepName, HalfWidth + 360, park, 175, new(park - 210, HighY(130)), HighOrder - 12, 340);

        var bot = stage.Add(PhotographerName).At(flamingo.jeepController.jumpInCarPoint.Position.AsVector2());
        var botFigure = bot.Add("Figure").Rig(FlamingoRigs.Photographer, nameof(Bot_Car_Wait), height: 170 * K, order: HighOrder - 13).CuedSounds().Do(Spine);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bot, isReady = false, bounds = new(new(-110, -20), new(110, 190 * K)) };
        bot.With(new Movement()).With(item);
        flamingo.items.Add(item);
        var spot = new Vector2(park - 560, HighY(90));
        var flash = stage.Add("Flash").At(0, 0).Sprite(Sprite.Box(Screen.Width + 200, Screen.Height + 200), Screen.Width + 200, Screen.Height + 200)
            .Order(LowOrder + 290);
        var photo = AddPhoto(stage);
        flamingo.botTravel = bot.With(new BotTravel_Flamingo
        {
            controller = flamingo,
            activity = item,
            movement = bot.Require<Movement>(),
            spineAnim = botFigure.Require<SpineObject>(),
            jeepCar = flamingo.jeepController,
            path = [stage.Add("Photo Way").At(spot)],
            flash = flash.Require<SpriteView>(),
            photo = photo,
        }).Require<BotTravel_Flamingo>();
        // At the front of the bank, where it leaps for joy at its photo under the top of the screen.
        flamingo.takePicturePosition = stage.Add("Pose").At(spot + new Vector2(310, -90 * K));
        bot.SetParent(flamingo.jeepController.Node, keepWorldPose: true);
    }

    /// <summary>The photo that shows once it is taken: the flamingo on the river bank, in a white frame.</summary>
    static Node AddPhoto(Stage stage)
    {
        var photo = stage.Add(PhotoName).At(0, 150 * K).Turned(-4);
        photo.Add("Frame").Sprite(Sprite.Box(460, 380, 26).Tinted(Color.Hex("#fff8f0"))).Order(LowOrder + 280);
        photo.Add("Sky").At(0, 20).Sprite(Sprite.Box(410, 290, 14).Tinted(Color.Hex("#5cc4f7"))).Order(LowOrder + 281);
        photo.Add("Grass").At(0, -80).Sprite(Sprite.Box(410, 90, 14).Tinted(Color.Hex("#86d65c"))).Order(LowOrder + 282);
        photo.Add("Sun").At(140, 110).Sprite(Sprite.Disc(60).Tinted(Color.Hex("#ffc83d"))).Order(LowOrder + 282);
        photo.Add("Portrait").At(-30, -112).Sprite("cast/flamingo", height: 210).Order(LowOrder + 283);
        photo.Add("Heart").At(150, -130).Sprite("kit/effects/heart", height: 60).Order(LowOrder + 284);
        return photo;
    }

    /// <summary>Logs and lily pads that drift down the river one at a time; the flamingo rides a tapped log and dives with a pad.</summary>
    static void AddRiverThings(Stage stage, FlamingoActivityController flamingo, Node bird)
    {
        var spawner = stage.Add(LogsName).At(0, 0);
        var river = new ItemRiverSpawner
        {
            spawnLogRange = new(LowExit + 70, -90 * K),
            spawnLilyRange = new(-80 * K, HighExit - 40),
            spawnTime = new(3, 7),
            updateLayer = true,
        };
        var begin = stage.Add("Drift From").At(HalfWidth + 250, 0);
        var end = stage.Add("Drift To").At(-HalfWidth - 250, 0);
        var clickFrom = stage.Add("Reach From").At(-HalfWidth + 120, 0);
        var clickTo = stage.Add("Reach To").At(HalfWidth - 60, 0);
        ItemRiver Thing(string name, ItemRiver.TYPE type, float speed)
        {
            var node = spawner.Add(name).At(begin.Position.AsVector2());
            var drift = new Movement { p_speed = speed, p_moveDir = Movement.DIRECTION.LEFT };
            drift.SetBound(Screen.Height, -Screen.Height, -HalfWidth - 600, HalfWidth + 600);
            var sorter = WaterLayer(-4);
            var item = new ActivityObject { itemType = ITEM_TYPE.Branch, bounds = Rect.Empty };
            node.With(drift).With(item).With(sorter);
            var thing = node.With(new ItemRiver
            {
                controller = flamingo,
                spawner = river,
                type = type,
                realtimeLayer = sorter,
                beginPoint = begin,
                endPoint = end,
                beginClick = clickFrom,
                endClick = clickTo,
            }).Require<ItemRiver>();
            node.IsActive = false;
            return thing;
        }
        for (var i = 0; i < 2; i++)
        {
            var log = Thing($"Log {i + 1}", ItemRiver.TYPE.Logs, 55 + 10 * i);
            var picture = log.Node.Add("Picture").Sprite("kit/scenery/log", height: 110).Bob(4);
            log.Node.Add("Ripples").At(0, -30).Sprite("river/wave", width: 320, height: 30).Order(1).Tint(Color.White.WithAlpha(0.8f));
            log.sprite = picture.Require<SpriteView>();
            log.realtimeLayer!.sr = log.sprite;
            log.Node.With(new StopPosition { stopPos = log.Node.Add("Top").At(0, 40) });
            log.Node.Box(300, 150, y: 10).OnTap(flamingo.ClickTree, log);
            river.logs.Add(log);
        }
        for (var i = 0; i < 2; i++)
        {
            var pad = Thing($"Lily Pad {i + 1}", ItemRiver.TYPE.Lily, 45 + 10 * i);
            var leaf = pad.Node.Add("Leaf").Sprite("kit/scenery/lilypad", height: 90);
            var cover = pad.Node.Add("Water").Sprite(Sprite.Disc(100), 220, 100).Tint(Color.Hex("#3fb8ea"));
            pad.sprite = leaf.Require<SpriteView>();
            pad.realtimeLayer!.sr = pad.sprite;
            pad.Node.With(new WaterLeaf
            {
                leaf = leaf.Require<SpriteView>(),
                waterCover = cover.Require<SpriteView>(),
                waterColor = Color.Hex("#3fb8ea"),
                initLayer = WaterOrder + 10,
                divelayer = WaterOrder + 5,
            });
            pad.Node.Box(240, 140, y: 10).OnTap(flamingo.ClickLilyPad, pad);
            river.LilyPads.Add(pad);
        }
        spawner.With(river);
        flamingo.spawner = river;

        // The dive: the water closes over the bird, and a mask cuts it at the water line as it goes under.
        flamingo.lilyCoverPosition = bird.Add("Dive Water").At(0, 20);
        flamingo.lilyCover = stage.Add("Dive Cover").Sprite("river/water-cover", width: 420).Require<SpriteView>();
        var mask = stage.Add("Dive Mask");
        mask.Add("Shape").At(0, 560).Mask(Sprite.Box(900, 1100));
        flamingo.mask = mask;
    }

    static void AddRaft(Stage stage, FlamingoActivityController flamingo)
    {
        var lane = -20 * K;
        var raft = stage.Add(RaftName).At(-HalfWidth - 200, lane);
        raft.Add("Planks").Sprite("flamingo/raft", width: 330).Order(WaterOrder + 120).Bob(5);
        var botRoot = raft.Add("Bot").At(40, 20);
        var figure = botRoot.Add("Figure").Rig(FlamingoRigs.RaftBot, nameof(Bot_Be_Cheo), height: 170 * K, order: WaterOrder + 119).CuedSounds().Do(Spine);
        var cover = botRoot.Add("Cover").At(0, 30).Sprite("river/water-cover", width: 180);
        var item = new ActivityObject { itemType = ITEM_TYPE.Sub_Bot, isReady = false, bounds = new(new(-180, -40), new(180, 180 * K)) };
        raft.With(new Movement { p_speed = 90, p_moveDir = Movement.DIRECTION.RIGHT }).With(item)
            .With(new StopPosition { stopPos = raft.Add("Spot").At(-80, 20) });
        flamingo.items.Add(item);
        flamingo.botRaft = raft.With(new BotRaft_Flamingo
        {
            controller = flamingo,
            activityRaft = item,
            movementRaft = raft.Require<Movement>(),
            spineAnim = figure.Require<SpineObject>(),
            botRoot = botRoot,
            waterCover = cover.Require<SpriteView>(),
            leftBound = stage.Add("Raft Reach From").At(-HalfWidth + 150, lane),
            rightBound = stage.Add("Raft Reach To").At(HalfWidth - 150, lane),
            fallPosition = raft.Add("Climb Back").At(40, 20),
            underwaterLayer = WaterOrder + 100,
            initLayer = WaterOrder + 119,
            slowSpeed = 80,
            fastSpeed = 260,
            spawnTime = 5,
        }).Require<BotRaft_Flamingo>();
    }
}
