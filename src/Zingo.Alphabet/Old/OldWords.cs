using Zingo.Mechanics.Films;

namespace Zingo.Alphabet.Old;

/// <summary>
/// The old pack's two words for each letter, with the pictures that hatch from the egg, the colour of the letter and how
/// the word's letters are set beside the letter's frame.
/// </summary>
public static class OldWords
{
    /// <summary>The colours of the letters, in turn through the alphabet.</summary>
    static readonly Color[] Colors =
    [
        Palette.Red, Palette.Orange, Palette.Sun, Palette.Leaf, Palette.Sea, Palette.Violet, Palette.Pink,
    ];

    /// <summary>A letter's colour.</summary>
    public static Color ColorOf(int index) => Colors[index % Colors.Length];

    /// <summary>A letter's two words.</summary>
    public static IReadOnlyList<LetterWord> Of(int index) => LetterStories.WordsOf(OldPack.LetterOf(index));

    /// <summary>
    /// How far the word's frame moves along x (b), how much the text rises at the end (a) and how much both rise first (c),
    /// by the letter and the rest of the word.
    /// </summary>
    static readonly Dictionary<(char, string), (float B, float A, float C)> Shifts = new()
    {
        [('I', "nkpot")] = (-65, 0, 0),
        [('J', "ellyFish")] = (30, 0, 0),
        [('K', "angaroo")] = (50, 0, 0),
        [('K', "ing")] = (0, -30, -30),
        [('L', "eaf")] = (-30, 0, 0),
        [('L', "ion")] = (-15, 0, 0),
        [('O', "range")] = (10, 0, 0),
        [('O', "wl")] = (10, -30, -30),
        [('P', "ig")] = (0, -20, -20),
        [('R', "abbit")] = (-15, 0, 0),
        [('R', "ain")] = (0, -25, -25),
        [('S', "heep")] = (-10, 0, 0),
        [('T', "omato")] = (50, 0, 0),
        [('T', "iger")] = (25, 0, 0),
        [('U', "mbrella")] = (30, 0, 0),
        [('U', "nicorn")] = (0, -20, -20),
        [('V', "ase")] = (10, -20, -20),
        [('V', "eggie")] = (20, -15, -15),
        [('W', "ater")] = (50, 0, 0),
        [('W', "olf")] = (50, 0, 0),
        [('X', "mas")] = (0, -30, -30),
        [('X', "ylophone")] = (70, 0, 0),
        [('Y', "arn")] = (15, 0, 0),
        [('Y', "oyo")] = (15, -20, -20),
        [('Z', "ebra")] = (-10, 0, 0),
        [('Z', "ipper")] = (-15, 0, 0),
    };

    /// <summary>The shifts of a word's rest in a letter's scene; the text is compared exactly, case and all.</summary>
    public static (float B, float A, float C) ShiftOf(char letter, string rest) => Shifts.GetValueOrDefault((letter, rest));
}
