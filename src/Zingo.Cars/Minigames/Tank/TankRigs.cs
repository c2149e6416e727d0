using static Zingo.Engine.Motion;
using BONGBAY = Zingo.Cars.AnimCollection.BONGBAY;
using TANK = Zingo.Cars.AnimCollection.TANK;

namespace Zingo.Cars;

/// <summary>
/// The tank's game: the tank, which rolls on its tracks with its cannon drawn apart; the cannon, which sways, draws
/// breath and fires with a kick, or droops and splutters when it will not shoot; the drivers seated in its hatch; and a
/// balloon's burst.
/// </summary>
public sealed class TankRigs : RigSet
{
    public const string CannonBone = "arm", SeatBone = "lid";

    /// <summary>When in "NongSung" the shell leaves the muzzle: at eight tenths of it.</summary>
    public const float ShotSeconds = 0.5f, FireAt = 0.8f * ShotSeconds;

    public const string ShotSound = "Tank-Shot", RefuseSound = "Tank-Refuse";

    public static Rig Tank => tank.Value;
    static readonly Remade<Rig> tank = new(() => Rig.From(Cast.Tank.Name).Named("cars/mg-tank")
        .Animation(nameof(TANK.Idle), Moves.Idle)
        .Animation(nameof(TANK.Run), Moves.Drive & Bob("antenna", 6, 0.5f))
        .Animation(nameof(TANK.Fun), (Moves.Hop & Face.Happy).Then(Moves.Drive.For(0.6f) & Face.Laughing)));

    /// <summary>The cannon alone: the tank's drawing with only its barrel showing.</summary>
    public static Rig Cannon => cannon.Value;
    static readonly Remade<Rig> cannon = new(() => Rig.From(Cast.Tank.Name).Named("cars/tank-cannon")
        .Animation(nameof(TANK.NongSung_Lac), Rock(CannonBone, 2.5f, 1.8f))
        .Animation(nameof(TANK.NongSung), Scale(CannonBone, (0, 1), (FireAt - 0.12, 1.14, Ease.OutQuad), (FireAt, 0.86, Ease.InQuad), (ShotSeconds, 1, Ease.OutBack))
            & MoveX(CannonBone, (0, 0), (FireAt, 0), (FireAt + 0.05, 22), (ShotSeconds, 0)) & MoveY(CannonBone, (0, 0), (FireAt, 0), (FireAt + 0.05, -16), (ShotSeconds, 0)),
            Cue(FireAt, "AUDIO_" + ShotSound))
        .Animation(nameof(TANK.Tank_BanSai), Turn(CannonBone, (0, 0), (0.25, 28, Ease.OutBack), (0.45, 20), (0.65, 30), (1.0, 26), (1.4, 0, Ease.InOutSine))
            & Squash(CannonBone, (0, 1), (0.25, 0.9), (0.45, 1.05), (0.65, 0.92), (1.4, 1)),
            Cue(0.1f, "AUDIO_" + RefuseSound)));

    /// <summary>A balloon bursting: a flash, a ring flying out, the shreds flung off; in each balloon colour's name.</summary>
    public static Rig Pop => pop.Value;
    static readonly Remade<Rig> pop = new(() => Rig.From("tank/pop").Named("cars/balloon-pop")
        .Animations(Enum.GetValues<BONGBAY>().Select(name => (name.ToString(), Burst))));

    static Motion Burst => Scale("flash", (0, 0.4), (0.08, 1.3, Ease.OutQuad), (0.25, 0)) & Fade("flash", (0, 1), (0.2, 1), (0.25, 0))
        & Scale("ring", (0, 0.3), (0.35, 1.5, Ease.OutQuad)) & Fade("ring", (0, 1), (0.35, 0))
        & Scale("shards", (0, 0.5), (0.45, 1.8, Ease.OutQuad)) & Turn("shards", (0, 0), (0.45, 40)) & Fade("shards", (0, 1), (0.3, 1), (0.45, 0));

    /// <summary>A driver in the hatch: looking about while the tank rolls, and cheering when a shot hits.</summary>
    public static Rig Seated(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.ZUD => SeatedZud,
        CHARACTER_ENUM.QUAF => SeatedQuaf,
        _ => SeatedYorv,
    };

    /// <summary>What a seated driver plays when a bot's balloon bursts.</summary>
    public static string CheerOf(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.ZUD => nameof(AnimCollection.ZUD.C_Tank_Fire),
        CHARACTER_ENUM.QUAF => nameof(AnimCollection.QUAF.Quaf_Tank_Frie),
        _ => nameof(AnimCollection.YORV.YOrv_Agitator_Fun),
    };

    public const string SeatedIdle = "Idle";

    static Rig SeatedZud => seatedZud.Value;
    static readonly Remade<Rig> seatedZud = new(() => Driver(Cast.Zud, "zud", CHARACTER_ENUM.ZUD));
    static Rig SeatedQuaf => seatedQuaf.Value;
    static readonly Remade<Rig> seatedQuaf = new(() => Driver(Cast.Quaf, "quaf", CHARACTER_ENUM.QUAF));
    static Rig SeatedYorv => seatedYorv.Value;
    static readonly Remade<Rig> seatedYorv = new(() => Driver(Cast.Yorv, "yorv", CHARACTER_ENUM.YORV));

    static Rig Driver(Rig cast, string name, CHARACTER_ENUM driver) => Rig.From(cast.Name).Named($"cars/tank-{name}")
        .Animation(SeatedIdle, (Moves.LookAround & Face.Happy).For(2.4f).Then((Moves.Idle & Face.Happy).For(1.6f)))
        .Animation(CheerOf(driver), (Moves.Point & Face.Excited).Lasting(0.6f).Then(Moves.Cheer & Face.Laughing));
}
