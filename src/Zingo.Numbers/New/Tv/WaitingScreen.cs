namespace Zingo.Numbers;

/// <summary>
/// The card between two films of the pack's TV screen: the next number with its film's still, a ring that runs down for
/// two seconds, next (at once) and previous (the film just seen again).
/// </summary>
public sealed class WaitingScreen : Component
{
    public PlayStoryboardManager manager = null!;
    public Node content = null!, btnNext = null!, btnPre = null!;

    /// <summary>Where the next number and its still are shown; made anew for each number.</summary>
    public Node card = null!;

    /// <summary>The ring that runs down with the countdown.</summary>
    public Image? countdown;

    /// <summary>The longest that the card waits for a new film's first figure.</summary>
    public const float LongestBareField = 2;

    public float waitingTime = 1;
    public bool isCoolDown;
    readonly Timer coolDown = new();

    public bool IsShown => content.IsActive;

    public void ShowScreen(float duration)
    {
        waitingTime = duration;
        ShowScreen();
    }

    public void ShowScreen()
    {
        MenuTvManagerPomby123_New.CurrentPlayingStbNumber = NumberFilmPlayer.Increase(MenuTvManagerPomby123_New.CurrentPlayingStbNumber);
        UpdateStatus();
        content.IsActive = btnNext.IsActive = btnPre.IsActive = true;
        isCoolDown = true;
        coolDown.SetCountDown(waitingTime);
    }

    public void HideScreen()
    {
        content.IsActive = btnNext.IsActive = btnPre.IsActive = false;
        isCoolDown = false;
    }

    protected override void OnUpdate()
    {
        if (!isCoolDown)
            return;
        var ended = coolDown.Tick();
        countdown?.Amount = Math.Clamp(coolDown.GetExistTime() / Math.Max(waitingTime, Time.Delta), 0, 1);
        if (!ended)
            return;
        isCoolDown = false;
        if (manager.BeginChange())
            Run(PlayNextSTB());
    }

    public void OnClickNext()
    {
        if (isCoolDown)
            coolDown.SetCountDown(0);
    }

    /// <summary>The film just seen, again.</summary>
    public void OnClickPrevious()
    {
        if (!manager.BeginChange())
            return;
        isCoolDown = false;
        MenuTvManagerPomby123_New.CurrentPlayingStbNumber = NumberFilmPlayer.Decrease(MenuTvManagerPomby123_New.CurrentPlayingStbNumber);
        Run(PlayNextSTB());
    }

    IEnumerable<Wait> PlayNextSTB()
    {
        // The card stands over the film's bare field until its first figure comes into sight, as the curtain does where the
        // film opens a scene of its own.
        foreach (var step in manager.LoadShared())
            yield return step;
        HideScreen();
    }

    /// <summary>Shows the shared number and its film's still on the card.</summary>
    void UpdateStatus()
    {
        var number = MenuTvManagerPomby123_New.CurrentPlayingStbNumber;
        card.DestroyChildren();
        var screen = card.Add("Screen").Stretch();
        FilmLooks.PaintOnScreen(screen, number);
        screen.Add("Number").Anchor(Corner.Center, 40, -10).Size(300, 210).Rig(NumberFigure.WholeRig(number).Fitting(300, 210).Centered(), NumberRigs.Idle);
    }
}
