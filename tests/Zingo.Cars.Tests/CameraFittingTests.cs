/*
 * Drives each piece on a small stage made for it, except the zoom, which runs in the album scene
 * with that scene's camera and buttons. Positions, alpha and seen height are read after a fixed
 * number of frames or seconds, so each wait has to outlast the fade or glide before it. The follow
 * switch ST_MoveCamera is static and outlives a stage, which is why its test ends with it off.
 */
using Zingo.Testing;

namespace Zingo.Cars.Tests;

/// <summary>The pack's small camera and screen pieces: placing by the screen's shape, following a goal, the curtain and the zoom.</summary>
public class CameraFittingTests
{
    /// <summary>
    /// The widths divided by the heights give about 1.333, 1.34, 1.778 and 2.167; the second is the
    /// one just past 4:3 that must still count as 4:3.
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, "4:3")]
    [InlineData(1340, 1000, "4:3")]
    [InlineData(1920, 1080, "16:9")]
    [InlineData(2340, 1080, "19.5:9")]
    public void A_place_is_chosen_by_the_screens_shape_a_hair_past_4_3_still_counting_as_4_3(float width, float height, string shape)
    {
        var places = new PositionMultiResolution { Position_4_3 = new(1, 0, 0), Position_16_9 = new(2, 0, 0), Position_19_9 = new(3, 0, 0) };
        Assert.Equal(shape switch { "4:3" => 1, "16:9" => 2, _ => 3 }, places.PlaceFor(width / height).X);
    }

    /// <summary>
    /// The 16:9 place at x = 100 is expected in neither row, so a piece that always fell back to
    /// the middle place would fail both.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet, -300)]
    [InlineData(ScreenRatio.Phone, 500)]
    public void An_object_told_to_take_its_place_stands_at_its_screens_and_one_not_told_stays(ScreenRatio ratio, float x)
    {
        Node told = null!, left = null!;
        using var play = Play.Start(stage =>
        {
            PositionMultiResolution Places(bool set) => new() { Position_4_3 = new(-300, 10, 0), Position_16_9 = new(100, 10, 0), Position_19_9 = new(500, 10, 0), setPosition = set };
            told = stage.Add("Told").With(Places(true));
            left = stage.Add("Left").At(7, 7).With(Places(false));
        }, new PlayOptions { Ratio = ratio }).Frames(2);
        Assert.Equal(new Vector3(x, 10, 0), told.Position);
        Assert.Equal(new Vector3(7, 7, 0), left.Position);
    }

    [Fact]
    public void The_camera_follows_its_goal_at_the_distance_they_stood_apart_only_while_the_switch_is_on()
    {
        Node follower = null!, goal = null!;
        using var play = Play.Start(stage =>
        {
            goal = stage.Add("Goal").At(100, 0);
            follower = stage.Add("Follower").At(400, 50);
            follower.Attach(new CameraMoveByGoal { p_Goal = goal });
        }).Frames(2);
        // The switch is still off, so the goal's move from 100 to 300 leaves the follower at 400.
        play.Do(() => goal.X = 300).Frames(2);
        Assert.Equal(400, follower.X);
        // The single frame between switching on and moving the goal matters. The distance that
        // counts is the one at that moment, 400 - 300 = 100, so a goal at 900 brings the follower
        // to 1000; the 300 they stood apart at the start would have given 1200.
        play.Do(() => CameraMoveByGoal.ST_MoveCamera = true).Frames(1).Do(() => goal.X = 900).Frames(2);
        Assert.Equal((1000f, 50f), (follower.X, follower.Y));
        play.Do(() => CameraMoveByGoal.ST_MoveCamera = false).Do(() => goal.X = 0).Frames(2);
        Assert.Equal(1000, follower.X);
    }

    [Fact]
    public void The_curtain_fades_in_and_out_and_tells_its_caller_once_and_without_a_picture_nothing_happens()
    {
        BlindEffect blind = null!, bare = null!;
        SpriteView curtain = null!;
        using var play = Play.Start(stage =>
        {
            curtain = stage.Add("Curtain").Sprite(Sprite.Box(100, 100)).Require<SpriteView>();
            curtain.Alpha = 0;
            blind = stage.Add("Blind").With(new BlindEffect { p_image = curtain }).Require<BlindEffect>();
            bare = stage.Add("Bare").With(new BlindEffect()).Require<BlindEffect>();
        }).Frames(2);
        var (told, bareTold) = (0, 0);
        // The wait of 0.7 s outlasts the 0.5 s fade. The effect without a picture does not call
        // back either, so bareTold stays 0, while told goes on counting to 2 over both fades.
        play.Do(() => blind.FadeIn(0.5f, () => told++)).Do(() => bare.FadeIn(0.5f, () => bareTold++)).Wait(0.7f);
        Assert.Equal((1f, 1, 0), (curtain.Alpha, told, bareTold));
        play.Do(() => blind.FadeOut(0.5f, () => told++)).Wait(0.7f);
        Assert.Equal((0f, 2), (curtain.Alpha, told));
    }

    [Fact]
    public void A_zoom_hides_the_buttons_narrows_the_view_on_its_place_and_the_next_touch_brings_the_whole_view_and_the_buttons_back()
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_ALBUM).UntilReady();
        var camera = play.Find("Main Camera").Require<Camera>();
        var buttons = play.Find(AlbumScene.RowName);
        // Place and seen height are kept from before the zoom piece is attached, as the measure
        // for a full return at the end.
        var (home, size) = (camera.Node.Position, camera.SeenHalfHeight);
        ZoomCamera zoom = null!;
        play.Do(() => zoom = play.Find(AlbumScene.StripName).Attach(new ZoomCamera { p_MainCamera = camera, p_Canvas = buttons })).Frames(2);
        // A touch while it glides in, or at rest, does nothing; nor does a second zoom while it is zoomed in.
        play.Press(new Vector2(0.5f, 0.5f)).Frames(2).Release().Wait(0.5f);
        Assert.Equal(home, camera.Node.Position);
        // The press comes 0.3 s into the glide and must not turn it round; the remaining wait lets
        // the glide finish.
        play.Do(() => zoom.ZoomIn(300, 200, 0)).Wait(0.3f).Press(new Vector2(0.5f, 0.5f)).Frames(2).Release().Wait(0.7f);
        // This second place lies opposite the first, so if the call were obeyed the camera would
        // not be found at (300, 200).
        play.Do(() => zoom.ZoomIn(new Vector3(-300, -200, 0))).Wait(1);
        Assert.False(buttons.IsActive);
        // The z of 0 passed to ZoomIn is not taken over: the camera keeps its own depth.
        Assert.Equal((300f, 200f, home.Z), (camera.Node.X, camera.Node.Y, camera.Node.Position.Z));
        // The seen height comes down towards its goal, so up to 15 above it is accepted here, and
        // on the way back up to 15 below the full size.
        Assert.InRange(camera.SeenHalfHeight, ZoomCamera.ZoomedHalfHeight, ZoomCamera.ZoomedHalfHeight + 15);
        play.Press(new Vector2(0.5f, 0.5f)).Frames(2).Release().Wait(1);
        Assert.True(buttons.IsActive);
        Assert.Equal(home, camera.Node.Position);
        Assert.InRange(camera.SeenHalfHeight, size - 15, size);
    }
}
