/*
 * Checks how many frames each kind of wait lasts and what stops a routine before its end. The
 * routines write Time.Frame into the shared frames list, either directly or through NoteFrame, and
 * a test steps its own TestGame and compares the list. The test framework builds a new instance
 * for every test case, so the list starts empty.
 */
namespace Zingo.Engine.Tests;

public class RoutineTests
{
    readonly List<int> frames = [];

    [Fact]
    public void Each_wait_lasts_exactly_its_frames()
    {
        using var game = new TestGame();
        Scheduler.Run(Steps());
        game.Wait(3);
        // At 60 frames a second: zero seconds still takes one frame (1), a second takes 60 (61),
        // the end of the frame stays within 61, a physics step ends in 62, the nested half second
        // in 92.
        Assert.Equal([0, 1, 61, 61, 62, 92, 100], frames);

        IEnumerable<Wait> Steps()
        {
            frames.Add(Time.Frame);
            // Lambdas put off making each wait until the one before it is over; a plain array
            // would make them together at frame 0.
            foreach (var wait in (Func<Wait>[])[
                () => Wait.Seconds(0), () => Wait.Seconds(1), () => Wait.EndOfFrame, () => Wait.PhysicsStep,
                () => Wait.For(Routine.Call(Wait.Seconds(0.5f), null)), () => Wait.Until(() => Time.Frame >= 100)])
            {
                yield return wait();
                frames.Add(Time.Frame);
            }
        }
    }

    [Fact]
    public void Game_time_waits_stand_still_at_scale_zero_and_real_ones_do_not()
    {
        using var game = new TestGame();
        Time.Scale = 0;
        Scheduler.After(1, NoteFrame);
        Scheduler.Run(Routine.Call(Wait.RealSeconds(1), NoteFrame));
        game.Wait(5);
        Time.Scale = 1;
        game.Wait(2);
        // The real second ends at frame 60. The game second starts counting only after 300 frames
        // at scale zero, so it ends at 360.
        Assert.Equal([60, 360], frames);
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("blink", false)]
    [InlineData("destroy", false)]
    [InlineData("name", false)]
    public void A_routine_ends_with_its_node_but_not_with_its_component(string blow, bool survives)
    {
        using var game = new TestGame();
        var host = game.Stage.Add("Host").Attach<Host>();
        host.Run(Later());
        host.Run(Later());
        switch (blow)
        {
            case "disable": host.IsEnabled = false; break;
            // Off and on again before any step: the node is active when the game next runs, yet
            // its routines are gone.
            case "blink": host.Node.Inactive().IsActive = true; break;
            case "destroy": host.Node.Destroy(); break;
            case "name": host.StopRoutines(nameof(Later)); break;
        }
        game.Wait(2);
        Assert.Equal(survives ? 2 : 0, frames.Count);
    }

    [Fact]
    public void Scheduled_routines_outlive_scenes_obey_tags_and_end_quietly_on_the_dead()
    {
        using var game = new TestGame();
        var node = game.Stage.Add("Gone");
        Scheduler.Run(Later(), "killed");
        Scheduler.Run(Later(), "paused");
        var toucher = Scheduler.After(1, () => node.X++);
        Scenes.Load(new InlineScene("Next", null));
        Scheduler.Kill("killed");
        Scheduler.Pause("paused");
        game.Wait(2);
        Scheduler.Resume("paused");
        game.Wait(2);
        // The paused routine stood still for 120 frames and then needed its full 60. The killed
        // one would have added another entry.
        Assert.Equal([180], frames);
        Assert.True(toucher.IsDone);
    }

    IEnumerable<Wait> Later()
    {
        yield return Wait.Seconds(1);
        NoteFrame();
    }

    void NoteFrame() => frames.Add(Time.Frame);

    sealed class Host : Component;
}
