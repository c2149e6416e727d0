/*
 * Drives particle emitters through a stepped test game and checks counts, positions and events at
 * chosen times. Each test stages a node with an emitter, advances the clock with Wait or Step, and
 * then reads the live particles. The waits are chosen from rate, lifetime and speed, often half a
 * step past a birth, so changing one of these numbers means working the others out again. Effects
 * of moving, stopping or triggering show only after a further step.
 */
namespace Zingo.Engine.Tests;

public class EmitterTests
{
    [Fact]
    public void Stopping_lets_live_particles_finish_and_then_deactivates_the_node()
    {
        // Sparks is a child of Smoke and lives a second longer, so the parent's ending has to wait
        // for it.
        using var game = new TestGame(stage => stage.Add("Smoke")
            .Particles(new() { Rate = 10, Loops = true, Lifetime = 2 }, ending: EmitterEnding.Deactivate)
            .Add("Sparks").Particles(new() { Rate = 10, Loops = true, Lifetime = 3 }));
        var smoke = game.Stage["Smoke"].Require<Emitter>();
        game.Wait(1.55f);
        // 1.55 seconds at 10 a second give 15 births, and with a lifetime of 2 none has died yet.
        Assert.Equal(15, smoke.Particles.Length);
        smoke.Stop();
        game.Wait(2.5f);
        // At 4.05 seconds Smoke's own particles are gone, but the last spark, born at about 1.5,
        // lives until about 4.5, so the node must stay active.
        Assert.True(!smoke.IsPlaying && smoke.Node.IsActive);
        game.Wait(0.6f);
        Assert.False(smoke.Node.IsActive);
    }

    [Fact]
    public void The_count_of_particles_sent_out_goes_on_as_they_die_and_the_newborn_stand_last()
    {
        using var game = new TestGame();
        var emitter = game.Stage.Add("Sparks").Particles(new() { Rate = 10, Loops = true, Lifetime = new(0.5f, 1.5f) }).Require<Emitter>();
        game.Wait(3);
        Assert.InRange(emitter.Emitted, 29, 31);
        Assert.True(emitter.Particles.Length < emitter.Emitted);
        var ages = emitter.Particles.ToArray().Select(particle => particle.Age).ToList();
        // Lifetimes vary, so particles die out of order. Filling a gap with the last particle
        // would break this oldest-first order.
        Assert.Equal(ages.OrderDescending(), ages);
    }

    [Fact]
    public void A_burst_comes_once_a_cycle_where_the_node_was_put_after_it_woke()
    {
        using var game = new TestGame();
        var emitter = game.Stage.Add("Stars").Particles(new() { Bursts = [new(8)], Loops = true, Lifetime = 9 }).Require<Emitter>();
        // Moved after the emitter was made but before the first step, so the first burst must
        // already use the new place.
        emitter.Node.XY = new(500, 0);
        game.Wait(2.5f);
        // Three bursts of 8 fall within 2.5 seconds, and the lifetime of 9 keeps them all alive.
        Assert.Equal(24, emitter.Particles.Length);
        Assert.Equal(500, emitter.Bounds.Center.X, 0.01f);
        emitter.Clear();
        // With time stopped, the emptied emitter must not send out another burst however long the
        // wait.
        Time.Scale = 0;
        game.Wait(2);
        Assert.Equal(0, emitter.Particles.Length);
    }

    [Fact]
    public void Drift_force_and_an_offset_turned_area_move_where_particles_are_born_and_go()
    {
        using var game = new TestGame();
        var emitter = game.Stage.Add("Bubbles").Particles(new()
        {
            Bursts = [new(1)],
            Lifetime = 9,
            Area = new(100, 0),
            Shape = EmitterShape.Box,
            ShapeAngle = 90,
            ShapeOffset = new(0, 300),
            DriftX = 60,
            ForceY = (10, 10),
            DriftScale = 0.5f,
        }).Require<Emitter>();
        game.Step();
        var born = emitter.Particles[0].Position;
        // The area is 100 wide and flat. Turned by 90 degrees it stands upright around the offset,
        // so births spread over 250 to 350 in Y and hardly in X.
        Assert.Equal(0, born.X, 0.5f);
        Assert.InRange(born.Y, 250, 350);
        game.Wait(2);
        var moved = emitter.Particles[0].Position - born;
        // Drift gives 60 × 0.5 × 2 seconds = 60. The force gives half of 10 × 2² = 20 and is not
        // reduced by the drift scale.
        Assert.Equal(60, moved.X, 1.5f);
        Assert.Equal(20, moved.Y, 1.5f);
    }

    /// <summary>
    /// Kill removes the particles without telling the handlers, Callback hands them over and leaves
    /// them alive, and Ignore does neither.
    /// </summary>
    [Theory]
    [InlineData(ParticleTouch.Kill, 0, 0)]
    [InlineData(ParticleTouch.Callback, 3, 3)]
    [InlineData(ParticleTouch.Ignore, 0, 3)]
    public void Particles_that_enter_a_trigger_slot_vanish_or_are_handed_to_the_handlers(
        ParticleTouch enter, int handed, int leftAlive)
    {
        using var game = new TestGame(stage => stage.Add("Wall").At(0, 200).Box(1000, 50));
        var emitter = game.Stage.Add("Bubbles").Particles(new()
        {
            Bursts = [new(3)],
            Lifetime = 9,
            Direction = 90,
            Speed = 100,
            Area = new(10, 0),
            Shape = EmitterShape.Box,
        }).Require<Emitter>();
        emitter.Triggers.IsEnabled = true;
        // Slot 0 is left empty on purpose, so the search must pass over gaps.
        emitter.Triggers[1] = game.Stage["Wall"].Require<Collider>();
        emitter.Triggers.Enter = enter;
        int seen = 0;
        emitter.Touched.Listen(touched => seen += touched.TouchedBy(ParticleTouchKind.Enter).Count);
        // At 100 a second the particles are at about 220 by the end. Entering counts once for
        // each, so the sum is 3 and not 3 for every frame inside.
        game.Wait(2.2f);
        Assert.Equal(handed, seen);
        Assert.Equal(leftAlive, emitter.Particles.Length);
        Assert.Null(emitter.Triggers[0]);
    }

    [Fact]
    public void A_handler_ends_the_particles_it_is_handed_and_colour_keys_take_new_colours_by_count()
    {
        using var game = new TestGame(stage => stage.Add("Wall").Box(1000, 1000));
        var emitter = game.Stage.Add("Bubbles").Particles(new() { Rate = 30, Loops = true, Lifetime = 9 }).Require<Emitter>();
        (emitter.Triggers.IsEnabled, emitter.Triggers.Inside) = (true, ParticleTouch.Callback);
        emitter.Triggers[0] = game.Stage["Wall"].Require<Collider>();
        emitter.Touched.Listen(static touched =>
        {
            // Setting the age to the lifetime is how a handler ends a particle, and the write goes
            // to the emitter's own particle.
            foreach (int i in touched.TouchedBy(ParticleTouchKind.Inside))
                touched.Particles[i].Age = touched.Particles[i].Lifetime;
        });
        game.Wait(1);
        // Everything is born inside the wall and ended when handed over, so only newborns of age 0
        // can be left.
        Assert.All(emitter.Particles.ToArray(), static particle => Assert.Equal(0, particle.Age));

        var ramp = new ColorRamp((0, Color.White), (1, Color.White.WithAlpha(0)));
        var red = ramp.WithColors([new(1, 0, 0), new(1, 0, 0)]);
        // Each key takes the new red, green and blue but keeps its own alpha, so the second stays
        // see-through.
        Assert.Equal([new Color(1, 0, 0), new Color(1, 0, 0, 0)], red.Keys.Select(static key => key.Value));
        // One colour for two keys does not match, and the same ramp comes back unchanged.
        Assert.Same(red, red.WithColors([new(0, 1, 0)]));
        Assert.Equal([0.5f, 0.25f], red.WithAlphas([0.5f, 0.25f]).Keys.Select(static key => key.Value.A));
    }

    [Fact]
    public void A_shift_of_the_world_carries_the_particles_and_emits_nothing_for_the_jump()
    {
        using var game = new TestGame();
        var emitter = game.Stage.Add("Trail").Particles(new() { RateOverDistance = 2, Loops = true, Lifetime = 9 }).Require<Emitter>();
        // Gives the emitter a starting place, from which the next move of 10 at 2 per unit makes
        // 20 particles.
        game.Step();
        emitter.Node.X = 10;
        game.Step();
        Assert.Equal(20, emitter.Particles.Length);
        var first = emitter.Particles[0].Position;
        emitter.Node.X += 300;
        // Without this the jump of 300 would count as travel and send out 600 more. It has to come
        // before the next step measures the distance.
        emitter.Shift(new(300, 0));
        game.Step();
        Assert.Equal(20, emitter.Particles.Length);
        Assert.Equal(first.X + 300, emitter.Particles[0].Position.X, 0.001f);
    }

    [Fact]
    public void Pausing_freezes_an_emitter_and_its_children_until_played_and_looping_off_lets_the_cycle_end()
    {
        using var game = new TestGame(stage => stage.Add("Trail")
            .Particles(new() { Rate = 10, Loops = true, Lifetime = 5, Speed = 100 })
            .Add("Sparks").Particles(new() { Rate = 10, Loops = true, Lifetime = 5 }));
        var (trail, sparks) = (game.Stage["Trail"].Require<Emitter>(), game.Stage.Find("Trail/Sparks")!.Require<Emitter>());
        game.Wait(0.55f);
        trail.Pause();
        var (count, first) = (sparks.Particles.Length, trail.Particles[0].Position);
        game.Wait(1);
        // Only the parent was paused, so the child's unchanged count shows that pausing reaches
        // down.
        Assert.Equal((count, first), (sparks.Particles.Length, trail.Particles[0].Position));
        trail.Play();
        game.Wait(0.3f);
        Assert.True(sparks.Particles.Length > count && trail.Particles[0].Position != first);

        trail.SetLooping(false);
        // Switching looping off does not cut the running cycle short, so the child still emits
        // until its end.
        Assert.True(sparks.IsEmitting);
        game.Wait(1);
        Assert.False(trail.IsEmitting || sparks.IsEmitting);
        // The particles live 5 seconds, so the emitter counts as playing after it has ceased to
        // emit.
        Assert.True(trail.IsPlaying);
    }

    [Fact]
    public void Colliding_particles_tell_each_collider_they_stand_on_once_a_frame_for_each_emitter_and_only_on_its_layers()
    {
        using var game = new TestGame();
        // Drop and Mark cover the same ground and differ only in layer, while Far is out of reach
        // of both sprays.
        var (drop, mark, far) = (game.Stage.Add("Drop").At(0, 0).Box(200, 200), game.Stage.Add("Mark").At(0, 0).Box(200, 200),
            game.Stage.Add("Far").At(900, 0).Box(100, 100));
        mark.Layer = 3;
        List<string> heard = [];
        foreach (var target in new[] { drop, mark, far })
            target.Require<Collider>().ParticlesHit.Listen(emitter => heard.Add($"{target.Name}<{emitter.Node.Name}"));
        Emitter Spray(string name) => game.Stage.Add(name).Particles(new() { Rate = 60, Loops = true, Lifetime = 5, Area = new(50, 50) }).Require<Emitter>();
        var (spray, mist) = (Spray("Spray"), Spray("Mist"));
        spray.Collides = true;
        mist.Collides = true;
        mist.CollidesWith = LayerMask.Of(3);
        game.Wait(0.5f);
        Assert.True(spray.Particles.Length > 10);
        // Drops what earlier frames told, so the list holds exactly one frame.
        heard.Clear();
        game.Step();
        // Many particles stand on each collider, yet each pair is told once. Mist skips Drop
        // because of its layers. Sorting keeps the test free of the order of telling.
        Assert.Equal(["Drop<Spray", "Mark<Mist", "Mark<Spray"], heard.Order(StringComparer.Ordinal));

        // A spray that does not collide, or whose particles are gone, tells nothing.
        spray.Collides = false;
        // Both calls are needed: clearing alone would let new particles come, and stopping alone
        // would leave the live ones colliding.
        mist.Clear();
        mist.Stop();
        heard.Clear();
        game.Step(3);
        Assert.Empty(heard);
    }
}
