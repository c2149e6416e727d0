using SkiaSharp;
using static Zingo.Engine.Tests.Looks;

namespace Zingo.Engine.Tests.Rendering;

public class PixelBudgetTests
{
    /// <summary>A keeper of a few pixels, each known by the frame it was last drawn in.</summary>
    sealed class Keeper(params long[] drawn) : IKeepsPixels
    {
        public List<long> Drawn { get; } = [.. drawn];

        public long Bytes => 10 * Drawn.Count;

        public long? Oldest(long before) => Drawn.Where(frame => frame < before).Order().Cast<long?>().FirstOrDefault();

        public void LetGoOfOldest(long before) => Drawn.Remove(Oldest(before)!.Value);
    }

    [Fact]
    public void What_more_must_fit_takes_the_least_lately_drawn_of_any_keeper_and_never_what_is_shown_now()
    {
        var budget = new PixelBudget(limit: 60);
        var (parts, runs) = (new Keeper(3, 8, 20), new Keeper(5, 19));
        budget.Join(parts);
        budget.Join(runs);

        Assert.True(budget.MakeRoom(10, frame: 20));
        Assert.Equal(50L, budget.Bytes);

        // Four more need the least lately drawn of both, frames 3, 5 and 8 in turn.
        Assert.True(budget.MakeRoom(40, frame: 20));
        Assert.Equal([20], parts.Drawn);
        Assert.Equal([19], runs.Drawn);

        // What this frame and the one before drew stays, and what would not fit beside it is not to be made.
        Assert.False(budget.MakeRoom(50, frame: 20));
        Assert.Equal(20L, budget.Bytes);
        Assert.True(budget.MakeRoom(50, frame: 22));
        Assert.Equal([20], parts.Drawn);
        Assert.Empty(runs.Drawn);
    }

    sealed class Flutter : Component
    {
        protected override void OnUpdate() => Node.Y = 500 + Time.Frame % 7;
    }

    [Fact]
    public void A_scene_that_fills_the_parts_and_the_runs_keeps_within_the_budget_they_share()
    {
        // Forty large cows, each kept as pixels of its own, and between them and the moving square runs of two boxes over
        // the whole screen, kept as layers: alone, each keeper would fill its own budget.
        using var game = Scene(stage =>
        {
            for (int i = 0; i < 40; i++)
                stage.Add("Cow").Sprite("cast/cow", height: 1000 + 4 * i).At(-40 + 2 * i, 0).Order(100);
            for (int i = 0; i < 14; i++)
            {
                stage.Square(Green, 3000).Faded(0.1f).Order(3 * i);
                stage.Square(Blue, 3000).Faded(0.1f).Order(3 * i);
                stage.Square(Red, 40).At(-900, 500).Order(3 * i + 1).With<Flutter>();
            }
        });
        var most = 0L;
        for (int frame = 0; frame < 12; frame++)
        {
            Renderer.Current.Record(1280, 720).Dispose();
            game.Step();
            var renderer = Renderer.Current;
            var kept = renderer.KeptPixels.Bytes + renderer.KeptLayers.Bytes + renderer.KeptLayerPixels.Bytes + renderer.KeptBranchPixels.Bytes;
            most = Math.Max(most, kept);
            Assert.InRange(renderer.KeptPixels.Bytes, 0, PixelKeeper.Budget);
            Assert.InRange(renderer.KeptLayers.Bytes, 0, StillRuns.Budget);
        }
        Assert.InRange(most, PixelBudget.Shared * 3 / 4, PixelBudget.Shared);
    }
}
