using Zingo.ShapesColors.Colors;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Colors;

public sealed class RoadTests
{
    [Fact]
    public void From_the_chooser_a_colour_and_the_paper_lead_to_the_balls_whose_story_leads_back_to_the_menu()
    {
        using var play = ColorPlay.MenuPicking(ITEMCOLOR.BALL);
        play.ChooseColor(GAMECOLOR.PINK);
        Assert.Equal((GAMECOLOR.PINK, ITEMCOLOR.BALL), (ControlColor.m_currentColor, ControlColor.m_currentItem));
        play.WrongThenRight().UntilScene("PombyColor_Menu", 20).UntilReady();
        play.Until(() => play.Find("Wheel").Require<Zingo.ShapesColors.Colors.Menu.CircleMenuColor>().CurrentButton == 5, 10);
    }
}
