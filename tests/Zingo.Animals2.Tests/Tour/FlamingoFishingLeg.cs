using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island to the flamingo's river, by its game button to the fishing game, a few dips, and back.</summary>
sealed class FlamingoFishingLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("River").Wait(1.5f).Tap("Flamingo")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.FLAMINGO)).UntilReady().Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.FLAMINGO)).UntilReady().Wait(3.5f);
        play.Tap(Target.Fraction(0.5f, 0.5f)).Wait(1).Tap(Target.Fraction(0.3f, 0.3f)).Wait(1);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.FLAMINGO)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
