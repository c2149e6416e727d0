/*
 * Checks how colliders answer direct queries and how triggers report meetings to the components on
 * both objects. Queries read the stage as it stands, with no step needed after a change; meetings
 * are found by physics steps, so those tests move or switch something, step, and then compare
 * logs. ContactLog records what one object hears, while MeetingLog writes into a list shared by
 * many objects and so also shows the order between them. The scattered tests work out the expected
 * list by brute force in MeetingsInOrder. A physics step comes in five frames of six, which is why
 * the tests step at least two frames where a result is due.
 */
namespace Zingo.Engine.Tests;

public sealed class ColliderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the stage starts empty every
    /// time and Dispose ends that game.
    /// </summary>
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Queries_are_right_at_once_edges_count_and_disabled_is_absent()
    {
        // The offset of 1 puts the box at 0 to 2 of the node's own x. This makes the mirroring
        // below visible, as a centred box would look the same either way round.
        var node = game.Stage.Add("Box").Box(2, 1, x: 1);
        var box = node.Require<Collider>();
        (node.XY, node.LocalScale) = (new(10, 5), new(-2, 1, 0));
        // Scaled by -2 about x = 10, 0 to 2 becomes 10 down to 6. The corners must come out
        // sorted, and the zero depth scale must not empty the box.
        Assert.Equal(new(new(6, 4.5f), new(10, 5.5f)), box.Bounds);
        // A corner point belongs to the box; a hundredth further out, below, does not.
        Assert.Same(box, Colliders.At(new Vector2(6, 5.5f)));
        Assert.Null(Colliders.At(new Vector2(5.99f, 5)));
        box.IsEnabled = false;
        Assert.True(box.Bounds.IsEmpty);
        Assert.Null(Colliders.At(new Vector2(8, 5)));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 0.01f, false)]
    [InlineData(40000, 0, true)]
    [InlineData(40000, 0.02f, false)]
    [InlineData(-40000, -0.01f, true)]
    public void Shapes_that_only_touch_overlap_near_and_far_from_the_middle(float x, float gap, bool overlap)
    {
        // The box ends at x + 2 and the ball begins at x + 2 + gap, so a gap of 0 is an exact
        // touch. Near 40000 floats lie about 0.004 apart, so the gap there is 0.02, wide enough to
        // outlast rounding.
        var box = game.Stage.Add("Box").At(x, 0).Box(4, 2).Require<Collider>();
        var ball = game.Stage.Add("Ball").At(x + 3 + gap, 0).Circle(1).Require<Collider>();
        // Touches with the box's left edge and is raised by half, so that the edges meet over only
        // a part of their length.
        var beside = game.Stage.Add("Beside").At(x - 3 - gap, 0.5f).Box(2, 2).Require<Collider>();
        Assert.Equal(overlap, box.Overlaps(ball));
        Assert.Equal(overlap, ball.Overlaps(box));
        Assert.Equal(overlap, beside.Overlaps(box));
        Assert.Equal(overlap, Colliders.AllAt(new Vector2(x + 2 + gap, 0)).Contains(box));
    }

    [Fact]
    public void A_hollow_polygon_is_not_hit_in_its_hollow()
    {
        var cup = game.Stage.Add("Cup").Polygon((-3, 3), (-3, 0), (3, 0), (3, 3), (2, 3), (2, 1), (-2, 1), (-2, 3)).Require<Collider>();
        // With radius 1 its lowest point is at 1.5, above the inner floor at 1, and its sides stay
        // inside the walls at -2 and 2. Taking the outline's convex hull would report a hit.
        var ball = game.Stage.Add("Ball").At(0, 2.5f).Circle(1).Require<Collider>();
        Assert.False(cup.Contains(new Vector2(0, 2)) || cup.Overlaps(ball));
        // Lowered by half, it just touches the inner floor, and touching counts.
        ball.Node.Y = 2;
        Assert.True(cup.Overlaps(ball) && ball.Overlaps(cup));
    }

    [Fact]
    public void Searches_honour_masks_and_list_the_nearest_first()
    {
        game.Stage.Add("Far").At(10, 0, 1).Box(2, 2);
        game.Stage.Add("Near").At(10, 0, -1).Circle(3).OnLayer(9);
        // At one point the order goes by depth: -1 comes before 1.
        Assert.Equal(["Near", "Far"], Colliders.AllAt(new(10, 0)).Select(found => found.Node.Name));
        // The direction's length of 5 neither limits nor scales the result: the circle begins at
        // 10 - 3 = 7 and the box at 10 - 1 = 9.
        Assert.Equal([7, 9], Colliders.RayAll(default, new(5, 0)).Select(hit => hit.Distance));
        // A ray without direction finds what lies at its start. The mask leaves out the circle on
        // layer 9, which would otherwise come first.
        Assert.Equal("Far", Colliders.Ray(new(10, 0), default, layers: LayerMask.Of(0))?.Collider.Node.Name);
        Assert.Null(Colliders.Ray(default, Vector2.UnitX, reach: 6));
        // Nothing lies at the origin, so a ray without direction finds nothing there, and does not
        // fail.
        Assert.Null(Colliders.Ray(default, default));
    }

    [Fact]
    public void A_collider_below_a_body_that_is_not_simulated_is_not_found()
    {
        var cart = game.Stage.Add("Cart").At(3, 0).Body(BodyKind.Kinematic);
        cart.Add("Wheel").Circle(1);
        // Lies deeper than the wheel at the same point, so it is found first only once the wheel
        // is really left out.
        game.Stage.Add("Rock").At(3, 0, 1).Box(4, 4);
        Assert.Equal(["Wheel", "Rock"], Colliders.AllAt(new(3, 0)).Select(found => found.Node.Name));
        cart.Require<Body>().Simulated = false;
        Assert.Equal(["Rock"], Colliders.AllAt(new(3, 0)).Select(found => found.Node.Name));
        Assert.Equal("Rock", Colliders.At(new Vector2(3, 0))?.Node.Name);
        Assert.Equal("Rock", Colliders.Ray(new(3, 0), default)?.Collider.Node.Name);
    }

    [Fact]
    public void Both_parties_hear_and_only_disabling_sends_an_exit()
    {
        var (zone, ball) = ZoneAndBall(at: 0);
        game.Step(6);
        Assert.Equal(["+Zone"], ball.Heard);
        // Six frames hold five physics steps: the first brings the enter, the other four a stay
        // each.
        Assert.Equal(4, ball.Stays);
        // Switched off and on again with no step between, it still owes the zone an exit and a new
        // enter.
        foreach (var on in new[] { false, true })
            ball.Require<Collider>().IsEnabled = on;
        game.Step(2);
        // Hiding and showing the object brings a new enter but no exit, which makes two enters in
        // a row in the log.
        foreach (var on in new[] { false, true })
            ball.Node.IsActive = on;
        game.Step(2);
        // Being destroyed inside the zone is silent too, so nothing follows the last enter.
        ball.Node.Destroy();
        game.Step(4);
        Assert.Equal(["+Ball", "-Ball", "+Ball", "+Ball"], zone.Heard);
    }

    /// <summary>
    /// What a game that acts on entering and leaving may rely on: a collider put into a trigger, or switched on inside one,
    /// enters at the next step; switched off inside it, it leaves; its object hidden, it leaves silently and enters again
    /// when shown.
    /// </summary>
    [Fact]
    public void A_collider_put_or_switched_on_inside_a_trigger_enters_switched_off_it_leaves_and_hidden_it_goes_silently()
    {
        // At 300 the ball is far outside the zone, which reaches only from -1 to 1.
        var (zone, ball) = ZoneAndBall(at: 300);
        game.Step(3);
        ball.Node.X = 0;
        game.Step(2);
        Assert.Equal(["+Ball"], zone.Heard);
        var collider = ball.Require<Collider>();
        collider.IsEnabled = false;
        game.Step(2);
        Assert.Equal(["+Ball", "-Ball"], zone.Heard);
        collider.IsEnabled = true;
        game.Step(2);
        // Unlike switching off the collider above, this must add nothing to the log.
        ball.Node.IsActive = false;
        game.Step(2);
        ball.Node.IsActive = true;
        game.Step(2);
        Assert.Equal(["+Ball", "-Ball", "+Ball", "+Ball"], zone.Heard);
        ball.Node.X = 300;
        game.Step(2);
        // Leaving by a move does send an exit, even after the silent spell.
        Assert.Equal(["+Ball", "-Ball", "+Ball", "+Ball", "-Ball"], zone.Heard);
    }

    /// <summary>
    /// A trigger that rides on a bone meets what the bone sweeps past inside an animation, however fast it swings: the
    /// way between two steps counts, as for any mover.
    /// </summary>
    [Fact]
    public void A_trigger_on_a_bone_meets_what_the_bone_sweeps_past_inside_its_animation_once()
    {
        // Half a turn in 0.12 seconds spans about six physics steps, some 30 degrees each on
        // average, so the hand can be on one side of the post in one step and past it in the next.
        var rig = Puppet.Bare.Animation("Swing", Motion.Turn("arm_right", (0, 0), (0.12, 180)));
        var view = game.Stage.Add("Puppet").Rig(rig, height: 1000).Require<RigView>();
        game.Stage.Add("Hand").Circle(8).AsTrigger().With(new BoneFollower { View = view, Bone = "hand" });
        // Only 4 wide and standing from 150 to 1050, so that the hand has to cross it in its
        // swing.
        var post = game.Stage.Add("Post").At(0, 600).Box(4, 900).Attach<ContactLog>();
        game.Step(3);
        Assert.Empty(post.Heard);
        view.Play("Swing");
        game.Wait(0.5f);
        Assert.Equal(["+Hand", "-Hand"], post.Heard);
        // Makes sure that the swing really ended beyond the post; otherwise a hand that merely
        // brushed it could pass.
        Assert.True(view.Bone("hand").Position.X < -300, $"the hand ended at {view.Bone("hand").Position}");
    }

    /// <summary>
    /// A trigger on a bone of a looping animation, as a spray's drops are, meets what it sweeps past again at every pass:
    /// each loop brings an enter and an exit, and the jump back to the loop's start is no pass.
    /// </summary>
    [Fact]
    public void A_trigger_on_a_bone_of_a_looping_animation_meets_what_it_sweeps_past_once_every_loop()
    {
        var rig = Puppet.Bare.Animation("Spray", Motion.Turn("arm_right", (0, 0), (0.5, 180)));
        var view = game.Stage.Add("Puppet").Rig(rig, height: 1000).Require<RigView>();
        game.Stage.Add("Drop").Circle(8).AsTrigger().With(new BoneFollower { View = view, Bone = "hand" });
        var post = game.Stage.Add("Post").At(0, 600).Box(4, 900).Attach<ContactLog>();
        game.Step(3);
        view.Play("Spray", loop: true);
        // Three whole loops and a little of the fourth, to take in the third jump back to the
        // start. Counting those jumps as movement would add pairs to the log.
        game.Wait(0.5f * 3 + 0.1f);
        Assert.Equal(["+Drop", "-Drop", "+Drop", "-Drop", "+Drop", "-Drop"], post.Heard);
    }

    /// <summary>Staying pairs are told only to objects with a listener, which may come and go while they stay.</summary>
    [Fact]
    public void A_listener_that_joins_a_staying_pair_hears_it_from_the_next_step_until_it_leaves()
    {
        var zone = game.Stage.Add("Zone").Box(4, 4).AsTrigger();
        var ball = game.Stage.Add("Ball").Circle(1);
        // The pair meets while nobody listens, so the enter is over before the first log is
        // attached.
        game.Step(6);
        var late = ball.Attach<ContactLog>();
        game.Wait(0.1f);
        // A tenth of a second holds five physics steps. The late listener gets a stay for each,
        // but no enter is made up for it.
        Assert.Equal(5, late.Stays);
        var second = zone.Attach<ContactLog>();
        game.Wait(0.1f);
        (int Ball, int Zone) heard = (late.Stays, second.Stays);
        Assert.Equal((10, 5), heard);
        // Removed at once and not at the frame's end, so its count must stop at 10 while the
        // zone's goes on.
        late.RemoveNow();
        game.Wait(0.1f);
        Assert.Equal((10, 10), (late.Stays, second.Stays));
        Assert.Empty(late.Heard);
        Assert.Empty(second.Heard);
    }

    [Theory]
    [InlineData(-5000)]
    [InlineData(-1000)]
    [InlineData(-30)]
    public void A_fast_mover_sets_off_a_thin_trigger_once_but_being_put_back_does_not(float start)
    {
        var (zone, ball) = ZoneAndBall(start);
        game.Step(3);
        // From -5000 the ball covers about 670 units a step, across a zone 2 wide. The leap back
        // crosses the zone a second time and must not be taken for movement, or a second enter and
        // exit would follow.
        ball.Node.MoveXTo(5037, 0.3f).Then(() => ball.Node.X = start);
        game.Wait(1);
        Assert.Equal(["+Ball", "-Ball"], zone.Heard);
    }

    /// <summary>A mover put a fixed leap further every frame, as a game's own loop moves it, is met on its way by both sides.</summary>
    [Theory]
    [InlineData(200)]
    [InlineData(283)]
    [InlineData(1000 / 60f)]
    public void A_collider_moved_by_leaps_each_frame_through_a_thin_trigger_tells_both_parties_once(float leap)
    {
        // After ten leaps the ball is at -7 and after the next at leap - 7, for example 193. It
        // touches the zone only between -2 and 2, so no frame ends in an overlap, even with the
        // shortest leap, which lands near 9.7.
        var (zone, ball) = ZoneAndBall(-10 * leap - 7);
        for (var frame = 0; frame < 20; frame++)
        {
            ball.Node.X += leap;
            game.Step();
        }
        // Gives the exit time to arrive, as it comes in a later step than the enter.
        game.Step(3);
        Assert.Equal(["+Ball", "-Ball"], zone.Heard);
        Assert.Equal(["+Zone", "-Zone"], ball.Heard);
    }

    [Fact]
    public void Scattered_triggers_hear_every_overlap_once_in_the_order_of_the_colliders_and_never_from_their_own_body()
    {
        // A fixed seed gives the same scatter in each run, so a failure can be repeated. Adding or
        // reordering calls to it changes the whole layout.
        var random = new Random(7);
        var heard = new List<string>();
        var cart = game.Stage.Add("Cart").Body(BodyKind.Kinematic);
        var parties = new List<Collider>();
        for (var i = 0; i < 80; i++)
        {
            // Every ninth party hangs below the cart and shares its body; these must not hear one
            // another, however they overlap.
            var node = (i % 9 == 0 ? cart : game.Stage).Add($"P{i}");
            node.XY = new(random.NextSingle() * 60 - 30, random.NextSingle() * 8);
            _ = random.Next(3) == 0 ? node.Circle(0.5f + random.NextSingle() * 2) : node.Box(1 + random.NextSingle() * 6, 1 + random.NextSingle() * 3);
            if (random.Next(2) == 0)
                node.AsTrigger();
            // All parties write into one list, which makes the order between different objects
            // part of what is checked.
            node.Attach(new Eavesdropper(heard));
            parties.Add(node.Require<Collider>());
        }

        game.Step(2);
        var expected = MeetingsInOrder(parties);
        // Guards the comparison below: a scatter with hardly any overlaps would prove little.
        Assert.True(expected.Count > 40, $"only {expected.Count} meetings to look for");
        Assert.Equal(expected, heard);

        // Put elsewhere, the pairs that meet anew are heard in the same order, after those that went on meeting.
        var before = expected.ToHashSet();
        // Only parties standing directly on the stage are shifted, by up to 3 to either side;
        // those on the cart stay where they are.
        foreach (var party in parties.Where(party => party.Node.Parent is null))
            party.Node.XY += new Vector2(random.NextSingle() * 6 - 3, 0);
        heard.Clear();
        game.Step(2);
        // Pairs that met before are filtered out because going on meeting brings no new enter.
        Assert.Equal(MeetingsInOrder(parties).Where(meeting => !before.Contains(meeting)), heard);
    }

    [Fact]
    public void Scattered_kin_and_triggers_that_meet_only_bodies_hear_just_the_pairs_that_their_rules_let_meet()
    {
        var random = new Random(11);
        var heard = new List<string>();
        var cart = game.Stage.Add("Cart").Body(BodyKind.Kinematic);
        var parties = new List<Collider>();
        for (var i = 0; i < 90; i++)
        {
            var node = (i % 7 == 0 ? cart : game.Stage).Add($"P{i}");
            node.XY = new(random.NextSingle() * 50 - 25, random.NextSingle() * 12);
            node.Box(1 + random.NextSingle() * 6, 1 + random.NextSingle() * 3);
            if (random.Next(2) == 0)
                node.AsTrigger();
            var collider = node.Require<Collider>();
            (collider.Kin, collider.MeetsOnlyBodies) = (random.Next(3), random.Next(3) == 0);
            node.Attach(new Eavesdropper(heard));
            parties.Add(collider);
        }

        game.Step(2);
        // MeetingsInOrder knows nothing of kin or of the wish for bodies only, so its list is
        // thinned here by those rules.
        var expected = MeetingsInOrder(parties).Where(meeting => MayMeet(meeting)).ToList();
        Assert.True(expected.Count > 20, $"only {expected.Count} meetings to look for");
        Assert.Equal(expected, heard);

        bool MayMeet(string meeting)
        {
            var (a, b) = (Named(meeting.Split('>')[0]), Named(meeting.Split('>')[1]));
            // Kin 0 belongs to no family: 0 and 0 may meet, 1 and 2 may, 1 and 1 may not. The wish
            // for bodies is tested from both ends, and a refusal from either stops the pair for
            // both.
            return (a.Kin == 0 || a.Kin != b.Kin) && (!a.MeetsOnlyBodies || b.Body is not null) && (!b.MeetsOnlyBodies || a.Body is not null);
        }

        // Relies on names being unique; a duplicate or unknown one throws.
        Collider Named(string name) => parties.Single(party => party.Node.Name == name);
    }

    [Fact]
    public void Triggers_of_one_kin_never_meet_each_other_but_still_meet_strangers_and_what_swims_in()
    {
        var heard = new List<string>();
        Node Party(string name, float x, int kin, bool trigger = true)
        {
            var node = game.Stage.Add(name).At(x, 0).Box(2, 4);
            if (trigger)
                node.AsTrigger();
            node.Require<Collider>().Kin = kin;
            node.Attach(new MeetingLog(heard));
            return node;
        }
        Party("A", 0, kin: 5);
        Party("B", 1, kin: 5);
        Party("C", 1.5f, kin: 0);
        Party("D", 0.5f, kin: 6);
        var fish = Party("Fish", 20, kin: 0, trigger: false).Body(BodyKind.Kinematic);

        game.Step(2);
        // The four stand at most 1.5 apart and are 2 wide, so all six pairs overlap. Only A and B
        // share a kin, which leaves five pairs, each heard both ways.
        Assert.Equal(["A>C", "C>A", "A>D", "D>A", "B>C", "C>B", "B>D", "D>B", "C>D", "D>C"], heard);

        // One of the kin swims in: the blades hear it, and a fish of their kin would not be heard.
        heard.Clear();
        fish.XY = new(0.5f, 0);
        game.Step(2);
        Assert.Equal(["A>Fish", "Fish>A", "B>Fish", "Fish>B", "C>Fish", "Fish>C", "D>Fish", "Fish>D"], heard);
        fish.Require<Collider>().Kin = 5;
        // Taken out before it returns, so that its coming back is a new meeting; the clearing
        // below drops whatever the change of kin itself brought.
        fish.XY = new(20, 0);
        game.Step(2);
        heard.Clear();
        fish.XY = new(0.5f, 0);
        game.Step(2);
        Assert.Equal(["C>Fish", "Fish>C", "D>Fish", "Fish>D"], heard);
    }

    [Fact]
    public void A_trigger_that_meets_only_bodies_passes_still_scenery_by_on_both_sides_and_meets_what_swims_in()
    {
        var heard = new List<string>();
        Node Party(string name, float x, bool trigger = true, bool onlyBodies = false)
        {
            var node = game.Stage.Add(name).At(x, 0).Box(2, 4);
            if (trigger)
                node.AsTrigger();
            node.Require<Collider>().MeetsOnlyBodies = onlyBodies;
            node.Attach(new MeetingLog(heard));
            return node;
        }
        Party("Blade", 0, onlyBodies: true);
        Party("Rock", 1);
        Party("Place", 0.5f, trigger: false);
        var fish = Party("Fish", 20, trigger: false).Body(BodyKind.Kinematic);
        var swimmer = Party("Swimmer", -20, onlyBodies: true).Body(BodyKind.Kinematic);

        game.Step(2);
        // The three overlap, but neither Rock nor Place has a body, so Blade meets neither and
        // they do not hear it either.
        Assert.Equal(["Rock>Place", "Place>Rock"], heard);

        // What moves by a body is met; one that asks only for bodies itself meets none of the still scenery, blades too.
        heard.Clear();
        (fish.XY, swimmer.XY) = (new(0.5f, 0), new(0.5f, 30));
        game.Step(2);
        Assert.Equal(["Blade>Fish", "Fish>Blade", "Rock>Fish", "Fish>Rock"], heard);
        heard.Clear();
        swimmer.XY = new(0.5f, 0);
        game.Step(2);
        // Blade would accept the swimmer, which has a body, but the swimmer refuses Blade, which
        // has none. One refusal is enough, so only the fish is left.
        Assert.Equal(["Swimmer>Fish", "Fish>Swimmer"], heard);
    }

    [Fact]
    public void A_collider_finds_the_nearest_enabled_body_above_it_as_bodies_come_and_go_and_it_moves()
    {
        var top = game.Stage.Add("Top");
        var hanger = top.Add("Hanger");
        var collider = hanger.Add("Wheel").Circle(1).Require<Collider>();
        // No step runs anywhere in this test, so a body remembered from an earlier lookup must be
        // given up at once when something above changes.
        Assert.Null(collider.Body);
        var high = top.Attach(new Body());
        Assert.Same(high, collider.Body);
        // A disabled body is passed over in favour of the next one up, although it is nearer.
        var own = collider.Node.Attach(new Body { IsEnabled = false });
        Assert.Same(high, collider.Body);
        own.IsEnabled = true;
        Assert.Same(own, collider.Body);
        own.RemoveNow();
        high.IsEnabled = false;
        Assert.Null(collider.Body);
        var elsewhere = game.Stage.Add("Elsewhere").Attach(new Body());
        // The collider's own parent stays the same; the move happens one level higher and must
        // still be noticed.
        hanger.SetParent(elsewhere.Node);
        Assert.Same(elsewhere, collider.Body);
    }

    /// <summary>
    /// The meetings that triggers make among the parties, both ways round as both hear them: the trigger and the other in the
    /// order of the list, a pair of triggers once, and none between colliders that one body carries.
    /// </summary>
    static List<string> MeetingsInOrder(List<Collider> parties)
    {
        // Compares each trigger with all parties through Overlaps. Slow, but independent of how
        // the physics step searches, which makes it fit to judge that search.
        var meetings = new List<string>();
        for (var i = 0; i < parties.Count; i++)
        {
            for (var j = 0; parties[i].IsTrigger && j < parties.Count; j++)
            {
                var (trigger, other) = (parties[i], parties[j]);
                // With triggers at 2 and 5 the pair is listed at i = 2 and skipped at i = 5. If 2
                // is solid, it is listed at i = 5, since a solid never takes the outer place.
                // Without a body, a trigger may meet anything but itself.
                if ((j > i || !other.IsTrigger) && i != j && (trigger.Body is null || trigger.Body != other.Body) && trigger.Overlaps(other))
                    meetings.AddRange([$"{trigger.Node.Name}>{other.Node.Name}", $"{other.Node.Name}>{trigger.Node.Name}"]);
            }
        }
        return meetings;
    }

    /// <summary>Hears of meetings only through what it inherits: a type of its own that overrides no callback.</summary>
    sealed class Eavesdropper(List<string> heard) : MeetingLog(heard);

    /// <summary>Writes down the meetings that its object hears of, as "own>other".</summary>
    class MeetingLog(List<string> heard) : Component
    {
        /// <summary>
        /// Only enters are written, so tests may move parties apart without exits getting into the
        /// list.
        /// </summary>
        protected override void OnTriggerEntered(Collider other) => heard.Add($"{Node.Name}>{other.Node.Name}");
    }

    (ContactLog Zone, ContactLog Ball) ZoneAndBall(float at) => (
        game.Stage.Add("Zone").Box(2, 100).AsTrigger().Attach<ContactLog>(),
        game.Stage.Add("Ball").At(at, 0).Circle(1).Attach<ContactLog>());
}
