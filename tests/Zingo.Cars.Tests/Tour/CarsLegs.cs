using Zingo.Testing;

namespace Zingo.Cars.Tests;

static class CarsWalk
{
    /// <summary>From the island past the intro to the wheel.</summary>
    public static Play EnterPack(this Play play) =>
        play.ChooseOnIsland("Menu_App_Car").UntilScene(GlobalDefine.POMBYCAR_SCENE_INTRO).UntilReady()
            .Wait(1).Tap("Skip").Frames(3).Tap("Skip").UntilScene(GlobalDefine.POMBYCAR_SCENE_MENU).UntilReady().Wait(1.2f);

    /// <summary>In a vehicle's choice: waits for the film's end, taps the right vehicle and builds it in the puzzle.</summary>
    public static Play BuildTheRightVehicle(this Play play, CAR_TYPE car)
    {
        play.UntilObject(ChooseScene.PanelName, 40);
        var right = Enumerable.Range(1, 3).Select(i => play.Find($"Panel/Button_{i}").Require<ButtonChooseCar>()).Single(button => button.p_carType == car);
        play.Tap(right.p_car).UntilScene(GlobalDefine.POMBYCAR_SCENE_PUZZLE, 20).UntilReady();
        PuzzleTests.PlaceEveryPart(play);
        return play;
    }

    /// <summary>Turns the wheel with the finger until the vehicle stands well in sight, and taps it.</summary>
    public static Play TapVehicle(this Play play, CAR_TYPE car)
    {
        for (var turns = 0; turns < 24; turns++)
        {
            var at = play.Find(car.ToString()).ScreenPoint() / Screen.Size;
            if (at.X is > 0.15f and < 0.85f && at.Y is > 0.3f and < 0.9f)
                return play.Tap(car.ToString());
            play.Drag(Target.Fraction(0.35f, 0.85f), Target.Fraction(0.6f, 0.85f), 0.8f).Wait(4);
        }
        throw play.Failure($"{car} did not come into sight");
    }
}

/// <summary>A whole turn: the police car chosen, built, its game played, its end film, decorated, saved, and from the album back home.</summary>
sealed class TurnLeg : TourLeg
{
    public override IReadOnlyList<string> NotForChildren => [MessageScene.SceneName, CarsLabScene.SceneName];

    public override void Walk(Play play)
    {
        play.EnterPack().Tap("POLICE_CAR").UntilScene("Choose_Police").UntilReady().UntilObject(ChooseScene.PanelName, 40);
        var right = Enumerable.Range(1, 3).Select(i => play.Find($"Panel/Button_{i}").Require<ButtonChooseCar>()).Single(button => button.p_carType == CAR_TYPE.POLICE_CAR);
        play.Tap(right.p_car).UntilScene(GlobalDefine.POMBYCAR_SCENE_PUZZLE, 20).UntilReady();
        PuzzleTests.PlaceEveryPart(play);
        play.UntilScene(GlobalDefine.MinigameOf(CAR_TYPE.POLICE_CAR)!, 15).UntilReady();
        PoliceTests.CatchEveryBot(play);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, 50).UntilReady();
        foreach (var button in new[] { 1, 3, 4 })
            DecorTests.Decorate(play, button);
        play.Tap(DecorScene.SaveName).UntilScene(GlobalDefine.POMBYCAR_SCENE_ALBUM, 10).UntilReady().Wait(5.5f);
        play.Tap(UIScreenMain.BackButtonName).UntilScene(GlobalDefine.POMBYCAR_SCENE_MENU).UntilReady();
        play.LeaveForIsland();
    }
}

/// <summary>Into one vehicle's choice, found on the wheel by turning it, and back home.</summary>
abstract class ChooseLeg(CAR_TYPE car) : TourLeg
{
    public override void Walk(Play play)
    {
        play.EnterPack().TapVehicle(car).UntilScene(GlobalDefine.ChooseSceneOf(car)!).UntilReady();
        play.LeaveForIsland();
    }
}

sealed class FoodTruckLeg() : GameLeg(CAR_TYPE.FOOD_TRUCK);

sealed class SchoolBusLeg() : GameLeg(CAR_TYPE.SCHOOL_BUS);

/// <summary>Into a vehicle's choice, the right vehicle built, a look at its game, and back home.</summary>
abstract class GameLeg(CAR_TYPE car) : TourLeg
{
    public override void Walk(Play play)
    {
        play.EnterPack().TapVehicle(car).UntilScene(GlobalDefine.ChooseSceneOf(car)!).UntilReady().BuildTheRightVehicle(car);
        play.UntilScene(GlobalDefine.MinigameOf(car)!, 15).UntilReady().Wait(3);
        play.LeaveForIsland();
    }
}

sealed class FireTruckLeg() : GameLeg(CAR_TYPE.FIRE_TRUCK);

sealed class JeepLeg() : GameLeg(CAR_TYPE.JEEP);

sealed class SteamrollerLeg() : GameLeg(CAR_TYPE.STEAMROLLER);

/// <summary>The garbage truck's game played to its end, which goes through "PombyCar_STB_Final", and back home.</summary>
sealed class GarbageTruckLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.EnterPack().TapVehicle(CAR_TYPE.GARBAGE_TRUCK).UntilScene(GlobalDefine.ChooseSceneOf(CAR_TYPE.GARBAGE_TRUCK)!).UntilReady()
            .BuildTheRightVehicle(CAR_TYPE.GARBAGE_TRUCK);
        play.UntilScene(GlobalDefine.MinigameOf(CAR_TYPE.GARBAGE_TRUCK)!, 15).UntilReady();
        GarbageTruckTests.EmptyTheBin(play);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_STB_FINAL, 10).UntilReady().Wait(2);
        play.LeaveForIsland();
    }
}

sealed class AmbulanceLeg() : GameLeg(CAR_TYPE.AMBULANCE);

sealed class ExcavatorLeg() : GameLeg(CAR_TYPE.EXCAVATOR);

sealed class AgitatorLeg() : GameLeg(CAR_TYPE.AGITATOR_TRUCK);

sealed class TankLeg() : GameLeg(CAR_TYPE.TANK);

sealed class CraneLeg() : GameLeg(CAR_TYPE.CRANE);
