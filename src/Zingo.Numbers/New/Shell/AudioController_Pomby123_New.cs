/*
 * Works on two parallel lists, names and sources, matched by index: calls that take a name go
 * through Named, the others through Existing. Both skip sources no longer alive and take a null
 * list as empty, so an unknown name does nothing.
 */
using Zingo.Mechanics.Sounds;

namespace Zingo.Numbers;

/// <summary>
/// Holds an object's own sound sources under names and plays, stops, mutes and resets them by name; one name may hold
/// several sources, which play together.
/// </summary>
sealed class AudioController_Pomby123_New : NamedSounds
{

    IEnumerable<SoundSource> Existing => (m_audioSourceList ?? []).Where(source => source.IsAlive());

    public void PlayAudioName(string name, bool doLoop, float volume)
    {
        foreach (var source in Named(name))
        {
            (source.Loop, source.Volume) = (doLoop, volume);
            source.Play();
        }
    }

    /// <summary>
    /// Nothing plays until the returned routine is run. Sources are looked up after the wait, so
    /// one destroyed meanwhile is skipped, and Stop during the wait does not cancel it. Volume
    /// stays as it was.
    /// </summary>
    public IEnumerable<Wait> PlayAudioName(string name, float delayInSeconds, bool doLoop)
    {
        yield return Wait.Seconds(delayInSeconds);
        foreach (var source in Named(name))
        {
            source.Loop = doLoop;
            source.Play();
        }
    }

    public void Stop(string name)
    {
        foreach (var source in Named(name))
            source.Stop();
    }

    public void StopAll()
    {
        foreach (var source in Existing)
            source.Stop();
    }

    /// <summary>
    /// Volume and IsEnabled are left alone, so a muted source stays muted.
    /// </summary>
    public void Reset()
    {
        foreach (var source in Existing)
        {
            (source.PlayOnAwake, source.Loop) = (false, false);
            source.Stop();
        }
    }

    public void Mute()
    {
        foreach (var source in Existing)
            source.IsEnabled = false;
    }

    public void UnMute()
    {
        foreach (var source in Existing)
            source.IsEnabled = true;
    }

    IEnumerable<SoundSource> Named(string name)
    {
        var (names, sources) = (m_audioNameList ?? [], m_audioSourceList ?? []);
        // The shorter list sets the end: with three names and two sources the third name finds
        // nothing.
        for (int index = 0; index < Math.Min(names.Count, sources.Count); index++)
        {
            if (names[index] == name && sources[index].IsAlive())
                yield return sources[index];
        }
    }
}
