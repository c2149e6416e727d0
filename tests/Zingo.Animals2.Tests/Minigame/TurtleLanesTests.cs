using Zingo.Testing;
using static Zingo.Animals2.CMNG_TurtleManager;
using static Zingo.Animals2.CTurtleController;

namespace Zingo.Animals2.Tests;

public class TurtleLanesTests
{
    const string Scene = "FennimoAnimal2_Minigame_Turtle";

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void A_child_goes_from_the_island_to_the_turtles_race_swipes_slowly_and_roughly_to_the_finish_and_comes_back_to_the_river()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet River").Wait(1.5f).Tap("Turtle")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.TURTLE)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Scene).UntilReady();
        var (game, turtle) = (play.Get<CMNG_TurtleManager>(), play.Get<CTurtleController>());
        Assert.Equal("x 6", play.Find("Live/Value").Require<TextView>().Text);

        // Three seconds in, the turtle stops and the hand shows a swipe down; the child's first swipe ends it and moves a lane.
        play.UntilObject("TutorialGuide/Hand", 5);
        Assert.Equal(0, turtle.p_MovementSpeed);
        Swipe(play, turtle, down: true);
        Assert.True(game.DoEndTutorial);
        Assert.Equal(WaterLane.Lane_3, turtle.CurWaterLane);
        Assert.False(play.Has("TutorialGuide"));

        // The arrows across all four lanes give the first boost within twenty seconds, whatever lane it is in.
        play.Until(() => turtle.IsBoosting, 12);
        Assert.True(Seconds(play) < 20);
        play.UntilSound("Boost-Feel-Good-3", 1);

        // Slow, rough swipes and taps now and then, never aimed: the finish comes within two minutes.
        var step = 0;
        play.Until(() =>
        {
            if (!game.IsEnding)
            {
                play.Wait(Rand.Range(1f, 2.5f));
                if (!game.IsEnding && turtle.EnableInput)
                {
                    if (step++ % 3 == 2)
                        play.Tap(new Vector2(turtle.Node.X + 100, FindWaterLaneYPos((WaterLane)Rand.Range(0, 4))));
                    else
                        Swipe(play, turtle, down: Rand.Value > 0.5f);
                }
            }
            return game.IsEnding;
        }, 110);
        Assert.True(Seconds(play) < 120);
        Assert.Contains(play.Sounds, sound => sound.Equals("Jump-short", StringComparison.OrdinalIgnoreCase));

        // The friend jumps over, the diamond flies and the fireworks go off; then the river comes back.
        play.UntilSound("Throw", 2).UntilSound("Boost-Playful-2", 2).UntilSound("Victory-Trumpet", 5);
        Assert.True(play.Find("Final").IsActive);
        // The camera has drawn in on the finish, still showing the water's edge on the near bank below the river.
        var foot = Camera.Main.Node.Position.Y - Camera.Main.SeenHalfHeight;
        Assert.True(foot < Lanes[^1].Bottom - 30, $"at the finish the screen's foot at {foot:0} shows none of the near bank");
        play.UntilScene(GlobalDefine.ActivityOf(ANIMAL.TURTLE), 10).UntilReady();
    }

    /// <summary>
    /// All along the race every view of the river has lilies in flower along its banks and a place where little fish leap
    /// or swim under the water, and on the way ducks paddle under the far bank and dragonflies dart over the lanes.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide), InlineData(ScreenRatio.Phone)]
    public void All_along_the_race_the_river_shows_lilies_in_flower_fish_ducks_and_dragonflies(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, ratio: ratio).UntilReady().Wait(1);
        var (game, turtle) = (play.Get<CMNG_TurtleManager>(), play.Get<CTurtleController>());
        play.Tap(turtle.Node.XY).Wait(1);
        var life = play.Find("River Life");
        var met = new HashSet<string>();
        var views = 0;
        play.Until(() =>
        {
            play.Wait(2.5f);
            var camera = Camera.Main;
            var (x, halfWidth) = (camera.Node.Position.X, camera.HalfWidth - 100);
            bool InView(Node node) => Math.Abs(node.Position.X - x) < halfWidth;
            var where = $"in view {++views} about {x:0}";
            Assert.True(life["Bank Lilies"].Children.Any(clump => InView(clump) && clump.Find("lotus") is not null), $"no lilies in flower {where}");
            Assert.True(life["Leaping Fish"].Children.Concat(life["Shoals"].Children).Any(InView), $"no fish {where}");
            foreach (var thing in life["Ducks"].Children.Concat(life["Dragonflies"].Children).Where(InView))
                met.Add(thing.Name);
            return game.IsEnding || turtle.Node.X > TurtleLanesScene.FinishX - 1500;
        }, 110);
        Assert.True(views >= 10, $"{views} views");
        Assert.Equal(["Dragonfly", "Duck Family"], met.Order());
    }

    [Fact]
    public void The_back_button_leads_to_the_river_at_once_with_its_ping()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(1).Tap(MinigameScene.BackButtonName);
        play.UntilSound(MinigameManager.BackSound, 1).UntilScene(GlobalDefine.ActivityOf(ANIMAL.TURTLE)).UntilReady();
    }

    [Theory]
    [InlineData(175.9f, WaterLane.Lane_1)]
    [InlineData(-800f, WaterLane.Lane_1)]
    [InlineData(176f, WaterLane.Lane_1)]
    [InlineData(175.8f, WaterLane.Lane_2)]
    [InlineData(-300f, WaterLane.Lane_3)]
    [InlineData(-700f, WaterLane.Lane_4)]
    public void A_height_on_a_border_or_outside_the_river_counts_as_the_top_lane(float y, WaterLane lane) =>
        Assert.Equal(lane, FindLaneByYPos(y));

    [Fact]
    public void A_release_within_three_seconds_skips_the_tutorial_and_the_turtle_never_stops()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(1);
        var (game, turtle) = (play.Get<CMNG_TurtleManager>(), play.Get<CTurtleController>());
        Assert.Equal(WaterLane.Lane_3, game.GetNextWaterLane(-1, WaterLane.Lane_3));
        Assert.Equal(WaterLane.Lane_4, game.GetNextWaterLane(4, WaterLane.Lane_4));
        play.Tap(turtle.Node.XY).Wait(3);
        Assert.True(game.DoEndTutorial);
        Assert.False(game.IsShowingTutorial);
        Assert.Equal(TurtleLanesScene.Speed, turtle.p_MovementSpeed, 1);
        Assert.False(play.Has("TutorialGuide/Hand"));
    }

    [Fact]
    public void A_child_who_swipes_as_the_idle_hand_shows_takes_the_turtle_out_of_the_way_of_what_comes()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(1);
        var (game, turtle) = (play.Get<CMNG_TurtleManager>(), play.Get<CTurtleController>());
        play.Tap(turtle.Node.XY).Wait(1);
        for (var hint = 1; hint <= 5 && !game.IsEnding; hint++)
        {
            play.Until(() => play.HintedSinceTouch || game.IsEnding, 30, $"hint {hint}");
            if (game.IsEnding)
                break;
            var (shown, lives) = (play.Hint!.Value, game.p_LivesLeft);
            play.Drag(Target.Pixel(shown.From), Target.Pixel(shown.To), 0.2f).Wait(CMNG_TurtleManager.HintReach / TurtleLanesScene.Speed);
            Assert.True(lives == game.p_LivesLeft, $"the swipe of hint {hint}, {(shown.To.Y > shown.From.Y ? "up" : "down")}, led into something");
        }
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void A_swipe_is_a_share_of_the_virtual_screens_height_and_a_shorter_one_is_a_tap(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, ratio: ratio).UntilReady().Wait(0.3f);
        var turtle = play.Get<CTurtleController>();
        Assert.Equal(Screen.SizeOf(ratio).Y / 430f * 100, SwipeThreshold, 2);

        // Just over the threshold upward, from below the turtle to its own lane: a swipe, one lane up.
        var at = turtle.Node.XY + new Vector2(200, -120);
        play.Drag(at, at + new Vector2(0, SwipeThreshold + 10), 0.6f).Wait(0.3f);
        Assert.Equal(WaterLane.Lane_1, turtle.CurWaterLane);

        // Just short of it, ending two lanes below: a tap below the turtle, one lane down. Up in the top lane goes nowhere.
        at = turtle.Node.XY + new Vector2(200, -(SwipeThreshold - 60));
        play.Drag(at + new Vector2(0, -300), at + new Vector2(0, -300 + SwipeThreshold - 20), 0.6f).Wait(0.3f);
        Assert.Equal(WaterLane.Lane_2, turtle.CurWaterLane);
    }

    [Fact]
    public void Lives_stop_at_none_and_read_x_0_however_often_the_turtle_is_hurt()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var (game, turtle) = (play.Get<CMNG_TurtleManager>(), play.Get<CTurtleController>());
        for (var i = 0; i < 8; i++)
            play.Do(() => turtle.CollideWithObstacle(TurtleAnim.Turtle_La_Sen, WaterLane.Lane_2, 0, doKeepGoing: true)).Frames(2);
        Assert.Equal(0, game.p_LivesLeft);
        Assert.Equal("x 0", play.Find("Live/Value").Require<TextView>().Text);
        Assert.Equal(("01:05", "00:05"), (CTurtleCanvas.TimeText(65), CTurtleCanvas.TimeText(3605)));
    }

    [Fact]
    public void A_lotus_leaf_hit_leaves_the_leaf_on_the_turtles_head_until_it_swims_on_at_speed()
    {
        using var play = Play.Start(Scene).UntilReady();
        var (game, turtle) = (play.Get<CMNG_TurtleManager>(), play.Get<CTurtleController>());
        play.Tap(turtle.Node.XY).Wait(0.5f);
        var lotus = play.All<CTurtleLotus>().First();
        var worn = turtle.p_WornLeaf!;
        Assert.False(worn.Node.IsActive);

        play.Do(() => Place(turtle, lotus.Node.X - 200, FindCurLane(lotus.Node))).Until(() => !lotus.Node.IsActive, 2).Frames(2);
        Assert.Equal(5, game.p_LivesLeft);
        Assert.True(worn.Node.IsActive);
        Assert.True(worn.Node.IsActiveInScene);
        // It sits on the head, above the shell, and is drawn over the turtle.
        var head = turtle.p_TurtleGO!.Bone("hat").Position;
        Assert.True(Vector2.Distance(head, worn.Node.XY) < 1, $"{worn.Node.XY} against {head}");
        Assert.True(worn.Node.Y > turtle.Node.Y);
        Assert.True(worn.Order > turtle.p_TurtleGO.Order);
        play.Until(() => turtle.p_TurtleGO.Animation == nameof(TurtleAnim.Turtle_La_Sen_Loop), 3);
        Assert.True(worn.Node.IsActive);

        play.Until(() => turtle.p_TurtleGO.Animation == nameof(TurtleAnim.Turtle_Swim), 3);
        Assert.False(worn.Node.IsActive);
    }

    [Fact]
    public void A_rock_puts_the_turtle_into_another_lane_and_a_boosting_turtle_shatters_it_for_free()
    {
        using var play = Play.Start(Scene).UntilReady();
        var (game, turtle) = (play.Get<CMNG_TurtleManager>(), play.Get<CTurtleController>());
        play.Tap(turtle.Node.XY).Wait(0.5f);
        var rock = play.All<CTurtleRock>().First();
        Assert.All(play.All<CTurtleRock>(), each => Assert.NotEqual(each.CurWaterLane, FindCurLaneOfRespawn(each)));

        // Put in front of the rock, in its lane: stopped, a life gone, the fail sound from the rig, and then another lane.
        play.Do(() => Place(turtle, rock.Node.X - 200, rock.CurWaterLane)).Until(() => turtle.IsColliding, 2);
        Assert.Equal(5, game.p_LivesLeft);
        play.UntilSound(FailSound, 1).Until(() => !turtle.IsColliding, 3);
        Assert.NotEqual(rock.CurWaterLane, turtle.CurWaterLane);
        Assert.Equal(FindWaterLaneYPos(turtle.CurWaterLane), turtle.Node.Y, 1);

        // Boosting, it knocks the next rock to pieces and keeps its lives.
        var next = play.All<CTurtleRock>().Skip(1).First();
        play.Do(() =>
        {
            Place(turtle, next.Node.X - 150, next.CurWaterLane);
            turtle.CollideWithArrowBooster(TurtleAnim.Turtle_Swim_Fun);
        }).Until(next.GetCrashingStatus, 1);
        Assert.Equal(5, game.p_LivesLeft);
        Assert.True(next.Node.Require<Animator>().IsIn(ObstacleChart.CrashAnim));
    }

    [Fact]
    public void A_boat_carries_the_turtle_along_its_curve_throws_it_up_and_it_falls_back_into_its_lane()
    {
        using var play = Play.Start(Scene).UntilReady();
        var turtle = play.Get<CTurtleController>();
        play.Tap(turtle.Node.XY).Wait(0.5f);
        var boat = play.All<CTurtleBoat>().First();
        var lane = FindCurLane(boat.Node);
        play.Do(() => Place(turtle, boat.Node.X - 300, lane)).Until(() => turtle.IsFlying, 3);
        play.UntilSound("Enjoy-Wiii-B", 1);
        Assert.False(turtle.EnableInput);
        play.UntilSound("Slip", 3).Wait(0.3f);
        Assert.True(turtle.Node.Y > FindWaterLaneYPos(lane) + 300, $"{turtle.Node.Y} {FindWaterLaneYPos(lane)}");
        play.Until(() => !turtle.IsFlying, 4);
        Assert.True(turtle.EnableInput, $"{turtle.Node.XY} {turtle.IsColliding}");
        Assert.Equal(FindWaterLaneYPos(lane), turtle.Node.Y, 1);
        Assert.Equal(0, turtle.Node.LocalAngle, 1);
        Assert.True(boat.p_TestBezier!.p_TargetTrans is null);
    }

    [Fact]
    public void A_bot_that_leaps_on_sight_waits_until_the_camera_shows_it_without_a_display_and_a_caught_turtle_waits_two_seconds()
    {
        using var play = Play.Start(Scene).UntilReady();
        var (game, turtle) = (play.Get<CMNG_TurtleManager>(), play.Get<CTurtleController>());
        play.Tap(turtle.Node.XY).Wait(0.5f);
        var far = play.All<CTurtleBot>().Last(bot => bot.p_BotFishAnim == CTurtleBot.BotFishAnim.Jump2Anim);
        Assert.False(far.AlreadyDidJump2);
        play.Do(() => Place(turtle, far.Node.Parent!.X - 500, FindCurLane(far.Node)))
            .Until(() => far.AlreadyDidJump2, 3);

        var lives = game.p_LivesLeft;
        play.Until(() => turtle.IsColliding, 4);
        Assert.Equal(lives - 1, game.p_LivesLeft);
        Assert.False(turtle.EnableInput);
        play.Wait(1.5f);
        Assert.False(turtle.EnableInput);
        play.Until(() => turtle.EnableInput, 1);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_turtle_stands_a_fifth_of_the_screen_tall_what_it_meets_a_tenth_and_the_counters_lie_over_the_far_bank(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, ratio: ratio).UntilReady().Wait(0.5f);
        var turtle = play.Get<CTurtleController>();
        Assert.True(Tall(turtle.p_TurtleGO!.Bounds) >= 0.2f, $"turtle {Tall(turtle.p_TurtleGO.Bounds)}");
        foreach (var name in new[] { "Arrow 1", "Rock 5", "Lotus 6", "Boat 8" })
        {
            var look = play.Find($"River/{name}/Look").Require<Visual>();
            Assert.True(Reach(look.Bounds) >= 0.1f, $"{name} {Reach(look.Bounds)}");
        }
        Assert.True(Tall(play.Find("River/Fish Bot 7/Bot/Look").Require<RigView>().Bounds) >= 0.2f);

        // The counters sit on the far bank, clear of the top lane's water, and the top lane's turtle stays clear of them.
        var (bank, river) = (Camera.Main.WorldToScreen(new(0, Lanes[0].Top, 0)).Y, Camera.Main.WorldToScreen(new(0, 0, 0)).Y);
        foreach (var counter in new[] { "Canvas/Live", "Canvas/Score" })
            Assert.True((bank - play.Locate(counter).Y) * Math.Sign(river - bank) > 65, counter);
    }

    /// <summary>
    /// The river leaves room for its banks: the far bank, under the sky, fills more than a fifth of the screen's height and
    /// the near bank a tenth, so that the water takes no more than two thirds.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_far_bank_fills_more_than_a_fifth_of_the_screen_the_near_bank_a_tenth_and_the_water_two_thirds_at_most(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, ratio: ratio).UntilReady().Wait(0.5f);
        static float FromTop(float y) => 1 - Camera.Main.WorldToViewport(new(0, y, 0)).Y;
        var far = FromTop(play.Find("Lanes/Still Water/Water").Require<Visual>().Bounds.Top);
        var near = 1 - FromTop(Lanes[^1].Bottom);
        Assert.True(far > 0.22f, $"the far bank fills {far:0.00} of the screen");
        Assert.True(near > 0.09f, $"the near bank fills {near:0.00} of the screen");
        Assert.True(1 - far - near < 0.67f, $"the water fills {1 - far - near:0.00} of the screen");
    }

    /// <summary>
    /// The sun's broken glints on the two middle lanes roll on with their water, as the race runs, and none of them lies
    /// still in the water's kept pixels.
    /// </summary>
    [Fact]
    public void The_glints_on_the_middle_lanes_roll_with_their_water()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var lanes = play.Find("Lanes");
        static bool Glinting(SpriteView view) => view.Sprite?.Name.Contains("glints", StringComparison.Ordinal) == true;
        Assert.DoesNotContain(lanes["Still Water"].AllInChildren<SpriteView>(), Glinting);
        foreach (var lane in new[] { WaterLane.Lane_2, WaterLane.Lane_3 })
        {
            var (top, bottom) = FindWaterLaneCoor(lane);
            var glints = lanes.AllInChildren<SpriteView>().Where(Glinting)
                .Single(view => bottom < view.Node.Position.Y && view.Node.Position.Y < top);
            var start = glints.TileOffset.X;
            play.Wait(1);
            var rolled = (glints.TileOffset.X - start) * glints.TileSize!.Value.X * Math.Abs(glints.Node.LocalScale.X);
            Assert.True(rolled > 20, $"the glints on {lane} rolled {rolled:0} in a second");
        }
    }

    /// <summary>How tall a rectangle of the world stands, as a share of the screen's height.</summary>
    static float Tall(Rect world) => Measure(world).Y;

    /// <summary>How far a rectangle of the world reaches either way, as a share of the screen's height.</summary>
    static float Reach(Rect world) => Math.Max(Measure(world).X, Measure(world).Y);

    static Vector2 Measure(Rect world)
    {
        var (min, max) = (Camera.Main.WorldToScreen(world.Min.WithZ(0)), Camera.Main.WorldToScreen(world.Max.WithZ(0)));
        return Vector2.Abs(max - min) / Screen.Height;
    }

    static WaterLane FindCurLaneOfRespawn(CTurtleRock rock) =>
        (WaterLane)typeof(CTurtleRock).GetField("m_RespawnWaterLane")!.GetValue(rock)!;

    /// <summary>Puts the turtle at a point of a lane, as if it had swum there.</summary>
    static void Place(CTurtleController turtle, float x, WaterLane lane)
    {
        turtle.Node.KillTweens();
        turtle.Node.XY = new(x, FindWaterLaneYPos(lane));
        turtle.SetLane(lane);
    }

    /// <summary>A slow swipe of one lane from the turtle, with a wobble sideways.</summary>
    static Play Swipe(Play play, CTurtleController turtle, bool down)
    {
        var from = turtle.Node.XY + new Vector2(Rand.Range(-80f, 120f), Rand.Range(-40f, 40f));
        var length = SwipeThreshold + Rand.Range(20f, 140f);
        return play.Drag(from, from + new Vector2(Rand.Range(-60f, 60f), down ? -length : length), Rand.Range(0.5f, 0.9f)).Wait(0.2f);
    }

    static float Seconds(Play play)
    {
        float seconds = 0;
        play.Do(() => seconds = Time.SinceSceneLoad);
        return seconds;
    }
}
