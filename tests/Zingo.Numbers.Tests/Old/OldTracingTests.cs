using Zingo.Mechanics.StrokeGames;
using Zingo.Mechanics.Strokes;
using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

public class OldTracingTests
{
    /// <summary>
    /// A step comes in five frames of six, so a finger that reaches the end of 4's first stroke may lift before any step has
    /// seen it there; wherever the drag falls among the steps, one drag a stroke traces the digit.
    /// </summary>
    [Fact]
    public void A_finger_that_follows_each_stroke_and_lifts_at_its_end_traces_the_digit_whatever_frame_it_lifts_in()
    {
        for (var frames = 0; frames < 6; frames++)
        {
            using var play = Play.Start(OldNumbers.SceneOf(4)).UntilReady();
            var game = play.UntilObject("DrawGameController", 40).Get<StrokeGame>();
            play.Until(() => game is { IsPlay: true, IsScaling: false }, 60).Wait(0.4f + frames / 60f);
            play.Trace().UntilSound(MainGameController2StoryNumber.GoodJob, 4);
        }
    }

    [Fact]
    public void A_tap_on_the_character_while_it_shows_the_strokes_sparkles_and_the_childs_turn_still_comes()
    {
        using var play = Play.Start(OldNumbers.SceneOf(3)).UntilReady();
        var game = play.UntilObject("DrawGameController", 40).Get<StrokeGame>();
        play.Until(() => game.IsAutoPlay && game.GetPointPlayerInPath > 2, 40);
        play.Tap(game.Player.Node).Wait(0.1f);
        Assert.True(play.SoundsSinceTouch.Contains(Effect.Twinkle.Sound), "the character tapped while it shows the strokes sparkles");
        play.Until(() => game is { IsPlay: true, IsScaling: false }, 60).Wait(0.4f);
        play.Trace().UntilSound(MainGameController2StoryNumber.GoodJob, 4);
    }

    /// <summary>
    /// Once the digit has introduced itself and shown its strokes, the child's turn comes soon, the 4 within fourteen and a
    /// half seconds; its character then waits beside its stroke's start, whole on the screen and clear of the start, and a
    /// finger that takes it there and follows the stroke draws it along.
    /// </summary>
    /// <summary>How far round a stroke's start its mark and glow reach.</summary>
    const float StartMark = 50;

    [Theory]
    [InlineData(0, ScreenRatio.Wide)]
    [InlineData(0, ScreenRatio.Phone)]
    [InlineData(1, ScreenRatio.Tablet)]
    [InlineData(1, ScreenRatio.Wide)]
    [InlineData(4, ScreenRatio.Wide)]
    [InlineData(4, ScreenRatio.Phone)]
    [InlineData(4, ScreenRatio.Tablet)]
    [InlineData(7, ScreenRatio.Phone)]
    [InlineData(9, ScreenRatio.Wide)]
    public void The_childs_turn_comes_soon_with_the_character_beside_its_strokes_start_and_taken_there_it_draws(int digit, ScreenRatio ratio)
    {
        using var play = Play.Start(OldNumbers.SceneOf(digit), ratio: ratio).UntilReady();
        var opened = Time.UnscaledNow;
        var game = play.UntilObject("DrawGameController", 40).Get<StrokeGame>();
        play.Until(() => game is { IsPlay: true, IsScaling: false, IsAutoPlay: false }, 60);
        var waited = Time.UnscaledNow - opened;
        Assert.True(waited < (digit == 4 ? 14.5f : 18), $"The child waits {waited:0.0} s for the turn.");

        play.Wait(1);
        var figure = play.Find("DrawGameController").AllInChildren<Walker>().Single(walker => walker.StandAside > 0).Figure;
        var start = game.GetListPath[0];
        var at = figure.Node.XY;
        var half = figure.Bounds.Size / 2;
        // What the child sees of it, its disc and all, stands clear of the start's mark.
        var gap = Vector2.Max(Vector2.Abs(start - at) - half, Vector2.Zero).Length();
        Assert.True(gap > StartMark, $"The character, {half * 2:0} across at {at}, comes within {gap:0} of its stroke's start {start}.");
        Assert.True(Math.Abs(at.X) + half.X <= Screen.Width / 2f + 1 && Math.Abs(at.Y) + half.Y <= Screen.Height / 2f + 1, $"The character at {at} is cut by the screen's edge.");

        var points = game.GetListPath;
        play.Press(at).MoveAlong(points.Take(points.Count / 2).Select(point => (Target)point), 1.5f);
        Assert.True(game.GetPointPlayerInPath > points.Count / 3, $"The character stays at point {game.GetPointPlayerInPath} of {points.Count}.");
        play.Release();
    }
}
