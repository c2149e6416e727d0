namespace Zingo.Common;

/// <summary>The sound board of one character or prop: named sources that are played, faded, muted and switched by name.</summary>
/// <remarks>Names and sources are matched by position. The spare sources serve only the duplicated play.</remarks>
public sealed class AudioController : Component
{
    public float p_MasterVolume = 1;
    public int CountAudioSourceDupli = 2;
    public List<string> m_audioNameList = [];
    public List<SoundSource> m_audioSourceList = [];

    readonly List<SoundSource> m_audioSourceDupliList = [];
    readonly HashSet<string> m_blacklist = [];
    readonly Dictionary<SoundSource, float> m_soundVolumeCacher = [];

    IEnumerable<SoundSource> Sources => m_audioSourceList.Where(source => source.IsAlive());

    public void Init()
    {
        m_audioNameList ??= [];
        m_audioSourceList ??= [];
    }

    public bool Has(string audioName) => m_audioNameList.Contains(audioName);

    public void AddAudioInfo(SoundSource audioSource, string audioName)
    {
        m_audioNameList.Add(audioName);
        m_audioSourceList.Add(audioSource);
    }

    public void RemoveAudioInfo(SoundSource audioSource, string audioName)
    {
        m_audioNameList.Remove(audioName);
        m_audioSourceList.Remove(audioSource);
    }

    /// <summary>Plays at the scene's volume times the master volume. A one-shot restarts; a running loop is left alone.</summary>
    public SoundSource? PlayAudioName(string audioName, bool doLoop = false)
    {
        if (Playable(audioName).FirstOrDefault() is not { } source)
            return null;
        var volume = m_soundVolumeCacher.TryGetValue(source, out var baseVolume) ? baseVolume * p_MasterVolume : source.Volume;
        return PlayAudioName(audioName, doLoop, volume, ignorePlayingSound: false);
    }

    /// <summary>
    /// Plays at exactly this volume. Null when it leaves a one-shot playing because of <paramref name="ignorePlayingSound"/>.
    /// </summary>
    public SoundSource? PlayAudioName(string audioName, bool doLoop, float volume, bool ignorePlayingSound)
    {
        if (Playable(audioName).FirstOrDefault() is not { } source)
            return null;
        source.Loop = doLoop;
        if (!source.IsEnabled || (source.IsPlaying && doLoop))
            return source;
        if (source.IsPlaying && ignorePlayingSound)
            return null;
        source.Stop();
        source.Volume = volume;
        source.Play();
        return source;
    }

    /// <summary>
    /// Plays once on a spare source, so that a sound can overlap itself. Dropped when no spare is free; it never loops.
    /// </summary>
    public void PlayAudioNameDuplicated(string audioName, bool doLoop, float volume)
    {
        foreach (var source in Playable(audioName))
        {
            var spare = GetAudioSourceDupli();
            spare?.Volume = p_MasterVolume * volume;
            spare?.Play(source.Clip);
        }
    }

    public void RegisterBlacklist(string name) => m_blacklist.Add(name);

    public void ClearBlacklist() => m_blacklist.Clear();

    public void Reset() => Each(Sources, source =>
    {
        (source.PlayOnAwake, source.Loop) = (false, false);
        source.Stop();
    });

    public void Mute() => Each(Sources, source => source.Mute = true);

    public void UnMute() => Each(Sources, source => source.Mute = false);

    public void StopAll() => Each(Sources, source => source.Stop());

    public void Stop(string audioName) => Each(Named(audioName), source => source.Stop());

    /// <summary>Fades to a volume over <paramref name="speed"/> seconds, then stops.</summary>
    public void DecreaseVolumnAndStop(string audioName, float value, float speed) => Each(Named(audioName), source =>
        source.FadeVolumeTo(value, speed).Then(() =>
        {
            source.Loop = false;
            source.Stop();
        }));

    public void TurnOff(string audioName) => Each(Named(audioName), source => source.IsEnabled = false);

    public void TurnOn(string audioName) => Each(Named(audioName), source => source.IsEnabled = true);

    public void TurnOffAll() => Each(Sources, source => source.IsEnabled = false);

    public void TurnOnAll() => Each(Sources, source => source.IsEnabled = true);

    /// <summary>Holds only until the next play sets the volume again.</summary>
    public void SetVolume(float value) => Each(Sources, source => source.Volume = value);

    public SoundSource? GetAudioSourceDupli() =>
        m_audioSourceDupliList.Find(spare => spare is { IsDestroyed: false, IsPlaying: false });

    public void AddAudioSourceDupli()
    {
        m_audioSourceDupliList.Clear();
        for (var i = 0; i < CountAudioSourceDupli; i++)
            m_audioSourceDupliList.Add(Node.Attach<SoundSource>());
    }

    protected override void OnFirstFrame()
    {
        Each(Sources, source => m_soundVolumeCacher[source] = source.Volume);
        AddAudioSourceDupli();
    }

    static void Each(IEnumerable<SoundSource> sources, Action<SoundSource> act) => sources.ToList().ForEach(act);

    IEnumerable<SoundSource> Named(string audioName) =>
        m_audioSourceList.Where((source, i) => source.IsAlive() && m_audioNameList.ElementAtOrDefault(i) == audioName);

    IEnumerable<SoundSource> Playable(string audioName)
    {
        if (m_blacklist.Contains(audioName))
            return [];
        if (!Has(audioName))
            Log.Missing("sound", audioName, $"the sound board of \"{Node.Path}\"");
        return Named(audioName);
    }
}
