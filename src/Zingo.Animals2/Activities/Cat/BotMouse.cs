using static Zingo.Animals2.NameAnimCollection.Cat.CAT_BOT_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The mouse bot of the cat's room: it comes out of its hole, waves a few times and goes back in, and after a while it comes
/// again. The cat can catch it only while it waits outside; a cat that reaches it keeps it one wave longer, and then startles
/// at it, and the mouse runs home and stays away longer each time, up to ten seconds.
/// </summary>
/// <remarks>
/// Order of events: "Bot_Move" (it comes out), then "Bot_Wait" again and again, until it has waved <see cref="maxLoopBotWait"/>
/// times; then "Bot_Move_Back" or, when the cat startles it, "Bot_Scare"; then <see cref="maxDeactiveTime"/> seconds away.
/// </remarks>
public sealed class BotMouse : SpineObject
{
    /// <summary>The longest that the mouse stays away after a fright, and what it starts again from.</summary>
    public const float LongestAway = 10, ShortestAfterFright = 6, MoreAwayEachFright = 2;

    /// <summary>The mouse's touchable: ready while it waits outside.</summary>
    public ActivityObject activityMouse = null!;

    public Action? onCompletedShow, onCompletedHide;

    /// <summary>How long the mouse stays away.</summary>
    public float maxDeactiveTime = 4;

    /// <summary>How many times it waves before it goes home.</summary>
    public float maxLoopBotWait = 3;

    public float numLoop;
    public readonly Timer runtime = new();

    /// <summary>The mouse is on its way out, or outside.</summary>
    public bool IsBotActive { get; set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        skeAnimation.Completed += OnComplete;
        IsBotActive = true;
        runtime.SetCountDown(maxDeactiveTime);
    }

    protected override void OnUpdate()
    {
        if (IsBotActive)
            return;
        if (!Countdown.Restarts(runtime, maxDeactiveTime))
            return;
        ShowBot();
    }

    public void ShowBot()
    {
        IsBotActive = true;
        ChangeAnim(nameof(Bot_Move), loop: false);
        numLoop = 0;
        onCompletedShow = onCompletedHide = null;
    }

    public void HideBot()
    {
        activityMouse.isReady = false;
        ChangeAnim(nameof(Bot_Move_Back), loop: false);
    }

    /// <summary>The cat has startled it: it runs home, and stays away a little longer than last time.</summary>
    public void ShowBotScare()
    {
        activityMouse.isReady = false;
        ChangeAnim(nameof(Bot_Scare), loop: false);
        maxDeactiveTime = maxDeactiveTime + MoreAwayEachFright > LongestAway ? ShortestAfterFright : maxDeactiveTime + MoreAwayEachFright;
        runtime.SetCountDown(maxDeactiveTime);
    }

    /// <summary>The cat has reached it: it waits one wave longer.</summary>
    public void BonusTime() => numLoop--;

    public void CleanAction()
    {
        numLoop = 0;
        onCompletedShow = onCompletedHide = null;
    }

    void OnComplete(RigPlay play)
    {
        switch (skeAnimation.Animation)
        {
            case nameof(Bot_Move):
                activityMouse.isReady = true;
                onCompletedShow?.Invoke();
                ChangeAnim(nameof(Bot_Wait), loop: true);
                break;
            case nameof(Bot_Scare):
                HideBot();
                break;
            case nameof(Bot_Move_Back):
                IsBotActive = false;
                onCompletedHide?.Invoke();
                break;
            case nameof(Bot_Wait):
                numLoop++;
                if (maxLoopBotWait <= numLoop)
                    HideBot();
                break;
        }
    }
}
