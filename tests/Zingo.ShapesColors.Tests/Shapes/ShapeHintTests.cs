using Zingo.Mechanics.Minigames;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

/// <summary>The games played in a shape's own scene after its tracing, held to the app's rule for hints.</summary>
public sealed class ShapeHintTests
{
    /// <summary>
    /// How long a child waits for the hint after a touch: the game's idle time of 8 s, counted from when the game waits
    /// again, and what keeps it busy after the move before that (the heart's flight to the pump and its pumping, up to 7 s).
    /// The circle's hand comes a second after a circle shows, and its drag is made as quickly as a child flicks the basket.
    /// </summary>
    const float Patience = 16;

    [Theory]
    [InlineData("PombyShape_Circle")]
    [InlineData("PombyShape_Square")]
    [InlineData("PombyShape_Rectangle")]
    [InlineData("PombyShape_Star")]
    [InlineData("PombyShape_Triangle")]
    [InlineData("PombyShape_Heart")]
    public void A_child_who_stops_after_tracing_is_shown_the_next_move_which_is_answered_and_shown_again_after_every_move(string scene)
    {
        using var play = Play.Start(scene).Trace();
        play.UntilObject("Minigame", 20);
        play.Until(() => play.Find("Minigame").IsActiveInScene, 20);
        for (var move = 1; move <= 3 && play.Scene == scene; move++)
        {
            play.Until(() => play.HintedSinceTouch, Patience, $"the hint before move {move}");
            var hint = play.Hint!.Value;
            Target from = Target.Pixel(hint.From), to = Target.Pixel(hint.To);
            _ = hint.Gesture == HintGesture.Tap ? play.Tap(from) : play.Drag(from, to, 0.5f);
            play.Until(() => play.SoundsSinceTouch.Count > 0, 3, $"an answer to move {move}, a {hint.Gesture} at {hint.From}");
        }
    }

    /// <summary>
    /// Played through the window's mouse at a slow machine's pace: in the games of pieces a hand shows the next move, a tap
    /// on the star, the square, the balloon or the slice to take, within ten seconds of the game's start and of each move,
    /// and doing what it shows is the move.
    /// </summary>
    [Theory]
    [InlineData("PombyShape_Star", ScreenRatio.Wide)]
    [InlineData("PombyShape_Star", ScreenRatio.Tablet)]
    [InlineData("PombyShape_Triangle", ScreenRatio.Phone)]
    [InlineData("PombyShape_Triangle", ScreenRatio.Wide)]
    [InlineData("PombyShape_Square", ScreenRatio.Wide)]
    [InlineData("PombyShape_Square", ScreenRatio.Tablet)]
    [InlineData("PombyShape_Heart", ScreenRatio.Phone)]
    [InlineData("PombyShape_Heart", ScreenRatio.Wide)]
    public void A_hand_shows_the_next_move_soon_after_the_start_and_after_every_move(string scene, ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = scene, Ratio = ratio }).Trace();
        play.UntilObject("Minigame", 20);
        play.Until(() => play.Find("Minigame").IsActiveInScene, 20);
        var window = play.AsWindow(15);
        for (var move = 1; move <= 3; move++)
        {
            // The hand's move, on the screen, while a hand shows where it begins.
            HintShown? Shown() => play.Read(() => play.All<IdleHand>().FirstOrDefault()?.Showing is { } shown
                && new HintShown(shown.Gesture, play.Find("Minigame").WorldToScreen(shown.From), play.Find("Minigame").WorldToScreen(shown.To), 0) is var hint
                && play.HandsShown.Exists(hand => Vector2.Distance(hand.Tip, hint.From) < 80) ? hint : (HintShown?)null);
            var until = window.Now + TimeSpan.FromSeconds(10);
            while (Shown() is null && window.Now < until)
                window.RunFor(TimeSpan.FromSeconds(0.1));
            Assert.True(Shown() is not null, $"{scene} at {ratio}: no hand within ten seconds before move {move}");
            var hint = Shown()!.Value;
            var at = window.Now + TimeSpan.FromSeconds(0.2);
            window.Press(at, hint.From);
            for (var step = 1; step <= 10 && hint.Gesture == HintGesture.Drag; step++)
                window.Move(at + TimeSpan.FromSeconds(0.06 * step), Vector2.Lerp(hint.From, hint.To, step / 10f));
            window.Release(at + TimeSpan.FromSeconds(hint.Gesture == HintGesture.Drag ? 0.7 : 0.1), hint.To);
            window.RunFor(TimeSpan.FromSeconds(3.2));
            Assert.True(play.SoundsSinceTouch.Count > 0, $"{scene} at {ratio}: the {hint.Gesture} that the hand showed before move {move} went unanswered");
        }
    }

    /// <summary>
    /// Played through the window's mouse at a slow machine's pace: in the shapes' games whose hint is a piece that shakes,
    /// a hand taps on the piece as it shakes, and a tap there is answered.
    /// </summary>
    [Theory]
    [InlineData("PombyShape_ArrowMinigame", ScreenRatio.Wide)]
    [InlineData("PombyShape_PolygonMinigame", ScreenRatio.Tablet)]
    [InlineData("PombyShape_WatermelonMinigame", ScreenRatio.Phone)]
    [InlineData("PombyShape_PapayaMinigame", ScreenRatio.Wide)]
    public void A_hand_taps_on_the_piece_that_shakes_as_the_hint(string scene, ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = scene, Ratio = ratio }).UntilReady();
        var window = play.AsWindow(15);
        var until = window.Now + TimeSpan.FromSeconds(20);
        bool HandWithTheHint() => play.HintedSinceTouch && play.HandsShown.Exists(hand => Vector2.Distance(hand.Tip, play.Hint!.Value.From) < 80);
        while (!HandWithTheHint() && window.Now < until)
            window.RunFor(TimeSpan.FromSeconds(0.1));
        Assert.True(HandWithTheHint(), $"{scene} at {ratio}: no hand taps where the hint asks, {play.Hint}");
        var at = window.Now + TimeSpan.FromSeconds(0.2);
        var point = play.Hint!.Value.From;
        window.Press(at, point);
        window.Release(at + TimeSpan.FromSeconds(0.1), point);
        window.RunFor(TimeSpan.FromSeconds(3));
        Assert.True(play.SoundsSinceTouch.Count > 0, $"{scene} at {ratio}: the tap that the hand showed went unanswered");
    }
}
