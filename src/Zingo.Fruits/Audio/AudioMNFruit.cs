namespace Zingo.Fruits;

/// <summary>
/// The fruit scenes' player of effects on five channels, with a music channel and a one-shot channel beside them. Effects are
/// found by name among the scene's sounds the first time they are asked for and kept; the music is a list of tracks that the
/// scene gives, of which a play picks one other than the last.
/// </summary>
/// <remarks>
/// A clip that is already playing starts again on another free channel; with every channel busy a sound is dropped and
/// never calls back. A single play frees its channel after the clip's length and then calls back, but only if the channel
/// still holds that very play: a channel stopped and given another sound meanwhile keeps it. The manager belongs to its
/// scene; a second one in a scene destroys its own node.
/// </remarks>
public sealed class AudioMNFruit : Component
{
    public const string NodeName = "AudioMNFruit";
    public const int EffectChannels = 5;

    static readonly Slot<AudioMNFruit?> m_Instance = new();

    /// <summary>The scene's tracks, by name; none gives a scene without music.</summary>
    public List<string>? m_ListMusicBG;
    public float m_VolumeBG = 0.4f;

    SoundSource m_AudioSource = null!, m_AudioSourceBG = null!;
    readonly List<SoundSource> m_ListAudioSourceST = [];
    readonly Dictionary<string, SoundClip> m_AudioClipDic = [];
    readonly Dictionary<string, SoundClip> m_AudioClipBGDic = [];
    readonly List<string> m_ListNameMusicBG = [];
    readonly Dictionary<SoundSource, int> plays = [];
    int m_IndexMusicBGIsPlay = -1;
    Routine? coroutineCacher;

    /// <summary>The scene's manager; a new node "AudioMNFruit" with a bare one when the scene has none.</summary>
    public static AudioMNFruit Instance =>
        m_Instance.Value is { } live && live.IsAlive() ? live : World.Stage.Add(NodeName).Attach<AudioMNFruit>();

    public IReadOnlyList<SoundSource> Channels => m_ListAudioSourceST;

    /// <summary>The track chosen last, or null.</summary>
    public string? MusicPlaying => m_IndexMusicBGIsPlay < 0 ? null : m_ListNameMusicBG[m_IndexMusicBGIsPlay];

    public void PlayAudio(string name)
    {
        if (ClipNamed(name) is { } clip)
            m_AudioSource.PlayOneShot(clip);
    }

    /// <summary>Plays a clip on the first free channel; <paramref name="_CountLoop"/> more times back to back when above 0.</summary>
    public void PlayAudioSetting(string name, bool _IsLoop = false, float _Volume = 1, int _CountLoop = 0, Action? _Callback = null)
    {
        if (ClipNamed(name) is not { } clip || GetAudioSourceST() is not { } channel)
            return;
        (channel.Volume, channel.Loop) = (_Volume, _IsLoop);
        channel.Play(clip);
        var play = plays[channel] = plays.GetValueOrDefault(channel) + 1;
        if (_CountLoop == 0 && !_IsLoop)
            AddActionPlayEnd(channel, play, () => _Callback?.Invoke());
        else if (_CountLoop > 0)
            AddCountLoop(channel, play, _CountLoop, null);
    }

    public void StopAudioST(string name)
    {
        if (GetAudioSourceST(name) is { } channel)
            Clear(channel);
    }

    public void StopAllAudioST()
    {
        foreach (var channel in m_ListAudioSourceST.Where(static channel => channel.IsPlaying))
            Clear(channel);
    }

    public void SetVolumeAudioST(string name, float volume, float seconds) => GetAudioSourceST(name)?.FadeVolumeTo(volume, seconds);

    public SoundSource? GetAudioSourceST() => m_ListAudioSourceST.FirstOrDefault(static channel => !channel.IsPlaying);

    public SoundSource? GetAudioSourceST(string name) => m_ListAudioSourceST.FirstOrDefault(channel => channel.Clip?.Name == name);

    /// <summary>Loops a track other than the last one chosen; with a single track, that one again.</summary>
    public void PlayMusicBGRD()
    {
        if (m_ListNameMusicBG.Count == 0)
            return;
        int index;
        do
            index = Rand.Range(0, m_ListNameMusicBG.Count);
        while (index == m_IndexMusicBGIsPlay && m_ListNameMusicBG.Count > 1);
        m_IndexMusicBGIsPlay = index;
        if (m_AudioClipBGDic.GetValueOrDefault(m_ListNameMusicBG[index]) is { } track)
            m_AudioSourceBG.Play(track);
    }

    public void StopMusicBG()
    {
        if (m_AudioSourceBG.IsPlaying)
            m_AudioSourceBG.Stop();
    }

    public void AddAudioClip(string name)
    {
        if (SoundClip.Find(name) is { } clip)
            m_AudioClipDic.TryAdd(clip.Name, clip);
    }

    public void WaitCallAction(float seconds, Action action) => coroutineCacher = Run(WaitCall(seconds, action));

    public void ClearAllWaitingCoroutine() => coroutineCacher?.Stop();

    protected override void OnCreated()
    {
        if (m_Instance.Value is { } other && other != this && other.IsAlive())
        {
            Node.Destroy();
            return;
        }
        m_Instance.Value = this;
        m_AudioSource = Node.Attach<SoundSource>();
        m_AudioSourceBG = Node.Attach<SoundSource>();
        for (var i = 0; i < EffectChannels; i++)
            m_ListAudioSourceST.Add(Node.Attach<SoundSource>());
        if (m_ListMusicBG is null)
            return;
        (m_AudioSourceBG.Volume, m_AudioSourceBG.Loop) = (m_VolumeBG, true);
        foreach (var name in m_ListMusicBG)
        {
            m_ListNameMusicBG.Add(name);
            if (SoundClip.Find(name) is { } track)
                m_AudioClipBGDic.TryAdd(name, track);
        }
    }

    protected override void OnDestroyed()
    {
        if (m_Instance.Value == this)
            m_Instance.Value = null;
    }

    /// <summary>A scene's sound of that name, asked for once and then kept.</summary>
    SoundClip? ClipNamed(string name)
    {
        if (m_AudioClipDic.TryGetValue(name, out var kept))
            return kept;
        if (SoundClip.Find(name) is not { } clip)
            return null;
        return m_AudioClipDic[name] = clip;
    }

    void AddActionPlayEnd(SoundSource channel, int play, Action action) =>
        WaitCallAction(channel.Clip?.Length ?? 0, () =>
        {
            if (plays.GetValueOrDefault(channel) != play)
                return;
            channel.Clip = null;
            action();
        });

    void AddCountLoop(SoundSource channel, int play, int count, Action? onEnd)
    {
        if (count <= 0)
        {
            onEnd?.Invoke();
            return;
        }
        WaitCallAction(channel.Clip?.Length ?? 0, () =>
        {
            if (plays.GetValueOrDefault(channel) != play || !channel.IsAlive())
                return;
            channel.Play();
            AddCountLoop(channel, play, count - 1, onEnd);
        });
    }

    void Clear(SoundSource channel)
    {
        channel.Stop();
        channel.Clip = null;
        plays[channel] = plays.GetValueOrDefault(channel) + 1;
    }

    static IEnumerable<Wait> WaitCall(float seconds, Action action)
    {
        yield return seconds == 0 ? Wait.EndOfFrame : Wait.Seconds(seconds);
        action();
    }
}
