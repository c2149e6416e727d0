using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class AlligatorTests
{
    [Fact]
    public void The_alligator_has_every_animation_of_its_river_in_order_and_its_meals_last_over_two_seconds()
    {
        using var play = Play.Start(stage => stage.Add("Alligator").Rig(AlligatorRigs.Alligator, "Alligator_Idle", height: 300)).UntilReady();
        var rig = play.Find("Alligator").Require<RigView>().Rig!;
        Assert.Equal(Enum.GetNames<NameAnimCollection.Alligator.ALLIGATOR_ANIMS>(), rig.AnimationNames);
        // A meal shorter than that would leave the alligator locked for the whole guard.
        Assert.True(rig.DurationOf("Alligator_Eat") > 2);
        Assert.True(rig.DurationOf("Alligator_Eat_Scare") > 2);
    }
}
