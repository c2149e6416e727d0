using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island into the woodpecker's forest, by its game button to the flight, a wake and a few flaps, and back.</summary>
sealed class WoodpeckerFlyLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("Forest").Wait(1.5f).Tap("Woodpecker")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.WOODPECKER)).UntilReady().Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.WOODPECKER)).UntilReady().Wait(1);
        for (var flap = 0; flap < 4; flap++)
            play.Tap(Target.Fraction(0.6f, 0.55f)).Wait(1.2f);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.WOODPECKER)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
