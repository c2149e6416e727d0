using System.Globalization;
using System.Text.RegularExpressions;

namespace Zingo.Workbench.Sounds;

/// <summary>Hands out a recipe's words from left to right as numbers, curves, names and texts.</summary>
sealed partial class RecipeReader(IReadOnlyList<string> words)
{
    int position;

    public bool AtEnd => position == words.Count;

    /// <summary>Whether the current source or step has another argument.</summary>
    public bool HasArgument => !AtEnd && words[position] is not ("," or "+" or ")" or "then");

    public bool HasText => !AtEnd && words[position].StartsWith('"');

    public static string[] Split(string recipe) => [.. WordPattern().Matches(recipe).Select(match => match.Value)];

    public static double ToNumber(string word) =>
        double.TryParse(word, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new RecipeException($"'{word}' is not a number");

    public static T Choose<T>(IReadOnlyDictionary<string, T> table, string word, string what) =>
        table.TryGetValue(word, out var choice)
            ? choice
            : throw new RecipeException($"'{word}' is no {what}; there are: {string.Join(' ', table.Keys)}");

    public bool Take(string word)
    {
        if (AtEnd || words[position] != word)
            return false;
        position++;
        return true;
    }

    /// <summary>The next word or quoted text.</summary>
    public string Word() => AtEnd ? throw new RecipeException("the recipe ends too soon") : words[position++].Trim('"');

    public double Number() => ToNumber(Word());

    public double Number(double otherwise) => HasArgument ? Number() : otherwise;

    /// <summary>A duration, count or factor, none of which can be zero or less.</summary>
    public double Positive() => Number() is > 0 and var number ? number : throw new RecipeException("a number must be above 0");

    /// <summary>A curve of numbers; a note name stands for its frequency.</summary>
    public Curve Curve() => new(Word(), point => point is [>= 'A' and <= 'G', ..] ? Notation.Hertz(point) : ToNumber(point));

    public T OneOf<T>(IReadOnlyDictionary<string, T> table, string what) => Choose(table, Word(), what);

    [GeneratedRegex("""
        "[^"]*"|[(),+]|[^\s(),+]+
        """)]
    private static partial Regex WordPattern();
}
