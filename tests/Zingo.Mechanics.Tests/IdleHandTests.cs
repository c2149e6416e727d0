/*
 * Tests the hand that shows an idle child the next move. Start builds a stage with one tappable
 * box and a hand that keeps asking a function for the move, so a test steers the hand by changing
 * what that function captures. Time is then played, and the tests compare two records: the hint
 * noted by the play, in screen positions, and the hand's own Showing. Most timings are checked
 * just before and just after the idle time. The last test drives the same hand through a minigame
 * that names its own moves.
 */
using Zingo.Mechanics.Minigames;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class IdleHandTests
{
    /// <summary>
    /// In seconds. Waits of Idle - 0.2 followed by 0.3 straddle this moment, from 2.8 to 3.1 s.
    /// </summary>
    const float Idle = 3;
    static readonly Vector2 Box = new(400, -100), Goal = new(-400, 200);

    /// <summary>A box that a tap answers with a sound; the hand shows what <paramref name="next"/> names.</summary>
    static (Play Play, IdleHand Hand) Start(Func<MoveHint?> next)
    {
        // Set inside the stage callback, so it can be used only once Play.Start has returned.
        IdleHand hand = null!;
        var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Meadow();
            stage.Add("Box").At(Box).Box(200, 200).OnTap(() => TapHeard.At(Box));
            hand = stage.IdleHand(Idle, next);
        }).Frames(2);
        return (play, hand);
    }

    [Fact]
    public void The_hand_taps_the_next_move_after_the_idle_time_and_again_after_every_move_and_every_idle_time()
    {
        var (play, hand) = Start(() => MoveHint.Tap(Box));
        using var _ = play;
        play.Wait(Idle - 0.2f);
        Assert.Null(play.Hint);
        play.Wait(0.3f);
        Assert.Equal(HintGesture.Tap, play.Hint?.Gesture);
        // Hints are noted in screen positions, so the box's place is converted by Locate before
        // the two are compared.
        Assert.InRange(Vector2.Distance(play.Hint!.Value.From, play.Locate((Vector2)Box)), 0, 2);

        // An answered tap puts the hand away at once and starts the idle time again from zero.
        play.Tap((Vector2)Box);
        Assert.Null(hand.Showing);
        Assert.True(play.Heard(EffectTapScreenManager.TapSound));
        play.Wait(Idle - 0.2f);
        Assert.False(play.HintedSinceTouch);
        play.Wait(0.3f);
        Assert.True(play.HintedSinceTouch);

        var first = play.Hint!.Value.At;
        // The hand finishes its tapping, waits one more idle time and shows again, so the new hint
        // is at least Idle later than the first.
        play.Wait(IdleHand.TapSeconds + Idle + 0.1f);
        Assert.True(play.Hint!.Value.At >= first + Idle, "a child who stays idle is shown the move again");
    }

    [Fact]
    public void A_hand_that_may_not_stay_away_shows_a_busy_childs_drag_at_once_as_its_finger_lifts()
    {
        var (play, hand) = Start(() => MoveHint.Drag(Box, Goal));
        using var _ = play;
        const float stuck = 4;
        // Sets the longest time that the hand may stay away, even if the child keeps tapping.
        play.Do(() => hand.StuckSeconds = stuck);
        // Taps a second apart, each answered, never leave the idle time to run out.
        var tapped = 0f;
        // The limit of seven seconds ends the loop if no drag ever comes, and the assertion below
        // then reports it.
        while (!play.HintedSinceTouch && tapped < stuck + 3)
        {
            // Looks one frame after the finger lifts, before the second's pause, so a hand that
            // waited longer would be caught at a later count.
            play.Tap((Vector2)Box).Frames(1);
            if (play.HintedSinceTouch)
                break;
            play.Wait(1);
            tapped += 1;
        }
        Assert.True(play.HintedSinceTouch, $"no drag shown after {tapped} s of taps");
        // Taps come in steps of a second, so the drag may be found up to one step either side of
        // the four seconds.
        Assert.InRange(tapped, stuck - 1, stuck + 1);
        Assert.Equal(HintGesture.Drag, play.Hint!.Value.Gesture);
        Assert.True(play.HandsShown.Count > 0, "the hand is not on the screen as the drag is noted");
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0)]
    public void A_hand_for_moves_made_in_time_drags_as_soon_as_it_shows(bool atOnce, float lead)
    {
        var (play, hand) = Start(() => MoveHint.Drag(Box, Goal));
        using var _ = play;
        // Stops at the frame where the hand appears. The drag is normally noted half a second
        // later, or at once when DragsAtOnce is set.
        play.Do(() => hand.DragsAtOnce = atOnce).Until(() => hand.Showing is not null, Idle + 1);
        var shown = play.Read(() => Time.Now);
        play.Until(() => play.HintedSinceTouch && play.HandsShown.Count > 0, 2, "the drag");
        Assert.InRange(play.Read(() => Time.Now) - shown, lead - 0.05f, lead + 0.1f);
    }

    [Fact]
    public void A_game_that_is_busy_holds_the_hand_back_and_counts_the_whole_idle_time_once_it_waits_again()
    {
        var busy = false;
        var (play, hand) = Start(() => busy ? null : MoveHint.Tap(Box));
        using var _ = play;
        // Two idle seconds pass before the game turns busy. If they were kept, the hand would come
        // one second after the game is free; instead it needs the full three.
        play.Wait(Idle - 1).Do(() => busy = true).Wait(Idle + 1);
        Assert.Null(play.Hint);
        play.Do(() => busy = false).Wait(Idle - 0.2f);
        Assert.Null(play.Hint);
        play.Wait(0.3f);
        Assert.NotNull(hand.Showing);
        // A move that becomes null takes the hand away within one step.
        play.Do(() => busy = true).Step();
        Assert.Null(hand.Showing);
    }

    [Fact]
    public void A_move_that_waits_for_its_moment_is_shown_at_the_first_moment_after_the_idle_time_and_put_away_as_it_passes()
    {
        var due = false;
        // Unlike a null move, a move that is not due still lets the idle time run out.
        var (play, hand) = Start(() => MoveHint.Tap(Box).When(due));
        using var _ = play;
        play.Wait(Idle + 2);
        Assert.Null(play.Hint);
        // Five seconds have already passed, so two steps are enough for the hand to appear, with
        // no new idle time.
        play.Do(() => due = true).Step().Step();
        Assert.NotNull(hand.Showing);
        Assert.Equal(HintGesture.Tap, play.Hint?.Gesture);
        play.Do(() => due = false).Step();
        Assert.Null(hand.Showing);

        // Its moment coming again before the idle time has run out once more, the hand waits for both.
        play.Wait(Idle - 1).Do(() => due = true).Wait(0.5f);
        Assert.Null(hand.Showing);
        play.Wait(0.7f);
        Assert.NotNull(hand.Showing);
    }

    [Theory]
    [InlineData(HintGesture.Drag)]
    [InlineData(HintGesture.Swipe)]
    [InlineData(HintGesture.Hold)]
    public void The_hand_shows_the_gesture_the_move_takes_where_it_is_made(HintGesture gesture)
    {
        // A hold ends where it begins, so both of its points are the box.
        var (play, hand) = Start(() => new MoveHint(gesture, Box, gesture == HintGesture.Hold ? Box : Goal));
        using var _ = play;
        play.Wait(Idle + 1);
        var shown = play.Hint!.Value;
        // A swipe is noted as a drag; only the hold keeps its own kind.
        Assert.Equal(gesture == HintGesture.Hold ? HintGesture.Hold : HintGesture.Drag, shown.Gesture);
        Assert.InRange(Vector2.Distance(shown.From, play.Locate((Vector2)Box)), 0, 2);
        Assert.InRange(Vector2.Distance(shown.To, play.Locate((Vector2)(gesture == HintGesture.Hold ? Box : Goal))), 0, 2);
        play.Wait(IdleHand.ShowSeconds);
        Assert.Null(hand.Showing);
        Assert.False(hand.pointer.Node.IsActiveInScene);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    public void A_drag_held_where_it_ends_keeps_the_hand_down_there_that_long_and_says_so(float held)
    {
        var (play, hand) = Start(() => MoveHint.Drag(Box, Goal).HeldFor(held));
        using var _ = play;
        play.Until(() => play.Hint is not null, Idle + 1);
        Assert.Equal(held, play.Hint!.Value.Held);
        // Picked up, pressed and carried in a little over a second; then it stays down as long as it is held, and goes.
        var goal = play.Locate((Vector2)Goal);
        // About 1.25 s covers the way to the goal. With a hold of 2 s the hand must still be down
        // there at 3.25 s.
        play.Wait(1.25f + held);
        Assert.True(play.HandsShown is [var down] && Vector2.Distance(down.Tip, goal) < 2, "the hand is not down where the drag ends");
        play.Wait(0.5f);
        Assert.Empty(play.HandsShown);
        // The hand has left the screen, but the move still counts as being shown, so Showing is
        // not yet null.
        Assert.NotNull(hand.Showing);
    }

    [Fact]
    public void A_hand_on_the_screen_always_shows_the_latest_hint_even_after_a_touch_cut_its_last_drag_short()
    {
        var goal = Goal;
        var (play, hand) = Start(() => MoveHint.Drag(Box, goal));
        using var _ = play;
        // The drag is shown; a touch halfway through it puts the hand away, and the next move goes somewhere else.
        play.Until(() => play.HandsShown.Count > 0, Idle + 2).Wait(0.5f).Tap(new Vector2(0, -300));
        // The function reads this variable at each call, so the next hint already goes to the new
        // goal.
        play.Do(() => goal = Goal + new Vector2(0, -350));
        var before = play.Hint!.Value;
        for (var frame = 0; frame < (Idle + 2) * Time.FramesPerSecond; frame++)
        {
            play.Step();
            // Checked at each frame, because a hand visible for even one frame with the old hint
            // would mislead whoever reads the latest one.
            if (play.HandsShown.Count > 0)
                Assert.True(play.Hint!.Value.At > before.At, $"a hand shows at frame {frame} with the hint before the touch still the latest");
        }
        // Without this the loop would also pass if no hand had come back at all.
        Assert.True(play.Hint!.Value.At > before.At);
        Assert.InRange(Vector2.Distance(play.Hint.Value.To, play.Locate(goal)), 0, 2);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(200, false)]
    public void A_move_whose_thing_sways_is_shown_to_its_end_and_one_that_walks_off_puts_the_hand_away(float reach, bool shownWhole)
    {
        // The box swings by reach to either side: 20 keeps it within 40 from end to end, while 200
        // carries it as far as 400, which counts as a different place.
        var (play, hand) = Start(() => MoveHint.Drag(Box + new Vector2(reach * MathF.Sin(Time.Now * 3), 0), Goal));
        using var _ = play;
        play.Wait(Idle + 1);
        Assert.Equal(shownWhole, play.Hint is not null);
        play.Wait(IdleHand.ShowSeconds - 2);
        Assert.Equal(shownWhole, hand.Showing is not null);
    }

    [Fact]
    public void The_tapping_hand_goes_along_with_a_thing_that_moves_on_and_is_noted_where_it_taps_now()
    {
        // Moves left by 250 a second, so in the one second between the two readings the hint must
        // shift clearly.
        Vector2 Now() => Box + new Vector2(-250 * Time.Now, 0);
        var (play, hand) = Start(() => MoveHint.Tap(Now()));
        using var _ = play;
        play.Wait(Idle + 0.2f);
        var first = play.Hint!.Value.From;
        play.Wait(1);
        Assert.NotNull(hand.Showing);
        // Both places are read at the same moment; read apart, the thing would have moved on
        // between them.
        var (at, there) = play.Read(() => (hand.tapper.Node.XY, Now()));
        Assert.InRange(Vector2.Distance(at, there), 0, 10);
        Assert.InRange(Vector2.Distance(play.Hint!.Value.From, play.Locate(there)), 0, 10);
        Assert.True(Vector2.Distance(first, play.Hint!.Value.From) > 100, "the hint is noted where the hand taps now");
    }

    [Fact]
    public void A_stroke_on_a_thing_that_the_camera_follows_is_shown_to_its_end_with_the_hand_going_along_with_the_view()
    {
        var (play, hand) = Start(() =>
        {
            var camera = Camera.Main.Node;
            // Each request for the move also sets the camera, 300 further per second. Both ends of
            // the stroke shift with it, so they stay still in the view while moving in the world.
            camera.X = 300 * Time.Now;
            return MoveHint.Swipe(Box + camera.XY, Goal + camera.XY);
        });
        using var _ = play;
        play.Wait(Idle + 1);
        Assert.NotNull(play.Hint);
        play.Wait(IdleHand.ShowSeconds - 2);
        Assert.NotNull(hand.Showing);
        Assert.True(play.Read(() => hand.pointer.Node.Parent!.X) > 300 * (IdleHand.ShowSeconds - 3), "the hand goes along with the view");
    }

    /// <summary>Two boxes to tap in turn; each tap keeps the game busy for a second, and the second ends it.</summary>
    sealed class TwoBoxes : MinigameManager
    {
        public int Tapped;
        public float BusyUntil;

        public static readonly Vector2[] Boxes = [Box, Goal];

        protected override string BackScene => "Nowhere";

        protected override float HintIdleSeconds => Idle;

        /// <summary>
        /// The checks come first, so Boxes is not read past its end once both are tapped. Null
        /// during the busy second also restarts the idle time.
        /// </summary>
        protected override MoveHint? WaitingMove => Time.Now < BusyUntil || Tapped >= Boxes.Length ? null : MoveHint.Tap(Boxes[Tapped]);

        public void Tap(int box)
        {
            // Taps on the wrong box, or during the busy second, are dropped without a sound or a
            // count.
            if (box != Tapped || Time.Now < BusyUntil)
                return;
            TapHeard.At(Boxes[box]);
            (Tapped, BusyUntil) = (Tapped + 1, Time.Now + 1);
            if (Tapped == Boxes.Length)
                FinishGame(60);
        }
    }

    [Fact]
    public void A_game_that_names_its_moves_is_shown_each_by_the_hand_after_its_idle_time_and_none_once_it_is_won()
    {
        var game = new TwoBoxes();
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Meadow();
            for (var i = 0; i < TwoBoxes.Boxes.Length; i++)
            {
                // A copy for each turn: the tap handlers run after the loop, when i itself is
                // already 2.
                var box = i;
                stage.Add($"Box {i + 1}").At(TwoBoxes.Boxes[i]).Box(200, 200).OnTap(() => game.Tap(box));
            }
            stage.Add("Game").With(game);
        }).Frames(2);
        play.Wait(Idle + 0.2f);
        Assert.Equal(HintGesture.Tap, play.Hint?.Gesture);
        Assert.InRange(Vector2.Distance(play.Hint!.Value.From, play.Locate(Box)), 0, 2);
        // One busy second, then the idle time from its start, then 0.2 s to spare. Tapping the
        // hinted pixel also proves that the hint leads to the box.
        play.Tap(Target.Pixel(play.Hint!.Value.From)).Wait(1 + Idle + 0.2f);
        Assert.True(play.HintedSinceTouch, "the hand comes back after the move");
        Assert.InRange(Vector2.Distance(play.Hint!.Value.From, play.Locate(Goal)), 0, 2);
        // Six seconds is twice the idle time, so a hint would have come if the won game still
        // named a move.
        play.Tap(Target.Pixel(play.Hint!.Value.From)).Wait(Idle * 2);
        Assert.Equal(2, game.Tapped);
        Assert.False(play.HintedSinceTouch);
    }
}
