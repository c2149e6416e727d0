/*
 * Runs the overlay through a small subclass that notes what it is told instead of leaving the
 * scene. Start builds the panels, the home button and the gate's sounds on a fresh stage. The
 * tests then call the Show methods or tap the buttons, and read the panel nodes and flags that the
 * overlay keeps.
 */
using Zingo.Mechanics.OldPacks;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

/// <summary>The older packs' overlay: one phase panel at a time, the promotion, the two-tap home and the gate.</summary>
public sealed class OldPackOverlayTests
{
    /// <summary>
    /// Takes the pack's choice about the promotion as a parameter, so one class serves both kinds
    /// of pack.
    /// </summary>
    sealed class Overlay(bool promoteOutlasts) : OldPackOverlay
    {
        public readonly List<string> Told = [];

        protected override bool PromoteOutlastsPanels => promoteOutlasts;

        public override void ClickHome() => Told.Add("home");

        /// <summary>
        /// The panels come first because AddPanels returns the canvas that the home button is put
        /// on; the overlay itself joins that canvas last.
        /// </summary>
        public static Overlay AddTo(Stage stage, bool promoteOutlasts)
        {
            var ui = new Overlay(promoteOutlasts);
            var canvas = AddPanels(stage, ui);
            ui.AddHome(canvas, "Home");
            canvas.With(ui);
            return ui;
        }
    }

    static Play Start(bool promoteOutlasts, out Overlay ui)
    {
        // The overlay goes through a local because a lambda may not capture an out parameter.
        Overlay made = null!;
        var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Sounds(UIDialogParentGate.Sounds);
            made = Overlay.AddTo(stage, promoteOutlasts);
        }).UntilReady();
        ui = made;
        return play;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_phase_panel_shows_at_a_time_and_the_promotion_stays_only_where_the_pack_keeps_it(bool promoteOutlasts)
    {
        using var play = Start(promoteOutlasts, out var ui);
        play.Do(() => ui.ShowUIIntro(true));
        Assert.True(ui.m_gUIIntro!.IsActive && ui.m_gUIGamePromote!.IsActive && ui.ShowPromote);

        play.Do(() => ui.ShowUIMenu(true));
        Assert.True(ui.m_gUIMenu!.IsActive);
        Assert.False(ui.m_gUIIntro.IsActive);
        Assert.Equal(promoteOutlasts, ui.m_gUIGamePromote.IsActive);

        // With the promotion switched on by hand, showing the menu while it is already up leaves
        // it on in both kinds of pack.
        play.Do(() => ui.m_gUIGamePromote.IsActive = true).Do(() => ui.ShowUIMenu(true));
        Assert.True(ui.m_gUIGamePromote.IsActive);

        play.Do(() => ui.ShowUIEndGame(true));
        Assert.True(ui.m_gUIEndGame!.IsActive);
        Assert.False(ui.m_gUIMenu.IsActive || ui.m_gUIInGame!.IsActive);
        // Hiding the in-game panel also takes down the end panel that was showing, so passing
        // false still clears the other phases.
        play.Do(() => ui.ShowUIInGame(false));
        Assert.False(ui.m_gUIEndGame.IsActive || ui.m_gUIInGame.IsActive);
    }

    [Fact]
    public void Home_needs_a_second_tap_within_three_seconds()
    {
        using var play = Start(false, out var ui);
        play.Tap("Home").Wait(0.2f);
        Assert.True(ui.m_isClickHome);
        Assert.Empty(ui.Told);
        // The wait outlasts the armed time, so the next tap only arms the button again and a
        // further one is needed to go home.
        play.Wait(OldPackOverlay.HomeArmedSeconds + 0.2f);
        Assert.False(ui.m_isClickHome);
        play.Tap("Home").Wait(0.2f).Tap("Home").Wait(0.2f);
        Assert.Equal(["home"], ui.Told);
    }

    [Fact]
    public void A_grown_ups_action_runs_only_once_the_gate_is_passed_and_closing_the_gate_takes_its_panel_away()
    {
        using var play = Start(false, out var ui);
        play.Do(() => ui.ShowVSCallback(() => ui.Told.Add("store"))).Wait(0.2f);
        Assert.True(ui.m_gUIVS!.IsActive);
        // Closing the gate without passing it drops the action: the list stays empty, and the gate
        // has to be asked for again.
        play.Tap("Gate/Card/CloseBtn").Wait(0.2f);
        Assert.False(ui.m_gUIVS.IsActive);
        Assert.Empty(ui.Told);

        play.Do(() => ui.ShowVSCallback(() => ui.Told.Add("store"))).Wait(0.2f);
        // The gate wants both buttons held at once, so two separate fingers press them and stay
        // down for 4.5 seconds before either is lifted.
        play.Press("Hold 1/Button", finger: 1).Press("Hold 2/Button", finger: 2).Wait(4.5f).Release(1).Release(2).Wait(0.3f);
        Assert.Equal(["store"], ui.Told);
        Assert.False(ui.m_gUIVS.IsActive);
    }
}
