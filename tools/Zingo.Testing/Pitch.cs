namespace Zingo.Testing;

/// <summary>The pitch of a note, read from its samples, for tests that hear whether a sound is in tune.</summary>
public static class Pitch
{
    /// <summary>How many cents a note is off the one expected, within its octave, by whichever reading comes nearer.</summary>
    public static double CentsOff(float[] samples, int rate, double expectedHertz) => Readings(samples, rate)
        .Select(pitch => 1200 * Math.Log2(pitch / expectedHertz)).Select(cents => cents - 1200 * Math.Round(cents / 1200)).MinBy(Math.Abs);

    /// <summary>The hertz of a note by its name, such as "C4" or "F#3".</summary>
    public static double Hertz(string note)
    {
        int[] steps = [9, 11, 0, 2, 4, 5, 7];
        int step = steps[note[0] - 'A'] + (note.Contains('#') ? 1 : 0) - (note.Length > 2 && note[1] == 'b' ? 1 : 0);
        int octave = note[^1] - '0';
        return 261.6256 * Math.Pow(2, (step + 12 * (octave - 4)) / 12.0);
    }

    /// <summary>
    /// Two readings of a note's fundamental: from the period of its waveform, which the slightly sharp partials of a struck
    /// string pull up, and as the loudest frequency near that, which smears where the fundamental is faint, as in a low guitar.
    /// </summary>
    public static double[] Readings(float[] samples, int rate)
    {
        double[] heard = [.. Enumerable.Range(0, 8).Select(stretch => PitchAt(samples, rate, rate * (1 + stretch) / 20)).Order()];
        var period = Math.Sqrt(heard[3] * heard[4]);
        var (start, length) = (rate / 20, Math.Min(rate / 2, samples.Length - rate / 20));
        var peak = Enumerable.Range(-60, 121).Select(cents => period * Math.Pow(2, cents / 1200.0))
            .MaxBy(frequency => Loudness(samples.AsSpan(start, length), frequency / rate));
        return [period, peak];
    }

    /// <summary>How loud one frequency, in turns a sample, is in a stretch softened at its ends.</summary>
    /// <remarks>
    /// The frequency's and the softening's angles each step on by one turn a sample, which a rotation does in a few products
    /// where sines and cosines cost a hundred times as much; both are set again from their exact angles every so many
    /// samples, so that rounding cannot build up: the loudness is that of the sines and cosines to a billionth.
    /// </remarks>
    public static double Loudness(ReadOnlySpan<float> samples, double turns)
    {
        const int ExactEvery = 256;
        var count = samples.Length;
        var (stepSine, stepCosine) = Math.SinCos(Math.Tau * turns);
        var (softStepSine, softStepCosine) = Math.SinCos(Math.Tau / count);
        double cosine = 0, sine = 0, c = 1, s = 0, softCosine = 1, softSine = 0;
        for (var i = 0; i < count; i++)
        {
            if (i % ExactEvery == 0)
            {
                (s, c) = Math.SinCos(Math.Tau * turns * i);
                (softSine, softCosine) = Math.SinCos(Math.Tau * i / count);
            }
            var weight = samples[i] * (0.5 - 0.5 * softCosine);
            cosine += weight * c;
            sine += weight * s;
            (c, s) = (c * stepCosine - s * stepSine, s * stepCosine + c * stepSine);
            (softCosine, softSine) = (softCosine * softStepCosine - softSine * softStepSine, softSine * softStepCosine + softCosine * softStepSine);
        }
        return cosine * cosine + sine * sine;
    }

    /// <summary>The fundamental by the normalised difference of the sound with itself a period later.</summary>
    public static double PitchAt(float[] samples, int rate, int start)
    {
        const int Window = 2048;
        var (least, most) = (rate / 2000, rate / 60);
        var difference = new double[most + 2];
        for (var lag = 1; lag <= most + 1; lag++)
        {
            double sum = 0;
            for (var i = start; i < start + Window; i++)
            {
                var step = samples[i] - samples[i + lag];
                sum += step * step;
            }
            difference[lag] = sum;
        }
        double running = 0;
        var normalised = new double[most + 2];
        for (var lag = 1; lag <= most + 1; lag++)
        {
            running += difference[lag];
            normalised[lag] = difference[lag] * lag / running;
        }
        var best = least;
        for (var lag = least; lag <= most; lag++)
        {
            if (normalised[lag] < 0.2 && normalised[lag] <= normalised[lag + 1])
            {
                best = lag;
                break;
            }
            if (normalised[lag] < normalised[best])
                best = lag;
        }
        var (a, b, c) = (normalised[best - 1], normalised[best], normalised[best + 1]);
        var shift = a - 2 * b + c == 0 ? 0 : (a - c) / (2 * (a - 2 * b + c));
        return rate / (best + shift);
    }
}
