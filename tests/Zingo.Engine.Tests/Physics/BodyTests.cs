/*
 * Plays rigid bodies through short simulated games and checks where they end up, what they bump
 * into and how they answer to changes made while the game runs. Each test builds a TestGame of its
 * own, lays out a stage, lets time pass with Wait in seconds or Step in frames, then reads the
 * pose, the velocity or a ContactLog. A physics step comes in five frames of six, so Step(2) is
 * the shortest wait that is sure to hold one. Expected values follow from gravity of 9.81 and the
 * sizes laid out, so a changed size or wait changes them too.
 */
namespace Zingo.Engine.Tests;

public sealed class BodyTests
{
    [Theory]
    [InlineData(6)]
    [InlineData(1100)]
    public void A_crate_falls_bumps_rests_at_exactly_zero_and_falls_on_when_the_floor_goes(float halfHeight)
    {
        // Lengths and gravity both grow with the view, so the same fall plays out at either size:
        // 6 gives a unit of 1, 1100 one of about 183. Results are divided by the unit before they
        // are compared.
        var unit = halfHeight / 6;
        // The floor is one unit thick around -1 unit, so its top is at -0.5 and a crate one unit
        // high rests with its middle at 0.
        using var game = new TestGame(stage => stage.Camera(halfHeight).Stage!.Add("Floor").At(0, -unit).Box(20 * unit, unit));
        var log = game.Stage.Add("Crate").At(0, 5 * unit, 3).Box(unit, unit).Body(gravityScale: unit).Attach<ContactLog>();
        var body = log.Require<Body>();
        game.Wait(0.5f);
        // Still in the air: the drop of 5 units takes about a second, and half a second of gravity
        // gives 4.905 units per second.
        Assert.Equal(-9.81f / 2, body.Velocity.Y / unit, 0.01f);
        game.Wait(3);
        Assert.Equal(["bump Floor"], log.Heard);
        // The normal points from the other party towards the listener, here up from the floor to
        // the crate.
        Assert.Equal(1, log.LastBump.Normal.Y, 0.01f);
        // Compared without tolerance: a resting body must have no leftover jitter, and the
        // simulation must leave its depth of 3 alone.
        Assert.Equal((Vector2.Zero, 3), (body.Velocity, body.Node.Position.Z));
        Assert.Equal(0, body.Node.Y / unit, 0.02f);
        game.Stage["Floor"].IsActive = false;
        game.Wait(1);
        // One second of free fall is 4.9 units, so passing 4 leaves little time to spare: the
        // resting crate must notice almost at once that its floor is gone.
        Assert.True(body.Node.Y < -4 * unit);
    }

    [Fact]
    public void A_body_taken_out_of_the_simulation_stays_where_the_game_puts_it_and_handed_back_falls_at_once()
    {
        using var game = new TestGame(stage => stage.Camera(6));
        var body = game.Stage.Add("Ball").At(0, 3).Box(1, 1).Body().Require<Body>();
        body.Simulate(false);
        // Put to sleep while out of the simulation, so that handing it back has to wake it as
        // well.
        body.Sleep();
        game.Wait(1);
        Assert.Equal((BodyKind.Kinematic, false, 3f), (body.Kind, body.Simulated, body.Node.Y));
        body.Node.Y = 4;
        body.Simulate(true);
        game.Wait(0.5f);
        Assert.Equal((BodyKind.Dynamic, true, false), (body.Kind, body.Simulated, body.IsAsleep));
        // Half a second from 4 falls about 1.2, to roughly 2.8; a body that stayed asleep would
        // still be at 4.
        Assert.True(body.Node.Y < 3.5f);
    }

    /// <summary>
    /// A floor that stands still is read into the solver and the triggers' search once; then it is changed in each way that
    /// moves its shape: its parent moves, it grows, its outline is rewritten in place, its offset shifts. Each time a crate
    /// dropped on it lands on the floor as it now stands, and a trigger is touched by it where it now is.
    /// </summary>
    [Fact]
    public void A_still_floor_is_met_where_it_stands_after_every_change_of_its_pose_or_shape()
    {
        using var game = new TestGame(stage => stage.Camera(6));
        var holder = game.Stage.Add("Holder");
        var floor = holder.Add("Floor").At(0, -1);
        var points = new Vector2[] { new(-5, -0.5f), new(5, -0.5f), new(5, 0.5f), new(-5, 0.5f) };
        var outline = floor.Attach(new HitPolygon { Points = points });
        var probe = game.Stage.Add("Probe").Attach(new HitBox { Size = new(0.2f, 0.2f), IsTrigger = true }).Node.Attach<ContactLog>();
        (Action Change, float Top)[] changes =
        [
            (() => { }, -0.5f),
            (() => holder.Y = -2, -2.5f),
            (() => (points[2], points[3]) = (new(5, 1.5f), new(-5, 1.5f)), -1.5f),
            (() => outline.Offset = new(0, 1), -0.5f),
            (() => holder.LocalScale = new(1, 2, 1), 1),
        ];
        // The changes add up, so their order matters. The last top, for example, comes from the
        // holder at -2 and its scale of 2 over the floor's -1, the offset of 1 and the outline's
        // 1.5: -2 + 2 * 1.5 = 1.
        foreach (var (change, top) in changes)
        {
            change();
            var crate = game.Stage.Add("Crate").At(0, top + 2).Box(1, 1).Body().Require<Body>();
            // The probe is 0.2 high, so it reaches 0.05 above the floor's top; at x = 3 it keeps
            // clear of the crate. Five hundredths of error in the floor's height would already go
            // unheard.
            probe.Node.XY = new(3, top - 0.05f);
            game.Wait(1.5f);
            Assert.Equal(top + 0.5f, crate.Node.Y, 0.02f);
            Assert.Equal(["+Floor"], probe.Heard);
            probe.Heard.Clear();
            // Now its lower edge is 0.1 above the top, so the floor must be heard to leave before
            // the next change.
            probe.Node.XY = new(3, top + 0.2f);
            game.Step(2);
            Assert.Equal(["-Floor"], probe.Heard);
            probe.Heard.Clear();
            crate.Node.Destroy();
            game.Step();
        }
    }

    [Fact]
    public void Speed_meets_no_cap_and_no_wall_is_too_thin()
    {
        // At 3000 a second the ball covers 60 units in a physics step, 300 times the wall's
        // thickness, so it would jump the wall if only its end positions were tested.
        using var game = new TestGame(stage => stage.Camera(6).Stage!.Add("Wall").At(4000, 0).Box(0.2f, 10).Surface(bounciness: 1));
        var body = game.Stage.Add("Ball").Circle(0.5f).Body(gravityScale: 0).Require<Body>();
        body.Velocity = new(3000, 0);
        game.Wait(1);
        Assert.Equal(3000, body.Node.X, 1f);
        game.Wait(1);
        // It meets the wall a third of the way into this second; full bounciness turns the speed
        // round without loss.
        Assert.Equal(-3000, body.Velocity.X, 1f);
    }

    [Fact]
    public void Forces_and_impulses_respect_mass_and_frozen_axes()
    {
        using var game = new TestGame(stage => stage.Camera(768));
        var body = game.Stage.Add("Cart").At(0, 1.234f).Box(90, 90).Body(frozen: Frozen.Y | Frozen.Turning).Require<Body>();
        body.Mass = 2;
        body.AddImpulse(new(100, 100));
        body.AddForce(new(1000, 0));
        body.AddTorque(5000);
        game.Wait(1);
        // The impulse gives 100 / 2 = 50 at once; the force acts for a single step of a fiftieth
        // of a second and adds 1000 / 2 * 0.02 = 10.
        Assert.Equal(60, body.Velocity.X, 0.01f);
        // Exact equality, since frozen axes must ignore gravity, the upward impulse and the torque
        // altogether, without drift.
        Assert.Equal((0, 1.234f, 0), (body.Velocity.Y, body.Node.Y, body.Node.Angle));
    }

    [Fact]
    public void A_body_added_at_run_time_rests_frozen_and_a_new_box_fits_a_new_picture_while_the_old_goes_at_the_frame_end()
    {
        using var game = new TestGame(stage => stage.Camera(6));
        var icon = game.Stage.Add("Icon").At(0, 2).Sprite(Sprite.Box(1, 1));
        var old = icon.Attach(new HitBox { IsTrigger = true });
        game.Wait(0.2f);
        var body = icon.Attach(new Body { Kind = BodyKind.Kinematic, Frozen = Frozen.All, CanSleep = false });
        icon.Require<SpriteView>().Sprite = Sprite.Box(2, 3);
        old.Remove();
        // It is given no size and so takes that of the picture shown now, 2 by 3, although the old
        // box is still waiting to be removed.
        var fresh = icon.Attach(new HitBox { IsTrigger = true });
        Assert.Equal(new Vector2(2, 3), fresh.Bounds.Size);
        icon.XY = new(1, 1);
        // Read before a step has run: bounds follow the node at once.
        Assert.Equal(new Vector2(1, 1), fresh.Bounds.Center);
        game.Step();
        Assert.True(old.IsDestroyed);
        game.Wait(1);
        Assert.Equal(new Vector2(1, 1), icon.XY);
        (body.Kind, body.Frozen) = (BodyKind.Dynamic, Frozen.None);
        game.Wait(0.5f);
        // From 1 it falls about 1.2 in half a second, which just takes it below 0.
        Assert.True(icon.Y < 0, $"{icon.Y}");
    }

    [Fact]
    public void A_body_takes_a_written_pose_and_changes_kind_at_run_time()
    {
        using var game = new TestGame(stage => stage.Camera(768));
        var body = game.Stage.Add("Ball").Circle(40).Body(BodyKind.Kinematic).Require<Body>();
        game.Wait(1);
        body.Node.XY = new(0.1f, 333.3f);
        game.Wait(1);
        // Exact, because a written pose must come back unrounded after a second of simulation.
        Assert.Equal(new(0.1f, 333.3f), body.Node.XY);
        (body.Kind, body.Spin, body.SpinDamping) = (BodyKind.Dynamic, 90, 0);
        game.Wait(1);
        Assert.Equal(-9.81f, body.Velocity.Y, 0.01f);
        // 90 degrees a second for one second, with damping set to 0 so that nothing is lost.
        Assert.Equal(90, body.Node.Angle, 0.1f);
        body.Kind = BodyKind.Static;
        game.Step(2);
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    [Fact]
    public void A_hollow_polygon_below_a_moving_body_carries_a_ball()
    {
        using var game = new TestGame(stage => stage.Camera(10));
        var cart = game.Stage.Add("Cart").Body(BodyKind.Kinematic).Attach<ContactLog>();
        // The outline is the same on both sides of x = 0, so mirroring leaves the cup's shape as
        // it is. Its inner floor is at 1 and its inner walls at -2 and 2.
        cart.Node.Add("Cup").Mirrored().Polygon((-3, 3), (-3, 0), (3, 0), (3, 3), (2, 3), (2, 1), (-2, 1), (-2, 3));
        var ball = game.Stage.Add("Ball").At(0, 4).Circle(0.5f).Body();
        cart.Require<Body>().Velocity = new(1, 0);
        game.Wait(10);
        // The collider sits on a child, yet the contact is told to the object that carries the
        // body. Later bumps may follow, so only the first is checked.
        Assert.Equal("bump Ball", cart.Heard[0]);
        // The ball lies at the inner floor plus its radius, 1 + 0.5. A cup filled in to its rim at
        // 3 would hold it at 3.5.
        Assert.Equal(1.5f, ball.Y, 0.05f);
        Assert.InRange(ball.X, 8, 12);
    }

    [Fact]
    public void A_wholly_frozen_body_moved_by_hand_still_bumps_into_what_is_solid_and_hears_when_it_parts()
    {
        using var game = new TestGame(stage => stage.Camera(768));
        var letter = game.Stage.Add("Letter").At(-400, 0).Box(100, 100).Body(frozen: Frozen.All).With(new ContactLog()).Require<ContactLog>();
        game.Stage.Add("Frame").At(0, 0).Box(100, 100);
        game.Stage.Add("Other").At(400, 0).Box(100, 100).Body(frozen: Frozen.All);
        game.Wait(0.1f);
        Assert.Empty(letter.Heard);

        // The boxes are 100 wide, so at a distance of 60 from the frame they overlap by 40; at 340
        // the letter is as close to the other box.
        letter.Node.XY = new(60, 0);
        game.Wait(0.1f);
        letter.Node.XY = new(340, 0);
        game.Wait(0.1f);
        Assert.Equal(["bump Frame", "unbump Frame", "bump Other"], letter.Heard);
        Assert.Equal(new Vector2(-1, 0), letter.LastBump.Normal);
        // The other box is frozen as well and must not be pushed out of the overlap.
        Assert.Equal(new Vector2(400, 0), game.Stage.Find("Other")!.XY);
        game.Stage.Add("Sensor").At(0, 300).Box(100, 100).Set<HitBox>(box => box.IsTrigger = true);
        letter.Node.XY = new(0, 260);
        game.Wait(0.1f);
        Assert.Equal(["bump Frame", "unbump Frame", "bump Other", "unbump Other", "+Sensor"], letter.Heard);
    }
}
