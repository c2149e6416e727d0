/*
 * Checks the gate that VerifyScreen shows, which passes only after two buttons have been held
 * until both circles fill. The tests start a stage, show the gate once it is ready, drive it with
 * numbered fingers and timed waits, and read the outcome from callbacks, sounds, circles or the
 * multi-touch setting. Gate sets up the shared opening for the tests that listen to both
 * callbacks; the others build their own stage because they need another sound, another starting
 * setting or a review game behind the gate.
 */
using Zingo.Mechanics.OldPacks;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class ParentGateTests
{
    static Play Gate(out List<string> heard)
    {
        // A lambda cannot capture an out parameter, so the callbacks write to this local list,
        // which is the same instance the caller receives and reads later.
        List<string> told = [];
        heard = told;
        var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Sounds(UIDialogParentGate.Sounds);
        }).UntilReady();
        play.Do(() => VerifyScreen.Instance.ShowVerify(() => told.Add("passed"), () => told.Add("closed")));
        return play.Wait(0.2f);
    }

    [Fact]
    public void Only_both_hands_held_until_their_circles_fill_pass_the_gate_and_a_full_circle_stays_full_when_let_go()
    {
        using var play = Gate(out var heard);
        var gate = play.Get<UIDialogParentGate>();
        play.Hold("Hold 1/Button", 4.5f);
        Assert.Empty(heard);
        Assert.Equal(1, gate.p_circle_1.Amount);
        // The first circle is already full and let go, so only the second is still needed. Two
        // seconds bring it to about half, and the further 2.3 s fill it.
        play.Press("Hold 2/Button", finger: 2).Wait(2);
        Assert.InRange(gate.P_circle_2.Amount, 0.4f, 0.6f);
        play.Wait(2.3f).Release(2).Wait(0.2f);
        Assert.Equal(["passed"], heard);
        Assert.False(gate.Node.IsActiveInScene);
    }

    [Fact]
    public void Closing_runs_only_the_close_and_a_second_showing_starts_empty()
    {
        using var play = Gate(out var heard);
        var gate = play.Get<UIDialogParentGate>();
        play.Press("Hold 1/Button").Wait(1).Tap("Gate/Card/CloseBtn", finger: 2).Release(1).Wait(0.2f);
        Assert.Equal(["closed"], heard);
        // The first circle had a second of filling before the close, so zero here shows that a new
        // showing clears it.
        play.Do(() => VerifyScreen.Instance.ShowVerify(() => heard.Add("passed again"))).Wait(0.5f);
        Assert.Equal(0, gate.p_circle_1.Amount);
        Assert.False(gate.m_isHoldingBtn_1);
    }

    [Fact]
    public void A_gate_shown_with_a_packs_close_sound_closes_with_that_sound_and_the_next_plain_showing_with_wrong()
    {
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Sounds([.. UIDialogParentGate.Sounds, "Click"]);
        }).UntilReady();
        play.Do(() => VerifyScreen.Instance.ShowVerify(null, closeSound: "Click")).Wait(0.2f).Tap("Gate/Card/CloseBtn").Wait(0.2f);
        // The plain close sound must still be unheard here, or hearing it after the second showing
        // would prove nothing.
        Assert.Equal((true, false), (play.Heard("Click"), play.Heard(UIDialogParentGate.CloseSound)));
        play.Do(() => VerifyScreen.Instance.ShowVerify(null)).Wait(0.2f).Tap("Gate/Card/CloseBtn").Wait(0.2f);
        Assert.True(play.Heard(UIDialogParentGate.CloseSound));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Several_fingers_count_while_the_gate_shows_and_the_scenes_own_choice_holds_again_after(bool sceneMultiTouch)
    {
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Sounds(UIDialogParentGate.Sounds);
        }).UntilReady();
        play.Do(() => Input.MultiTouch = sceneMultiTouch).Do(() => VerifyScreen.Instance.ShowVerify(null)).Wait(0.2f);
        Assert.True(Input.MultiTouch);
        play.Tap("Gate/Card/CloseBtn").Wait(0.2f);
        Assert.Equal(sceneMultiTouch, Input.MultiTouch);
        play.Do(() => VerifyScreen.Instance.ShowVerify(null)).Wait(0.2f);
        // This leaves the gate by passing it rather than closing it, so both ways out must give
        // back the scene's setting.
        play.Press("Hold 1/Button").Press("Hold 2/Button", finger: 2).Wait(4.3f).Release(2).Release();
        Assert.Equal(sceneMultiTouch, Input.MultiTouch);
    }

    [Fact]
    public void Without_keeping_full_circles_one_finger_after_the_other_never_passes_and_the_review_panel_waits_behind_it()
    {
        ReviewGame review = null!;
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Sounds(UIDialogParentGate.Sounds);
            review = ReviewGame.Build(stage.Canvas());
        }).UntilReady();
        play.Platform.Environment["ZINGO_" + OldPackLinks.Maker] = "https://example.org/maker";
        play.Do(() => review.ShowButton()).Tap(ReviewGame.ButtonName).Wait(0.2f);
        // Each hold is long enough to fill a circle, yet the gate stays up because here the first
        // does not stay full while the second fills.
        play.Hold("Hold 1/Button", 4.5f).Hold("Hold 2/Button", 4.5f).Wait(0.2f);
        Assert.True(VerifyScreen.IsShowing && review.IsOpen);
        Assert.False(play.Has(ReviewGame.PanelName));
        play.Press("Hold 1/Button").Press("Hold 2/Button", finger: 2).Wait(4.3f).Release(2).Release().Wait(0.2f);
        Assert.False(VerifyScreen.IsShowing);
        Assert.True(play.Has($"{ReviewGame.PanelName}/Card/StoreBtn"));
    }
}
