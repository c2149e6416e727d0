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
    [Fact]
    public void A_stroke_let_go_half_way_and_traced_again_while_it_runs_back_finishes_the_letter()
    {
        using var play = Play.Start(TestTracing.SceneName).UntilReady().Wait(0.5f);
        var tracing = play.Get<TestTracing>().Tracing!;
        play.Until(() => tracing.IsTracing, 5);
        for (var i = 0; i < tracing.StrokeCount; i++)
        {
            var points = tracing.Strokes[i].Select(point => tracing.Node.ToWorld(point)).ToList();
            // Let go half way, so that the stroke runs back, and trace it whole at once while it does.
            play.DragAlong(points.Take(points.Count / 2), 0.02f * points.Count);
            play.DragAlong(points, 0.02f * points.Count);
        }
        play.Wait(0.6f);
        Assert.True(tracing.IsDone);
    }
}
