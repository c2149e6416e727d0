/*
 * Drives the intro scene's overlay by taps and holds, with store addresses put into the platform's
 * environment beforehand. The platform records the addresses it is asked to open, so the tests
 * compare that list with the panels' active flags before, during and after the gate.
 */
using Zingo.Mechanics.OldPacks;
using Zingo.ShapesColors.Shapes.Ui;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

/// <summary>The pack's overlay: its panels, the home button and the sibling apps' store pages behind the gate.</summary>
public sealed class OverlayTests
{
    /// <summary>
    /// The settings go in through the before callback, ahead of the scene's start; both stores get
    /// the same address.
    /// </summary>
    static Play Intro(string store) => Play.Start("PombyShape_Intro", before: () =>
    {
        foreach (var setting in (string[])[UIControllerShape.NumbersStoreSetting, UIControllerShape.AbcStoreSetting])
            ((RecordingPlatform)Game.Current.Platform).Environment["ZINGO_" + setting] = store;
    }).UntilReady();

    [Fact]
    public void The_intro_shows_its_panel_and_the_numbers_app_opens_only_once_a_grown_up_has_passed_the_gate()
    {
        using var play = Intro("https://example.org/numbers");
        play.UntilObject(UIControllerShape.Go123Name, 5);
        var ui = play.Get<UIControllerShape>();
        Assert.True(ui.m_gUIIntro!.IsActive);
        Assert.True(ui.ShowPromote);

        play.Tap(UIControllerShape.Go123Name).Wait(0.3f);
        Assert.Empty(play.Platform.OpenedAddresses);
        Assert.True(ui.m_gUIVS!.IsActive);
        // One button held alone for 4.5 s must not open anything; the same time with two fingers
        // on both buttons does.
        play.Hold("Hold 1/Button", 4.5f);
        Assert.Empty(play.Platform.OpenedAddresses);

        play.Press("Hold 1/Button", finger: 1).Press("Hold 2/Button", finger: 2).Wait(4.5f).Release(1).Release(2).Wait(0.3f);
        Assert.Equal(["https://example.org/numbers"], play.Platform.OpenedAddresses);
        Assert.False(ui.m_gUIVS.IsActive);
    }

    /// <summary>
    /// The first case differs from the address that works only in its scheme, so the scheme alone
    /// is enough to hide the buttons.
    /// </summary>
    [Theory]
    [InlineData("http://example.org/numbers")]
    [InlineData("file:///usr/bin/xterm")]
    [InlineData("")]
    public void Where_a_store_is_not_a_secure_web_page_its_button_does_not_show(string address)
    {
        using var play = Intro(address);
        play.Wait(1);
        // Shows that the panel itself is up, so the missing buttons are not just a panel that has
        // yet to appear.
        Assert.True(play.Get<UIControllerShape>().m_gUIIntro!.IsActive);
        Assert.False(play.Has(UIControllerShape.Go123Name) || play.Has(UIControllerShape.GoAbcName) || play.Has(UIControllerShape.MoreName));
    }

    [Fact]
    public void Closing_the_gate_opens_nothing_and_the_play_button_leads_to_the_menu_afresh()
    {
        using var play = Intro("https://example.org/numbers");
        var ui = play.Get<UIControllerShape>();
        play.UntilObject(UIControllerShape.GoAbcName, 5).Tap(UIControllerShape.GoAbcName).Wait(0.3f).Tap("Gate/Card/CloseBtn").Wait(0.3f);
        Assert.True(play.Heard(UIDialogParentGate.CloseSound));
        Assert.False(ui.m_gUIVS!.IsActive);
        Assert.Empty(play.Platform.OpenedAddresses);

        // The button must exist, then be active in the scene, and then gets 0.6 s more before the
        // tap.
        play.UntilObject("PlayBtn", 10).Until(() => play.Find("PlayBtn").IsActiveInScene, 10).Wait(0.6f);
        play.Tap("PlayBtn").UntilSound(UIControllerShape.PlaySound, 1).UntilScene("PombyShape_Menu", 10).UntilReady();
        // Fetched again because the scene has changed; the controller held in ui came from the
        // intro.
        var menu = play.Get<UIControllerShape>();
        Assert.True(menu.m_gUIMenu!.IsActive);
        Assert.False(menu.m_gUIIntro!.IsActive);
    }
}
