using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island into the bear's glade, by its game button to the fishing game, a few swipes, and back.</summary>
sealed class BearFishingLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("Forest").Wait(1.5f).Tap("Bear")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.BEAR)).UntilReady().Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.BEAR)).UntilReady().Wait(3);
        play.Tap(Target.Fraction(0.7f, 0.3f)).Wait(1).Tap(Target.Fraction(0.3f, 0.3f)).Wait(1);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.BEAR)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
