/*
 * Builds the goldfish's rig by chaining named roles, each pairing a motion with optional sound
 * cues. Within a motion, & plays pieces together and Then plays them in turn. The rig is built
 * inside a lambda held by a Remade, and callers reach it through the property's Value.
 */
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>
    /// The goldfish: it swims, eats three ways, dances to the radio, is watered with the flowers and takes fright at a
    /// visitor.
    /// </summary>
    public static AnimalRig Fish => fish.Value;
    /// <summary>
    /// Cue times are plain seconds from the start of the role, so a changed stage length needs its
    /// cue moved by hand: Tuoi_Bot_Cat swims for 1.4 and pops at 1.5, just into the first call. In
    /// Sleep the zzz cycle lasts 2 seconds and runs twice from second 1, ending at 5; it fades to 0
    /// before its height drops from 45 back to 0, which hides the jump.
    /// </summary>
    static readonly Remade<AnimalRig> fish = new(() => new AnimalRig(Rig.From(Cast.Fish.Name))
        .Role("Idle", Moves.Idle)
        .Role("Walk", Moves.Swim)
        .Role("Food_1", (Moves.Chew.Times(4) & Face.Happy).Then(Moves.Cheer), Cue(0.1f, "AUDIO_Gulp"), Cue(1.2f, "AUDIO_Chew"))
        .Role("Food_2", (Moves.Eat & Face.Happy).Then(Moves.Wiggle & Face.Laughing), Cue(0.3f, "AUDIO_Gulp"))
        .Role("Food_3", Moves.Refuse & Face.Disgusted.Lasting(2.4f), Cue(0.2f, "AUDIO_Wrong"))
        .Role("Tap_1", (Moves.Swim.For(0.5f) & Face.Excited).Then(Moves.Somersault & Face.Laughing, Moves.Cheer),
            Cue(0.6f, "AUDIO_Jump-short"))
        .Role("Tap_2", (Moves.Wiggle & Face.Laughing).Then(Moves.Laugh), Cue(0.1f, "AUDIO_Bubble-pop"))
        .Role("Wait", Moves.Swim.For(1.2f).Then(Moves.LookAround & Face.Happy))
        .Role("Sleep", Moves.FallAsleep.Then(Moves.Sleep.For(3)) & Reveal("zzz").After(0.8f)
            & (Fade("zzz", (0, 0), (0.4, 1), (1.5, 1), (2, 0)) & MoveY("zzz", (0, 0), (2, 45))).Times(2).After(1f), Cue(1.2f, "AUDIO_Snore"))
        .Role("Radio_Fun", Moves.Dance.For(1.4f).Then(Moves.DanceTwirl, Moves.Cheer) & Face.Laughing)
        .Role("Tuoi_Hoa", (Moves.Swim.For(0.5f) & Face.Excited).Then(Moves.Call.Times(2) & Face.Laughing, Moves.Cheer),
            Cue(0.5f, "AUDIO_Bubble-pop"))
        .Role("Tuoi_Bot_Cat", (Moves.Swim.For(1.4f) & Face.Excited).Then(Moves.Call.Times(2) & Face.Laughing, Moves.Laugh),
            Cue(1.5f, "AUDIO_Bubble-pop"))
        .Role("Scare_Bot", (Moves.Call & Face.Excited).Then(Moves.Call, Moves.Laugh & Face.Laughing), Cue(0.1f, "AUDIO_Bubble-pop"))
        .Role("Jump_Minigame", Moves.Jump & Face.Laughing)
        .Role("Scare_Minigame", Moves.Scared & Face.Afraid)
        .Role("Fun", Moves.Cheer & Face.Laughing));
}
