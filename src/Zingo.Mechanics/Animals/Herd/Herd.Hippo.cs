/*
 * Builds the hippo's rig from named roles, layering moves, faces and tail or ear rocking with &,
 * and chaining stages with Then. The lambda in the Remade reads the shared tail motion from a
 * property, so that motion doesn't depend on the order in which static fields are initialized.
 */
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>
    /// The hippo: it swims, rides the seesaw, plays on a log with a visitor and eats what it is given.
    /// </summary>
    public static AnimalRig Hippo => hippo.Value;
    /// <summary>
    /// Sounds are timed from the start of the role, not of a stage: BapBenh crouches for 0.3
    /// seconds, then jumps, so its bounce at 0.5 falls 0.2 into the jump. Sleep_Loop starts and
    /// ends its zzz at opacity 0, so a repeat doesn't show it snapping down from 45.
    /// </summary>
    static readonly Remade<AnimalRig> hippo = new(() => new AnimalRig(Rig.From(Cast.Hippo.Name))
        .Role("Idle", Moves.Idle & Rock("tail", 6, 2))
        .Role("Walk", Moves.Walk & HippoWiggle)
        .Role("Swim", Moves.Swim & Rock("ear_left", 8, 1.4f))
        .Role("Jump", Moves.Jump & Face.Excited)
        .Role("Wait", Moves.LookAround & Face.Happy)
        .Role("Sleep", Moves.FallAsleep.Then(Moves.Sleep.For(2)) & Reveal("zzz").After(0.8f), Cue(0.9f, "AUDIO_Snore"))
        .Role("Sleep_Loop", Moves.Sleep & Reveal("zzz") & (Fade("zzz", (0, 0), (0.4, 1), (1.5, 1), (2, 0)) & MoveY("zzz", (0, 0), (2, 45))),
            Cue(0.5f, "AUDIO_Snore"))
        .Role("Sleep_Up", Moves.Wake & Face.Surprised, Cue(0.2f, "AUDIO_Surprised-B"))
        .Role("Eat", (Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Face.Happy).Then(Moves.Cheer), Cue(0.3f, "AUDIO_Chew"))
        .Role("Eat_Scare", Moves.Refuse & Face.Disgusted, Cue(0.2f, "AUDIO_Wrong"))
        .Role("Tap1", (Moves.Call & Face.Laughing).Then(Moves.Wiggle & HippoWiggle), Cue(0.1f, "AUDIO_Call-Hippo"))
        .Role("Tap2", (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Cheer), Cue(0.2f, "AUDIO_Giggle-Cute-B"))
        .Role("Tap_3_Water", (Moves.Float.For(0.3f) & Face.Excited).Then(Moves.Call & Face.Laughing, Moves.Bounce),
            Cue(0.4f, "AUDIO_water-spill"), Cue(0.6f, "AUDIO_Call-Hippo"))
        .Role("Tap_4_Water", Moves.Bounce & Face.Happy)
        .Role("BapBenh", (Gestures.Crouch((0, 0), (0.25, 0.3)).For(0.3f) & Face.Excited).Then(Moves.Jump & Face.Laughing, Moves.Cheer),
            Cue(0.5f, "AUDIO_Bounce"))
        .Role("Bot_KhucCay", (Moves.Float.For(0.4f) & Face.Excited).Then(Moves.RaiseHead & Face.Happy, Moves.Nod),
            Cue(0.1f, "AUDIO_water-spill"))
        .Role("Bot_KhucCay_Final", Moves.Cheer & Face.Laughing));

    /// <summary>
    /// Bigger and quicker than the tail rock in Idle, 14 and 0.5 against 6 and 2. In Tap1 it joins
    /// only the second stage, after the call.
    /// </summary>
    static Motion HippoWiggle => Rock("tail", 14, 0.5f);
}
