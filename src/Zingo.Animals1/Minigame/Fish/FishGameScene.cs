namespace Zingo.Animals1;

/// <summary>
/// The fish's game in the house's sunny bay window: three bowls of water stand on the white window seat under the tall
/// windows onto the garden, the goldfish in the first, three stars glowing over them, and the power bar with its sliding
/// fish and yellow zone along the seat's front; the cat watches from a cushion at the end. The lesson's tap on the bar
/// leaps the fish through the first star; after that a tap on a star leaps it on, bowl to bowl, and the last landing wins.
/// </summary>
sealed class FishGameScene() : MinigameScene(GlobalDefine.MinigameOf("Fish"))
{
    public const string Music = "Music-Fish-Bowls";

    const int WindowOrder = 2, CurtainOrder = 3, SeatOrder = 24, BarOrder = 30, StarOrder = 36, SplashOrder = 40;

    /// <summary>How much larger everything stands on the tall screen, which has room to spare above.</summary>
    static float Big => Screen.Pick(1.14f, 1f, 1f);

    /// <summary>
    /// The bowls on the window seat, close enough on the narrower screens to leave the plant and the cat room at the ends; the
    /// good leaps of levels 1, 2 and 3 rising 380, 380 and 420 over their resting places; and the bar along the seat's
    /// front, whose first zone starts near its left, so that the marker reaches the zone's middle, where the lesson stops
    /// it, soon after the start.
    /// </summary>
    static FishBowlLayout Layout => new(SeatTop, BowlSpacing: Screen.Pick(560f, 560f, 640f), BowlHeight: 400 * Big, FishHeight: 150 * Big,
        FishRadius: 52 * Big, StarSize: 180 * Big, Heights: [380 * Big, 380 * Big, 420 * Big], BarWidth: 1000 * Big, BarEnds: 74 * Big,
        BarHeight: 74 * Big, BarDrop: 180 * Big, Zones: [(0.18f, 0.46f), (0.32f, 0.68f), (0.34f, 0.7f)])
    {
        ShadowWidth = 320 * Big,
    };

    static float SeatTop => Screen.Pick(-440f, -300f, -300f);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds([MinigameManager.BackSound, .. FishBowlBoard.Sounds]);
        AddBayWindow(stage);
        stage.Music(Music, 0.7f);

        var game = new MNG_Fish_Controller();
        var stars = FishBowlBoard.Lay<MNG_Fish_Aquarium, MNG_Fish_DisableArea, MNG_Fish_Star>(stage, game, Layout, FishGameRigs.Bowl,
            FishGameRigs.BowlIdle, SeatOrder, BarOrder, StarOrder);
        game.stars.AddRange(stars);
        AddEffects(stage, game);
        game.idleHand = stage.IdleHand(MNG_Fish_Controller.IdleSeconds, () => game.NextStar is { } star ? MoveHint.Tap(star.Node) : null);

        stage.Bar(_ => game.OnClickBack);
        stage.Add("~GameManager Fish").With(game);
    }

    /// <summary>
    /// The bay: a soft mint wall, three tall windows onto the garden with pink curtains drawn back at the sides, the long
    /// white window seat with its blue drawers, a cushion at each end and the cat on the right one, a plant, a picture and
    /// the clock; on the tall screen bunting over the windows.
    /// </summary>
    static void AddBayWindow(Stage stage)
    {
        float top = Screen.Height / 2f, halfWidth = Screen.Width / 2f;
        stage.Room(horizon: SeatTop - 300 * Big, wall: Color.Hex("#d9f2e6"), furnished: false);
        var bay = stage.Add("Bay");
        float windowWidth = Screen.Pick(1900f, 1900f, 2100f), windowBottom = SeatTop + 20;
        var windowHeight = windowWidth * 900 / 2400;
        bay.Add("Windows").At(0, windowBottom + windowHeight / 2).Sprite("fishbowls/baywindow", width: windowWidth).Order(WindowOrder);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            bay.Add(side < 0 ? "Curtain Left" : "Curtain Right").At(side * (windowWidth / 2 + 20), windowBottom + windowHeight + 40)
                .Scaled(side, 1).Sprite("fishbowls/curtain", height: windowHeight + 60).Order(CurtainOrder).Sway(1, 6);
        }
        if (Screen.Ratio == ScreenRatio.Tablet)
            bay.Strip("bunting", top + 4, 0.9f).Order(CurtainOrder + 1).Bob(3, 4);

        // The sun falls in through the bay's middle panes onto the seat and down its front.
        foreach (var x in (ReadOnlySpan<float>)[-windowWidth / 4, 0, windowWidth / 4])
            bay.Prop("window-light", x - 60, windowBottom + 165 * 0.5f + 10, 0.5f).Faded(0.7f).Order(SeatOrder + 1);

        var seatWidth = Screen.Width + 200;
        bay.Add("Seat").At(0, SeatTop - 420f / 2 * (seatWidth / 2600) + 30).Sprite("fishbowls/windowseat", width: seatWidth).Order(SeatOrder);
        var end = halfWidth - Screen.Pick(135f, 145f, 230f);
        bay.Add("Cushion Left").At(-end, SeatTop + 10).Sprite("fishbowls/cushion", width: 280).Order(SeatOrder + 1);
        bay.Add("Cushion Right").At(end, SeatTop + 10).Sprite("fishbowls/cushion", width: 280).Order(SeatOrder + 1);
        bay.Add("Cat").At(end - Screen.Pick(30f, 0f, 0f), SeatTop + 30).Scaled(-1, 1)
            .Rig(FishGameRigs.Cat, FishGameRigs.CatWatch, height: Screen.Pick(230f, 240f, 280f), order: SeatOrder + 2, loop: true);
        bay.Prop("plant", -end, SeatTop + 20, Screen.Pick(0.85f, 0.75f, 0.85f)).Order(SeatOrder + 2).Sway(0.8f, 5);
        if (Screen.Ratio == ScreenRatio.Tablet)
        {
            // The tall wall above the windows has room for a picture and the clock.
            bay.Prop("picture", -420, windowBottom + windowHeight + 200, 0.8f).Order(WindowOrder).Sway(1.5f, 5);
            bay.Prop("clock", 420, windowBottom + windowHeight + 210, 0.75f).Order(WindowOrder);
        }
    }

    static void AddEffects(Stage stage, MNG_Fish_Controller game)
    {
        RigView Splash(Node parent, string name, float height) =>
            parent.Add(name).Rig(SeaRigs.Splash, null, height: height, order: SplashOrder, loop: false).Require<RigView>();
        var splashes = stage.Add("Splashes");
        (game.effect0, game.effect1, game.effect2, game.effect3) =
            (Splash(splashes, "Splash 1", 220), Splash(splashes, "Splash 2", 220), Splash(splashes, "Splash 3", 220), Splash(splashes, "Splash 4", 240));

        var final = stage.Add("EffectFinal").Inactive();
        final.Add("Left").At(-560, 320).Fireworks(startAfter: 0.2f);
        final.Add("Right").At(600, 280).Fireworks(startAfter: 0.7f);
        final.Add("Middle").At(0, 420).Fireworks(startAfter: 1.2f);
        final.Add("Confetti").At(0, Screen.Height / 2f + 60).Particles(EffectStyles.ConfettiRain with { Rate = 26, Loops = true })
            .Order(Effect.Order, Effect.SortingLayer);
        game.m_EffectFinal = final;
    }
}
