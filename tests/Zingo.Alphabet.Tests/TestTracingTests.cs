using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

public class TestTracingTests
{
    [Fact]
    public void The_developers_bench_steps_through_the_letters_and_a_traced_one_makes_way_for_the_next()
    {
        using var play = Play.Start(TestTracing.SceneName).UntilReady().Wait(0.5f);
        var bench = play.Get<TestTracing>();
        play.Tap(TestTracing.PreviousName).Wait(0.3f);
        Assert.Equal(51, bench.Index);
        play.Tap(TestTracing.NextName).Wait(0.3f);
        Assert.Equal(0, bench.Index);
        var tracing = bench.Tracing!;
        play.Until(() => tracing.IsTracing, 5);
        for (var i = 0; i < tracing.StrokeCount; i++)
        {
            var points = tracing.Strokes[i].Select(point => tracing.Node.ToWorld(point)).ToList();
            play.DragAlong(points, 0.05f * points.Count).Wait(0.3f);
        }
        play.UntilSound("Exactly", 2).Wait(1.2f);
        Assert.Equal(1, bench.Index);
    }
}
