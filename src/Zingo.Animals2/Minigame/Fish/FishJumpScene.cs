namespace Zingo.Animals2;

/// <summary>
/// The fish's bowl-jumping game in the house: three bowls of water in a row on a long sideboard, the goldfish in the first,
/// three stars over them, the power bar with its sliding fish and its yellow zone on the sideboard's front, and a tank on
/// the wall where two little fish swim and leap.
/// </summary>
/// <remarks>
/// Tuned for a slow finger: the marker crawls, the zones take two fifths of the bar, a miss is a short tumble back into the
/// same bowl, and the lesson's first leap takes the first star. Every leap is worked out from where the bowls and stars stand.
/// </remarks>
sealed partial class FishJumpScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.FISH))
{
    public const string Music = "Music-Fish-Jump";

    const int SideboardOrder = 24, BarOrder = 30, StarOrder = 36, SplashOrder = 40;

    /// <summary>How much larger everything stands on the tall screen, which has room to spare above.</summary>
    static float Big => Screen.Pick(1.14f, 1f, 1f);

    static float TableTop => Screen.Pick(-440f, -300f, -300f);

    /// <summary>
    /// The bowls on the sideboard's top, the good leaps of levels 1, 2 and 3 rising 400, 400 and 450 over their resting
    /// places (the lesson's leap of 3200 a second rises some 530 units), and the bar on the sideboard's front with its accept
    /// zones as shares of the bar between its ends.
    /// </summary>
    static FishBowlLayout Layout => new(TableTop, BowlSpacing: 640 * Big, BowlHeight: 360 * Big, FishHeight: 130 * Big, FishRadius: 46 * Big,
        StarSize: 170 * Big, Heights: [400 * Big, 400 * Big, 450 * Big], BarWidth: 1000 * Big, BarEnds: 74 * Big, BarHeight: 74 * Big,
        BarDrop: 170 * Big, Zones: [(0.32f, 0.68f), (0.3f, 0.7f), (0.34f, 0.7f)]);

    /// <summary>Where the fish rests in the water of a bowl.</summary>
    static Vector2 Rest(int bowl) => Layout.Rest(bowl);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds([MinigameManager.BackSound, .. FishBowlBoard.Sounds]);
        var tablet = Screen.Ratio == ScreenRatio.Tablet;
        // Only the squarer screen's tall wall has room for the bunting above the window and the tank.
        // The sideboard stands in a bay window, which takes the room's own window, picture and clock off the wall.
        var room = stage.Room(horizon: Screen.Pick(-200f, -120f, -120f))
            .Without([.. tablet ? [] : new[] { "bunting" }, "rug", "toy-box", "blocks", "beach-ball", "shelf-books", "window", "picture", "clock"]);
        AddBayWindow(stage);
        stage.Music(Music, 0.7f);

        var game = new Animal2_MNG_Fish_Controller();
        AddSideboard(stage);
        FishBowlBoard.Lay<Animal2_MNG_Fish_Aquarium, Animal2_MNG_Fish_DisableArea, Animal2_MNG_Fish_Star>(stage, game, Layout, FishRigs.Bowl,
            "Bowl_Idle", SideboardOrder, BarOrder, StarOrder);
        AddEffects(stage, game);
        AddTank(stage);
        stage.Add("GameManager").With(game);

        AddBackButton(stage.Canvas(), game.LoadSceneActivity);
    }

    /// <summary>
    /// The bay window behind the bowls, its sill just above the sideboard's top, its middle behind the middle bowl and each
    /// side pane between two bowls, so that the whole bay shows; it leaves the wall on the right to the tank.
    /// </summary>
    static void AddBayWindow(Stage stage)
    {
        var (x, width, height) = Screen.Pick((0f, 1080f, 900f), (0f, 1080f, 700f), (0f, 1160f, 700f));
        stage.Add(BayWindowName).At(x, TableTop + 12).Sprite(Sprite.Named("fishjump/baywindow").Cached(), width, height)
            .OrderAll(Backdrop.MiddleOrder + 10, Backdrop.SortingLayer);
        // The sun falls in through the bay's middle panes onto the sideboard and down its front.
        var light = stage.Add("Sunlight");
        foreach (var pane in (ReadOnlySpan<float>)[-150, 150])
            light.Prop("window-light", x + pane * width / 1220 - 60, TableTop + 165 * 0.5f + 4, 0.5f).Faded(0.7f);
        light.OrderAll(SideboardOrder + 1);
    }

    public const string BayWindowName = "BayWindow";

    static void AddSideboard(Stage stage)
    {
        const float width = 2700, drawingWidth = 2600, drawingHeight = 360, surface = 26;
        var scale = width / drawingWidth;
        stage.Add("Sideboard").At(0, TableTop - (drawingHeight / 2 - surface) * scale)
            .Sprite(Sprite.Named("fishjump/sideboard").Cached(), width: width).Order(SideboardOrder);
    }

    static void AddEffects(Stage stage, Animal2_MNG_Fish_Controller game)
    {
        RigView Splash(Node parent, string name, float height) =>
            parent.Add(name).Rig(FishRigs.Splash, null, height: height, order: SplashOrder, loop: false).Require<RigView>();
        var splashes = stage.Add("Splashes");
        (game.effect0, game.effect1, game.effect2, game.effect3) =
            (Splash(splashes, "Splash 1", 200), Splash(splashes, "Splash 2", 200), Splash(splashes, "Splash 3", 200), Splash(splashes, "Splash 4", 220));

        var final = stage.Add("EffectFinal").Inactive();
        var fountains = new MNG_Fish_FinalManager();
        for (var bowl = 1; bowl <= 3; bowl++)
        {
            var fountain = final.Add($"Fountain {bowl}").At(Rest(bowl) + new Vector2(0, 110))
                .Rig(FishRigs.Splash, nameof(NameAnimCollection.Fish.FISH_EFFECT_ANIMS.Fish_Effect_NuocVang), height: 300, order: SplashOrder)
                .Inactive();
            fountains.m_ListEffectWarer.Add(fountain);
        }
        final.With(fountains);
        final.Add("Left").At(-560, 320).Fireworks(startAfter: 0.2f);
        final.Add("Right").At(600, 280).Fireworks(startAfter: 0.7f);
        final.Add("Confetti").At(0, Screen.Height / 2f + 60).Particles(EffectStyles.ConfettiRain with { Rate = 26, Loops = true })
            .Order(Effect.Order, Effect.SortingLayer);
        game.m_EffectFinal = final;
    }

    static void AddTank(Stage stage)
    {
        const float drawingWidth = 640;
        var width = Screen.Pick(460f, 460f, 520f);
        var scale = width / drawingWidth;
        var tank = stage.Add("Tank").At(Screen.Pick(780f, 780f, 880f), Screen.Pick(520f, 400f, 400f));
        tank.Add("Glass").Sprite(Sprite.Named("fishjump/tank").Cached(), width: width).Order(2);
        var water = (170 - 190) * scale;
        var manager = new EffectFishManager { m_HightJump = 120 };
        foreach (var x in (ReadOnlySpan<float>)[-190, -60, 60, 190])
            manager.m_ListPos.Add(tank.Add($"Point {manager.m_ListPos.Count + 1}").At(x * scale, water));
        manager.m_TransFish1 = tank.Add("Fish 1").Rig(FishJumpRigs.TankFish, "Swim", height: 56, order: 3, centered: true).At(-190 * scale, water);
        manager.m_TransFish2 = tank.Add("Fish 2").Rig(FishJumpRigs.TankFish, "Swim", height: 50, order: 3, centered: true).At(190 * scale, water);
        tank.With(manager);
    }
}
