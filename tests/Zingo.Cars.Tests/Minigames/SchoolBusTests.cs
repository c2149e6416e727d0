/*
 * Plays the school bus minigame by simulated touch and checks who boards, who is left behind and
 * when the game ends. The order of steps matters: BoardAtTheStop gets the road moving again,
 * UntilRunnersStand then waits for the runners on it, and only after that do Friend and Naughty
 * give bots that can be acted on. Game state is read through static instances and flags of the
 * running scene, so the helpers need a Play that has already reached it. The road soak test also
 * calls BoardAtTheStop, so a change to it reaches beyond this class.
 */
using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class SchoolBusTests
{
    static string Scene => GlobalDefine.MinigameOf(CAR_TYPE.SCHOOL_BUS)!;

    static SchoolBusCar Bus => SchoolBusCar.ST_Instance!;

    static MoveBG_SchoolBus Road => MoveBG_SchoolBus.ST_Instance!;

    static Node DoorCenter(Play play) => play.Find($"{CarMinigameScene.GameName}/{SchoolBusScene.BusName}/DoorCenter");

    /// <summary>A slow, rough finger that takes a bot a little beside its middle and carries it along a wobbly way.</summary>
    static void Carry(Play play, Node bot, Vector3 to)
    {
        // The same offset is added to the press and to the end point, so a bot that keeps its
        // distance from the finger ends at the target itself.
        var grip = new Vector3(14, 90, 0);
        var from = bot.Position + grip;
        // The path bends through the midpoint pushed by (40, 60). For a bot at (0, 0) and a target
        // of (200, 100), the finger goes from (14, 90) through (154, 200) to (214, 190).
        play.Press(from).Wait(0.2f).MoveAlong([(Vector2)((from + to + grip) / 2 + new Vector3(40, 60, 0)).XY, (to + grip).XY], 1.2f).Wait(0.15f).Release();
    }

    internal static void BoardAtTheStop(Play play)
    {
        // A halted road is not enough: the bus must also have made its first move and be back in
        // its Idle animation, all in the same look, before a friend is touched.
        play.Until(() => MoveBG_SchoolBus.ST_Stop && Bus.m_ISFirstMoveCar && Bus.m_NameAnim == nameof(AnimCollection.SCHOOL_BUS.Idle), 15).Wait(0.3f);
        var stop = play.Find($"{SchoolBusScene.RoadName}/Tile2/{SchoolBusScene.FirstStopName}");
        foreach (var name in new[] { "Friend1", "Friend2" })
        {
            var friend = stop.Find($"{name}Group/{name}")!.Require<BotsColorSchoolBus>();
            Carry(play, friend.Node, DoorCenter(play).Position);
            // Waiting for the sound and then for the friend to vanish finishes one boarding before
            // the next friend is picked up.
            play.UntilSound(SchoolBusScene.HopInSound, 1).Until(() => !friend.Node.IsActiveInScene, 2);
        }
        // Returns only once the road moves again, which the steps for the road ahead rely on.
        play.Until(() => !MoveBG_SchoolBus.ST_Stop, 3);
    }

    /// <summary>On the road, the friend who runs after the bus is carried in, and the naughty bots are left behind.</summary>
    internal static void TakeTheRunnerIn(Play play)
    {
        UntilRunnersStand(play);
        var friend = Friend(play);
        Carry(play, friend.Node, DoorCenter(play).Position);
        play.UntilSound(SchoolBusScene.HopInSound, 1).Until(() => !friend.Node.IsActiveInScene, 2);
    }

    /// <summary>
    /// Bots that are switched off are included, so the count and the indexes do not shift when one
    /// leaves the scene. Each call builds a new list.
    /// </summary>
    static IReadOnlyList<BotsBlackSchoolBus> Naughty(Play play) =>
        play.Find($"{CarMinigameScene.GameName}/{SchoolBusScene.OnTheRoadName}").AllInChildren<BotsBlackSchoolBus>(includeInactive: true).ToList();

    static BotsRunSchoolBus Friend(Play play) => play.Find($"{CarMinigameScene.GameName}/{SchoolBusScene.OnTheRoadName}/RunnerGroup/Runner").Require<BotsRunSchoolBus>();

    /// <summary>
    /// The item check comes first and short-circuits, so the runner is not looked up before the
    /// road has reached that stage.
    /// </summary>
    static void UntilRunnersStand(Play play) =>
        play.Until(() => Road.p_IsItem == 2 && Friend(play).p_StopMoSta && Naughty(play).All(bot => bot.IsEnabled), 12).Wait(0.3f);

    /// <summary>Takes a naughty bot and swings it up and away, slowly and off its middle.</summary>
    static void FlingAway(Play play, BotsBlackSchoolBus bot)
    {
        // The finger travels (260, 320), about 412 units, in 0.6 seconds: far longer and faster
        // than the 58 units in 0.5 seconds that let a bot go home in a later test.
        var from = bot.Node.Position + new Vector3(-10, 100, 0);
        play.Press(from).Wait(0.25f).Move(from + new Vector3(260, 320, 0), 0.6f).Release();
    }

    /// <summary>
    /// The ending by flinging: nobody carries the runner here, who gets in without a touch once all
    /// three naughty bots are gone and the bus has braked.
    /// </summary>
    [Fact]
    public void From_the_puzzle_two_friends_board_at_the_stop_three_naughty_bots_are_flung_the_friend_climbs_in_and_the_end_film_follows()
    {
        using var play = PuzzleTests.Puzzle(CAR_TYPE.SCHOOL_BUS);
        PuzzleTests.PlaceEveryPart(play);
        play.UntilScene(Scene, 15).UntilReady();
        BoardAtTheStop(play);
        Assert.Equal(1200, Road.p_SpeedBG);

        UntilRunnersStand(play);
        play.UntilSound(SchoolBusScene.WaitSound, 1);
        // Both are fetched before the first fling, so the same bots can still be followed after
        // they are switched off.
        var (naughty, friend) = (Naughty(play), Friend(play));
        Assert.Equal(3, naughty.Count);
        foreach (var bot in naughty)
        {
            FlingAway(play, bot);
            play.UntilSound(SchoolBusScene.SlipSound, 1).Wait(0.2f);
            Assert.True(bot.IsFlung);
        }
        play.Until(() => !naughty[0].Node.IsActiveInScene, 4);
        play.UntilSound(PlayAudioCar.BrakeSound, 2).Until(() => MoveBG_SchoolBus.ST_Stop, 3);
        play.Until(() => !friend.Node.IsActiveInScene, 4);
        play.UntilObject(EndFilm.LoaderName + "/" + EndFilm.FilmName, 6);
        Assert.True(Bus.IsFinished);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, 45).UntilReady();
    }

    /// <summary>
    /// The other ending: no naughty bot is touched, and carrying the runner in is what makes them
    /// fall back.
    /// </summary>
    [Fact]
    public void On_the_road_the_friend_dragged_in_leaves_the_naughty_bots_behind_and_the_first_to_fall_back_ends_the_game()
    {
        using var play = Play.Start(Scene).UntilReady();
        BoardAtTheStop(play);
        UntilRunnersStand(play);
        var friend = Friend(play);
        Carry(play, friend.Node, DoorCenter(play).Position);
        play.UntilSound(SchoolBusScene.HopInSound, 1).Until(() => !friend.Node.IsActiveInScene, 2);
        play.Wait(1);
        // One second after boarding each naughty bot is already left of its start, yet the game
        // must still be running; it ends when the first has fallen back, within FallBackSeconds
        // and a second to spare.
        Assert.All(Naughty(play), bot => Assert.True(bot.Node.Position.X < bot.m_PositonStart.X));
        Assert.False(Bus.IsFinished);
        play.Until(() => Bus.IsFinished, BotsRunSchoolBus.FallBackSeconds + 1);
        play.UntilObject(EndFilm.LoaderName + "/" + EndFilm.FilmName, 3);
    }

    [Fact]
    public void A_flung_bot_counts_once_a_finger_on_it_in_flight_takes_nothing_and_a_bot_let_go_near_home_goes_back()
    {
        using var play = Play.Start(Scene).UntilReady();
        BoardAtTheStop(play);
        UntilRunnersStand(play);
        var (first, second) = (Naughty(play)[0], Naughty(play)[1]);

        // A little way off home and let go with the finger still: it goes back home.
        var home = second.Node.Position;
        // The finger rests for 0.3 seconds before it lifts, so the release carries no speed, and
        // the last 0.7 seconds leave time for the way home. The position must then match exactly.
        play.Press(home + new Vector3(0, 100, 0)).Wait(0.2f).Move(home + new Vector3(50, 130, 0), 0.5f).Wait(0.3f).Release().Wait(0.7f);
        Assert.False(second.IsFlung);
        Assert.Equal(home, second.Node.Position);

        FlingAway(play, first);
        play.Wait(0.3f);
        Assert.Equal(1, BotsBlackSchoolBus.ST_IndexBots);
        // Grabs the bot while it is still flying and drags it the other way; a second count here
        // would bring the end nearer with only one bot gone.
        play.Press(first.Node.Position).Wait(0.1f).Move(first.Node.Position + new Vector3(-400, 0, 0), 0.3f).Release().Wait(0.3f);
        Assert.Equal(1, BotsBlackSchoolBus.ST_IndexBots);
    }

    [Fact]
    public void A_friend_let_go_beside_the_door_goes_back_where_it_was_taken_and_the_bus_waits()
    {
        using var play = Play.Start(Scene).UntilReady();
        play.Until(() => MoveBG_SchoolBus.ST_Stop && Bus.m_ISFirstMoveCar && Bus.m_NameAnim == nameof(AnimCollection.SCHOOL_BUS.Idle), 15).Wait(0.3f);
        var friend = play.Find($"{SchoolBusScene.RoadName}/Tile2/{SchoolBusScene.FirstStopName}/Friend1Group/Friend1").Require<BotsColorSchoolBus>();
        var start = friend.Node.Position;
        // This drop point lies clear of the door, so the friend must return to the exact start
        // within BackSeconds.
        Carry(play, friend.Node, start + new Vector3(250, 380, 0));
        play.Wait(BotsColorSchoolBus.BackSeconds + 0.2f);
        Assert.Equal(start, friend.Node.Position);
        Assert.False(friend.p_IsInCar);
        Assert.True(MoveBG_SchoolBus.ST_Stop);
    }

    [Fact]
    public void A_friend_carried_by_its_middle_the_way_the_hand_shows_and_let_go_a_little_low_on_the_door_boards()
    {
        using var play = Play.Start(Scene).UntilReady();
        play.Until(() => MoveBG_SchoolBus.ST_Stop && Bus.m_ISFirstMoveCar && Bus.m_NameAnim == nameof(AnimCollection.SCHOOL_BUS.Idle), 15).Wait(0.3f);
        var hand = HandMove.ST_Instance!;
        var stop = play.Find($"{SchoolBusScene.RoadName}/Tile2/{SchoolBusScene.FirstStopName}");
        // Each offset is where the finger lets go, measured from the door's centre: Friend1 is
        // dropped 30 left and 45 below it, Friend2 25 right and 35 below.
        foreach (var (name, by) in new[] { ("Friend1", new Vector3(-30, -45, 0)), ("Friend2", new Vector3(25, -35, 0)) })
        {
            var friend = stop.Find($"{name}Group/{name}")!.Require<BotsColorSchoolBus>();
            // The press point is asked of the hint hand anew in each round, so the hand has to
            // move on to Friend2 once Friend1 is aboard; otherwise the wait for Friend2 fails.
            var from = hand.Waiting!()!.Value;
            play.Press(from).Wait(0.2f).Move(DoorCenter(play).Position + by, 0.8f).Wait(0.1f).Release();
            play.UntilSound(SchoolBusScene.HopInSound, 1).Until(() => !friend.Node.IsActiveInScene, 2);
        }
        play.Until(() => !MoveBG_SchoolBus.ST_Stop, 3);
    }
}
