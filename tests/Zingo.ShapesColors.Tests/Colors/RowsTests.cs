/*
 * Measures the candidates of two-row colour games against the camera's view, once for each pairing
 * of scene and screen ratio that Games supplies.
 */
using Zingo.ShapesColors.Colors.Games;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Colors;

/// <summary>The two rows of a colour game, as they stand on every screen.</summary>
public sealed class RowsTests
{
    public static TheoryData<string, ScreenRatio> Games()
    {
        var games = new TheoryData<string, ScreenRatio>();
        foreach (var scene in (string[])["PombyColor_PlayDoh", "PombyColor_Pencil"])
        {
            // Ratios are read from the enum, so a newly added one is tested without a change here.
            foreach (var ratio in Enum.GetValues<ScreenRatio>())
                games.Add(scene, ratio);
        }
        return games;
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void The_front_row_stands_clear_of_the_bottom_edge_and_the_back_row_below_the_top(string scene, ScreenRatio ratio)
    {
        using var play = Play.Start(scene, ratio: ratio).UntilReady().Wait(1);
        var game = play.Get<MiniGameBase>();
        var view = play.Find("Main Camera").Require<Camera>().View;
        // Each candidate's box is the union of its non-empty visuals. Aggregate has no seed, so a
        // candidate with nothing to measure throws instead of passing.
        var boxes = game.m_listObject.Select(candidate => candidate.Node.AllInChildren<Visual>()
            .Select(visual => visual.Bounds).Where(box => !box.IsEmpty).Aggregate((all, box) => all.Union(box))).ToList();
        var lowest = boxes.Min(box => box.Bottom);
        var highest = boxes.Max(box => box.Top);
        // In a view from -500 to 500, the lowest box must stay above -470 and the highest below
        // 400.
        Assert.True(lowest > view.Bottom + 0.03f * view.Height, $"the front row reaches down to {lowest}, the screen's edge is {view.Bottom}");
        Assert.True(highest < view.Top - 0.1f * view.Height, $"the back row reaches up to {highest}, the screen's edge is {view.Top}");
    }
}
