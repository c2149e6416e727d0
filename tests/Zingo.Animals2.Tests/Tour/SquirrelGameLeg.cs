using Zingo.Testing;
using static Zingo.Animals2.Tests.SquirrelClimbing;

namespace Zingo.Animals2.Tests;

/// <summary>
/// From the island into the squirrel's forest, through the flood film to its tree, where the one-leaf bot lifts the
/// squirrel near the top and the two-leaves bot flies it out to the landing film, and back to the forest and the island.
/// </summary>
sealed class SquirrelGameLeg() : AnimalLeg("Forest", ANIMAL.SQUIRREL)
{
    protected override void InRoom(Play play)
    {
        play.Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(SquirrelFilmScenes.IntroScene).UntilReady().UntilScene(GameScene, 20).UntilReady().Wait(1.5f);
        var game = Manager(play);
        var squirrel = game.p_SquirrelController!;
        var oneLeaf = game.p_BotBird_OneLeaf!;
        Climb(play, game, () => !squirrel.IsBusy() && OnScreen(play, oneLeaf.Node.XY + new Vector2(0, 120)), 60, springs: false);
        TapBot(play, oneLeaf, () => !oneLeaf.InputEnabled, 20).Until(() => squirrel.IsPhysicsEnabled(), 4).Until(() => !squirrel.IsBusy(), 5);
        Climb(play, game, () => false, 30);
        TapBot(play, game.p_BotBird_TwoLeaves!, () => squirrel.IsInvulnerable, 20);
        play.UntilScene(CSquirrelCanvas.FinalScene, 10).UntilReady().UntilScene(Room, 25).UntilReady();
    }
}
