/*
 * Drives the submarine game with touches and checks steering, catching, the monster, the endless
 * sea floor, the fish spawners and the steering hint. Most tests start the real scene and read
 * state from its controllers, while the spawner and hint tests build a small stage of their own so
 * that timings can be checked exactly. The long runs sample the game at intervals, because faults
 * in recycling or pooling would only show after minutes of play.
 */
using Zingo.Hub.Submarine;
using Zingo.Mechanics.ShapeParts;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Submarine;

public class SubmarineTests
{
    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void A_child_comes_from_the_island_catches_ten_fish_meets_the_monster_and_goes_home()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_Submarine");
        var submarine = play.Get<CSubmarineController>();
        var (ship, goal, seen) = (submarine.Node, submarine.goal!, new SortedSet<int>());
        float line = ship.X;
        // Steers to the height of the nearest fish ahead that isn't already playing its animation,
        // or to the middle when there is none. With 0.3 s per tap, 300 taps allow about 90 seconds
        // for the monster to appear.
        for (int taps = 0; taps < 300 && !play.Has("Monster"); taps++)
        {
            var ahead = play.All<CSubmarineFishController>().Where(fish => !fish.Playing_Anim && fish.Node.X > line);
            play.Tap(new Vector2(0, ahead.MinBy(fish => fish.Node.X)?.Node.Y ?? 0)).Wait(0.3f);
            seen.Add(goal.Reached);
        }
        Assert.True(play.Has("Monster"));
        // The meter is sampled only once per tap and may skip values between samples, so five
        // different readings with a maximum of 10 are enough.
        Assert.True(seen.Count >= 5 && seen.Max == 10 && play.Sounds.Contains(GoalMeter.CheerSound), string.Join(" ", seen));
        // The meter has started over by the time the monster is there; up to three new catches are
        // tolerated because of the sampling delay.
        Assert.InRange(goal.Reached, 0, 3);
        Assert.True(play.Sounds.Count(sound => sound.StartsWith("Shape-", StringComparison.Ordinal)) >= 10);
        Assert.Single(play.All<ShapeType>(), smoke => smoke.Require<Emitter>().IsEmitting);
        // The ship may still be gliding when the monster has gone, so its tween has to end before
        // its X is compared with the starting line.
        play.UntilGone("Monster").Until(() => !ship.IsTweening());
        Assert.Equal(line, ship.X, 0.001f);
        play.Leave().UntilScene("MainMenu");
    }

    [Fact]
    public void Steering_ignores_touches_behind_the_tail_and_reaches_the_crabs()
    {
        using var play = Play.Start("Submarine").UntilReady();
        var ship = play.Get<CSubmarineController>();
        // A touch at 2% of the width is behind the ship, which must stay within 0.7 of its
        // starting height.
        play.Hold(Target.Fraction(0.02f, 0.9f), 0.3f);
        Assert.Equal(0, ship.Node.Y, 0.7f);
        // The finger stays down near the bottom edge until a crab reacts, since the ship needs
        // time to sink that far.
        play.Press(Target.Fraction(0.7f, 0.99f)).Until(() => play.All<CSubmarineCrabController>().Exists(crab => crab.Playing_Anim));
        var crab = play.All<CSubmarineCrabController>().Single(crab => crab.Playing_Anim);
        Assert.True(play.Heard("Shape-Oval"));
        play.Until(() => !crab.Playing_Anim);
        Assert.True(crab.shadow.IsActive);
    }

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void After_minutes_the_floor_has_no_gap_and_fish_and_mountains_still_come()
    {
        using var play = Play.Start("Submarine", ratio: ScreenRatio.Phone).Wait(240);
        var game = play.Get<CSubmarineManager>();
        foreach (var row in new[] { game.listLand1, game.listLand2 })
        {
            // Sorted by X, neighbouring pieces must stand 20 apart. Each reaches 10 to either side
            // of its centre, so to cover -22 to 22 the first centre must lie left of -12 and the
            // last right of 12.
            float[] places = [.. row.Select(piece => piece.Node.X).Order()];
            Assert.All(places.Zip(places[1..]), pair => Assert.Equal(20, pair.Second - pair.First, 0.03f));
            Assert.True(places[0] - 10 < -22 && places[^1] + 10 > 22);
        }
        Assert.Contains(play.All<RecycleGameobject>(), mountain => Math.Abs(mountain.Node.X) < 22);
        Assert.NotEmpty(play.All<CSubmarineFishController>());
        // Spawning is paused before the fish are scared away; otherwise new fish could swim in
        // during the five seconds and the list would not be empty.
        play.Do(game.PauseSpawnFish).Do(game.ScareAllFish).Wait(5);
        Assert.Empty(play.All<CSubmarineFishController>());
    }

    [Fact]
    public void A_spawner_waits_out_its_delay_keeps_to_its_cap_and_holds_its_count_while_paused()
    {
        CFishSpawner spawner = null!;
        using var play = Play.Start(stage =>
        {
            // The template is inactive, so it isn't itself a swimming fish. Zero speeds keep the
            // copies where they appear, which means that only the spawner changes the count.
            var template = stage.Add("Fish").Inactive();
            template.With(new CSubmarineFishController
            {
                skeAnim = template.Add("Figure").Rig(SubmarineRigs.Fish[0], "Idle").Require<RigView>(),
                moveSpeed = 0,
            });
            spawner = stage.Add("Spawner").Attach(new CFishSpawner
            {
                templates = [template],
                spawmSpeed = new(1, 1),
                swimSpeed = new(0, 0),
                delayTime = 2,
                Size = 2,
            });
        });
        int Swimming() => spawner.pool.Count(fish => fish.Node.IsActiveInScene);

        // Running times are 2.1, 3.1, 4.1 and 6.1 s. After the 2 s delay one fish comes per
        // second, giving 0, 1 and 2, and the last reading shows that the cap of 2 holds.
        foreach (var (seconds, swimming) in new[] { (2.1f, 0), (1, 1), (1, 2), (2, 2) })
        {
            play.Wait(seconds);
            Assert.Equal(swimming, Swimming());
        }
        Assert.Equal(2, spawner.pool.Count);

        // One fish is removed and spawning paused in the same step, so the gap must stay open for
        // three seconds.
        play.Do(() =>
        {
            spawner.pool[0].DeactiveFish();
            spawner.PauseSpawn();
        }).Wait(3);
        Assert.Equal(1, Swimming());
        // Resuming without a reset fills the gap within 1.1 s, less than the 2 s delay, so the
        // delay isn't served again. The pool still holds two fish, which shows that the removed
        // one was reused.
        play.Do(() => spawner.ResumeSpawn(reset: false)).Wait(1.1f);
        Assert.Equal((2, 2), (Swimming(), spawner.pool.Count));
    }

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void Every_fish_and_mountain_sent_out_is_lent_from_its_spawner_s_pool_and_taken_back_when_it_goes()
    {
        using var play = Play.Start("Submarine", seed: 1).UntilReady();
        var game = play.Get<CSubmarineManager>();
        // Fish and mountain spawners have different item types, so each is reduced to its node and
        // a function. The function reads the pool anew at every sample, which matters because
        // pools grow during the run.
        var spawners = game.fishSpawners.Select(spawner => (spawner.Node, Copies: (Func<List<Node>>)(() => spawner.pool.ConvertAll(fish => fish.Node))))
            .Concat(game.listMoutain.Select(spawner => (spawner.Node, Copies: (Func<List<Node>>)(() => spawner.pool.ConvertAll(item => item.Node)))))
            .ToList();
        var first = game.fishSpawners.Sum(spawner => spawner.pool.Count);

        for (var sample = 0; sample < 18; sample++)
        {
            play.Wait(5);
            foreach (var (node, copies) in spawners)
            {
                var books = node.Require<Pool>();
                // The pool's books must agree with the scene: as many lent as there are active
                // copies, as many copies as the spawner lists, and none spare.
                Assert.Equal((copies().Count(copy => copy.IsActiveInScene), copies().Count, 0), (books.Lent, books.Copies.Count, books.Spare));
            }
        }
        // Grown on demand, with no more fish of a shape than may swim at once.
        Assert.True(game.fishSpawners.Sum(spawner => spawner.pool.Count) > first + 4);
        Assert.All(game.fishSpawners, spawner =>
            Assert.All(spawner.pool.GroupBy(fish => fish.Fish_ID), shape => Assert.InRange(shape.Count(), 1, spawner.Size)));
    }

    public static TheoryData<ScreenRatio> Ratios => [.. Enum.GetValues<ScreenRatio>()];

    [Theory]
    [MemberData(nameof(Ratios))]
    public void The_steering_hint_never_covers_a_fish_or_a_crab(ScreenRatio ratio)
    {
        // Left alone, steered to the top, and steered down to the crabs.
        foreach (var steeredTo in new float?[] { null, 0.02f, 0.98f })
        {
            using var play = Play.Start("Submarine", ratio: ratio, seed: 51).UntilReady();
            var hint = play.Find("Steering Hint");
            if (steeredTo is { } height)
                play.Press(Target.Fraction(0.6f, height));
            List<string> covered = [];
            // The condition is also the probe: each time it is evaluated it records the overlaps
            // between visible arrows and creatures, and it ends the wait once the hint is hidden.
            play.Until(() =>
            {
                covered.AddRange(
                    from arrow in play.All<SpriteView>()
                    where arrow.Node.Parent == hint && arrow.IsVisible
                    from creature in play.All<SeaCreature>()
                    where creature.skeAnim.IsVisible && arrow.Bounds.Overlaps(creature.skeAnim.Bounds)
                    select $"{arrow.Node.Name} over {creature.Node.Name} at {creature.Node.XY}, steered to {steeredTo}");
                return !hint.IsActive;
            }, 6);
            Assert.Empty(covered);
        }
    }

    [Fact]
    public void The_steering_hint_blinks_and_hides_four_seconds_after_each_showing()
    {
        Node hint = null!, up = null!, down = null!;
        using var play = Play.Start(stage =>
        {
            hint = stage.Add("Hint");
            (up, down) = (hint.Add("Up"), hint.Add("Down").Inactive());
            hint.Attach(new CSwell { p_SwellMask_1_GO = up, p_SwellMask_2_GO = down });
        });
        // The arrows have swapped after 0.75 s, and the hint is gone by 4.05 s. Showing it again
        // restarts the count: still there after 3.5 s, hidden by 4.1 s.
        play.Wait(0.75f);
        Assert.Equal((false, true), (up.IsActive, down.IsActive));
        play.Wait(3.3f);
        Assert.False(hint.IsActive);

        play.Do(() => hint.IsActive = true).Wait(3.5f);
        Assert.True(hint.IsActive);
        play.Wait(0.6f);
        Assert.False(hint.IsActive);
    }
}
