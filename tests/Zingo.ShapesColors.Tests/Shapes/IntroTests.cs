using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class IntroTests
{
    [Fact]
    public void The_shapes_hop_in_and_the_play_button_leads_to_the_menu()
    {
        using var play = Play.Start("PombyShape_Intro");
        play.UntilReady().UntilSound("Jump-short", 2).UntilObject("PlayBtn", 10);
        Assert.Equal(10, play.Find("Shapes").Children.Count(shape => shape.IsActive));
        play.Wait(0.6f).Tap("PlayBtn").UntilScene("PombyShape_Menu", 5);
    }
}
