namespace Zingo.Cars;

/// <summary>
/// A driver's voice: one of its clips at a time, by index, name or chance, with a gap after each before another is taken;
/// or a queue of clips one after another, with the gap after the last. It may wait silent for a while when the scene
/// starts, and then say its first clip.
/// </summary>
public sealed class AudioHolder : Component
{
    public enum SOUND_MODE { SINGLE, QUEUE }

    public string[] p_sounds = [];

    /// <summary>The gap after a clip's end; 0 or less for none.</summary>
    public float p_timeBetweenTwoSound = 2;

    /// <summary>How long it stays silent when the scene starts.</summary>
    public float p_delayActive;

    /// <summary>Whether it says its first clip once the silence at the start is over.</summary>
    public bool p_activePlay;

    readonly Queue<string> m_queueSound = [];
    readonly Timer m_runtime = new();
    bool m_enableUpdate, m_timeOut, m_delayMuted;
    AudioWorker? playing;

    public bool IsPlaying => playing is { IsPlaying: true };

    /// <summary>Whether it is silenced: it stops and plays nothing more until <see cref="UnMute"/>.</summary>
    public bool IsMuted { get; private set; }

    /// <summary>Whether the last request was a single clip or a queue.</summary>
    public SOUND_MODE m_mode { get; private set; }

    protected override void OnFirstFrame() => m_delayMuted = p_delayActive > 0;

    public void Mute()
    {
        Stop();
        m_queueSound.Clear();
        IsMuted = true;
    }

    public void UnMute() => IsMuted = false;

    /// <summary>Opens a gap now, of the usual length and <paramref name="time"/> more; until it ends, clips that keep the gap wait.</summary>
    public void RunTime(float time)
    {
        m_enableUpdate = true;
        m_runtime.SetCountDown(p_timeBetweenTwoSound + time);
    }

    /// <summary>One clip at random, from these indices or from all; nothing while the gap runs.</summary>
    public void PlayRandomSounds(IReadOnlyList<int>? indices = null, bool forcePlay = false, float volume = 1, bool loop = false, bool ignoreBetweenTime = false)
    {
        if (p_sounds.Length == 0 || indices is { Count: 0 })
            return;
        var pick = indices is { Count: > 0 } ? indices[Rand.Range(0, indices.Count)] : Rand.Range(0, p_sounds.Length);
        PlayDirectSound(pick, forcePlay, volume, loop, ignoreBetweenTime);
    }

    /// <summary>One of these clips, by name, at random; an empty list says nothing.</summary>
    public void PlayRandomSounds(IReadOnlyList<string> names, bool forcePlay = false, float volume = 1, bool loop = false, bool ignoreBetweenTime = false)
    {
        if (names.Count > 0)
            PlayDirectSound(names[Rand.Range(0, names.Count)], forcePlay, volume, loop, ignoreBetweenTime);
    }

    /// <summary>The first of its clips of that name, exactly; none, nothing.</summary>
    public void PlayDirectSound(string name, bool forcePlay = false, float volume = 1, bool loop = false, bool ignoreBetweenTime = false) =>
        PlayDirectSound(Array.IndexOf(p_sounds, name), forcePlay, volume, loop, ignoreBetweenTime);

    public void PlayDirectSound(int index, bool forcePlay = false, float volume = 1, bool loop = false, bool ignoreBetweenTime = false)
    {
        if (index < 0 || index >= p_sounds.Length || IsMuted || m_delayMuted)
            return;
        m_mode = SOUND_MODE.SINGLE;
        if (forcePlay)
        {
            Stop();
            playing = AudioManager.Play(p_sounds[index], volume, loop);
            m_enableUpdate = true;
            m_runtime.SetCountDown(p_timeBetweenTwoSound);
            return;
        }
        if (p_timeBetweenTwoSound <= 0 || ignoreBetweenTime)
        {
            if (!IsPlaying)
                playing = AudioManager.Play(p_sounds[index], volume, loop);
            return;
        }
        if (m_enableUpdate)
            return;
        playing = AudioManager.Play(p_sounds[index], volume, loop);
        m_enableUpdate = true;
        m_runtime.SetCountDown((playing?.Clip?.Length ?? 0) + p_timeBetweenTwoSound);
    }

    /// <summary>Clips one after another; a holder without a gap plays its queue straight through.</summary>
    public void PlayQueueSound(params IEnumerable<int> indices)
    {
        m_mode = SOUND_MODE.QUEUE;
        if (m_queueSound.Count > 0)
            return;
        foreach (var index in indices.Where(index => index >= 0 && index < p_sounds.Length))
            m_queueSound.Enqueue(p_sounds[index]);
    }

    /// <summary>Clips by name one after another, each name as often as the holder has a clip of it.</summary>
    public void PlayQueueSound(params IEnumerable<string> names)
    {
        m_mode = SOUND_MODE.QUEUE;
        if (m_queueSound.Count > 0)
            return;
        foreach (var name in names)
        {
            foreach (var sound in p_sounds.Where(sound => sound == name))
                m_queueSound.Enqueue(sound);
        }
    }

    public void Stop()
    {
        playing?.Stop();
        playing = null;
    }

    protected override void OnUpdate()
    {
        if (!m_timeOut)
        {
            if (p_delayActive > 0)
                p_delayActive -= Time.Delta;
            if (p_delayActive > 0)
                return;
            m_timeOut = true;
            m_delayMuted = false;
            if (p_activePlay && p_sounds.Length > 0 && !IsMuted)
            {
                playing = AudioManager.Play(p_sounds[0]);
                m_enableUpdate = true;
                m_runtime.SetCountDown(p_timeBetweenTwoSound);
            }
        }
        if (m_enableUpdate && m_runtime.Tick())
            m_enableUpdate = false;
        if (m_queueSound.Count > 0 && !IsPlaying && !m_enableUpdate)
        {
            playing = AudioManager.Play(m_queueSound.Dequeue());
            if (m_queueSound.Count == 0 && p_timeBetweenTwoSound > 0)
            {
                m_enableUpdate = true;
                m_runtime.SetCountDown((playing?.Clip?.Length ?? 0) + p_timeBetweenTwoSound);
            }
        }
    }
}
