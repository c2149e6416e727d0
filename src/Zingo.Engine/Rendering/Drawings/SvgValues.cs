/*
 * Parses the text of SVG attributes into numbers, points, colours and matrices. Nearly everything
 * numeric passes through Numbers, which cuts a list with LengthOfNumber, and the callers then
 * check how many numbers came back. A missing attribute yields a null, a fallback or the identity,
 * whereas one that is present but malformed throws a FormatException.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Zingo.Engine;

/// <summary>Reads the numbers, colours and transforms in SVG attributes, and throws a format error for anything else.</summary>
static class SvgValues
{
    const float RadiansPerDegree = MathF.PI / 180;

    /// <summary>
    /// Finds just attributes without a namespace, which is why links are looked up separately by
    /// their local name.
    /// </summary>
    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    /// <summary>
    /// The fallback is used as it is and not scaled by whole, so callers pass it in final units.
    /// </summary>
    public static float Number(this XElement element, string name, float fallback = 0, float whole = 1) =>
        element.Text(name) is { } text ? Number(text, whole) : fallback;

    /// <summary>A number, or a percentage of <paramref name="whole"/>.</summary>
    public static float Number(string text, float whole = 1) => Numbers(text.TrimEnd('%', 'p', 'x')) switch
    {
        [var number] => text.EndsWith('%') ? number * whole / 100 : number,
        _ => throw new FormatException($"\"{text}\" is not a number"),
    };

    /// <summary>
    /// Splits at spaces and commas, and also where a number can go no further: "10-5.5.5" gives 10,
    /// -5.5 and 0.5. Null or blank text gives an empty array. Units other than a trailing px or %,
    /// which Number strips, fail to parse and throw.
    /// </summary>
    public static float[] Numbers(ReadOnlySpan<char> text)
    {
        List<float> numbers = [];
        while (!(text = text.TrimStart(" ,\t\r\n")).IsEmpty)
        {
            int length = LengthOfNumber(text);
            // The invariant culture keeps the point as the decimal mark whatever the machine's
            // language.
            if (!float.TryParse(text[..length], NumberStyles.Float, CultureInfo.InvariantCulture, out float number))
                throw new FormatException($"\"{text}\" is not a number");
            numbers.Add(number);
            text = text[length..];
        }
        return [.. numbers];
    }

    public static Vector2? Point(this XElement element, string name) => element.Text(name) is not { } text
        ? null
        : Numbers(text) is [var x, var y] ? new(x, y) : throw new FormatException($"{name} needs two numbers");

    public static SKColor Color(string text)
    {
        // The fourth number is an opacity from 0 to 1, and 1 if absent: 0.5 gives an alpha of 127.
        if (text.StartsWith("rgb", StringComparison.Ordinal) && Numbers(Arguments(text)) is [var r, var g, var b, .. var rest])
            return new((byte)r, (byte)g, (byte)b, (byte)(255 * rest.FirstOrDefault(1)));
        if (text is ['#', .. var hex])
        {
            // The web puts opacity last and Skia puts it first.
            string ordered = hex.Length switch { 4 => hex[3..] + hex[..3], 8 => hex[6..] + hex[..6], _ => hex };
            if (SKColor.TryParse(ordered, out var color))
                return color;
        }
        // FromName does not throw on an unknown name but returns a colour that is not a known one,
        // so that has to be checked.
        return System.Drawing.Color.FromName(text) is { IsKnownColor: true } named
            ? new SKColor((uint)named.ToArgb())
            : throw new FormatException($"\"{text}\" is not a colour");
    }

    /// <summary>
    /// Multiplies the alpha that is already there, so that fill, stop and group opacities add up:
    /// 255 faded by 0.5 twice is 128, then 64.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) =>
        color.WithAlpha((byte)MathF.Round(color.Alpha * Math.Clamp(opacity, 0, 1)));

    public static Matrix3x2 Transform(this XElement element, string name = "transform")
    {
        var whole = Matrix3x2.Identity;
        foreach (string step in element.Text(name)?.Split(')', StringSplitOptions.TrimEntries) ?? [])
        {
            // The step written last applies first, so each goes on the left: "translate(10)
            // scale(2)" takes x = 1 to 2 and then to 12.
            if (step.Length > 0)
                whole = TransformStep(step) * whole;
        }
        return whole;
    }

    /// <summary>What stands between the brackets.</summary>
    public static string Arguments(string call) => call[(call.IndexOf('(') + 1)..].TrimEnd(')');

    /// <summary>
    /// A step arrives without its closing bracket, which the split removed, and perhaps with a
    /// comma before its name. The count of numbers picks the form, so "rotate" with two of them
    /// throws.
    /// </summary>
    static Matrix3x2 TransformStep(string step) => (step.Split('(')[0].Trim(' ', ','), Numbers(Arguments(step))) switch
    {
        ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
        ("scale", [var both]) => Matrix3x2.CreateScale(both),
        ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
        ("rotate", [var angle]) => Matrix3x2.CreateRotation(angle * RadiansPerDegree),
        ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(angle * RadiansPerDegree, new(x, y)),
        ("skewX", [var angle]) => Matrix3x2.CreateSkew(angle * RadiansPerDegree, 0),
        ("skewY", [var angle]) => Matrix3x2.CreateSkew(0, angle * RadiansPerDegree),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new(a, b, c, d, e, f),
        _ => throw new FormatException($"\"{step})\" is not a transform"),
    };

    // Numbers need no separator where a sign or a second point starts the next.
    static int LengthOfNumber(ReadOnlySpan<char> text)
    {
        // The text must not be empty. Its first character is accepted unseen, as it may be a sign;
        // this also makes the length at least 1, so the loop in Numbers always advances.
        bool hasPoint = text[0] == '.';
        for (int i = 1; i < text.Length; i++)
        {
            // In "1e-3" the minus follows an e and belongs to the number; in "10-5" it ends the
            // number after two characters.
            bool continues = text[i] switch
            {
                '.' => !hasPoint,
                '-' or '+' => text[i - 1] is 'e' or 'E',
                var other => char.IsAsciiDigit(other) || other is 'e' or 'E',
            };
            if (!continues)
                return i;
            hasPoint |= text[i] == '.';
        }
        return text.Length;
    }
}
