/*
 * Plays a small stage through the harness to check how runner obstacles and backpack pickups react
 * to a runner. Build lays out a runner, a crate, a gem and a sweeper far apart, and the test
 * brings them together by setting X directly, so each meeting happens only when it is asked for.
 * The nested classes supply the runner's parts and count or flag the hooks that the base pieces
 * call.
 */
using Zingo.Mechanics.Runners;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class RunnerPiecesTests
{
    [Fact]
    public void An_obstacle_hits_once_a_placement_a_sweeper_frees_it_and_a_treasure_counts_only_once_in_the_backpack()
    {
        using var play = Play.Start(Build).UntilReady();
        var runner = play.Get<Runner>();
        var crate = play.Get<Crate>();
        var gem = play.Get<Gem>();

        // Met twice, the crate hits once: the spawn is put off, the body stops and the boost ends.
        play.Do(() => runner.body.Velocity = new(300, 0)).Do(runner.Boost.Begin).Do(() => runner.Node.X = crate.Node.X).Frames(2);
        // Spawns is never begun here, so the 1.5 seconds left come from the hit alone.
        Assert.Equal((1, 1.5f, false, 1f), (crate.hits, runner.Spawns.Left.GetExistTime(), runner.Boost.IsOn, runner.Boost.Value));
        Assert.Equal(Vector2.Zero, runner.body.Velocity);
        // Leaving and coming back is a fresh contact but the same placement, so the count must
        // stay at one.
        play.Do(() => runner.Node.X = -3000).Frames(2).Do(() => runner.Node.X = crate.Node.X).Frames(2);
        Assert.Equal(1, crate.hits);

        // Placed again, it is ready to hit; swept, it is free in its pool.
        play.Do(() => runner.Node.X = -3000).Do(() => crate.Spawn(new Vector3(800, 0, 0))).Frames(2);
        // Spawn clears the hit mark; without that the second meeting below would not count.
        Assert.False(crate.IsHit);
        play.Do(() => runner.Node.X = 800).Frames(2);
        Assert.Equal(2, crate.hits);
        play.Do(() => crate.Node.X = play.Find("Sweeper").X).Frames(2);
        Assert.False(crate.Node.IsActive);

        // The treasure flies to the backpack with its chime, and only there is it stowed and gone.
        play.Do(() => runner.Node.X = gem.Node.X).Frames(2).UntilSound(BackpackPickup<Runner>.Chime, 1);
        // At the chime the gem already hangs under the runner but is still in flight.
        Assert.False(gem.stowed);
        Assert.Equal(runner.Node, gem.Node.Parent);
        play.Wait(BackpackPickup<Runner>.FlightSeconds + 0.1f);
        Assert.True(gem.stowed);
        Assert.False(gem.Node.IsActive);
        // Both nodes are children of the runner, so their local positions can be compared
        // directly.
        Assert.Equal(runner.backpack.LocalPosition, gem.Node.LocalPosition);
    }

    static void Build(Stage stage)
    {
        stage.Camera(halfHeight: 720);
        stage.Sounds(BackpackPickup<Runner>.Chime);
        // The runner starts beyond the sweeper's far side, touching nothing, and without gravity
        // it stays there.
        var node = stage.Add("Runner").At(-3000, 0).Circle(40).Body(gravityScale: 0);
        node.Add("Hitbox").Tagged(RunnerTags.Body).Box(100, 100).AsTrigger();
        var runner = node.Attach(new Runner { backpack = node.Add("Backpack").At(-40, 120) });
        runner.body = node.Require<Body>();
        stage.Add("Crate").At(0, 0).Box(80, 80).AsTrigger().With(new Crate { controller = runner });
        stage.Add("Gem").At(1600, 0).Box(80, 80).AsTrigger().With(new Gem { controller = runner });
        stage.Add("Sweeper").At(-1600, 0).Tagged(CTagLayerData.DISABLE_TAG).Box(100, 4000).AsTrigger();
    }

    sealed class Runner : Component, IRunner
    {
        public Body body = null!;
        public Node backpack = null!;
        Body IRunner.RunnerBody => body;

        Node IRunner.Backpack => backpack;

        public RunnerBoost Boost { get; } = new() { Start = 2, Seconds = 10 };

        public RunnerSpawns Spawns { get; } = new();
    }

    sealed class Crate : RunnerObstacle<Runner>
    {
        public int hits;

        protected override void OnHit() => hits++;
    }

    sealed class Gem : BackpackPickup<Runner>
    {
        public bool stowed;

        protected override void Stowed() => stowed = true;
    }
}
