/*
 * Plays the collector game as a child would: items rise from holes, a swipe sends one to the cart,
 * and a tapped fish robs the cart. The tests follow the manager's CollectedCarrot, which rises
 * when an item arrives and falls to zero after a robbery. Ripe waits for an item that can be
 * taken, and Collect swipes such items until the counter reaches a total; many tests use them to
 * reach their starting point. Others make their own late, rough or misplaced swipes, with seeds
 * and screen ratios varied, to show how much clumsiness the game forgives.
 */
using Zingo.Mechanics.Harvest;
using Zingo.Hub.BotGames.Collector;
using Zingo.Testing;

namespace Zingo.Hub.Tests.BotGames;

public class CollectorTests
{
    const string Scene = "Game_CollectorBot";

    [Fact]
    public void From_the_island_a_child_picks_a_cart_is_robbed_fills_it_sees_the_party_and_leaves()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_FeatureGame").Tap(Scene).UntilScene(Scene).UntilReady()
            .Tap("Cart_melon").Tap("GOBtn").Wait(12);
        var manager = play.Get<CCollectorBotManager>();
        Assert.EndsWith("melon", manager.m_CartRenderer.Sprite!.Name);
        // After twelve seconds without a touch there is still one item, and it isn't sinking: the
        // first one waits for the child.
        Assert.False(Assert.Single(play.All<CCollectorBot_Item>()).m_IsTestFade);

        Collect(play, 2);
        var fish = play.Get<CCollectorBot_BotFish>();
        // At a height of 100 the fish is fully up. The tap lands 130 above its node, on its body,
        // and p_ActiveBot stays true for as long as the robbery lasts.
        play.Until(() => fish.Node.LocalXY.Y == 100, 60).Tap(fish.Node.XY + new Vector2(0, 130))
            .Until(() => manager.p_ActiveBot).Until(() => !manager.p_ActiveBot);
        Assert.Equal(0, manager.CollectedCarrot);

        // The robbery emptied the cart, so ten more harvests are needed from zero, and the tenth
        // ends the game.
        Collect(play, 10);
        var goal = Time.Now;
        Assert.False(play.Has("Guide") || play.Has("Think"));
        play.Until(() => manager.IsDestroyed);
        // The party lasts about thirteen seconds from the last harvest until the scene is
        // replaced; the next manager begins with an empty cart.
        Assert.InRange(Time.Now - goal, 12.6, 13.1);
        Assert.Contains("Rise-Up", play.Sounds);
        Assert.Equal(0, play.UntilReady().Get<CCollectorBotManager>().CollectedCarrot);
        Assert.Equal("FeatureGame_Title_Choice", play.Leave().Scene);
    }

    [Fact]
    public void The_gardener_on_the_item_panel_cheers_when_tapped_like_the_bots_of_the_other_games()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var gardener = play.Get<RigView>("CharBoard/Gardener");
        play.Tap(gardener.Node);
        Assert.Equal(nameof(BOT_COLLECTOR_ANIM.Bot_Fun), gardener.Animation);
        play.UntilSound("Giggle-Cute-B", 1).Until(() => gardener.Animation == nameof(BOT_COLLECTOR_ANIM.Bot_Idle), 5);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide), InlineData(ScreenRatio.Phone)]
    public void A_tapped_fish_robs_the_cart_and_play_goes_on(ScreenRatio ratio)
    {
        using var play = Play.Start($"{Scene}:Play", ratio: ratio).UntilReady();
        var (manager, fish) = (play.Get<CCollectorBotManager>(), play.Get<CCollectorBot_BotFish>());
        // The robbery moves the harvest's holder, so its place is kept here and compared once the
        // fish has gone.
        var holder = manager.p_TransCarrot.Position;
        Collect(play, 3);
        // A swipe up from the peeking fish, as at the items beside it, leaves the cart alone, and is heard.
        play.Until(() => fish.Node.LocalXY.Y == 100);
        play.Drag(fish.Node.XY + new Vector2(0, 100), fish.Node.XY + new Vector2(20, 330), 0.2f);
        Assert.False(manager.p_ActiveBot);
        Assert.Contains(Effect.Twinkle.Sound, play.SoundsSinceTouch);
        Assert.Equal(3, manager.CollectedCarrot);
        play.Tap(fish.Node.XY + new Vector2(0, 130));
        Assert.True(manager.p_ActiveBot);

        // While the fish is about, an item swiped stays put, and the swipe is heard.
        var kept = play.All<CCollectorBot_Item>().Find(item => item is { p_IsHarvest: false, m_IsTestFade: false, IsDestroyed: false });
        Assert.NotNull(kept);
        play.Drag(kept, kept.Node.XY + new Vector2(0, 200), 0.2f);
        Assert.Contains(Effect.Twinkle.Sound, play.SoundsSinceTouch);
        Assert.False(kept.p_IsHarvest);

        play.Until(() => !manager.p_ActiveBot).Frames(1);
        Assert.Equal((0, holder), (manager.CollectedCarrot, manager.p_TransCarrot.Position));
        Assert.Empty(manager.p_TransCarrot.Children);
        Assert.False(fish.Require<RigView>().IsVisible);
        // Collecting one more from zero shows that items can be swiped again after the robbery.
        Collect(play, 1);
    }

    [Fact]
    public void A_late_tap_on_the_fish_once_it_ducks_is_only_heard_and_the_cart_keeps_its_harvest()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady();
        var (manager, fish) = (play.Get<CCollectorBotManager>(), play.Get<CCollectorBot_BotFish>());
        Collect(play, 2);
        // The first wait catches the fish at its full height, the second the start of its way
        // down, so the tap comes just too late.
        play.Until(() => fish.Node.LocalXY.Y == 100, 60).Until(() => fish.Node.LocalXY.Y < 95, 3);
        play.Tap(fish.Node.XY + new Vector2(0, 130));
        Assert.Contains(Effect.Twinkle.Sound, play.SoundsSinceTouch);
        // Two seconds give a robbery time to begin, if the tap had set one off.
        play.Wait(2);
        Assert.False(manager.p_ActiveBot);
        Assert.Equal(2, manager.CollectedCarrot);
    }

    [Fact]
    public void A_swipe_down_toward_the_cart_collects_an_item_and_one_of_a_sinking_item_collects_nothing()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady();
        // A child swipes an item over to the cart, downward, as readily as up.
        var first = Ripe(play);
        var cart = play.Get<CCollectorBotManager>().m_CartRenderer.Node.XY;
        // The direction to the cart is cut to length one and stretched to 250, so the swipe is
        // equally long wherever the item came up.
        play.Drag(first, first.Node.XY + 250 * Vector2.Normalize(cart - first.Node.XY), 0.3f);
        play.Until(() => play.Get<CCollectorBotManager>().CollectedCarrot == 1, 2);

        // m_IsTestFade marks an item that is sinking away. Swiping it brings a sound and its end,
        // but no harvest.
        play.Until(() => play.All<CCollectorBot_Item>().Exists(item => item.m_IsTestFade));
        var late = play.All<CCollectorBot_Item>().First(item => item.m_IsTestFade);
        play.Drag(late, late.Node.XY + new Vector2(0, 200), 0.2f).UntilSound("Bot-Oops").Until(() => late.IsDestroyed, 2);
        Assert.Equal(1, play.Get<CCollectorBotManager>().CollectedCarrot);
    }

    [Fact]
    public void A_pause_holds_an_item_in_the_air()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady();
        var (manager, item) = (play.Get<CCollectorBotManager>(), Ripe(play));
        // The short swipe sends the item off, and the pause follows before it lands. The counter
        // rises on arrival, so it must stay at 0 for three seconds and reach 1 within a second of
        // resuming.
        play.Drag(item, item.Node.XY + new Vector2(0, 200), 0.1f).Do(manager.Pause).Wait(3);
        Assert.Equal(0, manager.CollectedCarrot);
        play.Do(manager.Resume).Until(() => manager.CollectedCarrot == 1, 1);
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void Slow_rough_swipes_collect_an_item_within_twenty_seconds(int seed)
    {
        using var play = Play.Start($"{Scene}:Play", seed).UntilReady();
        var (manager, deadline) = (play.Get<CCollectorBotManager>(), Time.Now + 20);
        while (manager.CollectedCarrot == 0 && Time.Now < deadline)
        {
            // The touch lands anywhere within 200 units of the item, so many swipes may begin
            // beside it.
            var touch = Ripe(play).Node.XY + 200 * Rand.InUnitCircle;
            // Angles from -60 to 240 degrees leave out the 60 degrees around straight down. The
            // stroke is short, 90 units, and slow, 0.8 seconds.
            play.Wait(1).Drag(touch, touch + 90 * Vector2.FromAngle(Rand.Range(-60f, 240)), 0.8f).Wait(1);
        }
        Assert.Equal(1, manager.CollectedCarrot);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet, 1), InlineData(ScreenRatio.Wide, 3), InlineData(ScreenRatio.Phone, 2)]
    public void The_lessons_hand_swipes_from_the_items_middle_so_a_child_who_copies_it_a_fingertip_off_takes_it(ScreenRatio ratio, int seed)
    {
        using var play = Play.Start($"{Scene}:Play", seed, ratio).UntilReady();
        var manager = play.Get<CCollectorBotManager>();
        play.Until(() => play.Hint is { Gesture: HintGesture.Drag }, 5);
        var hint = play.Hint!.Value;
        var item = play.All<CCollectorBot_Item>().Single();
        // The hint is in screen pixels and the collider in world units, hence the conversion
        // before the two are compared.
        Assert.True(item.Node.Require<Collider>().Bounds.Contains(Camera.Main.ScreenToWorld(hint.From).XY), "the hand starts off the item");
        // A fingertip: about 40 pixels of a screen 1280 wide; the child lands that far below where the hand starts.
        var off = new Vector2(0, -40f * Screen.Width / 1280);
        // Both ends shift by the same amount, so the child's swipe runs parallel to the one shown.
        // On a screen 1920 wide the shift is 60 pixels.
        play.Wait(0.6f).Drag(Target.Pixel(hint.From + off), Target.Pixel(hint.To + off), 0.4f);
        play.Until(() => manager.CollectedCarrot == 1, 2);
        // The harvest must also leave the game running, not paused.
        Assert.False(manager.p_IsPauseGame);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet, 1), InlineData(ScreenRatio.Wide, 2), InlineData(ScreenRatio.Phone, 3), InlineData(ScreenRatio.Wide, 4)]
    public void A_child_who_swipes_late_and_roughly_at_whatever_comes_up_the_fish_too_fills_the_cart_within_two_minutes(ScreenRatio ratio, int seed)
    {
        using var play = Play.Start($"{Scene}:Play", seed, ratio).UntilReady();
        // The child's choices come from their own seeded generator, so they repeat from run to run
        // and draw nothing from the game's.
        var (manager, fish, random) = (play.Get<CCollectorBotManager>(), play.Get<CCollectorBot_BotFish>(), new Random(seed));
        float Between(float least, float most) => least + (most - least) * (float)random.NextDouble();
        // A fingertip: about 40 pixels of a screen 1280 wide.
        var (start, fingertip) = (Time.Now, 40f * Screen.Width / 1280);
        while (!manager.p_IsEndGame && Time.Now < start + 120)
        {
            // What it sees come up: the items out of their holes, and the fish while it peeks.
            var seen = play.All<CCollectorBot_Item>().Where(item => item is { IsDestroyed: false, p_IsHarvest: false, Node.LocalXY.Y: > 150 })
                .Select(item => item.Node.XY).ToList();
            // The fish is a target while it sits in a hole, above ground level, and isn't already
            // robbing. Swiping at it may cost the harvest, which the two minutes must allow for.
            if (!manager.p_ActiveBot && fish.Node.Parent?.Parent?.Get<CCollectorBot_LandLine>() is not null && fish.Node.LocalXY.Y > 0)
                seen.Add(fish.Node.XY + new Vector2(0, 130));
            if (seen.Count == 0)
            {
                // Time moves on here; without the wait the loop would spin in the same frame, and
                // picking from an empty list would throw.
                play.Wait(0.2f);
                continue;
            }
            // The place is fixed before the reaction time passes, so the item may have moved or
            // sunk by the time the finger lands.
            var at = play.Locate(seen[random.Next(seen.Count)]);
            play.Wait(Between(0.4f, 0.8f));
            // The square root spreads the touches evenly over the fingertip's disc: a draw of 0.25
            // gives half the radius, which encloses a quarter of the area. Clamping keeps the
            // touch on the screen.
            var from = Vector2.Clamp(at + fingertip * MathF.Sqrt(Between(0, 1)) * Vector2.FromAngle(Between(0, 360)), Vector2.One, Screen.Size - Vector2.One);
            // The swipe is 60 to 320 pixels long and leans at most 40 degrees from straight up.
            var to = Vector2.Clamp(from + Between(60, 320) * Vector2.FromAngle(Between(50, 130)), Vector2.One, Screen.Size - Vector2.One);
            var bend = Vector2.Lerp(from, to, 0.5f) + new Vector2(Between(-25, 25), 0);
            play.DragAlong([Target.Pixel(from), Target.Pixel(bend), Target.Pixel(to)], Between(0.1f, 0.5f));
        }
        Assert.True(manager.p_IsEndGame, $"{manager.CollectedCarrot} of {manager.m_CountCarrotEndGame} in two minutes");
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide), InlineData(ScreenRatio.Phone)]
    public void The_hand_comes_soon_after_the_child_stops_and_a_swipe_where_it_showed_takes_the_next_item_still_coming_up_there(ScreenRatio ratio)
    {
        using var play = Play.Start($"{Scene}:Play", ratio: ratio).UntilReady();
        var manager = play.Get<CCollectorBotManager>();
        Collect(play, 1);
        play.Wait(4);
        // Two is the total, so this takes one more item.
        Collect(play, 2);
        var stopped = Time.Now;
        play.Until(() => play.HintedSinceTouch, 3);
        // The lower bound matters as well: a hand that comes sooner would interrupt a child who is
        // merely pausing.
        Assert.InRange(Time.Now - stopped, 1.4, 3);

        // An item just planted, or still rising: a swipe from where it will stand takes it.
        CCollectorBot_Item? Low() => play.All<CCollectorBot_Item>()
            .Find(item => item is { p_IsHarvest: false, m_IsTestFade: false, IsDestroyed: false, Node.LocalXY.Y: < 50 });
        play.Until(() => Low() is not null, 10);
        var low = Low()!;
        // m_PosOffset_3 holds the height at which the item will stand, measured in its parent's
        // space, so the parent converts it to the world. The swipe begins there while the item is
        // still below 50.
        var stands = low.Node.Parent!.ToWorld(new Vector2(0, low.m_PosOffset_3.Y));
        play.Drag(stands, stands + new Vector2(30, 200), 0.2f).Until(() => manager.CollectedCarrot == 3, 2);
        Assert.True(low.p_IsHarvest);
    }

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void Ten_minutes_of_play_leave_nothing_behind()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady();
        // Items come and go, so nodes that belong to one are left out and the rest can be compared
        // exactly.
        int Lasting() => World.Stage.Descendants().Count(node => node.GetInParents<CCollectorBot_Item>() is null);
        // One harvest comes before the first count, so that whatever it leaves in place for good
        // is already included.
        Collect(play, 1);
        var before = Lasting();
        Collect(play.Wait(600), 2);
        Assert.Equal(before, Lasting());
        // Items are checked by range instead, as their number varies from moment to moment.
        Assert.InRange(play.All<CCollectorBot_Item>().Count, 2, 8);
    }

    /// <summary>
    /// Waits for an item that is neither harvested nor sinking and stands higher than 150, clear of
    /// its hole. No time passes between the wait's end and the second search, so that search finds
    /// one too.
    /// </summary>
    static CCollectorBot_Item Ripe(Play play)
    {
        CCollectorBot_Item? Find() => play.All<CCollectorBot_Item>()
            .Find(item => item is { p_IsHarvest: false, m_IsTestFade: false, Node.LocalXY.Y: > 150 });
        play.Until(() => Find() is not null);
        return Find()!;
    }

    /// <summary>
    /// Swipes until the counter stands at count, which is a total, not an addition: with 1
    /// collected, a count of 2 takes one item. A swipe that misses is tried again, up to 30 in all.
    /// Waiting up to a second for each arrival keeps a second item from being sent while the first
    /// is in the air, which could overshoot the total.
    /// </summary>
    static void Collect(Play play, int count)
    {
        var manager = play.Get<CCollectorBotManager>();
        for (var swipes = 0; swipes < 30 && manager.CollectedCarrot < count; swipes++)
        {
            var (item, before) = (Ripe(play), manager.CollectedCarrot);
            play.Drag(item, item.Node.XY + new Vector2(30, 200), 0.2f).TryUntil(() => manager.CollectedCarrot > before, 1);
        }
        Assert.Equal(count, manager.CollectedCarrot);
    }
}
