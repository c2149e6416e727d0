/*
 * Builds the cat's room node by node and wires each piece into a CatController. The three
 * overrides supply the controller, the food dispenser and the furnished stage; AddAnimal first
 * sets the controller's walking values, then calls one helper per prop, and adds the cat and its
 * double last. A typical helper places a node, gives it a picture or rig and an ActivityObject
 * whose bounds are measured from that node, lays a stop for the cat, and appends the item to
 * cat.items. Sizes follow TallScale for furniture and CatScale for things that must fit the cat's
 * body.
 */
using static Zingo.Animals2.NameAnimCollection.Cat.CAT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Cat.CAT_BOT_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The cat's room: the cat tree with its branch and its bed at the top, where the toy mouse sits; the armchair; the sand tray,
/// the ball of wool and the feather at the front; the carrier by the wall; and the mouse bot, who peeks out of the hole.
/// </summary>
sealed class CatScene() : HouseActivityScene(ANIMAL.CAT)
{
    /// <summary>
    /// Drawing orders from back to front. The helpers also use the gaps: branch and tree top take
    /// 19, the toy mouse 21 and the wool's shadow 25, so check those sums before moving a value.
    /// The cat's 40 keeps it in front of every prop here.
    /// </summary>
    const int TreeOrder = 18, ChairOrder = 18, CageOrder = 20, TrayOrder = 24, ToyOrder = 26, BotOrder = 30, CatOrder = 40;

    /// <summary>The cat's height on the floor, and the drawing's, from which its attachments are measured.</summary>
    static float Height => 270 * TallScale;

    /// <summary>
    /// Room units per unit of the cat's drawing. Props that must meet its paws, such as the wool
    /// and the toy mouse, are multiplied by this so that they keep fitting when Height changes.
    /// </summary>
    static float CatScale => Height / CatRigs.Cat.Bounds.Height;

    /// <summary>
    /// Measured in the tree drawing's own units, from its foot. AddTree multiplies the offsets by
    /// TreeHeight / 700, so at a TallScale of 1 the branch lies 52 left of and 338 above TreePlace.
    /// </summary>
    const float TreeDrawingHeight = 700, TreeBranchX = -52, TreeBranchY = 338, TreeTopY = 610;

    static float TreeHeight => 700 * TallScale;

    static Vector2 TreePlace => OnFloor(new(Screen.Pick(-440, -440, -520), -310));

    static Vector2 ChairPlace => OnFloor(new(Screen.Pick(800, 770, 880), -280));

    static Vector2 CagePlace => OnFloor(new(Screen.Pick(250, 360, 400), -250));

    static Vector2 TrayPlace => OnFloor(new(-340, -480));

    static Vector2 WoolPlace => OnFloor(new(60, -480));

    static Vector2 FeatherPlace => OnFloor(new(Screen.Pick(380, 400, 460), -500));

    static Vector2 BotPlace => MouseHolePlace + new Vector2(0, -30);

    protected override HouseActivity NewController() => new CatController();

    protected override FoodDispenser NewDispenser() => new FoodCatManager();

    protected override void AddAnimal(Stage stage, HouseActivity controller, FoodDispenser dispenser)
    {
        // Both casts rely on NewController and NewDispenser returning exactly these types; change
        // them together.
        var cat = (CatController)controller;
        cat.foodManager = (FoodCatManager)dispenser;
        cat.normalSpeed = 330;
        cat.frontRowY = TrayPlace.Y + 10;
        stage.Sounds("Call-Cat", "Cat-Purr", "Cat-Meow-Happy", "Cat-Hiss", "Sand-Scratch", "Cage-Door", "Feather-Swish", "Wool-Roll",
            "Mouse-Squeak", "Toy-Squeak", "Jump-short", "Thud", "Snore");
        // Opposite corners of the walkable floor. Before OnFloor it spans x from -960 to 960 and y
        // from -530 to -300, so the chair at -280 and the cage at -250 stand behind its back edge.
        cat.ground = new(OnFloor(new(-960, -530)), OnFloor(new(960, -300)));

        AddTree(stage, cat);
        AddChair(stage, cat);
        AddCage(stage, cat);
        AddTray(stage, cat);
        AddWool(stage, cat);
        AddFeather(stage, cat);
        AddBot(stage, cat);

        var node = stage.Add("Cat").At(OnFloor(new(210, -410)));
        // The touch box is scaled from the cat's height and reaches slightly further to the left:
        // at a Height of 270 it runs from -148.5 to 135 across and up to 229.5.
        cat.StandOn(node, CatRigs.Cat, nameof(Cat_Idle), Height, CatOrder,
            new(new(-Height * 0.55f, 0), new(Height * 0.5f, Height * 0.85f)));

        // The double waits at the parking place with isReady false. It shares the cat's rig,
        // height and order, so it can take the cat's place without a visible change of size.
        var twin = stage.Add("Cat Double").At(StandIn.Parking);
        var twinFigure = twin.Add("Figure").Rig(CatRigs.Cat, nameof(Cat_Idle), height: Height, order: CatOrder).CuedSounds();
        var twinItem = new ActivityObject
        {
            itemType = ITEM_TYPE.SubAnimal,
            isReady = false,
            bounds = new(new(-Height * 0.8f, 0), new(Height * 0.8f, Height * 0.9f)),
        };
        twin.With(twinItem);
        cat.subSkeAnim = twinFigure.Require<RigView>();
        cat.subActivityCat = twinItem;
        cat.items.Add(twinItem);
    }

    static Node Stop(Stage stage, Node item, string name, Vector2 at) => StopPosition.Lay(stage, item, name, at);

    /// <summary>The tree: the post and the base, the branch and the bed at the top, each a touchable of its own.</summary>
    static void AddTree(Stage stage, CatController cat)
    {
        // Turns the drawing's units into room units. Picture, offsets and bounds below all use it,
        // so the parts stay joined when the tree is resized.
        var k = TreeHeight / TreeDrawingHeight;
        var place = TreePlace;
        var tree = stage.Add("CatTree").At(place);
        tree.Add("Picture").Sprite("cat/cat-tree", height: TreeHeight).Order(TreeOrder);
        // The post's item has type None and a box only 2 wide and 1 high. It is handed over as
        // cat.tree and left out of cat.items, unlike the branch and the top.
        var treeItem = new ActivityObject { itemType = ITEM_TYPE.None, bounds = new(new(-1, 0), new(1, 1)) };
        tree.With(treeItem);
        cat.tree = treeItem;

        var branch = stage.Add("Branch").At(place + new Vector2(TreeBranchX * k, TreeBranchY * k));
        branch.Add("Picture").Sprite("cat/tree-branch", height: 170 * k).Order(TreeOrder + 1);
        var branchItem = new ActivityObject
        {
            itemType = ITEM_TYPE.Tree,
            heightLevel = HEIGHT_LEVEL.MEDIUM,
            bounds = new(new(-160 * k, -150 * k), new(160 * k, 200 * k)),
        };
        branch.With(branchItem);
        // The stop lies on the floor to the right of the tree, because the branch itself hangs
        // above the walkable ground.
        Stop(stage, branch, "BranchStop", OnFloor(new(place.X + 230, -330)));
        cat.items.Add(branchItem);

        var top = stage.Add("TreeTop").At(place + new Vector2(0, TreeTopY * k));
        top.Add("Picture").At(0, -30 * k).Sprite("cat/tree-top", height: 120 * k).Order(TreeOrder + 1);
        // The toy mouse sits where the cat's paws reach when it plays at the top, facing right.
        var mouseX = 210 * CatScale * 0.8f;
        var toy = top.Add("ToyMouse").At(mouseX, -6).Sprite("cat/toy-mouse", height: 70 * CatScale * 0.8f).Order(TreeOrder + 3);
        cat.toyMouse = toy.Require<SpriteView>();
        var topItem = new ActivityObject
        {
            itemType = ITEM_TYPE.Tree,
            heightLevel = HEIGHT_LEVEL.HIGH,
            bounds = new(new(-170 * k, -60 * k), new(170 * k, 220 * k)),
        };
        top.With(topItem);
        Stop(stage, top, "TreeTopStop", OnFloor(new(place.X + 120, -340)));
        cat.items.Add(topItem);
    }

    static void AddChair(Stage stage, CatController cat)
    {
        var item = AddArmchair(stage, ChairPlace, ChairOrder, HEIGHT_LEVEL.MEDIUM, ChairPlace + new Vector2(0, -70));
        // The sleeping place is a bare node 10 left of the chair's place and 150 above it, scaled
        // with the furniture so that it stays on the seat.
        cat.sleepPosition = stage.Add("SleepPosition").At(ChairPlace + new Vector2(-10, 150 * TallScale));
        cat.activityChair = item;
        cat.items.Add(item);
    }

    static void AddCage(Stage stage, CatController cat)
    {
        var node = stage.Add("Cage").At(CagePlace);
        // As large as the carrier that the cat's double brings, in the room's units.
        var figure = node.Add("Figure").Rig(CatRigs.Cage, "Cage_Idle", height: CatRigs.CageHeight * CatScale, order: CageOrder);
        // The box is 400 wide and 290 high in the carrier's own units, brought to room units by
        // CageScale and then CatScale, so it grows with the cat.
        var item = new ActivityObject { itemType = ITEM_TYPE.Cage, bounds = new(new(-200 * CatScale * CatRigs.CageScale, 0), new(200 * CatScale * CatRigs.CageScale, 290 * CatScale * CatRigs.CageScale)) };
        node.With(item).With(new SpineObject { skeAnimation = figure.Require<RigView>() });
        Stop(stage, node, "CageStop", CagePlace + new Vector2(0, -6));
        stage.TappingHand(out cat.carrierHand, name: "CarrierHint");
        cat.items.Add(item);
    }

    static void AddTray(Stage stage, CatController cat)
    {
        var node = stage.Add("SandTray").At(TrayPlace);
        var picture = node.Add("Picture").Sprite("cat/sand-tray", height: 150 * TallScale).Order(TrayOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Bath, bounds = new(new(-175 * TallScale, -10), new(175 * TallScale, 120 * TallScale)) };
        node.With(item);
        Stop(stage, node, "SandTrayStop", TrayPlace + new Vector2(10, 14));
        cat.sandTray = picture.Require<SpriteView>();
        cat.items.Add(item);
    }

    static void AddWool(Stage stage, CatController cat)
    {
        var node = stage.Add("Wool").At(WoolPlace);
        // The shadow is a separate node, one order behind the ball, and is also given to the item,
        // so it can be handled apart from the picture.
        var shadow = node.Add("Shadow").Sprite(Sprite.Disc(100).Tinted(Palette.Ink.WithAlpha(0.14f)), 150 * TallScale, 18).Order(ToyOrder - 1);
        var picture = node.Add("Picture").Sprite("cat/wool", height: 190 * CatScale).Order(ToyOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Wool, shadow = shadow, bounds = new(new(-90, -20), new(110, 150)) };
        node.With(item);
        // The cat stands so that the ball in its paws lies where the ball lay.
        Stop(stage, node, "WoolStop", WoolPlace + new Vector2(250 * CatScale, 0));
        cat.yellowWool = picture.Require<SpriteView>();
        cat.items.Add(item);
    }

    static void AddFeather(Stage stage, CatController cat)
    {
        var node = stage.Add("Feather").At(FeatherPlace);
        var figure = node.Add("Figure").Rig(CatRigs.Feather, "Feather_Idle", height: 250 * TallScale, order: ToyOrder);
        var item = new ActivityObject { itemType = ITEM_TYPE.Toy, bounds = new(new(-60, -10), new(150, 230 * TallScale)) };
        node.With(item).With(new SpineObject { skeAnimation = figure.Require<RigView>() });
        Stop(stage, node, "FeatherStop", FeatherPlace + new Vector2(240, 10));
        cat.items.Add(item);
    }

    static void AddBot(Stage stage, CatController cat)
    {
        var node = stage.Add("MouseBot").At(BotPlace);
        var figure = node.Add("Figure").Rig(CatRigs.MouseBot, nameof(Bot_Move), height: 170, order: BotOrder);
        // The bot starts with isReady false, though its item is listed like the others.
        var item = new ActivityObject { itemType = ITEM_TYPE.Bot, isReady = false, bounds = new(new(-90, -10), new(90, 180)) };
        node.With(item);
        // The bot sits at the hole in the wall, so the stop takes only its x, moved 230 to the
        // right, and uses a floor height of its own.
        Stop(stage, node, "MouseBotStop", OnFloor(new(BotPlace.X + 230, -320)));
        // The BotMouse needs both its item and its rig before it is attached to the figure. The
        // controller then keeps the bot for its behaviour and the item for taps.
        var bot = new BotMouse { activityMouse = item, skeAnimation = figure.Require<RigView>() };
        figure.With(bot);
        cat.bot = bot;
        cat.activityBot = item;
        cat.items.Add(item);
    }
}
