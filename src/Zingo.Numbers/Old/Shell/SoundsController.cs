using Zingo.Mechanics.Sounds;

namespace Zingo.Numbers.Old;

/// <summary>
/// An object's own sound sources under names: a one-shot asked for again starts over, a loop asked for again plays on,
/// and a muted source keeps still until it is unmuted. Every source under the name plays.
/// </summary>
sealed class SoundsController : NamedSounds
{
    IEnumerable<(string Name, SoundSource Source)> Entries =>
        m_audioNameList is { } names && m_audioSourceList is { } sources
            ? names.Zip(sources).Where(entry => entry.Second.IsAlive()).ToList()
            : [];

    /// <summary>Makes a source for the sound and lists it under the sound's name.</summary>
    public SoundsController WithSound(string sound, float volume = 1)
    {
        AddAudioInfo(Node.Add(sound).Sound(sound, volume: volume).Require<SoundSource>(), sound);
        return this;
    }

    public void PlayAudioName(string audioName, bool doLoop)
    {
        foreach (var (_, source) in Entries.Where(entry => entry.Name == audioName))
        {
            source.Loop = doLoop;
            if (!source.IsEnabled)
                continue;
            if (source.IsPlaying && !doLoop)
                source.Stop();
            if (!source.IsPlaying)
                source.Play();
        }
    }

    /// <summary>Stops every source and leaves none looping or set to start by itself.</summary>
    public void Reset()
    {
        foreach (var (_, source) in Entries)
        {
            (source.PlayOnAwake, source.Loop) = (false, false);
            source.Stop();
        }
    }

    public void Mute()
    {
        foreach (var (_, source) in Entries)
            source.IsEnabled = false;
    }

    public void UnMute()
    {
        foreach (var (_, source) in Entries)
            source.IsEnabled = true;
    }
}
