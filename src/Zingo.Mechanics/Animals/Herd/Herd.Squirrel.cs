/*
 * Builds the squirrel's animation rig, tying role names to motions and sound cues, in a Remade
 * holder that Squirrel reads through Value. The roles are mostly put together from shared moves,
 * with SquirrelThrow keyed by hand for the chestnut throw. SquirrelThrowRelease is the one time
 * shared by the arm's key, the body's bend and the whoosh, and it is public so that other code can
 * read the same moment.
 */
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>When, in the squirrel's throw, the chestnut leaves the paw.</summary>
    public const float SquirrelThrowRelease = 0.22f;

    /// <summary>The squirrel: it jumps, spins, gathers and throws chestnuts, climbs its tree and eats.</summary>
    public static AnimalRig Squirrel => squirrel.Value;
    /// <summary>
    /// Several cues wait for a stage of the motion. KhucCay_In fits the jump into 0.55 seconds
    /// before the vanishing starts, so its pop at 0.7 falls during or after that, and HatDe pops at
    /// 0.35, just after surprise turns to joy at 0.3. In HatDe_Nem the release must stay between
    /// the arm's keys at 0.14 and 0.5 to keep them in order; at 0.22 the body's bend peaks 0.04
    /// later, at 0.26.
    /// </summary>
    static readonly Remade<AnimalRig> squirrel = new(() => new AnimalRig(Rig.From(Cast.Squirrel.Name))
        .Role("Idle", Moves.Idle)
        .Role("Idle_No", Moves.Idle & Moves.SwishTail & Glance((0, 0), (1, -1), (2, 1), (3, 0)))
        .Role("Jump", Moves.Hop, Cue(0.05f, "AUDIO_Jump-Short"))
        .Role("Jump_No", Moves.Jump & Face.Excited, Cue(0.1f, "AUDIO_Whoosh"))
        .Role("Xoay", Moves.Somersault, Cue(0.15f, "AUDIO_Whoosh"))
        .Role("Eat", Moves.Eat & Face.Happy.After(1f), Cue(0.4f, "AUDIO_Chew"), Cue(1.1f, "AUDIO_Chew"))
        .Role("Eat_Scare", Moves.Refuse, Cue(0.2f, "AUDIO_Wrong"))
        .Role("Tap_1", (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.SwishTail.For(0.6f)), Cue(0.1f, "AUDIO_Squirrel-Happy"))
        .Role("Tap_2", Moves.Clap, Cue(0.05f, "AUDIO_Call-Squirrel"))
        .Role("Wait", Moves.LookAround & Moves.SwishTail)
        .Role("HatDe", Moves.LowerHead.AndBack(Pause(0.25f)) & Face.Surprised.For(0.3f).Then(Face.Happy.For(0.5f)),
            Cue(0.35f, "AUDIO_Pop"))
        .Role("HatDe_Jump", Moves.Hop & RaiseRight(70), Cue(0.05f, "AUDIO_Jump-Short"))
        .Role("HatDe_Nem", SquirrelThrow, Cue(SquirrelThrowRelease, "AUDIO_Whoosh"))
        .Role("HocCay", Tip((0, 0), (0.3, -25), (1.5, -25), (1.8, 0))
                .While(Moves.Wiggle.Times(3).After(0.3f)).Then(Moves.Eat & Face.Happy, Moves.Cheer.For(0.8f) & Face.Laughing),
            Cue(0.4f, "AUDIO_Sand-Scratch"), Cue(1.9f, "AUDIO_Chew"), Cue(3.1f, "AUDIO_Squirrel-Happy"))
        .Role("KhucCay_In", Moves.Jump.Lasting(0.55f).Then(Moves.Vanish) & Face.Excited,
            Cue(0.05f, "AUDIO_Jump-Short"), Cue(0.7f, "AUDIO_Pop"))
        .Role("Bot_Jungle_Tap", Moves.Bow.Then(RaiseRight((0, 0), (0.2, 80), (0.8, 80), (1, 0)) & Face.Happy, Moves.Wave),
            Cue(0.5f, "AUDIO_Squirrel-Chirp")));

    /// <summary>A throw of the right paw: back, over and through, with the body after it.</summary>
    static Motion SquirrelThrow =>
        Turn("arm_right", (0, 0), (0.14, 60), (SquirrelThrowRelease, -110, Ease.OutQuad), (0.5, -20), (0.7, 0))
        & Bend((0, 0), (0.14, -6), (SquirrelThrowRelease + 0.04, 10), (0.7, 0)) & Face.Excited.For(0.7f);
}
