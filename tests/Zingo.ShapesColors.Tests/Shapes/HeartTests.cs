/*
 * Plays the heart shape's scene as a child would: once through to the menu, once guided by the
 * hints, and once timing the balloons' flight. Each test first traces the heart and waits for the
 * trumpet before it fetches the pumping game. From there the taps go through the screen, while
 * progress is read from that game's own counters and flags.
 */
using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class HeartTests
{
    [Fact]
    public void The_heart_is_traced_then_pumps_five_heart_balloons_into_the_sky_and_leads_to_its_story()
    {
        using var play = Play.Start("PombyShape_Heart");
        play.Trace().UntilSound("Victory-Trumpet", 10);
        var game = play.PieceGame<M6_PumpController>();

        // A wrong balloon is refused; the heart tapped says its name and flies to the pump, which swells it.
        var wrong = game.NonHeartObject.First(balloon => balloon.LocalPosition.Y > -1000);
        play.Tap(wrong.Position.XY + new Vector2(0, 70)).UntilSound(PieceGame.WrongSound, 1);
        Assert.Equal(1, game.NumWrongCur);
        var first = game.TutorialBalloon!;
        play.Tap(first.Position.XY + new Vector2(0, 70)).UntilSound("Shape-Heart", 1).UntilSound(M3_TouchSelect.FlightSound, 2);
        play.Until(() => game.isPumping, 5);
        // While the pump swells it, a balloon tapped must wait, and the tap is heard.
        play.Tap(wrong.Position.XY + new Vector2(0, 70)).Wait(0.1f);
        Assert.True(play.Heard(EffectTapScreenManager.TapSound), "a balloon tapped while the pump is busy sparkles");
        // Still 1: the tap made while the pump was busy sparkled, but was not counted as a second
        // mistake.
        Assert.Equal(1, game.NumWrongCur);
        play.Until(() => game.currentBallonOK == 1, 8);
        Assert.Single(first.Children, child => child.Name.StartsWith("String", StringComparison.Ordinal));

        play.PumpHearts().UntilSound("Victory-Trumpet", 10);
        Assert.Equal(5, game.PumpingBaloons.Count);
        play.UntilScene("PombyShape_Storyboard", 15).UntilReady().UntilSound("Story-HeartFinal-4", 20);
        play.UntilScene("PombyShape_Menu", 20);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    public void A_child_who_stops_is_soon_shown_the_heart_and_a_tap_a_fingertip_off_the_hand_takes_it(int right, int down)
    {
        using var play = Play.Start("PombyShape_Heart");
        play.Trace().UntilSound("Victory-Trumpet", 10);
        var game = play.PieceGame<M6_PumpController>();
        // The three conditions must hold together, so a hint with another gesture than a tap does
        // not end the wait.
        play.Until(() => game.TutorialBalloon is not null && play.HintedSinceTouch && play.Hint!.Value.Gesture == HintGesture.Tap, 8);
        for (var heart = 1; heart <= 2; heart++)
        {
            // The hand comes within a second of the child stopping.
            play.Until(() => play.HintedSinceTouch, 1);
            // Hints are noted in pixels, so the offset is too: the row (1, 0) taps 60 pixels to
            // the right of the hand.
            var shown = play.Hint!.Value.From + new Vector2(right, down) * Fingertip;
            play.Tap(Target.Pixel(shown)).UntilSound("Shape-Heart", 1);
            play.Until(() => game.currentBallonOK == heart, 10);
        }
    }

    [Fact]
    public void A_heart_tapped_anywhere_on_the_meadow_is_on_the_pump_within_a_second_of_setting_off()
    {
        using var play = Play.Start("PombyShape_Heart");
        play.Trace().UntilSound("Victory-Trumpet", 10);
        var game = play.PieceGame<M6_PumpController>();
        for (var heart = 1; heart <= 3; heart++)
        {
            // Fetched anew in each round, because the balloon on offer changes once one has been
            // pumped.
            var offered = game.TutorialBalloon!;
            play.Until(() => offered.LocalPosition.Y > -1000, 5).Wait(0.3f);
            play.Tap(offered.Position.XY + new Vector2(0, 70)).UntilSound(M3_TouchSelect.FlightSound, 2);
            // The limit runs from the flight's sound, not from the tap, and leaves 0.2 s beyond
            // the second that the test's name promises.
            play.Until(() => game.isPumping, 1.2f);
            play.Until(() => game.currentBallonOK == heart, 6);
        }
    }

    /// <summary>A child's fingertip on a laptop's screen, in the pixels that hints are noted in.</summary>
    const float Fingertip = 60;
}
