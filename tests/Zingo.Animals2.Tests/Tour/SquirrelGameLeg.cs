using Zingo.Testing;
using static Zingo.Animals2.Tests.SquirrelClimbing;

namespace Zingo.Animals2.Tests;

/// <summary>
/// From the island into the squirrel's forest, through the flood film to its tree, where the one-leaf bot lifts the
/// squirrel near the top and the two-leaves bot flies it out to the landing film, and back to the forest and the island.
/// </summary>
sealed class SquirrelGameLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("Forest").Wait(1.5f).Tap("Squirrel")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.SQUIRREL)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(SquirrelFilmScenes.IntroScene).UntilReady().UntilScene(GameScene, 20).UntilReady().Wait(1.5f);
        var game = Manager(play);
        var squirrel = game.p_SquirrelController!;
        var oneLeaf = game.p_BotBird_OneLeaf!;
        Climb(play, game, () => !squirrel.IsBusy() && OnScreen(play, oneLeaf.Node.XY + new Vector2(0, 120)), 60, springs: false);
        TapBot(play, oneLeaf, () => !oneLeaf.InputEnabled, 20).Until(() => squirrel.IsPhysicsEnabled(), 4).Until(() => !squirrel.IsBusy(), 5);
        Climb(play, game, () => false, 30);
        TapBot(play, game.p_BotBird_TwoLeaves!, () => squirrel.IsInvulnerable, 20);
        play.UntilScene(CSquirrelCanvas.FinalScene, 10).UntilReady().UntilScene(GlobalDefine.ActivityOf(ANIMAL.SQUIRREL), 25).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
