namespace Zingo.Engine;

/// <summary>The shapes that a change over time can take.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
    Flash, InFlash, OutFlash, InOutFlash,
}

/// <summary>The curves behind <see cref="Ease"/>. Each family is written once, as its "in" curve, and mirrored for the others.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;
    const int CurvesPerFamily = 3;

    /// <summary>How much of the change is made at a share of its time; exactly 0 at the start and 1 at the end.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (t <= 0 || t >= 1)
            return Maths.Clamp01(t);
        if (ease is Ease.Linear or Ease.Flash)
            return t;
        if (ease > Ease.Flash)
            ease = Ease.InQuad + (ease - Ease.InFlash);
        var form = (ease - Ease.InSine) % CurvesPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * float.CosPi((t - 1) * 20 / 3),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>A drop and three ever smaller rebounds, each a parabola.</summary>
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, low) = x switch { < 1 => (0f, 0f), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (x - middle) * (x - middle) + low;
    }
}
