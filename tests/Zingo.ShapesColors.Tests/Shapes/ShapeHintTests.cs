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
}
