using static Zingo.Animals2.NameAnimCollection.Chamelon.CHAMELEON_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Chamelon.WORM_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The chameleon's room: the potted tree with its leafy crown and its long branch, where the chameleon sits to reach the three
/// flowers of the planter with its tongue, and the low twig that rests on the rim of the sand cage beside it; the planter, out
/// of whose earth the worms climb; the spray bottle on its stool that waters a flower; four jars of colour on their tray; and
/// the tub at the front.
/// </summary>
sealed class ChameleonScene() : HouseActivityScene(ANIMAL.CHAMELEON)
{
    const int CageOrder = 16, TreeOrder = 18, PotOrder = 20, FlowerOrder = 22, WormOrder = 24, JarOrder = 26, TubOrder = 34;
    const int OnBranchOrder = 30, GroundOrder = 40, EatOrder = 45, SprayOrder = 50;

    /// <summary>
    /// The chameleon's height, a little taller than the cat of the house as it is long and low, larger on the squarer
    /// screen as the house's animals are; and how much larger it is than its drawing.
    /// </summary>
    static float Height => 300 * TallScale;

    static float Scale => Height / ChameleonRigs.Chameleon.Bounds.Height;

    /// <summary>The tree is drawn in the room's units, from the foot of its pot.</summary>
    const float TreeHeight = 920;

    /// <summary>The top of the branch where the chameleon sits, and the tip of the low twig that rests on the cage's rim.</summary>
    static readonly Vector2 BranchSeat = new(240, 360), TwigTip = new(-160, 212);

    static Vector2 TreePlace => OnFloor(new(-420, -330));

    /// <summary>The chameleon's place on the branch, facing the flowers.</summary>
    static Vector2 ReadyPoint => TreePlace + BranchSeat;

    /// <summary>Where each flower's head is: where the tongue reaches in that flower's drink.</summary>
    static Vector2 FlowerHead(int index)
    {
        var mouth = ChameleonRigs.Mouth * Scale;
        var reach = ChameleonRigs.Reaches[index] * Scale;
        return ReadyPoint + new Vector2(-mouth.X - reach.X, mouth.Y + reach.Y);
    }

    /// <summary>The cage stands beside the pot, its rim under the tip of the tree's low twig.</summary>
    static Vector2 CagePlace => TreePlace + new Vector2(-300, 0);

    const float CageHeight = 240;

    static float PotY => TreePlace.Y;

    static Vector2 TubPlace => OnFloor(new(Screen.Pick(250, 330, 380), -500));

    /// <summary>On the squarer screen the chameleon reaches farther, so the stool stands farther right, clear of the last flower.</summary>
    static Vector2 SprayerPlace => OnFloor(new(Screen.Pick(880, 690, 760), -320));

    static readonly string[] Jars = ["blue", "pink", "yellow", "purple"];

    static readonly string[] JarSkins = [nameof(Cham_Blue), nameof(Cham_Pink), nameof(Cham_Yellow), nameof(Char_Purple)];

    static readonly string[] FlowerColours = ["red", "orange", "violet"];

    protected override Vector2 BowlAt => OnFloor(new(Screen.Pick(-600, -760, -800), -470));

    protected override HouseActivity NewController() => new ChameleonController();

    protected override FoodDispenser NewDispenser() => new FoodChameleonManager();

    protected override void AddAnimal(Stage stage, HouseActivity controller, FoodDispenser dispenser)
    {
        var cham = (ChameleonController)controller;
        // The chameleon eats from the bowl as the farm animals do, the bowl only standing in the room.
        dispenser.p_FoodController = null;
        dispenser.activityFood.IsReady = true;
        // The chameleon keeps no mouse.
        stage.Find("Wall/MouseHole")!.IsActive = false;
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
        // The widest screen has room on the right for a second plant at the wall, to match the one on the left.
        if (Screen.Ratio == ScreenRatio.Phone)
            stage.Find("Floor")!.Prop("plant", Screen.Width / 2f - 150, FloorLine + 10, 1).Mirrored().Order(6).Sway(0.8f, 5.5f);

        var node = stage.Add("Chameleon").At(OnFloor(new(40, -400)));
        var figure = cham.StandOn(node, ChameleonRigs.Chameleon, nameof(Cham_Idle), Height, GroundOrder,
            new(new(-Height * 0.8f, 0), new(Height * 0.8f, Height * 0.9f)));
        var tongue = figure.Add("Tongue").OnBone("tongue_tip").Box(60, 60).AsTrigger().OnLayer(Colliders.IgnoredLayer).With(new ObjectTrigger2D());
        cham.tongueChameleon = tongue.Require<ObjectTrigger2D>();

        var bath = stage.Add("Chameleon Bath").At(StandIn.Parking);
        bath.Rig(ChameleonRigs.Bath, nameof(Cham_Idle), height: Height, order: TubOrder + 1).CuedSounds();
        cham.skeAnimBathChameleon = bath.Require<RigView>();
    }

    static Node Stop(Stage stage, Node item, string name, Vector2 at) => StopPosition.Lay(stage, item, name, at);

    static void AddTree(Stage stage, ChameleonController cham)
    {
        var tree = stage.Add("Tree").At(TreePlace);
        tree.Add("Picture").Sprite("chameleon/branch", height: TreeHeight).Order(TreeOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Tree, bounds = new(new(-130, 0), new(440, 880)) };
        tree.With(item);
        Stop(stage, tree, "TreeFoot", TreePlace + new Vector2(250, -24));
        cham.activityTree = item;
        cham.items.Add(item);
        cham.readyPoint = stage.Add("ReadyPoint").At(ReadyPoint);
        cham.readyPoint.LocalAngle = 0;
    }

    static void AddCage(Stage stage, ChameleonController cham)
    {
        var node = stage.Add("SandCage").At(CagePlace);
        node.Add("Picture").Sprite("chameleon/sand-cage", height: CageHeight).Order(CageOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Cage, bounds = new(new(-160, 0), new(160, CageHeight)) };
        node.With(item);
        cham.items.Add(item);
        // Back along the branch to the trunk, down the trunk head first, out along the low twig onto the cage's rim, and down
        // into the sand.
        (Vector2 At, float Angle)[] points =
            [(TreePlace + new Vector2(6, 350), 60), (TreePlace + new Vector2(0, 262), 90), (TreePlace + TwigTip, 10), (CagePlace + new Vector2(0, 40), 0)];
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

    /// <summary>The stool that the sprayer stands on, so that it stands out above the rug; the sprayer stands on its seat.</summary>
    const float StoolHeight = 130, StoolSeat = 118;

    static void AddSprayer(Stage stage, ChameleonController cham)
    {
        stage.Add("Stool").At(SprayerPlace).Sprite("chameleon/stool", height: StoolHeight).Order(PotOrder - 1);
        var node = stage.Add("Sprayer").At(SprayerPlace + new Vector2(0, StoolSeat));
        var picture = node.Add("Standing").Rig(ChameleonRigs.Sprayer, "Sprayer_Idle", height: 150, order: PotOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Sprayer, bounds = new(new(-80, -10), new(80, 160)) };
        node.With(item);
        cham.items.Add(item);
        cham.itemWaterSprayer = picture;
        var spray = stage.Add("Spraying").At(StandIn.Parking).Rig(ChameleonRigs.Sprayer, "Sprayer_Idle", height: 150, order: SprayOrder, loop: false).CuedSounds();
        cham.skeAnimSprayer = spray.Require<RigView>();
        cham.sprayPoint = stage.Add("SprayPoint").At(FlowerHead(2) + new Vector2(170, 20));
    }

    const float JarHeight = 150, JarStep = 128;

    /// <summary>The jars stand in a row on their tray at the front, between the bowl and the tub.</summary>
    static Vector2 JarPlace(int index) => OnFloor(new(Screen.Pick(-410, -440, -440) + index * JarStep, -480));

    static void AddJars(Stage stage, ChameleonController cham)
    {
        var middle = (JarPlace(0) + JarPlace(Jars.Length - 1)) / 2;
        stage.Add("JarTray").At(middle + new Vector2(0, -14)).Sprite("chameleon/jar-tray", height: 60).Order(JarOrder - 1);
        for (var i = 0; i < Jars.Length; i++)
        {
            var node = stage.Add($"Jar {Jars[i]}").At(JarPlace(i));
            node.Add("Picture").Sprite($"chameleon/jar-{Jars[i]}", height: JarHeight).Order(JarOrder);
            var item = new ActivityObject { itemType = ITEM_TYPE.Jar, bounds = new(new(-60, -10), new(60, JarHeight + 5)) };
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
