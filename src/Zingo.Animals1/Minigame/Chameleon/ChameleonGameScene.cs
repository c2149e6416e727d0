namespace Zingo.Animals1;

/// <summary>
/// The chameleon's game along the house's long sunny hall: a strawberry, a banana, blueberries and a green apple lie on
/// the hall's runner along the way, between tall windows, armchairs, low tables, lamps and plants, big pot plants in
/// front. Touched in turn, each sends the chameleon creeping over to catch it with its tongue and take its colour, the
/// camera keeping pace; after the green apple it runs through every colour, and its story follows. Each fruit lies
/// wholly on the screen or wholly beyond it whenever the child may touch, at every ratio.
/// </summary>
sealed class ChameleonGameScene() : MinigameScene(GlobalDefine.MinigameOf("Chameleon"))
{
    public const string MusicPart1 = "Music-Chameleon-1", MusicPart2 = "Music-Chameleon-2";

    const float FruitHeight = 200;
    const int WallOrder = 4, RunnerOrder = 8, FurnitureOrder = 10, FruitOrder = 20, ChameleonOrder = 30, FrontOrder = 60;

    static float ChameleonHeight => Screen.Pick(500f, 420f, 420f);

    static float Horizon => Screen.Pick(170f, 90f, 90f);

    static float Floor => Screen.Pick(-300f, -250f, -250f);

    /// <summary>Where the mats lie, on the floor between the wall's foot and the runner.</summary>
    static float MatY => Screen.Pick(-20f, -50f, -50f);

    /// <summary>
    /// Where the chameleon stops for each fruit, in turn: red, yellow, blue, green. With the camera's paces these keep
    /// each fruit out of the screen's edge at every wait: the next one inside, the later ones beyond.
    /// </summary>
    public static float[] Points => Screen.Pick<float[]>([300, 680, 1100, 1500], [400, 910, 1420, 1930], [400, 910, 1420, 1930]);

    /// <summary>
    /// How far ahead of the chameleon's stop its fruit lies, a tongue's length beyond its nose: the larger chameleon of
    /// the tablet reaches further.
    /// </summary>
    static float ToFruit => Screen.Pick(570f, 480f, 480f);

    static readonly (string Name, string Picture)[] Fruits =
        [("Red", "strawberry"), ("Yellow", "banana"), ("Blue", "blueberries"), ("Green", "green-apple")];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        AddHall(stage);
        stage.Sounds(MinigameManager.BackSound, "Chew", "Pop", "Magic-Chime", "Magic", "Success-Cute", "Sparkle");
        var music = stage.Add("BG_Music");
        var part1 = music.Add("Part 1").Sound(MusicPart1).Require<SoundSource>();
        var part2 = music.Add("Part 2").Sound(MusicPart2).Require<SoundSource>();
        music.Attach(new BG_Mucsic_MNG_Chameleon { p_sound_1 = part1, p_sound_2 = part2, p_deltaSound_1 = 0.5f, p_deltaSound_2 = 1.5f, p_defaultVolume = 0.7f });

        var manager = new Ctrler_Mng_Chameleon();
        var fruits = stage.Add("Fruits");
        var points = new Node[4];
        var stops = Points;
        var touchables = Fruits.Select((fruit, i) =>
        {
            points[i] = stage.Add($"{fruit.Name}Point").At(stops[i], Floor);
            var at = new Vector2(stops[i] + ToFruit, Floor - 10);
            var node = fruits.Add(fruit.Name).At(at.X, at.Y).Sprite("stock/" + fruit.Picture, height: FruitHeight).Order(FruitOrder)
                .Box(FruitHeight * 1.3f, FruitHeight * 1.3f).With<ElasticObject>();
            node.Add("Shadow").At(0, -FruitHeight * 0.45f).Sprite("mouse/shadow", width: FruitHeight * 0.9f).Order(FruitOrder - 1);
            return node.Attach<OnTouchPomby_Chameleon>();
        }).ToArray();
        (manager.m_RedPomby, manager.m_YellowPomby, manager.m_BluePomby, manager.m_GreenPomby) = (touchables[0], touchables[1], touchables[2], touchables[3]);

        var chameleon = stage.Add("Chameleon").At(-620, Floor);
        var walker = chameleon.Add("Figure").Scaled(-1, 1)
            .Rig(ChameleonGameRigs.Chameleon, nameof(MNG_Chameleon.ANIM_NAME.PombyAnimal_ATV_Wait), height: ChameleonHeight, order: ChameleonOrder, loop: true)
            .CuedSounds();
        var changer = chameleon.Add("Change").Scaled(-1, 1)
            .Rig(ChameleonGameRigs.Chameleon, nameof(MNG_Chameleon.ANIM_NAME.PombyAnimal_ATV_Multi_Green_Red), height: ChameleonHeight, order: ChameleonOrder)
            .CuedSounds();
        walker.Require<RigView>().Skin = nameof(MNG_Chameleon.SKIN_NAME.Green);
        manager.Manners = chameleon.Attach(new ChameleonManners { Figure = walker.Require<RigView>(), Game = manager });
        manager.m_Chameleon = chameleon.Attach(new MNG_Chameleon
        {
            m_SkeletonAnim = walker.Require<RigView>(),
            m_subSkeletonAnim = changer.Require<RigView>(),
            RedPoint = points[0],
            YellowPoint = points[1],
            BluePoint = points[2],
            GreenPoint = points[3],
        });

        stage.TutorialHand(out manager.m_HandTutorial);
        stage.Bar(_ => manager.OnClickBack);
        stage.Add("~GameManager Chameleon").With(manager);
    }

    /// <summary>
    /// The hall: its wall and floor stay before the moving camera, and along it stand tall windows, plants, shelves and
    /// pictures, a mat before each seat with the cat asleep on one and a toy between them, toys lying along the front.
    /// </summary>
    static void AddHall(Stage stage)
    {
        var horizon = Horizon;
        stage.Room(horizon: horizon, wall: Color.Hex("#e4f6d8"), furnished: false).FollowingCamera();
        var hall = stage.Add("Hall");
        float scale = Screen.Pick(0.95f, 0.8f, 0.8f), wallY = horizon + Screen.Pick(300, 230, 230);
        for (var stretch = 0; stretch < 5; stretch++)
        {
            var x = -1100 + stretch * 1100f;
            hall.Prop("window", x, wallY, scale).Order(WallOrder);
            hall.Prop(stretch % 2 == 0 ? "picture" : "shelf-books", x + 550, wallY + Screen.Pick(60, 40, 40), scale * 0.85f).Order(WallOrder).Sway(1, 5);
            hall.Prop("plant", x + 300, horizon - 30, scale).Order(WallOrder + 1).Sway(0.8f, 4 + stretch * 0.3f);
            hall.Add($"Pot {stretch + 1}").At(x - 320, horizon - 20).Sprite("stock/potted-plant", height: 180 * scale).Order(WallOrder + 1);
        }
        foreach (var x in new[] { 0f, Props.StripWidth * 0.9f })
            hall.Strip("bunting", Screen.Height / 2f + 4, 0.9f).At(x, Screen.Height / 2f + 4).Order(WallOrder + 2).Bob(3, 4);
        // The runner along the chameleon's way, and the furniture against the wall between the windows.
        hall.Add("Runner").At(1500, Floor - 40).Sprite("chameleon/runner").Tiled(7700, 260).Order(RunnerOrder);
        for (var stretch = 0; stretch < 5; stretch++)
        {
            var x = -1100 + stretch * 1100f + 550;
            var seat = hall.Add($"Seat {stretch + 1}").At(x - 60, horizon - 10).Sprite(stretch % 2 == 0 ? "chameleon/armchair" : "chameleon/low-table")
                .Scaled(scale).Order(FurnitureOrder);
            if (stretch % 2 == 0)
                seat.Parent!.Add($"Lamp {stretch + 1}").At(x + 200, horizon - 14).Sprite("chameleon/floor-lamp").Scaled(scale * 0.68f).Order(FurnitureOrder - 1).Sway(0.6f, 6);
            // A braided mat on the floor before each seat, between the wall and the runner.
            hall.Add($"Mat {stretch + 1}").At(x - 60, MatY).Sprite("chameleon/mat").Scaled(scale * 1.25f).Order(RunnerOrder - 1);
            // Between the mats, below the windows, a toy left on the floor.
            hall.Prop(stretch % 2 == 0 ? "blocks" : "beach-ball", x - 600, MatY + 10, stretch % 2 == 0 ? 0.6f : 0.5f).Order(RunnerOrder);
        }
        // The house's cat, curled up asleep on the mat before the first low table.
        hall.Add("Cat").At(490, MatY + 10).Rig(Cast.Cat, "Sleep", 200 * scale, RunnerOrder);
        string[] toys = ["blocks", "beach-ball", "toy-box"];
        // Along the front, between the fruits and clear of them; big pot plants nearer still.
        float[] toyAt = [-760, -400, 3450];
        for (var i = 0; i < toyAt.Length; i++)
            hall.Prop(toys[i % 3], toyAt[i], -Screen.Height / 2f + Screen.Pick(90, 60, 60), 0.75f).Order(FruitOrder + 20);
        // Low enough to stand below the fruits, and between them.
        float[] frontAt = [-960, 230, 1090, 1690, 2300, 3050];
        var front = Screen.Pick(0.62f, 0.52f, 0.52f);
        for (var i = 0; i < frontAt.Length; i++)
            hall.Add($"Front Plant {i + 1}").At(frontAt[i], -Screen.Height / 2f - 40).Sprite("chameleon/front-plant")
                .Scaled(front * (i % 2 == 0 ? 1 : -1), front).Order(FrontOrder).Sway(1.2f, 4.5f + i * 0.4f);
    }
}
