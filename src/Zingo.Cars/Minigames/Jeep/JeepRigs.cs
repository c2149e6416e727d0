using JEEP = Zingo.Cars.AnimCollection.JEEP;

namespace Zingo.Cars;

/// <summary>
/// The jeep's game: the drivers seated in the open jeep, each waiting at the wheel, looking about and waving, and driving
/// bent over the wheel, bounced by the bumps and laughing.
/// </summary>
public sealed class JeepRigs : RigSet
{
    public static Rig Yorv => yorv.Value;
    static readonly Remade<Rig> yorv = new(() => Seated(Cast.Yorv, "yorv", JEEP.YOrv_Wait, JEEP.YOrv_Drive));

    public static Rig Pirro => pirro.Value;
    static readonly Remade<Rig> pirro = new(() => Seated(Cast.Pirro, "pirro", JEEP.Pirro_Wait, JEEP.Pirro_Drive));

    public static Rig Wendra => wendra.Value;
    static readonly Remade<Rig> wendra = new(() => Seated(Cast.Wendra, "wendra", JEEP.Wendra_Wait, JEEP.Wendra_Drive));

    static Rig Seated(Rig cast, string name, JEEP wait, JEEP drive) => Rig.From(cast.Name).Named($"cars/jeep-{name}")
        .Animation(wait.ToString(), (Moves.LookAround & Face.Happy).For(2.2f).Then((Moves.Wave & Face.Laughing).For(1.4f)))
        .Animation(drive.ToString(), (Moves.Bounce & Face.Excited).For(0.8f).Then((Moves.Cheer & Face.Laughing).For(1.2f)));
}
