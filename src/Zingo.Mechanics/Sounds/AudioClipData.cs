namespace Zingo.Mechanics.Sounds;

/// <summary>
/// A scene's clips for <see cref="AudioMN"/>, found by their exact names. The first registry of a scene is the one asked;
/// those named in <see cref="m_ListNameAudioClipTrim"/> lose their quiet head and tail on its first frame.
/// </summary>
public sealed class AudioClipData : Component
{
    public const float TrimThreshold = 0.05f;

    static readonly Slot<AudioClipData?> m_Instance = new();

    public List<SoundClip?>? m_ListAudioClip = [];
    public List<string>? m_ListNameAudioClipTrim;

    public AudioClipData() => WakeOrder = int.MinValue;

    public static AudioClipData? ST_Instance => m_Instance.Value;

    public List<SoundClip?>? p_ListAudioClip { get => m_ListAudioClip; set => m_ListAudioClip = value; }

    /// <summary>A registry for the named sounds of the scene's own area or Common; each name that has no sound is reported.</summary>
    public static AudioClipData Of(params IEnumerable<string> names) => new() { m_ListAudioClip = [.. names.Select(SoundClip.Named)] };

    public SoundClip? GetAudioClip(string name) => m_ListAudioClip?.Find(clip => clip?.Name == name);

    public void AddAudioClip(SoundClip? clip)
    {
        m_ListAudioClip ??= [];
        if (clip is not null && !m_ListAudioClip.Contains(clip))
            m_ListAudioClip.Add(clip);
    }

    public void RemoveAudioClip(string name)
    {
        m_ListAudioClip ??= [];
        for (var i = m_ListAudioClip.Count - 1; i >= 0; i--)
        {
            if (m_ListAudioClip[i]?.Name == name)
                m_ListAudioClip.RemoveAt(i);
        }
    }

    /// <summary>Puts a trimmed copy in place of the first clip of each listed name.</summary>
    public void TrimAudioClip()
    {
        if (m_ListNameAudioClipTrim is null || m_ListAudioClip is null)
            return;
        foreach (var name in m_ListNameAudioClipTrim)
        {
            var index = m_ListAudioClip.FindIndex(clip => clip?.Name == name);
            if (index >= 0)
                m_ListAudioClip[index] = CTrimAudioClip.TrimAudioClip(m_ListAudioClip[index]!, TrimThreshold);
        }
    }

    protected override void OnCreated() => m_Instance.Value ??= this;

    protected override void OnFirstFrame() => TrimAudioClip();

    protected override void OnDestroyed()
    {
        m_ListAudioClip = null;
        if (m_Instance.Value == this)
            m_Instance.Value = null;
    }
}

/// <summary>Plays its clip in a loop without the quiet at its ends.</summary>
public sealed class CTrimAudioClip : Component
{
    public SoundClip? m_AudioToTrim;
    public float m_TrimValue = AudioClipData.TrimThreshold;
    public bool m_RunOnStart = true;

    SoundSource? m_Source;

    /// <summary>
    /// A copy of the clip from its first sample above the threshold up to, not taking, its last; only rises count, not dips.
    /// With fewer than two samples above it the copy is empty.
    /// </summary>
    public static SoundClip TrimAudioClip(SoundClip clip, float threshold)
    {
        var samples = clip.ReadSamples();
        var first = Array.FindIndex(samples, sample => sample > threshold);
        var last = Array.FindLastIndex(samples, sample => sample > threshold);
        var kept = first < 0 || last <= first ? [] : samples[first..last];
        return new SoundClip(clip.Name, kept, clip.SampleRate);
    }

    protected override void OnFirstFrame()
    {
        m_Source = Get<SoundSource>();
        if (m_Source is null || m_AudioToTrim is null)
            return;
        (m_Source.Clip, m_Source.Loop) = (TrimAudioClip(m_AudioToTrim, m_TrimValue), true);
        if (m_RunOnStart)
            m_Source.Play();
    }
}

/// <summary>Gives each of its node's sources that holds a listed clip a trimmed copy of it.</summary>
public sealed class TrimAudioClipCtr : Component
{
    public List<string> m_ListNameAudioClipTrim = [];

    protected override void OnFirstFrame()
    {
        var sources = Node.Components.OfType<SoundSource>().ToList();
        foreach (var name in m_ListNameAudioClipTrim)
        {
            if (sources.Find(source => source.Clip?.Name == name) is { Clip: { } clip } source)
                source.Clip = CTrimAudioClip.TrimAudioClip(clip, AudioClipData.TrimThreshold);
        }
    }
}

/// <summary>A button that sounds its clip from the start at each tap.</summary>
public sealed class UISoundButton : Component
{
    public SoundClip? soundClip;
    public bool trimAudioClip;

    SoundSource? audioSource;

    public void Click()
    {
        audioSource?.Stop();
        audioSource?.Play();
    }

    protected override void OnFirstFrame()
    {
        Get<Button>()?.Clicked.Listen(Click);
        var clip = soundClip is not null && trimAudioClip ? CTrimAudioClip.TrimAudioClip(soundClip, AudioClipData.TrimThreshold) : soundClip;
        audioSource = Node.Attach(new SoundSource { Clip = clip, PlayOnAwake = false });
    }
}
