using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island through the planets to the beaver's river, to its sign, and back.</summary>
sealed class BeaverLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("River").Wait(1.5f).Tap("Beaver")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.BEAVER)).UntilReady().Wait(1).Tap(BeaverScene.SignName).Wait(3);
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
