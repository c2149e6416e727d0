using Zingo.Testing;

namespace Zingo.App.Tests;

// The clumsy child of the checks, through the window's mouse.
public class ChildPlayerTests
{
    static (double? Took, int Moves, IReadOnlyList<string> Sounds) PlayCircle(int seed, int pictures)
    {
        using var play = Play.Start("TC_Circle", seed).UntilReady();
        var child = new Child(play, seed, pictures);
        var took = child.PlayUntil(() => play.IsGoalReached || play.Scene != "TC_Circle", 120);
        return (took, child.Moves, [.. play.Sounds]);
    }

    // A tracing copied from its hints, wobbling and stopping short, still ends, whether the window keeps up or not, and
    // the same seed plays the same way again.
    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void A_child_traces_a_shape_to_its_end_and_plays_the_same_again_from_the_same_seed(int pictures)
    {
        var first = PlayCircle(1, pictures);
        var again = PlayCircle(1, pictures);
        Assert.NotNull(first.Took);
        Assert.Equal((first.Took, first.Moves), (again.Took, again.Moves));
        Assert.Equal(first.Sounds, again.Sounds);
    }

    // At fifteen pictures a second the press, its moves and its release may reach the game in one turn of the loop; a
    // tap still taps, and a press after it at the same point is a new one, with the mouse or a finger.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Through_a_slow_window_each_of_two_quick_taps_on_a_button_is_heard(bool touchScreen)
    {
        var button = new Taps();
        using var play = Play.Start(stage =>
        {
            stage.Camera().With<Raycaster>();
            stage.Add("Button").Box(400, 400).With(button);
        });
        var window = play.AsWindow(15, touchScreen);
        var middle = play.Read(() => Screen.Size / 2);
        var start = window.Now;
        for (var tap = 0; tap < 2; tap++)
        {
            var at = start + TimeSpan.FromMilliseconds(200 + tap * 90);
            window.Press(at, middle);
            window.Release(at + TimeSpan.FromMilliseconds(40), middle);
        }
        window.RunFor(TimeSpan.FromSeconds(1));
        Assert.Equal(2, button.Count);
    }

    sealed class Taps : Component, ITapHandler
    {
        public int Count { get; private set; }

        public void OnTap(Pointer pointer) => Count++;
    }
}
