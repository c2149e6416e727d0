using System.Globalization;
using System.Text;

namespace Zingo.Engine;

/// <summary>A character with the colour that tags gave it, if any, and its size as a multiple of the style's.</summary>
readonly record struct Letter(Rune Character, Color? Color, float Scale, bool IsBold);

/// <summary>Reads the tags color, size, b and br out of a text. Anything else in angle brackets is text.</summary>
sealed class RichText(float size, bool readsTags, int most)
{
    // Room for every character at once: a list grown letter by letter costs more than the letters.
    readonly List<Letter> letters = new(most);
    readonly Stack<Color> colors = [];
    readonly Stack<float> scales = [];
    bool isBold;

    public static List<Letter> Read(string text, TextStyle style) => new RichText(style.Size, style.ReadsTags, text.Length).Read(text);

    List<Letter> Read(ReadOnlySpan<char> text)
    {
        while (!text.IsEmpty)
        {
            if (readsTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Obey(text[1..end].ToString()))
            {
                text = text[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var character, out int length);
            if (character.Value != '\r')
                Add(character);
            text = text[length..];
        }
        return letters;
    }

    void Add(Rune character) =>
        letters.Add(
            new(character, colors.TryPeek(out var color) ? color : null, scales.TryPeek(out float scale) ? scale : 1, isBold));

    bool Obey(string tag)
    {
        switch (tag.Replace("\"", "").Split('=', StringSplitOptions.TrimEntries))
        {
            case ["color", var value] when ColorOf(value) is { } color:
                colors.Push(color);
                break;
            case ["size", var value] when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number):
                scales.Push(value.EndsWith('%') ? number / 100 : number / size + (value[0] is '+' or '-' ? 1 : 0));
                break;
            case ["/color"]:
                colors.TryPop(out _);
                break;
            case ["/size"]:
                scales.TryPop(out _);
                break;
            case ["b" or "/b"]:
                isBold = tag[0] != '/';
                break;
            case ["br"]:
                Add(new('\n'));
                break;
            default:
                return false;
        }
        return true;
    }

    static Color? ColorOf(string value) => Color.TryHex(value, out var color) ? color
        : System.Drawing.Color.FromName(value) is { IsKnownColor: true } named ? Color.FromBytes(named.R, named.G, named.B)
        : null;
}
