using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island into the pig's farm, by its game button to the wash, a scrub with the brush, and back.</summary>
sealed class PigWashLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("Farm").Wait(1.5f).Tap("Pig")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.PIG)).UntilReady().Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.PIG)).UntilReady().Wait(1.5f)
            .DragAlong([(Target)"Brush", new Vector2(300, -100), new Vector2(0, -250), new Vector2(250, -300)], 1.5f);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.PIG)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
