using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class GameLayoutTests
{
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
        using var play = Play.Start(GlobalDefine.MinigameOf(car)!, ratio: ratio).UntilReady().Wait(3);
        // The steamroller comes after its intro, and the camera follows it.
        if (car == CAR_TYPE.STEAMROLLER)
            play.UntilSound(SteamrollerScene.TutorialSound, 20);
        var drawn = play.Find($"{CarMinigameScene.GameName}/{vehicle}").Require<RigView>().Bounds;
        var screen = Rect.Around(play.Find("Main Camera").XY, Screen.Size);
        Assert.True(screen.Contains(drawn.Min) && screen.Contains(drawn.Max), $"{vehicle} is drawn at {drawn} on a screen of {screen}");
        Assert.True(drawn.Height >= Screen.Height / 5f, $"{vehicle} is {drawn.Height} high on a screen of {Screen.Height}");
    }
}
