/*
 * Splits a signal into low, band and high parts, one sample at a time. State carries over between
 * calls, so each signal needs its own instance and its samples in order.
 */
namespace Zingo.Workbench.Sounds;

/// <summary>A two-pole filter that stays stable while its frequency sweeps.</summary>
sealed class Filter
{
    double bandState, lowState;

    public (double Low, double Band, double High) Next(double sample, double hertz, double sharpness)
    {
        // The clamp stays below half the sample rate, where the tangent would grow without bound.
        var tuning = Math.Tan(Math.PI * Math.Clamp(hertz / Wave.Rate, 0.0003, 0.48));
        var damping = 1 / sharpness;
        var high = (sample - (damping + tuning) * bandState - lowState) / (1 + tuning * (tuning + damping));
        var band = tuning * high + bandState;
        var low = tuning * band + lowState;
        bandState = tuning * high + band;
        lowState = tuning * band + low;
        return (low, band * damping, high);
    }
}
