namespace Zingo.Animals1;

/// <summary>
/// The squirrel's acorn game in an autumn corner of the forest: the squirrel waits by its wicker basket at the left;
/// acorns lie about the leafy floor among red and green peppers and onions. A tapped acorn is fetched to the basket, a
/// tapped pepper or onion gets a shake of the head.
/// </summary>
sealed class SquirrelGameScene() : MinigameScene(GlobalDefine.MinigameOf("Squirrel"))
{
    public const string Music = "Music-Squirrel-Acorns";

    /// <summary>How fast the squirrel hops, in units a second of its time in the air.</summary>
    public const float HopSpeed = 1100;

    /// <summary>How far below a food's foot a finger still takes it: a child's fingertip and a little more on every screen.</summary>
    const float TouchBelowFoot = 100;

    const int LeafOrder = 4, BasketOrder = 10, NutOrder = 11, FoodOrder = 12, SquirrelOrder = 20;

    static float SquirrelHeight => Screen.Pick(420f, 340f, 340f);

    static float Ground => Screen.Pick(-560f, -450f, -450f);

    static float FoodHeight => Screen.Pick(290f, 240f, 240f);

    static float BasketX => Screen.Pick(-760f, -780f, -960f);

    /// <summary>How far right of the basket the squirrel waits, its big tail clear of the basket on every screen.</summary>
    static float SquirrelFromBasket => Screen.Pick(420f, 330f, 330f);

    /// <summary>The foods on the floor, left to right: what each is, its picture, and where it lies above the ground.</summary>
    static (FruitSelection.FruitType Type, string Picture, float X, float Y)[] Foods => Screen.Pick<(FruitSelection.FruitType, string, float, float)[]>(
        [(Oak, Acorn, -120, 150), (Pepper, "stock/bell-pepper", 70, 380), (Onion, "stock/onion", 250, 60), (Oak, Acorn, 430, 400),
            (Pepper, "stock/hot-pepper", 620, 130), (Oak, Acorn, 820, 360), (Onion, "stock/onion", 860, 30)],
        [(Oak, Acorn, -230, 100), (Pepper, "stock/bell-pepper", 60, 300), (Onion, "stock/onion", 260, 40), (Oak, Acorn, 450, 320),
            (Pepper, "stock/hot-pepper", 640, 100), (Oak, Acorn, 840, 290), (Onion, "stock/onion", 880, 20)],
        [(Oak, Acorn, -230, 100), (Pepper, "stock/bell-pepper", 100, 300), (Onion, "stock/onion", 330, 40), (Oak, Acorn, 560, 320),
            (Pepper, "stock/hot-pepper", 800, 100), (Oak, Acorn, 1020, 290), (Onion, "stock/onion", 1080, 20)]);

    const FruitSelection.FruitType Oak = FruitSelection.FruitType.Oak, Pepper = FruitSelection.FruitType.Pepper, Onion = FruitSelection.FruitType.Onion;

    const string Acorn = "acornbasket/acorn";

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        var forest = stage.Forest();
        forest.FindDeep("mushroom")?.IsActive = false;
        stage.Music(Music, 0.6f);
        stage.Sounds(MinigameManager.BackSound, SquirrelGameRigs.PickSound, SquirrelGameRigs.DropSound, SquirrelGameRigs.RefuseSound,
            SquirrelGameRigs.CallSound, SquirrelGameRigs.HopSound);

        var manager = new SquirrleMiniGame { speed = HopSpeed };
        AddLeaves(stage);
        AddBasket(stage, manager);

        var foods = stage.Add("Foods");
        var counts = new Dictionary<FruitSelection.FruitType, int>();
        foreach (var (type, picture, x, y) in Foods)
        {
            counts[type] = counts.GetValueOrDefault(type) + 1;
            // The food's touch covers its picture and reaches a fingertip below its foot, where the hand taps it.
            var food = foods.Add($"{type} {counts[type]}").At(x, Ground + y)
                .Box(FoodHeight * 1.1f, FoodHeight * 1.05f + TouchBelowFoot, y: (FoodHeight * 1.05f - TouchBelowFoot) / 2);
            var look = food.Add("Look").Sprite(picture, height: FoodHeight).Order(FoodOrder);
            if (picture != Acorn)
                look.LocalPosition = new(0, FoodHeight / 2, 0);
            food.Add("Shadow").At(0, -4).Sprite("peckertree/shadow", width: FoodHeight * 0.8f).Order(FoodOrder - 1);
            manager.BtnSelectList.Add(food.Attach(new FruitSelection { fruitType = type, spriteRenderer = look.Require<SpriteView>() }));
        }
        // The first food answers for all whether taps are open: an acorn, so that the hand's test reads it.
        var squirrel = stage.Add("Squirrel").At(BasketX + SquirrelFromBasket, Ground);
        squirrel.Add("Shadow").At(0, -10, 1).Sprite("peckertree/shadow", width: SquirrelHeight * 0.7f).Order(SquirrelOrder - 1);
        var figure = squirrel.Add("Figure").Scaled(-1, 1)
            .Rig(SquirrelGameRigs.Squirrel, nameof(SquirrleMiniGame.SpineAnimationName.PombyAnimal_ATV_Wait), height: SquirrelHeight,
                order: SquirrelOrder, loop: true)
            .CuedSounds().With<SpineControll>();
        manager.squirrle = squirrel;
        manager.m_AnimSquirrelControll = figure.Require<SpineControll>();

        stage.TutorialHand(out var hand);
        manager.m_HandTutorial = hand;

        stage.FrontFlowers(SquirrelOrder + 5);
        stage.Bar(_ => manager.OnClickBack);
        stage.Add("~GameManager Squirrel").With(manager);
    }

    /// <summary>Autumn leaves strewn over the floor, and a berry bush behind the basket.</summary>
    static void AddLeaves(Stage stage)
    {
        var leaves = stage.Add("Leaves");
        (float X, float Y, float Turn, string Tint)[] strewn =
            [(-400, 30, 20, "#ff9d2e"), (-20, -20, -30, "#f4675f"), (200, 200, 60, "#ffc83d"), (560, 10, -10, "#ff9d2e"),
                (760, 220, 35, "#f4675f"), (980, 80, -40, "#ffc83d"), (-620, 180, 80, "#f4675f"), (380, 250, 120, "#ff9d2e")];
        foreach (var (index, (x, y, turn, tint)) in strewn.Index())
            leaves.Add($"Leaf {index + 1}").At(x, Ground + y).Turned(turn).Sprite("acornbasket/leaf", width: 110).Tint(Color.Hex(tint))
                .Order(LeafOrder);
        stage.Prop("bush-berries", BasketX - 120, Ground + 260, 0.9f).Order(LeafOrder - 1).Sway(1, 5);
        // Autumn has come to this corner: trees turned orange and red stand before the green wood, and leaves drift down.
        (float X, float Scale)[] trees = [(-520, 0.9f), (-60, 0.7f), (420, 0.85f), (880, 0.75f)];
        foreach (var (index, (x, scale)) in trees.Index())
            stage.Prop("tree-autumn", x, Ground + 430, scale).Order(LeafOrder - 2).Sway(0.8f, 4.5f + index * 0.5f);
        foreach (var (index, (x, y, tint)) in new[] { (-300f, 620f, "#ff9d2e"), (150f, 720f, "#f4675f"), (600f, 560f, "#ffc83d"), (900f, 680f, "#ff9d2e") }.Index())
            stage.Add($"Falling Leaf {index + 1}").At(x, Ground + y).Sprite("acornbasket/leaf", width: 80).Tint(Color.Hex(tint)).Order(SquirrelOrder + 2)
                .Sway(40, 1.6f + 0.3f * index).Bob(120, 2.4f + 0.4f * index).Roam(160, 6 + index);
    }

    /// <summary>The basket, the place beside it where the squirrel drops its acorns in, and a fly-in of nuts for each acorn.</summary>
    static void AddBasket(Stage stage, SquirrleMiniGame manager)
    {
        var basket = stage.Add("Basket").At(BasketX, Ground - 10);
        basket.Sprite("acornbasket/basket", width: 430).Order(BasketOrder);
        manager.foodBasketDestination = stage.Add("Basket Side").At(BasketX + SquirrelFromBasket - 30, Ground - 20);
        for (var i = 0; i < 3; i++)
        {
            var name = $"Nuts {i + 1}";
            var nuts = basket.Add(name);
            var rest = new Vector2(-110 + 110 * i, 150 + (i % 2) * 20);
            nuts.Add("Nut").At(rest).Sprite(Acorn, height: 110).Order(NutOrder);
            nuts.With(new Animator
            {
                Chart = new StateChart()
                    .State("Empty", new KeyClip(0.1f).Alpha("Nut", (0, 0), (0.1f, 0)))
                    .State("FlyIn_" + name, new KeyClip(0.7f)
                        .Move("Nut", (0, rest + new Vector2(300, 160)), (0.35f, rest + new Vector2(120, 260)), (0.7f, rest))
                        .Alpha("Nut", (0, 0), (0.1f, 1), (0.7f, 1))
                        .Turn("Nut", (0, -90), (0.7f, 0))
                        .Scale("Nut", (0, 0.6f), (0.55f, 1.15f), (0.7f, 1))),
            });
            manager.oakGroupAnimatorList.Add(nuts.Require<Animator>());
        }
    }
}
