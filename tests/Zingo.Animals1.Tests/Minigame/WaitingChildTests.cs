using Zingo.Testing;

namespace Zingo.Animals1.Tests;

/// <summary>
/// The games where a child who waits was shown nothing: on the window's clock, also on a slow machine, the hand shows the
/// first move within twelve seconds, and the move it shows, clicked as the window reports the mouse, is answered.
/// </summary>
public class WaitingChildTests
{
    public static TheoryData<string, int> Games => new()
    {
        { "Squirrel", 60 }, { "Squirrel", 15 }, { "Turtle", 60 }, { "Turtle", 15 },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void A_child_who_waits_is_shown_the_first_move_within_twelve_seconds_and_copying_it_is_answered(string name, int pictures)
    {
        using var play = Play.Start($"PombyAnimal_MiniGame_{name}").UntilReady();
        var window = play.AsWindow(pictures);
        window.Until(() => play.HintedSinceTouch, 12, "the hand");
        var (hint, heard) = (play.Hint!.Value, play.Sounds.Count);
        Assert.Equal(HintGesture.Tap, hint.Gesture);
        window.Tap(Target.Pixel(hint.From)).Wait(0.5f);
        Assert.True(play.Sounds.Count > heard, "the hinted tap went unanswered");
    }
}
