namespace Zingo.Common;

/// <summary>One sound that the <see cref="AudioManager"/> is playing, with its source and the call that follows it.</summary>
[Runtime]
public sealed class AudioWorker(
    AudioManager manager, string clipName, float volume, bool isLoop, bool doPlayOnAwake, Action? callback)
{
    bool m_StartedPlaying;
    bool isFinished;

    public SoundSource? Source { get => field.OrNull(); set; }
    public SoundClip? Clip { get; set; }
    public string ClipName => clipName;
    public bool IsPaused { get; private set; }
    public bool IsPlaying => LoadedSource is { IsPlaying: true };
    public bool DidFinish => !isLoop && m_StartedPlaying && !IsPlaying;

    /// <summary>From 0 at the start of the clip to 1 at its end.</summary>
    public float Progress => LoadedSource is { } source ? (float)source.SamplePosition / Clip!.SampleCount : 0;

    SoundSource? LoadedSource => Clip is null ? null : Source;

    public void Play()
    {
        if (LoadedSource is not { } source)
            return;
        WriteSettings(source);
        source.Play();
        m_StartedPlaying = true;
    }

    public void Pause()
    {
        if (LoadedSource is not { } source)
            return;
        source.Pause();
        IsPaused = true;
    }

    public void UnPause()
    {
        if (LoadedSource is not { } source)
            return;
        source.UnPause();
        IsPaused = false;
    }

    /// <summary>Silences the sound. One that does not loop finishes, and calls back, in the manager's next pass.</summary>
    public void Stop() => LoadedSource?.Stop();

    public void Reset() => Source?.Position = 0;

    /// <summary>Ends the sound for good, without its callback.</summary>
    public void Finish()
    {
        Stop();
        manager.AddRemovalAudioWorker(this);
        Source?.Remove();
        (Source, isFinished) = (null, true);
    }

    /// <summary>Ends the sound for good. A worker that has ended already does not call back again.</summary>
    public void Kill(bool doExecuteCallback)
    {
        if (isFinished)
            return;
        Finish();
        if (doExecuteCallback)
            callback?.Invoke();
    }

    internal void Update()
    {
        if (LoadedSource is { } source)
            WriteSettings(source);
        if (DidFinish && !IsPaused)
            Kill(doExecuteCallback: true);
    }

    void WriteSettings(SoundSource source) => (source.Volume, source.Loop, source.PlayOnAwake) = (volume, isLoop, doPlayOnAwake);
}
