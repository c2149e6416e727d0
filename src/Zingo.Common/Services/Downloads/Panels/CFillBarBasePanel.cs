/*
 * Glides a shown percentage towards the progress that is reported, and paints it as an image's
 * fill. UpdateDownloadProgress raises the goal, paints, updates the description and then tests for
 * full. The tween moves only m_LastUIPercent, so the bar is repainted, and the callback comes,
 * only if calls go on after the last change of fraction.
 */
namespace Zingo.Common;

/// <summary>A bar that glides up to a download's progress, never down, and calls back once when it is seen to be full.</summary>
public abstract class CFillBarBasePanel : CUIPanel
{
    protected const float m_TargetUIPercent = 100;

    const float GlideSeconds = 1, NearEnough = 0.01f;

    public Image m_LoadingImg = null!;

    protected float m_LastUIPercent;

    Tween? m_PercentTweener;
    Action? m_Callback;
    float goal;

    protected bool IsFull => IsUIDownloadDone(m_LastUIPercent, m_TargetUIPercent);

    public static bool IsUIDownloadDone(float shown, float target) => Utilities.IsEqualFloat(shown, target, NearEnough);

    public void SetCallback(Action? callback) => m_Callback = callback;

    public void UpdateDownloadProgress(float fraction, ASSET_DELIVERY_DESCRIPTION_STATUS status, ASSET_DELIVERY_ERROR_TYPE error)
    {
        UpdateIndicator(fraction);
        UpdateFillAmount();
        UpdateDescription(status, error);
        if (!IsFull || m_Callback is not { } done)
            return;
        // Cleared before the call, so that a callback which sets a successor does not have it
        // wiped.
        m_Callback = null;
        done();
    }

    public override void ResetData()
    {
        // A tween left running would overwrite the zero, and a goal left high would swallow the
        // next download's lower fractions.
        m_PercentTweener?.Kill();
        m_LastUIPercent = goal = 0;
        UpdateFillAmount();
    }

    protected virtual void UpdateIndicator(float fraction)
    {
        // A repeated fraction must not restart the glide. If 0.8 comes while 35 is shown on the
        // way to 50, the bar glides on from 35 to 80.
        if (fraction * m_TargetUIPercent <= goal)
            return;
        goal = fraction * m_TargetUIPercent;
        m_PercentTweener?.Kill();
        m_PercentTweener = Tween.Value(m_LastUIPercent, goal, GlideSeconds, shown => m_LastUIPercent = shown).For(this);
    }

    protected virtual void UpdateFillAmount() => m_LoadingImg.Amount = m_LastUIPercent / m_TargetUIPercent;

    protected virtual void UpdateDescription(ASSET_DELIVERY_DESCRIPTION_STATUS status, ASSET_DELIVERY_ERROR_TYPE error) { }
}

/// <summary>The ring of a menu item's badge, which empties as the download goes on.</summary>
public sealed class CRadialFillBarSingleContentPanel : CFillBarBasePanel
{
    /// <summary>
    /// At 25 percent the amount is 0.75; a reset gives 1, the whole ring.
    /// </summary>
    protected override void UpdateFillAmount() => m_LoadingImg.Amount = 1 - m_LastUIPercent / m_TargetUIPercent;
}
