/*
 * Builds the parrot's animation rig: the figure is taken from the cast by name, and a chain of
 * Role calls ties role names to motions and timed sound cues. Parrot hands out the Value of a
 * Remade holder, whose lambda holds the whole recipe. Inside a role, & plays motions together and
 * Then starts the next when the one before it ends. ParrotFlutter and ParrotPecking supply wing
 * beats and pecks to the roles that need them. Cue times are plain seconds kept apart from the
 * motion keys, so retiming a motion means moving its cues by hand.
 */
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>
    /// The parrot: it reads, rings its bell, is sprayed, sits on its nest, crosses the bridge, pecks and eats.
    /// </summary>
    public static AnimalRig Parrot => parrot.Value;
    /// <summary>
    /// Props and sounds are matched to the keys by number. In Spray the mist peaks at 0.35, 0.95
    /// and 1.55, just after the cues at 0.3, 0.9 and 1.5; it drops back to height 0 while faint,
    /// and the whistle at 2.3 follows the arms' end at 2.2, where the shake begins. The nest roles
    /// squeeze the sit into 0.01 seconds and hold it, so the bird seems seated from the start.
    /// ParrotFlutter's beat begins and ends at 20 degrees so that its 0.14-second loop joins; 0.8
    /// seconds holds about 5.7 beats.
    /// </summary>
    static readonly Remade<AnimalRig> parrot = new(() => new AnimalRig(Rig.From(Cast.Parrot.Name))
        .Role("Idle", Moves.Idle)
        .Role("Walk", Moves.Walk)
        .Role("Fly", Moves.Fly, Cue(0, "AUDIO_Flap", volume: 0.5f))
        .Role("Wait", Moves.LookAround)
        .Role("Read", (Moves.Think.Then(Moves.Nod) & Glance((0, 0), (0.3, -1), (1.2, -1), (1.5, 0))).Then(Moves.Talk.For(1.2f)),
            Cue(1.6f, "AUDIO_Parrot-Chatter"))
        .Role("Toy", Reveal("bell") & (TiltHead((0, 0), (0.2, -14), (0.4, 14), (0.6, -14), (0.8, 14), (1.0, -10), (1.2, 10), (1.4, 0))
                & Turn("bell", (0, 0), (0.2, 30), (0.4, -30), (0.6, 30), (0.8, -30), (1.0, 24), (1.2, -24), (1.4, 0))
                & Face.Laughing).Then(Moves.Hop & Face.Happy),
            Cue(0.15f, "AUDIO_Bell-Ring"), Cue(0.85f, "AUDIO_Bell-Ring"))
        .Role("Spray", Reveal("spray") & Reveal("mist")
                & Fade("mist", (0, 0), (0.25, 0), (0.35, 1), (0.8, 0.2), (0.95, 1), (1.4, 0.2), (1.55, 1), (2.1, 0))
                & MoveY("mist", (0.25, 0), (0.8, -60), (0.95, 0), (1.4, -60), (1.55, 0), (2.1, -80))
                & (RaiseArms((0, 0), (0.3, 70), (2.0, 70), (2.2, 0)) & Face.Laughing.For(2.2f)).Then(Moves.ShakeOff),
            Cue(0.3f, "AUDIO_Spray-Mist"), Cue(0.9f, "AUDIO_Spray-Mist"), Cue(1.5f, "AUDIO_Spray-Mist"), Cue(2.3f, "AUDIO_Parrot-Whistle"))
        .Role("Nest", Reveal("nest") & Moves.Sit.Held().Lasting(0.01f).Then(
                (Moves.Breathe & Moves.SwishTail).For(2.4f) & Face.Happy & Glance((0.6, 0), (0.9, -1), (1.6, -1), (1.9, 0))))
        .Role("Nest_Angry", Reveal("nest") & Moves.Sit.Held().Lasting(0.01f).Then(
                Moves.ShakeHead & ParrotFlutter(1.1f) & Face.Disgusted),
            Cue(0.05f, "AUDIO_Parrot-Squawk"))
        .Role("Bridge", (Tip((0, 0), (0.5, 9), (1.0, 0), (1.5, -9), (2.0, 0)) & Bob(Whole, 10, 1) & Face.Laughing
                & RaiseArms((0, 30), (0.5, 60), (1.0, 30), (1.5, 60), (2.0, 30))), Cue(0.4f, "AUDIO_Parrot-Whistle", volume: 0.7f))
        .Role("Pick", ParrotPecking, Cue(0.2f, "AUDIO_Knock"), Cue(0.46f, "AUDIO_Knock"))
        .Role("Tap_1", Moves.Call, Cue(0.1f, "AUDIO_Call-Parrot"))
        .Role("Tap_2", (Moves.Hop.Times(2) & ParrotFlutter(0.8f) & Face.Laughing).Then(Moves.Nod & Face.Happy),
            Cue(0.1f, "AUDIO_Parrot-Whistle"))
        .Role("Tap_3", (Moves.Dance.For(1.6f)).Then(Moves.Wiggle), Cue(0.1f, "AUDIO_Parrot-Squawk"))
        .Role("Gameplay_Wrong", Moves.ShakeHead & Face.Sad & Bend((0, 0), (0.3, 8), (1.0, 8), (1.3, 0)), Cue(0.1f, "AUDIO_Parrot-Sorry"))
        .Role("Eat_Convert", Moves.LowerHead.AndBack(Moves.Peck.Times(3).Then(Moves.Chew.Times(2))) & Face.Happy.After(1.4f),
            Cue(0.3f, "AUDIO_Chew"))
        .Role("Eat_Scare_Convert", Moves.Refuse & ParrotFlutter(0.5f).After(0.8f), Cue(0.9f, "AUDIO_Parrot-Squawk")));

    /// <summary>Wings that beat fast, lifted and lowered.</summary>
    static Motion ParrotFlutter(float seconds) => RaiseArms((0, 20), (0.07, 110), (0.14, 20)).Lasting(0.14f).Looping().For(seconds);

    /// <summary>A peck forward and down at what stands before it, with a lean and back.</summary>
    static Motion ParrotPecking => (Step((0, 0), (0.15, -0.12), (0.45, -0.12), (0.6, 0)) & Bend((0, 0), (0.15, 16), (0.45, 16), (0.6, 0)))
        & Moves.Peck.Times(2).After(0.1f) & Face.Excited.For(0.6f);
}
