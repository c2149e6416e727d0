namespace Zingo.Engine.Tests;

public class EmitterTests
{
    [Fact]
    public void Stopping_lets_live_particles_finish_and_then_deactivates_the_node()
    {
        using var game = new TestGame(stage => stage.Add("Smoke")
            .Particles(new() { Rate = 10, Loops = true, Lifetime = 2 }, ending: EmitterEnding.Deactivate)
            .Add("Sparks").Particles(new() { Rate = 10, Loops = true, Lifetime = 3 }));
        var smoke = game.Stage["Smoke"].Require<Emitter>();
        game.Wait(1.55f);
        Assert.Equal(15, smoke.Particles.Length);
        smoke.Stop();
        game.Wait(2.5f);
        Assert.True(!smoke.IsPlaying && smoke.Node.IsActive);
        game.Wait(0.6f);
        Assert.False(smoke.Node.IsActive);
    }

    [Fact]
    public void A_burst_comes_once_a_cycle_where_the_node_was_put_after_it_woke()
    {
        using var game = new TestGame();
        var emitter = game.Stage.Add("Stars").Particles(new() { Bursts = [new(8)], Loops = true, Lifetime = 9 }).Require<Emitter>();
        emitter.Node.XY = new(500, 0);
        game.Wait(2.5f);
        Assert.Equal(24, emitter.Particles.Length);
        Assert.Equal(500, emitter.Bounds.Center.X, 0.01f);
        emitter.Clear();
        Time.Scale = 0;
        game.Wait(2);
        Assert.Equal(0, emitter.Particles.Length);
    }
}
