/*
 * Builds the motions for moods and for answers to a touch, out of the keyframes in Gestures, the
 * faces in Face and one another. Each property hands out the value of a Lazy field, so a motion is
 * built at first use and then shared. That matters because C# does not settle the order of static
 * initialisers across the parts of a partial class, while Scared, say, needs Surprise and Tremble.
 * A builder that led back to its own word would throw. Parts joined by & play together and Then
 * puts them in turn; a cycle needs For to give it an end.
 */
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Common;

// Feelings, and answers to a touch.
public static partial class Moves
{
    /// <summary>A cycle: the mouth moves and the head goes with the words.</summary>
    public static Motion Talk => talkWord.Value;

    /// <summary>
    /// Ten mouths of 0.12 seconds make 1.2, the length given to the other parts. Their lists end on
    /// the value they begin with, so the cycle closes without a jerk.
    /// </summary>
    static readonly Lazy<Motion> talkWord = new(() => (
        Face.Mouths(0.12f, "open", "smile", "o", "open", "chew", "open", "smile", "o", "open", "smile")
        & TiltHead(0, -4, 2, -3, 3, 0).Lasting(1.2f) & Stretch(1, 1.025, 0.99, 1.02, 0.99, 1).Lasting(1.2f)
        & LiftArms(0, 30, 12, 38, 8, 0).Lasting(1.2f)).Looping());

    /// <summary>Draws breath and calls out: a moo, a roar or a toot.</summary>
    public static Motion Call => callWord.Value;

    /// <summary>
    /// Keys share their times: breath drawn by 0.2, the call from 0.4 to 0.9, rest after that. The
    /// mouth and trunk are named directly, not through a gesture that checks for bones, hence
    /// WherePossible. The face lasts from 0.28 to 0.98, about as long as the mouth is widened.
    /// </summary>
    static readonly Lazy<Motion> callWord = new(() =>
        Stretch((0.2, 0.92), (0.4, 1.09), (0.9, 1.07), (1.1, 0.98), (1.25, 1)) & Bend((0.2, -4), (0.4, 4), (0.9, 3), (1.2, 0))
        & TiltHead((0.2, 6), (0.4, -15), (0.9, -13), (1.2, 0)) & PerkEars((0.4, 16), (0.9, 16), (1.2, 0))
        & LiftArms((0.2, 0), (0.4, 50), (0.9, 45), (1.2, 0))
        & (Scale("mouth", (0.25, 1), (0.4, 1.3), (0.9, 1.25), (1, 1))
        & Turn("trunk", (0.2, 5), (0.4, -35), (0.9, -35), (1.2, 0))).WherePossible()
        & Face.Laughing.For(0.7f).After(0.28f));

    public static Motion Laugh => laughWord.Value;

    /// <summary>
    /// Six shakes of 0.22 seconds make 1.32, which is where the bend, head and arms come to rest.
    /// Change the count and those last keys must move too.
    /// </summary>
    static readonly Lazy<Motion> laughWord = new(() =>
        (Stretch(1, 0.93, 1.05, 1).Lasting(0.22f) & LiftHead(0, -0.012, 0.015, 0).Lasting(0.22f)).Times(6)
        & Bend((0.25, -6), (1, -4), (1.32, 0)) & TiltHead((0.25, -11), (1, -8), (1.32, 0))
        & LiftArms((0.2, 35), (1.1, 30), (1.32, 0))
        & Face.Laughing & WagTail);

    /// <summary>Two jumps for joy.</summary>
    public static Motion Cheer => cheerWord.Value;

    /// <summary>
    /// The arms peak twice, at 0.32 and 1.08, once for each leap, and are down at 0.75 between
    /// them. These times are absolute, so they do not follow if the leaps are made longer.
    /// </summary>
    static readonly Lazy<Motion> cheerWord = new(() =>
        Leap(0.2f, 0.32f).Speed(1.15f).Then(Leap(0.34f, 0.44f))
        & RaiseArms((0.12, 0), (0.32, 130), (0.5, 100), (0.75, 0), (1.08, 140), (1.25, 120), (1.45, 0))
        & PerkEars((0.3, 14), (1.3, 14), (1.6, 0)) & Face.Laughing & WagTail);

    /// <summary>Waves a hand, paw, wing or fin.</summary>
    public static Motion Wave => waveWord.Value;

    /// <summary>
    /// The arm is highest at 0.35, 0.71 and 1.07, which is 0.36 apart, the same period as the
    /// rocking. Rocking for 1.08 is three whole periods, so it stops where it began. Suited drops
    /// the parts for which the figure has no bones.
    /// </summary>
    static readonly Lazy<Motion> waveWord = new(() => Suited(figure =>
        RaiseRight((0.12, -8), (0.35, 135), (0.53, 90), (0.71, 140), (0.89, 90), (1.07, 140), (1.25, 95), (1.55, 0))
        & (figure.Plan is BodyPlan.FourLegs or BodyPlan.Vehicle ? Tip((0.12, 0), (0.35, -9), (1.25, -9), (1.5, 0))
            : Bend((0.35, 5), (1.25, 5), (1.55, 0)))
        & Rock(figure.Plan is BodyPlan.Prop or BodyPlan.Swimmer ? "body" : "hand_right", 6, 0.36f).For(1.08f).After(0.25f)
        & TiltHead((0.4, 8), (1.2, 8), (1.55, 0)) & Face.Excited & WagTail & WaveWithoutArms(figure)));

    /// <summary>
    /// What has no arm waves with all it has: a fish swings its fin out wide and high and leans back into the wave; a snail
    /// waves a feeler and leans after it.
    /// </summary>
    static Motion WaveWithoutArms(Figure figure)
    {
        // An envelope from 0 to 1 and back, for Keyed to fill in: with value -12 and rest 0 it
        // gives 0, -12, -12, 0; with 1.6 and 1 it gives 1, 1.6, 1.6, 1.
        MotionKey[] held = [(0.12, 0), (0.35, 1), (1.25, 1), (1.55, 0)];
        if (figure is { Plan: BodyPlan.Swimmer, IsSideOn: true })
        {
            // A fin under 0.3 of the figure's height swings and grows more so that it shows; a
            // larger one needs little.
            var small = figure.BoxOf("fin_near").Height < 0.3f * figure.Height;
            // The tail rocks with the opposite sign to the body, on the same 0.36 beat as the fin.
            return RaiseRight((0.12, -8), (0.35, 135), (0.53, 80), (0.71, 140), (0.89, 80), (1.07, 140), (1.25, 90), (1.55, 0))
                    .Strength(small ? 0.7f : 0.25f)
                & Scale("fin_near", Keyed(held, small ? 1.6f : 1.1f, 1)) & Turn("body", Keyed(held, -12, 0))
                & Rock("body", 4, 0.36f).For(1.08f).After(0.25f) & Rock("tail", -10, 0.36f).For(1.08f).After(0.25f);
        }
        // A prop with a right ear waves that instead, at the same three peaks as an arm would.
        if (figure.Plan == BodyPlan.Prop && figure.Has("ear_right"))
            return Turn("ear_right", (0.12, 0), (0.35, -38), (0.53, 8), (0.71, -38), (0.89, 8), (1.07, -38), (1.25, 0))
                & Scale("ear_right", Keyed(held, 1.25f, 1)) & Turn("ear_left", Keyed(held, 12, 0))
                & Bend(Keyed(held, -7, 0)) & Rock(AboveGround, 2.5f, 0.36f).For(1.08f).After(0.25f);
        // For the rest, the arm, wing or leg raised in Wave is enough.
        return None;
    }

    /// <summary>Keys of 0 and 1 turned into a value and its rest.</summary>
    static MotionKey[] Keyed(MotionKey[] keys, float value, float rest) =>
        [.. keys.Select(key => key with { Value = rest + key.Value * (value - rest) })];

    /// <summary>Claps whatever it has for hands.</summary>
    public static Motion Clap => clapWord.Value;

    /// <summary>
    /// Two-legged figures bring the arms to -70, beat there four times and come back. Others beat
    /// upward with a small hop. Each beat starts and ends at rest, so that the repeats join.
    /// </summary>
    static readonly Lazy<Motion> clapWord = new(() => Suited(figure => figure.Plan == BodyPlan.TwoLegs
        ? RaiseArms(-70).Lasting(0.2f).AndBack((RaiseArms(0, -65, 0) & Stretch(1, 0.96, 1)).Lasting(0.24f).Times(4))
        : (RaiseArms(0, 70, 0) & Stretch(1, 1.05, 1) & Rise(0, 0.04, 0)).Lasting(0.3f).Times(4)) & Face.Laughing);

    /// <summary>Points ahead, to the left.</summary>
    public static Motion Point => pointWord.Value;

    /// <summary>
    /// A four-legged figure lifts its near foreleg, and Raise scales that down: seen from the side,
    /// 140 becomes a turn of -63. The bend and the glance go to the left as well. Breathe fills the
    /// 0.8 seconds for which the pose is held.
    /// </summary>
    static readonly Lazy<Motion> pointWord = new(() =>
        Suited(figure => (figure.Plan == BodyPlan.FourLegs ? RaiseRight(140) : RaiseLeft(85)) & Bend(6) & Glance(-1.3))
            .Lasting(0.3f).AndBack(Breathe.For(0.8f)) & Face.Excited);

    /// <summary>Yes.</summary>
    public static Motion Nod => nodWord.Value;

    /// <summary>
    /// The four keys of each list fall together, so the head is lowest just when the body is most
    /// squashed.
    /// </summary>
    static readonly Lazy<Motion> nodWord = new(() =>
        (LiftHead(0, 0.012, -0.05, 0) & Stretch(1, 1.02, 0.95, 1) & TiltHead(0, -2, 6, 0)).Lasting(0.42f).Times(2) & Face.Happy);

    /// <summary>No, said kindly.</summary>
    /// <remarks>A fish, whose head is its body, swings its whole front from side to side, the tail swinging the other way.</remarks>
    public static Motion ShakeHead => shakeHeadWord.Value;

    /// <summary>
    /// Each list has six keys, which keeps the swings in step; add a key to one and it drifts from
    /// the others. All end at rest.
    /// </summary>
    static readonly Lazy<Motion> shakeHeadWord = new(() => Suited(figure =>
        Glance(0, -2, 2, -2, 1.5, 0) & TiltHead(0, 7, -7, 6, -4, 0) & Bend(0, 3, -3, 3, -2, 0) & Face.Disgusted
        & (figure is { Plan: BodyPlan.Swimmer, IsSideOn: true }
            ? Turn("body", 0, 11, -11, 10, -7, 0) & Turn("head", 0, 6, -6, 5, -4, 0) & Turn("tail", 0, -14, 14, -12, 8, 0)
                & ScaleX("body", 1, 0.93, 1, 0.94, 1, 1)
            : None)));

    /// <summary>Wonders, head on one side.</summary>
    public static Motion Think => thinkWord.Value;

    /// <summary>
    /// Single keys make a pose, reached in 0.35 seconds, held while it breathes for 1.1, then
    /// undone. The pupils rise by a plain distance, not by a share of the height as in the
    /// gestures.
    /// </summary>
    static readonly Lazy<Motion> thinkWord = new(() => (TiltHead(-13) & Bend(-3) & Glance(1) & MoveY("pupils", 4).WherePossible() & LiftArms(40))
        .Lasting(0.35f).AndBack(Breathe.For(1.1f)) & Face.Mouth("o"));

    /// <summary>Starts up with wide eyes.</summary>
    public static Motion Surprise => surpriseWord.Value;

    /// <summary>
    /// The squash at 0.07 is the take-off, the moment at which Rise leaves the ground. It lands at
    /// 0.46, and the second squash at 0.52 takes up the landing.
    /// </summary>
    static readonly Lazy<Motion> surpriseWord = new(() =>
        Stretch((0.07, 0.88), (0.2, 1.17), (0.4, 1.05), (0.52, 0.93), (0.7, 1.02), (0.95, 1))
        & Rise((0.07, 0), (0.26, 0.13, Ease.OutQuad), (0.46, 0, Ease.InQuad)) & Bend((0.2, -7), (0.6, -4), (0.95, 0))
        & RaiseArms((0.2, 95), (0.5, 40), (0.8, 0)) & PerkEars((0.15, 22), (0.7, 18), (0.95, 0)) & Face.Surprised);

    /// <summary>Starts, then cowers and trembles.</summary>
    public static Motion Scared => scaredWord.Value;

    /// <summary>
    /// Tremble is a cycle, so For(1) must end it before Cower can be undone. Face.Afraid is joined
    /// inside Then, so it starts only after the surprise.
    /// </summary>
    static readonly Lazy<Motion> scaredWord = new(() => Surprise.Lasting(0.6f).Then(Cower.AndBack(Tremble.For(1)) & Face.Afraid));

    /// <summary>A cycle: shivering with fear or cold.</summary>
    public static Motion Tremble => trembleWord.Value;

    /// <summary>
    /// A share of 0.008 moves a figure 200 high by 1.6 to either side, shadow included, since Step
    /// moves the root.
    /// </summary>
    static readonly Lazy<Motion> trembleWord = new(() => (Step(0, 0.008, -0.008, 0) & TiltHead(0, -1.5, 1.5, 0)).Lasting(0.11f).Looping());

    /// <summary>Droops and sighs.</summary>
    public static Motion Sad => sadWord.Value;

    static readonly Lazy<Motion> sadWord = new(() => Droop.AndBack(Stretch(1, 1.03, 0.96, 1).Lasting(1.1f)) & Face.Sad);

    /// <summary>A cycle: drooping and sobbing.</summary>
    public static Motion Cry => cryWord.Value;

    /// <summary>
    /// Droop takes 0.5 seconds to sink in. Held keeps its final pose throughout, or the figure
    /// would straighten up at every turn of the cycle.
    /// </summary>
    static readonly Lazy<Motion> cryWord = new(() => (Droop.Held() & Stretch(1, 1.04, 0.97, 1.04, 0.97, 0.99, 1) & Face.Eyes("sad")
        & Face.Mouths(0.25f, "o", "sad")).Looping());

    /// <summary>A cycle: reeling.</summary>
    public static Motion Dizzy => dizzyWord.Value;

    /// <summary>
    /// The swaying, the jiggle and the head all take 1.1 seconds, and the head begins and ends at
    /// -9, so they close together.
    /// </summary>
    static readonly Lazy<Motion> dizzyWord = new(() => (
        Sway(AboveGround, 9, 1.1f) & Jiggle(AboveGround, 0.035f, 1.1f, lag: 0.25f) & TiltHead(-9, 0, 9, 0, -9).Lasting(1.1f)
        & (PerkEars(-14) & LiftArms(35)).Held() & Face.Dizzy).Looping());

    /// <summary>Shakes itself dry.</summary>
    public static Motion ShakeOff => shakeOffWord.Value;

    /// <summary>
    /// Eleven keys each, and at every key but the resting ends the head tilts against the bend. The
    /// swings grow, then die away.
    /// </summary>
    static readonly Lazy<Motion> shakeOffWord = new(() =>
        Bend(0, -4, 9, -10, 10, -10, 9, -7, 4, -2, 0) & TiltHead(0, 6, -12, 13, -13, 13, -11, 9, -5, 2, 0)
        & Stretch((0.15, 0.93), (0.7, 0.95), (0.88, 1.04), (1, 1)) & LiftArms((0.2, 45), (0.7, 45), (1, 0))
        & Face.Asleep.For(0.85f));

    /// <summary>Staggers from a bump.</summary>
    public static Motion Ouch => ouchWord.Value;

    static readonly Lazy<Motion> ouchWord = new(() => Bend((0.08, -15), (0.3, 8), (0.5, -4), (0.7, 0)) & Stretch((0.08, 0.85), (0.3, 1.06), (0.55, 1))
        & Tip((0.1, -8), (0.3, 0)) & Face.Disgusted.For(0.25f).Then(Face.Dizzy.For(0.55f)));

    /// <summary>The first answer to a tap: squashes like jelly, and laughs.</summary>
    public static Motion Tap => tapWord.Value;

    /// <summary>
    /// EatHolding ends a meal with a weaker, shorter Tap, so a change here shows there too.
    /// </summary>
    static readonly Lazy<Motion> tapWord = new(() => Stretch((0.08, 0.8), (0.24, 1.14), (0.4, 0.93), (0.55, 1.04), (0.75, 1))
        & LiftArms((0.08, -5), (0.26, 70), (0.75, 0)) & PerkEars((0.2, 16), (0.7, 0)) & Face.Laughing);

    /// <summary>Another answer to a tap: squirms as if tickled.</summary>
    public static Motion Wiggle => wiggleWord.Value;

    /// <summary>
    /// Tip lifts the body about one foot or the other by the sign of the angle. The zeros between
    /// let it change feet while the lift is nothing, so it does not jump. Lasting evens out lists
    /// of nine and six keys.
    /// </summary>
    static readonly Lazy<Motion> wiggleWord = new(() => Tip(0, 9, 0, -9, 0, 7, 0, -5, 0).Lasting(0.9f) & TiltHead(0, -8, 8, -6, 4, 0).Lasting(0.9f)
        & LiftArms(0, 50, 15, 50, 15, 0).Lasting(0.9f) & Face.Laughing & WagTail);

    /// <summary>Rears up on its hind legs or back wheels.</summary>
    public static Motion RearUp => rearUpWord.Value;

    /// <summary>
    /// The forelegs paddle in turn, one at 130 while the other is at 50. The hind legs turn by 20
    /// against the tip of -24, and the squash at 1.18 follows the landing at 1.1. Each is called by
    /// its class name because a collection expression cannot be the receiver of an extension
    /// method.
    /// </summary>
    static readonly Lazy<Motion> rearUpWord = new(() =>
        Tip((0.2, 0), (0.45, -24), (0.9, -20), (1.1, 0, Ease.InQuad))
        & Stretch((0.15, 0.9), (0.4, 1.04), (1.08, 1), (1.18, 0.9), (1.4, 1))
        & RaiseRight((0.2, 0), (0.45, 130), (0.65, 50), (0.85, 130), (1.1, 0))
        & RaiseLeft((0.2, 0), (0.45, 50), (0.65, 130), (0.85, 50), (1.1, 0))
        & Gestures.Each(["leg_back_near", "leg_back_far"], leg => Turn(leg, (0.2, 0), (0.45, 20), (0.9, 17), (1.1, 0)))
            .WherePossible()
        & Face.Laughing);

    public static Motion Bow => bowWord.Value;

    /// <summary>
    /// The crouch takes a quarter off the legs; a figure without legs is squashed to 0.95 instead.
    /// </summary>
    static readonly Lazy<Motion> bowWord = new(() =>
        (LowerHead.Strength(0.7f) & Crouch(0.25) & LiftArms(45)).Lasting(0.4f).AndBack(Pause(0.35f)) & Face.Asleep);

    static Motion Droop => droopWord.Value;

    /// <summary>
    /// Only goes down: Sad undoes it with AndBack, and Cry holds it.
    /// </summary>
    static readonly Lazy<Motion> droopWord = new(() => (Stretch(0.94) & TiltHead(11) & LiftHead(-0.04) & PerkEars(-26) & LiftArms(-14)
        & Turn("tail", -25).WherePossible()).Lasting(0.5f));

    static Motion Cower => cowerWord.Value;

    /// <summary>
    /// Like Droop it ends in its pose, so whoever uses it must bring the figure back.
    /// </summary>
    static readonly Lazy<Motion> cowerWord = new(() =>
        (Crouch(0.3) & Stretch(0.93) & Bend(-6) & LiftHead(-0.04) & PerkEars(-24) & LiftArms(-55)).Lasting(0.22f));
}
