using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Common;

// Eating and drinking.
public static partial class Moves
{
    /// <summary>Brings the mouth to food on the ground, or with hands the food to the mouth, and stays so.</summary>
    public static Motion LowerHead => Suited(figure => figure.Plan switch
    {
        BodyPlan.FourLegs when figure.IsSideOn =>
            Turn("head", 13) & Turn("body", 6)
            & figure.Legs.Each(leg => Turn(leg, leg.Contains("front", StringComparison.Ordinal) ? -22 : -6))
            & Move("head", -0.02f * figure.Height, -MathF.Min(0.17f * figure.Height, 0.4f * figure.BoxOf("head").Bottom), 1),
        BodyPlan.Bird when figure.IsSideOn =>
            Turn("body", 36) & figure.Legs.Each(leg => Turn(leg, -36)) & Turn("neck", 50)
            & Turn("head", figure.Has("neck") ? -45 : 12),
        BodyPlan.Swimmer => Bend(16) & Step(-0.05),
        _ => LiftHead(-0.06) & Stretch(0.94) & Bend(figure.IsSideOn ? 5 : 0),
    }).Lasting(0.45f);

    /// <summary>Follows <see cref="LowerHead"/>.</summary>
    public static Motion RaiseHead => LowerHead.Undone();

    /// <summary>A cycle: one chew.</summary>
    public static Motion Chew => (
        Face.Mouths(0.16f, "chew", "smile") & Face.Eyes("happy") & Rock("mouth", 6, 0.32f).WherePossible()
        & (Squash("head", 1, 0.95, 1).WherePossible() & Stretch(1, 0.98, 1)).Lasting(0.32f)).Looping();

    /// <summary>Opens wide and snaps.</summary>
    public static Motion Bite => Bend((0.2, -4), (0.32, 6), (0.5, 0)) & TiltHead((0.2, -9), (0.32, 6), (0.5, 0))
        & Scale("mouth", (0.2, 1.4), (0.32, 1)).WherePossible() & Face.Excited.For(0.32f).Then(Face.Mouth("chew").For(0.18f));

    public static Motion Swallow => Stretch((0.15, 1.07), (0.32, 0.92), (0.5, 1)) & TiltHead((0.15, -9), (0.45, 0)) & Face.Asleep;

    /// <summary>Takes a bite, chews, swallows and is glad.</summary>
    public static Motion Eat => Suited(figure => figure.Plan switch
    {
        BodyPlan.TwoLegs => HandToMouth.AndBack(Bite),
        BodyPlan.Bird => LowerHead.Lasting(0.3f).AndBack(Peck.Times(3)),
        _ => LowerHead.AndBack(Bite),
    }).Then(Chew.Times(3), Swallow, Tap.Strength(0.4f).Lasting(0.5f) & WagTail);

    public static Motion Peck =>
        (TiltHead(0, -10, 14, 0) & Bend(0, -2, 5, 0) & Face.Mouths(0.5f, "open", "smile")).Lasting(0.26f);

    /// <summary>Sips, gulps and sighs.</summary>
    public static Motion Drink =>
        Suited(figure => figure.Plan == BodyPlan.TwoLegs ? HandToMouth & TiltHead(-10).Lasting(0.35f) : LowerHead)
        .AndBack((Stretch(1, 1.03, 0.98, 1) & Scale("mouth", 1, 0.75, 1.1, 1).WherePossible() & Face.Yawning).Lasting(0.4f)
            .Times(3))
        .Then(Swallow, Face.Laughing.For(0.4f));

    /// <summary>Sniffs at something, recoils and will not have it.</summary>
    public static Motion Refuse => LowerHead.Strength(0.6f).Then(
        Squash("head", 1, 1.05, 1).WherePossible().Lasting(0.18f).Times(2),
        LowerHead.Strength(0.6f).Undone().Lasting(0.2f) & Surprise.Lasting(0.6f),
        ShakeHead);

    static Motion HandToMouth => Suited(figure =>
        Turn("arm_left", figure.Reach("arm_left").Y < 0 ? 135 : -45) & Scale("arm_left", 1.15)).Lasting(0.35f);
}
