using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island into the sheep's farm, by its game button to the haircuts, a tap on a pair of scissors, and back.</summary>
sealed class SheepCutLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("Farm").Wait(1.5f).Tap("Sheep")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.SHEEP)).UntilReady().Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.SHEEP)).UntilReady().Wait(5).Tap("Scissors 2").Wait(1);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.SHEEP)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
