/*
 * Builds the node tree of the parrot's room and wires it to one GP_Parrot_Manager. Build creates
 * the manager first, each Add method then places its things and fills the manager's fields with
 * the nodes and controllers made, and the manager joins the stage last. Every thing the parrot can
 * be sent to goes through Item, which ties a hit box to a place and an animation, while a separate
 * invisible stand node tells the manager where to land. Depth comes from the order constants,
 * which the manager partly changes during play.
 */
using static Zingo.Animals2.PARROT_GL_ANIM;
using static Zingo.Animals2.PARROT_GL_STATE_POS;

namespace Zingo.Animals2;

/// <summary>
/// The parrot's room, the house's room with the parrot's own things: its tree in a pot, with a shelf where its bell and its
/// spray bottle stand beside two picture boards and a nest in the leaves; a rope bridge along the wall; the cup table of its
/// game; and its bowl at the front.
/// </summary>
sealed class ParrotScene() : Scene(GlobalDefine.ActivityOf(ANIMAL.PARROT)), IOpensTheCurtain
{
    /// <summary>
    /// SetLayerCup uses the enum member's name as the layer, so the layer must be spelled from the
    /// same member for the table to return among these things.
    /// </summary>
    const string ItemLayer = nameof(PARROT_GL_LAYER.Item);
    /// <summary>
    /// Higher orders are drawn in front within a layer. The parrot at 8 covers the nest at 6 and
    /// the shelf at 3, but stands behind the cups, which use LAYER_CUP's 9 to 11.
    /// </summary>
    const int TreeOrder = 1, TableOrder = 2, ShelfOrder = 3, NestOrder = 6, ToyOrder = 7, ParrotOrder = 8, LightOrder = 7,
        BeanOrder = 8, CupShadowOrder = 7;

    /// <summary>How tall the parrot stands.</summary>
    public const float ParrotHeight = 320;

    /// <summary>
    /// TreeHeight is the size in the room; the other three are measured on the tree's drawing, and
    /// OnTree converts between the two.
    /// </summary>
    const float TreeHeight = 880, TreeDrawingHeight = 960, TreeDrawingPivotX = 280, TreeDrawingPivotY = 950;

    const float CupSpacing = 290, CupHeight = 140, TableWidth = 900;

    /// <summary>Where the parrot watches the cups from, at the table's left end, clear of the first cup.</summary>
    const float CupStandX = -440;

    /// <summary>The names of the scene's things, for those who find them.</summary>
    public const string Boards = "Boards", Bell = "Bell", Spray = "Spray", Nest = "Nest", Bridge = "Bridge", Table = "CupTable",
        ParrotName = "Parrot";

    static Vector2 TreePlace => HouseActivityScene.OnFloor(new(Screen.Pick(470, 520, 560), -330));

    static Vector2 TablePlace => HouseActivityScene.OnFloor(new(-80, -340));

    static Vector2 BowlPlace => HouseActivityScene.OnFloor(new(-830, -450));

    static Vector2 FoodStand => HouseActivityScene.OnFloor(new(-400, -420));

    static Vector2 BridgePlace => new(-500, 190);

    public override IReadOnlyList<string> Exit => [$"{FarmActivityScene.DialogName}/Card/OkBtn", FarmActivityScene.BackButtonName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Music("Music-Playtime", 0.6f);
        stage.Sounds("Animal-Parrot", "Call-Parrot", "Food-Pop", "Bounce", "Chew", "Wrong", "Correct", "Select", "Knock", "Flap",
            "Paper-sound", "Parrot-Squawk", "Parrot-Whistle", "Parrot-Sorry", "Parrot-Chatter", "Bell-Ring", "Spray-Mist", "Slide",
            "Cup-Lift", "Cup-Down", "Animal-Cat", "Animal-Dog", "Animal-Mouse", "Animal-Horse", "Animal-Rabbit", "Animal-Turtle");
        stage.TapEffects();

        // Every Add method below writes into this manager, so it exists before them. It is
        // attached at the end, when the references its first frame and its requests rely on are
        // set.
        var manager = new GP_Parrot_Manager();
        HouseActivityScene.AddRoom(stage, ANIMAL.PARROT);
        manager.animalPicture = HouseActivityScene.AddPicture(stage, ANIMAL.PARROT);
        // The parrot's portrait hangs clear of its tree, and no mouse lives here.
        manager.animalPicture.Node.Position = new(Screen.Pick(-420, -450, -450), Screen.Pick(470, 430, 430), 0);
        // The hole belongs to the room, so this lookup must follow AddRoom; its result is used
        // without a null check.
        stage.Find("Wall/MouseHole")!.IsActive = false;
        stage.Add("Background").Box(6000, 4000).With(new GP_Parrot_BG { manager = manager });

        AddParrot(stage, manager);
        AddTree(stage, manager);
        AddBridge(stage, manager);
        AddTable(stage, manager);
        AddBowl(stage, manager);
        manager.uiController = FarmActivityScene.AddButtons(stage, manager.ChangeSceneStoryboard, manager.ChangeMinigame);
        stage.Add("Activity").With(manager);
    }

    /// <summary>
    /// Without a vanishing node, as for the boards, the bridge, the table and the bowl, the thing
    /// stays in view: the manager's HideItem does nothing when it has no item.
    /// </summary>
    static Node Item(Node node, GP_Parrot_Manager manager, PARROT_GL_STATE_POS place, PARROT_GL_ANIM anim, Node? vanishing = null) =>
        node.With(new GP_Parrot_EventItem { manager = manager, m_StatePos = place, m_AnimPlay = anim, m_TransItem = vanishing });

    static void AddParrot(Stage stage, GP_Parrot_Manager manager)
    {
        var node = stage.Add(ParrotName).At(HouseActivityScene.OnFloor(new(160, -440)));
        node.Add("Figure").Rig(ParrotRigs.Parrot, nameof(Parrot_Idle), height: ParrotHeight, order: ParrotOrder)
            .Order(ParrotOrder, ItemLayer);
        // The box sits on the same node as the controller because ActiveBoxParrot looks for it
        // there. It measures 192 by 272, raised 144 above the parrot's feet.
        node.Box(ParrotHeight * 0.6f, ParrotHeight * 0.85f, 0, ParrotHeight * 0.45f);
        // This speed serves flights and the short walk into the nest; walks to food and cups use
        // the manager's own slower speeds.
        var bird = new GP_Parrot_Controll { manager = manager, m_Speed = 650 };
        node.With(bird);
        manager.m_ParrotControll = bird;
    }

    /// <summary>A place of the tree, measured on its drawing.</summary>
    static Vector2 OnTree(float x, float y)
    {
        // One unit of the drawing is 880 / 960, about 0.917, in the room.
        var k = TreeHeight / TreeDrawingHeight;
        // Drawing y counts downwards and room y upwards, hence the swapped subtraction. The
        // shelf's point (150, 540) lands about 119 left of TreePlace and 376 above it.
        return TreePlace + new Vector2((x - TreeDrawingPivotX) * k, (TreeDrawingPivotY - y) * k);
    }

    static void AddTree(Stage stage, GP_Parrot_Manager manager)
    {
        var tree = stage.Add("Tree").At(TreePlace);
        tree.Add("Picture").Sprite("parrot/tree", height: TreeHeight).Order(TreeOrder, ItemLayer);

        // The shelf hangs from the lower branch: the parrot stands on it to read, to ring its bell and to have its shower.
        var shelfPlace = OnTree(150, 540);
        var shelf = stage.Add("Shelf").At(shelfPlace);
        shelf.Add("Picture").Sprite("parrot/shelf", height: 80).Order(ShelfOrder, ItemLayer);
        // MoveParrot sets this picture's order to 10 for Parrot_Toy, in front of the parrot's 8,
        // and otherwise to a literal 3. That 3 equals ShelfOrder, so change both together.
        manager.m_RdShelf_1 = shelf.Find("Picture")!.Require<SpriteView>();
        // The bell, the spray and the boards all ask for Tree, so this one point serves all three.
        manager.m_TransPos_Tree = stage.Add("TreeStand").At(shelfPlace + new Vector2(10, 14));

        var bell = stage.Add(Bell).At(shelfPlace + new Vector2(-135, 12));
        bell.Add("Picture").At(0, 115).Sprite("parrot/bell", height: 115).Order(ToyOrder, ItemLayer).Sway(1.1f, 6);
        // The whole bell node is passed as the vanishing thing; scaling it to zero takes its
        // picture along.
        Item(bell.Box(110, 140, 0, 60), manager, Tree, Parrot_Toy, bell);

        var spray = stage.Add(Spray).At(shelfPlace + new Vector2(140, 14));
        spray.Add("Picture").Sprite("parrot/spray", height: 140).Order(ToyOrder, ItemLayer);
        Item(spray.Box(100, 150, 0, 70), manager, Tree, Parrot_Spray, spray);

        AddBoards(stage, manager);

        // The nest sits in the leaves at the top; the parrot lands beside it and hops in.
        var nestPlace = OnTree(330, 230);
        var nest = stage.Add(Nest).At(nestPlace);
        nest.Add("Picture").Sprite("parrot/nest", height: 105).Order(NestOrder, ItemLayer);
        // The place is written in full because this class's own Nest string hides the imported
        // enum member; Bridge needs the same.
        Item(nest.Box(230, 120, 0, 50), manager, PARROT_GL_STATE_POS.Nest, Parrot_Nest, nest);
        manager.m_TransPos_Nest = stage.Add("NestStand").At(nestPlace + new Vector2(0, 6));
        // The flight ends here, 190 left of the nest and 40 above it. After half a second the
        // parrot walks to NestStand, and only then is the nest hidden.
        manager.m_TransPos_Nest_Land = stage.Add("NestLanding").At(nestPlace + new Vector2(-190, 40));
    }

    static void AddBoards(Stage stage, GP_Parrot_Manager manager)
    {
        var place = OnTree(480, 600) + new Vector2(90, 0);
        var boards = stage.Add(Boards).At(place);
        var store = boards.Add("Pictures");
        store.IsActive = true;
        // Each name builds both a sprite name in lower case and a voice name, so a new animal
        // needs a "cast/" sprite and an "Animal-" sound, as listed in Build.
        string[] animals = ["Cat", "Dog", "Mouse", "Horse", "Rabbit", "Turtle"];
        foreach (var animal in animals)
        {
            var picture = store.Add(animal).At(0, -70).Sprite("cast/" + animal.ToLowerInvariant(), height: 135).Order(6, ItemLayer);
            picture.With(new GP_Parrot_Picture { m_Voice = "Animal-" + animal, m_ListSpriteRender = [picture.Require<SpriteView>()] });
            // Pictures start inactive one by one while their parent stays active, so each can be
            // shown alone. Their order 6 puts them over both boards, at 3 and 5.
            picture.IsActive = false;
        }
        var back = boards.Add("Board 2").At(16, 10);
        back.Sprite("parrot/board", height: 250).Order(3, ItemLayer);
        var front = boards.Add("Board 1");
        front.Sprite("parrot/board", height: 250).Order(5, ItemLayer);
        var control = new GP_Parrot_BoardControll
        {
            m_Board_Picture1 = front,
            m_Board_Picture2 = back,
            m_TranParentPicture = store,
            m_PosMoveBoard = boards.Add("Aside").At(230, 0),
        };
        boards.With(control);
        Item(boards.Box(250, 250, 0, 0), manager, Tree, Parrot_Read);
        manager.m_ParrotBoardControll = control;
    }

    static void AddBridge(Stage stage, GP_Parrot_Manager manager)
    {
        var bridge = stage.Add(Bridge).At(BridgePlace);
        bridge.Add("Picture").Sprite("parrot/bridge", height: 180).Order(ShelfOrder, ItemLayer).Sway(0.6f, 4);
        Item(bridge.Box(480, 150, 0, 0), manager, PARROT_GL_STATE_POS.Bridge, Parrot_Bridge);
        manager.m_TransPos_Birdge = stage.Add("BridgeStand").At(BridgePlace + new Vector2(0, -20));
    }

    static void AddTable(Stage stage, GP_Parrot_Manager manager)
    {
        var place = TablePlace;
        var table = stage.Add(Table).At(place);
        var top = table.Add("Picture").Sprite("parrot/table", width: TableWidth).Order(TableOrder, ItemLayer);
        var shadow = table.Add("Shadow").At(0, -4).Sprite(Sprite.Disc(100).Tinted(Palette.Ink.WithAlpha(0.12f)), TableWidth + 20, 30)
            .Order(TableOrder - 1, ItemLayer);
        manager.m_RdCup = [top.Require<SpriteView>()];
        manager.m_RdCupUnder = [shadow.Require<SpriteView>()];
        // The box must exist before the cup game is made, since the game requires it from this
        // node.
        table.Box(TableWidth, 220, 0, 110);
        Item(table, manager, Cup, Parrot_Wait);

        var surface = 170f;
        // The group's origin is the middle of a standing cup: 170 + 70 = 240 above the table's
        // origin. The bean and shadows at -68 therefore lie at 172, just above the surface.
        var group = table.Add("Cups").At(0, surface + CupHeight / 2);
        var game = new GP_Parrot_CupControll
        {
            manager = manager,
            m_BoxCupRoot = table.Require<HitBox>(),
            m_TransCupRoot = group,
            m_PosBeen = new(0, -CupHeight / 2 + 2, 0),
            m_PosShadow = new(0, -CupHeight / 2 + 2, 0),
            m_SizeShadow = Vector3.One,
        };
        for (var i = 0; i < 3; i++)
        {
            // The cups stand at -290, 0 and 290, so the first one's box reaches left to -365,
            // clear of the parrot's stand at -440.
            var cup = group.Add($"Cup {i + 1}").At((i - 1) * CupSpacing, 0);
            cup.Add("Picture").Sprite("parrot/cup", height: CupHeight).Order((int)LAYER_CUP.CENTER, ItemLayer);
            cup.Box(150, CupHeight + 20);
            cup.With(new GP_Parrot_Cup { game = game, index = i });
            var cupShadow = cup.Add("Shadow").At(game.m_PosShadow).Sprite(Sprite.Disc(100).Tinted(Palette.Ink.WithAlpha(0.16f)), 150, 24)
                .Order(CupShadowOrder, ItemLayer);
            // The two lists run in parallel: entry i of each belongs to the same cup. The shadow
            // is also the cup's child, so it moves with it.
            game.m_ListCup.Add(cup);
            game.m_ListShadowCup.Add(cupShadow);
        }
        // Order 8 keeps the bean behind every cup, even one at LAYER_CUP.TOP, which is 9.
        var bean = group.Add("Bean").Sprite("parrot/bean", height: 38).Order(BeanOrder, ItemLayer);
        game.m_TransBeen = bean;
        var light = group.Add("Light").Sprite(Sprite.Disc(200).Tinted(Color.Hex("#fff3a0").WithAlpha(0.7f)), 230, 70)
            .Order(LightOrder, ItemLayer);
        light.IsActive = false;
        game.m_CupLight = light;
        group.With(game);
        manager.m_ParrotCupControll = game;
        manager.m_TransPos_Cup = stage.Add("CupStand").At(place + new Vector2(CupStandX, surface + 24));
    }

    static void AddBowl(Stage stage, GP_Parrot_Manager manager)
    {
        var bowl = FarmActivityScene.NewBowl(stage, ANIMAL.PARROT, BowlPlace);
        bowl.Find("Trough/Picture")?.Require<SpriteView>().Sprite = Sprite.Named("house/pet-bowl");
        bowl.Require<ActivityObject>().IsEnabled = false;
        // The choice of foods shows above the parrot and its table.
        foreach (var visual in bowl.Find("Panel")!.AllInChildren<Visual>(includeInactive: true))
            visual.SortingLayer = "Interaction";
        // The bowl itself takes the press, so that a tap on a food over it is the food's.
        Item(bowl.Find("Trough")!.Box(260, 130, 0, 55), manager, Food, Parrot_Fly);
        // The bowl's Parrot_Fly is never played on arrival: AtFood opens the choice instead, and
        // ChooseFood then sets the eating animation. It serves ChangeState, which takes a request
        // as new when its animation differs from the current one.
        manager.m_ParrotFoodControll = bowl.Require<GP_Food_Controll>();
        // The parrot lands well to the right of the bowl, turns left and waits there; it walks to
        // the bowl only after a food is chosen.
        manager.m_TransPos_Food = stage.Add("FoodStand").At(FoodStand);
    }
}
