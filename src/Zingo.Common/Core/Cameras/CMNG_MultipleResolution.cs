/*
 * Classifies the screen, adjusts the position and scale stored for that class, and hands them to
 * Put. Other classes leave the node untouched. Offsets depend on the main camera's half height at
 * that moment, so a camera fitted later does not alter them.
 */
namespace Zingo.Common;

/// <summary>Moves and scales its node for a screen wider than 4:3, once, when it is created.</summary>
public sealed class CMNG_MultipleResolution : RatioPlacement
{
    public bool p_EnableScaleOffsetX;
    public bool p_EnableScaleOffsetY;

    public static bool IsInIphoneXBoundary() => Classify(Screen.Aspect) == ScreenRatioType.R_39_18;

    public static float GetIphoneXScalePercent() => Screen.Aspect / Ratio_39_18;

    protected override void OnCreated()
    {
        float ratio = Screen.Aspect, size = Camera.FindMain()?.HalfHeight ?? 0;
        switch (Classify(ratio))
        {
            case ScreenRatioType.R_16_9:
                // Zero at exactly 16:9. At a ratio of 1.6 and half height 640, it is 640 - 576 =
                // 64, signed by the direction.
                p_Pos_16_9.Y += p_EnableOffsetY ? Math.Abs(size - size * ratio / Ratio_16_9) * p_OffsetY_Direction : 0;
                p_Scale_16_9.Y *= p_EnableScaleOffsetY ? Ratio_16_9 / ratio : 1;
                Put(p_Pos_16_9, p_IsLocalPos_16_9, p_Scale_16_9);
                break;
            case ScreenRatioType.R_39_18:
                // Compares half widths: ratio 2 at half height 576 gives 1248 - 1152 = 96.
                p_Pos_39_18.X += p_EnableOffsetX ? Math.Abs(size * ratio - size * Ratio_39_18) * p_OffsetX_Direction : 0;
                p_Scale_39_18.X *= p_EnableScaleOffsetX ? ratio / Ratio_39_18 : 1;
                Put(p_Pos_39_18, p_IsLocalPos_39_18, p_Scale_39_18);
                break;
        }
    }
}
