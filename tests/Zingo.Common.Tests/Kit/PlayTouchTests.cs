/*
 * Checks that a press on a canvas button does not also reach the game through PlayTouch: a
 * component notes presses and lifts in a list while the button counts its own taps.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public class PlayTouchTests
{
    [Theory]
    [InlineData("on the way out", 0, 1)]
    [InlineData("beside it", 2, 0)]
    public void A_tap_on_the_screens_buttons_is_theirs_alone_and_elsewhere_the_games(string where, int moves, int backs)
    {
        var heard = new List<string>();
        var back = 0;
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Canvas().BackButton(() => back++);
            stage.Add("Game").With(new Moves(heard));
        }).Frames(3);
        var at = play.Find(KitButtons.BackButtonName).ScreenPoint();
        // The other case taps 300 pixels off the button on both axes, so the game notes one press
        // and one lift, 2 moves, and the button counts 0.
        play.Tap(Target.Pixel(where == "beside it" ? at + new Vector2(300, -300) : at));
        Assert.Equal(moves, heard.Count);
        Assert.Equal(backs, back);
    }

    /// <summary>Notes every press and lift that a game may take as its own.</summary>
    sealed class Moves(List<string> heard) : Component
    {
        protected override void OnUpdate()
        {
            if (PlayTouch.Pressed)
                heard.Add("pressed");
            if (PlayTouch.Released)
                heard.Add("released");
        }
    }
}
