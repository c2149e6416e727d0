namespace Zingo.Engine;

/// <summary>How the edges of the analysed stretch of sound are softened; the later ones leak less between bands.</summary>
public enum SpectrumWindow { Rectangular, Triangle, Hamming, Hanning, Blackman, BlackmanHarris }

/// <summary>Measures the frequencies in what a game is playing, from the logic clock's positions less what is not heard yet.</summary>
sealed class Spectrum(int bandCount, SpectrumWindow window)
{
    readonly Complex[] buffer = new Complex[bandCount * 2];
    readonly double[] weights = [.. Enumerable.Range(0, bandCount * 2).Select(i => Weight(window, i / (bandCount * 2.0)))];

    public int BandCount => bandCount;
    public SpectrumWindow Window => window;

    /// <param name="behind">Samples of the mix between what is played and what is heard.</param>
    public void Measure(List<Playback> playbacks, Span<float> bands, double behind)
    {
        Array.Clear(buffer);
        foreach (var playback in playbacks)
        {
            if (!playback.IsPlaying || playback.IsWaiting)
                continue;
            var (samples, stride, gain, loops) = (playback.Samples, playback.Stride, playback.Gain, playback.Loops);
            var heard = playback.Position - behind * stride;
            for (var i = 0; i < buffer.Length; i++)
                buffer[i] += weights[i] * gain * samples.At(heard + (i - bandCount) * stride, loops);
        }
        FftSharp.FFT.Forward(buffer);
        for (var i = 0; i < bands.Length; i++)
            bands[i] = (float)buffer[i].Magnitude / bandCount;
    }

    static double Weight(SpectrumWindow window, double progress)
    {
        double Cos(int turns) => Math.Cos(Math.Tau * turns * progress);
        return window switch
        {
            SpectrumWindow.Triangle => 1 - Math.Abs(2 * progress - 1),
            SpectrumWindow.Hamming => 0.54 - 0.46 * Cos(1),
            SpectrumWindow.Hanning => 0.5 - 0.5 * Cos(1),
            SpectrumWindow.Blackman => 0.42 - 0.5 * Cos(1) + 0.08 * Cos(2),
            SpectrumWindow.BlackmanHarris => 0.35875 - 0.48829 * Cos(1) + 0.14128 * Cos(2) - 0.01168 * Cos(3),
            _ => 1,
        };
    }
}
