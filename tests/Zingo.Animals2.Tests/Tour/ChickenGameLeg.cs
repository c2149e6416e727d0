using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island into the chicken's farm, through the film into the hen's yard, and back by the exits.</summary>
sealed class ChickenGameLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("Farm").Wait(1.5f).Tap("Chicken")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.CHICKEN)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(ChickenController.MinigameIntro).UntilReady().UntilScene(MN_Chicken_Intro.Game, 20).UntilReady().Wait(1)
            .Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.CHICKEN)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
