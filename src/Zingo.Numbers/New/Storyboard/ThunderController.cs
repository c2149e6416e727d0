using static Zingo.Engine.Motion;

namespace Zingo.Numbers;

/// <summary>
/// Lets a thunder effect play the sounds that the events of its own animation name: "audio_NAME" plays NAME once,
/// "audio_NAME_loop" loops it; any other third word is a mistake of the animation's, logged, and the sound plays once.
/// Other events are not its business. The effect's sounds are sources under their names on its own audio controller.
/// </summary>
sealed class ThunderController : Component
{
    public RigView? m_SkeletonAnim;
    public AudioController_Pomby123_New? m_AudioController;

    protected override void OnFirstFrame()
    {
        m_SkeletonAnim ??= Node.Get<RigView>();
        m_AudioController ??= Node.Get<AudioController_Pomby123_New>();
        ProcessSpineRuntime();
    }

    void ProcessSpineRuntime() => m_SkeletonAnim?.Cued += cue => ProcessSpineEvent(cue.Name);

    public void ProcessSpineEvent(string name)
    {
        var parts = name.Split('_');
        if (parts[0].Equals(NumberFilmPlayer.AudioWord, StringComparison.OrdinalIgnoreCase))
            ProcessEventAudio(parts);
    }

    public void ProcessEventAudio(string[] parts) => NumberDecorController.PlayAudioEvent(parts, m_AudioController);
}

/// <summary>The rain films' thunder: a bolt and a glow that flash twice under the rain cloud as the thunder rolls.</summary>
sealed class ThunderRigs : RigSet
{
    public const string Clap = "Thunder", Sound = "Thunder";

    /// <summary>When the bolt strikes, once the film has faded in and the number is on its way.</summary>
    public const float FlashAt = 1.4f;

    public static Rig Thunder => thunder.Value;
    static readonly Remade<Rig> thunder = new(() => Rig.From("new/films/thunder").Named("numbers/thunder").WithoutShadow()
        .Animation(Clap, Fade("glow", (0, 0), (FlashAt, 0), (FlashAt + 0.06, 1), (FlashAt + 0.2, 0.25), (FlashAt + 0.26, 0.85), (FlashAt + 0.8, 0))
            & Fade("bolt", (0, 0), (FlashAt, 0), (FlashAt + 0.02, 1), (FlashAt + 0.25, 1), (FlashAt + 0.27, 0), (FlashAt + 0.32, 1), (FlashAt + 0.6, 0))
            & Cue(FlashAt, $"{NumberFilmPlayer.AudioWord}_{Sound}")));
}
