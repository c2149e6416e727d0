namespace Zingo.Fruits;

/// <summary>
/// Makes a fruit figure's animation events heard: an event names its sound, "Sigh" once and "Sigh_anything" looping (only
/// the first underscore cuts), through the figure's own sounds, or through the pack's <see cref="AudioMN"/> for the names of
/// <see cref="m_ListNamePlayAudioCtr2"/>. Nothing is heard while <see cref="p_IsAutoPlay"/> is off or the figure is paused.
/// </summary>
/// <remarks>
/// Created → listening (at once, after <see cref="p_delayTimeSetup"/>, or when a caller runs <see cref="SetupEvent"/>) →
/// playing while <see cref="p_IsAutoPlay"/> is on. Muting at the start and unmuting after <see cref="p_unmuteAffter"/> are
/// the shared <see cref="StbSoundPlayer"/>'s, which sits beside it, plays the figure's sounds and keeps the limits per sound;
/// this one is the figure's only listener. Events carry the films' sound prefix, which is read past.
/// </remarks>
public sealed class StbSoundPlayerFruits : Component
{
    const string CuePrefix = "AUDIO_";

    public RigView? p_skeAnim;
    public AudioController? p_audioController;
    public float p_unmuteAffter, p_delayTimeSetup;
    public bool p_turnOffSound, p_reset, p_loop;
    public bool p_autoSetup = true;

    /// <summary>The names played through the pack's sound manager instead of the figure's own sounds.</summary>
    public List<string> m_ListNamePlayAudioCtr2 = [];

    /// <summary>Runs before each sound that an event plays.</summary>
    public Action? OnPlaySound;

    StbSoundPlayer m_Player = null!;
    bool m_isSetup, listening;
    string m_LastAnimName = "";

    /// <summary>Whether events are heard; other components switch it.</summary>
    [Runtime]
    public bool p_IsAutoPlay { get; set; } = true;

    /// <summary>Whether an animation event has been handled.</summary>
    public bool IsSetuped => m_isSetup;

    /// <summary>The sounds that a rig's events ask for, as this player reads them.</summary>
    public static IEnumerable<string> SoundsCuedBy(Rig rig) =>
        rig.CueNames.Select(cue => SoundOf(cue.Replace(CuePrefix, "", StringComparison.Ordinal)).Sound).Distinct();

    /// <summary>Subscribes to the figure's events and the starts of its animations, once.</summary>
    public void SetupEvent()
    {
        if (listening || p_skeAnim.OrNull() is not { } view)
            return;
        listening = true;
        view.Cued += cue =>
        {
            ProcessEventSpine(cue.Name.Replace(CuePrefix, "", StringComparison.Ordinal), cue.Volume);
            m_isSetup = true;
        };
        view.Started += play =>
        {
            if (play.Name == m_LastAnimName)
                return;
            m_LastAnimName = play.Name;
            m_Player.ResetAudioConstraint();
        };
    }

    /// <summary>Plays an event's sound: the name before its first underscore, looping when there is one.</summary>
    public void ProcessEventSpine(string eventName, float volume)
    {
        if (p_skeAnim.OrNull() is { TimeScale: 0 })
            return;
        var (sound, loop) = SoundOf(eventName);
        if (p_IsAutoPlay)
            PlayAudio(sound, loop, volume == 0 ? 1 : volume);
    }

    public void PlayAudio(string soundName, bool loop, float volume)
    {
        OnPlaySound?.Invoke();
        if (m_ListNamePlayAudioCtr2.Contains(soundName))
            AudioMN.Instance.PlayAudioSetting(soundName, loop, volume);
        else
            m_Player.PlayAudio(soundName, loop, volume, isDuplicated: false);
    }

    public void PlaySound(string soundName) => m_Player.PlaySound(soundName);

    public bool IsAbleToPlay(string soundName) => m_Player.IsAbleToPlay(soundName);

    public void RegisterAudioConstraint(string soundName, int count, Action? callback) => m_Player.RegisterAudioConstraint(soundName, count, callback);

    public void RemoveAudioConstraint(string soundName) => m_Player.RemoveAudioConstraint(soundName);

    public void ResetAudioConstraint() => m_Player.ResetAudioConstraint();

    protected override void OnCreated()
    {
        p_skeAnim ??= Get<RigView>();
        if (p_audioController is null && p_skeAnim.OrNull() is { Rig: { } rig })
            p_audioController = Node.SoundBoard(SoundsCuedBy(rig).Except(m_ListNamePlayAudioCtr2)).Require<AudioController>();
        p_skeAnim?.CuesAreHeard = true;
        m_Player = Node.GetOrAttach<StbSoundPlayer>();
        (m_Player.p_skeAnim, m_Player.p_audioController, m_Player.p_autoSetup, m_Player.p_delayTimeSetup) = (p_skeAnim, p_audioController, false, 0);
        (m_Player.p_unmuteAffter, m_Player.p_turnOffSound, m_Player.p_reset, m_Player.p_loop) = (p_unmuteAffter, p_turnOffSound, p_reset, p_loop);
    }

    protected override void OnFirstFrame()
    {
        m_LastAnimName = "";
        if (p_delayTimeSetup > 0 && !p_autoSetup)
            After(p_delayTimeSetup, SetupEvent);
        if (p_autoSetup)
            SetupEvent();
    }

    static (string Sound, bool Loop) SoundOf(string eventName) =>
        eventName.IndexOf('_', StringComparison.Ordinal) is var cut and >= 0 ? (eventName[..cut], true) : (eventName, false);
}
