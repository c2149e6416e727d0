/*
 * Builds the animated figure of each driver shown beside the vehicle in the decoration scene. Each
 * property reads a holder whose factory calls Driver, which takes a cast rig and adds the wait and
 * the cheer to it. DecorScene picks a rig with Of and starts the wait named by NamesOf;
 * CharacterDecor later plays the cheer by the same pair of names. The clip names built here must
 * therefore match those in NamesOf and in CharacterDecor's switch.
 */
using static Zingo.Engine.Motion;

namespace Zingo.Cars;

/// <summary>
/// The drivers beside the vehicle they decorate: a wait that looks the vehicle over, thinks and points, and a cheer that
/// claps and hops once the vehicle is done. Yorv's are his "Decor_Mini_" ones.
/// </summary>
public sealed class DecorRigs : RigSet
{
    public static Rig Quaf => quaf.Value;
    static readonly Remade<Rig> quaf = new(() => Driver(Cast.Quaf, "quaf"));
    public static Rig Pirro => pirro.Value;
    static readonly Remade<Rig> pirro = new(() => Driver(Cast.Pirro, "pirro"));
    public static Rig Wendra => wendra.Value;
    static readonly Remade<Rig> wendra = new(() => Driver(Cast.Wendra, "wendra"));
    public static Rig Zud => zud.Value;
    static readonly Remade<Rig> zud = new(() => Driver(Cast.Zud, "zud"));
    public static Rig Yorv => yorv.Value;
    /// <summary>
    /// The mini flag gives this rig "Decor_Mini_Wait" and "Decor_Mini_Fun", the names NamesOf
    /// returns for YORV; without it neither would be found under them.
    /// </summary>
    static readonly Remade<Rig> yorv = new(() => Driver(Cast.Yorv, "yorv", mini: true));

    /// <summary>
    /// A value without its own case, NONE included, gets Yorv's rig.
    /// </summary>
    public static Rig Of(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.QUAF => Quaf,
        CHARACTER_ENUM.PIRRO => Pirro,
        CHARACTER_ENUM.WENDRA => Wendra,
        CHARACTER_ENUM.ZUD => Zud,
        _ => Yorv,
    };

    /// <summary>The driver's wait and cheer: "Decor_Car_Wait" and "Decor_Car_Fun", Yorv's "Decor_Mini_".</summary>
    public static (string Wait, string Fun) NamesOf(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.YORV => (nameof(AnimCollection.YORV_DECOR.Decor_Mini_Wait), nameof(AnimCollection.YORV_DECOR.Decor_Mini_Fun)),
        CHARACTER_ENUM.QUAF => (nameof(AnimCollection.QUAF_DECOR.Decor_Car_Wait), nameof(AnimCollection.QUAF_DECOR.Decor_Car_Fun)),
        CHARACTER_ENUM.PIRRO => (nameof(AnimCollection.PIRRO_DECOR.Decor_Car_Wait), nameof(AnimCollection.PIRRO_DECOR.Decor_Car_Fun)),
        CHARACTER_ENUM.ZUD => (nameof(AnimCollection.ZUD_DECOR.Decor_Car_Wait), nameof(AnimCollection.ZUD_DECOR.Decor_Car_Fun)),
        _ => (nameof(AnimCollection.WENDRA_DECOR.Decor_Car_Wait), nameof(AnimCollection.WENDRA_DECOR.Decor_Car_Fun)),
    };

    /// <summary>
    /// The name does two jobs: "quaf" makes the rig "cars/decor-quaf", and "wendra" also selects
    /// the extra clip at the end.
    /// </summary>
    static Rig Driver(Rig cast, string name, bool mini = false)
    {
        var rig = Rig.From(cast.Name).Named($"cars/decor-{name}");
        var prefix = mini ? "Decor_Mini_" : "Decor_Car_";
        // CharacterDecor speaks when a loop completes, so lengthening these steps also spaces out
        // the driver's lines.
        rig = rig.Animation(prefix + "Wait", Moves.Idle.For(1.6f).Then(Moves.Think & Face.Happy).Then(Moves.Point.For(1.2f) & Face.Happy))
            .Animation(prefix + "Fun", (Moves.Clap & Face.Laughing).Then(Moves.Hop & Face.Excited).Then(Moves.Cheer & Face.Laughing));
        // The comparison is case-sensitive and must match the name passed for Wendra above, or she
        // loses her walk.
        return name == "wendra" ? rig.Animation("Decor_Car_Move", Moves.Walk & Face.Happy) : rig;
    }
}
