/*
 * Plays the cars lab scene by touch and checks what its stands do, with one further test on a bare
 * stage built by its own callback. A test starts a Play, moves time on with Wait, and compares
 * values taken through Read before and after, so waits and taps must keep their order: many
 * readings are baselines for the step that follows. Animation clocks, node positions and the
 * curtain's alpha serve as evidence, and the lab's own constants set most of the waits. Clock,
 * Turn and Box turn raw state into values that can be compared.
 */
using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class LabTests
{
    /// <summary>
    /// Gives the time of the figure's current animation, or -1 when it has none; two readings with
    /// a wait between them tell whether it moves.
    /// </summary>
    static float Clock(Play play, string figure) => play.Read(() => play.Get<RigView>(figure).Current?.Time ?? -1);

    [Fact]
    public void In_the_cars_lab_each_piece_acts_on_its_figure_by_touch()
    {
        using var play = Play.Start(new PlayOptions { Scene = CarsLabScene.SceneName, DeveloperMode = true }).UntilReady();
        var car = $"Frozen Stand/{CarsLabScene.FrozenName}";

        // SpineUtils: the police car stands still for its first seconds, then drives on the spot; "Again" makes a new one that waits again.
        play.Wait(0.5f);
        var still = Clock(play, car);
        play.Wait(1);
        // The readings fall about 0.5 and 1.5 seconds in, so FrozenSeconds has to be longer than
        // 1.5 for this to hold.
        Assert.Equal(still, Clock(play, car));
        Assert.Equal(0, play.Read(() => play.Get<RigView>(car).TimeScale));
        // With 1.5 seconds already gone, waiting the full FrozenSeconds again ends well after the
        // hold is over.
        play.Wait(CarsLabScene.FrozenSeconds);
        var moving = Clock(play, car);
        play.Wait(0.5f);
        Assert.True(Clock(play, car) > moving + 0.3f, "the police car did not move after its wait");
        play.Tap("Again").Wait(1);
        var again = Clock(play, car);
        play.Wait(0.5f);
        Assert.Equal(again, Clock(play, car));

        // RotationLocker: the rope swings far while the driver on its end stays upright, set straight at each physics step.
        List<(float Rope, float Driver)> angles = [];
        // Thirty samples 0.1 seconds apart cover 3 seconds of swing; rope and driver are read in
        // one call so that each pair belongs to the same moment.
        for (var i = 0; i < 30; i++)
        {
            play.Wait(0.1f);
            angles.Add(play.Read(() => (play.Find(CarsLabScene.SwingName).Angle, play.Find(CarsLabScene.HangingName).Angle)));
        }
        // A sample can miss the very end of the swing, so 80 percent of SwingDegrees is enough.
        Assert.True(angles.Max(a => Turn(a.Rope)) > CarsLabScene.SwingDegrees * 0.8f, "the rope does not swing");
        Assert.All(angles, a => Assert.True(Turn(a.Driver) < 2, $"the driver leans {a.Driver}"));

        // CameraMoveByGoal: a tap on the jeep drives it off with the horn, the camera keeping level with it, and both come back.
        var cameraAt = play.Read(() => Camera.Main.Node.X);
        var jeepAt = play.Read(() => play.Find(CarsLabScene.FollowedName).X);
        play.Tap(CarsLabScene.FollowedName).Wait(1.5f);
        Assert.True(play.Heard("Horn-Car"));
        var (camera, jeep) = play.Read(() => (Camera.Main.Node.X, play.Find(CarsLabScene.FollowedName).X));
        Assert.True(jeep - jeepAt > 400, "the jeep did not drive off");
        // The camera keeps its distance, a frame behind the jeep at most.
        Assert.InRange(camera - jeep - (cameraAt - jeepAt), -20, 20);
        // Allows DriveSeconds for the way out and again for the way back, on top of the 1.5
        // seconds already spent.
        play.Wait(2 * CarsLabScene.DriveSeconds);
        // The whole number 1 is xUnit's count of decimal places, not a tolerance: both positions
        // are compared rounded to one decimal.
        Assert.Equal(cameraAt, play.Read(() => Camera.Main.Node.X), 1);
        Assert.Equal(jeepAt, play.Read(() => play.Find(CarsLabScene.FollowedName).X), 1);

        // BlindEffect: the curtain covers the screen at a tap and lifts again.
        float Curtain() => play.Read(() => play.Get<SpriteView>(CarsLabScene.CurtainName).Alpha);
        Assert.Equal(0, Curtain());
        play.Tap(CarsLabScene.BlindName).Wait(CarsLabScene.BlindSeconds + 0.2f);
        Assert.Equal(1, Curtain(), 0.01);
        // The first wait ended 0.2 seconds into the hold, so this one ends about 0.4 seconds after
        // the curtain has lifted.
        play.Wait(CarsLabScene.BlindHold + CarsLabScene.BlindSeconds + 0.2f);
        Assert.Equal(0, Curtain(), 0.01);
    }

    [Fact]
    public void A_figure_built_only_after_its_wait_is_stopped_when_it_is_built_and_stays_stopped_and_one_with_no_builder_plays_throughout()
    {
        using var play = Play.Start(stage =>
        {
            var late = stage.Add("Late").At(-300, 0);
            // m_isManualCreate leaves the builder without a figure until ManualCreate is called,
            // so the SpineUtils attached next begins its wait with nothing to stop.
            var builder = late.Attach(new SpineCreateRuntime { asset = CarRigs.Of(CAR_TYPE.JEEP), m_AnimationName = "Run", m_isLoop = true, m_isManualCreate = true });
            late.Attach(new SpineUtils { p_skeAnim = builder.SkeAnimation, p_spineRuntime = builder, p_delayTime = 1 });
            var alone = stage.Add("Alone").At(300, 0).Rig(CarRigs.Of(CAR_TYPE.JEEP), "Run");
            // No p_spineRuntime is given here, which is the case that has to play on through the
            // delay.
            alone.Attach(new SpineUtils { p_skeAnim = alone.Require<RigView>(), p_delayTime = 1 });
        });
        play.Wait(0.5f);
        var alone = Clock(play, "Alone");
        play.Wait(0.3f);
        // Measured from 0.5 to 0.8 seconds, inside the 1 second delay, when a held figure would
        // show no advance.
        Assert.True(Clock(play, "Alone") > alone + 0.2f, "a figure with no builder was held");
        play.Wait(1);
        // About 1.8 seconds have passed by now, so the 1 second delay runs out before the figure
        // exists and the stop has to fall on it once it is built.
        play.Do(() => play.Get<SpineCreateRuntime>("Late").ManualCreate());
        play.Wait(0.2f);
        var late = Clock(play, "Late");
        play.Wait(2);
        Assert.Equal(0, play.Read(() => play.Get<RigView>("Late").TimeScale));
        Assert.Equal(late, Clock(play, "Late"));
    }

    [Fact]
    public void In_the_cars_lab_a_tap_on_build_makes_a_vehicle_back_from_its_sample_part_by_part_where_its_whole_drawing_stands()
    {
        using var play = Play.Start(new PlayOptions { Scene = CarsLabScene.SceneName, DeveloperMode = true }).UntilReady();
        var stand = play.Find(CarsLabScene.SampleName);
        string Label() => play.Get<TextView>(CarsLabScene.SampleLabelName).Text;
        Assert.Equal("CarSample: tap to build", Label());
        Assert.Empty(play.Read(() => stand.Children.ToList()));

        // Each tap is expected to build the next vehicle of SampleCars, so the loop follows that
        // list from its start in a fresh scene.
        foreach (var car in CarsLabScene.SampleCars.Take(3))
        {
            var count = PuzzleParts.Of(car).Count;
            play.Tap(CarsLabScene.BuildName).Wait(CarsLabScene.PartSeconds * 1.5f);
            // The parts come one after another, each with a pop, the label counting them.
            Assert.Equal($"CarSample: part 2 of {count}", Label());
            // Children still shrunk to nothing are left out, so a part waiting at zero scale does
            // not pass for one that has come.
            Assert.Equal(2, play.Read(() => stand.Children.Count(part => part.LocalScale.X > 0.01f)));
            // The horn marks the end of the build; the limit is one interval for each part and two
            // to spare.
            play.Until(() => play.Heard("Horn-Car"), CarsLabScene.PartSeconds * (count + 2));
            Assert.Equal($"CarSample: part {count} of {count}", Label());
            // The button's pop and one for each part.
            Assert.Equal(count + 1, play.SoundsSinceTouch.Count(sound => sound == "Pop"));

            // Each part shows its own groups where the same groups stand on the vehicle drawn whole at the stand, at its size.
            play.Do(() =>
            {
                var whole = World.Stage.Add("Whole").At(stand.Position);
                VehicleLook.Show(whole, car, [.. PuzzleParts.Of(car).SelectMany(part => part.Groups)], CarsLabScene.SampleHeight, 0);
            }).Frames(1);
            var places = play.Read(() =>
            {
                var whole = play.Get<RigView>("Whole/Look");
                // Zip pairs parts and children by position, so the children must stand in
                // PuzzleParts order. It stops at the shorter list, which is why the count is
                // checked afterwards.
                return PuzzleParts.Of(car).Zip(stand.Children).Select(pair =>
                {
                    var built = pair.Second.Children.First(child => child.Name == "Look").Require<RigView>();
                    return (Part: pair.First.Name, Whole: Box(whole, pair.First), Built: Box(built, pair.First), Scale: pair.Second.LocalScale.X);
                }).ToList();
            });
            Assert.Equal(count, places.Count);
            Assert.All(places, place =>
            {
                Assert.False(place.Built.IsEmpty, $"{car} {place.Part} shows nothing");
                Assert.True(Vector2.Distance(place.Whole.Center, place.Built.Center) < 1, $"{car} {place.Part} at {place.Built.Center}, drawn whole at {place.Whole.Center}");
                Assert.Equal(place.Whole.Width, place.Built.Width, 1);
            });
            // The measuring copy has to go before the next round, which adds another node named
            // Whole and looks it up by that name.
            play.Do(() => play.Find("Whole").Destroy()).Frames(1);
        }
    }

    /// <summary>
    /// Joins the bounds of the part's groups, passing over groups the view lacks and empty boxes.
    /// The first box replaces the empty seed instead of being joined to it; with no box left the
    /// result is Rect.Empty, which the test reports as a part that shows nothing.
    /// </summary>
    static Rect Box(RigView view, PuzzleParts.Part part) =>
        part.Groups.Where(view.Has).Select(group => view.Bone(group).Bounds).Where(box => !box.IsEmpty)
            .Aggregate(Rect.Empty, (all, box) => all.IsEmpty ? box : all.Union(box));

    /// <summary>
    /// Gives how far an angle is from upright, 0 to 180, whichever way it turns and however it is
    /// wrapped: 350 becomes 890, then 170, then -10, so 10; -30 becomes 510, then 150, then -30, so
    /// 30.
    /// </summary>
    static float Turn(float degrees) => Math.Abs(((degrees % 360) + 540) % 360 - 180);

    [Theory]
    [InlineData(ScreenRatio.Tablet, "4:3")]
    [InlineData(ScreenRatio.Wide, "16:9")]
    [InlineData(ScreenRatio.Phone, "19.5:9")]
    public void In_the_cars_lab_the_driver_stands_where_the_screens_shape_puts_it(ScreenRatio ratio, string shape)
    {
        using var play = Play.Start(new PlayOptions { Scene = CarsLabScene.SceneName, DeveloperMode = true, Ratio = ratio }).UntilReady();
        var expected = ratio switch { ScreenRatio.Tablet => CarsLabScene.Place43, ScreenRatio.Wide => CarsLabScene.Place169, _ => CarsLabScene.Place199 };
        Assert.Equal(expected, play.Read(() => play.Find(CarsLabScene.PlacedName).Position));
        Assert.Equal($"PositionMultiResolution: {shape}", play.Get<TextView>(CarsLabScene.PlaceLabelName).Text);
    }
}
