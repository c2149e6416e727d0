namespace Zingo.Workbench.Sounds;

/// <summary>What a sound is for, which decides how loud it is baked. A mix takes the last of its layers' roles.</summary>
enum Role { Effect, Voice, Music }

/// <summary>A mono sound in the making.</summary>
sealed record Wave(float[] Samples)
{
    public const int Rate = 32000;

    public Role Role { get; init; }

    /// <summary>Decibels against the other layers of a mix.</summary>
    public double Gain { get; init; }

    /// <summary>Decibels against the other sounds of its role.</summary>
    public double Level { get; init; }

    /// <summary>The end joins the start, so neither may be trimmed or faded.</summary>
    public bool IsLoop { get; init; }

    /// <summary>The recipe chose the length, so silence at the end stays.</summary>
    public bool HasExactLength { get; init; }

    public int Count => Samples.Length;

    public double Seconds => (double)Count / Rate;

    public float Peak => Samples.Select(Math.Abs).DefaultIfEmpty().Max();

    public static int CountOf(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    public static double Ratio(double semitones) => Math.Pow(2, semitones / 12);

    /// <summary>Makes each sample, in order, from its progress through the sound (0 to 1).</summary>
    public static Wave Generate(double seconds, Func<double, double> sample) =>
        new Wave(new float[CountOf(seconds)]).Map((_, time) => sample(time / seconds));

    /// <summary>Replaces each sample, in order, given its value and its time in seconds.</summary>
    public Wave Map(Func<double, double, double> change)
    {
        var result = new float[Count];
        for (var i = 0; i < Count; i++)
            result[i] = (float)change(Samples[i], (double)i / Rate);
        return this with { Samples = result };
    }

    public Wave Scaled(double factor) => Map((sample, _) => sample * factor);

    /// <summary>Cut, or padded with silence.</summary>
    public Wave Resized(int count)
    {
        var result = Samples;
        Array.Resize(ref result, count);
        return this with { Samples = result };
    }

    public Wave Delayed(double seconds) => this with { Samples = [.. new float[CountOf(seconds)], .. Samples] };

    public Wave FadedIn(double seconds) => Map((sample, time) => sample * Math.Min(1, time / seconds));

    public Wave FadedOut(double seconds) => Map((sample, time) => sample * Math.Min(1, (Seconds - time) / seconds));

    /// <summary>Without the silence at either end.</summary>
    public Wave Trimmed()
    {
        var peak = Peak;
        var first = Array.FindIndex(Samples, sample => Math.Abs(sample) > peak * Amplitude(-46));
        var last = Array.FindLastIndex(Samples, sample => Math.Abs(sample) > peak * Amplitude(-52));
        return first < 0 ? this : this with { Samples = Samples[first..(last + 1)] };
    }

    /// <summary>A loop of the given length, in which whatever rings on past the end is heard over the start.</summary>
    public Wave Wrapped(double seconds)
    {
        var result = new float[CountOf(seconds)];
        for (var i = 0; i < Count; i++)
            result[i % result.Length] += Samples[i];
        return this with { Samples = result, IsLoop = true };
    }

    /// <summary>Plays the sound like a tape whose speed follows the time on it.</summary>
    public Wave Resampled(Func<double, double> speedAt)
    {
        const double Slowest = 0.05;
        var result = new List<float>();
        for (var position = 0.0; position < Count - 1; position += Math.Max(Slowest, speedAt(position / Rate)))
            result.Add(float.Lerp(Samples[(int)position], Samples[(int)position + 1], (float)(position % 1)));
        return this with { Samples = [.. result] };
    }

    /// <summary>Adds waves as they are.</summary>
    public static Wave Sum(IEnumerable<Wave> waves)
    {
        var all = waves.ToList();
        var result = new float[all.Max(wave => wave.Count)];
        foreach (var samples in all.Select(wave => wave.Samples))
            for (var i = 0; i < samples.Length; i++)
                result[i] += samples[i];
        return new Wave(result)
        {
            Role = all.Max(wave => wave.Role),
            IsLoop = all.All(wave => wave.IsLoop && wave.Count == result.Length),
        };
    }

    /// <summary>Adds layers, each first made as loud as the others and then given its own gain.</summary>
    public static Wave Mix(IEnumerable<Wave> layers) =>
        Sum(layers.Select(layer => layer.Scaled(Amplitude(layer.Gain - Loudness.Of(layer)))));
}
