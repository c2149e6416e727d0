/*
 * Checks the message dialog and the bar that keeps panels by name, each on a small canvas built
 * for the test. Calls that change them run inside play.Do, and a few frames or a short wait follow
 * where the result needs time to show.
 */
using Zingo.Mechanics.Bars;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class BarsTests
{
    /// <summary>
    /// Adds nothing; it only makes the bar's shared behaviour something a test can create.
    /// </summary>
    sealed class Bar : PanelBar;

    sealed class Message : MessageDialog
    {
        public override UIEnum.PANEL_NAME Name => UIEnum.PANEL_NAME.DIALOG_MESSAGE;
    }

    [Fact]
    public void A_message_shows_its_words_and_its_button_puts_it_away_with_a_pop_and_then_does_what_it_was_shown_with()
    {
        Message? dialog = null;
        using var play = Play.Start(stage =>
        {
            stage.Sounds("Pop");
            var canvas = stage.Canvas("Bar");
            // Starts inactive, so it can only be ShowMessage that brings it into the scene.
            var node = canvas.Add("Dialog").Stretch().Dim().Inactive();
            var text = node.Add("Text").Anchor(Corner.Center).Size(600, 200).Words("");
            dialog = node.Attach(new Message { p_txt = text.Require<TextView>() });
            node.Add("Ok").Anchor(Corner.Bottom, 0, 80).RoundButton(Icon.Check).OnTap(dialog.OnClickButton);
        }).UntilReady();
        // Counts the runs of the action, which must wait for the button and not happen on showing.
        var done = 0;
        play.Do(() => dialog!.ShowMessage("Well done!", () => done++)).Wait(0.2f);
        Assert.True(play.Find("Dialog").IsActiveInScene);
        Assert.Equal("Well done!", play.Get<TextView>("Text").Text);
        Assert.Equal(0, done);

        play.Tap("Ok").Wait(0.2f);
        Assert.False(dialog!.Node.IsActiveInScene);
        Assert.True(play.Heard("Pop"));
        Assert.Equal(1, done);

        // Shown again with nothing to do after, its button only puts it away.
        play.Do(() => dialog!.ShowMessage("Again", null)).Wait(0.2f).Tap("Ok").Wait(0.2f);
        // Still 1: the null replaced the earlier action, which would otherwise have run a second
        // time.
        Assert.Equal(("Again", 1), (dialog.Message, done));
        Assert.False(dialog.Node.IsActiveInScene);
    }

    [Fact]
    public void A_bar_opens_and_closes_its_panels_by_name_the_first_live_one_of_a_name_and_passes_over_those_gone()
    {
        Bar? bar = null;
        using var play = Play.Start(stage =>
        {
            var canvas = stage.Canvas("Bar");
            bar = canvas.Attach(new Bar());
            // Two panels share a name, and each is added twice. The count of 3 below shows that a
            // panel is kept once by its node, not by its name.
            foreach (var name in new[] { "Settings", "Settings", "Review" })
            {
                var panel = canvas.Add(name).Stretch().Plate(Color.White).Inactive();
                bar.AddPanel(panel);
                bar.AddPanel(panel);
            }
        }).UntilReady();
        var panels = play.Find("Bar").Children.ToList();
        Assert.Equal(3, bar!.panelList!.Count);

        Node? shown = null;
        play.Do(() => shown = bar.OnShowPanel("Settings"));
        Assert.Same(panels[0], shown);
        Assert.Equal([true, false, false], panels.Select(panel => panel.IsActive));
        // An unknown name gives null and leaves the open panel as it is.
        Assert.Null(bar.OnShowPanel("Language"));

        // The first of the name gone with its node, the second answers to it; hiding all leaves the gone one alone.
        play.Do(() => panels[0].Destroy()).Frames(1).Do(() => bar.OnShowPanel("Settings")).Do(() => bar.OnShowPanel("Review"));
        // Showing one panel does not close another, so both are open here.
        Assert.Equal((true, true), (panels[1].IsActive, panels[2].IsActive));
        play.Do(() => bar.OnHidePanel("Review"));
        Assert.False(panels[2].IsActive);
        play.Do(bar.OnHideAllPanel);
        Assert.False(panels[1].IsActive);

        // The panel's node lives on, but the bar no longer knows it. With the first Settings
        // destroyed, the name has no panel left.
        play.Do(() => bar.RemovePanel(panels[1]));
        Assert.Null(bar.OnGetPanel("Settings"));
        play.Do(bar.RemoveAllPanel);
        Assert.Empty(bar.panelList);
    }
}
