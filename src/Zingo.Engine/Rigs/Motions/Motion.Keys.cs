namespace Zingo.Engine;

// Plain keyframes, for a moment that is one of a kind. See MotionKey for how keys are written.
public sealed partial class Motion
{
    /// <summary>
    /// Names the whole figure in place of a bone. It moves in the units of whatever it stands in: a film, or its object.
    /// </summary>
    public const string Whole = "";

    /// <summary>Names all of a drawing but its shadow, with a pivot on the ground: what squashes, leans and jumps.</summary>
    public const string AboveGround = "above_ground";

    /// <summary>Nothing moves for so many seconds.</summary>
    public static Motion Pause(float seconds) => new(_ => Score.Empty with { Duration = seconds }, mayCue: false);

    /// <summary>An event so many seconds into the motion it is combined with.</summary>
    public static Motion Cue(float seconds, string name, string text = "", float volume = 1) =>
        new(_ => new(seconds, [], [new(seconds, name, text, volume)]), mayCue: true);

    /// <summary>An event at this point of a sequence.</summary>
    public static Motion Cue(string name, string text = "", float volume = 1) => Cue(0, name, text, volume);

    /// <summary>Turns a bone, in degrees against the clock.</summary>
    public static Motion Turn(string bone, params MotionKey[] degrees) => Keys(bone, Channel.Turn, degrees);

    /// <summary>Slants a bone to the left, its base staying level.</summary>
    public static Motion Lean(string bone, params MotionKey[] degrees) => Keys(bone, Channel.Lean, degrees);

    public static Motion MoveX(string bone, params MotionKey[] offsets) => Keys(bone, Channel.X, offsets);

    public static Motion MoveY(string bone, params MotionKey[] offsets) => Keys(bone, Channel.Y, offsets);

    /// <summary>Moves a bone by an offset, y upward.</summary>
    public static Motion Move(string bone, float x, float y, float seconds = 0.5f, Ease? ease = null) =>
        (MoveX(bone, new MotionKey(1, x, ease)) & MoveY(bone, new MotionKey(1, y, ease))).Lasting(seconds);

    /// <summary>Moves a bone smoothly through offsets from where it stands, each reached at its time.</summary>
    public static Motion MoveThrough(string bone, params (double Seconds, double X, double Y)[] points) =>
        MoveX(bone, [.. points.Select(p => (MotionKey)(p.Seconds, p.X))])
        & MoveY(bone, [.. points.Select(p => (MotionKey)(p.Seconds, p.Y))]);

    /// <summary>Throws a bone to an offset, along an arc that rises so high above the straight line.</summary>
    public static Motion Arc(string bone, float x, float y, float height, float seconds = 0.6f) =>
        Curve(bone, Channel.X, seconds, t => x * t) & Curve(bone, Channel.Y, seconds, t => y * t + 4 * height * t * (1 - t));

    public static Motion Scale(string bone, params MotionKey[] factors) => ScaleX(bone, factors) & ScaleY(bone, factors);

    public static Motion ScaleX(string bone, params MotionKey[] factors) => Keys(bone, Channel.ScaleX, factors);

    public static Motion ScaleY(string bone, params MotionKey[] factors) => Keys(bone, Channel.ScaleY, factors);

    /// <summary>Scales a bone's height, and its width the other way: below 1 squashes, above 1 stretches.</summary>
    public static Motion Squash(string bone, params MotionKey[] heights) =>
        ScaleY(bone, heights) & ScaleX(bone, [.. heights.Select(key => key with { Value = MathF.Pow(key.Value, -0.7f) })]);

    /// <summary>Sets a bone's size outright, so that it can shrink to nothing and come back.</summary>
    public static Motion Size(string bone, params MotionKey[] sizes) => Keys(bone, Channel.Size, sizes);

    /// <summary>Sets how opaque a bone or slot is.</summary>
    public static Motion Fade(string bone, params MotionKey[] alphas) => Keys(bone, Channel.Alpha, alphas);

    /// <summary>Multiplies a bone or slot by colours, spread evenly over one second.</summary>
    public static Motion Shade(string bone, params Color[] colors) =>
        Keys(bone, Channel.Red, [.. colors.Select(color => new MotionKey(null, color.R))])
        & Keys(bone, Channel.Green, [.. colors.Select(color => new MotionKey(null, color.G))])
        & Keys(bone, Channel.Blue, [.. colors.Select(color => new MotionKey(null, color.B))]);

    /// <summary>Hides a bone from now on.</summary>
    public static Motion Hide(string bone) => Curve(bone, Channel.Alpha, 0, t => 1 - t);

    /// <summary>Shows a bone from now on; unless something hid it earlier, it is hidden until then.</summary>
    public static Motion Reveal(string bone) => Curve(bone, Channel.Alpha, 0, t => t);

    /// <summary>Shows a picture in a slot from now on, or nothing for null.</summary>
    public static Motion Show(string slot, string? picture) => Picture(slot, picture, 0, holds: true);

    /// <summary>Shows a picture in a slot for a while.</summary>
    public static Motion Show(string slot, string? picture, float seconds) => Picture(slot, picture, seconds, holds: false);

    /// <summary>Shows a picture for a while, unless the slot shows anything but its own: happy eyes do not blink.</summary>
    public static Motion Glimpse(string slot, string picture, float seconds) =>
        Show(slot, picture, seconds).Change(score => score.Map(strand => strand with { Yields = true }));

    /// <summary>A cycle that shows a slot's pictures in turn, like a flip book.</summary>
    public static Motion Flip(string slot, float secondsEach, params string?[] pictures) =>
        InTurn(pictures.Select(picture => Show(slot, picture, secondsEach))).Looping();

    /// <summary>Drives a channel by a formula of the share of the time that has passed.</summary>
    public static Motion Curve(string bone, Channel channel, float seconds, Func<float, float> value) =>
        Single(bone, channel, seconds, value,
            holds: !channel.IsRelative() || MathF.Abs(value(1) - channel.Rest()) > Strand.Instant);

    static Motion Keys(string bone, Channel channel, MotionKey[] keys) => Fitted(figure =>
    {
        var curve = new KeyCurve(keys, channel.Rest());
        if (!curve.IsInOrder)
            figure.Report($"the keys for \"{bone}\" go back in time");
        return Curve(bone, channel, curve.Duration, curve.At);
    }, mayCue: false);

    static Motion Single(string bone, Channel channel, float seconds, Func<float, float> value, bool holds) => new(figure =>
        new(seconds, figure.Require(bone) is >= 0 and var joint ? [new(joint, channel, value, seconds, holds)] : [], []), mayCue: false);

    static Motion Picture(string slot, string? picture, float seconds, bool holds) => Fitted(figure =>
        figure.RequirePicture(slot, picture) is { } index ? Single(slot, Channel.Picture, seconds, _ => index, holds)
            : Pause(seconds), mayCue: false);

}
