using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island through the planets into the rabbit's farm, up its stairs, and back.</summary>
sealed class RabbitLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("Farm").Wait(1.5f).Tap("Rabbit")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.RABBIT)).UntilReady().Wait(1).Tap("Stairs").Wait(3);
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
