namespace Zingo.Animals2;

/// <summary>
/// A prop of a room that rests and then plays a burst of its own, again and again: the banana tree's shaking leaves, the
/// woodpecker's flower worm.
/// </summary>
/// <remarks>
/// Idle until <see cref="ResetTime"/>; then a rest of <see cref="timePerReplay"/> seconds counts down, and the burst
/// begins with <see cref="FirstAnimation"/>, played once. How a burst goes on and when it ends (<see cref="isAnimFinish"/>,
/// and the rest counts down again) is the prop's own, from the ends of its plays; while <see cref="stopAnim"/> holds they
/// are ignored, and while <see cref="enableUpdate"/> is off no burst begins.
/// </remarks>
public abstract class RestingLoop : Component
{
    public float timePerReplay = 3, numLoop = 2;
    public readonly Timer runtime = new();
    public bool isAnimFinish, enableUpdate = true, stopAnim;

    /// <summary>Plays of the burst that have ended.</summary>
    public int numLoopRun;

    public SpineObject spineObject = null!;

    /// <summary>The animation that begins a burst.</summary>
    protected abstract string FirstAnimation { get; }

    protected override void OnCreated()
    {
        spineObject ??= Require<SpineObject>();
        spineObject.skeAnimation ??= Require<RigView>();
        spineObject.skeAnimation.Completed += play => OnPlayEnded(play.Name);
    }

    protected override void OnUpdate()
    {
        if (!enableUpdate || !Countdown.Ends(ref isAnimFinish, runtime))
            return;
        numLoopRun = 0;
        stopAnim = false;
        OnBurst();
        runtime.SetCountDown(timePerReplay);
        spineObject.ChangeAnim(FirstAnimation, loop: false);
    }

    /// <summary>A burst begins by itself, after a rest.</summary>
    protected virtual void OnBurst()
    {
    }

    /// <summary>A fresh rest begins, and the next burst after it.</summary>
    public void ResetTime()
    {
        isAnimFinish = true;
        runtime.SetCountDown(timePerReplay);
    }

    /// <summary>One of the prop's plays has ended.</summary>
    protected abstract void OnPlayEnded(string name);
}
