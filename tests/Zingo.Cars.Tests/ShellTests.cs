using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class ShellTests
{
    [Fact]
    public void The_island_opens_the_film_whose_play_button_leads_to_the_wheel_and_home_leaves_on_a_second_tap()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_App_Car").UntilScene(GlobalDefine.POMBYCAR_SCENE_INTRO).UntilReady();
        play.UntilSound("Story-CarsIntro-1").UntilObject(IntroScene.PlayButtonName, 30).Tap(IntroScene.PlayButtonName)
            .UntilSound("Bonus-Item").UntilScene(GlobalDefine.POMBYCAR_SCENE_MENU).UntilReady().UntilSound("Music-Cars-1");
        play.Do(() => Assert.Equal(GAME_FLOW.MENU, GameManager.Instance.GameFlow));
        play.Tap(KitButtons.HomeButtonName).Wait(2.7f).Tap(KitButtons.HomeButtonName).Wait(1);
        Assert.Equal(GlobalDefine.POMBYCAR_SCENE_MENU, play.Scene);
        play.Tap(KitButtons.HomeButtonName).Wait(0.5f).Tap(KitButtons.HomeButtonName).UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
        play.Do(() => Assert.Null(GameManager.Existing));
    }

    [Fact]
    public void A_double_tap_skips_the_film_and_single_taps_do_not()
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_INTRO).UntilReady().Wait(1);
        play.Tap("Skip").Wait(0.35f).Tap("Skip").Wait(1.5f);
        Assert.Equal(GlobalDefine.POMBYCAR_SCENE_INTRO, play.Scene);
        play.Tap("Skip").Frames(3).Tap("Skip").UntilScene(GlobalDefine.POMBYCAR_SCENE_MENU);
    }
}
