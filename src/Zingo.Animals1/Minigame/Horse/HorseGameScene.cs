using Zingo.Mechanics.Runners;

namespace Zingo.Animals1;

/// <summary>
/// The horse's game on the farm: a lane runs on for ever past the farm, with the barn, windmill and haystacks far off,
/// sheep and cows grazing behind the paddock rail, and apple trees going by. The horse gallops along it while the child
/// taps, and jumps the wooden fences when the child swipes upwards; before the first fence it stops, and a hand shows the
/// swipe. After nine cleared fences the finish arch comes, and past it the horse rears up under fireworks.
/// </summary>
sealed class HorseGameScene() : MinigameScene(GlobalDefine.MinigameOf("Horse"))
{
    public const string Music = "Music-Horse-Meadow", Art = "horsemeadow/";

    const int TileOrder = -3, TreeOrder = 25, FenceOrder = 30, ShadowOrder = 38, HorseOrder = 40, FinishOrder = 45, NearOrder = 50;
    const int FencePool = 4, TreePool = 3;

    /// <summary>
    /// The length of each of the two road tiles, and where the first stands: the camera may pass a tile's middle by a second
    /// of the fastest jump before the tiles leapfrog, and the tile ahead must still reach past the widest screen's edge.
    /// </summary>
    const float TileLength = 6000, FirstTile = 700;

    /// <summary>How long each of the two lengths of tall grass in front is; they take turns ahead like the tiles.</summary>
    const float FringeLength = 3000;

    /// <summary>How far below its top edge the lane's middle runs, where the hooves fall.</summary>
    const float LaneMiddle = 245;

    const float HorseX = -520, FirstFenceX = 1400, FenceHeight = 300;

    /// <summary>Where a fence's marks lie from its middle: a boosted swipe anywhere in the lesson's window lands past the fall zone.</summary>
    static readonly HorseFenceMarks Marks = new(0, -1250, -450, -200, 150, 150, 160);

    static float HorseHeight => Screen.Pick(620f, 540f, 540f);

    /// <summary>The top of the road, where the verge meets the meadow beyond.</summary>
    static float TrackTop => Screen.Pick(-170f, -110f, -110f);

    static float HorseY => TrackTop - LaneMiddle;

    static float HalfWidth => Screen.Width / 2f;

    protected override void Build(Stage stage)
    {
        var camera = stage.FittedCamera(taps: false);
        stage.Sounds(MinigameManager.BackSound, "Jump-Fun", "Fail-Fall", "Call-Horse", MNG_Horse_Controller.WinSound,
            MNG_Horse_Controller.CheerSound, "Firework-Whistle", "Fireworks-Burst-4");
        var game = new MNG_Horse_Controller
        {
            bgMusic = stage.Music(Music, 0.6f),
            mainCamera = camera,
            distanceSpawnRange = new(1300, 1700),
            distanceSpawnTreeRange = new(1100, 1900),
            maxPowerValue = 800,
            tapPowerValue = 300,
            touchDecreaseSpeed = 30,
            untouchDecreaseSpeed = 80,
            horseJumpPower = 400,
            horseJumpRange = 1600,

            // The fence in the field at the start is the first; the next comes a good way after it.
            distanceSpawn = 1000,

            // The tap hint comes four seconds after the last tap and stays until the next.
            deactivityTime = 4,
            showClickHandTime = 600,
        };
        AddCameraPieces(camera, game);
        AddHorse(stage, game);
        AddPools(stage, game);
        AddFinish(stage, game);
        AddFarm(stage, game);
        stage.Bar(_ => game.OnClickBack);
        stage.Add("~GameManager Horse").With(game);
    }

    static void AddCameraPieces(Node camera, MNG_Horse_Controller game)
    {
        var z = -camera.Position.Z;
        game.leftBound = camera.Add("LeftBound").At(-HalfWidth - 700, 0, z).Box(200, 4000).AsTrigger().Attach<ObjectTrigger2D>();
        game.spawnFencePoint = Ahead(camera.Add("SpawnFencePoint").At(0, 0, z), 400);
        game.spawnTreePoint = Ahead(camera.Add("SpawnTreePoint").At(0, 0, z), 700);
        game.effectEndGame = camera.Add("EffectEndGame").At(200, 200, z).Fireworks(repeatAfter: 0.6f);

        var hints = camera.Add("Hints").At(0, 0, z);
        game.showMaskPosition = hints.Add("ShowMaskPosition").At(HorseX + 420, HorseY + 160);
        game.clickGuide = game.showMaskPosition.PointingHand(out var tapping, name: "HandGuide");
        tapping.IsClick = true;
        hints.GuideCircle(out game.maskGuide, 400);
        game.beginTutorialPoint = hints.Add("BeginTutorialPoint").At(HorseX + 380, HorseY - 40);
        game.EndTutorialPoint = hints.Add("EndTutorialPoint").At(HorseX + 380, HorseY + 460);
        hints.PointingHand(out game.hand, name: "SwipeHand");
    }

    /// <summary>A point beyond the right edge of every kind of screen by <paramref name="beyond"/>.</summary>
    static Node Ahead(Node point, float beyond) => point.With(new MNG_Horse_Spawn_Fence_Tree
    {
        p_Screen_4_3_XPos = 768 * 4 / 3f + beyond,
        p_Screen_16_9_XPos = 576 * 16 / 9f + beyond,
        p_Screen_39_18_XPos = 576 * 19.5f / 9 + beyond,
    });

    static void AddHorse(Stage stage, MNG_Horse_Controller game)
    {
        game.horse = stage.Add("Horse").At(HorseX, HorseY).Tagged(HorseRunGame.PlayerTag)
            .Rig(HorseGameRigs.Horse, nameof(MNG_Horse_Controller.ANIM_NAME.Horse_Idle), height: HorseHeight, order: HorseOrder)
            .Mirrored().CuedSounds().Box(240, 380, y: 190).AsTrigger();
        game.skeAnimHorse = game.horse.Require<RigView>();

        // The shadow left on the lane while the horse is in the air, flattened in a child so that it shrinks evenly.
        game.horseShadow = stage.Add("HorseShadow").At(HorseX, HorseY);
        game.horseShadow.Add("Disc").Scaled(1, 0.14f).Sprite(Sprite.Disc(HorseHeight * 0.8f).Tinted(Palette.Ink.WithAlpha(0.16f)))
            .Order(ShadowOrder);
    }

    static void AddPools(Stage stage, MNG_Horse_Controller game)
    {
        var fences = stage.Add("Fences");
        game.type1Fences = [.. Enumerable.Range(1, FencePool).Select(number =>
        {
            var fence = fences.Add($"Fence {number}").At(number == 1 ? FirstFenceX : 0, HorseY + 40).Tagged(CTagLayerData.DISABLE_TAG)
                .Box(60, FenceHeight, y: FenceHeight / 2).AsTrigger();
            fence.Add("Picture").Sprite(HorseRunArt.Fence, height: FenceHeight).Order(FenceOrder);
            fence.Add("Flowers").At(-170, -6).Prop("daisy", 0, 0, 0.45f).Sway(3, 3 + number * 0.4f).Order(FenceOrder + 1);
            MNG_Horse_Fence.Mark(fence, Marks);
            fence.IsActive = number == 1;
            return fence;
        })];
        var trees = stage.Add("Trees");
        game.appleTrees = [.. Enumerable.Range(1, TreePool).Select(number => trees.Add($"AppleTree {number}").At(0, TrackTop + 20)
            .Tagged(CTagLayerData.DISABLE_TAG).Box(60, 400).AsTrigger()
            .Do(tree => tree.Prop(number == 2 ? "tree-blossom" : "tree-apple", 0, 0, 0.8f).Sway(2, 4.5f + number).Order(TreeOrder)).Inactive())];
    }

    static void AddFinish(Stage stage, MNG_Horse_Controller game)
    {
        game.winLine = stage.Add("WinLine").At(0, HorseY - 20);
        game.winLine.Add("Arch").Sprite(HorseRunArt.Finish, height: 820).Order(FinishOrder);
        game.winLineTrigger = game.winLine.Add("Trigger").Box(40, 1600, y: 600).AsTrigger().Attach<ObjectTrigger2D>();
        game.horseWinPos = game.winLine.Add("HorseWinPos").At(900, 0);
    }

    /// <summary>
    /// The farm along the lane: the sky and the sun stay in view, the mountains and hills drift slowly, the farmyard with its
    /// barn and windmill and the paddock with its grazing herd come round again and again, the rail and the verge run along
    /// the lane, and the lane itself is two long tiles that take turns ahead; tall grass and flowers rush by in front.
    /// </summary>
    static void AddFarm(Stage stage, MNG_Horse_Controller game)
    {
        var field = stage.Add("Field");
        var sky = field.Lagging("Sky", 0);
        sky.Band("Air", 1100, TrackTop + 60, Color.Hex("#5cc4f7"), Color.Hex("#a6e0fb"), Color.Hex("#e8f8ff"));
        sky.Sun(-640, Screen.Pick(560f, 400f, 400f), 0.8f);
        foreach (var (x, y, scale, speed) in new[] { (-200f, 470f, 0.8f, -14f), (700, 330, 0.6f, -9), (1500, 520, 0.7f, -17), (-1200, 300, 0.5f, -11) })
            sky.Prop("cloud", x, y + Screen.Pick(120, 0, 0), scale).Drift(speed, 2200);
        field.Strip("mountains", TrackTop + 190, 0.9f).Tint(Color.Hex("#f3f0ff")).Parallax(0.05f);
        field.Strip("hills-far", TrackTop + 110, 1).Parallax(0.15f);

        var yard = field.Lagging("Farmyard", 0.25f, 3600);
        yard.Prop("barn", 500, TrackTop + 40, 0.62f);
        yard.Prop("haystack", 1000, TrackTop + 34, 0.5f);
        yard.Windmill(-700, TrackTop + 50, 0.5f);
        yard.Prop("cottage", -1500, TrackTop + 40, 0.45f);
        yard.Prop("haystack", -1150, TrackTop + 30, 0.4f);
        field.Lagging("Meadow", 0).Band("Grass", TrackTop + 40, TrackTop - 20, Color.Hex("#a8e27c"), Color.Hex("#8fd866"));
        field.Strip("hills", TrackTop + 30, 1.1f).Parallax(0.35f);

        var paddock = field.Lagging("Paddock", 0.55f, 3000);
        foreach (var (figure, x, height) in new[] { (Cast.Sheep, -900f, 150f), (Cast.Sheep, -720, 130), (Cast.Cow, 300, 190), (Cast.Pig, 1100, 120) })
            paddock.Add(figure.Name).At(x, TrackTop + 6).Rig(figure, "Idle", height: height);
        field.Strip("fence", TrackTop + 10, 0.8f).Parallax(0.75f);
        field.Strip("grass-edge", TrackTop, 1).Parallax(1);
        field.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);

        game.Tiles.background_1 = AddTile(stage, FirstTile, TileOrder + 1);
        game.Tiles.background_2 = AddTile(stage, FirstTile + TileLength, TileOrder);
        var near = field.Lagging("Near", 1.3f, 2 * FringeLength);
        foreach (var x in new[] { 0, FringeLength })
            near.Add("Fringe").At(x, -Screen.Height / 2f - 20).Sprite(Art + "fringe", width: FringeLength).Order(NearOrder);
        if (Screen.Ratio == ScreenRatio.Tablet)
            near.Lagging("Flowers", 1.3f, 2400).Do(flowers =>
            {
                flowers.Prop("bush-flowers", -700, -Screen.Height / 2f + 20, 0.9f).Sway(1, 5);
                flowers.Prop("tulip", 200, -Screen.Height / 2f + 40, 0.9f).Sway(3, 3.4f);
                flowers.Prop("sunflower", 900, -Screen.Height / 2f + 10, 0.8f).Sway(2, 4.2f);
            }).OrderAll(NearOrder + 2);
    }

    /// <summary>One length of the lane: a sandy track with ruts and pebbles between a grassy verge and a flowery meadow.</summary>
    static Node AddTile(Stage stage, float x, int order) =>
        stage.Add("Lane").At(x, TrackTop).Sprite(Art + "lane", width: TileLength).Order(order);
}
