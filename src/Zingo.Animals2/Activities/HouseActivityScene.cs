namespace Zingo.Animals2;

/// <summary>
/// The room that every house animal's activity shares: the wall with its window on a sunny garden, the floorboards and the
/// rug, the hole at the foot of the wall where a mouse lives, the bowl whose own dispenser stands between its choice of foods
/// and the animal, and the buttons back to the planets, home, to the storyboard and to the minigame. The house has no night:
/// the window always shows the day. An animal's scene adds the animal, its furniture and toys, and names its controller and
/// its bowl.
/// </summary>
public abstract class HouseActivityScene(ANIMAL animal) : Scene(GlobalDefine.ActivityOf(animal)), IOpensTheCurtain
{
    /// <summary>Where the wall meets the floor: what stands on the floor is placed from here down.</summary>
    public const float FloorLine = -140;

    /// <summary>Where the mouse's hole opens in the wall, at the floor.</summary>
    protected static readonly Vector2 MouseHolePlace = new(-60, FloorLine + 6);

    const float FloorDepthWide = -540 - FloorLine, FloorDepth43 = -720 - FloorLine;

    /// <summary>Back to the planets; while the message card is up, its button first puts it away.</summary>
    public override IReadOnlyList<string> Exit => [$"{FarmActivityScene.DialogName}/Card/OkBtn", FarmActivityScene.BackButtonName];

    /// <summary>
    /// A place on the floor, laid out for the wide screens: the tall screen shows more floor below the wall, so there it stands
    /// as much farther down as the floor is deeper.
    /// </summary>
    internal static Vector2 OnFloor(Vector2 place) =>
        new(place.X, FloorLine + (place.Y - FloorLine) * Screen.Pick(FloorDepth43 / FloorDepthWide, 1f, 1f));

    /// <summary>How much larger what stands on the floor is on the tall screen, where the floor is deeper.</summary>
    internal static float TallScale => Screen.Pick(1.2f, 1f, 1f);

    /// <summary>
    /// The armchair that the cat and the dog sleep in, at <paramref name="place"/>, touched at the <paramref name="level"/>
    /// it stands at and walked to at <paramref name="stop"/>.
    /// </summary>
    protected static ActivityObject AddArmchair(Stage stage, Vector2 place, int order, HEIGHT_LEVEL level, Vector2 stop)
    {
        const float height = 340;
        var node = stage.Add("Chair").At(place);
        node.Add("Picture").Sprite("cat/chair", height: height * TallScale).Order(order);
        var item = new ActivityObject
        {
            itemType = ITEM_TYPE.Chair,
            heightLevel = level,
            bounds = new(new(-190 * TallScale, 0), new(190 * TallScale, height * 0.95f * TallScale)),
        };
        node.With(item);
        StopPosition.Lay(stage, node, "ChairStop", stop);
        return item;
    }

    /// <summary>The floor that the animal walks on, clear of the wall and of the screen's lower edge.</summary>
    protected static Rect Floor => new(OnFloor(new(-960, -530)), OnFloor(new(960, FloorLine - 90)));

    /// <summary>Where the bowl stands, at the front on the left.</summary>
    protected virtual Vector2 BowlAt => OnFloor(new(-830, -450));

    protected abstract HouseActivity NewController();

    /// <summary>The bowl's dispenser, which the scene fills in and puts on the bowl.</summary>
    protected abstract FoodDispenser NewDispenser();

    /// <summary>Adds the animal, its furniture, its toys and its visitor, and fills in its controller's own members.</summary>
    protected abstract void AddAnimal(Stage stage, HouseActivity controller, FoodDispenser dispenser);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Music("Music-Playtime", 0.6f);
        stage.Sounds(GlobalDefine.GetSoundNameAnimal(animal), "Food-Pop", "Bounce", "Chew", "Wrong");
        stage.TapEffects();

        var controller = NewController();
        controller.animal = animal;
        controller.ground = Floor;
        controller.EnableBot = false;
        AddRoom(stage, animal);
        controller.animalPicture = AddPicture(stage, animal);
        var dispenser = AddBowl(stage, controller);
        AddAnimal(stage, controller, dispenser);
        FarmActivityScene.AddButtons(stage, controller);
        stage.Add("Activity").With(controller);
    }

    /// <summary>
    /// The animal's own room: the wall and the floor in its colours, and what hangs and stands along the wall, paler than
    /// anything that can be touched.
    /// </summary>
    internal static void AddRoom(Stage stage, ANIMAL animal)
    {
        var look = HouseRoom.Of(animal);
        var room = stage.Room(horizon: FloorLine, wall: look.Wall, furnished: false);
        room.Find("Far/wainscot")?.Set<SpriteView>(view => (view.Sprite, view.Color) = (Sprite.Named("house/panel"), look.Panel));
        room.Find("Far/wallpaper")?.Set<SpriteView>(view =>
            (view.Sprite, view.TileSize) = (Sprite.Named(look.Wallpaper), Sprite.Named(look.Wallpaper).Size));
        room.Find("Far/Floor")?.Set<SpriteView>(view => view.Color *= look.Floor);
        room.Find("Far/floorboards")?.Set<SpriteView>(view =>
            (view.Sprite, view.TileSize) = (Sprite.Named(look.FloorPattern), Sprite.Named(look.FloorPattern).Size));
        var wall = stage.Add("Wall");
        look.Window(wall);
        look.Clock?.Invoke(wall);
        wall.Add("MouseHole").At(MouseHolePlace).Sprite("house/mouse-hole", height: 150).Order(4);
        var floor = stage.Add("Floor");
        if (look.RugPicture is { } rug)
            floor.Add("rug").At(40, OnFloor(new(0, -330)).Y).Scaled(1.35f).Sprite(rug).Tint(look.Rug).Order(5);
        if (look.Plant)
            floor.Prop("plant", -Screen.Width / 2f + 150, FloorLine + 10, 1.05f).Order(6).Sway(0.8f, 5);
        look.Furnish(wall, floor);
    }

    /// <summary>
    /// The animal's portrait in its frame, hung on the wall by two nails, which rises above a panel that covers the room. It
    /// hangs on the bare wall between the window's right curtain and the shelf of books.
    /// </summary>
    internal static AnimalPicture AddPicture(Stage stage, ANIMAL animal)
    {
        var frame = stage.Add("AnimalPicture").At(Screen.Pick(500, 530, 560), 400);
        var picture = frame.Add("Picture").Sprite(Sprite.Stack(Sprite.Box(150, 130, 18).Tinted(Color.Hex("#f2c25c")),
            Sprite.Box(124, 104, 12).Tinted(Color.Hex("#e6f7ff")))).Order(7).Require<SpriteView>();
        frame.Add("Portrait").At(0, -44).Sprite("cast/" + GlobalDefine.NameOf(animal).ToLowerInvariant(), height: 88).Order(8);
        var nailLeft = frame.Add("Nail Left").At(-48, 62).Sprite(Sprite.Disc(14).Tinted(Color.Hex("#8f5530"))).Order(8);
        var nailRight = frame.Add("Nail Right").At(48, 62).Sprite(Sprite.Disc(14).Tinted(Color.Hex("#8f5530"))).Order(8);
        return frame.With(new AnimalPicture
        {
            picture = picture,
            hanger_1 = nailLeft.Require<SpriteView>(),
            hanger_2 = nailRight.Require<SpriteView>(),
            uiSortingLayer = 10,
            defaultSortingLayer = 8,
        }).Require<AnimalPicture>();
    }

    /// <summary>The house's window, its curtains tied back at either side, its middle at the point.</summary>
    internal static Node AddWindow(Node parent, Vector2 at, float scale)
    {
        var window = parent.Add("Window").At(at);
        window.Prop("window", 0, 0, scale).Order(2);
        var (side, height) = (238 * scale, 400 * scale);
        window.Add("Curtain Left").At(-side, side).Sprite(Curtain(), height: height).Order(3).Sway(1.2f, 5);
        window.Add("Curtain Right").At(side, side).Scaled(-1, 1).Sprite(Curtain(), height: height).Order(3).Sway(1.2f, 5.6f);
        return window;
    }

    /// <summary>A curtain tied back at the side of the window, in the room's violet.</summary>
    static Sprite Curtain() => Sprite.Named("house/curtain");

    /// <summary>The bowl of the farms, which here waits unfilled: its dispenser opens the choice and calls the animal.</summary>
    FoodDispenser AddBowl(Stage stage, HouseActivity controller)
    {
        var bowl = FarmActivityScene.AddBowl(stage, controller, BowlAt);
        var item = bowl.Require<ActivityObject>();
        item.isReady = false;
        // Indoors the bowl is a pet's, pink with a paw on it, in place of the farm's trough.
        bowl.Find("Trough/Picture")?.Require<SpriteView>().Sprite = Sprite.Named("house/pet-bowl");
        var dispenser = NewDispenser();
        dispenser.controller = controller;
        dispenser.activityFood = item;
        dispenser.p_FoodController = controller.p_FoodController;
        dispenser.stopPosRight = bowl.Add("StopRight").At(230, 0);
        dispenser.stopPosLeft = bowl.Add("StopLeft").At(-230, 0);
        dispenser.panelChooseFood = controller.p_FoodController?.m_PanelChooseFood;
        bowl.With(dispenser);
        return dispenser;
    }
}
