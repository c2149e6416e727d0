namespace Zingo.Engine.Tests;

public class CensusTests
{
    [Fact]
    public void The_census_counts_what_is_held_and_lets_go_of_what_has_ended()
    {
        using var game = new TestGame();
        var before = game.Game.Census();

        var node = game.Stage.Add("Box");
        node.Add("Lid");
        World.Persistent.Add("Keeper");
        var routine = Scheduler.After(10, null);
        Scheduler.After(0.1f, null);
        game.Step(12);
        var during = game.Game.Census();

        Assert.Equal((before.Nodes + 3, before.Routines + 1), (during.Nodes, during.Routines));
        routine.Stop();
        node.Destroy();
        game.Step(2);
        var after = game.Game.Census();
        Assert.Equal((before.Nodes + 1, before.Routines), (after.Nodes, after.Routines));
    }
}
