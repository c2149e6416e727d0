/*
 * Checks a camera that fits its view to a fixed width, and helpers that act when a scene loads or
 * their node goes. The camera test repeats on three screen shapes; the other runs one scene,
 * changes its nodes and then raises the load event by hand.
 */
using Zingo.ShapesColors.Shared;
using Zingo.Testing;
using GC = Zingo.ShapesColors.Shared.GC;

namespace Zingo.ShapesColors.Tests.Shared;

public sealed class SceneHelpersTests
{
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_colour_camera_sees_2048_across_on_every_screen(ScreenRatio ratio)
    {
        Camera camera = null!;
        using var play = Play.Start(stage =>
        {
            var node = stage.FittedCamera();
            node.Attach<CameraMultiResolutionColor>();
            camera = node.Require<Camera>();
        }, new PlayOptions { Ratio = ratio }).Frames(2);
        // HalfHeight × 2 × aspect is the width in view, so the height must change with the screen
        // to keep it at 2048.
        Assert.Equal(2048, camera.HalfHeight * 2 * play.Read(() => Screen.Aspect), 1);
    }

    [Fact]
    public void The_memory_helper_is_found_while_its_scene_lasts_and_objects_shown_on_a_scene_load_are_those_still_there()
    {
        Node hidden = null!, gone = null!, figure = null!;
        using var play = Play.Start(stage =>
        {
            stage.Add("GC").Attach<GC>();
            figure = stage.Add("Figure");
            figure.Attach<SetNullSpineObject>();
            (hidden, gone) = (stage.Add("Hidden").Inactive(), stage.Add("Gone").Inactive());
            var shower = stage.Add("Shower");
            shower.KeepAcrossScenes();
            // The list holds a null from the start, and later a destroyed node too; showing the
            // rest must survive both.
            shower.Attach(new OnLoadScene { m_ActiveOnLoadedObject = [hidden, gone, null] });
        }).Frames(2);
        Assert.NotNull(GC.Instance);
        // The scene's own load shows them.
        Assert.True(hidden.IsActive && gone.IsActive);
        play.Do(() =>
        {
            GC.Instance!.ClearMemory();
            figure.Destroy();
            gone.Destroy();
            hidden.IsActive = false;
        }).Frames(1);
        // Raising the event directly repeats the load without replacing the scene, so the
        // references held here stay usable.
        play.Do(() => Scenes.Loaded.Raise(Scenes.Active!)).Frames(1);
        Assert.True(hidden.IsActive);
        Assert.False(gone.IsActive);
    }
}
