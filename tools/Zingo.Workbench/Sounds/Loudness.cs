namespace Zingo.Workbench.Sounds;

/// <summary>Measures how loud a sound seems, and brings a finished one to the loudness of its role.</summary>
static class Loudness
{
    const double VoiceLoudness = -16, EffectLoudness = -19, MusicLoudness = -27;

    /// <summary>Leaves room for the overshoot that compression adds.</summary>
    const double CeilingDecibels = -3;

    /// <summary>A click squeezed more than this loses its character, so it stays quieter instead.</summary>
    const double MostLimitingDecibels = 5;

    const double BlockSeconds = 0.2, Silence = 1e-12;

    /// <summary>In LUFS, but over blocks short enough for a single pop: weighted for the ear, pauses left out.</summary>
    public static double Of(Wave wave)
    {
        var (rumble, treble) = (new Filter(), new Filter());
        var weighted = wave.Map((sample, _) => rumble.Next(sample, 60, 0.5).High + 0.58 * treble.Next(sample, 1500, 0.5).High);
        var block = Wave.CountOf(BlockSeconds);
        var powers = new List<double>();
        for (var start = 0; start == 0 || start + block <= wave.Count; start += block / 4)
            powers.Add(weighted.Samples.Skip(start).Take(block).Sum(sample => (double)sample * sample) / block);
        var gate = powers.Average() / 10;
        return 10 * Math.Log10(powers.Where(power => power >= gate).Average() + Silence) - 0.7;
    }

    /// <summary>Trims, softens the ends, sets the loudness and holds down the peaks.</summary>
    public static Wave Master(Wave wave)
    {
        if (wave.Peak == 0 || !wave.Samples.All(float.IsFinite))
            throw new RecipeException("the recipe makes no sound");
        if (!wave.IsLoop)
            wave = (wave.HasExactLength ? wave.Trimmed().Resized(wave.Count) : wave.Trimmed()).FadedIn(0.003).FadedOut(0.012);
        var target = wave.Role switch { Role.Voice => VoiceLoudness, Role.Music => MusicLoudness, _ => EffectLoudness };
        var mostGain = Wave.Amplitude(CeilingDecibels + MostLimitingDecibels) / wave.Peak;
        return Limited(wave.Scaled(Math.Min(Wave.Amplitude(target + wave.Level - Of(wave)), mostGain)));
    }

    static Wave Limited(Wave wave)
    {
        const float RisePerSample = 1f / 1200, FallPerSample = 1f / 200;
        var ceiling = (float)Wave.Amplitude(CeilingDecibels);
        var gains = Array.ConvertAll(wave.Samples, sample => Math.Min(1, ceiling / Math.Abs(sample)));
        for (var i = 1; i < gains.Length; i++)
            gains[i] = Math.Min(gains[i], gains[i - 1] + RisePerSample);
        for (var i = gains.Length - 2; i >= 0; i--)
            gains[i] = Math.Min(gains[i], gains[i + 1] + FallPerSample);
        return wave with { Samples = [.. wave.Samples.Zip(gains, (sample, gain) => sample * gain)] };
    }
}
