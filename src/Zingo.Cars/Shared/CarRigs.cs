/*
 * Builds one rig per vehicle by taking a cast figure, renaming it under "cars/" and giving it the
 * shared motions. Each public property reads a holder whose lambda calls Vehicle, so a table entry
 * differs from its neighbours only in figure, name and whether it can stop. All gathers the
 * properties into a list, and Of picks from that list by enum number.
 */
using static Zingo.Engine.Motion;

namespace Zingo.Cars;

/// <summary>
/// The pack's vehicles, each the cast's figure with the names the pack plays: "Idle", "Run" and "Fun", and "Stop" for
/// those that pull up at a kerb (bus, ambulance, crane).
/// </summary>
public sealed class CarRigs : RigSet
{
    public static Rig Police => police.Value;
    static readonly Remade<Rig> police = new(() => Vehicle(Cast.Police, "police"));
    public static Rig FoodTruck => foodTruck.Value;
    static readonly Remade<Rig> foodTruck = new(() => Vehicle(Cast.FoodTruck, "foodtruck"));
    public static Rig SchoolBus => schoolBus.Value;
    static readonly Remade<Rig> schoolBus = new(() => Vehicle(Cast.SchoolBus, "schoolbus", stops: true));
    public static Rig FireTruck => fireTruck.Value;
    static readonly Remade<Rig> fireTruck = new(() => Vehicle(Cast.FireTruck, "firetruck"));
    public static Rig Jeep => jeep.Value;
    static readonly Remade<Rig> jeep = new(() => Vehicle(Cast.Jeep, "jeep"));
    public static Rig Steamroller => steamroller.Value;
    static readonly Remade<Rig> steamroller = new(() => Vehicle(Cast.Steamroller, "steamroller"));
    public static Rig GarbageTruck => garbageTruck.Value;
    static readonly Remade<Rig> garbageTruck = new(() => Vehicle(Cast.GarbageTruck, "garbagetruck"));
    public static Rig Ambulance => ambulance.Value;
    static readonly Remade<Rig> ambulance = new(() => Vehicle(Cast.Ambulance, "ambulance", stops: true));
    public static Rig Excavator => excavator.Value;
    static readonly Remade<Rig> excavator = new(() => Vehicle(Cast.Excavator, "excavator"));
    public static Rig Agitator => agitator.Value;
    static readonly Remade<Rig> agitator = new(() => Vehicle(Cast.Agitator, "agitator"));
    public static Rig Tank => tank.Value;
    static readonly Remade<Rig> tank = new(() => Vehicle(Cast.Tank, "tank"));
    public static Rig Crane => crane.Value;
    static readonly Remade<Rig> crane = new(() => Vehicle(Cast.Crane, "crane", stops: true));

    /// <summary>The twelve, in <see cref="CAR_TYPE"/> order.</summary>
    public static IReadOnlyList<Rig> All => all.Value;
    /// <summary>
    /// Of uses the enum's number as the index here, so this order and that of CAR_TYPE must change
    /// together: number 2 yields SchoolBus.
    /// </summary>
    static readonly Remade<IReadOnlyList<Rig>> all = new(() =>
        [Police, FoodTruck, SchoolBus, FireTruck, Jeep, Steamroller, GarbageTruck, Ambulance, Excavator, Agitator, Tank, Crane]);

    /// <summary>
    /// A value outside 0 to 11 has no entry and throws.
    /// </summary>
    public static Rig Of(CAR_TYPE car) => All[(int)car];

    /// <summary>A happy hop on the spot, wheels spinning, that lands with a squash.</summary>
    static Motion Fun => (Moves.Hop & Face.Happy).Then(Moves.Drive.For(0.6f) & Face.Laughing);

    /// <summary>
    /// Only the cast rig's name is used, to start a new rig from it. The result is called "cars/"
    /// plus the given name, so "police" becomes "cars/police"; that full name must also stand in
    /// the assembly's FamilyNames list for this type.
    /// </summary>
    static Rig Vehicle(Rig cast, string name, bool stops = false)
    {
        var rig = Rig.From(cast.Name).Named($"cars/{name}")
            .Animation("Idle", Moves.Idle)
            .Animation("Run", Moves.Drive)
            .Animation("Fun", Fun);
        // Without the flag a rig has no "Stop" at all: Jeep ends with three animations added here,
        // Crane with four.
        return stops ? rig.Animation("Stop", Moves.Brake) : rig;
    }
}
