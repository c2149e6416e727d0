using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island into the chicken's farm, through the film into the hen's yard, and back by the exits.</summary>
sealed class ChickenGameLeg() : AnimalLeg("Farm", ANIMAL.CHICKEN)
{
    protected override void InRoom(Play play)
    {
        play.Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(ChickenController.MinigameIntro).UntilReady().UntilScene(MN_Chicken_Intro.Game, 20).UntilReady().Wait(1)
            .Tap(MinigameScene.BackButtonName).UntilScene(Room).UntilReady();
    }
}
