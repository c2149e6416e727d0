using Zingo.Testing;

namespace Zingo.Common.Tests;

public class CameraFittingTests
{
    [Theory]
    [InlineData(1.25f, ScreenRatioType.Others)]
    [InlineData(1.34f, ScreenRatioType.R_4_3)]
    [InlineData(1.6f, ScreenRatioType.R_16_9)]
    [InlineData(1.785f, ScreenRatioType.R_16_9)]
    [InlineData(2, ScreenRatioType.R_39_18)]
    [InlineData(2.2222f, ScreenRatioType.Others)]
    public void A_ratio_between_two_classes_belongs_to_the_wider(float ratio, ScreenRatioType expected) =>
        Assert.Equal(expected, RatioFitter.Classify(ratio));

    [Theory]
    [InlineData(ScreenRatio.Tablet, 2048, 1536)]
    [InlineData(ScreenRatio.Wide, 2048, 1152)]
    [InlineData(ScreenRatio.Phone, 2496, 1152)]
    public void A_camera_fitted_downward_keeps_the_ground_in_view(ScreenRatio ratio, float width, float height)
    {
        using var play = Play.Start(stage => stage.FittedCamera(move: MoveDirection.DOWN), new() { Ratio = ratio });
        var view = Camera.Main.View;
        Assert.Equal(width, view.Width, 0.01f);
        Assert.Equal(height, view.Height, 0.01f);
        Assert.Equal(-768, view.Bottom, 0.01f);
    }

    [Fact]
    public void The_older_camera_returns_from_a_zoom_to_its_fitted_view()
    {
        using var play = Play.Start(stage =>
            stage.Camera(512).With(new CameraMultiResolution_2 { m_PlayOnAwake = true, m_IsInitPosX = true }));
        var fitter = CameraMultiResolution_2.St_Instance!;
        bool arrived = false;
        fitter.ZoomCamera(new(9, 9), 100, 0.2f, 0.4f, () => arrived = true);
        play.Wait(0.5f);
        Assert.Equal((true, 100, new Vector3(9, 9, -10)), (arrived, fitter.GetSizeCamera(), fitter.Node.Position));
        fitter.ResetZoomCamera(0.2f, 0.2f);
        play.Wait(0.3f);
        Assert.Equal((384, new Vector3(170, 0, -10)), (fitter.GetSizeCamera(), fitter.Node.Position));
    }
}
