namespace Zingo.Animals2;

/// <summary>The banana tree of the monkey's forest, which shakes its leaves in short bursts with rests between them.</summary>
/// <remarks>
/// Idle until <see cref="ResetTime"/>; then a rest of <see cref="timePerReplay"/> seconds counts down, and a burst plays
/// <see cref="loopAnimName"/> once and <see cref="numLoop"/> times more, after which the rest counts down again. While the
/// monkey uses the tree its controller stops the count and has the burst's ends ignored, leaving the tree idle.
/// </remarks>
public sealed class BananaTree : RestingLoop
{
    public string loopAnimName = "";

    protected override string FirstAnimation => loopAnimName;

    protected override void OnPlayEnded(string name)
    {
        if (stopAnim || name != loopAnimName || spineObject.skeAnimation.Animation != loopAnimName)
            return;
        if (++numLoopRun > numLoop)
            isAnimFinish = true;
        else
            spineObject.ChangeAnim(loopAnimName, loop: false);
    }
}
