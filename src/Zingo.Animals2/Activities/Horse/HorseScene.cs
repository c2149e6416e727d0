namespace Zingo.Animals2;

/// <summary>
/// The horse's farm: the stable with its wheel of coats and its lamp, the apple tree, the wooden fence with the paddock
/// behind it, the board with the horseshoes, and the two visitors waiting out of sight.
/// </summary>
sealed class HorseScene() : FarmActivityScene(ANIMAL.HORSE)
{
    /// <summary>Where the wooden fence stands; the paddock lies behind it.</summary>
    const float WoodY = -300;

    static float Height => 520 * TallScale;

    static float StableX => Screen.Pick(440, 400, 400);

    protected override FarmActivity NewController() => new HorseController();

    /// <summary>How much larger than the farm's usual props the stable stands, now that it is the farm's building.</summary>
    const float StableScale = 1.16f;

    /// <summary>How much larger the apple tree stands than its drawing's usual height.</summary>
    const float TreeScale = 1.4f;

    protected override Vector2[] GrassSpots => [new(-540, -515), new(-150, -520), new(-250, -385), new(170, -370)];

    protected override void AddAnimal(Stage stage, FarmActivity controller)
    {
        var horse = (HorseController)controller;
        ClearFarm(horse.skyController!);
        stage.Sounds("Call-Horse", "Giggle-Cute-B", "Jump-Fun", "Throw", "Slip", "Fail-Fall", "Knock", "Take", "Rotation", "Idea2",
            "Wood-Door", "Laugh-Hihih-Dark-B", "Laugh-Haha-Dark-B");
        horse.ground = new(OnLawn(new(-900, -540)), OnLawn(new(900, WoodY)));

        // On the tall screen the horse stands larger, so the tree and the stable stand a little farther apart there.
        var node = stage.Add("Horse").At(OnLawn(new(Screen.Pick(-40, -60, -60), -440)));
        var figure = horse.StandOn(node, HorseRigs.Horse, "Horse_Idle", Height, horse.frontOrder,
            new(new(-170, -25), new(170, Height * 0.95f)));
        horse.minScale = new(1.05f, 1.05f);
        horse.maxScale = new(0.8f, 0.8f);
        horse.delayShowBot = 12;
        // The saddle rides on the body's bone, so that the rider bobs with the horse's back as it runs.
        var back = node.Add("Back").With(new BoneFollower { View = figure.Require<RigView>(), Bone = "body", FollowsTurn = true });
        horse.ridingHorsePositon = back.Add("Saddle").At(45, Height * 0.13f);
        horse.leftPos = node.Add("LeftPos").At(-290, 0);
        horse.rightPos = node.Add("RightPos").At(290, 0);
        horse.jumpPos = node.Add("JumpPos").At(250, 0);
        horse.fallPos = node.Add("FallPos").At(-470, -30);
        horse.runArea = new(OnLawn(new(-450, -520)), OnLawn(new(600, -360)));
        horse.spawnPointLeft = stage.Add("SpawnLeft").At(-1300, OnLawn(new(0, -420)).Y);
        horse.spawnPointRight = stage.Add("SpawnRight").At(1300, OnLawn(new(0, -420)).Y);
        horse.checkLayerPos = new(900, -300);
        horse.checkLayerPos1 = new(800, -280);
        horse.checkLayerPos2 = new(700, -260);

        AddFence(stage, horse);
        AddTree(stage, horse);
        AddStable(stage, horse);
        AddBoard(stage, horse);
        AddRider(stage, horse);
        AddHammerBot(stage, horse);
        horse.handTutorial = stage.Add("HandHint").Sprite(GuideBuilding.HandPicture, height: 230).Order(200);
    }

    /// <summary>
    /// The stable stands where the farm's barn and haystack would, and the apple tree is the only one on the left, so the
    /// farm's own barn, haystack and apple tree are put away by day and by night.
    /// </summary>
    static void ClearFarm(SkyController sky) => PutAway(sky, "barn", "haystack", "tree-apple");

    static void AddFence(Stage stage, HorseController horse)
    {
        var fence = stage.Add("Wood").At(OnLawn(new(-130, WoodY)));
        fence.Add("Picture").Sprite("horse/wood-fence", height: 150).Order(horse.frontOrder - 5);
        var item = new ActivityObject { itemType = ITEM_TYPE.Toy, bounds = new(new(-200, 0), new(200, 105)) };
        fence.With(item).With(new StopPosition { stopPos = stage.Add("Gate").At(OnLawn(new(-380, WoodY - 4))) });
        horse.activityWoods = item;
        horse.items.Add(item);
        horse.jumpWoodLeft = stage.Add("JumpWoodLeft").At(OnLawn(new(-70, -400)));
        horse.jumpWoodRight = stage.Add("JumpWoodRight").At(OnLawn(new(60, -262)));
        horse.touchZone = new(OnLawn(new(-600, -298)), new(120, -180));
    }

    static void AddTree(Stage stage, HorseController horse)
    {
        const float s = TreeScale;
        var node = stage.Add("AppleTree").At(OnLawn(new(Screen.Pick(-600, -540, -540), WoodY + 8)));
        node.Add("Picture").Sprite("horse/apple-tree", height: 340 * s).Order(28);
        var tree = new AppleTree
        {
            appleLeft = node.Add("AppleLeft").At(-88 * s, 118 * s).Sprite("horse/apple", height: 44 * s).Order(29),
            appleRight = node.Add("AppleRight").At(92 * s, 130 * s).Sprite("horse/apple", height: 44 * s).Order(29),
            stopLeftPosition = stage.Add("TreeStopLeft").At(OnLawn(new(-700, -350))),
            stopRightPosition = stage.Add("TreeStopRight").At(OnLawn(new(-330, -350))),
        };
        var item = new ActivityObject { itemType = ITEM_TYPE.Tree, bounds = new(new(-150 * s, 0), new(150 * s, 330 * s)) };
        node.With(tree).With(item);
        horse.appleTree = tree;
        horse.items.Add(item);
    }

    static void AddStable(Stage stage, HorseController horse)
    {
        const float s = StableScale;
        var node = stage.Add("Stable").At(OnLawn(new(StableX, WoodY)));
        var figure = node.Add("Figure").Rig(HorseRigs.Stable, "Chuong_Idle", height: 430 * s, order: 26);
        var item = new ActivityObject { itemType = ITEM_TYPE.Cage, bounds = new(new(-210 * s, 0), new(210 * s, 400 * s)) };
        node.With(item).With(new StopPosition { stopPos = stage.Add("StableDoor").At(OnLawn(new(StableX, WoodY - 20))) });
        horse.skeAnimStable = figure.Require<RigView>();
        horse.activityStable = item;
        horse.items.Add(item);

        var wheel = node.Add("Wheel").At(0, 290 * s).Scaled(s);
        horse.spiner = wheel.Add("Disc").Sprite("horse/wheel-disc", height: 112).Order(27);
        wheel.Add("Pointer").At(0, 62).Sprite("horse/wheel-pointer", height: 30).Order(28);

        // The horse's portrait in its frame, hung on the stable's wall by two nails.
        horse.animalPicture = HangPortrait(node, new(142 * s, 150 * s), s, "cast/horse", 28);

        var lamp = node.Add("Lamp").At(-200 * s, 222 * s);
        lamp.Prop("lamp", 0, 0, 0.5f).Order(29);
        lamp.With(new Lamp { enableUpdate = true, isAnimFinish = true, timePerRotation = 4, percentRotate = 250 });
    }

    static void AddBoard(Stage stage, HorseController horse)
    {
        // The board of horseshoes stands on the lawn before the stable, on the side away from the bowl.
        var node = stage.Add("HorseshoeBoard").At(OnLawn(new(300, -520)));
        var picture = node.Add("Picture").Sprite("horse/board", height: 150).Order(36).Require<SpriteView>();
        var board = new ActivityObject { itemType = ITEM_TYPE.Horseshoe, bounds = new(new(-95, 0), new(95, 150)) };
        var manager = new HorseShoeManager { controller = horse, board = board };
        foreach (var (i, x) in new[] { -44f, 44f }.Index())
        {
            var shoe = node.Add($"Horseshoe {i + 1}").At(x, 100).Circle(45);
            var image = shoe.Add("Picture").Sprite("horse/horseshoe", height: 62).Order(37).Require<SpriteView>();
            var component = new HorseShoe { manager = manager, controller = horse, images = [image], targetBoxs = horse.Hooves };
            shoe.With(component);
            manager.horseShoes.Add(component);
            manager.images.Add(image);
        }
        node.With(board).With(manager);
        horse.horseShoeManager = manager;
        horse.items.Add(board);
        _ = picture;
    }

    static void AddRider(Stage stage, HorseController horse)
    {
        var node = stage.Add("Rider").At(horse.spawnPointLeft.Position);
        var figure = node.Add("Figure").At(0, -40).Rig(HorseRigs.Rider, "Horse_Bot_Walk", height: 250 * TallScale, order: 45);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bot, isReady = false, bounds = new(new(-110, -40), new(110, 230)) };
        var spine = StandRider(node, figure, item);
        node.With(new Bot_Horse { controller = horse, activityBot = item, movement = node.Require<Movement>(), spineObject = spine });
        horse.bot = node.Require<Bot_Horse>();
        horse.items.Add(item);
    }

    static void AddHammerBot(Stage stage, HorseController horse)
    {
        var node = stage.Add("HammerBot").At(horse.spawnPointRight.Position);
        var figure = node.Add("Figure").Rig(HorseRigs.Hammer, "Bot_CamBua_Walk", height: 270 * TallScale, order: 41);
        var spine = new SpineObject { skeAnimation = figure.Require<RigView>() };
        figure.With(spine);
        node.With(new Movement { p_speed = 340 });
        node.With(new BotHammer { manager = horse.horseShoeManager, movement = node.Require<Movement>(), spineObject = spine });
        horse.botHammer = node.Require<BotHammer>();
    }
}
