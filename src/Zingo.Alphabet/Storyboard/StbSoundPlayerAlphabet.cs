namespace Zingo.Alphabet;

/// <summary>
/// Makes a figure's animation events heard, as the shared <see cref="StbSoundPlayer"/> does, with the pack's own gates in
/// front of it: while <see cref="p_IsAutoPlay"/> is off, or for a name on the no-play list, an event plays nothing, though a
/// "_STOP" event still fades its sound. "Rain" plays once, "Rain_loop" loops (the command is read in any case), "Rain_CONT"
/// may overlap itself; only the first underscore cuts.
/// </summary>
/// <remarks>
/// The shared player beside it plays the sounds and keeps the limits per sound; this one is the only listener to the figure.
/// An event is a sound when it carries the films' sound prefix or names a sound of the figure's board; others are the film's own.
/// </remarks>
public sealed class StbSoundPlayerAlphabet : Component
{
    const string CuePrefix = "AUDIO_";

    public RigView? p_skeAnim;
    public AudioController? p_audioController;
    public float p_delayTimeSetup;
    public bool p_autoSetup = true;
    public bool showDebug;
    public bool p_IsAutoPlay = true;
    public Action<string>? OnPlaySound;

    readonly List<string> m_NoPlayAudioList = [];
    StbSoundPlayer m_Player = null!;
    string m_LastAnimName = "";
    bool m_isSetup, listening;

    /// <summary>Whether an animation event has been heard.</summary>
    public bool IsSetuped => m_isSetup;

    protected override void OnCreated()
    {
        p_skeAnim ??= Get<RigView>();
        p_audioController ??= Get<AudioController>();
        m_Player = Node.GetOrAttach<StbSoundPlayer>();
        (m_Player.p_autoSetup, m_Player.p_delayTimeSetup, m_Player.p_skeAnim, m_Player.p_audioController) = (false, 0, p_skeAnim, p_audioController);
        if (p_skeAnim is { } view && !p_autoSetup)
            view.TimeScale = 0;
    }

    protected override void OnFirstFrame()
    {
        m_LastAnimName = "";
        if (p_delayTimeSetup > 0 && !p_autoSetup)
            After(p_delayTimeSetup, SetupEvent);
        if (!p_autoSetup)
            return;
        SetupEvent();
        if (p_skeAnim is { } view)
            view.TimeScale = 1;
    }

    /// <summary>Starts hearing the figure's events and the starts of its animations, once.</summary>
    public void SetupEvent()
    {
        if (listening || p_skeAnim is not { } view)
            return;
        listening = true;
        view.CuesAreHeard = true;
        view.Cued += cue =>
        {
            var name = cue.Name.Replace(CuePrefix, "", StringComparison.Ordinal);
            if (cue.Name.Contains(CuePrefix, StringComparison.Ordinal) || p_audioController.OrNull()?.Has(name.Split('_')[0]) == true)
                ProcessEventSpine(name, cue.Volume);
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

    /// <summary>Turns one event into a sound: the name before the first underscore, the command after it.</summary>
    public void ProcessEventSpine(string eventName, float volume)
    {
        if (p_skeAnim is { } view && MathF.Abs(view.TimeScale) < 0.01f)
            return;
        var words = eventName.Split('_', 2);
        var (sound, command) = (words[0], words.ElementAtOrDefault(1)?.ToUpperInvariant());
        if (command == "STOP")
        {
            m_Player.StopAudio(sound);
            return;
        }
        if (!p_IsAutoPlay || m_NoPlayAudioList.Contains(sound) || p_audioController.OrNull() is null)
            return;
        OnPlaySound?.Invoke(sound);
        if (showDebug)
            Log.Error("Sound Name: " + sound);
        m_Player.PlayAudio(sound, command == "LOOP", MathF.Abs(volume) < 0.01f ? 1 : volume, command == "CONT");
    }

    public void StopAudio(string soundName) => m_Player.StopAudio(soundName);

    public void PlaySound(string soundName) => m_Player.PlaySound(soundName);

    public bool IsAbleToPlay(string soundName) => m_Player.IsAbleToPlay(soundName);

    public void RegisterAudioConstraint(string soundName, int count, Action? callback) => m_Player.RegisterAudioConstraint(soundName, count, callback);

    public void RemoveAudioConstraint(string soundName) => m_Player.RemoveAudioConstraint(soundName);

    public void ResetAudioConstraint() => m_Player.ResetAudioConstraint();

    public void AddNoPlayAudioName(string soundName)
    {
        if (!m_NoPlayAudioList.Contains(soundName))
            m_NoPlayAudioList.Add(soundName);
    }

    public void RemoveNoPlayAudioName(string soundName) => m_NoPlayAudioList.Remove(soundName);
}
