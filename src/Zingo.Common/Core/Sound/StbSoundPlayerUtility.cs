namespace Zingo.Common;

/// <summary>Keeps a looping animation from nagging: after a pass that is heard, it mutes the next few.</summary>
public sealed class StbSoundPlayerUtility : Component
{
    public string loopAnimName = "";
    public int numLoopCycle = 2;

    int numLoopRun;

    public void ResetStatus() => numLoopRun = 0;

    protected override void OnFirstFrame() => Require<RigView>().Completed += CountPass;

    void CountPass(RigPlay pass)
    {
        if (pass.Name != loopAnimName)
            return;
        if (numLoopRun++ < numLoopCycle)
        {
            Require<AudioController>().Mute();
            return;
        }
        Require<AudioController>().UnMute();
        ResetStatus();
    }
}
