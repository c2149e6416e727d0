/*
 * Plays the vehicle puzzle through simulated touches and checks what the child sees, hears and can
 * reach, then tests three smaller pieces alone: the engine's sounds, the line painter and the
 * clock. A puzzle test calls Puzzle, which chooses the vehicle and opens the scene, then
 * Controller for the live lists of loose parts and their places. PlaceEveryPart solves the puzzle
 * from there, and the tours call it too. Drawn and Lightness measure where a part is drawn and how
 * dark the screen is there. The chosen vehicle sits in the shared GameManager, so it must be set
 * before the puzzle scene opens.
 */
using Zingo.Testing;
using Zingo.Mechanics.Minigames;

namespace Zingo.Cars.Tests;

public class PuzzleTests
{
    /// <summary>Opens the puzzle of a vehicle, as a right choice does.</summary>
    internal static Play Puzzle(CAR_TYPE car, ScreenRatio ratio = ScreenRatio.Wide)
    {
        // The play begins in the menu so that the vehicle and its first listed driver can be set
        // before the puzzle scene is built for them.
        var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, ratio: ratio);
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (car, Vehicles.Of(car).Drivers[0]));
        return play.Open(GlobalDefine.POMBYCAR_SCENE_PUZZLE).UntilReady();
    }

    /// <summary>
    /// Read again after a retry: the scene is rebuilt with another controller, and one fetched
    /// earlier still holds the old lists.
    /// </summary>
    internal static PuzzleController_Spine Controller(Play play) => PuzzleManager.Instance!.Controller!;

    /// <summary>
    /// Matches by part type and not by name, so either of two like wheels may go to the first open
    /// place. First throws when no place of the type is left open.
    /// </summary>
    static LinePartInfo OpenLineOf(PuzzleController_Spine controller, PartInfo part) =>
        controller.p_carLineParts.First(line => line.p_partType == part.p_partType && !line.p_isActivePart);

    /// <summary>Drags every loose part onto its place, each heard with the next combo.</summary>
    internal static void PlaceEveryPart(Play play)
    {
        var controller = Controller(play);
        var level = 1;
        // A placed part leaves p_carParts, so the first entry is read anew on each round and the
        // loop ends when the list is empty. The combo level counts from 1, so call this on a
        // puzzle where no combo is running yet.
        while (controller.p_carParts.FirstOrDefault() is { } part)
        {
            // Waiting for the sound of this exact level proves that the combo climbs by one with
            // each part. The further 0.7 seconds let the part settle before the next drag.
            play.Drag(part.Node, OpenLineOf(controller, part).Node.Position).UntilSound(ComboClimb.Sound(level)).Wait(0.7f);
            // Also keeps the loop finite: a part that failed to leave the list would be picked
            // again and again.
            Assert.DoesNotContain(part, controller.p_carParts);
            level++;
        }
    }

    [Fact]
    public void A_part_dropped_on_another_place_shakes_home_with_a_wrong_sound_and_every_part_on_its_own_place_brings_the_whole_vehicle_and_its_name()
    {
        using var play = Puzzle(CAR_TYPE.POLICE_CAR);
        var controller = Controller(play);
        var wheel = controller.p_carParts.First(part => part.p_partType == PART_TYPE.BIG_WHEEL);
        var home = wheel.Node.Position;
        var siren = controller.p_carLineParts.Single(line => line.p_partType == PART_TYPE.LAMP);
        // A wheel is dropped on the siren's place, a place of another type. Any one of the wrong
        // sounds will do, within a second, and the wait then covers the shake and the way home.
        play.Drag(wheel.Node, siren.Node.Position).Until(() => PuzzleManager.WrongSounds.Any(play.Heard), 1).Wait(1.2f);
        Assert.Equal(home, wheel.Node.Position);
        Assert.Contains(wheel, controller.p_carParts);

        PlaceEveryPart(play);
        play.UntilSound(PuzzleManager.PraiseSound, 3);
        // The finished vehicle takes the place of its parts: the Car node shows, and the Parts
        // node must be gone from the scene.
        Assert.True(play.Find("Puzzle_POLICE_CAR/Car").IsActiveInScene);
        Assert.False(play.Has("Puzzle_POLICE_CAR/Parts"));
        play.UntilSound("Vehicle-Police", 8);
    }

    [Fact]
    public void The_retry_button_puts_every_part_back_on_the_bench_for_the_same_vehicle_until_the_vehicle_is_whole()
    {
        using var play = Puzzle(CAR_TYPE.AMBULANCE);
        var controller = Controller(play);
        var parts = controller.p_carParts.Count;
        var part = controller.p_carParts[0];
        // One part is placed first, so that a retry that changed nothing would be caught by the
        // count below.
        play.Drag(part.Node, OpenLineOf(controller, part).Node.Position).UntilSound(ComboClimb.Sound(1)).Wait(0.7f);
        Assert.Equal(parts - 1, controller.p_carParts.Count);

        // The scene's name is the same before and after a retry, so the reload is recognised by a
        // controller that is another object than the first. Without this step UntilReady could be
        // met by the old scene.
        play.Tap(UIScreenMain.RetryButtonName).UntilSound("Back-car", 0.5f).Until(() => PuzzleManager.Instance?.Controller is { } again && again != controller, 3)
            .UntilReady();
        Assert.Equal(GlobalDefine.POMBYCAR_SCENE_PUZZLE, play.Scene);
        Assert.Equal(CAR_TYPE.AMBULANCE, GameManager.Instance.CarType);
        Assert.Equal(parts, Controller(play).p_carParts.Count);
        // Level 1 is expected again for the first part, so this also shows that the retry starts
        // the combo afresh.
        PlaceEveryPart(play);
        play.UntilSound(PuzzleManager.PraiseSound, 3);
        Assert.False(play.Has(UIScreenMain.RetryButtonName));
    }

    [Fact]
    public void A_part_let_go_away_from_every_place_glides_home_in_silence_and_a_waiting_child_sees_a_part_tremble_until_the_next_touch()
    {
        using var play = Puzzle(CAR_TYPE.CRANE);
        var controller = Controller(play);
        var part = controller.p_carParts[0];
        var home = part.Node.Position;
        play.Drag(part.Node, home + new Vector3(0, 250, 0)).Wait(0.5f);
        Assert.Equal(home, part.Node.Position);
        // Covers what was heard since the play began: letting go over nothing counts neither as a
        // mistake nor as a success.
        Assert.DoesNotContain(PuzzleManager.WrongSounds.Concat(ComboClimb.Sounds(10)), play.Heard);

        // Together with the half second above, 3.7 seconds pass without a touch, which must be
        // longer than the controller's delay before a part trembles.
        play.Wait(3.2f);
        var trembling = controller.m_vibratePart;
        Assert.NotNull(trembling);
        // The resting position is taken from m_originPos, because the node itself is being moved
        // by the trembling.
        var lying = trembling.m_originPos;
        play.Press(new Vector2(0.5f, 0.1f)).Frames(2);
        Assert.Null(controller.m_vibratePart);
        // Exact equality: the touch must put the part back where it lay, not leave it at some
        // point of its tremble.
        Assert.Equal(lying, trembling.Node.Position);
        play.Release();
    }

    [Fact]
    public void No_part_trembles_while_one_is_held_and_a_part_held_long_over_its_place_still_snaps_there()
    {
        using var play = Puzzle(CAR_TYPE.AMBULANCE);
        var controller = Controller(play);
        var body = controller.p_carParts.Single(part => part.p_partType == PART_TYPE.BODY);
        var line = controller.p_carLineParts.Single(line => line.p_partType == PART_TYPE.BODY);
        // The part is held still for a second longer than the tremble delay, so a timer that kept
        // running under the finger would have chosen a part by now.
        play.Press(body.Node).Move(line.Node.Position, 0.6f).Wait(controller.p_timeDelayVibrate + 1);
        Assert.Null(controller.m_vibratePart);
        play.Release().Wait(1);
        Assert.Equal(line.p_finishPosition, body.Node.Position);
        Assert.Null(controller.m_vibratePart);
    }

    [Fact]
    public void A_part_grows_from_its_tray_size_as_it_is_dragged_up_to_its_place()
    {
        using var play = Puzzle(CAR_TYPE.AMBULANCE);
        var controller = Controller(play);
        var body = controller.p_carParts.Single(part => part.p_partType == PART_TYPE.BODY);
        var traySize = body.Node.LocalScale.X;
        // Makes sure there is growth to see: a part already near full size on the bench would pass
        // the check below without growing.
        Assert.True(traySize < 0.8f);
        var line = controller.p_carLineParts.Single(line => line.p_partType == PART_TYPE.BODY);
        // The finger is not lifted yet, so the size is measured during the drag and cannot come
        // from the snap on release.
        play.Press(body.Node).Move(line.Node.Position, 0.6f);
        Assert.Equal(1, body.Node.LocalScale.X, 0.02f);
        play.Release().Wait(1);
        Assert.Equal(line.p_finishPosition, body.Node.Position);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Phone)]
    public void The_whole_vehicle_comes_with_stars_that_burst_one_after_another_about_it_and_again_until_its_game_opens(ScreenRatio ratio)
    {
        using var play = Puzzle(CAR_TYPE.CRANE, ratio);
        // The effect is hidden until the vehicle is whole, so inactive objects have to be searched
        // as well.
        var effect = play.All<EffectStarManager>(includeInactive: true).Single();
        Assert.All(effect.effectStars, star => Assert.False(star.Node.IsActiveInScene));
        PlaceEveryPart(play);
        play.Until(() => effect.Node.IsActiveInScene, 5).Frames(2);
        var shown = effect.effectStars.Count(star => star.Node.IsActiveInScene);
        // Two frames after the effect appears some star must show, but not all of them. With the
        // two stars counted below the range is 1 to 1, so exactly one is out.
        Assert.InRange(shown, 1, effect.effectStars.Count - 1);
        // The longest delay plus a tenth of a second, by which time the last star must have
        // appeared.
        play.Wait(effect.effectStars.Max(star => star.delayActive) + 0.1f);
        var view = play.Find("Main Camera").Require<Camera>().View;
        foreach (var star in effect.effectStars)
        {
            Assert.True(star.Node.IsActiveInScene, $"{star.Node.Name} never showed");
            var at = new Vector2(star.Node.Position.X, star.Node.Position.Y);
            // The negative growth shrinks the view by 150 units for a star of scale 1, or 75 for
            // one of scale 0.5, so the burst about the star's centre has room before the edge.
            Assert.True(view.Grown(-150 * star.Node.LocalScale.X).Contains(at), $"{star.Node.Name} bursts at {at}, at the edge of {view}");
        }
        // One calm reward: a star above each end of the vehicle and the two bots, with no fireworks or glitter over it.
        Assert.Equal(2, effect.effectStars.Count);
        Assert.Empty(play.All<GenericEffectFireWork>());
        Assert.Empty(play.All<CStardust>());
        play.Shot($"/tmp/cars2/puzzle-stars-{ratio}.png");
        play.Wait(2.5f);
        // A second burst shows that the stars repeat while the child waits for the game to open.
        Assert.All(effect.effectStars, star => Assert.True(star.Bursts >= 2, $"{star.Node.Name} burst {star.Bursts} times"));
        play.UntilScene(GlobalDefine.MinigameOf(CAR_TYPE.CRANE)!, 8);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void No_part_on_the_bench_and_no_place_lies_over_or_under_a_thing_on_the_workshops_floor(ScreenRatio ratio)
    {
        // Clashes are gathered over all vehicles and reported together, so one run names each of
        // them instead of stopping at the first.
        List<string> clashes = [];
        foreach (var car in GlobalDefine.Cars)
        {
            // Declared inside the loop, so each play is disposed before the next vehicle's begins.
            using var play = Puzzle(car, ratio);
            var controller = Controller(play);
            var things = play.Find(PuzzleCarScene.SceneryName).Children.Select(thing => (thing.Name, Box: thing.Require<Visual>().Bounds)).ToList();
            // Guards the test itself: with no scenery found, nothing could overlap and the check
            // would pass without testing anything.
            Assert.Equal(5, things.Count);
            // Hit boxes are compared, not drawings, so it is the area a finger can touch that must
            // stay clear of the scenery.
            var touched = controller.p_carParts.Select(part => (Name: part.Node.Name, Box: part.Node.Require<HitBox>().Bounds))
                .Concat(controller.p_carLineParts.Select(line => (Name: line.Node.Name, Box: line.Node.Require<HitBox>().Bounds)));
            clashes.AddRange(from part in touched
                             from thing in things
                             where part.Box.Overlaps(thing.Box)
                             select $"{car} {part.Name} {part.Box.Min}-{part.Box.Max} over {thing.Name} {thing.Box.Min}-{thing.Box.Max}");
        }
        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
    }

    /// <summary>How light the screen is drawn inside a box of the world, darkest first, on a grid of points.</summary>
    internal static List<float> Lightness(Play play, Rect world, int steps = 14)
    {
        using var picture = play.Picture(Screen.Height / 2);
        List<float> found = [];
        // Both ends are included, so the default 14 steps give 15 by 15, or 225 samples, that
        // reach the edges of the box.
        for (var i = 0; i <= steps; i++)
            for (var j = 0; j <= steps; j++)
            {
                // The world point becomes a fraction of the view and then a pixel, so the result
                // does not depend on the picture's size.
                var at = Camera.Main.WorldToViewport(new Vector3(world.Left + world.Width * i / steps, world.Bottom + world.Height * j / steps, 0)) * picture.Size;
                // A point on the far edge has the fraction 1, which gives an index one past the
                // last pixel; clamping also brings points outside the view to the nearest edge.
                var pixel = picture.GetPixel(Math.Clamp((int)at.X, 0, picture.Width - 1), Math.Clamp((int)at.Y, 0, picture.Height - 1));
                // The weights add up to 1, so the result stays on the same scale as the colour
                // channels, with green counting most.
                found.Add(0.3f * pixel.R + 0.55f * pixel.G + 0.15f * pixel.B);
            }
        return [.. found.Order()];
    }

    [Theory]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Tablet)]
    public void A_vehicles_place_is_washed_pale_with_no_deep_darks_and_a_placed_part_fills_it_in_with_its_own_colours(ScreenRatio ratio)
    {
        using var play = Puzzle(CAR_TYPE.POLICE_CAR, ratio);
        var controller = Controller(play);
        var wheel = controller.p_carParts.First(part => part.Node.Name == "wheel_1");
        var place = OpenLineOf(controller, wheel);
        var box = Drawn(CAR_TYPE.POLICE_CAR, place.Node, "wheel_1");
        // The middle 80 percent is sampled, which leaves out the margin where the surroundings
        // show beside the round wheel.
        var inner = Rect.Around(box.Center, box.Size * 0.8f);
        // The list is sorted, so the first entry is the darkest sample and the limit holds for all
        // of them.
        Assert.True(Lightness(play, inner)[0] > 0.45f, $"the wheel's place is drawn as dark as {Lightness(play, inner)[0]}");
        var body = controller.p_carLineParts.Single(line => line.Node.Name == "Line_body");
        var bodyBox = Drawn(CAR_TYPE.POLICE_CAR, body.Node, "body");
        var bodyDarks = Lightness(play, Rect.Around(bodyBox.Center, bodyBox.Size * 0.6f));
        Assert.True(bodyDarks[0] > 0.45f, $"the body's place has darks as deep as {bodyDarks[0]}");

        play.Drag(wheel.Node, place.Node.Position).UntilSound(ComboClimb.Sound(1)).Wait(0.7f);
        var filledIn = controller.p_carLineParts.Single(line => line.p_isActivePart);
        // The place's name without its prefix is the part's name: "Line_wheel_1" gives "wheel_1".
        // The name is read from the place that was filled, since parts of one type can share
        // places.
        var filled = Lightness(play, Rect.Around(Drawn(CAR_TYPE.POLICE_CAR, filledIn.Node, filledIn.Node.Name["Line_".Length..]).Center, box.Size * 0.8f));
        // Of 225 samples this reads index 45, so at least 46 must be darker than 0.3. A single
        // dark pixel is not enough to count as filled in.
        Assert.True(filled[filled.Count / 5] < 0.3f, $"the placed wheel is drawn no darker than {filled[filled.Count / 5]}");
        // Single also checks that exactly one place of this type is still open after the drop.
        var open = controller.p_carLineParts.Single(line => line.p_partType == wheel.p_partType && !line.p_isActivePart);
        Assert.True(Lightness(play, Drawn(CAR_TYPE.POLICE_CAR, open.Node, open.Node.Name["Line_".Length..]))[0] > 0.45f, "the other wheel's place has deep darks");
        play.Shot($"/tmp/cars/puzzle-mid/{ratio}.png", 720);
    }

    /// <summary>Where a part's own groups are drawn on a look of the vehicle.</summary>
    static Rect Drawn(CAR_TYPE car, Node node, string part)
    {
        var view = node.Find("Look")!.Require<RigView>();
        // Groups the rig lacks or that draw nothing are left out before the boxes are joined.
        // Aggregate has no seed, so a part with nothing drawn throws instead of giving an empty
        // box.
        return PuzzleParts.Of(car).Single(each => each.Name == part).Groups.Where(view.Has).Select(group => view.Bone(group).Bounds)
            .Where(box => !box.IsEmpty).Aggregate((all, box) => all.Union(box));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Every_vehicles_place_stands_about_half_the_screen_high_and_whole_on_it_and_its_parts_lie_large_enough_for_a_finger(ScreenRatio ratio)
    {
        List<string> faults = [];
        foreach (var car in GlobalDefine.Cars)
        {
            using var play = Puzzle(car, ratio);
            var controller = Controller(play);
            var screen = Rect.Around(play.Find("Main Camera").XY, Screen.Size);
            // The places of all parts joined together make the outline of the whole vehicle.
            var place = controller.p_carLineParts.Select(line => Drawn(car, line.Node, line.Node.Name["Line_".Length..])).Aggregate((all, box) => all.Union(box));
            // On a screen 1000 units high the outline must be at least 420 high. Having both
            // opposite corners on the screen means the whole box is.
            if (place.Height < Screen.Height * 0.42f || !screen.Contains(place.Min) || !screen.Contains(place.Max))
                faults.Add($"{car}: its place {place} on a screen {screen}");
            foreach (var part in controller.p_carParts)
            {
                var drawn = Drawn(car, part.Node, part.Node.Name);
                var reach = part.Node.Require<HitBox>().Bounds;
                // Two sizes are asked for: the longer side of the drawing must be a tenth of the
                // screen's height, and the shorter side of the hit box must reach the smallest
                // touch size, with one unit of slack.
                if (Math.Max(drawn.Width, drawn.Height) < Screen.Height / 10f || Math.Min(reach.Width, reach.Height) < VehicleBoneMaker.MinTouch - 1
                    || !screen.Contains(drawn.Min) || !screen.Contains(drawn.Max))
                    faults.Add($"{car} {part.Node.Name}: drawn {drawn}, touched in {reach}");
            }
            play.Shot($"/tmp/cars/puzzle/{car}-{ratio}.png", 540);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Phone)]
    public void Every_vehicle_comes_apart_into_parts_that_each_have_a_place(ScreenRatio ratio)
    {
        foreach (var car in GlobalDefine.Cars)
        {
            using var play = Puzzle(car, ratio);
            var controller = Controller(play);
            Assert.Equal(PuzzleParts.Of(car).Count, controller.p_carParts.Count);
            // PlaceEveryPart rests on this: a part whose type has no place would make OpenLineOf
            // throw.
            Assert.All(controller.p_carParts, part => Assert.Contains(controller.p_carLineParts, line => line.p_partType == part.p_partType));
        }
    }

    [Fact]
    public void Each_vehicles_sample_holds_a_part_for_each_loose_part_and_a_part_put_back_by_touch_stands_where_and_as_large_as_it_says()
    {
        foreach (var car in new[] { CAR_TYPE.FIRE_TRUCK, CAR_TYPE.EXCAVATOR })
        {
            using var play = Puzzle(car);
            var controller = Controller(play);
            var sample = controller.p_assemblySpine.Sample;
            Assert.Equal(car, sample.p_CarSpleName);
            // Each asset reads as the rig's name, a hash sign and the part's groups joined by plus
            // signs, so groups a and b of rig R give "R#a+b". The order is compared too, and the
            // pairing by Zip below needs it.
            Assert.Equal(PuzzleParts.Of(car).Select(part => $"{CarRigs.Of(car).Name}#{string.Join('+', part.Groups)}"), sample.p_ListPartSple.Select(part => part.p_Asset));
            // The nodes are kept by name before the parts are placed, because placed parts leave
            // p_carParts. Names must differ within a vehicle, or ToDictionary throws.
            var parts = controller.p_carParts.ToDictionary(part => part.Node.Name, part => part.Node);
            PlaceEveryPart(play);
            play.Wait(1);
            foreach (var (part, kept) in PuzzleParts.Of(car).Zip(sample.p_ListPartSple))
            {
                var node = parts[part.Name];
                // Compares only X and Y, with less than one unit of difference allowed; depth is
                // left out.
                Assert.True(Vector2.Distance(node.Position.XY, kept.p_Position.XY) < 1, $"{car} {part.Name} at {node.Position}, its sample at {kept.p_Position}");
                Assert.Equal(kept.p_Sclale.X, node.LocalScale.X, 0.01f);
            }
        }
    }
}

/// <summary>
/// Checks which of the engine's audio sources play as a vehicle runs, stops and idles. The steps
/// build on each other: each change of state must also silence the sources of the state before.
/// </summary>
public class EngineTests
{
    [Fact]
    public void The_engine_runs_while_a_vehicle_drives_with_the_ambulances_siren_and_brakes_to_silence()
    {
        using var play = Play.Start(s => PlayAudioCar.Build(s)).Frames(2);
        var engine = PlayAudioCar.ST_Instance!;
        play.Do(() => engine.Play(PlayAudioCar.Running, CAR_TYPE.AMBULANCE)).Frames(2);
        Assert.True(engine.p_SMove!.IsPlaying && engine.p_SMove.Loop && engine.p_SCar!.IsPlaying);
        // Changing straight from the ambulance to the police car must end the siren while the
        // engine runs on.
        play.Do(() => engine.Play(PlayAudioCar.Running, CAR_TYPE.POLICE_CAR)).Frames(2);
        Assert.True(engine.p_SMove.IsPlaying);
        Assert.False(engine.p_SCar.IsPlaying);
        play.Do(() => engine.Play(PlayAudioCar.Stopping, CAR_TYPE.POLICE_CAR)).Frames(2);
        Assert.False(engine.p_SMove.IsPlaying);
        Assert.True(engine.p_SStop!.IsPlaying);
        Assert.True(play.Heard(PlayAudioCar.BrakeSound));
        play.Do(() => engine.Play(PlayAudioCar.Idling, CAR_TYPE.POLICE_CAR)).Frames(2);
        Assert.True(engine.p_SIdle!.IsPlaying);
        Assert.False(engine.p_SStop.IsPlaying);
    }
}

/// <summary>
/// Checks that a line grows along its points over time and reports its completion a single time.
/// </summary>
public class LinePainterTests
{
    [Fact]
    public void A_line_is_drawn_stretch_by_stretch_at_its_speed_and_says_once_when_it_is_whole()
    {
        LinePainter painter = null!;
        var done = 0;
        using var play = Play.Start(stage =>
        {
            // Two stretches of 400 units at a right angle, 800 in all, so the first check can fall
            // within the first stretch.
            var node = stage.Add("Line").Line(8, new Vector2(0, 0), new Vector2(400, 0), new Vector2(400, 400));
            painter = node.Attach(new LinePainter { OnDrawComplete = () => done++ });
        }).Frames(2);
        play.Do(painter.Draw).Wait(0.5f);
        var points = painter.Node.Require<LineView>().Points;
        Assert.InRange(points[1].X, 150, 250);
        // Points not reached yet lie on the moving tip, so the corner and the end coincide while
        // the first stretch is being drawn.
        Assert.Equal(points[1], points[2]);
        Assert.Equal(0, done);
        play.Wait(2);
        Assert.Equal([new(0, 0), new(400, 0), new(400, 400)], painter.Node.Require<LineView>().Points);
        // The play runs on after the line is whole, so a painter that reported on each later frame
        // would give more than 1.
        Assert.Equal(1, done);
        Assert.True(painter.m_IsDrawComplete);
    }
}

/// <summary>
/// Steps clocks by hand to pin down how they run out, loop, pause and deal with rounding.
/// </summary>
public class ClockTests
{
    [Fact]
    public void A_clock_times_out_at_the_end_of_each_period_again_when_it_loops_and_once_when_it_does_not_and_waits_while_paused()
    {
        var looping = new Clock(1, loop: true);
        var outs = 0;
        looping.OnTimeOut += () => outs++;
        // Time counts down from 1: the first step leaves 0.4, the second passes zero and times
        // out, and the next two repeat this, giving 0, 1, 1, 2.
        int[] after = [.. Enumerable.Range(0, 4).Select(_ =>
        {
            looping.UpdateTime(0.6f);
            return outs;
        })];
        Assert.Equal([0, 1, 1, 2], after);
        // The clock starts again at its full period. The 0.2 by which the step overshot is
        // dropped, as carrying it over would leave less than 1 here.
        Assert.Equal(1, looping.Time, 0.001f);

        var once = new Clock(1, loop: false);
        var onceOuts = 0;
        once.OnTimeOut += () => onceOuts++;
        once.UpdateTime(0.5f);
        once.Pause();
        once.UpdateTime(5);
        // The five seconds spent paused change neither the time left nor the running time.
        Assert.Equal((0.5f, 0.5f, 0), (once.Time, once.Runtime, onceOuts));
        once.Resume();
        once.UpdateTime(0.6f);
        once.UpdateTime(0.6f);
        // The first step after the pause ends the clock, and Runtime keeps the whole step: 0.5 +
        // 0.6 = 1.1. The second step finds it inactive and adds nothing.
        Assert.Equal((1, false, 1.1f), (onceOuts, once.IsActive, once.Runtime));
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2.5f, 150)]
    public void A_clock_stepped_by_sixtieths_times_out_on_the_frame_that_uses_up_its_period(float seconds, int frames)
    {
        var clock = new Clock(seconds, loop: false);
        var (at, frame) = (0, 0);
        // The limit of twice the expected frames ends the loop if the clock does not run out; the
        // frame noted then stays 0 and the check fails.
        while (clock.IsActive && frame < 2 * frames)
        {
            // Sixtieths added up as floats need not reach the period exactly, so a clock that
            // compared without tolerance could end a frame late.
            clock.UpdateTime(Time.UnscaledDelta);
            frame++;
            if (!clock.IsActive)
                at = frame;
        }
        Assert.Equal(frames, at);
    }
}
