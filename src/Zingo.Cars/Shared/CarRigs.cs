using static Zingo.Engine.Motion;

namespace Zingo.Cars;

/// <summary>
/// The pack's vehicles, each the cast's figure with the names the pack plays: "Idle", "Run" and "Fun", and "Stop" for
/// those that pull up at a kerb (bus, ambulance, crane).
/// </summary>
public sealed class CarRigs : RigSet
{
    public static readonly Rig
        Police = Vehicle(Cast.Police, "police"), FoodTruck = Vehicle(Cast.FoodTruck, "foodtruck"), SchoolBus = Vehicle(Cast.SchoolBus, "schoolbus", stops: true),
        FireTruck = Vehicle(Cast.FireTruck, "firetruck"), Jeep = Vehicle(Cast.Jeep, "jeep"), Steamroller = Vehicle(Cast.Steamroller, "steamroller"),
        GarbageTruck = Vehicle(Cast.GarbageTruck, "garbagetruck"), Ambulance = Vehicle(Cast.Ambulance, "ambulance", stops: true),
        Excavator = Vehicle(Cast.Excavator, "excavator"), Agitator = Vehicle(Cast.Agitator, "agitator"), Tank = Vehicle(Cast.Tank, "tank"),
        Crane = Vehicle(Cast.Crane, "crane", stops: true);

    /// <summary>The twelve, in <see cref="CAR_TYPE"/> order.</summary>
    public static IReadOnlyList<Rig> All { get; } =
        [Police, FoodTruck, SchoolBus, FireTruck, Jeep, Steamroller, GarbageTruck, Ambulance, Excavator, Agitator, Tank, Crane];

    public static Rig Of(CAR_TYPE car) => All[(int)car];

    /// <summary>A happy hop on the spot, wheels spinning, that lands with a squash.</summary>
    static Motion Fun => (Moves.Hop & Face.Happy).Then(Moves.Drive.For(0.6f) & Face.Laughing);

    static Rig Vehicle(Rig cast, string name, bool stops = false)
    {
        var rig = Rig.From(cast.Name).Named($"cars/{name}")
            .Animation("Idle", Moves.Idle)
            .Animation("Run", Moves.Drive)
            .Animation("Fun", Fun);
        return stops ? rig.Animation("Stop", Moves.Brake) : rig;
    }
}
