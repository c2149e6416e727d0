using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Common;

/// <summary>The motion library: one vocabulary that suits itself to the <see cref="BodyPlan"/> of the rig it is put on.</summary>
/// <remarks>
/// Whatever is called a cycle has no seam and fills what it is combined with. The rest play once and end at rest, unless they say
/// where they stay. Nothing travels by itself: add <see cref="Motion.By"/>. Each word is made once and shared by every rig
/// that uses it, as a motion is only a recipe; the hundreds of rigs would otherwise each hold a copy of it.
/// </remarks>
public static partial class Moves
{
    const float Breath = 2.1f;

    /// <summary>A cycle: breathing, blinking, glancing and swaying, out of step with the neighbours.</summary>
    public static Motion Idle => idleWord.Value;

    static readonly Lazy<Motion> idleWord = new(() => Suited(figure => figure.Plan switch
    {
        BodyPlan.Swimmer => Float,
        BodyPlan.Vehicle => Bob("body", 0.006f * figure.Height, 0.35f) & Breathe.Strength(0.6f) & WorkingParts.Strength(0.4f),
        BodyPlan.Prop => Breathe.Strength(1.6f) & Sway(AboveGround, 2.5f, 2 * Breath),
        _ => Breathe & Sway(AboveGround, 1.2f, 2 * Breath) & TiltHead(0, 3, 3, 0, -2.5, -2.5, 0).Lasting(2 * Breath),
    } & Blink & SwishTail & Glance((1.6, 0), (1.8, -0.8), (2.7, -0.8), (2.9, 0))
        & PerkEars((3.2, 0), (3.32, 12), (3.5, -5), (3.7, 0))).OutOfStep());

    /// <summary>A cycle: the chest swells, and head and arms follow a little late.</summary>
    public static Motion Breathe => breatheWord.Value;

    static readonly Lazy<Motion> breatheWord = new(() => Suited(figure =>
        Jiggle(AboveGround, 0.016f, Breath)
        & Bob("head", figure.HasOwnHead ? 0.006f * figure.Height : 0, Breath, lag: 0.15f)
        & Rock("arm_left", -4, Breath, lag: 0.2f) & Rock("arm_right", 4, Breath, lag: 0.2f)
        & Rock("wing_near", 3, Breath, lag: 0.2f)));

    /// <summary>A cycle: the eyes blink now and then, unless they show a mood.</summary>
    public static Motion Blink => blinkWord.Value;

    static readonly Lazy<Motion> blinkWord = new(() => InTurn(Pause(1.2f), BlinkOnce, Pause(2.36f), BlinkOnce, Pause(0.4f)).Looping());

    public static Motion BlinkOnce => blinkOnceWord.Value;

    static readonly Lazy<Motion> blinkOnceWord = new(() => Glimpse("eyes", "eyes_closed", 0.12f).WherePossible());

    /// <summary>A cycle: tail, trunk and leaf swing lazily.</summary>
    public static Motion SwishTail => swishTailWord.Value;

    static readonly Lazy<Motion> swishTailWord = new(() => (Rock("tail", 7, Breath) & Rock("tail_2", 9, Breath, lag: 0.2f) & Rock("leaf", 6, Breath)
        & Rock("trunk", 4, Breath) & Rock("trunk_2", 9, Breath, lag: 0.2f)).WherePossible());

    /// <summary>A cycle: the tail wags for joy.</summary>
    public static Motion WagTail => wagTailWord.Value;

    static readonly Lazy<Motion> wagTailWord = new(() => Rock("tail", 14, 0.32f).WherePossible());

    /// <summary>A cycle: hanging in water or air.</summary>
    public static Motion Float => floatWord.Value;

    static readonly Lazy<Motion> floatWord = new(() => Suited(figure =>
        Bob(AboveGround, 0.025f * figure.Height, Breath) & Rock("body", 2.5f, Breath, lag: 0.25f)
        & Paddle.Speed(0.6f).Strength(0.6f)));

    /// <summary>Looks to one side and the other, as someone does who is waiting.</summary>
    public static Motion LookAround => lookAroundWord.Value;

    static readonly Lazy<Motion> lookAroundWord = new(() => (
        Glance((0.3, -1.3), (1, -1.3), (1.4, 1.3), (2.1, 1.3), (2.5, 0))
        & TiltHead((0.4, 9), (1, 8), (1.5, -9), (2.1, -8), (2.6, 0))
        & Bend((0.45, 4), (1, 4), (1.55, -4), (2.1, -4), (2.7, 0))
        & PerkEars((0.3, 12), (2.1, 12), (2.5, 0))
        & BlinkOnce.After(1.1f)).While(Breathe & SwishTail));

    /// <summary>Sinks to the ground, and stays there.</summary>
    public static Motion LieDown => lieDownWord.Value;

    static readonly Lazy<Motion> lieDownWord = new(() => Suited(figure => figure.Plan switch
    {
        BodyPlan.FourLegs when figure.IsSideOn => Fold(figure, _ => -78) & TiltHead(9) & LiftHead(-0.07) & Turn("tail", -25),
        BodyPlan.TwoLegs => Sit & TiltHead(12) & LiftHead(-0.03) & Bend(3),
        BodyPlan.Swimmer => Rise(-0.06) & Bend(9) & RaiseArms(-25),
        BodyPlan.Vehicle => MoveY("body", -0.025 * figure.Height) & Stretch(0.96),
        _ => Crouch(0.65) & TiltHead(12) & LiftHead(-0.05) & Turn("neck", -14),
    } & PerkEars(-18)).Lasting(0.8f));

    /// <summary>Sits down, and stays there.</summary>
    public static Motion Sit => sitWord.Value;

    static readonly Lazy<Motion> sitWord = new(() => Suited(figure => figure.Plan switch
    {
        BodyPlan.TwoLegs when figure.Reach("leg_left") is var leg && -leg.Y > 1.5f * MathF.Abs(leg.X) =>
            Fold(figure, bone => bone == "leg_left" ? -72 : 72),
        BodyPlan.FourLegs when figure.IsSideOn =>
            Turn("body", -14) & MoveY("body", -0.22 * figure.LegLength) & TiltHead(10)
            & figure.Legs.Each(leg => Turn(leg, leg.Contains("back", StringComparison.Ordinal) ? -62 : 14)),
        _ => Crouch(0.55),
    }).Lasting(0.45f));

    /// <summary>A wide yawn and a stretch.</summary>
    public static Motion Yawn => yawnWord.Value;

    static readonly Lazy<Motion> yawnWord = new(() =>
        Stretch((0.2, 0.96), (0.7, 1.09), (1, 1.1), (1.3, 0.97), (1.5, 1))
        & TiltHead((0.2, 3), (0.7, -13), (1, -14), (1.5, 0))
        & LiftArms((0.2, 0), (0.7, 120), (1, 130), (1.5, 0))
        & Scale("mouth", (0.2, 0.8), (0.8, 1.5), (1.2, 1)).WherePossible()
        & Face.Yawning.For(1.1f).After(0.2f));

    /// <summary>Yawns and lies down, ending in the pose of <see cref="Sleep"/>.</summary>
    public static Motion FallAsleep => fallAsleepWord.Value;

    static readonly Lazy<Motion> fallAsleepWord = new(() => Yawn.Then(LieDown) & Face.Asleep);

    /// <summary>A cycle: lying down, breathing deeply.</summary>
    public static Motion Sleep => sleepWord.Value;

    static readonly Lazy<Motion> sleepWord = new(() =>
        (LieDown.Held() & Breathe.Lasting(3).Strength(2) & Face.Yawning & Pulse("mouth", 0.2f, 3).WherePossible()).OutOfStep());

    /// <summary>Gets up from the pose of <see cref="Sleep"/>, stretches and blinks.</summary>
    public static Motion Wake => wakeWord.Value;

    static readonly Lazy<Motion> wakeWord = new(() =>
        (LieDown.Reversed().Lasting(0.55f) & Face.Asleep).Then(Yawn.Speed(1.3f), BlinkOnce.After(0.12f), Pause(0.15f)));

    /// <summary>A cycle: ladders, arms, drums and sirens show that they work.</summary>
    public static Motion WorkingParts => workingPartsWord.Value;

    static readonly Lazy<Motion> workingPartsWord = new(() => (
        Rock("arm", 4, 1.4f) & Rock("arm_2", 5, 1.4f, lag: 0.15f) & Rock("bucket", 9, 1.4f, lag: 0.3f)
        & Rock("hook", 10, 1.4f, lag: 0.3f)
        & Rock("ladder", 1.5f, 1.4f) & Jiggle("drum", 0.03f, 0.7f) & Rock("sign", 4, 0.7f) & Jiggle("chimney", 0.08f, 0.35f)
        & Pulse("siren", 0.12f, 0.35f) & Jiggle("key", 0.25f, 0.7f)).WherePossible());

    /// <summary>Turns the legs out from under the body and lets it down onto them.</summary>
    static Motion Fold(Figure figure, Func<string, float> degrees) =>
        MoveY("body", -0.62 * figure.LegLength) & figure.Legs.Each(leg => Turn(leg, degrees(leg)));

    /// <summary>Raises the arms of anyone who does not stand on them.</summary>
    static Motion LiftArms(params MotionKey[] degrees) =>
        Suited(figure => RaiseArms(degrees).Strength(figure.Plan == BodyPlan.FourLegs ? 0 : 1));
}
