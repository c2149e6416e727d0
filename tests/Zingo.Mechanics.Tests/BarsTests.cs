using Zingo.Mechanics.Bars;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class BarsTests
{
    sealed class Bar : PanelBar;

    [Fact]
    public void A_bar_opens_and_closes_its_panels_by_name_the_first_live_one_of_a_name_and_passes_over_those_gone()
    {
        Bar? bar = null;
        using var play = Play.Start(stage =>
        {
            var canvas = stage.Canvas("Bar");
            bar = canvas.Attach(new Bar());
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
        Assert.Null(bar.OnShowPanel("Language"));

        // The first of the name gone with its node, the second answers to it; hiding all leaves the gone one alone.
        play.Do(() => panels[0].Destroy()).Frames(1).Do(() => bar.OnShowPanel("Settings")).Do(() => bar.OnShowPanel("Review"));
        Assert.Equal((true, true), (panels[1].IsActive, panels[2].IsActive));
        play.Do(() => bar.OnHidePanel("Review"));
        Assert.False(panels[2].IsActive);
        play.Do(bar.OnHideAllPanel);
        Assert.False(panels[1].IsActive);

        play.Do(() => bar.RemovePanel(panels[1]));
        Assert.Null(bar.OnGetPanel("Settings"));
        play.Do(bar.RemoveAllPanel);
        Assert.Empty(bar.panelList);
    }
}
