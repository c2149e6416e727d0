using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island into the mouse's room, by its game button to the runner, a few jumps, and back.</summary>
sealed class MouseRunLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("House").Wait(1.5f).Tap("Mouse")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.MOUSE)).UntilReady().Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.MOUSE)).UntilReady().Wait(6);
        for (var i = 0; i < 3; i++)
            play.Tap(Target.Fraction(0.6f, 0.6f)).Wait(2);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.MOUSE)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
