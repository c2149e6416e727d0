using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island into the chameleon's room, by its game button to the flies game, a few licks, and back.</summary>
sealed class ChameleonFliesLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("House").Wait(1.5f).Tap("Chameleon")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.CHAMELEON)).UntilReady().Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.CHAMELEON)).UntilReady().Wait(3);
        foreach (var spot in new[] { (0.5f, 0.5f), (0.3f, 0.3f), (0.7f, 0.25f) })
            play.Tap(Target.Fraction(spot.Item1, spot.Item2)).Wait(1.2f);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.CHAMELEON)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
