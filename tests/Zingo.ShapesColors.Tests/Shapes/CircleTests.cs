using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class CircleTests
{
    [Fact]
    public void The_circle_is_traced_then_catches_ten_circles_in_its_basket_and_leads_to_its_story()
    {
        using var play = Play.Start("PombyShape_Circle");
        play.Trace().UntilSound("Victory-Trumpet", 10);
        play.CatchCircles().UntilSound(M1_CatchShapes.CatchSound, 1);
        var game = play.Find("Minigame").Require<M1_CatchShapes>();
        Assert.Equal(10, game.currentCatchedShape);
        Assert.Equal(10, game.DummyLineList.Count(place => place.Children.Count == 1));
        play.UntilScene("PombyShape_Storyboard", 15);
    }
}
