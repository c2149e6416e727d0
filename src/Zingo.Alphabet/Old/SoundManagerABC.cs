/*
 * Turns a clip name or an effect into sound on a given node. A name is looked up in one of four
 * public lists, an effect in a table filled at creation, and both end in the private Play. The
 * lists start empty, and a name not found in its list silences the node. One static slot holds the
 * live player: a later copy destroys its own node, and FreeMemory empties the slot so that the
 * next one created can take over.
 */
namespace Zingo.Alphabet.Old;

/// <summary>
/// The old pack's older player, kept across scenes from the first scene that holds one until the child leaves the pack:
/// story, word and letter clips by name and thirteen effects, each on the source of the object that makes it.
/// </summary>
public sealed class SoundManagerABC : Component
{
    public enum SOUND_EFFECT { EGG_APPEAR, EGG_CRACK, FRAME_APPEAR, QUESTION, IMAGE_LIGHT, IMAGE_JUMP, BUTTON_CLICK, EXACTLY, FINISH_GAME, MISS, BALLONPOP, FALL, BACKGROUND }

    static readonly IReadOnlyDictionary<SOUND_EFFECT, string> EffectClips = new Dictionary<SOUND_EFFECT, string>
    {
        [SOUND_EFFECT.EGG_APPEAR] = "Rise-Up",
        [SOUND_EFFECT.EGG_CRACK] = "Egg-Shell-Break",
        [SOUND_EFFECT.FRAME_APPEAR] = "Magic-Chime",
        [SOUND_EFFECT.QUESTION] = "Surprised-B",
        [SOUND_EFFECT.IMAGE_LIGHT] = "Sparkle",
        [SOUND_EFFECT.IMAGE_JUMP] = "Jump-Fun",
        [SOUND_EFFECT.BUTTON_CLICK] = "Pop",
        [SOUND_EFFECT.EXACTLY] = "Exactly",
        [SOUND_EFFECT.FINISH_GAME] = "Win",
        [SOUND_EFFECT.MISS] = "Bounce",
        [SOUND_EFFECT.BALLONPOP] = "Balloon-bang",
        [SOUND_EFFECT.FALL] = "Fall-short",
        [SOUND_EFFECT.BACKGROUND] = "Music-ABC-Menu",
    };

    static readonly Slot<SoundManagerABC?> instance = new();

    public List<SoundClip> m_listStoryBoard = [], m_listVocabulary = [], m_listAlphabetOnce = [], m_listAlphabetLoop = [];
    readonly Dictionary<SOUND_EFFECT, SoundClip> effects = [];

    /// <summary>The player, or none; this never makes one.</summary>
    public static SoundManagerABC? Instance() => instance.Value is { IsAttached: true } live ? live : null;

    protected override void OnCreated()
    {
        if (Instance() is { } live && live != this)
        {
            Node.Destroy();
            return;
        }
        instance.Value = this;
        Node.KeepAcrossScenes();
        foreach (var (name, clip) in EffectClips)
        {
            // An effect whose clip is not found gets no entry, so asking for it later plays
            // nothing.
            if (SoundClip.Find(clip) is { } found)
                effects[name] = found;
        }
    }

    protected override void OnDestroyed()
    {
        // A surplus copy is destroyed too, and must not empty the slot that the live player holds.
        if (instance.Value == this)
            instance.Value = null;
    }

    public void PlayAlphabetOnce(string name, Node node) => Play(node, SoundInScene.CheckSound(name, m_listAlphabetOnce));

    public void PlayAlphabetLoop(string name, Node node) => Play(node, SoundInScene.CheckSound(name, m_listAlphabetLoop));

    public void PlayStoryBoard(string name, Node node) => Play(node, SoundInScene.CheckSound(name, m_listStoryBoard));

    public void PlayVocabulary(string name, Node node) => Play(node, SoundInScene.CheckSound(name, m_listVocabulary));

    public void PlayEffect(SOUND_EFFECT effect, Node node)
    {
        // A value outside the enum, such as 13, returns before Play and leaves the node's sound
        // running; a defined effect without a clip goes on to Play as null and stops it.
        if (!Enum.IsDefined(effect))
        {
            Log.Info(" Bug bug bug everywhere");
            return;
        }
        Play(node, effects.GetValueOrDefault(effect));
    }

    public static void Stop(Node node) => SoundInScene.Stop(node);

    /// <summary>Lets go of every clip and of itself; the child is leaving the pack.</summary>
    public void FreeMemory()
    {
        m_listStoryBoard.Clear();
        m_listVocabulary.Clear();
        m_listAlphabetOnce.Clear();
        m_listAlphabetLoop.Clear();
        effects.Clear();
        // Emptied before the node is destroyed, so Instance gives null from here on and
        // OnDestroyed finds nothing of its own to clear.
        instance.Value = null;
        Node.Destroy();
    }

    static void Play(Node node, SoundClip? clip)
    {
        var source = node.Get<SoundSource>() ?? node.Attach<SoundSource>();
        if (source.IsPlaying)
            source.Stop();
        source.Clip = clip;
        // The node's source may be one that SoundInScene left looping.
        source.Loop = false;
        if (clip is not null)
            source.Play();
    }
}
