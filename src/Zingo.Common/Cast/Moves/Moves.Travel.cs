using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Common;

// Getting about. Figures go to the left, on the spot.
public static partial class Moves
{
    /// <summary>A cycle: the figure's own easy way of going, be it walking, waddling, swimming, driving or hopping.</summary>
    public static Motion Walk => walkWord.Value;

    static readonly Lazy<Motion> walkWord = new(() => Suited(figure => figure.Plan switch
    {
        BodyPlan.Swimmer => Swim,
        BodyPlan.Vehicle => Drive,
        BodyPlan.Prop => Bounce,
        BodyPlan.FourLegs when !figure.IsSideOn => Bounce,
        _ => Stride(figure, swing: figure.Plan == BodyPlan.TwoLegs ? 16 : 24).Lasting(0.7f),
    }));

    /// <summary>A cycle: the same in a hurry.</summary>
    public static Motion Run => runWord.Value;

    static readonly Lazy<Motion> runWord = new(() => Suited(figure => figure.Plan switch
    {
        BodyPlan.FourLegs when figure.IsSideOn => Gallop(figure).Lasting(0.46f),
        BodyPlan.TwoLegs or BodyPlan.Bird =>
            (Stride(figure, swing: figure.Plan == BodyPlan.Bird ? 38 : 25) & Rise(0, 0.05, 0, 0.05, 0) & Bend(8).Held()
                & RaiseArms(30).Held()).Lasting(0.42f).Looping(),
        _ => Walk.Speed(1.8f) & Bend(figure.Plan == BodyPlan.Vehicle ? -4 : 0).Held(),
    } & Face.Excited));

    /// <summary>
    /// A cycle: tail, fins or tentacles drive it on, and bubbles rise. Anyone else paddles in water up to its belly.
    /// </summary>
    public static Motion Swim => swimWord.Value;

    static readonly Lazy<Motion> swimWord = new(() => Suited(figure =>
        Paddle & Bob(AboveGround, 0.02f * figure.Height, 0.8f, lag: 0.2f) & Rock("body", -3, 0.8f, lag: 0.1f)
        & Jiggle("body", figure.Tentacles is [] ? 0.02f : 0.07f, 0.8f) & Hide("shadow").Held()
        & (figure.Plan == BodyPlan.Swimmer ? Bubbling(figure) : InWater(figure))));

    /// <summary>A cycle: flying, well clear of the ground, with its shadow left smaller on the ground below.</summary>
    /// <remarks>A figure whose shadow is hidden at rest, such as a fish that also flies, shows it now.</remarks>
    public static Motion Fly => flyWord.Value;

    static readonly Lazy<Motion> flyWord = new(() => Flying(Aloft));

    /// <summary>
    /// A cycle: flying as <see cref="Fly"/> does, but only just clear of the ground: for a tall flier that hops and flies
    /// about near the top of the picture, such as a wader onto its nest.
    /// </summary>
    public static Motion FlyLow => flyLowWord.Value;

    static readonly Lazy<Motion> flyLowWord = new(() => Flying(LowAloft));

    static Motion Flying(float aloft) => Suited(figure =>
        (WingBeat(figure) & Rise(aloft, aloft - 0.05, aloft).Lasting(0.44f) & Reveal("shadow").Held()).Looping());

    /// <summary>
    /// A cycle: beating its wings, or its arms for want of them, where it is, without a shadow: for a figure that the scene
    /// carries through the air.
    /// </summary>
    public static Motion Flap => flapWord.Value;

    static readonly Lazy<Motion> flapWord = new(() => Suited(figure =>
        (WingBeat(figure) & Bob(AboveGround, -0.025f * figure.Height, 0.44f, lag: 0.25f) & Hide("shadow").Held()).Looping()));

    /// <summary>A cycle: the wheels turn and the body rides on its springs.</summary>
    public static Motion Drive => driveWord.Value;

    static readonly Lazy<Motion> driveWord = new(() => Suited(figure =>
        figure.Wheels.Each(wheel => Spin(wheel, 0.7f))
        & Bob("body", 0.012f * figure.Height, 0.35f) & Rock("body", 0.9f, 0.7f) & WorkingParts.Strength(0.6f)));

    /// <summary>Skids to a stop and rocks back.</summary>
    public static Motion Brake => brakeWord.Value;

    static readonly Lazy<Motion> brakeWord = new(() => Bend((0.15, 11), (0.4, 9), (0.58, -5), (0.75, 2), (0.9, 0))
        & Tip((0.15, 5), (0.38, 4), (0.52, 0)) & Face.Surprised.For(0.55f));

    /// <summary>A small jump.</summary>
    public static Motion Hop => hopWord.Value;

    static readonly Lazy<Motion> hopWord = new(() => Leap(0.22f, 0.38f));

    /// <summary>A high jump with the arms flung up.</summary>
    public static Motion Jump => jumpWord.Value;

    static readonly Lazy<Motion> jumpWord = new(() => Leap(0.5f, 0.56f) & RaiseArms((0.16, -10), (0.4, 125), (0.6, 110), (0.8, -8), (1, 0))
        & Face.Laughing.For(0.6f).After(0.18f));

    /// <summary>A cycle: hop after hop.</summary>
    public static Motion Bounce => bounceWord.Value;

    static readonly Lazy<Motion> bounceWord = new(() => (
        Rise((0.08, 0), (0.29, 0.16, Ease.OutQuad), (0.5, 0, Ease.InQuad))
        & Stretch((0, 1), (0.05, 0.87), (0.15, 1.08), (0.3, 1), (0.46, 1.05), (0.5, 1))
        & SpreadLegs((0.08, 0), (0.27, 16), (0.5, 0))).Looping());

    /// <summary>Jumps head over heels.</summary>
    public static Motion Somersault => somersaultWord.Value;

    static readonly Lazy<Motion> somersaultWord = new(() => Leap(0.55f, 0.62f) & (Roll.Lasting(0.56f) & Face.Laughing).After(0.21f));

    /// <summary>One whole turn about its middle.</summary>
    public static Motion Roll => rollWord.Value;

    static readonly Lazy<Motion> rollWord = new(() => Suited(figure =>
    {
        // Measured once: a curve is sampled on every frame.
        var middle = figure.BoxOf("body").Center.Y;
        return Curve(AboveGround, Channel.Turn, 0.7f, t => 360 * Ease.InOutSine.Apply(t))
            & Curve(AboveGround, Channel.X, 0.7f, t => middle * float.SinPi(2 * Ease.InOutSine.Apply(t)))
            & Curve(AboveGround, Channel.Y, 0.7f, t => middle * (1 - float.CosPi(2 * Ease.InOutSine.Apply(t))));
    }));

    /// <summary>Turns to face the other way, and stays so.</summary>
    public static Motion TurnAround => turnAroundWord.Value;

    static readonly Lazy<Motion> turnAroundWord = new(() => Swivel.Lasting(0.3f) & Rise(0, 0.05, 0).Lasting(0.3f));

    /// <summary>Crouches, springs to a share of its height, stays so long in the air, lands and settles.</summary>
    public static Motion Leap(float height, float seconds)
    {
        const double off = 0.18;
        var (top, down) = (off + seconds / 2, off + seconds);
        return Rise((off, 0), (top, height, Ease.OutQuad), (down, 0, Ease.InQuad))
            & Stretch((0.13, 0.84), (off + 0.06, 1.13), (top, 1), (down - 0.03, 1.07), (down + 0.07, 0.85), (down + 0.2, 1.04),
                (down + 0.32, 1))
            & SpreadLegs((off, 0), (top, 22), (down, 0))
            & TiltHead((0.13, 5), (top, -6), (down + 0.1, 5), (down + 0.3, 0));
    }

    /// <summary>Leaps to an offset, in the units of the film or object it stands in, and stays there.</summary>
    public static Motion LeapBy(float x, float y = 0, float height = 0.4f) =>
        Leap(height, 0.5f) & Move(Whole, x, y, 0.5f, Ease.Linear).After(0.18f);

    /// <summary>Half a turn on the spot. It skips the middle, where a flat figure would be paper thin.</summary>
    static Motion Swivel => swivelWord.Value;

    static readonly Lazy<Motion> swivelWord = new(() => ScaleX("root", (0.5, 0.55, Ease.InQuad), (0.5, -0.55), (1, -1, Ease.OutQuad)));

    static Motion WingBeat(Figure figure) =>
        (figure.Has(FrontWings) ? RaiseArms(55, 25, 55) & BeatFrontWings : RaiseArms(130, figure.Plan == BodyPlan.Bird ? -90 : 10, 130))
            .Lasting(WingBeatSeconds)
        & Scale("wing_near", 1, 1.35, 1).Lasting(WingBeatSeconds) & Rock("tail", 7, WingBeatSeconds, lag: 0.2f)
        & (SpreadLegs(figure.Plan == BodyPlan.Bird ? 45 : 14)
           & (figure is { Plan: BodyPlan.Bird, IsSideOn: true } ? Turn("body", 10) & TiltHead(-8) : None)).Held();

    // A figure seen from the front may keep wings of its own behind its back, hidden until it flies: then they beat down
    // and stretch as they come up, and its arms only paddle.
    static Motion BeatFrontWings => beatFrontWingsWord.Value;

    static readonly Lazy<Motion> beatFrontWingsWord = new(() =>
        (Reveal(FrontWings).Held() & Turn("wing_left", 0, 38, 0) & Turn("wing_right", 0, -38, 0)
         & Scale("wing_left", 1.12, 0.9, 1.12) & Scale("wing_right", 1.12, 0.9, 1.12)).WherePossible());

    const string FrontWings = "wings";

    const float WingBeatSeconds = 0.44f;

    /// <summary>The share of its height by which a flier clears the ground.</summary>
    const float Aloft = 0.4f, LowAloft = 0.14f;

    /// <summary>
    /// Held: it stands in shallow water that laps about its shins, as a wader does, and casts no shadow. It needs water
    /// of its own (<see cref="Lively.WithWater"/>), and walks and pecks in it as on land.
    /// </summary>
    public static Motion Wade => wadeWord.Value;

    static readonly Lazy<Motion> wadeWord = new(() => Suited(figure => Hide("shadow").Held() & Lapping(figure, 0.45f * figure.LegLength, 0.03f * figure.Height)));

    /// <summary>
    /// Held: it lies low in water that laps over its belly, or its hips, a tenth of its height deeper than it swims in, as
    /// wide about it, and casts no shadow. It needs water of its own (<see cref="Lively.WithWater"/>); to swim on in that
    /// water, leave the swim's own out (<c>Swim.Without("water")</c>), as the two would raise it twice.
    /// </summary>
    public static Motion Wallow => wallowWord.Value;

    static readonly Lazy<Motion> wallowWord = new(() => Suited(figure => Hide("shadow").Held() & InWater(figure, deeper: 0.1f * figure.Height)));

    /// <summary>The water rises to the belly, or to the hips, or so much higher, and laps about the body that rides in it.</summary>
    static Motion InWater(Figure figure, float deeper = 0) => Lapping(figure, deeper + figure.Plan switch
    {
        BodyPlan.FourLegs => 1.15f * figure.LegLength,
        BodyPlan.Bird => 1.1f * figure.LegLength + 0.08f * figure.Height,
        _ => MathF.Max(1.1f * figure.LegLength, 0.22f * figure.Height),
    }, 0.08f * figure.Height);

    /// <summary>The water rises so high above the ground and laps about the figure standing in it, reaching so far below its feet.</summary>
    static Motion Lapping(Figure figure, float waterline, float below)
    {
        var (drawn, width) = (figure.BoxOf("water"), 1.3f * figure.Width);
        var scale = new Vector2(width * drawn.Height / drawn.Width, waterline + below) / Lively.PartHeight;
        return (Reveal("water") & MoveY("water", -below) & ScaleX("water", scale.X) & ScaleY("water", scale.Y)).Held()
            & Cycle("water", Channel.ScaleX, 0.8f, t => 1 + 0.025f * float.SinPi(2 * t)) & Bob("water", 0.008f * figure.Height, 0.8f);
    }

    /// <summary>A cycle: bubbles rise and fade, from in front of a face seen from the side, or else from over the head.</summary>
    static Motion Bubbling(Figure figure)
    {
        var (body, height) = (figure.BoxOf("body"), figure.Height);
        var from = figure.IsSideOn
            ? new Vector2(body.Left, body.Center.Y + 0.05f * height)
            : new Vector2(body.Left + 0.1f * body.Width, body.Top - 0.2f * height);
        return (MoveX("bubbles", from.X) & MoveY("bubbles", from.Y) & Scale("bubbles", 0.35f * height / Lively.PartHeight)).Held()
            & (MoveY("bubbles", (0, 0), (1.3, 0.3f * height), (1.6, 0))
                & Fade("bubbles", (0, 0), (0.3, 1), (1, 1), (1.3, 0), (1.6, 0))).Looping();
    }

    /// <summary>A cycle: rocks from one foot onto the other with a little lift, for legs too short to stride on.</summary>
    public static Motion Waddle => waddleWord.Value;

    static readonly Lazy<Motion> waddleWord = new(() => (
        Tip(0, 7, 0, -7, 0).Lasting(0.7f) & Rise(0, 0.035, 0, 0.035, 0).Lasting(0.7f)
        & TiltHead(0, -4, 0, 4, 0).Lasting(0.7f)).Looping());

    /// <summary>A cycle: a snail's slow going, its foot stretching ahead and drawing up after.</summary>
    public static Motion Creep => creepWord.Value;

    static readonly Lazy<Motion> creepWord = new(() => (
        Cycle("body", Channel.ScaleX, 1.4f, t => 1 + 0.07f * float.SinPi(2 * t))
        & Cycle("body", Channel.ScaleY, 1.4f, t => 1 - 0.04f * float.SinPi(2 * t))
        & Sway("shell", 3, 1.4f, lag: 0.15f) & Rock("head", 4, 1.4f, lag: 0.25f)
        & Rock("ear_left", 8, 1.4f, lag: 0.35f) & Rock("ear_right", -8, 1.4f, lag: 0.4f)).WherePossible());

    static Motion Paddle => paddleWord.Value;

    static readonly Lazy<Motion> paddleWord = new(() => Suited(figure =>
        Rock("tail", 11, 0.8f) & Cycle("tail", Channel.ScaleX, 0.8f, t => 0.92f + 0.08f * float.CosPi(4 * t))
        & Rock("fin_near", 18, 0.8f, lag: 0.2f) & Rock("fin_far", -16, 0.8f, lag: 0.3f) & Sway("fin_top", 7, 0.8f, lag: 0.3f)
        & Rock("arm_left", -25, 0.8f) & Rock("arm_right", 25, 0.8f)
        & figure.Legs.Each((leg, i) => Rock(leg, 22, 0.8f, lag: 0.35f * i))
        & figure.Tentacles.Each((arm, i) =>
            Rock(arm, MathF.CopySign(11, figure.BoxOf(arm).Center.X), 0.8f, lag: 0.2f + 0.05f * i))));

    /// <summary>Two steps in one second. A foot goes back at an even pace while it is down, and swings forward lifted.</summary>
    static Motion Stride(Figure figure, float swing)
    {
        var legs = figure.Legs;
        var (upright, legLength) = (figure.Plan != BodyPlan.FourLegs, figure.LegLength);
        return legs.Each((leg, i) => Footfall(leg, legLength, swing, lag: i < legs.Length / 2 ? 0 : 0.5f))
            & Cycle("body", Channel.Y, 1, t => legLength * (float.CosPi(swing * float.CosPi(2 * t) / 180) - 1))
            & Jiggle(AboveGround, 0.015f, 0.5f, lag: 0.25f)
            & Rock("body", upright ? 3 : 1.2f, 1, lag: 0.1f)
            & Rock("head", figure.HasOwnHead ? 2.5f : 1, upright ? 1 : 0.5f, lag: 0.3f)
            & Drift("head", figure.Plan == BodyPlan.Bird && !figure.Has("neck") ? 0.018f * figure.Height : 0, 0.5f)
            & Rock("neck", 5, 0.5f) & Rock("tail", 7, 1, lag: 0.2f)
            & Rock("arm_left", swing, 1, lag: 0.75f) & Rock("arm_right", swing, 1, lag: 0.75f)
            & Rock("wing_near", swing / 3, 0.5f);
    }

    static Motion Footfall(string leg, float legLength, float swing, float lag) =>
        Cycle(leg, Channel.Turn, 1, t => swing * (t < 0.5f ? 4 * t - 1 : float.CosPi(2 * t - 1)), lag)
        & Cycle(leg, Channel.Y, 1, t => 0.2f * legLength * MathF.Max(0, -float.SinPi(2 * t)), lag);

    static Motion Gallop(Figure figure) => (
        Rock("leg_front_near", -40) & Rock("leg_front_far", -40, lag: 0.1f) & Rock("leg_back_near", 40, lag: 0.9f)
        & Rock("leg_back_far", 40)
        & Rise((0, 0.03), (0.25, 0.1), (0.7, 0), (1, 0.03)) & Rock("body", -6, lag: 0.8f) & Rock("head", 5, lag: 0.9f)
        & Jiggle(AboveGround, -0.03f) & Bob("head", 0.01f * figure.Height, lag: 0.2f) & Rock("tail", 12, lag: 0.2f)).Looping();
}
