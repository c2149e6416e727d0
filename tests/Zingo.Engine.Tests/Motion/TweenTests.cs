/*
 * Checks tweens and sequences on one moving node: where they are at a given frame, when their
 * callbacks come, and how they are looped, paused, killed and restarted. Starting a tween only
 * registers it, and stepping the game is what moves the node. Hear makes callbacks that add a word
 * to a shared list, so order and number can be checked at the end. A frame is a sixtieth of a
 * second, so 0.5 s is 30 steps.
 */
namespace Zingo.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> heard = [];
    readonly Node node;

    /// <summary>
    /// The parent is shifted and scaled so that world and local places differ, and a tween to a
    /// world goal has to convert between them.
    /// </summary>
    public TweenTests() => node = game.Stage.Add("Parent").At(3.3f, 7.1f).Scaled(0.7f).Add("Mover").At(0, 0, 5);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_move_eases_out_lands_exactly_on_its_last_frame_and_keeps_z()
    {
        var (start, goal) = (node.XY, new Vector2(123.456f, -0.1f));
        // An inactive node is still moved.
        node.IsActive = false;
        node.MoveTo(goal, 0.5f).Then(Hear("done"));
        game.Step(15);
        // Half the time has passed, and easing out has then covered three quarters: 1 - 0.5 * 0.5
        // = 0.75.
        Assert.Equal(float.Lerp(start.X, goal.X, 0.75f), node.X, 1e-3f);
        game.Step(14);
        // After 29 of 30 frames nothing may be reported yet.
        Assert.Empty(heard);
        game.Step();
        Assert.Equal(goal.WithZ(5), node.Position);
        game.Step(5);
        Assert.Equal(["done"], heard);
    }

    [Fact]
    public void A_jump_rises_to_its_height_over_the_straight_way_and_lands_exactly()
    {
        var start = node.Position;
        var goal = start + new Vector3(60, -20, 0);
        var highest = float.MinValue;
        node.JumpTo(goal, 100, 0.5f).Linear().Then(Hear("landed"));
        for (var i = 0; i < 30; i++)
        {
            game.Step();
            // The height of the straight line at the node's present X. What the node has above it
            // is the jump alone, without the fall of 20 from start to goal.
            var along = float.Lerp(start.Y, goal.Y, (node.Position.X - start.X) / (goal.X - start.X));
            highest = Math.Max(highest, node.Position.Y - along);
        }
        Assert.Equal(100, highest, 2f);
        Assert.Equal(goal, node.Position);
        Assert.Equal(["landed"], heard);
    }

    [Fact]
    public void Axes_are_independent_and_the_later_tween_writes_last()
    {
        node.MoveLocalXTo(10, 1);
        node.MoveLocalYTo(20, 1);
        // Two tweens now write the same X, and the one started later has the last word. Y is
        // untouched by either.
        node.MoveLocalXTo(-10, 1);
        game.Wait(1);
        Assert.Equal(new(-10, 20, 5), node.LocalPosition);
    }

    [Fact]
    public void A_tween_started_during_the_pass_waits_for_the_next_frame()
    {
        // Even with no duration the change waits for a step. The inner tween starts while that
        // step runs and so lands one frame later.
        node.ScaleTo(2, 0).Then(() => node.ScaleTo(3, 0));
        Assert.Equal(1, node.LocalScale.X);
        game.Step();
        Assert.Equal(2, node.LocalScale.X);
        game.Step();
        Assert.Equal(3, node.LocalScale.X);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 10)]
    [InlineData(LoopKind.BackAndForth, 7.5f, 0)]
    [InlineData(LoopKind.AddUp, 12.5f, 40)]
    public void Loops_count_one_way_passes(LoopKind kind, float inSecondPass, float atEnd)
    {
        var tween = node.MoveLocalXTo(10, 1).Linear().Looped(4, kind).EachLoop(Hear("pass"));
        // A quarter into the second pass: 2.5 after a restart, 10 - 2.5 on the way back, 10 + 2.5
        // when adding up. The last of the four passes is reported too.
        game.Wait(1.25f);
        Assert.Equal(inSecondPass, node.LocalPosition.X, 1e-3f);
        game.Wait(2.75f);
        Assert.Equal((atEnd, 4, false), (node.LocalPosition.X, heard.Count, tween.IsActive));
    }

    [Fact]
    public void A_delayed_relative_tween_by_speed_measures_from_where_it_begins()
    {
        var tween = node.MoveLocalBy(new(30, 40), 100).BySpeed().Delayed(1);
        game.Wait(0.5f);
        node.LocalXY = new(100, 0);
        // The offset (30, 40) is 50 long and takes 0.5 s at 100 a second. With the delay that
        // makes 90 frames, of which 30 + 59 are over here. The goal is measured from (100, 0), set
        // during the delay.
        game.Step(59);
        Assert.True(tween.IsActive);
        game.Step();
        Assert.Equal(new(130, 40), node.LocalXY);
    }

    [Fact]
    public void Killing_is_silent_unless_it_completes_and_a_dead_target_ends_quietly()
    {
        var killed = node.MoveLocalXTo(10, 1).Linear().Then(Hear("killed"));
        var completed = node.MoveLocalYTo(10, 1).Then(Hear("completed"));
        var doomed = game.Stage.Add("Doomed");
        doomed.ScaleTo(0, 1).Then(Hear("dead"));
        // Three ways to depend on a node that is about to die: as a target, as a sequence's step
        // and only through a setter. None may throw or call back.
        Tween.Sequence(doomed.MoveXTo(1, 1)).Call(Hear("dead step"));
        Tween.Value(0, 1, 1, x => doomed.X = x).Then(Hear("dead setter"));
        game.Wait(0.5f);
        killed.Kill();
        completed.Kill(complete: true);
        doomed.Destroy();
        game.Wait(1);
        Assert.Equal(5, node.LocalPosition.X, 1e-3f);
        Assert.Equal(10, node.LocalPosition.Y);
        Assert.Equal(["completed"], heard);
    }

    [Fact]
    public void A_callback_may_kill_all_and_start_anew()
    {
        Tween.After(0.1f, () =>
        {
            // Both timers fall due together, so the first must silence the second in the same
            // pass, and the tween it starts afterwards must survive.
            Tween.KillAll();
            Tween.After(0.1f, Hear("new"));
        });
        Tween.After(0.1f, Hear("old"));
        game.Wait(1);
        Assert.Equal(["new"], heard);
    }

    [Fact]
    public void Pausing_all_holds_sequences_and_their_steps_until_all_are_resumed()
    {
        Tween.Sequence(node.MoveLocalXTo(10, 1)).Then(Hear("end"));
        Tween.PauseAll();
        game.Wait(2);
        Assert.Equal(0, node.LocalPosition.X);
        Tween.ResumeAll();
        game.Wait(2);
        Assert.Equal(["end"], heard);
    }

    [Fact]
    public void Steps_take_their_start_when_they_begin_and_a_sequence_restarts()
    {
        var sequence = Tween.Sequence(node.MoveLocalXTo(10, 1)).Join(node.ScaleTo(2, 0.5f))
            .Call(Hear("call")).Wait(1).Append(node.MoveLocalXTo(20, 1).Linear());
        sequence.Then(Hear("end"));
        game.Wait(2.5f);
        // The last step begins at 2 s from where the first one left X, at 10, so halfway to 20 is
        // 15.
        Assert.Equal(15, node.LocalPosition.X, 1e-3f);
        sequence.Pause();
        game.Wait(5);
        sequence.Resume();
        game.Wait(0.5f);
        sequence.Restart();
        // Restarting puts the node back at once, before any frame is stepped.
        Assert.Equal((0, 1), (node.LocalPosition.X, node.LocalScale.X));
        game.Wait(3);
        Assert.Equal(["call", "end", "call", "end"], heard);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 4, 10)]
    [InlineData(LoopKind.BackAndForth, 2, 0)]
    public void A_looping_sequence_calls_on_each_way_forward(LoopKind kind, int calls, float end)
    {
        Tween.Sequence().Call(Hear("first")).Append(node.MoveLocalXTo(5, 0.1f)).Call(Hear("middle"))
            .Append(node.MoveLocalXTo(10, 0.1f)).Looped(4, kind);
        // Four passes of 0.2 s are over by now. Going back and forth, only the first and third run
        // forward, so the calls are made twice.
        game.Wait(1);
        Assert.Equal((calls, end), (heard.Count(word => word == "middle"), node.LocalPosition.X));
        Assert.Equal(calls, heard.Count(word => word == "first"));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 180)]
    public void A_turn_goes_the_short_way_unless_told_otherwise(bool shortWay, float halfway)
    {
        node.LocalEulerAngles = new(0, 180, 10);
        // From 10 to 350 the short way is 20 back through 0, and the long way is 340 forward
        // through 180.
        node.TurnLocalTo(350, 1, shortWay).Linear();
        game.Wait(0.5f);
        // Compared as a difference of angles, since 0 and 360 are the same turn.
        Assert.Equal(0, Maths.DeltaAngle(halfway, node.LocalAngle), 1e-2f);
        Assert.Equal(180, node.LocalEulerAngles.Y);
    }

    [Fact]
    public void Jumps_punches_and_shakes_stray_and_end_where_they_should()
    {
        node.JumpLocalTo(new Vector2(10, 0), -8, 1);
        node.PunchTurn(30, 1);
        node.ShakeScale(Vector3.One, 1);
        // The punch peaks after a tenth of its time, while the jump, here downward, is at its full
        // height halfway.
        game.Step(6);
        Assert.Equal(30, node.LocalAngle, 0.1f);
        Assert.NotEqual(Vector3.One, node.LocalScale);
        game.Step(24);
        Assert.Equal(-8, node.LocalPosition.Y, 1e-3f);
        game.Step(30);
        Assert.Equal((new Vector3(10, 0, 5), 0, Vector3.One), (node.LocalPosition, node.LocalAngle, node.LocalScale));
    }

    [Fact]
    public void Time_scale_zero_holds_all_but_unscaled_tweens_and_a_routine_can_wait_for_one()
    {
        IEnumerable<Wait> Steps()
        {
            yield return node.MoveXTo(1, 0.1f);
            heard.Add("scaled");
        }
        Time.Scale = 0;
        // The routine waits for a scaled tween and so stands still while the scale is 0. Wait
        // still steps its frames, which lets the unscaled timer finish first.
        Scheduler.Run(Steps());
        Tween.After(0.5f, Hear("unscaled")).Unscaled();
        game.Wait(1);
        Time.Scale = 1;
        game.Wait(0.2f);
        Assert.Equal(["unscaled", "scaled"], heard);
    }

    /// <summary>
    /// Returns the callback without running it, so the word is added only when a tween calls it.
    /// </summary>
    Action Hear(string word) => () => heard.Add(word);
}
