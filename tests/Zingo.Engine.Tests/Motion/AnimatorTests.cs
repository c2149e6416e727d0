/*
 * Checks the animator by playing one small chart on a box whose child, the lid, is moved and
 * turned by the clips. The chart's calls write words into the Ear beside the animator, so a test
 * can read both the pose and the order of the calls. Game time is stepped by hand, which makes the
 * expected values plain sums.
 */
namespace Zingo.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Shared by the tests, which works because a call is handed its Ear as an argument and so is
    /// tied to no single game.
    /// </summary>
    static readonly StateChart chart = new StateChart()
        .State("Shut")
        .State("Open", new KeyClip(1).X("Lid", (0, 0), (1, 10, Ease.Linear)).Call<Ear>(0, Say("start")).Call<Ear>(1, Say("end")), then: "Spin")
        .State("Spin", new KeyClip(0.5f, loops: true).Turn("Lid", (0, 0), (0.5f, 360, Ease.Linear)).Call<Ear>(0, Say("round")))
        .OnTrigger("Knock", to: "Open", from: "Shut")
        .OnBool("Tired", true, to: "Shut");

    readonly TestGame game = new(stage => stage.Add("Box").Animator(chart).With<Ear>().Add("Lid").At(-1, 0));

    Animator Animator => game.Stage["Box"].Require<Animator>();
    Node Lid => game.Stage["Box/Lid"];
    List<string> Heard => Animator.Require<Ear>().Heard;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_trigger_is_used_once_and_calls_are_made_once_a_pass()
    {
        Animator.SetTrigger("Knock");
        game.Wait(0.5f);
        Assert.Equal("Open", Animator.StateName);
        Assert.Equal(0.5f, Animator.NormalizedTime, 1e-4f);
        Assert.Equal(5, Lid.X, 1e-3f);
        // Now 1.75 s in: Open ended at 1 s, then Spin called at its start and again at 1.5 s when
        // it looped, hence two rounds.
        game.Wait(1.25f);
        Assert.Equal(["start", "end", "round", "round"], Heard);
        Animator.SetBool("Tired", true);
        game.Wait(1);
        // Shut has no clip, so the lid goes back to its resting place and angle.
        Assert.Equal(("Shut", -1, 0), (Animator.StateName, Lid.X, Lid.Angle));
    }

    [Fact]
    public void It_holds_what_it_drives_until_disabled_and_starts_afresh_when_reactivated()
    {
        Animator.Play("Open", 0.5f);
        Animator.Speed = 0;
        Lid.X = 99;
        // Even at speed 0 the pose is written again in each frame, which overwrites the 99.
        game.Step();
        Assert.Equal(5, Lid.X);
        Animator.IsEnabled = false;
        Lid.X = 99;
        game.Step();
        Assert.Equal((99, "Open"), (Lid.X, Animator.StateName));
        Animator.IsEnabled = true;
        Animator.Node.IsActive = false;
        Animator.Node.IsActive = true;
        Assert.Equal("Shut", Animator.StateName);
    }

    [Fact]
    public void Playing_the_state_in_play_does_not_restart_it_and_a_copy_drives_its_own_children()
    {
        var copy = Animator.Node.Copy();
        for (var frame = 0; frame < 30; frame++)
        {
            // Thirty frames are 0.5 s, so the lid is halfway to 10. A restart on each call would
            // keep it near 0.
            copy.Require<Animator>().Play("Open");
            game.Step();
        }
        Assert.Equal(5, copy["Lid"].X, 1e-3f);
        Assert.Equal(-1, Lid.X);
    }

    [Fact]
    public void A_clip_that_does_not_loop_tells_its_end_once_after_its_calls_and_a_looping_one_never()
    {
        var ended = new List<string>();
        Animator.Completed += name => ended.Add($"{name} after {Heard.Count}");
        Animator.SetTrigger("Knock");
        game.Wait(0.9f);
        Assert.Empty(ended);
        game.Wait(2);
        Assert.Equal(["Open after 2"], ended);
        Animator.Play("Open", 0.5f);
        // Leaving Open before its end must not count as completing it.
        Animator.Play("Spin", 0);
        game.Wait(1);
        Assert.Equal(["Open after 2"], ended);
    }

    static Action<Ear> Say(string word) => ear => ear.Heard.Add(word);

    sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];
    }
}
