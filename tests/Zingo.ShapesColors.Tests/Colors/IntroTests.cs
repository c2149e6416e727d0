/*
 * Follows the intro film to its play button and on to the menu, on a first run, after an earlier
 * visit and by way of the chooser. The PLAYED_ONCE preference decides whether a tap may skip the
 * film.
 */
using Zingo.ShapesColors.Colors.Intro;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Colors;

public sealed class ColorIntroTests
{
    [Fact]
    public void On_the_first_run_the_film_plays_to_its_end_and_play_leads_to_the_menu_even_after_a_drag_on_it()
    {
        using var play = Play.Start("PombyColor_Intro");
        // The tap falls beside the button's place early in the film; on a first run it must not
        // bring the button.
        play.UntilReady().UntilSound(ColorIntroScene.Sound, 1).Wait(0.5f).Tap(new Vector3(0, -400, 0)).Wait(0.3f);
        Assert.False(play.Has(ColorIntroScene.PlayButton));
        play.UntilObject(ColorIntroScene.PlayButton, 8);
        var button = play.Find(ColorIntroScene.PlayButton);
        // The finger slides 40 to the side before it lifts, and this must not count as a press,
        // while the plain tap afterwards must still work.
        play.Press(button).Move(button.ScreenPoint() + new Vector2(40, 0), 0.2f).Release().Wait(0.3f);
        Assert.Equal("PombyColor_Intro", play.Scene);
        play.Tap(ColorIntroScene.PlayButton).UntilSound("Click", 0.3f).UntilScene("PombyColor_Menu", 5);
    }

    [Fact]
    public void After_a_visit_of_the_menu_a_tap_skips_the_film()
    {
        using var play = Play.Start("PombyColor_Intro", before: () => Prefs.Set("PLAYED_ONCE", "true"));
        // The button has only 0.5 seconds to appear, against 8 for the film that is not skipped,
        // so it is the tap that brings it.
        play.UntilReady().Wait(0.5f).Tap(new Vector3(0, -400, 0)).UntilObject(ColorIntroScene.PlayButton, 0.5f);
    }

    [Fact]
    public void The_chooser_opens_the_intro_whose_play_leads_to_the_menu_and_the_menu_leads_back_to_the_chooser()
    {
        using var play = Play.Start(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE).UntilReady().Tap("Content/Colors")
            .UntilScene(GlobalDefine.POMBYCOLOR_INTRO, 5).UntilReady().UntilSound(ColorIntroScene.Sound, 1);
        Assert.Equal(ColorIntroScene.Film, play.Get<RigView>("Film").Animation);
        play.UntilObject(ColorIntroScene.PlayButton, 15).Tap(ColorIntroScene.PlayButton).UntilScene(GlobalDefine.POMBYCOLOR_MENU, 5).UntilReady();
        play.Leave().UntilScene(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE, 5).ToColorsMenu();
    }
}
