/*
 * Builds the animated figures of the dance floor, each by a factory behind a static property.
 * Animations are stored under the names that the bot and the mascots later ask for, while the
 * furniture has only one. Periods are given in beats and bars of Choreography, so that furniture
 * and dancers keep the same time. Dancers reads the five mascots as the type is initialised, in
 * textual order, so their fields must stay above it.
 */
using static Zingo.Engine.Motion;
using static Zingo.Hub.Dancing.Choreography;

namespace Zingo.Hub.Dancing;

/// <summary>The dancers, the bot, and the furniture that moves to the beat.</summary>
public sealed class DancingRigs : RigSet
{
    /// <summary>The one animation of the furniture.</summary>
    public const string Party = "Party";

    public static Rig Yorv => yorv.Value;
    static readonly Remade<Rig> yorv = new(() => Dancer(CHARACTER_POMBY.YORV));
    public static Rig Pirro => pirro.Value;
    static readonly Remade<Rig> pirro = new(() => Dancer(CHARACTER_POMBY.PIRRO));
    public static Rig Zud => zud.Value;
    static readonly Remade<Rig> zud = new(() => Dancer(CHARACTER_POMBY.ZUD));
    public static Rig Wendra => wendra.Value;
    static readonly Remade<Rig> wendra = new(() => Dancer(CHARACTER_POMBY.WENDRA));
    public static Rig Quaf => quaf.Value;
    static readonly Remade<Rig> quaf = new(() => Dancer(CHARACTER_POMBY.QUAF));

    public static Rig Bot => bot.Value;
    /// <summary>
    /// The enum members double as animation names: CDancingBot plays them by name and tells the
    /// walk from the dances by it.
    /// </summary>
    static readonly Remade<Rig> bot = new(() => Rig.From("cast/bot").Named("dancing/bot").Dressed("hat_party").Tint("shell", Palette.Sun)
        .Animation(BOT_ANIM.Bot_Dance, Moves.DanceTwist)
        .Animation(BOT_ANIM.Bot_Dance_2, Moves.DanceJump)
        .Animation(BOT_ANIM.Bot_Dance_3, Moves.DanceTwirl)
        .Animation(BOT_ANIM.Bot_Walk, Moves.Walk));

    public static Rig Floor => floor.Value;
    static readonly Remade<Rig> floor = new(() => Rig.From("hub/dancing/floor")
        .Animation(Party, Flip("lit", Beat, "lit_1", "lit_2", "lit_3", "lit_4")));

    public static Rig Speaker => speaker.Value;
    /// <summary>
    /// With a beat of 0.5 the woofer pulses every 0.5 and the tweeter every 0.25, twice as often.
    /// </summary>
    static readonly Remade<Rig> speaker = new(() => Rig.From("hub/dancing/speaker")
        .Animation(Party, Jiggle("body", 0.025f, Beat), Pulse("woofer", 0.08f, Beat), Pulse("tweeter", 0.07f, Beat / 2)));

    public static Rig MirrorBall => mirrorBall.Value;
    static readonly Remade<Rig> mirrorBall = new(() => Rig.From("hub/dancing/ball").Animation(Party,
        Rock("root", 3, 2 * Bar), Pulse("glint", 0.6f, 2 * Beat),
        Flip("facets", 0.2f, "facets_1", "facets_2", "facets_3", "facets_4", "facets_5")));

    /// <summary>The dancers, in the order of <see cref="CHARACTER_POMBY"/>.</summary>
    public static IReadOnlyList<Rig> Dancers { get; } = [Yorv, Pirro, Zud, Wendra, Quaf];

    /// <summary>
    /// Gives a mascot its idle, its own dance and one animation for each other leader. The inner
    /// Following calls differ: the one on the dancer makes the name, such as Zud_Tap_Pirro, and the
    /// other makes the motion, which is the leader's routine with clapping. A mascot never follows
    /// itself, so that pair is left out.
    /// </summary>
    static Rig Dancer(CHARACTER_POMBY dancer) => Rig.From(Cast.PathOf(dancer.Name))
        .Named("dancing/" + dancer.Name.ToLowerInvariant())
        .Animation(dancer.Idle, Moves.Idle & Gestures.Crouch(0.15, 0, 0.15).Lasting(Beat).Looping())
        .Animation(dancer.Leading, Leading(dancer))
        .Animations(Enum.GetValues<CHARACTER_POMBY>().Where(leader => leader != dancer)
            .Select(leader => (dancer.Following(leader), Following(leader))));
}
