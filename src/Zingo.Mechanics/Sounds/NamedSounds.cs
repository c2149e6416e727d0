namespace Zingo.Mechanics.Sounds;

/// <summary>
/// An object's own sound sources listed under names, entry for entry: the list that a pack's sound controller plays,
/// stops and mutes by name. One name may stand for several sources.
/// </summary>
public abstract class NamedSounds : Component
{
    public List<string>? m_audioNameList;
    public List<SoundSource>? m_audioSourceList;

    /// <summary>Makes the two lists where they are missing.</summary>
    public void Init()
    {
        m_audioNameList ??= [];
        m_audioSourceList ??= [];
    }

    /// <summary>Lists a source under a name, making the lists first if they are missing.</summary>
    public void AddAudioInfo(SoundSource audioSource, string audioName)
    {
        Init();
        m_audioNameList!.Add(audioName);
        m_audioSourceList!.Add(audioSource);
    }

    /// <summary>Takes the first equal name and the source out of their lists, each only where it is there.</summary>
    public void RemoveAudioInfo(SoundSource audioSource, string audioName)
    {
        m_audioNameList?.Remove(audioName);
        m_audioSourceList?.Remove(audioSource);
    }
}
