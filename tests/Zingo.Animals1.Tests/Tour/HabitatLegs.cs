using Zingo.Testing;

namespace Zingo.Animals1.Tests;

/// <summary>From the island through the intro and the choice into a habitat's menu, and back by back and home.</summary>
abstract class HabitatLeg(Habitat habitat) : TourLeg
{
    public override void Walk(Play play)
    {
        play.EnterPack().ChooseHabitat(habitat);
        play.Tap(PackBar.BackButtonName).UntilScene(GlobalDefine.POMBYANIMAL_MENUCHOOSEGROUP).UntilReady();
        play.LeaveForIsland();
    }
}

sealed class HouseLeg() : HabitatLeg(Habitats.House);

sealed class FarmLeg() : HabitatLeg(Habitats.Farm);

sealed class ForestLeg() : HabitatLeg(Habitats.Forest);

sealed class RiverLeg() : HabitatLeg(Habitats.River);
