/*
 * Builds tweens over a node's transform from pairs of read and write delegates. Plain moves and
 * scales go through Tween.Value and are tied to the node by For, while turns, hops and swings
 * build a Glide with the node as its target. The start is read when the tween takes its start, not
 * when it is built, so a later step of a Sequence sets out from where the node then is.
 */
namespace Zingo.Engine;

/// <summary>Tweens of an object's place, size and turn. Those of one or two axes leave the others alone.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Writes the whole position each time, so it overrides a change made to any axis meanwhile.
    /// </summary>
    public static Tween MoveTo(this Node node, Vector3 to, float seconds) =>
        Tween.Value(() => node.Position, to, seconds, value => node.Position = value).For(node);

    public static Tween MoveTo(this Node node, Vector2 to, float seconds) =>
        Tween.Value(() => node.XY, to, seconds, value => node.Position = new(value, node.Position.Z)).For(node);

    /// <summary>
    /// Y and Z are read afresh at each write, so this can run beside MoveYTo on one node and
    /// neither undoes the other.
    /// </summary>
    public static Tween MoveXTo(this Node node, float to, float seconds) =>
        Tween.Value(() => node.Position.X, to, seconds, value => node.Position = node.Position with { X = value }).For(node);

    public static Tween MoveYTo(this Node node, float to, float seconds) =>
        Tween.Value(() => node.Position.Y, to, seconds, value => node.Position = node.Position with { Y = value }).For(node);

    public static Tween MoveLocalTo(this Node node, Vector3 to, float seconds) =>
        Tween.Value(() => node.LocalPosition, to, seconds, value => node.LocalPosition = value).For(node);

    public static Tween MoveLocalTo(this Node node, Vector2 to, float seconds) =>
        Tween.Value(() => node.LocalPosition.AsVector2(), to, seconds,
            value => node.LocalPosition = new(value, node.LocalPosition.Z)).For(node);

    public static Tween MoveLocalXTo(this Node node, float to, float seconds) =>
        Tween.Value(() => node.LocalPosition.X, to, seconds,
            value => node.LocalPosition = node.LocalPosition with { X = value }).For(node);

    public static Tween MoveLocalYTo(this Node node, float to, float seconds) =>
        Tween.Value(() => node.LocalPosition.Y, to, seconds,
            value => node.LocalPosition = node.LocalPosition with { Y = value }).For(node);

    public static Tween ScaleTo(this Node node, Vector3 to, float seconds) =>
        Tween.Value(() => node.LocalScale, to, seconds, value => node.LocalScale = value).For(node);

    public static Tween ScaleTo(this Node node, Vector2 to, float seconds) =>
        Tween.Value(() => node.LocalScale.AsVector2(), to, seconds, value => node.LocalScale = new(value, node.LocalScale.Z))
            .For(node);

    public static Tween ScaleXTo(this Node node, float to, float seconds) =>
        Tween.Value(() => node.LocalScale.X, to, seconds, value => node.LocalScale = node.LocalScale with { X = value })
            .For(node);

    public static Tween ScaleYTo(this Node node, float to, float seconds) =>
        Tween.Value(() => node.LocalScale.Y, to, seconds, value => node.LocalScale = node.LocalScale with { Y = value })
            .For(node);

    /// <summary>
    /// Sets all three axes, z included, unlike the Vector2 overload.
    /// </summary>
    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector3(to), seconds);

    /// <summary>
    /// The change goes in as the end value, and Relative has it added to the start: from (2, 3), a
    /// change of (1, 0) ends at (3, 3).
    /// </summary>
    public static Tween MoveBy(this Node node, Vector2 change, float seconds) => node.MoveTo(change, seconds).Relative();

    public static Tween MoveLocalBy(this Node node, Vector2 change, float seconds) =>
        node.MoveLocalTo(change, seconds).Relative();

    /// <summary>Turns about z in the world, by the short way unless <paramref name="shortWay"/> is off.</summary>
    public static Tween TurnTo(this Node node, float degrees, float seconds, bool shortWay = true) =>
        Turn(node, () => new(0, 0, node.EulerAngles.Z), new(0, 0, degrees), seconds, shortWay,
            value => node.EulerAngles = node.EulerAngles with { Z = value.Z });

    /// <summary>
    /// Each axis takes its own short way.
    /// </summary>
    public static Tween TurnTo(this Node node, Vector3 degrees, float seconds, bool shortWay = true) =>
        Turn(node, () => node.EulerAngles, degrees, seconds, shortWay, value => node.EulerAngles = value);

    public static Tween TurnLocalTo(this Node node, float degrees, float seconds, bool shortWay = true) =>
        Turn(node, () => new(0, 0, node.LocalEulerAngles.Z), new(0, 0, degrees), seconds, shortWay,
            value => node.LocalEulerAngles = node.LocalEulerAngles with { Z = value.Z });

    public static Tween TurnLocalTo(this Node node, Vector3 degrees, float seconds, bool shortWay = true) =>
        Turn(node, () => node.LocalEulerAngles, degrees, seconds, shortWay, value => node.LocalEulerAngles = value);

    /// <summary>Turns about its own z by any angle, also beyond a full turn.</summary>
    public static Tween TurnBy(this Node node, float degrees, float seconds) => node.TurnLocalTo(degrees, seconds).Relative();

    /// <summary>Hops to a place in arcs of the given height, which may be negative. Unless eased, it travels evenly.</summary>
    public static Tween JumpTo(this Node node, Vector3 to, float height, float seconds, int jumps = 1) =>
        Jump(node, () => node.Position, to, height, seconds, jumps, value => node.Position = value);

    /// <summary>
    /// Z is 0 in both start and end, so the glide carries none, and the write puts the node's
    /// present z back.
    /// </summary>
    public static Tween JumpTo(this Node node, Vector2 to, float height, float seconds, int jumps = 1) =>
        Jump(node, () => node.Position with { Z = 0 }, new(to, 0), height, seconds, jumps,
            value => node.Position = value with { Z = node.Position.Z });

    public static Tween JumpLocalTo(this Node node, Vector3 to, float height, float seconds, int jumps = 1) =>
        Jump(node, () => node.LocalPosition, to, height, seconds, jumps, value => node.LocalPosition = value);

    public static Tween JumpLocalTo(this Node node, Vector2 to, float height, float seconds, int jumps = 1) =>
        Jump(node, () => node.LocalPosition with { Z = 0 }, new(to, 0), height, seconds, jumps,
            value => node.LocalPosition = value with { Z = node.LocalPosition.Z });

    /// <summary>Springs out and back to rest, <paramref name="vibrato"/> swings a second.</summary>
    public static Tween PunchPosition(this Node node, Vector3 push, float seconds, int vibrato = 10, float elasticity = 1) =>
        Swing(node, () => node.LocalPosition, seconds, Wobble.Punch(push, seconds, vibrato, elasticity),
            value => node.LocalPosition = value);

    /// <summary>
    /// The swing is added to the scale, not multiplied: at scale 2, an offset of 0.5 shows as 2.5.
    /// </summary>
    public static Tween PunchScale(this Node node, Vector3 push, float seconds, int vibrato = 10, float elasticity = 1) =>
        Swing(node, () => node.LocalScale, seconds, Wobble.Punch(push, seconds, vibrato, elasticity),
            value => node.LocalScale = value);

    public static Tween PunchTurn(this Node node, Vector3 degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
        Swing(node, () => node.LocalEulerAngles, seconds, Wobble.Punch(degrees, seconds, vibrato, elasticity),
            value => node.LocalEulerAngles = value);

    public static Tween PunchTurn(this Node node, float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
        node.PunchTurn(new Vector3(0, 0, degrees), seconds, vibrato, elasticity);

    /// <summary>
    /// Wobble gets the length as well as the Glide, because the swings are asked for by progress
    /// and not by seconds.
    /// </summary>
    public static Tween ShakePosition(
        this Node node, Vector3 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Swing(node, () => node.LocalPosition, seconds, Wobble.Shake(strength, seconds, vibrato, randomness, fadeOut),
            value => node.LocalPosition = value);

    public static Tween ShakeScale(
        this Node node, Vector3 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Swing(node, () => node.LocalScale, seconds, Wobble.Shake(strength, seconds, vibrato, randomness, fadeOut),
            value => node.LocalScale = value);

    public static Tween ShakeTurn(
        this Node node, Vector3 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Swing(node, () => node.LocalEulerAngles, seconds, Wobble.Shake(strength, seconds, vibrato, randomness, fadeOut),
            value => node.LocalEulerAngles = value);

    /// <summary>Kills the tweens that move, scale or turn this object, and those tied to it.</summary>
    public static void KillTweens(this Node node, bool complete = false) => Tween.KillAllOf(node, complete);

    /// <summary>
    /// Goes by target, so a tween tied to the node by For counts too.
    /// </summary>
    public static bool IsTweening(this Node node) => Tween.AllOf(node).Count > 0;

    /// <summary>
    /// A relative glide skips ChooseEnd, which is how TurnBy can pass a full turn though shortWay
    /// is left on.
    /// </summary>
    static Glide Turn(Node node, Func<Vector3> read, Vector3 to, float seconds, bool shortWay, Action<Vector3> write) =>
        new(node, () => new(read(), 0), new(to, 0), seconds, value => write(value.AsVector3()))
        {
            // Shifts the end by whole turns, axis by axis, until it lies at most half a turn from
            // the start. From 350 to 10 the difference is -340, which rounds to -1 turn, so the
            // end becomes 370 and the node turns 20 forward, not 340 back.
            ChooseEnd = shortWay ? static (start, end) => end - 360 * Vector4.Round((end - start) / 360) : null,
        };

    /// <summary>
    /// The Detour lifts y on top of the straight line, and Linear replaces the OutQuad that a Glide
    /// begins with. Glide leaves the Detour out at progress 0 and 1, so both ends are exact.
    /// </summary>
    static Tween Jump(Node node, Func<Vector3> read, Vector3 to, float height, float seconds, int jumps, Action<Vector3> write) =>
        new Glide(node, () => new(read(), 0), new(to, 0), seconds, value => write(value.AsVector3()))
        {
            Detour = progress =>
            {
                // The share of the present hop that is done. With 2 jumps, progress 0.25 gives
                // 0.5, the top of the first hop, and 0.5 gives 0, back on the line. The clamp
                // keeps an overshooting ease such as OutBack from starting another hop, and a
                // count below 1 is taken as one.
                var hop = Math.Clamp(progress, 0, 1) * Math.Max(jumps, 1) % 1;
                // A parabola that is 0 at both ends of the hop and reaches the height halfway; at
                // 0.25 it gives three quarters of it.
                return new(0, 4 * height * hop * (1 - hop), 0, 0);
            },
        }.Linear();

    /// <summary>
    /// A relative change of zero makes the end equal the start, so the straight line rests there
    /// and the Detour alone makes the movement. At progress 1 the Glide writes the rest value
    /// itself, whatever the swings give.
    /// </summary>
    static Tween Swing(Node node, Func<Vector3> read, float seconds, Func<float, Vector4> swings, Action<Vector3> write) =>
        new Glide(node, () => new(read(), 0), default, seconds, value => write(value.AsVector3())) { Detour = swings }
            .Relative().Linear();
}
