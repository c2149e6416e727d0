/*
 * Walks through the developers' figure viewer as a user would, by taps and a key: from the list to
 * a figure, through pause and resume, a turn, and back to the list. The steps depend on one
 * another, since each starts from the state the last one left.
 */
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shared;

public sealed class SpineTestTests
{
    [Fact]
    public void The_developers_viewer_shows_a_tapped_figure_playing_pauses_it_turns_it_round_and_goes_back_to_its_list()
    {
        using var play = Play.Start(new PlayOptions { Scene = SpineTest.SceneName, DeveloperMode = true }).UntilReady();
        Assert.False(play.Has(SpineTest.PauseName) || play.Has(SpineTest.BackName));
        play.Tap("circle-catcher");
        var figure = play.Find("Figure/circle-catcher").Require<RigView>();
        Assert.False(play.Has("List"));
        // The figure appears frozen at time scale 0 on its idle animation, recognised by the part
        // of its name after the last underscore.
        Assert.Equal((0f, "Idle"), (figure.TimeScale, figure.Animation!.Split('_')[^1]));
        // The small margin takes the wait past the hold, after which the figure plays by itself.
        play.Wait(SpineTest.HoldSeconds + 0.05f);
        Assert.Equal(1, figure.TimeScale);
        play.Tap(SpineTest.PauseName).Wait(0.1f);
        Assert.Equal((0f, SpineTest.Unpause), (figure.TimeScale, play.Find($"{SpineTest.PauseName}/Text").Require<TextView>().Text));
        play.Tap(SpineTest.PauseName).Wait(0.1f);
        Assert.Equal((1f, SpineTest.Pause), (figure.TimeScale, play.Find($"{SpineTest.PauseName}/Text").Require<TextView>().Text));
        var facing = figure.Node.LocalScale.X;
        play.Key(Key.Space).Wait(0.1f);
        // Turning round is a change of sign on the horizontal scale, so its size must stay the
        // same.
        Assert.Equal(-facing, figure.Node.LocalScale.X);
        play.Tap(SpineTest.BackName).Wait(0.5f).UntilReady();
        Assert.True(play.Has("List/Figures/circle-catcher"));
        Assert.False(play.Has("Figure/circle-catcher") || play.Has(SpineTest.PauseName));
    }
}
