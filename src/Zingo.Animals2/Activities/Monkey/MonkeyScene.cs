using static Zingo.Animals2.NameAnimCollection.Monkey;
using static Zingo.Animals2.NameAnimCollection.Monkey.MONKEY_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The monkey's forest: a banana tree with a liana to climb and a basket of bananas at its foot, an old tree with a hollow
/// where a bat lives and a low branch to swing on, a boxing glove, a toy ball, a stick, a flower and a toadstool on the
/// ground, the jungle vine on the right that swings the monkey off to its game, and the banana thief who comes by now and
/// then for the basket.
/// </summary>
sealed class MonkeyScene() : ForestActivityScene(ANIMAL.MONKEY)
{
    /// <summary>The monkey's height at the front of the glade, and how much smaller it is at the back.</summary>
    public const float Height = 450, BackScale = 0.8f;

    const float TreeHeight = 900, HollowTreeHeight = 1300, ThiefHeight = 255, BatHeight = 140, BasketHeight = 150;

    const int HollowDarkOrder = -69, BatOrder = -68, HollowTreeOrder = -70, BranchOrder = -66, BananaTreeOrder = -60, LianaOrder = -59;
    const int FlowerOrder = -30, BasketOrder = -28, MushroomOrder = -10, ThiefOrder = -5, GloveOrder = 10, ToyOrder = 12, StickOrder = 14;
    const int VineOrder = 28;

    /// <summary>Where the liana hangs from the banana tree, right of its trunk; and the jungle vine's top, length and hold.</summary>
    const float LianaX = 70, VineTop = 820, VineLength = 900;

    /// <summary>Where the hollow's mouth is above the old tree's foot, and how wide it is, in the tree's drawing's units.</summary>
    const float HollowY = 255, HollowWidth = 148, HollowHeight = 188, TreeDrawingHeight = 1200;

    static Vector2 BananaTreeFoot => OnGround(new(-520, -300));

    static Vector2 HollowTreeFoot => OnGround(new(Screen.Pick(330, 330, 380), -285));

    static float VineX => Screen.Pick(600, 600, 720);

    /// <summary>How large the monkey stands at a place: smaller further back.</summary>
    static float DepthScale(Vector2 at)
    {
        var t = Math.Clamp((at.Y - Ground.Bottom) / (Ground.Top - Ground.Bottom), 0, 1);
        return 1 + (BackScale - 1) * t;
    }

    /// <summary>World units to one unit of the monkey's drawing, where it stands.</summary>
    static float DrawingUnit(Vector2 at) => Height / MonkeyRigs.Monkey.Bounds.Height * DepthScale(at);

    protected override IReadOnlyList<string> ClearedScenery => ["mushroom", "mushrooms", "log", "stump"];

    protected override ForestActivity NewController() => new MonkeyController();

    protected override void AddAnimal(Stage stage, ForestActivity controller)
    {
        var monkey = (MonkeyController)controller;
        stage.Sounds("Call-Monkey", "Laugh-Hihi-B", "Laugh-HoHo-B", "Giggle-Cute-B", "Surprised-B", "Eek-cute-B", "Sand-Scratch", "Take",
            "Throw", "Whoosh", "Knock", "Bounce", "Dizzy", "Sniff", "Swing-Creak", "Jump-Fun", "Pop", "Roar-B", "Laugh-Success-D-B",
            "Laugh-Wicked-D-B", "Leaves-Rustle", "Glove-Punch", "Monkey-sound-cut-1", "Monkey-sound-cut-2", "Monkey-sound-cut-3");
        monkey.normalSpeed = 520;
        monkey.minScale = Vector2.One;
        monkey.maxScale = new(BackScale, BackScale);
        monkey.checkPoint = stage.Add("CheckPoint").At(OnGround(new(0, -330)));
        monkey.checkPoint2 = stage.Add("CheckPoint2").At(OnGround(new(0, -430)));
        var hints = monkey.bgAnimation!;

        AddMonkey(stage, monkey);
        AddBananaTree(stage, monkey, hints);
        AddHollowTree(stage, monkey, hints);
        AddGroundProps(stage, monkey, hints);
        AddVine(stage, monkey);
        AddThief(stage, monkey);
        // The monkey first, so that a prop it stands in front of still takes a tap.
        monkey.items.Remove(monkey.activityAnimal);
        monkey.items.Insert(0, monkey.activityAnimal);
    }

    static Node Stop(Stage stage, ActivityObject item, string name, Vector2 at) => StopPosition.Lay(stage, item.Node, name, at, DepthScale(at));

    static Node Shadow(Node parent, float width) =>
        parent.Add("Shadow").At(0, 2).Sprite(Sprite.Disc(100), width, width * 0.24f).Tint(Color.Hex("#2b2350").WithAlpha(0.18f));

    /// <summary>Binds one of the double's prop bones to the prop in the glade, so that at weight 1 it lies where the prop lies.</summary>
    static void Bind(Node prop, MonkeyController monkey, string bone) =>
        prop.Add("Bone").With(new BoneFollower { View = monkey.skeAnimSubMonkey, Bone = bone, Drives = true, FollowsTurn = false });

    static void AddMonkey(Stage stage, MonkeyController monkey)
    {
        var start = OnGround(new(-540, -480));
        var node = stage.Add("Monkey").At(start);
        var s = DepthScale(start);
        node.LocalScale = new(s, s, 1);
        monkey.StandOn(node, MonkeyRigs.Monkey, nameof(Monkey_Idle), Height, 0,
            new(new(-Height * 0.4f, 0), new(Height * 0.4f, Height * 0.95f)));
        monkey.shootPosition = stage.Add("Monkey Hand").With(new BoneFollower { View = monkey.skeAnim, Bone = "hand_right", FollowsTurn = false });

        var sub = stage.Add("Monkey Double").At(StandIn.Parking)
            .Rig(MonkeyRigs.Double, nameof(Monkey_Idle), height: Height, loop: false);
        monkey.skeAnimSubMonkey = sub.Require<RigView>();

        var banana = stage.Add("Banana").At(StandIn.Parking).Sprite("stock/banana", height: 120).Order(MonkeyController.OnVine + 2);
        banana.With(new Movement { chaseDistance = 25 });
        monkey.movementBanana = banana.Require<Movement>();
    }

    static void AddBananaTree(Stage stage, MonkeyController monkey, BackgroundAnimation hints)
    {
        var foot = BananaTreeFoot;
        var tree = stage.Add("Banana Tree").At(foot);
        tree.Rig(MonkeyRigs.BananaTree, TreeIdle, height: TreeHeight, order: BananaTreeOrder, loop: false);
        tree.With(new SpineObject()).With(new BananaTree { loopAnimName = TreeIdle });
        var item = new ActivityObject { itemType = ITEM_TYPE.Seed, bounds = new(new(-200, 0), new(260, TreeHeight * 0.7f)) };
        tree.With(item);
        monkey.skeAnimBananaTree = tree.Require<RigView>();
        monkey.spineUtilsBananaTree = tree.Require<BananaTree>();

        var stopAt = foot + new Vector2(LianaX, -4);
        Stop(stage, item, "Banana Tree Stop", stopAt);
        var unit = DrawingUnit(stopAt);
        var liana = stage.Add("Liana").At(stopAt + new Vector2(0, MonkeyRigs.LianaTop * unit))
            .Sprite(MonkeyRigs.Art + "liana", height: MonkeyRigs.LianaLength * unit).Order(LianaOrder);
        monkey.meshVines = liana.Require<SpriteView>();
        Bind(liana, monkey, monkey.vinesBone);
        monkey.items.Add(item);
        hints.rotateItems.Add(item);
    }

    static void AddHollowTree(Stage stage, MonkeyController monkey, BackgroundAnimation hints)
    {
        var foot = HollowTreeFoot;
        var k = HollowTreeHeight / TreeDrawingHeight;
        var tree = stage.Add("Old Tree").At(foot);
        tree.Add("Trunk").Sprite(MonkeyRigs.Art + "hollow-tree", height: HollowTreeHeight).Order(HollowTreeOrder);
        var mouth = new Vector2(0, HollowY * k);
        tree.Add("Dark").At(mouth).Sprite(MonkeyRigs.Art + "hollow-dark", height: HollowHeight * k).Order(HollowDarkOrder);
        var bat = tree.Add("Bat").At(mouth - new Vector2(0, HollowHeight * k * 0.45f));
        bat.Rig(MonkeyRigs.Creature, CreatureIdle, height: BatHeight, order: BatOrder, loop: false);
        bat.With(new SpineObject()).With(new SpineObjectUtils { loopAnimName = CreatureIdle, timePerLoop = 4, isAnimFinish = true });
        monkey.skeAnimBotHocCay = bat.Require<RigView>();
        monkey.spineUtilsBot = bat.Require<SpineObjectUtils>();
        var item = new ActivityObject
        {
            itemType = ITEM_TYPE.Hole,
            bounds = new(new(-HollowWidth * k * 0.9f, mouth.Y - HollowHeight * k * 0.7f), new(HollowWidth * k * 0.9f, mouth.Y + HollowHeight * k * 0.7f)),
        };
        tree.With(item);
        Stop(stage, item, "Hollow Stop", foot + new Vector2(-40, -12));
        monkey.items.Add(item);
        hints.scaleItems.Add(item);

        // The low branch to the left of the old tree, with the double's branch held on the same place.
        var stopAt = foot + new Vector2(-20, -8);
        var unit = DrawingUnit(stopAt);
        stopAt.X -= MonkeyRigs.BranchBase * unit;
        var branch = stage.Add("Branch").At(stopAt + new Vector2(MonkeyRigs.BranchBase, MonkeyRigs.BranchY) * unit);
        var picture = branch.Add("Picture").Scaled(-1, 1).Sprite("squirrel/branch", height: MonkeyRigs.BranchHeight * unit).Order(BranchOrder);
        var branchItem = new ActivityObject { itemType = ITEM_TYPE.Tree, bounds = new(new(-MonkeyRigs.BranchBase * unit - 40, -70), new(20, 80)) };
        branch.With(branchItem);
        Stop(stage, branchItem, "Branch Stop", stopAt);
        monkey.meshTreeBranch = picture.Require<SpriteView>();
        Bind(picture, monkey, monkey.treeBranchBone);
        monkey.items.Add(branchItem);
        hints.rotateItems.Add(branchItem);
    }

    static void AddGroundProps(Stage stage, MonkeyController monkey, BackgroundAnimation hints)
    {
        // A prop lies at the monkey's right paw, on its left as it faces us, where it stops beside it.
        const float Reach = 82;

        ActivityObject Prop(string name, ITEM_TYPE type, Vector2 at, string picture, float height, float shadow, int order, Rect bounds)
        {
            var node = stage.Add(name).At(at);
            var shade = Shadow(node, shadow);
            node.Add("Picture").Sprite(picture, height: height).Order(order);
            var item = new ActivityObject { itemType = type, shadow = shade, bounds = bounds };
            node.With(item);
            Stop(stage, item, name + " Stop", at + new Vector2(Reach, -2));
            monkey.items.Add(item);
            hints.scaleItems.Add(item);
            return item;
        }

        var glove = Prop("Glove", ITEM_TYPE.Dumbbell, OnGround(new(-280, -480)), "stock/boxing-glove", 160, 160, GloveOrder, new(new(-100, -15), new(100, 180)));
        monkey.meshGlove = glove.Node.Find("Picture")!.Require<SpriteView>();
        Bind(glove.Node.Find("Picture")!, monkey, monkey.gloveBone);

        var toy = Prop("Toy", ITEM_TYPE.Toy, OnGround(new(190, -490)), MonkeyRigs.Art + "toy", 160, 150, ToyOrder, new(new(-100, -15), new(100, 180)));
        monkey.meshToy = toy.Node.Find("Picture")!.Require<SpriteView>();
        Bind(toy.Node.Find("Picture")!, monkey, monkey.toyBone);

        var stick = Prop("Stick", ITEM_TYPE.Wool, OnGround(new(380, -375)), MonkeyRigs.Art + "stick", 84, 340, StickOrder, new(new(-200, -10), new(200, 140)));
        stick.Node.Find("Picture")!.LocalPosition = new(0, 42, 0);
        monkey.meshWoodenStick = stick.Node.Find("Picture")!.Require<SpriteView>();
        Bind(stick.Node.Find("Picture")!, monkey, monkey.stickBone);

        // The flower's head is the stock hibiscus on a stem of its own.
        var flowerAt = OnGround(new(60, -300));
        var flower = stage.Add("Flower").At(flowerAt);
        var stem = flower.Add("Picture").Sprite(MonkeyRigs.Art + "flower-stem", height: 200).Order(FlowerOrder);
        var head = flower.Add("Head").At(0, 200).Sprite("stock/hibiscus", height: 110).Order(FlowerOrder + 1);
        var flowerItem = new ActivityObject { itemType = ITEM_TYPE.Flower, bounds = new(new(-100, 0), new(100, 260)) };
        flower.With(flowerItem);
        Stop(stage, flowerItem, "Flower Stop", flowerAt + new Vector2(Reach, -2));
        monkey.meshFlower = stem.Require<SpriteView>();
        monkey.flowerBone = head;
        monkey.items.Add(flowerItem);
        hints.scaleItems.Add(flowerItem);

        var mushroomAt = OnGround(new(-90, -410));
        var mushroom = stage.Add("Mushroom").At(mushroomAt);
        Shadow(mushroom, 140);
        mushroom.Add("Picture").At(0, -4).Sprite("stock/mushroom", height: 160).Order(MushroomOrder);
        var mushroomItem = new ActivityObject { itemType = ITEM_TYPE.Grass, bounds = new(new(-95, -15), new(95, 175)) };
        mushroom.With(mushroomItem);
        Stop(stage, mushroomItem, "Mushroom Stop", mushroomAt + new Vector2(160, -2));
        monkey.items.Add(mushroomItem);
        hints.scaleItems.Add(mushroomItem);
    }

    static void AddVine(Stage stage, MonkeyController monkey)
    {
        var top = new Vector2(VineX, VineTop);
        var vine = stage.Add("Jungle Vine").At(top);
        vine.Rig(MonkeyRigs.Vine, VineSwing, height: VineLength, order: VineOrder);
        monkey.skeAnimDayLeo = vine.Require<RigView>();

        // The monkey hangs from the vine's end by its raised paw nearer the glade's middle: its feet are this far below
        // and this far to the side.
        var front = OnGround(new(0, -390));
        var (hang, aside) = (262 * DrawingUnit(front), 58 * DrawingUnit(front));
        var scale = VineLength / 1000;
        var hold = stage.Add("Vine Hold").At(top + new Vector2(3, -960) * scale)
            .With(new BoneFollower { View = monkey.skeAnimDayLeo, Bone = "end", FollowsTurn = true });
        monkey.connectPoint = hold.Add("Connect").At(aside, -hang);

        // Where the hold stands at the end of a swing, when the monkey leaps on.
        var reach = new Vector2(3 * scale, -960 * scale - hang);
        var turn = MonkeyRigs.VineDegrees * MathF.PI / 180;
        var (sin, cos) = MathF.SinCos(turn);
        var landing = top + new Vector2(reach.X * cos - reach.Y * sin, reach.X * sin + reach.Y * cos);
        monkey.jumpDesPosition = stage.Add("Vine Landing").At(landing);
        monkey.jumpPosition = stage.Add("Vine Foot").At(OnGround(new(landing.X - 40, -390)));
        monkey.jumpOutPosition = stage.Add("Vine Leap").At(OnGround(new(VineX - 40, -440)));
        monkey.monkeyJumpPower = 140;
    }

    static void AddThief(Stage stage, MonkeyController monkey)
    {
        var edge = Screen.Width / 2f + 200;
        Node Point(string name, Vector2 at) => stage.Add(name).At(at);
        var basketAt = OnGround(new(-250, -338));
        stage.Add("Basket").At(basketAt).Sprite(MonkeyRigs.Art + "banana-basket", height: BasketHeight).Order(BasketOrder);

        var lane = OnGround(new(0, -350)).Y;
        var node = stage.Add("Thief").At(-edge, lane);
        node.Rig(MonkeyRigs.Thief, "Bot_Trom_Walk", height: ThiefHeight, order: ThiefOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bot, isReady = false, bounds = new(new(-100, -10), new(100, ThiefHeight + 20)) };
        node.With(new Movement()).With(item).With(new SpineObject { initFace = FACE_DIRECTION.LEFT, skeAnimation = node.Require<RigView>() });
        var bot = new Bot_Monkey
        {
            movementBot = node.Require<Movement>(),
            spineAnim = node.Require<SpineObject>(),
            activity = item,
            pathIn = [Point("Thief In 1", new(-edge, lane)), Point("Thief In 2", new(-560, lane))],
            pathOut = [Point("Thief Out 1", new(-620, lane - 10)), Point("Thief Out 2", new(-edge, lane - 10))],
            bananaLeftPosition = Point("Thief Bananas Left", new(basketAt.X - 110, lane)),
            bananaRightPosition = Point("Thief Bananas Right", new(basketAt.X + 110, lane)),
            hitPosition = node.Add("Hit").At(0, ThiefHeight * 0.6f),
            leftBound = Point("Thief Left Bound", new(-Screen.Width / 2f + 60, lane)),
            rightBount = Point("Thief Right Bound", new(Screen.Width / 2f - 60, lane)),
            normalSpeed = 260,
            delaySpawnTime = 12,
        };
        node.With(bot);
        monkey.bot = bot;
        monkey.items.Add(item);
    }
}
