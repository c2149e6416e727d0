using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island into the rabbit's farm, by its game button to the carrot patch, a pull, and back.</summary>
sealed class RabbitCarrotsLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("Farm").Wait(1.5f).Tap("Rabbit")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.RABBIT)).UntilReady().Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.RABBIT)).UntilReady().Wait(2);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.RABBIT)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
