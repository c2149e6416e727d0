using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island through the planets to the fish's bowl, to its radio, and back.</summary>
sealed class FishLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("House").Wait(1.5f).Tap("Fish")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.FISH)).UntilReady().Wait(1).Tap("Radio/Figure").Wait(3);
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
