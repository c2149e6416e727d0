namespace Zingo.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it, on the unscaled clock. Disabling it stops them all.
/// </summary>
public sealed class SoundSource : Component
{
    readonly List<Playback> oneShots = [];
    Playback? playback;
    double startPosition;
    ClipSamples? Kept { get; set; }

    /// <summary>Changing it stops the clip that was playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>A factor on the speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = Math.Max(0, value); } = 1;

    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>Plays the clip every time the source is enabled.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>
    /// Keeps the clip's samples from its first play while the source lives, so that a long clip that starts again and again
    /// is decoded once. Otherwise a clip that nothing plays may be dropped and decoded anew. Nothing is decoded for a source
    /// that never plays, so a scene with many such clips holds only those that were heard.
    /// </summary>
    public bool KeepsSamples { get; set; }

    /// <summary>True from the call that plays, through any delay, until the end of the clip and of every one-shot.</summary>
    public bool IsPlaying => playback is { IsPlaying: true } || oneShots.Exists(static shot => shot.IsPlaying);

    /// <summary>Samples into the clip. Set while stopped, it is where the next play starts.</summary>
    [Runtime]
    public int SamplePosition
    {
        get => (int)(playback is { IsOver: false } ? playback.Position : startPosition);
        set
        {
            var position = Math.Clamp(value, 0, Clip?.SampleCount ?? 0);
            if (playback is not { IsOver: false } old)
            {
                startPosition = position;
                return;
            }
            old.IsStopped = true;
            playback = new(this, old.Clip) { Position = position, Delay = old.Delay, IsPaused = old.IsPaused };
            SoundSystem.Current.Continue(playback);
        }
    }

    /// <summary>Seconds into the clip.</summary>
    [Runtime]
    public float Position
    {
        get => Clip is null ? 0 : (float)SamplePosition / Clip.SampleRate;
        set => SamplePosition = (int)(value * (Clip?.SampleRate ?? 0));
    }

    bool CanPlay => Node.IsActiveInScene && IsEnabled;

    /// <summary>Starts the clip afresh, or goes on with it if it was paused.</summary>
    public void Play()
    {
        if (playback is { IsPaused: true, IsOver: false })
            playback.IsPaused = false;
        else
            PlayDelayed(0);
    }

    /// <summary>Takes another clip and starts it.</summary>
    public void Play(SoundClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void PlayDelayed(float seconds)
    {
        if (!CanPlay || Clip is null)
            return;
        if (KeepsSamples)
            Kept = Clip.Open();
        var from = startPosition;
        StopClip();
        SoundSystem.Current.Start(playback = new(this, Clip) { Position = from, Delay = seconds });
    }

    /// <summary>Plays a clip once over whatever else the source is playing.</summary>
    public void PlayOneShot(SoundClip? clip, float volumeScale = 1)
    {
        if (!CanPlay || clip is null)
            return;
        oneShots.RemoveAll(static shot => shot.IsOver);
        oneShots.Add(new(this, clip) { IsOneShot = true, VolumeScale = volumeScale });
        SoundSystem.Current.Start(oneShots[^1]);
    }

    public void Stop()
    {
        StopClip();
        oneShots.ForEach(static shot => shot.IsStopped = true);
        oneShots.Clear();
    }

    /// <summary>Lets go of the samples kept from its plays: a clip that plays again is decoded anew.</summary>
    public void ReleaseSamples() => Kept = null;

    public void Pause() => SetPaused(true);

    public void UnPause() => SetPaused(false);

    public Tween FadeVolumeTo(float volume, float seconds) =>
        Tween.Value(() => Volume, volume, seconds, now => Volume = now).For(this);

    protected override void OnEnabled()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Kept = null;

    void StopClip()
    {
        playback?.IsStopped = true;
        (playback, startPosition) = (null, 0);
    }

    void SetPaused(bool paused)
    {
        playback?.IsPaused = paused;
        foreach (var shot in oneShots)
            shot.IsPaused = paused;
    }
}
