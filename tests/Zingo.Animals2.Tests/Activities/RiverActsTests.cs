using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>What the river, pond and bowl animals play while they are busy.</summary>
public class RiverActsTests
{
    public static TheoryData<string> Animals => ["Alligator", "Beaver", "Hippo", "Turtle", "Flamingo", "Frog", "Chameleon", "Fish"];

    static readonly Dictionary<string, Rig> Figures = new()
    {
        ["Alligator"] = AlligatorRigs.Alligator,
        ["Beaver"] = BeaverRigs.Beaver,
        ["Hippo"] = HippoRigs.Hippo,
        ["Turtle"] = TurtleRigs.Turtle,
        ["Flamingo"] = FlamingoRigs.Flamingo,
        ["Frog"] = FrogRigs.Frog,
        ["Chameleon"] = ChameleonRigs.Chameleon,
        ["Fish"] = FishRigs.Fish,
    };

    [Theory]
    [MemberData(nameof(Animals))]
    public void Every_act_ends_well_before_the_guard_that_frees_a_stuck_animal(string animal)
    {
        var rig = Figures[animal];
        using var play = Play.Start(stage => stage.Add(animal).Rig(rig, rig.AnimationNames[0], height: 300)).UntilReady();
        Assert.NotEmpty(rig.AnimationNames);
        // An act as long as the guard would be cut short by it: the animal would take taps in the middle of its act.
        Assert.All(rig.AnimationNames, name => Assert.True(rig.DurationOf(name) is > 0.05f and < AnimalActivity.StuckSeconds - 1,
            $"{name} lasts {rig.DurationOf(name)} s"));
    }
}
