/*
 * Builds a rig for each driver role: it takes the cast member's figure, names the rig for the
 * games and gives it one animation per member of that role's enum. Table walks the enum and asks
 * the role's motion method for each member, which answers with a motion of its own or with a
 * shared one such as Light or Watering. Each animation is called exactly as its enum member, so
 * game code picks one with nameof, as CharacterExcavator does. Every motion switch ends in a
 * catch-all arm, so a member without its own arm still gets a motion.
 */
using static Zingo.Engine.Motion;
using PIRRO = Zingo.Cars.AnimCollection.PIRRO;
using QUAF = Zingo.Cars.AnimCollection.QUAF;
using WENDRA = Zingo.Cars.AnimCollection.WENDRA;
using YORV = Zingo.Cars.AnimCollection.YORV;
using ZUD = Zingo.Cars.AnimCollection.ZUD;
using ZUD_POLICE = Zingo.Cars.AnimCollection.ZUD_POLICE;

namespace Zingo.Cars;

/// <summary>
/// The drivers in the vehicles' games, each the cast's figure with the animations of its role, name for name: waiting
/// and waving, startled by a light, shivering and then relieved, sprayed, hurt, faint, and cheering at the end.
/// </summary>
public sealed class DriverRigs : RigSet
{
    public static Rig Pirro => pirro.Value;
    static readonly Remade<Rig> pirro = new(() => Rig.From(Cast.Pirro.Name).Named("cars/mg-pirro").Animations(Table<PIRRO>(PirroMotion)));

    public static Rig Quaf => quaf.Value;
    static readonly Remade<Rig> quaf = new(() => Rig.From(Cast.Quaf.Name).Named("cars/mg-quaf").Animations(Table<QUAF>(QuafMotion)));

    public static Rig ZudPolice => zudPolice.Value;
    /// <summary>
    /// Made from the same figure as Zud but named apart, so that each of the two rigs carries only
    /// the animations of its own enum.
    /// </summary>
    static readonly Remade<Rig> zudPolice = new(() => Rig.From(Cast.Zud.Name).Named("cars/mg-zud-police").Animations(Table<ZUD_POLICE>(ZudPoliceMotion)));

    /// <summary>Wendra, with her decoration walk for leaving a game on foot.</summary>
    public static Rig Wendra => wendra.Value;
    /// <summary>
    /// Table covers WENDRA alone, so the walk named in WENDRA_DECOR has to be added by hand.
    /// CharacterExcavator plays it by that name when she leaves the site.
    /// </summary>
    static readonly Remade<Rig> wendra = new(() => Rig.From(Cast.Wendra.Name).Named("cars/mg-wendra").Animations(Table<WENDRA>(WendraMotion))
        .Animation(nameof(AnimCollection.WENDRA_DECOR.Decor_Car_Move), Moves.Walk & Face.Happy));

    public static Rig Zud => zud.Value;
    static readonly Remade<Rig> zud = new(() => Rig.From(Cast.Zud.Name).Named("cars/mg-zud").Animations(Table<ZUD>(ZudMotion)));

    public static Rig Yorv => yorv.Value;
    static readonly Remade<Rig> yorv = new(() => Rig.From(Cast.Yorv.Name).Named("cars/mg-yorv").Animations(Table<YORV>(YorvMotion)));

    /// <summary>
    /// Pairs each enum member's name with its motion: QUAF.Quaf_Walk becomes "Quaf_Walk" with the
    /// walking motion. Renaming a member therefore renames the animation too, and callers that use
    /// nameof follow along, while a name written out as a string would not.
    /// </summary>
    static IEnumerable<(string, Motion)> Table<T>(Func<T, Motion> motion) where T : struct, Enum =>
        Enum.GetValues<T>().Select(name => (name.ToString(), motion(name)));

    /// <summary>Waits on the spot, breathing, smiling, now and then waving.</summary>
    static Motion Wait => (Moves.Idle & Face.Happy).For(1.8f).Then(Moves.Wave & Face.Laughing);

    /// <summary>Caught in a bright light: starts, shields the eyes.</summary>
    static Motion Light => (Moves.Surprise & Face.Surprised).For(0.9f);

    /// <summary>
    /// The only shared motion with no Face part; it is the step between Light and the trembling of
    /// AfterLightLoop.
    /// </summary>
    static Motion AfterLight => Moves.Scared.For(1.2f);

    /// <summary>
    /// Lasts 0.88 seconds a round. Quaf, police Zud and Pirro all use it, so a change of length
    /// shows in all three.
    /// </summary>
    static Motion AfterLightLoop => (Moves.Tremble & Face.Afraid).For(0.88f);

    /// <summary>The light has gone: a shake, a sigh of relief.</summary>
    static Motion AfterLightWait => (Moves.ShakeOff & Face.Happy).For(0.9f);

    /// <summary>
    /// No For here, so the three moves follow one another at the lengths they bring with them.
    /// </summary>
    static Motion Fun => (Moves.Cheer & Face.Laughing).Then(Moves.Hop & Face.Excited).Then(Moves.Clap & Face.Laughing);

    /// <summary>
    /// The first splash, played before WateringLoop: Pirro, Wendra and Yorv share it.
    /// </summary>
    static Motion Watering => (Moves.Surprise & Face.Surprised).Then(Moves.ShakeOff & Face.Disgusted);

    /// <summary>
    /// Also the catch-all motion for Pirro and Yorv, so changing it changes whatever members of
    /// theirs have no arm.
    /// </summary>
    static Motion WateringLoop => (Moves.ShakeOff & Face.Excited).For(1);

    static Motion AfterWatering => (Moves.Cheer & Face.Happy).Then(Moves.Nod & Face.Happy);

    static Motion AfterWateringLoop => (Moves.Wave & Face.Laughing).For(1.6f);

    /// <summary>
    /// Pi_AfterLight takes the trembling of AfterLightLoop, where Quaf and police Zud have
    /// AfterLight under their like-named animation. Members not listed get WateringLoop.
    /// </summary>
    static Motion PirroMotion(PIRRO name) => name switch
    {
        PIRRO.Pi_Faint => (Moves.Dizzy & Face.Dizzy).Then(Moves.LieDown & Face.Asleep),
        PIRRO.Pi_Faint_Fun => (Moves.Wake & Face.Surprised).Then(Moves.Cheer & Face.Laughing),
        PIRRO.Pi_AfterLight => AfterLightLoop,
        PIRRO.Pi_AfterLight_Wait => AfterLightWait,
        PIRRO.Pi_Fun => Fun,
        PIRRO.Pi_Light => Light,
        PIRRO.Pi_Wait => Wait,
        PIRRO.Pi_AfterWatering => AfterWatering,
        PIRRO.Pi_AfterWatering_Loop => AfterWateringLoop,
        PIRRO.Pi_Scare => (Moves.Scared & Face.Afraid).For(1.6f),
        PIRRO.Pi_Watering => Watering,
        _ => WateringLoop,
    };

    /// <summary>
    /// Quaf_Stand's length matters beyond its looks: CharacterExcavator plays it once and starts
    /// the walk when it completes, so For(2) keeps him standing about two seconds. Quaf_Hurt is the
    /// one looped while he is trapped. A member without an arm points and then cheers.
    /// </summary>
    static Motion QuafMotion(QUAF name) => name switch
    {
        QUAF.Ambulance_Quaf => (Moves.Sad & Face.Sad).For(2),
        QUAF.Quaf_Happy => (Moves.Cheer & Face.Laughing).For(1.6f),
        QUAF.Quaf_Hurt => (Moves.Ouch & Face.Sad).Then(Moves.Cry & Face.Sad),
        QUAF.Quaf_Stand => (Moves.Idle & Face.Happy).For(2),
        QUAF.Quaf_Walk => Moves.Walk & Face.Happy,
        QUAF.Quaf_Police_AfterLight => AfterLight,
        QUAF.Quaf_Police_AfterLight_Loop => AfterLightLoop,
        QUAF.Quaf_Police_AfterLight_Wait => AfterLightWait,
        QUAF.Quaf_Police_Fun => Fun,
        QUAF.Quaf_Police_Light => Light,
        QUAF.Quaf_Police_Wait => Wait,
        QUAF.Agitator_Quaf_Final => (Moves.Cheer & Face.Laughing).Then(Moves.Hop & Face.Excited),
        QUAF.Agitator_Quaf_Happy => (Moves.Clap & Face.Laughing).For(1.6f),
        QUAF.Agitator_Quaf_Surprise => (Moves.Surprise & Face.Surprised).For(1.2f),
        QUAF.Agitator_Quaf_Wait => (Moves.Think & Face.Happy).For(2),
        QUAF.Quaf_Police_Wait2 => (Moves.LookAround & Face.Happy).For(2),
        _ => (Moves.Point & Face.Excited).Then(Moves.Cheer & Face.Laughing),
    };

    /// <summary>
    /// The excavator's game loops Wen_Faint while she is trapped and plays Wen_Happy once when she
    /// is freed; the 1.6 seconds of Wen_Happy set how long she cheers before walking. Unlisted
    /// members fall to the happy walk.
    /// </summary>
    static Motion WendraMotion(WENDRA name) => name switch
    {
        WENDRA.Wendra_Ambulance_Faint => (Moves.Dizzy & Face.Dizzy).Then(Moves.LieDown & Face.Asleep),
        WENDRA.Wen_Faint => (Moves.Dizzy & Face.Dizzy).For(2),
        WENDRA.Wen_Happy => (Moves.Cheer & Face.Laughing).For(1.6f),
        WENDRA.Wen_Happy_Up => (Moves.Jump & Face.Excited).Then(Moves.Cheer & Face.Laughing),
        WENDRA.Wen_AfterWatering => AfterWatering,
        WENDRA.Wen_AfterWatering_Loop => AfterWateringLoop,
        WENDRA.Wen_Scare => (Moves.Scared & Face.Afraid).For(1.6f),
        WENDRA.Wen_Watering => Watering,
        WENDRA.Wen_Watering_Loop => WateringLoop,
        _ => Moves.Walk & Face.Happy,
    };

    /// <summary>
    /// The agitator motions match those of Quaf's Agitator_Quaf_Final, Happy and Wait, so the two
    /// drivers act alike in that game; change them together to keep it so. Unlisted members get
    /// WateringLoop.
    /// </summary>
    static Motion YorvMotion(YORV name) => name switch
    {
        YORV.YOrv_Agitator_Final => (Moves.Cheer & Face.Laughing).Then(Moves.Hop & Face.Excited),
        YORV.YOrv_Agitator_Fun => (Moves.Clap & Face.Laughing).For(1.6f),
        YORV.YOrv_Agitator_Wait => (Moves.Think & Face.Happy).For(2),
        YORV.YOrv_FireTruck_AfterWatering => AfterWatering,
        YORV.YOrv_FireTruck_AfterWatering_Loop => AfterWateringLoop,
        YORV.YOrv_FireTruck_Scare => (Moves.Scared & Face.Afraid).For(1.6f),
        YORV.YOrv_FireTruck_Watering => Watering,
        _ => WateringLoop,
    };

    /// <summary>
    /// Where For stands decides what it times: in the QuayMongMong arm it follows Then, so 2.2
    /// seconds applies to sadness and crying together, whereas in Wait it comes before Then and
    /// times the first part alone. C_foodtruck_walk, which CharacterExcavator uses for Zud's walk,
    /// has no arm and gets its motion from the catch-all.
    /// </summary>
    static Motion ZudMotion(ZUD name) => name switch
    {
        ZUD.C_Tank_Fire => (Moves.Point & Face.Excited).Then(Moves.Cheer & Face.Laughing),
        ZUD.C_ambulance_QuayMongMong or ZUD.Zud_QuayMongMong => (Moves.Sad & Face.Sad).Then(Moves.Cry & Face.Sad).For(2.2f),
        ZUD.C_crane_xiu => (Moves.Dizzy & Face.Dizzy).For(1.6f),
        ZUD.C_crane_xiu2 => (Moves.Sad & Face.Sad).For(1.6f),
        ZUD.Zud_Fun => (Moves.Cheer & Face.Laughing).For(0.8f),
        ZUD.Zud_QuayMongMong_Up => (Moves.Wake & Face.Surprised).Then(Moves.ShakeOff & Face.Happy),
        ZUD.Zud_Run => Moves.Run & Face.Laughing,
        ZUD.Zud_Xoay => (Moves.TurnAround & Face.Laughing).Then(Moves.Hop & Face.Excited),
        _ => Moves.Walk & Face.Happy,
    };

    /// <summary>
    /// All six arms use shared motions, so police Zud moves just as Quaf does under the matching
    /// Quaf_Police names. Unlisted members wait and wave.
    /// </summary>
    static Motion ZudPoliceMotion(ZUD_POLICE name) => name switch
    {
        ZUD_POLICE.Zud_AfterLight => AfterLight,
        ZUD_POLICE.Zud_AfterLight_Loop => AfterLightLoop,
        ZUD_POLICE.Zud_AfterLight_Wait => AfterLightWait,
        ZUD_POLICE.Zud_Fun => Fun,
        ZUD_POLICE.Zud_Light => Light,
        _ => Wait,
    };
}
