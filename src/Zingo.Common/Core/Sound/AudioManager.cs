namespace Zingo.Common;

/// <summary>The scene's player of effects, voices and music by name. It plays only what the scene has registered.</summary>
public sealed class AudioManager : Component
{
    static readonly Slot<AudioManager?> m_Instance = new();

    readonly List<AudioWorker> m_AudioWorkerList = [];
    readonly HashSet<AudioWorker> m_RemovalAudioWorkerList = [];
    // Names are found in the content without regard to case, and so are they here: "Laugh-hoHo-B" is "Laugh-HoHo-B".
    readonly Dictionary<string, SoundClip> m_AudioClipDic = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The manager of this scene, made on first use.</summary>
    public static AudioManager Instance => m_Instance.Value ??= World.Stage.Add(nameof(AudioManager)).Attach<AudioManager>();

    /// <summary>The short way to <see cref="PlayNewSoundV1"/>.</summary>
    public static AudioWorker? Play(string name, float volume = 1, bool loop = false, Action? then = null) =>
        Instance.PlayNewSoundV1(name, volume, loop, callback: then);

    /// <summary>Registers a clip under its own name; the first clip of a name stays.</summary>
    public void AddAudioClip(SoundClip? clip)
    {
        if (clip is not null)
            m_AudioClipDic.TryAdd(clip.Name, clip);
    }

    public void RemoveAudioClip(SoundClip? clip)
    {
        if (clip is not null)
            m_AudioClipDic.Remove(clip.Name);
    }

    public bool DoExist(string name) => m_AudioClipDic.ContainsKey(name);

    public SoundClip? GetAudioClip(string name) => m_AudioClipDic.GetValueOrDefault(name);

    /// <summary>Plays a clip on a source of its own. A name that is not registered is reported, and never calls back.</summary>
    public AudioWorker? PlayNewSoundV1(
        string name, float volume = 1, bool isLoop = false, bool doPlayOnAwake = false, Action? callback = null)
    {
        if (ClipToPlay(name) is not { } clip)
            return null;
        var worker = new AudioWorker(this, name, volume, isLoop, doPlayOnAwake, callback) { Clip = clip };
        RegisterAudioWorker(worker);
        worker.Play();
        return worker;
    }

    /// <summary>Plays like <see cref="PlayNewSoundV1"/> and returns the clip, whose length times what follows.</summary>
    public SoundClip? PlayNewSoundV2(
        string name, float volume = 1, bool isLoop = false, bool doPlayOnAwake = false, Action? callback = null) =>
        PlayNewSoundV1(name, volume, isLoop, doPlayOnAwake, callback)?.Clip;

    /// <summary>Plays a clip on the caller's own source, which the manager does not track.</summary>
    public SoundClip? PlayNewSound(SoundSource source, string name)
    {
        var clip = ClipToPlay(name);
        if (clip is not null)
            source.Play(clip);
        return clip;
    }

    /// <summary>Counts finished workers too, until the next frame's pass drops them.</summary>
    public int CountWorker(string name) => m_AudioWorkerList.Count(worker => worker.ClipName == name);

    public AudioWorker? FindWorker(string name) => m_AudioWorkerList.Find(worker => worker.ClipName == name);

    public void KillWorker(string name, bool allowExecuteCallback = false) =>
        WorkersOf(name).ForEach(worker => worker.Kill(allowExecuteCallback));

    public void KillWorker(AudioWorker? worker, bool allowExecuteCallback = false)
    {
        if (worker is not null && m_AudioWorkerList.Contains(worker))
            worker.Kill(allowExecuteCallback);
    }

    public void CleanWorkers(bool allowExecuteCallback = false) =>
        m_AudioWorkerList.ToList().ForEach(worker => worker.Kill(allowExecuteCallback));

    /// <summary>Stops every sound of a name. One that does not loop calls back in the next pass.</summary>
    public void StopAudioWorker(string name) => WorkersOf(name).ForEach(worker => worker.Stop());

    /// <summary>Stops every sound; later ones are heard as usual.</summary>
    public void Mute() => m_AudioWorkerList.ForEach(worker => worker.Stop());

    /// <summary>A routine, for the caller to run, that acts after seconds of game time.</summary>
    public IEnumerable<Wait> PlayDelay(float delayTime, Action? action)
    {
        yield return Wait.Seconds(delayTime);
        action?.Invoke();
    }

    public void RegisterAudioWorker(AudioWorker worker)
    {
        worker.Source ??= Node.Attach(new SoundSource { Clip = worker.Clip });
        if (!m_AudioWorkerList.Contains(worker))
            m_AudioWorkerList.Add(worker);
    }

    public void AddRemovalAudioWorker(AudioWorker worker) => m_RemovalAudioWorkerList.Add(worker);

    protected override void OnCreated()
    {
        if ((m_Instance.Value ??= this) != this)
            Node.Destroy();
    }

    protected override void OnUpdate() => UpdateAudioWorkers();

    protected override void OnDestroyed()
    {
        m_AudioClipDic.Clear();
        m_AudioWorkerList.Clear();
        m_RemovalAudioWorkerList.Clear();
    }

    void UpdateAudioWorkers()
    {
        foreach (var finished in m_RemovalAudioWorkerList)
            m_AudioWorkerList.Remove(finished);
        m_RemovalAudioWorkerList.Clear();

        // Backwards, so that a sound started by a callback waits for the next pass.
        for (var i = m_AudioWorkerList.Count - 1; i >= 0 && !IsDestroyed; i--)
            m_AudioWorkerList[i].Update();
    }

    List<AudioWorker> WorkersOf(string name) => m_AudioWorkerList.FindAll(worker => worker.ClipName == name);

    SoundClip? ClipToPlay(string name)
    {
        var clip = GetAudioClip(name);
        if (clip is null)
            Log.Missing("sound", name, $"the sounds that \"{Scenes.ActiveName}\" has registered");
        return clip;
    }
}
