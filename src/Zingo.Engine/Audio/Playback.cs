namespace Zingo.Engine;

/// <summary>One playing of a clip as the game sees it, advanced by logic frames whether or not anything is heard.</summary>
sealed class Playback(SoundSource source, SoundClip clip)
{
    ClipSamples? samples;

    public SoundSource Source => source;
    public SoundClip Clip => clip;
    public ClipSamples Samples => samples ??= clip.Open();

    /// <summary>In samples of the clip.</summary>
    public double Position { get; set; }

    /// <summary>Seconds still to wait before the first sample.</summary>
    public double Delay { get; set; }

    public float VolumeScale { get; init; } = 1;
    public bool IsOneShot { get; init; }
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>It reached its end by itself, so a device that lags behind may still play the rest.</summary>
    public bool RanOut { get; private set; }

    public bool IsOver => IsStopped || RanOut;
    public bool IsPlaying => !IsOver && !IsPaused;
    public bool IsWaiting => Delay > Clock.Tolerance;
    public bool Loops => source.Loop && !IsOneShot;
    public float Gain => source.Mute || IsPaused ? 0 : source.Volume * VolumeScale;

    /// <summary>Samples of the clip for each sample of the mix.</summary>
    public double Stride => IsPaused ? 0 : (double)source.Pitch * clip.SampleRate / Mixer.SampleRate;

    public void AdvanceOneFrame()
    {
        const double RoundingSlack = 1e-3;
        if (!IsPlaying)
            return;
        if (IsWaiting)
        {
            Delay -= 1.0 / Time.FramesPerSecond;
            return;
        }
        Position += Stride * Mixer.SampleRate / Time.FramesPerSecond;
        if (Loops && clip.SampleCount > 0)
            Position %= clip.SampleCount;
        else
            RanOut = Position >= clip.SampleCount - RoundingSlack;
    }
}
