/*
 * Adds a written percentage and a translated status to the filling ring. Both hang on the base
 * class's UpdateDownloadProgress, which runs often, so each text is rewritten only when what it
 * shows has changed.
 */
using System.Globalization;

namespace Zingo.Common;

/// <summary>The ring of the full-screen panel, with the percentage and a word on how things stand below it.</summary>
public sealed class CRadialFillBarFullContentPanel : CRadialFillBarSingleContentPanelV2
{
    public Node m_InfoGO = null!;
    public TextView m_IndicatorTxt = null!, m_DescriptionTxt = null!;

    ASSET_DELIVERY_DESCRIPTION_STATUS m_LastDescriptionStatus;
    ASSET_DELIVERY_ERROR_TYPE m_LastErrorStatus;
    /// <summary>
    /// Null until the first write, so that even a percentage of 0 is written then, as "0.0%".
    /// </summary>
    float? writtenPercent;

    public void EnableInfoPanel(bool enable) => m_InfoGO.IsActive = enable;

    public override void ResetData()
    {
        // The base class zeroes the percentage; its text follows at the next UpdateIndicator,
        // which finds it different from writtenPercent.
        base.ResetData();
        (m_LastDescriptionStatus, m_LastErrorStatus, m_DescriptionTxt.Text) = (default, default, "");
        EnableProgressPanel(false);
        EnableInfoPanel(false);
    }

    protected override void UpdateIndicator(float fraction)
    {
        base.UpdateIndicator(fraction);
        if (writtenPercent != m_LastUIPercent)
            m_IndicatorTxt.Text = string.Create(CultureInfo.InvariantCulture, $"{writtenPercent = m_LastUIPercent:0.0}%");
    }

    /// <summary>An error wins over the status, and "Done" waits until the ring is full.</summary>
    protected override void UpdateDescription(ASSET_DELIVERY_DESCRIPTION_STATUS status, ASSET_DELIVERY_ERROR_TYPE error)
    {
        // The download can end while the ring still glides; until it is full, the previous status
        // stands in for DONE.
        if (status == ASSET_DELIVERY_DESCRIPTION_STATUS.DONE && !IsFull)
            status = m_LastDescriptionStatus;
        // After a reset the remembered pair is the default one, so the text stays empty until
        // another pair comes.
        if ((status, error) == (m_LastDescriptionStatus, m_LastErrorStatus))
            return;
        (m_LastDescriptionStatus, m_LastErrorStatus) = (status, error);
        m_DescriptionTxt.Text =
            CLocalizationManager.Instance.Translate(
                error == ASSET_DELIVERY_ERROR_TYPE.NONE ? $"status.{status}" : $"status.{error}");
    }
}
