/*
 * Plays the fish's leaps from bowl to bowl and checks both the rules of the taps and the look of
 * the scene. The controller's fields steer the tests: enableTouch tells when the lesson accepts
 * its tap, NextStar is set while the fish rests and waits for a star, and level rises with each
 * leap. Most tests therefore pass the lesson first and wait for NextStar before they tap again.
 * Two others read pixels from a picture of the screen to compare colours and brightness.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class FishGameTests
{
    const string Game = "PombyAnimal_MiniGame_Fish";

    [Fact]
    public void No_star_leaps_the_fish_before_the_lessons_tap_which_leaps_it_through_the_first_star_and_leaves_the_bar_still()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<MNG_Fish_Controller>();
        var rest = game.fishGo.XY;
        play.Wait(0.5f).Tap("Star 2").Wait(0.5f);
        // The early tap on a star must not move the fish; two units are left for small motion at
        // rest.
        Assert.InRange(Vector2.Distance(rest, game.fishGo.XY), 0, 2);
        play.Until(() => game.enableTouch && game.tutorialPanel.IsActive, 8, "the lesson's hand");
        Assert.True(play.Find("HandTutorial/Finger").IsActive);

        // A star's tap now is the lesson's own tap on the screen: one leap, straight up through the first star and back.
        play.Tap("Star 3");
        Assert.False(game.playTutorial);
        // The wait's condition also takes the measurements: each time it is asked, it keeps the
        // largest sideways distance so far. That catches a swerve in mid-leap which a check after
        // the landing would miss.
        var widest = 0f;
        play.Until(() =>
        {
            widest = MathF.Max(widest, MathF.Abs(game.fishGo.X - rest.X));
            return game.level == 2 && !game.isJumping;
        }, 5, "the first star and the landing");
        Assert.InRange(widest, 0, 40);
        Assert.True(play.Heard(FishBowlGame.JumpSound) && play.Heard(FishBowlGame.StarSound));
        // With the lesson over, a tap that starts no leap must leave the marker where it is, the
        // power bar stopped and the level at 2.
        var marker = game.go.X;
        play.Tap(Target.Fraction(0.5f, 0.9f)).Wait(1);
        Assert.Equal((marker, false, 2), (game.go.X, game.runPowerBar, game.level));
    }

    [Fact]
    public void Between_leaps_the_fish_waits_for_a_star_a_star_tapped_mid_leap_waits_and_the_last_landing_leads_to_the_story()
    {
        using var play = Play.Start(new PlayOptions
        {
            Scene = Game,
            Before = () => Prefs.Set(UserCache.CURRENT_OLD_ANIMAL_GROUP, GlobalDefine.POMBYANIMAL_MENUHOUSE),
        }).UntilReady();
        var game = play.Get<MNG_Fish_Controller>();
        play.Until(() => game.enableTouch, 8, "the lesson's hand").Tap(game.yellowArea1.XY);
        // NextStar is null during a leap, so a value here shows that the landing is over and that
        // the fish takes taps again.
        play.Until(() => game.NextStar is not null, 4, "the rest after the lesson");
        var next = game.NextStar!;
        Assert.Equal("Star 2", next.Node.Name);
        // Between leaps nothing shows the star: the lesson's hand has gone.
        play.Wait(3);
        Assert.False(play.Has("HandTutorial/Finger"));

        // Any star leaps the fish at its level; a second tap while it flies does nothing.
        play.Tap("Star 3").Wait(0.1f).Tap("Star 3");
        // The leap is over only when both waits have passed: the level rises at the star, while
        // NextStar returns after the landing.
        play.Until(() => game.level == 3, 3, "the second star").Until(() => game.NextStar is not null, 4, "the landing in bowl 2");
        Assert.InRange(game.fishGo.X, play.Find("Bowl 2").X - 60, play.Find("Bowl 2").X + 60);
        play.Tap("Star 3").Until(() => game.p_IsEndGame, 5, "the last landing");
        Assert.InRange(game.fishGo.X, play.Find("Bowl 3").X - 60, play.Find("Bowl 3").X + 60);
        Assert.True(play.Heard(FishBowlGame.WinSound) && game.m_EffectFinal!.IsActive);
        Assert.Equal(nameof(FishBowlAnims.Fish_Radio_Fun), game.skeAnimFish.Animation);
        // Half a second before BackDelay has run out the game's own scene must still be showing;
        // the change of scene is then given three seconds.
        play.Wait(FishBowlGame.BackDelay - 0.5f);
        Assert.Equal(Game, play.Scene);
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 3);
    }

    /// <summary>The window seat's drawers are of warm wood, so that the blue bowls on it stand out from them.</summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_bowls_stand_on_a_seat_of_warm_wooden_drawers(ScreenRatio ratio)
    {
        using var play = Play.Start(Game, ratio: ratio).UntilReady().Wait(1);
        var seat = play.Get<SpriteView>("Bay/Seat").Bounds;
        using var picture = play.Picture(Screen.Height / 2);
        // Takes fractions of the seat's box, across from the left and down from the top, and goes
        // through the viewport to a pixel. The viewport step keeps the places right although the
        // picture is only half the screen's height.
        Color At(float across, float down)
        {
            var at = Camera.Main.WorldToViewport(new Vector3(seat.Left + across * seat.Width, seat.Top - down * seat.Height, 0)) * picture.Size;
            return picture.GetPixel((int)at.X, (int)at.Y);
        }
        // Low on the first and the middle drawers, below the bowls' feet.
        foreach (var (across, down) in new[] { (0.2f, 0.77f), (0.5f, 0.77f) })
        {
            var wood = At(across, down);
            // Warm means that red beats blue by more than 0.15: red 0.60 with blue 0.40 passes,
            // red 0.50 with blue 0.45 does not.
            Assert.True(wood.R > wood.B + 0.15f, $"the seat at {across}, {down} is {wood}, not warm wood");
        }
    }

    /// <summary>
    /// The lesson dims the bay, but the bar that the hand taps stands as bright as before from end to end, with its zone
    /// and its sliding fish; the bowls above it are dimmed.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_lessons_dim_leaves_the_whole_bar_bright(ScreenRatio ratio)
    {
        using var play = Play.Start(Game, ratio: ratio).UntilReady().Wait(1);
        var game = play.Get<MNG_Fish_Controller>();
        var bar = play.Get<SpriteView>("PowerBar/Frame").Bounds;
        var bowl = play.Get<RigView>("Bowl 2/Figure").Bounds;
        (float Across, float Down)[] places = [(0.6f, 0.5f), (0.8f, 0.5f), (0.95f, 0.5f)];
        // Samples the bar's places in order and then adds one point on the middle bowl, so the
        // last entry, read below as [^1], is the bowl and the indices before it match places.
        List<Color> Look()
        {
            using var picture = play.Picture(Screen.Height / 2);
            Color At(Rect box, float across, float down)
            {
                var at = Camera.Main.WorldToViewport(new Vector3(box.Left + across * box.Width, box.Top - down * box.Height, 0)) * picture.Size;
                return picture.GetPixel((int)at.X, (int)at.Y);
            }
            return [.. places.Select(place => At(bar, place.Across, place.Down)), At(bowl, 0.5f, 0.4f)];
        }
        static float Light(Color colour) => colour.R + colour.G + colour.B;

        var before = Look();
        // The extra 0.3 seconds keep the second picture from being taken at the very moment the
        // panel turns active.
        play.Until(() => game.enableTouch && game.tutorialPanel.IsActive, 8, "the lesson's hand").Wait(0.3f);
        var during = Look();
        for (var i = 0; i < places.Length; i++)
            Assert.True(Light(during[i]) > Light(before[i]) - 0.06f, $"{ratio}: the bar at {places[i]} dims from {before[i]} to {during[i]}");
        // The bowl serves as the control: if it did not darken clearly, an unchanged bar would
        // only show that no dimming took place.
        Assert.True(Light(during[^1]) < Light(before[^1]) - 0.15f, $"{ratio}: the bowl stays {during[^1]} in the lesson");
    }

    [Fact]
    public void After_every_leap_a_child_who_waits_is_shown_the_next_star_and_a_tap_that_misses_sparkles_and_brings_the_hand()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<MNG_Fish_Controller>();
        play.Until(() => game.enableTouch, 8, "the lesson's hand").Tap(game.yellowArea1.XY);
        foreach (var star in new[] { "Star 2", "Star 3" })
        {
            play.Until(() => game.NextStar is not null, 4, "the rest after a leap");
            // The hint has to come by itself within half a second of IdleSeconds, counted from the
            // rest after the leap.
            play.Until(() => play.HintedSinceTouch, MNG_Fish_Controller.IdleSeconds + 0.5f, $"the hand on {star}");
            Assert.Equal(HintGesture.Tap, play.Hint!.Value.Gesture);
            Assert.InRange(Vector2.Distance(play.Hint.Value.From, play.Locate(star)), 0, 30);
            var level = game.level;
            // The tap goes to the point the hint gave and not to the star's own position, so the
            // leap proves that a child who copies the hand succeeds.
            play.Tap(Target.Pixel(play.Hint.Value.From)).Until(() => game.level > level, 3, $"the leap through {star}");
        }

        // A fresh session is needed because the first has already leapt through its last star.
        using var again = Play.Start(Game).UntilReady();
        var other = again.Get<MNG_Fish_Controller>();
        again.Until(() => other.enableTouch, 8, "the lesson's hand").Tap(other.yellowArea1.XY);
        again.Until(() => other.NextStar is not null, 4, "the rest after the lesson").Tap(Target.Fraction(0.5f, 0.15f));
        Assert.True(again.Heard(EffectTapScreenManager.TapSound));
        // After a miss the hand is held to a fixed 1.5 seconds, not to the IdleSeconds used above.
        again.Until(() => again.HintedSinceTouch, 1.5f, "the hand soon after a miss");
    }
}
