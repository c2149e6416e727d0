using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island through the planets into the parrot's room, along its bridge, and back.</summary>
sealed class ParrotLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("House").Wait(1.5f).Tap("Parrot")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.PARROT)).UntilReady().Wait(1).Tap(ParrotScene.Bridge).Wait(3);
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
