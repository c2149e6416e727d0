/*
 * Builds the bear's glade and hands it to a BearController, which AddAnimal receives from the base
 * and fills in. AddAnimal first sets the controller's sounds, speed, scale limits and two walking
 * areas, then calls one helper for each group of props. For a prop that can be visited, a helper
 * makes a node, a picture, an ActivityObject with its touch bounds and a stop laid through Stop,
 * and registers the item in the controller's lists. Places come from At, and offsets around them
 * are mostly multiplied by TallScale, so a prop and its stops move and grow together.
 */
using static Zingo.Animals2.NameAnimCollection.Bear.BEAR_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Bear.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Bear.EFFECT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Bear.TREE_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The bear's glade: a great tree on the left with the honey hive hanging from its branch, the mud puddle and its stone in
/// front, the wardrobe at the back, the den in the gated lower right, and a rope from the canopy on which the honey thief
/// swings in now and then.
/// </summary>
sealed class BearScene() : ForestActivityScene(ANIMAL.BEAR)
{
    /// <summary>How tall the bear stands at the front of the glade, and how much smaller it is at the back.</summary>
    const float BearHeight = 320, FrontScale = 1.05f, BackScale = 0.82f;

    /// <summary>
    /// The tree, hive, wardrobe and den heights are multiplied by TallScale where they are used,
    /// while the thief's and the smoke's are taken as they stand.
    /// </summary>
    const float TreeHeight = 780, HiveHeight = 130, WardrobeHeight = 300, DenHeight = 300, ThiefHeight = 150, SmokeHeight = 400;

    /// <summary>The rope hangs from above the top of the screen.</summary>
    const float RopeTop = 1250, RopeLength = 1100;

    /// <summary>
    /// Higher orders draw in front: the footprints (-190) lie over the mud (-200), and the hive
    /// (-58) shows just in front of its tree (-60).
    /// </summary>
    const int TreeOrder = -60, HiveOrder = -58, WardrobeOrder = -40, DenOrder = -30, MudOrder = -200, FootprintOrder = -190;
    const int StoneOrder = 10, RopeOrder = 5;

    /// <summary>Where the tree's branch holds the hive, and where the thief stands on it, in the tree's drawing's units.</summary>
    static readonly Vector2 HiveOnTree = new(240, 505), ThiefOnTree = new(150, 528);

    /// <summary>
    /// Scene units per unit of the bear's drawing at full size. Depth is not included, so a caller
    /// multiplies by DepthScale for the place where the bear stands.
    /// </summary>
    static float BearScale => BearHeight / BearRigs.Bear.Bounds.Height;

    /// <summary>
    /// Takes the tree's drawing as 1000 units tall, which gives 780 / 1000 = 0.78 scene units per
    /// drawing unit. TallScale is left out here and has to be multiplied in by the caller.
    /// </summary>
    static float TreeScale => TreeHeight / 1000f;

    /// <summary>A place laid out for the wide screen, drawn in toward the middle on the tall screen and out on the phone's.</summary>
    static Vector2 At(float x, float y) => OnGround(new(x * Screen.Pick(0.72f, 1f, 1.1f), y));

    static float DepthScale(float y) => ScaleAt(y, FrontScale, BackScale);

    static Vector2 TreeFoot => At(-560, -320);

    static Vector2 Gate => At(420, -330);

    protected override IReadOnlyList<string> ClearedScenery => ["stump", "log", "mushroom"];

    protected override ForestActivity NewController() => new BearController();

    protected override void AddAnimal(Stage stage, ForestActivity controller)
    {
        // The cast holds because NewController makes a BearController; changing one means changing
        // the other.
        var bear = (BearController)controller;
        // These names carry no prefix, whereas the cues in BearRigs spell the same sounds with
        // AUDIO_ in front, as in AUDIO_Poof for Poof.
        stage.Sounds("Bear-Growl", "Bear-Growl-Small", "Bear-Yawn", "Mud-Splat", "Impact-whorn", "Sand-Scratch", "Giggle-Cute-B",
            "Laugh-HoHo-B", "Laugh-Hihi-B", "Laugh-Interested-B", "Snore", "Poof", "Sparkle", "Whoosh", "Combat-Howl-D-B", "Jump-B",
            "Wow-cute-B", "Scream-Ekk-B", "Ah-big-B", "Impact-magic", "Cry-Moan-B", "Cry-1-B", "Leaves-Rustle");
        bear.normalSpeed = 320;
        // minScale takes the front's 1.05 and maxScale the back's 0.82, so the one called min is
        // the larger number.
        bear.minScale = new(FrontScale * TallScale, FrontScale * TallScale);
        bear.maxScale = new(BackScale * TallScale, BackScale * TallScale);
        var gate = Gate;
        var whole = Ground;
        // The ground is split at the gate's x. The first area is everything to the left at full
        // height; the second, to the right, reaches only from the bottom up to the gate's y. What
        // lies to the right and above the gate belongs to neither.
        bear.ground = new(whole.Min, new(gate.X, whole.Top));
        bear.ground2 = new(new(gate.X, whole.Bottom), new(whole.Right, gate.Y));
        bear.invisiableGate = stage.Add("Gate").At(gate);
        (bear.checkPoint1, bear.checkPoint2) = (At(0, -420).Y, At(0, -330).Y);

        AddBear(stage, bear);
        AddTree(stage, bear);
        AddMud(stage, bear);
        AddWardrobe(stage, bear);
        AddDen(stage, bear);
        AddThief(stage, bear);
    }

    /// <summary>
    /// The scale is taken at the stop's own height, not the item's. That matters for the hive,
    /// which hangs far above the spot where the bear stands to reach it.
    /// </summary>
    static Node Stop(Stage stage, Node item, string name, Vector2 at) => StopPosition.Lay(stage, item, name, at, DepthScale(at.Y));

    static void AddBear(Stage stage, BearController bear)
    {
        var start = At(300, -470);
        var node = stage.Add("Bear").At(start);
        var scale = DepthScale(start.Y);
        node.LocalScale = new(scale, scale, 1);
        // The touch bounds are measured from the feet: 192 to either side and 304 up for a height
        // of 320.
        bear.StandOn(node, BearRigs.Bear, nameof(Bear_Idle), BearHeight, BearController.FrontOrder,
            new(new(-BearHeight * 0.6f, 0), new(BearHeight * 0.6f, BearHeight * 0.95f)));

        // The double uses the same rig, height and order as the bear, so that swapping one for the
        // other shows no jump. It waits at the parking place until it is needed.
        var standIn = stage.Add("Bear Stand-In").At(StandIn.Parking);
        standIn.Rig(BearRigs.Bear, nameof(Bear_Idle), height: BearHeight, order: BearController.FrontOrder, loop: false).CuedSounds();
        bear.skeAnimSubBear = standIn.Require<RigView>();

        var smoke = stage.Add("Smoke").At(StandIn.Parking);
        // One order above the bear and its double, so the puffs cover the coat while it changes.
        smoke.Rig(BearRigs.Smoke, nameof(Bear_Smoke_Skin), height: SmokeHeight, order: BearController.FrontOrder + 1, loop: false).CuedSounds();
        bear.skeAnimEffect = smoke.Require<RigView>();
    }

    static void AddTree(Stage stage, BearController bear)
    {
        var foot = TreeFoot;
        // Turns the tree's drawing units into scene units on this screen. Points given in the
        // drawing, such as HiveOnTree, are multiplied by k, and plain scene offsets by TallScale
        // alone.
        var k = TreeScale * TallScale;
        var node = stage.Add("Tree").At(foot);
        var figure = node.Add("Picture").Rig(BearRigs.Tree, nameof(Cay_Idle), height: TreeHeight * TallScale, order: TreeOrder);
        // Dividing k by TreeScale leaves TallScale, so the trunk's half width is 70 scene units,
        // while its height is 460 drawing units, about 359 when TallScale is 1.
        var item = new ActivityObject { itemType = ITEM_TYPE.Tree, bounds = new(new(-70 * k / TreeScale, 0), new(70 * k / TreeScale, 460 * k)) };
        node.With(item);
        Stop(stage, node, "TreeStop", foot + new Vector2(165, -18) * TallScale);
        bear.skeAnimPingPongTree = figure.Require<RigView>();
        bear.items.Add(item);
        bear.bgAnimation!.rotateItems.Add(item);
        bear.hitTreePosition = stage.Add("HitTreePosition").At(foot + new Vector2(150, -30) * TallScale);

        // The hive hangs from the branch; the double reaches it down from where it stands below it.
        var hiveTop = foot + HiveOnTree * k;
        // The node sits at the hive's top, where it hangs, so its touch bounds run downward from
        // there.
        var hive = stage.Add("Hive").At(hiveTop);
        var picture = hive.Add("Picture").Sprite("bear/hive", height: HiveHeight * TallScale).Order(HiveOrder);
        var hiveItem = new ActivityObject { itemType = ITEM_TYPE.Toy, bounds = new(new(-70, -HiveHeight * TallScale - 10), new(70, 10)) };
        hive.With(hiveItem);
        // The hive's offset from the double's feet, as BearRigs attaches it, in scene units before
        // depth.
        var reach = new Vector2(BearRigs.HiveX, BearRigs.HiveY) * BearScale;
        // The stop's height depends on the depth scale and the scale on the height, so the height
        // is first estimated with the scale at the tree's foot. The stop then lies one scaled
        // reach away from the hive's top, which brings the double's own hive over the hanging one.
        var depth = DepthScale(hiveTop.Y - reach.Y * DepthScale(foot.Y));
        Stop(stage, hive, "HiveStop", hiveTop - reach * depth);
        bear.activityHive = hiveItem;
        bear.hive = picture;
        bear.items.Add(hiveItem);
        bear.bgAnimation!.rotateItems.Add(hiveItem);

        var stand = stage.Add("StandOnTree").At(foot + ThiefOnTree * k);
        bear.standOnTreePos = stand;
        bear.hideOnTreePos = stage.Add("HideOnTree").At(foot + new Vector2(-20, 540) * k);
        bear.jumpOnTreePos = stage.Add("JumpOnTree").At(foot + new Vector2(-160, 560) * k);
        bear.fallPosition = stage.Add("FallPosition").At(foot + new Vector2(0, -60) * TallScale);
        // Starts 300 beyond half the screen's width on the left, at the same height as
        // FallPosition, so the way between them is level.
        bear.exitPosition = stage.Add("ExitPosition").At(-Screen.Width / 2f - 300, foot.Y - 60 * TallScale);
    }

    static void AddMud(Stage stage, BearController bear)
    {
        var place = At(-60, -470);
        var mud = stage.Add("Mud").At(place);
        var width = 400 * TallScale;
        mud.Add("Picture").Sprite("bear/mud", width: width).Order(MudOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bath, bounds = new(new(-width / 2, -60), new(width / 2, 60)) };
        mud.With(item);
        Stop(stage, mud, "MudStop", place + new Vector2(20, -12));
        bear.items.Add(item);
        bear.bgAnimation!.scaleItems.Add(item);

        var stoneAt = At(-480, -455);
        var stone = stage.Add("Stone").At(stoneAt);
        var height = 130 * TallScale;
        stone.Add("Picture").Sprite("bear/stone", height: height).Order(StoneOrder);
        var stoneItem = new ActivityObject { itemType = ITEM_TYPE.Stone, bounds = new(new(-90, -10), new(90, height)) };
        stone.With(stoneItem);
        // This stop, to the right of the stone, is also the origin of the footprints below; moving
        // it moves the whole trail.
        var stop = Stop(stage, stone, "StoneStop", stoneAt + new Vector2(190, -12) * TallScale);
        bear.items.Add(stoneItem);
        bear.bgAnimation!.scaleItems.Add(stoneItem);

        // The muddy trail, from the puddle's edge round the stone.
        Vector2[] prints = [new(-30, -50), new(-100, -30), new(-170, -58), new(-240, -34), new(-310, -62), new(-380, -38)];
        foreach (var (offset, i) in prints.Select((offset, i) => (offset, i)))
        {
            // With TallScale 1, the first print falls 160 to the right of the stone's foot (190 -
            // 30) and the last 190 to the left (190 - 380).
            var print = stage.Add($"Footprint {i + 1}").At(stop.Position.AsVector2() + offset * TallScale);
            // Left and right paws alternate, turned 10 degrees either side of a quarter turn, in
            // step with the higher and lower offsets in the list.
            print.LocalEulerAngles = new(0, 0, i % 2 == 0 ? 80 : 100);
            // Added in walking order, from the puddle past the stone, so an index in the list is a
            // step of the trail.
            bear.footprints.Add(print.Sprite("bear/footprint", height: 52 * TallScale).Order(FootprintOrder).Require<SpriteView>());
        }
    }

    static void AddWardrobe(Stage stage, BearController bear)
    {
        var place = At(200, -262);
        var node = stage.Add("Wardrobe").At(place);
        var height = WardrobeHeight * TallScale;
        node.Add("Picture").Sprite("bear/wardrobe", height: height).Order(WardrobeOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Wardrobe, bounds = new(new(-100, 0), new(100, height)) };
        node.With(item);
        Stop(stage, node, "WardrobeStop", place + new Vector2(200, -26) * TallScale);
        bear.items.Add(item);
        bear.bgAnimation!.scaleItems.Add(item);
    }

    static void AddDen(Stage stage, BearController bear)
    {
        var place = At(560, -310);
        var node = stage.Add("Den").At(place);
        var height = DenHeight * TallScale;
        node.Add("Picture").Sprite("bear/den", height: height).Order(DenOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Cage, bounds = new(new(-height * 0.75f, 0), new(height * 0.75f, height * 0.8f)) };
        node.With(item);
        Stop(stage, node, "DenStop", place + new Vector2(-20, -30) * TallScale);
        var sleep = stage.Add("SleepPosition").At(place + new Vector2(70, -6) * TallScale);
        // The sleeper is drawn slightly smaller than the depth at the den's foot would make it.
        var scale = DepthScale(place.Y) * 0.95f;
        sleep.LocalScale = new(scale, scale, 1);
        bear.sleepPosition = sleep;
        bear.items.Add(item);
        bear.bgAnimation!.scaleItems.Add(item);
    }

    static void AddThief(Stage stage, BearController bear)
    {
        var rope = stage.Add("Rope").At(At(-250, 0).X, RopeTop);
        // The picture is centred halfway down, so it spans from the rope's top to ConnectPoint,
        // which ends at 1250 - 1100 = 150.
        rope.Add("Line").At(0, -RopeLength / 2).Sprite("lion/rope", height: RopeLength).Order(RopeOrder);
        var end = rope.Add("ConnectPoint").At(0, -RopeLength);
        bear.rope = rope;
        bear.connectPoint = end;
        // A child of the rope's end, so it follows when the rope moves. It lies 142.5 below the
        // end, nearly the thief's height, which leaves the thief's raised hands near the rope.
        bear.spawnBotLocation = end.Add("SpawnBotLocation").At(0, -ThiefHeight * 0.95f);

        var thief = stage.Add("Thief").At(StandIn.Parking);
        thief.Rig(BearRigs.Thief, nameof(Bear_Bot_DuDay), height: ThiefHeight, order: BearController.ThiefOnTreeOrder).CuedSounds();
        // The thief starts parked, so its item starts not ready.
        var item = new ActivityObject { itemType = ITEM_TYPE.Bot, isReady = false, bounds = new(new(-90, -10), new(90, ThiefHeight * 1.2f)) };
        thief.With(new Movement())
            .With(new SpineObject { initFace = SpineObject.FACE_DIRECTION.LEFT, skeAnimation = thief.Require<RigView>() })
            .With(item);
        // Movement and SpineObject are put on the node just above, and Require can find them only
        // after that.
        bear.movementBot = thief.Require<Movement>();
        bear.spineAnimBot = thief.Require<SpineObject>();
        bear.activityBot = item;
        bear.items.Add(item);
        bear.timeDelaySpawnBot = 14;
    }
}
