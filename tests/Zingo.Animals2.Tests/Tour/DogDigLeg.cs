using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island into the dog's room, by its game button to the dig, a push down at the arrow, and back.</summary>
sealed class DogDigLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("House").Wait(1.5f).Tap("Dog")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.DOG)).UntilReady().Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.DOG)).UntilReady().Wait(1);
        play.Drag(new Vector2(600, 0), new Vector2(600, -300), 2).Wait(1);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.DOG)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
