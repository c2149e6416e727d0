namespace Zingo.Hub.Practice;

/// <summary>Peels a tapped towel off its hole by leading its corner along an arc, and keeps the towel's locks.</summary>
/// <remarks>
/// A tap locks all towels and says the word. Half-way through the peel the hole shows what it holds; a second after the peel the
/// towels are unlocked. A tap on a towel that is locked while another peels is kept, and the towel is lifted once they are free.
/// </remarks>
public sealed class CAutoFlipTowel : Component
{
    const float UnlockDelay = 1, FinishDelay = 1, SplashDelay = 0.1f;

    /// <summary>The share of the page's width and half height that the arc spans.</summary>
    const float Reach = 0.9f;

    public FlipMode Mode;
    public float PageFlipTime = 1, TimeBetweenPages = 1, DelayBeforeStarting;
    public bool AutoStartFlip = true;
    public CTowelController Controller = null!;
    public int AnimationFramesCount = 40;

    /// <summary>Whether it is being lifted, has been, or is locked until the next round.</summary>
    public bool Flipping { get; set; }
    public bool FlippingFinish { get; private set; }
    public bool Touchable { get; set; } = true;

    static CPracticeSoundTextManager? Manager => CPracticeSoundTextManager.Instance;

    Wait StepWait => Wait.Seconds(PageFlipTime / AnimationFramesCount);

    public void PageFlipped() => Flipping = false;

    public void StartFlipping() => Run(FlipToEnd());

    public void FlipRightPage()
    {
        if (!Touchable || Flipping || Controller.currentPage >= Controller.TotalPageCount)
            return;
        Manager?.LockTouch();
        Flipping = true;
        Run(FlipRTL());
    }

    public void FlipLeftPage()
    {
        if (Manager is not { } manager)
            return;
        if (!Touchable || Flipping || Controller.currentPage <= 0)
        {
            if (!Touchable && !Flipping && Controller.currentPage > 0)
                manager.KeepTap(this);
            else
                TapHeard.AtFinger();
            return;
        }
        manager.LockTouch();
        manager.ResetVoiceTimer();
        Controller.AnimScale();
        Controller.hole.PlayVoice(() =>
        {
            Flipping = true;
            Run(FlipLTR());
        });
    }

    /// <summary>Readies it for a new round, which nothing that is left of the last round's peel may lock.</summary>
    public void ResetStatus()
    {
        StopRoutines(nameof(FlipLTR));
        (Touchable, Flipping, FlippingFinish) = (true, false, false);
        Controller.DeactiveCloneImage();
    }

    protected override void OnFirstFrame()
    {
        Controller ??= Require<CTowelController>();
        Controller.OnFlip.Listen(PageFlipped);
        if (AutoStartFlip)
            StartFlipping();
    }

    /// <summary>The arc from the left corner over the page's middle to the right corner, after so many steps.</summary>
    Vector2 Arc(int step)
    {
        var (left, right) = (Controller.EndBottomLeft, Controller.EndBottomRight);
        var across = 2f * step / AnimationFramesCount - 1;
        return new((left.X + right.X) / 2 + across * Reach * (right.X - left.X) / 2,
            -across * across * Reach * Math.Abs(right.Y));
    }

    IEnumerable<Wait> FlipToEnd()
    {
        yield return Wait.Seconds(DelayBeforeStarting);
        while (Mode == FlipMode.RightToLeft ? Controller.currentPage < Controller.TotalPageCount : Controller.currentPage > 0)
        {
            Run(Mode == FlipMode.RightToLeft ? FlipRTL() : FlipLTR());
            yield return Wait.Seconds(TimeBetweenPages);
        }
    }

    IEnumerable<Wait> FlipRTL()
    {
        Controller.DragRightPageToPoint(Arc(AnimationFramesCount));
        for (var step = AnimationFramesCount; step > 0; step--)
        {
            Controller.UpdateBookRTLToPoint(Arc(step));
            yield return StepWait;
        }
        Controller.ReleasePage();
    }

    IEnumerable<Wait> FlipLTR()
    {
        var middle = AnimationFramesCount / 2;
        Controller.DragLeftPageToPoint(Arc(0));
        for (var step = 0; step < middle + 2 * AnimationFramesCount; step++)
        {
            if (step == middle)
                Uncover(Controller.hole);

            // Past the middle the arc is mirrored upward, which throws the towel off.
            Controller.UpdateBookLTRToPoint(Arc(step) * new Vector2(1, step < middle ? 1 : -1));
            yield return StepWait;
        }
        FlippingFinish = true;
        yield return Wait.Seconds(UnlockDelay);
        Manager?.UnlockTouch();
        Manager?.CheckLockAllTowel(Controller);
    }

    void Uncover(CPracticeHole hole)
    {
        Manager?.ResetVoiceTimer();
        if (hole.GetItem().Node.IsActiveInScene)
        {
            Manager?.PauseVoiceTimer(isLoading: false);
            hole.ShowItem(() => After(FinishDelay, () => Manager?.CheckFinish(Controller)));
            return;
        }
        hole.ShowFish(() =>
        {
            hole.GetBot().SetAnimAngry();
            hole.GetBot().EnableVoice();
            Manager?.GetBot().PlayAnimScare();
            After(SplashDelay, Controller.PlayEffectWater);
        });
    }
}
