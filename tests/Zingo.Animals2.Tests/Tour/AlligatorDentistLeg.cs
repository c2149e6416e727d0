using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island to the alligator's river, by its game button to the dentist's, a pull with the tweezers, and back.</summary>
sealed class AlligatorDentistLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("River").Wait(1.5f).Tap("Alligator")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.ALLIGATOR)).UntilReady().Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.ALLIGATOR)).UntilReady().Wait(1.5f)
            .DragAlong([new Vector2(730, -40), new Vector2(300, 200), new Vector2(-500, 200)], 1.5f);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.ALLIGATOR)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
