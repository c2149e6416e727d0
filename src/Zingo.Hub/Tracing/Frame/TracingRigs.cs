/*
 * Defines the animated figures of the tracing scene: the bot and wand that ride the pen, and the
 * ghostly, winged and glowing decor of the garden. Each public property reads a Remade field that
 * holds the recipe for its rig. The choice scene borrows the bat and the wand, so a change to
 * either shows there too.
 */
using static Zingo.Engine.Motion;
using static Zingo.Hub.Tracing.TRACING_NAME_ANIM_BOT;

namespace Zingo.Hub.Tracing;

/// <summary>The pens of the guided stages and the creatures of the garden.</summary>
sealed class TracingRigs : RigSet
{
    const string Folder = "hub/tracing/";

    // One for each letter, where it can be a hat whose wearer begins with it.
    static readonly string[] Hats =
    [
        "aviator", "bunny", "chef", "diver", "miner", "fireman", "graduate", "witch", "party", "propeller",
        "crown", "flower", "miner", "ninja", "beret", "pirate", "crown", "cowboy", "santa", "top",
        "straw", "viking", "witch", "police", "captain", "bandana",
    ];

    public static Rig Bot => botMade.Value;
    /// <summary>
    /// Starts from one bot with its five animations and folds over the alphabet, adding a skin
    /// named after each letter. The letter's enum value is the index into Hats, so 0 wears
    /// hat_aviator. A value above 25 would run past the table's 26 hats.
    /// </summary>
    static readonly Remade<Rig> botMade = new(() => Enum.GetValues<TraceItemAlphabet>().Aggregate(
        Rig.From("cast/bot").Named(Folder + "bot").WithoutShadow().Sized(270)
            .Animation(Bot_Fun, Moves.Cheer.Lasting(1))
            .Animation(Bot_Idle, Moves.Idle)
            .Animation(Bot_Trace, Moves.Run & Face.Excited)
            .Animation(Bot_Walk, Moves.Walk & Face.Surprised)
            .Animation(Bot_Final, Moves.DanceJump),
        (rig, letter) => rig.Skin(letter.ToString(), bot => bot.Dressed($"hat_{Hats[(int)letter]}"))));

    public static Rig Wand => wand.Value;
    static readonly Remade<Rig> wand = new(() => Rig.From(Folder + "wand")
        .Animation("Idle", Rock("body", 7, 2) & Pulse("head", 0.07f) & Moves.Blink));

    public static Rig Doodoo => doodoo.Value;
    static readonly Remade<Rig> doodoo = new(() => Rig.From(Folder + "doodoo").Animation(
        "Idle",
        Bob("root", 22, 3) & Rock("body", 7, 3, 0.25f) & Rock("arm_left", 22, 1.5f) & Rock("arm_right", 22, 1.5f) & Moves.Blink));

    public static Rig Bat => bat.Value;
    /// <summary>
    /// The wings rock by 30 and -30, so they beat as mirror images.
    /// </summary>
    static readonly Remade<Rig> bat = new(() => Rig.From(Folder + "bat").Animation(
        "Idle",
        Drift("root", 30, 4) & Bob("body", 14, 0.8f) & Rock("wing_left", 30, 0.8f) & Rock("wing_right", -30, 0.8f) & Moves.Blink));

    public static Rig Lantern => lantern.Value;
    static readonly Remade<Rig> lantern = new(() => Rig.From(Folder + "lantern")
        .Animation("Idle", Rock("lamp", 7, 3) & Pulse("glow", 0.1f, 1.5f)));

    public static Rig Pumpkin => pumpkin.Value;
    /// <summary>
    /// The giggle is cued on every pass of the idle, after a pause of 1; CPumpkin mutes it until
    /// the pumpkin is tapped.
    /// </summary>
    static readonly Remade<Rig> pumpkin = new(() => Rig.From(Folder + "pumpkin").Animation(
        "Idle", Pause(1).Then(Cue("AUDIO_Giggle-Cute-B"), Jiggle("body", 0.08f, 0.3f).Times(4) & Face.Laughing)));
}
