namespace Zingo.Cars;

/// <summary>The vehicles' games that the puzzle leads to and that later work builds; meanwhile the puzzle leads to the end film.</summary>
sealed class StillToCome : ContentStillToCome
{
    /// <summary>The vehicles whose games stand.</summary>
    public static IReadOnlyList<CAR_TYPE> Built { get; } = [CAR_TYPE.POLICE_CAR, CAR_TYPE.FIRE_TRUCK, CAR_TYPE.EXCAVATOR, CAR_TYPE.TANK, CAR_TYPE.FOOD_TRUCK, CAR_TYPE.AGITATOR_TRUCK, CAR_TYPE.SCHOOL_BUS, CAR_TYPE.GARBAGE_TRUCK, CAR_TYPE.CRANE, CAR_TYPE.JEEP, CAR_TYPE.AMBULANCE, CAR_TYPE.STEAMROLLER];

    public override IReadOnlyList<string> Scenes { get; } =
    [
        .. GlobalDefine.Cars.Except(Built).Select(car => GlobalDefine.MinigameOf(car)!),
    ];
}
