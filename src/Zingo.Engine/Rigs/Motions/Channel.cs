namespace Zingo.Engine;

/// <summary>One number of a bone's pose that a motion can change.</summary>
/// <remarks>
/// The first six are relative: motions that play together or in turn add up. From <see cref="Size"/> on they are absolute: the
/// motion that began last decides, and the first one's opening value holds until it begins.
/// </remarks>
public enum Channel
{
    /// <summary>To the right, in units of the drawing.</summary>
    X,

    /// <summary>Upward, in units of the drawing.</summary>
    Y,

    /// <summary>Degrees against the clock.</summary>
    Turn,

    /// <summary>Degrees by which the top slants to the left while the base stays level.</summary>
    Lean,
    ScaleX,
    ScaleY,

    /// <summary>A scale that can go to nothing and come back.</summary>
    Size,
    Alpha,
    Red,
    Green,
    Blue,

    /// <summary>Which picture a slot shows.</summary>
    Picture,
}

/// <summary>What each kind of channel has in common.</summary>
static class Channels
{
    /// <summary>How many numbers pose one joint.</summary>
    public const int Count = (int)Channel.Picture + 1;

    /// <summary>The value of <see cref="Channel.Picture"/> that leaves a slot as it was drawn.</summary>
    public const int AsDrawn = -1;

    /// <summary>The value of <see cref="Channel.Picture"/> that empties a slot.</summary>
    public const int Nothing = -2;

    public static bool IsRelative(this Channel channel) => channel < Channel.Size;

    public static bool Adds(this Channel channel) => channel < Channel.ScaleX;

    public static float Rest(this Channel channel) => channel == Channel.Picture ? AsDrawn : channel.Adds() ? 0 : 1;
}
