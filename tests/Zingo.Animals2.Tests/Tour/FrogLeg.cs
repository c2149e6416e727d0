using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island through the planets to the frog's pond, onto its middle pad, and back.</summary>
sealed class FrogLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("River").Wait(1.5f).Tap("Frog")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.FROG)).UntilReady().Wait(1).Tap("Pads/Pad 3").Wait(3);
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
