using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class BearFishingTests
{
    const string Scene = "FennimoAnimal2_Minigame_Bear";

    /// <summary>Where each paw slaps into the water, on its side of the bear.</summary>
    static readonly (float From, float To) Reach = (190, 470);

    [Fact]
    public void A_child_goes_from_the_island_to_the_bear_fishing_game_swipes_slowly_to_twenty_fish_and_the_trumpet_leads_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Forest").Wait(1.5f).Tap("Bear")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.BEAR)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Scene).UntilReady();
        var game = CBearManager.Instance!;
        var bear = game.p_BearController!;

        // Before the spotlight, taps do nothing and the clock stands; then everything waits under it with the hand.
        play.Tap(Target.World(-400, -300)).Wait(0.3f);
        Assert.Equal(nameof(CBearController.BearAnim.Bear_MNG_Wait), bear.Figure!.Animation);
        play.Until(() => play.Has("HandGuide/Finger"), 4);
        Assert.True(game.IsPaused);
        var first = game.CreatedFishList[0];
        Assert.Equal(CBearManager.TutorialFish, first.Node.Name);
        var held = first.Node.XY;
        play.Wait(1);
        Assert.Equal(held, first.Node.XY);
        Assert.Equal("20", play.Find("Canvas/Time/Value").Require<TextView>().Text);

        // The tap on the hand is the first swipe, and it throws the tutorial's fish out: a point well inside twenty seconds.
        SlowTap(play, play.Find("HandGuide/Finger").XY).Until(() => game.p_ScoreTable!.CurScore == 1, 1);
        Assert.True(Seconds(play) < 20);
        Assert.True(play.Heard("Paw-Swipe"));
        Assert.False(game.IsPaused);
        Assert.Equal("1", play.Find("ScoreBoard/score").Require<TextView>().Text);
        play.Wait(1);
        Assert.NotEqual("20", play.Find("Canvas/Time/Value").Require<TextView>().Text);

        // A slow finger that taps on the side where a fish comes into reach gets there well inside two minutes.
        play.Until(() =>
        {
            if (FishInReach(game) is { } fish && !bear.IsBusyHunting() && bear.EnableInput)
                SlowTap(play, new Vector2(MathF.Sign(fish.Node.X) * 700, -350));
            return game.p_DoFinishGame;
        }, 110);
        Assert.True(Seconds(play) < 120);
        Assert.Equal(CBearManager.RequiredScore, game.p_ScoreTable!.CurScore);
        Assert.Equal("20", play.Find("ScoreBoard/score").Require<TextView>().Text);

        // Won: no more catches, the bear dances, the fish leap, and the trumpet takes the game back to the glade.
        play.Until(() => bear.Figure!.Animation == nameof(CBearController.BearAnim.Bear_MNG_Final), 3);
        play.UntilSound(CBearController.VictorySound, 2).Wait(1);
        Assert.True(play.Has("FishFinal/FishFinal_1"));
        SlowTap(play, new Vector2(-400, -300));
        Assert.Equal(CBearManager.RequiredScore, game.p_ScoreTable!.CurScore);
        play.UntilScene(GlobalDefine.ActivityOf(ANIMAL.BEAR), 8).UntilReady();
    }

    [Fact]
    public void The_menu_button_pings_and_fades_back_to_the_glade()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        play.Tap(MinigameScene.BackButtonName).UntilSound(MinigameManager.BackSound, 0.5f);
        play.UntilScene(GlobalDefine.ActivityOf(ANIMAL.BEAR)).UntilReady();
    }

    [Theory]
    [InlineData(20, "20")]
    [InlineData(9.5f, "09")]
    [InlineData(0.4f, "00")]
    [InlineData(-3.2f, "00")]
    [InlineData(-47, "00")]
    public void The_clock_shows_whole_seconds_in_two_digits_and_holds_at_nothing_below_zero(float remaining, string shown) =>
        Assert.Equal(shown, FishingCanvas.TimeText(remaining));

    [Theory]
    [InlineData(-500, -400, -250, -300)]
    [InlineData(500, -400, 315, -300)]
    [InlineData(-980, -400, -980, -300)]
    [InlineData(800, -450, 800, -300)]
    [InlineData(-1, -600, -250, -450)]
    [InlineData(0, -300, 315, -200)]
    public void A_bitten_paw_is_where_the_bot_rises_to(float x, float y, float toX, float toY) =>
        Assert.Equal(new Vector2(toX, toY), CBearFishController.AttackPlace(new(x, y)));

    [Fact]
    public void Moss_holds_the_bear_and_a_bot_bites_while_pooled_swimmers_wait_hidden_and_still_through_the_tutorial()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = CBearManager.Instance!;
        var bear = game.p_BearController!;
        Assert.All(game.FishControllerTopList.Concat(game.FishControllerBottomList).Where(fish => fish.Node.Name != CBearManager.TutorialFish),
            fish => Assert.False(fish.Node.IsActive));
        play.Until(() => play.Has("HandGuide/Finger"), 4);
        SlowTap(play, play.Find("HandGuide/Finger").XY).Wait(0.8f);
        ClearWater(play, game);
        Assert.All(game.FishControllerTopList.Concat(game.FishControllerBottomList),
            fish => Assert.True(!fish.Node.IsActive || fish.Node.Position == fish.SpawnPos));

        // Moss under a swipe: no point, the weed is pulled off and taps wait until then.
        var score = game.p_ScoreTable!.CurScore;
        var moss = Into(play, game, "Moss_1");
        Hold(play, moss, new(-330, BearFishingScene.TopRow));
        SlowTap(play, new Vector2(-600, -300));
        Assert.Equal(nameof(CBearController.BearAnim.Bear_MNG_Rong_Left), bear.Figure!.Animation);
        Assert.True(bear.IsBusyHunting());
        Assert.DoesNotContain(moss, game.CreatedFishList);
        SlowTap(play, new Vector2(600, -300));
        Assert.Equal(nameof(CBearController.BearAnim.Bear_MNG_Rong_Left), bear.Figure.Animation);
        play.Until(() => bear.Figure.Animation == nameof(CBearController.BearAnim.Bear_MNG_Wait), 2);
        Assert.Equal(score, game.p_ScoreTable.CurScore);

        // A bot under a swipe on the right: input off at once, the bite a moment later, and taps only after its attack.
        var bot = Into(play, game, "Bot_1");
        Hold(play, bot, new(330, BearFishingScene.TopRow));
        SlowTap(play, new Vector2(600, -300));
        Assert.True(bot.IsAttacking);
        Assert.False(bear.EnableInput);
        play.Until(() => bear.Figure.Animation == nameof(CBearController.BearAnim.Bear_MNG_Bot_Fish_Right), 0.5f)
            .Until(() => !bot.IsAttacking, 3);
        Assert.True(bear.EnableInput);
        Assert.DoesNotContain(bot, game.CreatedFishList);
        Assert.Equal(bot.SpawnPos, bot.Node.Position);
        Assert.Equal(score, game.p_ScoreTable.CurScore);
    }

    [Fact]
    public void The_paw_catches_only_just_after_a_tap_and_a_fish_thrown_out_flies_off_and_rests_again()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = CBearManager.Instance!;
        play.Until(() => play.Has("HandGuide/Finger"), 4);
        SlowTap(play, play.Find("HandGuide/Finger").XY).Wait(1);
        ClearWater(play, game);
        var score = game.p_ScoreTable!.CurScore;

        // A fish that swims under the paw once the swipe's window has closed is left alone.
        var late = Into(play, game, "Fish_9");
        SlowTap(play, new Vector2(-600, -300)).Wait(0.03f);
        Hold(play, late, new(-330, BearFishingScene.BottomRow)).Wait(0.1f);
        Assert.Contains(late, game.CreatedFishList);
        Assert.Equal(score, game.p_ScoreTable.CurScore);

        // One under the paw as it slaps is thrown out, flies off the screen and rests again, hidden, where it waited.
        play.Wait(1);
        var fish = Into(play, game, "Fish_3");
        var thrown = game.p_FishGroupPhysicsList.Single(physics => physics.Node.Name == "Fish_3");
        var rest = thrown.Node.Position;
        Hold(play, fish, new(330, BearFishingScene.TopRow));
        SlowTap(play, new Vector2(600, -300));
        Assert.Equal(score + 1, game.p_ScoreTable.CurScore);
        Assert.True(thrown.IsFlying);
        Assert.Equal(fish.SpawnPos, fish.Node.Position);
        play.Until(() => !thrown.IsFlying, 2);
        Assert.Equal((rest, 0f), (thrown.Node.Position, thrown.Node.LocalAngle));
    }

    [Fact]
    public void Each_paw_dips_in_among_both_rows_within_its_catch_and_is_clear_of_the_water_again_before_and_after()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = CBearManager.Instance!;
        play.Until(() => play.Has("HandGuide/Finger"), 4);
        SlowTap(play, play.Find("HandGuide/Finger").XY).Wait(1);
        ClearWater(play, game);
        var reach = play.Find("Paw").Require<Collider>();
        // The top of the fish of the top row, whose hit boxes stand a fish's height round their row.
        var waterTop = BearFishingScene.TopRow + 75;
        Assert.True(reach.Bounds.Bottom > waterTop);

        foreach (var side in new[] { -1, 1 })
        {
            play.Press(new Vector2(side * 600, -300)).Wait(0.3f).Release();
            var (inReach, seconds) = (false, 0f);
            for (var frame = 0; frame < 40; frame++, seconds += 1 / 60f)
            {
                var box = reach.Bounds;
                if (seconds <= 0.15f && box.Bottom < BearFishingScene.BottomRow && box.Top > BearFishingScene.TopRow
                    && MathF.Sign(box.Center.X) == side && MathF.Abs(box.Center.X) > 200)
                    inReach = true;
                if (seconds > 0.26f)
                    Assert.True(box.Bottom > waterTop, $"the paw is still in the water {seconds:0.00} s after the tap");
                play.Step();
            }
            Assert.True(inReach, $"the paw on side {side} never reached both rows");
            play.Wait(0.5f);
        }
    }

    /// <summary>Puts a swimmer of the pools into the water by the game's own way, waiting for a batch to let it.</summary>
    static CBearFishController Into(Play play, CBearManager game, string name)
    {
        var fish = game.FishControllerTopList.Concat(game.FishControllerBottomList).Concat(game.CreatedFishList)
            .First(swimmer => swimmer.Node.Name == name);
        play.Do(() =>
        {
            if (!game.CreatedFishList.Contains(fish))
                game.AddFish(fish);
        }).Step();
        return fish;
    }

    /// <summary>Brings no more swimmers in and takes those in the water out, so that only a test's own are there.</summary>
    static void ClearWater(Play play, CBearManager game)
    {
        play.Do(() => game.p_TotalFishToAppear = [0, 0]).Until(() => !game.IsCreatingFish, 6)
            .Do(() => game.CreatedFishList.ToList().ForEach(game.RemoveFish)).Wait(0.6f);
    }

    /// <summary>Holds a swimmer still at a place under a paw.</summary>
    static Play Hold(Play play, CBearFishController fish, Vector2 at) => play.Do(() =>
    {
        fish.Agent.IsEnabled = false;
        fish.Node.XY = at;
    });

    static CBearFishController? FishInReach(CBearManager game) =>
        game.CreatedFishList.FirstOrDefault(fish => fish is { p_FishType: CBearFishController.FishType.Normal_Fish }
            && MathF.Abs(fish.Node.X + fish.Agent.Velocity.X * 0.5f) is var ahead && ahead > Reach.From && ahead < Reach.To);

    // A slow finger, a little wobbly, let go where it was put down: the swipe comes as it is lifted.
    static Play SlowTap(Play play, Vector2 at) =>
        play.Press(at).Wait(0.3f).Move(at + new Vector2(20, -15), 0.1f).Release().Wait(0.15f);

    static float Seconds(Play play)
    {
        float seconds = 0;
        play.Do(() => seconds = Time.SinceSceneLoad);
        return seconds;
    }

    [Fact]
    public void A_fish_back_in_its_pool_is_put_away_so_a_long_play_holds_no_more_than_what_swims()
    {
        // A toddler's long play sends every fish of the pool in at some time; those that swam out cost nothing afterwards.
        var failure = Record.Exception(() => Monkey.Run(new PlayOptions { Scene = Scene, Seed = 1 }, seconds: 45));
        Assert.Null(failure);
    }
}
