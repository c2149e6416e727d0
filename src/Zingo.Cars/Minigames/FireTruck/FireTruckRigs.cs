using static Zingo.Engine.Motion;
using FIRE_TRUCK = Zingo.Cars.AnimCollection.FIRE_TRUCK;

namespace Zingo.Cars;

/// <summary>
/// The fire truck's game: the truck, which raises its ladder and shakes as it sprays; its hose's jet, which shoots out,
/// ripples and falls away; and a fire, whose flames lick and flicker.
/// </summary>
public sealed class FireTruckRigs : RigSet
{
    /// <summary>How long a spray lasts, from the jet's shooting out to its falling away.</summary>
    public const float SpraySeconds = 1.8f;

    public const string Burn = "Burn";

    public static Rig Truck => truck.Value;
    static readonly Remade<Rig> truck = new(() => Rig.From(Cast.FireTruck.Name).Named("cars/mg-firetruck")
        .Animations(Enum.GetValues<FIRE_TRUCK>().Select(name => (name.ToString(), TruckMotion(name)))));

    public static Rig Hose => hose.Value;
    static readonly Remade<Rig> hose = new(() => Rig.From("firetruck/jet").Named("cars/hose")
        .Still(nameof(FIRE_TRUCK.Idle))
        .Animations(Enum.GetValues<FIRE_TRUCK>().Where(name => name.ToString().StartsWith("Phunnuoc_", StringComparison.Ordinal)).Select(name => (name.ToString(), Spray))));

    public static Rig Fire => fire.Value;
    static readonly Remade<Rig> fire = new(() => Rig.From("firetruck/fire").Named("cars/fire")
        .Animation(Burn, Flicker("flame_back", 0.9f, 0) & Flicker("flame_middle", 0.7f, 0.2f) & Flicker("flame_core", 0.5f, 0.1f)
            & (MoveY("smoke", (0, -10), (1.8, 40)) & Fade("smoke", (0, 0), (0.4, 0.9), (1.8, 0)) & Scale("smoke", (0, 0.7), (1.8, 1.3))).Looping()));

    /// <summary>The jet shoots out, swells and ripples as it pours, and falls away.</summary>
    static Motion Spray => ScaleX("jet", (0, 0), (0.3, 1.04, Ease.OutBack), (0.5, 1), (1.45, 1), (SpraySeconds, 0, Ease.InQuad))
        & ScaleY("jet", (0, 0.5), (0.3, 1.1), (0.6, 0.9), (0.9, 1.1), (1.2, 0.92), (1.45, 1.05), (SpraySeconds, 0.4));

    static Motion Flicker(string flame, float seconds, float lag) =>
        Squash(flame, (0, 1), (seconds * 0.5, 1.12), (seconds, 1)).Looping() & Sway(flame, 5, seconds * 1.3f, lag);

    static Motion Squirt => Turn("ladder", (0, 0), (0.25, 8, Ease.OutBack), (1.4, 8), (SpraySeconds, 0)) & Bob("body", 4, 0.3f)
        & Face.Excited.For(SpraySeconds);

    static Motion TruckMotion(FIRE_TRUCK name) => name switch
    {
        FIRE_TRUCK.Idle => Moves.Idle,
        FIRE_TRUCK.Run => Moves.Drive,
        FIRE_TRUCK.Fun => (Moves.Hop & Face.Happy).Then(Moves.Drive.For(0.6f) & Face.Laughing),
        _ => Squirt,
    };
}
