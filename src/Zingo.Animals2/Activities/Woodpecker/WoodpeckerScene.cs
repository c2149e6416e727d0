using static Zingo.Animals2.NameAnimCollection.Woodpecker.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Woodpecker.WOODPECKER_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The woodpecker's forest: its great tree with the nest at the top, the owl's hole below it and a worm in the bark; a
/// branch to perch on; a big flower with a worm of its own; a guitar; a stone that rolls between two places; seeds that
/// drop now and then; and paratroopers who glide by.
/// </summary>
sealed class WoodpeckerScene() : ForestActivityScene(ANIMAL.WOODPECKER)
{
    const float BackScale = 0.8f;
    const int TreeOrder = -150, BarkOrder = -147, OwlOrder = -146, RimOrder = -145, WormOrder = -144, BranchOrder = -130;
    /// <summary>How tall the flower stands at the front.</summary>
    const float FlowerHeight = 370;

    /// <summary>A paratrooper's height with his parachute open.</summary>
    const float ParatrooperHeight = 320;

    const int StoneOrder = 0, FlowerOrder = 20, GuitarOrder = 20, ParatrooperOrder = 60;

    /// <summary>Where the foot of the woodpecker's tree stands.</summary>
    static Vector2 TreeFoot => OnGround(new(700, -300));

    /// <summary>From the tree's foot: the worm's crack, the owl's hole with its stub, and the nest with the stub below it.</summary>
    static readonly Vector2 Crack = new(-104, 130), OwlHole = new(0, 420), OwlStub = new(-150, 282), Nest = new(0, 720),
        NestStub = new(-190, 546);

    static Vector2 StoneFirst => OnGround(new(320, -360));

    static Vector2 GuitarAt => OnGround(new(-140, -500));

    static Vector2 FlowerAt => OnGround(new(-470, -470));

    protected override IReadOnlyList<string> ClearedScenery => ["log", "stump", "mushrooms", "mushroom", "flower"];

    protected override ForestActivity NewController() => new WoodpeckerController();

    protected override void AddAnimal(Stage stage, ForestActivity controller)
    {
        var woodpecker = (WoodpeckerController)controller;
        stage.Sounds("Call-Woodpecker", "Knock", "Flap", "Pop", "Gulp", "Whoosh", "Dizzy", "Guitar-Woodpecker", "Call-Bird",
            "Mole-Grumble", "Laugh-HoHo-B", "Laugh-Hihi-B", "Giggle-Cute-B", "Scream-scared-B", "Balloon-bang", "Thud",
            "Eating-cut-B", "Eat-Umm-B", "Eat-Yummy-B");
        woodpecker.minScale = Vector2.One;
        woodpecker.maxScale = new(BackScale, BackScale);
        woodpecker.checkPoint1 = stage.Add("CheckPoint1").At(OnGround(new(0, -455)));
        woodpecker.checkPoint2 = stage.Add("CheckPoint2").At(OnGround(new(0, -390)));
        woodpecker.checkPoint3 = stage.Add("CheckPoint3").At(OnGround(new(0, -335)));
        woodpecker.checkPoint4 = stage.Add("CheckPoint4").At(OnGround(new(0, -300)));
        var hints = woodpecker.bgAnimation!;

        AddTree(stage, woodpecker, hints);
        AddBranch(stage, woodpecker, hints);
        AddFlower(stage, woodpecker, hints);
        AddStone(stage, woodpecker, hints);
        AddGuitar(stage, woodpecker, hints);
        AddSeeds(stage, woodpecker, hints);
        AddParatroopers(stage, woodpecker);
        AddWoodpecker(stage, woodpecker);
    }

    static Vector3 DepthScale(Vector2 at)
    {
        var t = Math.Clamp((at.Y - Ground.Bottom) / (Ground.Top - Ground.Bottom), 0, 1);
        var s = 1 + (BackScale - 1) * t;
        return new(s, s, 1);
    }

    static Node Stop(Stage stage, ActivityObject item, string name, Vector2 at)
    {
        var stop = stage.Add(name).At(at);
        item.Node.With(new StopPosition { stopPos = stop });
        return stop;
    }

    static void AddTree(Stage stage, WoodpeckerController woodpecker, BackgroundAnimation hints)
    {
        var foot = TreeFoot;
        var tree = stage.Add("Tree").At(foot);
        tree.Add("Trunk").Sprite(Sprite.Named("woodpecker/tree").Cached(), height: 1560).Order(TreeOrder);

        // The worm in the bark, low on the trunk: the woodpecker knocks from the ground beside it.
        // A loose flap of bark over the crack, which wobbles for a hint like the glade's other things.
        var bark = stage.Add("Bark").At(foot + Crack);
        bark.Add("Flap").At(0, 10).Sprite("woodpecker/bark-flap", height: 130).Order(BarkOrder);
        var barkItem = new ActivityObject { itemType = ITEM_TYPE.Tree, bounds = new(new(-80, -70), new(90, 90)) };
        bark.With(barkItem);
        var worm = bark.Add("Worm").At(0, -18).Rig(WoodpeckerRigs.BarkWorm, "WoodPK_Sau", height: 56, order: WormOrder, loop: false);
        worm.Require<RigView>().TimeScale = 0;
        Stop(stage, barkItem, "Bark Stop", foot + Crack - new Vector2(WoodpeckerRigs.Unit * 174 - 8, WoodpeckerRigs.Unit * 256 - 6));
        woodpecker.skeAnimWorm = worm.Require<RigView>();

        // The owl's hole, with the stub below it to stand on.
        var hole = stage.Add("Owl Hole").At(foot + OwlHole);
        var owl = hole.Add("Owl").At(0, -70).Rig(WoodpeckerRigs.Owl, "WoodPK_Bot_Idle", height: 150, order: OwlOrder, loop: false);
        owl.With(new SpineObject()).With(new SpineObjectUtils { loopAnimName = "WoodPK_Bot_Idle", timePerLoop = 3, isAnimFinish = true });
        hole.Add("Rim").At(0, -56).Sprite("woodpecker/hole-rim", height: 70).Order(RimOrder);
        var holeItem = new ActivityObject { itemType = ITEM_TYPE.Hole, bounds = new(new(-90, -100), new(90, 110)) };
        hole.With(holeItem);
        Stop(stage, holeItem, "Owl Hole Stop", foot + OwlStub);
        woodpecker.skeAnimBotHole = owl.Require<RigView>();
        woodpecker.spineAnimBotHole = owl.Require<SpineObject>();
        woodpecker.spineUtilsBotHole = owl.Require<SpineObjectUtils>();
        woodpecker.activityTreeHole = holeItem;

        // The nest at the top, and the stub below it that the woodpecker throws its seeds from.
        woodpecker.holePosition = stage.Add("Nest").At(foot + Nest + new Vector2(0, -10));
        woodpecker.dropSeedPosition = stage.Add("Nest Stub").At(foot + NestStub);

        woodpecker.items.AddRange([barkItem, holeItem]);
        hints.scaleItems.Add(holeItem);
        hints.rotateItems.Add(barkItem);
    }

    static void AddBranch(Stage stage, WoodpeckerController woodpecker, BackgroundAnimation hints)
    {
        var branch = stage.Add("Branch").At(-Screen.Width / 2f - 20, 70);
        branch.Add("Picture").Sprite("woodpecker/branch", height: 200).Order(BranchOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Branch, heightLevel = HEIGHT_LEVEL.HIGH, bounds = new(new(60, -50), new(520, 110)) };
        branch.With(item);
        Stop(stage, item, "Branch Seat", new(-Screen.Width / 2f + 300, 96));
        woodpecker.items.Add(item);
        hints.rotateItems.Add(item);
    }

    static void AddFlower(Stage stage, WoodpeckerController woodpecker, BackgroundAnimation hints)
    {
        var at = FlowerAt;
        var flower = stage.Add("Flower").At(at);
        flower.Rig(WoodpeckerRigs.Flower, nameof(Bot_Sau_Out), height: FlowerHeight * TallScale, order: FlowerOrder, loop: false);
        flower.Require<RigView>().TimeScale = 0;
        flower.With(new SpineObject()).With(new BotWorm_Woodpecker { isAnimFinish = true, timePerReplay = 4 });
        var item = new ActivityObject { itemType = ITEM_TYPE.Flower, bounds = new(new(-130, 0), new(130, FlowerHeight * TallScale)) };
        flower.With(item);
        var stopAt = at + new Vector2(WoodpeckerRigs.Unit * 174 + 20, -12);
        Stop(stage, item, "Flower Stop", stopAt).LocalScale = DepthScale(stopAt);
        woodpecker.botWorm = flower.Require<BotWorm_Woodpecker>();
        woodpecker.meshFlower = flower.Require<RigView>();
        woodpecker.items.Add(item);
        hints.scaleItems.Add(item);
    }

    static void AddStone(Stage stage, WoodpeckerController woodpecker, BackgroundAnimation hints)
    {
        var first = StoneFirst;
        var s = DepthScale(first);
        // The stone hangs from a pivot at the place where it rests, so that its hint wobbles it about its own foot.
        var rest = stage.Add("Stone Rest").At(first);
        var hint = new ActivityObject { itemType = ITEM_TYPE.Stone };
        rest.With(hint);
        woodpecker.stoneRest = hint;
        hints.rotateItems.Add(hint);
        var rock = rest.Add("Stone");
        rock.LocalScale = s;
        rock.Rig(WoodpeckerRigs.Stone, nameof(WoodPK_Rock), height: WoodpeckerRigs.StoneHeight, order: StoneOrder, loop: false);
        var view = rock.Require<RigView>();
        view.Seek(view.DurationOf(nameof(WoodPK_Rock)) + 1);
        woodpecker.skeAnimRock = view;
        woodpecker.meshStone = view;

        var second = first - new Vector2(WoodpeckerRigs.StoneTravel * s.X, 0);
        foreach (var (i, at) in new[] { first, second }.Index())
        {
            var place = stage.Add($"Stone Place {i + 1}").At(at);
            var item = new ActivityObject { itemType = ITEM_TYPE.Stone, bounds = new(new(-120, 0), new(120, 210)) };
            place.With(item);
            Stop(stage, item, $"Stone Stop {i + 1}", at + new Vector2(WoodpeckerRigs.StoneReach * s.X, 0)).LocalScale = s;
            (i == 0 ? woodpecker.subZoneStone : woodpecker.subZoneStone2).Add(item);
            woodpecker.items.Add(item);
            place.IsActive = i == 0;
        }
    }

    static void AddGuitar(Stage stage, WoodpeckerController woodpecker, BackgroundAnimation hints)
    {
        var at = GuitarAt;
        var s = DepthScale(at);
        var guitar = stage.Add("Guitar").At(at);
        guitar.Add("Shadow").At(0, -56 * s.Y).Sprite(Sprite.Disc(100), 280 * s.X, 28 * s.Y).Tint(Color.Hex("#2b2350").WithAlpha(0.16f))
            .Order(GuitarOrder - 1);
        var picture = guitar.Add("Picture").Sprite("woodpecker/guitar", height: WoodpeckerRigs.GuitarLength * 130 / 320 * s.Y)
            .Order(GuitarOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Toy, bounds = new(new(-260, -80), new(170, 90)) };
        guitar.With(item);
        Stop(stage, item, "Guitar Stop", at + new Vector2(WoodpeckerRigs.GuitarReach * s.X, -WoodpeckerRigs.GuitarLift * s.Y)).LocalScale = s;
        woodpecker.meshGuitar = picture.Require<SpriteView>();
        woodpecker.items.Add(item);
        hints.rotateItems.Add(item);
    }

    static void AddSeeds(Stage stage, WoodpeckerController woodpecker, BackgroundAnimation hints)
    {
        var manager = new ChestnutManager { woodpeckerController = woodpecker, spawnTime = 5 };
        Rect[] areas = [new(OnGround(new(-330, -420)), OnGround(new(-130, -380))), new(OnGround(new(160, -560)), OnGround(new(360, -520)))];
        foreach (var (i, area) in areas.Index())
        {
            var spot = stage.Add($"Seed Spot {i + 1}").At(area.Center).Box(area.Width, area.Height).OnLayer(Colliders.IgnoredLayer);
            spot.With(new Box2D_Utils());
            spot.Add("Marker");
            manager.positons.Add(spot);
        }
        for (var i = 0; i < 2; i++)
        {
            var seed = stage.Add($"Seed {i + 1}");
            var shadow = seed.Add("Shadow").At(0, 2).Sprite(Sprite.Disc(100), 54, 14).Tint(Color.Hex("#2b2350").WithAlpha(0.18f));
            var picture = seed.Add("Picture").At(0, 52).Sprite("woodpecker/acorn", height: 110);
            var item = new ActivityObject { itemType = ITEM_TYPE.Seed, isReady = false, shadow = shadow, bounds = new(new(-64, -10), new(64, 112)) };
            seed.With(item).With(new Seed
            {
                activity = item,
                spriteRenderer = picture.Require<SpriteView>(),
                stopLeftSide = seed.Add("Left Side").At(-150, -6),
                stopRightSide = seed.Add("Right Side").At(150, -6),
            });
            seed.IsActive = false;
            manager.items.Add(item);
            woodpecker.items.Add(item);
            hints.scaleItems.Add(item);
        }
        stage.Add("Seeds").With(manager);
    }

    static void AddParatroopers(Stage stage, WoodpeckerController woodpecker)
    {
        var edge = Screen.Width / 2f;
        woodpecker.spawnPoint1 = stage.Add("Drop From").At(edge * 0.2f, Screen.Height / 2f + 160);
        woodpecker.spawnPoint2 = stage.Add("Drop To").At(edge * 0.8f, Screen.Height / 2f + 160);
        var left = stage.Add("Paratroopers Left").At(-edge - 200, 0);
        var right = stage.Add("Paratroopers Right").At(edge + 200, 0);
        for (var i = 0; i < 2; i++)
        {
            var node = stage.Add($"Paratrooper {i + 1}").At(StandIn.Parking);
            var figure = node.Add("Figure").Rig(WoodpeckerRigs.Paratrooper, nameof(Bot_Du_Fly), height: ParatrooperHeight, order: ParatrooperOrder);
            var burst = node.Add("Burst").At(0, ParatrooperHeight * 0.8f).Rig(WoodpeckerRigs.Burst, "Effect_No_Du", height: 200, order: ParatrooperOrder + 2, loop: false);
            var item = new ActivityObject { itemType = ITEM_TYPE.Bot, isReady = false, bounds = new(new(-120, -10), new(120, ParatrooperHeight + 10)) };
            node.With(item).With(new Movement { p_speed = 120 })
                .With(new SpineObject { skeAnimation = figure.Require<RigView>(), initFace = FACE_DIRECTION.LEFT })
                .With(new StopPosition { stopPos = node.Add("Reach").At(0, 70 - WoodpeckerRigs.Height * 1.05f) });
            var bot = new BotParatroop_Woodpecker
            {
                controller = woodpecker,
                movementBot = node.Require<Movement>(),
                spineAnim = node.Require<SpineObject>(),
                meshBot = figure.Require<RigView>(),
                effectTap = burst.Require<RigView>(),
                activity = item,
                leftBound = left,
                rightBound = right,
                layerValue = ParatrooperOrder,
                topMap = OnGround(new(0, -330)).Y,
                bottomMap = OnGround(new(0, -500)).Y,
                leftMap = -edge + 260,
                rightMap = edge,
                minMaxGround = new(-60, 180),
                fallDistance = new(420, 700),
            };
            node.With(bot);
            woodpecker.bots.Add(bot);
            woodpecker.items.Add(item);
        }
    }

    static void AddWoodpecker(Stage stage, WoodpeckerController woodpecker)
    {
        var start = OnGround(new(90, -430));
        var node = stage.Add("Woodpecker").At(start);
        node.LocalScale = DepthScale(start);
        var figure = woodpecker.StandOn(node, WoodpeckerRigs.Woodpecker, nameof(WoodPK_Idle), WoodpeckerRigs.Height, 0,
            new(new(-WoodpeckerRigs.Height * 0.5f, 0), new(WoodpeckerRigs.Height * 0.45f, WoodpeckerRigs.Height * 0.95f)));
        figure.RigStack("head");
        woodpecker.srs = figure.Require<RigStack>();

        var beak = stage.Add("Beak").With(new BoneFollower { View = woodpecker.skeAnim, Bone = "mouth", FollowsTurn = false });
        woodpecker.foodPosition = beak.Add("Beak Tip");

        var sub = stage.Add("Woodpecker Double").At(StandIn.Parking)
            .Rig(WoodpeckerRigs.Woodpecker, nameof(WoodPK_Play_Ghita), height: WoodpeckerRigs.Height, loop: false).CuedSounds();
        sub.Require<RigView>().TimeScale = 0;
        woodpecker.skeAnimSubWoodpecker = sub.Require<RigView>();
    }
}
