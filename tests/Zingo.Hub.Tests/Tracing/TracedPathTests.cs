/*
 * Tests the parts beneath the tracing scenes: the figure table, the forward-only path matching,
 * the editable curve with its rider, and the line that grows point by point. The first two are
 * plain calls; the others need a Play, because their results appear as frames pass.
 */
using Zingo.Hub.Tracing;
using Zingo.Mechanics.Paths;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Tracing;

public sealed class TracedPathTests
{
    /// <summary>
    /// Points 1 apart, so index and x are the same number.
    /// </summary>
    static readonly List<Vector2> Straight = [.. Enumerable.Range(0, 40).Select(x => new Vector2(x, 0))];

    [Fact]
    public void The_table_lists_each_family_in_the_order_of_its_stored_names()
    {
        Assert.Equal(Enum.GetNames<TraceItemAlphabet>(), Figures.Letters.Select(figure => figure.Name));
        Assert.Equal(Enum.GetNames<TraceItemNumber123>(), Figures.Digits.Select(figure => figure.Name));
        Assert.Equal(Enum.GetNames<TraceItemShape>(), Figures.Shapes.Select(figure => figure.Name));
    }

    /// <summary>
    /// From index 10 the finger may advance 15 points: 25 is accepted, 26 is not, and 9 is behind.
    /// At 12.5 the later neighbour, 13, wins. Zero for the deviation does not demand an exact hit,
    /// since 12.5 lies half a unit from its nearest point. A refusal leaves the index at 10.
    /// </summary>
    [Theory]
    [InlineData(25, 0, PathMatch.Accepted, 25)]
    [InlineData(26, 0, PathMatch.OutOfOrder, 10)]
    [InlineData(9, 0, PathMatch.OutOfOrder, 10)]
    [InlineData(12.5f, 0, PathMatch.Accepted, 13)]
    [InlineData(12, 2, PathMatch.OffPath, 10)]
    public void A_finger_is_followed_forward_only_and_not_too_far(float x, float y, PathMatch expected, int reached)
    {
        int index = 10;
        var match = CPathIntersection.IsPointInPath(new(x, y), Straight, deviation: 0, ref index, distanceToCheck: 0);
        Assert.Equal((expected, reached), (match, index));
    }

    [Fact]
    public void Moving_a_node_rebuilds_both_of_its_bends_and_a_rider_circles_the_path()
    {
        using var play = Play.Start(stage =>
        {
            var path = stage.Add("Path").Attach<CPathCreator>();
            for (int i = 0; i < 3; i++)
            {
                // LastOrDefault runs before the new curve is added, so it gives the node before
                // this one, and null for the first.
                var curve = new CCurveLine { smooth = 0.5f, PreviousPoint = path.p_NodeList.LastOrDefault() };
                curve.SetPathCreator(path);
                path.p_NodeList.Add(path.Node.Add($"Node {i}").At(i, 0).Attach(curve));
            }
            stage.Add("Rider").With(new CPathMovement { _pathCreator = path });
        });
        play.Do(() => play.Get<CCurveLine>("Node 1").MoveTo(new(1, 1)));
        var points = play.Get<CPathCreator>().p_PointPosList;
        // Three nodes give six points, three to a bend. Point 3, where the bends meet, must follow
        // the moved node to (1, 1).
        Assert.Equal((6, Vector2.Zero, Vector2.One), (points.Count, points[0], points[3]));

        var rider = play.Find("Rider");
        play.Until(() => rider.X > 1.6f, 2).Until(() => rider.X < 0.1f, 2);
    }

    [Fact]
    public void A_queued_line_grows_at_its_own_pace_and_takes_nothing_while_it_fades()
    {
        using var play = Play.Start(stage => stage.Add("Line").With(new CAnimatedLineRenderer { p_MinimumDistance = 1 }));
        var line = play.Frames(1).Get<CAnimatedLineRenderer>();
        // A point must be farther than the minimum of 1 from the last one taken: 0 is taken, 1 is
        // refused, 2 is taken. Three points are then queued.
        Assert.Equal([true, false, true, false, true], Straight.Take(5).Select(point => line.Enqueue(point)));
        // One frame does not always show one point: the second stays the newest for three frames
        // before the third appears.
        foreach (int shown in (int[])[1, 2, 2, 2, 3])
        {
            play.Frames(1);
            Assert.Equal(shown, line.Points.Count);
        }

        play.Do(() => line.ResetAfterSeconds(0.5f));
        // The point offered is far from the last one taken, so it is the fade and not the distance
        // that refuses it.
        Assert.False(line.Enqueue(Straight[^1]));
        play.Wait(0.6f);
        Assert.Empty(line.Points);
    }
}
