namespace Zingo.Common;

/// <summary>Plays the sound cues of a figure's animations on its <see cref="AudioController"/>.</summary>
/// <remarks>
/// "AUDIO_Rain" plays Rain once, "AUDIO_Rain_LOOP" loops it, "AUDIO_Rain_CONT" lets it overlap itself and "AUDIO_Rain_STOP"
/// fades it out. A cue without the prefix is a sound only if the controller has one of that name. A cue's text "LOOP" loops
/// its sound too, and "COUNTDOWN_3" on a looping animation plays it at the first pass and every third pass after; its count
/// goes on across changes of animation.
/// </remarks>
public sealed partial class StbSoundPlayer : Component
{
    const string CuePrefix = "AUDIO_";
    const float FadeSeconds = 0.5f;

    public RigView? p_skeAnim;

    /// <summary>A second figure, shown in the UI, whose cues are heard too.</summary>
    public RigView? p_skeGraphicMulti;

    public AudioController? p_audioController;
    public float p_unmuteAffter;
    public float p_delayTimeSetup;
    public bool p_turnOffSound;
    public bool p_reset;
    public bool p_loop;
    public bool p_autoSetup = true;
    public bool p_ignorePlayingSound;

    string m_LastAnimName = "";
    readonly Dictionary<string, int> countdownAudios = [];

    /// <summary>Cues are ignored while this is off.</summary>
    [Runtime]
    public bool IsActive { get; set; } = true;

    AudioController? Controller => p_audioController.OrNull();

    public static string TrimEventName(string name) => name.Replace(CuePrefix, "");

    /// <summary>The sounds that a rig's cues ask for.</summary>
    public static IEnumerable<string> SoundsCuedBy(Rig rig) =>
        rig.CueNames.Where(cue => cue.Contains(CuePrefix)).Select(SoundOf).Distinct();

    /// <summary>Starts listening to the figures; each call subscribes again.</summary>
    public void SetupEvent()
    {
        foreach (var view in new[] { p_skeAnim.OrNull(), p_skeGraphicMulti.OrNull() }.OfType<RigView>().Distinct())
        {
            view.Cued += OnCued;
            view.Started += OnAnimationStarted;
        }
    }

    /// <summary>Acts on a cue whose prefix has been trimmed, with its text, which may ask for a loop or a countdown.</summary>
    public void ProcessEventSpine(string name, float volume, string text = "")
    {
        if (!IsActive || p_skeAnim.OrNull()?.TimeScale == 0 || p_skeGraphicMulti.OrNull()?.TimeScale == 0)
            return;
        var words = name.Split('_', 2);
        var (sound, suffix, command) = (words[0], words.ElementAtOrDefault(1)?.ToUpperInvariant(), text.ToUpperInvariant());
        if (suffix == "STOP")
        {
            StopAudio(sound);
            return;
        }
        var (loop, loudness, overlaps) = (suffix == "LOOP" || command == "LOOP", MathF.Abs(volume) <= 0.001f ? 1 : volume, suffix == "CONT");
        if (command is "" or "LOOP")
            PlayAudio(sound, loop, loudness, overlaps);
        else if (Countdown(command) is { } every && p_skeAnim.OrNull() is { Loop: true })
            CountDown(sound, every, () => PlayAudio(sound, loop, loudness, overlaps));
    }

    static int? Countdown(string command) => command.Contains("COUNTDOWN", StringComparison.Ordinal)
        && command.Split('_') is [_, var number] && int.TryParse(number, System.Globalization.CultureInfo.InvariantCulture, out var every)
        ? every : null;

    // The first pass plays and starts the count; each later pass counts down, and the pass that spends it plays and starts it again.
    void CountDown(string sound, int every, Action play)
    {
        if (countdownAudios.TryGetValue(sound, out var left))
        {
            countdownAudios[sound] = left - 1;
        }
        else
        {
            countdownAudios[sound] = every;
            play();
        }
        if (countdownAudios[sound] > 0)
            return;
        countdownAudios[sound] = every;
        play();
    }

    public void PlayAudio(string soundName, bool loop, float volume, bool isDuplicated)
    {
        if (Controller is not { } controller)
            return;
        if (isDuplicated)
            controller.PlayAudioNameDuplicated(soundName, loop, volume);
        else
            CountPlay(soundName, controller.PlayAudioName(soundName, loop, volume, p_ignorePlayingSound));
    }

    public void StopAudio(string soundName) => Controller?.DecreaseVolumnAndStop(soundName, 0, FadeSeconds);

    /// <summary>Plays a sound once, unless its constraint has run out.</summary>
    public void PlaySound(string soundName)
    {
        if (Controller is { } controller && IsAbleToPlay(soundName))
            CountPlay(soundName, controller.PlayAudioName(soundName, doLoop: false));
    }

    protected override void OnCreated()
    {
        p_skeAnim ??= Get<RigView>();
        p_audioController ??= Get<AudioController>();
        foreach (var view in new[] { p_skeAnim.OrNull(), p_skeGraphicMulti.OrNull() }.OfType<RigView>())
            view.CuesAreHeard = true;
    }

    protected override void OnFirstFrame()
    {
        if (p_delayTimeSetup > 0 && !p_autoSetup)
            After(p_delayTimeSetup, SetupEvent);
        if (p_unmuteAffter > 0)
            After(p_unmuteAffter, UnMuteAndRestart);
        if (p_autoSetup)
            SetupEvent();
        if (p_turnOffSound)
            Controller?.Mute();
    }

    protected override void OnUpdate() => UpdateConstraints();

    static string SoundOf(string cueName) => TrimEventName(cueName).Split('_')[0];

    void UnMuteAndRestart()
    {
        Controller?.UnMute();
        if (p_reset && p_skeAnim.OrNull() is { Animation: { } animation } view)
            view.Play(animation, p_loop);
    }

    void OnCued(RigCue cue)
    {
        if (cue.Name.Contains(CuePrefix) || Controller?.Has(SoundOf(cue.Name)) == true)
            ProcessEventSpine(TrimEventName(cue.Name), cue.Volume, cue.Text);
    }

    void OnAnimationStarted(RigPlay play)
    {
        if (play.Name == m_LastAnimName)
            return;
        m_LastAnimName = play.Name;
        ResetAudioConstraint();
    }
}
