using Zingo.Mechanics.StrokeGames;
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
}
