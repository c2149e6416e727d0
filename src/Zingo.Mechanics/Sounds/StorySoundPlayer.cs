namespace Zingo.Mechanics.Sounds;

/// <summary>
/// Makes a story figure's animation events heard through the shared <see cref="StbSoundPlayer"/>, which sits beside it,
/// plays the figure's sounds and keeps the limits per sound; this one is the figure's only listener, and the pack says
/// which events are sounds and how each is played (<see cref="Heard"/>). Nothing is heard while <see cref="p_IsAutoPlay"/>
/// is off.
/// </summary>
/// <remarks>
/// Created → listening (at once, after <see cref="p_delayTimeSetup"/>, or when a caller runs <see cref="SetupEvent"/>) →
/// heard. Each new animation that starts resets the limits per sound.
/// </remarks>
public abstract class StorySoundPlayer : Component
{
    /// <summary>The films' sound prefix that events carry, which is read past.</summary>
    protected const string CuePrefix = "AUDIO_";

    public RigView? p_skeAnim;
    public AudioController? p_audioController;
    public float p_delayTimeSetup;
    public bool p_autoSetup = true;

    /// <summary>The shared player that plays the sounds.</summary>
    protected StbSoundPlayer m_Player = null!;

    bool m_isSetup, listening;
    string m_LastAnimName = "";

    /// <summary>Whether events are heard; other components switch it.</summary>
    [Runtime]
    public bool p_IsAutoPlay { get; set; } = true;

    /// <summary>Whether an animation event has been heard.</summary>
    public bool IsSetuped => m_isSetup;

    /// <summary>The board of the figure's sounds when none is given: the one on the figure's node.</summary>
    protected virtual AudioController? FindAudioController() => Get<AudioController>();

    /// <summary>An animation event of the figure, with its name read past the sound prefix.</summary>
    protected abstract void Heard(RigCue cue, string eventName);

    protected override void OnCreated()
    {
        p_skeAnim ??= Get<RigView>();
        p_audioController ??= FindAudioController();
        m_Player = Node.GetOrAttach<StbSoundPlayer>();
        (m_Player.p_autoSetup, m_Player.p_delayTimeSetup, m_Player.p_skeAnim, m_Player.p_audioController) = (false, 0, p_skeAnim, p_audioController);
    }

    protected override void OnFirstFrame()
    {
        m_LastAnimName = "";
        if (p_delayTimeSetup > 0 && !p_autoSetup)
            After(p_delayTimeSetup, SetupEvent);
        if (p_autoSetup)
            SetupEvent();
    }

    /// <summary>Starts hearing the figure's events and the starts of its animations, once.</summary>
    public void SetupEvent()
    {
        if (listening || p_skeAnim.OrNull() is not { } view)
            return;
        listening = true;
        view.CuesAreHeard = true;
        view.Cued += cue =>
        {
            Heard(cue, cue.Name.Replace(CuePrefix, "", StringComparison.Ordinal));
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

    public void PlaySound(string soundName) => m_Player.PlaySound(soundName);

    public bool IsAbleToPlay(string soundName) => m_Player.IsAbleToPlay(soundName);

    public void RegisterAudioConstraint(string soundName, int count, Action? callback) => m_Player.RegisterAudioConstraint(soundName, count, callback);

    public void RemoveAudioConstraint(string soundName) => m_Player.RemoveAudioConstraint(soundName);

    public void ResetAudioConstraint() => m_Player.ResetAudioConstraint();
}
