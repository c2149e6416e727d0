/*
 * Holds one colour in two forms, as red, green and blue and as hue, saturation and value, with one
 * alpha beside both. Writing a channel of either form rebuilds the other through CColorUtil, while
 * CopyFrom and SetSelfWhite set both forms at once without converting.
 */
namespace Zingo.Hub.Painting;

/// <summary>A colour that keeps red, green and blue in step with hue, saturation and value.</summary>
public sealed class CPointColor
{
    float _r = 1, _g = 1, _b = 1, _h = 0.5f, _s = 0.97f, _v = 0.97f;

    /// <summary>
    /// A new object each time, so that its holder can change it without touching another's white.
    /// </summary>
    public static CPointColor White => new() { Color = Color.White };

    public Color Color
    {
        get => new(_r, _g, _b, Alpha);
        set
        {
            (_r, _g, _b, Alpha) = value;
            UpdateHSVBaseOnRGB();
        }
    }

    public float R { get => _r; set => SetRgb(ref _r, value); }
    public float G { get => _g; set => SetRgb(ref _g, value); }
    public float B { get => _b; set => SetRgb(ref _b, value); }
    public float H { get => _h; set => SetHsv(ref _h, value); }
    public float S { get => _s; set => SetHsv(ref _s, value); }
    public float V { get => _v; set => SetHsv(ref _v, value); }
    public float Alpha { get; set; } = 1;

    public void CopyFrom(CPointColor other) =>
        (_r, _g, _b, _h, _s, _v, Alpha) = (other._r, other._g, other._b, other._h, other._s, other._v, other.Alpha);

    public void SetSelfWhite() => (_r, _g, _b, _h, _s, _v, Alpha) = (1, 1, 1, 0, 0, 1, 1);

    void SetRgb(ref float channel, float value)
    {
        if (channel == value)
            return;
        channel = value;
        UpdateHSVBaseOnRGB();
    }

    void SetHsv(ref float channel, float value)
    {
        if (channel == value)
            return;
        channel = value;
        UpdateRGBBaseOnHSV();
    }

    void UpdateHSVBaseOnRGB() => CColorUtil.RgbToHsv(_r, _g, _b, out _h, out _s, out _v);

    /// <summary>
    /// Hue and saturation stay as written even when the result is a grey, so S can go to 0 and back
    /// without losing H.
    /// </summary>
    void UpdateRGBBaseOnHSV() => (_r, _g, _b, _) = CColorUtil.HsvToRgb(_h, _s, _v);
}
