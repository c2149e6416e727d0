namespace Zingo.Numbers;

/// <summary>
/// Lets a decoration play the sounds that the events of its own animation name, as the thunder does: "audio_NAME" plays
/// NAME once, "audio_NAME_loop" loops it, any other third word is logged as a mistake and the sound plays once. A
/// decoration that is hidden plays nothing. Its sounds are sources under their names on its own audio controller.
/// A decoration whose figure is built later hears its events only once the figure stands.
/// </summary>
sealed class NumberDecorController : Component
{
    public RigView? m_SkeletonAnim;
    public SpineCreateRuntime_Pomby123New? m_SpineCreateRuntime;
    public AudioController_Pomby123_New? m_AudioController;

    /// <summary>What draws the figure; a decoration not drawn plays nothing.</summary>
    public RigView? m_SpineMeshRenderer;

    protected override void OnFirstFrame()
    {
        m_SkeletonAnim ??= Node.Get<RigView>();
        m_SpineCreateRuntime ??= Node.Get<SpineCreateRuntime_Pomby123New>();
        m_AudioController ??= Node.Get<AudioController_Pomby123_New>();
        m_SpineMeshRenderer ??= m_SkeletonAnim;
        if (m_SpineCreateRuntime is { IsCreated: false } builder)
            builder.OnFinish += ProcessSpineRuntime;
        else
            ProcessSpineRuntime();
    }

    void ProcessSpineRuntime()
    {
        m_SpineCreateRuntime?.OnFinish -= ProcessSpineRuntime;
        m_SkeletonAnim ??= Node.Get<RigView>();
        m_SpineMeshRenderer ??= m_SkeletonAnim;
        m_SkeletonAnim?.Cued += cue =>
        {
            if (m_SpineMeshRenderer is { IsEnabled: true, Hidden: false } && m_SkeletonAnim.Node.IsActiveInScene)
                ProcessSpineEvent(cue.Name);
        };
    }

    public void ProcessSpineEvent(string name)
    {
        var parts = name.Split('_');
        if (parts[0].Equals(NumberFilmPlayer.AudioWord, StringComparison.OrdinalIgnoreCase))
            ProcessEventAudio(parts);
    }

    public void ProcessEventAudio(string[] parts) => PlayAudioEvent(parts, m_AudioController);

    /// <summary>Plays the sound that an event's words after "audio" name, once or looped, on the controller.</summary>
    public static void PlayAudioEvent(string[] parts, AudioController_Pomby123_New? controller)
    {
        if (parts.Length < 2)
            return;
        var sound = parts[1];
        var loop = parts.Length > 2 && parts[2].Equals("loop", StringComparison.OrdinalIgnoreCase);
        if (parts.Length > 2 && !loop)
            Log.Error($"[Touch] Error - Incorrect audio event format! {sound}");
        controller?.PlayAudioName(sound, loop, 1);
    }
}
