using Zingo.Mechanics.Minigames;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class FishBowlTests
{
    /// <summary>A bowl game on the shared board alone, which counts its wins rather than leaving.</summary>
    sealed class Game(bool barAfterLanding) : FishBowlGame
    {
        public int won;

        protected override string BackScene => "Nowhere";

        protected override bool BarAfterLanding => barAfterLanding;

        protected override void AfterWin() => won++;
    }

    sealed class Water : FishBowlWater;

    sealed class Catch : FishBowlCatch;

    sealed class Star : FishBowlStar;

    const float Spacing = 600, Gravity = 980, Height = 400;

    static Vector2 Rest(int bowl) => new((bowl - 2) * Spacing, -200);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_lesson_leaps_through_the_first_star_and_each_good_leap_takes_the_next_until_the_last_landing_wins_once(bool barAfterLanding)
    {
        using var play = Play.Start(stage => Build(stage, barAfterLanding)).UntilReady();
        var game = play.Get<Game>();
        play.Until(() => game.enableTouch && game.tutorialPanel.IsActive, 10);
        play.Tap(Target.Fraction(0.3f, 0.3f));
        play.Until(() => game.level == 2, 3).Until(() => game.hasLanded, 3).Wait(FishBowlGame.ResetDelay + 0.2f);
        Assert.Equal(barAfterLanding, game.runPowerBar);
        Assert.Equal((false, true), (game.yellowArea1.IsActive, game.yellowArea2.IsActive));

        for (var bowl = 2; bowl <= 3; bowl++)
        {
            play.Do(() => (game.go.X, game.runPowerBar) = ((game.Zone(bowl).Start + game.Zone(bowl).End) / 2, true));
            play.Tap(Target.Fraction(0.5f, 0.5f));
            play.Until(() => game.level == bowl + 1, 4).Until(() => game.hasLanded, 4);
            Assert.InRange(game.fishGo.X, Rest(bowl).X - 60, Rest(bowl).X + 60);
        }
        Assert.True(game.p_IsEndGame);
        Assert.Equal(0, game.numStarOnScreen);
        play.Wait(FishBowlGame.BackDelay - 0.5f);
        Assert.Equal(0, game.won);
        play.Wait(1.5f);
        Assert.Equal(1, game.won);
    }

    [Fact]
    public void A_leap_too_soon_tumbles_out_of_sight_and_the_fish_comes_back_blinking_into_its_own_bowl()
    {
        using var play = Play.Start(stage => Build(stage, true)).UntilReady();
        var game = play.Get<Game>();
        play.Do(() => (game.playTutorial, game.enableUpdate, game.go.X) = (false, true, game.Zone(1).Start - 10));
        play.Tap(Target.Fraction(0.5f, 0.5f));
        Assert.False(game.isJumpSuccess);
        play.Until(() => game.invulnerable, 5).Until(() => !game.invulnerable, 4);
        Assert.Equal((1, 3), (game.level, game.numStarOnScreen));
        Assert.InRange(game.fishGo.X, Rest(1).X - 40, Rest(1).X + 40);
    }

    static void Build(Stage stage, bool barAfterLanding)
    {
        stage.FittedCamera();
        stage.Sounds(FishBowlBoard.Sounds);
        var game = new Game(barAfterLanding);
        FishBowlBoard.SetLeaps(game, Body.Gravity * Gravity, [Height, Height, Height], [0, Spacing, Spacing]);
        for (var bowl = 1; bowl <= 3; bowl++)
        {
            var water = stage.Add($"Bowl {bowl}").At(Rest(bowl) - new Vector2(0, 70)).Box(220, 40).Surface(bounciness: 0, friction: 1);
            water.Attach(new Water { controller = game });
            game.boxs.Add(water.Require<Collider>());
        }
        FishBowlBoard.AddFish<Catch>(stage, game, Rest(1), 46, Gravity,
            fish => fish.Add("Figure").Rig(FishBowlRigs.Fish, nameof(FishBowlAnims.Fish_Idle), height: 130, centered: true),
            [Rest(1) + new Vector2(0, 200), Rest(1) + new Vector2(0, 200), Rest(2) + new Vector2(0, 200)]);
        FishBowlBoard.AddStars<Star>(stage, game,
            [Rest(1) + new Vector2(0, Height), (Rest(1) + Rest(2)) / 2 + new Vector2(0, Height), (Rest(2) + Rest(3)) / 2 + new Vector2(0, Height)],
            170, 30);
        FishBowlBoard.AddBar(stage, game, new(0, -450), 1000, 74, 74, [(0.3f, 0.7f), (0.3f, 0.7f), (0.3f, 0.7f)], 20);
        FishBowlBoard.AddLesson(stage, game);
        stage.Add("GameManager").With(game);
    }
}
