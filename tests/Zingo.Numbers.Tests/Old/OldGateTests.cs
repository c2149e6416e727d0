/*
 * Checks how the parents' panel is reached from the old menu: its button brings up a gate, and
 * only holding both of the gate's buttons together opens the panel. Which cards the panel carries,
 * and whether its button shows at all, depends on the store pages set up in the `before` step,
 * ahead of the menu's start.
 */
using Zingo.Mechanics.OldPacks;
using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

public class OldGateTests
{
    [Fact]
    public void The_parents_panel_opens_behind_the_gate_with_two_fingers_and_never_with_one_while_the_chain_keeps_still()
    {
        using var play = Play.Start(OldNumbers.Menu, before: StorePages.SetUp).UntilReady();
        play.UntilSettled().UntilObject(ReviewGame.ButtonName).Tap(ReviewGame.ButtonName).UntilObject("VerifyScreen/Gate", 2).Wait(0.3f);
        var chain = play.Chain();
        var before = chain.Offset;

        // Held alone for 6 seconds, longer than the 4.3 that suffice for both together, so a
        // refusal cannot be put down to too short a hold.
        play.Hold("Hold 1/Button", 6).Wait(0.3f);
        Assert.False(play.Has(ReviewGame.PanelName));
        play.Hold("Hold 2/Button", 6).Wait(0.3f);
        Assert.False(play.Has(ReviewGame.PanelName));

        play.Press("Hold 1/Button").Press("Hold 2/Button", finger: 2).Wait(4.3f).Release(2).Release().Wait(0.3f);
        Assert.True(play.Has(ReviewGame.PanelName));
        // The chain rests on its bodies and joints: within a hair of where it was.
        Assert.Equal(before, chain.Offset, 0.5f);
        foreach (var (name, _, _) in ReviewGame.Stores)
            Assert.True(play.Has($"{ReviewGame.PanelName}/Card/{name}"));
        play.Tap(ReviewGame.CloseName).Wait(0.3f);
        Assert.False(play.Has(ReviewGame.PanelName));
        play.Leave();
    }

    [Fact]
    public void The_parents_panel_shows_only_the_pages_that_are_set_up_and_with_none_its_button_does_not_show()
    {
        // The braces dispose of this play before the next one starts with its own environment.
        using (var none = Play.Start(OldNumbers.Menu).UntilReady())
        {
            none.UntilSettled().Wait(1);
            Assert.False(none.Has(ReviewGame.ButtonName));
        }
        using var play = Play.Start(OldNumbers.Menu, before: () =>
            ((RecordingPlatform)Game.Current.Platform).Environment["ZINGO_" + OldPackLinks.Numbers] = "https://example.org/numbers").UntilReady();
        play.UntilSettled().UntilObject(ReviewGame.ButtonName).Tap(ReviewGame.ButtonName).UntilObject("VerifyScreen/Gate", 2).Wait(0.3f);
        play.Press("Hold 1/Button").Press("Hold 2/Button", finger: 2).Wait(4.3f).Release(2).Release().Wait(0.3f);
        // Filtering the full list of stores by the cards present catches a surplus card as well as
        // a missing one.
        Assert.Equal(["NumbersBtn"], ReviewGame.Stores.Select(store => store.Name).Where(name => play.Has($"{ReviewGame.PanelName}/Card/{name}")));
    }
}
