/*
 * Compares CueNames, the set of event names a rig reports, with the cues that CuesOf yields for
 * each animation. The first test covers the ways in which a cue can be wrapped, repeated, chosen
 * or dropped, and the second checks that the names are kept per rig while changed copies find
 * their own.
 */
using static Zingo.Engine.Motion;

namespace Zingo.Engine.Tests;

/// <summary>The names of the events that a rig's animations raise, found without laying them out.</summary>
public sealed class RigCueTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_rig_names_each_event_of_its_animations_once_as_laying_them_out_would()
    {
        // Performing "Lift" on b brings in "start", "half" and "end". Actor a has a tail, so the
        // fitted choice gives "tailed" only. Cues that are held, undone, repeated zero times or
        // sent leniently to an absent actor drop out, but a cue beside a performance of an unknown
        // animation is still heard.
        var film = Rig.Film("film").Actor("a", Puppet.Rig.Flipped(), x: 200, height: 50).Actor("b", Puppet.Rig.Wearing("Armed"))
            .Animation("Lift", Perform("Lift").On("b") & Turn("a/body", 5))
            .Animation("Repeat", (InTurn(Pause(1), Cue("later")) & Cue(0.2f, "first")).Times(3))
            .Animation("Chosen", Fitted(figure => figure.Has("a/tail") ? Cue("tailed") : Cue("tailless")))
            .Animation("During", Rock("a/arm_right", 10).For(2).While(InTurn(Pause(1), Cue("meanwhile"))))
            .Animation("Gone", Cue("held").Held() & Cue("undone").Undone() & Cue("never").Times(0) & Pause(1))
            .Animation("Elsewhere", Cue("mirrored").Mirrored() & Cue("lenient").On("nobody").WherePossible()
                & Squash("nobody", 0.9, 1).WherePossible() & Cue("where possible").WherePossible())
            .Animation("Missing", Perform("Nothing").On("a") & Cue("still heard"));

        string[] laidOut =
            [.. film.AnimationNames.SelectMany(film.CuesOf).Select(cue => cue.Name).Distinct()];
        Assert.Equal(
            ["end", "first", "half", "later", "meanwhile", "mirrored", "start", "still heard", "tailed", "where possible"],
            film.CueNames.Order());
        // The fixed list pins the names themselves, and this comparison ties them to the laid-out
        // animations, so neither way of finding them can drift alone.
        Assert.Equal(laidOut.Order(), film.CueNames.Order());
        Assert.Empty(Puppet.Bare.Animation("Quiet", Rock("arm_right", 10) & Turn("tail", 5)).CueNames);
    }

    [Fact]
    public void A_rig_keeps_its_event_names_while_a_changed_copy_finds_its_own()
    {
        var rig = Puppet.Bare.Animation("Call", Cue("hello"));
        Assert.Equal(["hello"], rig.CueNames);
        // The same object comes back, so the names are not gathered again on each request.
        Assert.Same(rig.CueNames, rig.CueNames);

        var louder = rig.Animation("Shout", InTurn(Pause(1), Cue("loud")));
        // Giving "Call" a motion without a cue replaces the old one, so "hello" goes and "loud"
        // stays. The last check does the reverse, replacing "Shout" after a rename, which must not
        // bring back names kept by the earlier rig.
        var quieter = louder.Animation("Call", Rock("arm_right", 10));
        Assert.Equal(["hello"], rig.CueNames);
        Assert.Equal(["hello", "loud"], louder.CueNames);
        Assert.Equal(["loud"], quieter.CueNames);
        Assert.Equal(["hello"], louder.Named("renamed").Animation("Shout", Pause(1)).CueNames);
    }
}
