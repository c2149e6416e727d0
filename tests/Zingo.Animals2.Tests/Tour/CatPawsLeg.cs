using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island into the cat's room, by its game button to the paws game, a few taps on the holes, and back.</summary>
sealed class CatPawsLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("House").Wait(1.5f).Tap("Cat")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.CAT)).UntilReady().Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.CAT)).UntilReady().Wait(3);
        for (var hole = 1; hole <= 5; hole++)
            play.Tap($"Holes/Hole {hole}").Wait(0.4f);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.CAT)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
