/*
 * Opens the alphabet lab in developer mode and tries two of its toys in one run. The egg is
 * sampled before, during and after its shaking, with taps switching the motion on and off. The
 * arrow is then tapped through a full round of options, comparing the active children with the
 * label at each stop.
 */
using Zingo.Alphabet.Old;
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

public class LabTests
{
    [Fact]
    public void In_the_alphabet_lab_the_egg_shakes_at_a_tap_and_the_arrow_shows_each_letter_in_turn_then_none()
    {
        using var play = Play.Start(new PlayOptions { Scene = AlphabetLabScene.SceneName, DeveloperMode = true }).UntilReady();

        // ShakingEgg: still, then jittering within its radius about where it stood, then still again where it stopped.
        Vector3 Egg() => play.Read(() => play.Find(AlphabetLabScene.EggName).LocalPosition);
        // Read before the first tap, this is the centre from which the jitter is measured.
        var rest = Egg();
        play.Wait(0.3f);
        Assert.Equal(rest, Egg());
        play.Tap(AlphabetLabScene.EggName);
        Assert.True(play.Heard("Bounce"));
        HashSet<Vector3> places = [];
        // Ten single steps catch separate positions; the set drops repeats, so its count tells how
        // many different places the egg took.
        for (var i = 0; i < 10; i++)
        {
            play.Step();
            var at = Egg();
            places.Add(at);
            Assert.InRange(Vector3.Distance(at, rest), 0, play.Get<ShakingEgg>(AlphabetLabScene.EggName).ShakeRadius + 0.01f);
        }
        Assert.True(places.Count > 5, "the egg does not jitter");
        Assert.True(places.Max(at => Vector3.Distance(at, rest)) > AlphabetLabScene.ShakeReach / 2f, "the egg's jitter is too small to see");
        play.Tap(AlphabetLabScene.EggName);
        // The egg stops wherever the last jitter left it, so the stillness check uses this place
        // and not `rest`.
        var stopped = Egg();
        play.Wait(0.3f);
        Assert.Equal(stopped, Egg());

        // ChangeOption: one letter at a time, then none, then the first again, and the label says which.
        string[] Shown() => play.Read(() => play.Find(AlphabetLabScene.OptionsName).Children.Where(child => child.IsActive).Select(child => child.Name).ToArray());
        string Label() => play.Get<TextView>(AlphabetLabScene.OptionLabelName).Text;
        // Each row is checked before its tap, so the first describes the scene as it opens and the
        // fifth shows the round closing after four taps.
        foreach (var (expected, words) in new (string[] Shown, string Label)[]
        {
            (["Option A"], "ChangeOption: A"),
            (["Option B"], "ChangeOption: B"),
            (["Option C"], "ChangeOption: C"),
            ([], "ChangeOption: none"),
            (["Option A"], "ChangeOption: A"),
        })
        {
            Assert.Equal(expected, Shown());
            Assert.Equal(words, Label());
            play.Tap(AlphabetLabScene.NextName).Wait(0.2f);
        }
        Assert.True(play.Heard("Bubble-pop"));
    }
}
