using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The bowl cutter, a developers' scene of the fruits' kitchen: a bowl of the chosen fruit on the left, the chopping board
/// in the middle with the knife lying along its front edge, and the plate on the right. Its entries fill the bowl with each fruit it knows.
/// </summary>
sealed class BowlCutterScene() : Scene(SceneName), IOpensTheCurtain
{
    public const string SceneName = "PombyFruits_BowlCutter";
    public const string BowlName = "Bowl", BoardName = "Chopping Board", PlateName = "Plate", KnifeName = "Knife", LineName = "Line";
    public const string PiecesName = "FruitsCutComplete", FruitsName = "Fruits", DishName = "Dish", LeafName = "Leaf";
    public const float LineHalf = 170;
    public const int BowlOrder = 8, BoardOrder = 2, PlateOrder = 3, FruitOrder = 6, LeafOrder = 7, PieceOrder = 9, KnifeOrder = 16, HandOrder = 30;

    /// <summary>The fruits whose bowl the cutter knows; any other chosen fruit fills it with apples.</summary>
    public static readonly Fruit_Name[] Fruits = [Fruit_Name.Apple, Fruit_Name.Mango, Fruit_Name.Banana, Fruit_Name.Pineapple, Fruit_Name.Strawberry, Fruit_Name.Grape];

    public static readonly Vector3 BowlAt = new(-700, -300, 0), BoardAt = new(0, -330, 0), PlateAt = new(690, -330, 0), KnifeAt = new(150, -480, 0);
    /// <summary>How the knife lies at rest: nearly flat, its tip to the left.</summary>
    public const float KnifeTurn = -84;

    public static readonly Vector3 InBowl = BowlAt + new Vector3(0, 50, 0), OnBoard = BoardAt + new Vector3(0, 40, 0);

    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Entries => [.. Fruits.Select(fruit => fruit.ToString())];

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    public override void Prepare(string? entry)
    {
        if (Enum.TryParse<Fruit_Name>(entry, out var fruit))
            Prefs.Set(DataCtr.NameFruit, fruit.ToString());
    }

    /// <summary>The fruit in the bowl: the chosen one, when the cutter knows it.</summary>
    public static Fruit_Name Chosen => DataCtr.GetNameFruitEnum() is var fruit && Fruits.Contains(fruit) ? fruit : Fruit_Name.Apple;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Clips([FruitSounds.Button]);
        stage.FruitKitchen();
        var bowl = stage.Add(BowlName).At(BowlAt).Box(440, 260, y: -20);
        bowl.Add("Picture").At(0, -30).Sprite("fruits/cutting/bowl", width: 460).Order(BowlOrder);
        var board = stage.Add(BoardName).At(BoardAt).Box(700, 330);
        board.Add("Picture").Sprite("fruits/cutting/board", width: 780).Order(BoardOrder);
        var plate = stage.Add(PlateName).At(PlateAt).Box(460, 220);
        plate.Add("Picture").Sprite("fruits/cutting/plate", width: 500).Order(PlateOrder);

        // The knife lies along the board's front edge, its handle to the right, until the child takes it up.
        var knife = stage.Add(KnifeName).At(KnifeAt).Turned(KnifeTurn).Box(110, 330, y: 165);
        knife.Add("Picture").Sprite("fruits/cutting/knife", height: 340).Order(KnifeOrder);
        var hand = knife.Add("Hand").At(30, -90).Inactive();
        hand.Add("Picture").Sprite("fruits/cutting/mitten", height: 150).Order(KnifeOrder + 1);
        var shadow = stage.Add("Knife Shadow").At(KnifeAt + new Vector3(6, -12, 0)).Turned(KnifeTurn).Sprite("fruits/cutting/knife", height: 340)
            .Tint(Palette.Ink.WithAlpha(0.15f)).Order(BoardOrder + 1);
        knife.Attach<ClickEvent>();
        knife.With(new KnifeControll { m_Shadow = shadow, m_Hand = hand });

        var line = stage.Add(LineName).At(OnBoard).Inactive();
        for (var i = 0; i <= 8; i++)
            line.Add($"Dot {i + 1}").At(0, LineHalf - i * LineHalf / 4).Sprite("fruits/cutting/dot", height: 26).Order(HandOrder - 2);
        List<Collider?> boxes = [.. new[] { LineHalf - 20, 0, -LineHalf + 20 }.Select((y, i) => (Collider?)line.Add($"Check {i + 1}").At(0, y).Box(260, 70).Require<Collider>())];

        var pick = stage.Add("Hand Pick").Inactive();
        pick.Add("Picture").At(40, -60).Sprite("kit/guide/hand", height: 170).Order(HandOrder);
        var pieces = stage.Add(PiecesName).At(OnBoard).Box(640, 300);
        pieces.Require<Collider>().IsEnabled = false;
        pieces.Attach<ClickEvent>();
        pieces.With<FruitsCutCompleteControll>();

        var fruits = stage.Add(FruitsName);
        var dish = stage.Add(DishName).At(PlateAt).Inactive();
        var list = BowlFruits.Fill(Chosen, fruits, dish, plate, knife, line);
        fruits.With(new CutFruits { m_ListFruitActive = list, m_FruitsComplete = dish });

        FruitsUi.Add(stage);
        stage.Add("CutFruitManager").With(new CutFruitManager
        {
            m_BoxChoppingBoard = board.Require<Collider>(),
            m_BoxPlate = plate.Require<Collider>(),
            m_EventBowl = bowl.Attach<ClickEvent>(),
            m_TransHandPick = pick,
            m_Knife = knife,
            m_Fruits = fruits,
            m_LineTutorial = line,
            m_ListBoxCheckCutLine = boxes,
            m_TransFruitsCutComplete = pieces,
        });
        stage.IdleHand(CutFruitManager.IdleSeconds, static () => CutFruitManager.ST_Instance?.WaitingMove);
        stage.Add("Opener").With<BowlCutterOpener>();
    }
}

/// <summary>Opens the curtain on the bowl cutter, which has no manager of the pack's to do it, with only the home button, to the fruit menu.</summary>
public sealed class BowlCutterOpener : Component
{
    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        if (UIControllFruits.Instance is not { } ui)
            return;
        ui.DeActiveAllBtn();
        ui.ActiveHome(static () => DataCtr.FadeTo(GlobalDefine.FRUITS_MENU));
    }
}
