/*
 * Builds the animated figures of the piano scene. Player gives a mascot its wait, its numbered
 * dances and its fast dance, each dance stripped of the bones that the instrument needs and run
 * together with the playing motion. Bot gets one set of animations for each mascot, so that it can
 * accompany any of the five. AnimationName makes the names, so the mascots' names here must agree
 * with those that PianoScene passes to it.
 */
using static Zingo.Engine.Motion;
using static Zingo.Hub.Piano.CPianoCharController;

namespace Zingo.Hub.Piano;

/// <summary>The five mascots with their instruments, and the bots who shake maracas beside them.</summary>
public sealed class PianoRigs : RigSet
{
    const float Beat = 0.5f, Hurry = 1.8f;

    /// <summary>
    /// The place of a name picks the bot's dance from Moves.Dances, 0 for Yorv up to 4 for Quaf, so
    /// a new order changes who gets which dance, and a sixth name needs a sixth dance.
    /// </summary>
    static readonly string[] Players = ["Yorv", "Pirro", "Zud", "Wendra", "Quaf"];

    // What is worn on a strap hangs on the face, which is drawn over the belly and under the arms.
    static readonly string[] BusyWithStrap = ["arm_left", "arm_right", "hand_left", "hand_right", "head"];

    public static Rig Yorv => yorv.Value;
    static readonly Remade<Rig> yorv = new(() => Player("Yorv", Drumming(54), BusyWithStrap)
        .Attach("head", Instrument("keyboard"), 0, -112));

    public static Rig Pirro => pirro.Value;
    static readonly Remade<Rig> pirro = new(() => Player("Pirro", Strumming, BusyWithStrap)
        .Attach("head", Instrument("guitar").Turned(-10), 22, -98, name: "guitar"));

    public static Rig Zud => zud.Value;
    static readonly Remade<Rig> zud = new(() => Player("Zud", Strumming, BusyWithStrap)
        .Attach("head", Instrument("banjo").Turned(-3), 42, -126, name: "banjo"));

    public static Rig Wendra => wendra.Value;
    static readonly Remade<Rig> wendra = new(() => Holding(Player("Wendra", Shaking), "bell", -12));

    public static Rig Quaf => quaf.Value;
    static readonly Remade<Rig> quaf = new(() => Holding(Player("Quaf", Drumming(8), "arm_left", "arm_right"), "mallet", -70));

    public static Rig Bot => botMade.Value;
    /// <summary>
    /// Starting from one bot with maracas, each of the five names adds three animations, 15 in all;
    /// the idle and the fast jump are the same for every name.
    /// </summary>
    static readonly Remade<Rig> botMade = new(() => Players.Aggregate(
        Holding(Rig.From("cast/bot").Named("piano/bot"), "maraca", -62),
        (bot, player) => bot
            .Animation(AnimationName(CharType.Bot, player, PianoCharAnim.Wait), Moves.Idle)
            .Animation(AnimationName(CharType.Bot, player, PianoCharAnim.Dance),
                Moves.Dances[Array.IndexOf(Players, player)] & Shaking)
            .Animation(AnimationName(CharType.Bot, player, PianoCharAnim.Dance_Fast), (Moves.DanceJump & Shaking).Speed(Hurry))));

    /// <summary>
    /// The right arm goes from -52 degrees to -88 and back in Beat / 2, which is 0.25, so it strums
    /// twice to a beat.
    /// </summary>
    static Motion Strumming =>
        (Turn("arm_right", -52, -88, -52).Lasting(Beat / 2) & Turn("arm_left", -6).Held()).Looping()
        & Rock("arm_left", 5, 2 * Beat);

    static Motion Shaking => Rock("hand_left", 24, Beat / 2) & Rock("hand_right", 24, Beat / 2, lag: 0.5f);

    /// <summary>Both hands, brought so many degrees inward, strike in turn.</summary>
    static Motion Drumming(float inward) =>
        (Turn("arm_left", inward).Held() & Turn("arm_right", -inward).Held())
        & Rock("arm_left", 17, Beat) & Rock("arm_right", 17, Beat);

    static Rig Instrument(string name) => Rig.From("hub/piano/" + name);

    /// <summary>
    /// Opposite angles make the hands mirror each other: with -12 the left bell is turned by 12 and
    /// the right one by -12. The prefixes keep the names of the two attachments apart.
    /// </summary>
    static Rig Holding(Rig rig, string thing, float degrees) => rig
        .Attach("hand_left", Instrument(thing).Turned(-degrees), name: "left_" + thing, behind: true)
        .Attach("hand_right", Instrument(thing).Turned(degrees), name: "right_" + thing, behind: true);

    /// <summary>A mascot who plays on through every dance; <paramref name="busy"/> are the bones that this takes.</summary>
    static Rig Player(string name, Motion playing, params string[] busy)
    {
        var invitation = Moves.Wave.Without("head") & Cue(0.1f, $"AUDIO_{name}-Play");
        return Rig.From(Cast.PathOf(name)).Named("piano/" + name.ToLowerInvariant())
            .Animation(Named(PianoCharAnim.Wait), InTurn(Idling(4), invitation, Idling(4)))
            .Animations(Moves.Dances.Take(DanceCount).Select((dance, i) => (Named(PianoCharAnim.Dance, i + 1), Playing(dance))))
            .Animation(Named(PianoCharAnim.Dance_Fast), Playing(Moves.DanceJump.Then(Moves.DanceTwist)).Speed(Hurry));

        string Named(PianoCharAnim state, int number = 1) => AnimationName(CharType.Main, name, state, number);
        // Taking the busy bones out first leaves them to the playing motion alone. Quaf gives up
        // only the two arms, while Wendra names no bones and so keeps the whole dance.
        Motion Playing(Motion dance) => dance.Without(busy).While(playing);
        static Motion Idling(float seconds) => (Moves.Breathe & Moves.Blink & Moves.SwishTail).For(seconds);
    }
}
