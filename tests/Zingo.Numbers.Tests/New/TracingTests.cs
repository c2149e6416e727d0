/*
 * Plays the tracing menu and the tracing scene by touch and checks the state that the row and the
 * pen leave behind. Tests set SceneTracingManager.p_idPrefabPlaying before the start to choose the
 * digit, except the one that reaches it from the main menu. In the scene they take the current
 * item from the manager, turn its strokes into world points and move a finger along them. A
 * finished digit offers a second pass in crayon through the brush, or gives way to the next item
 * after a while. TracingOf and TraceEveryStroke hold the steps that several tests share.
 */
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

public class TracingTests
{
    [Fact]
    public void From_the_menu_the_middle_digit_says_its_name_and_its_tracing_opens()
    {
        // The stored zoom status is set first so that the menu comes to its zoomed-in state, which
        // the next line waits for before anything is tapped.
        using var play = Play.Start(GlobalDefine.NUMBERS_MENU, before: () => UserCache_Pomby123_New.SetMenuZoomInStatus(true)).UntilReady();
        play.Until(() => play.Find("Menu Controller").Require<MenuCtrl>().Menu_State == MenuCtrl.MenuState._ZOOMIN_, 3).Wait(0.3f);
        play.Tap(MenuScene.TracingName).UntilScene(GlobalDefine.NUMBERS_MENU_TRACING, 5).UntilReady();
        var snap = play.Get<ScrollRectSnap_CSPomby123_New>();
        // The row opens on 1, so the 3 is two places off and takes two taps to reach the middle.
        Assert.Equal(1, snap.Middle);
        // A tap on the digit two along swells it and steps the row one digit towards it; a second tap brings it to the
        // middle, where it is back to its size, without swelling again.
        var three = play.Find("Number 3");
        // The size at rest is read before the tap, as the checks in mid-swell and after it are
        // both measured against it.
        var rest = three.LocalScale.X;
        play.Tap("Number 3").Wait(0.45f);
        Assert.True(three.LocalScale.X > rest + 0.2f);
        play.Wait(1.05f);
        Assert.Equal(2, snap.Middle);
        play.Tap("Number 3").Wait(0.45f);
        Assert.Equal(rest, three.LocalScale.X, 3);
        play.Wait(1.05f);
        Assert.Equal(3, snap.Middle);
        Assert.Equal(rest, three.LocalScale.X, 3);
        // With the 3 in the middle a tap opens it instead of moving the row. A second tap straight
        // after the first must not keep its name from being said or its scene from opening.
        play.Tap("Number 3").Tap("Number 3").UntilSound("3-r", 2).UntilScene(GlobalDefine.NUMBERS_SCENE_TRACING, 5).UntilReady();
        Assert.Equal(3, SceneTracingManager.p_idPrefabPlaying);
        Assert.Equal("Tracing 3", play.Get<SceneTracingManager>().CurrentPlaying?.Name);
        play.Tap(SceneTracingScene.HomeName).UntilSound(TouchCtrl.NextSound, 1).UntilScene(GlobalDefine.NUMBERS_MENU_TRACING, 5);
    }

    [Fact]
    public void The_tracing_menus_row_has_no_end_dragged_past_the_nought_it_comes_round_to_the_nine()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_MENU_TRACING, before: () => SceneTracingManager.p_idPrefabPlaying = 1).UntilReady();
        var snap = play.Get<ScrollRectSnap_CSPomby123_New>();
        Assert.Equal(1, snap.Middle);
        // The nine waits beyond the nought, to its left, before the row has moved.
        Assert.True(play.Find("Item 9").X < play.Find("Item 0").X);
        var from = play.Find("Item 1").XY;
        Assert.DoesNotContain(ScrollRectSnap_CSPomby123_New.SlideSound, play.Sounds);
        // Dragging right by 2.2 pitches from item 1 leads to about -1.2, which comes round to 9 in
        // a row of ten. The row may glide on before it settles, hence the range from 6 to 9 below.
        play.Drag(from, from + new Vector2(2.2f * snap.pitch, 0), 0.8f).UntilSound(ScrollRectSnap_CSPomby123_New.SlideSound, 0.2f).Wait(3);
        // The count is taken after the row has had three seconds to settle, so a slide sound
        // repeated during the glide would fail here.
        Assert.Single(play.Sounds, ScrollRectSnap_CSPomby123_New.SlideSound);
        Assert.InRange(snap.Middle, 6, 9);
        var middle = play.Find($"Item {snap.Middle}");
        Assert.Equal(0, middle.LocalXY.X, 1);
        // Adding 1 or 9 and taking the remainder by 10 gives the neighbours on either side: for 9
        // they are 0 and 8, for 6 they are 7 and 5.
        Assert.True(play.Find($"Item {(snap.Middle + 1) % 10}").X > middle.X);
        Assert.True(play.Find($"Item {(snap.Middle + 9) % 10}").X < middle.X);
    }

    /// <summary>Swiped along, the digit that comes to the middle waves with its own clip, and the others idle with theirs.</summary>
    [Fact]
    public void In_the_tracing_menu_the_middle_digit_waves_as_its_own_and_the_others_idle()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_MENU_TRACING, before: () => SceneTracingManager.p_idPrefabPlaying = 1).UntilReady();
        var snap = play.Get<ScrollRectSnap_CSPomby123_New>();
        var from = play.Find("Item 1").XY;
        // A drag to the left by one pitch carries the row onwards, the opposite way to the test
        // above. The loop asks the row which digit is in the middle instead of assuming it.
        play.Drag(from, from - new Vector2(snap.pitch, 0), 0.8f).Wait(3);
        var digits = play.Get<MenuTracingControler>().numbers;
        foreach (var (index, digit) in digits.Index())
        {
            Assert.Equal(index == snap.Middle ? $"Tracing_{index}_Wait" : $"Tracing_{index}", play.Read(() => digit.skeAnim.Animation));
        }
    }

    /// <summary>
    /// One run goes through all ten digits without reopening the scene, so it also shows that each
    /// item starts afresh after the one before it.
    /// </summary>
    [Fact]
    public void Every_digit_is_traced_stroke_by_stroke_and_finished_once_with_its_name_and_a_cheer_and_the_next_comes_by_itself()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_SCENE_TRACING, before: () => SceneTracingManager.p_idPrefabPlaying = 0).UntilReady();
        var manager = play.Get<SceneTracingManager>();
        for (var digit = 0; digit < 10; digit++)
        {
            // The item is held for the whole turn, since the wait at the end of the loop knows the
            // next digit by the manager no longer pointing at this one.
            var item = manager.CurrentPlaying!;
            Assert.Equal($"Tracing {digit}", item.Name);
            var tracing = item.Require<Tracing_Pomby123_New>();
            play.Wait(0.3f);
            foreach (var stroke in tracing.m_Strokes)
            {
                var points = stroke.Select(point => item.ToWorld(point)).ToList();
                // The finger takes 0.03 seconds a point, so a stroke of 40 points lasts 1.2
                // seconds and longer strokes are not traced faster.
                play.Press(points[0]).Wait(0.1f).MoveAlong(points.Select(point => (Target)point), 0.03f * points.Count).Wait(0.1f).Release().Wait(0.3f);
            }
            play.UntilSound(NumberVoices.Number(digit), 3).UntilSound(Tracing_Pomby123_New.CheerSound, 3);
            Assert.True(tracing.m_IsComepletedTracing);
            // The count shows that finishing ran a single time, which the flag above could not
            // tell.
            Assert.Equal(1, tracing.Completions);
            play.Until(() => manager.CurrentPlaying != item, 7);
        }
        // After the nine the manager goes round to the nought.
        Assert.Equal("Tracing 0", manager.CurrentPlaying?.Name);
    }

    /// <summary>A finger that the system takes away, as when a call comes in, lets go of the pen as a lifted one does.</summary>
    [Fact]
    public void A_touch_taken_away_midway_lets_go_of_the_pen_its_pencil_falls_silent_and_the_stroke_slides_back()
    {
        // The 7 is used because its first stroke is its only one; the test of letting go near the
        // end relies on that stroke completing the digit.
        using var play = Play.Start(GlobalDefine.NUMBERS_SCENE_TRACING, before: () => SceneTracingManager.p_idPrefabPlaying = 7).UntilReady().Wait(0.3f);
        var item = play.Get<SceneTracingManager>().CurrentPlaying!;
        var tracing = item.Require<Tracing_Pomby123_New>();
        var points = tracing.m_Strokes[0].Select(point => item.ToWorld(point)).ToList();
        var half = points.Count / 2;
        play.Press(points[0]).Wait(0.1f).MoveAlong(points.Take(half).Select(point => (Target)point), 0.03f * half);
        // The source is looked up while the pencil sounds and kept, so the same one can be asked
        // again after the touch is cancelled. Single also fails if two sources hold the clip.
        var pencil = play.All<SoundSource>().Single(source => source.Clip?.Name == Tracing_Pomby123_New.TracingSound);
        Assert.True(tracing.m_IsClick && pencil.IsPlaying);
        play.Cancel().Wait(0.1f);
        Assert.False(tracing.m_IsClick);
        Assert.False(pencil.IsPlaying);
        // The pen is free at once, but the stroke needs time to slide back to its first point.
        play.Wait(2.5f);
        Assert.Equal(0, tracing.m_IndexPointPath);
    }

    [Fact]
    public void A_stroke_let_go_near_its_end_finishes_by_itself_and_one_let_go_midway_slides_back()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_SCENE_TRACING, before: () => SceneTracingManager.p_idPrefabPlaying = 7).UntilReady().Wait(0.3f);
        var item = play.Get<SceneTracingManager>().CurrentPlaying!;
        var tracing = item.Require<Tracing_Pomby123_New>();
        var points = tracing.m_Strokes[0].Select(point => item.ToWorld(point)).ToList();
        var half = points.Count / 2;
        play.Press(points[0]).Wait(0.1f).MoveAlong(points.Take(half).Select(point => (Target)point), 0.03f * half).Release();
        // Read straight after the release, the index is still above zero; it falls to zero only
        // during the wait, which shows that the stroke slides back and does not jump.
        Assert.True(tracing.m_IndexPointPath > 0);
        play.Wait(2.5f);
        Assert.Equal(0, tracing.m_IndexPointPath);

        // The finger stops ten points short: of 60 points it follows 50 and lifts. The success
        // sound must then come with no further touch.
        var nearEnd = points.Count - 10;
        play.Press(points[0]).Wait(0.1f).MoveAlong(points.Take(nearEnd).Select(point => (Target)point), 0.03f * nearEnd).Release()
            .UntilSound(Tracing_Pomby123_New.SuccessSound, 3);
        Assert.True(tracing.m_IsComepletedTracing);
        Assert.Equal(1, tracing.Completions);
    }

    /// <summary>
    /// Tracing the 1 leads on to another item that holds the reward, so the test traces the digit
    /// first and then watches that next item. The checks follow the star's time line, and a change
    /// to its length or its largest size moves the moments at which they hold.
    /// </summary>
    [Fact]
    public void The_reward_star_at_the_end_of_the_dots_turns_twice_round_as_it_swells_from_small_and_settles_at_its_size()
    {
        using var play = TracingOf(1, out var item, out var tracing);
        TraceEveryStroke(play, item, tracing);
        var manager = play.Get<SceneTracingManager>();
        play.Until(() => manager.CurrentPlaying != item, 10);
        var reward = manager.CurrentPlaying!.Find("Reward")!;
        Assert.True(reward.IsActiveInScene);
        var start = reward.LocalScale.X;
        // The wait above ends when the new item appears, so this catches the star near the start
        // of its growth.
        Assert.True(start < 0.5f, $"{start}");
        play.Wait(0.5f);
        Assert.True(reward.LocalScale.X > start && reward.LocalScale.X < PointTracing.Swell, $"{start} then {reward.LocalScale.X}");
        var turned = reward.LocalAngle;
        play.Wait(0.4f);
        // About 0.9 seconds in, the star is larger than its final size of 1 but not beyond Swell;
        // the small margin allows for rounding.
        Assert.InRange(reward.LocalScale.X, 1.05f, PointTracing.Swell + 0.001f);
        Assert.NotEqual(turned, reward.LocalAngle);
        play.Wait(1);
        Assert.Equal(1, reward.LocalScale.X, 0.001f);
        var rest = reward.LocalAngle;
        play.Wait(0.5f);
        // An unchanged angle half a second later shows that the turning has ended, not just
        // slowed.
        Assert.Equal(rest, reward.LocalAngle);
        // The remainder in C# keeps the sign of the angle, so 360 is added before it is taken
        // again. Two full turns backwards, -720, come out as 0, upright.
        Assert.Equal(0, ((rest % 360) + 360) % 360, 0.5f);
    }

    /// <summary>
    /// Starts the scene on one digit and hands out its item and tracing. The caller owns the
    /// returned play and must dispose of it. Both out values stay with this digit even after the
    /// manager has moved on to the next.
    /// </summary>
    static Play TracingOf(int digit, out Node item, out Tracing_Pomby123_New tracing)
    {
        var play = Play.Start(GlobalDefine.NUMBERS_SCENE_TRACING, before: () => SceneTracingManager.p_idPrefabPlaying = digit).UntilReady().Wait(0.3f);
        item = play.Get<SceneTracingManager>().CurrentPlaying!;
        tracing = item.Require<Tracing_Pomby123_New>();
        return play;
    }

    /// <summary>
    /// Follows every stroke from its first point to its last, lifting the finger between strokes.
    /// It works for both passes, as the points are read anew from the item. It does not wait for
    /// the digit to finish; callers wait for the spoken name themselves.
    /// </summary>
    static void TraceEveryStroke(Play play, Node item, Tracing_Pomby123_New tracing)
    {
        foreach (var stroke in tracing.m_Strokes)
        {
            var points = stroke.Select(point => item.ToWorld(point)).ToList();
            play.Press(points[0]).Wait(0.1f).MoveAlong(points.Select(point => (Target)point), 0.03f * points.Count).Wait(0.1f).Release().Wait(0.3f);
        }
    }

    [Fact]
    public void A_traced_digit_offers_the_brush_and_is_then_drawn_again_in_the_crayon_chosen()
    {
        using var play = TracingOf(3, out var item, out var tracing);
        TraceEveryStroke(play, item, tracing);
        play.UntilSound(NumberVoices.Number(3), 3);
        play.Tap(SceneTracingScene.PaintName).Wait(0.3f);
        // The brush puts the item into its second way of tracing and clears the finished flag, so
        // the same strokes can be gone over again.
        Assert.False(tracing.m_IsTypeTracingWay1);
        Assert.False(tracing.m_IsComepletedTracing);
        play.Tap("Crayon 4").Wait(0.2f);
        // Crayon names count from one and the colours from zero, so Crayon 4 is the colour at
        // index 3.
        Assert.Equal(SceneTracingScene.Crayons[3], tracing.m_ColorLine);

        TraceEveryStroke(play, item, tracing);
        play.UntilSound(NumberVoices.Number(3), 3);
        // Completions adds up over both passes: one for the tracing and one for the drawing.
        Assert.Equal(2, tracing.Completions);
        var drawn = item.Find("Drawn")!;
        Assert.True(drawn.IsActive);
        Assert.Equal(SceneTracingScene.Crayons[3], drawn.Require<SpriteView>().Color);
        // The brush is not offered again once the drawing is done.
        Assert.False(play.Has(SceneTracingScene.PaintName));
        play.Until(() => play.Get<SceneTracingManager>().CurrentPlaying != item, 7);
        // The item is asked after the manager has left it: it must be back in its first way of
        // tracing for the next time it comes up.
        Assert.True(item.Require<Tracing_Pomby123_New>().m_IsTypeTracingWay1);
    }

    [Fact]
    public void A_loop_cannot_be_traced_backwards_across_its_start_line_and_its_line_goes_as_the_pen_comes_round()
    {
        using var play = TracingOf(0, out var item, out var tracing);
        var points = tracing.m_Strokes[0].Select(point => item.ToWorld(point)).ToList();
        var wall = item.Find("Wall 1")!;
        Assert.True(wall.IsActiveInScene);
        // The finger presses the start and then runs through the last twelve points from the end
        // backwards, which leads across the wall. The pen must let go although the finger stays
        // down.
        play.Press(points[0]).Wait(0.1f).MoveAlong(points.AsEnumerable().Reverse().Take(12).Select(point => (Target)point), 0.5f).Wait(0.1f);
        Assert.False(tracing.m_IsClick);
        play.Release().Wait(0.2f);

        // Four points are held back so that the wall can be checked with the loop still open: it
        // has to be gone before the pen reaches it, or the stroke could not be closed.
        var most = points.Count - 4;
        play.Press(points[0]).Wait(0.1f).MoveAlong(points.Take(most).Select(point => (Target)point), 0.03f * most);
        Assert.True(tracing.m_IsClick);
        Assert.False(wall.IsActive);
        // The same touch goes on through the remaining points; lifting it in between would let go
        // of the stroke.
        play.MoveAlong(points.Skip(most).Select(point => (Target)point), 0.2f).Wait(0.1f).Release().UntilSound(NumberVoices.Number(0), 3);
    }

    [Fact]
    public void In_the_drawing_pass_a_crayon_that_leaves_the_digit_draws_the_stroke_again_from_its_start()
    {
        using var play = TracingOf(7, out var item, out var tracing);
        TraceEveryStroke(play, item, tracing);
        play.UntilSound(NumberVoices.Number(7), 3).Tap(SceneTracingScene.PaintName).Wait(0.3f);
        var points = tracing.m_Strokes[0].Select(point => item.ToWorld(point)).ToList();
        var half = points.Count / 2;
        play.Press(points[0]).Wait(0.1f).MoveAlong(points.Take(half).Select(point => (Target)point), 0.03f * half);
        // The index may lag behind the finger, so half the distance is enough: with 60 points the
        // finger covers 30 and the index must be past 15.
        Assert.True(tracing.m_IndexPointPath > half / 2);
        // The finger leaves the digit without being lifted. In this pass the stroke is back at its
        // start within 0.3 seconds, where the first pass is given 2.5 seconds to slide back.
        play.Move(new Vector2(-800, -450), 0.2f).Wait(0.1f);
        Assert.Equal(0, tracing.m_IndexPointPath);
        Assert.False(tracing.m_IsClick);
        play.Release();
    }
}
