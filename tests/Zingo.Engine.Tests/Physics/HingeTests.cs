/*
 * Runs hinged bodies through simulated time and checks where they end up, since the solver's
 * result can only be judged after stepping. Each test opens its own game, builds a scene, lets it
 * run with Wait or Step, and asserts positions, angles, forces or sleep within tolerances. Chain
 * builds rigid links with a weight for the strength test. Rope returns its links from top to
 * bottom, so the last element is the loose end that Hang or a test ties an item to. The joints
 * must be in place before time runs, except where a test hangs or rewires them on purpose.
 */
namespace Zingo.Engine.Tests;

public sealed class HingeTests
{
    /// <summary>A chain of links, each a unit long, hanging from a hook at the origin, with a weight at its end.</summary>
    static (Node Hook, Node[] Links, Node Weight) Chain(Stage stage, int count, float weight)
    {
        // Link i has its centre at -0.5 - i and its anchor half a unit higher, so its pin lies at
        // -i: the hook's centre for link 0, the lower end of the link above for the others.
        var hook = stage.Add("Hook").Box(0.5f, 0.5f).Body(BodyKind.Static);
        var links = new Node[count];
        var above = hook.Require<Body>();
        for (int i = 0; i < count; i++)
        {
            links[i] = stage.Add($"Link{i}").At(0, -0.5f - i).Box(0.2f, 1).Body()
                .With(new Hinge { ConnectedBody = above, Anchor = new(0, 0.5f) });
            // Neighbouring links touch end to end, so contacts are turned off to leave the hinges
            // alone to hold the chain.
            links[i].Require<Collider>().Meets = LayerMask.None;
            above = links[i].Require<Body>();
        }
        // With 7 links the weight starts at -7.6, while its pin on the last link, centred at -6.5,
        // lies at -7.1. The hinge therefore has half a unit to close at the start.
        var end = stage.Add("Weight").At(0, -count - 0.6f).Circle(0.5f).Body()
            .With(new Hinge { ConnectedBody = above, FindsConnectedAnchor = false, ConnectedAnchor = new(0, -0.6f) });
        end.Require<Body>().Mass = weight;
        end.Require<Collider>().Meets = LayerMask.None;
        return (hook, links, end);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void A_hinge_breaks_once_when_its_weight_pulls_harder_than_it_holds_and_then_lets_it_fall(float mass, bool breaks)
    {
        using var game = new TestGame(stage => stage.Camera(6));
        var hook = game.Stage.Add("Hook").Box(0.5f, 0.5f).Body(BodyKind.Static).Require<Body>();
        // Only the mass differs between the cases: the pull at rest is Body.Gravity times mass,
        // set against a BreakForce of 20. The anchor matches the starting place, so no jolt from a
        // misplaced pin adds to the load.
        var weight = game.Stage.Add("Weight").At(0, -1).Circle(0.3f).Body()
            .With(new Hinge { ConnectedBody = hook, FindsConnectedAnchor = false, ConnectedAnchor = new(0, -1), BreakForce = 20 });
        var body = weight.Require<Body>();
        body.Mass = mass;
        var hinge = weight.Require<Hinge>();
        int broke = 0;
        hinge.Broken += _ => broke++;
        game.Wait(1);

        // Counting the events, rather than noting that one came, also catches a hinge that reports
        // its break again in later frames. A broken hinge is disabled, not removed, so it can
        // still be read here.
        Assert.Equal(breaks ? 1 : 0, broke);
        Assert.Equal(!breaks, hinge.IsEnabled);
        if (breaks)
            Assert.True(weight.Y < -3, $"{weight.Y}");
        else
            Assert.Equal(Body.Gravity * mass, hinge.ReactionForce.Length(), 0.5f);
    }

    [Fact]
    public void A_chain_holds_a_heavy_weight_without_stretching_and_drops_it_when_a_link_goes()
    {
        using var game = new TestGame(stage => stage.Camera(6));
        var (_, links, weight) = Chain(game.Stage, 7, weight: 60);
        // The sideways push makes the weight swing, which loads the links harder than hanging
        // still would.
        weight.Require<Body>().Velocity = new(6, 0);
        game.Wait(6);
        // The pins put the weight 7.1 from the hook, so this allows about 0.8 of stretch and 0.6
        // of sag or fold.
        Assert.InRange(Vector2.Distance(weight.XY, Vector2.Zero), 6.5f, 7.9f);
        Assert.InRange(links[6].Require<Hinge>().Angle, -30, 30);

        float before = weight.Y;
        // Link 4 was hinged to this one, so links 4 to 6 fall with the weight, while links 0 to 2
        // stay on the hook and link 2 remains near its place at -2.5.
        links[3].Destroy();
        game.Wait(1);
        Assert.True(weight.Y < before - 2.5f, $"{before} {weight.Y}");
        Assert.InRange(links[2].Y, -3, -2);
    }

    /// <summary>A rope of 22 links hanging from a kinematic hook, as clothes are hung.</summary>
    static Body[] Rope(TestGame game, float x)
    {
        // The hook's own hinge names no connected body. Each link below is pinned at 4 - 0.2i, so
        // the last, link 21, has its centre at -0.3.
        var above = game.Stage.Add("Hook").At(x, 4).Body(BodyKind.Kinematic).With<Hinge>().Require<Body>();
        var links = new Body[22];
        for (int i = 0; i < links.Length; i++)
        {
            links[i] = game.Stage.Add($"Link{i}").At(x, 3.9f - 0.2f * i).Body().With(new Hinge { ConnectedBody = above, Anchor = new(0, 0.1f) })
                .Require<Body>();
            (links[i].Mass, above) = (3, links[i]);
        }
        return links;
    }

    /// <summary>Hangs an item between two ropes' ends by two hinges from its middle, held by limits and a motor at rest.</summary>
    static void Hang(Node item, params Body[] ends)
    {
        foreach (var end in ends)
        {
            // The item may be far from the ends when it is hung, so the anchor is not taken from
            // where the bodies stand: the hinges have to pull them together.
            item.Attach(new Hinge
            {
                ConnectedBody = end,
                FindsConnectedAnchor = false,
                UsesMotor = true,
                UsesLimits = true,
                LowerAngle = -25,
                UpperAngle = 25,
            });
        }
    }

    [Fact]
    public void Clothes_hung_between_two_ropes_sleep_once_they_have_settled_and_wake_when_pushed_or_their_hook_moves()
    {
        using var game = new TestGame(stage => stage.Camera(6));
        var (left, right) = (Rope(game, -2), Rope(game, 2));
        var item = game.Stage.Add("Item").At(0, 4).Sprite(Sprite.Box(1.2f, 1.6f)).Box().AsTrigger();
        var body = item.Attach(new Body { Mass = 30, GravityScale = 10 });
        Hang(item, left[^1], right[^1]);
        Body[] all = [.. left, .. right, body];
        foreach (var damped in all)
            (damped.Damping, damped.SpinDamping) = (1, 2);
        var frames = 0;
        // Sleep ends the loop early. On a timeout the last test still increments frames, which
        // leaves it past the limit and fails the assertion below.
        while (!Array.TrueForAll(all, link => link.IsAsleep) && frames++ < 20 * Time.FramesPerSecond)
            game.Step();
        Assert.True(frames < 20 * Time.FramesPerSecond, "the ropes never sleep");
        var hung = item.XY;
        game.Wait(1);
        // Exact equality is meant: a sleeping body must not drift even by a rounding error.
        Assert.Equal(hung, item.XY);
        Assert.All(all, link => Assert.True(link.IsAsleep));

        // A push wakes the whole of it, and it swings before sleeping again.
        body.AddForce(new Vector2(3000, 0));
        // The force acts on the item alone, so within this one step waking must spread through the
        // hinges to all 44 links.
        game.Step();
        Assert.All(all, link => Assert.False(link.IsAsleep));
        game.Wait(0.3f);
        Assert.True(item.X > hung.X + 0.05f, $"{item.X}");
        frames = 0;
        while (!Array.TrueForAll(all, link => link.IsAsleep) && frames++ < 20 * Time.FramesPerSecond)
            game.Step();
        Assert.True(frames < 20 * Time.FramesPerSecond, "the ropes never sleep again");

        // So does a hook moved.
        var hook = game.Stage.Find("Hook")!;
        hook.Position += new Vector3(0.5f, 0, 0);
        game.Step();
        Assert.All(all, link => Assert.False(link.IsAsleep));
    }

    [Fact]
    public void A_heavy_item_hung_at_run_time_between_two_long_chains_stays_between_them_and_the_ends_hang_joined_when_it_goes()
    {
        using var game = new TestGame(stage => stage.Camera(6));
        var (left, right) = (Rope(game, -2), Rope(game, 2));
        var item = game.Stage.Add("Item").At(0, 4).Sprite(Sprite.Box(1.2f, 1.6f)).Box().AsTrigger();
        game.Wait(0.2f);

        // Hung while it runs: a body that never sleeps, and two hinges from its middle to the chains' ends.
        var body = item.Attach(new Body { Mass = 30, GravityScale = 10, CanSleep = false });
        // Box was given no size, and the height expected is that of the sprite, 1.6, still so
        // after the body is attached.
        Assert.Equal(1.6f, item.Require<HitBox>().Bounds.Size.Y, 0.001f);
        foreach (var end in (Body[])[left[^1], right[^1]])
            item.Attach(new Hinge { ConnectedBody = end, FindsConnectedAnchor = false, UsesLimits = true, LowerAngle = -25, UpperAngle = 25 });
        game.Wait(4);
        // A taut rope reaches 4.3 from its hook to its last link's middle and leans 2 sideways to
        // meet the item. It thus hangs about √(4.3² - 2²) ≈ 3.8 below the hooks, inside the 3.2 to
        // 4.6 allowed.
        Assert.InRange(item.X, -0.3f, 0.3f);
        Assert.InRange(item.Y, 4 - 4.6f, 4 - 3.2f);
        Assert.False(body.IsAsleep);

        // Let go, it falls, and the two loose ends hang on to each other.
        foreach (var hinge in item.Components.OfType<Hinge>().ToList())
            hinge.IsEnabled = false;
        right[^1].Node.Attach(new Hinge { ConnectedBody = left[^1], FindsConnectedAnchor = false });
        game.Wait(2);
        Assert.True(item.Y < -6, $"{item.Y}");
        Assert.InRange(Vector2.Distance(left[^1].Node.XY, right[^1].Node.XY), 0, 0.3f);
    }

    [Fact]
    public void A_hinge_rewired_to_another_body_hangs_from_it_and_one_with_no_body_is_pinned_to_the_world()
    {
        using var game = new TestGame(stage => stage.Camera(6));
        var left = game.Stage.Add("Left").At(-3, 0).Body(BodyKind.Static);
        var right = game.Stage.Add("Right").At(3, 0).Body(BodyKind.Static);
        var bob = game.Stage.Add("Bob").At(-3, -1).Box(0.3f, 0.3f).Body().With(new Hinge { ConnectedBody = left.Require<Body>() });
        game.Wait(1);
        Assert.Equal(-3, bob.X, 0.05f);
        // The new pin is (3, 0) + (0, -1), so the bob must cross six units. The wide tolerance
        // leaves room for swing that has not died down.
        var hinge = bob.Require<Hinge>();
        (hinge.ConnectedBody, hinge.FindsConnectedAnchor, hinge.ConnectedAnchor) = (right.Require<Body>(), false, new(0, -1));
        game.Wait(4);
        Assert.Equal(3, bob.X, 0.3f);

        (hinge.ConnectedBody, hinge.ConnectedAnchor) = (null, new(0, -2));
        // Without a connected body the anchor is a point in the world, so the bob itself must come
        // to (0, -2). Clearing its speed keeps the earlier swing out of the result.
        bob.Require<Body>().Velocity = default;
        game.Wait(3);
        Assert.Equal(0, Vector2.Distance(bob.XY, new(0, -2)), 0.1f);
    }

    [Fact]
    public void Limits_hold_a_swing_and_a_motor_turns_its_wheel()
    {
        using var game = new TestGame(stage => stage.Camera(6));
        // The anchor at the arm's left end puts the pin at the origin, with the centre 1 away from
        // it.
        var arm = game.Stage.Add("Arm").At(1, 0).Box(2, 0.2f).Body()
            .With(new Hinge { Anchor = new(-1, 0), UsesLimits = true, LowerAngle = -30, UpperAngle = 30 });
        var wheel = game.Stage.Add("Wheel").At(4, 0).Circle(0.5f).Body(gravityScale: 0)
            .With(new Hinge { UsesMotor = true, MotorSpeed = 90 });
        game.Wait(3);
        // The arm falls to its lower limit of -30, which the node reports as 330.
        Assert.InRange(arm.Angle, 325, 335);
        Assert.Equal(1, Vector2.Distance(arm.XY, Vector2.Zero), 0.05f);
        // 90 degrees a second for 3 seconds gives 270, so the hinge's angle is not wrapped at 180.
        // Only the amount of turn is checked, not its direction.
        Assert.InRange(Math.Abs(wheel.Require<Hinge>().Angle), 260, 280);
        Assert.Equal(4, wheel.X, 0.01f);
    }
}
