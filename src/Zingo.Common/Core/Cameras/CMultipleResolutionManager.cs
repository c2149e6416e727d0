/*
 * Shows the layout matching the class that the linked camera fitter stored on creation. It only
 * activates, so the other layouts must already be inactive.
 */
namespace Zingo.Common;

/// <summary>Activates, at its first frame, the one of three layouts that suits the screen.</summary>
public sealed class CMultipleResolutionManager : Component
{
    public Node? p_ScreenRatio_4_3;
    public Node? p_ScreenRatio_16_9;
    public Node? p_ScreenRatio_39_18;
    public CCameraMultipleResolution? p_CameraMultipleResolution;

    protected override void OnFirstFrame() => SetupGameContent();

    void SetupGameContent()
    {
        var content = p_CameraMultipleResolution?.ScreenRatio_Type switch
        {
            ScreenRatioType.R_4_3 => p_ScreenRatio_4_3,
            ScreenRatioType.R_16_9 => p_ScreenRatio_16_9,
            ScreenRatioType.R_39_18 => p_ScreenRatio_39_18,
            _ => null,
        };
        // With no fitter, an unclassified screen or an unset layout, nothing is activated.
        content.OrNull()?.IsActive = true;
    }
}
