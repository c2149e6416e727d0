using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island through the planets into the chicken's farm, to the hen house, and back.</summary>
sealed class ChickenLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("Farm").Wait(1.5f).Tap("Chicken")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.CHICKEN)).UntilReady().Wait(1).Tap("HenHouse").Wait(3);
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
