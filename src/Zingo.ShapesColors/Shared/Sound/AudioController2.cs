using Zingo.Mechanics.Sounds;

namespace Zingo.ShapesColors.Shared;

/// <summary>
/// An object's own sound sources under names, with a master volume over the volumes that they had when the scene began:
/// played, stopped, switched and muted by name or all together.
/// </summary>
/// <remarks>Names and sources are matched by position; one name may hold several sources, of which a play takes the first.</remarks>
sealed class AudioController2 : NamedSounds
{
    public float p_MasterVolume = 1;
    public List<float>? m_soundVolumeCacher;

    IEnumerable<SoundSource> Sources => (m_audioSourceList ?? []).Where(source => source.IsAlive()).ToList();

    protected override void OnFirstFrame() => m_soundVolumeCacher = [.. (m_audioSourceList ?? []).Select(source => source.Volume)];

    /// <summary>
    /// The first source of the name, its loop set to <paramref name="doLoop"/>; if it is switched on, a one-shot starts
    /// again from the start, a silent source starts and a running loop is left alone. Null when nothing has the name.
    /// </summary>
    public SoundSource? PlayAudioName(string audioName, bool doLoop = false)
    {
        if (m_audioNameList is null || m_audioSourceList is null)
            return null;
        int index = m_audioNameList.IndexOf(audioName);
        if (index < 0 || index >= m_audioSourceList.Count || m_audioSourceList[index] is not { } source || !source.IsAlive())
            return null;
        source.Loop = doLoop;
        if (!source.IsEnabled || (source.IsPlaying && source.Loop))
            return source;
        source.Stop();
        source.Play();
        if (m_soundVolumeCacher is { } cache && index < cache.Count)
            source.Volume = cache[index] * p_MasterVolume;
        return source;
    }

    public void Stop(string audioName) => Each(Named(audioName), source => source.Stop());

    public void TurnOff(string audioName) => Each(Named(audioName), source => source.IsEnabled = false);

    public void TurnOn(string audioName) => Each(Named(audioName), source => source.IsEnabled = true);

    public void StopAll() => Each(Sources, source => source.Stop());

    public void Mute() => Each(Sources, source => source.Mute = true);

    public void UnMute() => Each(Sources, source => source.Mute = false);

    public void Reset() => Each(Sources, source =>
    {
        (source.PlayOnAwake, source.Loop) = (false, false);
        source.Stop();
    });

    static void Each(IEnumerable<SoundSource> sources, Action<SoundSource> act)
    {
        foreach (var source in sources)
            act(source);
    }

    List<SoundSource> Named(string audioName) =>
        [.. (m_audioSourceList ?? []).Where((source, i) => source.IsAlive() && m_audioNameList?.ElementAtOrDefault(i) == audioName)];
}
