/*
 * Plays the fish bowl game on a board of three bowls, through the lesson, the good leaps, a failed
 * leap and the win. Game, Water, Catch and Star are minimal kinds made for these tests, and Game
 * counts wins where a real one would leave the scene. Build puts the board together step by step
 * with the FishBowlBoard helpers, while the last test lets FishBowlBoard.Lay do it from a layout.
 * The tests steer by moving the power bar's marker, go, and tapping, then wait on the level and on
 * the landing.
 */
using Zingo.Mechanics.Minigames;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class FishBowlTests
{
    /// <summary>A bowl game on the shared board alone, which counts its wins rather than leaving.</summary>
    sealed class Game(bool barAfterLanding) : FishBowlGame
    {
        /// <summary>
        /// A count rather than a flag, so that a second call of AfterWin would fail the test.
        /// </summary>
        public int won;

        protected override string BackScene => "Nowhere";

        protected override bool BarAfterLanding => barAfterLanding;

        protected override void AfterWin() => won++;
    }

    /// <summary>
    /// These three empty classes fill the type parameters of the board helpers, which build the
    /// water, the fish and the stars from them.
    /// </summary>
    sealed class Water : FishBowlWater;

    sealed class Catch : FishBowlCatch;

    sealed class Star : FishBowlStar;

    const float Spacing = 600, Gravity = 980, Height = 400;

    /// <summary>
    /// The fish's resting point in a bowl, numbered from 1: bowls 1, 2 and 3 give x = -600, 0 and
    /// 600.
    /// </summary>
    static Vector2 Rest(int bowl) => new((bowl - 2) * Spacing, -200);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_lesson_leaps_through_the_first_star_and_each_good_leap_takes_the_next_until_the_last_landing_wins_once(bool barAfterLanding)
    {
        // Both settings of barAfterLanding run the same course; they differ in whether the bar
        // runs again by itself after a landing.
        using var play = Play.Start(stage => Build(stage, barAfterLanding)).UntilReady();
        var game = play.Get<Game>();
        play.Until(() => game.enableTouch && game.tutorialPanel.IsActive, 10);
        play.Tap(Target.Fraction(0.3f, 0.3f));
        // The lesson's leap raises the level while the fish is still in the air, so the landing is
        // awaited separately, and then the reset delay with a little to spare.
        play.Until(() => game.level == 2, 3).Until(() => game.hasLanded, 3).Wait(FishBowlGame.ResetDelay + 0.2f);
        Assert.Equal(barAfterLanding, game.runPowerBar);
        Assert.Equal((false, true), (game.yellowArea1.IsActive, game.yellowArea2.IsActive));

        for (var bowl = 2; bowl <= 3; bowl++)
        {
            // The middle of the zone makes the leap good. The bar is set running by hand, because
            // after a landing it stands still when barAfterLanding is false.
            play.Do(() => (game.go.X, game.runPowerBar) = ((game.Zone(bowl).Start + game.Zone(bowl).End) / 2, true));
            play.Tap(Target.Fraction(0.5f, 0.5f));
            // The leap made at level 2 ends in bowl 2 and the one at level 3 in bowl 3, after
            // which the level stands at 4.
            play.Until(() => game.level == bowl + 1, 4).Until(() => game.hasLanded, 4);
            Assert.InRange(game.fishGo.X, Rest(bowl).X - 60, Rest(bowl).X + 60);
        }
        Assert.True(game.p_IsEndGame);
        Assert.Equal(0, game.numStarOnScreen);
        // Half a second before BackDelay is up the win must not have been counted; a second after
        // it, it must have been counted exactly once.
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
        // Turns the lesson off and puts the marker 10 short of the first zone, so that the tap
        // comes too soon.
        play.Do(() => (game.playTutorial, game.enableUpdate, game.go.X) = (false, true, game.Zone(1).Start - 10));
        play.Tap(Target.Fraction(0.5f, 0.5f));
        Assert.False(game.isJumpSuccess);
        // Waits for invulnerable to switch on and then off again, which spans the fish's return;
        // the level and the three stars must be untouched by the failure.
        play.Until(() => game.invulnerable, 5).Until(() => !game.invulnerable, 4);
        Assert.Equal((1, 3), (game.level, game.numStarOnScreen));
        Assert.InRange(game.fishGo.X, Rest(1).X - 40, Rest(1).X + 40);
    }

    [Fact]
    public void A_laid_board_stands_the_bowls_on_the_seat_the_fish_in_the_first_and_the_stars_where_the_leaps_rise_and_its_lesson_takes_the_first()
    {
        var layout = new FishBowlLayout(SeatTop: -300, BowlSpacing: Spacing, BowlHeight: 360, FishHeight: 130, FishRadius: 46, StarSize: 170,
            Heights: [400, 400, 450], BarWidth: 1000, BarEnds: 74, BarHeight: 74, BarDrop: 170, Zones: [(0.3f, 0.7f), (0.3f, 0.7f), (0.3f, 0.7f)]);
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Sounds(FishBowlBoard.Sounds);
            var game = new Game(barAfterLanding: true);
            FishBowlBoard.Lay<Water, Catch, Star>(stage, game, layout, Bowl, "Bowl_Idle", seatOrder: 24, barOrder: 30, starOrder: 36);
            stage.Add("GameManager").With(game);
        }).UntilReady();
        var game = play.Get<Game>();
        Assert.Equal([(-Spacing, -300f), (0, -300f), (Spacing, -300f)], [.. new[] { 1, 2, 3 }.Select(bowl => (play.Find($"Bowl {bowl}").X, play.Find($"Bowl {bowl}").Y))]);
        Assert.InRange(Vector2.Distance(new(game.fishGo.X, game.fishGo.Y), layout.Rest(1)), 0, 30);
        // The first leap goes straight up, so its star hangs above bowl 1. The other stars hang
        // midway between two bowls, each raised by its own entry in Heights.
        Vector2[] stars = [layout.Rest(1) + new Vector2(0, 400), (layout.Rest(1) + layout.Rest(2)) / 2 + new Vector2(0, 400),
            (layout.Rest(2) + layout.Rest(3)) / 2 + new Vector2(0, 450)];
        Assert.All(stars.Index(), star => Assert.Equal(star.Item, new Vector2(play.Find($"Star {star.Index + 1}").X, play.Find($"Star {star.Index + 1}").Y)));
        // The bar lies BarDrop below the seat: -300 - 170 = -470.
        Assert.Equal(-470, play.Find("PowerBar").Y);

        play.Until(() => game.enableTouch && game.tutorialPanel.IsActive, 10).Tap(Target.Fraction(0.3f, 0.3f));
        play.Until(() => game.level == 2, 3).Until(() => game.hasLanded, 3);
        Assert.Equal(2, game.numStarOnScreen);
        Assert.InRange(game.fishGo.X, layout.Rest(1).X - 60, layout.Rest(1).X + 60);
    }

    /// <summary>The cast's empty bowl, as the packs draw it.</summary>
    static readonly Rig Bowl = Rig.From("cast/fishbowl").Named("tests/fishbowl").Still("Bowl_Idle");

    static void Build(Stage stage, bool barAfterLanding)
    {
        stage.FittedCamera();
        stage.Sounds(FishBowlBoard.Sounds);
        var game = new Game(barAfterLanding);
        // The first distance is 0 because the first leap lands back in bowl 1; the next two each
        // cross one Spacing.
        FishBowlBoard.SetLeaps(game, Body.Gravity * Gravity, [Height, Height, Height], [0, Spacing, Spacing]);
        for (var bowl = 1; bowl <= 3; bowl++)
        {
            var water = stage.Add($"Bowl {bowl}").At(Rest(bowl) - new Vector2(0, 70)).Box(220, 40).Surface(bounciness: 0, friction: 1);
            water.Attach(new Water { controller = game });
            // Colliders are added in bowl order, so index 0 belongs to bowl 1.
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
        // The game joins the stage last, once its bowls, fish, stars, bar and lesson are in place.
        stage.Add("GameManager").With(game);
    }
}
