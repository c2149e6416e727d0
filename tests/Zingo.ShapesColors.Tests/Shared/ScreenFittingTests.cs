/*
 * Checks how cameras, listed objects and backgrounds adapt to the shape of the screen. Each test
 * opens a bare stage at a chosen ratio, lets the fitting components run for a few frames and
 * compares view and scale with worked values. The wide screen is mostly the case in which nothing
 * changes, the tablet the one that shows the correction.
 */
using Zingo.ShapesColors.Shared;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shared;

public sealed class ScreenFittingTests
{
    /// <summary>
    /// On the 4:3 tablet the view grows by 1.775 / 1.333 = 1.331, and the listed objects grow alike
    /// to look the same size. The third in the list gets a fifth less growth factor: 1.331 / 1.2 =
    /// 1.109.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Wide, 1, 1, 1)]
    [InlineData(ScreenRatio.Tablet, 1.331f, 1.331f, 1.109f)]
    public void Narrow_screens_see_more_of_the_scene_and_the_listed_objects_keep_their_size(ScreenRatio ratio, float view, float scale, float third)
    {
        using var play = Play.Start(stage =>
        {
            var camera = stage.Camera(halfHeight: 600);
            camera.Attach(new ScreenMultiResolution { ScaleObject = [stage.Add("Sign")] });
            var other = stage.Add("Other camera").With(new Camera { HalfHeight = 600, IsEnabled = false });
            other.Attach(new ScreenResolution { ScaleObject = [stage.Add("A"), stage.Add("B"), stage.Add("C")], ScaleObject_2 = [stage.Add("D")] });
        }, new PlayOptions { Ratio = ratio }).Frames(2);
        Assert.Equal(600 * view, play.Get<Camera>("Main Camera").HalfHeight, 1f);
        Assert.Equal(scale, play.Find("Sign").LocalScale.X, 0.005f);
        Assert.Equal(600 * view, play.Find("Other camera").Require<Camera>().HalfHeight, 1f);
        Assert.Equal(scale, play.Find("B").LocalScale.X, 0.005f);
        Assert.Equal(third, play.Find("C").LocalScale.X, 0.005f);
        // The second list is measured against exact 16:9, not 1.775, hence 1.333 and not 1.331.
        Assert.Equal(ratio == ScreenRatio.Wide ? 1 : 1.333f, play.Find("D").LocalScale.X, 0.005f);
    }

    /// <summary>
    /// Both sizes show the same width: 768 × 4/3 and 576 × 16/9 are each 1024 to a side. The wide
    /// view is 192 lower at the top, which is how far the camera moves up.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet, 768, 0, 0)]
    [InlineData(ScreenRatio.Wide, 576, -512, 192)]
    public void The_old_packs_camera_is_sized_between_its_limits_and_moved_to_keep_its_corner(ScreenRatio ratio, float half, float x, float y)
    {
        using var play = Play.Start(stage => stage.Camera().Attach(new CCameraMultipleResolution2 { p_MoveDirection = MoveDirection.LEFT_UP }),
            new PlayOptions { Ratio = ratio }).Frames(1);
        var camera = play.Get<Camera>("Main Camera");
        Assert.Equal(half, camera.HalfHeight, 0.5f);
        Assert.Equal(new Vector2(x, y), camera.Node.XY);
    }

    [Fact]
    public void A_background_keeps_its_size_until_told_then_eases_to_the_size_for_the_screen()
    {
        ScaleFakeBackground background = null!;
        using var play = Play.Start(stage => background = stage.Add("Background").Attach<ScaleFakeBackground>(),
            new PlayOptions { Ratio = ScreenRatio.Tablet }).Wait(1);
        Assert.Equal(1, background.Node.LocalScale.X, 0.001f);
        // The target is worked out at the start, before the background is told to move.
        Assert.Equal(1.333f, background.targetScale.X, 0.005f);
        play.Do(background.StartScaleBG).Frames(1);
        // One frame closes 2 / FramesPerSecond of the gap of 0.333. The easing slows as the gap
        // shrinks, so the end is checked after three seconds, within a tolerance.
        Assert.Equal(1 + 0.333f * 2 / Time.FramesPerSecond, background.Node.LocalScale.X, 0.003f);
        play.Wait(3);
        Assert.Equal(1.333f, background.Node.LocalScale.X, 0.005f);
    }
}
