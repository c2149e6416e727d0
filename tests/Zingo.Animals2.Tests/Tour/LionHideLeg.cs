using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island into the lion's glade, by its game button to hide-and-seek, a few taps about, and back.</summary>
sealed class LionHideLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("Forest").Wait(1.5f).Tap("Lion")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.LION)).UntilReady().Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.LION)).UntilReady().Wait(4.5f);
        play.Tap(Target.Fraction(0.55f, 0.7f)).Wait(1).Tap(Target.Fraction(0.4f, 0.5f)).Wait(1);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.LION)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
