namespace Zingo.Animals2;

/// <summary>The banana tree of the monkey's forest, which shakes its leaves in short bursts with rests between them.</summary>
/// <remarks>
/// Idle until <see cref="ResetTime"/>; then a rest of <see cref="timePerReplay"/> seconds counts down, and a burst plays
/// <see cref="loopAnimName"/> once and <see cref="numLoop"/> times more, after which the rest counts down again. While the
/// monkey uses the tree its controller stops the count and has the burst's ends ignored, leaving the tree idle.
/// </remarks>
public sealed class BananaTree : Component
{
    public string loopAnimName = "";
    public float timePerReplay = 3, numLoop = 2;
    public readonly Timer runtime = new();
    public bool isAnimFinish, enableUpdate = true, stopAnim;

    /// <summary>Plays of the burst that have ended.</summary>
    public int numLoopRun;

    public SpineObject spineObject = null!;

    protected override void OnCreated()
    {
        spineObject ??= Require<SpineObject>();
        spineObject.skeAnimation ??= Require<RigView>();
        spineObject.skeAnimation.Completed += play => OnPlayEnded(play.Name);
    }

    protected override void OnUpdate()
    {
        if (!enableUpdate || !isAnimFinish)
            return;
        if (Countdown.Runs(runtime))
            return;
        numLoopRun = 0;
        isAnimFinish = false;
        stopAnim = false;
        runtime.SetCountDown(timePerReplay);
        spineObject.ChangeAnim(loopAnimName, loop: false);
    }

    /// <summary>A fresh rest begins, and the next burst after it.</summary>
    public void ResetTime()
    {
        isAnimFinish = true;
        runtime.SetCountDown(timePerReplay);
    }

    void OnPlayEnded(string name)
    {
        if (stopAnim || name != loopAnimName || spineObject.skeAnimation.Animation != loopAnimName)
            return;
        if (++numLoopRun > numLoop)
            isAnimFinish = true;
        else
            spineObject.ChangeAnim(loopAnimName, loop: false);
    }
}
