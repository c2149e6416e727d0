/*
 * Taps an exit once and then taps the same screen point again while the next scene is still being
 * uncovered; that second tap must do nothing. The exit's place is read before the first tap,
 * because the button goes away with its scene. The four seconds at the end give a wrongly opened
 * scene time to show.
 */
using Zingo.Testing;

namespace Zingo.Hub.Tests;

public sealed class HubExitTests
{
    [Theory]
    [InlineData("Menu_Volcano", "HomeBtn")]
    [InlineData("Menu_Submarine", "HomeBtn")]
    [InlineData("Menu_LightHouse", "Cheek")]
    [InlineData("Menu_FeatureGame", "Cheek")]
    [InlineData("Menu_Octupus", "BackBtn")]
    public void A_tap_as_the_island_uncovers_after_a_one_tap_exit_opens_nothing(string figure, string exit)
    {
        using var play = Play.Start().ChooseOnIsland(figure).UntilReady();
        var point = play.Locate(exit);
        play.Tap(exit).UntilScene("MainMenu");
        // Proves that the second tap comes early: in a scene already ready it would be an ordinary
        // tap and the test would show nothing.
        Assert.False(play.IsReady);
        play.Frames(5).Tap(Target.Pixel(point)).UntilReady().Wait(4);
        Assert.Equal("MainMenu", play.Scene);
    }

    [Fact]
    public void A_tap_as_the_tv_uncovers_after_the_player_s_one_tap_back_neither_opens_a_film_nor_arms_the_tv_s_back()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_LightHouse");
        play.Tap("PlayBtn").UntilObject("PombyShape").Wait(1).Tap("PombyShape").UntilScene(GlobalDefine.ZINGO_SCENE_TV_PLAYER).UntilReady();
        var point = play.Locate("Button Back");
        play.Tap("Button Back").UntilScene(GlobalDefine.ZINGO_TV);
        Assert.False(play.IsReady);
        play.Frames(5).Tap(Target.Pixel(point)).UntilReady().Wait(4);
        Assert.Equal(GlobalDefine.ZINGO_TV, play.Scene);
        Assert.False(play.Get<TwoTapButton>("Button Back").IsArmed);
    }
}
