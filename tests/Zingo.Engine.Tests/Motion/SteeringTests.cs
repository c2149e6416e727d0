/*
 * Checks that a steering agent follows a path, keeps to its top speed and turns its node to the
 * way it goes. Swimmer builds a game of its own with one node that carries both the agent and the
 * path, and the tests step that game and read the agent's velocity and place.
 */
namespace Zingo.Engine.Tests;

public class SteeringTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose it. With no points given the path is
    /// empty.
    /// </summary>
    static (TestGame Game, SteeringAgent Agent, FollowPath Path) Swimmer(SteeringFacing facing, params Vector2[] points)
    {
        var game = new TestGame();
        var node = game.Stage.Add("Fish").At(0, 0);
        var agent = node.With(new SteeringAgent { MaxSpeed = 800, Facing = facing }).Require<SteeringAgent>();
        var path = node.With(new FollowPath { Points = [.. points] }).Require<FollowPath>();
        return (game, agent, path);
    }

    [Fact]
    public void An_agent_follows_its_path_at_no_more_than_its_top_speed_and_reports_the_end_until_it_is_reset()
    {
        var (game, agent, path) = Swimmer(SteeringFacing.None, new(-400, 0), new(-800, 200), new(-1200, 0));
        using (game)
        {
            float fastest = 0;
            var far = Vector2.Zero;
            // The way is about 1300 units long, under 2 s at 800, so the 600 frames only keep a
            // path that never finishes from looping forever.
            for (var frame = 0; frame < 600 && !path.IsFinished; frame++)
            {
                game.Step();
                fastest = MathF.Max(fastest, agent.Velocity.Length());
                far = Vector2.Min(far, agent.Node.XY);
            }
            Assert.True(path.IsFinished);
            // The lower bound shows that it really gets up to speed; the extra 0.01 allows for
            // rounding.
            Assert.InRange(fastest, 700, 800.01f);
            Assert.InRange(agent.Node.X, -1300, -1140);
            Assert.True(agent.Node.Y > -60, "it keeps to the path's side of the line");
            path.ResetPath();
            Assert.Equal((0, false), (path.NextPoint, path.IsFinished));
        }
    }

    [Fact]
    public void A_disabled_agent_stands_and_goes_on_with_its_velocity_while_halting_drops_it()
    {
        var (game, agent, _) = Swimmer(SteeringFacing.None, new Vector2(-2000, 0));
        using (game)
        {
            game.Wait(0.5f);
            agent.IsEnabled = false;
            var place = agent.Node.XY;
            game.Wait(0.5f);
            Assert.Equal(place, agent.Node.XY);
            var speed = agent.Velocity.Length();
            Assert.True(speed > 700);
            agent.IsEnabled = true;
            game.Step();
            // A full frame at this speed covers a sixtieth of it. An eightieth leaves some slack,
            // yet an agent that had to start from rest would fall short.
            Assert.True(agent.Node.X < place.X - speed / 80);
            agent.Halt();
            Assert.Equal(Vector2.Zero, agent.Velocity);
        }
    }

    [Theory]
    [InlineData(SteeringFacing.PositiveWhileLeft, -1000, 1)]
    [InlineData(SteeringFacing.PositiveWhileLeft, 1000, -1)]
    [InlineData(SteeringFacing.PositiveUnlessLeft, -1000, -1)]
    [InlineData(SteeringFacing.PositiveUnlessLeft, 1000, 1)]
    public void The_agent_turns_its_node_to_the_way_it_travels(SteeringFacing facing, float toward, float sign)
    {
        var (game, agent, _) = Swimmer(facing, new Vector2(toward, 0));
        using (game)
        {
            // The scale starts at -2 so that the sign must be set, not merely flipped, and the
            // size of 2 must survive.
            agent.Node.LocalScale = new(-2, 2, 1);
            game.Wait(0.2f);
            Assert.Equal(2 * sign, agent.Node.LocalScale.X);
        }
    }

    [Fact]
    public void A_standing_agent_with_no_path_asks_nothing_and_faces_as_if_standing()
    {
        var (game, agent, path) = Swimmer(SteeringFacing.PositiveWhileLeft);
        using (game)
        {
            game.Wait(0.2f);
            Assert.True(path.IsFinished);
            Assert.Equal(Vector2.Zero, agent.Node.XY);
            // Standing counts as not going left, so this facing gives the negative sign.
            Assert.Equal(-1, agent.Node.LocalScale.X);
        }
    }
}
