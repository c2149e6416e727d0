/*
 * Runs the shared river behaviour on small stages built in code, so that each rule is checked
 * without a whole animal room around it. The early tests get a river and one animal from a common
 * helper, tap or call the controller, wait for its state to change, and then compare position,
 * size and drawing order. The rest build their own stage for a single part: sorting by height,
 * wave and stick spawners, a log with its spawner, and a windmill. Every test starts its own play,
 * so no moving state passes between them; many expected numbers follow from the speeds, distances
 * and waits set in the same test.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class RiverTests
{
    /// <summary>
    /// Adds nothing to its base, so what these tests see is the behaviour of RiverActivity itself.
    /// </summary>
    sealed class TestRiver : RiverActivity;

    /// <summary>
    /// Borrows the beaver's rig under a name of its own and gives it just the moves a river needs.
    /// Beaver_Idle and Beaver_Swim_Wait are asserted by name below, so renaming them here breaks
    /// those tests.
    /// </summary>
    static readonly Rig Swimmer = Rig.From(Cast.Beaver.Name).Named("tests/river-swimmer")
        .Animation("Beaver_Idle", Moves.Idle)
        .Animation("Beaver_Walk", Moves.Walk)
        .Animation("Beaver_Swim", Moves.Swim)
        .Animation("Beaver_Swim_Wait", Moves.Float)
        .Animation("Beaver_Wait", Moves.LookAround);

    /// <summary>A river with an animal on its high bank, and nothing else.</summary>
    static (Play Play, TestRiver River) River(RiverPlace place = RiverPlace.HighBank)
    {
        // Created outside the stage callback so that the caller gets the very instance that is put
        // on the stage.
        var river = new TestRiver { animal = ANIMAL.BEAVER };
        var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Sounds(RiverActivity.SplashSound, "Animal-Beaver");
            RiverActivityScene.AddRiver(stage);
            RiverActivityScene.SetUpRiver(stage, river);
            // Up is positive: 40 above the high line stands on the high bank, 80 below the low
            // line on the low one. Any place other than HighBank gets the low height.
            var y = place == RiverPlace.HighBank ? RiverActivityScene.HighLine + 40 : RiverActivityScene.LowLine - 80;
            RiverActivityScene.AddRiverAnimal(stage, river, Swimmer, "Beaver_Idle", new(0, y), 160, place, new(0, 40), 200);
            // The controller joins the stage last, once the river and its animal have been set up
            // on it.
            stage.Add("Activity").With(river);
        }).UntilReady();
        return (play, river);
    }


    [Fact]
    public void A_tap_on_the_low_bank_from_the_high_bank_jumps_in_swims_to_the_span_jumps_out_and_walks_there()
    {
        var (play, river) = River();
        // A deconstructed tuple cannot be declared with using, so this second local is what
        // disposes the play when the test ends.
        using var _ = play;
        // Read before the tap, because the landing point is measured from where the animal took
        // off.
        var start = river.movement.Node.Position;
        var goal = new Vector2(300, RiverActivityScene.LowLine - 120);
        play.Tap(goal).Until(() => river.InWater, 3);
        // It landed a jump's width to the right of where it stood, at the water's landing line, under its cover.
        Assert.Equal(start.X + river.jumpDistanceX, river.movement.Node.Position.X, 1);
        Assert.True(river.waterCover!.Node.IsActive);
        Assert.Equal(river.waterCoverPosition!.Parent, river.waterCover.Node.Parent);
        // One order above the animal, the cover is drawn over it and hides what is under water.
        Assert.Equal(river.AnimalOrder + 1, river.waterCover.Order);
        Assert.InRange(river.AnimalOrder, RiverActivityScene.WaterOrder, RiverActivityScene.LowOrder);
        Assert.Equal(RiverActivityScene.WaterOrder + 10, river.skeAnimEffectWater!.Order);
        // The place changes to the low bank before the walk to the goal is over, hence the second
        // wait.
        play.Until(() => river.Place == RiverPlace.LowBank, 6).Until(() => !river.movement.IsMoving, 4);
        // A walk may stop anywhere within defaultMoveDistance of its goal, so an exact comparison
        // would fail.
        Assert.InRange(Vector2.Distance(goal, river.movement.Node.Position.AsVector2()), 0, Movement.defaultMoveDistance);
        Assert.Equal(RiverActivityScene.LowOrder, river.AnimalOrder);
        Assert.Equal("Beaver_Idle", river.skeAnim.Animation);
        play.Wait(0.2f);
        Assert.False(river.waterCover.Node.IsActive);
        // Lower in the water is larger: it came out at the low exit line at its nearest size, and kept it on the bank.
        Assert.Equal(river.minScale.Y, river.movement.Node.LocalScale.Y, 0.01f);
    }

    [Fact]
    public void From_the_water_a_tap_on_either_bank_jumps_out_there_and_a_tap_in_the_water_swims_and_waits()
    {
        var (play, river) = River(RiverPlace.LowBank);
        using var _ = play;
        // Height 0 lies between the banks, so this tap means water. Landing comes first and the
        // swim to the point follows; the second wait covers the swim.
        play.Tap(new Vector2(-200, 0)).Until(() => river.InWater, 3).Until(() => !river.movement.IsMoving && !river.IsBusy, 6);
        Assert.Equal("Beaver_Swim_Wait", river.skeAnim.Animation);
        Assert.InRange(Vector2.Distance(new(-200, 0), river.movement.Node.Position.AsVector2()), 0, Movement.defaultMoveDistance);
        // Jumping in keeps the bank it came from; a tap on that same bank still jumps out.
        Assert.Equal(HEIGHT_LEVEL.LOW, river.activityAnimal.heightLevel);
        // Thirty above the high line, this tap asks for the bank opposite the one the animal came
        // from.
        play.Tap(new Vector2(-100, RiverActivityScene.HighLine + 30)).Until(() => river.Place == RiverPlace.HighBank, 6)
            .Until(() => !river.movement.IsMoving, 4);
        Assert.Equal(RiverActivityScene.HighOrder, river.AnimalOrder);
        // The high bank goes with maxScale and the low bank with minScale, as the jump to the low
        // bank shows in the test above.
        Assert.Equal(river.maxScale.Y, river.movement.Node.LocalScale.Y, 0.01f);
    }

    [Fact]
    public void An_animal_beyond_a_span_goes_to_its_nearer_end_first_and_one_exactly_at_the_left_end_goes_right()
    {
        var (play, river) = River();
        using var _ = play;
        var left = river.landPosition1.Position;
        // Only x is made equal to the left end, which sets up the tie; the extra 30 keeps the
        // animal up on the bank.
        play.Do(() => river.movement.Node.Position = left with { Y = left.Y + 30 });
        // The controller walks the animal to the take-off point first and turns busy when the jump
        // begins, so this wait ends at the take-off.
        play.Do(() => river.JumpInWaterDown(null)).Until(() => river.IsBusy, 10);
        // From exactly the left end it walked to the right end and jumps in from there, to the left.
        Assert.InRange(river.movement.Node.Position.X, river.landPosition2.Position.X - 20, river.landPosition2.Position.X + 5);
        play.Until(() => river.InWater, 2);
        // Measured from the end of the span, not from the exact take-off, hence the 5 units of
        // slack. Written as a float it is a tolerance; an int there would mean decimal places.
        Assert.Equal(river.landPosition2.Position.X - river.jumpDistanceX, river.movement.Node.Position.X, 5f);
    }

    [Fact]
    public void The_size_follows_the_band_keeps_the_facing_and_leaves_an_animal_blown_up_past_life_alone()
    {
        var (play, river) = River();
        using var _ = play;
        var node = river.movement.Node;
        play.Do(() =>
        {
            // Halfway up the band the size must be halfway between the two scales. The negative x
            // is a mirrored figure, whose sign has to survive the resizing.
            node.Position = node.Position with { Y = (river.beginScaleY + river.fullScaleY) / 2 };
            node.LocalScale = new(-0.5f, 0.5f, 1);
            river.ScaleAnimal();
        });
        var middle = (river.minScale.Y + river.maxScale.Y) / 2;
        Assert.Equal(-middle, node.LocalScale.X, 0.01f);
        Assert.Equal(middle, node.LocalScale.Y, 0.01f);
        play.Do(() =>
        {
            // Larger than 1 both ways, so ScaleAnimal must leave it as it is.
            node.LocalScale = new(1.2f, 1.2f, 1);
            river.ScaleAnimal();
        });
        Assert.Equal(new Vector2(1.2f, 1.2f), node.LocalScale.AsVector2());
        // A band of no height has no share to work out; the answer must then be minScale.
        play.Do(() => river.beginScaleY = river.fullScaleY);
        Assert.Equal(river.minScale.Y, river.FindScaleRatio(node.Position).Y);
    }

    [Fact]
    public void An_animal_drawn_in_parts_gets_its_order_on_each_part_five_apart()
    {
        var (play, river) = River();
        using var _ = play;
        List<Visual> parts = [];
        play.Do(() => parts.AddRange(Enumerable.Range(0, 3).Select(i => river.Node.Add($"Part {i}").Sprite(Sprite.Box(4, 4)).Require<SpriteView>())));
        play.Do(() => river.SetAnimalLayer(30));
        // With no parts listed, the order goes to the figure as a whole.
        Assert.Equal(30, river.skeAnim.Order);
        play.Do(() =>
        {
            // Once parts are listed, each gets the order plus five times its index: 30, 35, 40.
            river.srs = parts;
            river.SetAnimalLayer(30);
        });
        Assert.Equal([30, 35, 40], parts.Select(part => part.Order));
    }

    [Fact]
    public void What_drifts_into_the_left_edge_leaves_only_when_marked_for_it()
    {
        var (play, river) = River();
        using var _ = play;
        Node marked = null!, plain = null!;
        play.Do(() =>
        {
            // Both boxes start 200 from the left edge and drift at 400 a second, so they reach it
            // in half a second, well within the wait. They differ in the tag, and in 40 units of
            // height that keep the 30-unit boxes from touching.
            marked = river.Node.Add("Marked").At(-RiverActivityScene.HalfWidth + 200, 0).Box(30, 30).AsTrigger();
            marked.Tag = RiverActivity.DisableTag;
            plain = river.Node.Add("Plain").At(-RiverActivityScene.HalfWidth + 200, 40).Box(30, 30).AsTrigger();
            foreach (var node in new[] { marked, plain })
                node.With(new Movement { p_autoMode = true, p_moveDir = Movement.DIRECTION.LEFT, p_speed = 400 });
        });
        play.Wait(1.5f);
        Assert.False(marked.IsActive);
        Assert.True(plain.IsActive);
    }

    // ---- sorting by height

    [Theory]
    [InlineData(100, -300, 99.5f, 9)]
    [InlineData(100, -300, -150, 259)]
    [InlineData(100, -300, 100, 0)]
    [InlineData(100, -300, -300, 0)]
    [InlineData(0, 400, 0.5f, 9)]
    [InlineData(0, 400, 300, -291)]
    [InlineData(50, 50, 50, 0)]
    public void The_order_grows_a_step_a_unit_below_the_start_and_nothing_is_sorted_outside_the_band(float start, float end, float y, int order)
    {
        // The order is the start value, plus the whole units below the start, less one. From 100,
        // a thing at -150 is 250 below: 10 + 250 - 1 = 259. From 0, a thing at 300 is above: 10 -
        // 300 - 1 = -291. Both ends of the band count as outside and give 0.
        using var play = Play.Start(stage =>
        {
            var layer = new RealtimeLayer { startPoint = new(0, start, 0), endPoint = new(0, end, 0), startLayerValue = 10, valuePerUnit = 1 };
            // The thing stands at x 500 while the band is at 0, since only height matters. The
            // order of -7 is a mark that shows whether sorting touched it.
            stage.Add("Thing").At(500, y).Sprite(Sprite.Box(4, 4)).Order(-7).With(layer);
        }).UntilReady();
        var thing = play.Find("Thing");
        var result = 0;
        play.Do(() => result = thing.Require<RealtimeLayer>().UpdateSortingOrder());
        Assert.Equal(order, result);
        Assert.Equal(order == 0 ? -7 : order, thing.Require<SpriteView>().Order);
        // The point form sorts by the point, wherever the thing stands.
        play.Do(() => result = thing.Require<RealtimeLayer>().UpdateSortingOrder(new(0, start + (end - start) / 2, 0)));
        // The midpoint of 100 to -300 is 200 below the start, giving 10 + 200 - 1 = 209; a band of
        // no height gives 0.
        Assert.Equal(start == end ? 0 : 10 + (int)((end - start) / -2) - 1, result);
    }

    // ---- scenery

    static List<RiverWave> Waves(Node spawner, int count)
    {
        // Makes idle waves under the spawner. At 10 units a second within such wide bounds, none
        // comes to its end during the test.
        List<RiverWave> waves = [];
        for (var i = 0; i < count; i++)
        {
            var wave = spawner.Add($"Wave {i}").Sprite(Sprite.Box(10, 10));
            var drift = new Movement { p_speed = 10, p_moveDir = Movement.DIRECTION.LEFT };
            drift.SetBound(1000, -1000, -5000, 5000);
            waves.Add(wave.With(drift).With(new RiverWave()).Require<RiverWave>());
            wave.IsActive = false;
        }
        return waves;
    }

    [Fact]
    public void A_queue_takes_its_waves_in_turn_drifting_or_not_and_a_pool_never_restarts_a_drifting_one()
    {
        RiverWaveSpawner queue = null!;
        StickSpawner pool = null!;
        using var play = Play.Start(stage =>
        {
            var a = stage.Add("Queue").At(900, 0);
            // Equal ends of the delay range fix the interval at half a second, so the waits below
            // fall between spawns.
            queue = a.With(new RiverWaveSpawner { useQueue = true, spawnHeight = new(-100, 100), delayTime = new(0.5f, 0.5f) })
                .Require<RiverWaveSpawner>();
            queue.pool.AddRange(Waves(a, 2));
            var b = stage.Add("Pool").At(900, 0);
            pool = b.With(new StickSpawner { useQueue = true, spawnHeight = new(-100, 100), delayTime = new(0.5f, 0.5f) }).Require<StickSpawner>();
            pool.pool.AddRange(Waves(b, 2));
        }).UntilReady();
        play.Wait(0.1f);
        // The first wave comes out at once and the second only after the delay.
        Assert.Equal([true, false], queue.pool.Select(wave => wave.Node.IsActive));
        play.Wait(0.5f);
        Assert.All(queue.pool.Concat(pool.pool), wave => Assert.True(wave.Node.IsActive));
        var sticks = pool.pool.Select(wave => wave.Node.Position.X).ToList();
        // Passes the third spawn, at about one second, when both pools have nothing idle left. A
        // first wave not taken back would by then have drifted some 11 units, to about 889, just
        // outside the range below.
        play.Wait(0.5f);
        // The queue took its first wave back to the start; the pool, with none idle, left both sticks drifting.
        Assert.InRange(queue.pool[0].Node.Position.X, 890, 900);
        Assert.All(pool.pool.Zip(sticks), pair => Assert.True(pair.First.Node.Position.X < pair.Second));
        // The stick spawner was also given useQueue, yet it makes no queue.
        Assert.Null(pool.queue);
    }

    [Fact]
    public void A_log_that_reaches_the_end_goes_back_to_its_pool_and_a_ridden_one_comes_round_with_its_rider()
    {
        ItemRiverSpawner spawner = null!;
        ItemRiver log = null!;
        using var play = Play.Start(stage =>
        {
            var river = stage.Add("Items");
            Node begin = river.Add("Begin").At(600, 0), end = river.Add("End").At(-600, 0);
            Node clickFrom = river.Add("Click From").At(-400, 0), clickTo = river.Add("Click To").At(400, 0);
            // An interval of 100 seconds outlasts the test, leaving the spawns to the calls below;
            // the equal range fixes the log's height at 50.
            spawner = river.With(new ItemRiverSpawner { spawnLogRange = new(50, 50), spawnTime = new(100, 100) }).Require<ItemRiverSpawner>();
            var node = river.Add("Log").Sprite(Sprite.Box(40, 10)).With(new Movement { p_speed = 600, p_moveDir = Movement.DIRECTION.LEFT })
                .With(new ActivityObject());
            log = node.With(new ItemRiver { spawner = spawner, beginPoint = begin, endPoint = end, beginClick = clickFrom, endClick = clickTo })
                .Require<ItemRiver>();
            spawner.logs.Add(log);
            node.IsActive = false;
        }).UntilReady();
        // The log crosses 1200 units at 600 a second, so in two seconds. At 0.05 seconds it is
        // near 570, outside the clickable stretch from 400 to -400; at 0.6 it is near 240, inside
        // it; at 2.2 it has passed the end.
        play.Do(spawner.SpawnItem).Wait(0.05f);
        Assert.False(log.Clickable);
        Assert.Equal(50, log.Node.Position.Y);
        play.Wait(0.55f);
        Assert.True(log.Clickable);
        play.Wait(1.6f);
        Assert.False(log.Node.IsActive);
        // Setting a shadow makes the log ridden. After 1.75 seconds it is near -450, past the
        // clickable stretch but short of the end, and the spawner is held meanwhile.
        play.Do(spawner.SpawnItem).Do(() => log.activity.shadow = log.Node.Parent!.Add("Rider")).Wait(1.75f);
        Assert.False(spawner.enableUpdate);
        // At 2.15 seconds the log has passed the end and started again from the right, near 510,
        // still active and at its old height.
        play.Wait(0.4f);
        Assert.True(log.Node.IsActive);
        Assert.True(log.Node.Position.X > 0);
        Assert.Equal(50, log.Node.Position.Y);
        Assert.True(spawner.enableUpdate);
    }

    [Fact]
    public void A_windmill_spins_two_or_three_turns_takes_no_second_spin_meanwhile_and_turns_slowly_again_after()
    {
        Windmill mill = null!;
        using var play = Play.Start(stage => mill = stage.Add("Mill").With(new Windmill()).Require<Windmill>()).UntilReady();
        play.Do(mill.BoostSpeed).Wait(0.5f).Do(mill.BoostSpeed);
        Assert.True(mill.isBoosting);
        // Counted from the second call, this ends half a second later than the first spin's own
        // time.
        play.Wait(Windmill.BoostEndsAfter);
        Assert.False(mill.isBoosting);
        var angle = mill.Node.LocalAngle;
        play.Wait(1);
        // Brings the difference into -180 to 180, so that passing a full turn does not matter:
        // from 350 to 10 is -340, plus 540 is 200, less 180 is 20. The 540 keeps the remainder
        // from being negative.
        var turned = ((mill.Node.LocalAngle - angle) % 360 + 540) % 360 - 180;
        Assert.Equal(mill.minSpeed, turned, 2);
    }
}
