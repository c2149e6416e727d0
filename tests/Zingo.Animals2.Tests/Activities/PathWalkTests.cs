using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class PathWalkTests
{
    static readonly Vector2[] Way = [new(0, 0), new(300, 0), new(300, -200)];

    [Fact]
    public void A_walk_goes_point_by_point_turning_toward_each_and_back_again_to_the_first()
    {
        using var play = Start(out var walker, out var way);
        var arrivals = new List<int>();
        var turns = new List<(Vector3 From, Vector3 To)>();
        var done = 0;
        way.Facing = (from, to) => turns.Add((from, to));

        // The first leg goes to the point it stands on and ends at once.
        play.Do(() =>
        {
            way.PlaceOn(0);
            way.Forward(() => done++, arrivals.Add);
        }).Frames(2);
        Assert.Equal([1], arrivals);
        play.Until(() => done == 1, 5);
        Assert.Equal([1, 2, 3], arrivals);
        Assert.Equal(new Vector3(300, -200, 7), walker.Position);
        Assert.Equal(3, turns.Count);
        Assert.Equal(new Vector3(300, 0, 7), turns[2].From);
        Assert.Equal(new Vector3(300, -200, 7), turns[2].To);
        Assert.False(way.IsWalking);

        // Back from the last point to the first, without turning.
        arrivals.Clear();
        turns.Clear();
        play.Do(() =>
        {
            way.Index = 2;
            way.Back(() => done++, arrivals.Add, turn: false);
        }).Until(() => done == 2, 5);
        Assert.Equal([1, 0, -1], arrivals);
        Assert.Empty(turns);
        Assert.Equal(new Vector3(0, 0, 7), walker.Position);
    }

    [Fact]
    public void A_stopped_walk_calls_nothing_and_goes_on_from_its_point_and_a_spent_way_ends_at_once()
    {
        using var play = Start(out var walker, out var way);
        var done = 0;
        play.Do(() =>
        {
            way.PlaceOn(0);
            way.Forward(() => done++);
        }).Wait(0.5f).Do(way.Stop);
        var stoppedAt = walker.Position;
        Assert.Equal(1, way.Index);
        play.Wait(1);
        Assert.Equal(stoppedAt, walker.Position);
        Assert.Equal(0, done);

        // Walking again carries on to the same point, and on to the end.
        play.Do(() => way.Forward(() => done++)).Until(() => done == 1, 5);
        Assert.Equal(3, way.Index);

        // Past the end there is nothing left to walk: done comes at once, also for an empty way.
        play.Do(() => way.Forward(() => done++));
        Assert.Equal(2, done);
        var empty = new PathWalk(walker.Require<Movement>(), []);
        play.Do(() => empty.Back(() => done++));
        Assert.Equal(3, done);
    }

    [Fact]
    public void A_river_visitor_faces_each_point_it_walks_to_and_keeps_its_facing_for_one_straight_below()
    {
        using var play = Start(out var walker, out var way);
        SpineObject figure = null!;
        var faced = new List<SpineObject.FACE_DIRECTION>();
        var done = 0;
        play.Do(() =>
        {
            figure = walker.Add("Figure").With(new SpineObject { initFace = SpineObject.FACE_DIRECTION.LEFT }).Require<SpineObject>();
            var river = RiverWalks.Way(walker.Require<Movement>(), figure, way.Points);
            river.Forward(() => done++, _ => faced.Add(figure.GetFace()));
        }).Until(() => done == 1, 5);
        // Right to the first two points, and still right for the third, straight below the second.
        Assert.Equal([SpineObject.FACE_DIRECTION.RIGHT, SpineObject.FACE_DIRECTION.RIGHT, SpineObject.FACE_DIRECTION.RIGHT], faced);

        // Back to the left, to one point, at the walker's own z.
        play.Do(() => RiverWalks.WalkTo(walker.Require<Movement>(), figure, new Vector3(-200, -200, 0), () => done++)).Until(() => done == 2, 5);
        Assert.Equal(SpineObject.FACE_DIRECTION.LEFT, figure.GetFace());
        Assert.Equal(new Vector3(-200, -200, 7), walker.Position);
    }

    static Play Start(out Node walker, out PathWalk way)
    {
        Node? built = null;
        List<Node> points = [];
        var play = Play.Start(stage =>
        {
            built = stage.Add("Walker").At(-100, 50);
            built.Position = built.Position with { Z = 7 };
            built.With(new Movement { p_speed = 600 });
            foreach (var (point, i) in Way.Select((point, i) => (point, i)))
                points.Add(stage.Add($"Point {i}").At(point));
        });
        play.Frames(1);
        walker = built!;
        way = new PathWalk(walker.Require<Movement>(), points);
        return play;
    }
}
