using static Zingo.Engine.Motion;

namespace Zingo.Common;

/// <summary>Keyframes for a body of any plan and size: the words in which <see cref="Moves"/> is written.</summary>
/// <remarks>Each does what it can with the bones that the figure has. Distances are shares of the figure's height.</remarks>
public static class Gestures
{
    /// <summary>The degrees from hanging at which a raised arm stands, whatever its angle at rest.</summary>
    const float HighInTheAir = 130;

    /// <summary>Chooses a motion for the figure, and leaves out whatever the figure has no bones for.</summary>
    public static Motion Suited(Func<Figure, Motion> choose) => Fitted(choose).WherePossible();

    /// <summary>Leaves the ground; the shadow stays behind and shrinks.</summary>
    public static Motion Rise(params MotionKey[] heights) => Suited(figure =>
        MoveY(AboveGround, heights.By(figure.Height))
        & Scale("shadow", heights.Map(height => 1 / (1 + 1.6f * MathF.Max(0, height)))));

    /// <summary>Shifts to the right, shadow and all.</summary>
    public static Motion Step(params MotionKey[] distances) => Suited(figure => MoveX("root", distances.By(figure.Height)));

    /// <summary>Squashes (below 1) or stretches, with the feet where they are.</summary>
    public static Motion Stretch(params MotionKey[] heights) => Suited(figure =>
        Squash(figure.Plan == BodyPlan.Swimmer ? "body" : AboveGround, heights)
            .Strength(figure.Plan == BodyPlan.Vehicle ? 0.65f : 1));

    /// <summary>Bends to the left, with the feet where they are.</summary>
    public static Motion Bend(params MotionKey[] degrees) =>
        Suited(figure => figure.Plan == BodyPlan.Swimmer ? Turn("body", degrees) : Lean(AboveGround, degrees));

    /// <summary>
    /// Tips over onto the left foot, or for negative degrees the right. Between the two, pass through a key of zero.
    /// </summary>
    public static Motion Tip(params MotionKey[] degrees) => Suited(figure => figure.Plan == BodyPlan.Swimmer
        ? Turn("body", degrees)
        : Turn(AboveGround, degrees)
          & MoveY(AboveGround, degrees.Map(angle => figure.Foothold(angle > 0 ? -1 : 1) * MathF.Abs(float.SinPi(angle / 180)))));

    /// <summary>Bends the knees by a share of the legs' length.</summary>
    public static Motion Crouch(params MotionKey[] shares) => Suited(figure =>
        figure.Legs is [] || figure is { Plan: BodyPlan.FourLegs, IsSideOn: false }
        ? Stretch(shares.Map(share => 1 - 0.2f * share))
        : MoveY("body", shares.By(-figure.LegLength)) & figure.Legs.Each(leg => ScaleY(leg, shares.Map(share => 1 - share))));

    /// <summary>Tilts the head against the clock, which seen from the side is downward. A mere face turns less.</summary>
    public static Motion TiltHead(params MotionKey[] degrees) =>
        Suited(figure => Turn("head", degrees.By(figure.HasOwnHead ? 1 : figure.Plan == BodyPlan.Vehicle ? 0.1f : 0.35f)));

    public static Motion LiftHead(params MotionKey[] heights) => Suited(figure =>
        MoveY("head", heights.By(figure.Height * (figure.Plan == BodyPlan.Vehicle ? 0.15f : figure.HasOwnHead ? 0.7f : 0.5f))));

    /// <summary>Looks to the right (1) or the left (-1).</summary>
    public static Motion Glance(params MotionKey[] sides) => Suited(figure =>
        MoveX("pupils", sides.By(0.012f * figure.Height))
        & MoveX("head", sides.By(figure.Height * (figure.Plan == BodyPlan.Vehicle ? 0 : 0.012f))));

    /// <summary>Pricks up the ears, or for negative degrees lets them droop.</summary>
    public static Motion PerkEars(params MotionKey[] degrees) =>
        (Turn("ear_left", degrees.By(-1)) & Turn("ear_right", degrees) & Turn("antenna", degrees.By(0.7f))).WherePossible();

    /// <summary>Raises both arms, or whatever the figure has in their place. At 130 degrees an arm is high in the air.</summary>
    public static Motion RaiseArms(params MotionKey[] degrees) => RaiseLeft(degrees) & RaiseRight(degrees);

    /// <summary>Raises the left arm, or the far wing, fin or foreleg.</summary>
    public static Motion RaiseLeft(params MotionKey[] degrees) => Suited(figure => Raise(figure, "left", "far", degrees));

    /// <summary>Raises the right arm, or the near wing, fin or foreleg, or a vehicle's working arm.</summary>
    public static Motion RaiseRight(params MotionKey[] degrees) => Suited(figure => Raise(figure, "right", "near", degrees));

    /// <summary>Spreads the legs, as in a leap.</summary>
    public static Motion SpreadLegs(params MotionKey[] degrees) => Suited(figure => figure.Legs.Each(leg =>
        Turn(leg, degrees.By(figure.Plan == BodyPlan.Bird ? 1 : figure.PivotOf(leg).X < 0 ? -1 : 1))));

    /// <summary>One motion for each of several bones, together.</summary>
    public static Motion Each(this IEnumerable<string> bones, Func<string, Motion> motion) => Together(bones.Select(motion));

    /// <inheritdoc cref="Each(IEnumerable{string}, Func{string, Motion})"/>
    public static Motion Each(this IEnumerable<string> bones, Func<string, int, Motion> motion) => Together(bones.Select(motion));

    static Motion Raise(Figure figure, string side, string depth, MotionKey[] degrees)
    {
        var outward = side == "left" ? -1 : 1;
        return figure.Plan switch
        {
            BodyPlan.FourLegs =>
                Turn($"leg_front_{depth}", degrees.By(figure.IsSideOn ? -0.45f : 0.45f * Side($"leg_front_{depth}"))),
            BodyPlan.Bird => Turn($"wing_{depth}", degrees.By((figure.IsSideOn ? 0.42f : 0.7f) * Away($"wing_{depth}")))
                & Extend($"wing_{depth}", figure.IsSideOn ? 0.6f : 0.2f),
            BodyPlan.Swimmer => Turn($"fin_{depth}", degrees.By(0.6f * Away($"fin_{depth}"))) & Extend($"fin_{depth}", 0.35f)
                & figure.Tentacles.Where(arm => Side(arm) == outward).Each(arm => Turn(arm, degrees.By(0.28f * outward))),
            BodyPlan.Vehicle => Turn("arm", degrees.By(0.05f * Away("arm"))) & Turn("ladder", degrees.By(0.07f * Away("ladder"))),
            _ => Arm(outward * Headroom(figure.Reach($"arm_{side}"))),
        };

        // The wrist gives way, which keeps a sword or a wand out of the face.
        Motion Arm(float share) =>
            Turn($"arm_{side}", degrees.By(share)) & Turn($"hand_{side}", degrees.By(-0.6f * share))
            & Extend($"arm_{side}", 0.25f);

        float Side(string bone) => MathF.CopySign(1, figure.BoxOf(bone).Center.X);
        float Away(string bone) => MathF.CopySign(1, figure.Reach(bone).X);

        // Short limbs reach out as they rise, to get clear of a big head.
        Motion Extend(string bone, float share) =>
            Scale(bone, degrees.Map(angle => 1 + share * MathF.Max(0, angle) / HighInTheAir));

        // Claws that are drawn raised have less far to go than arms that hang.
        static float Headroom(Vector2 reach) =>
            MathF.Max(0.2f, 1.08f - float.RadiansToDegrees(MathF.Acos(-reach.Direction.Y)) / HighInTheAir);
    }

    static MotionKey[] By(this MotionKey[] keys, float factor) => keys.Map(value => value * factor);

    static MotionKey[] Map(this MotionKey[] keys, Func<float, float> change) =>
        [.. keys.Select(key => key with { Value = change(key.Value) })];
}
