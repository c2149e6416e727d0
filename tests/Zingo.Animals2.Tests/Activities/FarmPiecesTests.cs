/*
 * Tests the moving parts around the farm animals, such as the tractor, the lamp, the sky, the
 * field and the dragged car, and how shaders reach the pictures. Some tests open the horse's
 * scene, where the tractor and the sky can be met in place. Others build a small stage of their
 * own with just the part under test, set its fields by hand and keep the object to call it later.
 * Motion is checked by stepping a frame or a tenth of a second at a time, or by waiting until a
 * state is reached and then reading the positions.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class FarmPiecesTests
{
    const string Scene = "FennimoAnimal2_Activity_Horse";

    [Fact]
    public void The_tractor_drives_its_way_towing_its_car_hops_once_when_tapped_and_comes_round_again()
    {
        using var play = Play.Start(Scene).UntilReady();
        var tractor = play.Find("Tractor");
        var car = play.Find("Carrot Car");
        play.Until(() => tractor.Position.X > -300, 12);
        // The car follows on the left, so the difference is positive while the tractor drives to
        // the right.
        Assert.InRange(tractor.Position.X - car.Position.X, 200, 300);

        play.Tap(tractor).Wait(0.1f);
        Assert.True(tractor.Require<Tractor>().runningAnim);
        // The count is taken after the first tap's horn. The second tap comes while the hop still
        // runs, so it must leave the count as it is.
        var horns = play.Sounds.Count(name => name == "Horn-Tractor");
        play.Tap(tractor).Wait(0.1f);
        Assert.Equal(horns, play.Sounds.Count(name => name == "Horn-Tractor"));
        play.Until(() => !tractor.Require<Tractor>().runningAnim, 2);

        // Past the right edge it waits, and comes again from the left.
        play.Until(() => tractor.Position.X < -1000, 40).Until(() => tractor.Position.X > -900, 10);
    }

    [Fact]
    public void A_lamp_swings_by_its_table_and_back_to_its_angle_and_stopping_it_hangs_it_straight_for_good()
    {
        Lamp lamp = null!;
        using var play = Play.Start(stage =>
        {
            stage.Sounds("Take");
            // The lamp starts out marked as finished, at rest and ready for its first swing.
            lamp = new Lamp { percentRotate = 50, isAnimFinish = true };
            stage.Add("Lamp").With(lamp);
        }).UntilReady();
        var most = 0f;
        play.Do(lamp.Rotate).UntilSound("Take");
        // Twenty steps of a sixtieth cover the first third of a second, in which the swing reaches
        // its widest. The angle is made signed first, since a small lean to the other side would
        // otherwise read as nearly 360.
        for (var i = 0; i < 20; i++)
            most = Math.Max(most, Signed(play.Wait(1 / 60f).Find("Lamp").LocalAngle));
        Assert.Equal(1.75f, most, 0.05f);
        play.Wait(2.3f);
        Assert.True(lamp.isAnimFinish);
        // After the swing a hundredth of a degree is allowed; after StopMotion, further down, the
        // angle has to be exactly zero.
        Assert.Equal(0, Signed(play.Find("Lamp").LocalAngle), 0.01f);

        play.Do(lamp.Rotate).Wait(0.5f).Do(lamp.StopMotion).Wait(3);
        Assert.Equal(0, play.Find("Lamp").LocalAngle);
        // A stopped lamp is not a finished one: the flag stays false, even three seconds later.
        Assert.False(lamp.isAnimFinish);
    }

    [Fact]
    public void Clouds_drift_by_day_and_stop_at_night_and_come_back_whole_and_stars_shoot_only_at_night()
    {
        using var play = Play.Start(Scene).UntilReady();
        var sky = play.Get<SkyController>();
        var clouds = sky.cloudController!;
        var stars = sky.bolideSpawner!;
        play.Until(() => clouds.pool.Any(cloud => cloud.IsActive), 30);
        // The pool holds stars that are not in use as well, so by day every one of them has to be
        // inactive.
        Assert.All(stars.pool, star => Assert.False(star.Node.IsActive));

        play.Tap("Sun").Until(() => !sky.IsChanging && sky.skyStatus == Daytime.Night, 4);
        Assert.True(clouds.pauseSpawn);
        play.Until(() => stars.pool.Any(star => star.Node.IsActiveInScene), 15);

        // The extra 1.2 seconds give clouds that were faded for the night time to become whole
        // again before their alpha is read.
        play.Tap("moon").Until(() => !sky.IsChanging && sky.skyStatus == Daytime.Day, 4).Wait(1.2f);
        Assert.True(stars.pauseSpawn);
        Assert.All(clouds.pool.Where(cloud => cloud.IsActive).SelectMany(cloud => cloud.AllInChildren<Visual>()),
            visual => Assert.Equal(1, visual.Alpha, 0.01f));
    }

    [Fact]
    public void The_night_farm_fades_in_over_the_day_as_the_wheel_turns_the_sun_down_and_the_moon_up_and_back_again()
    {
        using var play = Play.Start(Scene).UntilReady();
        var sky = play.Get<SkyController>();
        var sun = play.Find("Sun");
        var moon = play.Find("moon");
        var top = sun.Position;
        // Picks a drawing that is whole to begin with, so that any drop in its alpha would show
        // that the fade had touched the single pictures.
        var nightSky = sky.night.AllInChildren<Visual>().First(visual => visual.Alpha > 0.99f);

        play.Tap("Sun").Wait(SkyController.ChangeTime / 2);
        Assert.True(sky.day.IsActive && sky.night.IsActive);
        // The night fades as one picture over the day, its own drawings whole, so that they do not show through one another.
        Assert.InRange(sky.duskPicture!.Alpha, 0.2f, 0.8f);
        Assert.Equal(1, nightSky.Alpha, 0.01f);
        // During the change the night is left out of the main camera and drawn by the dusk camera
        // alone. If both drew it, it would appear at full strength under its own fading picture.
        Assert.False(Camera.Main.Draws(sky.night));
        Assert.True(sky.duskCamera!.Draws(sky.night) && sky.duskCamera.Node.IsActiveInScene);
        // Halfway through, the sun has moved left and down from the top, as on a wheel; on its
        // return it comes up from the right.
        Assert.True(sun.Position.X < top.X && sun.Position.Y < top.Y);
        Assert.Contains("Rise-Up", play.SoundsSinceTouch);

        play.Until(() => !sky.IsChanging, 2);
        Assert.Equal(Daytime.Night, sky.skyStatus);
        Assert.False(sky.day.IsActive);
        Assert.Equal(1, nightSky.Alpha, 0.01f);
        // When the change is over the main camera takes the night back, and the dusk camera and
        // its picture are switched off.
        Assert.True(Camera.Main.Draws(sky.night));
        Assert.False(sky.duskCamera.Node.IsActiveInScene || sky.duskPicture.Node.IsActiveInScene);
        // The moon must end where the sun began, within one unit.
        Assert.True(Vector3.Distance(top, moon.Position) < 1, $"the moon stands at {moon.Position}, not at the top");
        Assert.True(Upright(moon), $"the moon leans {moon.EulerAngles.Z}°");

        // Two more changes: the sun comes back to the top upright, from the right, and the moon once more.
        play.Tap("moon").Wait(SkyController.ChangeTime / 2);
        Assert.True(sun.Position.X > top.X && moon.Position.X < top.X);
        play.Until(() => !sky.IsChanging, 2);
        Assert.False(sky.night.IsActive);
        Assert.True(Vector3.Distance(top, sun.Position) < 1, $"the sun stands at {sun.Position}, not at the top");
        Assert.True(Upright(sun), $"the sun leans {sun.EulerAngles.Z}°");
        play.Tap("Sun").Until(() => !sky.IsChanging && sky.skyStatus == Daytime.Night, 2);
        Assert.True(Vector3.Distance(top, moon.Position) < 1);
        Assert.True(Upright(moon), $"the moon leans {moon.EulerAngles.Z}°");
    }

    /// <summary>Upright but for the moon's own gentle sway.</summary>
    static bool Upright(Node body) => MathF.Abs(MathF.IEEERemainder(body.EulerAngles.Z, 360)) < 6;

    [Fact]
    public void Props_take_no_tap_while_they_play_a_pingpong_turns_at_both_ends_and_a_field_plays_its_rounds()
    {
        PingPong mover = null!;
        FarmField field = null!;
        using var play = Play.Start(stage =>
        {
            mover = new PingPong { startPoint = new(0, 0, 0), endPoint = new(100, 0, 0), speed = 400, flipX = true };
            stage.Add("Mover").With(mover);
            field = new FarmField { animName = "Hop", numLoop = 2, delay = 100 };
            stage.Add("Field").Rig(Cast.Bot, "Idle", height: 200).With(field);
        }).UntilReady();
        var scales = new HashSet<float>();
        // Steps through 90 frames, or 1.5 seconds, and keeps each sign of the X scale once.
        for (var i = 0; i < 90; i++)
            scales.Add(MathF.Sign(play.Wait(1 / 60f).Find("Mover").LocalScale.X));
        // Exactly two signs may have been seen, one for each way it faces. A scale of zero would
        // add a third entry and fail.
        Assert.Equal([1f, -1f], scales.Order().Reverse());
        Assert.InRange(play.Find("Mover").Position.X, -0.01f, 100.01f);

        var plays = 0;
        play.Do(() => play.Find("Field").Require<RigView>().Started += _ => plays++);
        // The second click comes 0.2 seconds into the playing and must be ignored.
        play.Do(field.ClickField).Wait(0.2f).Do(field.ClickField).Until(() => !field.isAnimActive, 10);
        // Counts every animation started on the figure, whatever its name. With numLoop at 2 that
        // makes three, and a second click that was accepted would add more.
        Assert.Equal(3, plays);
    }

    /// <summary>
    /// In the first row the finger starts on the car's middle, and the car follows to X 100 and
    /// leans by -45 on the slant. In the second the finger runs 30 units higher and the car stays
    /// at -300. In the third the finger is on the middle again, but autoPlay is on and dragging
    /// moves nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 100, -45)]
    [InlineData(false, 30, -300, 0)]
    [InlineData(true, 0, -300, 0)]
    public void A_thing_held_by_its_picture_slides_along_the_path_and_turns_with_it_only_where_dragging_is_on(
        bool autoPlay, float beside, float endX, float endAngle)
    {
        // Along the ground to the right, then up at a slant, a point to each unit.
        List<Vector2> line = [.. Enumerable.Range(0, 300).Select(x => new Vector2(x - 300, 0)),
            .. Enumerable.Range(0, 101).Select(step => new Vector2(step, step))];
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            var car = stage.Add("Car").At(-300, 0);
            car.Add("Picture").Sprite(Sprite.Disc(120));
            stage.Add("Way").With(new PathCreator { player = car, LinePointList = line, autoPlay = autoPlay, PlayInPath = true });
        }).UntilReady();
        // The finger follows the same way in bigger steps: 100 points, 3 apart, from -300 to -3,
        // then 26 points up the slant from 0 to 100, all raised by beside.
        var finger = Enumerable.Range(0, 100).Select(i => new Vector2(-300 + i * 3, beside))
            .Concat(Enumerable.Range(0, 26).Select(i => new Vector2(i * 4, i * 4 + beside)));
        play.DragAlong(finger, 3).Wait(0.1f);
        var car = play.Find("Car");
        Assert.Equal(endX, car.Position.X, 0.5f);
        Assert.Equal(endAngle, Signed(car.LocalEulerAngles.Z), 0.5f);
        Assert.False(play.Find("Way").Require<PathCreator>().IsDrag);
    }

    [Fact]
    public void A_shader_set_on_a_material_changes_every_picture_that_uses_it_and_no_other()
    {
        var shared = new Material("Farm");
        var other = new Material("Sky");
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            // A material changes the pictures listed in its users, so each has to be added by hand
            // here.
            shared.users.Add(stage.Add("Hay").Sprite(Sprite.Disc(50)).Require<SpriteView>());
            shared.users.Add(stage.Add("Bot").Rig(Cast.Bot, "Idle", height: 200).Require<RigView>());
            other.users.Add(stage.Add("Cloud").Sprite(Sprite.Disc(50)).Require<SpriteView>());
            // This changer has no shader name. It shares its material with the next one and must
            // not undo what that one sets.
            stage.Add("Nothing").With(new ShaderChanger { mats = [shared] });
            stage.Add("Night").With(new ShaderChanger { shaderName = "Sprites/Night", mats = [shared] });
        }).UntilReady();
        var night = Shader.Find("Sprites/Night")!;
        Assert.Equal(night.Light, play.Find("Hay").Require<SpriteView>().Color);
        Assert.Equal(night.Light, play.Find("Bot").Require<RigView>().Color);
        Assert.Equal(Color.White, play.Find("Cloud").Require<SpriteView>().Color);

        play.Do(() => shared.SetShader(Shader.Find("Sprites/Shadow")!));
        // On a figure the shadow shader shows as a silhouette. The default shader has to take it
        // away again and bring back plain white.
        Assert.NotNull(play.Find("Bot").Require<RigView>().Silhouette);
        play.Do(() => shared.SetShader(Shader.Find("Sprites/Default")!));
        Assert.Null(play.Find("Bot").Require<RigView>().Silhouette);
        Assert.Equal(Color.White, play.Find("Hay").Require<SpriteView>().Color);
    }

    /// <summary>
    /// Turns an angle from 0 to 360 into a signed one, so that leans to either side can be
    /// compared: 315 becomes -45, while 180 and below stay as they are.
    /// </summary>
    static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    /// <summary>The tractor and its carrot car drive along the fence behind the horse's jump, which stands out on the field.</summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_tractor_drives_its_whole_way_clear_of_the_paddock_s_jump_or_behind_it(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, ratio: ratio).UntilReady();
        var jump = play.Find("Jump").Require<SpriteView>();
        var view = play.Get<Camera>().View;
        // The jump is an upright rectangle, so its two opposite corners being in view means all of
        // it is.
        Assert.True(view.Contains(jump.Bounds.Min) && view.Contains(jump.Bounds.Max), $"the jump at {jump.Bounds} is cut by the screen's edge");
        var tractor = play.Find("Tractor");
        var parts = tractor.AllInChildren<SpriteView>().Concat(play.Find("Carrot Car").AllInChildren<SpriteView>()).ToArray();
        // Checks every tenth of a second until the tractor has come from the left to the middle of
        // the scene.
        while (tractor.Position.X < 0)
        {
            play.Wait(0.1f);
            // A part may cross the jump's bounds only if it is drawn earlier, and so behind it.
            // Bounds are rectangles, so an overlap counts even where the drawings themselves do
            // not touch.
            foreach (var part in parts)
                Assert.True(!part.Bounds.Overlaps(jump.Bounds) || part.DrawOrder < jump.DrawOrder,
                    $"{part.Node.Name} at {part.Bounds} is drawn over the jump at {jump.Bounds}");
        }
    }
}
