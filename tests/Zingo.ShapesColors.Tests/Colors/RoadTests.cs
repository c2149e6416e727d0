/*
 * Walks the road from the colour chooser through a game and back to the menu, using ColorPlay to
 * open the menu with a given item coming next. Each test picks a colour, checks the static choice
 * in ControlColor, then lets WrongThenRight play whichever game was loaded.
 */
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
        // The wheel is polled instead of checked at once: it has ten seconds after the menu is
        // ready to reach button 5.
        play.Until(() => play.Find("Wheel").Require<Zingo.ShapesColors.Colors.Menu.CircleMenuColor>().CurrentButton == 5, 10);
    }

    [Theory]
    [InlineData(ITEMCOLOR.BUS, GAMECOLOR.GREEN)]
    [InlineData(ITEMCOLOR.POMBY, GAMECOLOR.YELLOW)]
    [InlineData(ITEMCOLOR.EGG, GAMECOLOR.PURPLE)]
    [InlineData(ITEMCOLOR.PLAYDOH, GAMECOLOR.BLUE)]
    [InlineData(ITEMCOLOR.FISH, GAMECOLOR.ORANGE)]
    [InlineData(ITEMCOLOR.ICECREAM, GAMECOLOR.WHITE)]
    [InlineData(ITEMCOLOR.PENCIL, GAMECOLOR.BLACK)]
    [InlineData(ITEMCOLOR.PIG, GAMECOLOR.BROWN)]
    [InlineData(ITEMCOLOR.SPIDERMAN, GAMECOLOR.PINK)]
    public void Each_built_item_is_reached_from_the_chooser_and_played_wrong_then_right_back_to_the_menu(ITEMCOLOR item, GAMECOLOR color)
    {
        using var play = ColorPlay.MenuPicking(item);
        play.ChooseColor(color);
        // Checking the pair before play separates a wrong choice from a game that fails to finish.
        Assert.Equal((color, item), (ControlColor.m_currentColor, ControlColor.m_currentItem));
        play.WrongThenRight().UntilScene("PombyColor_Menu", 30).UntilReady();
    }
}
