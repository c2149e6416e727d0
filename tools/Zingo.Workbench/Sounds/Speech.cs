using System.Text;
using System.Text.RegularExpressions;

namespace Zingo.Workbench.Sounds;

/// <summary>Speaks words in the voice of the teacher or of a character.</summary>
static partial class Speech
{
    /// <summary>
    /// The raw voice is muffled: this brightens it. Squeezing its quiet parts up as well made the taught words harder to tell
    /// apart (tools/recognise heard 85 % of them with it, 96 % without).
    /// </summary>
    const string Clarity = "highpass 120 equalizer 3000 0.6q 4 gain -n -3";

    /// <summary>Each speaker's pace, and the sox effects that turn the teacher's voice into theirs.</summary>
    static readonly Dictionary<string, (double Pace, string Effects)> Speakers = new()
    {
        ["teacher"] = (0.82, ""),
        ["slow"] = (0.68, ""),
        ["happy"] = (0.76, "speed 1.12"),
        ["child"] = (0.75, "speed 1.26"),
        ["tiny"] = (0.66, "speed 1.6"),
        ["man"] = (1.1, "speed 0.8"),
        ["giant"] = (1.2, "speed 0.66"),
        ["pirate"] = (1.15, "speed 0.72 tremolo 32 45"),
        ["bot"] = (0.78, "speed 1.22 echo 0.8 0.7 7 0.55 14 0.3 tremolo 55 35"),
        ["yorv"] = (0.8, "speed 1.19"),
        ["pirro"] = (0.78, "speed 1.42"),
        ["zud"] = (1.02, "speed 0.84"),
        ["wendra"] = (0.68, "speed 1.31 tremolo 7 25"),
        ["quaf"] = (0.88, "speed 1.1 equalizer 1400 1.5q 8 tremolo 24 30"),
    };

    public static Wave Say(string text, string speaker)
    {
        var (pace, effects) = RecipeReader.Choose(Speakers, speaker, "speaker");
        var script = new StringBuilder("(voice_cmu_us_slt_arctic_hts)");
        script.Append($"(set! hts_engine_params (cons '(\"-r\" {pace}) hts_engine_params))".AsSpan());
        var madeUp = "zq";
        var words = PhonesPattern().Replace(text.Replace("\\", ""), phones =>
        {
            madeUp += "a";
            script.Append($"(lex.add.entry (list \"{madeUp}\" nil (lex.syllabify.phstress '({phones.Groups[1]}))))".AsSpan());
            return madeUp;
        });
        var wav = Tools.ThroughFile(path => Tools.Run("festival", "--pipe",
            Encoding.UTF8.GetBytes($"{script}(utt.save.wave (utt.synth (Utterance Text \"{words}\")) \"{path}\" 'riff)")));
        if (wav.Length == 0)
            throw new RecipeException($"festival could not say \"{text}\"");
        return Finished(wav, effects);
    }

    public static Wave Foreign(string language, string text) =>
        language.All(letter => char.IsAsciiLetter(letter) || letter == '-')
            ? Finished(Tools.Run("espeak-ng", $"-v {language}+f3 -s 135 --stdout", Encoding.UTF8.GetBytes(text)), "")
            : throw new RecipeException($"'{language}' is no language code");

    static Wave Finished(byte[] wav, string effects) =>
        Tools.Sox(Tools.FromWav(wav), $"{Clarity} {effects}").Trimmed() with { Role = Role.Voice };

    [GeneratedRegex(@"\[([a-z0-2 ]+)\]")]
    private static partial Regex PhonesPattern();
}
