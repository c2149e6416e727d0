namespace Zingo.Fruits;

/// <summary>
/// Makes a fruit figure's animation events heard, on Mechanics' <see cref="StorySoundPlayer"/>: an event names its sound,
/// "Sigh" once and "Sigh_anything" looping (only the first underscore cuts), through the figure's own sounds, or through the
/// pack's <see cref="AudioMN"/> for the names of <see cref="m_ListNamePlayAudioCtr2"/>. Nothing is heard while the figure is
/// paused.
/// </summary>
/// <remarks>
/// Muting at the start and unmuting after <see cref="p_unmuteAffter"/> are the shared <see cref="StbSoundPlayer"/>'s. A
/// figure given no board of sounds gets one of the sounds its rig's events ask for.
/// </remarks>
public sealed class StbSoundPlayerFruits : StorySoundPlayer
{
    public float p_unmuteAffter;
    public bool p_turnOffSound, p_reset, p_loop;

    /// <summary>The names played through the pack's sound manager instead of the figure's own sounds.</summary>
    public List<string> m_ListNamePlayAudioCtr2 = [];

    /// <summary>Runs before each sound that an event plays.</summary>
    public Action? OnPlaySound;

    /// <summary>The sounds that a rig's events ask for, as this player reads them.</summary>
    public static IEnumerable<string> SoundsCuedBy(Rig rig) =>
        rig.CueNames.Select(cue => SoundOf(cue.Replace(CuePrefix, "", StringComparison.Ordinal)).Sound).Distinct();

    protected override AudioController? FindAudioController() =>
        p_skeAnim.OrNull() is { Rig: { } rig } ? Node.SoundBoard(SoundsCuedBy(rig).Except(m_ListNamePlayAudioCtr2)).Require<AudioController>() : null;

    protected override void OnCreated()
    {
        base.OnCreated();
        p_skeAnim?.CuesAreHeard = true;
        (m_Player.p_unmuteAffter, m_Player.p_turnOffSound, m_Player.p_reset, m_Player.p_loop) = (p_unmuteAffter, p_turnOffSound, p_reset, p_loop);
    }

    protected override void Heard(RigCue cue, string eventName) => ProcessEventSpine(eventName, cue.Volume);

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

    static (string Sound, bool Loop) SoundOf(string eventName) =>
        eventName.IndexOf('_', StringComparison.Ordinal) is var cut and >= 0 ? (eventName[..cut], true) : (eventName, false);
}
