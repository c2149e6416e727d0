/*
 * Plays the gate on a simulated stage. One helper builds the stage, opens the gate and hands back
 * the play, the gate and a list that the gate's callback appends to. The tests then press, release
 * and wait, and read the circles' fill, the sounds heard and that list. An empty list means the
 * callback has not run. Each test disposes of the play it is given.
 */
using Zingo.Mechanics.OldPacks;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

/// <summary>The old packs' hold gate, held with one finger or two.</summary>
public class GateTests
{
    const string One = "Gate Hold 1", Two = "Gate Hold 2";

    /// <summary>
    /// The gate exists only once the stage callback has run, so ShowVerify is called after the
    /// start. The callback notes whether the gate's node is still active at that moment, which is
    /// how a test learns the order of hiding and passing.
    /// </summary>
    static (Play Play, UIDialogParentGate Gate, List<string> Passed) Open(bool keepFull)
    {
        UIDialogParentGate gate = null!;
        var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Sounds(UIDialogParentGate.Sounds);
            Input.MultiTouch = true;
            gate = stage.HoldGate(keepFull);
        }).Frames(2);
        List<string> passed = [];
        play.Do(() => gate.ShowVerify(() => passed.Add(gate.Node.IsActive ? "shown" : "hidden")));
        return (play, gate, passed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_buttons_held_for_four_seconds_pass_once_and_the_gate_is_hidden_first(bool keepFull)
    {
        var (play, gate, passed) = Open(keepFull);
        using var _ = play;
        // 3.8 s is just short of the four seconds, and 0.4 s more makes 4.2 s, just past them.
        play.Press(One).Press(Two, finger: 2).Wait(3.8f);
        Assert.Empty(passed);
        play.Wait(0.4f);
        Assert.Equal(["hidden"], passed);
        Assert.True(play.Heard(UIDialogParentGate.SuccessSound));
        play.Release(2).Release();
    }

    [Fact]
    public void One_button_held_never_passes_and_its_circle_empties_when_let_go()
    {
        var (play, gate, passed) = Open(keepFull: false);
        using var _ = play;
        play.Press(One).Wait(6);
        Assert.Equal(1, gate.p_circle_1.Amount);
        play.Release().Frames(2);
        Assert.Equal(0, gate.p_circle_1.Amount);
        Assert.Empty(passed);
    }

    [Fact]
    public void Keeping_full_circles_lets_them_fill_one_after_the_other_but_a_success_empties_both_for_the_next_opening()
    {
        var (play, gate, passed) = Open(keepFull: true);
        using var _ = play;
        // One finger is enough here: 4.2 s fills the first circle, which stays at 1 after the
        // release, and the second hold completes the pair.
        play.Press(One).Wait(4.2f).Release().Frames(2);
        Assert.Equal(1, gate.p_circle_1.Amount);
        play.Press(Two).Wait(4.2f).Release();
        Assert.Single(passed);

        // Two quick taps must not pass the next opening.
        play.Do(() => gate.ShowVerify(() => passed.Add("again")));
        Assert.Equal((0f, 0f), (gate.p_circle_1.Amount, gate.P_circle_2.Amount));
        play.Tap(One).Tap(Two).Wait(0.5f);
        Assert.Single(passed);
    }

    [Fact]
    public void A_button_of_no_index_changes_nothing_but_is_heard_let_go_and_close_is_wrong()
    {
        var (play, gate, passed) = Open(keepFull: false);
        using var _ = play;
        // Five seconds would have filled a circle if index 3 belonged to one.
        play.Do(() => gate.HoldeButton(3)).Wait(5);
        Assert.Equal((0f, 0f), (gate.p_circle_1.Amount, gate.P_circle_2.Amount));
        play.Do(() => gate.ReleaseButton(3));
        Assert.True(play.Heard(UIDialogParentGate.ReleaseSound));
        play.Tap(GateBuilding.CloseName).Frames(2);
        Assert.True(play.Heard(UIDialogParentGate.CloseSound));
        Assert.False(gate.Node.IsActive);
        Assert.Empty(passed);
    }
}
