using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island through the planets to the squirrel's forest, onto its swing, and back.</summary>
sealed class SquirrelLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("Forest").Wait(1.5f).Tap("Squirrel")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.SQUIRREL)).UntilReady().Wait(1).Tap("Swing").Wait(3);
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
