/*
 * Checks the overlay where it lives on the drawing-board scene, which opens with the intro and
 * menu panels hidden. FolderFor is a static function and needs no scene; the other tests fetch the
 * UIControllerColor, act on it by taps or by calls through Do, and follow its flags until another
 * scene opens.
 */
using Zingo.ShapesColors.Colors.Board;
using Zingo.ShapesColors.Colors.Ui;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Colors;

/// <summary>The colours' overlay: its panels, its home button and the size of its buttons' pictures.</summary>
public sealed class ColorOverlayTests
{
    /// <summary>
    /// The two widths stand on either side of the switch: 1299 still gets the small pictures and
    /// 1300 already the large.
    /// </summary>
    [Theory]
    [InlineData(1299, "UI/2x/")]
    [InlineData(1300, "UI/4x/")]
    public void A_narrow_screen_takes_the_small_pictures_and_a_wide_one_the_large(int width, string folder) =>
        Assert.Equal(folder, UIControllerColor.FolderFor(width));

    [Fact]
    public void Home_asks_for_a_second_tap_within_three_seconds_and_then_leaves_for_the_chooser()
    {
        using var play = Play.Start(DrawBoardScene.SceneName).UntilReady();
        var ui = play.Get<UIControllerColor>();
        Assert.Same(ui, UIControllerColor.Instance());
        Assert.Equal("home2", ui.ButtonData[UIControllerColor.EUIButton.EButtonHome2]);
        Assert.False(ui.m_gUIIntro!.IsActive || ui.m_gUIMenu!.IsActive);

        play.Tap(UIControllerColor.HomeName).Wait(0.2f);
        Assert.True(ui.m_isClickHome);
        play.Wait(3.2f);
        Assert.False(ui.m_isClickHome);
        // The first tap has lapsed, so leaving takes two new ones, 0.2 s apart and well inside the
        // three seconds.
        play.Tap(UIControllerColor.HomeName).Wait(0.2f).Tap(UIControllerColor.HomeName).UntilScene("PombyApp_Choice", 5);
    }

    [Fact]
    public void The_intro_panels_play_button_opens_the_colour_menu_and_hidden_skip_runs_nothing()
    {
        using var play = Play.Start(DrawBoardScene.SceneName).UntilReady();
        var ui = play.Get<UIControllerColor>();
        play.Do(ui.HideButtonSkip).Wait(0.2f);
        Assert.False(play.Has(UIControllerColor.SkipName));
        play.Do(() => ui.ShowUIIntro(true)).Wait(0.2f);
        Assert.True(ui.m_gUIIntro!.IsActive && ui.ShowPromote);
        Assert.False(ui.m_gUIInGame!.IsActive);
        play.Tap(UIControllerColor.PlayName).UntilSound(UIControllerColor.PlaySound, 1).UntilScene("PombyColor_Menu", 5);
    }
}
