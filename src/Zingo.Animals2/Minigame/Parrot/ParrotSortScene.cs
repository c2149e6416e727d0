namespace Zingo.Animals2;

/// <summary>
/// The parrot's colour game in its room: the parrot on its stand at the left, three painted buckets with their counters,
/// the toys on the floor in front of them, and a string of coloured bulbs across the top.
/// </summary>
sealed class ParrotSortScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.PARROT))
{
    public const string Music = "Music-Parrot-Sort";

    const float BucketWidth = 340, ToyHeight = 210, StandHeight = 400, ToyBox = 230, ParrotHeight = 430, StarHeight = 130, CounterStar = 84;
    const int BackOrder = 7, FrontOrder = 9, GlowOrder = 10, EmblemOrder = 11, ParrotOrder = 20, FlyingStarOrder = 40;
    const int PoolSize = 6;

    /// <summary>How far from the left edge the bulbs begin, beyond the back button.</summary>
    const float ClearOfTheButton = 300, HookMargin = 90;

    static readonly float[] Places = [-300, 170, 640];

    static readonly string[] ToyPictures = ["ball", "block", "car", "teddy", "ball", "block"];

    /// <summary>The colours that the game may deal, bright enough to tell apart at a glance.</summary>
    public static readonly ColorParrot[] Colours =
    [
        new(COLOR.Red, Palette.Red),
        new(COLOR.Orange, Palette.Orange),
        new(COLOR.Pink, Color.Hex("#ff7eb3")),
        new(COLOR.Yellow, Palette.Sun),
        new(COLOR.Green, Palette.Leaf),
        new(COLOR.Blue, Color.Hex("#2f9ee8")),
        new(COLOR.Purple, Palette.Violet),
    ];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds([MinigameManager.BackSound, MiniGameParrotManager.StarSound, MiniGameParrotManager.WinSound,
            MiniGameParrotManager.WrongFall, MiniGameParrotManager.WrongVoice,
            .. Colours.Select(colour => colour.Voice),
            .. ComboClimb.Sounds(MiniGameParrotManager.Combos)]);
        AddRoom(stage);
        stage.Music(Music, 0.7f);

        var floor = Screen.Pick(-560f, -420f, -420f);
        var bucketY = Screen.Pick(10f, -30f, -30f);
        var manager = new MiniGameParrotManager { m_ListColor = [.. Colours] };

        // The string hangs from a hook on the wall right of the back button to one near the right edge, clear of the button
        // and in sight end to end on every screen.
        var (top, edge) = (Screen.Pick(680f, 490f, 490f), Screen.Pick(1024f, 1024f, 1248f));
        stage.BulbString<PointLightControllParrot>("Lights", new(ClearOfTheButton - edge, top), new(edge - HookMargin, top), 16, 60, 60,
            [Palette.Red, Palette.Orange, Palette.Sun, Palette.Grass, Palette.Sky, Palette.Violet, Palette.Pink], out _, scale: 0.8f,
            hooked: true);

        AddParrot(stage, floor, manager);
        var places = stage.Add("Places");
        manager.m_PosBottom = places.Add("Bottom").At(0, floor);
        foreach (var (index, x) in Places.Index())
        {
            manager.m_ListPos.Add(places.Add($"Place {index + 1}").At(x, floor));
            var bucket = AddBucket(stage, $"Bucket {index + 1}", new(x, bucketY), index, out var emblem);
            manager.m_ListBucket.Add(bucket.Require<Collider>());
            manager.m_ListTransStart.Add(emblem);
        }

        var toys = stage.Add("Toys");
        manager.m_ParentToys = toys;
        for (var i = 0; i < PoolSize; i++)
        {
            var toy = toys.Add($"Toy {i + 1}").At(0, floor).Box(ToyBox, ToyBox).Inactive();
            toy.Add("Picture").Sprite($"parrotsort/{ToyPictures[i]}", height: ToyHeight).Order(ToyControll.RestingOrder);
            manager.m_ListToy.Add(toy.Attach(new ToyControll { p_Index = i }));
        }

        manager.m_EffectCelebration = AddCelebration(stage);
        stage.PointingHand(out var hand, name: "HandGuide");
        manager.m_Hand = hand;
        stage.Add("GameManager").With(manager);

        AddBackButton(stage.Canvas(), manager.ChangeScence);
    }

    /// <summary>
    /// The house's playroom with its rug, its wall dressed under the string of bulbs: the window between the parrot and the
    /// first counter, the picture and the shelf of books between the counters, the clock above the last, all whole on every
    /// screen; the plant stands
    /// behind the parrot's stand, inside the left edge.
    /// </summary>
    static void AddRoom(Stage stage)
    {
        const float Horizon = 40;
        stage.Room(horizon: Horizon).Without("toy-box", "blocks", "beach-ball", "bunting", "clock", "window", "picture", "shelf-books", "plant");
        var wall = stage.Add("Furnishings");
        HouseActivityScene.AddWindow(wall, new(Screen.Pick(-500, -610, -610), Horizon + Screen.Pick(460, 260, 260)), Screen.Pick(0.7f, 0.58f, 0.58f));
        wall.Prop("picture", -65, Horizon + Screen.Pick(560, 390, 390), Screen.Pick(0.8f, 0.7f, 0.7f)).Order(2).Sway(1.5f, 5);
        wall.Prop("shelf-books", 405, Horizon + Screen.Pick(430, 335, 335), Screen.Pick(0.85f, 0.75f, 0.75f)).Order(2);
        wall.Prop("clock", 830, Horizon + Screen.Pick(470, 300, 300), Screen.Pick(0.75f, 0.6f, 0.6f)).Order(2);
        wall.Prop("plant", -Screen.Width / 2f + 170, Horizon - 50, Screen.Pick(1, 0.9f, 0.9f)).Order(2).Sway(0.8f, 5);
    }

    static void AddParrot(Stage stage, float floor, MiniGameParrotManager manager)
    {
        var stand = stage.Add("Perch").At(-790, floor - 80);
        stand.Add("Stand").At(0, StandHeight).Sprite("parrotsort/perch", height: StandHeight * 700 / 640).Order(ParrotOrder - 2);
        var parrot = stand.Add("Parrot").At(0, StandHeight + 10).Box(320, ParrotHeight, y: ParrotHeight / 2);
        parrot.Add("Figure").Scaled(-1, 1).Bob(3, 2.6f).Rig(ParrotSortRigs.Parrot, nameof(PARROT_MN_ANIM.Parrot_Idle), height: ParrotHeight, order: ParrotOrder);
        manager.m_ClassAnimParrot = parrot.Attach(new AnimParrotControll { m_Skeleton = parrot.Find("Figure")!.Require<RigView>() });
    }

    static Node AddBucket(Stage stage, string name, Vector2 place, int index, out Node emblem)
    {
        var bucket = stage.Add(name).At(place).Box(440, 460, y: -30);
        var back = bucket.Add("Back").Sprite("parrotsort/bucket-back", width: BucketWidth).Order(BackOrder).Require<SpriteView>();
        var front = bucket.Add("Front").Sprite("parrotsort/bucket-front", width: BucketWidth).Order(FrontOrder).Require<SpriteView>();

        emblem = bucket.Add("Star").At(0, -110);
        var glow = emblem.Add("Glow").Sprite("parrotsort/star-glow", height: StarHeight * 2).Order(GlowOrder).Inactive();
        var star = emblem.Add("Picture").Sprite("parrotsort/star", height: StarHeight).Order(EmblemOrder).Require<SpriteView>();
        star.Color = Palette.Cream.WithAlpha(0.85f);
        emblem.Attach(new MN_Parrot_EffectLightStar { m_RdLightStar = glow.Require<SpriteView>(), m_Render = star });

        var counter = stage.Add($"{name} Counter").At(place + new Vector2(0, 270));
        counter.Add("Plaque").Sprite("parrotsort/plaque", width: 230).Order(FrontOrder);
        var icon = counter.Add("Icon").At(-50, 0);
        var iconPicture = icon.Add("Picture").Sprite("parrotsort/star", height: CounterStar).Order(EmblemOrder).Require<SpriteView>();
        var text = counter.Count(new(46, -6), "0", 96, Palette.Ink, EmblemOrder);

        var flying = bucket.Add("Little Star").Inactive();
        var flyingPicture = flying.Add("Picture").Sprite("parrotsort/star", height: CounterStar * 1.2f).Order(FlyingStarOrder).Require<SpriteView>();
        var effect = bucket.Add("Splash").At(0, 20).Burst(Effect.Sparkle).Inactive();

        bucket.Attach(new BucketControll
        {
            IndexPos = index,
            m_TransPosFall = bucket.Add("Above").At(0, 190),
            m_TransStar = flying,
            m_TransPosStarComplete = icon,
            m_TextScore = text,
            m_Effect = effect,
            m_Paint = [back, front, iconPicture, flyingPicture],
        });
        return bucket;
    }

    static Node AddCelebration(Stage stage) => stage.Add("EffectMinigame").Inactive().Cheer(new(170, 120), -500, 700);
}
