namespace Zingo.Common;

/// <summary>The classes of screen that scenes are laid out for.</summary>
public enum ScreenRatioType
{
    R_4_3,
    R_16_9,
    R_39_18,
    Others,
}

/// <summary>A component that fits something to the screen's ratio, with the tolerant comparisons that classify it.</summary>
public abstract class RatioFitter : Component
{
    protected const float Ratio_4_3 = 1.3333334f, Ratio_16_9 = 1.7777778f, Ratio_39_18 = 2.1666667f;

    const float Window = 0.01f;

    public static bool IsEqualFloat(float a, float b, float e) => a - e <= b && b <= a + e;

    public static bool IsGreaterFloat(float a, float b, float e) => b <= a - e;

    public static bool IsLesserFloat(float a, float b, float e) => b >= a + e;

    /// <summary>A ratio between two of the three belongs to the wider.</summary>
    public static ScreenRatioType Classify(float ratio) =>
        IsEqualFloat(ratio, Ratio_4_3, Window) ? ScreenRatioType.R_4_3
        : IsInBand(ratio, Ratio_4_3, Ratio_16_9) ? ScreenRatioType.R_16_9
        : IsInBand(ratio, Ratio_16_9, Ratio_39_18) ? ScreenRatioType.R_39_18
        : ScreenRatioType.Others;

    static bool IsInBand(float ratio, float narrow, float wide) =>
        IsEqualFloat(ratio, wide, Window) || (IsGreaterFloat(ratio, narrow, Window) && IsLesserFloat(ratio, wide, Window));
}
