using JEEP = Zingo.Cars.AnimCollection.JEEP;

namespace Zingo.Cars;

/// <summary>
/// The jeep's game: the drivers seated in the open jeep, each waiting at the wheel, looking about and waving, and driving
/// bent over the wheel, bounced by the bumps and laughing.
/// </summary>
public sealed class JeepRigs : RigSet
{
    public static readonly Rig Yorv = Seated(Cast.Yorv, "yorv", JEEP.YOrv_Wait, JEEP.YOrv_Drive);

    public static readonly Rig Pirro = Seated(Cast.Pirro, "pirro", JEEP.Pirro_Wait, JEEP.Pirro_Drive);

    public static readonly Rig Wendra = Seated(Cast.Wendra, "wendra", JEEP.Wendra_Wait, JEEP.Wendra_Drive);

    static Rig Seated(Rig cast, string name, JEEP wait, JEEP drive) => Rig.From(cast.Name).Named($"cars/jeep-{name}")
        .Animation(wait.ToString(), (Moves.LookAround & Face.Happy).For(2.2f).Then((Moves.Wave & Face.Laughing).For(1.4f)))
        .Animation(drive.ToString(), (Moves.Bounce & Face.Excited).For(0.8f).Then((Moves.Cheer & Face.Laughing).For(1.2f)));
}
