using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island through the planets into the lion's glade, to the dandelion, and back.</summary>
sealed class LionLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("Forest").Wait(1.5f).Tap("Lion")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.LION)).UntilReady().Wait(1).Tap("Dandelion/Picture").Wait(3);
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
