using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island into the horse's farm, by its game button to the race, a few taps, and back.</summary>
sealed class HorseRaceLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("Farm").Wait(1.5f).Tap("Horse")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.HORSE)).UntilReady().Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.HORSE)).UntilReady().Wait(1);
        for (var i = 0; i < 4; i++)
            play.Tap(Target.Fraction(0.6f, 0.6f)).Wait(0.8f);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.HORSE)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
