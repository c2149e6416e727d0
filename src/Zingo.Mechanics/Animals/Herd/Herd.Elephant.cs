/*
 * Builds the elephant's rig and gives it a table of named actions, each a Motion with sounds cued
 * at set seconds. An action is put together from shared Moves and Face gestures and the elephant's
 * own helpers, joined by & to play together and by Then to play in turn. The helpers build on one
 * another: ElephantFlap beats inside the munch and the belly laugh, ElephantFlare spreads the ears
 * for the startle, trumpet and deep sniff, and ElephantSettle lands the startle. They keep no
 * state and work only from their arguments, with key times counted from the start of their own
 * motion.
 */
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Animals;

public static partial class Herd
{
    /// <summary>
    /// The elephant: it sprays with its trunk, trumpets, sniffs, feels about in a tree's hollow, eats, laughs and takes
    /// fright.
    /// </summary>
    public static AnimalRig Elephant => elephant.Value;
    /// <summary>
    /// Cue times count from the start of the whole role, not of the phase they belong to, so a
    /// change to an earlier phase's length means moving the cues by hand. In HocCay_Apple the trunk
    /// feels about for 1.5 seconds before the munch, hence the chew at 1.5; in Bot_Cat the body
    /// lands, the legs settle and the impact sounds at 1.15. Tap_1's 1.6-second trumpet fits seven
    /// quiver keys, from 0.55 to 1.15, ahead of the key at 1.25; a length below about 0.8 would
    /// give Enumerable.Range a negative count, which throws.
    /// </summary>
    static readonly Remade<AnimalRig> elephant = new(() => new AnimalRig(Rig.From(Cast.Elephant.Name))
        .Role("Idle", Moves.Idle)
        .Role("Walk", Moves.Walk)
        .Role("Wait", Moves.LookAround & Face.Happy & ElephantFlap(2.4f, 3, 14) & Turn("trunk", (0, 0), (0.8, -20), (1.6, 10), (2.4, 0)))
        .Role("Tap_1", ElephantTrumpet(1.6f) & Face.Laughing.Lasting(1.6f), Cue(0.45f, "AUDIO_Call-Elephant"))
        .Role("Tap_2", (ElephantBellyLaugh(1.6f, 4) & Face.Laughing).Then(Moves.Laugh & ElephantFlap(1, 2, 12)), Cue(0.1f, "AUDIO_Laugh-Hihi-B"))
        .Role("Eat", (ElephantTrunkDown(0.7f) & Tip((0, 0), (0.3, 6), (0.6, 6), (0.8, 0)) & Face.Happy.Lasting(0.8f))
                .Then(ElephantMunch(1.8f, 3), (Moves.Cheer & ElephantFlap(1, 2)).Lasting(1.2f) & ElephantSettle(0.9) & Face.Laughing),
            Cue(0.8f, "AUDIO_Chew"), Cue(1.4f, "AUDIO_Chew"))
        .Role("Eat_Scare", (ElephantTrunkDown(0.5f) & Face.Happy.Lasting(0.5f))
                .Then((Moves.Refuse & Tip((0, 0), (0.15, -8), (1.2, -6), (1.6, 0)) & Turn("trunk", (0, 0), (0.15, -50, Ease.OutBack), (1.2, -40), (1.6, 0))
                    & Turn("ear_left", (0, 0), (0.2, -14), (1.3, -14), (1.6, 0)) & Turn("ear_right", (0, 0), (0.2, 14), (1.3, 14), (1.6, 0))
                    & Face.Disgusted).Lasting(1.7f)),
            Cue(0.6f, "AUDIO_Wrong"))
        .Role("Eat_Mia", (Tip((0, 0), (0.4, 8), (1.8, 8), (2.2, 0)) & Crouch((0, 0), (0.4, 0.2), (1.8, 0.2), (2.2, 0))
                & Turn("trunk", (0, 0), (0.4, 38), (1.8, 38), (2.2, -20), (2.6, 0))
                & Turn("trunk_2", (0, 0), (0.4, 30), (0.7, 22), (1.0, 32), (1.3, 22), (1.6, 32), (1.8, 30), (2.2, 40), (2.6, 0))
                & Stretch((0, 1), (0.6, 1), (1.7, 1.07), (2.2, 1.07), (2.6, 1)) & ElephantFlap(1.2f, 3, 8).After(0.6f)
                & Face.Happy.Lasting(2.6f)).Then(Moves.RaiseHead),
            Cue(0.4f, "AUDIO_water-spill"))
        .Role("Eat_Mia_LacDau", (Moves.ShakeHead & Face.Sad.Lasting(1.4f)
                & Turn("trunk", (0, 0), (0.2, 25), (0.45, -25), (0.7, 22), (0.95, -18), (1.2, 8), (1.4, 0))
                & Turn("ear_left", (0, 0), (0.25, 16), (0.5, -10), (0.75, 14), (1.0, -6), (1.4, 0))
                & Turn("ear_right", (0, 0), (0.25, -10), (0.5, 16), (0.75, -6), (1.0, 14), (1.4, 0))
                & Bend((0, 0), (0.25, 3), (0.5, -3), (0.75, 3), (1.0, -2), (1.4, 0))).Lasting(1.4f))
        .Role("Eat_Mia_PhunNuoc", Tip((0, 0), (0.4, -10), (2.0, -8), (2.4, 0)) & Stretch((0, 1.06), (0.4, 1.08), (0.6, 1.08), (1.8, 0.96), (2.4, 1)) & ElephantSettle(2.1)
            & Turn("trunk", (0, 0), (0.4, -80, Ease.OutBack), (2.0, -75), (2.4, 0))
            & Turn("trunk_2", (0, 0), (0.4, 30), (0.7, 20), (1.0, 30), (1.3, 20), (1.6, 30), (2.0, 25), (2.4, 0))
            & ElephantFlare(0.3, 2.2) & Face.Laughing.Lasting(2.4f)
            & (Reveal("spray") & Scale("spray", (0, 0.3), (0.3, 1.1), (1.6, 1.2)) & Fade("spray", (0, 0), (0.15, 1), (1.5, 1), (1.8, 0))).After(0.6f),
            Cue(0.6f, "AUDIO_Water-Spray"))
        .Role("Eat_Mia_To", (Tip((0, 0), (0.3, 7), (0.5, 7), (0.7, -6), (0.9, 4), (1.1, -7), (1.4, 0))
                & Turn("trunk", (0, 0), (0.3, 20), (0.5, 25), (0.7, -10), (0.9, 15), (1.1, -20), (1.4, -35))
                & Turn("trunk_2", (0, 0), (0.3, 30), (0.5, 40), (0.7, 50), (0.9, 40), (1.1, 60), (1.4, 70))
                & Crouch((0, 0), (0.5, 0.2), (0.7, 0), (0.9, 0.2), (1.1, 0), (1.4, 0)) & Face.Excited.Lasting(1.4f))
                .Then(ElephantMunch(2.2f, 4), (Moves.Cheer & ElephantFlap(1, 2)).Lasting(1.2f) & ElephantSettle(0.9) & Face.Laughing),
            Cue(0.7f, "AUDIO_Whoosh"), Cue(1.5f, "AUDIO_Chew"), Cue(2.6f, "AUDIO_Chew"))
        .Role("BuiHoa", (Tip((0, 0), (0.3, 6), (1.6, 6), (1.9, -4), (2.3, 0)) & Turn("trunk", (0, 0), (0.3, -30), (1.6, -28), (1.9, -60), (2.3, 0))
                & Turn("trunk_2", (0, 0), (0.3, -10), (0.6, 5), (0.9, -10), (1.2, 5), (1.6, -5), (2.3, 0))
                & ElephantDeepSniff(0.3, 0.8) & Face.Happy.Lasting(2.3f))
                .Then((Moves.Nod & ElephantFlap(1, 2) & Face.Laughing).Lasting(1)),
            Cue(0.4f, "AUDIO_Sniff"), Cue(1.8f, "AUDIO_Whoosh"))
        .Role("HocCay_Apple", (ElephantFeel & Rise((0, 0), (0.3, 0.04), (1.2, 0.04), (1.5, 0)) & Tip((0, 0), (0.3, 5), (1.2, 5), (1.5, 0)) & Face.Excited.Lasting(1.5f))
                .Then(ElephantMunch(1.8f, 3), (Moves.Cheer & ElephantFlap(1, 2)).Lasting(1.2f) & ElephantSettle(0.9) & Face.Laughing),
            Cue(1.5f, "AUDIO_Chew"))
        .Role("HocCay_Bot", (ElephantFeel & Rise((0, 0), (0.3, 0.04), (1.2, 0.04), (1.5, 0)) & Tip((0, 0), (0.3, 5), (1.2, 5), (1.5, 0)) & Face.Excited.Lasting(1.5f))
                .Then(ElephantStartle(1.2f) & Face.Surprised.Lasting(1.2f), ElephantBellyLaugh(1.2f, 3) & Face.Laughing),
            Cue(1.5f, "AUDIO_Laugh-HoHo-B"))
        .Role("HocCay_Sau", (ElephantFeel & Rise((0, 0), (0.3, 0.04), (1.2, 0.04), (1.5, 0)) & Tip((0, 0), (0.3, 5), (1.2, 5), (1.5, 0)) & Face.Excited.Lasting(1.5f))
                .Then(Moves.ShakeOff & Face.Disgusted & Turn("trunk", (0, 0), (0.15, 30), (0.3, -30), (0.45, 30), (0.6, -20), (0.8, 0))
                    & ElephantFlap(0.8f, 4, 20), Moves.Nod & Face.Happy),
            Cue(1.5f, "AUDIO_Wrong"))
        .Role("Bot_ChuotChui", (ElephantTrunkDown(1) & Moves.LowerHead & Turn("trunk_2", (0, 25), (0.3, 35), (0.5, 25), (0.7, 35), (1, 25)) & Face.Happy.Lasting(1))
                .Then(ElephantStartle(1.2f) & Face.Surprised.Lasting(1.2f), ElephantBellyLaugh(1.2f, 3) & Face.Laughing),
            Cue(1.1f, "AUDIO_Scare-High-B"))
        .Role("Bot_Cat", (Tip((0, 0), (0.35, -16, Ease.OutQuad), (1.0, -14), (1.15, 4), (1.35, 0)) & Rise((0, 0), (0.35, 0.1), (1.0, 0.08), (1.15, 0))
                & ElephantSettle(1.15, 0.4f) & Turn("trunk", (0, 0), (0.35, -85, Ease.OutBack), (1.0, -80), (1.3, 0))
                & Turn("trunk_2", (0, 0), (0.35, 40), (0.5, 46), (0.6, 36), (0.7, 46), (0.8, 36), (1.0, 40), (1.3, 0))
                & ElephantFlare(0.2, 1.5, 30) & Face.Excited.Lasting(1.6f))
                .Then(ElephantBellyLaugh(1.2f, 3) & Face.Laughing),
            Cue(0.3f, "AUDIO_Call-Elephant"), Cue(1.15f, "AUDIO_Impact-whorn")));

    /// <summary>
    /// A belly laugh: the body bouncing on its legs, the head rolling from side to side, the trunk and ears swinging.
    /// </summary>
    static Motion ElephantBellyLaugh(float seconds, int bounces) =>
        Crouch([.. Enumerable.Range(0, bounces).SelectMany(i => new MotionKey[] { (i * seconds / bounces, 0), (i * seconds / bounces + seconds / bounces / 2, 0.22, Ease.OutQuad) }), (seconds, 0)])
        & TiltHead((0, 0), (seconds * 0.25, 10), (seconds * 0.5, -8), (seconds * 0.75, 10), (seconds, 0))
        & Turn("trunk", (0, 0), (seconds * 0.25, -30), (seconds * 0.5, 20), (seconds * 0.75, -35), (seconds, 0))
        & Turn("trunk_2", (0, 0), (seconds * 0.25, 30), (seconds * 0.5, -15), (seconds * 0.75, 35), (seconds, 0))
        & ElephantFlap(seconds, bounces, 14);

    /// <summary>
    /// A sniff that fills the elephant up: it swells, rises a little and spreads its ears, then lets it out.
    /// </summary>
    static Motion ElephantDeepSniff(double at, double hold) =>
        Stretch((0, 1), (at, 1), (at + 0.5, 1.08, Ease.OutQuad), (at + 0.5 + hold, 1.08), (at + 0.75 + hold, 0.95), (at + 1.05 + hold, 1))
        & Rise((0, 0), (at, 0), (at + 0.5, 0.03), (at + 0.5 + hold, 0.03), (at + 0.75 + hold, 0))
        & ElephantFlare(at + 0.2, at + 0.9 + hold, 20);

    /// <summary>The trunk feeling about inside the tree hole, up and to the side.</summary>
    static Motion ElephantFeel => Turn("trunk", (0, 0), (0.3, -55), (0.6, -45), (0.9, -60), (1.2, -50), (1.5, 0))
        & Turn("trunk_2", (0, 0), (0.3, 10), (0.6, -10), (0.9, 15), (1.2, 0), (1.5, 0));

    /// <summary>Both ears fanning out and back, so many times in so many seconds.</summary>
    public static Motion ElephantFlap(float seconds, int times, float degrees = 18)
    {
        // One beat is one full fan of the ears, out and back, so the beats fill the given time
        // exactly: 1.2 seconds and 3 times give beats of 0.4. More times in the same seconds make
        // quicker flaps, not a longer motion. The division is in floats, so zero times does not
        // throw; the range below is then empty and the ears just stay at rest. A negative count
        // throws in Enumerable.Range.
        var beat = seconds / times;
        // Each beat gives three keys: at rest, fully out at 40% of the beat, and at rest again, so
        // the ear goes out faster than it comes back. With 1.2 seconds, 3 times and 8 degrees, the
        // left ear is at 0 at 0, 8 at 0.16, 0 at 0.4, 8 at 0.56, 0 at 0.8, 8 at 0.96 and 0 at 1.2.
        // A beat's last key falls at the same moment as the next beat's first, and both hold 0, so
        // the doubled keys cause no jump; keep them equal if the resting angle changes. The
        // closing key ends the motion at the full length.
        MotionKey[] Keys(float sign) => [.. Enumerable.Range(0, times).SelectMany(i => new MotionKey[]
            { (i * beat, 0), (i * beat + beat * 0.4, sign * degrees, Ease.OutQuad), (i * beat + beat, 0, Ease.InOutSine) }), (seconds, 0)];
        // The ears mirror each other, so the same fan needs opposite signs: a positive angle
        // spreads the left ear and a negative one the right. With one sign for both they would
        // swing the same way round instead of opening together. ElephantFlare keeps the same
        // convention, while Eat_Scare swaps the signs, left to -14 and right to 14, to turn the
        // ears the other way as the elephant refuses.
        return Turn("ear_left", Keys(1)) & Turn("ear_right", Keys(-1));
    }

    /// <summary>Both ears held spread wide, as in fright or in a trumpet call, from one moment to another.</summary>
    public static Motion ElephantFlare(double from, double to, float degrees = 26) =>
        Turn("ear_left", (0, 0), (from, 0), (from + 0.15, degrees, Ease.OutBack), (to - 0.2, degrees), (to, 0))
        & Turn("ear_right", (0, 0), (from, 0), (from + 0.15, -degrees, Ease.OutBack), (to - 0.2, -degrees), (to, 0));

    /// <summary>
    /// The trunk curled up to the mouth with something in it, the head bobbing as it chews and the ears fanning.
    /// </summary>
    static Motion ElephantMunch(float seconds, int chews) =>
        (Moves.Chew.Times(chews) & Turn("trunk", (0, -35), (seconds, -35)) & Turn("trunk_2", (0, 70), (seconds, 70))
            & ElephantFlap(seconds, chews, 10) & Face.Happy).Lasting(seconds);

    /// <summary>The whole weight dropping onto the legs and bouncing back, at a moment.</summary>
    static Motion ElephantSettle(double at, float depth = 0.3f) =>
        Crouch((0, 0), (at, 0), (at + 0.1, depth, Ease.OutQuad), (at + 0.28, -depth * 0.2), (at + 0.42, 0));

    /// <summary>Jumps back in a fright: rears back off its front feet, ears spread, and drops heavily.</summary>
    static Motion ElephantStartle(float seconds) =>
        Tip((0, 0), (0.12, -14, Ease.OutQuad), (seconds * 0.6, -10), (seconds * 0.8, 2), (seconds, 0))
        & Rise((0, 0), (0.12, 0.08, Ease.OutQuad), (seconds * 0.6, 0.05), (seconds * 0.75, 0))
        & ElephantSettle(seconds * 0.75, 0.35f) & ElephantFlare(0.05, seconds, 30)
        & Turn("trunk", (0, 0), (0.12, -60, Ease.OutBack), (seconds * 0.6, -50), (seconds, 0))
        & Turn("tail", (0, 0), (0.12, -45), (seconds * 0.7, -40), (seconds, 0));

    /// <summary>
    /// The trumpet: down on its knees to gather breath, up tall with the trunk curled high and quivering, ears spread.
    /// </summary>
    static Motion ElephantTrumpet(float seconds) =>
        Crouch((0, 0), (0.25, 0.35, Ease.OutQuad), (0.45, -0.1), (seconds - 0.35, -0.1), (seconds - 0.15, 0.25), (seconds, 0))
        & Stretch((0, 1), (0.25, 0.94), (0.45, 1.06), (seconds - 0.35, 1.05), (seconds, 1))
        & Tip((0, 0), (0.25, 2), (0.45, -6), (seconds - 0.35, -5), (seconds, 0))
        & Turn("trunk", (0, 0), (0.25, 15), (0.5, -85, Ease.OutBack), (seconds - 0.35, -80), (seconds, 0))
        & Turn("trunk_2", [(0, 0), (0.25, 10), (0.5, 40), .. Enumerable.Range(0, (int)((seconds - 0.9) / 0.1)).Select(i => new MotionKey(0.55f + i * 0.1f, i % 2 == 0 ? 46 : 34)), (seconds - 0.35, 40), (seconds, 0)])
        & ElephantFlare(0.3, seconds) & Turn("tail", (0, 0), (0.45, -30), (seconds - 0.35, -25), (seconds, 0));

    /// <summary>The trunk reaching down and forward, to the ground or into water, and back.</summary>
    public static Motion ElephantTrunkDown(float seconds)
    {
        // The trunk takes 0.3 seconds to go down and as long to come back, but no more than a
        // third of the whole, so the hold in between lasts at least a third too. For 1 second the
        // ramp is 0.3 and the trunk stays down from 0.3 to 0.7; for the 0.5 of Eat_Scare it is
        // about 0.17, with the hold from 0.17 to 0.33. A fixed 0.3 would there put the end of the
        // hold at 0.2, before its start, and the keys out of order.
        var ramp = MathF.Min(0.3f, seconds / 3);
        // Both trunk parts share the same four key times, so they bend, hold and straighten as
        // one; change the times in both lines together. Positive angles reach down here, against
        // the -85 that lifts the trunk in the trumpet. Starting and ending at 0 lets the motion
        // follow or lead into another that begins at rest, as the refusal in Eat_Scare does.
        return Turn("trunk", (0, 0), (ramp, 30), (seconds - ramp, 30), (seconds, 0))
            & Turn("trunk_2", (0, 0), (ramp, 25), (seconds - ramp, 25), (seconds, 0));
    }
}
