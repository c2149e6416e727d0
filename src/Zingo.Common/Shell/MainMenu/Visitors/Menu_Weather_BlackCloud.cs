namespace Zingo.Common;

/// <summary>A sleepy black cloud. A tap makes it take fright or run, and then it leaves.</summary>
public sealed class Menu_Weather_BlackCloud : SkyGuest
{
    /// <summary>The seconds from a tap to leaving.</summary>
    public float animTime;

    readonly Timer timerAnim = new() { IsEnabled = false };
    bool touchable;

    /// <summary>The cloud's animations.</summary>
    public enum CLOUD_ANIM { Run, Scare, Sleep }

    public override void OnTouch()
    {
        if (!touchable)
            return;
        (touchable, timerAnim.IsEnabled) = (false, true);
        timerAnim.SetCountDown(animTime);
        Loop(Rand.Chance(0.5f) ? CLOUD_ANIM.Scare : CLOUD_ANIM.Run);
        AudioManager.Play(TapSound);
    }

    public void ChangeAnimRun() => Loop(CLOUD_ANIM.Run);

    public void ChangeAnimSleep() => Loop(CLOUD_ANIM.Sleep);

    public override void ResetTimer()
    {
        (touchable, timerAnim.IsEnabled) = (true, false);
        base.ResetTimer();
    }

    protected override void OnArrived()
    {
        // A cloud that was woken on its way up stays awake.
        if (touchable)
            ChangeAnimSleep();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (timerAnim.IsEnabled && timerAnim.Tick())
            Leave();
    }

    protected override void Leave()
    {
        touchable = timerAnim.IsEnabled = false;
        base.Leave();
    }

    void Loop(CLOUD_ANIM animation) => ChangeAnim(skeAnimation, animation.ToString(), loop: true);
}
