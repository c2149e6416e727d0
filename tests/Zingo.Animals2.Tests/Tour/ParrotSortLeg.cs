using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island into the parrot's room, by its game button to the colour game, a few toys dragged to the buckets, and back.</summary>
sealed class ParrotSortLeg : TourLeg
{
    public override IReadOnlyList<string> NotForChildren => [ParrotEffectsScene.SceneName];

    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("House").Wait(1.5f).Tap("Parrot")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.PARROT)).UntilReady().Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.PARROT)).UntilReady().Wait(3);
        for (var toy = 1; toy <= 3; toy++)
            play.Drag($"Places/Place {toy}", $"Bucket {toy}", 0.8f).Wait(1.5f);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.PARROT)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
