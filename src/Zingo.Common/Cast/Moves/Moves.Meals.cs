using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Common;

// Eating and drinking.
public static partial class Moves
{
    /// <summary>Brings the mouth to food on the ground, or with hands the food to the mouth, and stays so.</summary>
    public static Motion LowerHead => lowerHeadWord.Value;

    static readonly Lazy<Motion> lowerHeadWord = new(() => Suited(figure => figure.Plan switch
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
    }).Lasting(0.45f));

    /// <summary>
    /// <see cref="LowerHead"/>, and a long neck bends down with it, or one seen from the front bobs down, so that the mouth
    /// comes nearer the food or water on the ground.
    /// </summary>
    static Motion ToTheGround => toTheGroundWord.Value;

    static readonly Lazy<Motion> toTheGroundWord = new(() => Suited(figure => LowerHead & figure switch
    {
        { Plan: BodyPlan.FourLegs, IsSideOn: true } when figure.Has("neck") => (Turn("neck", 50) & Turn("head", -28) & Move("neck", -0.03f * figure.Height, -0.08f * figure.Height, 1)).Lasting(0.45f),
        { Plan: BodyPlan.FourLegs or BodyPlan.Bird or BodyPlan.TwoLegs, IsSideOn: false } => (Crouch(0.6) & LiftHead(-0.05)).Lasting(0.45f),
        _ => None,
    }));

    /// <summary>Follows <see cref="LowerHead"/>.</summary>
    public static Motion RaiseHead => raiseHeadWord.Value;

    static readonly Lazy<Motion> raiseHeadWord = new(() => LowerHead.Undone());

    /// <summary>A cycle: one chew.</summary>
    public static Motion Chew => chewWord.Value;

    static readonly Lazy<Motion> chewWord = new(() => (
        Face.Mouths(0.16f, "chew", "smile") & Face.Eyes("happy") & Rock("mouth", 6, 0.32f).WherePossible()
        & (Squash("head", 1, 0.95, 1).WherePossible() & Stretch(1, 0.98, 1)).Lasting(0.32f)).Looping());

    /// <summary>Opens wide and snaps.</summary>
    public static Motion Bite => biteWord.Value;

    static readonly Lazy<Motion> biteWord = new(() => Bend((0.2, -4), (0.32, 6), (0.5, 0)) & TiltHead((0.2, -9), (0.32, 6), (0.5, 0))
        & Scale("mouth", (0.2, 1.4), (0.32, 1)).WherePossible() & Face.Excited.For(0.32f).Then(Face.Mouth("chew").For(0.18f)));

    public static Motion Swallow => swallowWord.Value;

    static readonly Lazy<Motion> swallowWord = new(() => Stretch((0.15, 1.07), (0.32, 0.92), (0.5, 1)) & TiltHead((0.15, -9), (0.45, 0)) & Face.Asleep);

    /// <summary>Takes a bite, chews, swallows and is glad.</summary>
    /// <remarks>
    /// The food shows for it: a biscuit in the hand, or greens on the ground, bitten short; for a fish, a crumb sinks to it.
    /// </remarks>
    public static Motion Eat => eatWord.Value;

    static readonly Lazy<Motion> eatWord = new(() => EatHolding(null));

    /// <summary>
    /// <see cref="Eat"/>, with the hand brought to where it holds the cup in <see cref="DrinkHolding"/>: from the middle of the
    /// mouth, in shares of the cup's height, y upward. The biscuit is smaller, and its edge is at the mouth. Null leaves the
    /// arm to its usual swing.
    /// </summary>
    public static Motion EatHolding(Vector2? held) => Suited(figure => figure.Plan switch
    {
        BodyPlan.TwoLegs when held is { } cup && new Vector2(0.72f * cup.X, cup.Y + 0.3f) is var biscuit =>
            HandToMouth(biscuit).AndBack(Bite) & Biscuit(figure, biscuit),
        BodyPlan.TwoLegs => HandToMouth(null).AndBack(Bite) & Biscuit(figure, null),
        BodyPlan.Bird => ToTheGround.Lasting(0.3f).AndBack(Peck.Times(3)) & Greens(figure, 0.3f, 0.3f + 3 * 0.26f),
        BodyPlan.Swimmer => LowerHead.AndBack(Bite) & Morsel(figure),
        _ => Graze,
    }).Then(Chew.Times(3), Swallow, Tap.Strength(0.4f).Lasting(0.5f) & WagTail);

    /// <summary><see cref="Eat"/> from greens on the ground, for one whose hands cannot reach its mouth.</summary>
    public static Motion EatFromTheGround => eatFromTheGroundWord.Value;

    static readonly Lazy<Motion> eatFromTheGroundWord = new(() => Graze.Then(Chew.Times(3), Swallow, Tap.Strength(0.4f).Lasting(0.5f) & WagTail));

    static Motion Graze => grazeWord.Value;

    static readonly Lazy<Motion> grazeWord = new(() => Suited(figure => ToTheGround.AndBack(Bite) & Greens(figure, 0.7f, 0.8f)));

    public static Motion Peck => peckWord.Value;

    static readonly Lazy<Motion> peckWord = new(() =>
        (TiltHead(0, -10, 14, 0) & Bend(0, -2, 5, 0) & Face.Mouths(0.5f, "open", "smile")).Lasting(0.26f));

    /// <summary>Sips, gulps and sighs: from its hand, or from a puddle that shows under its mouth, ripples and all.</summary>
    public static Motion Drink => drinkWord.Value;

    static readonly Lazy<Motion> drinkWord = new(() => DrinkHolding(null));

    /// <summary>
    /// <see cref="Drink"/>, with the hand and the cup brought to a point by the mouth: from the middle of the mouth, in shares
    /// of the cup's height, y upward. Null leaves the arm to its usual swing.
    /// </summary>
    public static Motion DrinkHolding(Vector2? held) => Suited(figure => figure.Plan == BodyPlan.TwoLegs
        ? (HandToMouth(held) & TiltHead(-10).Lasting(0.35f)).AndBack(Sip.Times(Sips)).Then(Swallow, Face.Laughing.For(0.4f))
            & Cup(figure, held)
        : DrinkFromTheGround);

    /// <summary><see cref="Drink"/> from the puddle, for one whose hands cannot reach its mouth.</summary>
    public static Motion DrinkFromTheGround => drinkFromTheGroundWord.Value;

    static readonly Lazy<Motion> drinkFromTheGroundWord = new(() => Suited(figure =>
        ToTheGround.AndBack(Sip.Times(Sips)).Then(Swallow, Face.Laughing.For(0.4f)) & Puddle(figure)));

    /// <summary>
    /// Where the mouth comes down to the ground: for a figure seen from the side, in front, under the lowered mouth; for one
    /// seen from the front, at the feet, and wider than it; under a head that sticks out, under the head.
    /// </summary>
    static (float X, float Width, bool Aside) UnderTheMouth(Figure figure)
    {
        var head = figure.BoxOf("head");
        var sideOn = figure.IsSideOn && figure.Plan is BodyPlan.FourLegs or BodyPlan.Bird;
        var aside = sideOn || MathF.Abs(head.Center.X) > 0.2f * figure.Width;
        var width = aside ? MathF.Max(0.55f * figure.Width, 1.4f * head.Width) : 1.25f * figure.Width;
        var x = sideOn ? head.Left + (figure.Has("neck") ? 0.05f : 0.3f) * head.Width : aside ? head.Center.X : 0;
        return (x, width, aside);
    }

    /// <summary>
    /// Where the left hand holds things when it has come to the mouth: in the hand, or, on an arm too long to bend so near,
    /// part way along it, where a wing has its thumb.
    /// </summary>
    static Vector2 HandAtMouth(Figure figure, Vector2? held)
    {
        var (turn, stretch) = ArmToMouth(figure, held);
        var hand = stretch * Vector2.Transform(Hand(figure), Matrix3x2.CreateRotation(float.DegreesToRadians(turn)));
        if (held is { } share && (HeldAt(figure, share) - figure.PivotOf("arm_left")).Length() is var reach && reach < hand.Length())
            hand *= reach / hand.Length();
        return figure.PivotOf("arm_left") + hand;
    }

    /// <summary>From the shoulder to the left hand at rest. A hand may be only a point to hold things by.</summary>
    static Vector2 Hand(Figure figure) => figure.PivotOf("hand_left") - figure.PivotOf("arm_left")
        + (figure.BoxOf("hand_left").IsEmpty ? Vector2.Zero : figure.Reach("hand_left"));

    /// <summary>
    /// How far the left arm turns, and stretches, to bring the hand to the mouth: up from hanging, or down from raised; or
    /// as near as it can to where it is held, for a long arm or one that would cross the face.
    /// </summary>
    static (float Turn, float Stretch) ArmToMouth(Figure figure, Vector2? held)
    {
        var turn = figure.Reach("arm_left").Y < 0 ? 135f : -45f;
        if (held is not { } share)
            return (turn, 1.15f);
        var (hand, to) = (Hand(figure), HeldAt(figure, share) - figure.PivotOf("arm_left"));
        var angle = float.RadiansToDegrees(MathF.Atan2(to.Y, to.X) - MathF.Atan2(hand.Y, hand.X));
        return (turn + MathF.IEEERemainder(angle - turn, 360), Math.Clamp(to.Length() / hand.Length(), 0.6f, 2));
    }

    static Vector2 HeldAt(Figure figure, Vector2 share) =>
        figure.BoxOf(figure.Has("mouth") ? "mouth" : "head").Center + share * CupSize(figure);

    /// <summary>The height of the cup in the hand.</summary>
    static float CupSize(Figure figure) => 0.2f * figure.Height;

    /// <summary>Greens grow under the mouth as it goes down, are bitten short between two times, and fade.</summary>
    static Motion Greens(Figure figure, float bite, float bitten)
    {
        var (x, width, aside) = UnderTheMouth(figure);
        var scale = 0.7f * width / (2 * Lively.PartHeight);
        var y = aside ? 0 : -0.3f * scale * Lively.PartHeight;
        var (gone, back) = (bitten + 0.6f, bitten + 0.62f);
        return MoveX("greens", (0, x), (gone, x), (back, 0)) & MoveY("greens", (0, y), (gone, y), (back, 0))
            & ScaleX("greens", (0, scale), (gone, scale), (back, 1))
            & ScaleY("greens", (0, 0.5 * scale), (0.3, scale), (bite, scale), (bitten, 0.4 * scale), (gone, 0.4 * scale), (back, 1))
            & Fade("greens", (0, 0), (0.2, 1), (bitten + 0.2, 1), (gone, 0));
    }

    /// <summary>The biscuit is at the mouth with the hand, loses a bite and goes as the hand comes down.</summary>
    static Motion Biscuit(Figure figure, Vector2? held)
    {
        var (at, scale) = (HandAtMouth(figure, held), 0.17f * figure.Height / Lively.PartHeight);
        var (gone, back) = (1.0f, 1.02f);
        return MoveX("biscuit", (0, at.X), (gone, at.X), (back, 0)) & MoveY("biscuit", (0, at.Y), (gone, at.Y), (back, 0))
            & Scale("biscuit", (0, scale), (0.55, scale), (0.7, 0.7 * scale), (gone, 0.7 * scale), (back, 1))
            & Fade("biscuit", (0, 0), (0.22, 0), (0.35, 1), (0.85, 1), (gone, 0));
    }

    /// <summary>A crumb of biscuit sinks to just before the mouth as it comes down, and is gone at the bite.</summary>
    static Motion Morsel(Figure figure)
    {
        var mouth = figure.BoxOf(figure.Has("mouth") ? "mouth" : "head");
        var (x, y) = (mouth.Center.X - (figure.IsSideOn ? 0.3f * mouth.Width : 0), mouth.Center.Y - 0.04f * figure.Height);
        var (scale, bite, back) = (0.12f * figure.Height / Lively.PartHeight, 0.45f + 0.32f, 0.45f + 0.5f);
        return MoveX("biscuit", (0, x), (back, x), (back + 0.02, 0))
            & MoveY("biscuit", (0, y + 0.2f * figure.Height), (0.45, y), (back, y), (back + 0.02, 0))
            & Scale("biscuit", (0, scale), (bite - 0.1, scale), (bite, 0.5 * scale), (back, 0.5 * scale), (back + 0.02, 1))
            & Fade("biscuit", (0, 0), (0.15, 1), (bite - 0.05, 1), (bite + 0.03, 0));
    }

    /// <summary>
    /// The cup shows in the hand once it is at the mouth, tips to the mouth at each sip, and goes as the hand comes down.
    /// Held on the left of the mouth, it is turned about, so that its handle is on the outside.
    /// </summary>
    static Motion Cup(Figure figure, Vector2? held)
    {
        var at = HandAtMouth(figure, held);
        var (scale, up) = (CupSize(figure) / Lively.PartHeight, 0.35f + Sips * SipTime);
        var (gone, back) = (up + 0.12f, up + 0.14f);
        var side = held is { X: < 0 } ? -1 : 1;
        return MoveX("cup", (0, at.X), (gone, at.X), (back, 0)) & MoveY("cup", (0, at.Y), (gone, at.Y), (back, 0))
            & ScaleX("cup", (0, side * scale), (gone, side * scale), (back, 1))
            & ScaleY("cup", (0, scale), (gone, scale), (back, 1))
            & Fade("cup", (0, 0), (0.22, 0), (0.35, 1), (up, 1), (gone, 0))
            & Turn("cup", 0, side * 16, 0).Lasting(SipTime).Times(Sips).After(0.35f);
    }

    /// <summary>One lap at the water: the mouth dips, opens and shuts.</summary>
    static Motion Sip => sipWord.Value;

    static readonly Lazy<Motion> sipWord = new(() =>
        (Stretch(1, 1.03, 0.98, 1) & Scale("mouth", 1, 0.75, 1.1, 1).WherePossible() & Face.Yawning).Lasting(SipTime));

    const int Sips = 3;
    const float SipTime = 0.4f;

    /// <summary>
    /// The puddle grows under the mouth as the head goes down, rings spread and drops leap at each sip, and it fades as the
    /// head comes up.
    /// </summary>
    static Motion Puddle(Figure figure)
    {
        const float drawnWidth = 5 * Lively.PartHeight;
        var (x, width, aside) = UnderTheMouth(figure);
        var scale = width / drawnWidth;
        var (down, up) = (0.45f, 0.45f + Sips * SipTime);
        var (y, gone) = ((aside ? -0.45f : -0.7f) * scale * Lively.PartHeight, up + 0.6f);
        // Hidden again, it goes back to where it rests.
        var back = gone + 0.02f;
        return MoveX("puddle", (0, x), (gone, x), (back, 0)) & MoveY("puddle", (0, y), (gone, y), (back, 0))
            & ScaleX("puddle", (0, 0.6 * scale), (down, scale), (gone, scale), (back, 1))
            & ScaleY("puddle", (0, scale), (gone, scale), (back, 1))
            & Fade("puddle", (0, 0), (0.3, 1), (up + 0.2, 1), (gone, 0))
            & Curve("puddle/ripple", Channel.ScaleX, back, t => Ring(t * back).Size)
            & Curve("puddle/ripple", Channel.ScaleY, back, t => Ring(t * back).Size)
            & Curve("puddle/ripple", Channel.Alpha, back, t => Ring(t * back).Alpha)
            & Curve("puddle/drops", Channel.Y, up, t => Leap(t * up) * 0.3f * Lively.PartHeight)
            & Curve("puddle/drops", Channel.Alpha, back, t => t < 1 && Leap(t * back) <= 0 ? 0 : 1);

        // A ring spreads and fades from each sip, and is as drawn when the sips are over.
        (float Size, float Alpha) Ring(float time) =>
            time >= back - 0.001f ? (1, 1)
            : time < down || time >= up ? (0.3f, 0)
            : ((time - down) % SipTime / SipTime) is var into ? (0.35f + 0.9f * into, 1 - into) : default;

        // The drops fly up as the mouth lifts, in the last part of each sip.
        float Leap(float time) => time < down || time >= up ? 0
            : ((time - down) % SipTime / SipTime) is var into && into > 0.55f ? float.SinPi((into - 0.55f) / 0.45f) : 0;
    }

    /// <summary>Sniffs at something, recoils and will not have it.</summary>
    public static Motion Refuse => refuseWord.Value;

    static readonly Lazy<Motion> refuseWord = new(() => LowerHead.Strength(0.6f).Then(
        Squash("head", 1, 1.05, 1).WherePossible().Lasting(0.18f).Times(2),
        LowerHead.Strength(0.6f).Undone().Lasting(0.2f) & Surprise.Lasting(0.6f),
        ShakeHead));

    static Motion HandToMouth(Vector2? held) => Suited(figure => ArmToMouth(figure, held) is var (turn, stretch)
        ? Turn("arm_left", turn) & Scale("arm_left", stretch) : None).Lasting(0.35f);
}
