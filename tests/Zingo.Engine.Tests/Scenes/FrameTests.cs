/*
 * Pins down what a frame does and in what order, and how the engine's rounding and random numbers
 * behave. The frame test lets a component, a routine, a tween and a scene build write into one
 * shared list, and compares that list with the expected order. The random tests draw through the
 * static Rand while a game is open.
 */
namespace Zingo.Engine.Tests;

public class FrameTests
{
    readonly List<string> calls = [];

    [Fact]
    public void A_frame_runs_its_passes_in_order_and_the_last_load_request_wins()
    {
        using var game = new TestGame();
        game.Step(2);
        var node = game.Stage.Add("A").Attach(new Recorder { Calls = calls }).Node;
        // The routine runs to its first yield inside this call, which is why "routine begins"
        // comes before "asked".
        Scheduler.Run(Steps());
        node.MoveTo(new Vector2(1, 1), 0).Then(() => calls.Add("tween"));
        // Destruction waits for the end of the frame, so the node still gets all its passes and
        // its tween still ends.
        node.Destroy();
        Scenes.Load(new InlineScene("Lost", _ => calls.Add("lost built")));
        Scenes.Load(new InlineScene("Next", _ => calls.Add("next built")));
        calls.Add("asked");

        game.Step();

        Assert.Equal(
            ["routine begins", "asked", "first", "physics", "update", "routine", "tween", "late", "end of frame", "destroyed", "next built"],
            calls);
        Assert.Equal("Next", Scenes.ActiveName);

        IEnumerable<Wait> Steps()
        {
            calls.Add("routine begins");
            yield return Wait.Seconds(0);
            calls.Add("routine");
            yield return Wait.EndOfFrame;
            calls.Add("end of frame");
        }
    }

    [Fact]
    public void Rounding_is_half_to_even_and_ranges_keep_their_ends()
    {
        using var game = new TestGame();
        Assert.Equal([2, 4, -2, 0], new[] { 2.5f, 3.5f, -2.5f, 0.5f }.Select(Maths.Round));
        // A whole-number range that is empty or reversed gives back its first argument.
        Assert.Equal((3, 5), (Rand.Range(3, 3), Rand.Range(5, 2)));
        // The upper end is left out for whole numbers: two thousand draws give 0, 1 and 2 but no
        // 3.
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 2000).Select(_ => Rand.Range(0, 3)).ToHashSet().Order());
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(Rand.Range(2f, -1f), -1f, 2f));
    }

    [Fact]
    public void One_seed_gives_one_sequence()
    {
        int[] Draw(int seed)
        {
            using var game = new TestGame(adjust: options => options with { Seed = seed });
            // The array is filled before the game is disposed; a lazy sequence would draw after
            // that.
            return [.. Enumerable.Range(0, 20).Select(_ => Rand.Range(0, 1000))];
        }

        Assert.Equal(Draw(4), Draw(4));
        Assert.NotEqual(Draw(4), Draw(5));
    }

    sealed class Recorder : Component
    {
        public List<string> Calls = [];
        bool stepped;

        protected override void OnFirstFrame() => Calls.Add("first");

        protected override void OnPhysicsStep()
        {
            if (!stepped)
                Calls.Add("physics");
            stepped = true;
        }

        protected override void OnUpdate() => Calls.Add("update");
        protected override void OnLateUpdate() => Calls.Add("late");
        protected override void OnDestroyed() => Calls.Add("destroyed");
    }
}
