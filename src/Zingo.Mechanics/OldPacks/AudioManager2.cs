namespace Zingo.Mechanics.OldPacks;

/// <summary>One entry of the older packs' sound table.</summary>
public sealed record Sound(string name, SoundClip? clip, float volume = 1, float pitch = 1)
{
    SoundSource? source;

    public bool IsPlaying => source is { IsPlaying: true };

    public void SetSource(SoundSource given) => (source, given.Clip) = (given, clip);

    public void Play(bool isLoop) => PlayDelay(0, isLoop);

    public void PlayDelay(float delay, bool isLoop)
    {
        if (source is null)
            return;
        (source.Volume, source.Pitch, source.Loop) = (volume, pitch, isLoop);
        source.PlayDelayed(delay);
    }

    public void Stop() => source?.Stop();
}

/// <summary>The shapes and colours packs' table of sounds, which outlives their scenes.</summary>
/// <remarks>Nothing starts over the common prompt, or over a voice whose name begins with "Intro_".</remarks>
public sealed class AudioManager2 : CGenericSingleton<AudioManager2>
{
    /// <summary>The common prompt; in a table without it, the first entry counts as that.</summary>
    public const string CommonSound = "SFX_Come_On_2";

    public List<Sound> sounds = [];

    int indexCommon;

    public AudioManager2() => p_OnLoadType = OnLoadType.DO_NOT_DESTROY;

    /// <summary>
    /// Plays an entry if nothing forbids it; with <paramref name="EffectDraw"/>, only restarts one that is playing.
    /// </summary>
    public void PlaySound(string sName, bool isLoop = false, bool EffectDraw = false)
    {
        if (Find(sName) is { } sound && (EffectDraw ? sound.IsPlaying : !sounds[indexCommon].IsPlaying && CheckSFXCanPlay()))
            sound.Play(isLoop);
    }

    public void PlaySoundRandom(bool isLoop, params IReadOnlyList<string> names) => PlaySound(Rand.Pick(names), isLoop);

    /// <summary>Plays an entry later; only the common prompt forbids that.</summary>
    public void PlaySoundDelay(string sName, float delay, bool isLoop = false)
    {
        if (Find(sName) is { } sound && !sounds[indexCommon].IsPlaying)
            sound.PlayDelay(delay, isLoop);
    }

    public void PlaySoundDelayRandom(float delay, params IReadOnlyList<string> names) => PlaySoundDelay(Rand.Pick(names), delay);

    public void StopSound(string sName) => Find(sName)?.Stop();

    public void StopAllSound() => sounds.ForEach(sound => sound.Stop());

    public void StopAllSfxSound() => OfKind("SFX").ForEach(sound => sound.Stop());

    public bool CheckSFXCanPlay() => !OfKind("Intro").Exists(sound => sound.IsPlaying);

    /// <summary>Ends the manager with all its sounds; the next scene that carries one starts afresh.</summary>
    public void FreeMemory() => Node.DestroyNow();

    protected override void OnFirstFrame()
    {
        foreach (var (index, sound) in sounds.Index())
            sound.SetSource(Node.Add($"Sound_{index}_{sound.name}").Attach<SoundSource>());
        indexCommon = Math.Max(0, sounds.FindLastIndex(sound => sound.name == CommonSound));
    }

    Sound? Find(string name) => sounds.Find(sound => sound.name == name);

    List<Sound> OfKind(string kind) => sounds.FindAll(sound => sound.name.Split('_')[0] == kind);
}
