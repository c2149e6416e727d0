/*
 * Checks that the shared cow can be built under different animation names without changing what it
 * does. Herd.Cow.Rig takes either a prefix for all roles or pairs of a pack's name and the role
 * behind it, and both forms are compared by duration and cues.
 */
using Zingo.Mechanics.Animals;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class AnimalRigTests
{
    /// <summary>The cow as a pack of other words names it: three of its roles, in the pack's order.</summary>
    static readonly Rig OtherCow = Herd.Cow.Rig("tests/other-cow", ("Menu_Wait", "Wait"), ("Menu_Voice", "Tap_1"), ("Feed_Food_1", "Eat"));

    [Fact]
    public void A_pack_names_the_cows_roles_in_its_own_words_and_a_tap_plays_the_same_call_as_under_the_first_packs_names()
    {
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Sounds("Call-Cow");
            var cow = stage.Add("Cow").At(0, -350).Rig(OtherCow, "Menu_Wait", height: 420).Box(420, 420, y: 210);
            // The tap only switches the animation, so the call heard below comes from the rig's
            // own cue.
            cow.OnTap(() => cow.Require<RigView>().Animation = "Menu_Voice");
        }).UntilReady();
        Assert.Equal(["Menu_Wait", "Menu_Voice", "Feed_Food_1"], OtherCow.AnimationNames);
        play.Tap("Cow").UntilSound("Call-Cow", 2);
        Assert.Equal("Menu_Voice", play.Find("Cow").Require<RigView>().Animation);

        var prefixed = Herd.Cow.Rig("tests/cow", "Cow_");
        Assert.Equal([.. Herd.Cow.Roles.Select(role => "Cow_" + role)], prefixed.AnimationNames);
        Assert.Equal(prefixed.DurationOf("Cow_Tap_1"), OtherCow.DurationOf("Menu_Voice"));
        Assert.Equal(prefixed.CuesOf("Cow_Eat").Select(cue => cue.Name), OtherCow.CuesOf("Feed_Food_1").Select(cue => cue.Name));
        // The cow has no role Fly, and the mistake shows when the rig is built, not when it is
        // played.
        Assert.Throws<ArgumentException>(() => Herd.Cow.Rig("tests/cow", ("Fly", "Fly")));
    }
}
