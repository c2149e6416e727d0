/*
 * Eases a number or a vector from its start by a given change. Both methods turn the time into a
 * share of the duration, and Share bends it by the chosen easing, which it works out from the
 * order of the enum's members.
 */
namespace Zingo.Hub.Painting.Framing;

/// <summary>The easings of the painting camera: after the even one, each family in its four forms.</summary>
public enum TweenType
{
    Linear,
    EaseInQuad, EaseOutQuad, EaseInOutQuad, EaseOutInQuad,
    EaseInCubic, EaseOutCubic, EaseInOutCubic, EaseOutInCubic,
    EaseInQuart, EaseOutQuart, EaseInOutQuart, EaseOutInQuart,
    EaseInQuint, EaseOutQuint, EaseInOutQuint, EaseOutInQuint,
    EaseInSine, EaseOutSine, EaseInOutSine, EaseOutInSine,
    EaseInExpo, EaseOutExpo, EaseInOutExpo, EaseOutInExpo,
    EaseInCirc, EaseOutCirc, EaseInOutCirc, EaseOutInCirc,
    EaseInElastic, EaseOutElastic, EaseInOutElastic, EaseOutInElastic,
    EaseInBack, EaseOutBack, EaseInOutBack, EaseOutInBack,
    EaseInBounce, EaseOutBounce, EaseInOutBounce, EaseOutInBounce,
}

/// <summary>A value partway through an eased change.</summary>
static class Tween
{
    const int Forms = 4, OutIn = 3;

    /// <summary>
    /// The order has to be that of the families in TweenType, since Share uses the family's number
    /// as an index.
    /// </summary>
    static ReadOnlySpan<Ease> Families =>
    [
        Ease.InQuad, Ease.InCubic, Ease.InQuart, Ease.InQuint, Ease.InSine,
        Ease.InExpo, Ease.InCirc, Ease.InElastic, Ease.InBack, Ease.InBounce,
    ];

    public static float ChangeFloat(float time, float start, float change, float duration, TweenType type) =>
        start + change * Share(time / duration, type);

    public static Vector3 ChangeVector(float time, Vector3 start, Vector3 change, float duration, TweenType type) =>
        start + change * Share(time / duration, type);

    static float Share(float t, TweenType type)
    {
        if (type == TweenType.Linear)
            return t;
        // EaseOutInCubic lies 7 after EaseInQuad, which gives family 1, cubic, and form 3, OutIn.
        var (family, form) = Math.DivRem(type - TweenType.EaseInQuad, Forms);
        var easeIn = Families[family];
        // The first three forms follow one another in Ease, so adding the form finds them. OutIn
        // is put together from two halves: for the quadratic family, 0.25 gives 0.375 and 0.75
        // gives 0.625.
        return form != OutIn ? (easeIn + form).Apply(t)
            : t < 0.5f ? (easeIn + 1).Apply(2 * t) / 2
            : (1 + easeIn.Apply(2 * t - 1)) / 2;
    }
}
