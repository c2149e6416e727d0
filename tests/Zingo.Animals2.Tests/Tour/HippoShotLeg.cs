/*
 * Drives the hippo's slingshot through two pulls, gating each on the paddle's own state rather
 * than on a fixed delay, then leaves scene by scene.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island to the hippo's river, by its game button to the slingshot, a pull or two, and back.</summary>
sealed class HippoShotLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("River").Wait(1.5f).Tap("Hippo")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.HIPPO)).UntilReady().Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.HIPPO)).UntilReady().Wait(2);
        var paddle = play.Get<CHippoPaddleController>();
        // Waiting for IsLoaded on each pass keeps the second pull from starting before the paddle
        // is ready again. The drag ends 250 below the paddle's current position, so from (0, -100)
        // it ends at (0, -350).
        for (var pull = 0; pull < 2; pull++)
            play.Until(() => paddle.IsLoaded, 5).Drag(paddle.Node.XY, paddle.Node.XY - new Vector2(0, 250), 0.8f).Wait(1);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.HIPPO)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
