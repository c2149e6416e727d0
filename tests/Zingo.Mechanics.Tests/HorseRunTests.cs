/*
 * Tests a tap-driven horse race on a hand-built road with fences, a finish line and two ground
 * tiles. Build fills in the game's tuning values and scene nodes before adding the game itself. To
 * avoid long runs, the tests write the horse's position, its power and the spawn counters
 * directly, then let a few frames pass for the game to react. Game counts cleared fences and calls
 * of EndRun. A separate small stage checks points whose place depends on the screen's ratio.
 */
using Zingo.Mechanics.Animals;
using Zingo.Mechanics.Minigames;
using Zingo.Mechanics.Runners;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class HorseRunTests
{
    /// <summary>A run on the shared road alone, with no rival, which counts its cleared fences and its end frames.</summary>
    sealed class Game : HorseRunGame
    {
        /// <summary>
        /// EndRun may be called more than once, so the tests ask only that ended is above zero,
        /// while cleared is compared exactly.
        /// </summary>
        public int cleared, ended;

        protected override string BackScene => "Nowhere";

        protected override void OnFenceCleared() => cleared++;

        protected override void EndRun() => ended++;
    }

    /// <summary>
    /// Maps the game's four animation names to those in the horse's rig; a failed jump plays
    /// "Jump_Wood_Fail".
    /// </summary>
    static readonly Rig Horse = Herd.Horse.Rig("tests/run-horse", (HorseRunGame.HorseIdle, "Idle"), (HorseRunGame.HorseRun, "Run"),
        (HorseRunGame.HorseJump, "Jump"), (HorseRunGame.HorseFail, "Jump_Wood_Fail"));

    static readonly Target Anywhere = Target.Fraction(0.6f, 0.6f);

    const float HorseY = -300, FenceX = 1200, TileLength = 4000;

    [Fact]
    public void A_fence_crashed_into_does_not_count_one_passed_does_and_the_finish_line_comes_once_however_far_the_count_fell()
    {
        // The first tap starts the run, which is why pauseGame is already false below.
        using var play = Play.Start(Build).UntilReady().Tap(Anywhere).Wait(0.3f);
        var game = play.Get<Game>();
        Assert.False(game.pauseGame);
        // With the tutorial on, the first fence would stop the horse for the swipe lesson instead
        // of letting it crash.
        play.Do(() => game.isTutorial = false);

        var first = game.playerObject!;
        // Puts the horse on the ground 10 past the point where a jump would come down into the
        // fence, with power to lose. The crash takes the power to 0, counts nothing and gives up
        // this fence as the current one.
        play.Do(() => (game.horse.X, game.power) = (first.horseJumpFallStart.X + 10, 400)).Frames(2);
        Assert.Equal((0, 0, HorseRunGame.HorseFail), (game.power, game.cleared, game.skeAnimHorse.Animation));
        Assert.NotSame(first, game.playerObject);
        // The fail animation has to finish first. A negative spawn distance then makes the next
        // fence due at once.
        play.Until(() => !game.runningAnim, 3).Do(() => game.distanceSpawn = -1).Frames(1);

        var second = game.playerObject!;
        // 5 past the scoring point counts as passed. The fence count has gone from 3 to 2, for the
        // one fence spawned since the start.
        play.Do(() => (game.horse.X, game.power) = (second.scocePointPos.X + 5, 0)).Frames(2);
        Assert.Equal((1, 2), (game.cleared, game.numFenceSpawn));

        // A count of -2 has already skipped zero, yet the finish line must still appear.
        play.Do(() => (game.numFenceSpawn, game.distanceSpawn) = (-2, -1)).Frames(2);
        Assert.True(game.winLine.IsActive);
        var line = game.winLine.X;
        // Another spawn falls due; the line keeping its X shows that it is not placed a second
        // time.
        play.Do(() => game.distanceSpawn = -1).Wait(1);
        Assert.Equal(line, game.winLine.X);

        play.Do(() => (game.horse.X, game.power) = (line + 100, 0)).Frames(3);
        Assert.True(game.endGame && game.isPlayerWinner && game.p_IsEndGame);
        Assert.True(game.ended > 0);
    }

    [Fact]
    public void The_first_fence_stops_the_horse_for_the_swipe_and_the_swipe_carries_it_over_to_land_standing()
    {
        using var play = Play.Start(Build).UntilReady();
        var game = play.Get<Game>();
        // The condition itself plays the game: each check taps and lets 0.4 s pass, because
        // without taps the horse loses its power. It ends when the hand shows the swipe.
        play.Until(() => { play.Tap(Anywhere).Wait(0.4f); return game.showingDragHand; }, 20);
        Assert.Equal(0, game.power);
        Assert.True(game.hand.Node.IsActive);
        // A tap no longer gives power while the swipe is awaited.
        play.Tap(Anywhere).Wait(0.1f);
        Assert.Equal(0, game.power);

        // The stroke covers 0.3 of the height and only 0.02 of the width, so it is nearly
        // vertical.
        play.Drag(Target.Fraction(0.6f, 0.75f), Target.Fraction(0.62f, 0.45f), 0.3f).Frames(2);
        // The tutorial is over as soon as the swipe is made, while the horse is still in the air;
        // the fence counts by the time it has landed.
        Assert.False(game.isHorseHitGround || game.showingDragHand || game.isTutorial);
        play.Until(() => game.isHorseHitGround, 2).Frames(2);
        Assert.Equal(0, game.power);
        Assert.Equal(1, game.cleared);
    }

    [Fact]
    public void The_tile_behind_leaps_ahead_once_the_camera_passes_the_front_ones_middle_and_is_drawn_under_it()
    {
        using var play = Play.Start(Build).UntilReady().Tap(Anywhere);
        var game = play.Get<Game>();
        var (behind, ahead) = (game.Tiles.background_1, game.Tiles.background_2);
        // Starts with the orders opposite to the expected ones, so the check fails unless the leap
        // really swaps them.
        play.Do(() => (behind.Require<Visual>().Order, ahead.Require<Visual>().Order) = (2, 1));
        // A thousand fences left keep the finish line from turning up during the wait.
        play.Do(() => (game.isTutorial, game.numFenceSpawn) = (false, 1000));
        // The camera goes 10 past the front tile's middle, and the horse is placed by the camera's
        // offset so that following it does not pull the camera away. With tiles at 0 and 4000, the
        // one behind must move to 8000.
        play.Do(() => (game.power, game.horse.X, game.mainCamera.X) = (0, ahead.X + 10 - game.offset.X, ahead.X + 10)).Wait(1.1f);
        Assert.Equal(ahead.X + TileLength, behind.X);
        Assert.Same(ahead, game.Tiles.background_1);
        Assert.Equal((1, 2), (behind.Require<Visual>().Order, ahead.Require<Visual>().Order));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet, -100f, 700f)]
    [InlineData(ScreenRatio.Wide, -200f, 800f)]
    [InlineData(ScreenRatio.Phone, -300f, 900f)]
    public void A_placed_point_takes_the_place_given_for_its_kind_of_screen_along_its_own_axis_only(ScreenRatio ratio, float y, float x)
    {
        // Both nodes start at (5, 40). The spawn point may change only its X and the line only its
        // Y; on a tablet they end at (700, 40) and (5, -100).
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Add("Spawn").At(5, 40).With(new MNG_Horse_Spawn_Fence_Tree
            {
                p_Screen_4_3_XPos = 700,
                p_Screen_16_9_XPos = 800,
                p_Screen_39_18_XPos = 900,
            });
            stage.Add("Line").At(5, 40).With(new Line { Tall = -100, Wide = -200, Widest = -300 });
        }, new PlayOptions { Ratio = ratio }).Frames(1);
        Assert.Equal(new Vector2(x, 40), play.Find("Spawn").XY);
        Assert.Equal(new Vector2(5, y), play.Find("Line").XY);
    }

    /// <summary>
    /// Exposes the three places as plain fields and picks the vertical axis, to cover the direction
    /// that the spawn point does not.
    /// </summary>
    sealed class Line : PlacedPerScreen
    {
        public float Tall, Wide, Widest;

        protected override Axis Along => Axis.Vertical;

        protected override (float Tall, float Wide, float Widest) Places => (Tall, Wide, Widest);
    }

    static void Build(Stage stage)
    {
        var camera = stage.TravellingCamera();
        // Cancels the camera's own depth, so that its children lie at depth 0 with the horse and
        // the fences while still travelling with the camera.
        var z = -camera.Position.Z;
        var game = new Game
        {
            distanceSpawnRange = new(1200, 1400),
            distanceSpawnTreeRange = new(900, 1200),
            maxPowerValue = 800,
            tapPowerValue = 300,
            touchDecreaseSpeed = 30,
            untouchDecreaseSpeed = 80,
            horseJumpPower = 400,
            horseJumpRange = 1600,
            distanceSpawn = 900,
            numFenceSpawn = 3,
            mainCamera = camera,
        };
        // The left bound lies 700 beyond the left edge of the view and the spawn points 400 and
        // 600 beyond the right, so things come and go out of sight.
        game.leftBound = camera.Add("LeftBound").At(-TravelBuilding.HalfView - 700, 0, z).Box(200, 4000).AsTrigger().Attach<ObjectTrigger2D>();
        game.spawnFencePoint = camera.Add("SpawnFencePoint").At(TravelBuilding.HalfView + 400, 0, z);
        game.spawnTreePoint = camera.Add("SpawnTreePoint").At(TravelBuilding.HalfView + 600, 0, z);
        game.effectEndGame = camera.Add("EffectEndGame").At(0, 250, z);
        game.showMaskPosition = camera.Add("ShowMaskPosition").At(300, -200, z);
        game.clickGuide = game.showMaskPosition.PointingHand(out var tapping, name: "ClickGuide");
        tapping.IsClick = true;
        camera.Add("Guide").At(0, 0, z).GuideCircle(out game.maskGuide, 420);
        game.beginTutorialPoint = camera.Add("Begin").At(300, -350, z);
        game.EndTutorialPoint = camera.Add("End").At(300, 100, z);
        camera.PointingHand(out game.hand, name: "SwipeHand");

        game.horse = stage.Add("Horse").At(-600, HorseY).Tagged(HorseRunGame.PlayerTag)
            .Rig(Horse, HorseRunGame.HorseIdle, height: 500).Box(240, 380, y: 190).AsTrigger();
        game.skeAnimHorse = game.horse.Require<RigView>();
        game.horseShadow = stage.Add("HorseShadow").At(-600, HorseY).Sprite(Sprite.Disc(200));

        // Three fences for the game to use. Only the first is active, standing at 1200; the others
        // wait at X 0 until they are spawned.
        game.type1Fences = [.. Enumerable.Range(0, 3).Select(i =>
        {
            var fence = stage.Add($"Fence {i + 1}").At(i == 0 ? FenceX : 0, HorseY + 60).Tagged(CTagLayerData.DISABLE_TAG)
                .Box(60, 300, y: 150).AsTrigger();
            fence.Add("Picture").Sprite(HorseRunArt.Fence, height: 300);
            MNG_Horse_Fence.Mark(fence, new(-320, -1300, -400, -210, 160, 320, 170));
            fence.IsActive = i == 0;
            return fence;
        })];
        game.appleTrees = [stage.Add("Tree").Tagged(CTagLayerData.DISABLE_TAG).Box(60, 400).AsTrigger().Inactive()];
        game.winLine = stage.Add("WinLine").At(0, HorseY);
        game.winLine.Add("Arch").Sprite(HorseRunArt.Finish, height: 800);
        game.winLineTrigger = game.winLine.Add("Trigger").Box(40, 1500).AsTrigger().Attach<ObjectTrigger2D>();
        game.horseWinPos = game.winLine.Add("HorseWinPos").At(800, 0);
        // Tiles are as wide as the distance between them, so their edges meet without a gap.
        game.Tiles.background_1 = stage.Add("Tile 1").At(0, -700).Sprite(Sprite.Box(TileLength, 600));
        game.Tiles.background_2 = stage.Add("Tile 2").At(TileLength, -700).Sprite(Sprite.Box(TileLength, 600));
        // The game is added last, when every node it refers to has been set.
        stage.Add("GameManager").With(game);
    }
}
