using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island through the planets into the bear's glade, to the wardrobe, and back.</summary>
sealed class BearLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("Forest").Wait(1.5f).Tap("Bear")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.BEAR)).UntilReady().Wait(1).Tap("Wardrobe/Picture").Wait(4);
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
