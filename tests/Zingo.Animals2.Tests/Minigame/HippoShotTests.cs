using Zingo.Testing;
using static Zingo.Animals2.CHippoBotController;
using static Zingo.Animals2.CHippoController;
using static Zingo.Animals2.CHippoFruitController;

namespace Zingo.Animals2.Tests;

public class HippoShotTests
{
    const string Scene = "FennimoAnimal2_Minigame_Hippo";

    [Fact]
    public void A_child_goes_from_the_island_to_the_hippos_slingshot_pulls_slowly_and_roughly_to_the_win_and_comes_back_to_the_river()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet River").Wait(1.5f).Tap("Hippo")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.HIPPO)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Scene).UntilReady();
        var (game, board) = (play.Get<CHippoManager>(), play.Get<CScoreTable>());

        // The bot loads the paddle and the hand shows the pull; the first pull ends the demonstration, thrown or not.
        play.UntilObject("TutorialGuide/Hand", 5);
        Assert.Equal("0", play.Find("ScoreBoard/score").Require<TextView>().Text);
        Pull(play, 0, 60).Wait(0.5f);
        Assert.True(game.DoEndTutorial);
        Assert.False(play.Has("TutorialGuide"));

        // Pulling down, a little aside and never aiming, a slow finger feeds the hippo its first fruit inside twenty seconds,
        // and its tenth inside two minutes.
        play.Until(() =>
        {
            if (board.CurScore < 1)
                Pull(play.Wait(Rand.Range(0.5f, 1.5f)), Rand.Range(-60f, 60f), Rand.Range(150f, 300f));
            return board.CurScore >= 1;
        }, 18);
        Assert.True(Seconds(play) < 20);
        Assert.True(new[] { "eat-fast-cut", "Bow", "Slip" }.All(play.Sounds.Contains));
        play.Until(() =>
        {
            if (!game.p_IsEndGame)
                Pull(play.Wait(Rand.Range(0.5f, 1.5f)), Rand.Range(-60f, 60f), Rand.Range(150f, 300f));
            return game.p_IsEndGame;
        }, 100);
        Assert.True(Seconds(play) < 120);
        Assert.Equal("10", play.Find("ScoreBoard/score").Require<TextView>().Text);

        // The hippo swims to the middle under fireworks, the bot dances, and then the river comes back.
        var hippo = play.Get<CHippoController>();
        play.UntilSound("Cheering", 4).UntilSound("Fireworks-Burst-4", 2);
        Assert.Equal((HippoState.Processing_Final_Scene, 0f), (hippo.State, hippo.Node.X));
        Assert.Equal(PrepareFruitState.Processing_Bot_Finish_Game, play.Get<CHippoBotController>().State);
        play.UntilScene(GlobalDefine.ActivityOf(ANIMAL.HIPPO), 10).UntilReady();
    }

    [Theory]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Phone)]
    public void A_child_who_copies_the_hands_pull_feeds_the_hippo_wherever_it_swims_and_the_hand_comes_soon_after_a_stray_tap(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, ratio: ratio).UntilReady().Wait(2);
        var (board, hippo) = (play.Get<CScoreTable>(), play.Get<CHippoController>());

        // The lesson's pull, and then, before each hint, a stray touch on the grass.
        play.Drag(HippoShotScene.FruitOnPaddle, HippoShotScene.PulledBack, 0.5f).Wait(2);
        var (fed, soon) = (0, 0);
        var places = new List<float>();
        for (var shown = 0; shown < 6; shown++)
        {
            play.Until(() => play.Get<CHippoPaddleController>().WaitsForAPull && hippo.State == HippoState.Processing_Patrol, 5)
                .Tap(new Vector2(600, -400));
            var tapped = play.Read(() => Time.Now);
            play.Until(() => play.HintedSinceTouch, 12, $"the pull shown, time {shown + 1}");
            soon += play.Read(() => Time.Now) - tapped < CHippoManager.AfterAMiss + 0.6f ? 1 : 0;
            var hint = play.Hint!.Value;

            // The hand's pull ends well above the screen's bottom edge, where a child's finger that goes on a little stays.
            Assert.InRange(hint.To.Y, 100, hint.From.Y - 100);
            var before = board.CurScore;
            places.Add(play.Read(() => hippo.Node.X));
            play.Follow(hint).Wait(1.5f);
            fed += board.CurScore > before ? 1 : 0;
        }
        Assert.True(fed >= 5, $"{fed} of 6 copied pulls fed the hippo, which was at {string.Join(", ", places.Select(x => $"{x:0}"))}");
        Assert.True(soon >= 2, $"the hand came soon after a stray tap {soon} times of 6");
    }

    [Fact]
    public void The_back_button_leads_to_the_river_at_once_with_its_ping()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(1).Tap(MinigameScene.BackButtonName);
        play.UntilSound(MinigameManager.BackSound, 1).UntilScene(GlobalDefine.ActivityOf(ANIMAL.HIPPO)).UntilReady();
    }

    [Fact]
    public void A_fruit_thrown_down_that_comes_back_leaves_a_later_one_in_the_air_to_be_eaten()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = play.Get<CHippoManager>();
        Pull(play, 0, -200).Frames(2);
        var dropped = game.FlyingFruit!;
        Assert.Equal(FruitState.Dropping_On_Ground, dropped.Fruit_State);

        // The next fruit is thrown while the first still rolls on the bank; the first comes back and the second flies on.
        Pull(play, 0, 250).Frames(2);
        var later = game.FlyingFruit!;
        Assert.NotEqual(dropped, later);
        play.Until(() => dropped.Fruit_State == FruitState.Idle && game.FruitControllerQueue.Contains(dropped), 3);
        Assert.Equal(later, game.FlyingFruit);
    }

    [Fact]
    public void A_fruit_in_the_open_mouth_is_eaten_one_on_the_nose_leaves_a_plaster_and_one_going_past_is_missed_once()
    {
        using var play = Play.Start(Scene).UntilReady();
        var (game, hippo) = (play.Get<CHippoManager>(), play.Get<CHippoController>());

        // Straight at the mouth while it is open: eaten, scored, and the fruit goes back to the basket.
        play.Until(() => hippo.IsMouthOpen && Math.Abs(hippo.Node.X) < 60 && play.Get<CHippoPaddleController>().IsLoaded, 20);
        Pull(play, 0, 250).Until(() => hippo.State == HippoState.Processing_Patrol_Eat, 1);
        play.Until(() => play.Get<CScoreTable>().CurScore == 1, 1);

        // Thrown up far to the hippo's left, it is missed once, towards its side.
        play.Until(() => hippo.State == HippoState.Processing_Patrol && play.Get<CHippoPaddleController>().IsLoaded, 5);
        play.Do(hippo.OnStopGameplay);
        Pull(play, -180, 150).Until(() => hippo.State == HippoState.Processing_React_Missing_Fruit, 1.5f);
        Assert.True(game.FlyingFruit!.AlreadyBeingReacted);
        play.Until(() => hippo.State == HippoState.Processing_Patrol, 2);
        Assert.Equal(1, play.Get<CScoreTable>().CurScore);

        // On the nose, with the mouth shut: a bonk, a plaster, and the fruit is no longer the hippo's to eat.
        play.Until(() => play.Get<CHippoPaddleController>().IsLoaded && hippo.State == HippoState.Processing_Patrol
            && Math.Abs(hippo.Node.X) < 100, 45);
        play.Do(() =>
        {
            hippo.OnStopGameplay();
            hippo.ShutMouth();
        }).Wait(0.3f);
        var flying = (CHippoFruitController?)null;
        Pull(play, hippo.Node.X, 250).Do(() => flying = game.FlyingFruit).Until(() => hippo.State == HippoState.Processing_Being_Hit, 1.5f);
        play.UntilSound("Knock", 1);
        Assert.Single(hippo.p_InjuryList, mark => mark.IsActive);
        Assert.Null(game.FlyingFruit);
        Assert.Equal(1, play.Get<CScoreTable>().CurScore);
        Assert.True(flying!.Fruit_State is FruitState.Flying or FruitState.Dropping_On_Water);
    }

    [Fact]
    public void The_bot_takes_its_first_fruit_at_once_and_picks_each_within_the_half_second_before_its_hand_closes()
    {
        using var play = Play.Start(Scene).UntilReady();
        var bot = play.Get<CHippoBotController>();
        var figure = bot.Node.Require<RigView>();
        Assert.InRange(figure.DurationOf(nameof(BotAnim.Bot_Lay_TraiCay)), 0.2f, CHippoBotController.StepSeconds - 0.02f);
        play.Until(() => bot.HoldingFruit is not null, 1);
        play.Until(() => play.Get<CHippoPaddleController>().IsLoaded, 2);
        var first = bot.HoldingFruit;

        // While the paddle is loaded it holds the next fruit up in its hand and waits.
        play.Until(() => bot.HoldingFruit != first && figure.Current?.Name == nameof(BotAnim.Bot_Lay_TraiCay_Wait), 3).Wait(1);
        Assert.Equal(PrepareFruitState.Bot_Put_Fruit_On_Paddle, bot.State);
        Assert.True(Vector2.Distance(bot.HoldingFruit!.Node.XY, bot.Node.XY) < 250);
    }

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void Five_minutes_of_wild_pulls_lose_no_fruit_and_every_one_comes_to_rest_in_the_basket()
    {
        using var play = Play.Start(Scene).UntilReady();
        play.Get<CScoreTable>().RequiredScore = 1000;
        while (Time.Now < 300)
            Pull(play.Wait(Rand.Range(0.2f, 1f)), Rand.Range(-400f, 400f), Rand.Range(-150f, 320f));
        play.Wait(6);
        var basket = play.Find("Basket").XY;
        Assert.All(play.All<CHippoFruitController>(), fruit =>
        {
            Assert.Equal(FruitState.Idle, fruit.Fruit_State);
            var at = fruit.GetSimulationPos().XY;
            var onPaddleOrInHand = !fruit.Rb2D.Simulated;
            Assert.True(onPaddleOrInHand || (Math.Abs(at.X - basket.X) < 160 && at.Y > basket.Y && at.Y < basket.Y + 500), $"{at}");
        });
    }

    /// <summary>Waits for a loaded paddle, then pulls it so that the fruit flies this way, slowly.</summary>
    static Play Pull(Play play, float right, float up)
    {
        var (paddle, game) = (play.Get<CHippoPaddleController>(), play.Get<CHippoManager>());
        play.Until(() => paddle.IsLoaded || game.p_IsEndGame, 5);
        return game.p_IsEndGame ? play : play.Drag(paddle.Node.XY, paddle.Node.XY - new Vector2(right, up), 0.8f);
    }

    static float Seconds(Play play)
    {
        float seconds = 0;
        play.Do(() => seconds = Time.SinceSceneLoad);
        return seconds;
    }
}
