using Zingo.Testing;

namespace Zingo.Animals1.Tests;

/// <summary>From the island into the river, the turtle fed, its game played to the storyboard, and back to the river menu.</summary>
sealed class TurtleGameLeg : TourLeg
{
    public override IReadOnlyList<string> NotForChildren => [GlobalDefine.TEST_STB_SCREEN];

    public override void Walk(Play play)
    {
        play.EnterPack().ChooseHabitat(Habitats.River).Feed("Turtle").UntilScene("PombyAnimal_MiniGame_Turtle", 30).UntilReady();
        foreach (var turtle in new[] { "Turtle 1", "Turtle 2", "Turtle 3", "Turtle 4" })
            play.Tap(turtle);
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 10).UntilReady();
        play.Tap(PackBar.BackButtonName).UntilScene(GlobalDefine.POMBYANIMAL_MENURIVER).UntilReady();
        play.Tap(PackBar.BackButtonName).UntilScene(GlobalDefine.POMBYANIMAL_MENUCHOOSEGROUP).UntilReady();
        play.LeaveForIsland();
    }
}
