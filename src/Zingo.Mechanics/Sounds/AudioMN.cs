namespace Zingo.Mechanics.Sounds;

/// <summary>
/// A scene's player of effects, letters and words on five channels, with a music channel and a one-shot channel beside
/// them. Clips come from the scene's <see cref="AudioClipData"/> by name and are kept once found.
/// </summary>
/// <remarks>
/// A sound that finds every channel busy, or no clip, is dropped and never calls back. A one-shot frees its channel's clip
/// after the clip's length and then calls back; a channel that was stopped or given another play meanwhile, even of the
/// same clip, calls nothing. The manager belongs to its scene; the first one made in a scene stays, and a second destroys
/// its own node. A pack with a manager of its own beside this one gives it <see cref="AudioMNOptions"/> of its own, under
/// which it is registered and found (<see cref="Of"/>); a list of music given as it is made is set up as it is created.
/// </remarks>
public sealed class AudioMN : Component
{
    /// <summary>The node that carries the manager, which may also carry the common sound manager.</summary>
    public const string NodeName = "AudioManager";

    public const int EffectChannels = 5;

    static readonly Slot<Dictionary<AudioMNOptions, AudioMN>?> registered = new();

    public float m_VolumeBG = 0.4f;
    public List<string>? m_ListNameMusicBG;

    /// <summary>Which of a scene's managers this is: how it is found and on which node it is made.</summary>
    public AudioMNOptions Options { get; init; } = AudioMNOptions.Shared;

    SoundSource? m_AudioSource, m_AudioSourceBG;
    List<SoundSource>? m_ListAudioSourceST;
    Dictionary<string, SoundClip>? m_AudioClipDic;
    Dictionary<string, SoundClip>? m_AudioClipBGDic;
    int m_IndexMusicBGIsPlay = -1;
    bool m_ISPlayBG;

    /// <summary>Each channel's count of plays, so that the end of an earlier play leaves a later one alone.</summary>
    readonly Dictionary<SoundSource, int> plays = [];

    /// <summary>The wait started last, which <see cref="ClearLastWait"/> stops.</summary>
    Routine? lastWait;

    /// <summary>The scene's manager: on the node "AudioManager" when there is one, else on a new node of that name.</summary>
    public static AudioMN Instance => Of(AudioMNOptions.Shared);

    /// <summary>
    /// The scene's manager of these options: the one registered, else one made on the options' node, found by name when the
    /// options say so and new otherwise.
    /// </summary>
    public static AudioMN Of(AudioMNOptions options)
    {
        if (Registered.GetValueOrDefault(options) is { } live)
            return live;
        var holder = (options.FindsNodeByName ? World.Find(options.NodeName) : null) ?? World.Stage.Add(options.NodeName);
        var manager = holder.Components.OfType<AudioMN>().FirstOrDefault(found => found.Options == options) ?? holder.Attach(new AudioMN { Options = options });
        return Registered[options] = manager;
    }

    static Dictionary<AudioMNOptions, AudioMN> Registered => registered.Value ??= [];

    /// <summary>Whether music was asked for and not stopped since.</summary>
    public bool IsMusicWanted => m_ISPlayBG;

    /// <summary>The effect channels, in the order made; none before the manager is created.</summary>
    public IReadOnlyList<SoundSource> Channels => m_ListAudioSourceST ?? [];

    /// <summary>Plays a clip on the first free effect channel; see the class for what ends it.</summary>
    /// <param name="countLoop">Plays that many times more, back to back, before calling back; below 0 plays until stopped.</param>
    /// <param name="isOverride">Lets the clip sound again while it already plays on another channel.</param>
    public void PlayAudioSetting(string name, bool isLoop = false, float volume = 1, int countLoop = 0, bool isOverride = true, Action? callback = null)
    {
        if (m_AudioClipDic is null || ClipNamed(name) is not { } clip || GetAudioSourceST() is not { } channel)
            return;
        (channel.Volume, channel.Loop) = (volume, isLoop);
        if (!isOverride && IsAudioSourcePlaying(clip.Name))
            return;
        PlayAudioClip(channel, clip);
        var play = plays[channel] = plays.GetValueOrDefault(channel) + 1;
        if (isLoop || countLoop < 0)
            return;
        if (countLoop == 0)
            AfterPlay(channel, play, callback);
        else
            Repeat(channel, play, countLoop, callback);
    }

    /// <summary>Plays a clip once on the one-shot channel, over any that still sound there.</summary>
    public void PlayAudio(string name)
    {
        if (m_AudioClipDic is not null && ClipNamed(name) is { } clip)
            PlayOneShotAudioClip(m_AudioSource, clip);
    }

    /// <summary>Keeps the registry's clip of that name under the clip's own name.</summary>
    public void AddAudioClip(string name)
    {
        if (m_AudioClipDic is not null && AudioClipData.ST_Instance?.GetAudioClip(name) is { } clip)
            m_AudioClipDic.TryAdd(clip.Name, clip);
    }

    /// <summary>Stops the first channel that holds a clip of that name, playing or not, and takes the clip away.</summary>
    public void StopAudioST(string name)
    {
        if (GetAudioSourceST(name) is { } channel)
            Clear(channel);
    }

    public void StopAllAudioST()
    {
        foreach (var channel in Channels.Where(static channel => channel.IsPlaying))
            Clear(channel);
    }

    public void SetVolumeAudioST(string name, float volume, float seconds) => GetAudioSourceST(name)?.FadeVolumeTo(volume, seconds);

    public bool IsAudioSourcePlaying(string name) => Channels.Any(channel => channel.Clip?.Name == name && channel.IsPlaying);

    /// <summary>The first channel that is not playing, or null.</summary>
    public SoundSource? GetAudioSourceST() => Channels.FirstOrDefault(static channel => !channel.IsPlaying);

    public SoundSource? GetAudioSourceST(string name) => Channels.FirstOrDefault(channel => channel.Clip?.Name == name);

    public static void PlayAudioClip(SoundSource? channel, SoundClip? clip)
    {
        if (channel is not null && clip is not null)
            channel.Play(clip);
    }

    public static void PlayOneShotAudioClip(SoundSource? channel, SoundClip? clip)
    {
        if (channel is not null && clip is not null)
            channel.PlayOneShot(clip);
    }

    /// <summary>Plays the clip <paramref name="count"/> times more after this play, then frees the channel and calls back.</summary>
    public void AddCountLoop(SoundSource channel, string name, int count, Action? onEnd)
    {
        if (channel.Clip?.Name == name)
            Repeat(channel, plays.GetValueOrDefault(channel), count, onEnd);
    }

    /// <summary>After the clip's length frees the channel and calls back, if the channel still holds that clip.</summary>
    public void AddActionPlayEnd(SoundSource channel, string name, Action? action)
    {
        if (channel.Clip?.Name == name)
            AfterPlay(channel, plays.GetValueOrDefault(channel), action);
    }

    void Repeat(SoundSource channel, int play, int count, Action? onEnd)
    {
        if (channel.Clip is not { } clip)
            return;
        WaitCallAction(clip.Length, () =>
        {
            if (!Holds(channel, play))
                return;
            if (count <= 0)
            {
                Clear(channel);
                onEnd?.Invoke();
                return;
            }
            channel.Play();
            Repeat(channel, play, count - 1, onEnd);
        });
    }

    void AfterPlay(SoundSource channel, int play, Action? action)
    {
        if (channel.Clip is not { } clip)
            return;
        WaitCallAction(clip.Length, () =>
        {
            if (!Holds(channel, play))
                return;
            Clear(channel);
            action?.Invoke();
        });
    }

    bool Holds(SoundSource channel, int play) => channel.IsAlive() && plays.GetValueOrDefault(channel) == play;

    public void WaitCallAction(float seconds, Action? action) => lastWait = Run(WaitCall(seconds, action));

    /// <summary>Stops the wait started last, and only that one.</summary>
    public void ClearAllWaitingCoroutine() => lastWait?.Stop();

    /// <summary>Waits the seconds, or to the frame's end for none, then acts.</summary>
    public static IEnumerable<Wait> WaitCall(float seconds, Action? action)
    {
        yield return MathF.Abs(seconds) < 0.001f ? Wait.EndOfFrame : Wait.Seconds(seconds);
        action?.Invoke();
    }

    /// <summary>Starts an empty list of music, and makes the music channel loop at the music volume.</summary>
    public void SetUpAudioBG() => SetUpAudioBG([]);

    /// <summary>Takes the list of music, and makes the music channel loop at the music volume.</summary>
    public void SetUpAudioBG(List<string> tracks)
    {
        (m_ListNameMusicBG, m_IndexMusicBGIsPlay) = (tracks, -1);
        if (m_AudioSourceBG is not null)
            (m_AudioSourceBG.Volume, m_AudioSourceBG.Loop) = (m_VolumeBG, true);
        AddAudioClipBG();
    }

    /// <summary>Loads every track that the music list names, by its resource path.</summary>
    public void AddAudioClipBG()
    {
        if (m_ListNameMusicBG is null)
            return;
        m_AudioClipBGDic = [];
        foreach (var clip in m_ListNameMusicBG.Select(SoundClip.Find).OfType<SoundClip>())
            m_AudioClipBGDic.TryAdd(clip.Name, clip);
    }

    /// <summary>Loops a track of the list other than the last one chosen.</summary>
    public void PlayMusicBGRD()
    {
        m_ISPlayBG = true;
        m_IndexMusicBGIsPlay = GetRDIndexMusicBGNotPlaying();
        if (m_ListNameMusicBG is { } names && m_IndexMusicBGIsPlay >= 0 && m_IndexMusicBGIsPlay < names.Count
            && m_AudioClipBGDic?.GetValueOrDefault(Path.GetFileName(names[m_IndexMusicBGIsPlay])) is { } clip)
            PlayAudioClip(m_AudioSourceBG, clip);
    }

    public int GetRDIndexMusicBGNotPlaying()
    {
        if (m_ListNameMusicBG is not { Count: > 0 } names)
            return m_IndexMusicBGIsPlay;
        if (names.Count == 1)
            return 0;
        int index;
        do
            index = Rand.Range(0, names.Count);
        while (index == m_IndexMusicBGIsPlay);
        return index;
    }

    public void StopMusicBG()
    {
        m_ISPlayBG = false;
        if (m_AudioSourceBG is { IsPlaying: true } music)
            music.Stop();
    }

    /// <summary>Ends the manager with its node, as the child leaves the pack.</summary>
    public void RemoveData()
    {
        Unregister();
        Node.Destroy();
    }

    protected override void OnCreated()
    {
        if (Registered.GetValueOrDefault(Options) is { } other && other != this && other.IsAlive())
        {
            Node.Destroy();
            return;
        }
        Registered[Options] = this;
        m_AudioSource = Node.Attach<SoundSource>();
        m_AudioSourceBG = Node.Attach<SoundSource>();
        m_ListAudioSourceST = [.. Enumerable.Range(0, EffectChannels).Select(_ => Node.Attach<SoundSource>())];
        m_AudioClipDic ??= [];
        if (m_ListNameMusicBG is { } tracks)
            SetUpAudioBG(tracks);
    }

    void Unregister()
    {
        if (Registered.GetValueOrDefault(Options) == this)
            Registered.Remove(Options);
    }

    protected override void OnDestroyed() => FreeMemory();

    void FreeMemory()
    {
        (m_AudioClipDic, m_AudioClipBGDic) = (null, null);
        m_AudioSource?.Clip = null;
        m_AudioSourceBG?.Clip = null;
        m_ListAudioSourceST?.ForEach(static channel => channel.Clip = null);
        m_ListAudioSourceST = null;
        Unregister();
    }

    SoundClip? ClipNamed(string name)
    {
        if (m_AudioClipDic!.TryGetValue(name, out var kept))
            return kept;
        if (AudioClipData.ST_Instance?.GetAudioClip(name) is not { } clip)
            return null;
        m_AudioClipDic[name] = clip;
        return clip;
    }

    void Clear(SoundSource channel)
    {
        channel.Stop();
        channel.Clip = null;
        plays[channel] = plays.GetValueOrDefault(channel) + 1;
    }
}
