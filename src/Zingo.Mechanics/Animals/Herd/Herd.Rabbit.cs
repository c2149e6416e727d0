/*
 * Builds the rabbit's animation rig, tying role names to motions and sound cues, and fixes the
 * farm distances that its leaps cover. Rabbit reads the Value of a Remade holder, whose lambda
 * starts from the cast's figure and adds the roles in one chain. RabbitEars gives several roles
 * the same trailing ears at different speeds, while RabbitDrumming repeats RabbitBeat and ends in
 * a sideways leap. Steps are given as shares of the rabbit's height, so distances in farm units
 * are divided by RabbitHeight first.
 */
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>The rabbit's height on the farm, in its drawing's units.</summary>
    public const float RabbitHeight = 290;

    /// <summary>How far the fright at the box throws the rabbit back, to the right, in the farm's units.</summary>
    public const float RabbitBoxLeap = 180;

    /// <summary>How far each stand lies beside the drum, in the farm's units.</summary>
    public const float RabbitDrumStand = 210;

    /// <summary>
    /// The rabbit: it hops with its ears trailing, eats carrots, drums, plays with its carrot toy and takes fright at a
    /// box.
    /// </summary>
    public static AnimalRig Rabbit => rabbit.Value;
    /// <summary>
    /// RabbitEars keys its swing over 0 to 1 and fits it to the seconds asked for, so the right
    /// ear's dip at 0.35 falls at 0.14 in the 0.4-second walk. The sleeping zzz has faded to 0 by
    /// second 2, which hides its drop from 40 back to 0 as the loop restarts. In Box_Bom the
    /// surprise fills 0.4 seconds, the leap starts there and the hop sounds at 0.45; its step is
    /// 180 / 290, about 0.62 of the rabbit's height. The sign sets the side: positive goes right.
    /// </summary>
    static readonly Remade<AnimalRig> rabbit = new(() => new AnimalRig(Rig.From(Cast.Rabbit.Name))
        .Role("Idle", Moves.Idle & RabbitEars(2.4f).Looping())
        .Role("Walk", Moves.Hop & RabbitEars(0.4f), Cue(0.02f, "AUDIO_Rabbit-Hop", volume: 0.5f))
        .Role("Wait", Moves.LookAround & PerkEars((0, 0), (0.3, 14), (1.2, 14), (1.5, 0)))
        .Role("Sleep", Moves.FallAsleep, Cue(0.8f, "AUDIO_Snore"))
        .Role("Sleep_Loop", Moves.Sleep & (Reveal("zzz") & Fade("zzz", (0, 0), (0.5, 1), (1.6, 1), (2, 0))
            & MoveY("zzz", (0, 0), (2, 40))).Looping())
        .Role("Sleep_Up", Moves.Wake & PerkEars((0.4, 0), (0.6, 14), (1.0, 0)))
        .Role("Eat", Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy.After(1.2f), Cue(0.3f, "AUDIO_Chew"))
        .Role("Eat_Scare", Moves.Refuse, Cue(0.1f, "AUDIO_Wrong", volume: 0.5f))
        .Role("Eat_Carrot", Reveal("carrot") & (Moves.Chew.Times(4) & Face.Happy)
            & Fade("carrot", (0, 1), (0.6, 1), (0.7, 0.8)) & Scale("carrot", (0, 1), (0.6, 1), (1.2, 0.6), (1.8, 0.2)),
            Cue(0.28f, "AUDIO_Carrot-Crunch"), Cue(1.1f, "AUDIO_Carrot-Crunch"))
        .Role("Bot_Eat", Reveal("carrot") & (Moves.Chew.Times(3) & Face.Laughing) & Scale("carrot", (0, 1), (1.6, 0.3)),
            Cue(0.3f, "AUDIO_Carrot-Crunch"), Cue(1.0f, "AUDIO_Giggle-Cute-B"))
        .Role("Tap_1", Moves.Call & PerkEars((0, 0), (0.3, 14), (1.2, 14), (1.5, 0)), Cue(0.1f, "AUDIO_Call-Rabbit"))
        .Role("Tap_2", (Moves.Hop.Times(2) & RabbitEars(0.8f) & Face.Laughing).Then(Moves.Wiggle),
            Cue(0.05f, "AUDIO_Rabbit-Hop"), Cue(0.45f, "AUDIO_Rabbit-Hop"))
        .Role("Toy", Reveal("carrot_toy") & (Moves.Hop.Times(3) & Rock("carrot_toy", 14, 0.42f).For(1.3f)
            & Turn("leg_front_near", (0, 0), (0.2, -60), (1.2, -60), (1.4, 0)) & Face.Laughing.For(1.4f)).Then(Moves.Cheer),
            Cue(0.1f, "AUDIO_Balloon-Squeak", volume: 0.6f), Cue(0.55f, "AUDIO_Balloon-Squeak", volume: 0.6f),
            Cue(1.4f, "AUDIO_Giggle-Cute-B"))
        .Role("Drum_Phai", RabbitDrumming(-RabbitDrumStand), Cue(0.12f, "AUDIO_Rabbit-Drum-Left"), Cue(0.57f, "AUDIO_Rabbit-Drum-Right"),
            Cue(1.02f, "AUDIO_Rabbit-Drum-Left"), Cue(1.47f, "AUDIO_Rabbit-Drum-Right"), Cue(1.8f, "AUDIO_Rabbit-Hop"))
        .Role("Drum_Trai", RabbitDrumming(RabbitDrumStand), Cue(0.12f, "AUDIO_Rabbit-Drum-Right"), Cue(0.57f, "AUDIO_Rabbit-Drum-Left"),
            Cue(1.02f, "AUDIO_Rabbit-Drum-Right"), Cue(1.47f, "AUDIO_Rabbit-Drum-Left"), Cue(1.8f, "AUDIO_Rabbit-Hop"))
        .Role("Box_Happy", Moves.Surprise.Lasting(0.5f).Then(Moves.Cheer & Face.Laughing) & RabbitEars(1.4f),
            Cue(0.3f, "AUDIO_Success-Cute"))
        .Role("Box_Scare", Moves.Surprise & Face.Afraid, Cue(0.05f, "AUDIO_Box-Spring"))
        .Role("Box_Bom", (Moves.Surprise.Lasting(0.4f) & Face.Afraid.For(0.4f))
            .Then(Moves.Leap(0.2f, 0.5f) & Step((0, 0), (0.5, RabbitBoxLeap / RabbitHeight)) & Face.Afraid.For(0.5f))
            .Then(Moves.Tremble.For(0.6f).Then(Moves.ShakeOff)),
            Cue(0.05f, "AUDIO_Box-Spring"), Cue(0.45f, "AUDIO_Rabbit-Hop"))
        .Role("House", Moves.Wave & Face.Happy));

    /// <summary>
    /// Four beats of 0.45 seconds fill 1.8, which is also the length of the laugh and the ear's
    /// turn; the leap follows, and the hop cue sits at 1.8. The drum cues fall 0.12 into each beat,
    /// as the near paw reaches -70: 0.12, 0.57, 1.02 and 1.47. A new beat length must therefore be
    /// carried into these numbers too. Across is in farm units and signed: -210 steps about -0.72
    /// of the height, 210 the same the other way.
    /// </summary>
    static Motion RabbitDrumming(float across) =>
        (RabbitBeat.Times(4) & Face.Laughing.For(1.8f) & Turn("ear_left", (0, 0), (0.9, -12), (1.8, 0)))
        .Then(Moves.Leap(0.2f, 0.45f) & Step((0, 0), (0.45, across / RabbitHeight)));

    /// <summary>Both front paws come down on the drum, one after the other.</summary>
    static Motion RabbitBeat => (Turn("leg_front_near", (0, 0), (0.12, -70), (0.22, 10), (0.3, 0))
        & Turn("leg_front_far", (0.15, 0), (0.27, -70), (0.37, 10), (0.45, 0))
        & Bend((0, 0), (0.12, 6), (0.22, -2), (0.3, 6), (0.45, 0))).Lasting(0.45f);

    /// <summary>The ears that trail a hop.</summary>
    static Motion RabbitEars(float seconds) => (Turn("ear_left", (0, 0), (0.3, -16), (0.6, 6), (1, 0))
        & Turn("ear_right", (0, 0), (0.35, -12), (0.65, 8), (1, 0))).Lasting(seconds);
}
