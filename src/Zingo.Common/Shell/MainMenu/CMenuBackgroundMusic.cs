/*
 * Moves from one sound to the next through nested delayed callbacks, timed by the first clip's
 * length and started on the first frame.
 */
namespace Zingo.Common;

/// <summary>Plays one piece of music twice, and then loops another.</summary>
public sealed class CMenuBackgroundMusic : Component
{
    public SoundSource p_Sound1 = null!, p_Sound2 = null!;

    public void PlayBGSound() => PlayFirst(then: () => PlayFirst(then: () =>
    {
        p_Sound2.Loop = true;
        p_Sound2.Play();
    }));

    protected override void OnFirstFrame() => PlayBGSound();

    protected override void OnDestroyed() => Scheduler.Kill(GameUtils.CanBeKilled);

    void PlayFirst(Action then)
    {
        p_Sound1.Play();
        // Without a clip the delay is 0, so the chain still goes on.
        GameUtils.DelayCallBackMEC(p_Sound1.Clip?.Length ?? 0, then);
    }
}
