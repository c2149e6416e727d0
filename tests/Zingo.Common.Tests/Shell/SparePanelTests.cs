/*
 * Builds small canvases by hand for components that are tried here outside any real scene: a popup
 * with two buttons, the parents' panel, a game button's content handler and the menu music.
 * OnCanvas supplies the camera and canvas, the test adds the nodes its component looks for, and
 * Note records the callbacks. The music test needs no canvas and starts from a plain stage.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

/// <summary>The panels and handlers that wait for a pack to use them.</summary>
public sealed class SparePanelTests
{
    readonly List<string> calls = [];

    [Fact]
    public void A_popup_with_two_buttons_stays_open_until_it_is_closed()
    {
        const POPUP_FUNCTION_TYPE type = POPUP_FUNCTION_TYPE.DLC_NEW_FEATURE;
        using var play = OnCanvas(canvas =>
        {
            // The popup starts inactive under its manager, which finds it by the function type it
            // carries.
            var content = canvas.With<CPopupManagerPanel>().Add("Popup").Inactive()
                .With(new CPopupTwoBtnPanel { m_PopupFunctionType = type }).Add("MainContent");
            content.Add("ParentPanel").Add("CloseBtn").At(0, 300).RoundButton(Icon.Close);
            content.Add("FirstBtn").At(-300, 0).RoundButton(Icon.Check);
            content.Add("SecondBtn").At(300, 0).RoundButton(Icon.Close);
            content.Add("Icon");
        });
        var manager = play.Get<CPopupManagerPanel>();
        // The type matches, but the panel is a two-button one, so asking for a one-button popup
        // gives null and opens nothing.
        Assert.Null(manager.ShowPopupOneBtn(type, null, null));
        manager.ShowPopupTwoBtn(type, Note("first"), Note("second"), Note("close"));
        // Neither button closes the popup, so both can be tapped in turn; only CloseBtn ends it.
        play.Wait(0.5f).Tap("FirstBtn").Tap("SecondBtn").Wait(0.5f).Tap("CloseBtn").UntilGone("Popup", 0.5f);
        Assert.Equal(["first", "second", "close"], calls);
    }

    [Fact]
    public void The_parents_panel_rises_into_place_and_leads_on_once_it_has_sunk_again()
    {
        using var play = OnCanvas(canvas => canvas.Add("Panel").With(new CParentGatePanel { OnDisplaySettings = Note("on") })
            .Add("CanvasGroup").Size(600, 400).With<UiGroup>().Add("CloseBtn").RoundButton(Icon.Close));
        var group = play.Get<UiGroup>("CanvasGroup");
        // The panel starts 100 below its place and may have risen a little in the first frames,
        // hence a range and not an exact value.
        Assert.InRange(group.Node.Ui.Y, -100, -50);
        play.Wait(1.1f);
        Assert.Equal((0, 1), (group.Node.Ui.Y, group.Alpha));
        play.Tap("CloseBtn").Wait(0.3f);
        // The callback must wait for the panel to sink: nothing is noted 0.3 seconds after the
        // tap, and at 0.6 the panel is back at -100, transparent, and "on" has been noted once.
        Assert.Empty(calls);
        play.Wait(0.3f);
        Assert.Equal((-100, 0, "on"), (group.Node.Ui.Y, group.Alpha, calls.Single()));
        Assert.False(play.Do(play.Get<CParentGatePanel>().HidePanel).Has("Panel"));
    }

    [Fact]
    public void A_game_s_button_is_dimmed_and_deaf_while_its_content_is_disabled()
    {
        using var play = OnCanvas(canvas =>
            canvas.Add("Game").RoundButton(Icon.Play).OnTap(Note("play")).With<CFeatureGameContentHandler>().Add("Dim"));
        var handler = play.Get<CFeatureGameContentHandler>();
        // The tap on the disabled button must leave no trace, so the one "play" at the end comes
        // from the second tap.
        Assert.True(play.Do(() => handler.EnableContent(false)).Tap("Game").Has("Dim"));
        Assert.False(play.Do(() => handler.EnableContent(true)).Tap("Game").Has("Dim"));
        Assert.Equal(["play"], calls);
    }

    [Fact]
    public void The_menu_s_music_plays_its_first_piece_twice_and_then_loops_the_second()
    {
        using var play = Play.Start(stage => stage.Add("Music").With(new CMenuBackgroundMusic
        {
            p_Sound1 = stage.Add("First").Sound("Logo-Fanfare").Require<SoundSource>(),
            p_Sound2 = stage.Add("Second").Sound("Music-Island").Require<SoundSource>(),
        }));
        // Sounds lists each start in order, so the repeat shows as a second entry of the first
        // piece.
        Assert.Equal(["Logo-Fanfare", "Logo-Fanfare", "Music-Island"], play.UntilSound("Music-Island").Sounds);
        Assert.True(play.Get<SoundSource>("Second").Loop);
    }

    static Play OnCanvas(Action<Node> build) => Play.Start(stage =>
    {
        stage.Camera();
        build(stage.Canvas());
    });

    Action Note(string call) => () => calls.Add(call);
}
