namespace Zingo.Engine;

// Cycles. Each takes the seconds of one round, and a lag: the share of a round by which it follows behind.
public sealed partial class Motion
{
    /// <summary>Rocks a bone to and fro.</summary>
    public static Motion Rock(string bone, float degrees, float seconds = 1, float lag = 0) =>
        Sine(bone, Channel.Turn, degrees, seconds, lag);

    /// <summary>Slants a bone to and fro over its base, like grass in the wind.</summary>
    public static Motion Sway(string bone, float degrees, float seconds = 1, float lag = 0) =>
        Sine(bone, Channel.Lean, degrees, seconds, lag);

    /// <summary>Moves a bone up and down.</summary>
    public static Motion Bob(string bone, float distance, float seconds = 1, float lag = 0) =>
        Sine(bone, Channel.Y, distance, seconds, lag);

    /// <summary>Moves a bone from side to side.</summary>
    public static Motion Drift(string bone, float distance, float seconds = 1, float lag = 0) =>
        Sine(bone, Channel.X, distance, seconds, lag);

    /// <summary>Swells and shrinks a bone by a share of its size.</summary>
    public static Motion Pulse(string bone, float share, float seconds = 1, float lag = 0) =>
        Sine(bone, Channel.ScaleX, share, seconds, lag) & Sine(bone, Channel.ScaleY, share, seconds, lag);

    /// <summary>Stretches and squashes a bone by a share of its height.</summary>
    public static Motion Jiggle(string bone, float share, float seconds = 1, float lag = 0) =>
        Sine(bone, Channel.ScaleX, -0.7f * share, seconds, lag) & Sine(bone, Channel.ScaleY, share, seconds, lag);

    /// <summary>Turns a bone round and round, against the clock unless the turns are negative.</summary>
    public static Motion Spin(string bone, float seconds = 1, float turns = 1) =>
        Curve(bone, Channel.Turn, seconds, t => 360 * turns * t).Looping();

    /// <summary>A cycle that drives a channel by a formula of the share of the round, and leaves nothing behind.</summary>
    public static Motion Cycle(string bone, Channel channel, float seconds, Func<float, float> value, float lag = 0) =>
        Single(bone, channel, seconds, t => value(t - lag - MathF.Floor(t - lag)), holds: false).Looping();

    static Motion Sine(string bone, Channel channel, float amount, float seconds, float lag) =>
        Cycle(bone, channel, seconds, t => channel.Rest() + amount * MathF.Sin(MathF.Tau * t), lag);
}
