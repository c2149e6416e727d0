using System.Text.RegularExpressions;
using Zingo.Testing;

namespace Zingo.Workbench;

/// <summary>One step of a script, split into words; quotes keep a name with spaces together.</summary>
sealed partial record ScriptLine(int Number, string Text, string[] Words, int Finger)
{
    public string Verb => Words[0];

    /// <summary>The steps of a script, without its empty lines and those that start with "#".</summary>
    public static List<ScriptLine> ReadAll(string script) =>
    [
        .. script.Split('\n', StringSplitOptions.TrimEntries).Index()
            .Where(line => line.Item is not ("" or ['#', ..])).Select(line => Read(line.Index + 1, line.Item)),
    ];

    public static string Unquoted(string word) => word is ['"', .. var inner, '"'] ? inner.Replace("\\\"", "\"") : word;

    public static Target TargetOf(string word) =>
        word.Split(',') is [var across, var down] && float.TryParse(across, out var x) && float.TryParse(down, out var y)
            ? Target.Fraction(x, y)
            : Unquoted(word);

    static ScriptLine Read(int number, string text)
    {
        string[] words = [.. WordPattern().Matches(text).Select(match => match.Value)];
        return words is ["press" or "move" or "release" or "tap" or "drag", .., ['#', .. var digits]] && int.TryParse(digits, out var finger)
            ? new(number, text, words[..^1], finger)
            : new(number, text, words, 1);
    }

    [GeneratedRegex("""
        "(\\"|[^"])*"|\S+
        """)]
    private static partial Regex WordPattern();
}
