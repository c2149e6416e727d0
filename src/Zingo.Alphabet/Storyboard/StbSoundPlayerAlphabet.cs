namespace Zingo.Alphabet;

/// <summary>
/// Makes a figure's animation events heard, on Mechanics' <see cref="StorySoundPlayer"/>, with the pack's own gates in
/// front of it: while <see cref="StorySoundPlayer.p_IsAutoPlay"/> is off, or for a name on the no-play list, an event plays
/// nothing, though a "_STOP" event still fades its sound. "Rain" plays once, "Rain_loop" loops (the command is read in any
/// case), "Rain_CONT" may overlap itself; only the first underscore cuts.
/// </summary>
/// <remarks>
/// An event is a sound when it carries the films' sound prefix or names a sound of the figure's board; others are the film's
/// own. A figure that does not listen at once stands still until it does.
/// </remarks>
public sealed class StbSoundPlayerAlphabet : StorySoundPlayer
{
    public bool showDebug;
    public Action<string>? OnPlaySound;

    readonly List<string> m_NoPlayAudioList = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        if (p_skeAnim is { } view && !p_autoSetup)
            view.TimeScale = 0;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (p_autoSetup && p_skeAnim is { } view)
            view.TimeScale = 1;
    }

    protected override void Heard(RigCue cue, string eventName)
    {
        if (cue.Name.Contains(CuePrefix, StringComparison.Ordinal) || p_audioController.OrNull()?.Has(eventName.Split('_')[0]) == true)
            ProcessEventSpine(eventName, cue.Volume);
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

    public void AddNoPlayAudioName(string soundName)
    {
        if (!m_NoPlayAudioList.Contains(soundName))
            m_NoPlayAudioList.Add(soundName);
    }

    public void RemoveNoPlayAudioName(string soundName) => m_NoPlayAudioList.Remove(soundName);
}
