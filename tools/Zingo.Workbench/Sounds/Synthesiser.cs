namespace Zingo.Workbench.Sounds;

/// <summary>The raw material of effects: tones, noise and showers of tiny sounds. Its chance always falls the same way.</summary>
sealed class Synthesiser
{
    /// <summary>Raw sounds start and stop this gently, so that none clicks.</summary>
    const double EdgeSeconds = 0.004;

    uint chance = 2463534242;

    public static Wave Sine(double seconds, Curve hertz) =>
        Tone(seconds, at => hertz[at], (phase, _) => Math.Sin(Math.Tau * phase));

    public static Wave Triangle(double seconds, Curve hertz) =>
        Tone(seconds, at => hertz[at], (phase, _) => 4 * Math.Abs(phase - 0.5) - 1);

    public static Wave Saw(double seconds, Curve hertz) => Tone(seconds, at => hertz[at], Ramp);

    public static Wave Square(double seconds, Curve hertz) =>
        Tone(seconds, at => hertz[at], (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5) % 1, step));

    /// <summary>Vocal folds: a buzz that wavers and breathes, more so as roughness goes from 0 to 1.</summary>
    public Wave Throat(double seconds, Curve hertz, double roughness)
    {
        double waver = 0, strength = 1;
        return Tone(seconds, at => hertz[at] * (1 + waver), (phase, step) =>
        {
            if (phase < step)
            {
                waver = 0.7 * waver + Signed() * (0.006 + 0.12 * roughness);
                strength = 1 - roughness * Unit();
            }
            return strength * Ramp(phase, step) + Signed() * (0.04 + 0.6 * roughness) * phase;
        });
    }

    public Wave Noise(double seconds) => Softened(Wave.Generate(seconds, _ => Signed()));

    public Wave Crackle(double seconds, Curve perSecond) =>
        Shower(seconds, perSecond, _ => Wave.Generate(0.004 + 0.012 * Unit(), at => Signed() * Math.Exp(-6 * at)));

    /// <summary>A bubble rings for a few dozen cycles and rises in pitch as it nears the surface.</summary>
    public Wave Bubbles(double seconds, Curve perSecond, Curve hertz) => Shower(seconds, perSecond, progress =>
    {
        var pitch = hertz[progress] * Wave.Ratio(9 * Signed());
        return Ping(0.03 + 40 / pitch, at => pitch * (1 + 1.1 * at));
    });

    /// <summary>Little bells on a five-note scale, which suits any tune in C, F or G.</summary>
    public Wave Sparkle(double seconds, Curve perSecond, Curve hertz) => Shower(seconds, perSecond, progress =>
    {
        var key = (int)(69 + 12 * Math.Log2(hertz[progress] / 440) + 6 * Signed());
        while (key % 12 is not (0 or 2 or 4 or 7 or 9))
            key++;
        return Ping(0.45, _ => Notation.Hertz(key));
    });

    static Wave Ping(double seconds, Func<double, double> hertzAt) =>
        Tone(seconds, hertzAt, (phase, _) => Math.Sin(Math.Tau * phase))
            .Map((sample, time) => sample * Math.Exp(-5 * time / seconds));

    static Wave Tone(double seconds, Func<double, double> hertzAt, Func<double, double, double> shape)
    {
        var phase = 0.0;
        return Softened(Wave.Generate(seconds, progress =>
        {
            var step = hertzAt(progress) / Wave.Rate;
            phase = (phase + step) % 1;
            return shape(phase, step);
        }));
    }

    /// <summary>A sawtooth whose jump is rounded over one sample each way, which keeps it from whistling.</summary>
    static double Ramp(double phase, double step) =>
        2 * phase - 1 + (phase < step ? Math.Pow(1 - phase / step, 2) : phase > 1 - step ? -Math.Pow(
            1 + (phase - 1) / step, 2) : 0);

    static Wave Softened(Wave wave) => wave.FadedIn(EdgeSeconds).FadedOut(EdgeSeconds);

    Wave Shower(double seconds, Curve perSecond, Func<double, Wave> grainAt)
    {
        var samples = new List<float>();
        for (var time = 0.0; time < seconds; time += (0.2 + 1.6 * Unit()) / Math.Max(1, perSecond[time / seconds]))
        {
            var (grain, start, strength) = (grainAt(time / seconds), Wave.CountOf(time), 0.3f + 0.7f * (float)Unit());
            samples.AddRange(new float[Math.Max(0, start + grain.Count - samples.Count)]);
            for (var i = 0; i < grain.Count; i++)
                samples[start + i] += grain.Samples[i] * strength;
        }
        return new Wave([.. samples]).Resized(Math.Max(samples.Count, Wave.CountOf(seconds)));
    }

    double Signed() => 2 * Unit() - 1;

    double Unit()
    {
        chance ^= chance << 13;
        chance ^= chance >> 17;
        chance ^= chance << 5;
        return (double)chance / uint.MaxValue;
    }
}
