/*
 * Plays the tank minigame by touch and checks shooting at balloons, the cannon's limits, the
 * layout on the screen, the hint and a long run. Each test first calls ReadyToFire, since the bots
 * can be aimed at only when all are there and on the screen. A tap aims and fires, and the cannon
 * ignores further taps until m_isShooting is false again, so helpers wait for that between shots.
 * All state is read from the one running manager.
 */
using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class TankTests
{
    static MinigameTankManager Manager => MinigameTankManager.Instance!;

    /// <summary>
    /// Filtered anew on each use from the manager's current bots, so loops that shoot take a ToList
    /// copy first.
    /// </summary>
    static IEnumerable<Bots_Tank> Naughty => Manager.Bots.Where(bot => bot.IsBlack);

    /// <summary>A slow, rough finger on a bot's balloon: held a while, a little beside its middle.</summary>
    static Play TapBalloon(Play play, Bots_Tank bot) => play.Press(bot.BalloonPoint + new Vector3(18, -14, 0)).Wait(0.25f).Release();

    /// <summary>
    /// The count is checked before All, because All would also be true for an empty or half-filled
    /// list.
    /// </summary>
    internal static void ReadyToFire(Play play) =>
        play.Until(() => Manager.IsRolling && Manager.Bots.Count == TankScene.ColourBots + TankScene.BlackBots && Manager.Bots.All(bot => bot.m_OnScreen), 10);

    internal static void PopEveryNaughtyBot(Play play)
    {
        foreach (var bot in Naughty.ToList())
        {
            // Up to six shots for each bot, ending as soon as it is hit or down. After the cannon
            // is free again, 0.9 seconds more let the shot arrive before the bot is looked at.
            for (var shot = 0; shot < 6 && !bot.p_onHit && !bot.p_onGround; shot++)
                TapBalloon(play, bot).Until(() => !Manager.p_tank.m_isShooting, 3).Wait(0.9f);
            Assert.True(bot.p_onHit || bot.p_onGround, "a naughty bot's balloon was not hit in six shots");
            Assert.False(bot.p_balloon.Node.IsActive);
        }
    }

    [Fact]
    public void From_the_puzzle_each_naughty_bots_balloon_is_popped_it_falls_onto_the_road_and_after_the_last_the_end_film_follows()
    {
        using var play = PuzzleTests.Puzzle(CAR_TYPE.TANK);
        PuzzleTests.PlaceEveryPart(play);
        play.UntilScene(GlobalDefine.MinigameOf(CAR_TYPE.TANK)!, 15).UntilReady().UntilSound(MinigameTankManager.TutorialSound, 2);
        ReadyToFire(play);
        Assert.NotNull(Manager.Driver);
        Assert.True(Manager.Driver!.Node.IsActiveInScene);

        PopEveryNaughtyBot(play);
        play.UntilSound(MinigameTankManager.FallSound, 1);
        play.Until(() => Naughty.All(bot => bot.p_onGround), 5);
        // The bots must come to rest within the height of the road, neither above nor below it.
        Assert.All(Naughty, bot => Assert.InRange(bot.Node.XY.Y, Manager.p_minRoadHeight, Manager.p_maxRoadHeight));
        Assert.All(Manager.Bots.Where(bot => !bot.IsBlack), friend => Assert.True(friend.p_balloon.Node.IsActive));
        play.UntilSound(MinigameTankManager.CheeringSound, 1).UntilObject(EndFilm.LoaderName + "/" + EndFilm.FilmName, 3);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, 40).UntilReady();
    }

    [Fact]
    public void A_tap_on_a_friend_fires_once_then_the_cannon_splutters_and_will_not_fire_until_it_has_finished()
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.TANK)!).UntilReady();
        ReadyToFire(play);
        var tank = Manager.p_tank;
        // Picks a friend whose balloon is the one found at its own point, so that no other bot
        // takes the tap in its place.
        var friend = Manager.Bots.First(bot => !bot.IsBlack && Manager.BotAt(bot.BalloonPoint.XY) == bot);
        TapBalloon(play, friend).UntilSound(MinigameTankManager.NotMeSound, 1);
        Assert.True(tank.m_isShooting);
        Assert.Equal(nameof(AnimCollection.TANK.Tank_BanSai), tank.p_skeAnimCannon.Animation);

        // While it splutters a tap fires nothing; afterwards it fires again.
        var pooled = tank.m_protilePool.Count;
        play.Wait(0.5f).Tap(new Vector3(600, 300, 0)).Wait(0.5f);
        Assert.Equal(pooled, tank.m_protilePool.Count);
        play.Until(() => !tank.m_isShooting, 3);
        Assert.False(friend.p_onHit);
        Assert.True(friend.p_balloon.Node.IsActive);
        // The shot leaves the pool only FireAt seconds after the tap, so the count is read just
        // after that.
        play.Tap(new Vector3(600, 300, 0)).Wait(TankRigs.FireAt + 0.1f);
        Assert.Equal(pooled - 1, tank.m_protilePool.Count);
    }

    [Fact]
    public void A_tap_behind_or_below_the_tank_turns_the_cannon_only_as_far_as_its_limits()
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.TANK)!).UntilReady();
        ReadyToFire(play);
        var tank = Manager.p_tank;
        // Both points lie 60 from the left edge. On a screen of 1920 by 1080 they are (-900,
        // -480), which asks for the lowest angle, and (-900, 180), which asks for the highest; the
        // barrel must stop at its limit to one decimal.
        foreach (var (finger, limit) in new[] { (new Vector3(-Screen.Width / 2f + 60, -Screen.Height / 2f + 60, 0), tank.p_minRotateCannon), (new Vector3(-Screen.Width / 2f + 60, Screen.Height / 2f - 360, 0), tank.p_maxRotateCannon) })
        {
            play.Until(() => !tank.m_isShooting, 3).Tap(finger).Wait(0.2f);
            Assert.Equal(limit, tank.BarrelAngle, 1);
        }
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Every_bot_and_its_balloon_hang_whole_on_the_screen_clear_of_the_buttons(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.TANK)!, ratio: ratio).UntilReady();
        ReadyToFire(play);
        var screen = Rect.Around(Vector2.Zero, Screen.Size);
        // Only buttons present in this scene are used. They are kept as screen points and turned
        // into world points at each check, where the bots' bounds are.
        var buttons = new[] { KitButtons.HomeButtonName, UIScreenMain.BackButtonName, UIScreenMain.RetryButtonName }.Where(play.Has).Select(name => play.Find(name).ScreenPoint()).ToList();
        // The wait sits in the loop's step, so the four looks are 0.7 seconds apart and catch the
        // bots at different moments of their movement.
        for (var look = 0; look < 4; look++, play.Wait(0.7f))
        {
            foreach (var bot in Manager.Bots)
            {
                var drawn = bot.p_balloon.Node.Require<SpriteView>().Bounds.Union(bot.p_skeAnim.Bounds);
                Assert.True(screen.Contains(drawn.Min) && screen.Contains(drawn.Max), $"a bot with its balloon is drawn at {drawn} on a screen of {screen}");
                foreach (var button in buttons)
                    Assert.False(drawn.Grown(60).Contains(Camera.Main.ScreenToWorld(button).XY), $"a bot at {drawn} is under a button");
            }
        }
    }

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void Ten_minutes_on_the_rolling_road_leave_the_scenery_the_objects_and_the_memory_flat()
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.TANK)!).UntilReady();
        ReadyToFire(play);
        // All naughty bots but one fall and roll away; the game goes on while shots fly at the sky.
        foreach (var bot in Naughty.Skip(1).ToList())
        {
            for (var shot = 0; shot < 6 && !bot.p_onHit && !bot.p_onGround; shot++)
                TapBalloon(play, bot).Until(() => !Manager.p_tank.m_isShooting, 3).Wait(0.9f);
        }
        // A minute to settle, so the baseline is not taken while the fallen bots are still being
        // cleared away.
        play.Wait(60);
        var nodes = World.AllNodes().Count;
        var pools = Manager.p_enviroment.p_spawners.Select(spawner => spawner.Pool.Count).ToList();
        // The process's memory holds the games of the tests that run beside this one, which come and go: what the street
        // keeps shows as a floor that rises, so the least of the last minutes is weighed against the most of the first.
        var memory = new List<long>();
        for (var minute = 0; minute < 9; minute++)
        {
            memory.Add(GC.GetTotalMemory(forceFullCollection: true));
            // Six taps with ten seconds after each make up the minute. They aim a quarter of the
            // screen right of the middle and 40 below the top, into the sky.
            for (var shot = 0; shot < 6; shot++)
                play.Tap(new Vector3(Screen.Width / 4f, Screen.Height / 2f - 40, 0)).Wait(10);
        }
        memory.Add(GC.GetTotalMemory(forceFullCollection: true));
        Assert.InRange(World.AllNodes().Count, nodes - 40, nodes + 8);
        Assert.InRange(memory.TakeLast(3).Min(), 0, memory.Take(3).Max() + 16 * 1024 * 1024);
        // Each spawner is compared with its own earlier pool: one that held 5 may now hold 1 to 7,
        // so it neither runs dry nor piles up.
        Assert.All(Manager.p_enviroment.p_spawners.Zip(pools), stream => Assert.InRange(stream.First.Pool.Count, 1, stream.Second + 2));
    }

    [Fact]
    public void A_child_who_waits_is_shown_a_naughty_bots_balloon()
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.TANK)!).UntilReady();
        ReadyToFire(play);
        var hand = play.Find(TankScene.HintName).Require<HandTutorial>();
        play.Until(() => !hand.IsDone, MinigameTankManager.HintAfter + 4);
        // Any naughty bot will do, as long as the hand is within 120 of its balloon.
        Assert.Contains(Naughty, bot => Vector2.Distance(bot.BalloonPoint.XY, hand.Node.XY) < 120);
        // The hand must also stay at least 200 from either side of the screen.
        Assert.InRange(hand.Node.XY.X, -Screen.Width / 2f + 200, Screen.Width / 2f - 200);
    }
}
