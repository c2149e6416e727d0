namespace Zingo.Alphabet.Old;

/// <summary>
/// The old pack's player of a scene: letter names, looping letter sounds, words, voices and ten effects, each played on the
/// source of the object that makes it, which cuts off what that object said before. Clips are found by name without regard
/// to case in the lists that the scene fills.
/// </summary>
public sealed class SoundInScene : Component
{
    /// <summary>The ten effects, in the order of their clips.</summary>
    public enum SoundName { EEggAppear, EEggCrack, EFrameAppear, EImageJump, EImageLight, EExactly, EFinish, EMiss, EQuestion, EBallonPop }

    /// <summary>The clip of each effect, as the pack names it.</summary>
    public static readonly IReadOnlyDictionary<SoundName, string> EffectClips = new Dictionary<SoundName, string>
    {
        [SoundName.EEggAppear] = "Rise-Up",
        [SoundName.EEggCrack] = "Egg-Shell-Break",
        [SoundName.EFrameAppear] = "Magic-Chime",
        [SoundName.EImageJump] = "Jump-Fun",
        [SoundName.EImageLight] = "Sparkle",
        [SoundName.EExactly] = "Exactly",
        [SoundName.EFinish] = "Win",
        [SoundName.EMiss] = "Bounce",
        [SoundName.EQuestion] = "Surprised-B",
        [SoundName.EBallonPop] = "Balloon-bang",
    };

    static readonly Slot<SoundInScene?> instance = new();

    public List<SoundClip> m_listAlphabetOnce = [], m_listAlphabetLoop = [], m_listVocabulary = [], m_listVoices = [];
    readonly Dictionary<SoundName, SoundClip> effects = [];

    public static SoundInScene? Instance => instance.Value;

    /// <summary>Every name that a scene with this player may play, for it to register.</summary>
    public static IEnumerable<string> Sounds => EffectClips.Values;

    protected override void OnCreated()
    {
        instance.Value ??= this;
        foreach (var (name, clip) in EffectClips)
        {
            if (SoundClip.Named(clip) is { } found)
                effects[name] = found;
        }
    }

    protected override void OnDestroyed()
    {
        m_listAlphabetOnce.Clear();
        m_listAlphabetLoop.Clear();
        m_listVocabulary.Clear();
        m_listVoices.Clear();
        effects.Clear();
        if (instance.Value == this)
            instance.Value = null;
    }

    /// <summary>Fills a list with the clips of these names; a name without a clip is reported.</summary>
    public static void Fill(List<SoundClip> list, IEnumerable<string> names) =>
        list.AddRange(names.Distinct(StringComparer.OrdinalIgnoreCase).Select(SoundClip.Named).OfType<SoundClip>());

    public void PlayAlphaOnce(string name, Node node) => Play(node, CheckSound("Letter-" + name, m_listAlphabetOnce), false);

    public void PlayAlphaLoop(string name, Node node) => Play(node, CheckSound(name, m_listAlphabetLoop), true);

    public void PlayVocabulary(string name, Node node) => Play(node, CheckSound(name, m_listVocabulary), false);

    public void PlayVoice(int index, Node node) => Play(node, index >= 0 && index < m_listVoices.Count ? m_listVoices[index] : null, false);

    public void PlayVoice(SoundClip? clip, Node node) => Play(node, clip, false);

    public void PlayEffect(Node node, SoundName name)
    {
        var source = SourceOf(node);
        var clip = effects.GetValueOrDefault(name) ?? source.Clip;
        if (source.IsPlaying)
            source.Stop();
        source.Clip = clip;
        if (clip is not null)
            source.Play();
    }

    /// <summary>Silences an object: its clip taken away, its loop switched off.</summary>
    public static void Stop(Node node)
    {
        if (node.Get<SoundSource>() is not { } source)
            return;
        source.Stop();
        source.Loop = false;
        source.Clip = null;
    }

    public static SoundClip? CheckSound(string name, IEnumerable<SoundClip> list) =>
        list.FirstOrDefault(clip => clip.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    static SoundSource SourceOf(Node node) => node.Get<SoundSource>() ?? node.Attach<SoundSource>();

    static void Play(Node node, SoundClip? clip, bool loop)
    {
        var source = SourceOf(node);
        if (source.IsPlaying)
            source.Stop();
        source.Clip = clip;
        source.Loop = loop;
        if (clip is not null)
            source.Play();
    }
}
