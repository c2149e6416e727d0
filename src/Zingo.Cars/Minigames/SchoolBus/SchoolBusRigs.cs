using static Zingo.Engine.Motion;
using SCHOOL_BUS = Zingo.Cars.AnimCollection.SCHOOL_BUS;

namespace Zingo.Cars;

/// <summary>
/// The school bus of its game: it drives with turning wheels, brakes with a nod, idles with its motor purring, rocks as a
/// bot climbs aboard, and hops for joy.
/// </summary>
public sealed class SchoolBusRigs : RigSet
{
    public static Rig Bus => bus.Value;
    static readonly Remade<Rig> bus = new(() => Rig.From(Cast.SchoolBus.Name).Named("cars/mg-schoolbus")
        .Animation(nameof(SCHOOL_BUS.Run), Moves.Drive & Bob("sign", 4, 0.4f))
        .Animation(nameof(SCHOOL_BUS.Stop), Moves.Brake & Face.Surprised.For(0.5f))
        .Animation(nameof(SCHOOL_BUS.Idle), (Moves.Idle & Bob("body", 2.5f, 0.16f) & Face.Happy).For(1.6f))
        .Animation(nameof(SCHOOL_BUS.Sch_lac), (Rock("body", 3, 0.3f) & Face.Laughing).For(1.2f))
        .Animation(nameof(SCHOOL_BUS.Fun), (Moves.Hop & Face.Happy).Then(Moves.Drive.For(0.6f) & Face.Laughing)));
}
