/*
 * Builds the node tree of the food truck's game and wires it into a MinigameFoodTruck. BuildGame
 * goes from back to front, first the square and the truck, then the spots, foods and customers,
 * then the panel with its slots, and hands the lists to the game at the end. The helpers each
 * build one piece and return its component. Positions and sizes derive from a few values picked by
 * screen, so the truck, the window and the queue shift together.
 */
namespace Zingo.Cars;

/// <summary>
/// "PombyCar_MG_FoodTruck": the food truck's stand on a sunny town square, the park and the pastel houses behind, bunting
/// and parasols; three hungry friends queue beside the truck, and a wooden board below holds the foods on plates.
/// </summary>
public sealed class FoodTruckScene() : CarMinigameScene(CAR_TYPE.FOOD_TRUCK)
{
    public const string TruckName = "FoodTruck", PanelName = "Panel";

    /// <summary>
    /// Must be at least the number of customers, as the set-up gives each wish a slot of its own,
    /// and at most the number of foods, as the panel is filled without repeating one.
    /// </summary>
    public const int Slots = 4;

    /// <summary>
    /// Sets how many waiting spots are made, and the set-up uses up one spot per customer. The
    /// order here is not the queue's, since the spots are dealt out at random.
    /// </summary>
    static readonly CHARACTER_ENUM[] Customers = [CHARACTER_ENUM.YORV, CHARACTER_ENUM.ZUD, CHARACTER_ENUM.PIRRO];

    static float Scale => Screen.Pick(1.2f, 1f, 1f);

    static float GroundY => Screen.Pick(-390f, -250f, -250f);

    static float BoardY => Screen.Pick(-620f, -460f, -460f);

    static float TruckX => Screen.Pick(-610f, -580f, -760f);

    /// <summary>
    /// Keeps the window's place fixed to the truck: with TruckX -580 and Scale 1 it is -140, with
    /// -610 and 1.2 it is -82.
    /// </summary>
    static float ServeX => TruckX + 440 * Scale;

    static float SlotGap => Screen.Pick(300f, 290f, 320f);

    const float CustomerHeight = 340, TruckHeight = 540, FoodHeight = 150, HandFoodHeight = 95;
    /// <summary>
    /// Higher orders lie in front: the board covers the customers' feet, then come plates, foods,
    /// bubbles and marks. The game raises a wish's copy to 200, so that it shows on top of its
    /// bubble.
    /// </summary>
    const int TruckOrder = 20, CustomerOrder = 40, BoardOrder = 60, PlateOrder = 61, FoodOrder = 70, MarkOrder = 90, BubbleOrder = 80;

    protected override string Music => "Music-FoodTruck";

    protected override CarMinigame BuildGame(Stage stage, Node game)
    {
        // The voices come from the same lists the customers' holders are filled from, so a voice
        // added in SoundsOf is named here too.
        stage.Sounds([MinigameFoodTruck.RightSound, MinigameFoodTruck.WrongSound, .. Customers.SelectMany(CharacterFood.SoundsOf)]);
        Square(game);

        var truck = game.Add(TruckName).At(TruckX, GroundY + 20).Rig(FoodTruckRigs.Truck, nameof(AnimCollection.FOOD_TRUCK.Idle), height: TruckHeight * Scale, order: TruckOrder);

        var spots = game.Add("Spots");
        // The last in the queue stands whole on the screen, the star in Pirro's hand too.
        var gap = (Screen.Width / 2f - 0.62f * CustomerHeight * Scale - ServeX) / Customers.Length;
        // The list runs outward from the window, and the game queues the customers in this order,
        // so the nearest spot has to stay first. With a width of 1920, Scale 1 and ServeX -140 the
        // gap is about 296, which puts the spots at about 156, 453 and 749, each 12 lower than the
        // one before.
        var waiting = Enumerable.Range(1, Customers.Length).Select(i => spots.Add($"Spot_{i - 1}").At(ServeX + gap * i, GroundY - 40 - 12 * i)).ToList();
        var serve = spots.Add("Serve").At(ServeX, GroundY - 60);
        // Lies 400 beyond the left edge, so a served customer is out of view before it is switched
        // off.
        var exit = spots.Add("Exit").At(-Screen.Width / 2f - 400, GroundY - 60);

        var foods = game.Add("Foods");
        // One of each type. Despite the name these are the foods that lie on the plates; the game
        // switches off those it has not placed.
        var prefabs = Enum.GetValues<FOOD_TYPE>().Select(type => MakeFood(foods, type, FoodHeight * Scale, FoodOrder)).ToList();

        var customers = game.Add("Customers");
        var characters = Customers.Select(driver => Customer(customers, driver, exit)).ToList();

        var panel = game.Add(PanelName).At(0, BoardY);
        panel.Add("Board").Scaled(Screen.Pick(0.95f, 0.85f, 0.95f)).Sprite("foodtruck/board").Order(BoardOrder);
        var slots = Enumerable.Range(0, Slots).Select(i => Slot(panel, i)).ToList();

        // The copy function makes a fresh food of the same type and size, so the wish in the
        // bubble and the food on the plate are separate nodes.
        return game.Add("MinigameFoodTruck").Attach(new MinigameFoodTruck
        {
            p_takeFoodPosition = serve,
            p_levePosiotn = exit,
            p_panelIcons = panel,
            p_foodPrefabs = prefabs,
            p_characters = characters,
            p_spawnPosition = waiting,
            p_PositionIcons = slots,
            p_copyFood = (food, parent) => MakeFood(parent, food.p_type, FoodHeight * Scale, FoodOrder),
        });
    }

    static void Square(Node game)
    {
        var square = game.Add("Square");
        square.Add("Plaza").Sprite("foodtruck/plaza");
        square.Sun(Screen.Width / 2f - 300, Screen.Height / 2f - 200, 0.75f);
        square.Strip("cloud-long", Screen.Height / 2f - 150, 0.8f, speed: 18);
        square.Strip("bunting", Screen.Height / 2f - 40, 1f);
        foreach (var (x, picture, scale) in new[] { (-1250f, "tree", 0.9f), (1180f, "tree-blossom", 0.85f), (-860f, "parasol", 0.8f), (1320f, "bush-flowers", 0.9f), (-1330f, "bush", 0.8f) })
            square.Prop(picture, x, GroundY + 150, scale);
        // Comes last so that it reaches all that was added to the square above.
        square.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);
    }

    /// <summary>How wide a food is drawn at most, against the height it is given: a long hot dog lies inside its round plate.</summary>
    public const float WidestFood = 1.1f;

    /// <summary>
    /// Makes a food that plays its waiting animation from the start, and lowers its height if it
    /// would be drawn too wide.
    /// </summary>
    static Food MakeFood(Node parent, FOOD_TYPE type, float height, int order)
    {
        var (wait, _) = FoodTruckRigs.NamesOf(type);
        var node = parent.Add(type.ToString()).Rig(FoodTruckRigs.FoodOf(type), wait, height: height, order: order);
        var view = node.Require<RigView>();
        var hull = view.RestHull;
        // An empty hull counts as width 0, which leaves the height as given.
        var width = hull.Length == 0 ? 0 : hull.Max(point => point.X) - hull.Min(point => point.X);
        // At height 150 the limit is 165: a food 220 wide gets the height 150 * 165 / 220 = 112.5
        // and so comes out 165 wide.
        if (width > WidestFood * height)
            view.Height = height * WidestFood * height / width;
        return node.Attach(new Food { p_type = type, p_skeAnim = view });
    }

    static CharacterFood Customer(Node parent, CHARACTER_ENUM driver, Node exit)
    {
        var height = CustomerHeight * Scale;
        var figure = parent.Add(driver.ToString()).Rig(CharacterFood.RigOf(driver), height: height, order: CustomerOrder)
            .Box(height * 0.75f, height * 1.1f, y: height * 0.5f);
        var bubble = figure.Add("Wish").At(-60 * Scale, height + 10).Sprite("foodtruck/bubble").Order(BubbleOrder);
        bubble.LocalScale = new Vector3(Scale, Scale, 1);
        var spot = bubble.Add("Food").At(0, 60);
        // Given as shares of the height, so the hand stays on the figure at any Scale.
        var hand = figure.Add("Hand").At(-height * 0.28f, height * 0.32f);
        // A food of each type, since the wish is drawn later and ShowFoodHand then picks by type;
        // one order above the customer puts it in front of the body.
        var handFoods = Enum.GetValues<FOOD_TYPE>().Select(type => MakeFood(hand, type, HandFoodHeight * Scale, CustomerOrder + 1)).ToList();
        // The order of SoundsOf must be kept, because CharacterFood addresses the window voices by
        // index.
        var holder = figure.Attach(new AudioHolder { p_sounds = [.. CharacterFood.SoundsOf(driver)], p_timeBetweenTwoSound = 4 });
        return figure.Attach(new CharacterFood
        {
            p_charName = driver,
            p_skeAnim = figure.Require<RigView>(),
            p_speed = 320,
            p_bound = figure.Require<HitBox>(),
            p_wishBox = bubble,
            p_foodPosition = spot,
            p_foodSprites = handFoods,
            p_soundsHolder = holder,
            p_exit = exit,
        });
    }

    static TouchingIcon Slot(Node panel, int index)
    {
        // Centres the row on the panel: four slots with a gap of 290 lie at -435, -145, 145 and
        // 435.
        var x = (index - (Slots - 1) / 2f) * SlotGap;
        var slot = panel.Add($"Slot_{index}").At(x, 0).Box(220, 220, y: 10);
        slot.Add("Plate").At(0, -10).Scaled(0.85f).Sprite("foodtruck/plate").Order(PlateOrder);
        var cache = slot.Attach(new CacheFood());
        // One anchor for each food type, so that a food can sit at its own height on the plate;
        // cola, water and ice cream are set 15 lower than the rest.
        foreach (var type in Enum.GetValues<FOOD_TYPE>())
        {
            var lift = type is FOOD_TYPE.COCA or FOOD_TYPE.CHAINUOC or FOOD_TYPE.KEM ? -70f : -55f;
            cache.p_foodPositons.Add(slot.Add($"At_{type}").At(0, lift).Attach(new FoodType { p_foodType = type }));
        }
        var tick = slot.Add("Tick").At(70, 70).Rig(FoodTruckRigs.Tick, height: 90, order: MarkOrder, loop: false);
        // Tick and cross start switched off, so a plate is unmarked until a choice is made; they
        // do not loop, so a mark is drawn once.
        tick.IsActive = false;
        var cross = slot.Add("Cross").At(70, 70).Rig(FoodTruckRigs.Cross, height: 90, order: MarkOrder, loop: false);
        cross.IsActive = false;
        return slot.Attach(new TouchingIcon
        {
            p_drawV = tick.Attach(new V_Drawner()),
            p_drawX = cross.Attach(new X_Drawner()),
        });
    }
}
