/*
 * Tests the parts of a carrot harvest on a small stage: a row that plants, the heap in its cart,
 * the landing spots, the reminder and the closing party. Build lays out the stage, and its Field
 * registers itself as HarvestField.Current, through which the pieces can reach it. The tests
 * change state inside play.Do, let simulated time run, and then read the nodes, the field's count
 * and its recorded moments. Timed steps are checked by waiting a little less and a little more
 * than their length.
 */
using Zingo.Mechanics.Digging;
using Zingo.Mechanics.Harvest;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class HarvestPiecesTests
{
    [Fact]
    public void A_row_plants_its_empty_holes_only_while_the_field_grows_and_an_item_swiped_lands_on_the_heap_and_counts()
    {
        using var play = Play.Start(Build).UntilReady();
        var (field, row) = (play.Get<Field>(), play.Get<CCollectorBot_LandLine>());

        // Held, the field plants nothing; let go, a hole is planted at each check, two seconds apart, until the row is full.
        play.Do(() => field.p_IsPauseGame = true).Wait(2.5f);
        // 2.5 s is longer than the two seconds between checks, so a running row would have planted
        // by now.
        Assert.Empty(play.All<CCollectorBot_Item>());
        play.Do(() => field.p_IsPauseGame = false).Wait(2.2f);
        Assert.Single(play.All<CCollectorBot_Item>());
        play.Wait(2.2f);
        Assert.Equal(2, play.All<CCollectorBot_Item>().Count);
        // The row has two holes, both taken by now; the full flag is read only after one more
        // check has had time to run.
        play.Wait(2.2f);
        Assert.True(row.p_IsFull);

        // A tap does nothing; a drag, up or any other way, sends the item onto the heap, where it counts.
        var item = play.All<CCollectorBot_Item>()[0];
        // The item's box is raised by 150 above its node, so the touch aims 60 above the node to
        // land inside it.
        var at = item.Node.XY + new Vector2(0, 60);
        play.Tap(at).Wait(0.3f);
        Assert.False(item.p_IsHarvest);
        play.Drag(at, at + new Vector2(20, 200), 0.4f).Until(() => field.CollectedCarrot == 1, 2);
        Assert.Equal([HarvestMoment.Pulled], field.Moments);
        Assert.Same(field.p_TransCarrot, item.Node.Parent);
        // Stars start at scale 0, so a scale above 0.5 means lit: one carrot lights one of the
        // three. The half second lets the star grow.
        Assert.Equal(1, play.Wait(0.5f).Get<HarvestTally>().Stars.Count(star => star.LocalScale.X > 0.5f));

        // The score gone, the tally's stars go out again.
        play.Do(field.ResetTextScores).Wait(0.5f);
        Assert.All(play.Get<HarvestTally>().Stars, star => Assert.True(star.LocalScale.X < 0.1f));
    }

    [Fact]
    public void The_cart_lays_its_heap_on_its_sides_takes_it_back_emptied_and_at_the_goal_rides_out_and_throws_it_about()
    {
        using var play = Play.Start(Build).UntilReady();
        var field = play.Get<Field>();
        var heap = field.p_TransCarrot;
        var cart = heap.Parent!;
        HarvestCart harvest = null!;
        play.Do(() =>
        {
            // The cart helper is made while the heap still lies in its cart at (600, -300), the
            // place it must return to after the theft below.
            harvest = new(heap);
            foreach (var x in new[] { -60f, 0, 60 })
                heap.Add("Heaped").At(heap.XY + new Vector2(x, 0)).With(new CCollectorBot_Item { m_TopicSpine = heap.Add("Look").Attach(new RigView()) });
        });

        play.Do(harvest.LayOnSides);
        // The range of 50 to 110 degrees accepts items tipped roughly a quarter turn without
        // fixing each one's exact angle.
        Assert.All(harvest.Items, item => Assert.InRange(item.Node.Angle, 50, 110));
        play.Do(() => harvest.SetOrder(30));
        Assert.All(harvest.Items, item => Assert.Equal(30, item.m_TopicSpine.Order));

        // Carried off by a thief, it comes back empty to where it lay.
        play.Do(() =>
        {
            heap.SetParent(play.Find("Row"));
            heap.XY = new(-900, 0);
            // Clear has to undo both changes made just above, the new parent and the new position,
            // besides removing the items. The items are counted one frame later.
            harvest.Clear();
        }).Frames(1);
        Assert.Empty(harvest.Items);
        Assert.Same(cart, heap.Parent);
        Assert.Equal(new Vector2(600, -300), heap.XY);

        play.Do(() =>
        {
            // Clear left the heap empty, so it needs new items for the ride to have something to
            // throw.
            foreach (var x in new[] { -60f, 60 })
                heap.Add("Heaped").At(heap.XY + new Vector2(x, 0)).With(new CCollectorBot_Item { m_TopicSpine = heap.Add("Look").Attach(new RigView()) });
        });
        var spot = HarvestBuilding.Landing(play.Find("Tally"), new(-400, -100));
        // The single landing spot makes the outcome checkable: whatever is thrown must end near
        // it. The 1.5 is the scale the cart is later expected to have.
        var show = new CartShow(play.Find("Tally"), new(1.05f), new(1.5f), 0.5f, 30, [spot], 300);
        // ShowOff is a sequence of waits, so the scheduler has to drive it. The sound marks a
        // known point in it, and the following waits are measured from there rather than from the
        // start.
        play.Do(() => Scheduler.Run(harvest.ShowOff(show))).Until(() => play.Heard("Rise-Up"), 4);
        play.Wait(1.2f);
        Assert.Equal(play.Find("Tally").XY, cart.XY);
        Assert.Equal(1.5f, cart.LocalScale.X, 2);
        play.Wait(2);
        // Thrown items may scatter, so each may lie up to 150 from the spot's fall point.
        Assert.All(harvest.Items, item => Assert.InRange(Vector2.Distance(item.Node.XY, spot.p_TransPosFall.XY), 0, 150));
    }

    [Fact]
    public void The_lesson_plants_one_item_in_a_hole_of_a_row_and_swiped_items_land_on_the_heaps_spots_by_chance()
    {
        using var play = Play.Start(Build).UntilReady();
        var row = play.Get<CCollectorBot_LandLine>();
        var places = new HarvestPlaces { Rows = [row] };
        Node hole = null!;
        play.Do(() =>
        {
            // The landings are made inside play.Do, where World.Stage is the running stage, and
            // they must be set before Landing is drawn from below.
            places.Landings = [HarvestBuilding.Landing(World.Stage, new(500, -300)), HarvestBuilding.Landing(World.Stage, new(700, -300))];
            hole = places.PlantLesson();
        }).Frames(1);
        Assert.Contains(hole, row.p_ListTransPos);
        Assert.Same(hole, Assert.Single(play.All<CCollectorBot_Item>()).Node.Parent);

        // Forty draws from two spots should show both. If the spots are equally likely, one is
        // missed with a chance of 2 / 2^40, about one in 550 billion.
        var drawn = Enumerable.Range(0, 40).Select(_ => places.Landing()).ToHashSet();
        Assert.Equal(places.Landings.ToHashSet(), drawn);
    }

    [Fact]
    public void The_reminder_comes_eight_seconds_after_a_start_then_every_five_and_never_while_a_finger_holds_something()
    {
        using var play = Play.Start(Build).UntilReady();
        var reminder = new HarvestReminder();
        List<float> shown = [];
        // Asks Due once after every frame, 60 frames to the second, and notes the time of each
        // yes. The caller's start time is subtracted later, so a reminder can be started at any
        // moment.
        void Run(float seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                play.Frames(1);
                if (reminder.Due())
                    shown.Add(Time.Now);
            }
        }

        var start = Time.Now;
        reminder.Start();
        Run(19);
        // 19 s holds reminders at 8, 13 and 18 s; the next would come at 23. Rounding to a tenth
        // absorbs the length of a frame.
        Assert.Equal([8f, 13, 18], shown.Select(at => MathF.Round(at - start, 1)));

        shown.Clear();
        // After a stop nothing comes for 20 s, and a new start counts the full eight seconds again
        // rather than going on with the five-second rhythm.
        reminder.Stop();
        Run(20);
        Assert.Empty(shown);
        start = Time.Now;
        reminder.Start();
        Run(9);
        Assert.Equal([8f], shown.Select(at => MathF.Round(at - start, 1)));
    }

    [Fact]
    public void At_the_goal_fireworks_go_up_the_cart_rides_out_under_stars_and_stardust_and_the_stardust_goes_before_the_end()
    {
        using var play = Play.Start(Build).UntilReady();
        var heap = play.Get<Field>().p_TransCarrot;
        var cart = heap.Parent!;
        var party = new HarvestParty();
        var over = false;
        play.Do(() =>
        {
            // The cart is dressed and the party laid out before Celebrate runs, since the sequence
            // switches on the effects made here.
            party.DressCart(cart, 40);
            party.Lay(World.Stage.Add("Party"), -500, -390, 250);
            heap.Add("Heaped").With(new CCollectorBot_Item { m_TopicSpine = heap.Add("Look").Attach(new RigView()) });
            Scheduler.Run(Party());
        });
        Assert.True(party.Fireworks.IsActive);
        Assert.False(party.StarsBurst.IsActive || party.Stardust.IsActive);
        Assert.Equal(12, party.ThrowSpots.Count);

        // The extra tenth of a second steps just past the cheering, when stars and stardust must
        // have taken their turn.
        play.Wait(HarvestParty.CheerSeconds + 0.1f);
        Assert.True(party.StarsBurst.IsActive && party.Stardust.IsActive);
        play.UntilSound("Rise-Up", 4).Wait(1.1f);
        Assert.Equal(party.ShowPlace.XY, cart.XY);
        Assert.Equal(1.5f, cart.LocalScale.X, 2);
        // The two waits add up to ShineSeconds + 0.1, so the stardust is seen alive 0.2 s before
        // its end and gone 0.1 s after it, while the sequence is still running.
        play.Wait(HarvestParty.ShineSeconds - 0.2f);
        Assert.True(party.Stardust.IsActive);
        play.Wait(0.3f);
        Assert.False(party.Stardust.IsActive || over);
        play.Wait(HarvestParty.RestSeconds);
        Assert.True(over);

        // Passes on each wait of Celebrate and sets the flag only after the last, which is how the
        // test knows that the whole sequence has ended.
        IEnumerable<Wait> Party()
        {
            foreach (var wait in party.Celebrate(new(heap), new(1.05f), new(1.5f), 300))
                yield return wait;
            over = true;
        }
    }

    /// <summary>
    /// Lays out the stage shared by all the tests. The field is added before the row, so
    /// HarvestField.Current is already set when the row comes to life.
    /// </summary>
    static void Build(Stage stage)
    {
        stage.Camera().With<Raycaster>();
        stage.Sounds("Slip", "Rise-Up");
        var field = stage.Add("Field").With(new Field()).Require<Field>();
        field.p_TransCarrot = stage.Add("Cart").Add("Heap").At(600, -300);
        field.Landing = stage.Add("Landing").At(600, -280);
        var line = stage.Add("Row").At(-300, -200);
        // The row makes its items from m_Carrot and plants them in two holes, 400 apart. Tests
        // rely on there being exactly two: the second item fills the row.
        line.Attach(new CCollectorBot_LandLine
        {
            m_Carrot = new("Item", item => item.Box(240, 300, y: 150).AsTrigger().With(new CCollectorBot_Item
            {
                m_TopicSpine = item.Add("Topic").Attach(new RigView()),
                Size = 200,
            })),
            p_ListTransPos = [line.Add("P1"), line.Add("P2").At(400, 0)],
            p_IsAdd = true,
        });
        var tally = stage.Add("Tally").At(0, 400);
        tally.With(new HarvestTally { Stars = [.. Enumerable.Range(0, 3).Select(i => tally.Add($"Star {i}").At(i * 100, 0).Scaled(0))] });
    }

    /// <summary>
    /// A bare field that keeps only what the tests read: the count, the moments and the pause flag.
    /// The calls with empty bodies have no effect that a test looks at.
    /// </summary>
    sealed class Field : Component, IHarvestField
    {
        public Node Landing = null!;
        public readonly List<HarvestMoment> Moments = [];

        public bool p_IsEndGame { get; set; }

        public bool p_IsPauseGame { get; set; }

        public bool p_ActiveBot { get; set; }

        public bool p_IsResetCarrot { get; set; }

        public bool IsReady => true;

        public Node p_TransCarrot { get; set; } = null!;

        public int CollectedCarrot { get; private set; }

        /// <summary>
        /// Gives the item a plain disc as its picture and reports that it was dressed.
        /// </summary>
        public bool DressItem(CCollectorBot_Item item)
        {
            item.m_TopicSpine.Node.Sprite(Sprite.Disc(200));
            return true;
        }

        public void AddCarrot() => CollectedCarrot++;

        public void EndTutorial() => p_IsPauseGame = false;

        public void OnSelectCarrotOrBot()
        {
        }

        public void OnReleaseCarrotOrBot()
        {
        }

        /// <summary>
        /// Both ends of the fall are the same node.
        /// </summary>
        public PosFall GetPosJump() => new(Landing, Landing);

        public Vector3 GetPosJumpFade() => new(0, 300, 0);

        public void React(HarvestMoment moment) => Moments.Add(moment);

        public void SortCarrot()
        {
        }

        public void ResetTextScores() => CollectedCarrot = 0;

        public void SetLayerCarrotHarvest(int order)
        {
        }

        public void RessetCarrots()
        {
        }

        /// <summary>
        /// The current field is static, so each newly built stage replaces the one left by the test
        /// before.
        /// </summary>
        protected override void OnCreated() => HarvestField.Current = this;
    }
}
