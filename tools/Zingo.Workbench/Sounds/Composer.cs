/*
 * Renders written music through SoundFont. Notes plays a single line, while Tune parses the
 * chords, plays one melody for each verse, then has the band accompany all the verses and mixes
 * the lot. Both take their arguments from the reader in written order, so the order of the reads
 * is the recipe's syntax. Accompanying notes find their chord by their start time, which works
 * because melody and band share one bar length.
 */
namespace Zingo.Workbench.Sounds;

/// <summary>Turns written notes into jingles, and chords with melodies into loops for a whole band.</summary>
static class Composer
{
    /// <summary>notes INSTRUMENT SECONDS-A-SLOT "NOTES"</summary>
    public static Wave Notes(RecipeReader read)
    {
        var (instrument, slotSeconds, line) = (read.Word(), read.Positive(), read.Word().Replace('|', ' '));
        // The line is played as one bar as long as all its slots together, so each slot lasts
        // slotSeconds: eight slots of 0.1 s make a bar of 0.8 s.
        var played = SoundFont.Play(instrument, Notation.Notes([line], slotSeconds * Notation.Slots(line).Length));

        // Rests at the start place the notes against other layers, so only the end is trimmed.
        var floor = played.Peak * Wave.Amplitude(-52);
        return played.Resized(Array.FindLastIndex(played.Samples, sample => Math.Abs(sample) >= floor) + 1);
    }

    /// <summary>tune TEMPO STYLE "CHORDS" INSTRUMENT "MELODY", then any further verses: INSTRUMENT ["MELODY"]</summary>
    public static Wave Tune(RecipeReader read)
    {
        var (beatSeconds, band) = (60 / read.Positive(), read.OneOf(Band.Styles, "style"));
        // A slot is one bar and "/" divides it evenly among chords, so "C Am/F" is two bars, the
        // second changing chord halfway.
        var chords = Notation.Slots(read.Word().Replace('|', ' '))
            .Select(bar => bar.Split('/').Select(Notation.Chord).ToArray()).ToArray();
        var barSeconds = beatSeconds * band.Beats;
        var verseSeconds = barSeconds * chords.Length;

        List<Wave> parts = [];
        string[] melody = [];
        do
        {
            var instrument = read.Word();
            // A verse without text of its own repeats the melody of the verse before, perhaps on
            // another instrument.
            melody = read.HasText ? read.Word()
                .Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) : melody;
            if (melody.Length != chords.Length)
                throw new RecipeException($"the {instrument} has {melody.Length} bars for {chords.Length} bars of chords");
            // Only melodies are in the list so far, so its count is the number of earlier verses:
            // the third verse starts after two.
            parts.Add(Play(instrument, Notation.Notes(melody, barSeconds)).Delayed(parts.Count * verseSeconds));
        }
        while (read.HasArgument);

        // Must be taken before the band's parts join the same list.
        var verses = parts.Count;
        foreach (var player in band.Players)
        {
            var notes = Notation.Notes(Enumerable.Repeat(player.Pattern, chords.Length * verses), barSeconds, (name, time) =>
                player.Instrument == "drums" ? [Notation.Key(name)] : Keys(name, ChordAt(time), Notation.Key(player.Lowest)));
            parts.Add(Play(player.Instrument, notes) with { Gain = player.Gain });
        }
        return Tools.Sox(Wave.Mix(parts), "highpass 45 treble -2 reverb 35 60 70 100 10 -3")
            .Wrapped(verses * verseSeconds) with
        { Role = Role.Music };

        // The length is taken between the swung start and the swung end, so notes that touched
        // before still touch.
        Wave Play(string instrument, List<Note> notes) => SoundFont.Play(instrument, notes.Select(note =>
            note with { Start = Swung(note.Start), Length = Swung(note.Start + note.Length) - Swung(note.Start) }));

        // The shift grows from nothing on the beat to its most at mid-beat and shrinks again, so
        // whole beats stay put. With beats of 0.5 s and a swing of 0.64, a note at 0.25 s moves to
        // 0.32 s.
        double Swung(double time)
        {
            var within = time / beatSeconds % 1;
            return time + beatSeconds * (band.Swing - 0.5) * 2 * Math.Min(within, 1 - within);
        }

        // The slack keeps a start rounded to just below a bar line from getting the previous bar's
        // chord. Later verses wrap round to the first chord, and at 2.5 bars a bar of two chords
        // gives its second.
        int[] ChordAt(double time)
        {
            const double RoundingSlack = 1e-6;
            var bars = time / barSeconds + RoundingSlack;
            var bar = chords[(int)bars % chords.Length];
            return bar[(int)(bars % 1 * bar.Length)];
        }
    }

    /// <summary>
    /// Adding 120 keeps the remainder from going negative. For "x" each note is moved into the
    /// octave by itself, so a C chord from G3 (55) gives 60, 64 and 55; single degrees count up
    /// from the root instead, so "5" gives 67.
    /// </summary>
    static IEnumerable<int> Keys(string name, int[] chord, int lowest)
    {
        int Above(int degree) => lowest + (degree - lowest + 120) % 12;
        var (root, third, fifth) = (Above(chord[0]), chord[1] - chord[0], chord[2] - chord[0]);
        return name == "x" ? chord.Select(
            Above) : [root + name switch { "1" => 0, "3" => third, "5" => fifth, "8" => 12, _ => 12 + third }];
    }
}
