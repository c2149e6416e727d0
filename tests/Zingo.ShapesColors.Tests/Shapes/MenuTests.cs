/*
 * Drives the shapes menu through its whole course: the row slides in and settles, is dragged or
 * flung, and a tap brings a side button to the middle or chooses the centred one. After a choice
 * the camera pans over the meadow, the chosen shape greets and its scene opens. Tests that go on
 * to choose wait for the row to settle first, because earlier touches are not taken. The layout is
 * checked in several screen ratios, and the name of the scene last chosen, kept in a static field,
 * decides where the row settles when the menu opens.
 */
using Zingo.Mechanics.ShapeParts;
using Zingo.ShapesColors.Shapes;
using Zingo.Mechanics.OldPacks;
using Zingo.ShapesColors.Shapes.Menu;
using Zingo.ShapesColors.Shapes.Ui;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

/// <summary>The shapes menu's row of buttons on their platform, as a child drags, flings and taps it.</summary>
public sealed class MenuTests
{
    /// <summary>
    /// The row belongs to the menu that is open, so a test that opens the menu again must call this
    /// again instead of keeping the old one.
    /// </summary>
    static ButtonController Row(Play play) => play.Find(ShapeMenuScene.RowName).Require<ButtonController>();

    /// <summary>The buttons stand a spacing apart, one after another, and reach past both edges of the screen.</summary>
    static void Unbroken(Play play, ButtonController row)
    {
        // Sorted by place, because a row that goes round does not keep its buttons on the screen
        // in list order. Zipping the sorted places with themselves less the first then pairs each
        // button with its right-hand neighbour: a, b, c gives (a, b) and (b, c).
        var places = row.Buttons.Select(button => button.Position.X).Order().ToList();
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(ShapeMenuScene.Spacing, pair.Second - pair.First, 2f));
        var view = play.Find("Main Camera").Require<Camera>().View;
        // The outermost buttons' middles must lie beyond the edges, so no end of the row can be
        // seen wherever it has been slid to.
        Assert.True(places[0] < view.Left && places[^1] > view.Right, "the row ends on the screen");
    }

    [Fact]
    public void From_the_island_the_row_is_flung_round_and_round_a_side_button_tapped_to_the_middle_and_the_centred_one_opens_its_scene()
    {
        using var play = Play.Start();
        play.ChooseOnIsland("Menu_Whale").UntilScene(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE).UntilReady().ToShapesMenu();
        var row = Row(play);
        play.Until(() => row.IsSettled, 5);
        Assert.Equal(0, row.CentredIndex);

        // Flung to the left again and again, the row brings the circle round a second time.
        var (travelled, last) = (0, row.CentredIndex);
        // Ends as soon as twelve buttons have gone by, and gives up after fourteen flings, so a
        // row that hardly moves fails at the check below instead of looping on.
        for (var fling = 0; fling < 14 && travelled < 12; fling++)
        {
            play.Drag(new Vector2(0, -200), new Vector2(-900, -200), 0.2f).Wait(0.25f);
            // Checked here while the row may still be gliding and again once it rests, since a gap
            // could open during the movement and be closed by the end.
            Unbroken(play, row);
            play.Until(() => row.IsSettled, 10);
            Unbroken(play, row);
            Assert.Equal(0, row.Buttons[row.CentredIndex].Position.X, 1.5f);
            // The step is counted round the circle of ten: from index 8 to index 1 it is (1 - 8 +
            // 10) % 10 = 3 buttons.
            travelled += (row.CentredIndex - last + 10) % 10;
            last = row.CentredIndex;
        }
        // Twelve is more than the ten buttons there are, so the circle has come round once and
        // begun again.
        Assert.True(travelled >= 12, $"the row went only {travelled} buttons round");

        var next = (row.CentredIndex + 1) % 10;
        var name = ShapeButtons.All[next];
        // The first tap on a side button only brings it to the middle; it takes the second tap, on
        // the next line, to choose it.
        play.Tap($"{ShapeMenuScene.RowName}/{name.Scene}/Shape").Until(() => row.IsSettled && row.CentredIndex == next, 5);
        play.Tap($"{ShapeMenuScene.RowName}/{name.Scene}/Shape").UntilSound(name.Type.Voice, 1);
        Assert.Equal(name.Scene, Prefs.GetString(MainMenuController.ChoiceKey, ""));
        Assert.All(row.Buttons, button => Assert.Null(button.Get<Body>()));

        // Home no longer answers while the chosen shape leaves.
        play.Tap(ShapeMenuScene.HomeButton).Wait(0.2f).Tap(ShapeMenuScene.HomeButton).UntilScene(name.Scene, 15);
        Assert.Equal(name.Type, MainMenuController.playingShape);
        // This is the name by which the reopened menu finds its place, so the row fetched below
        // has to settle on the same button.
        Assert.Equal(name.Scene, UIControllerShape.m_CurrentScene);
        play.Open(GlobalDefine.POMBYSHAPE_MENU).UntilReady();
        row = Row(play);
        play.Until(() => row.IsSettled, 5);
        Assert.Equal(next, row.CentredIndex);
    }

    [Fact]
    public void A_tap_on_a_shape_while_the_chosen_one_leaves_sparkles_and_the_chosen_scene_still_opens()
    {
        using var play = Play.Start(GlobalDefine.POMBYSHAPE_MENU);
        var row = Row(play.UntilReady());
        play.Until(() => row.IsSettled, 5);
        // The remainder makes the first button the neighbour of the last, so this holds whichever
        // button is centred.
        var (chosen, beside) = (ShapeButtons.All[row.CentredIndex], ShapeButtons.All[(row.CentredIndex + 1) % 10]);
        play.Tap($"{ShapeMenuScene.RowName}/{chosen.Scene}/Shape").UntilSound(chosen.Type.Voice, 1);
        foreach (var tapped in new[] { $"{ShapeMenuScene.RowName}/{beside.Scene}/Shape", $"{ShapeMenuScene.RowName}/{chosen.Scene}/Shape", ShapeMenuScene.HomeButton })
        {
            play.Wait(0.5f).Tap(tapped).Wait(0.1f);
            // Only sounds since the latest touch count, so the sparkle of one tap cannot stand in
            // for that of the next.
            Assert.True(play.SoundsSinceTouch.Contains(Effect.Twinkle.Sound), $"{tapped} tapped while the chosen shape leaves sparkles");
        }
        // Home is the last of the three tapped, so this shows that its tap did no more than
        // sparkle.
        Assert.False(play.Get<TwoTapButton>(ShapeMenuScene.HomeButton).IsArmed);
        play.UntilScene(chosen.Scene, 15);
    }

    [Fact]
    public void The_menus_figure_hovers_in_the_sky_above_the_row_and_turns_head_over_heels_when_a_shape_is_chosen()
    {
        using var play = Play.Start(GlobalDefine.POMBYSHAPE_MENU);
        var row = Row(play.UntilReady());
        var figure = play.Get<RigView>(ShapeMenuScene.FigureName);
        var view = play.Find("Main Camera").Require<Camera>().View;
        play.Until(() => row.IsSettled, 5);
        Assert.Equal(MainMenuController.FigureAnimation(MainMenuController.FigureWait), play.Read(() => figure.Animation));
        Rect Seen() => play.Read(() => figure.Bounds);
        var hovering = Seen();
        var tops = play.Read(() => row.Buttons.Max(button => button.Find("Shape")!.Require<RigView>().Bounds.Top));
        // A rectangle whose intersection with the view equals itself lies wholly inside the view.
        // The figure's lower edge is then held above the highest of the shapes.
        Assert.True(view.Intersection(hovering) == hovering && hovering.Bottom > tops, $"the figure at {hovering} is not whole in the sky above the row");

        // Its body, followed by a mark, is seen upright as it waits, upside down once as the chosen shape leaps, and upright
        // again as it flaps on.
        Node body = null!;
        // The mark rides on the rig's body bone, so its angle tells how the drawn figure is
        // turned, which the figure's bounds alone would not show.
        play.Do(() => body = play.Find(ShapeMenuScene.FigureName).Add("Mark").OnBone("body", figure));
        // The cosine makes the angle easy to judge: 1 is upright and -1 is upside down, and whole
        // turns make no difference. Above 0.95 the figure leans less than about 18 degrees; below
        // -0.9 it has turned past about 154.
        float Upright() => play.Read(() => MathF.Cos(body.Angle * MathF.PI / 180));
        Assert.True(play.Frames(2).Read(Upright) > 0.95f);
        play.Tap(new Vector2(0, -200)).Until(() => figure.Animation == MainMenuController.FigureAnimation(MainMenuController.FigureChoice), 2);
        var lowest = 1f;
        // Reads after every single frame and keeps the lowest value, because the figure is upside
        // down only briefly and a longer step could miss it.
        for (var i = 0; i < 60; i++)
            lowest = Math.Min(lowest, play.Frames(1).Read(Upright));
        Assert.True(lowest < -0.9f, $"the figure turned no further than {MathF.Acos(lowest) * 180 / MathF.PI:0} degrees");
        play.Wait(0.5f);
        Assert.True(play.Read(Upright) > 0.95f && view.Intersection(Seen()) == Seen(), "the figure did not come upright in the sky");
    }

    /// <summary>Steps frame by frame until the condition holds, and answers how many seconds that took.</summary>
    static float SecondsUntil(Play play, Func<bool> condition, float most)
    {
        // The condition is read before any frame is stepped, so one that already holds gives 0.
        // Each failed reading costs one frame, and the count fails the test when it reaches the
        // limit, so a wait never goes on without end.
        var frames = 0;
        while (!play.Read(condition))
        {
            Assert.True(frames++ < most * Time.FramesPerSecond, $"still waiting after {most} s");
            play.Frames(1);
        }
        return frames / (float)Time.FramesPerSecond;
    }

    [Theory]
    [InlineData(0, CMenuScene.CircleGreeting)]
    [InlineData(1, CMenuScene.OtherGreeting)]
    public void From_the_island_the_camera_pans_over_the_meadow_to_the_chosen_shape_which_greets_the_child_before_its_scene_opens(
        int index, float greeting)
    {
        using var play = Play.Start();
        play.ChooseOnIsland("Menu_Whale").UntilScene(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE).UntilReady().ToShapesMenu();
        var row = Row(play);
        var button = ShapeButtons.All[index];
        var tapped = $"{ShapeMenuScene.RowName}/{button.Scene}/Shape";
        // The circle is centred when the menu opens, so only the other shape needs a tap to bring
        // it to the middle. A further tap on the circle here would already choose it.
        if (row.CentredIndex != index)
            play.Tap(tapped).Until(() => row.IsSettled && row.CentredIndex == index, 5);
        var menu = play.Find("MainMenuController").Require<MainMenuController>();
        var view = menu.ShapeScrolling!.Require<CMenuScene>();
        var camera = play.Find("Main Camera");
        var slot = play.Find("MenuChoice");

        // The shape says its name and leaps; then the slot goes and the camera sets off along the meadow.
        play.Tap(tapped).UntilSound(button.Type.Voice, 1).Until(() => view.Node.IsActive, ButtonNumber.NextSceneSeconds + 0.5f);
        // By the time the view over the meadow is active the slot must be gone, and the controller
        // must know that it is scrolling and for which shape.
        Assert.False(slot.IsActive);
        Assert.True(menu.m_isShapeScrolling);
        Assert.Equal(button.Scene, menu.shapeName);
        play.Frames(2);
        Assert.True(play.Heard(ShapeMenuScene.ChoiceSound));
        var greeter = view.p_ShapeGOList.Single(shape => shape.Name.Contains(button.Scene));
        var halfway = 0f;
        // The condition does a second job while it is polled: it notes the first place where the
        // camera is seen past the middle of its way. If no such place is seen, halfway stays 0 and
        // the check after the pan fails.
        var pan = SecondsUntil(play, () =>
        {
            if (halfway == 0 && camera.Position.X > ShapeMenuScene.ScrollDistance / 2)
                halfway = camera.Position.X;
            return greeter.IsActive;
        }, 4);
        // The time runs until the greeter stands there, so this ties its coming to the length of
        // the pan, with a tenth of a second either way.
        Assert.InRange(pan, CMenuScene.PanSeconds - 0.1f, CMenuScene.PanSeconds + 0.1f);
        Assert.True(halfway > 0, "the camera jumped");

        // There only the chosen shape stands, whole on the screen, and the child hears it come and greet.
        Assert.Equal(ShapeMenuScene.ScrollDistance, camera.Position.X, 1f);
        // The list holds a figure for each choice, so the others must stay inactive or they would
        // stand in the greeter's place.
        Assert.All(view.p_ShapeGOList.Where(shape => shape != greeter), shape => Assert.False(shape.IsActive));
        play.Wait(0.4f);
        var seen = camera.Require<Camera>().View;
        var body = greeter.Require<RigView>().Bounds;
        Assert.True(body.Left > seen.Left && body.Right < seen.Right && body.Bottom > seen.Bottom, $"{body} not within {seen}");
        Assert.True(play.Heard(ShapeMenuScene.AppearSound));
        // The 0.4 s already waited is added, so the time counts from the greeter's coming and not
        // from this line.
        var hello = 0.4f + SecondsUntil(play, () => play.Heard(ShapeMenuScene.GreetingSound), 2);
        // The circle greets without a pause, so its greeting has been heard by the first reading
        // and hello is 0.4 + 0 = 0.4. The other shape waits for BeforeGreeting first, and its
        // range lies around that.
        Assert.InRange(hello, index == 0 ? 0.4f : CMenuScene.BeforeGreeting - 0.05f, index == 0 ? 0.45f : CMenuScene.BeforeGreeting + 0.1f);
        Assert.Equal(ShapeRigs.Greeters[index].Name, greeter.Require<RigView>().Rig!.Name);
        Assert.Equal(button.Name + ShapeRigs.MenuChoice, greeter.Require<RigView>().Current?.Name);
        // From the shape's coming to the scene: the wait before the greeting, the greeting, and the curtain's fade.
        var before = index == 0 ? 0 : CMenuScene.BeforeGreeting;
        // Carries on from hello, so leaving is also measured from the greeter's coming. The second
        // allowed beyond the greeting leaves room for the curtain.
        var leaving = hello + SecondsUntil(play, () => play.Scene == button.Scene, greeting + 3);
        Assert.InRange(leaving, before + greeting, before + greeting + 1);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("PombyShape_Circle", 0)]
    [InlineData("PombyShape_Rectangle", 2)]
    [InlineData("PombyShape_Watermelon", 9)]
    public void The_row_slides_in_and_settles_on_the_scene_last_chosen_or_on_the_circle(string? last, int centred)
    {
        // The name is put in place before the scene starts, since the row takes its resting place
        // from it while coming in. With null, as before any choice, it falls back to the circle.
        using var play = Play.Start(GlobalDefine.POMBYSHAPE_MENU, before: () => UIControllerShape.m_CurrentScene = last);
        var row = Row(play.UntilReady());
        play.Until(() => row.IsSettled, 5);
        Assert.Equal(centred, row.CentredIndex);
        // With index 9 in the middle this matters most: the buttons to its right have to come from
        // the start of the circle.
        Unbroken(play, row);
    }

    [Fact]
    public void A_touch_marks_the_menu_as_played_and_the_belt_runs_under_a_drag_without_straying_from_its_width()
    {
        using var play = Play.Start(GlobalDefine.POMBYSHAPE_MENU);
        var row = Row(play.UntilReady());
        var circle = play.Find($"{ShapeMenuScene.RowName}/PombyShape_Circle").Require<ButtonEvent>();
        Assert.True(circle.m_isFirstPlay);
        play.Until(() => row.IsSettled, 5);
        var belt = row.p_PlatformRenderer!;
        var start = belt.Size.X;
        var widths = new List<float>();
        play.Press(new Vector2(0, -200));
        for (var step = 0; step < 40; step++)
        {
            // Ten moves go to the left end and ten to the right, twice over. The finger thus
            // reverses under way and also rests at each end, so the belt is tried in both
            // directions and standing still.
            play.Move(new Vector2(step % 20 < 10 ? -600 : 600, -200), 0.15f);
            widths.Add(belt.Size.X);
        }
        play.Release();
        Assert.True(GameProfile.GetProfileBool(PROFILE_BOOL.NOFIRSTPLAY));
        Assert.False(circle.m_isFirstPlay);
        // More than two different widths are asked for, so a belt that only switched between two
        // sizes would not pass as running.
        Assert.True(widths.Distinct().Count() > 2, "the belt stood still under the drag");
        Assert.All(widths, width => Assert.InRange(width, start - ButtonController.PlatformSlack, start + ButtonController.PlatformSlack));
    }

    [Fact]
    public void Taps_and_drags_are_not_taken_before_the_row_first_settles_nor_after_a_choice()
    {
        using var play = Play.Start(GlobalDefine.POMBYSHAPE_MENU);
        var row = Row(play.UntilReady());
        // This drag starts while the row is still sliding in. Taken, it would carry the row off
        // the circle, so index 0 afterwards shows that it was ignored.
        play.Drag(new Vector2(300, -200), new Vector2(-600, -200), 0.2f).Until(() => row.IsSettled, 5);
        Assert.Equal(0, row.CentredIndex);
        // The tap chooses the centred button, and the drag follows 0.05 s later, when the row must
        // no longer answer.
        play.Tap(new Vector2(0, -200)).Wait(0.05f).Drag(new Vector2(300, -200), new Vector2(-600, -200), 0.2f).Wait(1);
        Assert.Equal(0, row.CentredIndex);
        Assert.True(row.IsDone);

        // Sent for the chosen button, the tongs come down into sight, close on it and take it up with them; then the
        // scene made ready would open.
        var tongs = play.Find("Tongs").Require<TongsControler>();
        var figure = tongs.m_Animator!;
        var circle = play.Find($"{ShapeMenuScene.RowName}/PombyShape_Circle");
        var (rest, view) = (circle.Position.Y, play.Find("Main Camera").Require<Camera>().View);
        // The tongs hang out of sight when even their lower edge is at or above the top of the
        // screen.
        Assert.False(figure.Bounds.Bottom < view.Top, "the tongs are in sight before they are sent");
        play.Do(() => row.PlayTongs(circle, "PombyShape_Circle")).Frames(2);
        Assert.True(tongs.IsEnabled && figure.IsEnabled);
        Assert.Equal(TongsControler.Chose, figure.Current?.Name);
        // Two frames after the tongs are sent the button still belongs to the row. It is taken by
        // changing its parent to the drag point, which the next line waits for; from then on it
        // moves with the tongs.
        Assert.Same(row.Node, circle.Parent);
        play.Until(() => circle.Parent == tongs.m_DragPoint, 3);
        Assert.True(figure.Bounds.Overlaps(view) && figure.Bounds.Bottom < rest + 50, $"the tongs at {figure.Bounds} did not come down to the button");
        Shot(play, "tongs-down");
        play.Until(() => figure.Current?.Name == TongsControler.Grip, 2).UntilSound(ShapeMenuScene.TongsSound, 1).Wait(1);
        Shot(play, "tongs-up");
        // The height is compared with the one noted before the tongs were sent, as the button's
        // place in the row is lost once it is lifted.
        Assert.True(circle.Position.Y > rest + 300, "the button stayed where it was");
        play.Until(() => tongs.m_isDone, 3);
    }

    /// <summary>Writes a picture of the moment when the variable ZINGO_TEST_SHOTS names a folder.</summary>
    static void Shot(Play play, string name)
    {
        // The pattern turns down an unset variable as well as an empty one, so an ordinary run
        // writes no pictures.
        if (Environment.GetEnvironmentVariable("ZINGO_TEST_SHOTS") is { Length: > 0 } folder)
            play.Shot(Path.Combine(folder, name + ".png"));
    }

    [Fact]
    public void Ten_minutes_of_sliding_the_row_leave_as_many_objects_as_the_first()
    {
        using var play = Play.Start(GlobalDefine.POMBYSHAPE_MENU);
        var row = Row(play.UntilReady());
        var centred = new HashSet<int>();
        GameCensus Slide(int times)
        {
            for (var i = 0; i < times; i++)
            {
                // A drag and six seconds of the settled row, a hundred times over.
                var (from, to) = i % 2 == 0 ? (500, -500) : (-500, 500);
                // Even turns drag left and odd ones right. The drag's 0.3 s and the wait of 5.7 s
                // make six seconds a turn.
                play.Drag(new Vector2(from, -200), new Vector2(to, -200), 0.3f).Wait(5.7f);
                centred.Add(row.CentredIndex);
            }
            return play.Game.Census();
        }

        // The first count is taken after ten turns and not at the start, so that what the menu
        // makes once on first use is not mistaken for growth. Ten and ninety turns of six seconds
        // make the ten minutes.
        var first = Slide(10);
        var last = Slide(90);
        Assert.True(row.IsSettled);
        // Guards the comparison below: a row that ignored the drags would keep its counts equal
        // without proving anything.
        Assert.True(centred.Count > 1, "the row never moved");
        Assert.Equal((first.Nodes, first.Components, first.Routines), (last.Nodes, last.Components, last.Routines));
        // Tweens come and go with movement, so they may be fewer at the end but not more, while
        // the other counts must match exactly.
        Assert.True(last.Tweens <= first.Tweens, $"tweens grew from {first.Tweens} to {last.Tweens}");
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_meadow_that_the_camera_pans_over_is_its_own_and_no_copy_of_the_menus(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.POMBYSHAPE_MENU, Ratio = ratio });
        var row = Row(play.UntilReady());
        play.Until(() => row.IsSettled, 5);
        var view = play.Find("MainMenuController").Require<MainMenuController>().ShapeScrolling!.Require<CMenuScene>();
        var camera = play.Find("Main Camera").Require<Camera>();
        var land = play.Find("Beyond/Land/Meadow");
        // Beyond the conveyor only the meadow's bands go on from the menu's; every thing that stands on them is its own.
        string[] bands = ["Zenith", "Sky", "hills-far", "hills", "grass-edge", "Ground", "Patch"];
        var rainbow = false;
        play.Tap($"{ShapeMenuScene.RowName}/{ShapeButtons.All[row.CentredIndex].Scene}/Shape")
            .Until(() => view.Node.IsActive, ButtonNumber.NextSceneSeconds + 0.5f);
        // Nine looks, an eighth of the pan apart, cover the way from its start to its end. The
        // wait after the last look lets the camera come to rest before the greeting's view is
        // taken.
        for (var moment = 0; moment <= 8; moment++)
        {
            var seen = camera.View;
            // Only what is active and within the camera's present view counts. The rainbow is left
            // out here because it is meant to be seen and has its own check.
            var copies = land.AllInChildren<Visual>().Where(visual => visual.Node.IsActiveInScene && visual.Bounds.Overlaps(seen))
                .Select(visual => visual.Node.Name).Where(name => !bands.Contains(name) && name != "rainbow").Distinct().ToList();
            Assert.True(copies.Count == 0, $"{ratio}, {camera.Node.Position.X:0}: the menu's {string.Join(", ", copies)} again, turned about");
            rainbow |= land.AllInChildren<Visual>().Any(visual => visual.Node.Name == "rainbow" && visual.Bounds.Overlaps(seen));
            play.Wait(CMenuScene.PanSeconds / 8);
        }
        var greeting = camera.View;
        var arch = land.Find("Far/Far Land/rainbow")!.Require<Visual>().Bounds;
        // The rainbow must have come into view during the pan and also lie between the left and
        // right edges when the camera has stopped.
        Assert.True(rainbow && arch.Left > greeting.Left && arch.Right < greeting.Right, $"{ratio}: the rainbow {arch} is not whole in {greeting}");
    }

    /// <summary>
    /// On the way to the greeting the far hills carry a little farm, a barn with a tree beside it, large enough to read as
    /// one and whole on the screen as the camera passes; it stays clear of the shape that greets at the end.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_pan_passes_a_farm_on_the_far_hills_that_reads_and_keeps_clear_of_the_greeting(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.POMBYSHAPE_MENU, Ratio = ratio });
        var row = Row(play.UntilReady());
        play.Until(() => row.IsSettled, 5);
        var view = play.Find("MainMenuController").Require<MainMenuController>().ShapeScrolling!.Require<CMenuScene>();
        var camera = play.Find("Main Camera").Require<Camera>();
        var stretch = play.Find("Beyond/Stretch");
        // Looks up the bounds afresh at each call, so every moment of the pan is judged by where
        // the thing is then.
        Rect Of(string name) => stretch.Find(name)!.Require<Visual>().Bounds;
        var (wholly, tallest) = (false, 0f);
        play.Tap($"{ShapeMenuScene.RowName}/{ShapeButtons.All[row.CentredIndex].Scene}/Shape")
            .Until(() => view.Node.IsActive, ButtonNumber.NextSceneSeconds + 0.5f);
        for (var moment = 0; moment <= 16; moment++)
        {
            var (seen, barn, tree) = (camera.View, Of("barn"), Of("tree"));
            // With its lowest and highest corners both in view a rectangle is wholly in view, and
            // barn and tree must be so at the same moment.
            if (seen.Contains(barn.Min) && seen.Contains(barn.Max) && seen.Contains(tree.Min) && seen.Contains(tree.Max))
            {
                wholly = true;
                // The smaller of the two counts, as a share of the screen's height, and the best
                // moment is kept. A barn of 200 and a tree of 150 on a screen of 1000 give 0.15,
                // just over the 0.14 asked for.
                tallest = Math.Max(tallest, Math.Min(barn.Height, tree.Height) / seen.Height);
                Shot(play, $"pan-farm-{ratio}-{moment}");
            }
            play.Wait(CMenuScene.PanSeconds / 16);
        }
        Assert.True(wholly && tallest > 0.14f, $"{ratio}: the barn {Of("barn")} and tree {Of("tree")} are {tallest:0.00} of the screen, or never whole in it");
        play.Wait(CMenuScene.BeforeGreeting + 0.5f);
        Shot(play, $"pan-greeting-{ratio}");
        var shapes = play.All<RigView>().Where(rig => rig.Node.IsActiveInScene && rig.Node.Name.StartsWith("Greeting ", StringComparison.Ordinal)).ToList();
        // Needed before the next check, which would pass on an empty list.
        Assert.NotEmpty(shapes);
        // The shape's bounds are grown by 40 on the way in, so the farm must keep a margin from it
        // and not merely avoid touching.
        Assert.All(shapes, shape => Assert.False(shape.Bounds.Grown(40).Overlaps(Of("barn")) || shape.Bounds.Grown(40).Overlaps(Of("tree")),
            $"{ratio}: the farm crowds the greeting {shape.Node.Name} {shape.Bounds}"));
    }

    /// <summary>
    /// When a shape is chosen, the menu's winged figure flies along as the camera pans over the meadow: it is in the
    /// picture all the way and hovers whole in the sky when the shape greets, clear of it. It stayed over the conveyor and
    /// was left behind.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_menus_figure_flies_along_the_pan_to_the_greeting(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.POMBYSHAPE_MENU, Ratio = ratio });
        var row = Row(play.UntilReady());
        play.Until(() => row.IsSettled, 5);
        var view = play.Find("MainMenuController").Require<MainMenuController>().ShapeScrolling!.Require<CMenuScene>();
        var (camera, figure) = (play.Find("Main Camera").Require<Camera>(), play.Find(ShapeMenuScene.FigureName).Require<RigView>());
        play.Tap($"{ShapeMenuScene.RowName}/{ShapeButtons.All[row.CentredIndex].Scene}/Shape")
            .Until(() => view.Node.IsActive, ButtonNumber.NextSceneSeconds + 0.5f);
        for (var moment = 0; moment <= 8; moment++)
        {
            var (seen, flying) = (camera.View, figure.Bounds);
            // During the pan it is enough that part of the figure is in the picture; only at the
            // greeting, below, must it be whole.
            Assert.True(seen.Overlaps(flying), $"{ratio}: {moment * CMenuScene.PanSeconds / 8:0.0} s into the pan the figure {flying} is out of the picture {seen}");
            play.Wait(CMenuScene.PanSeconds / 8);
        }
        play.Wait(CMenuScene.BeforeGreeting + 0.5f);
        var (picture, hovering) = (camera.View, figure.Bounds);
        // Single also demands that exactly one greeting figure is active, so the figure is
        // compared with the right shape.
        var shape = play.All<RigView>().Single(rig => rig.Node.IsActiveInScene && rig.Node.Name.StartsWith("Greeting ", StringComparison.Ordinal));
        Assert.True(picture.Contains(hovering.Min) && picture.Contains(hovering.Max) && !hovering.Overlaps(shape.Bounds),
            $"{ratio}: as {shape.Node.Name} {shape.Bounds} greets, the figure {hovering} is not whole in the sky {picture} beside it");
        Shot(play, $"figure-greeting-{ratio}");
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void When_the_row_stops_every_button_is_wholly_on_the_screen_or_wholly_off_it(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.POMBYSHAPE_MENU, Ratio = ratio });
        var row = Row(play.UntilReady());
        var view = play.Find("Main Camera").Require<Camera>().View;
        void Whole(string when)
        {
            var seen = 0;
            foreach (var button in row.Buttons)
            {
                // Pedestal and shape are taken together as one box, since either could stick out
                // past the edge while the other is inside.
                var box = button.Find("Pedestal")!.Require<Visual>().Bounds.Union(button.Find("Shape")!.Require<RigView>().Bounds);
                var inside = box.Left >= view.Left && box.Right <= view.Right;
                var outside = box.Right <= view.Left || box.Left >= view.Right;
                // A box that just touches an edge passes on whichever side it lies; only one that
                // crosses the edge is neither inside nor outside.
                Assert.True(inside || outside, $"{ratio}, {when}: the {button.Name} button at {box} is cut by the screen {view}");
                seen += inside ? 1 : 0;
            }
            // The count keeps the rule from being met by a row that has left the screen
            // altogether.
            Assert.Equal(3, seen);
        }

        play.Until(() => row.IsSettled, 5);
        Whole("at the start");
        // The slides go 800 left, 800 right and 600 left, so the row comes to rest from both
        // directions and after different lengths.
        foreach (var (from, to) in new[] { (300, -500), (-200, 600), (500, -100) })
        {
            play.Drag(new Vector2(from, -200), new Vector2(to, -200), 0.3f).Until(() => row.IsSettled, 10);
            Whole($"after a slide to {row.CentredIndex}");
        }
    }
}
