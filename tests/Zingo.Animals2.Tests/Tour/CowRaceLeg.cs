using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island into the cow's farm, by its game button to the milking race, a few strokes, and back.</summary>
sealed class CowRaceLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("Farm").Wait(1.5f).Tap("Cow")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.COW)).UntilReady().Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.COW)).UntilReady().Wait(4);
        for (var i = 0; i < 3; i++)
            play.Tap(new Vector2(560, -100)).Wait(0.6f);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.COW)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
