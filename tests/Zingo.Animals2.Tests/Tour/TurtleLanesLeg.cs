using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island to the turtle's river, by its game button to the race, a swipe down and one up, and back.</summary>
sealed class TurtleLanesLeg : TourLeg
{
    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("River").Wait(1.5f).Tap("Turtle")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.TURTLE)).UntilReady().Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.TURTLE)).UntilReady().Wait(1);
        var turtle = play.Get<CTurtleController>();
        play.Drag(turtle.Node.XY, turtle.Node.XY - new Vector2(0, 400), 0.7f).Wait(1.5f);
        play.Drag(turtle.Node.XY, turtle.Node.XY + new Vector2(0, 400), 0.7f).Wait(1);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.TURTLE)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}
