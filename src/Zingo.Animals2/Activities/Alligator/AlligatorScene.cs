/*
 * Builds the river's stage and fills in the nodes, layers, speeds and timings that
 * AlligatorActivityController reads as it plays. AddAnimal puts the alligator in first and then
 * calls one method for each group of things; the island, log, beach and fishing positions are
 * shared properties, so a thing and the points around it move together. What can be tapped is made
 * by Item and put in the controller's items list. The two visitors also get a Movement and a
 * script of their own, which the controller holds.
 */
using static Zingo.Animals2.NameAnimCollection.Alligator.ALLIGATOR_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Alligator.BOT_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The alligator's river. On the land at the back: the bowl at the water's edge, the lump of meat and the stone, the
/// flowers where the traveller stops, the tree that calls the fisherman and his spot at the water. In the water: the
/// little island with its palm and the floating log. On the near bank: the beach with its towel, parasol and sunglasses.
/// </summary>
sealed class AlligatorScene() : RiverActivityScene(ANIMAL.ALLIGATOR)
{
    /// <summary>The names of the scene's things, for those who find them.</summary>
    public const string AlligatorName = "Alligator", IslandName = "Island", BeachName = "Beach", LogName = "Log", MeatName = "Meat",
        StoneName = "Stone", FlowersName = "Flowers", TreeName = "Fishing Tree", FishermanName = "Fisherman", BobberName = "Bobber",
        TravellerName = "Traveller", SunglassesName = "Sunglasses";

    const float Height = 400;

    static Vector2 IslandAt => new(-420, -190 * K);

    static Vector2 LogAt => new(470, -30 * K);

    /// <summary>
    /// The towel stop and the point in the water below it are both reckoned from here, each 20 to
    /// the left, so that the jump between them goes straight up and down.
    /// </summary>
    static Vector2 BeachAt => new(200, LowEdge - 130 * K);

    static Vector2 FishingSpot => new(HalfWidth - 230, HighEdge + 10 * K);

    /// <summary>
    /// Between the bowl and the alligator's own place, so that neither the resting alligator nor the fisherman at the
    /// water's right end ever stands in front of him, and right of the corner buttons on the widest screen.
    /// </summary>
    static Vector2 TravellerSpot => new(-480, HighY(100));

    /// <summary>
    /// AddAnimal casts the controller to this type, so the two must change together.
    /// </summary>
    protected override RiverActivity NewController() => new AlligatorActivityController();

    protected override void AddAnimal(Stage stage, RiverActivity controller)
    {
        var alligator = (AlligatorActivityController)controller;
        // The names cover those that the rigs cue, such as "AUDIO_Snap" for the log's bite and
        // "AUDIO_Whoosh" for the fisherman's cast; a new cue in AlligatorRigs needs its sound here
        // too.
        stage.Sounds("Animal-Alligator", "Call-Alligator", "Snap", "Gulp", "Thud", "Whoosh", "Snore", "Scream-scared-B",
            AlligatorVisitor.LaughHihi, AlligatorVisitor.LaughInterested, AlligatorVisitor.LaughHoHo, BotTravel_Alligator.CrySound);
        // It eats in the water below the bowl, its head up over the bank's edge.
        stage.Find("Bowl")!.Find("Eat")!.LocalPosition = new(330, -170 * K, 0);
        // Its x of -60 lies between the take-off points at -200 and 200, so JumpInWater from here
        // takes the branch that lands at the right landing point.
        var node = AddRiverAnimal(stage, alligator, AlligatorRigs.Alligator, nameof(Alligator_Idle), new(-60, HighY(0)), Height,
            RiverPlace.HighBank, new(0, 80), 720);
        var figure = node.Find("Figure")!;
        // The figure is split so that its head can be sorted apart from its body. The head is the
        // last part, hence the [^1] below, and ChangeSortingLayer lifts that part alone while the
        // alligator eats.
        figure.RigStack(AlligatorRigs.Parts);
        alligator.srs = figure.Require<RigStack>().Parts;
        alligator.p_AlligatorHeadMesh = alligator.srs[^1];
        alligator.normalSpeed = 220;
        alligator.swimSpeed = 260;
        alligator.jumpLandPower = alligator.jumpWaterPower = 220;
        alligator.jumpBathPower = 250;
        // These copy layers that the river's own fields must already hold; the island's and the
        // beach's layers are set in AddIsland and AddBeach, from the orders of their pictures.
        alligator.onLandLayer = alligator.highLandLayer;
        alligator.inWaterLayer = alligator.swimLayer;
        AddRoutes(stage, alligator);
        AddIsland(stage, alligator);
        AddBeach(stage, alligator);
        AddLog(stage, alligator);
        AddMeatAndStone(stage, alligator);
        AddFisherman(stage, alligator);
        AddTraveller(stage, alligator);
    }

    /// <summary>
    /// The bounds are laid out around the node's own origin. A stop is attached only if one is
    /// given, and ready is false for the visitors' items, which thus start out not ready.
    /// </summary>
    static ActivityObject Item(Node node, ITEM_TYPE type, Rect bounds, Node? stop = null, bool ready = true)
    {
        var item = new ActivityObject { itemType = type, bounds = bounds, isReady = ready };
        node.With(item);
        if (stop is not null)
            node.With(new StopPosition { stopPos = stop });
        return item;
    }

    /// <summary>A short stretch of bank in the middle to jump in from, and the two points below it where it lands.</summary>
    static void AddRoutes(Stage stage, AlligatorActivityController alligator)
    {
        var route = stage.Find("Route")!;
        // JumpInWater takes the first point as the left end and its y as the take-off line, so the
        // first must keep the smaller x and both the same y. JumpOnLand halves their x's for its
        // middle landing: (-200 + 200) / 2 = 0.
        alligator.readyJumpPosition1 = route.Add("Ready Jump 1").At(-200, HighLine);
        alligator.readyJumpPosition2 = route.Add("Ready Jump 2").At(200, HighLine);
        // JumpOnLand reads these as limits too: left of x = 200 it swims up or down to the first
        // point's y, and from 200 on it swims to the second point itself. Their z is of no
        // account, as the controller puts in the alligator's own.
        alligator.waterPosition1.Position = new(-200, HighExit, 0);
        alligator.waterPosition2.Position = new(200, HighLanding, 0);
    }

    /// <summary>
    /// The lower a thing lies in the water, the higher its order, one step for each whole unit
    /// below the band's top: 120.7 below gives WaterOrder + 120. Things less than a unit apart may
    /// share an order.
    /// </summary>
    static int WaterOrderAt(float y) => WaterOrder + (int)(WaterBand.Top - y);

    static void AddIsland(Stage stage, AlligatorActivityController alligator)
    {
        var island = stage.Add(IslandName).At(IslandAt);
        var order = WaterOrderAt(IslandAt.Y);
        island.Add("Picture").Sprite("kit/scenery/islet", height: 470).Order(order);
        island.Add("Ripples").At(0, -4).Sprite("kit/scenery/ripples", width: 600).Tint(Color.White.WithAlpha(0.6f)).Order(order - 1).Bob(3, 2.4f);
        alligator.items.Add(Item(island, ITEM_TYPE.Chair, new(new(-330, -40), new(330, 260))));
        alligator.standMiniIslandPosition = stage.Add("Island Stand").At(IslandAt + new Vector2(-40, 50 * K));
        // This is 100 past the right edge of the island's bounds, in open water. It serves both
        // ways, and JumpOutIsland also lands here when the alligator leaves the bank to eat.
        alligator.jumpIslandPosition = stage.Add("Island Jump").At(IslandAt + new Vector2(430, -20 * K));
        // Ten above the islet's picture, so that an alligator given this order is drawn over it.
        alligator.jumpIslandLayer = order + 10;
    }

    static void AddBeach(Stage stage, AlligatorActivityController alligator)
    {
        var beach = stage.Add(BeachName).At(BeachAt);
        // Within the beach the orders run parasol, sand, sunglasses and then the alligator at
        // LowOrder + 20, so it lies over all three.
        beach.Add("Sand").Sprite("alligator/beach", width: 700).Order(LowOrder + 5);
        beach.Add("Parasol").At(330, 20).Sprite("kit/scenery/parasol", height: 300).Order(LowOrder + 2).Sway(0.6f, 6);
        var glasses = beach.Add(SunglassesName).At(-210, 50).Sprite("cast/wardrobe/glasses_sun", width: 120).Order(LowOrder + 8);
        alligator.sunGlass = glasses;
        var stop = stage.Add("Beach Stop").At(BeachAt + new Vector2(-20, 20 * K));
        alligator.items.Add(Item(beach, ITEM_TYPE.Bath, new(new(-350, -70), new(350, 160)), stop));
        alligator.jumpBathPosition = stage.Add("Beach Jump").At(BeachAt.X - 20, LowExit + 10);
        alligator.jumpBathLayer = LowOrder + 20;
    }

    static void AddLog(Stage stage, AlligatorActivityController alligator)
    {
        var log = stage.Add(LogName).At(LogAt);
        var order = WaterOrderAt(LogAt.Y);
        log.Add("Picture").Sprite("kit/scenery/log", height: 110).Order(order).Bob(4, 2.2f).Sway(2, 4);
        log.Add("Water Over").At(0, -6).Sprite("river/wave", width: 320, height: 36).Order(order + 1).Bob(3, 1.8f);
        // The floating log is ITEM_TYPE.Tree, while the tree on the bank, which calls the
        // fisherman, is ITEM_TYPE.Branch.
        var item = Item(log, ITEM_TYPE.Tree, new(new(-170, -50), new(170, 100)));
        // The alligator can come at the log from either side, each point 230 beyond the edge of
        // its bounds. Both are nodes of the stage and not children of the log.
        log.With(new EatPosition
        {
            leftPoint = stage.Add("Log Left").At(LogAt + new Vector2(-400, -20)),
            rightPoint = stage.Add("Log Right").At(LogAt + new Vector2(400, -20)),
        });
        alligator.items.Add(item);
        alligator.activityTree = item;
        // Begin hooks this view's completion, and only if the field is already set, to call
        // FadeLogBite when the bite has played through. The height comes to about 123.8, against
        // 110 for the whole log.
        var bite = stage.Add("Log Bite").Rig(AlligatorRigs.LogBitten, AlligatorRigs.LogBite, height: 110 * 170 / 151f, order: order + 2, loop: false);
        bite.IsActive = false;
        alligator.skeAnimEffectTapWood = bite.Require<RigView>();
        alligator.timeSpawnTree = 6;
    }

    static void AddMeatAndStone(Stage stage, AlligatorActivityController alligator)
    {
        // The stops for the meat and the stone lie 390 and 380 to their left, at x = 230 and x =
        // -80, so the alligator has each of them on its right.
        var meatAt = new Vector2(620, HighY(70));
        var meat = stage.Add(MeatName).At(meatAt);
        // Orders on this bank are set by hand and fall towards the back: fisherman -2, stone -6,
        // meat -14, traveller -18, flowers -20, tree -24. Moving a thing up or down the bank means
        // choosing its order again.
        var meatFigure = meat.Add("Figure").At(0, 55).Rig(AlligatorRigs.Meat, AlligatorRigs.MeatRest, height: 130, order: HighOrder - 14, centered: true);
        alligator.skeAnimMeat = meatFigure.Require<RigView>();
        alligator.items.Add(Item(meat, ITEM_TYPE.Seed, new(new(-90, -20), new(90, 100)), stage.Add("Meat Stop").At(meatAt + new Vector2(-390, 0))));

        var stoneAt = new Vector2(300, HighY(20));
        var stone = stage.Add(StoneName).At(stoneAt);
        var stoneFigure = stone.Add("Figure").At(0, 62).Rig(AlligatorRigs.Stone, AlligatorRigs.StoneRest, height: 140, order: HighOrder - 6, centered: true);
        alligator.skeAnimStone = stoneFigure.Require<RigView>();
        alligator.items.Add(Item(stone, ITEM_TYPE.Stone, new(new(-110, -20), new(110, 110)), stage.Add("Stone Stop").At(stoneAt + new Vector2(-380, 0))));
    }

    static void AddFisherman(Stage stage, AlligatorActivityController alligator)
    {
        var treeAt = new Vector2(HalfWidth - 170, HighY(190));
        var tree = stage.Add(TreeName).At(treeAt);
        tree.Add("Picture").Sprite("kit/scenery/tree", height: 280).Order(HighOrder - 24).Sway(0.8f, 5);
        alligator.items.Add(Item(tree, ITEM_TYPE.Branch, new(new(-130, -30), new(130, 280))));

        var spot = FishingSpot;
        var bot = stage.Add(FishermanName).At(spot);
        var figure = bot.Add("Figure").Rig(AlligatorRigs.Fisherman, nameof(Bot_Fishing_Walk), height: 220, order: HighOrder - 2).Do(Spine);
        var body = Item(bot, ITEM_TYPE.Sub_Bot, new(new(-90, -10), new(90, 230)), ready: false);
        // The Movement must be on the node before the script below is made, as that asks for it
        // with Require.
        bot.With(new Movement());
        alligator.items.Add(body);
        var bobber = stage.Add(BobberName).At(spot + new Vector2(-180, -70 * K));
        // The bobber is a second target of the same type as the fisherman, and his script holds
        // both items.
        var line = Item(bobber, ITEM_TYPE.Sub_Bot, new(new(-90, -60), new(90, 90)), ready: false);
        alligator.items.Add(line);
        // A point in the water, 200 left of the bobber and 380 left of the fisherman. Both items
        // share it, so whichever is tapped leads to the same place; it is attached here because
        // Item was called before it existed.
        var stop = stage.Add("Fisherman Stop").At(spot.X - 380, HighLanding - 40);
        foreach (var target in new[] { bot, bobber })
            target.With(new StopPosition { stopPos = stop });
        var way = stage.Add("Fishing Way");
        // He enters from 200 beyond the right edge and leaves by a nearer point, 60 beyond it.
        alligator.botFishman = bot.With(new BotFishman_Alligator
        {
            skeAnim = figure.Require<SpineObject>(),
            activity = body,
            subActivity = line,
            movement = bot.Require<Movement>(),
            path = [way.Add("1").At(HalfWidth + 200, spot.Y + 60 * K), way.Add("2").At(spot)],
            outScreenPoint = way.Add("Out").At(HalfWidth + 60, spot.Y),
            spawnTime = 14,
            waitTime = 16,
            walkSpeed = 170,
            runSpeed = 420,
        }).Require<BotFishman_Alligator>();
    }

    static void AddTraveller(Stage stage, AlligatorActivityController alligator)
    {
        var spot = TravellerSpot;
        // Behind him and above the bowl, where the resting alligator leaves them in sight.
        var flowers = stage.Add(FlowersName).At(spot + new Vector2(-110, 40 * K));
        var picture = flowers.Add("Picture").Sprite("kit/scenery/bush-flowers", height: 130).Order(HighOrder - 20);
        alligator.items.Add(Item(flowers, ITEM_TYPE.Flower, new(new(-120, 0), new(120, 130))));

        // He walks in from the left, by the bowl, and goes back the way he came.
        var bot = stage.Add(TravellerName).At(-HalfWidth - 200, spot.Y);
        var figure = bot.Add("Figure").Rig(AlligatorRigs.Traveller, nameof(Bot_Walk), height: 220, order: HighOrder - 18).Do(Spine);
        // The stop is at x = -40, close to where the alligator first rests, and it has the
        // traveller on its left there.
        var item = Item(bot, ITEM_TYPE.Bot, new(new(-90, -10), new(90, 230)), stage.Add("Traveller Stop").At(spot + new Vector2(440, -10)),
            ready: false);
        bot.With(new Movement());
        alligator.items.Add(item);
        var way = stage.Add("Travel Way");
        // The script is given the flowers' picture, not the node that carries their item.
        alligator.botTravel = bot.With(new BotTravel_Alligator
        {
            skeAnim = figure.Require<SpineObject>(),
            activity = item,
            movement = bot.Require<Movement>(),
            flower = picture,
            pathIn = [way.Add("In 1").At(-HalfWidth - 200, spot.Y), way.Add("In 2").At(spot)],
            pathOut = [way.Add("Out 1").At(-HalfWidth - 200, spot.Y + 30 * K)],
            spawnTime = 10,
            waitTime = 14,
            walkSpeed = 160,
            runSpeed = 420,
        }).Require<BotTravel_Alligator>();
    }
}
