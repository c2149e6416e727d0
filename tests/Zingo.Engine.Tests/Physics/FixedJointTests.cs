namespace Zingo.Engine.Tests;

public sealed class FixedJointTests
{
    [Fact]
    public void A_welded_box_hangs_fast_and_upright_moves_as_one_with_a_new_partner_and_falls_free_once_switched_off_or_destroyed()
    {
        using var game = new TestGame(stage => stage.Camera(6));
        var hook = game.Stage.Add("Hook").Box(0.5f, 0.5f).Body(BodyKind.Static).Require<Body>();
        var box = game.Stage.Add("Box").At(1.5f, -1).Box(0.6f, 0.6f).Body().With(new FixedJoint { ConnectedBody = hook });
        var loose = game.Stage.Add("Loose").At(-1.5f, -1).Box(0.6f, 0.6f).Body();
        var weld = box.Require<FixedJoint>();
        game.Wait(1);
        Assert.InRange(Vector2.Distance(new Vector2(1.5f, -1), box.XY), 0, 0.05f);
        Assert.InRange(box.Angle, -1, 1);
        Assert.True(loose.Y < -3, $"{loose.Y}");

        // Rewired to a falling partner, the two fall together at the offset they had when it was made.
        var partner = game.Stage.Add("Partner").At(1.5f, 0.5f).Box(0.6f, 0.6f).Body();
        partner.Require<Collider>().Meets = LayerMask.None;
        weld.ConnectedBody = partner.Require<Body>();
        game.Wait(0.6f);
        Assert.True(box.Y < -1.5f, $"{box.Y}");
        Assert.Equal(1.5f, partner.Y - box.Y, 0.05f);

        // Switched off it lets go; on again it holds on where they are now.
        weld.IsEnabled = false;
        partner.Require<Body>().Velocity = Vector2.Zero;
        partner.Require<Body>().Kind = BodyKind.Static;
        game.Wait(0.3f);
        float apart = partner.Y - box.Y;
        Assert.True(apart > 1.7f, $"{apart}");
        weld.IsEnabled = true;
        game.Wait(0.5f);
        Assert.Equal(apart, partner.Y - box.Y, 0.1f);

        weld.Remove();
        game.Wait(0.3f);
        Assert.True(partner.Y - box.Y > apart + 0.3f);
    }

    [Fact]
    public void With_no_partner_it_holds_fast_to_the_world_and_a_partner_that_goes_leaves_it_holding_nothing()
    {
        using var game = new TestGame(stage => stage.Camera(6));
        var box = game.Stage.Add("Box").At(0, 1).Box(0.6f, 0.6f).Body().With(new FixedJoint());
        game.Wait(1);
        Assert.InRange(Vector2.Distance(new Vector2(0, 1), box.XY), 0, 0.05f);

        var partner = game.Stage.Add("Partner").At(2, 1).Box(0.6f, 0.6f).Body(BodyKind.Static);
        box.Require<FixedJoint>().ConnectedBody = partner.Require<Body>();
        game.Wait(0.5f);
        Assert.Equal(1, box.Y, 0.05f);
        partner.Destroy();
        game.Wait(0.5f);
        Assert.True(box.Y < 0, $"{box.Y}");
    }

    [Fact]
    public void A_springy_hold_gives_under_a_weight_held_out_to_the_side_and_swings_back_less_the_more_it_is_damped()
    {
        var (loose, mostLoose) = Swing(0.05f);
        var (damped, mostDamped) = Swing(1);
        Assert.True(mostLoose > 5 && mostDamped > 5, $"{mostLoose} {mostDamped}");
        Assert.True(loose > 3 && damped < loose / 2, $"{loose} {damped}");

        // How far it turned at most, and how far it still swings after two seconds.
        static (float Swing, float Most) Swing(float damping)
        {
            using var game = new TestGame(stage => stage.Camera(6));
            var box = game.Stage.Add("Box").At(0, 0).Box(0.6f, 0.6f).Body()
                .With(new FixedJoint { Frequency = 1.5f, DampingRatio = damping, Anchor = new(1, 0) });
            var rigid = game.Stage.Add("Rigid").At(-3, 0).Box(0.6f, 0.6f).Body().With(new FixedJoint { Anchor = new(1, 0) });
            List<float> turns = [];
            for (int frame = 0; frame < 240; frame++)
            {
                game.Step(1);
                turns.Add(Math.Abs(box.Angle));
            }
            Assert.InRange(rigid.Angle, -1, 1);
            var late = turns[120..];
            return (late.Max() - late.Min(), turns.Max());
        }
    }

    /// <summary>
    /// A chain of three welded bodies, frozen but along x as the menu's chain is, is moved by hand by its middle one: each
    /// move lands the middle exactly where it was sent, carries the ends along at their offsets, leaves its velocity as it
    /// was, and the end that reaches a wall bumps into it.
    /// </summary>
    [Fact]
    public void A_body_moved_to_a_point_lands_on_it_exactly_carries_what_is_welded_to_it_and_bumps_into_what_is_in_its_way()
    {
        using var game = new TestGame(stage => stage.Camera(6));
        Node Link(string name, float x) => game.Stage.Add(name).At(x, 0).Box(0.8f, 0.8f)
            .Body(gravityScale: 0, frozen: Frozen.Y | Frozen.Turning).With(new FixedJoint());
        var (left, middle, right) = (Link("Left", -1), Link("Middle", 0), Link("Right", 1));
        left.Require<FixedJoint>().IsEnabled = false;
        middle.Require<FixedJoint>().ConnectedBody = left.Require<Body>();
        right.Require<FixedJoint>().ConnectedBody = middle.Require<Body>();
        game.Stage.Add("Wall").At(4, 0).Box(1, 4).Body(BodyKind.Static);
        var log = right.Attach<ContactLog>();
        game.Step(1);

        var body = middle.Require<Body>();
        for (var step = 1; step <= 36; step++)
        {
            var to = new Vector2(0.06f * step, 3);
            body.MovePosition(to);

            // A physics step comes in five frames of six.
            var before = middle.X;
            game.Step(1);
            if (middle.X == before)
                game.Step(1);
            Assert.Equal(to.X, middle.X);
            Assert.Equal(0, middle.Y);
            Assert.Equal(Vector2.Zero, body.Velocity);
            if (step == 20)
            {
                Assert.Equal(middle.X - 1, left.X, 0.02f);
                Assert.Equal(middle.X + 1, right.X, 0.02f);
                Assert.Empty(log.Heard);
            }
        }
        Assert.Contains("bump Wall", log.Heard);
    }
}
