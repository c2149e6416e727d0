/*
 * Plays the wheel menu and checks the wheel's motion, what a tap on a vehicle sets in the
 * GameManager, and how that manager lives across scenes. A tap picks the car and a driver, marks
 * the driver as played in the car's record and then opens the choice scene, so the tests wait for
 * a sound or a scene before reading the manager. That manager is shared state reached through
 * GameManager.Instance, and code that touches it or the stage runs inside play.Do. Several tests
 * depend on starting with no drivers marked.
 */
using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class MenuTests
{
    static CircleMenuRotation Ring(Play play) => play.Find("Wheel").Require<CircleMenuRotation>();

    [Fact]
    public void The_wheel_turns_after_the_finger_coasts_after_a_flick_and_sizes_its_vehicles_by_their_place()
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU).UntilReady().Wait(1.2f);
        var police = play.Find("POLICE_CAR");
        // Once the wheel has settled, the police car stands at the front at scale 1.4, while the
        // food truck, further round, is below 1.
        Assert.Equal(1.4f, police.LocalScale.X, 0.02f);
        Assert.True(play.Find("FOOD_TRUCK").LocalScale.X < 1);
        var before = Ring(play).Angle;
        // The finger is still moving when it lifts, so the wheel is caught coasting two frames
        // later and has to be at rest after 5 seconds.
        play.Drag(Target.Fraction(0.3f, 0.8f), Target.Fraction(0.7f, 0.8f), 0.6f).Frames(2);
        Assert.True(Ring(play).IsCoasting);
        play.Wait(5);
        Assert.False(Ring(play).IsCoasting);
        // The third argument is a tolerance: the angle must differ from the start by more than 1.
        Assert.NotEqual(before, Ring(play).Angle, 1f);
    }

    [Fact]
    public void A_tapped_vehicle_swells_says_its_name_and_opens_its_choice()
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU).UntilReady();
        play.Wait(1).Tap("POLICE_CAR").UntilSound("Vehicle-Police").Wait(0.4f);
        // The resting size in front is 1.4, so a scale above 1.5 shows the swelling and not just
        // the vehicle's place.
        Assert.True(play.Find("POLICE_CAR").LocalScale.X > 1.5f);
        play.Do(() =>
        {
            var manager = GameManager.Instance;
            Assert.Equal(CAR_TYPE.POLICE_CAR, manager.CarType);
            Assert.Contains(manager.CharacterName, Vehicles.Of(CAR_TYPE.POLICE_CAR).Drivers);
            Assert.True(manager.GetData("POLICE_CAR")!.IsPlayed(manager.CharacterName.ToString()));
        });
        // The flow changes to BEGIN_STB before the choice scene has opened, so it is checked
        // between the tap and the change of scene.
        play.Wait(1.5f).Do(() => Assert.Equal(GAME_FLOW.BEGIN_STB, GameManager.Instance.GameFlow)).UntilScene("Choose_Police");
    }
    [Fact]
    public void A_tapped_vehicle_marks_its_own_driver_played_and_no_other_vehicles()
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU).UntilReady().Wait(1.2f);
        // The turn starts on the police car's record, so a draw made before the tapped vehicle is set would mark it.
        play.TapVehicle(CAR_TYPE.FIRE_TRUCK).UntilSound(Vehicles.Of(CAR_TYPE.FIRE_TRUCK).NameSound).Wait(0.4f);
        play.Do(() =>
        {
            var manager = GameManager.Instance;
            Assert.Equal(CAR_TYPE.FIRE_TRUCK, manager.CarType);
            Assert.True(manager.GetData("FIRE_TRUCK")!.IsPlayed(manager.CharacterName.ToString()));
            var others = Vehicles.All.Where(vehicle => vehicle.Car != CAR_TYPE.FIRE_TRUCK);
            // GetData can give null for a vehicle with no record; the pattern counts that as not
            // played.
            Assert.DoesNotContain(others, vehicle => manager.GetData(vehicle.Car.ToString()) is { } data && vehicle.Drivers.Any(driver => data.IsPlayed(driver.ToString())));
        });
    }

    [Fact]
    public void Each_driver_of_a_vehicle_drives_it_once_before_any_drives_it_again_and_the_workshop_and_the_game_take_turns()
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU).UntilReady();
        var turns = new List<(CHARACTER_ENUM Driver, GAME_MODE Mode)>();
        for (var turn = 0; turn < 4; turn++)
        {
            // The first turn is already in the menu; later ones have to come back from the choice
            // scene.
            if (turn > 0)
                play.Open(GlobalDefine.POMBYCAR_SCENE_MENU).UntilReady();
            play.Wait(1.2f).Tap("POLICE_CAR").UntilScene("Choose_Police");
            play.Do(() => turns.Add((GameManager.Instance.CharacterName, GameManager.Instance.GameMode)));
        }
        var drivers = Vehicles.Of(CAR_TYPE.POLICE_CAR).Drivers;
        // Both sides are sorted because the drivers may come in any order; what counts is that
        // three turns use each of them once.
        Assert.Equal(drivers.Order(), turns.Take(3).Select(t => t.Driver).Order());
        Assert.Contains(turns[3].Driver, drivers);
        // Neighbouring turns must differ in mode, so the first and third share one if there are
        // only the two.
        Assert.NotEqual(turns[0].Mode, turns[1].Mode);
        Assert.NotEqual(turns[1].Mode, turns[2].Mode);
        // The fourth turn starts a new round: only its own driver is marked again.
        play.Do(() =>
        {
            var record = GameManager.Instance.GetData(nameof(CAR_TYPE.POLICE_CAR))!;
            Assert.Equal([turns[3].Driver], drivers.Where(driver => record.IsPlayed(driver.ToString())));
        });
    }

    [Fact]
    public void A_manager_placed_in_a_scene_keeps_the_crane_across_scenes_until_one_is_made_on_first_use_and_then_stays_idle()
    {
        // On the island, before the pack has asked for its manager.
        using var play = Play.Start().UntilReady();
        GameManager placed = null!, second = null!;
        play.Do(() =>
        {
            // The test needs a state where no manager has been made on first use, as a placed one
            // is treated differently afterwards.
            Assert.False(GameManager.IsInit);
            placed = World.Stage.Add("Placed").Attach(new GameManager());
            second = World.Stage.Add("Second").Attach(new GameManager());
        }).Frames(1);
        play.Do(() =>
        {
            Assert.Same(placed, GameManager.Existing);
            Assert.Equal(CAR_TYPE.CRANE, placed.CarType);
            // While a placed manager is in charge, a second placed one destroys itself within a
            // frame.
            Assert.True(second.IsDestroyed);
        });
        play.Open(GlobalDefine.POMBYCAR_SCENE_PUZZLE).UntilReady();
        play.Do(() =>
        {
            Assert.Same(placed, GameManager.Instance);
            placed.FreeMemory();
            // FreeMemory lets go of the placed manager, so this read of Instance makes a new one,
            // which starts on the police car and the minigame instead of the crane.
            var made = GameManager.Instance;
            Assert.True(GameManager.IsInit);
            Assert.Equal((CAR_TYPE.POLICE_CAR, GAME_MODE.MINIGAME), (made.CarType, made.GameMode));
            // Once a manager has been made on first use, a placed one neither takes over nor is
            // destroyed, unlike the second one above.
            var idle = World.Stage.Add("Idle").Attach(new GameManager());
            Assert.Same(made, GameManager.Instance);
            Assert.False(idle.IsDestroyed);
        });
    }

    [Fact]
    public void The_menu_can_go_straight_to_a_vehicles_game_and_a_value_that_names_no_vehicle_goes_nowhere()
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU).UntilReady();
        // The cast gives a value outside the enum's names; the wait leaves time for a scene change
        // that must not happen.
        play.Do(() => MenuCar.Loadmingame((CAR_TYPE)99)).Wait(1.5f);
        Assert.Equal(GlobalDefine.POMBYCAR_SCENE_MENU, play.Scene);
        play.Do(() => MenuCar.Loadmingame(CAR_TYPE.JEEP)).UntilScene(GlobalDefine.POMBYCAR_MINIGAME_JEEP);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet, 0.8f)]
    [InlineData(ScreenRatio.Wide, 1f)]
    [InlineData(ScreenRatio.Phone, 1.2f)]
    public void A_thing_scaled_by_the_screens_shape_takes_the_scale_of_its_shape(ScreenRatio ratio, float scale)
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, ratio: ratio).UntilReady();
        ScaleMultiResolution scaled = null!;
        play.Do(() => scaled = World.Stage.Add("Scaled").Attach(new ScaleMultiResolution { scaleRatio_4_3 = 0.8f, scaleRatio_16_9 = 1, scaleRatio_19_9 = 1.2f }));
        // One number fills all three axes, so the scale is uniform. It is read straight after
        // attaching, with no frame between.
        Assert.Equal(new Vector3(scale), scaled.Node.LocalScale);
    }
}
