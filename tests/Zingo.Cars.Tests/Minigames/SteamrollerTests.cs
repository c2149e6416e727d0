/*
 * Plays the steamroller minigame by touch, from the intro through three waypoints to the village,
 * and checks driving, flinging, hints and what the screen shows. Each stage opens the next: the
 * first bot must be tapped away before a held finger drives, the car must stand at SecondX before
 * the flying bots answer, and both must be flung before the stop moves on to ThirdX. Game opens
 * the scene directly, ClearTheFirstBot and Flick carry out single stages, and PlayToTheEnd chains
 * them. Progress is read from the running car and from the static count of flung bots.
 */
using Zingo.Testing;
using STEAMROLLER = Zingo.Cars.AnimCollection.STEAMROLLER;

namespace Zingo.Cars.Tests;

public class SteamrollerTests
{
    static Car_Steamroller Car => Car_Steamroller.Instance!;

    static float X => Car.Node.X;

    /// <summary>
    /// Goes through the menu scene so that car and character are set on GameManager before the
    /// minigame opens. The time scale is changed only once the scene is ready, so loading is not
    /// affected by it.
    /// </summary>
    static Play Game(float timeScale = 1)
    {
        var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU);
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (CAR_TYPE.STEAMROLLER, CHARACTER_ENUM.ZUD));
        play.Open(GlobalDefine.MinigameOf(CAR_TYPE.STEAMROLLER)!).UntilReady();
        if (timeScale != 1)
            play.Do(() => Time.Scale = timeScale);
        return play;
    }

    /// <summary>Somewhere on the open road, clear of the bots and the buttons.</summary>
    static Target Anywhere => Target.Fraction(0.4f, 0.7f);

    /// <summary>Through the intro to the first waypoint, the bot there tapped off the road, until the child may drive.</summary>
    internal static void ClearTheFirstBot(Play play)
    {
        // The tutorial sound marks the end of the intro; a tap before it would come while the
        // steamroller is still rolling in.
        play.UntilSound(SteamrollerScene.TutorialSound, 20);
        TapTheFirstBot(play);
    }

    /// <summary>
    /// Kept apart from ClearTheFirstBot for the test that has already waited for the tutorial sound
    /// and must not wait for it a second time.
    /// </summary>
    static void TapTheFirstBot(Play play)
    {
        var bot = Car.p_FirstBot!;
        play.Press(bot.Node.Position + new Vector3(12, 70, 0)).Wait(0.25f).Release();
        // The bot has to be gone first, and only then does the car get one second to report that
        // it waits for the child.
        play.Until(() => !bot.Node.IsActive, 5).Until(() => Car.IsWaiting, 1);
    }

    /// <summary>A quick flick of a bot up and away: taken, then moved 360 units in a few frames, and let go.</summary>
    internal static void Flick(Play play, BotFly_steamroller bot)
    {
        // The move of (240, 270) is about 361 units in 0.08 seconds, some 4500 units a second, so
        // the release happens at high speed.
        var at = bot.Node.Position + new Vector3(-8, 60, 0);
        play.Press(at).Wait(0.2f).Move(at + new Vector3(240, 270, 0), 0.08f).Release().Wait(0.1f);
    }

    /// <summary>
    /// The flicks must come after SecondX, as the bots do not answer earlier, and the count must
    /// reach 2 before the second drive, as that is what moves the stop on to ThirdX.
    /// </summary>
    internal static void PlayToTheEnd(Play play)
    {
        ClearTheFirstBot(play);
        play.Press(Anywhere).Until(() => X == SteamrollerScene.SecondX, 10).Release();
        foreach (var bot in Car.p_FlyingBots)
            Flick(play, bot);
        play.Until(() => BotFly_steamroller.ST_IndexBots == 2, 2);
        play.Press(Anywhere).Until(() => X == SteamrollerScene.ThirdX, 15).Release();
    }

    [Fact]
    public void From_the_puzzle_the_steamroller_rolls_in_the_bot_is_tapped_away_a_held_finger_rolls_the_road_flat_two_bots_are_flung_and_the_end_film_follows()
    {
        using var play = PuzzleTests.Puzzle(CAR_TYPE.STEAMROLLER);
        PuzzleTests.PlaceEveryPart(play);
        play.UntilScene(GlobalDefine.MinigameOf(CAR_TYPE.STEAMROLLER)!, 15).UntilReady();

        // The intro: the ground jolts as the boulders fall, then the camera pans back to the road's start.
        var camera = play.Find("Main Camera");
        // The jolt is read from the camera itself, which must dip below -30 within a second of the
        // rumble.
        play.UntilSound(SteamrollerRigs.RumbleSound, 3).Until(() => camera.Y < -30, 1);
        play.Until(() => camera.X < SteamrollerScene.PanStopX, 12);
        play.UntilSound(SteamrollerScene.TutorialSound, 10);
        // Exact equality on a float holds only because the car is set onto the waypoint, not
        // merely brought near it. The waits on SecondX and ThirdX depend on the same rule.
        Assert.Equal(SteamrollerScene.FirstX, X);
        Assert.Equal(nameof(STEAMROLLER.Idle), Car.m_SkeletonAnimation.Animation);
        play.UntilSound(PlayAudioCar.IdleSound, 1);
        Assert.True(play.Find($"{CarMinigameScene.GameName}/{SteamrollerScene.LumpsName}").Children.Count(lump => !lump.IsActive) >= 2, "it flattened the lumps on its way in");

        // A finger held before the bot has gone does not move it.
        play.Hold(Anywhere, 1);
        Assert.Equal(SteamrollerScene.FirstX, X);
        TapTheFirstBot(play);
        // The spill shows once the bot has gone. It is kept in a variable because it is checked
        // again after the drive, when the roller must have removed it.
        var spill = Car.p_FirstBot!.p_Item2!;
        Assert.True(spill.IsActive);

        // Held, it rolls at 300 with its motor running and its roller turning; every lump on the way goes in a puff, the
        // manhole cover stays.
        play.Press(Anywhere).Wait(0.5f);
        Assert.Equal(Car_Steamroller.DriveSpeed, Car.p_Speed);
        Assert.Equal(nameof(STEAMROLLER.Run), Car.m_SkeletonAnimation.Animation);
        Assert.True(play.Heard(PlayAudioCar.MoveSound));
        var roller = play.Find($"{CarMinigameScene.GameName}/RollerWheel");
        // Comparing two angles 0.3 seconds apart shows that the roller turns, not which way or how
        // fast.
        var turn = roller.EulerAngles.Z;
        play.Wait(0.3f);
        Assert.NotEqual(turn, roller.EulerAngles.Z);
        play.Until(() => X == SteamrollerScene.SecondX, 8).Release();
        Assert.True(play.Heard(SteamrollerScene.CrunchSound));
        var lumps = play.Find($"{CarMinigameScene.GameName}/{SteamrollerScene.LumpsName}").Children;
        // Only lumps the car has passed are judged. For an ordinary lump both sides are true when
        // it is gone; for one tagged ItemTag, the manhole cover, both are false while it is still
        // there.
        Assert.All(lumps.Where(lump => lump.X < X), lump => Assert.Equal(lump.Tag != Car_Steamroller.ItemTag, !lump.IsActive));
        Assert.False(spill.IsActive);

        // The mixer pours and drives off; the two bots are flung.
        play.UntilSound(AgitatorRigs.PourSound, 2);
        foreach (var bot in Car.p_FlyingBots)
        {
            Flick(play, bot);
            // Checked after each flick, so a miss is pinned to its bot and does not show up later
            // as a count that never reaches 2.
            Assert.True(bot.IsFlung);
        }
        play.Until(() => BotFly_steamroller.ST_IndexBots == 2, 1);
        // The mixer has to be off the road before the drive to the village starts.
        play.Until(() => !Car.p_AgitatorCar!.IsActive, 8);

        // On to the village, where the friends cheer; the end film and the decoration follow.
        play.Press(Anywhere).Until(() => X == SteamrollerScene.ThirdX, 15).Release();
        Assert.All(Car.p_Friends, friend => Assert.Equal(SteamrollerRigs.CheerAnimation, friend.Animation));
        play.UntilObject(EndFilm.LoaderName + "/" + EndFilm.FilmName, 3);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, 45).UntilReady();
    }

    /// <summary>
    /// All through the game the mountains lie low along the horizon, their peaks well below the top of the screen, the sun
    /// stands whole over them, clear of the retry button, and the new road reaches up to the roller; played by touch to the
    /// village, the end film follows.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_sky_stays_open_over_low_mountains_with_the_sun_whole_above_them_from_the_start_to_the_village(ScreenRatio ratio)
    {
        // Repeats the steps of Game because the screen ratio must be given when the play starts.
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, ratio: ratio);
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (CAR_TYPE.STEAMROLLER, CHARACTER_ENUM.ZUD));
        play.Open(GlobalDefine.MinigameOf(CAR_TYPE.STEAMROLLER)!).UntilReady();
        var game = play.Find(CarMinigameScene.GameName);
        var mountains = game.Find("Mountains/mountains")!.Require<Visual>();
        var sun = game.Find("Sky/Sun/sun")!.Require<Visual>();
        // Faults are collected and asserted once at the end, so one run reports every bad look and
        // not just the first.
        var faults = new List<string>();
        void Look(string when)
        {
            var view = Camera.Main.View;
            var (peaks, disc) = (mountains.Bounds.Max.Y, sun.Bounds);
            // The top eighth of the view must stay free of mountains: in a view 800 high with its
            // top at 400, peaks above 300 are a fault.
            if (peaks > view.Max.Y - view.Height / 8)
                faults.Add($"{when}: the mountains reach {peaks:0}, near the top of the screen at {view.Max.Y:0}");
            // Both corners inside means the whole box is inside.
            if (!view.Contains(disc.Min) || !view.Contains(disc.Max))
                faults.Add($"{when}: the sun {disc.Min}-{disc.Max} runs off the screen {view.Min}-{view.Max}");
            // The sun may dip behind the peaks by a quarter of its height. With a sun 100 high and
            // peaks at 200, a lower edge at 175 passes and one at 174 does not.
            if (disc.Min.Y < peaks - disc.Height / 4)
                faults.Add($"{when}: the sun {disc.Min}-{disc.Max} sinks behind the mountains at {peaks:0}");
            // Behind the roller the new road lies from off the screen's left to just under the roller.
            var rolled = game.Find("RolledRoad")!.Require<RolledRoad>();
            var asphalt = rolled.Node.Require<SpriteView>().Bounds;
            // Judged only while the car stands still and is past its start, so a look during the
            // drive in skips it. The right edge may be off by 2 units.
            if (Car.p_Run == false && X > SteamrollerScene.StartX
                && (asphalt.Min.X > view.Min.X || Math.Abs(asphalt.Max.X - (rolled.p_Roller.X + rolled.p_Ahead)) > 2))
                faults.Add($"{when}: the new road {asphalt.Min.X:0}..{asphalt.Max.X:0} does not reach from the screen's left {view.Min.X:0} to the roller at {rolled.p_Roller.X + rolled.p_Ahead:0}");
            var retry = play.Find(UIScreenMain.RetryButtonName).Require<UiRect>().Bounds;
            // The sun's bounds are in the world and the button's on the screen, so the sun is
            // converted before the two are compared, with 8 units of margin round the button.
            var onScreen = FilmWordsTests.OnScreen(disc);
            if (onScreen.Overlaps(retry.Grown(8)))
                faults.Add($"{when}: the sun {onScreen} lies on the retry button {retry}");
        }
        play.Wait(3);
        Look("in the intro");
        ClearTheFirstBot(play);
        Look("at the first bot");
        play.Press(Anywhere).Until(() => X == SteamrollerScene.SecondX, 10).Release();
        Look("at the mixer");
        foreach (var bot in Car.p_FlyingBots)
            Flick(play, bot);
        play.Until(() => BotFly_steamroller.ST_IndexBots == 2, 2);
        play.Press(Anywhere).Until(() => X == SteamrollerScene.ThirdX, 15);
        // The finger is still down for this look and lifts only after it.
        Look("at the village");
        play.Release();
        Assert.True(faults.Count == 0, $"{ratio}:\n" + string.Join("\n", faults));
        play.UntilObject(EndFilm.LoaderName + "/" + EndFilm.FilmName, 3);
    }

    [Fact]
    public void A_lifted_finger_lets_it_roll_20_units_slowly_the_next_hold_drives_on_at_full_speed_to_the_waypoint()
    {
        using var play = Game();
        ClearTheFirstBot(play);
        // The one frame after the release lets the game handle it and set the stopping point that
        // is read next.
        play.Press(Anywhere).Until(() => X > SteamrollerScene.FirstX + 300, 3).Release().Frames(1);
        var stop = Car.m_PositionCarStop.X;
        // The stopping point must lie ahead of the car, at most RollOn away; a negative difference
        // would mean that it had to roll back.
        Assert.InRange(stop - X, 0, Car_Steamroller.RollOn);
        play.Until(() => !Car.p_Run || X == stop, 1).Wait(0.1f);
        Assert.Equal(stop, X);
        // The speed keeps its slow value after the car has stopped, so p_Run, not p_Speed, tells
        // whether it moves.
        Assert.Equal(Car_Steamroller.SlowSpeed, Car.p_Speed);
        Assert.Equal(nameof(STEAMROLLER.Idle), Car.m_SkeletonAnimation.Animation);

        play.Press(Anywhere).Wait(0.3f);
        Assert.Equal(Car_Steamroller.DriveSpeed, Car.p_Speed);
        play.Until(() => X == SteamrollerScene.SecondX, 8);
        // Still at full speed on the waypoint itself: a held finger brings no slowing down before
        // the stop.
        Assert.Equal(Car_Steamroller.DriveSpeed, Car.p_Speed);
        play.Frames(2).Release();
        Assert.False(Car.p_Run);
        Assert.Equal(nameof(STEAMROLLER.Idle), Car.m_SkeletonAnimation.Animation);
    }

    /// <summary>
    /// A higher time scale makes each frame cover more game time, so at 8 the car takes steps eight
    /// times as long and can jump right over a short stretch. It must still land exactly on FirstX,
    /// stop, and accept touches.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(8)]
    public void Long_frames_that_jump_the_slow_down_still_bring_it_to_the_waypoint(float timeScale)
    {
        using var play = Game(timeScale);
        play.UntilSound(SteamrollerScene.TutorialSound, 10);
        Assert.Equal(SteamrollerScene.FirstX, X);
        Assert.False(Car.p_Run);
        Assert.True(Car.p_IsTestMouseClick);
        play.Frames(2);
        Assert.Equal(nameof(STEAMROLLER.Idle), Car.m_SkeletonAnimation.Animation);
    }

    [Fact]
    public void A_bot_let_go_near_its_place_slides_back_and_a_flung_one_counts_once_however_often_a_finger_catches_it()
    {
        using var play = Game();
        ClearTheFirstBot(play);
        var (first, second) = (Car.p_FlyingBots[0], Car.p_FlyingBots[1]);

        // Before the steamroller stands at the second waypoint the bots do not answer.
        var home = first.Node.Position;
        // A long drag that would otherwise carry the bot far off, tried too early: the bot must
        // not move at all.
        play.Drag(home + new Vector3(0, 60, 0), home + new Vector3(400, 400, 0), 0.4f).Wait(0.2f);
        Assert.Equal(home, first.Node.Position);
        play.Press(Anywhere).Until(() => X == SteamrollerScene.SecondX, 10).Release();

        // Only 40 units each way over a full second, too little and too slow for a fling, so the
        // bot slides home.
        play.Drag(home + new Vector3(0, 60, 0), home + new Vector3(40, 100, 0), 1f).Wait(0.6f);
        Assert.Equal(home, first.Node.Position);
        Assert.False(first.IsFlung);

        Flick(play, first);
        Assert.True(first.IsFlung);
        // Catches the bot in flight and throws it again, then once more with a flick; the count
        // must stay at 1.
        play.Press(first.Node.Position).Move(first.Node.Position + new Vector3(300, 300, 0), 0.08f).Release().Wait(0.1f);
        Flick(play, first);
        Assert.Equal(1, BotFly_steamroller.ST_IndexBots);
        // The next stop shows what the count does: with one bot flung it is still SecondX, and the
        // second fling moves it to ThirdX.
        Assert.Equal(SteamrollerScene.SecondX, Car.m_PositionStopCarMedium.X);

        Flick(play, second);
        Assert.Equal(2, BotFly_steamroller.ST_IndexBots);
        Assert.Equal(SteamrollerScene.ThirdX, Car.m_PositionStopCarMedium.X);
        // It is the parent of each bot that gets switched off, so that is what is waited for.
        play.Until(() => !first.Node.Parent!.IsActive && !second.Node.Parent!.IsActive, 3);
    }

    [Fact]
    public void A_child_who_waits_is_shown_the_bot_to_tap_then_the_steamroller_held_then_a_bot_flicked_away()
    {
        using var play = Game();
        var hand = play.Find(CarMinigameScene.HintName).Require<HandTutorial>();
        play.UntilSound(SteamrollerScene.TutorialSound, 20).Until(() => !hand.IsDone, 6);
        Assert.InRange(Vector2.Distance(hand.Node.XY, Car.p_FirstBot!.Node.XY), 0, 200);
        ClearTheFirstBot(play);
        var picture = hand.handRenderer.Node;
        // The size before any press is the measure for the next steps: the hand must shrink, and
        // still be small 0.6 seconds later, which tells a hold from a tap.
        var size = picture.LocalScale.X;
        play.Until(() => picture.IsActiveInScene && Vector2.Distance(hand.Node.XY, Car.Node.XY) < 300, 4);
        play.Until(() => picture.LocalScale.X < size, 1).Wait(0.6f);
        Assert.True(picture.IsActiveInScene && picture.LocalScale.X < size, "the hand holds the steamroller down");
        play.Press(Anywhere).Until(() => X == SteamrollerScene.SecondX, 10).Release();
        var bot = Car.p_FlyingBots[0].Node;
        play.Until(() => hand.handRenderer.Node.IsActiveInScene && Vector2.Distance(hand.Node.XY, bot.XY) < 200, 6);
        // The hand must rise more than 250 above the bot, which shows the flick upwards and not
        // just a tap on it.
        play.Until(() => hand.Node.Y > bot.Y + 250, 2);
    }

    /// <summary>
    /// The hand that shows the hold is as large at every showing: a child who touches while it is pressed down, smaller,
    /// left it that small, and each hold after shrank it further.
    /// </summary>
    [Fact]
    public void The_hand_that_shows_the_hold_comes_back_as_large_each_time()
    {
        using var play = Game();
        var hand = play.Find(CarMinigameScene.HintName).Require<HandTutorial>();
        var picture = hand.handRenderer.Node;
        ClearTheFirstBot(play);
        var size = picture.LocalScale.X;
        for (var hold = 1; hold <= 3; hold++)
        {
            // HintedSinceTouch keeps a showing from before the last touch from counting, so each
            // round measures a fresh one.
            play.Until(() => play.Hint is { Gesture: HintGesture.Hold } && play.HintedSinceTouch, 6);
            Assert.True(Math.Abs(picture.LocalScale.X - size) < 0.01f * size, $"at hold {hold} the hand is {picture.LocalScale.X / size:P0} of its size");
            // The touch has to come while the hand is pressed small, under 0.9 of its size,
            // because that is the moment that could leave it small for the next showing.
            play.Until(() => picture.LocalScale.X < 0.9f * size, 1);
            play.Press(Anywhere).Wait(0.2f).Release();
        }
    }
}
