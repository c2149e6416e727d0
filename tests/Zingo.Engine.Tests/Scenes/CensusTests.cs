/*
 * Checks that a game's census follows what is alive. Both tests count once before and again after
 * adding things, and compare differences, so what a fresh game already holds does not matter.
 */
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
        // Twelve steps are a fifth of a second: the routine of 0.1 seconds has ended by then,
        // while this one is still waiting and is the one extra in the count.
        var routine = Scheduler.After(10, null);
        Scheduler.After(0.1f, null);
        game.Step(12);
        var during = game.Game.Census();

        Assert.Equal((before.Nodes + 3, before.Routines + 1), (during.Nodes, during.Routines));
        routine.Stop();
        node.Destroy();
        game.Step(2);
        var after = game.Game.Census();
        // The lid goes with its box, so of the three added nodes just the persistent Keeper is
        // left.
        Assert.Equal((before.Nodes + 1, before.Routines), (after.Nodes, after.Routines));
    }

    sealed class Lamp : Component;

    sealed class Bell : Component;

    [Fact]
    public void The_census_counts_the_components_by_kind_and_those_that_outlive_scenes_apart()
    {
        using var game = new TestGame();
        var before = game.Game.Census();

        var room = game.Stage.Add("Room");
        room.Attach<Lamp>();
        room.Add("Corner").Attach<Lamp>();
        room.Attach<Bell>();
        World.Persistent.Add("Keeper").Attach<Lamp>();
        var during = game.Game.Census();

        Assert.Equal([("Lamp", 3), ("Bell", 1)], during.Kinds.Where(kind => kind.Type is "Lamp" or "Bell"));
        Assert.Equal((before.KeptNodes + 1, before.KeptComponents + 1), (during.KeptNodes, during.KeptComponents));
        Assert.Equal(during.Components, during.Kinds.Sum(kind => kind.Count));
    }
}
