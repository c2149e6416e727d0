/*
 * Checks how cameras and layouts answer to the screen's ratio, and how cameras zoom and follow a
 * target. Most tests build a small stage in code, start it, some at a chosen ratio, let frames
 * pass and compare the camera's size or position with exact numbers. Those numbers follow from the
 * stage each test sets up, so a changed position there changes the expected values as well.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public class CameraFittingTests
{
    /// <summary>
    /// The rows sit close to the borders: 1.34 is still 4:3 and 1.35 already 16:9, 1.785 is still
    /// 16:9 and 1.79 already 39:18. Ratios outside the classes, such as 1.25 and 2.2, give Others.
    /// </summary>
    [Theory]
    [InlineData(1.25f, ScreenRatioType.Others)]
    [InlineData(1.34f, ScreenRatioType.R_4_3)]
    [InlineData(1.35f, ScreenRatioType.R_16_9)]
    [InlineData(1.6f, ScreenRatioType.R_16_9)]
    [InlineData(1.78f, ScreenRatioType.R_16_9)]
    [InlineData(1.785f, ScreenRatioType.R_16_9)]
    [InlineData(1.79f, ScreenRatioType.R_39_18)]
    [InlineData(2, ScreenRatioType.R_39_18)]
    [InlineData(2.17f, ScreenRatioType.R_39_18)]
    [InlineData(2.2f, ScreenRatioType.Others)]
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
        // The bottom edge is the same at each ratio. A view 1536 high reaches -768 from a centre
        // at 0; one 1152 high has a half height of 576, so its centre must move down to -192.
        Assert.Equal(-768, view.Bottom, 0.01f);
    }

    [Fact]
    public void The_older_camera_returns_from_a_zoom_to_its_fitted_view()
    {
        using var play = Play.Start(stage =>
            stage.Camera(512).With(new CameraMultiResolution_2 { m_PlayOnAwake = true, m_IsInitPosX = true }));
        var fitter = CameraMultiResolution_2.St_Instance!;
        bool arrived = false;
        // The wait that follows is longer than either time given here, so the zoom has ended and
        // its callback has run when the result is read.
        fitter.ZoomCamera(new(9, 9), 100, 0.2f, 0.4f, () => arrived = true);
        play.Wait(0.5f);
        Assert.Equal((true, 100, new Vector3(9, 9, -10)), (arrived, fitter.GetSizeCamera(), fitter.Node.Position));
        fitter.ResetZoomCamera(0.2f, 0.2f);
        play.Wait(0.3f);
        // The reset goes to the fitted size of 384 at x 170, not to the 512 the camera was made
        // with. The depth of -10 is kept through both moves.
        Assert.Equal((384, new Vector3(170, 0, -10)), (fitter.GetSizeCamera(), fitter.Node.Position));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet, 1, 1)]
    [InlineData(ScreenRatio.Wide, 110, 2)]
    [InlineData(ScreenRatio.Phone, 20, 3)]
    public void Each_ratio_gets_its_own_layout_and_placement(ScreenRatio ratio, float x, float scale)
    {
        using var play = Play.Start(stage =>
        {
            stage.Add("Layouts").With(new CMultipleResolutionManager
            {
                p_CameraMultipleResolution = stage.FittedCamera().Require<CCameraMultipleResolution>(),
                p_ScreenRatio_4_3 = stage.Add(nameof(ScreenRatio.Tablet)).Inactive(),
                p_ScreenRatio_16_9 = stage.Add(nameof(ScreenRatio.Wide)).Inactive(),
                p_ScreenRatio_39_18 = stage.Add(nameof(ScreenRatio.Phone)).Inactive(),
            });
            // The thing starts at 100 - 99 = 1, which Tablet leaves alone. Wide sets a local 10,
            // so 100 + 10 = 110; Phone's 20 is not marked local and is a place in the world, so
            // the table adds nothing.
            stage.Add("Table").At(100, 0).Add("Thing").At(-99, 0).With(new CMNG_MultipleResolution
            {
                p_Pos_16_9 = new(10, 0, 0),
                p_IsLocalPos_16_9 = true,
                p_Scale_16_9 = new(2),
                p_Pos_39_18 = new(20, 0, 0),
                p_Scale_39_18 = new(3),
            });
        }, new() { Ratio = ratio });
        // All three layouts start inactive, so the one found must have been switched on for this
        // ratio.
        Assert.Equal([ratio], Enum.GetValues<ScreenRatio>().Where(each => play.Has($"{each}")));
        Assert.Equal((x, scale), (play.Find("Thing").X, play.Find("Thing").LocalScale.X));
    }

    [Theory]
    [InlineData(true, false, 15, 0)]
    [InlineData(false, true, 0, 7)]
    [InlineData(false, false, 15, 7)]
    public void A_following_camera_keeps_its_distance_also_from_a_new_target(bool followX, bool followY, float x, float y)
    {
        using var play = Play.Start(stage =>
            stage.Camera().With(new CameraController { player = stage.Add("Bot").At(5, 3), followX = followX, followY = followY }));
        var follower = play.Get<CameraController>();
        // The bot moves by (15, 7), from (5, 3) to (20, 10), and the camera moves by the same
        // amount on each axis it follows; the other axis stays at 0.
        play.Do(() => play.Find("Bot").At(20, 10)).Step();
        Assert.Equal(new(x, y, -10), follower.Node.Position);
        // Changing the target takes a new distance from where the camera stands, so even a target
        // at (900, 900) does not make it jump.
        play.Do(() => follower.ChangeTarget(World.Stage.Add("Other").At(900, 900))).Frames(2);
        Assert.Equal(new(x, y, -10), follower.Node.Position);
    }

    /// <summary>
    /// Half heights are 768 and three quarters of it, 576. The scale ratio is 4:3 divided by the
    /// screen's ratio: 0.75 at 16:9 and 8/13, about 0.615, at 39:18, so it still falls on Phone
    /// while the height does not.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet, 768, 1)]
    [InlineData(ScreenRatio.Wide, 576, 0.75f)]
    [InlineData(ScreenRatio.Phone, 576, 0.6153846f)]
    public void The_multi_resolution_camera_shows_its_target_height_at_4_3_and_a_quarter_less_on_wider_screens(
        ScreenRatio ratio, float halfHeight, float scaleRatio)
    {
        using var play = Play.Start(stage => stage.Camera(100).With<CameraMultiResolution>(), new() { Ratio = ratio });
        var fitter = play.Get<CameraMultiResolution>();
        Assert.Equal(halfHeight, Camera.Main.HalfHeight, 0.01f);
        Assert.Equal(scaleRatio, fitter.p_scaleRatio, 0.0001f);
    }

    [Fact]
    public void A_camera_kept_ahead_of_its_target_eases_after_it_and_never_back()
    {
        using var play = Play.Start(stage =>
        {
            var target = stage.Add("Target").At(0, 0);
            stage.Camera().At(300, 40).With(new CameraFollowTargetControll { m_Target = target, m_Speed = 6, m_IsUpdate = true });
        });
        var camera = play.Get<CameraFollowTargetControll>();
        var target = play.Find("Target");
        play.Frames(2);
        // The camera starts 300 ahead, more than the 200 it keeps, so it stays put instead of
        // easing back.
        Assert.Equal((true, 300f), (CameraFollowTargetControll.IsUpdate, camera.Node.X));
        // Now 200 short of its 200 ahead: the camera eases right, a tenth of the gap each frame, at its own height.
        play.Do(() => target.X = 300).Frames(1);
        Assert.Equal(320, camera.Node.X, 0.01f);
        play.Wait(2);
        Assert.Equal(500, camera.Node.X, 0.5f);
        Assert.Equal(40, camera.Node.Y);
        // The target's retreat to -500 would place the camera at -300; it must hold 500.
        play.Do(() => target.X = -500).Wait(1);
        Assert.Equal(500, camera.Node.X, 0.5f);
        // IsUpdate is static, so it is switched on the class and not on one camera. With it off,
        // even a target at 900, which calls for 1100, moves nothing.
        play.Do(() => CameraFollowTargetControll.IsUpdate = false).Do(() => target.X = 900).Wait(1);
        Assert.Equal(500, camera.Node.X, 0.5f);
    }

    [Fact]
    public void A_spinner_turns_clockwise_at_its_pace()
    {
        using var play = Play.Start(stage => stage.Add("Wheel").With<SpriteSpinner>());
        var wheel = play.Find("Wheel");
        var before = wheel.LocalAngle;
        play.Wait(0.5f);
        // Clockwise lowers the angle: 175 degrees in a wait of 0.5 is -175, which Repeat brings
        // into 0 to 360 as 185.
        Assert.Equal(360 - 175, Maths.Repeat(wheel.LocalAngle - before, 360), 1f);
    }
}
