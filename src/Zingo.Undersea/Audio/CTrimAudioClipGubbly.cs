namespace Zingo.Undersea;

/// <summary>Cuts the quiet head and tail off a clip and plays what is left in a loop on its node's source.</summary>
public sealed class CTrimAudioClipGubbly : Component
{
    public SoundClip? m_AudioToTrim;
    public float m_TrimValue = 0.05f;
    public bool m_RunOnStart = true;
    SoundSource? m_Source;

    public SoundClip? AudioClipToTrim { get => m_AudioToTrim; set => m_AudioToTrim = value; }
    public float TrimValue { get => m_TrimValue; set => m_TrimValue = value; }
    public bool RunOnStart { get => m_RunOnStart; set => m_RunOnStart = value; }

    protected override void OnCreated()
    {
        m_Source = Node.Get<SoundSource>();
        m_AudioToTrim = TrimAudioClip(m_AudioToTrim, m_TrimValue);
        if (m_Source is null)
            return;
        (m_Source.Clip, m_Source.Loop) = (m_AudioToTrim, true);
        if (m_RunOnStart)
            m_Source.Play();
    }

    /// <summary>
    /// The clip from its first sample louder than the threshold up to, not with, its last. Only rising samples count, as
    /// a loud trough is always beside a loud crest. A clip with nothing so loud is kept whole.
    /// </summary>
    public static SoundClip? TrimAudioClip(SoundClip? clip, float trimValue)
    {
        if (clip is null)
            return null;
        var samples = clip.ReadSamples();
        int first = Array.FindIndex(samples, sample => sample > trimValue);
        int last = Array.FindLastIndex(samples, sample => sample > trimValue);
        if (first < 0 || last <= first)
            return clip;
        return new SoundClip(clip.Name, samples[first..last], clip.SampleRate);
    }
}
