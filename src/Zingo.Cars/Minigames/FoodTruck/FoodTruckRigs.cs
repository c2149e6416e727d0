/*
 * Builds the rigs of the food truck's game and the motions they play. A customer's rig starts from
 * the cast's figure and gets one animation for each value of that customer's enumeration, under
 * the value's own name, which is how CharacterFood finds it with nameof. The three motion tables
 * map those names onto a small set of shared motions, so the customers act alike under different
 * names. Foods take their animation names from NamesOf, which Food also asks when it plays them.
 */
using static Zingo.Engine.Motion;
using PIRRO_FOOD_TRUCK = Zingo.Cars.AnimCollection.PIRRO_FOOD_TRUCK;
using YORV_FOOD_TRUCK = Zingo.Cars.AnimCollection.YORV_FOOD_TRUCK;
using ZUD_FOOD_TRUCK = Zingo.Cars.AnimCollection.ZUD_FOOD_TRUCK;

namespace Zingo.Cars;

/// <summary>
/// The food truck's game: its three customers, who wait, walk up, turn to the window, take their food and are pleased;
/// the six foods, which bob while they wait and wobble at a wrong choice; the tick and the cross.
/// </summary>
public sealed class FoodTruckRigs : RigSet
{
    public static Rig Yorv => yorv.Value;
    /// <summary>
    /// A value added to the enumeration gets an animation without a change here, but it is the
    /// plain walk until YorvMotion names another.
    /// </summary>
    static readonly Remade<Rig> yorv = new(() => Rig.From(Cast.Yorv.Name).Named("cars/foodtruck-yorv").Animations(Enum.GetValues<YORV_FOOD_TRUCK>().Select(name => (name.ToString(), YorvMotion(name)))));

    public static Rig Zud => zud.Value;
    static readonly Remade<Rig> zud = new(() => Rig.From(Cast.Zud.Name).Named("cars/foodtruck-zud").Animations(Enum.GetValues<ZUD_FOOD_TRUCK>().Select(name => (name.ToString(), ZudMotion(name)))));

    public static Rig Pirro => pirro.Value;
    static readonly Remade<Rig> pirro = new(() => Rig.From(Cast.Pirro.Name).Named("cars/foodtruck-pirro").Animations(Enum.GetValues<PIRRO_FOOD_TRUCK>().Select(name => (name.ToString(), PirroMotion(name)))));

    public static Rig Truck => truck.Value;
    /// <summary>
    /// Listed by hand, unlike the customers' animations, so a new truck animation has to be added
    /// here as well.
    /// </summary>
    static readonly Remade<Rig> truck = new(() => Rig.From(Cast.FoodTruck.Name).Named("cars/mg-foodtruck")
        .Animation(nameof(AnimCollection.FOOD_TRUCK.Idle), Moves.Idle & Face.Happy)
        .Animation(nameof(AnimCollection.FOOD_TRUCK.Run), Moves.Drive)
        .Animation(nameof(AnimCollection.FOOD_TRUCK.Fun), (Moves.Hop & Face.Happy).Then(Moves.Idle.For(0.6f) & Face.Laughing)));

    public static Rig Tick => tick.Value;
    static readonly Remade<Rig> tick = new(() => Rig.From("foodtruck/tick").Named("cars/tick").Animation(SymbolDrawer.DrawAnimation, Mark));

    public static Rig Cross => cross.Value;
    /// <summary>
    /// The rocking runs for 0.6 s, so the cross still shakes for 0.2 s after Mark has settled at
    /// 0.4 s.
    /// </summary>
    static readonly Remade<Rig> cross = new(() => Rig.From("foodtruck/cross").Named("cars/cross").Animation(SymbolDrawer.DrawAnimation, Mark & Rock("mark", 12, 0.3f).For(0.6f)));

    /// <summary>
    /// Pops in: from nothing to 1.2 times its size at 0.25 s, then back to full size at 0.4 s, and
    /// opaque from 0.1 s on.
    /// </summary>
    static Motion Mark => Scale("mark", (0, 0), (0.25, 1.2, Ease.OutQuad), (0.4, 1)) & Fade("mark", (0, 0), (0.1, 1));

    /// <summary>Each food's rig, with its waiting and its wrong animation under its own names.</summary>
    public static Rig FoodOf(FOOD_TYPE type) => Foods[(int)type];

    /// <summary>
    /// Lies in the order of the enumeration's values, and FoodOf uses the value as index, so
    /// FOOD_TYPE has to run from 0 without gaps.
    /// </summary>
    static Rig[] Foods => foods.Value;
    static readonly Remade<Rig[]> foods = new(() => [.. Enum.GetValues<FOOD_TYPE>().Select(FoodRig)]);

    /// <summary>The drawing of each food.</summary>
    public static string PictureOf(FOOD_TYPE type) => type switch
    {
        FOOD_TYPE.HAMBURGER => "foodtruck/hamburger",
        FOOD_TYPE.XUCXICH => "foodtruck/sausage",
        FOOD_TYPE.KEM => "foodtruck/icecream",
        FOOD_TYPE.KHOAI => "foodtruck/fries",
        FOOD_TYPE.CHAINUOC => "foodtruck/water",
        _ => "foodtruck/cola",
    };

    /// <summary>A food's waiting and wrong animations, the first and second of its enumeration.</summary>
    public static (string Wait, string Wrong) NamesOf(FOOD_TYPE type)
    {
        // GetNames sorts by value, not by place in the source: the lowest value must be the
        // waiting animation and the next the wrong one. An enumeration with fewer than two names
        // would throw at names[1].
        var names = type switch
        {
            FOOD_TYPE.HAMBURGER => Enum.GetNames<AnimCollection.HAMBERGER>(),
            FOOD_TYPE.XUCXICH => Enum.GetNames<AnimCollection.XUCXICH>(),
            FOOD_TYPE.KEM => Enum.GetNames<AnimCollection.KEM>(),
            FOOD_TYPE.KHOAI => Enum.GetNames<AnimCollection.KHOAI>(),
            FOOD_TYPE.CHAINUOC => Enum.GetNames<AnimCollection.CHAINUOC>(),
            _ => Enum.GetNames<AnimCollection.COCA>(),
        };
        return (names[0], names[1]);
    }

    static Rig FoodRig(FOOD_TYPE type)
    {
        var (wait, wrong) = NamesOf(type);
        // The rig is named after the type, not the picture: XUCXICH gives "cars/food-xucxich" but
        // draws "foodtruck/sausage". The invariant lower case keeps that name the same under every
        // system language. The waiting squash ends at 1, where it began, so its loop does not
        // jump; the wrong motion lasts the one second after which Food returns to waiting.
        return Rig.From(PictureOf(type)).Named($"cars/food-{type.ToString().ToLowerInvariant()}")
            .Animation(wait, Squash("food", (0, 1), (0.5, 0.95, Ease.InOutSine), (1, 1.03, Ease.InOutSine), (1.5, 1, Ease.InOutSine)) & Rock("face", 3, 1.5f))
            .Animation(wrong, Rock("food", 14, 0.25f).For(1) & Squash("food", (0, 1), (0.15, 0.85), (0.4, 1.05), (0.7, 0.95), (1, 1)));
    }

    /// <summary>
    /// One loop is 2 + 1.6 = 3.6 s, which is also how often Zud gets a chance to call out in the
    /// queue.
    /// </summary>
    static Motion Wait => (Moves.Idle & Face.Happy).For(2).Then((Moves.LookAround & Face.Happy).For(1.6f));

    static Motion Walk => Moves.Walk & Face.Happy;

    static Motion WalkWithFood => Moves.Walk & Face.Laughing;

    static Motion TurnToWindow => (Moves.TurnAround & Face.Excited).Lasting(0.6f);

    /// <summary>
    /// One loop is 1.4 + 1.2 = 2.6 s; at its end CharacterFood asks the holder for a window voice.
    /// </summary>
    static Motion WaitAtWindow => (Moves.Think & Face.Happy).For(1.4f).Then((Moves.Point & Face.Excited).For(1.2f));

    static Motion Take => (Moves.Clap & Face.Excited).For(1.2f);

    /// <summary>
    /// Shared by Yorv's Front_Fun, Zud's Side and Pirro's Pi_TruocRaNgang, so a change here shows
    /// on all three.
    /// </summary>
    static Motion Pleased => (Moves.Nod & Face.Laughing).For(0.9f).Then((Moves.Cheer & Face.Laughing).For(0.9f));

    /// <summary>
    /// The plain walk has no line of its own: it falls to the last case, as does a value not
    /// listed.
    /// </summary>
    static Motion YorvMotion(YORV_FOOD_TRUCK name) => name switch
    {
        YORV_FOOD_TRUCK.YOrv_Foodtruck_Back => TurnToWindow,
        YORV_FOOD_TRUCK.YOrv_Foodtruck_Back_Wait => WaitAtWindow,
        YORV_FOOD_TRUCK.YOrv_Foodtruck_Final => (Moves.Cheer & Face.Laughing).Then(Moves.Hop & Face.Excited),
        YORV_FOOD_TRUCK.YOrv_Foodtruck_Front => Take,
        YORV_FOOD_TRUCK.YOrv_Foodtruck_Front_Food => WalkWithFood,
        YORV_FOOD_TRUCK.YOrv_Foodtruck_Front_Fun => Pleased,
        YORV_FOOD_TRUCK.YOrv_Foodtruck_Front_Left => (Moves.Hop & Face.Laughing).For(1),
        YORV_FOOD_TRUCK.YOrv_Foodtruck_Wait => Wait,
        _ => Walk,
    };

    static Motion ZudMotion(ZUD_FOOD_TRUCK name) => name switch
    {
        ZUD_FOOD_TRUCK.Zud_Back => TurnToWindow,
        ZUD_FOOD_TRUCK.Zud_Back_Wait => WaitAtWindow,
        ZUD_FOOD_TRUCK.Zud_Front => Take,
        ZUD_FOOD_TRUCK.Zud_Side => Pleased,
        ZUD_FOOD_TRUCK.Zud_Sidewalk => WalkWithFood,
        ZUD_FOOD_TRUCK.Zud_Wait => Wait,
        _ => Walk,
    };

    /// <summary>
    /// The roles follow from CharacterFood: Pi_QuayRaSau is played on reaching the window,
    /// Pi_SauRaTruoc on being served, Pi_CamBanhDi on leaving.
    /// </summary>
    static Motion PirroMotion(PIRRO_FOOD_TRUCK name) => name switch
    {
        PIRRO_FOOD_TRUCK.Pi_CamBanhDi => WalkWithFood,
        PIRRO_FOOD_TRUCK.Pi_QuayRaSau => TurnToWindow,
        PIRRO_FOOD_TRUCK.Pi_QuayRaSau_Wait => WaitAtWindow,
        PIRRO_FOOD_TRUCK.Pi_SauRaTruoc => Take,
        PIRRO_FOOD_TRUCK.Pi_TruocRaNgang => Pleased,
        PIRRO_FOOD_TRUCK.Pi_Wait => Wait,
        _ => Walk,
    };
}
