using System.Text.RegularExpressions;

namespace Zingo.Workbench.Sounds;

/// <summary>One key held for a time; times are in seconds and strength goes up to 127.</summary>
readonly record struct Note(double Start, double Length, int Key, int Strength);

/// <summary>Reads note names, chord names and lines of notes.</summary>
static partial class Notation
{
    static readonly Dictionary<string, int[]> ChordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static double Hertz(int key) => 440 * Wave.Ratio(key - 69);

    public static double Hertz(string note) => Hertz(Key(note));

    /// <summary>The MIDI key of a note such as "C4" or "F#5", or of a drum.</summary>
    public static int Key(string note) =>
        NamePattern().Match(note) is { Success: true } name && name.Groups["rest"].Value is [>= '0' and <= '8' and var octave]
            ? Degree(name) + 12 * (octave - '0' + 1)
            : RecipeReader.Choose(SoundFont.Drums, note, "note (such as C4 or F#5) or drum");

    /// <summary>The semitones above C of a chord's root, third, fifth and, if it has one, fourth note.</summary>
    public static int[] Chord(string chord) =>
        NamePattern().Match(chord) is { Success: true } name
            ? [.. RecipeReader.Choose(ChordKinds, name.Groups["rest"].Value, "kind of chord").Select(step => Degree(name) + step)]
            : throw new RecipeException($"'{chord}' is no chord");

    public static string[] Slots(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The notes of bars whose slots share each bar evenly. "-" holds, "." rests, "/" splits a slot and "+" joins keys.
    /// </summary>
    public static List<Note> Notes(IEnumerable<string> bars, double barSeconds, Func<string, double, IEnumerable<int>> keysAt)
    {
        List<Note> notes = [];
        var sounding = 0;
        foreach (var (bar, slots) in bars.Select(Slots).Index())
        {
            foreach (var (slot, pieces) in slots.Select(slot => slot.Split('/')).Index())
            {
                var length = barSeconds / slots.Length / pieces.Length;
                foreach (var (piece, text) in pieces.Index())
                {
                    var start = bar * barSeconds + (slot * pieces.Length + piece) * length;
                    if (text == "-")
                    {
                        for (var i = sounding; i < notes.Count; i++)
                            notes[i] = notes[i] with { Length = notes[i].Length + length };
                        continue;
                    }
                    sounding = notes.Count;
                    var strength = piece > 0 ? 78 : slot == 0 ? 98 : slot % 2 == 0 ? 91 : 84;
                    if (text != ".")
                        notes.AddRange(text.Split('+').SelectMany(name => keysAt(name, start)).Select(key =>
                            new Note(start, length, key, strength)));
                }
            }
        }
        return notes;
    }

    public static List<Note> Notes(IEnumerable<string> bars, double barSeconds) =>
        Notes(bars, barSeconds, (name, _) => [Key(name)]);

    static int Degree(Match name) =>
        "C D EF G A B".IndexOf(name.Value[0]) + name.Groups["shift"].Value switch { "#" => 1, "b" => -1, _ => 0 };

    [GeneratedRegex("^[A-G](?<shift>[#b]?)(?<rest>.*)$")]
    private static partial Regex NamePattern();
}
