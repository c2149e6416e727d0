namespace Zingo.Mechanics.OldPacks;

/// <summary>The kinds of sound that a digit's scene may ask for; only the two voices exist.</summary>
public enum SOUNDEFFECT { TOUCH, BACKGROUND, BEGIN, END, TUT_RUN, TUT_END, PARTICLE_1 }

/// <summary>
/// The sounds of digit tracing. Each is a new child of the caller's node, which plays whenever it is activated.
/// </summary>
public sealed class AudioGameController() : OnDemandSingleton<AudioGameController>("AudioController", OnLoadType.DO_NOT_DESTROY)
{
    public string m_auBackGround = "Music-Stroll", m_auEffectExactly = "Exactly";

    public Node ExactlyEffect(Node parent, float volume) => CreateSound(parent, m_auEffectExactly, volume);

    public Node CreateBackGround(Node parent, float volume) => CreateSound(parent, m_auBackGround, volume, loop: true);

    public Node? CreateSoundEffect(Node parent, SOUNDEFFECT sound, int scene)
    {
        if (sound is SOUNDEFFECT.TUT_RUN or SOUNDEFFECT.TUT_END)
            return sound == SOUNDEFFECT.TUT_RUN ? CreateTutRun(parent, scene) : CreateTutEnd(parent, scene);
        if (sound is not (SOUNDEFFECT.BEGIN or SOUNDEFFECT.END))
            Log.Error("Wrong enum sound effect");
        return null;
    }

    /// <summary>The voice that tells how a digit is written.</summary>
    public Node CreateTutRun(Node parent, int scene) => CreateVoice(parent, scene, $"Write-{scene}");

    /// <summary>The voice that names a digit.</summary>
    public Node CreateTutEnd(Node parent, int scene) => CreateVoice(parent, scene, $"{scene}-r");

    /// <summary>Ends the controller; the next use makes a new one.</summary>
    public void FreeMemory() => Node.DestroyNow();

    static Node CreateVoice(Node parent, int digit, string clip)
    {
        if (digit is >= 0 and <= 9)
            return CreateSound(parent, clip, volume: 1);
        Log.Error("Invalid scene");
        return parent.Add(clip).With<SoundSource>();
    }

    static Node CreateSound(Node parent, string clip, float volume, bool loop = false) =>
        parent.Add(clip, sound => sound.Sound(clip, volume, loop, playOnAwake: true));
}
