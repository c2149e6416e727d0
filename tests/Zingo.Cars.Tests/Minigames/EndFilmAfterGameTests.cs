using Zingo.Testing;

namespace Zingo.Cars.Tests;

/// <summary>Each vehicle's game played to its end by touch, and the end film that follows it, wherever the game left its camera.</summary>
public class EndFilmAfterGameTests
{
    public static TheoryData<CAR_TYPE, ScreenRatio> CarsAndRatios()
    {
        var data = new TheoryData<CAR_TYPE, ScreenRatio>();
        foreach (var car in GlobalDefine.Cars)
            foreach (var ratio in new[] { ScreenRatio.Tablet, ScreenRatio.Wide, ScreenRatio.Phone })
                data.Add(car, ratio);
        return data;
    }

    /// <summary>How each game is won by touch, from its first frame.</summary>
    static readonly Dictionary<CAR_TYPE, Action<Play>[]> Wins = new()
    {
        [CAR_TYPE.POLICE_CAR] = [PoliceTests.CatchEveryBot],
        [CAR_TYPE.FOOD_TRUCK] = [FoodTruckTests.ServeEveryone],
        [CAR_TYPE.SCHOOL_BUS] = [SchoolBusTests.BoardAtTheStop, SchoolBusTests.TakeTheRunnerIn],
        [CAR_TYPE.FIRE_TRUCK] = [play => play.Until(() => !MinigameFireTruck.Instance!.IsArriving, MinigameFireTruck.DriveInSeconds + 3), FireTruckTests.SprayEverything],
        [CAR_TYPE.JEEP] = [play => play.Wait(1), JeepTests.DriveToTheFlag],
        [CAR_TYPE.STEAMROLLER] = [SteamrollerTests.PlayToTheEnd],
        [CAR_TYPE.GARBAGE_TRUCK] = [GarbageTruckTests.EmptyTheBin],
        [CAR_TYPE.AMBULANCE] = [AmbulanceTests.ClearTheRoad, AmbulanceTests.LoadThePatient, AmbulanceTests.PushTheBusesAside],
        [CAR_TYPE.EXCAVATOR] = [ExcavatorTests.DigEveryHeap],
        [CAR_TYPE.AGITATOR_TRUCK] = [AgitatorTests.PourTwice],
        [CAR_TYPE.TANK] = [TankTests.ReadyToFire, TankTests.PopEveryNaughtyBot],
        [CAR_TYPE.CRANE] = [CraneTests.LiftEveryItem],
    };

    static void Win(Play play, CAR_TYPE car)
    {
        foreach (var step in Wins[car])
            step(play);
    }

    /// <summary>
    /// After the game, the end film shows on the screen what its words tell: the vehicle once it has stopped, its driver or
    /// its three drivers, and the trouble, then what stands in its place, or the bot with what it brings back; each in the
    /// camera's view (a waving arm may reach past the edge) and large on the screen.
    /// </summary>
    [Theory]
    [Trait("Run", SideBySide.Long)]
    [MemberData(nameof(CarsAndRatios))]
    public void After_its_game_the_end_film_shows_the_vehicle_its_drivers_and_what_it_mends(CAR_TYPE car, ScreenRatio ratio)
    {
        // The mixer truck's other drivers end on the house or the hole it builds, with no film.
        var driver = car == CAR_TYPE.AGITATOR_TRUCK ? CHARACTER_ENUM.PIRRO : Vehicles.Of(car).Drivers[0];
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, ratio: ratio).FailOnBlank();
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (car, driver));
        play.Open(GlobalDefine.MinigameOf(car)!).UntilReady();
        Win(play, car);
        play.Until(() => play.All<STB_Final>().Count > 0, 30, "the end film");
        var film = play.Get<STB_Final>().Node.Require<RigView>();
        var leads = (CarStories.IsGroup(car) ? Vehicles.Of(car).Drivers : [driver]).Select(one => one.ToString().ToLowerInvariant());
        var faults = new List<string>();
        var last = 0f;
        foreach (var moment in new[] { 5f, 9f, 13f, 18f })
        {
            play.Wait(moment - last);
            last = moment;
            var things = CarStories.Of(car).Trouble == CarStories.Trouble.TakenAway ? moment < 8 ? [] : new[] { "bot", "prop" }
                : moment < 6 ? ["prop"] : moment > 11.6f ? [CarStories.MendedName] : [];
            var view = play.Read(() => Camera.Main.View);
            foreach (var name in leads.Append("vehicle").Concat(things))
            {
                var box = play.Read(() => film.Bone(name).Bounds);
                if (box.Height < Screen.Height * 0.12f)
                    faults.Add($"{car} {ratio} {moment}s: the {name} stands {box.Height:0} high on a screen {Screen.Height} high");
                else if (box.Intersection(view) is var seen && seen.Width * seen.Height < 0.8f * box.Width * box.Height)
                    faults.Add($"{car} {ratio} {moment}s: the {name} {box} is not in the camera's view {view}");
            }
            if (moment == 13f && Environment.GetEnvironmentVariable("CARS_SHOTS") is { Length: > 0 } folder)
                play.Shot(Path.Combine(folder, $"end-after-game-{car}-{ratio}.png"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
