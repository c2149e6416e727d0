/*
 * Plays the ambulance minigame by touch: three figures are tapped off the road, Quaf is dragged
 * onto the stretcher, two school buses are pushed aside, and the end film leads to the studio.
 * ClearTheRoad, LoadThePatient and PushTheBusesAside each play one stage and must run in that
 * order, since each waits for a state the stage before leads to. The other tests stop at one stage
 * to try hints, inexact drags, flicks, screen ratios and other orders of the figures. State is
 * read from the scene's live singletons and static flags, so a scene must be open before a helper
 * is used.
 */
using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class AmbulanceTests
{
    static string Scene => GlobalDefine.MinigameOf(CAR_TYPE.AMBULANCE)!;

    static GameManagerAmbulance Manager => GameManagerAmbulance.Instance!;

    static AmbulanceCar Car => AmbulanceCar.ST_Instance!;

    static MoveBG_Ambulance Road => MoveBG_Ambulance.ST_Instance!;

    /// <summary>
    /// The right edge of the drawn ambulance, taking its position as the middle: at X 100 with a
    /// width of 400 it is 300.
    /// </summary>
    static float Front => Car.Node.Position.X + Car.m_SkeletonAnimationAmbulance.Bounds.Width / 2;

    /// <summary>The bot or injured driver that waits nearest before the ambulance, once the ambulance has halted before it.</summary>
    static Node? WaitingBefore() => Manager.m_ListPombyAndBots
        .Where(node => node.IsActiveInScene && node.Get<Bots_Ambulance>() is not { IsGone: true } && node.Position.X > Car.Node.Position.X)
        .MinBy(node => node.Position.X);

    /// <summary>A slow, rough tap: held a moment, a little off the middle of the figure.</summary>
    static void TapFigure(Play play, Node figure) => play.Press(figure.Position + new Vector3(-12, 100, 0)).Wait(0.2f).Release();

    /// <summary>
    /// The stop flag alone is not enough: the ambulance must have made its first move, have ended
    /// its idle, and have a figure close ahead. With the front at 300, that figure must stand left
    /// of X 750.
    /// </summary>
    static void UntilHalted(Play play) =>
        play.Until(() => MoveBG_Ambulance.ST_Stop && Car.m_ISFirstMoveCar && !Car.IdleCarAmbulance && WaitingBefore() is { } node && node.Position.X < Front + 450, 15).Wait(0.3f);

    /// <summary>The ambulance idles after taking the friend in, then drives on, or waits for a bot that stands before it.</summary>
    static void AfterThePickUp(Play play) => play.Until(() => !Car.IdleCarAmbulance, 4, "the ambulance to end its idle").Wait(1.1f);

    /// <summary>
    /// Three rounds, for one injured friend and two bots, in whatever order they stand. Each round
    /// finds out which kind it has met and waits for what that kind does.
    /// </summary>
    internal static void ClearTheRoad(Play play)
    {
        for (var stop = 0; stop < 3; stop++)
        {
            UntilHalted(play);
            // Kept before the tap, because a tapped bot is marked gone and WaitingBefore would
            // then pass over it.
            var node = WaitingBefore()!;
            TapFigure(play, node);
            // The injured friend has no bot component, so a null here leads to the branch for the
            // pick-up.
            if (node.Get<Bots_Ambulance>() is { } bot)
            {
                play.UntilSound(AmbulanceScene.GiggleSound, 1);
                // The bot is marked gone at once but stays active while it runs off, so its node
                // is awaited separately.
                Assert.True(bot.IsGone);
                play.Until(() => !node.IsActiveInScene, 6, "the bot to run off the road");
            }
            else
            {
                // The static flag shows that the tap was taken. The friend then vanishes into the
                // ambulance, whose idle must end before the next stop can be judged.
                Assert.True(Pomby_Ambulance.ST_IsClick);
                play.Until(() => !node.IsActiveInScene, 4, "the injured friend to be picked up");
                AfterThePickUp(play);
            }
        }
    }

    /// <summary>
    /// A child who waits once the stretcher is out is shown Quaf carried onto it, not a tap on Quaf that does nothing; doing
    /// what the hand shows straps Quaf on, and the stretcher stays where the hand carried him.
    /// </summary>
    [Fact]
    public void A_child_who_waits_by_the_stretcher_is_shown_quaf_carried_onto_it_and_doing_so_loads_him()
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU);
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (CAR_TYPE.AMBULANCE, CHARACTER_ENUM.QUAF));
        play.Open(Scene).UntilReady();
        ClearTheRoad(play);
        // Both the road's stage and the ambulance's flag must be reached before the patient can be
        // laid on the stretcher.
        play.Until(() => Road.p_IsItem == 2 && Car.p_TestAnimAmbulance2, 25, "the stretcher to wait for the patient");
        var bed = play.Find(AmbulanceCar.StretcherSlotName);
        // The bed's place before the drag, to check below that it has moved no more than 20 by the
        // time Quaf lies on it.
        var waits = bed.XY;
        play.Until(() => play.HintedSinceTouch, 8, "the hand by the stretcher");
        // Read before the drag, so that the touch follows exactly the path shown to the child.
        var hint = play.Hint!.Value;
        Assert.Equal(HintGesture.Drag, hint.Gesture);
        play.Drag(Target.Pixel(hint.From), Target.Pixel(hint.To), 1).Wait(0.1f);
        var patient = Manager.m_Pomby2!;
        // This flag turns true when Quaf has been laid on the bed, and stays false after a miss.
        Assert.True(patient.Get<Pomby_Ambulance>()!.m_IsCollider, "the move the hand showed did not put Quaf on the stretcher");
        Assert.InRange(Vector2.Distance(waits, play.Find(AmbulanceCar.StretcherSlotName).XY), 0, 20);
        play.Until(() => !patient.IsActiveInScene, 4, "Quaf to be carried in");
    }

    /// <summary>
    /// A child's drag of Quaf that stops a fingertip short of the bed, or a little past it, lays him on it; one that misses
    /// takes him back to where he lay, where the hand then shows him carried again.
    /// </summary>
    [Theory]
    [InlineData(-60, 0)]
    [InlineData(-100, -60)]
    [InlineData(70, 40)]
    public void A_drag_of_quaf_that_ends_a_little_off_the_bed_lays_him_on_it(float x, float y)
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU);
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (CAR_TYPE.AMBULANCE, CHARACTER_ENUM.QUAF));
        play.Open(Scene).UntilReady();
        ClearTheRoad(play);
        play.Until(() => Road.p_IsItem == 2 && Car.p_TestAnimAmbulance2, 25, "the stretcher to wait for the patient");
        play.Until(() => play.HintedSinceTouch, 8, "the hand by the stretcher");
        var hint = play.Hint!.Value;
        var patient = Manager.m_Pomby2!;
        // The offset is added to the hint's end point: (-100, -60) lets go about 117 away from it,
        // and (70, 40) about 81.
        WindowDrag(play, hint.From, hint.To + new Vector2(x, y));
        Assert.True(patient.Get<Pomby_Ambulance>()!.m_IsCollider, "a drag a little off the bed did not lay Quaf on it");
    }

    /// <summary>A quick drag through the window's mouse at fifteen pictures a second, its last move and the release together.</summary>
    static void WindowDrag(Play play, Vector2 from, Vector2 to)
    {
        // At fifteen pictures a second a frame lasts about 67 ms, while the moves come 50 ms
        // apart, so the game sees a coarse path as on a slow device.
        var window = play.AsWindow(15);
        var start = window.Now;
        window.Press(start, from);
        // Step 8 lands on the end point at 0.4 seconds, the same moment as the release below, so
        // the last move has no frame of its own.
        for (var step = 1; step <= 8; step++)
            window.Move(start + TimeSpan.FromSeconds(0.05 * step), Vector2.Lerp(from, to, step / 8f));
        window.Release(start + TimeSpan.FromSeconds(0.4), to);
        // Runs 0.2 seconds beyond the release, so the drop has been handled when the caller checks
        // it.
        window.RunFor(TimeSpan.FromSeconds(0.6));
    }

    /// <summary>A drag that misses the stretcher by far takes Quaf back to where he lay, where the next drag finds him.</summary>
    [Fact]
    public void Quaf_let_go_far_from_the_stretcher_goes_back_to_where_he_lay()
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU);
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (CAR_TYPE.AMBULANCE, CHARACTER_ENUM.QUAF));
        play.Open(Scene).UntilReady();
        ClearTheRoad(play);
        play.Until(() => Road.p_IsItem == 2 && Car.p_TestAnimAmbulance2, 25, "the stretcher to wait for the patient");
        play.Until(() => play.HintedSinceTouch, 8, "the hand by the stretcher");
        var hint = play.Hint!.Value;
        var patient = Manager.m_Pomby2!;
        var lay = patient.XY;
        // Lets go 40 to the right and 250 below the start, well away from the bed.
        WindowDrag(play, hint.From, hint.From + new Vector2(40, -250));
        play.Wait(1.2f);
        Assert.False(patient.Get<Pomby_Ambulance>()!.m_IsCollider);
        // A distance of up to 2 is allowed, as the way back need not end on exactly the same
        // coordinates.
        Assert.InRange(Vector2.Distance(lay, patient.XY), 0, 2);
    }

    /// <summary>
    /// Expects the road to be cleared, and returns once Quaf has been carried in and his node is
    /// inactive.
    /// </summary>
    internal static void LoadThePatient(Play play)
    {
        play.Until(() => Road.p_IsItem == 2 && Car.p_TestAnimAmbulance2, 25, "the stretcher to wait for the patient").Wait(0.3f);
        var patient = Manager.m_Pomby2!;
        var bed = play.Find(AmbulanceCar.StretcherSlotName);
        var grip = new Vector3(8, 90, 0);
        // The grip is added at both ends, so the finger travels exactly from patient to bed. With
        // Quaf at (0, 0) and the bed at (300, 50), it goes from (8, 90) to (308, 140), by way of a
        // point up and to the right.
        play.Press(patient.Position + grip).Wait(0.2f).MoveAlong([(patient.Position + grip + new Vector3(40, 80, 0)).XY, (bed.Position + grip).XY], 1).Wait(0.1f).Release();
        Assert.True(patient.Get<Pomby_Ambulance>()!.m_IsCollider);
        play.Until(() => !patient.IsActiveInScene, 4, "Quaf to be carried in");
    }

    /// <summary>
    /// Single throws if the group is missing or its name occurs twice. The bus need not be active
    /// yet to be found.
    /// </summary>
    static SchoolBus_Ambulance BusOf(Play play, string group) => Road.p_ListItems.Single(item => item.Name == group).Find("SchoolBus")!.Require<SchoolBus_Ambulance>();

    /// <summary>
    /// A positive distance pushes the bus up and a negative one down. The bus must be in play and
    /// open to dragging first, which can take up to 20 seconds as the road brings it along.
    /// </summary>
    static void PushAside(Play play, SchoolBus_Ambulance bus, float up)
    {
        play.Until(() => bus.Node.IsActiveInScene && !bus.m_TestStopDrag, 20).Wait(0.3f);
        var from = bus.Node.Position + new Vector3(30, 150, 0);
        play.Press(from).Wait(0.2f).Move(from + new Vector3(15, up, 0), 0.7f).Wait(0.2f).Release();
        play.Until(() => bus.IsPassed, 2, "the bus to go aside");
    }

    /// <summary>The two school buses on the way to the hospital are pushed aside, one up and one down.</summary>
    internal static void PushTheBusesAside(Play play)
    {
        // The order matters: the second bus is awaited after the first has been passed.
        PushAside(play, BusOf(play, AmbulanceScene.FirstBusName), 320);
        PushAside(play, BusOf(play, AmbulanceScene.SecondBusName), -320);
    }

    [Fact]
    public void From_the_puzzle_the_road_is_cleared_Quaf_is_laid_on_the_stretcher_two_buses_are_pushed_aside_and_the_end_film_follows()
    {
        using var play = PuzzleTests.Puzzle(CAR_TYPE.AMBULANCE);
        PuzzleTests.PlaceEveryPart(play);
        play.UntilScene(Scene, 15).UntilReady();
        ClearTheRoad(play);
        // Once the road is clear the background scrolls at the ambulance's speed again.
        Assert.Equal(AmbulanceCar.ST_Instance!.p_SpeedCar, Road.p_SpeedBG);
        play.UntilSound(AmbulanceScene.PatientSound, 15);
        LoadThePatient(play);
        play.UntilSound(AmbulanceScene.BusesSound, 15);
        var (first, second) = (BusOf(play, AmbulanceScene.FirstBusName), BusOf(play, AmbulanceScene.SecondBusName));
        PushAside(play, first, 320);
        // A bus pushed up is drawn behind the ambulance, and one pushed down, checked below, in
        // front of it.
        Assert.True(first.p_Figure!.Order < Car.m_SkeletonAnimationAmbulance.Order);
        PushAside(play, second, -320);
        Assert.True(second.p_Figure!.Order > Car.m_SkeletonAnimationAmbulance.Order);
        // The film starts after the last bus has been passed, so the limit follows the game's own
        // passing time plus 2 seconds.
        play.UntilObject(EndFilm.LoaderName + "/" + EndFilm.FilmName, SchoolBus_Ambulance.PassSeconds + 2);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, 45).UntilReady();
    }

    /// <summary>Lays the injured friend on the place numbered <paramref name="friendAt"/> (from 1, along the road) and the bots on the other two.</summary>
    static void Lay(int friendAt)
    {
        // Sorted by X, so that friendAt counts along the road whatever the list's own order. With
        // friendAt 2 the friend gets places[1] and the bots places[0] and places[2].
        var places = Manager.p_Position.OrderBy(place => place.Position.X).ToList();
        // The first entry is the injured friend and the rest are bots, an order the tests below
        // rely on too.
        var friend = Manager.m_ListPombyAndBots[0];
        var bots = Manager.m_ListPombyAndBots.Skip(1).ToList();
        var others = places.Where((_, index) => index != friendAt - 1).ToList();
        foreach (var (entry, place) in bots.Zip(others).Prepend((friend, places[friendAt - 1])))
        {
            // With the world pose dropped and the local position zeroed, the figure stands exactly
            // on its new place.
            entry.SetParent(place, keepWorldPose: false);
            entry.LocalPosition = Vector3.Zero;
            // Just the friend's place keeps its hit box enabled, and the manager is pointed at
            // that same box below. The two must agree.
            place.Require<HitBox>().IsEnabled = entry == friend;
        }
        Manager.m_BoxCLD = places[friendAt - 1].Require<HitBox>();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Wherever_the_injured_friend_stands_every_bot_halts_the_ambulance_runs_off_when_tapped_and_the_game_plays_to_its_end(int friendAt)
    {
        using var play = Play.Start(Scene);
        // The figures are moved before the scene is ready, so the game begins with them in their
        // new places.
        Lay(friendAt);
        play.UntilReady();
        var bots = Manager.m_ListPombyAndBots.Skip(1).Select(bot => bot.Require<Bots_Ambulance>()).ToList();
        ClearTheRoad(play);
        // Being gone shows that each bot was met and tapped, not driven past.
        Assert.All(bots, bot => Assert.True(bot.IsGone && bot.Node.Require<HitBox>().IsEnabled, $"{bot.Node.Name} was passed by"));
        LoadThePatient(play);
        PushAside(play, BusOf(play, AmbulanceScene.FirstBusName), 320);
        PushAside(play, BusOf(play, AmbulanceScene.SecondBusName), -320);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, SchoolBus_Ambulance.PassSeconds + 50).UntilReady();
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void A_bot_that_halts_the_ambulance_stands_as_tall_as_a_friend_whole_on_the_screen_and_clear_of_the_ambulance(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = Scene, Ratio = ratio });
        // With the friend on the last place, the first figure to halt the ambulance is a bot.
        Lay(3);
        play.UntilReady();
        UntilHalted(play);
        var bot = WaitingBefore()!;
        Assert.NotNull(bot.Get<Bots_Ambulance>());
        var drawn = bot.Find("Figure")!.Require<RigView>().Bounds;
        var ambulance = Car.m_SkeletonAnimationAmbulance.Bounds;
        // The visible part of the world: a rectangle of screen size around the camera, in the same
        // coordinates as the figures' bounds.
        var screen = Rect.Around(play.Find("Main Camera").XY, Screen.Size);
        // On a screen 1000 high the bot must be at least 200 tall.
        Assert.True(drawn.Height >= Screen.Height / 5f, $"the bot is {drawn.Height} high on a screen {Screen.Height} high");
        Assert.True(screen.Contains(drawn.Min) && screen.Contains(drawn.Max), $"the bot at {drawn} is off the screen {screen}");
        Assert.True(drawn.Left > ambulance.Right, $"the bot at {drawn} stands in the ambulance {ambulance}");
        Assert.Null(bot.Find("Figure")!.Require<RigView>().FigureTint);
        play.Shot($"/tmp/cars/ambulance/{ratio}.png", 720);
    }

    [Fact]
    public void A_bot_met_after_the_injured_friend_has_been_picked_up_still_runs_off_when_tapped()
    {
        using var play = Play.Start(Scene).UntilReady();
        // The friend's place is put first on the road, so that both bots come after it.
        var friend = Manager.m_ListPombyAndBots[0];
        var places = Manager.p_Position.OrderBy(place => place.Position.X).ToList();
        // The two places trade positions, and the friend moves along as a child of its own. If it
        // already stands on the first place, nothing changes.
        var (ahead, its) = (places[0], friend.Parent!);
        (ahead.Position, its.Position) = (its.Position, ahead.Position);
        UntilHalted(play);
        Assert.Equal(friend, WaitingBefore());
        TapFigure(play, friend);
        play.Until(() => !friend.IsActiveInScene, 4);
        AfterThePickUp(play);
        // The static flag must have been cleared after the pick-up before the next bot is met and
        // tapped.
        Assert.False(Pomby_Ambulance.ST_IsClick);
        UntilHalted(play);
        var bot = WaitingBefore()!;
        TapFigure(play, bot);
        play.UntilSound(AmbulanceScene.GiggleSound, 1);
        Assert.True(bot.Require<Bots_Ambulance>().IsGone);
    }

    [Fact]
    public void A_quick_flick_carries_a_bus_aside_and_Quaf_let_go_beside_the_stretcher_goes_back()
    {
        using var play = Play.Start(Scene).UntilReady();
        ClearTheRoad(play);
        play.Until(() => Road.p_IsItem == 2 && Car.p_TestAnimAmbulance2, 25).Wait(0.3f);
        var patient = Manager.m_Pomby2!;
        var lay = patient.Position;
        // Measured from the grip, the finger moves 158 left and 310 up, then lets go beside the
        // stretcher. The wait gives Quaf time to return.
        play.Press(lay + new Vector3(8, 90, 0)).Wait(0.2f).Move(lay + new Vector3(-150, 400, 0), 0.6f).Release().Wait(1.2f);
        Assert.Equal(lay, patient.Position);
        // Loading him straight afterwards proves that a missed drop leaves him able to be picked
        // up again.
        LoadThePatient(play);

        var bus = BusOf(play, AmbulanceScene.FirstBusName);
        play.Until(() => bus.Node.IsActiveInScene && !bus.m_TestStopDrag, 20).Wait(0.3f);
        var from = bus.Node.Position + new Vector3(0, 150, 0);
        // Moves 500 up in 0.05 seconds with no hold before or after, unlike the slow push in
        // PushAside.
        play.Press(from).Move(from + new Vector3(0, 500, 0), 0.05f).Release();
        play.Until(() => bus.IsPassed, 2, "a flicked bus to go aside");
    }
}
