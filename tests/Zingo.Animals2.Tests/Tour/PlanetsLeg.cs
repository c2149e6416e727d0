using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island through the intro to the planets, into the horse's farm and its story, and back.</summary>
sealed class PlanetsLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("Farm").Wait(1.5f).Tap("Horse")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.HORSE)).UntilReady().Wait(1).Tap("Bowl").Wait(1);
        play.Tap("StoryboardBtn").UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD).UntilReady().Wait(3)
            .Tap(StoryboardScene.SkipButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.HORSE)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
