/*
 * Maps each step's name to a function that takes its arguments from the reader and returns a
 * changed copy of the wave. Short steps stand in the table itself; the others call the helpers
 * below, which work through Wave's methods or hand the sound to sox. Curves are read at time
 * divided by length, so they stretch over the whole sound whatever its duration.
 */
namespace Zingo.Workbench.Sounds;

/// <summary>Everything that a recipe can do to a sound after a comma.</summary>
static class Steps
{
    /// <summary>The three resonances, in hertz, that make each mouth shape.</summary>
    static readonly Dictionary<string, double[]> Mouths = new()
    {
        ["a"] = [800, 1250, 2700],
        ["ae"] = [720, 1750, 2600],
        ["e"] = [520, 1950, 2650],
        ["i"] = [310, 2350, 3050],
        ["o"] = [500, 850, 2600],
        ["u"] = [330, 720, 2400],
        ["r"] = [470, 1300, 1650],
        ["m"] = [230, 320, 900],
    };

    /// <summary>
    /// C# evaluates the reads from left to right, so their order here is the order of the words in
    /// a recipe. A default counts only when the step has no further argument. A repeat count is
    /// rounded up, so 2.5 gives three copies.
    /// </summary>
    public static readonly Dictionary<string, Func<Wave, RecipeReader, Wave>> All = new()
    {
        ["lowpass"] = (wave, read) => Filtered(wave, read.Curve(), read.Number(0.7), output => output.Low),
        ["highpass"] = (wave, read) => Filtered(wave, read.Curve(), read.Number(0.7), output => output.High),
        ["band"] = (wave, read) => Filtered(wave, read.Curve(), read.Number(2), output => output.Band),
        ["vowel"] = (wave, read) => Vowel(wave, read.Word(), read.Number(1)),
        ["shape"] = (wave, read) => Shaped(wave, read.Curve()),
        ["decay"] = (wave, _) => wave.Map((sample, time) => sample * Math.Exp(-5 * time / wave.Seconds)),
        ["attack"] = (wave, read) => wave.FadedIn(read.Positive()),
        ["fade"] = (wave, read) => wave.FadedOut(read.Positive()),
        ["tremolo"] = (wave, read) => Tremolo(wave, read.Curve(), read.Number(1)),
        ["vibrato"] = (wave, read) => Vibrato(wave, read.Number(), read.Number(1)),
        ["speed"] = (wave, read) => Sped(wave, read.Curve()),
        ["pitch"] = (wave, read) => Tools.Sox(wave, $"pitch {read.Number() * 100}"),
        ["tempo"] = (wave, read) => Tools.Sox(wave, $"tempo {read.Positive()}"),
        ["reverse"] = (wave, _) => wave with { Samples = [.. Enumerable.Reverse(wave.Samples)] },
        ["echo"] = (wave, read) => Echo(wave, read.Positive(), read.Number(0.35)),
        ["reverb"] = (wave, read) => Reverb(wave, read.Number(0.4)),
        ["repeat"] = (wave, read) =>
            Repeated(wave, (int)Math.Ceiling(read.Positive()), read.Number(wave.Seconds), read.Number(0)),
        ["at"] = (wave, read) => wave.Delayed(read.Positive()),
        ["skip"] = (wave, read) => wave with { Samples = [.. wave.Samples.Skip(Wave.CountOf(read.Positive()))], IsLoop = false },
        ["trim"] = (wave, read) => Cut(wave, Math.Min(wave.Seconds, read.Positive())),
        ["length"] = (wave, read) => Cut(wave, read.Positive()) with { HasExactLength = true },
        ["loop"] = (wave, read) => read.HasArgument ? wave.Wrapped(read.Positive()) : CrossFaded(wave),
        ["gain"] = (wave, read) => wave with { Gain = wave.Gain + read.Number() },
        ["level"] = (wave, read) => wave with { Level = wave.Level + read.Number() },
        ["as"] = (wave, read) => wave with { Role = read.OneOf(Roles, "role") },
    };

    static Dictionary<string, Role> Roles => Enum.GetValues<Role>().ToDictionary(role => role.ToString().ToLowerInvariant());

    static Wave Filtered(Wave wave, Curve hertz, double sharpness, Func<(double Low, double Band, double High), double> pick)
    {
        var filter = new Filter();
        return wave.Map((sample, time) => pick(filter.Next(sample, hertz[time / wave.Seconds], sharpness)));
    }

    /// <summary>
    /// Adds up three band filters, one for each resonance, of sharpness 5, 7 and 9. A smallness of
    /// 1.2 moves the resonances of "a" to 960, 1500 and 3240 hertz.
    /// </summary>
    static Wave Vowel(Wave wave, string mouths, double smallness)
    {
        double[] strengths = [1, -0.9, 0.5];
        var voiced = Wave.Sum(strengths.Select((strength, formant) =>
        {
            var hertz = new Curve(mouths, mouth => RecipeReader.Choose(Mouths, mouth, "vowel")[formant] * smallness);
            return Filtered(wave, hertz, 5 + 2 * formant, output => output.Band * strength);
        }));
        // Sum drops gain, level and exact length, so only its samples are taken.
        return wave with { Samples = voiced.Samples };
    }

    static Wave Shaped(Wave wave, Curve volume) => wave.Map((sample, time) => sample * volume[time / wave.Seconds]);

    static Wave Sped(Wave wave, Curve speed) => wave.Resampled(time => speed[time / wave.Seconds]);

    static Wave Tremolo(Wave wave, Curve hertz, double depth)
    {
        var phase = 0.0;
        return wave.Map((sample, time) =>
        {
            // The phase is summed step by step because the rate may change on the way; hertz times
            // time would jump. A depth of 0.4 dips the volume to 0.6.
            phase += Math.Tau * hertz[time / wave.Seconds] / Wave.Rate;
            return sample * (1 - depth * (1 - Math.Cos(phase)) / 2);
        });
    }

    static Wave Vibrato(Wave wave, double hertz, double semitones) =>
        wave.Resampled(time => Wave.Ratio(semitones * Math.Sin(Math.Tau * hertz * time)));

    static Wave Echo(Wave wave, double seconds, double strength) =>
        wave with
        {
            Samples = Wave.Sum(
            Enumerable.Range(0, 5).Select(i => wave.Scaled(Math.Pow(strength, i)).Delayed(i * seconds))).Samples
        };

    static Wave Reverb(Wave wave, double amount)
    {
        // The padding gives the tail room to ring. A loop keeps its length by having the tail laid
        // over its start.
        var wet = Tools.Sox(wave, $"pad 0 2 reverb {Math.Clamp(amount, 0, 1) * 100} 60 80");
        return wave.IsLoop ? wet.Wrapped(wave.Seconds) : wet.Trimmed();
    }

    /// <summary>
    /// Copy i starts i times everySeconds in and is shifted by i times semitones through its speed,
    /// so higher copies are also shorter. Sum needs at least one copy, which both callers ensure.
    /// </summary>
    static Wave Repeated(Wave wave, int times, double everySeconds, double semitones)
    {
        var copies = Enumerable.Range(0, times)
            .Select(i => wave.Resampled(_ => Wave.Ratio(i * semitones)).Delayed(i * everySeconds));
        return wave with { Samples = Wave.Sum(copies).Samples };
    }

    /// <summary>A loop goes round as often as it takes to fill the time.</summary>
    static Wave Cut(Wave wave, double seconds)
    {
        var count = Wave.CountOf(seconds);
        // The extra round covers the remainder: a loop of 1 s cut to 2.5 s gets 80000 / 32000 + 1
        // = 3 copies.
        if (wave.IsLoop)
            wave = Repeated(wave, count / wave.Count + 1, wave.Seconds, 0) with { IsLoop = false };
        // Only a sound that loses samples is faded, over a quarter of the time but at most 0.4 s.
        return wave.Count <= count ? wave.Resized(count) : wave.Resized(count).FadedOut(Math.Min(0.4, seconds / 4));
    }

    /// <summary>
    /// The squares of the two square-root fades add up to 1 where Wrapped lays the end over the
    /// start, which keeps the loudness steady. A sound of 4 s overlaps by 0.5 s and becomes a loop
    /// of 3.5 s.
    /// </summary>
    static Wave CrossFaded(Wave wave)
    {
        var overlap = Math.Min(0.5, wave.Seconds / 4);
        return wave.Map((sample, time) => sample * Math.Sqrt(Math.Min(1, Math.Min(time, wave.Seconds - time) / overlap)))
            .Wrapped(wave.Seconds - overlap);
    }
}
