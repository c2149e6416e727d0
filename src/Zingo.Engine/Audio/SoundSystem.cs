namespace Zingo.Engine;

/// <summary>
/// Everything that one game is playing. At the end of each frame it tells the mixer, then moves every sound on.
/// </summary>
public sealed class SoundSystem
{
    readonly List<Playback> playbacks = [];
    Spectrum? spectrum;

    /// <summary>A clip was told to play, whether or not it can be heard.</summary>
    public event Action<SoundClip>? Started;

    public static SoundSystem Current => Game.Current.Service<SoundSystem>();

    /// <summary>The master switch. Sounds take just as long while it is off.</summary>
    public bool IsOn { get; set; } = true;

    public float MasterVolume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The clips that are playing now.</summary>
    public IEnumerable<SoundClip> Playing => playbacks.Where(playback => playback.IsPlaying).Select(playback => playback.Clip);

    /// <summary>Seconds until what the game plays now is heard, as the device says; zero with no device.</summary>
    public float HeardAfter => Game.Current.TryGetService(out Mixer? mixer) ? mixer.HeardAfter : 0;

    /// <summary>
    /// Fills a power-of-two number of bands, spread evenly from 0 Hz to half of <see cref="Mixer.SampleRate"/>, with the
    /// amplitudes of the mix that is being heard at this moment, <see cref="HeardAfter"/> behind what is played. It needs
    /// no device and ignores the master switch.
    /// </summary>
    public void GetSpectrum(Span<float> bands, SpectrumWindow window = SpectrumWindow.BlackmanHarris)
    {
        if (spectrum?.BandCount != bands.Length || spectrum.Window != window)
            spectrum = new Spectrum(bands.Length, window);
        spectrum.Measure(playbacks, bands, HeardAfter * Mixer.SampleRate);
    }

    internal void Start(Playback playback)
    {
        Continue(playback);
        if (Game.Current.Idle is { IsInIdleMotion: false } idle)
            idle.Wake(Stir.Sound);
        Started?.Invoke(playback.Clip);
    }

    internal int Count => playbacks.Count(static playback => !playback.IsOver && !playback.Source.IsDestroyed);

    internal void Continue(Playback playback) => playbacks.Add(playback);

    internal void EndFrame()
    {
        playbacks.RemoveAll(static playback => playback.IsOver || playback.Source.IsDestroyed);
        if (Game.Current.TryGetService(out Mixer? mixer))
            mixer.Commit(playbacks, IsOn ? MasterVolume : 0);
        foreach (var playback in playbacks)
            playback.AdvanceOneFrame();
    }
}
