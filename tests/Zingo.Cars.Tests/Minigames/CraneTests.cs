/*
 * Plays the crane minigame by touch: the crane drives along a road, halts at stops 1, 3 and 5,
 * lifts the trouble there when it is tapped, and rides on into the end film. Game opens the scene
 * with a chosen driver and screen ratio, and LiftEveryItem plays the three stops in order. The
 * tests around them check whose trouble comes first, how large the figures stand, and where hand
 * and hook appear. Targets are looked up in the live crane, and a stop must be awaited before its
 * trouble is tapped.
 */
using Zingo.Mechanics.Minigames;
using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class CraneTests
{
    static CraneCar Crane => ManagerCrane.Instance!.p_Crane;

    /// <summary>
    /// Works while exactly one target can be lifted. It throws while the crane is driving and none
    /// can, so wait for a stop first.
    /// </summary>
    static Character_Crane Waiting => Crane.p_ListItem.Select(item => item.Get<Character_Crane>()!).Single(target => target.CanLift);

    /// <summary>
    /// Matches the target's ID against the stop's number, so it also finds a trouble the crane has
    /// not reached yet.
    /// </summary>
    static Character_Crane AtStop(int stop) => Crane.p_ListItem.Select(item => item.Get<Character_Crane>()!).Single(target => (int)target.p_ID == stop);

    /// <summary>
    /// Driver and car type are set in the menu, before the scene opens, because the driver decides
    /// which trouble waits first.
    /// </summary>
    static Play Game(CHARACTER_ENUM driver, ScreenRatio ratio = ScreenRatio.Wide)
    {
        var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, ratio: ratio);
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (CAR_TYPE.CRANE, driver));
        return play.Open(GlobalDefine.MinigameOf(CAR_TYPE.CRANE)!).UntilReady();
    }

    /// <summary>A slow, rough tap: held a while, a little off the item's middle.</summary>
    static Play TapItem(Play play, Character_Crane item) =>
        play.Press(item.Node.Require<HitBox>().Bounds.Center + new Vector2(25, -20)).Wait(0.3f).Release();

    /// <summary>At each stop: waits for the crane to settle, taps the trouble there and sees it lifted and carried off.</summary>
    internal static void LiftEveryItem(Play play)
    {
        // These numbers are both the targets' IDs and their indexes in P_ListPosition, so the two
        // lookups below must use the same one.
        foreach (var stop in new[] { 1, 3, 5 })
        {
            play.Until(() => AtStop(stop).CanLift, 30);
            var item = Waiting;
            // The call for help depends on who is in trouble, not on the stop, as the order
            // changes with the driver.
            play.UntilSound(item.Node.Name switch
            {
                CraneScene.PirroName => "Pirro-Pond-Help",
                CraneScene.BellName => "Wendra-Bell-Help",
                _ => "Zud-Stuck",
            }, 1);
            Assert.True(item.Node.Require<HitBox>().Bounds.Overlaps(Rect.Around(Camera.Main.Node.XY, Screen.Size)), $"the trouble at stop {stop} is out of sight");
            // Noted before the tap, so that the rise of more than 100 is measured from where the
            // trouble lay.
            var before = item.Node.Y;
            // Despite its name, m_IsClick is true while the target still awaits its tap and turns
            // false once the tap is taken.
            TapItem(play, item).Until(() => !item.m_IsClick, 1);
            play.Until(() => Crane.P_ListPosition[stop].Require<TestPosition>().p_Complete, 6);
            // The bots watching from the pavement cheer the rescue.
            play.Until(() => Crane.p_Bots.All(bot => bot.Node.Require<RigView>().Animation == nameof(AnimCollection.BOT.Bot_Cuoi_4)), 1);
            Assert.True(item.Node.Y > before + 100, $"the trouble at stop {stop} was lifted from {before} to {item.Node.Y}");
            // The crane must be driving again before the next round, or the following stop could
            // not be reached.
            play.Until(() => CraneCar.ST_Run, 1);
        }
    }

    /// <summary>
    /// <summary>
    /// A child who taps the trouble where the hand first shows it, soon after the crane settles, sees it lifted and carried
    /// off: the crane's idling once it had braked hid the arm and held its lift still, and the game waited for good.
    /// </summary>
    [Theory]
    [InlineData(CHARACTER_ENUM.ZUD)]
    [InlineData(CHARACTER_ENUM.PIRRO)]
    [InlineData(CHARACTER_ENUM.WENDRA)]
    public void A_tap_where_the_hand_first_shows_lifts_the_trouble(CHARACTER_ENUM driver)
    {
        using var play = Game(driver);
        // Acts as soon as a hint exists, without waiting for anything else to settle, to tap at
        // the earliest moment a child would.
        play.Until(() => play.Hint is not null, 30);
        var item = Waiting;
        play.Tap(Target.Pixel(play.Hint!.Value.From)).Until(() => !item.m_IsClick, 1);
        play.Until(() => Crane.P_ListPosition[1].Require<TestPosition>().p_Complete, 8).Until(() => CraneCar.ST_Run, 3);
    }

    [Fact]
    public void From_the_puzzle_the_crane_lifts_the_trouble_at_each_of_its_three_stops_and_rides_on_into_the_end_film()
    {
        using var play = PuzzleTests.Puzzle(CAR_TYPE.CRANE);
        PuzzleTests.PlaceEveryPart(play);
        play.UntilScene(GlobalDefine.MinigameOf(CAR_TYPE.CRANE)!, 15).UntilReady();
        var driver = GameManager.Instance.CharacterName;
        play.Until(() => AtStop(1).CanLift, 15);
        // The first trouble in the shuffled list must be the driver's own: its index in the
        // unshuffled list equals the driver's ID.
        Assert.Equal(ManagerCrane.Get_ID_Character(driver), ManagerCrane.Instance!.p_ListItem.IndexOf(ManagerCrane.Instance.m_ListItem_Random[0]));

        LiftEveryItem(play);
        play.UntilObject(EndFilm.LoaderName + "/" + EndFilm.FilmName, 20);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, 45).UntilReady();
    }

    [Theory]
    [InlineData(CHARACTER_ENUM.PIRRO, PositionItem.m_NameItem3)]
    [InlineData(CHARACTER_ENUM.WENDRA, CraneScene.BellName)]
    [InlineData(CHARACTER_ENUM.ZUD, CraneScene.BoughsName)]
    public void The_drivers_own_trouble_waits_at_the_first_stop_and_its_friend_is_the_only_one_in_sight(CHARACTER_ENUM driver, string first)
    {
        using var play = Game(driver);
        play.Until(() => AtStop(1).CanLift, 15);
        Assert.Equal(first, ManagerCrane.Instance!.m_ListItem_Random[0].Name);
        var friends = new[] { Crane.p_Pirro!, Crane.p_Zud!, Crane.p_Wendra! };
        // Exactly one of the three friends may be active, so both none and two fail.
        Assert.Single(friends, friend => friend.IsActiveInScene);
    }

    public static TheoryData<CHARACTER_ENUM, ScreenRatio> DriversAndRatios()
    {
        var data = new TheoryData<CHARACTER_ENUM, ScreenRatio>();
        // Pairs the three drivers with each screen ratio, so a ratio added to the enum is tested
        // without a change here.
        foreach (var driver in new[] { CHARACTER_ENUM.PIRRO, CHARACTER_ENUM.WENDRA, CHARACTER_ENUM.ZUD })
            foreach (var ratio in Enum.GetValues<ScreenRatio>())
                data.Add(driver, ratio);
        return data;
    }

    [Theory]
    [MemberData(nameof(DriversAndRatios))]
    public void Each_friend_in_trouble_stands_large_enough_to_see_at_a_glance_and_every_trouble_is_lifted(CHARACTER_ENUM driver, ScreenRatio ratio)
    {
        using var play = Game(driver, ratio);
        play.Until(() => AtStop(1).CanLift, 15);
        var friend = driver switch { CHARACTER_ENUM.PIRRO => Crane.p_Pirro!, CHARACTER_ENUM.WENDRA => Crane.p_Wendra!, _ => Crane.p_Zud! };
        // Figure and camera view are read in one step, so they belong to the same moment even
        // though the game moves on.
        var (figure, view) = play.Read(() => (friend.AllInChildren<RigView>().Single().Bounds, Camera.Main.View));
        // In a view 1000 high the friend must stand at least 160 tall.
        Assert.True(figure.Height >= 0.16f * view.Height, $"{driver} at {ratio} stands {figure.Height / view.Height:0.00} of the screen tall");
        // Two bots watch from the near pavement, as tall as the friend, whole on the screen.
        var bots = play.Read(() => Crane.p_Bots.Select(bot => bot.Node.Require<RigView>().Bounds).Where(bot => bot.Overlaps(view)).ToList());
        Assert.True(bots.Count == 2, $"{bots.Count} bots in sight at {ratio}");
        // A lower bottom edge than the friend's means that the bot stands nearer to the viewer.
        Assert.All(bots, bot => Assert.True(view.Contains(bot.Min) && view.Contains(bot.Max) && bot.Height >= 0.16f * view.Height && bot.Bottom < figure.Bottom,
            $"the bot {bot} at {ratio} is cut, small or behind the friend's feet at {figure.Bottom}"));
        LiftEveryItem(play);
    }

    [Fact]
    public void A_tap_while_the_crane_still_drives_in_is_ignored_and_a_child_who_waits_is_shown_the_trouble()
    {
        using var play = Game(CHARACTER_ENUM.ZUD);
        Assert.True(CraneCar.ST_Run);
        // Shows that the tap below comes early, with the crane more than 300 short of its first
        // stop.
        Assert.True(Crane.Node.X < CraneScene.Markers[1] - 300, $"the crane is at {Crane.Node.X} already");
        play.Tap(AtStop(1).Node.Require<HitBox>().Bounds.Center);
        // Still true, so the early tap was not taken and the trouble can be tapped later.
        Assert.True(AtStop(1).m_IsClick);
        play.Until(() => AtStop(1).CanLift, 15);
        var hand = play.Find(CarMinigameScene.HintName).Require<HandTutorial>();
        play.Until(() => !hand.IsDone, 8);
        Assert.True(AtStop(1).Node.Require<HitBox>().Contains(hand.Node.XY), $"{hand.Node.XY} {AtStop(1).Node.Require<HitBox>().Bounds}");
    }

    /// <summary>
    /// While the crane waits at a stop its arm is out and its hook hangs on its rope just over the trouble there, so a child
    /// sees what the crane will lift, and the tap lowers it the rest of the way.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void At_each_stop_the_hook_hangs_over_the_trouble_before_it_is_tapped(ScreenRatio ratio)
    {
        using var play = Game(CHARACTER_ENUM.ZUD, ratio);
        foreach (var stop in new[] { 1, 3, 5 })
        {
            // The extra 1.5 seconds let the arm swing out and the hook come to rest after the
            // crane has halted.
            play.Until(() => AtStop(stop).CanLift, 30).Wait(1.5f);
            var item = Waiting;
            var (hook, box, view, rope) = play.Read(() =>
            {
                var driving = Crane.p_skeAnimSubCrane;
                // The rope's length counts when the line is enabled and has exactly two points. In
                // other cases it is 0, which fails the last check.
                var line = Crane.Node.Find("Rope")!.Require<LineView>();
                return (driving.Bone(CraneCar.HookBone).Position + CraneCar.HookReach.XY, item.Node.Require<HitBox>().Bounds, Camera.Main.View,
                    line.IsEnabled && line.Points is [var tip, var top] ? Vector2.Distance(tip, top) : 0);
            });
            Assert.True(hook.X >= box.Left && hook.X <= box.Right, $"at stop {stop} the claw at {hook} hangs beside the trouble {box}");
            // The claw must hang above the box's middle but less than a tenth of the view over its
            // top: with the top at 300 and a view 1000 high, below 400.
            Assert.True(hook.Y > box.Center.Y && hook.Y < box.Top + view.Height / 10, $"at stop {stop} the claw at {hook} hangs far above the trouble {box}");
            Assert.True(rope > 0, $"at stop {stop} the hook hangs on no rope");
            TapItem(play, item).Until(() => Crane.P_ListPosition[stop].Require<TestPosition>().p_Complete, 8).Until(() => CraneCar.ST_Run, 2);
        }
    }
}
