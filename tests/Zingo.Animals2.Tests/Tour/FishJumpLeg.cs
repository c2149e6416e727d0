using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island into the fish's bowl, by its game button to the bowl-jumping game, a few taps, and back.</summary>
sealed class FishJumpLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("House").Wait(1.5f).Tap("Fish")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.FISH)).UntilReady().Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.FISH)).UntilReady().Wait(6);
        for (var tap = 0; tap < 3; tap++)
            play.Tap(Target.Fraction(0.5f, 0.5f)).Wait(2.5f);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.FISH)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
