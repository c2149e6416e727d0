/*
 * Follows the shapes' intro from both ways in, opened directly and reached from the logo, through
 * its hopping shapes and play button to the menu, and from there back to the chooser.
 */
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

    [Fact]
    public void The_logo_leads_to_the_intro_a_tap_brings_every_shape_and_play_at_once_and_the_menu_leads_back()
    {
        using var play = Play.Start(GlobalDefine.POMBYSHAPE_LOGO).UntilScene(GlobalDefine.POMBYSHAPE_INTRO, 12).UntilReady()
            .UntilSound("Jump-short", 1);
        // One to three shapes at the first hop's sound show that they come in turn, so the ten
        // counted after the tap are the tap's doing.
        Assert.InRange(play.Find("Shapes").Children.Count(shape => shape.IsActive), 1, 3);
        Assert.False(play.Has("PlayBtn"));
        play.Tap(Target.Fraction(0.5f, 0.25f)).Wait(0.1f);
        Assert.Equal(10, play.Find("Shapes").Children.Count(shape => shape.IsActive));
        play.UntilObject("PlayBtn", 0.8f).Wait(0.6f).Tap("PlayBtn").UntilScene(GlobalDefine.POMBYSHAPE_MENU, 5).UntilReady();
        play.Leave().UntilScene(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE, 5);
    }
}
