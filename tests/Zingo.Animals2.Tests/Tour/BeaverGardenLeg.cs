using Zingo.Testing;
using static Zingo.Animals2.Tests.BeaverHiddenTests;

namespace Zingo.Animals2.Tests;

/// <summary>
/// From the island to the beaver's river, by its game button to the tutorial, the door dragged home, into the garden, a
/// thing brought home there, and back by the menu button to the river and the island.
/// </summary>
sealed class BeaverGardenLeg() : AnimalLeg("River", ANIMAL.BEAVER)
{
    protected override void InRoom(Play play)
    {
        play.Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.BEAVER) + "_Tutorial").UntilReady().Wait(1);
        var tutorial = play.Get<CBeaverManager>();
        BringHome(play, tutorial.ChosenGroups[0].HiddenObjControllerList[0], tutorial.ChosenBrokenLineList[0]);
        play.UntilScene(GlobalDefine.MinigameOf(ANIMAL.BEAVER), 5).UntilReady().Wait(0.5f);
        var game = play.Get<CBeaverManager>();
        var thing = game.ChosenGroups[0].HiddenObjControllerList[0];
        BringHome(play, thing, OutlineOf(game, thing)).Until(() => game.MatchCount == 1, 2);
        play.Tap(MinigameScene.BackButtonName).UntilScene(Room).UntilReady().Wait(0.5f);
    }
}
