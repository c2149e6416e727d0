using static Zingo.Animals2.NameAnimCollection.Chamelon.CHAMELEON_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Chamelon.WORM_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The chameleon's room: the potted tree with its long branch, where the chameleon sits to reach the three flowers of the
/// planter with its tongue; the sand cage at the tree's foot; the planter, out of whose earth the worms climb; the spray
/// bottle that waters a flower; four jars of colour; and the tub at the front.
/// </summary>
sealed class ChameleonScene() : HouseActivityScene(ANIMAL.CHAMELEON)
{
    const int CageOrder = 16, TreeOrder = 18, PotOrder = 20, FlowerOrder = 22, WormOrder = 24, JarOrder = 26, TubOrder = 34;
    const int OnBranchOrder = 30, GroundOrder = 40, EatOrder = 45, SprayOrder = 50;

    /// <summary>The chameleon's height, and how much larger it is than its drawing.</summary>
    const float Height = 170;

    static float Scale => Height / ChameleonRigs.Chameleon.Bounds.Height;

    const float TreeHeight = 620, TreeDrawingHeight = 720;

    static readonly Vector2 TreePlace = new(-300, -330);

    /// <summary>The chameleon's place on the branch, facing the flowers.</summary>
    static Vector2 ReadyPoint => TreePlace + new Vector2(220, (720 - 318) * TreeHeight / TreeDrawingHeight);

    /// <summary>Where each flower's head is: where the tongue reaches in that flower's drink.</summary>
    static Vector2 FlowerHead(int index)
    {
        var mouth = ChameleonRigs.Mouth * Scale;
        var reach = ChameleonRigs.Reaches[index] * Scale;
        return ReadyPoint + new Vector2(-mouth.X - reach.X, mouth.Y + reach.Y);
    }

    static readonly Vector2 CagePlace = new(-540, -330);

    static float PotY => -330;

    static Vector2 TubPlace => OnFloor(new(Screen.Pick(300, 370, 400), -500));

    static Vector2 SprayerPlace => new(Screen.Pick(600, 700, 760), -320);

    static readonly string[] Jars = ["blue", "pink", "yellow", "purple"];

    static readonly string[] JarSkins = [nameof(Cham_Blue), nameof(Cham_Pink), nameof(Cham_Yellow), nameof(Char_Purple)];

    static readonly string[] FlowerColours = ["red", "orange", "violet"];

    protected override Vector2 BowlAt => OnFloor(new(Screen.Pick(-600, -760, -800), -470));

    protected override AnimalActivity NewController() => new ChameleonController();

    protected override FoodDispenser NewDispenser() => new FoodChameleonManager();

    protected override void AddAnimal(Stage stage, AnimalActivity controller, FoodDispenser dispenser)
    {
        var cham = (ChameleonController)controller;
        // The chameleon eats from the bowl as the farm animals do, the bowl only standing in the room.
        dispenser.p_FoodController = null;
        dispenser.activityFood.isReady = true;
        stage.Sounds("Call-Chameleon", "Jump-short", "Pop", "Splash", "Splash-Small", "Water-Spray", "Magic-Chime", "Magic",
            "Sand-Scratch", "Drip");
        cham.normalSpeed = 260;
        cham.ground = new(OnFloor(new(-900, -530)), OnFloor(new(900, -300)));
        (cham.sortingOrderCage, cham.sortingOrderGround, cham.sortingOrderEat) = (OnBranchOrder, GroundOrder, EatOrder);

        AddTree(stage, cham);
        AddCage(stage, cham);
        AddPlanter(stage, cham);
        AddSprayer(stage, cham);
        AddJars(stage, cham);
        AddTub(stage, cham);

        var node = stage.Add("Chameleon").At(OnFloor(new(60, -420)));
        var figure = node.Add("Figure").Rig(ChameleonRigs.Chameleon, nameof(Cham_Idle), height: Height, order: GroundOrder).CuedSounds();
        var item = new ActivityObject { itemType = ITEM_TYPE.Animal, bounds = new(new(-Height * 0.8f, 0), new(Height * 0.8f, Height * 0.9f)) };
        node.With(new Movement()).With(item);
        cham.movement = node.Require<Movement>();
        cham.skeAnim = figure.Require<RigView>();
        cham.activityAnimal = item;
        cham.items.Add(item);
        var tongue = figure.Add("Tongue").OnBone("tongue_tip").Box(60, 60).AsTrigger().OnLayer(Colliders.IgnoredLayer).With(new ObjectTrigger2D());
        cham.tongueChameleon = tongue.Require<ObjectTrigger2D>();

        var bath = stage.Add("Chameleon Bath").At(StandIn.Parking);
        bath.Rig(ChameleonRigs.Bath, nameof(Cham_Idle), height: Height, order: TubOrder + 1).CuedSounds();
        cham.skeAnimBathChameleon = bath.Require<RigView>();
    }

    static Node Stop(Stage stage, Node item, string name, Vector2 at)
    {
        var stop = stage.Add(name).At(at);
        item.With(new StopPosition { stopPos = stop });
        return stop;
    }

    static void AddTree(Stage stage, ChameleonController cham)
    {
        var tree = stage.Add("Tree").At(TreePlace);
        tree.Add("Picture").Sprite("chameleon/branch", height: TreeHeight).Order(TreeOrder);
        var k = TreeHeight / TreeDrawingHeight;
        var item = new ActivityObject
        {
            itemType = ITEM_TYPE.Tree,
            bounds = new(new(-100 * k, 0), new(360 * k, 700 * k)),
        };
        tree.With(item);
        Stop(stage, tree, "TreeFoot", new(TreePlace.X + 150, OnFloor(new(0, -350)).Y));
        cham.activityTree = item;
        cham.items.Add(item);
        cham.readyPoint = stage.Add("ReadyPoint").At(ReadyPoint);
        cham.readyPoint.LocalAngle = 0;
    }

    static void AddCage(Stage stage, ChameleonController cham)
    {
        var node = stage.Add("SandCage").At(CagePlace);
        node.Add("Picture").Sprite("chameleon/sand-cage", height: 260).Order(CageOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Cage, bounds = new(new(-180, 0), new(180, 260)) };
        node.With(item);
        cham.items.Add(item);
        // Down the trunk head first, over onto the cage's rim and down into the sand.
        (Vector2 At, float Angle)[] points = [(new(-290, 10), 80), (new(-300, -150), 90), (new(-400, -86), 20), (new(-540, -290), 0)];
        cham.path = [.. points.Select((point, i) =>
        {
            var at = stage.Add($"CagePath {i}").At(point.At);
            at.LocalAngle = point.Angle;
            return at;
        })];
    }

    static void AddPlanter(Stage stage, ChameleonController cham)
    {
        var middle = (FlowerHead(0).X + FlowerHead(2).X) / 2;
        var pot = stage.Add("FlowerPot").At(middle, PotY);
        pot.Add("Picture").Sprite("chameleon/flower-pot", height: 110).Order(PotOrder + 2);
        var potItem = new ActivityObject { itemType = ITEM_TYPE.FlowerPot, bounds = new(new(-280, -10), new(280, 100)) };
        pot.With(potItem);
        cham.activityFlowerPot = potItem;
        cham.items.Add(potItem);

        for (var i = 0; i < 3; i++)
        {
            var head = FlowerHead(i);
            var node = stage.Add($"Flower {i + 1}").At(head);
            var stem = head.Y - (PotY + 80);
            var height = stem / (211f / 300);
            node.Add("Picture").At(0, -stem).Sprite($"chameleon/flower-{FlowerColours[i]}", height: height).Order(FlowerOrder).Sway(0.6f, 4 + i);
            var item = new ActivityObject { itemType = ITEM_TYPE.Flower, isReady = false, bounds = new(new(-75, 60 - stem), new(75, 80)) };
            var spawn = stage.Add($"WormSpawn {i + 1}").At(head.X + 30, PotY + 86);
            var destination = stage.Add($"WormPlace {i + 1}").At(head + new Vector2(0, -8));
            destination.LocalAngle = 0;
            node.With(item).With(new Flower_Chameleon { Index = i + 1, spawnWormPosition = spawn, destination = destination });
            cham.flowers.Add(item);
            cham.items.Add(item);

            var tear = stage.Add($"Drop {i + 1}").Sprite("chameleon/drop", height: 44).Order(FlowerOrder + 2).Circle(18, y: 20).OnLayer(Colliders.IgnoredLayer);
            tear.Tag = "Body";
            tear.IsActive = false;
            cham.waters.Add(tear.With(new WaterTear()).Require<WaterTear>());
        }

        for (var i = 0; i < 2; i++)
        {
            var worm = stage.Add($"Worm {i + 1}").Rig(ChameleonRigs.Worm, nameof(Cham_Worm_Idle), height: 40, order: WormOrder).Circle(22, y: 20).OnLayer(Colliders.IgnoredLayer);
            worm.Tag = "Enemy";
            worm.With(new Movement { p_speed = 160 }).With(new SpineObject { skeAnimation = worm.Require<RigView>() });
            worm.IsActive = false;
            cham.worms.Add(worm.With(new Worm { movement = worm.Require<Movement>(), spineObject = worm.Require<SpineObject>() }).Require<Worm>());
        }
    }

    static void AddSprayer(Stage stage, ChameleonController cham)
    {
        var node = stage.Add("Sprayer").At(SprayerPlace);
        var picture = node.Add("Standing").Rig(ChameleonRigs.Sprayer, "Sprayer_Idle", height: 150, order: PotOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Sprayer, bounds = new(new(-80, -10), new(80, 160)) };
        node.With(item);
        cham.items.Add(item);
        cham.itemWaterSprayer = picture;
        var spray = stage.Add("Spraying").At(StandIn.Parking).Rig(ChameleonRigs.Sprayer, "Sprayer_Idle", height: 150, order: SprayOrder, loop: false).CuedSounds();
        cham.skeAnimSprayer = spray.Require<RigView>();
        cham.sprayPoint = stage.Add("SprayPoint").At(FlowerHead(2) + new Vector2(170, 20));
    }

    static void AddJars(Stage stage, ChameleonController cham)
    {
        for (var i = 0; i < Jars.Length; i++)
        {
            var node = stage.Add($"Jar {Jars[i]}").At(OnFloor(new(-420 + i * 120, -500)));
            node.Add("Picture").Sprite($"chameleon/jar-{Jars[i]}", height: 120 * TallScale).Order(JarOrder);
            var item = new ActivityObject { itemType = ITEM_TYPE.Jar, bounds = new(new(-55, -10), new(55, 125 * TallScale)) };
            node.With(item).With(new SkinChameleon { skinName = JarSkins[i] });
            cham.items.Add(item);
        }
    }

    static void AddTub(Stage stage, ChameleonController cham)
    {
        var place = TubPlace;
        var node = stage.Add("Tub").At(place);
        var picture = node.Add("Picture").Sprite("chameleon/tub", height: 200 * TallScale).Order(TubOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bath, bounds = new(new(-180, -10), new(180, 150)) };
        node.With(item);
        Stop(stage, node, "TubStop", place + new Vector2(-300, 10));
        cham.items.Add(item);
        cham.meshBath = picture.Require<SpriteView>();
        cham.spineItem = node.Add("InTub").At(0, 60 * TallScale).Scaled(TallScale);
        cham.jumpBathPoint = stage.Add("BathIn").At(place + new Vector2(0, 60 * TallScale));
        cham.exitBathPoint = stage.Add("BathOut").At(place + new Vector2(-300, 10));
        cham.effectPosition = stage.Add("SplashPoint").At(place + new Vector2(0, 150 * TallScale));
        var splash = stage.Add("Splash").At(StandIn.Parking).Rig(ChameleonRigs.Splash, "Splash_Idle", height: 160, order: TubOrder + 3, loop: false).CuedSounds();
        cham.effectWater = splash.Require<RigView>();
    }
}

/// <summary>The chameleon's bowl, which only stands in the room: the bowl's own choice calls the chameleon.</summary>
public sealed class FoodChameleonManager : FoodDispenser;
