/*
 * Feeds touch, mouse and key reports into a TestGame's queue and checks the Input state that the
 * following frames show. Reports wait in the queue until a step takes them, and one frame does not
 * have to take them all. Input is static, so it is read directly after the step in question.
 * EdgeWatcher writes down the presses and releases seen by updates and by physics steps, each in a
 * string of its own, so that the two can be compared. The click echo test uses ClickEcho alone,
 * with times passed in by hand.
 */
namespace Zingo.Engine.Tests;

public class InputTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0.3f)]
    [InlineData(3f)]
    public void Each_edge_is_seen_once_by_updates_and_once_by_physics_steps(float timeScale)
    {
        using var game = new TestGame();
        var watcher = game.Stage.Add("Watcher").Attach<EdgeWatcher>();
        // The scale changes how many physics steps fall to a frame, so steps that simply read the
        // frame's state could miss an edge at 0.3 or see it twice at 3.
        Time.Scale = timeScale;
        for (var tap = 0; tap < 7; tap++)
        {
            // All seven taps are queued before any frame runs. The tap's number is its X, which
            // EdgeWatcher writes out, so a lost, merged or reordered tap shows in the string:
            // down0 up down1 up and so on.
            game.Queue.Press(0, new(tap, 0));
            game.Queue.Release(0);
        }
        game.Wait(2);

        var expected = string.Concat(Enumerable.Range(0, 7).Select(tap => $"down{tap} up "));
        Assert.Equal(expected, watcher.InUpdates);
        Assert.Equal(expected, watcher.InSteps);
    }

    [Fact]
    public void Frames_that_fell_due_before_a_report_leave_it_for_the_next_and_a_finger_already_down_stays_down()
    {
        using var game = new TestGame();
        var watcher = game.Stage.Add("Watcher").Attach<EdgeWatcher>();
        game.Queue.Press(0, new(1, 0));
        game.Queue.Release(0);
        // These frames were due before the reports came in, so however many run, they must leave
        // the queue alone.
        for (var late = 0; late < 20; late++)
            game.Game.Step(fellDueBefore: true);
        Assert.Equal("", watcher.InUpdates);
        // Two frames, because the press and the release each get one of their own.
        game.Step(2);
        Assert.Equal("down1 up ", watcher.InUpdates);

        game.Queue.Press(0, new(2, 0));
        game.Step();
        game.Queue.Release(0);
        for (var late = 0; late < 20; late++)
            game.Game.Step(fellDueBefore: true);
        // The release is still waiting in the queue, so the finger counts as down through all the
        // late frames.
        Assert.True(Input.Held);
        game.Step();
        Assert.Equal("down1 up down2 up ", watcher.InUpdates);
        Assert.Equal(watcher.InUpdates, watcher.InSteps);
    }

    [Fact]
    public void Physics_steps_never_hear_of_a_tap_made_while_time_stood_still()
    {
        using var game = new TestGame();
        var watcher = game.Stage.Add("Watcher").Attach<EdgeWatcher>();
        Time.Scale = 0;
        game.Tap(new Vector2(1, 0));
        Time.Scale = 1;
        // Physics steps run again from here, and the tap made at scale zero must not reach them
        // late.
        game.Step(5);
        Assert.Equal(("down1 up ", ""), (watcher.InUpdates, watcher.InSteps));
    }

    [Fact]
    public void A_finger_goes_through_its_phases_and_the_mouse_does_not_hover()
    {
        using var game = new TestGame();
        game.After(queue => queue.MouseMove(new(5, 5)));
        // A mouse that moves with no button down makes no finger.
        Assert.True(Input.Fingers.IsEmpty);

        game.Queue.MouseDown(MouseButton.Left, new(10, 10));
        game.Queue.MouseMove(new(20, 10));
        game.After(queue => queue.MouseMove(new(40, 10)));
        // The frame of the press shows the place of the press and no movement, although two moves
        // were queued behind it.
        Assert.Equal(new Finger(0, new(10, 10), default, FingerPhase.Began), Input.Fingers[0]);
        game.Step();
        // Both moves arrive together in the next frame: from 10 to 40 gives a delta of 30.
        Assert.Equal(new Finger(0, new(40, 10), new(30, 0), FingerPhase.Moved), Input.Fingers[0]);
        game.Step();
        Assert.Equal(FingerPhase.Still, Input.Fingers[0].Phase);
        game.After(queue => queue.ReleaseAll());
        // A lifted finger stays in the list for one frame as Ended, and is gone in the next.
        Assert.Equal((FingerPhase.Ended, true, false), (Input.Fingers[0].Phase, Input.Released, Input.Held));
        game.Step();
        Assert.True(Input.Fingers.IsEmpty);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void Further_fingers_count_behind_the_switch_and_never_drive_the_primary_pointer(bool multiTouch, int fingers)
    {
        using var game = new TestGame();
        Input.MultiTouch = multiTouch;
        // Finger 7 is down first and so is the primary one, whatever its number; the move of
        // finger 3 must leave Input.Position at (1, 1).
        game.Press(new(1, 1), finger: 7).Press(new(2, 2), finger: 3).Move(new(9, 9), finger: 3);
        Assert.Equal((fingers, new Vector2(1, 1)), (Input.Fingers.Length, Input.Position));
        game.Release(finger: 3);
        Assert.True(Input.Held && !Input.Released);
    }

    [Fact]
    public void A_finger_put_down_while_new_fingers_are_ignored_stays_unseen_until_it_lifts_and_one_already_down_stays_seen()
    {
        using var game = new TestGame(stage => stage.Camera(576).With<Raycaster>());
        var tapped = 0;
        game.Stage.Add("Button").Box(200, 200).OnTap(() => tapped++);
        var covered = false;
        // The condition reads the local variable, so setting covered switches it in the middle of
        // the test.
        Input.IgnoresNewFingersWhile = () => covered;
        game.Press(new(1, 1), finger: 1);
        covered = true;
        game.Press(Touching.Middle, finger: 2);
        // The queue's finger 1 appears as Id 0: Input gives out numbers of its own.
        Assert.Equal([0], Input.Fingers.ToArray().Select(finger => finger.Id));
        Assert.False(Input.Pressed);

        // Still held when the screen is uncovered, it is not taken as a new press, nor is its lift a release or a tap.
        covered = false;
        game.Move(Touching.Middle + new Vector2(5, 0), finger: 2).Release(finger: 2);
        Assert.False(Input.Released);
        Assert.Equal([0], Input.Fingers.ToArray().Select(finger => finger.Id));
        game.Release(finger: 1);
        game.Step();
        game.Tap(Touching.Middle);
        // The one tap is the last; the lift of finger 2 over the button added none.
        Assert.Equal(1, tapped);
        Assert.True(Input.Released);

        covered = true;
        // This press is ignored because the screen is covered, and ReleaseAll has to clear that
        // mark too, or the next press of the same button would stay unseen.
        game.After(queue => queue.MouseDown(MouseButton.Left, Touching.Middle)).After(queue => queue.ReleaseAll());
        covered = false;
        game.After(queue => queue.MouseDown(MouseButton.Left, Touching.Middle));
        Assert.True(Input.Pressed, "a finger lifted when the window let go is forgotten with it");
    }

    [Fact]
    public void A_right_click_latches_a_second_finger_until_the_left_button_is_released()
    {
        using var game = new TestGame();
        game.After(queue => queue.MouseDown(MouseButton.Right, new(5, 5))).After(queue => queue.MouseUp(MouseButton.Right));
        Assert.False(Input.Held);
        game.After(queue => queue.MouseDown(MouseButton.Left, new(1, 1))).After(queue => queue.MouseMove(new(2, 2)));
        // The right click left a finger at (5, 5) that appears once the left button is down and
        // does not follow the mouse.
        Assert.Equal([(0, new(2, 2)), (1, new(5, 5))], Input.Fingers.ToArray().Select(finger => (finger.Id, finger.Position)));
        game.After(queue => queue.MouseUp(MouseButton.Left)).Step();
        Assert.True(Input.Fingers.IsEmpty);
    }

    [Fact]
    public void A_key_is_pressed_once_however_it_repeats_and_is_released_in_a_later_frame()
    {
        using var game = new TestGame();
        // A second KeyDown without a KeyUp is a repeat: the key stays held but is not pressed
        // again.
        game.After(queue => queue.KeyDown(Key.A)).After(queue => queue.KeyDown(Key.A));
        Assert.True(Input.KeyHeld(Key.A) && !Input.KeyPressed(Key.A));

        game.Queue.KeyDown(Key.Escape);
        // Down and up reach the queue before the same frame, which shows only the press; the
        // release is kept for the next one, so neither is lost.
        game.After(queue => queue.KeyUp(Key.Escape));
        Assert.True(Input.BackPressed && !Input.KeyReleased(Key.Escape));
        game.Step();
        Assert.True(!Input.BackPressed && Input.KeyReleased(Key.Escape));
    }

    [Theory]
    [InlineData(0.01, 0, false, true)]
    [InlineData(0.01, 40, false, false)]
    [InlineData(0.01, 0, true, false)]
    [InlineData(0.04, 0, false, false)]
    public void Only_a_press_at_once_at_the_very_point_of_the_release_is_the_echo_of_a_click(
        double after, float elsewhere, bool movedBetween, bool isEcho)
    {
        var echo = new ClickEcho();
        // Before any release there is nothing to echo.
        Assert.False(echo.IsEcho(0, new(100, 100)));
        echo.Released(1, new(100, 100));
        if (movedBetween)
        {
            // The pointer ends where it began, so only remembering the move can tell this case
            // from the first.
            echo.Moved(new(130, 100));
            echo.Moved(new(100, 100));
        }
        // The release was at time 1 and point (100, 100). A press 0.01 later at that point is an
        // echo; one 40 to the side, one after a move, or one 0.04 later is not.
        Assert.Equal(isEcho, echo.IsEcho(1 + after, new(100 + elsewhere, 100)));
    }

    sealed class EdgeWatcher : Component
    {
        public string InUpdates = "", InSteps = "";

        /// <summary>
        /// No expected string contains "both", so a press and a release seen together fail the
        /// comparison.
        /// </summary>
        static string Edge => (Input.Pressed, Input.Released) switch
        {
            (true, true) => "both ",
            (true, _) => $"down{Input.Position.X} ",
            (_, true) => "up ",
            _ => "",
        };

        protected override void OnUpdate() => InUpdates += Edge;

        protected override void OnPhysicsStep() => InSteps += Edge;
    }
}
