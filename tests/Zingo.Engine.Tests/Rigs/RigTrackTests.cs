/*
 * Checks when a figure's track raises its started, completed, ended and cue events, and what is
 * posed and current at each of those moments. The constructor puts one puppet on a stage and hooks
 * three listeners that write to a shared log, so a test plays something, lets frames pass and
 * compares the lines that Take hands over. Sixty frames make one second, which is also the length
 * of "Lift". The last tests leave the log alone and measure memory instead.
 */
namespace Zingo.Engine.Tests;

/// <summary>The order in which a figure's track raises its events.</summary>
public sealed class RigTrackTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> log = [];
    readonly RigView view;

    public RigTrackTests()
    {
        view = game.Stage.Add("Puppet").Rig(Puppet.Rig).Require<RigView>();
        // Each line pairs the play that the event is about with the animation current as it is
        // raised, so "end Lift/Slide" says that Lift ended while Slide was already playing.
        view.Started += play => log.Add($"start {play.Name}/{view.Animation}");
        view.Completed += play => log.Add($"complete {play.Name}/{view.Animation}");
        view.Ended += play => log.Add($"end {play.Name}/{view.Animation}");
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_one_shot_starts_inside_the_call_completes_once_and_holds_its_last_pose()
    {
        List<RigCue> cues = [];
        view.Cued += cues.Add;
        view.Play("Lift");
        // No frame has passed since Play, so the line can only have been logged inside the call
        // itself.
        Assert.Equal(["start Lift/Lift"], Take());
        // Lift lasts 60 frames: after 59 it must still be silent, and the next one completes it.
        game.Step(59);
        Assert.Empty(Take());
        game.Step();
        Assert.Equal(["complete Lift/Lift"], Take());
        game.Wait(3);
        Assert.Empty(Take());
        // The list is compared whole after three more seconds, so a cue raised again while the
        // last pose is held would fail here.
        Assert.Equal([new(0, "start"), new(0.5f, "half", "text", 0.25f), new(1, "end")], cues);
        view.Bone("hand").IsAt(0, 100);
    }

    [Fact]
    public void A_plays_own_completion_hook_is_replaced_not_added_runs_before_the_listeners_with_its_name_current_and_never_once_replaced()
    {
        var first = view.Play("Lift")!;
        first.OnComplete = play => log.Add($"first hook {play.Name}/{view.Animation}");
        first.OnComplete = play => log.Add($"hook {play.Name}/{view.Animation}");
        view.Queue("Idle", loop: true);
        // Drops the start line of Lift, so that the next check sees only what its completion sets
        // off.
        Take();
        game.Step(60);
        Assert.Equal(["hook Lift/Lift", "complete Lift/Lift", "start Idle/Idle"], Take());

        var replaced = view.Play("Lift")!;
        replaced.OnComplete = _ => log.Add("replaced hook");
        // Thirty frames are half of Lift, so it is replaced before its end, and the three seconds
        // after that give a stray hook ample time to run.
        game.Step(30);
        view.Play("Idle", loop: true);
        game.Wait(3);
        Assert.DoesNotContain("replaced hook", Take());
    }

    [Fact]
    public void A_step_moves_a_switched_off_rig_on_at_once_and_a_step_of_nothing_poses_a_running_one_in_the_same_frame()
    {
        view.IsEnabled = false;
        view.Play("Lift");
        // The step covers the whole of Lift in one go while the rig is switched off, and the
        // second of frames further down must then add nothing.
        view.Step(view.DurationOf("Lift"));
        Assert.Equal(["start Lift/Lift", "complete Lift/Lift"], Take());
        view.Bone("hand").IsAt(0, 100);
        game.Wait(1);
        Assert.Empty(Take());
        view.Bone("hand").IsAt(0, 100);

        view.IsEnabled = true;
        // Without a mix Idle shows in full at once; otherwise the arm, left turned up by Lift,
        // would still be on its way down when its angle is read.
        view.MixSeconds = 0;
        view.Play("Idle", loop: true);
        view.Step(0);
        Assert.Equal(0, view.Bone("arm_right").Angle, 0.1f);
        Assert.Throws<ArgumentOutOfRangeException>(() => view.Step(-1));
    }

    [Fact]
    public void An_animation_is_measured_by_its_name_and_an_unknown_one_lasts_nothing()
    {
        Assert.Equal(1, view.DurationOf("Lift"), 1e-3f);
        Assert.Equal(0, view.DurationOf("Nothing"));
    }

    [Fact]
    public void A_loop_completes_and_raises_its_cues_in_every_round()
    {
        var halves = 0;
        view.Cued += cue => halves += cue.Name == "half" ? 1 : 0;
        // Three seconds hold three rounds of one second, so both the completions and the "half"
        // cues must come to three.
        view.Play("Lift", loop: true);
        game.Wait(3);
        Assert.Equal((3, 3), (Take().Count(line => line == "complete Lift/Lift"), halves));
    }

    [Fact]
    public void A_replaced_animation_never_completes_and_ends_once_it_has_mixed_out()
    {
        view.Play("Lift");
        game.Step(59);
        view.Play("Slide");
        // Two frames into the mix the arm has left the upright of Lift but is still more than half
        // turned up; the 0.2 seconds after that see the mix out, and only then does Lift end.
        game.Step(2);
        Assert.Equal(["start Lift/Lift", "start Slide/Slide"], Take());
        Assert.InRange(view.Bone("arm_right").Angle, 45, 89);
        game.Wait(0.2f);
        Assert.Equal(["end Lift/Slide"], Take());
        Assert.Equal(0, view.Bone("arm_right").Angle, 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_queue_starts_the_next_after_the_completion_of_the_last(float delay)
    {
        view.Play("Lift");
        // The delay is not added to Lift's length: counted from its end, a delay of 1 would start
        // Idle at 2 seconds, past the 1.5 waited here. Both cases therefore give the same lines.
        view.Queue("Idle", loop: true, delay);
        game.Wait(1.5f);
        Assert.Equal(["start Lift/Lift", "complete Lift/Lift", "start Idle/Idle", "end Lift/Idle", "complete Idle/Idle"], Take());
    }

    [Fact]
    public void Handlers_run_in_order_and_may_set_or_destroy()
    {
        // Listeners run in the order they were added, after the logging one of the constructor.
        // Playing Idle in here logs its start at once, drops the queued Slide, and lets the next
        // listener see Idle as current. Destroying the node at Idle's completion keeps that next
        // listener from being called again, hence a single "later sees" line.
        view.Completed += play =>
        {
            if (play.Name == "Lift")
                view.Play("Idle", loop: true);
            else
                view.Node.DestroyNow();
        };
        view.Completed += _ => log.Add($"later sees {view.Animation}");
        view.Play("Lift");
        view.Queue("Slide");
        game.Wait(3);
        Assert.Equal(["start Lift/Lift", "complete Lift/Lift", "start Idle/Idle", "later sees Idle", "end Lift/Idle", "complete Idle/Idle"], Take());
    }

    [Fact]
    public void At_time_scale_zero_a_new_animation_shows_its_first_frame()
    {
        view.Play("Lift");
        game.Wait(1);
        view.Play("Slide");
        view.TimeScale = 0;
        game.Wait(2);
        // This is the first frame of Slide, neither the (0, 100) where Lift left the hand nor a
        // place between. Half of Slide's travel of 100 then brings it to 40 + 50 = 90 once the
        // time is set by hand.
        view.Bone("hand").IsAt(40, 60);
        view.Current!.Time = 0.5f;
        game.Step();
        view.Bone("hand").IsAt(90, 60);
    }

    [Fact]
    public void At_time_scale_zero_a_one_shot_never_completes_and_at_a_hundredth_it_creeps_to_its_end()
    {
        view.TimeScale = 0;
        view.Play("Lift");
        game.Wait(5);
        Assert.Equal(["start Lift/Lift"], Take());
        Assert.Equal(0, view.Current!.Time);
        view.Bone("hand").IsAt(40, 60);

        view.TimeScale = 0.01f;
        view.Play("Lift");
        // Fifty seconds at a hundredth of the speed are half a second of Lift; the 0.6 at full
        // speed then pass its end at 1.
        game.Wait(50);
        Assert.Equal(0.5f, view.Current!.Time, 0.02f);
        Assert.DoesNotContain("complete Lift/Lift", Take());
        view.TimeScale = 1;
        game.Wait(0.6f);
        Assert.Equal(["complete Lift/Lift"], Take());
    }

    [Fact]
    public void It_plays_unseen_but_waits_while_inactive_or_disabled()
    {
        // Play raises its start even on an inactive node, but neither of the two waits counts
        // towards Lift's one second. The hidden figure then needs that whole second to complete.
        view.Node.IsActive = false;
        view.Play("Lift");
        game.Wait(2);
        (view.Node.IsActive, view.IsEnabled) = (true, false);
        game.Wait(2);
        Assert.Equal(["start Lift/Lift"], Take());
        (view.IsEnabled, view.Hidden) = (true, true);
        game.Wait(1);
        Assert.Equal(["complete Lift/Lift"], Take());
    }

    [Fact]
    public void Travel_is_not_mixed_so_the_game_can_move_the_node_to_where_it_ended()
    {
        view.Completed += _ =>
        {
            view.Node.X += 100;
            view.Play("Idle");
        };
        view.Play("Slide");
        // Slide ends on frame 60 with its root 100 along, and the handler moves the node by the
        // same 100. One frame later the root must stand at 100; travel still mixing out would put
        // it well beyond.
        game.Step(61);
        view.Bone("root").IsAt(100, 0);
    }

    [Fact]
    public void An_unknown_animation_is_reported_and_changes_nothing()
    {
        view.Play("Idle", loop: true);
        // Play answers an unknown name with null and a single fault in the journal rather than an
        // exception, and Idle stays current.
        Assert.Null(view.Play("Fly"));
        Assert.Equal(("Idle", "Fly"), (view.Animation, Assert.Single(game.Game.Journal.TakeFaults()).MissingName));
    }

    [Fact]
    public void A_looping_figure_allocates_nothing()
    {
        game.Stage.Add("Quiet").Rig(Puppet.Rig, "Lift").Do(node => node.Add("Held").OnBone("hand"));
        // Two seconds of warming up let what is built on first use be built before measuring
        // starts.
        game.Wait(2);

        // A frame that allocates shows in every window; the runtime's own one-off work (a method compiled again, say)
        // shows in one at most.
        var least = long.MaxValue;
        for (var window = 0; window < 3 && least > 0; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Wait(2);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }

    /// <summary>A seek runs up to its moment a frame at a time; counting the cues behind it with a query cost 5 KB a seek.</summary>
    [Fact]
    public void Seeking_a_figure_allocates_nothing()
    {
        var quiet = game.Stage.Add("Quiet").Rig(Puppet.Rig, "Lift").Require<RigView>();
        game.Step();
        var least = long.MaxValue;
        for (var window = 0; window < 3 && least > 0; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Each window starts again at 0, so the figure is also sought backwards, from near its
            // end to its start.
            for (var moment = 0f; moment < 1; moment += 0.1f)
                quiet.Seek(moment);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }

    /// <summary>
    /// Hands over the lines logged since the last call and empties the log, so each check covers
    /// only what happened in between. The lines are copied first, as the list is used again.
    /// </summary>
    string[] Take()
    {
        string[] lines = [.. log];
        log.Clear();
        return lines;
    }
}
