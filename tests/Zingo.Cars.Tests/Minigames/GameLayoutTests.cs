/*
 * Checks the layout of the vehicles' games across screen ratios: vehicles, piles and figures must
 * lie whole on the screen, and the retry button must stay clear of what is touched. Vehicles
 * supplies the rows for the two tests that cover every game, while the others play the excavator,
 * ambulance or tank game to the moment that matters and measure there. Bounds are compared in
 * world units against a screen-sized rectangle around the camera. The last two tests cover what
 * the retry button does and when it goes away.
 */
using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class GameLayoutTests
{
    /// <summary>
    /// Gives twelve rows for each screen ratio, one per vehicle. The string is a path below the
    /// game's node, and it must end at the node that carries the RigView, which for some vehicles
    /// is a child, such as the bus's Springs/Figure. A new vehicle needs a row here to be covered
    /// by both tests.
    /// </summary>
    public static TheoryData<CAR_TYPE, string, ScreenRatio> Vehicles()
    {
        var data = new TheoryData<CAR_TYPE, string, ScreenRatio>();
        foreach (var ratio in Enum.GetValues<ScreenRatio>())
        {
            data.Add(CAR_TYPE.POLICE_CAR, PoliceScene.CarName, ratio);
            data.Add(CAR_TYPE.FIRE_TRUCK, FireTruckScene.TruckName, ratio);
            data.Add(CAR_TYPE.EXCAVATOR, ExcavatorScene.ExcavatorName, ratio);
            data.Add(CAR_TYPE.TANK, TankScene.TankName, ratio);
            data.Add(CAR_TYPE.FOOD_TRUCK, FoodTruckScene.TruckName, ratio);
            data.Add(CAR_TYPE.AGITATOR_TRUCK, AgitatorScene.MixerName, ratio);
            data.Add(CAR_TYPE.SCHOOL_BUS, SchoolBusScene.BusName + "/Springs/Figure", ratio);
            data.Add(CAR_TYPE.GARBAGE_TRUCK, GarbageTruckScene.TruckName + "/" + GarbageTruckScene.DrivingName, ratio);
            data.Add(CAR_TYPE.CRANE, $"{CraneScene.CraneName}/{CraneScene.DrivingName}", ratio);
            data.Add(CAR_TYPE.JEEP, $"{JeepScene.JeepName}/{JeepScene.FigureName}", ratio);
            data.Add(CAR_TYPE.AMBULANCE, AmbulanceScene.AmbulanceName + "/" + AmbulanceScene.FigureName, ratio);
            data.Add(CAR_TYPE.STEAMROLLER, $"{SteamrollerScene.SteamrollerName}/{SteamrollerScene.FigureName}", ratio);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void The_games_vehicle_stands_whole_on_the_screen(CAR_TYPE car, string vehicle, ScreenRatio ratio)
    {
        // The three seconds let vehicles that drive in reach their places before they are
        // measured.
        using var play = Play.Start(GlobalDefine.MinigameOf(car)!, ratio: ratio).UntilReady().Wait(3);
        // The steamroller comes after its intro, and the camera follows it.
        if (car == CAR_TYPE.STEAMROLLER)
            play.UntilSound(SteamrollerScene.TutorialSound, 20);
        var drawn = play.Find($"{CarMinigameScene.GameName}/{vehicle}").Require<RigView>().Bounds;
        // The rectangle has the screen's full size and is centred on the camera, so it follows a
        // moving camera but takes no account of zoom.
        var screen = Rect.Around(play.Find("Main Camera").XY, Screen.Size);
        Assert.True(screen.Contains(drawn.Min) && screen.Contains(drawn.Max), $"{vehicle} is drawn at {drawn} on a screen of {screen}");
        // Standing whole is not enough, as a tiny vehicle would pass that too: on a screen 1000
        // high it must be at least 200 high.
        Assert.True(drawn.Height >= Screen.Height / 5f, $"{vehicle} is {drawn.Height} high on a screen of {Screen.Height}");
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void The_retry_button_lies_over_nothing_of_the_game_a_child_touches(CAR_TYPE car, string vehicle, ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(car)!, ratio: ratio).UntilReady();
        var game = play.Find(CarMinigameScene.GameName);
        // Looks at 0, 2 and 4 seconds, because vehicles and targets move and may come under the
        // button only later.
        for (var look = 0; look < 3; look++, play.Wait(2))
        {
            // The button lives on the screen and the colliders in the world, so its point is
            // converted anew at each look, in case the camera has moved.
            var button = Camera.Main.ScreenToWorld(play.Find(UIScreenMain.RetryButtonName).ScreenPoint()).XY;
            // Colliders half a screen wide or more are left out, since such broad areas would
            // reach the button almost anywhere. The others are grown by 60, which leaves room for
            // an imprecise finger.
            foreach (var touched in play.All<Collider>().Where(collider => collider.Node.IsAtOrBelow(game) && collider.Bounds.Width < Screen.Width / 2))
                Assert.False(touched.Bounds.Grown(60).Contains(button), $"{touched.Node.Path} at {touched.Bounds} is under the retry button at {button}");
        }
        Assert.True(play.Find($"{CarMinigameScene.GameName}/{vehicle}").IsActiveInScene);
        play.Shot($"/tmp/cars2/retry/{car}-{ratio}.png", 360);
    }

    /// <summary>
    /// Both corners are tested, so a drawing that runs off any one side fails. The message names
    /// what was cut and where.
    /// </summary>
    static void AssertWhole(Play play, string what, Rect drawn)
    {
        var screen = Rect.Around(play.Find("Main Camera").XY, Screen.Size);
        Assert.True(screen.Contains(drawn.Min) && screen.Contains(drawn.Max), $"{what} is drawn at {drawn} on a screen of {screen}");
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_excavator_digging_the_last_heap_and_the_mixer_behind_stand_whole_on_the_screen(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.EXCAVATOR)!, ratio: ratio).UntilReady().Wait(2);
        AssertWhole(play, "the mixer", play.Find($"{CarMinigameScene.GameName}/{ExcavatorScene.MixerName}").Require<RigView>().Bounds);
        var manager = MinigameExcavator.Instance!;
        play.Until(() => !manager.IsProcessing, 8);
        // The first and last heaps in the list stand for the extremes; the loop digs just these
        // two.
        foreach (var heap in new[] { manager.p_stones[0], manager.p_stones[^1] })
        {
            var digger = heap.p_subExcavator;
            // The digger at the heap is a separate figure that is hidden until the excavator
            // arrives. Two more frames let its pose be drawn before its bounds are read.
            play.Press(heap.p_box.Bounds.Center).Wait(0.2f).Release().Until(() => digger.Node.IsActive, 10).Frames(2);
            AssertWhole(play, digger.Node.Path, digger.p_skeAnim.Bounds);
            // The next press would be lost while this dig is still running.
            play.Until(() => !manager.IsProcessing, 30);
        }
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_stones_pour_from_the_buckets_mouth_onto_a_pile_that_lies_whole_in_sight_beside_the_digger(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.EXCAVATOR)!, ratio: ratio).UntilReady();
        var manager = MinigameExcavator.Instance!;
        play.Until(() => !manager.IsProcessing, 8);
        foreach (var heap in manager.p_stones.ToList())
        {
            var (digger, pile) = (heap.p_subExcavator.p_skeAnim, heap.p_subStone2.p_skeAnim);
            // The pile becomes active as the bucket tips, and the short wait catches the stones at
            // the start of their fall. A longer one would measure them after they had left the
            // bucket.
            play.Press(heap.p_box.Bounds.Center).Wait(0.2f).Release().Until(() => pile.Node.IsActive, 40).Wait(0.2f);
            // Just after they show, the stones are still at the bucket, not high above or behind the digger.
            var (bucket, stones) = (digger.Bone("bucket").Bounds, pile.Bone("stones").Bounds);
            // Overlap alone could come from a wide spread of stones with its middle elsewhere, so
            // the next check also holds their centre to the bucket's width, with 40 units of slack
            // on either side.
            Assert.True(stones.Overlaps(bucket.Grown(40)), $"heap {heap.p_stoneId}: the stones show at {stones}, the bucket is at {bucket}");
            Assert.InRange(stones.Center.X, bucket.Left - 40, bucket.Right + 40);
            // The width is kept now and compared once the dig is over. If the shadow ends 100
            // wide, it must be under 80 here.
            var falling = pile.Bone("shade").Bounds.Width;
            play.Until(() => !manager.IsProcessing, 10).Frames(2);
            // Their shadow on the dirt grows as they come down.
            Assert.True(falling < pile.Bone("shade").Bounds.Width * 0.8f, $"heap {heap.p_stoneId}: the shadow is {falling} wide under the falling stones");
            AssertWhole(play, pile.Node.Path, pile.Bounds);
        }
    }

    /// <summary>
    /// An excavator drawn over a pile stands in front of it: the pile's foot lies further back than the excavator's, and the
    /// pile is drawn behind it, so that no pile hides the excavator.
    /// </summary>
    static void AssertInFrontOfThePile(RigView vehicle, RigView pile, string when)
    {
        // Figures that are hidden or do not touch have no order to check, so the method returns
        // without a word. A caller must make sure by itself that some overlap really occurred.
        if (!vehicle.Node.IsActiveInScene || !pile.Node.IsActiveInScene || !vehicle.Bounds.Overlaps(pile.Bounds))
            return;
        // A higher Y means further back and a lower order means drawn earlier, thus behind. Both
        // must agree, or the picture would contradict where the figures stand.
        Assert.True(pile.Node.Position.Y > vehicle.Node.Position.Y && pile.Order < vehicle.Order,
            $"{when}: {vehicle.Node.Path} with its foot at {vehicle.Node.Position.Y} and order {vehicle.Order} is drawn over "
            + $"{pile.Node.Path} with its foot at {pile.Node.Position.Y} and order {pile.Order}");
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Phone)]
    public void The_excavator_driving_to_the_next_heap_passes_in_front_of_the_piles_it_tipped_out_before(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.EXCAVATOR)!, ratio: ratio).UntilReady();
        var manager = MinigameExcavator.Instance!;
        play.Until(() => !manager.IsProcessing, 8);
        // Counts the overlaps seen, so that the test cannot pass merely because no vehicle ever
        // met a pile.
        var overlapped = 0;
        // The middle heap first, then the one left of it, so that the excavator drives across the first pile to the last heap.
        foreach (var heap in manager.p_stones.OrderBy(heap => Math.Abs(heap.p_box.Bounds.Center.X)).ToList())
        {
            play.Press(heap.p_box.Bounds.Center).Wait(0.2f).Release().Until(() => manager.IsProcessing, 1);
            // The condition doubles as a probe: each time it is evaluated during the dig, it
            // checks every pile against every vehicle, and a failed assertion inside ends the test
            // at that moment. It returns true only when the dig is over.
            play.Until(() =>
            {
                foreach (var pile in manager.p_stones.Select(stone => stone.p_subStone2.p_skeAnim))
                {
                    // The excavator that drives and the diggers at the heaps are separate figures,
                    // so all of them are compared with the piles.
                    foreach (var vehicle in manager.p_stones.Select(stone => stone.p_subExcavator.p_skeAnim).Append(manager.p_mainExcavator.p_skeAnim))
                    {
                        if (pile.Node.IsActiveInScene && vehicle.Node.IsActiveInScene && vehicle.Bounds.Overlaps(pile.Bounds))
                            overlapped++;
                        AssertInFrontOfThePile(vehicle, pile, $"digging heap {heap.p_stoneId}");
                    }
                }
                return !manager.IsProcessing;
            }, 40);
        }
        Assert.True(overlapped > 0, "the excavator never crossed a pile, so the order was not put to the test");
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_ambulance_halts_with_the_two_nearest_in_its_way_whole_on_the_screen(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.AMBULANCE)!, ratio: ratio).UntilReady();
        var manager = GameManagerAmbulance.Instance!;
        // All three flags must hold together, and the half second after them lets the picture come
        // to rest before it is measured.
        play.Until(() => MoveBG_Ambulance.ST_Stop && AmbulanceCar.ST_Instance!.m_ISFirstMoveCar && !AmbulanceCar.ST_Instance.IdleCarAmbulance, 15).Wait(0.5f);
        // The two nearest are known by their parents' names, Place1 and Place2. The count is
        // checked first, because an empty list would let the loop below pass without testing
        // anything.
        var nearest = manager.m_ListPombyAndBots.Where(node => node.Parent?.Name is "Place1" or "Place2").ToList();
        Assert.Equal(2, nearest.Count);
        foreach (var node in nearest)
            AssertWhole(play, node.Path, node.GetInChildren<RigView>()!.Bounds);
    }

    [Fact]
    public void Retry_starts_the_game_again_at_once_with_the_same_vehicle_and_driver()
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.TANK)!).UntilReady();
        // Opening the game's scene directly skips the menu, so the choice is set here; the retry
        // has to carry it over.
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (CAR_TYPE.TANK, CHARACTER_ENUM.YORV));
        // The scene's name is the same before and after a retry, so it cannot show a restart. The
        // old game node can: it must no longer be alive.
        var before = play.Find(CarMinigameScene.GameName);
        play.Wait(3).Tap(UIScreenMain.RetryButtonName).UntilSound("Back-car", 1).Frames(3);
        Assert.Equal(GlobalDefine.MinigameOf(CAR_TYPE.TANK), play.Scene);
        Assert.False(before.IsAlive());
        play.UntilReady();
        play.Do(() => Assert.Equal((CAR_TYPE.TANK, CHARACTER_ENUM.YORV), (GameManager.Instance.CarType, GameManager.Instance.CharacterName)));
    }

    [Fact]
    public void The_retry_button_goes_as_the_end_film_starts_and_a_tap_in_its_place_plays_nothing_again()
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.EXCAVATOR)!).UntilReady();
        // The button's place is noted while it still exists, as the tap after it has gone needs
        // the same spot.
        var retry = play.Find(UIScreenMain.RetryButtonName).ScreenPoint();
        play.Until(() => !MinigameExcavator.Instance!.IsProcessing, 8);
        ExcavatorTests.DigEveryHeap(play);
        play.UntilObject(EndFilm.LoaderName + "/" + EndFilm.FilmName, 2);
        Assert.False(play.Has(UIScreenMain.RetryButtonName));
        // Sounds played earlier stay in the list, so the test compares counts before and after the
        // tap instead of asking whether the sound was ever heard.
        var clicks = play.Sounds.Count(sound => sound == "Back-car");
        // The tap goes to a pixel and not to a name, since there is no longer a button to find.
        play.Tap(Target.Pixel(retry)).Wait(1);
        Assert.Equal(clicks, play.Sounds.Count(sound => sound == "Back-car"));
        Assert.Equal(GlobalDefine.MinigameOf(CAR_TYPE.EXCAVATOR), play.Scene);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, 40);
    }
}
