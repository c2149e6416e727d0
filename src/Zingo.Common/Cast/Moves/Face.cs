using static Zingo.Engine.Motion;

namespace Zingo.Common;

/// <summary>Expressions. Each lasts as long as the motion it is combined with, or <c>For</c> so many seconds.</summary>
public static class Face
{
    public static Motion Happy => happyWord.Value;

    static readonly Lazy<Motion> happyWord = new(() => Of("happy", "smile"));

    public static Motion Laughing => laughingWord.Value;

    static readonly Lazy<Motion> laughingWord = new(() => Of("happy", "open"));

    public static Motion Excited => excitedWord.Value;

    static readonly Lazy<Motion> excitedWord = new(() => Of("open", "open"));

    public static Motion Surprised => surprisedWord.Value;

    static readonly Lazy<Motion> surprisedWord = new(() => Of("wide", "o"));

    public static Motion Afraid => afraidWord.Value;

    static readonly Lazy<Motion> afraidWord = new(() => Of("wide", "sad"));

    public static Motion Sad => sadWord.Value;

    static readonly Lazy<Motion> sadWord = new(() => Of("sad", "sad"));

    public static Motion Disgusted => disgustedWord.Value;

    static readonly Lazy<Motion> disgustedWord = new(() => Of("closed", "sad"));

    public static Motion Dizzy => dizzyWord.Value;

    static readonly Lazy<Motion> dizzyWord = new(() => Of("dizzy", "o"));

    public static Motion Asleep => asleepWord.Value;

    static readonly Lazy<Motion> asleepWord = new(() => Of("closed", "smile"));

    public static Motion Yawning => yawningWord.Value;

    static readonly Lazy<Motion> yawningWord = new(() => Of("closed", "o"));

    /// <summary>Open, happy, closed, sad, wide or dizzy.</summary>
    public static Motion Eyes(string look) => Show("eyes", "eyes_" + look).Held().WherePossible();

    /// <summary>Smile, open, o, sad or chew.</summary>
    public static Motion Mouth(string shape) => Show("mouth", "mouth_" + shape).Held().WherePossible();

    /// <summary>A cycle of mouth shapes.</summary>
    public static Motion Mouths(float secondsEach, params string[] shapes) =>
        Flip("mouth", secondsEach, [.. shapes.Select(shape => "mouth_" + shape)]).WherePossible();

    static Motion Of(string eyes, string mouth) => Eyes(eyes) & Mouth(mouth);
}
