namespace Zingo.Common;

/// <summary>Keeps a figure hidden and still for a while, then shows it and starts its animation afresh.</summary>
public sealed class DelayActiveSpine : Component
{
    public float delayTime;

    bool isMeshEnable;
    readonly Timer delay = new();

    protected override void OnFirstFrame()
    {
        delay.SetCountDown(delayTime);
        if (delayTime > 0)
            Require<RigView>().IsEnabled = false;
    }

    protected override void OnUpdate()
    {
        if (isMeshEnable)
            return;
        if (!delay.Tick())
            return;
        var skeAnim = Require<RigView>();
        skeAnim.IsEnabled = isMeshEnable = true;
        if (skeAnim.Current is { } current)
            skeAnim.Play(current.Name, current.Loop);
    }
}
