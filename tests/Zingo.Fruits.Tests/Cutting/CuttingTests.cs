/*
 * Plays the cutting board from the waiting fruit to the plated result, by simulated touch, and
 * checks the cutting, the layout, the camera and the scene that follows. The fruit is stored in
 * Prefs before the scene starts. Tests then cut with CutToTheEnd or CutUntil, copy the hints of
 * the hand, or draw the knife themselves along the dots of CheckCutManager. What must hold in the
 * drawn frames, such as the cook ducking or the kitchen filling the screen, is recorded by a Draw
 * callback during the run and judged once the cutting is over.
 */
using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

public sealed class CuttingTests
{
    /// <summary>
    /// Tests that do not name a ratio run on the Wide screen, which matters where they compare
    /// positions or sizes.
    /// </summary>
    static Play OnTheBoard(Fruit_Name fruit, ScreenRatio ratio = ScreenRatio.Wide) =>
        Play.Start(GlobalDefine.FRUITS_COOKING, ratio: ratio, before: () => Prefs.Set(DataCtr.NameFruit, fruit.ToString())).UntilReady();

    [Theory]
    [InlineData(Fruit_Name.Apple)]
    [InlineData(Fruit_Name.Banana)]
    [InlineData(Fruit_Name.Cherries)]
    [InlineData(Fruit_Name.Grape)]
    [InlineData(Fruit_Name.Mango)]
    [InlineData(Fruit_Name.Orange)]
    [InlineData(Fruit_Name.Pineapple)]
    [InlineData(Fruit_Name.Strawberry)]
    [InlineData(Fruit_Name.Watermelon)]
    public void Every_fruit_is_worked_by_touch_to_its_plate_and_then_the_stored_recipe_opens(Fruit_Name fruit)
    {
        using var play = OnTheBoard(fruit);
        play.CutToTheEnd();
        // Cherries and grapes end with the sound "Exactly", the other fruits with "Win". Both are
        // checked after the run, as the scene has already changed by then.
        Assert.True(play.Heard(fruit is Fruit_Name.Cherries or Fruit_Name.Grape ? "Exactly" : "Win"));
        Assert.Equal(GlobalDefine.FRUITS_MENU, play.Scene);
    }

    /// <summary>
    /// Follows one apple through the real menus instead of starting on the board, so the choice
    /// made in the kitchen is carried along. The cuts are drawn by hand here, and the juice scene
    /// must follow, not the menu that the tests started on the board end in.
    /// </summary>
    [Fact]
    public void From_the_island_a_childs_apple_goes_from_the_kitchen_to_the_board_is_peeled_cut_and_plated_and_becomes_juice_by_touch()
    {
        using var play = Play.Start().ToFruitMenu().ChooseFruit(Fruit_Name.Apple).ChooseStep("MenuCooking", GlobalDefine.FRUITS_MENU_COOKING);
        play.Wait(1.5f).Tap("Slot 3").UntilScene(GlobalDefine.FRUITS_COOKING, 15).UntilReady();
        play.Drag("Apple", (Target)CuttingTemplates.BoardAt, 0.6f).Wait(0.5f);
        var board = play.Get<CutAppleCtr>();
        while (play.Read(() => board.CountCut) < 2)
        {
            // A new line is ready only when the manager is waiting and the knife is visible. The
            // dots and the knife's place are read after that, since they differ from line to line.
            play.Until(() => play.Read(() => CheckCutManager.ST_Instance!.IsWaiting && CheckCutManager.ST_Instance.Knife!.m_Skin!.IsActiveInScene), 5);
            var check = play.Get<CheckCutManager>();
            var (first, last) = play.Read(() => (check.Dots[0].Position, check.Dots[^1].Position));
            var knife = play.Read(() => check.Knife!.m_Skin!.Position);
            // The stroke runs 1.2 times the span of the dots, because the last dot lies short of
            // the line's end. With dots from 300 down to 60 the span is -240, so a knife at 300 is
            // drawn by -288 to 12.
            play.DragAlong([(Target)knife, (Target)(knife + (last - first) * 1.2f)], 0.8f).Wait(0.3f);
        }
        Assert.Equal(3, play.Read(() => KnifeCookingCtr.ST_Instance!.PeeledStrips.Count));
        play.UntilSound("Boost-Excited", 10).UntilSound("Win", 10);
        Assert.True(play.Read(() => board.m_ResultCutFruits!.IsActiveInScene));

        // The juice the kitchen chose follows, and its end is the step menu with the kitchen done.
        play.UntilScene(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Juice), 10).MakeJuice();
        Assert.Equal(1, play.Read(() => DataCtr.GetStatus(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MenuCooking))));
        play.Tap(KitButtons.HomeButtonName).Wait(0.5f).Tap(KitButtons.HomeButtonName).UntilScene(GlobalDefine.FRUITS_MENU);
    }

    /// <summary>
    /// The ratios are listed by hand, not taken from the enum, so a new ratio is not tested until
    /// it is added here. The method is public because CuttingViewTests uses it too.
    /// </summary>
    public static TheoryData<Fruit_Name, ScreenRatio> EveryFruitAtEveryRatio()
    {
        var data = new TheoryData<Fruit_Name, ScreenRatio>();
        foreach (var fruit in Enum.GetValues<Fruit_Name>())
            foreach (var ratio in new[] { ScreenRatio.Tablet, ScreenRatio.Wide, ScreenRatio.Phone })
                data.Add(fruit, ratio);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryFruitAtEveryRatio))]
    public void The_fruit_stands_large_and_whole_beside_the_board_and_the_cook_on_every_screen(Fruit_Name fruit, ScreenRatio ratio)
    {
        using var play = OnTheBoard(fruit, ratio).Wait(0.5f);
        var board = play.Read(() => play.Find("Fruit").Descendants().First(node => node.Name == "Board").Path);
        // Fruit waits to be picked up under one of two controllers, the second for grapes. Only
        // active nodes count, and their paths are kept because the layout checks take paths.
        var waiting = play.Read(() => play.All<PickFruitsContr>().Select(pick => pick.Node).Concat(play.All<PickGrapesCtr>().Select(pick => pick.Node))
            .Where(node => node.IsActiveInScene).Select(node => node.Path).ToArray());
        const string cook = $"Kitchen/{KitchenSetting.CookName}";
        play.Whole("at the start", 0.3f, [board]).Whole("at the start", 0.1f, waiting).Whole("at the start", 0.12f, [cook])
            .Fills("at the start", 0.55f, [.. waiting, board, cook]);
        // With no fruit waiting beside the board there is nothing more to measure, and the
        // Aggregate below would throw on an empty array.
        if (waiting.Length == 0)
            return;
        // Several pieces, such as a handful of cherries, are measured together by the box around
        // them all.
        var all = waiting.Select(play.Drawn).Aggregate((one, other) => one.Union(other));
        // On a view 1100 high the waiting fruit must be at least 143 tall.
        Assert.True(all.Height >= 0.13f * play.Read(() => Camera.Main.View.Height), $"the {fruit} is only {all.Height} tall");
    }

    /// <summary>
    /// As the hand alone leads, this proves that a hint comes for every move a fruit needs and that
    /// following it is enough. More than 20 moves count as stuck.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryFruitAtEveryRatio))]
    public void A_child_who_only_copies_the_hand_after_each_stop_works_every_fruit_to_its_plate(Fruit_Name fruit, ScreenRatio ratio)
    {
        using var play = OnTheBoard(fruit, ratio);
        var screen = Screen.SizeOf(ratio);
        // The plated result, or the grapes gathered on the board, ends what waits for the child.
        var cutter = play.Get<CutFruitsCtr>();
        // Grapes are not cut into a plated result, so their end is told by the gathered bunch in
        // m_ObjFinal.
        var result = cutter is CutGrapeCtr grapes ? grapes.m_ObjFinal! : cutter.m_ResultCutFruits!;
        // The scene is asked first: once the board has given way to the next scene, the result
        // node is no longer looked at.
        bool Done() => play.Scene != GlobalDefine.FRUITS_COOKING || play.Read(() => result.IsActiveInScene);
        for (var move = 1; !Done(); move++)
        {
            Assert.True(move <= 20, $"the {fruit} is not done after {move - 1} moves");
            // Done ends the wait as well, because no hint follows the last move. Twice the idle
            // time leaves room for the animation that runs before the game is idle.
            play.Until(() => play.HintedSinceTouch || Done(), 2 * CutFruitsCtr.IdleSeconds, $"the hint before move {move}");
            if (Done())
                break;
            var hint = play.Hint!.Value;
            Assert.True(Rect.Between(hint.From, hint.To) is { Left: > 0, Bottom: > 0 } shown && shown.Right < screen.X && shown.Top < screen.Y,
                $"the hint before move {move} of the {fruit}, {hint.From} to {hint.To}, leaves the screen");
            // A sound answers the move, but the last one may instead be answered by the result or
            // the change of scene.
            play.Follow(hint).Until(() => play.SoundsSinceTouch.Count > 0 || Done(), 3, $"an answer to move {move}");
        }
        play.UntilScene(GlobalDefine.FRUITS_MENU, 15);
    }

    /// <summary>One frame of the end: the camera's half height, what it shows, the cook's box and the counter's top.</summary>
    sealed record EndFrame(float Size, Rect View, Rect Cook, float Counter);

    [Theory]
    [MemberData(nameof(EveryFruitAtEveryRatio))]
    public void As_the_camera_closes_in_on_the_dish_the_cook_ducks_behind_the_counter_inside_the_screen_and_pops_up_as_it_draws_back(Fruit_Name fruit, ScreenRatio ratio)
    {
        // The list is filled by the Draw callback during the whole run, and the checks after it
        // look for the close view, then for the frames before, during and after it.
        var frames = new List<EndFrame>();
        var options = new PlayOptions
        {
            Scene = GlobalDefine.FRUITS_COOKING,
            Ratio = ratio,
            Before = () => Prefs.Set(DataCtr.NameFruit, fruit.ToString()),
            Draw = () =>
            {
                // Frames in which the kitchen is not standing, as during loading or after the
                // change of scene, are left out, so index 0 is the first frame with cook and
                // counter.
                if (World.Find<KitchenCook>() is { } cook && World.Find("Kitchen/Counter") is { } counter)
                    frames.Add(new(Camera.Main.HalfHeight, Camera.Main.View, cook.Require<RigView>().Bounds, counter.Require<SpriteView>().Bounds.Top));
            },
        };
        using var play = Play.Start(options).UntilReady();
        play.CutToTheEnd();

        var size = frames[0].Size;
        // The camera counts as close within one unit of ZoomSize. The index must be above 0, which
        // rules out both "never" (-1) and a camera that was already close at the start.
        var close = frames.FindIndex(frame => frame.Size <= CutFruitsCtr.ZoomSize + 1);
        Assert.True(close > 0, $"the camera never closed in on the {fruit}");
        // What the counter hides of the cook is never cut at the screen's edge.
        var cut = frames.Where(frame => frame.Cook.Top > frame.Counter && frame.Cook with { Min = new(frame.Cook.Left, MathF.Max(frame.Cook.Bottom, frame.Counter)) } is var shown
            && (!frame.View.Grown(1).Contains(shown.Min) || !frame.View.Grown(1).Contains(shown.Max))).ToList();
        Assert.True(cut.Count == 0, $"the cook is cut at the screen's edge in {cut.Count} of {frames.Count} frames, first {(cut is [var one, ..] ? one : null)}");
        var seen = frames.Where(frame => frame.Size <= CutFruitsCtr.ZoomSize + 1 && frame.Cook.Top > frame.Counter).ToList();
        Assert.True(seen.Count == 0, $"the cook looks over the counter in {seen.Count} frames of the close view, first {(seen is [var peek, ..] ? peek : null)}");
        // Looks only at frames after the last close one. The cook stands again when the view is
        // back to 99 percent of its first size and he rises at least three quarters as far over
        // the counter: 300 if it was 400.
        var standing = frames[(frames.FindLastIndex(frame => frame.Size <= CutFruitsCtr.ZoomSize + 1) + 1)..]
            .Count(frame => frame.Size >= 0.99f * size && frame.Cook.Top - frame.Counter >= 0.75f * (frames[0].Cook.Top - frames[0].Counter));
        // More than 30 such frames are asked for, so that he is really seen and does not just
        // flash up before the scene changes.
        Assert.True(standing > 30, $"after the close view the cook stands up again for only {standing} frames");
    }

    [Fact]
    public void The_mangos_cut_halves_melt_into_its_cubes_rather_than_vanish()
    {
        using var play = OnTheBoard(Fruit_Name.Mango);
        var cutter = play.Get<CutMangoCtr>();
        play.CutUntil(() => cutter.m_ResultCut2!.IsActiveInScene);
        // The sprites are collected while the halves are shown and kept, so that their colour can
        // still be read after the cubes have taken over.
        var halves = play.Read(() => cutter.m_ResultCut2!.AllInChildren<SpriteView>());
        Assert.NotEmpty(halves);
        // Half way through the melt the halves must be neither gone nor solid. The wide range from
        // 0.1 to 0.9 allows for a few frames of delay in noticing the cubes.
        play.Until(() => cutter.m_Result!.IsActiveInScene, 3).Wait(CutMangoCtr.MeltSeconds / 2);
        Assert.All(play.Read(() => halves.Select(half => (half.Node.IsActiveInScene, half.Color.A)).ToArray()),
            half => Assert.True(half.IsActiveInScene && half.A is > 0.1f and < 0.9f, $"a half is at {half} half way through the melt"));
        play.Wait(CutMangoCtr.MeltSeconds / 2 + 0.1f);
        Assert.All(play.Read(() => halves.Select(half => half.Color.A).ToArray()), alpha => Assert.Equal(0, alpha));
    }

    [Fact]
    public void The_pineapple_is_cut_in_two_and_its_right_half_jumps_onto_the_side_plate_while_the_half_left_shows_its_face_with_a_hop()
    {
        using var play = OnTheBoard(Fruit_Name.Pineapple);
        var cutter = play.Get<CutPineppleCtr>();
        var halves = cutter.m_ResultCut2!.Require<ResultCu2tPineappleCtr>();
        var (right, face) = (halves.m_HalftFruitRight!, halves.m_TranSkin2!);
        // The right half exists twice: the one that jumps, and this one lying on the plate, which
        // is shown when the first lands.
        var onPlate = right.Require<FruitPartCtr>().m_ObjFinal!;
        play.CutUntil(() => cutter.m_ResultCut2!.IsActiveInScene);
        Assert.False(play.Read(() => cutter.m_Cut1_1!.IsActiveInScene));
        // The clip may have sounded earlier in the cutting, so only the increase from here on is
        // checked.
        var heard = play.Sounds.Count(clip => clip == "jump-01");
        Assert.True(play.Read(() => right.IsActiveInScene && face.LocalScale.X == 0));

        // It arcs over to the plate, and only once it lands does the face begin to grow in under its sliding mask.
        var (top, grownBefore) = (float.MinValue, 0f);
        // The condition also samples: while the jumping half is visible it keeps its highest point
        // and the latest scale of the face. Once the half is hidden both values stand still, so
        // grownBefore tells how far the face had grown before the landing.
        play.Until(() =>
        {
            if (right.IsActiveInScene)
                (top, grownBefore) = (MathF.Max(top, right.Position.Y), face.LocalScale.X);
            return onPlate.IsActiveInScene;
        }, FruitPartCtr.DropSeconds + FruitPartCtr.JumpSeconds + 0.2f);
        // The half must rise more than 100 above its place on the plate; sliding straight across
        // would not reach that.
        Assert.True(top > play.Read(() => onPlate.Position.Y) + 100, "the half does not arc over to the plate");
        Assert.Equal(0, grownBefore);
        play.Wait(ResultCu2tPineappleCtr.GrowSeconds + 0.1f);
        Assert.False(play.Read(() => right.IsActiveInScene));
        Assert.Equal(Vector3.One, play.Read(() => face.LocalScale));
        Assert.Equal(halves.m_MaskToX, play.Read(() => halves.m_TransMask!.LocalPosition.X));
        // Exactly one more jump sound: the hop of the half that is left.
        Assert.Equal(heard + 1, play.Sounds.Count(clip => clip == "jump-01"));
        play.Whole("with the half on the plate", 0.02f, [play.Read(() => onPlate.Path), play.Read(() => face.Path)]);

        // On the plate it lies face up, as long as the fruit it was cut from, not a round slice.
        var half = play.Drawn(play.Read(() => onPlate.Path));
        Assert.True(half.Width >= 0.85f * SlicedBoards.PineappleBody * CuttingTemplates.Large, $"the half on the plate is only {half.Width} long");
        // A slice seen from its cut side would be about as wide as tall, so the width must be at
        // least 1.7 times the height, for example 340 by 200.
        Assert.True(half.Width >= 1.7f * half.Height, $"the half on the plate is {half.Width} by {half.Height}, round rather than long");

        // The half left is cut into rings; the one on the side plate stays.
        play.CutUntil(() => cutter.m_Result!.IsActiveInScene);
        Assert.True(play.Read(() => onPlate.IsActiveInScene && !cutter.m_ResultCut2!.IsActiveInScene && !cutter.m_Cut5!.IsActiveInScene));
    }

    [Theory]
    [InlineData(Fruit_Name.Banana, ScreenRatio.Wide)]
    [InlineData(Fruit_Name.Orange, ScreenRatio.Tablet)]
    [InlineData(Fruit_Name.Watermelon, ScreenRatio.Phone)]
    public void The_plated_result_settles_on_the_middle_of_the_board_as_the_camera_draws_back(Fruit_Name fruit, ScreenRatio ratio)
    {
        using var play = OnTheBoard(fruit, ratio);
        var cutter = play.Get<CutFruitsCtr>();
        // "Win" sounds before the plate has come to rest, so its travelling time and a little more
        // must pass before the exact position is compared.
        play.CutUntil(() => play.Heard("Win"), 90).Wait(CutFruitsCtr.PlateSeconds + 0.2f);
        var result = cutter.m_ResultCutFruits!;
        Assert.Equal(CuttingTemplates.BoardAt, play.Read(() => result.Position));
        var board = play.Read(() => play.Find("Fruit").Descendants().First(node => node.Name == "Board").Path);
        var (plate, onBoard) = (play.Drawn(result.Path), play.Drawn(board));
        // The plate's centre must be on the board, while its sides may stand out by up to 20
        // units.
        Assert.True(onBoard.Contains(plate.Center) && plate.Left > onBoard.Left - 20 && plate.Right < onBoard.Right + 20,
            $"the {fruit}'s plate {plate} is not on the board {onBoard}");
        play.Whole("with the result plated", 0.2f, [result.Path]);
    }

    public static TheoryData<Fruit_Name, ScreenRatio> LongFruitsAtEveryRatio()
    {
        var data = new TheoryData<Fruit_Name, ScreenRatio>();
        foreach (var fruit in new[] { Fruit_Name.Banana, Fruit_Name.Pineapple })
            foreach (var ratio in KitchenLayout.Ratios)
                data.Add(fruit, ratio);
        return data;
    }

    [Theory]
    [MemberData(nameof(LongFruitsAtEveryRatio))]
    public void While_the_fruit_is_cut_the_board_and_the_fruit_on_it_hold_the_middle_of_the_screen_with_the_cook_whole(Fruit_Name fruit, ScreenRatio ratio)
    {
        using var play = OnTheBoard(fruit, ratio);
        // Stops at the first cutting line, with its dots laid out and the knife waiting. That is
        // the view the child has while cutting, not the one at the start.
        play.CutUntil(() => CheckCutManager.ST_Instance is { IsWaiting: true, Dots.Count: > 0 }).Wait(0.3f);
        var view = play.Read(() => Camera.Main.View);
        var board = play.Read(() => play.Find("Fruit").Descendants().First(node => node.Name == "Board").Path);
        // The side plate is left out because it stands beside the work and would pull the centre
        // of the joined box away from the fruit.
        var work = play.Read(() => play.Get<CutFruitsCtr>().m_CutFruits!.Children.Where(child => child.IsActive && child.Name != "Side Plate").Select(child => child.Path).ToArray());
        var onBoard = play.Drawn(board);
        // Parts that draw nothing give an empty box, which must not enter the union.
        var worked = work.Select(play.Drawn).Where(box => !box.IsEmpty).Aggregate((one, other) => one.Union(other));
        // Screens wider than 16:9 are treated as 16:9. A view of 2400 by 1080 counts as 1920 wide,
        // so a third is 640: the board must reach 320 to either side of the centre, and the
        // fruit's centre may be off by 160.
        var third = MathF.Min(view.Width, view.Height * 16 / 9) / 3;
        Assert.True(onBoard.Left <= view.Center.X - third / 2 && onBoard.Right >= view.Center.X + third / 2, $"the board {onBoard} does not cover the middle third of {view}");
        Assert.InRange(worked.Center.X, view.Center.X - third / 4, view.Center.X + third / 4);
        play.Whole("while cutting", 0.3f, [board]).Whole("while cutting", 0.12f, [$"Kitchen/{KitchenSetting.CookName}"]);
    }

    /// <summary>
    /// One watermelon line is tried in three ways: a crooked stroke let go half way, the return
    /// after it, and the knife left alone until it shows the stroke by itself.
    /// </summary>
    [Fact]
    public void The_knife_follows_only_its_line_goes_back_when_let_go_early_and_shows_the_way_by_itself()
    {
        using var play = OnTheBoard(Fruit_Name.Watermelon);
        play.Until(() => play.Read(() => CheckCutManager.ST_Instance!.Knife!.m_Skin!.IsActiveInScene), 5);
        var check = play.Get<CheckCutManager>();
        var knife = play.Find(CookingScene.KnifeName);
        var start = play.Read(() => knife.Position);
        Assert.Equal(5, check.Dots.Count);

        // Sideways and half way down: the knife keeps its x, the dots behind it go, and letting go sends it back.
        play.Press((Target)start).Move((Target)(start + new Vector3(300, -150, 0)), 0.5f);
        // The finger went 300 to the right, but the line is vertical, so only the downward part of
        // the movement may reach the knife.
        Assert.Equal(start.X, play.Read(() => knife.Position.X), 3);
        Assert.True(play.Read(() => knife.Position.Y) < start.Y - 100);
        Assert.Contains(check.Dots, dot => !dot.Require<AnimDotCtr>().p_IsShow);
        Assert.True(play.Heard("Knife-Cut-One"));
        play.Release().Wait(0.4f);
        Assert.Equal(start, play.Read(() => knife.Position));
        // A broken-off stroke leaves no trace: the dots hidden behind the knife are shown again
        // along with its return.
        Assert.All(check.Dots, dot => Assert.True(dot.Require<AnimDotCtr>().p_IsShow));

        // Left alone for two seconds, the knife goes to the fourth dot and back to the first.
        play.Wait(2.2f);
        // At 2.2 seconds the demonstration has just begun, with its sound and the knife on its way
        // down; one second later the knife must be back at the first dot.
        Assert.True(play.Heard("Rise-Up"));
        Assert.True(play.Read(() => knife.Position.Y) < start.Y - 50);
        play.Wait(1);
        Assert.Equal(check.Dots[0].Position, play.Read(() => knife.Position));
    }

    /// <summary>
    /// The expected size is half the height of the view. It depends on the fruit as well as on the
    /// screen: on the Tablet grapes get 750 and the apple 640.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet, Fruit_Name.Grape, 750)]
    [InlineData(ScreenRatio.Tablet, Fruit_Name.Apple, 640)]
    [InlineData(ScreenRatio.Wide, Fruit_Name.Grape, 550)]
    public void The_camera_fits_the_board_to_the_screen(ScreenRatio ratio, Fruit_Name fruit, float size)
    {
        using var play = OnTheBoard(fruit, ratio);
        Assert.Equal(size, play.Read(() => Camera.Main.HalfHeight));
    }

    [Fact]
    public void A_line_lays_its_dots_from_the_start_and_never_on_its_end()
    {
        // Steps of 80 from 300 give 300, 220, 140 and 60; the next would be -20, beyond the end at
        // 0.
        Assert.Equal([300f, 220, 140, 60], CheckCutManager.DotPlaces(new(0, 300, 0), Vector3.Zero, 80, vertical: true).Select(dot => dot.Y));
        // The second step would land on 160, exactly the end, so that dot is left out and two
        // remain.
        Assert.Equal([0f, 80], CheckCutManager.DotPlaces(Vector3.Zero, new(160, 0, 0), 80, vertical: false).Select(dot => dot.X));
        // A vertical line is laid downwards, so one whose end lies above its start gets no dots.
        Assert.Empty(CheckCutManager.DotPlaces(Vector3.Zero, new(0, 10, 0), 80, vertical: true));
    }
}

public sealed class CuttingViewTests
{
    /// <summary>
    /// However far down the camera looks as it closes in on the dish and draws back, the kitchen fills the screen to its
    /// foot: under the cupboards the floor, never the bare wall.
    /// </summary>
    [Theory]
    [MemberData(nameof(CuttingTests.EveryFruitAtEveryRatio), MemberType = typeof(CuttingTests))]
    public void The_kitchen_fills_the_screen_to_its_foot_in_every_frame_of_the_board(Fruit_Name fruit, ScreenRatio ratio)
    {
        // Both variables are filled by the Draw callback. Bare keeps a message for each failing
        // frame, so that the first can be shown with its time.
        var (frames, bare) = (0, new List<string>());
        var options = new PlayOptions
        {
            Scene = GlobalDefine.FRUITS_COOKING,
            Ratio = ratio,
            Before = () => Prefs.Set(DataCtr.NameFruit, fruit.ToString()),
            Draw = () =>
            {
                if (World.Find("Kitchen") is not { } kitchen)
                    return;
                frames++;
                // The lower edge of the lowest piece is the kitchen's foot. A counter or floor
                // that is not found is skipped, but with neither present Min throws.
                var foot = new[] { "Counter", "Floor" }.Select(name => kitchen.Find(name)).OfType<Node>().Min(piece => piece.Require<SpriteView>().Bounds.Bottom);
                if (foot > Camera.Main.View.Bottom + 1)
                    bare.Add($"the kitchen ends at {foot} over the screen's foot {Camera.Main.View.Bottom} at {Time.SinceSceneLoad:0.00} s");
            },
        };
        using var play = Play.Start(options).UntilReady();
        play.CutToTheEnd();
        // More than 100 frames must have been seen, as a run in which the callback never found the
        // kitchen would also report no bare ones.
        Assert.True(frames > 100 && bare.Count == 0, $"{bare.Count} of {frames} frames: {bare.FirstOrDefault()}");
    }
}
