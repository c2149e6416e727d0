/*
 * Picks and plays the sounds of one theme from a table keyed by its kind, with two kinds taking a
 * source from the scene's shared manager instead. CTraceManager calls KeepTracing on each frame of
 * a stroke, StopTracing when the finger lifts, PlayEnding once the figure is done and StopEnding
 * after the cheer. One source is remembered for tracing and one for the ending, so that each can
 * be checked and stopped later.
 */
namespace Zingo.Hub.Tracing;

/// <summary>What a theme sounds like while it is traced and when its figure is done.</summary>
sealed class TraceSounds : Component
{
    const string IceBreak = "Ice-Break";
    const float IceBreaksAt = 0.75f;

    // Where there are several, chance picks. Fire and water have sources of their own, and the road is silent.
    static readonly Dictionary<TRACE_TYPE_DECOR, (string[] Tracing, string[] Ending)> Table = new()
    {
        [TRACE_TYPE_DECOR.DOG] = (["Balloon-Squeak"], ["Corgi-Bark-1", "Corgi-Bark-2", "Corgi-Bark-Cute"]),
        [TRACE_TYPE_DECOR.FLAME] = ([], ["fireburn-angry-P"]),
        [TRACE_TYPE_DECOR.GARDEN] = (["Hay-Step"], ["Boost-Feel-Good-2"]),
        [TRACE_TYPE_DECOR.ICE] = (["Ice-crack-freeze"], ["Ice-Crack"]),
        [TRACE_TYPE_DECOR.MUSIC] = (["Piano-1", "Piano-2", "Piano-3"], ["Piano-Grand"]),
        [TRACE_TYPE_DECOR.PIPE] = (["Metal-Chain-Slide"], []),
        [TRACE_TYPE_DECOR.PUMPKIN] = (["Boost-Feel-Good"], ["Horror"]),
        [TRACE_TYPE_DECOR.ROAD] = ([], []),
        [TRACE_TYPE_DECOR.RAINBOW] = (["Time-past2"], ["Rainbow-Rolls-1"]),
    };

    public TRACE_TYPE_DECOR Decor;

    SoundSource? audioSourceTracing;
    SoundSource? audioSourceEnding;

    /// <summary>All that a scene must register.</summary>
    public static IEnumerable<string> Names => Table.Values.SelectMany(row => row.Tracing.Concat(row.Ending)).Append(IceBreak);

    static CTraceDataManager Shared => CTraceDataManager.Instance;

    /// <summary>Starts the tracing sound unless it is still playing.</summary>
    public void KeepTracing()
    {
        if (!IsPlaying(audioSourceTracing))
            audioSourceTracing = Decor == TRACE_TYPE_DECOR.FLAME ? Play(Shared.FireTracingSFX) : Play(Table[Decor].Tracing);
    }

    public void StopTracing() => audioSourceTracing.OrNull()?.Stop();

    public void PlayEnding()
    {
        // A stroke can be completed with the finger still down, so its sound may still be running
        // here.
        StopTracing();
        Run(Ending());
    }

    public void StopEnding()
    {
        // The routine goes first: the dog's loop would answer a stopped bark with a new one.
        StopAllRoutines();
        audioSourceEnding.OrNull()?.Stop();
    }

    static bool IsPlaying(SoundSource? source) => source.OrNull() is { IsPlaying: true };

    /// <summary>
    /// An empty row gives null, which counts as not playing and so stays silent.
    /// </summary>
    static SoundSource? Play(params string[] choices) =>
        choices.Length == 0 ? null : AudioManager.Play(Rand.Pick(choices))?.Source;

    static SoundSource? Play(SoundSource? source)
    {
        source?.Play();
        return source;
    }

    IEnumerable<Wait> Ending()
    {
        audioSourceEnding = Decor == TRACE_TYPE_DECOR.PIPE ? Play(Shared.WaterEndingSFX) : Play(Table[Decor].Ending);
        if (Decor == TRACE_TYPE_DECOR.ICE)
        {
            // A clip of 4 seconds is cut off after 3; with no clip the break follows without a
            // delay.
            yield return Wait.Seconds(IceBreaksAt * audioSourceEnding?.Clip?.Length ?? 0);
            audioSourceEnding.OrNull()?.Stop();
            audioSourceEnding = Play(IceBreak);
        }
        // Barks follow one another, each picked anew, until StopEnding ends the routine.
        while (Decor == TRACE_TYPE_DECOR.DOG)
        {
            yield return Wait.Until(() => !IsPlaying(audioSourceEnding));
            audioSourceEnding = Play(Table[Decor].Ending);
        }
    }
}
