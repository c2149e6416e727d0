using static Zingo.Animals2.NameAnimCollection.Turtle.TURTLE_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Turtle.TURTLE_BABY_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The turtle's river: a grassy bank along the top with the turtle's cage, the nest with its eggs, the slingshot, the slide
/// down into the water and the bowl, and below it the river with the whirlpool and the rope that hangs from a tree's branch.
/// </summary>
sealed class TurtleScene() : Scene(GlobalDefine.ActivityOf(ANIMAL.TURTLE)), IOpensTheCurtain
{
    /// <summary>
    /// Heights are laid out for the wide screens; the tall screen stretches them by <see cref="K"/> and lifts them, and shows
    /// what stands on the bank <see cref="Big"/> times larger, so that the bank and the river fill it.
    /// </summary>
    static float K => Screen.Pick(768f / 576, 1f, 1f);

    static float Lift => Screen.Pick(60f, 0f, 0f);

    static float Big => Screen.Pick(1.2f, 1f, 1f);

    static float Y(float y) => y * K + Lift;

    static Vector2 At(float x, float y) => new(x, Y(y));

    /// <summary>Where the bank meets the water, and where the bank's grass ends at the back.</summary>
    static float EdgeY => Y(-40);

    static float BankTop => Y(270);

    /// <summary>The draw orders of the bank and its things; in the water every order is the depth's, from <see cref="WaterOrder"/> on.</summary>
    const int TreeOrder = 20, NestOrder = 30, EggOrder = 35, CageBackOrder = 40, SlideOrder = 45, SlingshotOrder = 50;
    const int LandOrder = 60, CageFrontOrder = 75, RopeOrder = 96, WaterOrder = 100;

    /// <summary>The turtle's height, and how much larger it is than its drawing.</summary>
    static float Height => 260 * Big;

    static float Scale => Height / TurtleRigs.Turtle.Bounds.Height;

    static Vector2 CagePlace => At(-820, 65);

    static Vector2 NestPlace => At(-560, 0);

    static Vector2 SlingshotPlace => At(-320, 120);

    /// <summary>The slide stands on the bank with its ladder just left of the rope.</summary>
    static Vector2 SlidePlace => new(RopeTop.X - 100 * Big, Y(-30));

    static Vector2 BowlPlace => At(-80, -15);

    /// <summary>
    /// The tree with the rope's bough stands whole at the right edge of the bank, its crown under the top of every screen, and
    /// its bough high enough that the turtle at the rope's foot swims in clear water above the buttons in the corner below.
    /// </summary>
    static Vector2 TreePlace => new(Screen.Width / 2f - 120 * TreeScale - 12, TreeFoot);

    static float TreeFoot => Screen.Pick(Y(20), 15f, 15f);

    const float TreeHeight = 560;

    /// <summary>How much larger the tree stands than its drawing.</summary>
    const float TreeScale = TreeHeight / 620;

    static Vector2 TurtlePlace => At(80, 120);

    static Vector2 WhirlPoolPlace => At(-450, -330);

    /// <summary>Where the rope hangs from the bough's tip, and how far down.</summary>
    static Vector2 RopeTop => TreePlace + new Vector2(-270, 420) * TreeScale;

    /// <summary>The water that rides the swimming turtle, round and fading at its rim into the river.</summary>
    const string Cover = "turtle/water-cover";

    static readonly Vector2 PanelOffset = new(280, 250);

    static float SlideHeight => 360 * Big;

    const float SlideDrawingHeight = 420;

    /// <summary>The slide's chute from its top to its end, in the drawing's units from the ladder's foot.</summary>
    static readonly Vector2[] Chute = [new(-52, 352), new(-110, 310), new(-150, 240), new(-200, 140), new(-280, 80), new(-380, 48)];

    public override IReadOnlyList<string> Exit => [$"{FarmActivityScene.DialogName}/Card/OkBtn", FarmActivityScene.BackButtonName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Music("Music-Meadow", 0.7f);
        stage.Sounds("Animal-Turtle", "Food-Pop", "Bounce", "Chew", "Wrong", "water-spill", "Underwater-Pass-By", "Fall-long", "Slip",
            "Throw", "Egg-Shell-Break", "Jump-Short", "Whoosh");
        stage.TapEffects();
        AddRiver(stage);

        var turtle = new TurtleActivityController { animal = ANIMAL.TURTLE };
        turtle.turtleGroup = stage.Add("TurtleGroup");
        AddTurtle(stage, turtle);
        AddZones(stage, turtle);
        AddCage(stage, turtle);
        AddNest(stage, turtle);
        AddSlingshot(stage, turtle);
        AddSlide(stage, turtle);
        AddRope(stage, turtle);
        AddWhirlPool(stage, turtle);
        AddBowl(stage, turtle);
        RiverActivityScene.AddWaves(stage, (Y(-520), EdgeY - 60), WaterLayer);
        FarmActivityScene.AddButtons(stage, turtle);
        stage.Add("Activity").With(turtle);
    }

    /// <summary>The sky, the hills beyond, the grassy bank and the river that fills the screen below it.</summary>
    static void AddRiver(Stage stage)
    {
        var river = stage.Add("River");
        var half = Screen.Width / 2f;
        river.Band("Sky", 1000, BankTop + 40, Color.Hex("#5cc4f7"), Color.Hex("#9cdcfb"), Color.Hex("#dcf6ff"));
        river.Prop("cloud", -380, 470, 0.8f).Roam(60, 14);
        river.Prop("cloud-small", 160, 520, 0.8f).Roam(40, 11);
        river.Strip("mountains", BankTop + 30, 0.58f);
        river.Strip("treeline", BankTop + 10, 0.55f);
        river.Sun(420, Screen.Height / 2f - 150, 0.8f);
        river.Band("Bank", BankTop, EdgeY - 10, Color.Hex("#9be26d"), Color.Hex("#86d65c"));
        river.Strip("grass-edge", BankTop);
        // Their crowns stay under the top of every screen.
        river.Prop("tree-tall", -640, BankTop - 30, 0.48f).Sway(0.8f, 5);
        river.Prop("tree", -half + 110, BankTop - 40, 0.55f).Sway(0.8f, 6);
        river.Prop("bush-flowers", -130, BankTop - 20, 0.45f);
        river.Prop("rocks", -300, BankTop - 50, 0.35f);
        river.Prop("grass", -430, Y(200), 0.8f).Sway(3, 4);
        river.Prop("daisy", 60, Y(150), 0.5f).Sway(4, 5);
        river.Prop("grass", 460, Y(160), 0.7f).Sway(3, 5);
        var foot = -Screen.Height / 2f;
        // One body of water, the bank mirrored in it, with soft light and deeper pools drifting on it and glints flowing by.
        RiverDressing.Water(river, EdgeY, Math.Min(foot, Y(-620)) - 40, rows: 0);
        river.Strip("hedge", EdgeY - 14, 0.6f).Scaled(0.6f, -0.5f).Tint(Color.Hex("#12507f").WithAlpha(0.2f));
        RiverDressing.Shimmer(river, EdgeY - 140, 0.8f, 0.6f, 16);
        RiverDressing.Shimmer(river, EdgeY - 390, 1, 0.75f, 24);
        RiverDressing.Shimmer(river, foot + 130, 1.25f, 0.85f, 32);
        river.Strip("glints", EdgeY - 210, 0.7f, speed: 22).Tint(Color.White.WithAlpha(0.5f));
        river.Strip("glints", Y(-450), 0.9f, speed: 34).Tint(Color.White.WithAlpha(0.6f));
        river.Strip("bank-high", EdgeY + 28).InPixels();
        // Bushes and flowers at the bank's front corners, left and right of what stands on it.
        river.Prop("bush-berries", -half + 70, EdgeY + 70, 0.5f);
        river.Prop("tulip", -half + 190, EdgeY + 50, 0.5f).Sway(4, 5);
        river.Prop("bush-flowers", half - 90, EdgeY + 80, 0.55f);
        river.Prop("daisy", half - 230, EdgeY + 60, 0.5f).Sway(4, 4);
        // Reeds at the water's edge, clear of the nest, the bowl, the rope and the slide, which stand there.
        RiverDressing.EdgeRow(river, EdgeY + 4, 0.75f, -half + 60, half - 40, ["reeds"], (-760, -360), (-260, 140),
            (SlidePlace.X - 260 * Big, RopeTop.X + 120));
        // The lower water: pads and lotus flowers on either side of the whirlpool, a drifting log, and the shallows along
        // the foot of the screen with their stones and reeds, the corner of the buttons left clear.
        RiverDressing.Afloat(river, ("lilypad", -860, Y(-240), 0.95f), ("lotus", -700, Y(-300), 0.8f), ("lilypad", -130, Y(-250), 0.7f),
            ("log", 260, Y(-390), 0.85f), ("lilypad", 560, Y(-250), 0.8f), ("lotus", -100, Y(-490), 1.05f), ("lilypad", 90, Y(-520), 0.9f));
        river.Prop("rocks", -half + 330, foot + 30, 0.7f);
        river.Prop("rock", 380, foot + 10, 0.55f);
        RiverDressing.EdgeRow(river, foot - 10, 1.1f, -half + 40, half - 480, ["reeds"], (-half + 230, -half + 430));
        river.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
    }

    static void AddTurtle(Stage stage, TurtleActivityController turtle)
    {
        var node = turtle.turtleGroup.Add("Turtle").At(TurtlePlace);
        var figure = turtle.StandOn(node, TurtleRigs.Turtle, nameof(Turtle_Idle), Height, LandOrder,
            new(new(-Height * 0.85f, 0), new(Height * 0.85f, Height)), walk: new Movement { p_speed = turtle.moveSpeed });
        figure.RigStack(TurtleRigs.Parts);
        turtle.srs = figure.Require<RigStack>().Parts;
        turtle.shadow = node.Add("Shadow").At(0, 4).Sprite("cast/parts/shadow", width: Height * 1.4f).Order(LandOrder - 1).Require<SpriteView>();
        turtle.waterCoverPosition = node.Add("CoverPlace").At(0, Height * 0.3f);
        turtle.effectWaterPos = node.Add("SplashPlace").At(0, 10);
        turtle.headTurtlePosition = figure.Add("Head").OnBone("head");
        turtle.turtleBodyBone = node;
        var head = stage.Add("HeadZone").Circle(Height * 0.3f).AsTrigger().OnLayer(Colliders.IgnoredLayer);
        head.Tag = "Player";
        turtle.headZone = head;
        var cover = turtle.turtleGroup.Add("WaterCover").Sprite(Cover, width: Height * 1.9f).Order(LandOrder + 1);
        turtle.waterCover = cover.Require<SpriteView>();
        var splash = stage.Add("Splash").Rig(RiverRigs.Splash, RiverActivity.SplashAnimation, height: 200, order: WaterOrder, loop: false);
        splash.IsActive = false;
        turtle.skeAnimEffectWater = splash.Require<RigView>();
        var layer = WaterLayer(0);
        node.With(layer);
        turtle.layerController = layer;
        turtle.lowLandLayer = LandOrder;
        turtle.highLandLayer = LandOrder;
        turtle.swimLayer = WaterOrder;

        var sub = stage.Add("RopeTurtle").At(StandIn.Parking);
        var subHeight = TurtleRigs.RopeTurtle.Bounds.Height * Scale;
        var subFigure = sub.Rig(TurtleRigs.RopeTurtle, nameof(Turtle_Idle), height: subHeight, order: LandOrder, loop: false).CuedSounds();
        subFigure.RigStack(TurtleRigs.Parts);
        turtle.skeAnimSubTurtle = sub.Require<RigView>();
        turtle.subSrs = sub.Require<RigStack>().Parts;
        turtle.swimWaterCoverSubTurtle = sub.Add("WaterCover").At(0, Height * 0.3f).Sprite(Cover, width: Height * 1.9f)
            .Tint(Color.White.WithAlpha(TurtleActivityController.CoverAlpha)).Order(LandOrder + 1).Require<SpriteView>();
        turtle.attachRockBone = sub.Add("RockBone").OnBone("body");
    }

    /// <summary>Where a release walks the turtle, where it crosses the water's edge, and its corners.</summary>
    static void AddZones(Stage stage, TurtleActivityController turtle)
    {
        var half = Screen.Width / 2f + 200;
        turtle.land = new(new(-half, EdgeY), new(half, BankTop - 20));
        turtle.water = new(new(-half, Y(-430)), new(half, EdgeY - 20));
        turtle.water2 = new(new(-half, -1000), new(half, Y(-430)));
        turtle.checkPointLand = stage.Add("LandLine").At(0, EdgeY + 10);
        turtle.checkPointWater = stage.Add("WaterLine").At(0, EdgeY - 50);
        turtle.jumpLeftBound = stage.Add("JumpLeftBound").At(-Screen.Width / 2f + 140, 0);
        turtle.jumpRightBound = stage.Add("JumpRightBound").At(Screen.Width / 2f - 140, 0);
        (turtle.jumpLandLeft, turtle.jumpLandRight, turtle.jumpLandUp) = (new(-90, 120 * K, 0), new(90, 120 * K, 0), new(0, 120 * K, 0));
        (turtle.jumpWaterLeft, turtle.jumpWaterRight, turtle.jumpWaterDown) = (new(-90, -170 * K, 0), new(90, -170 * K, 0), new(0, -170 * K, 0));
        (turtle.jumpLandPower, turtle.jumpWaterPower) = (150, 120);
        turtle.risPoint = stage.Add("RisPoint").At(At(300, 60));
        turtle.seaGate = stage.Add("SeaGate").At(At(0, -150));
        turtle.TopGate = stage.Add("TopGate").At(At(60, -130));
        (turtle.minScale, turtle.maxScale) = (new(1.1f, 1.1f), new(0.85f, 0.85f));
        (turtle.beginScaleY, turtle.fullScaleY) = (-Screen.Height / 2f, BankTop - 20);
        var leftBound = stage.Add("LeftBound").At(-Screen.Width / 2f - 300, -300).Box(100, 1400).AsTrigger().OnLayer(Colliders.IgnoredLayer);
        turtle.leftBound = leftBound.With(new ObjectTrigger2D()).Require<ObjectTrigger2D>();
    }

    /// <summary>A sorter over the river, from the water's edge down past the screen's foot, one order a unit.</summary>
    static RealtimeLayer WaterLayer(int extra) => new()
    {
        startPoint = new(0, EdgeY, 0),
        endPoint = new(0, -1000, 0),
        startLayerValue = WaterOrder,
        valuePerUnit = 1,
        endValue = extra,
    };

    static Node Stop(Stage stage, Node item, string name, Vector2 at) => StopPosition.Lay(stage, item, name, at);

    static void AddCage(Stage stage, TurtleActivityController turtle)
    {
        var node = stage.Add("Cage").At(CagePlace);
        node.Add("Back").Sprite("turtle/cage-back", height: 270 * Big).Order(CageBackOrder);
        node.Add("Picture").Sprite("turtle/cage-front", height: 270 * Big).Order(CageFrontOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Cage, bounds = new(new(-165 * Big, 0), new(165 * Big, 260 * Big)) };
        node.With(item);
        turtle.items.Add(item);
        Stop(stage, node, "CageStop", CagePlace + new Vector2(250, -40) * Big);
        turtle.sleepPosition = stage.Add("SleepPlace").At(CagePlace + new Vector2(0, 22) * Big).Scaled(0.66f);
    }

    static void AddNest(Stage stage, TurtleActivityController turtle)
    {
        var node = stage.Add("Nest").At(NestPlace);
        node.Add("Picture").Sprite("turtle/nest", height: 165 * Big).Order(NestOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Hole, bounds = new(new Vector2(-215, -50) * Big, new Vector2(215, 140) * Big) };
        node.With(item);
        turtle.items.Add(item);
        turtle.activityHole = item;
        for (var i = 0; i < 3; i++)
        {
            var egg = stage.Add($"Egg {i + 1}").At(NestPlace + new Vector2(-89 + 89 * i, i == 1 ? -5 : 8) * Big)
                .Rig(TurtleRigs.Egg, nameof(Turtle_Baby_Egg), height: 78 * Big, order: EggOrder, loop: false);
            egg.With(new SpineObject { skeAnimation = egg.Require<RigView>() }).With(new ActivityObject { itemType = ITEM_TYPE.None, isReady = false });
            turtle.turtleEggs.Add(egg.Require<SpineObject>());
        }
        turtle.spawnEggPosition = stage.Add("EggPlace").At(NestPlace + new Vector2(0, 10)).Scaled(0.6f);

        var ready = stage.Add("BabyReady").At(NestPlace + new Vector2(40, EdgeY + 20 - NestPlace.Y));
        var drop = stage.Add("BabyDrop").At(NestPlace + new Vector2(10, Y(-150) - NestPlace.Y));
        for (var i = 0; i < 3; i++)
        {
            var baby = stage.Add($"Baby {i + 1}").At(NestPlace);
            var figure = baby.Add("Figure").Rig(TurtleRigs.Baby, nameof(Turtle_Baby_Walk), height: 70 * Big, order: LandOrder + 10);
            var cover = baby.Add("WaterCover").At(0, 20).Sprite(Cover, width: 130 * Big).Order(LandOrder + 11);
            var shadow = baby.Add("Shadow").At(0, 2).Sprite("cast/parts/shadow", width: 90 * Big).Order(LandOrder + 9);
            var splash = stage.Add($"Baby Splash {i + 1}").Rig(RiverRigs.Splash, RiverActivity.SplashAnimation, height: 100, order: WaterOrder, loop: false);
            baby.With(new Movement { p_speed = 130 });
            var layer = WaterLayer(0);
            baby.With(layer);
            baby.With(new TurtleBaby
            {
                controller = turtle,
                realTimeController = layer,
                meshBaby = figure.Require<RigView>(),
                skeleton = figure.Require<RigView>(),
                effectWater = splash.Require<RigView>(),
                movement = baby.Require<Movement>(),
                readyJumpPos = ready,
                dropPos = drop,
                freeZone = new(At(-900, -400), At(-150, -170)),
                waterCover = cover.Require<SpriteView>(),
                shadow = shadow.Require<SpriteView>(),
                lifeTime = 14,
                freeTime = 1.5f,
            });
            turtle.turtleBabys.Add(baby.Require<TurtleBaby>());
        }
    }

    static void AddSlingshot(Stage stage, TurtleActivityController turtle)
    {
        var node = stage.Add("Slingshot").At(SlingshotPlace);
        var picture = node.Add("Picture").Rig(TurtleRigs.Slingshot, "Slingshot_Idle", height: 270 * Big, order: SlingshotOrder, loop: false);
        var item = new ActivityObject { itemType = ITEM_TYPE.Weapon, bounds = new(new Vector2(-110, 0) * Big, new Vector2(110, 270) * Big) };
        node.With(item);
        turtle.items.Add(item);
        turtle.skeAnimSlingshot = picture.Require<RigView>();
        var pad = picture.Add("Pad").OnBone("pad").Add("Seat").At(0, -20);
        pad.LocalScale = new(0.8f, 0.8f, 1);
        item.Node.With(new StopPosition { stopPos = pad });
        turtle.fallZones = [new(At(-760, -460), At(-300, -230)), new(At(-100, -480), At(300, -260))];
    }

    static void AddSlide(Stage stage, TurtleActivityController turtle)
    {
        var node = stage.Add("Slide").At(SlidePlace);
        node.Add("Picture").Sprite("turtle/slide", height: SlideHeight).Order(SlideOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Toy, bounds = new(new(-340 * Big, 0), new(120 * Big, SlideHeight)) };
        node.With(item);
        turtle.items.Add(item);
        var k = SlideHeight / SlideDrawingHeight;
        Stop(stage, node, "SlideTop", SlidePlace + new Vector2(10, 300) * Big);
        turtle.playToyPath = [.. Chute.Select((point, i) => stage.Add($"SlidePath {i}").At(SlidePlace + point * k))];
        turtle.dropZone = new(At(-330, -380), At(-80, -200));
        turtle.jumpToyPower = 180;
    }

    static void AddRope(Stage stage, TurtleActivityController turtle)
    {
        var tree = stage.Add("RopeTree").At(TreePlace);
        tree.Add("Picture").Sprite("turtle/branch", height: TreeHeight).Order(TreeOrder).Sway(0.6f, 6);
        var length = TurtleRigs.RopeLength * Scale;
        var rope = stage.Add("Rope").At(RopeTop);
        rope.Add("Picture").Sprite("turtle/rope", height: length).Order(RopeOrder).Sway(1.5f, 3);
        turtle.rope = rope;
        var stone = stage.Add("Stone").At(RopeTop - new Vector2(0, length + 4));
        stone.Sprite("turtle/stone", height: 72 * Big).Order(RopeOrder + 1);
        turtle.stone = stone;
        var item = new ActivityObject { itemType = ITEM_TYPE.Rope, bounds = new(new(-70, -length - 60), new(70, 0)) };
        rope.With(item);
        turtle.items.Add(item);
        // The double hangs by its shell from the rope's end: its feet are as far below the rope's top as the rope and the shell.
        var grip = new Vector2(-60, 250 + TurtleRigs.RopeLength) * Scale;
        Stop(stage, rope, "RopeStop", RopeTop - grip);
    }

    static void AddWhirlPool(Stage stage, TurtleActivityController turtle)
    {
        var node = stage.Add("WhirlPool").At(WhirlPoolPlace);
        var swirl = node.Add("Swirl").Scaled(1, 0.42f).Rig(TurtleRigs.WhirlPool, "XoayNuoc_Idle", height: 400 * Big, order: WaterOrder - 1, centered: true);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bath, bounds = new(new Vector2(-200, -93) * Big, new Vector2(200, 93) * Big) };
        node.Circle(80).AsTrigger().OnLayer(Colliders.IgnoredLayer).With(item).With(new ObjectTrigger2D());
        turtle.items.Add(item);
        turtle.activityWhirlPool = item;
        turtle.whirlPoolTrigger = node.Require<ObjectTrigger2D>();
        turtle.skeAnimWhirlPool = swirl.Require<RigView>();
        turtle.playWhirlPoolPosition = node.Add("TurtleInside").At(0, -53).Scaled(0.7f);
        turtle.spawnZoneLeft = stage.Add("WhirlZoneLeft").At(At(-760, -430));
        turtle.spawnZoneRight = stage.Add("WhirlZoneRight").At(At(380, -250));
    }

    static void AddBowl(Stage stage, TurtleActivityController turtle)
    {
        var bowl = FarmActivityScene.AddBowl(stage, turtle, BowlPlace);
        RiverActivityScene.Enlarge(bowl);
        bowl.Find("Eat")!.LocalPosition = new(230, -170 * K, 0);
        // The choice of foods is offered above the bowl, below the top of every screen.
        foreach (var part in new[] { "Panel", "Layouts" })
            bowl.Find(part)!.LocalPosition = new(PanelOffset, 0);
        foreach (var visual in bowl.AllInChildren<Visual>(true))
            visual.SortingLayer = "Item";
    }
}
