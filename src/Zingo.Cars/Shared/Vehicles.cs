namespace Zingo.Cars;

/// <summary>What the pack knows of each of its twelve vehicles, in <see cref="CAR_TYPE"/> order.</summary>
public static class Vehicles
{
    /// <summary>A vehicle: its figure, the word that names it, its three drivers, its album page and its colours.</summary>
    public sealed record Vehicle(CAR_TYPE Car, Rig Figure, string Word, CHARACTER_ENUM[] Drivers, int AlbumPage, Color Background, Color SaveButton)
    {
        /// <summary>The spoken name: "Vehicle-Police".</summary>
        public string NameSound => "Vehicle-" + Word;

        public string Name => Car.ToString();
    }

    static Color Rgb(int r, int g, int b) => Color.Hex($"#{r:x2}{g:x2}{b:x2}");

    public static IReadOnlyList<Vehicle> All { get; } =
    [
        new(CAR_TYPE.POLICE_CAR, Cast.Police, "Police", [CHARACTER_ENUM.QUAF, CHARACTER_ENUM.PIRRO, CHARACTER_ENUM.ZUD], 4, Rgb(108, 217, 255), Rgb(255, 185, 108)),
        new(CAR_TYPE.FOOD_TRUCK, Cast.FoodTruck, "FoodTruck", [CHARACTER_ENUM.YORV, CHARACTER_ENUM.PIRRO, CHARACTER_ENUM.ZUD], 8, Rgb(187, 234, 163), Rgb(255, 143, 172)),
        new(CAR_TYPE.SCHOOL_BUS, Cast.SchoolBus, "SchoolBus", [CHARACTER_ENUM.ZUD, CHARACTER_ENUM.WENDRA, CHARACTER_ENUM.QUAF], 7, Rgb(255, 210, 222), Rgb(255, 143, 172)),
        new(CAR_TYPE.FIRE_TRUCK, Cast.FireTruck, "FireTruck", [CHARACTER_ENUM.YORV, CHARACTER_ENUM.WENDRA, CHARACTER_ENUM.PIRRO], 3, Rgb(194, 189, 255), Rgb(255, 143, 172)),
        new(CAR_TYPE.JEEP, Cast.Jeep, "Jeep", [CHARACTER_ENUM.YORV, CHARACTER_ENUM.PIRRO, CHARACTER_ENUM.WENDRA], 0, Rgb(255, 228, 198), Rgb(255, 143, 172)),
        new(CAR_TYPE.STEAMROLLER, Cast.Steamroller, "Steamroller", [CHARACTER_ENUM.YORV, CHARACTER_ENUM.PIRRO, CHARACTER_ENUM.ZUD], 9, Rgb(112, 212, 252), Rgb(255, 185, 108)),
        new(CAR_TYPE.GARBAGE_TRUCK, Cast.GarbageTruck, "GarbageTruck", [CHARACTER_ENUM.YORV, CHARACTER_ENUM.PIRRO, CHARACTER_ENUM.WENDRA], 10, Rgb(180, 132, 211), Rgb(251, 176, 59)),
        new(CAR_TYPE.AMBULANCE, Cast.Ambulance, "Ambulance", [CHARACTER_ENUM.QUAF, CHARACTER_ENUM.ZUD, CHARACTER_ENUM.WENDRA], 6, Rgb(255, 174, 197), Rgb(108, 217, 255)),
        new(CAR_TYPE.EXCAVATOR, Cast.Excavator, "Excavator", [CHARACTER_ENUM.ZUD, CHARACTER_ENUM.WENDRA, CHARACTER_ENUM.QUAF], 5, Rgb(108, 217, 255), Rgb(155, 77, 136)),
        new(CAR_TYPE.AGITATOR_TRUCK, Cast.Agitator, "Agitator", [CHARACTER_ENUM.QUAF, CHARACTER_ENUM.PIRRO, CHARACTER_ENUM.YORV], 11, Rgb(153, 226, 147), Rgb(255, 239, 174)),
        new(CAR_TYPE.TANK, Cast.Tank, "Tank", [CHARACTER_ENUM.YORV, CHARACTER_ENUM.ZUD, CHARACTER_ENUM.QUAF], 1, Rgb(223, 196, 247), Rgb(255, 185, 92)),
        new(CAR_TYPE.CRANE, Cast.Crane, "Crane", [CHARACTER_ENUM.ZUD, CHARACTER_ENUM.PIRRO, CHARACTER_ENUM.WENDRA], 2, Rgb(255, 194, 213), Rgb(136, 230, 255)),
    ];

    public static Vehicle Of(CAR_TYPE car) => All[(int)car];

    /// <summary>The album's pages, each a vehicle: jeep, tank, crane, fire truck, police car and so on.</summary>
    public static IReadOnlyList<CAR_TYPE> AlbumPages { get; } = [.. All.OrderBy(vehicle => vehicle.AlbumPage).Select(vehicle => vehicle.Car)];

    /// <summary>The background of a vehicle's pictures; pink for a value that names no vehicle.</summary>
    public static Color GetColorBG(CAR_TYPE car) => (int)car is >= 0 and < 12 ? Of(car).Background : Rgb(255, 174, 197);

    /// <summary>A driver's figure in the cast.</summary>
    public static Rig DriverRig(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.QUAF => Cast.Quaf,
        CHARACTER_ENUM.PIRRO => Cast.Pirro,
        CHARACTER_ENUM.WENDRA => Cast.Wendra,
        CHARACTER_ENUM.ZUD => Cast.Zud,
        _ => Cast.Yorv,
    };

    /// <summary>A driver's name as its voices begin: "Quaf".</summary>
    public static string DriverWord(CHARACTER_ENUM driver) => Utilities.GetUpperCaseFirtCharInString(driver.ToString().ToLowerInvariant());
}
