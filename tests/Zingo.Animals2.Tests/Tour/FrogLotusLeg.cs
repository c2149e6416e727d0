using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island to the frog's pond, by its game button to the lotus-leaf hops, a few jumps, and back.</summary>
sealed class FrogLotusLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("River").Wait(1.5f).Tap("Frog")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.FROG)).UntilReady().Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.FROG)).UntilReady().Wait(0.5f);
        for (var tap = 0; tap < 3; tap++)
            play.Tap(Target.Fraction(0.5f, 0.5f)).Wait(1.5f);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.FROG)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
