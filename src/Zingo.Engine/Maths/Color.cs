/*
 * Makes colours from bytes, hexadecimal text, web names or hue, and blends them. The text readers
 * meet in TryHex, which reports failure through its result, while Hex throws; names are looked up
 * as hexadecimal text and read the same way.
 */
using System.Globalization;

namespace Zingo.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Maps 255 to 1 and does not limit what lies outside 0 to 255.
    /// </summary>
    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa"; the sign is optional.</summary>
    public static Color Hex(string text) =>
        TryHex(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryHex(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.Trim().TrimStart('#');
        // The length is checked as well because the parser also accepts other counts of digits,
        // such as four. More than eight significant digits overflow and fail.
        var valid = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var n) && digits.Length is 3 or 6 or 8;
        int Byte(int shift) => (int)(n >> shift) & 0xFF;
        // Multiplying by 0x11 doubles the digit, so "#f80" gives 0xFF, 0x88 and 0, or 255, 136 and
        // 0.
        int Nibble(int shift) => ((int)(n >> shift) & 0xF) * 0x11;
        color = !valid ? Clear : digits.Length switch
        {
            3 => FromBytes(Nibble(8), Nibble(4), Nibble(0)),
            6 => FromBytes(Byte(16), Byte(8), Byte(0)),
            _ => FromBytes(Byte(24), Byte(16), Byte(8), Byte(0)),
        };
        return valid;
    }

    /// <summary>
    /// Reads a colour as web pages write it: "#" and three, six or eight hexadecimal digits, or one of the common names,
    /// in any case. Anything else is no colour.
    /// </summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        var trimmed = text?.Trim() ?? "";
        // Here the sign is required for digits: "ff0000" without it is looked up as a name and
        // fails, though TryHex would read it.
        if (trimmed.StartsWith('#'))
            return TryHex(trimmed, out color);
        color = HtmlNames.TryGetValue(trimmed, out var hex) ? Hex(hex) : Clear;
        return HtmlNames.ContainsKey(trimmed);
    }

    /// <summary>
    /// Each value must be readable by TryHex, since TryParseHtml passes it to Hex, which throws on
    /// anything else.
    /// </summary>
    static readonly Dictionary<string, string> HtmlNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = "#ff0000",
        ["cyan"] = "#00ffff",
        ["aqua"] = "#00ffff",
        ["blue"] = "#0000ff",
        ["darkblue"] = "#0000a0",
        ["lightblue"] = "#add8e6",
        ["purple"] = "#800080",
        ["yellow"] = "#ffff00",
        ["lime"] = "#00ff00",
        ["fuchsia"] = "#ff00ff",
        ["magenta"] = "#ff00ff",
        ["white"] = "#ffffff",
        ["silver"] = "#c0c0c0",
        ["grey"] = "#808080",
        ["gray"] = "#808080",
        ["black"] = "#000000",
        ["orange"] = "#ffa500",
        ["brown"] = "#a52a2a",
        ["maroon"] = "#800000",
        ["green"] = "#008000",
        ["olive"] = "#808000",
        ["navy"] = "#000080",
        ["teal"] = "#008080",
    };

    /// <param name="hue">Once round the colour wheel from 0 to 1, starting at red.</param>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        // Each channel is the same curve round the wheel, shifted by its offset: full at sector 0,
        // lowest from 1 to 3, full again from 4 to 6. Hue 0.5 puts red at sector 2, green at 0 and
        // blue at 4, which at full saturation and value is cyan. Repeat lets hue run past either
        // end.
        float Channel(int offset)
        {
            var sector = Maths.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(Math.Min(sector, 4 - sector)));
        }
        return new(Channel(5), Channel(3), Channel(1));
    }

    /// <summary>
    /// Unlike Maths.Lerp this does not limit t, so values outside 0 to 1 go beyond the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The white takes this colour's own alpha, so only the brightness moves and not the
    /// transparency.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}
