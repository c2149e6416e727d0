namespace Zingo.Cars;

/// <summary>
/// A driver's voice: one of its clips at a time, by index, name or chance, with a gap after each before another is taken;
/// or a queue of clips one after another, with the gap after the last.
/// </summary>
public sealed class AudioHolder : Component
{
    public string[] p_sounds = [];

    /// <summary>The gap after a clip's end; 0 or less for none.</summary>
    public float p_timeBetweenTwoSound = 2;

    readonly Queue<string> m_queueSound = [];
    readonly Timer m_runtime = new();
    bool m_enableUpdate;
    AudioWorker? playing;

    public bool IsPlaying => playing is { IsPlaying: true };

    /// <summary>Whether it is silenced: it stops and plays nothing more.</summary>
    public bool IsMuted { get; private set; }

    public void Mute()
    {
        Stop();
        m_queueSound.Clear();
        IsMuted = true;
    }

    /// <summary>One clip at random, from these indices or from all; nothing while the gap runs.</summary>
    public void PlayRandomSounds(IReadOnlyList<int>? indices = null, bool forcePlay = false)
    {
        if (p_sounds.Length == 0)
            return;
        var pick = indices is { Count: > 0 } ? indices[Rand.Range(0, indices.Count)] : Rand.Range(0, p_sounds.Length);
        PlayDirectSound(pick, forcePlay);
    }

    public void PlayDirectSound(int index, bool forcePlay = false)
    {
        if (index < 0 || index >= p_sounds.Length || IsMuted)
            return;
        if (forcePlay)
        {
            Stop();
            playing = AudioManager.Play(p_sounds[index]);
            m_enableUpdate = true;
            m_runtime.SetCountDown(p_timeBetweenTwoSound);
            return;
        }
        if (p_timeBetweenTwoSound <= 0)
        {
            if (!IsPlaying)
                playing = AudioManager.Play(p_sounds[index]);
            return;
        }
        if (m_enableUpdate)
            return;
        playing = AudioManager.Play(p_sounds[index]);
        m_enableUpdate = true;
        m_runtime.SetCountDown((playing?.Clip?.Length ?? 0) + p_timeBetweenTwoSound);
    }

    /// <summary>Clips one after another; a holder without a gap plays its queue straight through.</summary>
    public void PlayQueueSound(params IEnumerable<int> indices)
    {
        if (m_queueSound.Count > 0)
            return;
        foreach (var index in indices.Where(index => index >= 0 && index < p_sounds.Length))
            m_queueSound.Enqueue(p_sounds[index]);
    }

    public void Stop()
    {
        playing?.Stop();
        playing = null;
    }

    protected override void OnUpdate()
    {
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
