using Zingo.ShapesColors.Shapes.Menu;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

/// <summary>A child's whole way through a shape: from the chooser to the menu, the shape's scene, its story and back.</summary>
public sealed class RoadTests
{
    [Fact]
    public void The_circle_is_chosen_traced_played_and_told_and_the_menu_comes_back()
    {
        using var play = Play.Start("PombyApp_Choice");
        play.UntilReady().Tap("Content/Shapes").UntilScene("PombyShape_Menu").UntilReady();
        play.Tap("Carts/Circle/Shape").UntilSound("Shape-Circle", 1).UntilScene("PombyShape_Circle", 10);
        play.Trace().CatchCircles().UntilScene("PombyShape_Storyboard", 20).UntilReady();
        play.UntilSound("Story-CircleFinal-4", 20).UntilScene("PombyShape_Menu", 20).UntilReady();
        Assert.Equal(0, play.Find("Carts").Require<ShapeCarousel>().CentredIndex);
    }
}
