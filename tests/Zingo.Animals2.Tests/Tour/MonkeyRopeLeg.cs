using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island into the monkey's forest, along its vine to the rope game, a few taps over the river, and back.</summary>
sealed class MonkeyRopeLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("Forest").Wait(1.5f).Tap("Monkey")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.MONKEY)).UntilReady().Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.MONKEY), 20).UntilReady().Wait(1.5f);
        play.Tap(Target.Fraction(0.5f, 0.5f)).Wait(1.5f).Tap(Target.Fraction(0.6f, 0.55f)).Wait(3.5f);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.MONKEY)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
