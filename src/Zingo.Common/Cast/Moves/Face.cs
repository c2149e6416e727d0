using static Zingo.Engine.Motion;

namespace Zingo.Common;

/// <summary>Expressions. Each lasts as long as the motion it is combined with, or <c>For</c> so many seconds.</summary>
public static class Face
{
    public static Motion Happy { get; } = Of("happy", "smile");

    public static Motion Laughing { get; } = Of("happy", "open");

    public static Motion Excited { get; } = Of("open", "open");

    public static Motion Surprised { get; } = Of("wide", "o");

    public static Motion Afraid { get; } = Of("wide", "sad");

    public static Motion Sad { get; } = Of("sad", "sad");

    public static Motion Disgusted { get; } = Of("closed", "sad");

    public static Motion Dizzy { get; } = Of("dizzy", "o");

    public static Motion Asleep { get; } = Of("closed", "smile");

    public static Motion Yawning { get; } = Of("closed", "o");

    /// <summary>Open, happy, closed, sad, wide or dizzy.</summary>
    public static Motion Eyes(string look) => Show("eyes", "eyes_" + look).Held().WherePossible();

    /// <summary>Smile, open, o, sad or chew; the cat also licks its lips ("lick").</summary>
    public static Motion Mouth(string shape) => Show("mouth", "mouth_" + shape).Held().WherePossible();

    /// <summary>A cycle of mouth shapes.</summary>
    public static Motion Mouths(float secondsEach, params string[] shapes) =>
        Flip("mouth", secondsEach, [.. shapes.Select(shape => "mouth_" + shape)]).WherePossible();

    /// <summary>These eyes and this mouth: each expression is made once, with the class, and shared by every rig.</summary>
    static Motion Of(string eyes, string mouth) => Eyes(eyes) & Mouth(mouth);
}
