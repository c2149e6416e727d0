using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island through the planets to the elephant's forest, to its ball, and back.</summary>
sealed class ElephantLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("Forest").Wait(1.5f).Tap("Elephant")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.ELEPHANT)).UntilReady().Wait(1).Tap("Ball/Picture").Wait(3);
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
